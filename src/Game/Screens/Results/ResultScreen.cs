using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Gifts;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Game.Screens.Results;

/// <summary>
/// The end of a won level: praise, the reward with a video that multiplies it, and, when a gift is being filled,
/// how far this level took it; a complete gift opens by itself or for a video. The money flies to the counter as
/// the screen goes, which may first ask for a rating or show an interstitial. Every motion runs in real time.
/// </summary>
public sealed partial class ResultScreen : UIScreen<ResultScreen, ResultScreen.Input?, ResultScreen.Output>
{
    /// <summary>Seconds before the close button fades in, so the reward's video is seen first.</summary>
    public const float CloseButtonDelay = 3;

    public const float Duration = 0.5f;

    public const string CurrencyPlacement = "result_x3";
    public const string RewardVideoPlacement = "ad_rewarded_result_xmoney";
    public const string GiftVideoPlacement = "ad_rewarded_result_gift";
    public const string InterstitialPlacement = "ad_interstitial_result";

    /// <summary>How far in front of this screen the rating prompt stands.</summary>
    private const float RatePromptLift = 100;

    private Input _params = new();
    private Output _result = new();
    private BaseGiftController? _giftController;

    public required UiGroup RootGroup { get; init; }

    public required UiGroup Shade { get; init; }

    public UiText? Caption { get; init; }

    /// <summary>The gift's percentage, for a view that does not show its own fill.</summary>
    public UiText? GiftPercent { get; init; }

    public required GiftItemController GiftViewController { get; init; }

    /// <summary>The box view, where the scene has one; a box asked for without it shows the item view.</summary>
    public GiftBoxController? GiftBoxController { get; init; }

    public required Announcer Announcer { get; init; }

    public required CurrencyRewardControl CurrencyRewardControl { get; init; }

    public required RewardedVideoButtonModule GiftRewardedVideoButton { get; init; }

    /// <summary>The way on when there is no reward to offer a video for.</summary>
    public required PlumoButton NextButton { get; init; }

    public required PlumoButton CloseButton { get; init; }

    /// <summary>What the screen opened with.</summary>
    public Input Parameters => _params;

    /// <summary>What it will close with.</summary>
    public Output Result => _result;

    /// <summary>The gift view chosen for this opening.</summary>
    public BaseGiftController? GiftController => _giftController;

    /// <summary>Whether the complete gift's video is on offer, which the close and back buttons decline.</summary>
    public bool IsGiftOffered => GiftRewardedVideoButton.SceneObject.IsActive;

    private static GameHudManager? Hud => GameHudManager.Instance;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        if (!RootGroup.Interactable || !CloseButton.Interactable)
        {
            return;
        }

        if (IsGiftOffered)
        {
            ShowGiftResult(unlocked: false, delay: 0);
            return;
        }

        OnCloseClicked();
    }

    protected override void OnCreate()
    {
        CloseButton.OnClick += OnCloseClicked;
        NextButton.OnClick += OnCloseClicked;
        CurrencyRewardControl.Button.AdsPlacement = RewardVideoPlacement;
        CurrencyRewardControl.Button.AdImpressionCompleted += (_, result) => OnRewardVideo(result.IsWatched);
        GiftRewardedVideoButton.AdsPlacement = GiftVideoPlacement;
        GiftRewardedVideoButton.AdImpressionCompleted +=
            (_, result) => ShowGiftResult(unlocked: result.IsWatched, delay: 0);
    }

    protected override void OnLoaded(Input? parameters)
    {
        _params = parameters ?? new Input();
        _result = new Output();
        CurrencyRewardControl.Hide(animate: false);
        if (Hud is { } hud)
        {
            CurrencyRewardControl.Currency = hud.GetCurrencyDefinition((int)_params.Currency);
        }

        CurrencyRewardControl.Reward = _params.Reward;
        CurrencyRewardControl.RewardMultiplier = _params.RewardMultiplier;
        if (!string.IsNullOrEmpty(_params.RewardText))
        {
            CurrencyRewardControl.RewardText?.Text = _params.RewardText;
        }

        _giftController = ChooseGiftView(_params.GiftViewType);
        GiftPercent?.SceneObject.Active = false;
        GiftRewardedVideoButton.SceneObject.Active = false;
        GiftViewController.SceneObject.Active = false;
        GiftBoxController?.SceneObject.Active = false;
        if (_params.ShowGiftProgress)
        {
            _giftController.SetGift(_params.GiftType);
            _giftController.Progress = _params.GiftProgress;
        }

        Announcer.SceneObject.Active = false;
        NextButton.SceneObject.Active = false;
        CloseButton.SceneObject.Active = false;
        CloseButton.Interactable = false;
        base.OnLoaded(parameters);
        RebuildLayoutNow();
        Enter();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KillTweens();
    }

    /// <exception cref="NotImplementedException">The view type is neither of the two.</exception>
    private BaseGiftController ChooseGiftView(GiftViewType type) => type switch
    {
        GiftViewType.GiftItem => GiftViewController,
        GiftViewType.GiftBox => GiftBoxController ?? (BaseGiftController)GiftViewController,
        _ => throw new NotImplementedException($"Gift type '{type}' is not implemented."),
    };

    private void Enter()
    {
        Shade.Alpha = 0;
        Tween.To(Shade, static group => group.Alpha, static (group, value) => group.Alpha = value, 1, Duration)
            .WithEase(Ease.OutQuad).Unscaled().WithId(this);
        var delay = 0.1f;
        if (Caption is { } caption)
        {
            PopIn(caption.Transform, delay);
            delay = 0.2f;
        }

        if (_params.ShowGiftProgress)
        {
            ShowGiftPart(delay);
            return;
        }

        Announcer.SceneObject.Active = true;
        Tween.After(delay + 0.1f, Announcer.ShowGoodInfinite).Unscaled().WithId(this);
        ShowRewardPart(delay);
    }

    /// <summary>Grows a part from nothing, with the screen's overshoot.</summary>
    private void PopIn(Transform part, float delay, float seconds = Duration) => part.PopIn(seconds, delay, this);

    private void PopOut(Transform part, float delay) => part.PopOut(Duration, delay, this);

    private void KillTweens()
    {
        Tween.Kill(this);
        Tween.Kill(Shade);
        Tween.Kill(CloseButton);
        Tween.Kill(NextButton.Transform);
        if (Caption is { } caption)
        {
            Tween.Kill(caption.Transform);
        }

        if (GiftPercent is { } percent)
        {
            Tween.Kill(percent.Transform);
        }

        if (_giftController is { } gift)
        {
            Tween.Kill(gift.Transform);
        }

        Tween.Kill(GiftRewardedVideoButton.SceneObject.Transform);
    }
}
