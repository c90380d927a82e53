using Quillmoor.Content.Art;

namespace Quillmoor.Content.Locations.Home;

/// <summary>
/// The open ground of the home island's start that the dressing leaves for what the game places: the hero's start
/// on the beach, the home and its flag on the meadow, the market booth, the trees to chop at the edge of the wood,
/// the rocks to break and the trade shop's plot on the meadow, and the end of the pier where a boat can tie up. Positions are in the island's world space.
/// </summary>
public static class HomeIslandSpots
{
    /// <summary>Where the hero stands on a new game, on the sand, looking up the beach.</summary>
    public static FreeSpot Spawn { get; } = OnSand("Spawn", HomeIsland.BeachColumn, HomeIsland.BeachRow, x: 2.4f,
        z: 1.2f, radius: 1.2f);

    /// <summary>The home's plot, on the north meadow cell, its door towards the beach.</summary>
    public static FreeSpot Home { get; } = Spot("Home", HomeIsland.MeadowColumn, HomeIsland.NorthRow, x: 0.2f,
        z: 0.4f, radius: 2.9f);

    /// <summary>The island's flag, on the lawn to the right of the home.</summary>
    public static FreeSpot Flag { get; } = Spot("Flag", HomeIsland.MeadowColumn + 1, HomeIsland.NorthRow + 1,
        x: -1.4f, z: 2.1f, radius: 0.8f);

    /// <summary>The market booth, on the east meadow, far enough from the shore that its pad is walked onto freely.</summary>
    public static FreeSpot Booth { get; } = Spot("Booth", HomeIsland.EastColumn, HomeIsland.NorthRow + 1,
        x: -0.3f, z: 0.9f, radius: 2.1f);

    /// <summary>Where the first trees to chop stand, along the inner side of the wood.</summary>
    public static IReadOnlyList<FreeSpot> TreesToChop { get; } =
    [
        Spot("Tree to chop 1", HomeIsland.WoodColumn, HomeIsland.NorthRow, x: 1.5f, z: -1.3f, radius: 1.2f),
        Spot("Tree to chop 2", HomeIsland.WoodColumn, HomeIsland.NorthRow + 1, x: 1.3f, z: 1.2f, radius: 1.2f),
        Spot("Tree to chop 3", HomeIsland.WoodColumn, HomeIsland.NorthRow + 1, x: 1.7f, z: -1.6f, radius: 1.2f),
        Spot("Tree to chop 4", HomeIsland.WoodColumn, HomeIsland.NorthRow + 2, x: 1.1f, z: 0.9f, radius: 1.2f),
        Spot("Tree to chop 5", HomeIsland.WoodColumn, HomeIsland.NorthRow + 2, x: 2.0f, z: -1.7f, radius: 1.2f),
    ];

    /// <summary>
    /// Where two rocks to break stand, on the meadow west of the booth, well off the way onto its pad: a swing at a
    /// rock from the pad would shut the booth.
    /// </summary>
    public static IReadOnlyList<FreeSpot> RocksToBreak { get; } =
    [
        Spot("Rock to break 1", HomeIsland.MeadowColumn + 1, HomeIsland.NorthRow + 1, x: 0.4f, z: 1.0f, radius: 1.0f),
        Spot("Rock to break 2", HomeIsland.MeadowColumn + 1, HomeIsland.NorthRow + 1, x: 2.3f, z: 2.3f,
            radius: 1.0f),
    ];

    /// <summary>The trade shop's plot, on the meadow's south-east cell between the booth and the beach.</summary>
    public static FreeSpot TradeShop { get; } = Spot("Trade shop", HomeIsland.MeadowColumn + 1,
        HomeIsland.NorthRow + 2, x: -0.1f, z: 0.3f, radius: 2.4f);

    /// <summary>The end of the pier stub out in the water, where a boat can come alongside.</summary>
    public static FreeSpot PierHead { get; } = OnSand("Pier head", HomeIsland.BeachColumn + 1, HomeIsland.BeachRow,
        x: HomeIsland.PierOffset, z: -HomeIsland.PierReach, radius: 1.4f);

    /// <summary>
    /// The pets' stands along the path up from the beach: four on the wood's side and two on the shop's side, far
    /// enough off the stones that walking the path offers no ride, and far enough apart that the hero walks between
    /// them to the trees to chop and to the shop.
    /// </summary>
    public static IReadOnlyList<FreeSpot> PetStands { get; } =
    [
        Spot("Pig stand", HomeIsland.MeadowColumn, HomeIsland.NorthRow + 1, x: -1.3f, z: 2.5f, radius: 0.8f),
        Spot("Unicorn stand", HomeIsland.MeadowColumn, HomeIsland.NorthRow + 1, x: -1.3f, z: -0.8f, radius: 0.8f),
        Spot("Donkey stand", HomeIsland.MeadowColumn, HomeIsland.NorthRow + 2, x: -1.3f, z: 2.2f, radius: 0.8f),
        Spot("Wolf stand", HomeIsland.MeadowColumn, HomeIsland.NorthRow + 2, x: -1.3f, z: -0.7f, radius: 0.8f),
        Spot("Seal stand", HomeIsland.MeadowColumn, HomeIsland.NorthRow + 2, x: 2.4f, z: 2.4f, radius: 0.8f),
        Spot("Snail stand", HomeIsland.MeadowColumn, HomeIsland.NorthRow + 2, x: 2.4f, z: -0.4f, radius: 0.8f),
    ];

    /// <summary>
    /// The backpack stand, on the sand west of where the hero lands, in sight from the first moment and off the way
    /// up to the path.
    /// </summary>
    public static FreeSpot BackpackStand { get; } = OnSand("Backpack stand", HomeIsland.BeachColumn,
        HomeIsland.BeachRow, x: -1.1f, z: 1.6f, radius: 0.9f);

    /// <summary>Every spot, for checking that nothing was set down on one.</summary>
    public static IEnumerable<FreeSpot> All =>
        [Spawn, Home, Flag, Booth, .. TreesToChop, .. RocksToBreak, TradeShop, PierHead, .. PetStands, BackpackStand];

    private static FreeSpot Spot(string name, int column, int row, float x, float z, float radius) =>
        new(name, LandMap.Centre(column, row) + new Vector3(x, 0, z), radius);

    private static FreeSpot OnSand(string name, int column, int row, float x, float z, float radius) =>
        new(name, LandMap.Centre(column, row) + new Vector3(x, LandCell.BeachLevel, z), radius);
}
