/*
 * Checks how the save document moves a player forward: upgrade levels, experience, gifts, quest
 * counters and the closing of the no-missions steps. Each test works through the Save property
 * inherited from SaveRun, makes its calls in a fixed order and compares the resulting state, in
 * most cases together with the events raised on the way. xUnit builds a new instance per test, so
 * each one starts on an empty in-memory disk with a new TestRules. The expected numbers lean on
 * that table, for example its initial upgrade levels.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Save;

public sealed class ProgressTests : SaveRun
{
    [Fact]
    public void Upgrades_enter_at_their_initial_level_and_unlocking_raises_a_level_0_upgrade_to_1()
    {
        var events = new List<string>();
        Save.UpgradeApplied += type => events.Add($"applied {type}");
        Save.UpgradeUnlocked += type => events.Add($"unlocked {type}");

        Save.UnlockUpgrade(UpgradeType.Axe);
        Save.AddLevel(UpgradeType.PlayerPower);
        Save.AddLevel(UpgradeType.PlayerPower);
        Save.UnlockUpgrade(UpgradeType.PlayerPower);

        // TestRules starts Axe at 0 and PlayerPower at 1. Unlocking lifts Axe to 1, while
        // PlayerPower reaches 1 + 2 = 3 and gains no level from the later unlock. Sickle has no
        // initial level and reads 0.
        UpgradeType[] types = [UpgradeType.Axe, UpgradeType.PlayerPower, UpgradeType.Sickle];
        Assert.Equal([1, 3, 0], types.Select(Save.GetLevel));
        Assert.Equal(
            ["applied Axe", "unlocked Axe", "applied PlayerPower", "applied PlayerPower", "applied PlayerPower"],
            events);
        Assert.True(GameSaveData.IsConstructionUpgrade(UpgradeType.SawmillCapacity));
        Assert.False(GameSaveData.IsConstructionUpgrade(UpgradeType.Axe));
    }

    [Fact]
    public void Experience_is_announced_on_every_write_and_gifts_already_unlocked_are_not_reached_again()
    {
        var totals = new List<int>();
        Save.XPUpdated += totals.Add;
        Save.XP = 25;
        Save.XP = 25;
        Assert.Equal([25, 25], totals);
        // The rules divide XP by ten in whole numbers, so 25 gives level 2.
        Assert.Equal(2, Save.XPLevel);

        // TestRules answers TempGift2 for index 0, the same gift that is unlocked next.
        Save.SetGiftReached(0);
        Save.SetGiftUnlocked(GiftType.TempGift2);
        Save.SetGiftReached(GiftType.TempGift2);

        Assert.Equal([GiftType.TempGift2], Save.UnlockedGifts);
        Assert.Empty(Save.ReachedGifts);
        var warning = Assert.Single(Host.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.Equal("Gift 'TempGift2' is already unlocked.", warning.Message);
    }

    [Fact]
    public void A_counting_quest_keeps_its_count_when_it_resumes_and_starts_over_for_another_step()
    {
        Save.CollectDiamondTutorial = "diamonds_1";
        Save.TutorialCollectDiamondCounter = 4;
        Save.CollectDiamondTutorial = "diamonds_1";
        // An empty step pauses the quest and keeps its count, so resuming diamonds_1 finds 4
        // again, while moving to diamonds_2 resets it.
        Save.CollectDiamondTutorial = "";
        Assert.Equal((4, ""), (Save.TutorialCollectDiamondCounter, Save.CollectDiamondTutorial));
        Save.CollectDiamondTutorial = "diamonds_1";
        Assert.Equal(4, Save.TutorialCollectDiamondCounter);
        Save.CollectDiamondTutorial = "diamonds_2";
        Assert.Equal(0, Save.TutorialCollectDiamondCounter);

        Save.TutorialUpgradeType = UpgradeType.Axe;
        Save.TutorialUpgradeCounter = 2;
        Save.TutorialUpgradeType = UpgradeType.None;
        Save.TutorialUpgradeType = UpgradeType.Axe;
        Assert.Equal(2, Save.TutorialUpgradeCounter);
    }

    [Fact]
    public void Kills_caves_and_trips_count_for_the_quests_that_are_active()
    {
        var caves = 0;
        var trips = 0;
        Save.CaveCompleted += () => caves++;
        Save.TripWasMade += () => trips++;
        Save.KillEnemyTypesTutorial = "kill_orcs";
        Save.KillEnemiesTutorial = "kill_any";
        Save.CompleteCavesTutorial = "caves";
        Save.CompletedCaveCount = 3;
        Save.CompletedCaveCount = 5;

        Save.AddEnemyKilled(AIEnemyType.Orc);
        Save.KillEnemiesTutorial = "";
        Save.AddEnemyKilled(AIEnemyType.Bat);

        // The cave counter follows the total (0 to 3 to 5), but the event comes once per write,
        // hence 2.
        Assert.Equal((5, 2), (Save.TutorialCompleteCavesCounter, caves));
        // One orc was killed, and the list names Orc twice, so its count is added twice: 1 + 1 =
        // 2.
        Assert.Equal(2, Save.GetTutorialEnemyKilledCount([AIEnemyType.Orc, AIEnemyType.Orc]));
        Assert.Equal((1, 2), (Save.TutorialKillEnemiesCounter, Save.KilledEnemyCount));

        Save.TutorialCompleteTripCounter = 2;
        Save.TutorialMakeTripID = "trip_1";
        Save.TutorialCompleteTripCounter = 3;
        Save.TutorialMakeTripID = "";
        // Unlike the diamond count, the trip counter reads 0 once its id is cleared; both counter
        // writes were still announced.
        Assert.Equal((0, 2), (Save.TutorialCompleteTripCounter, trips));
    }

    [Fact]
    public void The_no_missions_steps_finish_once_their_first_step_is_done_and_the_trade_shop_is_bought()
    {
        Rules.NoMissionsEnable = true;
        var finished = 0;
        Save.NoMissionsTutorialsFinishedAction += () => finished++;

        Save.PurchaseProduct("TradeshopPurchase");
        Save.TryToFinishNoMissionsTutorials();
        Assert.False(Save.NoMissionsTutorialsFinished);

        Save.TutorialWasCompleted("build_tradeshop");
        Save.TryToFinishNoMissionsTutorials();
        Save.TryToFinishNoMissionsTutorials(tradeshopReceiverIsFull: true);

        Assert.True(Save.NoMissionsTutorialsFinished);
        // Two calls followed the completed step, yet the finish is announced once.
        Assert.Equal(1, finished);
    }
}
