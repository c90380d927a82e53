using Quillmoor.Content.Art.Workers;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Screens.Hero;
using Quillmoor.Game.Characters.Workers;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>
/// What the buildings, land cells and monuments of the home island cost, the experience and player level that go
/// with them, and the bonus each monument grants. Early buildings take wood and stone only, later ones the goods
/// that the earlier ones make.
/// </summary>
internal static class ProductTable
{
    /// <summary>What every land cell's id starts with; the purchase zone of a cell is known by it.</summary>
    public const string CellPrefix = HomeIslandPlan.CellPrefix;

    public const string House = "House";

    /// <summary>The trade shop; the save's check of the quests finds it by this id.</summary>
    public const string Tradeshop = "TradeshopPurchase";

    /// <summary>The pickaxe, bought at its stand on the meadow, which unlocks the tool.</summary>
    public const string Pickaxe = "Pickaxe";

    /// <summary>The wooden sword on its stand at the edge of the wilds.</summary>
    public const string Sword = "Sword";

    public const string Storehouse = "Storehouse";

    /// <summary>What every monument's id starts with.</summary>
    public const string MonumentPrefix = "Monument_";

    /// <summary>What every teleport stone's product id starts with; the stones are numbered from 1.</summary>
    public const string TeleportPrefix = "Teleport_";

    // The first cells that the quest line asks for come cheap, so that the island starts growing within a minute.
    private static readonly Dictionary<string, (ResourceType Type, int Count)[]> FirstCells = new()
    {
        ["Cell_Forest_1"] = [(ResourceType.Money, 10)],
        ["Cell_Forest_2"] = [(ResourceType.Money, 30)],
        ["Cell_Quarry_1"] = [(ResourceType.Stone, 20), (ResourceType.Money, 40)],
        ["Cell_Farm_1"] = [(ResourceType.Money, 60), (ResourceType.Stone, 20)],
        ["Cell_Farm_2"] = [(ResourceType.Money, 100)],
        ["Cell_Village_3"] = [(ResourceType.Money, 50), (ResourceType.Wood, 20)],
        ["Cell_Village_1"] = [(ResourceType.Money, 120), (ResourceType.Stone, 30)],
        ["Cell_Forest_3"] = [(ResourceType.Money, 80), (ResourceType.Stone, 10)],
        ["Cell_Harbour_1"] = [(ResourceType.Money, 120), (ResourceType.Wood, 30)],
    };

    // The workers' lodge and the hands it houses, and the hunter's hut that sells the hunting tool.
    private static ProductEconomyDescriptor[] WorkerEconomy =>
    [
        Product(WorkerProducts.Lodge, xp: 35, level: 4, (ResourceType.Wood, 40), (ResourceType.Stone, 30),
            (ResourceType.Money, 120)),
        Product(WorkerProducts.Hire(AIResourceCollectorType.WoodCollector), xp: 20, level: 4,
            (ResourceType.Money, 150)),
        Product(WorkerProducts.Hire(AIResourceCollectorType.StoneCollector), xp: 20, level: 4,
            (ResourceType.Money, 200)),
        Product(WorkerProducts.Hire(AIResourceCollectorType.IronOreCollector), xp: 25, level: 5,
            (ResourceType.Money, 300)),
        Product(WorkerProducts.HunterHut, xp: 30, level: 4, (ResourceType.WoodenPlank, 15), (ResourceType.Money, 200)),
    ];

    public static ProductEconomyDescriptor[] Economy =>
    [
        Product(House, xp: 20, level: 0, (ResourceType.Wood, 15)),
        Product(Tradeshop, xp: 20, level: 0, (ResourceType.Wood, 20), (ResourceType.Money, 30)),
        Product(Pickaxe, xp: 15, level: 0, (ResourceType.Money, 40)),
        Product(Sword, xp: 30, level: 0, (ResourceType.Money, 150), (ResourceType.WoodenPlank, 10)),
        Product(Storehouse, xp: 25, level: 0, (ResourceType.Wood, 40), (ResourceType.Stone, 20)),
        // The workshops in the order the quest line raises them: each is paid with what the ones before it make.
        Product("WoodFactory", xp: 30, level: 3, (ResourceType.Wood, 40), (ResourceType.Stone, 20),
            (ResourceType.Money, 150)),
        Product("StoneMine", xp: 30, level: 4, (ResourceType.WoodenPlank, 15), (ResourceType.Stone, 30),
            (ResourceType.Money, 100)),
        Product("Sawmill", xp: 30, level: 4, (ResourceType.WoodenPlank, 20), (ResourceType.Stone, 20),
            (ResourceType.Money, 150)),
        Product("IronMine", xp: 40, level: 5, (ResourceType.WoodenPlank, 30), (ResourceType.Stone, 40),
            (ResourceType.Money, 200)),
        Product("IronFactory", xp: 45, level: 6, (ResourceType.WoodenPlank, 30), (ResourceType.IronOre, 25),
            (ResourceType.Money, 150)),
        Product("FishingHut", xp: 40, level: 6, (ResourceType.WoodenPlank, 30), (ResourceType.Stone, 30),
            (ResourceType.Money, 150)),
        Product("StoneFactory", xp: 45, level: 7, (ResourceType.WoodenPlank, 30), (ResourceType.Stone, 40),
            (ResourceType.IronBrick, 5)),
        Product("Bakery", xp: 50, level: 8, (ResourceType.WoodenPlank, 25), (ResourceType.StoneBrick, 10),
            (ResourceType.Money, 100)),
        Product("JewelryShop", xp: 50, level: 8, (ResourceType.StoneBrick, 15), (ResourceType.IronBrick, 8),
            (ResourceType.Money, 100)),
        Product("Tavern", xp: 55, level: 9, (ResourceType.WoodenPlank, 30), (ResourceType.Fish, 15),
            (ResourceType.Money, 150)),
        Product("GoldFactory", xp: 60, level: 10, (ResourceType.IronBrick, 12), (ResourceType.StoneBrick, 12),
            (ResourceType.Money, 150)),
        Product("Farm", xp: 25, level: 3, (ResourceType.WoodenPlank, 20), (ResourceType.Stone, 20)),
        Product("Boat", xp: 50, level: 5, (ResourceType.WoodenPlank, 60), (ResourceType.IronOre, 20)),
        .. WorkerEconomy,
        .. HomeIslandPlan.RisingCells.Select(Cell),
        .. Teleports,
        .. Enum.GetValues<MonumentType>().Where(IsMonument).Select(Monument),
    ];

    public static ProductTextDescriptor[] Texts =>
    [
        .. Economy.Select(product =>
            new ProductTextDescriptor { Id = product.Id, PurchaseMessage = TextKeys.Purchase(product.Id) }),
    ];

    /// <summary>
    /// Each monument's bonus, to a number that the island's rules read: the mines' stores, the bag, the storehouse
    /// and the tools' strength.
    /// </summary>
    public static ProductBoost[] Boosts =>
    [
        Boost(MonumentType.SwordInStone, new Boost(BoostType.ToolBonus, valueToMul: 1.1f)),
        Boost(MonumentType.Healing, new Boost(BoostType.PlayerStorageBonus, valueToMul: 1.15f)),
        Boost(MonumentType.StoneMining, new Boost(BoostType.StoneMineBonus, valueToMul: 1.2f)),
        Boost(MonumentType.Fruit, new Boost(BoostType.PlayerBagBonus, valueToAdd: 5)),
        Boost(MonumentType.VegetablesBonus, new Boost(BoostType.PlayerBagBonus, valueToAdd: 5)),
        Boost(MonumentType.Tavern, new Boost(BoostType.PlayerStorageBonus, valueToMul: 1.15f)),
        Boost(MonumentType.IronMining, new Boost(BoostType.IronMineBonus, valueToMul: 1.2f)),
        Boost(MonumentType.MilitaryTent, new Boost(BoostType.PlayerBagBonus, valueToAdd: 10)),
        Boost(MonumentType.Timber, new Boost(BoostType.SawmillBonus, valueToMul: 1.2f)),
        Boost(MonumentType.Fishing, new Boost(BoostType.FishingHutBonus, valueToMul: 1.2f)),
        Boost(MonumentType.StatueOfWar, new Boost(BoostType.ToolBonus, valueToMul: 1.1f)),
        Boost(MonumentType.WizardTower, new Boost(BoostType.PlayerStorageBonus, valueToMul: 1.2f)),
        Boost(MonumentType.DiamondMinig, new Boost(BoostType.ToolBonus, valueToMul: 1.15f)),
    ];

    public static BoostTypeDescriptor[] BoostTypes =>
    [
        .. Enum.GetValues<BoostType>()
            .Where(type => type is not (BoostType.None or BoostType.Count))
            .Select(type => new BoostTypeDescriptor
            {
                Type = type,
                DescriptionKey = ItemTable.BoostTypes.Contains(type)
                    ? TextKeys.BoostLine(type)
                    : TextKeys.BoostDescription(type),
                Icon = BoostIcons.Of(type),
                IconSmall = BoostIcons.Of(type),
            }),
    ];

    /// <summary>
    /// The product id of a monument, which is also the storage id of its purchase zone: the purchase is recorded
    /// under the storage id, and the monument's bonus is found again from it at every start.
    /// </summary>
    public static string MonumentId(MonumentType type) => MonumentPrefix + type;

    private static bool IsMonument(MonumentType type) => type is not (MonumentType.None or MonumentType.Count);

    // Beyond the first, a cell costs more and wants more experience the farther it lies from the start.
    private static ProductEconomyDescriptor Cell(PlannedCell cell) => FirstCells.TryGetValue(cell.ProductId,
        out var price)
        ? Product(cell.ProductId, xp: 10, level: 0, price)
        : Product(cell.ProductId, xp: 10 + (cell.Steps * 5), level: cell.Steps,
            (ResourceType.Money, 60 * cell.Steps), (ResourceType.Wood, 15 * cell.Steps),
            (ResourceType.Stone, 10 * cell.Steps));

    // The teleport stones, lit in the order the quest line asks for them, each dearer than the last.
    private static ProductEconomyDescriptor[] Teleports =>
    [
        Product(TeleportPrefix + 1, xp: 40, level: 10, (ResourceType.StoneBrick, 15), (ResourceType.Money, 200)),
        Product(TeleportPrefix + 2, xp: 45, level: 10, (ResourceType.StoneBrick, 10), (ResourceType.IronBrick, 5),
            (ResourceType.Money, 200)),
        Product(TeleportPrefix + 3, xp: 50, level: 11, (ResourceType.StoneBrick, 10), (ResourceType.IronBrick, 6),
            (ResourceType.Money, 250)),
        Product(TeleportPrefix + 4, xp: 55, level: 11, (ResourceType.StoneBrick, 10), (ResourceType.GoldBar, 3),
            (ResourceType.Money, 250)),
    ];

    // The monuments that the quest line raises, with their prices in the goods the island makes by then.
    private static readonly Dictionary<MonumentType, (int Level, (ResourceType Type, int Count)[] Price)> LineMonuments =
        new()
        {
            [MonumentType.Timber] = (7, [(ResourceType.WoodenPlank, 30), (ResourceType.StoneBrick, 15),
                (ResourceType.Money, 150)]),
            [MonumentType.Fruit] = (9, [(ResourceType.WoodenPlank, 20), (ResourceType.StoneBrick, 12),
                (ResourceType.Money, 100)]),
            [MonumentType.Fishing] = (10, [(ResourceType.Fish, 15), (ResourceType.StoneBrick, 20),
                (ResourceType.Money, 150)]),
            [MonumentType.StoneMining] = (11, [(ResourceType.StoneBrick, 25), (ResourceType.Money, 150)]),
        };

    // The others come one every two player levels from the twelfth, and cost bricks and iron bars.
    private static ProductEconomyDescriptor Monument(MonumentType type)
    {
        var order = (int)type;
        if (LineMonuments.TryGetValue(type, out var line))
        {
            return Product(MonumentId(type), xp: 40 + (order * 5), line.Level, line.Price);
        }

        return Product(
            MonumentId(type),
            xp: 40 + (order * 5),
            level: 12 + order,
            (ResourceType.StoneBrick, 30 + (order * 5)),
            (ResourceType.IronBrick, 10 + (order * 2)),
            (ResourceType.Money, 300 + (order * 50)));
    }

    private static ProductEconomyDescriptor Product(
        string id, int xp, int level, params (ResourceType Type, int Count)[] price) =>
        new()
        {
            Id = id,
            XP = xp,
            PlayerLevel = level,
            Price = [.. price.Select(line => ResourceSet.Create(line.Type, line.Count))],
        };

    private static ProductBoost Boost(MonumentType type, Boost boost) => new()
    {
        Type = type,
        Id = MonumentId(type),
        NameKey = TextKeys.BoostName(type),
        DescriptionKey = TextKeys.BoostDescription(boost.BoostType),
        Boost = boost,
    };
}
