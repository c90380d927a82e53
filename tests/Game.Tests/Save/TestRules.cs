/*
 * Supplies the save document with small, fixed answers to the questions it asks of the game's
 * settings. SaveRun installs an instance as SaveRules.Current before each test and a new one on
 * relaunch, so changes made by a test do not carry over unless it makes them again. The tables and
 * settable properties are meant to be adjusted, while the methods are lookups in those tables or
 * simple arithmetic. Many expected values in the tests come straight from here, so changing a
 * number can break tests that never mention it.
 */
using Quillmoor.Game.Core.Save;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Save;

/// <summary>A small settings table for the save document's operations, which each test may change.</summary>
internal sealed class TestRules : ISaveRules
{
    /// <summary>
    /// The three upgrades known to the rules. Sickle is left out on purpose by the tests that
    /// expect level 0 for an upgrade without an entry.
    /// </summary>
    public Dictionary<UpgradeType, int> InitialLevels { get; } = new()
    {
        [UpgradeType.PlayerPower] = 1,
        [UpgradeType.Axe] = 0,
        [UpgradeType.SawmillCapacity] = 1,
    };

    public Dictionary<string, Boost> ProductBoosts { get; } = [];

    public Dictionary<string, Boost[]> ItemBoosts { get; } = [];

    public Dictionary<string, IslandMapType> Islands { get; } = new()
    {
        ["Level"] = IslandMapType.Wood,
        ["WinterIsland"] = IslandMapType.Winter,
    };

    /// <summary>
    /// Wood has no entry, so asking for its caves gives null rather than an empty list.
    /// </summary>
    public Dictionary<IslandMapType, string[]> IslandCaves { get; } = new()
    {
        [IslandMapType.Winter] = ["Ice Cave 1", "Ice Cave 2"],
    };

    /// <summary>
    /// These prices also decide which parts can drop: the cut-off of 400 below leaves out the sofa
    /// alone.
    /// </summary>
    public Dictionary<string, int> HomePrices { get; } = new()
    {
        ["sofa"] = 500,
        ["lamp"] = 100,
        ["oak_floor"] = 300,
        ["vase"] = 50,
        ["stool"] = 80,
    };

    public BackpackType FirstBackpackOfferType { get; set; } = BackpackType.Hipster;

    public bool UseIntro { get; set; } = true;

    public string IntroFirstScene => "Intro_1_IslandCaveEntering";

    public HeartlundColorType DefaultHeartlundColorType => HeartlundColorType.Blue;

    public HeartlundEmblemType DefaultHeartlundEmblemeType => HeartlundEmblemType.Emblem_3;

    public HeartlundPatternType DefaultHeartlundPatternType => HeartlundPatternType.Pattern3;

    public HeartlundColorType DefaultHeartlundPatternColorType => HeartlundColorType.Black;

    public IReadOnlyList<string> Caves { get; set; } = ["Cave 1", "Cave 2", "Cave 3"];

    public string FirstCave => "Cave 1";

    public float CaveCooldown => 600;

    public float DistantIslandCooldown => 900;

    /// <summary>
    /// Off by default, so a test of the no-missions steps has to switch it on first.
    /// </summary>
    public bool NoMissionsEnable { get; set; }

    public IReadOnlyList<string> NoMissionsTutorials { get; set; } = ["build_tradeshop"];

    public string FirstDistantIsland => "DistantIsland_0";

    public string FirstDistantIslandTutorial => "sail_away";

    public IReadOnlyList<string> DistantIslands { get; set; } =
        ["DistantIsland_0", "DistantIsland_1", "DistantIsland_2"];

    public Int3 DefaultRoomSize => new(6, 4, 6);

    public Int3 IncreasedRoomSize => new(10, 4, 10);

    public string DefaultRoomFloor => "plank_floor";

    public string DefaultRoomWalls => "plain_walls";

    /// <summary>
    /// The ids match the keys of HomePrices, so a part added here needs a price there to be found
    /// by TryGetHomePartPrice.
    /// </summary>
    public IReadOnlyList<HomePartInfo> HomeParts { get; } =
    [
        new("sofa", InteriorObjectType.BigFurniture, HomeScreenType.Interior),
        new("oak_floor", InteriorObjectType.BigFurniture, HomeScreenType.Floor),
        new("lamp", InteriorObjectType.SmallFurniture, HomeScreenType.Decor),
        new("vase", InteriorObjectType.SmallFurniture, HomeScreenType.Decor),
        new("stool", InteriorObjectType.SmallFurniture, HomeScreenType.Interior),
    ];

    public float HomeProgressXPFactor => 4;

    /// <summary>
    /// The same id as the default room floor. It has no price and is not among HomeParts.
    /// </summary>
    public IReadOnlyList<string> PrepurchasedHomeParts => ["plank_floor"];

    public IReadOnlyList<string> FirstHomePartsForShop => ["lamp"];

    public float HomeShopPresentationTime => 14400;

    public bool TryGetUpgradeInitialLevel(UpgradeType type, out int initialLevel) =>
        InitialLevels.TryGetValue(type, out initialLevel);

    /// <summary>
    /// Whole-number division: 9 XP is level 0, 10 is level 1 and 25 is level 2.
    /// </summary>
    public int GetLevelForXP(int xp) => xp / 10;

    public int GetLevelForHomeXP(int xp) => xp / 100;

    /// <summary>
    /// Every index other than 0 gives TempGift1, so there is no end to the gift sequence.
    /// </summary>
    public GiftType GetGiftType(int index) => index == 0 ? GiftType.TempGift2 : GiftType.TempGift1;

    public Boost? GetProductBoost(string productId) => ProductBoosts.GetValueOrDefault(productId);

    public IReadOnlyList<Boost>? GetInventoryItemBoosts(string itemId) => ItemBoosts.GetValueOrDefault(itemId);

    public bool IsLocationIsland(string location) => Islands.ContainsKey(location);

    /// <summary>
    /// An unknown location gives None instead of throwing.
    /// </summary>
    public IslandMapType GetIslandMapTypeByLevelName(string location) =>
        Islands.GetValueOrDefault(location, IslandMapType.None);

    public IReadOnlyList<string>? GetDistantIslandCaves(IslandMapType type) => IslandCaves.GetValueOrDefault(type);

    /// <summary>
    /// The level is filled in for any room, but the result is true only for the default and right
    /// rooms, so the level means nothing when false is returned.
    /// </summary>
    public bool TryGetHomeRoomRequiredLevel(HomeRoomType room, out int requiredLevel)
    {
        requiredLevel = room == HomeRoomType.DefaultRoom ? 0 : 2;
        return room is HomeRoomType.DefaultRoom or HomeRoomType.RightRoom;
    }

    public bool TryGetHomePartPrice(string id, out int price) => HomePrices.TryGetValue(id, out price);

    /// <summary>
    /// A tenth of the price, rounded down: the lamp at 100 gives 10.
    /// </summary>
    public int GetHomeXPValueByPrice(int price) => price / 10;

    public IReadOnlyList<string>? GetHomePartLevelDrops(IslandMapType type) =>
        type == IslandMapType.Winter ? ["vase"] : null;

    /// <summary>
    /// Built anew on each call, so price changes made by a test take effect at once. With the
    /// initial table it holds lamp, oak_floor, vase and stool.
    /// </summary>
    public IReadOnlyList<string> GetHomePartsForDropInHomeAndShop() =>
        [.. HomePrices.Where(part => part.Value < 400).Select(part => part.Key)];

    public bool IsHomePartForDrop(string id) => id == "vase";

    /// <summary>
    /// Null for any place but corner_place, the one that the sample document fills.
    /// </summary>
    public IReadOnlyList<InteriorObjectType>? GetHomeShopPlaceObjectTypes(string placeId) =>
        placeId == "corner_place" ? [InteriorObjectType.SmallFurniture] : null;
}
