using System.Globalization;
using PlumoTools;
using PlumoTools.Ui.Buttons.Modules;
using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Results;

/// <summary>
/// The reward panel of the result screen: the amount and its currency, and the video button that multiplies it,
/// showing both the factor and what it makes. Shown, the line and the button pop in one after the other and the
/// button breathes to be pressed.
/// </summary>
public sealed class CurrencyRewardControl : Component
{
    public const float DefaultTime = 0.4f;

    private const float ButtonLag = 0.1f;
    private const float PulseValue = 0.03f;
    private const float PulseStep = 0.18f;

    private ICurrency? _currency;
    private int _reward;
    private int _rewardMultiplier = 3;

    public required UiGroup RootGroup { get; init; }

    /// <summary>The line with the amount, which pops in first.</summary>
    public required Transform RewardHolder { get; init; }

    public UiImage? RewardIcon1 { get; init; }

    public UiImage? RewardIcon2 { get; init; }

    public UiImage? RewardIcon2Outline { get; init; }

    /// <summary>The panel's caption, which the opener may replace.</summary>
    public UiText? RewardText { get; init; }

    /// <summary>The base amount; the flying coins leave from it.</summary>
    public required UiText RewardValueText { get; init; }

    public UiText? MultiplierText { get; init; }

    public UiText? MultipliedRewardText { get; init; }

    public required RewardedVideoButtonModule Button { get; init; }

    /// <summary>The currency shown while none is set.</summary>
    public CurrencyDefinition? CurrencyDefinition { get; init; }

    public bool IsVisible { get; private set; } = true;

    public float Alpha
    {
        get => RootGroup.Alpha;
        set => RootGroup.Alpha = value;
    }

    public ICurrency? Currency
    {
        get => _currency ?? CurrencyDefinition;
        set
        {
            _currency = value;
            RefreshIcons();
        }
    }

    public int Reward
    {
        get => _reward;
        set
        {
            _reward = value;
            RefreshTexts();
        }
    }

    public int RewardMultiplier
    {
        get => _rewardMultiplier;
        set
        {
            _rewardMultiplier = value;
            RefreshTexts();
        }
    }

    private Transform ButtonTransform => Button.SceneObject.Transform;

    /// <summary>Pops the line and then the button in, after which the button breathes; nothing when shown.</summary>
    public void Show(bool animate = true, float duration = DefaultTime, float delay = 0)
    {
        if (IsVisible)
        {
            return;
        }

        IsVisible = true;
        Tween.Kill(this);
        SceneObject.Active = true;
        if (!animate)
        {
            RewardHolder.LocalScale = Vector3.One;
            ButtonTransform.LocalScale = Vector3.One;
            Pulse();
            return;
        }

        RewardHolder.LocalScale = Vector3.Zero;
        ButtonTransform.LocalScale = Vector3.Zero;
        Pop(RewardHolder, to: 1, duration, delay, Ease.OutBack);
        Pop(ButtonTransform, to: 1, duration, delay + ButtonLag, Ease.OutBack).OnComplete(Pulse);
    }

    /// <summary>Shrinks the line and then the button away and puts the panel out; nothing when hidden.</summary>
    public void Hide(bool animate = true, float duration = DefaultTime, float delay = 0)
    {
        if (!IsVisible)
        {
            return;
        }

        IsVisible = false;
        Tween.Kill(this);
        if (!animate)
        {
            SceneObject.Active = false;
            return;
        }

        Pop(RewardHolder, to: 0, duration, delay, Ease.InBack);
        Pop(ButtonTransform, to: 0, duration, delay + ButtonLag, Ease.InBack)
            .OnComplete(() => SceneObject.Active = false);
    }

    protected override void OnStart()
    {
        RefreshIcons();
        RefreshTexts();
    }

    protected override void OnDestroy() => Tween.Kill(this);

    private void RefreshTexts()
    {
        RewardValueText.Text = _reward.ToString(CultureInfo.InvariantCulture);
        MultiplierText?.Text = string.Create(CultureInfo.InvariantCulture, $"X{_rewardMultiplier}");
        MultipliedRewardText?.Text = ((long)_reward * _rewardMultiplier).ToString(CultureInfo.InvariantCulture);
    }

    private void RefreshIcons()
    {
        var icon = Currency?.Icon;
        foreach (var image in (ReadOnlySpan<UiImage?>)[RewardIcon1, RewardIcon2, RewardIcon2Outline])
        {
            if (image is not null)
            {
                image.Painting = icon;
            }
        }
    }

    private void Pulse() => ButtonTransform.TweenBounceInfinite(PulseValue, PulseStep).WithId(this);

    private Tween<Vector3> Pop(Transform target, float to, float duration, float delay, Ease ease) =>
        target.ScaleTo(to, duration).WithEase(ease).WithDelay(delay).Unscaled().WithId(this);
}
