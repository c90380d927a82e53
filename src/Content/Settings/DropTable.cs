/*
 * Holds the loot odds and amounts as plain data. A chance table picks a resource type and the
 * amount table beside it gives the range for that type, so a type added to one usually needs an
 * entry in the other. Equipment odds are not listed here but derived from the tiers in ItemTable,
 * so a new item joins the drops by itself.
 */
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>
/// What holes, enemies, bosses, boss chests and shells drop. Weights choose one entry of a table; the amounts say
/// how much of it falls. Money is common, diamonds rare, and bosses pay for the fight.
/// </summary>
internal static class DropTable
{
    /// <summary>The very first hole gives a weapon, so fighting can begin.</summary>
    public const string FirstInventoryItem = ItemTable.FirstWeapon;

    /// <summary>
    /// Weights are relative and need not total 100. These add up to 106, so money comes at 45 /
    /// 106, about 42%, and raising one entry lowers the share of the rest.
    /// </summary>
    public static readonly ResourceSpawnChance[] HoleChances =
    [
        new(ResourceType.Money, chance: 45),
        new(ResourceType.Stone, chance: 20),
        new(ResourceType.IronOre, chance: 12),
        new(ResourceType.Shell, chance: 10),
        new(ResourceType.Gold, chance: 8),
        new(ResourceType.Diamond, chance: 2),
        new(ResourceType.Carrot, chance: 3),

        // A piece of equipment, drawn from the item table.
        new(ResourceType.None, chance: 6),
    ];

    /// <summary>
    /// Covers each type in HoleChances except None, which stands for equipment and so has no
    /// amount.
    /// </summary>
    public static readonly ResourceSpawnAmount[] HoleAmounts =
    [
        Amount(ResourceType.Money, min: 10, max: 30),
        Amount(ResourceType.Stone, min: 3, max: 6),
        Amount(ResourceType.IronOre, min: 2, max: 4),
        Amount(ResourceType.Shell, min: 1, max: 3),
        Amount(ResourceType.Gold, min: 1, max: 2),
        Amount(ResourceType.Diamond, min: 1, max: 1),
        Amount(ResourceType.Carrot, min: 2, max: 5),
    ];

    public static readonly ResourceSpawnChance[] EnemyChances =
    [
        new(ResourceType.Money, chance: 60),
        new(ResourceType.Meat, chance: 15),
        new(ResourceType.IronOre, chance: 12),
        new(ResourceType.Gold, chance: 10),
        new(ResourceType.Diamond, chance: 3),
    ];

    /// <summary>
    /// Holds one range for each type in EnemyChances; keep the two in step.
    /// </summary>
    public static readonly ResourceSpawnAmount[] EnemyAmounts =
    [
        Amount(ResourceType.Money, min: 8, max: 20),
        Amount(ResourceType.Meat, min: 1, max: 3),
        Amount(ResourceType.IronOre, min: 2, max: 4),
        Amount(ResourceType.Gold, min: 1, max: 2),
        Amount(ResourceType.Diamond, min: 1, max: 1),
    ];

    /// <summary>
    /// Boss loot has no chance table beside it, only ranges.
    /// </summary>
    public static readonly ResourceSpawnAmount[] BossAmounts =
    [
        Amount(ResourceType.Money, min: 150, max: 300),
        Amount(ResourceType.Gold, min: 5, max: 10),
        Amount(ResourceType.Diamond, min: 2, max: 4),
        Amount(ResourceType.IronBrick, min: 4, max: 8),
    ];

    public static readonly ResourceSpawnAmount[] BossChestAmounts =
    [
        Amount(ResourceType.Money, min: 300, max: 600),
        Amount(ResourceType.GoldBar, min: 2, max: 4),
        Amount(ResourceType.Diamond, min: 3, max: 6),
    ];

    public static readonly ResourceSpawnChance[] ShellChances =
    [
        new(ResourceType.Shell, chance: 60),
        new(ResourceType.ShellСonch, chance: 20),
        new(ResourceType.ShellСoral, chance: 14),
        new(ResourceType.ShellStar, chance: 6),
    ];

    public static readonly ResourceSpawnChance[] FishChances =
    [
        new(ResourceType.Fish, chance: 70),
        new(ResourceType.Fish2, chance: 22),
        new(ResourceType.Fish3, chance: 8),
    ];

    /// <summary>Equipment in drops: the lower the tier, the likelier.</summary>
    public static InventoryResourceSpawnChance[] ItemChances =>
    [
        .. ItemTable.Items.Select(item =>
            new InventoryResourceSpawnChance(item.Id, item.Type, chance: TierWeight(item.Tier))),
    ];

    /// <summary>
    /// The weight belongs to each item, not to the tier as a whole. With 9, 7, 8 and 8 items in
    /// tiers 1 to 4 the total is 360 + 140 + 64 + 16 = 580, so one tier 1 item has 40 / 580, about
    /// 7%, and one of tier 4 about 0.3%. Any tier outside 1 to 3 gets 2.
    /// </summary>
    private static float TierWeight(int tier) => tier switch
    {
        1 => 40,
        2 => 20,
        3 => 8,
        _ => 2,
    };

    private static ResourceSpawnAmount Amount(ResourceType type, int min, int max) =>
        new() { ResourceType = type, MinValue = min, MaxValue = max };
}
