using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>
/// Equipment: four tiers in every slot, each dearer and stronger than the one below. An item sells back for a
/// quarter of its price.
/// </summary>
internal static class ItemTable
{
    public const string FirstWeapon = "wooden_sword";

    private const int SellDivisor = 4;

    private static readonly int[] TierPrices = [0, 300, 1200, 4000, 12000];

    public static readonly InventoryItemEconomyDescriptor[] Items =
    [
        Item("straw_hat", InventoryItemType.Helmet, tier: 1, new Boost(BoostType.HealthBonus, valueToAdd: 10)),
        Item("leather_cap", InventoryItemType.Helmet, tier: 1, new Boost(BoostType.HealthBonus, valueToAdd: 15)),
        Item("bronze_helmet", InventoryItemType.Helmet, tier: 2, new Boost(BoostType.HealthBonus, valueToAdd: 35)),
        Item("iron_helmet", InventoryItemType.Helmet, tier: 3, new Boost(BoostType.HealthBonus, valueToAdd: 70)),
        Item("golden_helmet", InventoryItemType.Helmet, tier: 4, new Boost(BoostType.HealthBonus, valueToAdd: 130)),
        Item("cloth_tunic", InventoryItemType.Armor, tier: 1, new Boost(BoostType.HealthBonus, valueToAdd: 20)),
        Item("leather_armor", InventoryItemType.Armor, tier: 2, new Boost(BoostType.HealthBonus, valueToAdd: 50)),
        Item("chainmail", InventoryItemType.Armor, tier: 3, new Boost(BoostType.HealthBonus, valueToAdd: 100)),
        Item("knight_armor", InventoryItemType.Armor, tier: 4, new Boost(BoostType.HealthBonus, valueToAdd: 180)),
        Item("wooden_shield", InventoryItemType.Shield, tier: 1, new Boost(BoostType.HealthRestoreBonus, valueToMul: 1.1f)),
        Item("bronze_shield", InventoryItemType.Shield, tier: 2, new Boost(BoostType.HealthRestoreBonus, valueToMul: 1.2f)),
        Item("iron_shield", InventoryItemType.Shield, tier: 3, new Boost(BoostType.HealthRestoreBonus, valueToMul: 1.35f)),
        Item("dragon_shield", InventoryItemType.Shield, tier: 4, new Boost(BoostType.HealthRestoreBonus, valueToMul: 1.5f)),
        Item(FirstWeapon, InventoryItemType.Weapon, tier: 1, new Boost(BoostType.AttackPowerBonus, valueToAdd: 5)),
        Item("bronze_sword", InventoryItemType.Weapon, tier: 2, new Boost(BoostType.AttackPowerBonus, valueToAdd: 12)),
        Item("iron_sword", InventoryItemType.Weapon, tier: 3, new Boost(BoostType.AttackPowerBonus, valueToAdd: 25)),
        Item("battle_axe", InventoryItemType.Weapon, tier: 3, new Boost(BoostType.AttackPowerBonus, valueToAdd: 30), new Boost(BoostType.ToolBonus, valueToMul: 1.1f)),
        Item("golden_sword", InventoryItemType.Weapon, tier: 4, new Boost(BoostType.AttackPowerBonus, valueToAdd: 45), new Boost(BoostType.AttackCriticalChance, valueToAdd: 0.05f)),
        Item("hunting_bow", InventoryItemType.Weapon, tier: 2, new Boost(BoostType.AttackPowerBonus, valueToAdd: 8)),
        Item("travel_cape", InventoryItemType.Cape, tier: 1, new Boost(BoostType.PlayerBagBonus, valueToAdd: 5)),
        Item("forest_cape", InventoryItemType.Cape, tier: 2, new Boost(BoostType.PlayerBagBonus, valueToAdd: 10), new Boost(BoostType.ToolBonus, valueToMul: 1.05f)),
        Item("royal_cape", InventoryItemType.Cape, tier: 3, new Boost(BoostType.PlayerBagBonus, valueToAdd: 20), new Boost(BoostType.ToolBonus, valueToMul: 1.1f)),
        Item("shadow_cape", InventoryItemType.Cape, tier: 4, new Boost(BoostType.PlayerBagBonus, valueToAdd: 35), new Boost(BoostType.ToolBonus, valueToMul: 1.2f)),
        Item("lucky_coin", InventoryItemType.Artifact, tier: 1, new Boost(BoostType.DropChance, valueToMul: 1.05f)),
        Item("sea_pearl", InventoryItemType.Artifact, tier: 2, new Boost(BoostType.ArtifactDropChance, valueToMul: 1.2f)),
        Item("moon_stone", InventoryItemType.Artifact, tier: 3, new Boost(BoostType.DiamondDropChance, valueToMul: 1.3f)),
        Item("dragon_eye", InventoryItemType.Artifact, tier: 4, new Boost(BoostType.DropChance, valueToMul: 1.2f), new Boost(BoostType.DiamondDropChance, valueToMul: 1.5f)),
    ];

    public static InventoryItemContentDescriptor[] Content =>
        [.. Items.Select(item => new InventoryItemContentDescriptor { Id = item.Id, NameKey = TextKeys.Item(item.Id) })];

    private static InventoryItemEconomyDescriptor Item(string id, InventoryItemType slot, int tier, params Boost[] boosts) =>
        new()
        {
            Id = id,
            Type = slot,
            Tier = tier,
            PriceToBuy = TierPrices[tier],
            PriceToSell = TierPrices[tier] / SellDivisor,
            Boosts = boosts,
        };
}
