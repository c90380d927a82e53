/*
 * Yields the steps of the quest line's workshop part one by one, each a string id paired with the
 * condition that completes it. Three local helpers and the imported Cell, Upgrade and SellAtShop
 * build the conditions from the economy and the purchase zones held by the places passed in. The
 * ids tie this list to LevelWorkshopPlots: a plot whose Step names an id here keeps its purchase
 * zone hidden when its cell rises, leaving it to the quest step. A changed id must therefore
 * change in both places.
 */
using Quillmoor.Content.Templates.Production;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using static Quillmoor.Content.Locations.Level.LevelQuests;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The steps of the quest line that the island's workshops, monuments and later land bring into play: build the
/// plank workshop and carry its planks, raise the quarry's cliffs and the mines' buildings, fill the iron mine and
/// sell its ore, raise the smelter and the fishing hut, the stonecutter and its bricks, the monuments, and the land
/// that each of them stands on. Land that cannot rise yet when its step comes, as no land touches it, and the cell
/// behind the house, whose shore no walker reaches, stay out.
/// </summary>
public static class LevelWorkshopQuests
{
    /// <summary>
    /// An iterator: nothing runs, not even the zone lookups, until the caller enumerates it, and
    /// each new enumeration makes fresh conditions. A step that raises a cell has to come before
    /// the step that builds on it, as Cell_Beach_1 does before StoneFactory.
    /// </summary>
    public static IEnumerable<(string Id, IslandTutorialCondition Condition)> Conditions(Places places)
    {
        var economy = places.Economy;
        var zones = places.Workshops;
        // The product must be the plot's product id, since that is the key of its zone. None
        // stands for no picture given and falls back to the product's own icon.
        PurchaseTutorialCondition Build(string product, string key, ResourceType shows = ResourceType.None) =>
            Building(zones[product], shows == ResourceType.None ? ZoneTemplates.ProductIcon(product) : Picture(shows),
                key);
        // Points at the purchase zone, which serves for the pads too: it lies 1.25 in front of the
        // building and the pads' middle 1.2.
        CollectResourceTutorialCondition Carry(ResourceType type, int count, string from, string key) =>
            Collect(type, count, zones[from].Transform, key);
        // The level is the one to reach, not the number of upgrades to buy: the sawmill's two
        // steps pass 2, then 3.
        UpgradeTutorialCondition Raise(UpgradeType type, int level, ResourceType shows, string key) =>
            Upgrade(type, level, Picture(shows), key);

        yield return ("PurchaseWoodFactory", Build("WoodFactory", "quest_build_wood_factory_key",
            ResourceType.WoodenPlank));
        yield return ("CollectPlanks10", Carry(ResourceType.WoodenPlank, 10, "WoodFactory", "quest_carry_planks_key"));
        // No workshop plot stands on this cell; the stone mine of the next step is on
        // Cell_Quarry_1.
        yield return ("PurchaseCell_Quarry_2", Cell(economy, "Cell_Quarry_2"));
        yield return ("PurchaseStoneMine", Build("StoneMine", "quest_build_stone_mine_key", ResourceType.Stone));
        yield return ("PurchaseSawmill", Build("Sawmill", "quest_build_sawmill_key", ResourceType.Wood));
        yield return ("UpgradeSawmill_Lv2", Raise(UpgradeType.SawmillCapacity, 2, ResourceType.Wood,
            "quest_upgrade_sawmill_key"));
        yield return ("UpgradeSawmill_Lv3", Raise(UpgradeType.SawmillCapacity, 3, ResourceType.Wood,
            "quest_upgrade_sawmill_key"));
        yield return ("PurchaseIronMine", Build("IronMine", "quest_build_iron_mine_key", ResourceType.IronOre));
        yield return ("CollectIronOre20", Carry(ResourceType.IronOre, 20, "IronMine", "quest_carry_iron_ore_key"));
        // Asks for the same 20 ore that the step before had the player carry.
        yield return ("SellIronOre20", SellAtShop(economy, ResourceType.IronOre, 20, "quest_sell_iron_ore_key"));
        yield return ("UpgradeIronMine_Lv2", Raise(UpgradeType.IronMineCapacity, 2, ResourceType.IronOre,
            "quest_upgrade_iron_mine_key"));
        yield return ("PurchaseIronFactory", Build("IronFactory", "quest_build_iron_factory_key",
            ResourceType.IronBrick));
        yield return ("PurchaseCell_Harbour_2", Cell(economy, "Cell_Harbour_2"));
        yield return ("PurchaseFishingHut", Build("FishingHut", "quest_build_fishing_hut_key", ResourceType.Fish));
        yield return ("UpgradeFishingHut_Lv2", Raise(UpgradeType.FishingHutCapacity, 2, ResourceType.Fish,
            "quest_upgrade_fishing_hut_key"));
        yield return ("PurchaseCell_Beach_1", Cell(economy, "Cell_Beach_1"));
        yield return ("PurchaseStoneFactory", Build("StoneFactory", "quest_build_stone_factory_key",
            ResourceType.StoneBrick));
        yield return ("CollectStoneBrick15", Carry(ResourceType.StoneBrick, 15, "StoneFactory",
            "quest_carry_stone_bricks_key"));
        yield return ("UpgradeIronFactory_Lv2", Raise(UpgradeType.IronFactoryCapacity, 2, ResourceType.IronBrick,
            "quest_upgrade_iron_factory_key"));
        yield return ("PurchaseCell_Forest_4", Cell(economy, "Cell_Forest_4"));
        // The axe is a tool and has no resource to picture, so this step skips Raise and shows a
        // model's icon.
        yield return ("UpgradeAxe_Lv3", Upgrade(UpgradeType.Axe, 3, TaskCardIcon("Axe"), "quest_upgrade_axe_key"));
        // The zone is found under the id that ProductTable.MonumentId gives for the monument, so
        // this literal has to equal it, while the step's id has to equal the plot's Step.
        yield return ("PurchaseTimberMonument", Build("Monument_Timber", "quest_raise_timber_monument_key",
            ResourceType.Wood));
        yield return ("PurchaseCell_Wilds_1", Cell(economy, "Cell_Wilds_1"));
        yield return ("PurchaseCell_Wilds_2", Cell(economy, "Cell_Wilds_2"));
        yield return ("PurchaseCell_Village_4", Cell(economy, "Cell_Village_4"));
        yield return ("PurchaseBakery", Build("Bakery", "quest_build_bakery_key", ResourceType.Bread));
        yield return ("PurchaseJewelryShop", Build("JewelryShop", "quest_build_jewelry_shop_key", ResourceType.Gold));
        yield return ("PurchaseCell_Farm_3", Cell(economy, "Cell_Farm_3"));
        yield return ("PurchaseFruitMonument", Build("Monument_Fruit", "quest_raise_fruit_monument_key",
            ResourceType.Fruit));
        yield return ("PurchaseCell_Harbour_3", Cell(economy, "Cell_Harbour_3"));
        yield return ("PurchaseTavern", Build("Tavern", "quest_build_tavern_key", ResourceType.FishSoup));
        yield return ("UpgradeWoodFactory_Lv4", Raise(UpgradeType.WoodFactoryCapacity, 4, ResourceType.WoodenPlank,
            "quest_upgrade_wood_factory_key"));
        yield return ("PurchaseGoldFactory", Build("GoldFactory", "quest_build_gold_factory_key",
            ResourceType.GoldBar));
        // Needs no cell step of its own: this monument shares Cell_Farm_3 with the fruit monument,
        // each set 1.5 to one side of the middle.
        yield return ("PurchaseFishingMonument", Build("Monument_Fishing", "quest_raise_fishing_monument_key",
            ResourceType.Fish));
        yield return ("PurchaseCell_Wilds_4", Cell(economy, "Cell_Wilds_4"));
        yield return ("PurchaseStoneMonument", Build("Monument_StoneMining", "quest_raise_stone_monument_key",
            ResourceType.Stone));
    }

    private static UiSprite Picture(ResourceType type) => WorkshopTemplate.Picture(type);

    private static UiSprite TaskCardIcon(string model) => Screens.Quests.TaskCardView.Icon(model);
}
