using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art;

/// <summary>
/// The water around an island, 1 unit below the ground: a grid whose vertex colours run from foam at the coast
/// through turquoise shallows to blue, and whose alpha holds the distance from the coast, 0 there and 1 at
/// <see cref="FarDistance"/> and beyond, for the sea shader's foam and depth.
/// </summary>
public static class SeaSurface
{
    public const float Level = -1;

    /// <summary>The distance from the coast at which the sea is fully deep.</summary>
    public const float FarDistance = 14;

    private const float Spacing = 2;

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

        var (positions, colors) = (new List<Vector3>(), new List<Color32>());
        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
            {
                // Water wholly under the land is never seen.
                if (Math.Max(Math.Max(distances[x, z], distances[x + 1, z]),
                        Math.Max(distances[x, z + 1], distances[x + 1, z + 1])) < -Spacing)
                {
                    continue;
                }

                foreach (var (dx, dz) in QuadCorners)
                {
                    var distance = distances[x + dx, z + dz];
                    var at = min + new Vector2(x + dx, z + dz) * Spacing;
                    positions.Add(new Vector3(at.X, Level, at.Y));
                    colors.Add(ColorAt(distance));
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

    /// <summary>The colour of the water at a distance from the coast, with that distance in alpha.</summary>
    public static Color ColorAt(float distance)
    {
        var far = Maths.Clamp01(distance / FarDistance);
        var water = distance < 3
            ? Color.Mix(Palette.Foam, Palette.SeaShallow, Maths.Smooth(Maths.Fraction(0.4f, 1.6f, distance)))
            : Color.Mix(Palette.SeaShallow, Palette.SeaDeep, Maths.Smooth(Maths.Fraction(3, 10, distance)));
        return water with { A = far };
    }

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
