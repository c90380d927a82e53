/*
 * Ties each equipment id to its slot, tier and the method that builds its pieces. ItemModels
 * indexes the table by id when its static fields are set up, and looks items up there for
 * building, previewing and wearing them. An entry holds the method itself, not its result, so
 * listing an item models nothing until ItemModels calls Pieces. Bows is a second list matched by
 * id: it decides both the attack action and which hand a weapon goes into.
 */
using Quillmoor.Game.Core.Types;
using Slot = Quillmoor.Game.Core.Types.InventoryItemType;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>
/// The look of every item of equipment, by id: those the shop sells, and the fixed set the hero wears in the
/// opening scenes.
/// </summary>
internal static class ItemLooks
{
    /// <summary>
    /// Ids must be unique, since ItemModels turns this list into a dictionary and a duplicate would
    /// throw while that class initialises. Tier is not passed to the piece method, which picks its
    /// own metal, so changing a number here leaves the mesh as it was. A new bow needs its id in
    /// Bows as well, or it is swung like a sword.
    /// </summary>
    public static IReadOnlyList<ItemLook> All { get; } =
    [
        new("straw_hat", Slot.Helmet, Tier: 1, Helmets.StrawHat),
        new("leather_cap", Slot.Helmet, Tier: 1, Helmets.LeatherCap),
        new("bronze_helmet", Slot.Helmet, Tier: 2, Helmets.BronzeHelmet),
        new("iron_helmet", Slot.Helmet, Tier: 3, Helmets.IronHelmet),
        new("golden_helmet", Slot.Helmet, Tier: 4, Helmets.GoldenHelmet),
        new("cloth_tunic", Slot.Armor, Tier: 1, Armours.ClothTunic),
        new("leather_armor", Slot.Armor, Tier: 2, Armours.LeatherArmor),
        new("chainmail", Slot.Armor, Tier: 3, Armours.Chainmail),
        new("knight_armor", Slot.Armor, Tier: 4, Armours.KnightArmor),
        new("golden_armor", Slot.Armor, Tier: 4, Armours.GoldenArmor),
        new("wooden_shield", Slot.Shield, Tier: 1, Shields.WoodenShield),
        new("bronze_shield", Slot.Shield, Tier: 2, Shields.BronzeShield),
        new("iron_shield", Slot.Shield, Tier: 3, Shields.IronShield),
        new("steel_shield_03", Slot.Shield, Tier: 3, Shields.SteelShield),
        new("dragon_shield", Slot.Shield, Tier: 4, Shields.DragonShield),
        new("wooden_sword", Slot.Weapon, Tier: 1, Weapons.WoodenSword),
        new("bronze_sword", Slot.Weapon, Tier: 2, Weapons.BronzeSword),
        new("iron_sword", Slot.Weapon, Tier: 3, Weapons.IronSword),
        new("battle_axe", Slot.Weapon, Tier: 3, Weapons.BattleAxe),
        new("golden_sword", Slot.Weapon, Tier: 4, Weapons.GoldenSword),
        new("hunting_bow", Slot.Weapon, Tier: 2, Weapons.HuntingBow),
        new("wooden_bow", Slot.Weapon, Tier: 1, Weapons.WoodenBow),
        new("travel_cape", Slot.Cape, Tier: 1, Capes.TravelCape),
        new("forest_cape", Slot.Cape, Tier: 2, Capes.ForestCape),
        new("royal_cape", Slot.Cape, Tier: 3, Capes.RoyalCape),
        new("shadow_cape", Slot.Cape, Tier: 4, Capes.ShadowCape),
        new("mantle_blue", Slot.Cape, Tier: 4, Capes.BlueMantle),
        new("lucky_coin", Slot.Artifact, Tier: 1, Charms.LuckyCoin),
        new("sea_pearl", Slot.Artifact, Tier: 2, Charms.SeaPearl),
        new("moon_stone", Slot.Artifact, Tier: 3, Charms.MoonStone),
        new("dragon_eye", Slot.Artifact, Tier: 4, Charms.DragonEye),
        new("health_bottle", Slot.Artifact, Tier: 1, Charms.HealthBottle),
    ];

    /// <summary>The weapons loosed from a string rather than swung, which the hero draws and shoots.</summary>
    public static IReadOnlyList<string> Bows { get; } = ["hunting_bow", "wooden_bow"];
}
