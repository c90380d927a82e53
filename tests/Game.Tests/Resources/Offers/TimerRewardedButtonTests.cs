/*
 * Checks the free money button of the upgrade screen, which is either an offer to watch a video or
 * a timer counting down a minute. Button builds the parts, puts them on the stage and initializes
 * them, and only then does the state follow from the saved moment of the last reward. A watched
 * video pays, saves the use and switches to the timer; an unwatched one changes nothing. Values in
 * Save and in the rewards handler must therefore be set before Button is called.
 */
using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Tests.Resources.Production;

namespace Quillmoor.Game.Tests.Resources.Offers;

public sealed class TimerRewardedButtonTests : ProductionRun
{
    /// <summary>
    /// Given to the button by Button, so a test sets Taken first and then opens it.
    /// </summary>
    private readonly Rewards _rewards = new();

    [Fact]
    public void A_first_opening_offers_the_grown_amount_and_a_watched_video_pays_it_and_starts_a_minute_of_waiting()
    {
        var button = Button();
        Assert.Equal((TimerRewardedButtonState.RewardButton, "+100"), (button.State, button.RewardText.Text));
        Assert.False(button.TimerButton.SceneObject.Active);

        button.OnVideoAnswered(new Answer(Watched: true));
        // Money and the use count change within the call, before a frame has run.
        Assert.Equal((100, 1), (Save.GetMoney(), Save.UpgradeScreenMoneyRewardUseCount));
        Assert.Equal(TimerRewardedButtonState.Timer, button.State);
        Assert.False(button.RewardedButton.SceneObject.Active);
        Host.Step();
        Assert.Equal("01:00", button.TimerText.Text);
        Host.Run(seconds: 0.4f);
        Assert.Equal("00:59", button.TimerText.Text);

        // With the time already spent this goes past the full minute, and the offer comes back by
        // itself, without being opened again.
        Host.Run(seconds: 60);
        Assert.Equal(TimerRewardedButtonState.RewardButton, button.State);
    }

    [Fact]
    public void An_unwatched_video_pays_nothing_and_leaves_the_offer_open()
    {
        var button = Button();
        button.OnVideoAnswered(new Answer(Watched: false));
        Assert.Equal((0, 0, TimerRewardedButtonState.RewardButton),
            (Save.GetMoney(), Save.UpgradeScreenMoneyRewardUseCount, button.State));
    }

    /// <summary>
    /// A reward 25 s ago leaves 35 of the 60 seconds. At exactly 60 the wait is over, and -3600
    /// saves a moment one hour ahead, which counts as no wait.
    /// </summary>
    [Theory]
    [InlineData(25, TimerRewardedButtonState.Timer, 35)]
    [InlineData(60, TimerRewardedButtonState.RewardButton, 0)]
    [InlineData(-3600, TimerRewardedButtonState.RewardButton, 0)]
    public void Opening_again_counts_the_wait_from_the_saved_moment_and_a_clock_set_back_frees_the_money(
        int secondsAgo, TimerRewardedButtonState state, float left)
    {
        Save.LastUpgradeScreenMoneyTime = Clock.UtcNow.AddSeconds(-secondsAgo);
        var button = Button();
        Assert.Equal(state, button.State);
        // The time left is compared only while waiting, so the zeros in the other rows are not
        // checked.
        if (state == TimerRewardedButtonState.Timer)
        {
            Assert.Equal(left, button.Time, precision: 3);
        }
    }

    /// <summary>
    /// The amounts come from the Rewards handler below, so for the button this shows that it asks
    /// its handler and puts a plus sign before the answer.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(10, 110)]
    [InlineData(25, 120)]
    public void The_reward_grows_by_a_step_every_ten_rewards_taken(int taken, int amount)
    {
        _rewards.Taken = taken;
        Assert.Equal($"+{amount}", Button().RewardText.Text);
    }

    /// <summary>
    /// A part of a second counts as a whole one, so 59.7 reads as a full minute. 4000 s are 3600 +
    /// 6 × 60 + 40, and the hours appear only because there is at least one.
    /// </summary>
    [Theory]
    [InlineData(59.7f, "01:00")]
    [InlineData(4000, "01:06:40")]
    [InlineData(0, "00:00")]
    public void The_countdown_reads_minutes_and_seconds_with_hours_from_an_hour_on(float seconds, string text) =>
        Assert.Equal(text, TimerRewardedButton.FormatTime(seconds));

    /// <summary>
    /// Each text is a child of the object that carries its button, so switching that object off
    /// hides the text with it. The tree is complete before it goes on the stage, and Initialize
    /// comes last.
    /// </summary>
    private TimerRewardedButton Button()
    {
        var holder = new SceneObject("Free money");
        var reward = holder.AddChild("Reward").With(new UiRect(), new UiImage(), new PlumoButton());
        var timer = holder.AddChild("Timer").With(new UiRect(), new UiImage());
        var button = holder.Add(new TimerRewardedButton
        {
            RewardedButton = reward.Add(new RewardedVideoButtonModule()),
            RewardText = reward.AddChild("Text").With(new UiRect()).Add(new UiText()),
            TimerButton = timer.Add(new PlumoButton()),
            TimerText = timer.AddChild("Text").With(new UiRect()).Add(new UiText()),
        });
        Stage.Lasting.Add(holder);
        button.Initialize(_rewards, TimerRewardedButton.RewardedPlacement, TimerRewardedButton.SourcePlacement);
        return button;
    }

    /// <summary>What the upgrade screen would offer: ten more for every ten rewards taken.</summary>
    private sealed class Rewards : IUpgradeRewardButtonHandler
    {
        public int Taken { get; set; }

        /// <summary>
        /// Whole-number division drops the rest: 25 taken gives 2 steps and 120, the same as 20
        /// would.
        /// </summary>
        public int GetRewardButtonValue() => 100 + 10 * (Taken / 10);
    }

    private sealed record Answer(bool Watched) : IAdsImpressionResult
    {
        public AdsImpressionResultCode ResultCode => Watched ? AdsImpressionResultCode.Ok : AdsImpressionResultCode.Failed;

        public bool IsWatched => Watched;
    }
}
