/*
 * Checks how a remote JSON document changes a GameSettings asset that already holds values. The
 * constructor fills the asset with values that differ from the defaults, so a test can tell a kept
 * value from a replaced or a reset one. Each override test applies one document with
 * ApplyRemoteConfig and then reads the result through the settings. Three rules come out: unmarked
 * members and other spellings are ignored, lists are replaced whole, and single records are merged
 * key by key.
 */
using PlumoTools.RemoteConfig;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Settings;

public sealed class RemoteOverrideTests : SettingsRun
{
    private readonly GameSettings _settings;

    /// <summary>
    /// The Wood emitter turns on both flags, and two products are listed, so anything left over
    /// from the old lists would show after a replacement.
    /// </summary>
    public RemoteOverrideTests() => _settings = Use(new GameSettings
    {
        StartingMoney = 300,
        DefaultHeartlundPatternType = HeartlundPatternType.Pattern3,
        ResourceIcons = [new ResourceIcon { Type = ResourceType.Wood }],
        CommonEmitterSettings = new CommonResourceEmitterSettings
        {
            MaxCollectorDistance = 3,
            MinCollectorDistance = 1,
        },
        ResourceEmitterRecords =
        [
            ResourceEmitterSettings.Create(
                ResourceType.Wood, health: 40, reviveTime: 8, ignorePose: true, collectOnSite: true),
        ],
        HomeXpConverters = [new HomeUpgradeConverter { Price = 100, Xp = 20 }],
        PriceDescriptors = [ProductEconomyDescriptor.Create("House"), ProductEconomyDescriptor.Create("Cell_1")],
    });

    [Fact]
    public void Only_members_marked_for_json_are_set_and_only_under_their_field_names()
    {
        RemoteConfigUtils.ApplyRemoteConfig(_settings, """
            {
              "startingMoney": 1, "StartingMoney": 2, "_startingMoney": 750,
              "_bonusXFactor": 9, "_resourceIcons": [], "_heartlundColors": [{ "_type": 3 }],
              "_firstBackpackOfferType": "Panda", "_wildIslandTripPriceType": 7,
              "_defaultHeartlundPatternType": "Pattern10", "_premiumHeartlundEmblems": ["Emblem_2", 30],
              "_increasedRoomSize": { "x": 12, "y": 5, "z": 11 },
              "_upgradeScreenTypes": ["Sickle", 12], "_giftsUnlockingProgression": [7]
            }
            """);

        // Of the three spellings of the starting money only the underscored one counts, giving
        // 750. The bonus factor is not open to the document and stays at 2 in spite of the 9 sent.
        Assert.Equal((750, 2), (_settings.StartingMoney, _settings.BonusXFactor));
        Assert.Single(_settings.ResourceIcons);
        Assert.Empty(_settings.HeartlundColors);
        // Enum values may come as a name or as a number: Panda is matched by name, and 7 is read
        // as Gold.
        Assert.Equal(
            (BackpackType.Panda, ResourceType.Gold),
            (_settings.FirstBackpackOfferType, _settings.WildIslandTripPriceType));
        // Pattern10 leaves neither the name sent nor the Pattern3 from the constructor, but
        // Pattern1, so a document can change this value without naming the result.
        Assert.Equal(HeartlundPatternType.Pattern1, _settings.DefaultHeartlundPatternType);
        Assert.True(_settings.IsHeartlundEmblemPremium(HeartlundEmblemType.Emblem_0));
        Assert.Equal(new Int3(X: 12, Y: 5, Z: 11), _settings.IncreasedRoomSize);
        Assert.Equal([UpgradeType.Sickle, UpgradeType.Axe], _settings.UpgradeScreenTypes);
        // The progression has a single entry, and an index beyond it gets that last entry, so step
        // 5 also gives 7.
        Assert.Equal((7, 7), (_settings.GetGiftsProgressionTotalSteps(0), _settings.GetGiftsProgressionTotalSteps(5)));
        // Ignored keys leave no trace in the log, so a misspelt key goes unnoticed unless the
        // value itself is checked.
        Assert.Empty(Host.Entries);
    }

    [Fact]
    public void A_list_is_replaced_whole_by_records_that_start_from_their_constructor_defaults()
    {
        RemoteConfigUtils.ApplyRemoteConfig(_settings, """
            {
              "_resourceEmitterSettings": [{ "_resourceType": 2, "_reviveTime": 30 }],
              "_homeXpConverters": [{ "_price": 500, "_xp": 70 }],
              "_priceDescriptors": [{ "_id": "House", "_xp": 15, "_price": [{ "_type": "Wood", "_count": 40 }] }],
              "_upgradeEconomyDescriptors": [{ "_upgradeType": "Axe", "_priceProgression": { "_initialValue": 55 } }]
            }
            """);

        // The new record does not inherit from the Wood record it replaces. Health and angle come
        // from the constructor default of 100, and both flags are false again although Wood had
        // them true.
        var emitter = Assert.Single(_settings.GetResourceEmitterSettings());
        Assert.Equal(
            (ResourceType.Stone, 30f, 100f, 100f, false, false),
            (emitter.ResourceType, emitter.ReviveTime, emitter.Health, emitter.MaxCollectorAngle,
                emitter.IgnoreCollectorPose, emitter.CollectOnSite));
        var converter = Assert.Single(_settings.HomeXpConverters);
        Assert.Equal((500, 70), (converter.Price, converter.Xp));
        // Cell_1 was in the old list and is absent from the new one, which shows that lists are
        // not joined by id.
        Assert.False(_settings.ContainsProduct("Cell_1"));
        Assert.Equal(
            (15, ResourceType.Wood, 40),
            (_settings.GetXPForProduct("House"),
                _settings.GetProductPrice("House")[0].Type,
                _settings.GetProductPrice("House")[0].Count));
        var axe = _settings.GetUpgradeEconomyDescriptor(UpgradeType.Axe)!;
        // The initial value of 55 becomes a price of 50, since prices go down to tens. The
        // document gives no value progression, so the value at level 1 is 0.
        Assert.Equal((50, 0f), (axe.GetPrice(level: 1), axe.GetValue(level: 1)));
    }

    [Fact]
    public void A_record_is_merged_key_by_key_and_an_enemy_cannot_reach_the_shared_increments()
    {
        RemoteConfigUtils.ApplyRemoteConfig(_settings, """
            {
              "_commonResourceEmitterSettings": { "_goldenResourceChance": 0.25 },
              "_playerCharacterDescriptor": { "_petSpeed": 14 },
              "_enemyUpgradeDescriptor": { "_damageIncrement": 2, "LevelIndex": 9 },
              "_enemies": [{ "_type": "Orc", "_health": 90, "EnemyUpgradeDescriptor": { "_healthIncrement": 50 } }]
            }
            """);

        var common = _settings.GetCommonResourceEmitterSettings();
        // Both distances come from the constructor, because a key missing from the document leaves
        // the field of a merged record alone.
        Assert.Equal(
            (3f, 1f, 0.25f),
            (common.MaxCollectorDistance, common.MinCollectorDistance, common.GoldenResourceChance));
        Assert.Equal(
            (14f, 5f),
            (_settings.GetPlayerCharacterDescriptor().PetSpeed, _settings.GetPlayerCharacterDescriptor().PlayerSpeed));
        // The level index is read from the save, not from the document, so the 9 sent above has no
        // effect.
        Save.EnemyLevelIndex = 3;
        var increments = _settings.GetEnemyUpgradeDescriptor();
        // Increments are multiplied by the level index of 3: damage gives 2 * 3 = 6, and health,
        // not overridden, gives its default 10 * 3 = 30.
        Assert.Equal(
            (6f, 30f, 3),
            (increments.GetDamageIncrement("Cave 1"),
                increments.GetHealthIncrement("Cave 1"),
                EnemyUpgradeDescriptor.LevelIndex));
        // The shared increment applies: 90 + 30 = 120. Had the 50 nested in the enemy record
        // counted, the health would be 90 + 50 * 3 = 240.
        Assert.Equal(120f, _settings.GetEnemyDescriptor(AIEnemyType.Orc)!.GetHealth("Cave 1"));
        // The Wood record was made without a distance, so this 3 comes from the common emitter
        // settings.
        Assert.Equal(3f, _settings.GetResourceEmitterSettings(ResourceType.Wood)!.MaxCollectorDistance);
    }

    [Fact]
    public void A_fresh_asset_holds_the_defaults_and_empty_lists()
    {
        // This asset is not passed to Use, so the values read below come from its own constructor
        // and not from the filled asset.
        var fresh = new GameSettings();

        Assert.Equal(
            (100, true, "Cave 1", "DistantIsland_0", 60f, 2499, BackpackType.Unicorn),
            (fresh.StartingMoney, fresh.UseIntro, fresh.FirstCave, fresh.FirstDistantIsland, fresh.CaveCooldown,
                fresh.MaxPriceForHomePartsForDrop, fresh.FirstBackpackOfferType));
        Assert.Equal(
            (HeartlundEmblemType.Emblem_0, HeartlundColorType.White, HeartlundColorType.Red),
            (fresh.DefaultHeartlundEmblemeType, fresh.DefaultHeartlundEmblemeColorType,
                fresh.DefaultHeartlundPatternColorType));
        Assert.Equal(new Int3(X: 6, Y: 4, Z: 6), fresh.DefaultRoomSize);
        Assert.Empty(fresh.RoomDescriptors);
        Assert.Empty(fresh.Caves);
    }
}
