using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Results;
using Quillmoor.Game.Screens.Settings;
using Quillmoor.Workbench.Playthrough;
using Quillmoor.Workbench.Tests.Playthrough;

namespace Quillmoor.Workbench.Tests.Screens;

/// <summary>
/// A won level's result screen as the game builds it, over the home island of a booted game, tapped and keyed as a
/// player would. Nothing in the island wins a level yet, so the test calls the session's win.
/// </summary>
public sealed class ResultScreenTests : IDisposable
{
    private readonly BootedGame _game = new();

    private static GameSaveData Save => GameSaveData.Instance!;

    private static ResultScreen? Screen => UIScreenLayout.FindScreen<ResultScreen>();

    [Fact]
    public void A_won_level_fills_the_gift_which_a_video_opens_then_a_second_video_multiplies_the_reward()
    {
        // Two of the first gift's three steps are done, so this level completes it.
        Save.GiftProgressionStep = 2;
        var money = Save.GetMoney();

        var screen = Win();
        Assert.True(screen.Parameters.ShowGiftProgress);
        Assert.Equal((2 / 3f, 1 / 3f), (screen.Parameters.GiftProgress, screen.Parameters.GiftProgressDiff));
        _game.Run.RunUntil(() => screen.IsGiftOffered, 5, "the complete gift to be offered");
        Assert.Equal("100%", screen.GiftPercent!.Text);
        Assert.False(screen.CurrencyRewardControl.IsVisible);

        TapWhenReady(screen.GiftRewardedVideoButton.Button!, "the gift's video");
        _game.Run.RunUntil(() => screen.CurrencyRewardControl.IsVisible, 6, "the reward after the gift");
        Assert.True(screen.Result.IsGiftUnlocked);
        TapWhenReady(screen.CurrencyRewardControl.Button.Button!, "the reward's video");
        LeaveToTheNextLevel();

        Assert.Equal(money + 450, Save.GetMoney());
        Assert.Equal(1, Save.LevelIndex);

        // The gift was taken before this level's step reached it, so reaching it only tells it was taken.
        Assert.Contains(_game.Run.Host.Entries, entry => entry.Message == "Gift 'TempGift1' is already unlocked.");
        Assert.Equal([GiftType.TempGift1], Save.UnlockedGifts);
        Assert.Empty(Save.ReachedGifts);
        Assert.Equal((1, 0), (Save.GiftProgressionIndex, Save.GiftProgressionStep));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_the_gift_keeps_the_screen_and_the_close_button_takes_the_base_reward_after_its_delay(
        bool backKey)
    {
        Save.GiftProgressionStep = 2;
        var money = Save.GetMoney();
        var screen = Win();
        _game.Run.RunUntil(() => screen.IsGiftOffered && screen.CloseButton.Interactable, 6,
            "the gift's refusal to come");

        if (backKey)
        {
            _game.Skills.Hand.Escape();
        }
        else
        {
            _game.Skills.Buttons.Tap("No thanks");
        }

        _game.Run.RunUntil(() => screen.CurrencyRewardControl.IsVisible, 2, "the reward after the refusal");
        Assert.False(screen.Result.IsGiftUnlocked);

        // The close button comes back late, and the back key does nothing until it has.
        _game.Skills.Hand.Escape();
        _game.Run.Run(1);
        Assert.Same(screen, Screen);
        Assert.False(screen.IsLeaving);
        _game.Skills.Buttons.Tap("No thanks");
        LeaveToTheNextLevel();

        Assert.Equal(money + 150, Save.GetMoney());
        Assert.Equal([GiftType.TempGift1], Save.ReachedGifts);
        Assert.Empty(Save.UnlockedGifts);
    }

    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.4f, false)]
    public void A_gift_free_to_take_opens_by_itself_and_one_short_of_full_lets_the_reward_in_while_it_fills(
        float before, bool completes)
    {
        ResultScreen.Show(new ResultScreen.Input
        {
            Reward = 150,
            ShowGiftProgress = true,
            GiftProgress = before,
            GiftProgressDiff = 0.2f,
        });
        var screen = Opened();

        _game.Run.RunUntil(() => screen.CurrencyRewardControl.IsVisible, 4, "the reward panel");

        Assert.Equal(completes, screen.Result.IsGiftUnlocked);
        Assert.False(screen.IsGiftOffered);
        Assert.Equal(completes, screen.GiftController!.Progress >= 1);
        if (!completes)
        {
            Assert.True(screen.GiftController.Progress < before + 0.2f, "The fill had ended before the reward came.");
        }
    }

    [Fact]
    public void Without_a_reward_the_next_button_goes_on_at_once_and_grants_nothing()
    {
        var money = Save.GetMoney();
        GameManager.Instance!.ShowResultScreen(reward: 0, rewardMultiplier: 3);
        var screen = Opened();

        _game.Skills.Buttons.Tap("Next");
        Assert.False(screen.CurrencyRewardControl.IsVisible);
        Assert.False(screen.CloseButton.SceneObject.IsActive);
        LeaveToTheNextLevel();

        Assert.Equal((money, 1), (Save.GetMoney(), Save.LevelIndex));
    }

    [Fact]
    public void Past_the_rating_level_the_first_leaving_asks_for_a_rating_in_place_of_the_interstitial()
    {
        KelvoKit.KelvoKit.testInterstitialsEnabled = true;
        Save.LevelIndex = 3;
        Assert.False(RateAppScreen.HasImpressions);

        var screen = Win();
        Assert.True(screen.Parameters.AllowToShowRateApp);
        _game.Skills.Buttons.Tap("No thanks");
        Assert.False(LeaveToTheNextLevel());
        Assert.True(RateAppScreen.HasImpressions);

        Win();
        _game.Skills.Buttons.Tap("No thanks");
        Assert.True(LeaveToTheNextLevel());
    }

    public void Dispose() => _game.Dispose();

    /// <summary>The hero's first move starts the run, which the level's win then ends.</summary>
    private ResultScreen Win()
    {
        GameManager.Instance!.RunLevel();
        GameManager.Instance.LevelLoader!.CurrentSession!.Win();
        return Opened();
    }

    private ResultScreen Opened()
    {
        _game.Run.RunUntil(() => Screen is { RootGroup.Interactable: true }, 3, "the result screen to open");
        return Screen!;
    }

    private void TapWhenReady(UiButton button, string what)
    {
        _game.Run.RunUntil(() => button.Interactable, 3, $"{what} to be ready");
        _game.Skills.Buttons.Tap(button.SceneObject.Require<UiRect>(), what);
    }

    /// <summary>
    /// The screen goes, and the island reloads under the shadow into its start state; true when an interstitial
    /// showed on the way, which takes the one there is.
    /// </summary>
    private bool LeaveToTheNextLevel()
    {
        var interstitial = false;
        _game.Run.RunUntil(() =>
        {
            interstitial |= !KelvoKit.KelvoKit.isInterstitialAvailable(ResultScreen.InterstitialPlacement);
            return Screen is null;
        }, 8, "the result screen to go");
        _game.Run.RunUntil(() => !GameManager.Instance!.IsReloading, 10, "the island to reload");
        Assert.False(GameManager.Instance!.IsLevelRunning);
        return interstitial;
    }
}
