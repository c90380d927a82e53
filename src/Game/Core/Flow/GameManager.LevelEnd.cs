using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Flow.LevelResults;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Screens.Results;

namespace Quillmoor.Game.Core.Flow;

// The end of a level: the result screen with the gift progression after a win, the fail screen after a loss.
public sealed partial class GameManager
{
    /// <summary>How many coins the bonus screen offers for each power of its factor.</summary>
    private const int BonusCoinsPerPower = 5;

    private static GameSettings Settings => GameSettings.Instance!;

    /// <summary>The gift progression over the save and the settings.</summary>
    public static GiftProgression Gifts => new(Save, Settings);

    /// <summary>Stops the run, then opens the result screen for a win or the fail screen for a loss.</summary>
    public void CompleteLevel(bool isWin)
    {
        StopLevel();
        if (!isWin)
        {
            ShowFailScreen();
            return;
        }

        var session = _levelLoader?.CurrentSession;
        ShowResultScreen(session?.Reward ?? Settings.DefaultLevelReward,
            session?.RewardMultiplier ?? Settings.DefaultLevelRewardMultiplier);
    }

    /// <summary>
    /// Shows the reward and the gift in progress. Once the screen has gone, a gift taken there is unlocked, then the
    /// level moves on, the gift takes this level's step and the location reloads into its start state.
    /// </summary>
    public void ShowResultScreen(int reward, int rewardMultiplier)
    {
        var gifts = Gifts;
        var inProgress = gifts.CalculateGiftProgression(out var gift);
        var input = new ResultScreen.Input
        {
            Currency = Currency.Money,
            Reward = reward,
            RewardMultiplier = rewardMultiplier,
            ShowGiftProgress = inProgress,
            AllowToShowRateApp = Settings.ShowRateAppAfterLevel < Save.LevelIndex + 1,
            GiftType = gift.GiftType,
            GiftProgress = gift.Progress,
            GiftProgressDiff = gift.ProgressDiff,
            GiftForRewardedVideo = Settings.IsGiftRequiresRewardedVideo,
        };
        ResultScreen.Show(input, output =>
        {
            if (output is { IsGiftUnlocked: true })
            {
                gifts.UnlockGift(gift);
            }

            MoveToNextLevel();
            gifts.MakeGiftProgressionStep();
            ReloadLevel(showTransition: true, ShowStartScreen);
        });
    }

    /// <summary>
    /// Offers to try again or to skip the level for a video. A skip counts the level completed and moves on; a
    /// retry forgets the level's tracking and runs it again as soon as it has reloaded.
    /// </summary>
    public void ShowFailScreen() =>
        FailScreen.Show(new FailScreen.Input { ShowSkipButton = true }, output =>
        {
            if (output is { ResultCode: FailScreen.ResultCode.Skip })
            {
                AnalyticsHelper.TrackLevelCompleted(score: 0, tag: "");
                MoveToNextLevel();
                ReloadLevel(showTransition: true, ShowStartScreen);
                return;
            }

            AnalyticsHelper.ResetLevelTracking();
            ReloadLevel(showTransition: true, RunLevel);
        });

    public void ShowBonusScreen() => BonusScreen.Show(new CoinOffer
    {
        XFactor = Settings.BonusXFactor,
        Coins = Settings.BonusXFactorPowerToCoins * BonusCoinsPerPower,
    });

    public void MoveToNextLevel() => Save.LevelIndex++;
}
