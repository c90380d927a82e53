using Quillmoor.Content.Art;

namespace Quillmoor.Content.Locations.Home;

/// <summary>
/// What stands on the home island's start from the first moment: the wood's outer trees, the rocks of the corner,
/// the beach's palms, starfish and pier stub, a path of stepping stones from the sand to the home's plot, and
/// tufts and flowers scattered over the grass. Everything keeps off <see cref="HomeIslandSpots"/>.
/// </summary>
internal static class HomeIslandDressing
{
    private const string Round = "Round tree";
    private const string Pine = "Pine tree";
    private const string Stone = "Stepping stone";
    private const string Tuft = "Grass tuft";
    private const string Flowers = "Flowers";

    private const int Wood = HomeIsland.WoodColumn;
    private const int Meadow = HomeIsland.MeadowColumn;
    private const int East = HomeIsland.EastColumn;
    private const int North = HomeIsland.NorthRow;
    private const int Beach = HomeIsland.BeachRow;

    // Tufts and flowers keep this far from one another and from everything set down by hand.
    private const float ScatterRoom = 0.6f;
    private const int TuftsPerCell = 9;
    private const int FlowersPerCell = 2;
    private const int ScatterSeed = 4242;
    private const int ScatterTries = 40;

    public static List<Placement> Things(LandMap map)
    {
        List<Placement> things =
        [
            .. Woods(), .. Lawn(), .. Rocks(), .. Shore(), .. Path(),
            new("Hero", HomeIslandSpots.Spawn.Position, Yaw: 200),
        ];
        things.AddRange(Scatter(map, things));
        return things;
    }

    /// <summary>The wood's outer trees, down the west half of its cells, thickest by the coast.</summary>
    private static IEnumerable<Placement> Woods() =>
    [
        Placement.At(Pine, Wood, North, x: -1.9f, z: 1.5f, scale: 1.05f, variant: 0),
        Placement.At(Round, Wood, North, x: -0.2f, z: 2.1f, variant: 2),
        Placement.At(Pine, Wood, North, x: -2.2f, z: -0.9f, scale: 0.95f, variant: 1),
        Placement.At(Round, Wood, North, x: -0.8f, z: -2.3f, scale: 0.9f, variant: 3),
        Placement.At("Bush", Wood, North, x: 1.4f, z: 2.4f, variant: 0),
        Placement.At(Round, Wood, North + 1, x: -1.8f, z: 1.3f, scale: 1.1f, variant: 0),
        Placement.At(Pine, Wood, North + 1, x: -2.3f, z: -1.2f, variant: 2),
        Placement.At(Round, Wood, North + 1, x: -0.5f, z: -0.1f, scale: 0.9f, variant: 4),
        Placement.At("Stump", Wood, North + 1, x: 0.1f, z: 2.3f, yaw: 40),
        Placement.At("Bush", Wood, North + 1, x: -1.0f, z: -2.5f, variant: 2),
        Placement.At(Round, Wood, North + 2, x: -2.0f, z: 1.4f, scale: 0.95f, variant: 2),
        Placement.At(Pine, Wood, North + 2, x: -1.5f, z: -1.5f, variant: 3),
        Placement.At(Pine, Wood, North + 2, x: -0.6f, z: 1.2f, scale: 0.85f, variant: 1),
        Placement.At("Bush", Wood, North + 2, x: -0.2f, z: -2.4f, variant: 1),
        Placement.At("Stump", Wood, North + 2, x: 0.5f, z: -0.6f, yaw: 160),
    ];

    /// <summary>A fruit tree and bushes by the meadow's shore, leaving its middle open.</summary>
    private static IEnumerable<Placement> Lawn() =>
    [
        Placement.At(Round, Meadow + 1, North + 2, x: 2.4f, z: -2.3f, variant: 1),
        Placement.At("Bush", Meadow + 1, North + 2, x: 2.4f, z: 0.9f, variant: 2),
        Placement.At("Bush", East, North + 1, x: 2.3f, z: -2.1f, variant: 1),
        Placement.At(Flowers, Meadow, North + 1, x: -1.9f, z: 1.8f, variant: 1),
        Placement.At(Flowers, Meadow + 1, North + 1, x: 1.2f, z: 2.4f, variant: 2),
    ];

    /// <summary>The rocky corner: a crag and boulders on the far cells, pebbles between them.</summary>
    private static IEnumerable<Placement> Rocks() =>
    [
        Placement.At("Crag", East, North, x: 0.6f, z: 1.0f, yaw: 30),
        Placement.At("Crag", East, North, x: -1.0f, z: 2.3f, yaw: 250, scale: 0.8f, variant: 2),
        Placement.At("Boulder", Meadow + 1, North, x: 1.3f, z: 0.6f, yaw: 200, scale: 1.2f, variant: 0),
        Placement.At("Boulder", East, North, x: -1.5f, z: -1.4f, yaw: 80, scale: 1.0f, variant: 1),
        Placement.At("Boulder", East, North, x: 2.0f, z: -1.8f, yaw: 10, scale: 0.55f, variant: 2),
        Placement.At("Pebbles", Meadow + 1, North, x: 0.0f, z: -1.2f, variant: 0),
        Placement.At("Pebbles", East, North, x: 2.3f, z: 1.9f, variant: 1),
        Placement.At("Pebbles", Meadow + 1, North, x: 2.2f, z: -2.2f, variant: 2),
    ];

    /// <summary>
    /// The beach: palms, starfish and shells, a pier stub out into the water, and a barrel and a crate by its foot.
    /// </summary>
    private static IEnumerable<Placement> Shore()
    {
        const int pierCell = HomeIsland.BeachColumn + 1;
        var pierFoot = HomeIsland.PierReach - 1.5f * PierSection.Length;
        return
        [
            OnSand("Palm tree", HomeIsland.BeachColumn, Beach, x: -1.7f, z: -0.6f, yaw: 200),
            OnSand("Palm tree", pierCell, Beach, x: 2.2f, z: 1.2f, yaw: 320, scale: 0.85f, variant: 1),
            OnSand("Starfish", HomeIsland.BeachColumn, Beach, x: -0.2f, z: -2.0f, yaw: 20, scale: 1.4f),
            OnSand("Starfish", pierCell, Beach, x: -0.6f, z: -0.6f, yaw: 75, scale: 1.3f, variant: 1),
            OnSand("Pebbles", pierCell, Beach, x: 2.5f, z: -1.6f, variant: 3),
            OnSand("Shell", HomeIsland.BeachColumn, Beach, x: 0.9f, z: -1.2f, yaw: 150, scale: 1.3f),
            OnSand("Shell", pierCell, Beach, x: 1.6f, z: 1.9f, yaw: 250, scale: 1.2f, variant: 1),
            OnSand("Pebbles", HomeIsland.BeachColumn, Beach, x: -2.4f, z: 1.9f, variant: 1),
            OnSand("Barrel", pierCell, Beach, x: -1.0f, z: -2.1f, yaw: 20),
            OnSand("Crate", pierCell, Beach, x: 2.6f, z: -0.3f, yaw: -15),
            OnSand("Pier", pierCell, Beach, x: HomeIsland.PierOffset, z: -pierFoot, y: 0.05f),
            OnSand("Pier", pierCell, Beach, x: HomeIsland.PierOffset, z: -pierFoot - PierSection.Length, y: 0.05f),
        ];
    }

    /// <summary>Stepping stones up from the sand to the home's door, and a branch across to the booth.</summary>
    private static IEnumerable<Placement> Path() =>
    [
        Placement.At(Stone, Meadow, North + 2, x: 0.8f, z: -2.4f, variant: 0),
        Placement.At(Stone, Meadow, North + 2, x: 0.3f, z: -1.1f, variant: 1),
        Placement.At(Stone, Meadow, North + 2, x: 0.7f, z: 0.2f, variant: 2),
        Placement.At(Stone, Meadow, North + 2, x: 0.2f, z: 1.5f, variant: 3),
        Placement.At(Stone, Meadow, North + 2, x: 0.5f, z: 2.7f, variant: 4),
        Placement.At(Stone, Meadow, North + 1, x: 0.1f, z: -2.0f, variant: 5),
        Placement.At(Stone, Meadow, North + 1, x: 0.5f, z: -0.7f, variant: 6),
        Placement.At(Stone, Meadow, North + 1, x: 0.1f, z: 0.6f, variant: 7),
        Placement.At(Stone, Meadow, North + 1, x: 0.4f, z: 1.9f, variant: 8),
        Placement.At(Stone, Meadow + 1, North + 1, x: -2.1f, z: -0.8f, variant: 9),
        Placement.At(Stone, Meadow + 1, North + 1, x: -0.8f, z: -0.5f, variant: 10),
        Placement.At(Stone, Meadow + 1, North + 1, x: 0.5f, z: -0.8f, variant: 11),
        Placement.At(Stone, Meadow + 1, North + 1, x: 1.8f, z: -0.6f, variant: 12),
        Placement.At(Stone, East, North + 1, x: -2.5f, z: -1.3f, variant: 13),
    ];

    /// <summary>
    /// Tufts over every grass cell and flowers over every other one, each kept off the free spots and clear of what
    /// stands there already, so that the grass looks scattered rather than tiled.
    /// </summary>
    private static List<Placement> Scatter(LandMap map, List<Placement> placed)
    {
        var random = new RandomSource(ScatterSeed);
        var taken = placed.Select(thing => thing.Position).ToList();
        var scattered = new List<Placement>();
        foreach (var (column, row, _) in map.Cells())
        {
            if (map.IsBeach(column, row))
            {
                continue;
            }

            var wanted = new Queue<string>(Enumerable.Repeat(Tuft, TuftsPerCell));
            for (var flower = 0; flower < FlowersPerCell; flower++)
            {
                wanted.Enqueue(Flowers);
            }

            for (var tries = 0; tries < ScatterTries && wanted.Count > 0; tries++)
            {
                var at = random.InCircle * 2.7f;
                var point = LandMap.Centre(column, row) + new Vector3(at.X, 0, at.Y);
                var yaw = random.Range(0f, 360f);
                var variant = random.Range(0, 4);
                if (IsClear(point, taken))
                {
                    scattered.Add(new Placement(wanted.Dequeue(), point, yaw, Variant: variant));
                    taken.Add(point);
                }
            }
        }

        return scattered;
    }

    private static bool IsClear(Vector3 point, List<Vector3> taken) =>
        !HomeIslandSpots.All.Any(spot => spot.Holds(point, room: 0.3f))
        && taken.All(other => (other - point).Flat.Length() >= ScatterRoom);

    private static Placement OnSand(string model, int column, int row, float x = 0, float z = 0, float yaw = 0,
        float scale = 1, int variant = 0, float y = 0) =>
        new(model, LandMap.Centre(column, row) + new Vector3(x, LandCell.BeachLevel + y, z), yaw, scale, variant);
}
