namespace Quillmoor.Content.Locations;

/// <summary>
/// The home island as the look pictures show it: a cottage and a market booth on the far cells with rocks beyond,
/// woods down the west side, a path of stepping stones down to the hero, and a beach with a pier to the south.
/// </summary>
public static class SampleIsland
{
    private const string Round = "Round tree";
    private const string Pine = "Pine tree";
    private const string Tuft = "Grass tuft";
    private const string Stone = "Stepping stone";

    private static readonly LandMap Map = new(
        ".##.",
        "####",
        "###.",
        "###.",
        ".##.",
        "..s.");

    public static Location Location { get; } = new("Home island", Map, Things());

    private static List<Placement> Things() =>
    [
        .. Buildings(), .. Woods(), .. Rocks(), .. Path(), .. Dressing(),
        Placement.At("Hero", column: 2, row: 3, x: -0.6f, z: 0.6f, yaw: 205),
        Placement.At("Slime", column: 2, row: 2, x: 1.6f, z: 2.2f, yaw: 200),
        Placement.At("Log", column: 2, row: 3, x: -2.6f, z: -0.8f, yaw: 30),
        Placement.At("Log", column: 1, row: 3, x: 1.0f, z: -2.0f, yaw: 110),
        Placement.At("Log", column: 2, row: 3, x: 1.2f, z: 1.9f, yaw: 70),
        Placement.At("Stone", column: 2, row: 2, x: 2.0f, z: -1.4f),
        Placement.At("Coin", column: 2, row: 3, x: 1.8f, z: -1.0f, yaw: 160),
        Placement.At("Log", column: 1, row: 4, x: -0.8f, z: 1.2f, yaw: 160),
        Placement.At("Log", column: 2, row: 4, x: -1.8f, z: -1.4f, yaw: 40),
        Placement.At("Stone", column: 2, row: 4, x: 2.0f, z: -1.8f),
        Placement.At("Flowers", column: 2, row: 4, x: -1.0f, z: 0.2f, variant: 1),
        Placement.At("Flowers", column: 1, row: 4, x: 1.9f, z: 1.8f, variant: 2),
    ];

    private static IEnumerable<Placement> Buildings() =>
    [
        Placement.At("House", column: 1, row: 1, x: 0.6f, z: 0.6f, yaw: 180),
        Placement.At("Booth", column: 2, row: 1, x: 0.8f, z: 0.2f, yaw: 180),
        Placement.At("Crate", column: 2, row: 1, x: -1.6f, z: 1.8f, yaw: 20),
        Placement.At("Fence", column: 2, row: 2, x: 1.2f, z: -2.7f),
        Placement.At("Fence", column: 3, row: 1, x: -1.4f, z: -2.7f),
        Placement.At("Pier", column: 2, row: 4, x: 4.6f, z: 0.4f, yaw: 90),
        Placement.At("Barrel", column: 2, row: 5, x: 1.9f, z: 1.6f, yaw: 20),
        Placement.At("Crate", column: 2, row: 5, x: -1.6f, z: 1.4f, yaw: -15),
        Placement.At("Palm tree", column: 2, row: 5, x: -0.6f, z: -0.6f, yaw: 200),
    ];

    private static IEnumerable<Placement> Woods() =>
    [
        Placement.At(Round, column: 1, row: 2, x: -1.4f, z: 0.8f, variant: 0),
        Placement.At(Round, column: 1, row: 3, x: -1.0f, z: 1.0f, scale: 1.1f, variant: 1),
        Placement.At(Round, column: 1, row: 3, x: 1.6f, z: -0.6f, scale: 0.95f, variant: 2),
        Placement.At(Round, column: 0, row: 2, x: 1.0f, z: -1.0f, variant: 3),
        Placement.At(Round, column: 0, row: 3, x: 0.5f, z: 0.5f, scale: 1.05f, variant: 4),
        Placement.At(Round, column: 1, row: 4, x: 1.4f, z: -1.2f, scale: 0.9f, variant: 5),
        Placement.At(Pine, column: 0, row: 1, x: -0.5f, z: 0.8f, variant: 0),
        Placement.At(Pine, column: 1, row: 0, x: -1.2f, z: 1.2f, scale: 1.1f, variant: 1),
        Placement.At(Pine, column: 1, row: 0, x: 1.2f, z: 2.0f, variant: 2),
        Placement.At(Pine, column: 0, row: 2, x: -1.5f, z: 1.8f, scale: 0.9f, variant: 3),
        Placement.At("Stump", column: 2, row: 3, x: -2.0f, z: 2.0f),
        Placement.At("Stump", column: 1, row: 2, x: 1.8f, z: -1.8f),
        Placement.At("Bush", column: 2, row: 4, x: 2.0f, z: 1.2f, variant: 0),
        Placement.At("Bush", column: 2, row: 2, x: 2.3f, z: 0.3f, variant: 2),
    ];

    private static IEnumerable<Placement> Rocks() =>
    [
        Placement.At("Crag", column: 2, row: 0, x: 0.6f, z: 0.5f, yaw: 30),
        Placement.At("Boulder", column: 3, row: 1, x: 0.2f, z: 0.8f, yaw: 200, variant: 0),
        Placement.At("Boulder", column: 3, row: 1, x: 1.4f, z: -1.2f, yaw: 80, scale: 0.7f, variant: 1),
        Placement.At("Crag", column: 2, row: 0, x: -1.8f, z: -1.2f, yaw: 140, scale: 0.7f, variant: 1),
    ];

    private static IEnumerable<Placement> Path() =>
    [
        Placement.At(Stone, column: 1, row: 1, x: 0.6f, z: -2.4f, variant: 0),
        Placement.At(Stone, column: 1, row: 2, x: 1.0f, z: 2.2f, variant: 1),
        Placement.At(Stone, column: 1, row: 2, x: 2.0f, z: 1.1f, variant: 2),
        Placement.At(Stone, column: 2, row: 2, x: -2.4f, z: 0.4f, variant: 3),
        Placement.At(Stone, column: 2, row: 2, x: -1.6f, z: -0.8f, variant: 4),
        Placement.At(Stone, column: 2, row: 2, x: -0.9f, z: -2.0f, variant: 5),
        Placement.At(Stone, column: 2, row: 4, x: 0.2f, z: 1.0f, variant: 6),
        Placement.At(Stone, column: 2, row: 4, x: 0.5f, z: -0.6f, variant: 7),
        Placement.At(Stone, column: 2, row: 4, x: 0.4f, z: -2.2f, variant: 8),
        Placement.At(Stone, column: 2, row: 1, x: 0.6f, z: -2.2f, variant: 9),
    ];

    private static IEnumerable<Placement> Dressing()
    {
        var random = new RandomSource(seed: 2024);
        foreach (var (column, row, _) in Map.Cells())
        {
            if (Map.IsBeach(column, row))
            {
                continue;
            }

            for (var tuft = 0; tuft < 3; tuft++)
            {
                var at = random.InCircle * 2.7f;
                yield return Placement.At(Tuft, column, row, at.X, at.Y, yaw: random.Range(0f, 360f),
                    variant: random.Range(0, 4));
            }

            if ((column + row) % 2 == 0)
            {
                var at = random.InCircle * 2.4f;
                yield return Placement.At("Flowers", column, row, at.X, at.Y, yaw: random.Range(0f, 360f),
                    variant: random.Range(0, 3));
            }
        }
    }
}
