/*
 * Plays a staggered entrance in OnLoaded, then waits for one choice. The restart button or a
 * watched video calls InternalClose, which locks out further choices and hands over to Leave.
 * Leave goes to CloseAnimated directly or after the interstitial, and the screen closes with the
 * result only when the shade's fade completes. The shade's tweens and the delayed leave carry the
 * screen as their id, so Tween.Kill(this) stops them together.
 */
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Results;

/// <summary>
/// A lost level: a word of comfort, a button to try again and, when offered, a video that skips the level. The first
/// choice is final; the screen then shows its interstitial, when asked to, and shrinks away.
/// </summary>
public sealed partial class FailScreen : UIScreen<FailScreen, FailScreen.Input?, FailScreen.Output>
{
    public const string SkipVideoPlacement = "ad_rewarded_skip_level";

    private const float ShadeInTime = 0.4f;
    private const float PopTime = 0.4f;
    private const float Stagger = 0.1f;
    private const float ShadeOutTime = 0.5f;

    private Input _params = new();
    /// <summary>
    /// Set by the first InternalClose and left set, so a second tap, or a video finishing after a
    /// restart was chosen, changes nothing.
    /// </summary>
    private bool _isLeaving;

    public required UiGroup RootGroup { get; init; }

    public required UiGroup Shade { get; init; }

    /// <summary>What holds the message, which pops in first.</summary>
    public required Transform TextHolder { get; init; }

    public required PlumoButton RestartButton { get; init; }

    public required RewardedVideoButtonModule SkipButton { get; init; }

    public Input Parameters => _params;

    /// <summary>Leaves with a choice after a delay in real time, through the interstitial when asked to.</summary>
    public void InternalClose(Output result, float delay = 0)
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        RootGroup.Interactable = false;
        // A zero or negative delay leaves within this call, without a tween.
        if (delay <= 0)
        {
            Leave(result);
            return;
        }

        Tween.After(delay, () => Leave(result)).Unscaled().WithId(this);
    }

    /// <summary>The exit: the buttons and the message shrink one after another under a fading shade.</summary>
    public void CloseAnimated(Output result)
    {
        // Repeated here because CloseAnimated is public and may be called without InternalClose
        // having turned input off.
        RootGroup.Interactable = false;
        // Stops an entrance still under way, which would otherwise pull the same scales and alpha
        // against the exit. The last button's entrance runs until 0.3 + 0.4 = 0.7 s, so an early
        // tap does meet it.
        Tween.Kill(this);
        Tween.Kill(Shade);
        Tween.Kill(TextHolder);
        Tween.Kill(RestartButton.Transform);
        Tween.Kill(SkipButton.SceneObject.Transform);
        var delay = Stagger;
        // With the skip button showing, the parts start at 0.1, 0.2 and 0.3 s; without it, restart
        // and message move up to 0.1 and 0.2 s, leaving no gap.
        if (SkipButton.SceneObject.IsActive)
        {
            PopOut(SkipButton.SceneObject.Transform, Stagger);
            delay = 2 * Stagger;
        }

        PopOut(RestartButton.Transform, delay);
        PopOut(TextHolder, delay + Stagger);
        // Lasts until the message has finished shrinking: with the skip button both end at 0.7 s
        // (0.2 + 0.5 against 0.3 + 0.4). Since completion closes the screen, ShadeOutTime must not
        // fall below Stagger + PopTime, or the message is cut short.
        Tween.To(Shade, static group => group.Alpha, static (group, value) => group.Alpha = value, 0,
                delay + ShadeOutTime)
            .WithEase(Ease.InQuad).Unscaled().WithId(this)
            .OnComplete(() => Close(result));
    }

    protected override void OnCreate()
    {
        RestartButton.OnClick += () => InternalClose(new Output { ResultCode = ResultCode.Restart });
        SkipButton.AdsPlacement = SkipVideoPlacement;
        SkipButton.AdImpressionCompleted += (_, result) =>
        {
            // A video that was not watched through leaves the screen open and both choices
            // available.
            if (result.IsWatched)
            {
                InternalClose(new Output { ResultCode = ResultCode.Skip });
            }
        };
    }

    protected override void OnLoaded(Input? parameters)
    {
        // Null parameters mean the defaults: no skip button, and an interstitial on leaving.
        _params = parameters ?? new Input();
        base.OnLoaded(parameters);
        RebuildLayoutNow();
        Shade.Alpha = 0;
        Tween.To(Shade, static group => group.Alpha, static (group, value) => group.Alpha = value, 1, ShadeInTime)
            .WithEase(Ease.OutQuad).Unscaled().WithId(this);
        PopIn(TextHolder, Stagger);
        PopIn(RestartButton.Transform, 2 * Stagger);
        SkipButton.SceneObject.Active = _params.ShowSkipButton;
        // The offer is tracked only when the button is really shown.
        if (_params.ShowSkipButton)
        {
            PopIn(SkipButton.SceneObject.Transform, 3 * Stagger);
            AnalyticsHelper.TrackRewardedVideoOffer(SkipButton);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tween.Kill(Shade);
    }

    private void Leave(Output result)
    {
        if (!_params.ShowInterstitial)
        {
            CloseAnimated(result);
            return;
        }

        // The exit waits for the callback, which comes at once when there is no ads service.
        ScreenAds.Interstitial(ResultScreen.InterstitialPlacement, () => CloseAnimated(result));
    }

    private void PopIn(Transform part, float delay) => part.PopIn(PopTime, delay, this);

    private void PopOut(Transform part, float delay) => part.PopOut(PopTime, delay, this);
}
