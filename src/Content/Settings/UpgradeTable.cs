/*
 * Keeps the numbers of the upgrades in one private list of rows and hands them out in two shapes:
 * what an upgrade is called and locked behind, and how its value and price progress. Both shapes
 * are projected from the same rows in the same order, so a balance change is made once, in the
 * row, and the two can't drift apart. The two screen lists stand beside the rows and pick, by
 * type, which upgrades a screen names and in what order. Every type they name has a row, though
 * some rows, such as the worker's, are on neither list. Nothing here tracks a player's current
 * level.
 */
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>
/// Every upgrade: what a level is worth and what the next one costs in money. Prices grow by a third and a little
/// more per level, so the first levels come within minutes and the twentieth after hours of play.
/// </summary>
internal static class UpgradeTable
{
    /// <summary>
    /// The house's upgrades: the quest line's first ones, where the screen opens, then the stores of the island's
    /// mines and workshops, whose cards stay shaded until their buildings stand. The storehouse's room, the
    /// container, the shovel, the rod, fighting and workers join the list with the districts that bring them.
    /// </summary>
    public static readonly UpgradeType[] HomeIslandScreen =
    [
        UpgradeType.PlayerBagCapacity, UpgradeType.Axe, UpgradeType.Pickaxe, UpgradeType.Sickle,
        UpgradeType.SawmillCapacity, UpgradeType.StoneMineCapacity, UpgradeType.IronMineCapacity,
        UpgradeType.FishingHutCapacity, UpgradeType.WoodFactoryCapacity, UpgradeType.StoneFactoryCapacity,
        UpgradeType.IronFactoryCapacity, UpgradeType.BreadFactoryCapacity, UpgradeType.FishSoupFactoryCapacity,
        UpgradeType.GoldFactoryCapacity,
    ];

    /// <summary>
    /// Opens with the same four upgrades as the home island's list, so a change to that shared head
    /// has to be made in both. The five factories named here start at level 1 and set no lock in
    /// their rows, unlike the home island's stores, which start at 0 behind one. The array is
    /// readonly only as a reference: writing to an element would change the list for every reader.
    /// </summary>
    public static readonly UpgradeType[] DistantIslandScreen =
    [
        UpgradeType.PlayerBagCapacity, UpgradeType.Axe, UpgradeType.Pickaxe, UpgradeType.Sickle,
        UpgradeType.PlayerHealth, UpgradeType.PlayerAttackPower, UpgradeType.SakuraFactoryCapacity,
        UpgradeType.DeadFactoryCapacity, UpgradeType.ConeFactoryCapacity, UpgradeType.BambooTissueFactoryCapacity,
        UpgradeType.CactusPotionFactoryCapacity,
    ];

    // Value: at level 1, then added and multiplied per level. Price: at level 1, then multiplied and added.
    private static readonly Row[] Rows =
    [
        new(UpgradeType.PlayerPower, Start: 1, Value: 1, ValueAdd: 0.1f, Price: 150, PriceMul: 1.3f, PriceAdd: 20),
        new(UpgradeType.PlayerBagCapacity, Start: 1, Value: 20, ValueAdd: 5, Price: 60, PriceMul: 1.32f, PriceAdd: 20),
        new(UpgradeType.IronFactoryCapacity, Start: 0, Value: 20, ValueAdd: 10,
            Price: 400, PriceMul: 1.35f, PriceAdd: 50, Lock: "build_iron_factory"),
        new(UpgradeType.PlayerHealth, Start: 1, Value: 100, ValueAdd: 20, Price: 120, PriceMul: 1.3f, PriceAdd: 30),
        new(UpgradeType.WorkerPower, Start: 0, Value: 1, ValueAdd: 0.25f,
            Price: 300, PriceMul: 1.33f, PriceAdd: 40, Lock: "hire_worker"),
        new(UpgradeType.WorkerBagCapacity, Start: 0, Value: 10, ValueAdd: 3,
            Price: 300, PriceMul: 1.33f, PriceAdd: 40, Lock: "hire_worker"),
        new(UpgradeType.WoodFactoryCapacity, Start: 0, Value: 20, ValueAdd: 10,
            Price: 120, PriceMul: 1.3f, PriceAdd: 20, Lock: "build_wood_factory"),
        new(UpgradeType.PlayerStorageCapacity, Start: 1, Value: 60, ValueAdd: 20,
            Price: 100, PriceMul: 1.32f, PriceAdd: 20),
        new(UpgradeType.SawmillCapacity, Start: 0, Value: 15, ValueAdd: 5,
            Price: 250, PriceMul: 1.33f, PriceAdd: 30, Lock: "build_sawmill"),
        new(UpgradeType.StoneMineCapacity, Start: 0, Value: 15, ValueAdd: 5,
            Price: 300, PriceMul: 1.33f, PriceAdd: 30, Lock: "build_stone_mine"),
        new(UpgradeType.StoneFactoryCapacity, Start: 0, Value: 20, ValueAdd: 10,
            Price: 300, PriceMul: 1.33f, PriceAdd: 40, Lock: "build_stone_factory"),
        new(UpgradeType.FishingHutCapacity, Start: 0, Value: 10, ValueAdd: 4,
            Price: 350, PriceMul: 1.33f, PriceAdd: 40, Lock: "build_fishing_hut"),
        new(UpgradeType.Axe, Start: 1, Value: 10, ValueAdd: 4, ValueMul: 1.05f,
            Price: 80, PriceMul: 1.3f, PriceAdd: 20, Lock: "UpgradeAxe_Lv2"),
        new(UpgradeType.Pickaxe, Start: 0, Value: 10, ValueAdd: 4, ValueMul: 1.05f,
            Price: 120, PriceMul: 1.3f, PriceAdd: 20, Lock: "UpgradePickaxe_Lv2"),
        new(UpgradeType.Shovel, Start: 0, Value: 1, ValueAdd: 0.5f,
            Price: 250, PriceMul: 1.35f, PriceAdd: 30, Lock: "dig_first_hole"),
        new(UpgradeType.FishingRod, Start: 0, Value: 1, ValueAdd: 0.4f,
            Price: 300, PriceMul: 1.35f, PriceAdd: 30, Lock: "build_fishing_hut"),
        // Unlocked by the wooden sword's stand, when the quest line sends the hero to fight.
        new(UpgradeType.PlayerAttackPower, Start: 0, Value: 10, ValueAdd: 3, ValueMul: 1.04f,
            Price: 150, PriceMul: 1.32f, PriceAdd: 30),
        new(UpgradeType.HuntTool, Start: 0, Value: 1, ValueAdd: 0.35f,
            Price: 400, PriceMul: 1.35f, PriceAdd: 40, Lock: "first_hunt"),
        new(UpgradeType.IronMineCapacity, Start: 0, Value: 10, ValueAdd: 4,
            Price: 500, PriceMul: 1.35f, PriceAdd: 50, Lock: "build_iron_mine"),
        new(UpgradeType.PlayerContainerCapacity, Start: 1, Value: 100, ValueAdd: 50,
            Price: 250, PriceMul: 1.33f, PriceAdd: 40, Lock: "open_container"),
        new(UpgradeType.SakuraFactoryCapacity, Start: 1, Value: 20, ValueAdd: 10,
            Price: 800, PriceMul: 1.36f, PriceAdd: 80),
        new(UpgradeType.DeadFactoryCapacity, Start: 1, Value: 20, ValueAdd: 10,
            Price: 800, PriceMul: 1.36f, PriceAdd: 80),
        new(UpgradeType.ConeFactoryCapacity, Start: 1, Value: 20, ValueAdd: 10,
            Price: 800, PriceMul: 1.36f, PriceAdd: 80),
        new(UpgradeType.BambooTissueFactoryCapacity, Start: 1, Value: 20, ValueAdd: 10,
            Price: 900, PriceMul: 1.36f, PriceAdd: 90),
        new(UpgradeType.CactusPotionFactoryCapacity, Start: 1, Value: 20, ValueAdd: 10,
            Price: 900, PriceMul: 1.36f, PriceAdd: 90),
        new(UpgradeType.BreadFactoryCapacity, Start: 0, Value: 20, ValueAdd: 10,
            Price: 600, PriceMul: 1.35f, PriceAdd: 60, Lock: "build_bakery"),
        new(UpgradeType.FishSoupFactoryCapacity, Start: 0, Value: 20, ValueAdd: 10,
            Price: 700, PriceMul: 1.35f, PriceAdd: 70, Lock: "build_tavern"),
        new(UpgradeType.GoldFactoryCapacity, Start: 0, Value: 10, ValueAdd: 5,
            Price: 1500, PriceMul: 1.4f, PriceAdd: 150, Lock: "build_gold_factory"),
        new(UpgradeType.Sickle, Start: 0, Value: 1, ValueAdd: 0.5f,
            Price: 150, PriceMul: 1.3f, PriceAdd: 20, Lock: "CollectVegetables10"),
    ];

    /// <summary>
    /// Built anew on each read, so a caller that changes the array or a descriptor leaves the rows
    /// as they are, and one that reads often should keep the result.
    /// </summary>
    public static UpgradeContentDescriptor[] Content => [.. Rows.Select(row => row.ToContent())];

    /// <summary>
    /// Follows the order of the rows just as the content does, so the entries at one index in both
    /// arrays describe the same upgrade. It too is a fresh array on each read.
    /// </summary>
    public static UpgradeEconomyDescriptor[] Economy => [.. Rows.Select(row => row.ToEconomy())];

    /// <summary>
    /// One line of the table. The columns are mostly floats in a row, so swapped positional
    /// arguments would still compile; the table names them for that reason. ValueMul defaults to 1,
    /// the factor that changes nothing, so a row without it grows by ValueAdd alone. Start and Lock
    /// are independent: the axe starts at level 1 and still has a lock, while the attack power
    /// starts at 0 without one.
    /// </summary>
    private sealed record Row(
        UpgradeType Type,
        int Start,
        float Value,
        float ValueAdd,
        float Price,
        float PriceMul,
        float PriceAdd,
        float ValueMul = 1,
        string Lock = "")
    {
        /// <summary>
        /// The name key is derived from the enum member's own name: PlayerBagCapacity gives
        /// "upgrade_player_bag_capacity_name". Renaming a member therefore changes its key, and the
        /// texts must follow. The lock is passed on exactly as the row spells it, and rows may
        /// share one, as both worker upgrades do with "hire_worker".
        /// </summary>
        public UpgradeContentDescriptor ToContent() => new()
        {
            UpgradeType = Type,
            NameKey = TextKeys.Upgrade(Type),
            TutorialLock = Lock,
        };

        /// <summary>
        /// Only copies the parameters of the two progressions; no level is worked out here. The
        /// axe, for example, yields level 1, a value of 10 with 4 to add and 1.05 to multiply, and
        /// a price of 80 with 20 to add and 1.3 to multiply.
        /// </summary>
        public UpgradeEconomyDescriptor ToEconomy() => new()
        {
            UpgradeType = Type,
            InitialLevel = Start,
            ValueProgression = new() { InitialValue = Value, ValueToAdd = ValueAdd, ValueToMul = ValueMul },
            PriceProgression = new() { InitialValue = Price, ValueToAdd = PriceAdd, ValueToMul = PriceMul },
        };
    }
}
