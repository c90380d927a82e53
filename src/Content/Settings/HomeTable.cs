/*
 * Describes the home's parts, rooms, shop and upgrades as data. Parts is the single source for
 * furniture: Content and Economy each project it into the records for looks and for price, joined
 * by Id. The starting set, the first shop goods and the cave drops point back to it by the same
 * Id. Upgrades works the same way for its prices and visuals, which are joined by position
 * instead.
 */
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>
/// The home interior: every part with its tab and price, the rooms and the home level each needs, the shop places,
/// the parts each kind of island drops in its caves, and the home upgrades.
/// </summary>
internal static class HomeTable
{
    /// <summary>
    /// Constants rather than literals, because each of these ids is used both in Parts and as a
    /// special case: a rename here keeps the two together.
    /// </summary>
    public const string DefaultFloor = "Plank_Floor";
    public const string DefaultWalls = "Plain_Walls";
    public const string FirstPlacingPart = "Vintage_Carpet_Round";
    public const string FirstPurchasePart = "Tropical_Bed_Brown";
    public const float ShopPresentationTime = 14400;

    /// <summary>
    /// Ids must be unique, since other lists refer to parts by them. ObjectType decides which shop
    /// place can hold a part, while Tab decides the screen it is listed on, and the two differ:
    /// floors are BigFurniture on the Floor tab, and the bedside lamp is SmallFurniture on the
    /// Decor tab.
    /// </summary>
    private static readonly Part[] Parts =
    [
        new(DefaultFloor, InteriorObjectType.BigFurniture, HomeScreenType.Floor, Price: 0),
        new("Oak_Parquet_Floor", InteriorObjectType.BigFurniture, HomeScreenType.Floor, Price: 900),
        new("Marble_Tile_Floor", InteriorObjectType.BigFurniture, HomeScreenType.Floor, Price: 3200),
        new("Sand_Stone_Floor", InteriorObjectType.BigFurniture, HomeScreenType.Floor, Price: 1800),
        new(DefaultWalls, InteriorObjectType.Wall, HomeScreenType.Wall, Price: 0, Tag: "Wall"),
        new("Striped_Wallpaper", InteriorObjectType.Wall, HomeScreenType.Wall, Price: 700, Tag: "Wall"),
        new("Log_Walls", InteriorObjectType.Wall, HomeScreenType.Wall, Price: 1500, Tag: "Wall"),
        new("Brick_Walls", InteriorObjectType.Wall, HomeScreenType.Wall, Price: 2800, Tag: "Wall"),
        new(FirstPurchasePart, InteriorObjectType.BigFurniture, HomeScreenType.Interior, Price: 400),
        new("Royal_Bed_Blue", InteriorObjectType.BigFurniture, HomeScreenType.Interior, Price: 5200),
        new("Wooden_Wardrobe", InteriorObjectType.BigFurniture, HomeScreenType.Interior, Price: 1400),
        new("Corner_Sofa_Green", InteriorObjectType.BigFurniture, HomeScreenType.Interior, Price: 2600),
        new("Round_Table", InteriorObjectType.MiddleFurniture, HomeScreenType.Interior, Price: 600),
        new("Writing_Desk", InteriorObjectType.MiddleFurniture, HomeScreenType.Interior, Price: 1100),
        new("Bookshelf_Tall", InteriorObjectType.MiddleFurniture, HomeScreenType.Interior, Price: 1700),
        new("Stone_Fireplace", InteriorObjectType.MiddleFurniture, HomeScreenType.Interior, Price: 3800),
        new("Wooden_Stool", InteriorObjectType.SmallFurniture, HomeScreenType.Interior, Price: 150),
        new("Rocking_Chair", InteriorObjectType.SmallFurniture, HomeScreenType.Interior, Price: 500),
        new("Bedside_Lamp", InteriorObjectType.SmallFurniture, HomeScreenType.Decor, Price: 250),
        new(FirstPlacingPart, InteriorObjectType.Decore, HomeScreenType.Decor, Price: 200),
        new("Potted_Palm", InteriorObjectType.Decore, HomeScreenType.Decor, Price: 350),
        new("Ship_In_Bottle", InteriorObjectType.Decore, HomeScreenType.Decor, Price: 800),
        new("Treasure_Map_Frame", InteriorObjectType.Decore, HomeScreenType.Decor, Price: 1200),
        new("Golden_Trophy", InteriorObjectType.Decore, HomeScreenType.Decor, Price: 4500),
    ];

    /// <summary>
    /// Built anew on each read, so keep the result rather than reading it in a loop.
    /// </summary>
    public static HomePartContentDescriptor[] Content =>
    [
        .. Parts.Select(part => new HomePartContentDescriptor
        {
            Id = part.Id,
            ObjectType = part.ObjectType,
            ScreenType = part.Tab,
            Tag = part.Tag,
        }),
    ];

    public static HomePartEconomyDescriptor[] Economy =>
        [.. Parts.Select(part => HomePartEconomyDescriptor.Create(part.Id, part.Price))];

    /// <summary>
    /// These are the two parts priced 0 in Parts.
    /// </summary>
    public static readonly string[] Prepurchased = [DefaultFloor, DefaultWalls];

    /// <summary>
    /// One big, one middle and one small piece, at 400, 600 and 150. The last two are plain strings
    /// that the compiler does not check against Parts.
    /// </summary>
    public static readonly string[] FirstForShop = [FirstPurchasePart, "Round_Table", "Wooden_Stool"];

    /// <summary>
    /// Required levels rise by two per room, from 0 for the room that is open at the start to 10
    /// for the last.
    /// </summary>
    public static readonly HomeRoomDescriptor[] Rooms =
    [
        Room(HomeRoomType.DefaultRoom, level: 0),
        Room(HomeRoomType.RightRoom, level: 2),
        Room(HomeRoomType.LeftRoom, level: 4),
        Room(HomeRoomType.FrontRoom, level: 6),
        Room(HomeRoomType.SideRightRoom, level: 8),
        Room(HomeRoomType.SideLeftRoom, level: 10),
    ];

    /// <summary>
    /// The first three places between them cover each ObjectType used in Parts: 8 big pieces,
    /// floors included, then 7 middle and small ones, then 9 decorations and walls. The fourth
    /// names no type.
    /// </summary>
    public static readonly HomeShopPlaceDescriptor[] ShopPlaces =
    [
        new() { Id = "HomeShop_Place_1", ObjectTypes = [InteriorObjectType.BigFurniture] },
        new()
        {
            Id = "HomeShop_Place_2",
            ObjectTypes = [InteriorObjectType.MiddleFurniture, InteriorObjectType.SmallFurniture],
        },
        new() { Id = "HomeShop_Place_3", ObjectTypes = [InteriorObjectType.Decore, InteriorObjectType.Wall] },
        new() { Id = "HomeShop_Place_4", ObjectTypes = [] },
    ];

    /// <summary>
    /// Each id must exist in Parts, which nothing checks at compile time. No part appears under two
    /// islands, so each of the 14 has one kind of island to come from.
    /// </summary>
    public static readonly HomePartLevelDropDescriptor[] CaveDrops =
    [
        Drops(IslandMapType.Wood, "Wooden_Stool", "Potted_Palm"),
        Drops(IslandMapType.Winter, "Stone_Fireplace", "Log_Walls"),
        Drops(IslandMapType.Cactus, "Sand_Stone_Floor", "Treasure_Map_Frame"),
        Drops(IslandMapType.Dead, "Bookshelf_Tall", "Brick_Walls"),
        Drops(IslandMapType.Bamboo, "Rocking_Chair", "Ship_In_Bottle"),
        Drops(IslandMapType.Sakura, "Corner_Sofa_Green", "Striped_Wallpaper"),
        Drops(IslandMapType.Grain, "Writing_Desk", "Golden_Trophy"),
    ];

    /// <summary>Each home upgrade opens the next room or enlarges the rooms, each dearer than the last.</summary>
    public static readonly (int Price, bool UpRoom, bool UpSize)[] Upgrades =
    [
        (1500, true, false), (3000, false, true), (5000, true, false), (8000, true, false), (12000, false, true),
        (18000, true, false), (26000, true, false),
    ];

    /// <summary>
    /// Position is the upgrade's number here and in UpgradeVisuals, so both keep the order of
    /// Upgrades.
    /// </summary>
    public static int[] UpgradePrices => [.. Upgrades.Select(upgrade => upgrade.Price)];

    /// <summary>
    /// The name key comes from the index, 0 to 6, so inserting or moving an upgrade shifts the
    /// names of those after it. Five of the seven entries set UpRoom, one for each room in Rooms
    /// beyond the default one.
    /// </summary>
    public static HomeUpgradeVisualContainer[] UpgradeVisuals =>
    [
        .. Upgrades.Select((upgrade, index) => new HomeUpgradeVisualContainer
        {
            NameKey = TextKeys.HomeUpgrade(index),
            UpRoom = upgrade.UpRoom,
            UpSize = upgrade.UpSize,
        }),
    ];

    private static HomeRoomDescriptor Room(HomeRoomType room, int level) =>
        new() { Type = room, RequiredLevel = level };

    private static HomePartLevelDropDescriptor Drops(IslandMapType type, params string[] parts) =>
        new() { IslandMapType = type, ObjectIds = parts };

    /// <summary>
    /// A private row type that keeps a part's look and price on one line until Content and Economy
    /// split them. Only walls pass a Tag.
    /// </summary>
    private sealed record Part(
        string Id, InteriorObjectType ObjectType, HomeScreenType Tab, int Price, string Tag = "");
}
