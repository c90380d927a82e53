/*
 * Checks how boosts from purchased products and equipped items change a stat, and when listeners
 * are told to recompute it. Tests put boosts into the rules, buy or equip through the save data,
 * and read the result by passing a base value through RecalculateValueWithBonus. Two tests also
 * write the save and relaunch, after which they set the rules again and ask for a recalculation to
 * bring the bonus back.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Save;

public sealed class BonusTests : SaveRun
{
    private const string Monument = "monument_healing";

    [Fact]
    public void A_monument_bonus_paid_for_counts_again_after_a_restart()
    {
        Rules.ProductBoosts[Monument] = new Boost(BoostType.HealthBonus, valueToAdd: 5, valueToMul: 1.5f);
        var recalculations = 0;
        Save.SubscribeBoostRecalculationEvent(BoostType.HealthBonus, () => recalculations++);
        Save.AddProductBoost(Monument);
        Assert.Equal(1, recalculations);
        // The multiplier goes first: 10 * 1.5 + 5 = 20. Adding first would give 22.5.
        Assert.Equal(20, Save.RecalculateValueWithBonus(BoostType.HealthBonus, 10));
        Write();

        Relaunch();
        Rules.ProductBoosts[Monument] = new Boost(BoostType.HealthBonus, valueToAdd: 5, valueToMul: 1.5f);
        // The purchase is in the save, but its bonus has no effect until RecalculateProductBonus
        // runs, so the base value comes back unchanged.
        Assert.Equal(10, Save.RecalculateValueWithBonus(BoostType.HealthBonus, 10));
        Save.RecalculateProductBonus();

        Assert.Equal(20, Save.RecalculateValueWithBonus(BoostType.HealthBonus, 10));
        Assert.True(Save.IsProductPurchased(Monument));
    }

    [Fact]
    public void A_purchased_receiver_whose_id_is_the_monument_brings_its_bonus_back()
    {
        Save.PurchaseProduct(Monument);
        // This product has no boost rule, so the recalculation has to pass over it without
        // failing.
        Save.PurchaseProduct("Cell_3");
        Rules.ProductBoosts[Monument] = new Boost(BoostType.ToolBonus, valueToAdd: 2);

        Save.RecalculateProductBonus();

        Assert.Equal(3, Save.RecalculateValueWithBonus(BoostType.ToolBonus, 1));
        // A stat that no purchased product boosts yields null, not a neutral boost.
        Assert.Null(Save.GetProductBonus(BoostType.HealthBonus));
    }

    [Fact]
    public void Equipment_bonuses_sum_their_excess_multipliers_and_apply_before_the_monuments()
    {
        Rules.ItemBoosts["bronze_helmet"] = [new Boost(BoostType.HealthBonus, valueToAdd: 1, valueToMul: 1.2f)];
        Rules.ItemBoosts["bronze_shield"] = [new Boost(BoostType.HealthBonus, valueToAdd: 1, valueToMul: 1.2f)];
        Rules.ItemBoosts["cursed_cape"] = [new Boost(BoostType.ToolBonus, valueToAdd: 2, valueToMul: 0.5f)];
        Rules.ProductBoosts[Monument] = new Boost(BoostType.HealthBonus, valueToAdd: 3, valueToMul: 2);
        Save.EquipItem(InventoryItemType.Helmet, "bronze_helmet");
        Save.EquipItem(InventoryItemType.Shield, "bronze_shield");
        Save.EquipItem(InventoryItemType.Cape, "cursed_cape");

        // Only the part above 1 is summed: 1 + 0.2 + 0.2 = 1.4, where multiplying would give 1.44.
        // The flat parts add up to 2.
        var sum = Save.GetInventoryBonus(BoostType.HealthBonus)!;
        Assert.Equal((2, 1.4f), (sum.ValueToAdd, sum.ValueToMul), new ToleranceComparer());
        // A multiplier below 1 has no excess and does not reduce the stat: the cape gives 10 + 2 =
        // 12, not 10 * 0.5 + 2 = 7.
        Assert.Equal(12, Save.RecalculateValueWithBonus(BoostType.ToolBonus, 10));
        Save.AddProductBoost(Monument);
        var health = Save.RecalculateValueWithBonus(BoostType.HealthBonus, 10);
        // Equipment gives 10 * 1.4 + 2 = 16, then the monument gives 16 * 2 + 3 = 35. The opposite
        // order would end at 34.2.
        Assert.Equal((((10 * 1.4f) + 2) * 2) + 3, health, tolerance: 1e-4);
    }

    [Fact]
    public void Replacing_an_item_drops_its_bonus_and_has_the_stats_of_both_items_recomputed()
    {
        Rules.ItemBoosts["wooden_sword"] = [new Boost(BoostType.AttackPowerBonus, valueToAdd: 4)];
        Rules.ItemBoosts["lucky_sword"] =
        [
            new Boost(BoostType.DropChance, valueToAdd: 1),
            new Boost(BoostType.AttackCriticalChance, valueToAdd: 1),
        ];
        var raised = new List<BoostType>();
        BoostType[] watched = [BoostType.AttackPowerBonus, BoostType.DropChance, BoostType.AttackCriticalChance];
        foreach (var type in watched)
        {
            Save.SubscribeBoostRecalculationEvent(type, () => raised.Add(type));
        }

        Save.EquipItem(InventoryItemType.Weapon, "wooden_sword");
        // Drops the event raised by the first sword, so the list holds only what the replacement
        // causes.
        raised.Clear();
        Save.EquipItem(InventoryItemType.Weapon, "lucky_sword");

        // The new item's stats come first, in the order of its boosts, followed by the stat that
        // only the old item had.
        Assert.Equal([BoostType.DropChance, BoostType.AttackCriticalChance, BoostType.AttackPowerBonus], raised);
        Assert.Equal(10, Save.RecalculateValueWithBonus(BoostType.AttackPowerBonus, 10));
        Assert.Equal(2, Save.RecalculateValueWithBonus(BoostType.DropChance, 1));
    }

    [Fact]
    public void The_equipment_bonus_is_rebuilt_from_the_saved_slots_and_an_unknown_item_is_never_equipped()
    {
        Rules.ItemBoosts["wooden_sword"] = [new Boost(BoostType.AttackPowerBonus, valueToAdd: 4)];
        var equipped = new List<(InventoryItemType, string)>();
        Save.InventoryItemEquipped += (slot, id) => equipped.Add((slot, id));
        Save.EquipItem(InventoryItemType.Weapon, "wooden_sword");
        // No rule describes this item, so the slot stays empty and no event is raised.
        Save.EquipItem(InventoryItemType.Helmet, "missing_helmet");
        Save.UnequipItem(InventoryItemType.Cape);
        Write();

        Relaunch();
        Rules.ItemBoosts["wooden_sword"] = [new Boost(BoostType.AttackPowerBonus, valueToAdd: 4)];
        Save.RecalculateInventoryBonus();

        Assert.Equal(14, Save.RecalculateValueWithBonus(BoostType.AttackPowerBonus, 10));
        Assert.False(Save.IsItemTypeEquiped(InventoryItemType.Helmet));
        // Unequipping the empty cape slot is still announced, with an empty id.
        Assert.Equal([(InventoryItemType.Weapon, "wooden_sword"), (InventoryItemType.Cape, "")], equipped);
    }

    /// <summary>
    /// Compares within 1e-5, because float sums such as 1 + 0.2 + 0.2 need not equal 1.4 exactly.
    /// </summary>
    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-5f && MathF.Abs(x.Item2 - y.Item2) < 1e-5f;

        /// <summary>
        /// Values that are close but not identical can count as equal, so only a constant keeps
        /// equal values on equal hash codes.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
