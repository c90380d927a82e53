using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Game.World.Gates;

/// <summary>
/// The ground beside a closed gate where the skip button comes up. While the gate's countdown runs it is armed:
/// the player stepping in brings the button, stepping out puts it away. A watched video skips the wait once, and
/// the countdown running out puts the button away with it.
/// </summary>
public sealed class SkipButtonHandler : ResourceCollectorTrigger, ISkipButtonHandler
{
    private SkipButton? _skipButton;
    private string _placement = "";
    private Action? _skipAction;

    /// <summary>What the button floats over; the handler itself when none.</summary>
    public Transform? AnchorPoint { get; init; }

    public Transform Anchor => AnchorPoint ?? Transform;

    /// <summary>Armed while a countdown runs.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The button shown now, if any.</summary>
    public SkipButton? Button => _skipButton;

    /// <summary>Arms the handler; a player standing in it already sees the button at once.</summary>
    public void Initialize(Action skipAction, string placement)
    {
        _skipAction = skipAction;
        _placement = placement;
        IsInitialized = true;
        if (Targets.Count > 0)
        {
            ShowButton();
        }
    }

    /// <summary>Disarms the handler and puts a shown button away, so that none outlives its countdown.</summary>
    public void Deinitialize()
    {
        IsInitialized = false;
        HideButton();
    }

    public override void OnBeginInteraction(ResourceCollector target)
    {
        if (IsInitialized)
        {
            ShowButton();
        }
    }

    public override void OnEndInteraction(ResourceCollector target)
    {
        if (IsInitialized)
        {
            HideButton();
        }
    }

    public void ShowButton()
    {
        if (_skipButton is null && !string.IsNullOrWhiteSpace(_placement))
        {
            _skipButton = SkipButton.Create(this, _placement, Anchor);
        }
    }

    public void HideButton()
    {
        Tween.Kill(this);
        if (_skipButton is { } button)
        {
            _skipButton = null;
            button.HideAndDestroy();
        }
    }

    /// <summary>The video was watched: the wait is skipped, once.</summary>
    public void Skip()
    {
        if (!IsInitialized)
        {
            return;
        }

        IsInitialized = false;
        _skipAction?.Invoke();
        HideButton();
    }

    protected override void OnDisable()
    {
        HideButton();
        base.OnDisable();
    }
}
