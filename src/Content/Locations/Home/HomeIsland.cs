using Quillmoor.Content.Art;

namespace Quillmoor.Content.Locations.Home;

/// <summary>
/// The start of the home island, "Level", as a new player first walks it: a beach with a pier stub where the hero
/// lands, a meadow above it with room for the home, its flag and the booth, the edge of a wood down the west side
/// with room for the first trees to chop, and a rocky corner to the north-east. The cells sit on the grid of the
/// whole island to come (see docs/home-island.md), so that what rises from the sea later joins them in place.
/// </summary>
public static class HomeIsland
{
    public const string Name = "Level";

    public const int WoodColumn = 4;
    public const int MeadowColumn = 5;
    public const int EastColumn = 7;
    public const int NorthRow = 4;
    public const int BeachColumn = 5;
    public const int BeachRow = 7;

    /// <summary>How far the pier stands right of its beach cell's middle, and how far its head reaches south.</summary>
    public const float PierOffset = 0.9f;

    public const float PierReach = 8.2f;

    /// <summary>
    /// The whole island's grid, twelve cells by eight, with only the start's cells raised: wood, meadow and rocky
    /// corner over two cells of beach.
    /// </summary>
    public static LandMap Map { get; } = HomeIslandPlan.Map(hasRisen: _ => false);

    public static Location Location { get; } = new(Name, Map, HomeIslandDressing.Things(Map));
}
