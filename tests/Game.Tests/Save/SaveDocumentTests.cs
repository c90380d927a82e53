/*
 * Guards the stored form of the save document: its member names, enum spellings, starting values,
 * versions and the text it produces when saved, loaded and saved again. Most tests fill the
 * document through SampleProgress or store JSON by hand, then use SaveRun to pause the game, which
 * writes the document, and examine the text or the parsed JSON. Relaunch carries the stored text
 * into a new host at the same clock time. Existing saves depend on these names, so a failing name
 * check means that stored data may no longer load as before. The last test covers the separate
 * JSON summary built by GetGameContext.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;
using Quillmoor.Game.Core.Save;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Save;

public sealed class SaveDocumentTests : SaveRun
{
    /// <summary>
    /// The names expected at the top level of the JSON. They are sorted before comparison, so the
    /// grouping is free, but a missing, extra or repeated name fails. Pairs such as _homeLevel and
    /// HomeLevel are two separate members, and both are expected.
    /// </summary>
    private const string DocumentMembers = """
        MuteMusic MuteSfx IsHapticEnabled _isFirstLaunch _currencies
        _resourceStorages _isMultyConverterEnabled IsMultyConverterEnabled IgnorePlacements EmitterToReviveTimeLeftDict
        _lastResourcePackOfferTimes _lastResourceOfferTimes _resourceOfferBlockers _purchasedProducts
        _upgradeScreenMoneyRewardUseCount _lastUpgradeScreenMoneyTime
        _levelIndex _xp _tutorialXp _upgradeLevels GiftProgressionIndex GiftProgressionStep _unlockedGifts _reachedGifts
        PlayerName _collectedItems _newCollectedItems _equippedItems _isFirstEquippedItemWasCollected
        _isFirstEquippedItemWasSpawned _firstEquippedItemTutorialStep _firstSwordTutorialStep _chestCollectStep
        _forcedChestMoneyXFactor _backpacksToUse _lastUsedBackpack _playerCharacterBackpack _playerBackpackGetSkinCount
        _freePetWasGotten _lastOfferedShopItems _randomOfferedShopItems _lastShopItemsOfferTime
        _currentLocation _lastIslandLocation _locationPositions _islandOfflineTime _islandsData _completedIslands
        _lastCompletedIsland _unlockedPremiumColors _unlockedPremiumEmblems _unlockedPremiumPatterns
        _holeUpdate _bigTreeUpdate _resourceSpawnPointUpdate _surfaceEnemyUpdate _animalUpdate
        _zoneToDontReviveResourcesDictionary _fistCaveWasUsed _caveGates _randomDistantIslandCaves _randomCaves
        _islandCaveUpdateContainers _islandCaveLastUpdateTime _enemyLevelIndex _distantIslandLastUpdateTime
        _firstDistantIslandWasUsed _islandNames _passedIntroCastleGates _introWasPassed _startSomnarWasShown
        _completedTutorials _tutorialStates _tutorialAdditionalStates _currentTutorial _noMissionsTutorialsFinished
        IsResourceTipTutorialWasShown IsRateAppShown TutorialCollectDiamondCounter _lastCollectDiamondTutorial
        _collectDiamondTutorial TutorialStartTripCount _tutorialCompleteTripCounter _lastTutorialMakeTripID
        _tutorialMakeTripID TutorialCompleteCavesCounter _lastCompleteCavesTutorial _completeCavesTutorial
        _tutorialKilledEnemies _lastKillEnemyTypesTutorial _killEnemyTypesTutorial TutorialKillEnemiesCounter
        _lastKillEnemiesTutorial _killEnemiesTutorial TutorialUpgradeCounter _lastTutorialUpgradeType
        _tutorialUpgradeType _collectedHoleCount _completedCaveCount _killedEnemies _killedBossCount
        _homeLevel HomeLevel _homeXp _currentRoom _homeRooms _purchasedHomeProducts _newPurchasedHomeProducts
        _presentedInShopHomeProducts _homeShopPlaces _firstHomeEntering _placedHomeProducts _homeRoomCleaningState
        DataVersion
        """;

    /// <summary>
    /// The same check for nested records, each found by a JSON path into the sample document. A key
    /// containing a space, such as Cave 1, needs the bracketed form. Names must match letter for
    /// letter, including unusual spellings.
    /// </summary>
    private static readonly (string Path, string Members)[] RecordMembers =
    [
        ("_resourceStorages.PlayerStorage", "_resources _resourcesTotal _resourcesLimit _isPlayerStorage"),
        ("_islandsData.Level", "_id _name _progress _flagData _caveGiftWasDropped"),
        (
            "_islandsData.Level._flagData",
            "_flagColorType _flagEmblemType _flagPatternType _flagPatternColorType _flagEmblemColorType"),
        ("_animalUpdate", "_lastUpdateTime _zones _clearedZones _usedAsFirst"),
        (
            "_islandCaveUpdateContainers['Cave 1']",
            "_enemyHealthConditions _dropedResources _dropedResourcesPoint _lastStoreTime _collecctedResourceCounter "
                + "CollecctedResourceCounter"),
        ("_homeRooms.RightRoom", "_interiorObjects _floor _walls _roomSize _enteringDirection InteriorObjects"),
        ("_homeRooms.RightRoom._interiorObjects.sofa", "_position _rotation"),
        ("_homeRooms.RightRoom._roomSize", "x y z"),
        ("_homeShopPlaces.corner_place", "_product _presentationTime HasProduct"),
    ];

    [Fact]
    public void A_populated_document_saves_loads_and_saves_again_to_the_same_text()
    {
        SampleProgress.Populate(Save, Rules);
        var first = Write();
        // The clock keeps its time across the relaunch. That matters because each write stamps the
        // current time into _islandOfflineTime, and a later moment would make the two texts
        // differ.
        Relaunch();

        // Save resolves to the current instance at each use, so this is the document loaded after
        // the relaunch, not the one filled above.
        var read = Save;
        var again = Write();

        Assert.Equal(first, again);
        Assert.False(read.IsFirstLaunch);
        Assert.Equal((120, 3), (read.GetMoney(), read.GetBucks()));
        Assert.Equal(4, read.GetResource("PlayerStorage", ResourceType.Stone));
        Assert.Equal(40, read.GetResourcesLimit("PlayerStorage"));
        Assert.Equal("Frostholm", read.GetIslandName("WinterIsland"));
        Assert.Equal(HeartlundPatternType.Pattern2, read.GetIslandFlagData("Level").FlagPatternType);
        // The sample stored the size that GetCurrentRoomSize gave it, which is the default size in
        // TestRules.
        Assert.Equal(new Int3(6, 4, 6), read.GetCurrentRoom().RoomSize);
        Assert.Equal(new Vector3(2, 0, 3), read.GetCurrentRoom().InteriorObjects["sofa"].Position);
        Assert.True(read.GetIslandCaveStateContainer("Cave 1").GetEntityHealthCondition("orc-4", out var health));
        // 35.5 is exact in binary, so the comparison needs no tolerance.
        Assert.Equal(35.5f, health);
        Assert.Equal(6, read.GetIslandCaveStateContainer("Cave 1").DropedResources.GetResource(ResourceType.Fish));
    }

    [Fact]
    public void The_document_writes_exactly_its_members_under_their_names()
    {
        SampleProgress.Populate(Save, Rules);
        var written = WrittenJson();

        Assert.Equal(Names(DocumentMembers), MemberNames(written));
        foreach (var (path, members) in RecordMembers)
        {
            // SelectToken returns null for a path that is not there, and MemberNames then throws,
            // so a record missing from the sample fails the test rather than being skipped.
            var record = (JObject)written.SelectToken(path)!;
            Assert.Equal(Names(members), MemberNames(record));
        }
    }

    [Fact]
    public void Enumerations_are_written_by_name_and_the_two_shells_keep_their_cyrillic_letter()
    {
        SampleProgress.Populate(Save, Rules);
        // The sample gives Level the Pattern2 value; this adds Pattern1, so that both values with
        // a second name are covered.
        Save.GetIslandFlagData("WinterIsland").FlagPatternType = HeartlundPatternType.Pattern1;
        var written = WrittenJson();

        var bag = (JObject)written["_resourceStorages"]!["PlayerStorage"]!["_resources"]!;
        // The escape makes the Cyrillic letter visible, since it looks the same as a Latin C.
        // These names are keys in stored saves, so changing the letter would orphan the amounts
        // saved under them.
        Assert.Equal(["Stone", "Shell\u0421onch"], bag.Properties().Select(entry => entry.Name));
        var offers = (JObject)written["_lastResourceOfferTimes"]!;
        Assert.Equal(["Shell\u0421oral"], offers.Properties().Select(offer => offer.Name));
        Assert.Equal("Wastelander", (string?)written["_playerCharacterBackpack"]);
        Assert.Equal("Axe", (string?)written["_tutorialUpgradeType"]);
        Assert.Equal("RightRoom", (string?)written["_currentRoom"]);
        Assert.Equal(1, (int)written["_killedEnemies"]!["Orc"]!);
        // TempGift1 was only reached in the sample, so it is not listed as unlocked.
        Assert.Equal(["TempGift2"], written["_unlockedGifts"]!.Values<string>());

        // Both aliased pattern values go out under their pattern names, not as Pattern10 or Count.
        Assert.Equal("Pattern2", (string?)written["_islandsData"]!["Level"]!["_flagData"]!["_flagPatternType"]);
        Assert.Equal("Pattern1", (string?)written["_islandsData"]!["WinterIsland"]!["_flagData"]!["_flagPatternType"]);
        Assert.Equal(["Pattern1"], written["_unlockedPremiumPatterns"]!.Values<string>());
        Assert.Equal(["Texture3"], written["_unlockedPremiumColors"]!.Values<string>());
    }

    [Fact]
    public void A_fresh_document_holds_its_starting_values()
    {
        var text = Write();
        var written = JObject.Parse(text);

        // The stored location stays null until one is set. The getter asserted further down
        // answers with the intro's first scene from the rules instead.
        Assert.Equal(JTokenType.Null, written["_currentLocation"]!.Type);
        Assert.Equal("Level", (string?)written["_lastIslandLocation"]);
        Assert.Equal("Level", (string?)written["_lastCompletedIsland"]);
        Assert.Equal(-1, (int)written["_firstEquippedItemTutorialStep"]!);
        Assert.Equal(-1, (int)written["_firstSwordTutorialStep"]!);
        Assert.Equal("Default", (string?)written["_lastUsedBackpack"]);
        Assert.Equal("DefaultRoom", (string?)written["_currentRoom"]);
        Assert.True((bool)written["_firstHomeEntering"]!);
        Assert.Equal("None", (string?)written["_tutorialUpgradeType"]);
        Assert.Equal(1, (int)written["DataVersion"]!);
        // Checked against the raw text because JObject.Parse turns date strings into date values
        // and would hide the exact spelling. The default time is written without a zone suffix,
        // and the text has no spaces between members.
        Assert.Contains("{\"_lastUpdateTime\":\"0001-01-01T00:00:00\",", text, StringComparison.Ordinal);
        Assert.Equal(
            ["inventory_screen_dropped_resource", "container_move"], written["IgnorePlacements"]!.Values<string>());
        Assert.Equal(Clock.UtcNow, (DateTime)written["_islandOfflineTime"]!);

        // From here on the getters are tested, which may fill gaps from the rules: the flag
        // pattern is the table's Pattern3, while an island without a name gives an empty string.
        Assert.Equal("Intro_1_IslandCaveEntering", Save.CurrentLocation);
        Assert.Equal("Quillmoor", Save.GetIslandName("Level"));
        Assert.Equal("", Save.GetIslandName("WinterIsland"));
        Assert.Equal(HeartlundColorType.White, Save.GetIslandFlagData("Level").FlagEmblemColorType);
        Assert.Equal(HeartlundPatternType.Pattern3, Save.GetIslandFlagData("Level").FlagPatternType);
        Assert.True(Save.WasIslandCompleted("Level"));
    }

    [Fact]
    public void Loading_raises_nothing_needs_no_settings_and_each_write_stamps_the_offline_time()
    {
        SampleProgress.Populate(Save, Rules);
        Write();
        // With no rules installed, loading would throw if it asked for SaveRules.Current.
        Relaunch(installRules: false);
        // The clock moves before the document is first read, so the three hours count as time
        // spent offline.
        Host.Time.Advance(TimeSpan.FromHours(3));

        var read = Save;

        // Confirms that the rules of the earlier run are really gone; otherwise the test would
        // prove nothing about loading without them.
        Assert.Throws<InvalidOperationException>(() => SaveRules.Current);
        Assert.Empty(Host.Entries);
        // An event declared without accessors keeps its subscribers in a private delegate field,
        // which is null while nobody listens. Reflection finds these fields, so new events are
        // covered without a change here.
        var handlers = typeof(GameSaveData).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType));
        // Assert.All passes on an empty sequence, so this makes sure that some fields were found.
        Assert.NotEmpty(handlers);
        Assert.All(handlers, field => Assert.Null(field.GetValue(read)));
        // The sample put stone into the player's bag, which switches the converter on, and the
        // switch survives loading.
        Assert.True(read.IsMultyConverterEnabled);
        Assert.Equal(2, read.HomeLevel);
        // Reading the offline time does not reset it. The write on the following line stamps the
        // current moment, after which the difference is zero.
        Assert.Equal(TimeSpan.FromHours(3), read.IslandOfflineTime);
        Assert.Equal(Clock.UtcNow, (DateTime)WrittenJson()["_islandOfflineTime"]!);
        Assert.Equal(TimeSpan.Zero, read.IslandOfflineTime);
    }

    /// <summary>
    /// A missing version and version 0 both end as 1. Version 2 is newer than the code's own, so it
    /// is written back unchanged and logged. The stored XP of 7 must survive in all three cases.
    /// </summary>
    [Theory]
    [InlineData("{\"_isFirstLaunch\": false, \"_xp\": 7}", 1, false)]
    [InlineData("{\"_isFirstLaunch\": false, \"_xp\": 7, \"DataVersion\": 0}", 1, false)]
    [InlineData("{\"_isFirstLaunch\": false, \"_xp\": 7, \"DataVersion\": 2}", 2, true)]
    public void A_stored_version_is_brought_up_to_date_and_a_newer_one_kept_with_a_warning(
        string text, int version, bool warned)
    {
        // The text is stored before Save is first used, so that the document is loaded from it.
        Store(text);

        Assert.Equal(7, Save.XP);
        Assert.Equal(version, (int)WrittenJson()["DataVersion"]!);
        // The query runs when it is enumerated in the assertion, so it also sees warnings logged
        // by the write above.
        var warnings = Host.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        Assert.Equal(
            warned ? ["Version of saved data is more than version of class. It may cause unexpected behaviour."] : [],
            warnings);
    }

    [Fact]
    public void Stored_placements_to_ignore_never_replace_the_fixed_two_and_any_pattern_name_reads_back()
    {
        Store("""
            {"IgnorePlacements": ["a", "b", "c", "d"], "_islandsData": {"Level": {"_flagData":
            {"_flagPatternType": "Pattern10"}}, "Cove": {"_flagData": {"_flagPatternType": "Count"}}}}
            """);

        // Four stored entries neither replace the fixed two nor get appended to them.
        Assert.Equal(["inventory_screen_dropped_resource", "container_move"], Save.IgnorePlacements);
        Assert.Equal(HeartlundPatternType.Pattern1, Save.GetIslandFlagData("Level").FlagPatternType);
        // Count and Pattern2 share one value, as do Pattern10 and Pattern1. Either name can be
        // read, but the pattern name is what gets written.
        Assert.Equal("Pattern2", (string?)WrittenJson()["_islandsData"]!["Cove"]!["_flagData"]!["_flagPatternType"]);
    }

    [Fact]
    public void The_game_context_lists_level_money_every_bag_resource_and_the_offered_upgrades_in_order()
    {
        Save.SetMoney(250, "starting_money");
        Save.AddResource("PlayerStorage", ResourceType.ShellСoral, 3, "collect_drop");
        Save.AddResource("PlayerStorage", ResourceType.Bucks, 4, "ad_rewarded_bucks");
        Save.AddLevel(UpgradeType.PlayerPower);
        Save.AddLevel(UpgradeType.PlayerPower);
        Save.AddLevel(UpgradeType.SawmillCapacity);

        var context = JObject.Parse(Save.GetGameContext());

        var names = context.Properties().Select(member => member.Name).ToList();
        Assert.Equal(["player_level", "soft_currency", "resource_amount_Wood"], names.Take(3));
        // Two leading entries, 41 resource amounts, three upgrade levels and two upgrade counts. A
        // resource type added to the bag's list changes the 41.
        Assert.Equal(2 + 41 + 3 + 2, names.Count);
        // Axe is listed although it was never raised, and it comes after SawmillCapacity, unlike
        // in the TestRules table. Sickle is absent, as the rules give it no initial level.
        Assert.Equal(
            ["upgrade_level_PlayerPower", "upgrade_level_SawmillCapacity", "upgrade_level_Axe"],
            names.Where(name => name.StartsWith("upgrade_level_", StringComparison.Ordinal)));
        Assert.Equal((1, 250), ((int)context["player_level"]!, (int)context["soft_currency"]!));
        Assert.Equal(3, (int)context["resource_amount_Shell\u0421oral"]!);
        Assert.Equal(4, (int)context["resource_amount_Bucks"]!);
        Assert.Equal((2, 1), ((int)context["skill_upgrades_count"]!, (int)context["construction_upgrades_count"]!));
        // Money is already reported as soft_currency, so it must not appear a second time as a
        // resource.
        Assert.DoesNotContain("resource_amount_Money", names);
    }

    /// <summary>
    /// Ordinal sorting matches the one in Names, so the comparison ignores the order in the JSON
    /// and does not vary with the machine's culture.
    /// </summary>
    private static IEnumerable<string> MemberNames(JObject record) =>
        record.Properties().Select(member => member.Name).Order(StringComparer.Ordinal);

    /// <summary>
    /// Splits on both line-break characters, so the lists work with either line-ending style, and
    /// drops the empty pieces left between separators.
    /// </summary>
    private static IEnumerable<string> Names(string list) =>
        list.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Order(StringComparer.Ordinal);
}
