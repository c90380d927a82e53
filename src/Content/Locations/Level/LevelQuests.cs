using Quillmoor.Content.Art.Workers;
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Actions;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The home island's quest line, step by step as docs/quest-line.md lays it out: chop and sell at the booth, raise
/// the wood's first cells, build the house and take a bigger bag, build the trade shop before any stone enters the
/// bag, buy the pickaxe, break and sell stone, raise the village's corner and build the storehouse, sharpen the
/// axe, raise the farm and pick its crops. Every step keeps its place in the line; those whose feature the island
/// does not have yet stand switched off, so the numbers of the steps after them never move.
/// </summary>
public static class LevelQuests
{
    /// <summary>The step that builds the house, which the resource spots' offers wait for.</summary>
    public const string PurchaseHouse = "PurchaseHouse";

    // Hint arrows stand this high over a building's zone, clear of its roof.
    private const float OverBuilding = 2.5f;

    /// <summary>The places the steps point at: the booth, the zones, the screens' spots and what grows.</summary>
    public sealed record Places(LevelEconomy.Places Economy, Transform Trees, Transform Rocks, Transform Farm,
        IReadOnlyDictionary<string, LimitedResourceReceiver> Workshops)
    {
        /// <summary>The holes, shells and grain, for the steps that send the player to them.</summary>
        public LevelRespawns.Places? Respawns { get; init; }

        /// <summary>The sword's stand and the skeletons, for the steps of the wilds.</summary>
        public LevelWilds.Places? Wilds { get; init; }

        /// <summary>The armoury's counter.</summary>
        public LevelItemsShop.Places? ItemsShop { get; init; }

        /// <summary>The cave mouths and teleport stones, for the steps that send the player to them.</summary>
        public LevelGates.Places? Gates { get; init; }
    }

    // Steps that hand the player the tool their work needs, as they show.
    private static readonly Dictionary<string, UpgradeType> ToolsGiven = new() { ["CollectHole"] = UpgradeType.Shovel };

    /// <summary>The ids of the whole line, in order; a step is in play when it has a condition here.</summary>
    public static IReadOnlyList<string> Line { get; } =
    [
        "CollectWood10", "SellWood10", "PurchaseCell_Forest_1", "CollectWood20", "SellWood20",
        "PurchaseCell_Forest_2", "PurchaseHouse", "UpgradeBag_Lv2", "PurchaseTradeshop", "PurchasePickaxe",
        "CollectStone10", "SellStone10", "PurchaseCell_Village_3", "BuildHome", "EnterHome",
        "Purchase_HomeProduct_Bed", "Place_HomeProduct_Bed", "PurchaseStorehouse", "UpgradeAxe_Lv2", "CollectHole",
        "PurchaseCell_Farm_1", "CollectVegetables10", "CollectFruits10", "SellFruits10", "UpgradePickaxe_Lv2",
        "PurchaseCell_Farm_2", "UpgradeHouse_Lv2", "PurchaseCell_Quarry_1", "PurchaseFlagStuff",
        "PurchaseCell_Forest_3", "CollectWood25", "PurchaseWoodFactory", "CollectPlanks10", "PurchaseCell_Harbour_1",
        "PurchaseFishingRod", "CollectFish10", "PurchaseShip", "ExploreIsland_2", "SellGoldBar4",
        "PurchaseCell_Quarry_2", "PurchaseStoneMine", "PurchaseSawmill", "UpgradeSawmill_Lv2", "UpgradeSawmill_Lv3",
        "PurchaseIronMine", "CollectIronOre20", "SellIronOre20", "UpgradeIronMine_Lv2", "PurchaseIronFactory",
        "PurchaseCell_Harbour_2", "PurchaseFishingHut", "UpgradeFishingHut_Lv2", "PurchaseCell_Village_2",
        "PurchaseFurnitureStore", "Purchase_HomeStore_Place", "PurchaseCell_Beach_1", "CollectShells10",
        "SellShells10", "PurchaseStoneFactory", "CollectStoneBrick15", "UpgradeIronFactory_Lv2",
        "PurchaseCell_Forest_4", "UpgradeAxe_Lv3", "PurchaseTimberMonument", "PurchaseCell_Wilds_1", "PurchaseSword",
        "KillSkeletons10", "PurchaseCell_Wilds_2", "Purchase_InventoryProduct_AnyNew",
        // The village's west column rises to the north, so that the way to the mines keeps clear of the wilds' bands;
        // the mines' hills rise from its end, the last of them over the first cave's mouth.
        "PurchaseCell_Village_1", "PurchaseCell_Village_4",
        "PurchaseCell_Mines_1", "PurchaseBakery", "PurchaseCell_Mines_2", "PurchaseJewelryShop",
        "PurchaseCell_Mines_3", "EnterCave_1", "PurchaseCell_Farm_3", "CollectGrain20", "UpgradeHouse_Lv3",
        "PurchaseFruitMonument", "PurchaseCell_Harbour_3", "UpgradeFishingRod_Lv2", "SellFish25", "PurchaseTavern",
        "PurchaseCell_Wilds_5", "UpgradeWoodFactory_Lv4", "PurchaseTeleport_1", "PurchaseTeleport_2",
        "PurchaseCell_Mines_4", "PurchaseGoldFactory", "PurchaseFishingMonument", "PurchaseTeleport_4",
        "PurchaseCell_Wilds_4", "PurchaseTeleport_3", "EnterCave_2", "PurchaseStoneMonument",
        // The hunting ground in the deep wood, then the workers' lodge by the wood's edge.
        "PurchaseCell_Forest_6", "PurchaseHunterHut", "PurchaseCell_Forest_7", "CollectMeat2", "PurchaseWorkerLodge",
    ];

    /// <summary>
    /// Sets the line into the scene over the island's zones. A zone that a step asks to pay comes up when that step
    /// starts; the land that no step asks for is offered once every step in play is done.
    /// </summary>
    public static IslandTutorialSet AddTo(Scene scene, Places places, LevelLand land)
    {
        var playable = Conditions(places);
        var asked = new HashSet<LimitedResourceReceiver>();
        var steps = new List<IslandTutorial>();
        foreach (var id in Line)
        {
            if (!playable.TryGetValue(id, out var condition))
            {
                steps.Add(Waiting(id));
                continue;
            }

            var step = new IslandTutorial();
            UnlockUpgradeTutorialAction? give = null;
            if (ToolsGiven.TryGetValue(id, out var tool))
            {
                give = new UnlockUpgradeTutorialAction { UpgradeType = tool };
                step = new IslandTutorial { AdditionalShowActions = [give] };
            }

            // The skeletons come up with the step that asks to drive them off.
            if (condition is KillEnemyTypesTutorialCondition && places.Wilds is { } wilds)
            {
                step = new IslandTutorial { TutorialObjects = [wilds.Bands] };
            }

            if (condition is PurchaseTutorialCondition { ResourceReceiver: var zone })
            {
                asked.Add(zone);
                zone.SceneObject.Active = false;
                step = new IslandTutorial { TutorialObjects = [zone.SceneObject] };
            }

            steps.Add(QuestLine.Step(id, condition, step));
            if (give is not null)
            {
                step.SceneObject.Add(give);
            }
        }

        var set = QuestLine.AddTo(scene, [.. places.Economy.Zones, .. places.Workshops.Values], steps);
        void OfferTheRest()
        {
            var done = steps.Where(step => step.SceneObject.Active).All(step => step.WasCompleted);
            foreach (var zone in places.Economy.Cells.Values.Where(zone => !asked.Contains(zone)))
            {
                zone.SceneObject.Active = done && !(GameSaveData.Instance?.IsProductPurchased(zone.ProductId) ?? true);
            }
        }

        OfferTheRest();
        set.TutorialCompleted += OfferTheRest;
        // Land that rises brings the zones of the cells beyond it, which wait likewise.
        land.CellRisen += _ => OfferTheRest();
        return set;
    }

    // A step whose feature the island lacks: it holds its place in the line and never runs.
    private static IslandTutorial Waiting(string id)
    {
        var step = new IslandTutorial();
        new SceneObject(id).With(step).Active = false;
        return step;
    }

    private static Dictionary<string, IslandTutorialCondition> Conditions(Places places)
    {
        var economy = places.Economy;
        var conditions = new Dictionary<string, IslandTutorialCondition>
        {
            ["CollectWood10"] = Collect(ResourceType.Wood, 10, places.Trees, "quest_chop_wood_key"),
            ["SellWood10"] = SellAtBooth(economy, 10),
            ["PurchaseCell_Forest_1"] = Cell(economy, "Cell_Forest_1"),
            ["CollectWood20"] = Collect(ResourceType.Wood, 20, places.Trees, "quest_chop_wood_key"),
            ["SellWood20"] = SellAtBooth(economy, 20),
            ["PurchaseCell_Forest_2"] = Cell(economy, "Cell_Forest_2"),
            ["PurchaseHouse"] = Building(economy.House, "House", "quest_build_house_key"),
            ["UpgradeBag_Lv2"] = Upgrade(UpgradeType.PlayerBagCapacity, 2, "Backpack", "quest_bigger_bag_key"),
            ["PurchaseTradeshop"] = Building(economy.Tradeshop, "Trade shop", "quest_build_tradeshop_key"),
            ["PurchasePickaxe"] = Building(economy.Pickaxe, "Pickaxe", "quest_buy_pickaxe_key"),
            ["CollectStone10"] = Collect(ResourceType.Stone, 10, places.Rocks, "quest_break_stone_key"),
            ["SellStone10"] = SellAtShop(economy, ResourceType.Stone, 10, "quest_sell_stone_key"),
            ["PurchaseCell_Village_3"] = Cell(economy, "Cell_Village_3"),
            ["PurchaseStorehouse"] = Building(economy.Storehouse, "Storehouse", "quest_build_storehouse_key"),
            ["UpgradeAxe_Lv2"] = Upgrade(UpgradeType.Axe, 2, "Axe", "quest_upgrade_axe_key"),
            ["PurchaseCell_Farm_1"] = Cell(economy, "Cell_Farm_1"),
            ["CollectVegetables10"] = Collect(ResourceType.Vegetable, 10, places.Farm, "quest_pull_vegetables_key"),
            ["CollectFruits10"] = Collect(ResourceType.Fruit, 10, places.Farm, "quest_pick_fruit_key"),
            ["SellFruits10"] = SellAtShop(economy, ResourceType.Fruit, 10, "quest_sell_fruit_key"),
            ["UpgradePickaxe_Lv2"] = Upgrade(UpgradeType.Pickaxe, 2, "Pickaxe", "quest_upgrade_pickaxe_key"),
            ["PurchaseCell_Farm_2"] = Cell(economy, "Cell_Farm_2"),
            ["PurchaseCell_Quarry_1"] = Cell(economy, "Cell_Quarry_1"),
            ["PurchaseCell_Forest_3"] = Cell(economy, "Cell_Forest_3"),
            ["CollectWood25"] = Collect(ResourceType.Wood, 25, places.Trees, "quest_chop_wood_key"),
            ["PurchaseCell_Harbour_1"] = Cell(economy, "Cell_Harbour_1"),
        };
        foreach (var (id, condition) in LevelWorkshopQuests.Conditions(places))
        {
            conditions.Add(id, condition);
        }

        if (places.Wilds is { } wilds)
        {
            foreach (var (id, condition) in LevelWilds.Conditions(wilds))
            {
                conditions.Add(id, condition);
            }
        }

        // The way up to the mines' mouth and over to the wilds' one, the two caves and the teleport stones.
        if (places.Gates is { } gates)
        {
            foreach (var (id, condition) in LevelGates.Conditions(gates, economy))
            {
                conditions.Add(id, condition);
            }
        }

        if (places.Respawns is { } respawns)
        {
            conditions["CollectHole"] = new DigHoleTutorialCondition
            {
                TargetValue = 1,
                CameraFocus = respawns.FirstHole.Transform,
                TargetIcon = TaskCardView.Icon("Shovel"),
                DescriptionKey = "quest_dig_hole_key",
                AdditionalXPValue = 15,
            };
            conditions["CollectShells10"] = new CollectShellSetTutorialCondition
            {
                ResourceTypes = Shells,
                TargetValue = 10,
                CameraFocus = respawns.Shells,
                TargetIcon = Resource(ResourceType.Shell),
                DescriptionKey = "quest_collect_shells_key",
                AdditionalXPValue = 15,
            };
            conditions["SellShells10"] = new SellResourceSetTutorialCondition
            {
                ResourceTypes = Shells,
                Shop = economy.Shop,
                TargetValue = 10,
                TargetIcon = Resource(ResourceType.Money),
                DescriptionKey = "quest_sell_shells_key",
                HintArrowYOffset = OverBuilding,
                AdditionalXPValue = 15,
            };

            // The far field's grain waits in the line until the line can ask for land beyond the first ring of
            // cells, whose zones only come up as the land reaches them; "quest_reap_grain_key" is its text.
        }

        foreach (var (id, condition) in LevelHunting.Conditions(places))
        {
            conditions.Add(id, condition);
        }

        conditions["PurchaseCell_Village_1"] = Cell(economy, LevelWorkers.Cell);
        conditions["PurchaseWorkerLodge"] = Building(places.Workshops[WorkerProducts.Lodge],
            ZoneTemplates.ProductIcon(WorkerProducts.Lodge), "quest_build_worker_lodge_key");

        if (places.ItemsShop is { } armoury)
        {
            conditions["Purchase_InventoryProduct_AnyNew"] = new PurchaseAnyInventoryProductTutorialCondition
            {
                ItemsShop = armoury.Counter.Transform,
                TargetValue = 1,
                TargetIcon = TaskCardView.Icon("Sword"),
                DescriptionKey = "quest_buy_item_key",
                AdditionalXPValue = 20,
            };
        }

        return conditions;
    }

    private static readonly ResourceType[] Shells =
        [ResourceType.Shell, ResourceType.ShellСonch, ResourceType.ShellСoral, ResourceType.ShellStar];

    private static UiSprite? Resource(ResourceType type) => ZoneTemplates.Icon(type);

    internal static CollectResourceTutorialCondition Collect(ResourceType type, int count, Transform focus,
        string key) => new()
        {
            ResourceType = type,
            TargetValue = count,
            CameraFocus = focus,
            TargetIcon = Resource(type),
            DescriptionKey = key,
            AdditionalXPValue = 10,
        };

    private static SellResourceTutorialCondition SellAtBooth(LevelEconomy.Places economy, int count) => new()
    {
        ResourceType = ResourceType.Wood,
        ResourceConverter = economy.Booth,
        TargetValue = count,
        TargetIcon = Resource(ResourceType.Money),
        DescriptionKey = "quest_sell_wood_key",
        HintArrowYOffset = OverBuilding,
        AdditionalXPValue = 10,
    };

    internal static SellResourceSetTutorialCondition SellAtShop(LevelEconomy.Places economy, ResourceType type,
        int count, string key) => new()
        {
            ResourceTypes = [type],
            Shop = economy.Shop,
            TargetValue = count,
            TargetIcon = Resource(ResourceType.Money),
            DescriptionKey = key,
            HintArrowYOffset = OverBuilding,
            AdditionalXPValue = 15,
        };

    internal static PurchaseTutorialCondition Cell(LevelEconomy.Places economy, string cell) => new()
    {
        ResourceReceiver = economy.EveryCell[cell],
        TargetValue = 1,
        TargetIcon = ZoneTemplates.ProductIcon(cell),
        DescriptionKey = "quest_raise_cell_key",
        AdditionalXPValue = 20,
    };

    private static PurchaseTutorialCondition Building(LimitedResourceReceiver zone, string icon, string key) =>
        Building(zone, TaskCardView.Icon(icon), key);

    internal static PurchaseTutorialCondition Building(LimitedResourceReceiver zone, UiSprite? icon, string key) => new()
    {
        ResourceReceiver = zone,
        TargetValue = 1,
        TargetIcon = icon,
        DescriptionKey = key,
        HintArrowYOffset = OverBuilding,
        AdditionalXPValue = 25,
    };

    private static UpgradeTutorialCondition Upgrade(UpgradeType type, int level, string icon, string key) =>
        Upgrade(type, level, TaskCardView.Icon(icon), key);

    internal static UpgradeTutorialCondition Upgrade(UpgradeType type, int level, UiSprite? icon, string key) => new()
    {
        UpgradeType = type,
        UpgradeToLevel = level,
        TargetIcon = icon,
        DescriptionKey = key,
        HintArrowYOffset = OverBuilding,
        AdditionalXPValue = 20,
    };
}
