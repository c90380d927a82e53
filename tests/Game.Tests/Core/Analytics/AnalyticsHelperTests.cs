/*
 * Checks what the analytics helper writes for levels, stages, currencies, upgrades and progress,
 * and which calls it drops. The constructor opens preferences in memory, registers the settings
 * and starts the kit. Tests then call AnalyticsHelper directly or change GameSaveData, which
 * reports its own changes, and compare the lines AnalyticsFile reads back. The helper remembers
 * the level and stage it tracks between calls, so the order of calls within a test decides the
 * result.
 */
using System.Text.Json.Nodes;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Core.Analytics;

public sealed class AnalyticsHelperTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public AnalyticsHelperTests()
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        // The order of this list matters: upgrade events report a type's position in it, 0 for
        // Sickle, 1 for SawmillCapacity and -1 for a type not listed.
        var settings = new GameSettings { UpgradeScreenTypes = [UpgradeType.Sickle, UpgradeType.SawmillCapacity] };
        Assets.Register(GameSettings.AssetName, () => settings);
        settings.InstallSaveRules();
        AnalyticsFile.StartKit();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_level_funnel_closes_a_tracked_level_by_how_the_next_one_compares()
    {
        AnalyticsHelper.TrackLevelStarted(5, "island");
        AnalyticsHelper.TrackLevelStageStarted("build_house", startNumber: 0);
        // Starting the tracked level again means it was not passed: its open stage and the level
        // are closed as failed, with score 0, before the new start is written.
        AnalyticsHelper.TrackLevelStarted(5, "island");
        AnalyticsHelper.TrackLevelStageStarted("chop", startNumber: 3);
        // Both stages ask for number 3, but the second follows one already numbered 3 and so gets
        // 4.
        AnalyticsHelper.TrackLevelStageStarted("mine", startNumber: 3);
        // A level with another number closes the tracked one as completed: 4 after 5 writes the
        // stage's and the level's completion first, with an empty tag and score 0.
        AnalyticsHelper.TrackLevelStarted(4, "island");
        AnalyticsHelper.TrackLevelFailed(score: 2);
        // The explicit failure above did not end the tracking of level 4, so this start writes a
        // second failure for it, now with score 0.
        AnalyticsHelper.TrackLevelStarted(4, "again");
        // After the reset no level is tracked, and the completion and the stage below write
        // nothing.
        AnalyticsHelper.ResetLevelTracking();
        AnalyticsHelper.TrackLevelCompleted(score: 1, "none");
        AnalyticsHelper.TrackLevelStageStarted("lost", startNumber: 1);

        Assert.Equal(
        [
            "trackLevelStarted tag=island level=5",
            "trackChunkStarted stage=build_house number=1",
            "trackChunkFailed",
            "trackLevelFailed level=5 score=0",
            "trackLevelStarted tag=island level=5",
            "trackChunkStarted stage=chop number=3",
            "trackChunkStarted stage=mine number=4",
            "trackChunkCompleted",
            "trackLevelCompleted tag= level=5 score=0",
            "trackLevelStarted tag=island level=4",
            "trackLevelFailed level=4 score=2",
            "trackLevelFailed level=4 score=0",
            "trackLevelStarted tag=again level=4",
        ], AnalyticsFile.Calls());
        Assert.Equal((-1, -1), (AnalyticsHelper.TrackedLevel, AnalyticsHelper.TrackedStage));
    }

    [Fact]
    public void A_stage_without_a_name_is_an_error_and_nothing_is_sent()
    {
        // With a level under way, the empty name is the one reason left for refusing the stage.
        AnalyticsHelper.TrackLevelStarted(1, "island");

        AnalyticsHelper.TrackLevelStageStarted("", startNumber: 1);

        Assert.Equal("Trying to log level chunk start without NAME!", Assert.Single(_host.TakeErrors()).Message);
        Assert.Equal(-1, AnalyticsHelper.TrackedStage);
    }

    [Fact]
    public void A_currency_report_carries_the_balance_before_the_change_and_empty_ones_are_dropped()
    {
        // The balance passed in is the one after the change, so the report works back: 70 - (-30)
        // = 100 before, with the amount given without its sign.
        AnalyticsHelper.OnCurrencyChanged(Currency.Money, balance: 70, difference: -30, "upgrade");
        // The balance before is twice int.MaxValue here, which an int cannot hold, so the sum has
        // to be done in long. The difference is the lowest int whose sign can be turned without
        // overflow.
        AnalyticsHelper.OnCurrencyChanged(Currency.Bucks, balance: int.MaxValue, difference: int.MinValue + 1, "cheat");
        // The last three calls leave no line: a change of zero, an empty placement and a currency
        // that is neither Money nor Bucks.
        AnalyticsHelper.OnCurrencyChanged(Currency.Money, balance: 70, difference: 0, "upgrade");
        AnalyticsHelper.OnCurrencyChanged(Currency.Money, balance: 70, difference: 5, "");
        AnalyticsHelper.OnCurrencyChanged((Currency)2, balance: 70, difference: 5, "other");

        Assert.Equal(
        [
            "trackSoftOutcome amount=30 before=100 placement=upgrade",
            $"trackHardOutcome amount={int.MaxValue} before={(long)int.MaxValue * 2} placement=cheat",
        ], AnalyticsFile.Calls());
    }

    [Fact]
    public void Custom_events_carry_their_numbers_text_and_the_players_progress()
    {
        GameSaveData.Preload();
        // The index counts from zero and the reported level from one, so 2 is written as 3. The
        // assignment itself sends the first of the expected events.
        GameSaveData.Instance!.LevelIndex = 2;

        AnalyticsHelper.Build("Storage_3", "House");
        // The level passed here does not show in the line: value1=1 is the type's position in
        // UpgradeScreenTypes.
        AnalyticsHelper.ConstructionUpgrade(UpgradeType.SawmillCapacity, level: 4);
        AnalyticsHelper.SkillUpgrade(UpgradeType.Axe, level: 2);
        AnalyticsHelper.TrackEnemyKill(AIEnemyType.Orc);
        // An empty placement writes no event, just the log entry checked at the end.
        AnalyticsHelper.TrackRewardedVideoOffer("");

        var events = AnalyticsFile.Events();
        Assert.Equal(
        [
            "trackEvent name=level value1=3 value2=0 text=",
            "trackEvent name=build value1=0 value2=0 text={\"Storage_3\":\"House\"}",
            "trackEvent name=construction_upgrade value1=1 value2=0 text=SawmillCapacity",
            "trackEvent name=skill_upgrade value1=-1 value2=0 text=Axe",
            "trackEvent name=kill value1=3 value2=0 text=Orc",
        ], AnalyticsFile.Calls());
        // The context is a string that holds JSON of its own, so it needs a second parse. Calls
        // leaves it out, which is why the full event is read here.
        var context = JsonNode.Parse((string)events[1]["context"]!)!;
        Assert.Equal(3, (int)context["player_level"]!);
        Assert.Contains(_host.Entries, entry => entry.Message == "AdsPlacement is null or empty.");
    }

    [Fact]
    public void The_save_reports_changes_of_location_level_upgrades_kills_items_and_firsts_only_when_they_change()
    {
        GameSaveData.Preload();
        var save = GameSaveData.Instance!;
        _ = save.CurrentLocation;

        // Entering the cave writes its start and then the completion of the place left behind.
        // Setting the same name again writes nothing, and the return to LevelName completes the
        // cave without starting anything.
        save.CurrentLocation = "Cave 1";
        save.CurrentLocation = "Cave 1";
        save.CurrentLocation = GameSaveData.LevelName;
        // Index 1 is reported as level 2, once, as the second assignment changes nothing.
        save.LevelIndex = 1;
        save.LevelIndex = 1;
        // The save picks the event by the kind of upgrade: a construction for SawmillCapacity, a
        // skill for Sickle.
        save.AddLevel(UpgradeType.SawmillCapacity);
        save.AddLevel(UpgradeType.Sickle);
        save.AddEnemyKilled(AIEnemyType.Bat);
        save.CollectItem("wooden_sword", "chest");
        // Tutorial and island steps are firsts: the repeated call finds the step already saved and
        // sends nothing.
        save.TutorialWasCompleted("build_house");
        save.TutorialWasCompleted("build_house");
        save.IslandWasCompleted("WinterIsland");
        save.IslandWasCompleted("WinterIsland");

        Assert.Equal(
        [
            "trackLevelExtraStarted tag=Cave 1",
            "trackLevelExtraCompleted tag=Intro_1_IslandCaveEntering score=0",
            "trackLevelExtraCompleted tag=Cave 1 score=0",
            "trackEvent name=level value1=2 value2=0 text=",
            "trackEvent name=construction_upgrade value1=1 value2=0 text=SawmillCapacity",
            "trackEvent name=skill_upgrade value1=0 value2=0 text=Sickle",
            "trackEvent name=kill value1=2 value2=0 text=Bat",
            "trackItem item=wooden_sword",
            "trackTutorialStep funnel=tutorial_quests step=build_house",
            "trackTutorialStep funnel=island_complete step=WinterIsland",
        ], AnalyticsFile.Calls());
    }
}
