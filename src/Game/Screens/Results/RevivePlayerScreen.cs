using PlumoTools;
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Screens.Animation;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Screens.Results;

/// <summary>
/// The extra life offered when the hero falls: a watched video brings the hero back, while a ring counts the offer
/// down and closes it by itself. The first close is the answer: the video's handler, the decline button and the
/// ring are all let go at once, so nothing answers twice.
/// </summary>
public sealed class RevivePlayerScreen
    : UIScreen<RevivePlayerScreen, RevivePlayerScreen.Parameters, RevivePlayerScreen.Result>
{
    public const string ReviveVideoPlacement = "ad_rewarded_revive";

    private const float GroupTime = 0.2f;
    private const float GroupStagger = 0.1f;
    private const float ShadeAlpha = 0.5f;
    private const float ShadeTime = 0.2f;
    private const float SettleTime = 0.4f;

    private Parameters _parameters = new();
    private bool _isClosing;

    public required UiImage Shade { get; init; }

    /// <summary>The decline button.</summary>
    public required PlumoButton CloseButton { get; init; }

    public required TimerRing TimerRing { get; init; }

    public LocalizedTextModule? Title { get; init; }

    public required RewardedVideoButtonModule GetButton { get; init; }

    public required UiGroup TitleCanvasGroup { get; init; }

    public required UiGroup TimerRingCanvasGroup { get; init; }

    public required UiGroup InfoCanvasGroup { get; init; }

    public required UiGroup ButtonCanvasGroup { get; init; }

    /// <summary>What the offer opened with.</summary>
    public Parameters Offer => _parameters;

    public bool IsClosing => _isClosing;

    /// <summary>Closes without taking the offer: the decline button and the end of the countdown.</summary>
    public void Decline() => CloseAnimated(new Result { OfferTaken = false });

    /// <summary>
    /// The exit with an answer: the groups go one after another and the shade lifts. Only the first call counts.
    /// </summary>
    public void CloseAnimated(Result result)
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        EnableInteraction(false);
        GetButton.AdImpressionCompleted -= OnVideoCompleted;
        CloseButton.OnClick -= Decline;
        TimerRing.StopTimer();
        var groups = Groups;
        for (var index = 0; index < groups.Length; index++)
        {
            groups[index].HideCanvasGroup(delay: GroupStagger * (index + 1), time: GroupTime);
        }

        Tween.Sequence()
            .AppendInterval(SettleTime)
            .Append(FadeShade(alpha: 0))
            .AppendCallback(() => Close(result))
            .Unscaled().WithId(this);
    }

    /// <summary>Switches the buttons' input.</summary>
    public void EnableInteraction(bool enable)
    {
        ButtonCanvasGroup.Interactable = enable;
        CloseButton.Interactable = enable;
    }

    protected override void OnCreate()
    {
        GetButton.AdsPlacement = ReviveVideoPlacement;
        GetButton.AdImpressionCompleted += OnVideoCompleted;
        CloseButton.OnClick += Decline;
    }

    protected override void OnLoaded(Parameters parameters)
    {
        _parameters = parameters ?? new Parameters();
        base.OnLoaded(parameters!);
        AnalyticsHelper.TrackRewardedVideoOffer(GetButton.AdsPlacement);

        EnableInteraction(false);
        Shade.Color = Shade.Color with { A = 0 };
        foreach (var group in Groups)
        {
            group.Alpha = 0;
            group.Transform.LocalScale = Vector3.Zero;
        }

        var groups = Groups;
        for (var index = 0; index < groups.Length; index++)
        {
            groups[index].ShowCanvasGroup(delay: GroupStagger * (index + 1), time: GroupTime);
        }

        Tween.Sequence()
            .Append(FadeShade(ShadeAlpha))
            .AppendInterval(SettleTime)
            .AppendCallback(() => EnableInteraction(!_isClosing))
            .Unscaled().WithId(this);
        TimerRing.StartTimer(Decline, _parameters.ShowTime, _parameters.ShowTime);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tween.Kill(Shade);
        foreach (var group in Groups)
        {
            Tween.Kill(group);
        }
    }

    private UiGroup[] Groups => field ??= [TitleCanvasGroup, TimerRingCanvasGroup, InfoCanvasGroup, ButtonCanvasGroup];

    private void OnVideoCompleted(RewardedVideoButtonModule button, IAdsImpressionResult result)
    {
        if (result.IsWatched)
        {
            CloseAnimated(new Result { OfferTaken = true });
        }
    }

    private Tween<float> FadeShade(float alpha) =>
        Tween.Fade(Shade, static image => image.Color, static (image, color) => image.Color = color, alpha, ShadeTime);

    /// <summary>What the offer opens with.</summary>
    public sealed class Parameters
    {
        /// <summary>Seconds the offer stands.</summary>
        public int ShowTime { get; init; } = 5;
    }

    /// <summary>The answer.</summary>
    public sealed class Result
    {
        /// <summary>Whether the video was watched, which brings the hero back.</summary>
        public bool OfferTaken { get; init; }
    }
}
