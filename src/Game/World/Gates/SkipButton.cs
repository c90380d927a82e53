using PlumoTools;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Resources.Bubbles;

namespace Quillmoor.Game.World.Gates;

/// <summary>
/// The floating video button beside a closed gate that skips its wait. It pops in after a moment, follows its point
/// on the screen after every frame and pops back into its pool. It listens to its video once for its whole life, so
/// a button handed out again never answers one video twice.
/// </summary>
public sealed class SkipButton : FactoryProduct
{
    /// <summary>Seconds of the pause before it pops in, and of each pop.</summary>
    public const float ShowTime = 0.15f;

    private readonly Action<RewardedVideoButtonModule, IAdsImpressionResult> _answered;
    private Transform? _anchor;
    private ISkipButtonHandler? _handler;

    public SkipButton() => _answered = (_, result) => OnVideoAnswered(result);

    /// <summary>The rectangle moved over the point, in a layer that fills the screen.</summary>
    public required UiRect Rect { get; init; }

    public required UiGroup CanvasGroup { get; init; }

    public required RewardedVideoButtonModule RewardedButton { get; init; }

    /// <summary>A pooled button for a handler over an anchor; none while no button factory is loaded.</summary>
    public static SkipButton? Create(ISkipButtonHandler handler, string placement, Transform anchor)
    {
        var button = SkipButtonFactory.Instance?.Create();
        button?.Initialize(handler, placement, anchor);
        return button;
    }

    public void Initialize(ISkipButtonHandler handler, string placement, Transform anchor)
    {
        RewardedButton.AdsPlacement = placement;
        _anchor = anchor;
        _handler = handler;
        Show();
    }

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
        AnalyticsHelper.TrackRewardedVideoOffer(RewardedButton.AdsPlacement);
    }

    /// <summary>Pops out in real time, then runs the callback.</summary>
    public void Hide(Action? callback)
    {
        Tween.Kill(this);
        var sequence = Tween.Sequence()
            .Append(CanvasGroup.Transform.ScaleTo(0, ShowTime).WithEase(Ease.InBack))
            .Join(FadeTo(alpha: 0).WithEase(Ease.InBack));
        if (callback is not null)
        {
            sequence.AppendCallback(callback);
        }

        sequence.Unscaled().WithId(this);
    }

    /// <summary>Forgets its handler, pops out and goes back to its pool.</summary>
    public void HideAndDestroy()
    {
        _handler = null;
        Hide(Destroy);
    }

    protected override void OnCreate() => RewardedButton.AdImpressionCompleted += _answered;

    protected override void OnLateFrame() => UpdatePosition();

    protected override void OnDestroy()
    {
        RewardedButton.AdImpressionCompleted -= _answered;
        base.OnDestroy();
    }

    private void UpdatePosition()
    {
        if (_anchor.Exists())
        {
            WorldOverlay.TryPlace(Rect, _anchor.Position);
        }
    }

    private void OnVideoAnswered(IAdsImpressionResult result)
    {
        if (result.IsWatched)
        {
            _handler?.Skip();
        }
    }

    private Tween<float> FadeTo(float alpha) =>
        Tween.To(CanvasGroup, static group => group.Alpha, static (group, value) => group.Alpha = value, alpha,
            ShowTime);
}
