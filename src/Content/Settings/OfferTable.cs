/*
 * Holds the fixed numbers behind the rewarded offers as three arrays, filled once when the type is
 * first used and handed to the settings by ShippedSettings.Build. Offer and Pack turn each short
 * row into a config object, so the values that rows share sit in one place.
 */
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>The rewarded offers of the world: how often offer pickups appear, the resource offers and packs.</summary>
internal static class OfferTable
{
    public static readonly OfferDropChance[] DropChances =
    [
        new() { OfferType = OfferResourceType.Tool, Chance = 6 },
        new() { OfferType = OfferResourceType.Gold, Chance = 4 },
        new() { OfferType = OfferResourceType.Chest, Chance = 5 },
        new() { OfferType = OfferResourceType.HomeProductChest, Chance = 3 },
    ];

    public static readonly ResourceOfferConfig[] ResourceOffers =
    [
        Offer(ResourceType.Wood, amount: 30),
        Offer(ResourceType.Stone, amount: 25),
        Offer(ResourceType.IronOre, amount: 20),
        Offer(ResourceType.WoodenPlank, amount: 15),
        Offer(ResourceType.StoneBrick, amount: 12),
        Offer(ResourceType.Fish, amount: 20),
        Offer(ResourceType.Gold, amount: 8),
    ];

    /// <summary>
    /// The ids are written out by hand, not derived from the type: pack_iron gives IronOre.
    /// </summary>
    public static readonly ResourcePackOfferConfig[] Packs =
    [
        Pack("pack_wood", ResourceType.Wood, amount: 60),
        Pack("pack_stone", ResourceType.Stone, amount: 50),
        Pack("pack_iron", ResourceType.IronOre, amount: 40),
        Pack("pack_planks", ResourceType.WoodenPlank, amount: 30),
        Pack("pack_gold", ResourceType.Gold, amount: 15),
    ];

    /// <summary>
    /// The bag limit is two thirds of the amount in whole numbers, rounded down: 30 gives 20, 25
    /// gives 16 and 8 gives 5. The multiplication has to come first, since 2 / 3 alone is 0.
    /// </summary>
    private static ResourceOfferConfig Offer(ResourceType type, int amount) => new()
    {
        Type = type,
        ResourceOfferAmount = amount,
        ResourceOfferAvailableAfterAmount = 10,
        ResourceOfferMaxAmountInBag = amount * 2 / 3,
        ResourceOfferTime = 180,
    };

    private static ResourcePackOfferConfig Pack(string id, ResourceType type, int amount) =>
        new() { Id = id, Type = type, ResourceOfferAmount = amount };
}
