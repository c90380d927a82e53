/*
 * Fills a save document with a fixed set of sample values for the document tests, which then write
 * it, reload it and inspect its JSON. Populate first adds boosts to the rules, then works through
 * storage, progress, inventory, islands and caves, quests and the home. Order matters in places:
 * the current room and the active quest must be set before the calls that act on them.
 * SaveDocumentTests asserts many of these values and the paths they create, so a change here
 * usually needs one there.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Save;

/// <summary>Plays a little of everything into a document, so that every group of members holds something.</summary>
internal static class SampleProgress
{
    public static void Populate(GameSaveData save, TestRules rules)
    {
        // The rules return null for ids they do not list, so both boosts are registered before the
        // product boost is added and the sword is collected and equipped below.
        rules.ProductBoosts["monument_healing"] = new Boost(BoostType.HealthBonus, valueToAdd: 5);
        rules.ItemBoosts["wooden_sword"] = [new Boost(BoostType.AttackPowerBonus, valueToMul: 1.25f)];

        save.SetMoney(120, "starting_money");
        // Stone goes in before the shell because a test compares the bag's entries in this order.
        // Bucks go to the wallet, so they do not appear among those entries.
        save.AddResource("PlayerStorage", ResourceType.Stone, 4, "collect_drop");
        // The C in this member's name is the Cyrillic letter U+0421; a Latin C would not compile.
        save.AddResource("PlayerStorage", ResourceType.ShellСonch, 2, "collect_drop");
        save.AddResource("PlayerStorage", ResourceType.Bucks, 3, "ad_rewarded_bucks");
        save.SetResourcesLimit("PlayerStorage", 40);
        save.AddResource("Sawmill", ResourceType.WoodenPlank, 7, "factory");
        save.SetEmitterReviveTime("oak_3", Clock.UtcNow.AddMinutes(2));
        save.SetLastResourcePackOfferTime("wood_pack", Clock.UtcNow);
        save.SetLastResourceOfferTime(ResourceType.ShellСoral, Clock.UtcNow);
        save.SetResourceOfferBlocker(ResourceType.Wood, 30);
        save.PurchaseProduct("Cell_2");
        save.AddProductBoost("monument_healing");
        save.UpgradeScreenMoneyRewardUseCount = 2;

        save.XP = 42;
        save.LevelIndex = 3;
        save.TutorialXP = 5;
        save.AddLevel(UpgradeType.Axe);
        save.UnlockUpgrade(UpgradeType.SawmillCapacity);
        save.GiftProgressionIndex = 1;
        save.SetGiftReached(GiftType.TempGift1);
        save.SetGiftUnlocked(GiftType.TempGift2);

        save.PlayerName = "Wren";
        save.CollectItem("wooden_sword", "chest");
        save.EquipItem(InventoryItemType.Weapon, "wooden_sword");
        save.GetNextBackpack();
        save.PlayerCharacterBackpack = BackpackType.Wastelander;
        save.FreePetWasGotten = true;
        save.SetLastOfferedShopItem(InventoryItemType.Helmet, "iron_helmet");
        save.SetRandomOfferedShopItem(InventoryItemType.Helmet, random: true);

        save.CurrentLocation = "WinterIsland";
        save.SetCurrentPosition(new Vector3(3.5f, 0, -1.25f));
        save.SetIslandName("WinterIsland", "Frostholm");
        // The returned flag data belongs to the document, so setting a property on it is enough
        // for the value to be saved.
        save.GetIslandFlagData("Level").FlagPatternType = HeartlundPatternType.Pattern2;
        save.IslandWasCompleted("WinterIsland");
        save.SetPremiumColorUnlocked(HeartlundColorType.Texture3);
        save.SetPremiumEmblemUnlocked(HeartlundEmblemType.Emblem_12);
        save.SetPremiumPatternUnlocked(HeartlundPatternType.Pattern1);

        save.HoleUpdate.SetActiveElement("beach", "hole_2");
        save.AnimalUpdate.ClearActiveElement("meadow", "boar_1");
        save.AnimalUpdate.UseAsFirst("boar_1");
        save.SetZoneDontReviveResourceStatus("Cave 2", "crystal_1");
        save.SetCaveGate("gate_north", save.GetNextCave("gate_north"));
        // This container is also live: the health, drops and point set through it are read back
        // after a relaunch.
        var cave = save.GetIslandCaveStateContainer("Cave 1");
        cave.SetEntityHealthCondition("orc-4", 35.5f);
        cave.DropedResources.AddResource(ResourceType.Fish, 6, "save_after_kill");
        cave.DropedResourcesPoint = new Vector3(1, 0, 2);
        cave.UpdateStoreTime();
        save.IslandCaveUpdateTime();
        save.GetNextIsland();
        save.PassIntroCastleGate("castle_gate_1");
        save.IntroWasPassed = true;

        save.TutorialWasCompleted("first_steps");
        save.CurrentTutorial = "kill_orcs";
        save.SetTutorialStateValue("kill_orcs", 2);
        // The quest has to be active before the kill, so that the orc counts for the quest as well
        // as for the overall total.
        save.KillEnemyTypesTutorial = "kill_orcs";
        save.AddEnemyKilled(AIEnemyType.Orc);
        save.TutorialUpgradeType = UpgradeType.Axe;
        save.CollectedHoleCount = 1;
        save.CompletedCaveCount = 1;
        save.KilledBossCount = 1;

        // Level 2 is what TestRules requires for the right room, which becomes the current one
        // next.
        save.HomeLevel = 2;
        save.CurrentRoom = HomeRoomType.RightRoom;
        save.GetCurrentRoom().SetRoomData(
            [new("sofa", new ObjectPose(new Vector3(2, 0, 3), Quaternion.CreateFromYawPitchRoll(1, 0, 0)))],
            "oak_floor",
            "plain_walls");
        // This comes out as the default 6 by 4 by 6, not the increased 10 by 4 by 10.
        save.GetCurrentRoom().RoomSize = save.GetCurrentRoomSize();
        save.PurchaseHomeProduct("lamp");
        save.PlacedHomeProduct("lamp");
        // TestRules lists object types for corner_place alone, so another place id would have none
        // to choose from.
        save.GetNextShopPlaceProduct("corner_place");
        save.SetTrashCleaned(HomeRoomType.DefaultRoom, index: 1, total: 3);
        save.FirstHomeEntering = false;
    }
}
