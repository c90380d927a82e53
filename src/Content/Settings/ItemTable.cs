/*
 * Defines the equipment and derives prices and screen data from it. Each row in Items gives an id,
 * a slot, a tier and boosts; Item turns the tier into both prices, and DropTable reads the same
 * tier for drop odds. Content adds the name and icon, joined by id. Static fields are set in the
 * order they are written, so TierPrices must stay above Items and Items above BoostTypes.
 */
using Quillmoor.Content.Screens.Hero;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;
using Slot = Quillmoor.Game.Core.Types.InventoryItemType;

namespace Quillmoor.Content.Settings;

/// <summary>
/// Equipment: four tiers in every slot, each dearer and stronger than the one below, and the fixed set that the
/// prologue dresses the hero in among them. An item sells back for a quarter of its price.
/// </summary>
internal static class ItemTable
{
    /// <summary>
    /// DropTable gives this same item from the first hole. CharacterTable spells the id out on its
    /// own, so a rename has to reach it there too.
    /// </summary>
    public const string FirstWeapon = "wooden_sword";

    private const int SellDivisor = 4;

    /// <summary>
    /// Indexed by tier, with slot 0 there only so that tier 1 lands on 300. A tier above 4 would
    /// run off the end and make the whole class fail to initialise.
    /// </summary>
    private static readonly int[] TierPrices = [0, 300, 1200, 4000, 12000];

    /// <summary>
    /// Ids must be unique. The seven weapons match the ids in CharacterTable.Weapons, which holds
    /// their radius and attack period, so a new weapon needs a row in both. Changing a tier moves
    /// the price and the drop odds together but leaves the boosts as written.
    /// </summary>
    public static readonly InventoryItemEconomyDescriptor[] Items =
    [
        Item("straw_hat", Slot.Helmet, tier: 1, Add(BoostType.HealthBonus, by: 10)),
        Item("leather_cap", Slot.Helmet, tier: 1, Add(BoostType.HealthBonus, by: 15)),
        Item("bronze_helmet", Slot.Helmet, tier: 2, Add(BoostType.HealthBonus, by: 35)),
        Item("iron_helmet", Slot.Helmet, tier: 3, Add(BoostType.HealthBonus, by: 70)),
        Item("golden_helmet", Slot.Helmet, tier: 4, Add(BoostType.HealthBonus, by: 130)),
        Item("cloth_tunic", Slot.Armor, tier: 1, Add(BoostType.HealthBonus, by: 20)),
        Item("leather_armor", Slot.Armor, tier: 2, Add(BoostType.HealthBonus, by: 50)),
        Item("chainmail", Slot.Armor, tier: 3, Add(BoostType.HealthBonus, by: 100)),
        Item("knight_armor", Slot.Armor, tier: 4, Add(BoostType.HealthBonus, by: 180)),
        Item("golden_armor", Slot.Armor, tier: 4,
            Add(BoostType.HealthBonus, by: 150), Mul(BoostType.HealthRestoreBonus, by: 1.15f)),
        Item("wooden_shield", Slot.Shield, tier: 1, Mul(BoostType.HealthRestoreBonus, by: 1.1f)),
        Item("bronze_shield", Slot.Shield, tier: 2, Mul(BoostType.HealthRestoreBonus, by: 1.2f)),
        Item("iron_shield", Slot.Shield, tier: 3, Mul(BoostType.HealthRestoreBonus, by: 1.35f)),
        Item("steel_shield_03", Slot.Shield, tier: 3,
            Mul(BoostType.HealthRestoreBonus, by: 1.25f), Add(BoostType.HealthBonus, by: 30)),
        Item("dragon_shield", Slot.Shield, tier: 4, Mul(BoostType.HealthRestoreBonus, by: 1.5f)),
        Item(FirstWeapon, Slot.Weapon, tier: 1, Add(BoostType.AttackPowerBonus, by: 5)),
        Item("bronze_sword", Slot.Weapon, tier: 2, Add(BoostType.AttackPowerBonus, by: 12)),
        Item("iron_sword", Slot.Weapon, tier: 3, Add(BoostType.AttackPowerBonus, by: 25)),
        Item("battle_axe", Slot.Weapon, tier: 3,
            Add(BoostType.AttackPowerBonus, by: 30), Mul(BoostType.ToolBonus, by: 1.1f)),
        Item("golden_sword", Slot.Weapon, tier: 4,
            Add(BoostType.AttackPowerBonus, by: 45), Add(BoostType.AttackCriticalChance, by: 5)),
        Item("hunting_bow", Slot.Weapon, tier: 2, Add(BoostType.AttackPowerBonus, by: 8)),
        Item("wooden_bow", Slot.Weapon, tier: 1, Add(BoostType.AttackPowerBonus, by: 4)),
        Item("travel_cape", Slot.Cape, tier: 1, Add(BoostType.PlayerBagBonus, by: 5)),
        Item("forest_cape", Slot.Cape, tier: 2,
            Add(BoostType.PlayerBagBonus, by: 10), Mul(BoostType.ToolBonus, by: 1.05f)),
        Item("royal_cape", Slot.Cape, tier: 3,
            Add(BoostType.PlayerBagBonus, by: 20), Mul(BoostType.ToolBonus, by: 1.1f)),
        Item("shadow_cape", Slot.Cape, tier: 4,
            Add(BoostType.PlayerBagBonus, by: 35), Mul(BoostType.ToolBonus, by: 1.2f)),
        Item("mantle_blue", Slot.Cape, tier: 4,
            Add(BoostType.PlayerBagBonus, by: 30), Add(BoostType.HealthBonus, by: 40), Mul(BoostType.ToolBonus, by: 1.15f)),
        Item("lucky_coin", Slot.Artifact, tier: 1, Mul(BoostType.DropChance, by: 1.05f)),
        Item("health_bottle", Slot.Artifact, tier: 1, Mul(BoostType.HealthRestoreBonus, by: 1.1f)),
        Item("sea_pearl", Slot.Artifact, tier: 2, Mul(BoostType.ArtifactDropChance, by: 1.2f)),
        Item("moon_stone", Slot.Artifact, tier: 3, Mul(BoostType.DiamondDropChance, by: 1.3f)),
        Item("dragon_eye", Slot.Artifact, tier: 4,
            Mul(BoostType.DropChance, by: 1.2f), Mul(BoostType.DiamondDropChance, by: 1.5f)),
    ];

    /// <summary>The kinds of bonus that items give, whose lines on the item screen carry their value.</summary>
    public static IReadOnlySet<BoostType> BoostTypes { get; } =
        Items.SelectMany(item => item.Boosts).Select(boost => boost.BoostType).ToHashSet();

    /// <summary>
    /// Rebuilt on each read from Items, so a new item appears here without further work, given a
    /// text and an icon for its id.
    /// </summary>
    public static InventoryItemContentDescriptor[] Content =>
    [
        .. Items.Select(item =>
            new InventoryItemContentDescriptor
            {
                Id = item.Id,
                NameKey = TextKeys.Item(item.Id),
                Icon = GearLooks.ItemIcon(item.Id),
            }),
    ];

    /// <summary>
    /// Adds a flat amount: by 10 on HealthBonus is ten more points.
    /// </summary>
    private static Boost Add(BoostType type, float by) => new(type, valueToAdd: by);

    /// <summary>
    /// Takes a factor, not a percentage: 1.15 means 15% more, and 1 would change nothing.
    /// </summary>
    private static Boost Mul(BoostType type, float by) => new(type, valueToMul: by);

    /// <summary>
    /// The sell price is an integer division, exact for the present prices: 300 gives 75, 1200
    /// gives 300, 4000 gives 1000 and 12000 gives 3000. A price that 4 does not divide would round
    /// down, as 310 would give 77.
    /// </summary>
    private static InventoryItemEconomyDescriptor Item(string id, Slot slot, int tier, params Boost[] boosts) =>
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
