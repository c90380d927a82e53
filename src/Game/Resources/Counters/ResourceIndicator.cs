using PlumoTools.Ui.Values;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Counters;

/// <summary>An icon of a resource with a count beside it, which bounces whenever the count changes.</summary>
public class ResourceIndicator : TypedFactoryProduct<ResourceIndicatorType>
{
    public const float BounceScale = 1.3f;
    public const float BounceTime = 0.2f;

    private ResourceType _resourceType = ResourceType.None;
    private AANotationNumberFormatter? _formatter;

    public UiImage? Icon { get; init; }

    public required UiText Counter { get; init; }

    public ResourceType ResourceType
    {
        get => _resourceType;
        set
        {
            _resourceType = value;
            if (value != ResourceType.None && Icon is not null)
            {
                Icon.Sprite = GameSettings.Instance?.GetResourceIcon(value) ?? Icon.Sprite;
            }
        }
    }

    /// <summary>The count shown; a new one bounces the indicator, and any write rewrites the text.</summary>
    public int Count
    {
        get;
        set
        {
            if (field != value)
            {
                Bounce();
            }

            field = value;
            Counter.Text = GetCounterText();
            CountWasChanged();
        }
    }

    public AANotationNumberFormatter Formatter => _formatter ??= AANotationNumberFormatter.Default;

    /// <summary>A bounce already under way is left to finish.</summary>
    public void Bounce()
    {
        if (Tween.IsTweening(this))
        {
            return;
        }

        Tween.Sequence()
            .Append(Transform.ScaleTo(BounceScale, seconds: 0))
            .Append(Transform.ScaleTo(1, BounceTime).WithEase(Ease.OutQuint))
            .WithId(this);
    }

    protected virtual string GetCounterText() => Formatter.FormatNumber(Count);

    /// <summary>Runs after every write of the count, changed or not.</summary>
    protected virtual void CountWasChanged()
    {
    }

    protected override void OnEnable() => Transform.LocalScale = Vector3.One;

    protected override void OnDisable()
    {
        Tween.Kill(this);
        Transform.LocalScale = Vector3.One;
    }
}
