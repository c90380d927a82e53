using System.Globalization;
using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Quests.Actions;
using Quillmoor.Game.Quests.Tutorial;
using Quillmoor.Game.Screens.Animation;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Effects;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Game.Quests.Cards;

/// <summary>
/// The HUD card of the running quest step: its picture, its text, a bar of how far along it is and a tip button
/// that flies the camera to the goal; once the goal is reached it turns to its reward face, which pays out when
/// tapped. Conditions reach it only through the game session.
/// </summary>
public sealed class TaskCard : Component
{
    public const string RewardPlacement = "ad_interstitial_tutorial_get_reward";

    private const float ShowMaxScale = 1.15f;
    private const float ShowMinScale = 0.95f;
    private const float ShowTime = 0.1f;
    private const float HideDelay = 0.15f;
    private const float HideTime = 0.2f;
    private const float PerformedMaxScale = 1.1f;
    private const float PerformedMinScale = 0.95f;
    private const float PerformedBounceDelay = 0.1f;
    private const float AutoRewardDelay = 0.2f;

    private static readonly Vector3 HandOffset = new(0, -40, 0);

    private int _levelNumber;
    private int _descriptionTargetValue;
    private bool _isAutoGetReward;
    private bool _isClaiming;
    private Action? _getRewardAction;
    private FocusCameraTutorialAction? _tipAction;
    private Func<CultureInfo, string, string>? _formatter;

    /// <summary>The card's group, which pops it in and out.</summary>
    public required UiGroup Canvas { get; init; }

    /// <summary>The face showing the goal and how far along it is.</summary>
    public required SceneObject TaskView { get; init; }

    /// <summary>The face offering the reward.</summary>
    public required SceneObject RewardView { get; init; }

    public PlumoButton? TipButton { get; init; }

    public required PlumoButton RewardViewButton { get; init; }

    public UIFlareFx? FlareFx { get; init; }

    public required UiImage Icon { get; init; }

    public required LocalizedTextModule Description { get; init; }

    public required UIProgressBar ProgressBar { get; init; }

    public int CurrentValue { get; private set; }

    public int TargetValue { get; private set; }

    public bool IsInitialized { get; set; }

    public bool IsPerformed { get; set; }

    /// <summary>Takes a new step's data and hides the card with its task face up, ready to pop in.</summary>
    public void Initialize(TaskCardData data)
    {
        IsPerformed = false;
        _isClaiming = false;
        _levelNumber = data.LevelNumber;
        Canvas.Transform.LocalScale = Vector3.Zero;
        Canvas.Alpha = 0;
        _isAutoGetReward = data.IsAutoGetReward;
        _tipAction = data.TipAction;
        _getRewardAction = data.GetRewardAction;
        TargetValue = data.TargetValue;
        CurrentValue = 0;
        TaskView.Active = true;
        FlareFx?.StopFx();
        RewardView.Active = false;
        ProgressBar.Initialize(0, Math.Max(TargetValue, 1));
        _descriptionTargetValue = data.DescriptionTargetValue;
        _formatter ??= FormatDescription;
        Description.Formatter = _formatter;
        Description.Key = data.DescriptionKey;
        Description.UpdateView(force: true);
        Icon.Sprite = data.TargetIcon;
        Tween.Kill(this);
        Tween.Kill(Canvas);
        Tween.Kill(Canvas.Transform);
        IsInitialized = true;
    }

    /// <summary>Pops the card in after a delay.</summary>
    public void ShowCard(float delay) =>
        Canvas.ShowCanvasGroup(maxScale: ShowMaxScale, minScale: ShowMinScale, delay: delay, time: ShowTime);

    public void HideCard() => Canvas.HideCanvasGroup(delay: HideDelay, time: HideTime);

    public void UpdateValue(int value)
    {
        CurrentValue = value;
        ProgressBar.UpdateValue(value, animated: true);
    }

    /// <summary>Turns the card to its reward face after a delay, and takes the reward by itself if told to.</summary>
    public void MakePerformed(float delay)
    {
        IsPerformed = true;
        Tween.Kill(this);
        Tween.Sequence()
            .AppendInterval(delay)
            .AppendCallback(TurnToReward)
            .AppendInterval(AutoRewardDelay)
            .AppendCallback(() =>
            {
                if (_isAutoGetReward)
                {
                    GetReward();
                }
            })
            .WithId(this);
    }

    /// <summary>Points the tapping hand at the reward, the first time in a run that a reward waits.</summary>
    public void ShowCardTutorial()
    {
        if (GameManager.Instance is not { } manager || manager.IsGetRewardTutorialWasShown || !IsPerformed)
        {
            return;
        }

        manager.IsGetRewardTutorialWasShown = true;
        manager.TutorialController.HideAll();
        manager.TutorialController.ClickTutorial.ShowBindedToUiObject(RewardViewButton.Transform, HandOffset,
            tracking: true);
    }

    /// <summary>The tip button: flies to the goal at once, unless a flight is under way.</summary>
    public void ShowTarget()
    {
        if (_tipAction is { IsActive: false } action)
        {
            action.Execute(focusCallback: null, finishCallback: null, useDelay: false);
        }
    }

    /// <summary>
    /// The reward button: after an interstitial, or the rating prompt at its level, the reward is taken. A step
    /// pays out once; taps while a reward is on its way do nothing.
    /// </summary>
    public void GetReward()
    {
        if (!IsPerformed || _isClaiming || _getRewardAction is null)
        {
            return;
        }

        _isClaiming = true;
        var reward = _getRewardAction;
        GameManager.Instance?.TutorialController.HideAll();
        var settings = GameSettings.Instance;
        if (_levelNumber < (settings?.ShowRateAppAfterLevel ?? 1) || RateAppScreen.HasImpressions)
        {
            if (ServiceNullableSingleton<IAdsService>.Instance is { } ads)
            {
                ads.ShowInterstitial(RewardPlacement, _ => TakeReward(reward));
            }
            else
            {
                TakeReward(reward);
            }

            return;
        }

        RateAppScreen.ShowIfRequired(callback: _ => TakeReward(reward));
    }

    protected override void OnCreate()
    {
        if (TipButton is { } tip)
        {
            tip.OnClick += ShowTarget;
        }

        RewardViewButton.OnClick += GetReward;
    }

    protected override void OnDestroy()
    {
        Tween.Kill(this);
        Tween.Kill(Canvas);
        Tween.Kill(Canvas.Transform);
    }

    private void TurnToReward()
    {
        TaskView.Active = false;
        RewardView.Active = true;
        FlareFx?.PlayFx();
        Canvas.Alpha = 1;
        Canvas.Transform.LightBounce(times: 1, PerformedMaxScale, PerformedMinScale, PerformedBounceDelay);
        if (GameSession.Instance is { IsRunning: true })
        {
            ShowCardTutorial();
        }
    }

    private void TakeReward(Action reward)
    {
        // The reward may arrive after the next step has filled the card; it belongs to the step that was claimed.
        if (ReferenceEquals(reward, _getRewardAction))
        {
            Canvas.HideCanvasGroup(delay: HideDelay, time: HideTime);
            IsPerformed = false;
            _getRewardAction = null;
        }

        reward();
    }

    private string FormatDescription(CultureInfo culture, string text)
    {
        try
        {
            return string.Format(culture, text, _descriptionTargetValue);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
