using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art;

/// <summary>
/// The water around an island, 1 unit below the ground: a grid whose vertex colours are white, for the sea shader
/// to colour, and whose alpha holds the distance from the coast, 0 there and 1 at <see cref="FarDistance"/> and
/// beyond, from which the shader paints foam, turquoise shallows and blue.
/// </summary>
public static class SeaSurface
{
    public const float Level = -1;

    /// <summary>The distance from the coast at which the sea is fully deep.</summary>
    public static float FarDistance => SeaLook.Default.Reach;

    private const float Spacing = 2;

    // Within this distance of the coast each square of the grid is split this many times along each side.
    private const float CoastBand = 1.5f;
    private const int FineSteps = 2;

    // Two triangles, counter-clockwise seen from above.
    private static readonly (int, int)[] QuadCorners = [(0, 0), (1, 1), (0, 1), (0, 0), (1, 0), (1, 1)];

    /// <param name="cells">The land cells on the grid, each centred at its x and z times the cell size.</param>
    /// <param name="margin">How far the water reaches beyond the land on every side.</param>
    public static Mesh Mesh(IReadOnlyList<(int X, int Z, CoastSides Coast)> cells, float margin)
    {
        var half = LandCell.Size / 2;
        var min = new Vector2(cells.Min(cell => cell.X), cells.Min(cell => cell.Z)) * LandCell.Size;
        var max = new Vector2(cells.Max(cell => cell.X), cells.Max(cell => cell.Z)) * LandCell.Size;
        min -= new Vector2(half + margin);
        max += new Vector2(half + margin);
        var columns = (int)MathF.Ceiling((max.X - min.X) / Spacing);
        var rows = (int)MathF.Ceiling((max.Y - min.Y) / Spacing);

        var distances = new float[columns + 1, rows + 1];
        for (var x = 0; x <= columns; x++)
        {
            for (var z = 0; z <= rows; z++)
            {
                distances[x, z] = DistanceToCoast(min + new Vector2(x, z) * Spacing, cells);
            }
        }

        // Water wholly under the land is never seen; near the coast the grid is finer, for a crisp foam line.
        float Nearest(int x, int z) => Math.Min(Math.Min(distances[x, z], distances[x + 1, z]),
            Math.Min(distances[x, z + 1], distances[x + 1, z + 1]));
        bool IsFine(int x, int z) => x >= 0 && z >= 0 && x < columns && z < rows && Nearest(x, z) <= CoastBand;

        var (positions, colors) = (new List<Vector3>(), new List<Color32>());
        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
            {
                var corner = min + new Vector2(x, z) * Spacing;
                if (!IsFine(x, z))
                {
                    bool[] fineSides = [IsFine(x + 1, z), IsFine(x, z + 1), IsFine(x - 1, z), IsFine(x, z - 1)];
                    if (fineSides.Any(isFine => isFine))
                    {
                        AddFan(positions, colors, corner, fineSides, cells);
                    }
                    else
                    {
                        AddFine(positions, colors, corner, Spacing, cells);
                    }

                    continue;
                }

                if (Math.Max(Math.Max(distances[x, z], distances[x + 1, z]),
                        Math.Max(distances[x, z + 1], distances[x + 1, z + 1])) < -Spacing)
                {
                    continue;
                }

                const float fine = Spacing / FineSteps;
                for (var fx = 0; fx < FineSteps; fx++)
                {
                    for (var fz = 0; fz < FineSteps; fz++)
                    {
                        AddFine(positions, colors, corner + new Vector2(fx, fz) * fine, fine, cells);
                    }
                }
            }
        }

        var mesh = new Mesh("Sea")
        {
            Positions = [.. positions],
            Normals = [.. positions.Select(_ => Vector3.Up)],
            Colors = [.. colors],
            Indices = [.. Enumerable.Range(0, positions.Count)],
        };
        mesh.Changed();
        return mesh;
    }

    private static void AddFine(List<Vector3> positions, List<Color32> colors, Vector2 corner, float size,
        IReadOnlyList<(int X, int Z, CoastSides Coast)> cells)
    {
        var points = QuadCorners.Select(step => corner + new Vector2(step.Item1, step.Item2) * size).ToList();
        var reaches = points.Select(point => DistanceToCoast(point, cells)).ToList();
        if (reaches.Max() < -size)
        {
            return;
        }

        for (var i = 0; i < points.Count; i++)
        {
            Add(positions, colors, points[i], reaches[i]);
        }
    }

    /// <summary>
    /// A coarse square as a fan about its middle, its sides split where a finer neighbour meets it, so that the
    /// two meet corner to corner and the waves open no cracks.
    /// </summary>
    private static void AddFan(List<Vector3> positions, List<Color32> colors, Vector2 corner, bool[] fineSides,
        IReadOnlyList<(int X, int Z, CoastSides Coast)> cells)
    {
        Vector2[] turns = [new(1, 0), new(1, 1), new(0, 1), new(0, 0)];
        var rim = new List<Vector2>();
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (turns[side], turns[(side + 1) % 4]);
            var steps = fineSides[side] ? FineSteps : 1;
            for (var step = 0; step < steps; step++)
            {
                rim.Add(corner + Vector2.Lerp(from, to, step / (float)steps) * Spacing);
            }
        }

        var middle = corner + new Vector2(Spacing / 2);
        var middleReach = DistanceToCoast(middle, cells);
        for (var i = 0; i < rim.Count; i++)
        {
            var (here, next) = (rim[i], rim[(i + 1) % rim.Count]);
            Add(positions, colors, middle, middleReach);
            Add(positions, colors, here, DistanceToCoast(here, cells));
            Add(positions, colors, next, DistanceToCoast(next, cells));
        }
    }

    private static void Add(List<Vector3> positions, List<Color32> colors, Vector2 at, float distance)
    {
        positions.Add(new Vector3(at.X, Level, at.Y));
        colors.Add(ColorAt(distance));
    }

    /// <summary>The vertex colour of the water at a distance from the coast: white, with that distance in alpha.</summary>
    public static Color ColorAt(float distance) => Color.White with { A = Maths.Clamp01(distance / FarDistance) };

    /// <summary>How far a point lies from the nearest waterline; negative under the land.</summary>
    public static float DistanceToCoast(Vector2 point, IReadOnlyList<(int X, int Z, CoastSides Coast)> cells)
    {
        var nearest = float.MaxValue;
        foreach (var (cellX, cellZ, coast) in cells)
        {
            var local = point - new Vector2(cellX, cellZ) * LandCell.Size;
            var radii = LandCell.Radii(coast);
            var radius = local.X < 0 ? (local.Y < 0 ? radii.X : radii.W) : (local.Y < 0 ? radii.Y : radii.Z);
            var reach = Vector2.Abs(local) - new Vector2(LandCell.Size / 2 - radius);
            var outside = Vector2.Max(reach, Vector2.Zero).Length() + MathF.Min(MathF.Max(reach.X, reach.Y), 0);
            nearest = MathF.Min(nearest, outside - radius - LandCell.SandReach);
        }

        return nearest;
    }
}
