using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Hero;

/// <summary>How an item's bonuses read on the cards, the slots and the item screen.</summary>
public static class ItemBoosts
{
    // Far beyond any bonus, and well inside what a decimal holds.
    private const float Largest = 1e9f;

    /// <summary>
    /// A multiplier above 1 as a percentage, otherwise the addend, cut to a whole number. The float is read back at
    /// the precision it was written with, so that a multiplier of 1.15 reads 15 and not the 14 that its nearest
    /// binary value would truncate to.
    /// </summary>
    public static int Value(Boost boost)
    {
        var value = IsPercent(boost)
            ? (Exact(boost.ValueToMul) - 1) * 100
            : Exact(boost.ValueToAdd);
        return (int)decimal.Truncate(value);
    }

    /// <summary>Whether the boost multiplies, and so reads as a percentage.</summary>
    public static bool IsPercent(Boost boost) => boost.ValueToMul > 1;

    /// <summary>The boosts that a card's strip puts a number to: health and attack.</summary>
    public static bool IsSummarised(BoostType type) => type is BoostType.HealthBonus or BoostType.AttackPowerBonus;

    /// <summary>The item's economy record, when the settings have one.</summary>
    public static GameSettings.InventoryItemEconomyDescriptor? Economy(string? id) =>
        string.IsNullOrEmpty(id) ? null : GameSettings.Instance?.GetInventoryItemEconomyDescriptor(id);

    /// <summary>The kinds of the item's bonuses in list order; null when it has none.</summary>
    public static List<BoostType>? Types(string? id) =>
        Economy(id) is { Boosts.Count: > 0 } economy ? [.. economy.Boosts.Select(boost => boost.BoostType)] : null;

    /// <summary>The number a strip shows for the item: its health or attack bonus, the later of both; else null.</summary>
    public static int? SummaryValue(string? id)
    {
        int? value = null;
        foreach (var boost in Economy(id)?.Boosts ?? [])
        {
            if (IsSummarised(boost.BoostType))
            {
                value = Value(boost);
            }
        }

        return value;
    }

    private static decimal Exact(float value) => (decimal)Math.Clamp(value, -Largest, Largest);
}
