using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Art.Workers;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Content.Locations.Level.WorkshopPlot;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The plots of the home island's mines, workshops and monuments, each on the middle of a cell of its district or
/// of one beside it that has risen by the time the quest line asks for it; docs/home-island.md draws them.
/// </summary>
public static class LevelWorkshopPlots
{
    public static IReadOnlyList<WorkshopPlot> All { get; } =
    [
        new("WoodFactory", "Cell_Forest_3", WoodFactory.Model, new Factory(ResourceType.Wood, ResourceType.WoodenPlank),
            [UpgradeType.WoodFactoryCapacity], "PurchaseWoodFactory"),
        new("StoneMine", "Cell_Quarry_1", StoneMine.Model, new Mine(ResourceType.Stone),
            [UpgradeType.StoneMineCapacity], "PurchaseStoneMine"),
        new("Sawmill", "Cell_Forest_2", Sawmill.Model, new Mine(ResourceType.Wood),
            [UpgradeType.SawmillCapacity], "PurchaseSawmill") { SetBack = 0.3f },
        new("IronMine", "Cell_Harbour_1", IronMine.Model, new Mine(ResourceType.IronOre),
            [UpgradeType.IronMineCapacity], "PurchaseIronMine"),
        // The smelter stands forward on its cell, leaving the way behind it to the wood's north.
        new("IronFactory", "Cell_Forest_1", IronFactory.Model, new Factory(ResourceType.IronOre, ResourceType.IronBrick),
            [UpgradeType.IronFactoryCapacity], "PurchaseIronFactory") { SetBack = -0.3f },
        new("FishingHut", "Cell_Harbour_2", FishingHut.Model, new Mine(ResourceType.Fish),
            [UpgradeType.FishingHutCapacity], "PurchaseFishingHut"),
        new("StoneFactory", "Cell_Beach_1", StoneFactory.Model,
            new Factory(ResourceType.Stone, ResourceType.StoneBrick), [UpgradeType.StoneFactoryCapacity],
            "PurchaseStoneFactory"),
        new("Bakery", "Cell_Village_4", Bakery.Model, new Factory(ResourceType.Grain, ResourceType.Bread),
            [UpgradeType.BreadFactoryCapacity], "PurchaseBakery"),
        new("JewelryShop", "Cell_Wilds_1", JewelryShop.Model, new Stands(), [], "PurchaseJewelryShop"),
        new("Tavern", "Cell_Harbour_3", Tavern.Model, new Factory(ResourceType.Fish, ResourceType.FishSoup),
            [UpgradeType.FishSoupFactoryCapacity], "PurchaseTavern"),
        new("GoldFactory", "Cell_Wilds_2", GoldFactory.Model, new Factory(ResourceType.Gold, ResourceType.GoldBar),
            [UpgradeType.GoldFactoryCapacity], "PurchaseGoldFactory"),
        new(WorkerProducts.Lodge, LevelWorkers.Cell, WorkerLodge.Model, new Stands(),
            [UpgradeType.WorkerPower, UpgradeType.WorkerBagCapacity]) { SetBack = LevelWorkers.LodgeSetBack, Aside = LevelWorkers.LodgeAside },
        new(WorkerProducts.HunterHut, LevelHunting.Cell, HunterHut.Model, new Stands(), [UpgradeType.HuntTool]),
        Monument(MonumentType.Timber, "Cell_Forest_4", "PurchaseTimberMonument"),
        // The farm's far field holds two shrines side by side.
        Monument(MonumentType.Fruit, "Cell_Farm_3", "PurchaseFruitMonument") with { Aside = -MonumentAside },
        Monument(MonumentType.Fishing, "Cell_Farm_3", "PurchaseFishingMonument") with { Aside = MonumentAside },
        Monument(MonumentType.StoneMining, "Cell_Wilds_4", "PurchaseStoneMonument"),
        // The monuments that no step asks for stand on land that rises once the line is done.
        Monument(MonumentType.SwordInStone, "Cell_Wilds_3"),
        Monument(MonumentType.Healing, "Cell_Village_5"),
        Monument(MonumentType.VegetablesBonus, "Cell_Farm_4"),
        Monument(MonumentType.Tavern, "Cell_Harbour_4"),
        Monument(MonumentType.IronMining, "Cell_Mines_6"),
        Monument(MonumentType.MilitaryTent, "Cell_Wilds_8"),
        Monument(MonumentType.StatueOfWar, "Cell_Village_6"),
        Monument(MonumentType.WizardTower, "Cell_Wilds_6"),
        Monument(MonumentType.DiamondMinig, "Cell_Mines_7"),
    ];

    private const float MonumentAside = 1.5f;

    /// <summary>The plot of a product, or none.</summary>
    public static WorkshopPlot? Of(string product) => All.FirstOrDefault(plot => plot.Product == product);

    /// <summary>
    /// The dressing of a risen cell less what gives way to its building, if it has one; a cell built on keeps its
    /// ways open.
    /// </summary>
    public static IReadOnlyList<Placement> Dressing(PlannedCell cell) =>
        [.. HomeIslandDistricts.Things(cell).Where(thing => !GivesWay(cell.ProductId, thing)
            && !LevelGates.Covers(cell.ProductId, thing.Position)
            && !LevelHunting.KeepsWayThrough(cell.ProductId, thing.Position))];

    /// <summary>What grows on a risen cell: nothing where something is built.</summary>
    public static IReadOnlyList<FarmPlot> Plantings(PlannedCell cell) =>
        IsBuiltOn(cell.ProductId) || LevelGates.TakesWholeCell(cell.ProductId) ? [] : HomeIslandDistricts.Plantings(cell);

    /// <summary>Whether a building or a monument stands on the cell.</summary>
    public static bool IsBuiltOn(string cell) => All.Any(plot => plot.Cell == cell);

    /// <summary>
    /// Whether a thing of a cell's dressing gives way to what is built there: everything that blocks walkers, so
    /// that the ways round a building stay open, and what would stand under a building or its pads.
    /// </summary>
    public static bool GivesWay(string cell, Placement thing) =>
        All.Any(plot => plot.Cell == cell && (LevelObstacles.Blocks(thing.Model) || plot.Covers(thing.Position)));

    private static WorkshopPlot Monument(MonumentType type, string cell, string? step = null) =>
        new(ProductTable.MonumentId(type), cell, Art.Monuments.Monuments.Model(type), new Stands(), [], step);
}
