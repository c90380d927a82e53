using System.Globalization;
using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>
/// The free-money button of the upgrade screen: "+N" money for a watched video, then a countdown until enough real
/// time has passed since the last reward. The last reward's moment and the number taken are saved, so the wait
/// outlasts a restart, and a clock set back frees the money at once.
/// </summary>
public sealed class TimerRewardedButton : Component
{
    public const string RewardedPlacement = "ad_rewarded_timer_upgrade_screen";
    public const string SourcePlacement = "upgrade_screen_reward_button";
    public const string WaitKey = "wait_please_key";

    /// <summary>Seconds the wait message stays.</summary>
    public const float WaitMessageSeconds = 0.8f;

    /// <summary>Added to the seconds shown, so that a fresh wait of a minute reads 01:00 rather than 00:59.</summary>
    private const float ShownLead = 0.3f;

    private Routine? _timerRoutine;
    private IUpgradeRewardButtonHandler? _handler;
    private string _sourcePlacement = "";
    private int _shownSeconds = -1;

    /// <summary>The "+N" button that plays the video.</summary>
    public required RewardedVideoButtonModule RewardedButton { get; init; }

    public required UiText RewardText { get; init; }

    /// <summary>The countdown shown in its place while the player waits.</summary>
    public required PlumoButton TimerButton { get; init; }

    public required UiText TimerText { get; init; }

    /// <summary>Seconds left of the countdown.</summary>
    public float Time { get; private set; }

    /// <summary>The money the next reward gives.</summary>
    public int MoneyAmount { get; private set; } = 100;

    public TimerRewardedButtonState State
    {
        get;
        private set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            switch (value)
            {
                case TimerRewardedButtonState.Timer:
                    RewardedButton.SceneObject.Active = false;
                    TimerButton.SceneObject.Active = true;
                    StopTimer();
                    StartTimer();
                    break;
                case TimerRewardedButtonState.RewardButton:
                    UpdateMoneyAmount();
                    RewardedButton.SceneObject.Active = true;
                    TimerButton.SceneObject.Active = false;
                    StopTimer();
                    AnalyticsHelper.TrackRewardedVideoOffer(RewardedButton.AdsPlacement);
                    break;
            }
        }
    } = TimerRewardedButtonState.None;

    /// <summary>Called each time the upgrade screen opens.</summary>
    public void Initialize(IUpgradeRewardButtonHandler? handler, string placement, string sourcePlacement)
    {
        _sourcePlacement = sourcePlacement;
        _handler = handler;
        RewardedButton.AdsPlacement = placement;
        UpdateMoneyAmount();
        CheckState();
    }

    /// <summary>The reward of the handler while the settings grow it, else the settings' own amount.</summary>
    public void UpdateMoneyAmount()
    {
        var settings = GameSettings.Instance;
        var amount = settings?.UpgradeScreenMoneyAmount ?? MoneyAmount;
        if (settings is { UpgradeScreenMoneyUseProgression: true } && _handler is not null)
        {
            amount = _handler.GetRewardButtonValue();
        }

        MoneyAmount = amount;
        RewardText.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", amount);
    }

    /// <summary>The countdown while the wait since the last reward lasts; the reward otherwise.</summary>
    public void CheckState()
    {
        var wait = GameSettings.Instance?.UpgradeScreenMoneyTime ?? 0;
        var passed = SecondsSinceLastReward();
        if (passed >= 0 && passed < wait)
        {
            Time = wait - passed;
            State = TimerRewardedButtonState.Timer;
        }
        else
        {
            State = TimerRewardedButtonState.RewardButton;
        }
    }

    public void StartTimer()
    {
        _shownSeconds = -1;
        _timerRoutine = Run(TimerRoutine());
    }

    public void StopTimer()
    {
        _timerRoutine?.Stop();
        _timerRoutine = null;
    }

    /// <summary>The video's answer: a watched one pays, stamps the time and starts the wait; any other pays nothing.</summary>
    public void OnVideoAnswered(IAdsImpressionResult result)
    {
        if (!result.IsWatched || GameSaveData.Instance is not { } save)
        {
            return;
        }

        save.AddResource(ResourceStorage.PlayerStorageName, ResourceType.Money, MoneyAmount, _sourcePlacement);
        save.LastUpgradeScreenMoneyTime = Clock.UtcNow;
        save.UpgradeScreenMoneyRewardUseCount++;
        CheckState();
    }

    /// <summary>The countdown's text: minutes and seconds, with hours in front from an hour on.</summary>
    public static string FormatTime(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds + ShownLead);
        return span.Hours <= 0 && span.Days <= 0
            ? string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes,
                span.Seconds);
    }

    protected override void OnCreate()
    {
        RewardedButton.AdImpressionCompleted += (_, result) => OnVideoAnswered(result);
        TimerButton.OnClick += OnTimerPressed;
    }

    /// <summary>Whole seconds since the last reward; the most there are when none was ever taken, -1 when it lies ahead.</summary>
    private static int SecondsSinceLastReward()
    {
        var last = GameSaveData.Instance?.LastUpgradeScreenMoneyTime ?? DateTime.MinValue;
        if (last == DateTime.MinValue)
        {
            return int.MaxValue;
        }

        var seconds = (Clock.UtcNow - last).TotalSeconds;
        return seconds < 0 ? -1 : (int)Math.Min(seconds, int.MaxValue);
    }

    private static void OnTimerPressed()
    {
        if (ServiceNullableSingleton<IAlertsService>.Instance is { } alerts)
        {
            alerts.ShowMessage(message: null, WaitKey, WaitMessageSeconds);
        }
    }

    private IEnumerator<Wait> TimerRoutine()
    {
        var first = true;
        while (true)
        {
            if (!first && Time <= 0)
            {
                CheckState();
                if (State != TimerRewardedButtonState.Timer)
                {
                    yield break;
                }
            }

            first = false;
            Time -= Clock.Delta;
            Redraw();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Writes the countdown only when the seconds shown change, so that a waiting frame allocates nothing.</summary>
    private void Redraw()
    {
        var shown = (int)MathF.Floor(MathF.Max(0, Time) + ShownLead);
        if (shown == _shownSeconds)
        {
            return;
        }

        _shownSeconds = shown;
        TimerText.Text = FormatTime(MathF.Max(0, Time));
    }
}
