using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Save;

/// <summary>
/// What the save document's operations read from the game's settings: upgrade and experience tables, bonuses,
/// locations, caves, distant islands, flags and home parts. The settings implement it and install themselves in
/// <see cref="SaveRules"/>; reading and writing the document needs none of it.
/// </summary>
public interface ISaveRules
{
    /// <summary>The level an upgrade type starts at; false when the settings describe no such upgrade.</summary>
    bool TryGetUpgradeInitialLevel(UpgradeType type, out int initialLevel);

    int GetLevelForXP(int xp);

    int GetLevelForHomeXP(int xp);

    /// <summary>The gift at a position of the gifts' unlocking order.</summary>
    GiftType GetGiftType(int index);

    /// <summary>The bonus a purchased product gives, or null for a product without one.</summary>
    Boost? GetProductBoost(string productId);

    /// <summary>The bonuses of an equipment item, or null for an id the settings do not describe.</summary>
    IReadOnlyList<Boost>? GetInventoryItemBoosts(string itemId);

    BackpackType FirstBackpackOfferType { get; }

    bool UseIntro { get; }

    string IntroFirstScene { get; }

    /// <summary>Whether the location is one of the islands of the islands map.</summary>
    bool IsLocationIsland(string location);

    HeartlundColorType DefaultHeartlundColorType { get; }

    HeartlundEmblemType DefaultHeartlundEmblemeType { get; }

    HeartlundPatternType DefaultHeartlundPatternType { get; }

    HeartlundColorType DefaultHeartlundPatternColorType { get; }

    /// <summary>The islands-map kind of a location; <see cref="IslandMapType.None"/> for one the map lacks.</summary>
    IslandMapType GetIslandMapTypeByLevelName(string location);

    /// <summary>The caves of one kind of island, or null when the settings list none for it.</summary>
    IReadOnlyList<string>? GetDistantIslandCaves(IslandMapType type);

    IReadOnlyList<string> Caves { get; }

    string FirstCave { get; }

    /// <summary>Seconds between two cave refreshes.</summary>
    float CaveCooldown { get; }

    /// <summary>Seconds between two distant-island refreshes.</summary>
    float DistantIslandCooldown { get; }

    bool NoMissionsEnable { get; }

    IReadOnlyList<string> NoMissionsTutorials { get; }

    string FirstDistantIsland { get; }

    /// <summary>The quest step that must be completed before distant islands are drawn at random.</summary>
    string FirstDistantIslandTutorial { get; }

    IReadOnlyList<string> DistantIslands { get; }

    /// <summary>The home level a room needs; false for a room the settings do not offer.</summary>
    bool TryGetHomeRoomRequiredLevel(HomeRoomType room, out int requiredLevel);

    Int3 DefaultRoomSize { get; }

    Int3 IncreasedRoomSize { get; }

    string DefaultRoomFloor { get; }

    string DefaultRoomWalls { get; }

    /// <summary>Every home part that the home editor lists, in the settings' order.</summary>
    IReadOnlyList<HomePartInfo> HomeParts { get; }

    /// <summary>The price of a home part; false for one without a price.</summary>
    bool TryGetHomePartPrice(string id, out int price);

    int GetHomeXPValueByPrice(int price);

    /// <summary>The divisor of the home experience a placed part gives.</summary>
    float HomeProgressXPFactor { get; }

    IReadOnlyList<string> PrepurchasedHomeParts { get; }

    /// <summary>The ids that the shop places present before any other, in order.</summary>
    IReadOnlyList<string> FirstHomePartsForShop { get; }

    /// <summary>The parts that drop in caves of one kind of island, or null for a kind without a list.</summary>
    IReadOnlyList<string>? GetHomePartLevelDrops(IslandMapType type);

    /// <summary>The parts cheap enough to drop in the home and the shop, in the settings' order.</summary>
    IReadOnlyList<string> GetHomePartsForDropInHomeAndShop();

    /// <summary>Whether any kind of island drops the part in its caves.</summary>
    bool IsHomePartForDrop(string id);

    /// <summary>The kinds of part a shop place may present (empty: any), or null for an unknown place.</summary>
    IReadOnlyList<InteriorObjectType>? GetHomeShopPlaceObjectTypes(string placeId);

    /// <summary>Seconds a shop place presents a product, or waits empty after a sale.</summary>
    float HomeShopPresentationTime { get; }
}
