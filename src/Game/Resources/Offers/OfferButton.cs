using System.Globalization;
using PlumoTools;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>
/// The floating video button over an offer spot: "+N" and the resource's icon. It pops in after a moment, follows
/// its spot on the screen after every frame, and pops out back into its pool.
/// </summary>
public abstract class OfferButton : FactoryProduct
{
    /// <summary>Seconds of the pause before it pops in, and of each pop.</summary>
    public const float ShowTime = 0.15f;

    private readonly Action<RewardedVideoButtonModule, IAdsImpressionResult> _answered;
    private Transform? _anchor;

    protected OfferButton() => _answered = (_, result) => OnVideoAnswered(result);

    /// <summary>The rectangle moved over the spot, in a layer that fills the screen.</summary>
    public required UiRect Rect { get; init; }

    /// <summary>Scales and fades the whole button.</summary>
    public required UiGroup CanvasGroup { get; init; }

    public required UiImage Icon { get; init; }

    public required UiText Text { get; init; }

    public required RewardedVideoButtonModule RewardedButton { get; init; }

    /// <summary>The pictures of resources that the settings give none for.</summary>
    public Func<ResourceType, UiSprite?>? Icons { get; init; }

    public ResourceType ResourceType { get; private set; } = ResourceType.None;

    /// <summary>The units the video gives.</summary>
    public int OfferAmount { get; private set; }

    protected Transform? Anchor => _anchor;

    /// <summary>The advertisement placement of the video.</summary>
    protected abstract string AdsPlacement { get; }

    public void Show()
    {
        Tween.Kill(this);
        UpdatePosition();
        CanvasGroup.Transform.LocalScale = Vector3.Zero;
        CanvasGroup.Alpha = 0;
        Tween.Sequence()
            .AppendInterval(ShowTime)
            .Append(CanvasGroup.Transform.ScaleTo(1, ShowTime).WithEase(Ease.OutBack))
            .Join(FadeTo(alpha: 1).WithEase(Ease.OutBack))
            .WithId(this);
        AnalyticsHelper.TrackRewardedVideoOffer(AdsPlacement);
    }

    /// <summary>Pops out in real time, then goes back to its pool.</summary>
    public void HideAndDestroy()
    {
        Tween.Sequence()
            .Append(CanvasGroup.Transform.ScaleTo(0, ShowTime).WithEase(Ease.InBack))
            .Join(FadeTo(alpha: 0).WithEase(Ease.InBack))
            .AppendCallback(Destroy)
            .Unscaled()
            .WithId(this);
    }

    /// <summary>Follows the spot; one that cannot be shown leaves the button where it was.</summary>
    public void UpdatePosition()
    {
        if (_anchor.Exists())
        {
            WorldOverlay.TryPlace(Rect, _anchor.Position);
        }
    }

    protected void Setup(ResourceType type, int amount, Transform? anchor)
    {
        ResourceType = type;
        OfferAmount = amount;
        _anchor = anchor;
        Text.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", amount);
        Icon.Sprite = GameSettings.Instance?.GetResourceIcon(type) ?? Icons?.Invoke(type);
        Show();
    }

    /// <summary>The video's answer; only a watched one may give anything.</summary>
    protected abstract void OnVideoAnswered(IAdsImpressionResult result);

    protected override void OnCreate()
    {
        RewardedButton.AdsPlacement = AdsPlacement;
        RewardedButton.AdImpressionCompleted += _answered;
    }

    protected override void OnLateFrame() => UpdatePosition();

    protected override void OnDestroy()
    {
        RewardedButton.AdImpressionCompleted -= _answered;
        base.OnDestroy();
    }

    private Tween<float> FadeTo(float alpha) =>
        Tween.To(CanvasGroup, static group => group.Alpha, static (group, value) => group.Alpha = value, alpha,
            ShowTime);
}
