using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art;

/// <summary>
/// The water around an island, 1 unit below the ground: a grid whose vertex colours are white, for the sea shader
/// to colour, and whose alpha holds the distance from the coast, 0 there and 1 at <see cref="FarDistance"/> and
/// beyond, from which the shader paints foam, turquoise shallows and blue. The grid is even around the island,
/// finer along the coast, and its lines spread out towards the horizon without ever meeting mid-edge, so that the
/// waves open no cracks.
/// </summary>
public static class SeaSurface
{
    public const float Level = -1;

    private const float Spacing = 2;

    // How far the widening lines reach beyond the even grid, at the least.
    private const float Horizon = 150;

    // Water this far inside the coast line every way round is under the sand and never seen.
    private const float HiddenDepth = 0.5f;

    // Within this distance of the coast each square of the grid is split this many times along each side.
    private const float CoastBand = 1.5f;
    private const int FineSteps = 2;

    // The grid is drawn in blocks, this many along each side, so that the card is sent only the water in view.
    private const int Blocks = 6;

    // How far above and below its rest the water's waves may take it, for the blocks' boxes.
    private const float WaveRoom = 0.5f;

    // Two triangles, counter-clockwise seen from above.
    private static readonly (int, int)[] QuadCorners = [(0, 0), (1, 1), (0, 1), (0, 0), (1, 0), (1, 1)];

    /// <summary>The distance from the coast at which the sea is fully deep.</summary>
    public static float FarDistance => SeaLook.Default.Reach;

    /// <param name="cells">The land cells on the grid, each centred at its x and z times the cell size.</param>
    /// <param name="margin">How far the even grid reaches beyond the land on every side.</param>
    public static Mesh Mesh(IReadOnlyList<(int X, int Z, CoastSides Coast)> cells, float margin)
    {
        var reach = LandCell.Size / 2 + margin;
        var xs = Lines(cells.Min(cell => cell.X) * LandCell.Size - reach, cells.Max(cell => cell.X) * LandCell.Size
            + reach);
        var zs = Lines(cells.Min(cell => cell.Z) * LandCell.Size - reach, cells.Max(cell => cell.Z) * LandCell.Size
            + reach);
        var distances = new float[xs.Count, zs.Count];
        for (var x = 0; x < xs.Count; x++)
        {
            for (var z = 0; z < zs.Count; z++)
            {
                distances[x, z] = DistanceToCoast(new Vector2(xs[x], zs[z]), cells);
            }
        }

        // Only the even part of the grid comes near the coast, so every fine square there is of one size, and a
        // side that a coarse square shares with one is always of that size too.
        float Nearest(int x, int z) => Math.Min(Math.Min(distances[x, z], distances[x + 1, z]),
            Math.Min(distances[x, z + 1], distances[x + 1, z + 1]));
        bool IsFine(int x, int z) =>
            x >= 0 && z >= 0 && x < xs.Count - 1 && z < zs.Count - 1 && Nearest(x, z) <= CoastBand;

        var (positions, colors) = (new List<Vector3>(), new List<Color32>());
        var sections = new List<MeshSection>();
        var (columns, rows) = (xs.Count - 1, zs.Count - 1);
        var blockWidth = Math.Max(1, (columns + Blocks - 1) / Blocks);
        var blockDepth = Math.Max(1, (rows + Blocks - 1) / Blocks);
        for (var left = 0; left < columns; left += blockWidth)
        {
            for (var near = 0; near < rows; near += blockDepth)
            {
                var first = positions.Count;
                for (var x = left; x < Math.Min(left + blockWidth, columns); x++)
                {
                    for (var z = near; z < Math.Min(near + blockDepth, rows); z++)
                    {
                        AddCell(x, z);
                    }
                }

                if (positions.Count > first)
                {
                    var box = new Bounds(positions[first], positions[first]);
                    for (var i = first; i < positions.Count; i++)
                    {
                        box = box.Including(positions[i]);
                    }

                    // The waves lift the water a little above its rest.
                    sections.Add(new MeshSection(first, positions.Count - first, box.Grown(WaveRoom)));
                }
            }
        }

        void AddCell(int x, int z)
        {
            var corner = new Vector2(xs[x], zs[z]);
            var size = new Vector2(xs[x + 1], zs[z + 1]) - corner;
            if (IsFine(x, z))
            {
                AddFine(positions, colors, corner, cells);
                return;
            }

            bool[] fineSides = [IsFine(x + 1, z), IsFine(x, z + 1), IsFine(x - 1, z), IsFine(x, z - 1)];
            if (fineSides.Any(isFine => isFine))
            {
                AddFan(positions, colors, corner, size, fineSides, cells);
            }
            else
            {
                AddSquare(positions, colors, corner, size, (dx, dz) => distances[x + dx, z + dz]);
            }
        }

        var mesh = new Mesh("Sea")
        {
            Positions = [.. positions],
            Normals = [.. positions.Select(_ => Vector3.Up)],
            Colors = [.. colors],
            Indices = [.. Enumerable.Range(0, positions.Count)],
            Sections = [.. sections],
        };
        mesh.Changed();
        mesh.Weld();
        return mesh;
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

    /// <summary>Evenly spaced lines from one end to the other, then lines ever farther apart beyond both ends.</summary>
    private static List<float> Lines(float from, float to)
    {
        var steps = (int)MathF.Ceiling((to - from) / Spacing);
        var lines = Enumerable.Range(0, steps + 1).Select(step => from + step * Spacing).ToList();
        var (low, high, gap) = (lines[0], lines[^1], Spacing);
        while (high - lines[steps] < Horizon)
        {
            gap *= 4;
            (low, high) = (low - gap, high + gap);
            lines.Insert(0, low);
            lines.Add(high);
        }

        return lines;
    }

    /// <summary>Two triangles, leaving out one whose corners are all hidden.</summary>
    private static void AddSquare(List<Vector3> positions, List<Color32> colors, Vector2 corner, Vector2 size,
        Func<int, int, float> distanceAt, Func<int, int, bool>? hiddenAt = null)
    {
        for (var triangle = 0; triangle < QuadCorners.Length; triangle += 3)
        {
            var corners = QuadCorners.AsSpan(triangle, 3);
            if (hiddenAt is not null && hiddenAt(corners[0].Item1, corners[0].Item2)
                && hiddenAt(corners[1].Item1, corners[1].Item2) && hiddenAt(corners[2].Item1, corners[2].Item2))
            {
                continue;
            }

            foreach (var (dx, dz) in corners)
            {
                Add(positions, colors, corner + new Vector2(dx, dz) * size, distanceAt(dx, dz));
            }
        }
    }

    /// <summary>
    /// Whether the water at a point lies under the land with land all round it, so that nothing near it shows:
    /// the distance below is from the nearest cell's own edge, which is no guide between two cells.
    /// </summary>
    private static bool IsUnderLand(Vector2 point, IReadOnlyList<(int X, int Z, CoastSides Coast)> cells)
    {
        ReadOnlySpan<Vector2> around = [Vector2.Zero, new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        foreach (var offset in around)
        {
            if (DistanceToCoast(point + offset * HiddenDepth, cells) >= 0)
            {
                return false;
            }
        }

        return true;
    }

    private static void AddFine(List<Vector3> positions, List<Color32> colors, Vector2 corner,
        IReadOnlyList<(int X, int Z, CoastSides Coast)> cells)
    {
        const float fine = Spacing / FineSteps;
        for (var fx = 0; fx < FineSteps; fx++)
        {
            for (var fz = 0; fz < FineSteps; fz++)
            {
                var at = corner + new Vector2(fx, fz) * fine;
                var reaches = new float[2, 2];
                var hidden = new bool[2, 2];
                for (var dx = 0; dx < 2; dx++)
                {
                    for (var dz = 0; dz < 2; dz++)
                    {
                        var point = at + new Vector2(dx, dz) * fine;
                        reaches[dx, dz] = DistanceToCoast(point, cells);
                        hidden[dx, dz] = IsUnderLand(point, cells);
                    }
                }

                AddSquare(positions, colors, at, new Vector2(fine), (dx, dz) => reaches[dx, dz],
                    (dx, dz) => hidden[dx, dz]);
            }
        }
    }

    /// <summary>
    /// A square as a fan about one corner or its middle, its sides split where a finer neighbour meets them.
    /// </summary>
    private static void AddFan(List<Vector3> positions, List<Color32> colors, Vector2 corner, Vector2 size,
        bool[] fineSides, IReadOnlyList<(int X, int Z, CoastSides Coast)> cells)
    {
        Vector2[] turns = [new(1, 0), new(1, 1), new(0, 1), new(0, 0)];
        var rim = new List<Vector2>();
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (turns[side], turns[(side + 1) % 4]);
            var steps = fineSides[side] ? FineSteps : 1;
            for (var step = 0; step < steps; step++)
            {
                rim.Add(corner + Vector2.Lerp(from, to, step / (float)steps) * size);
            }
        }

        // A corner between two whole sides can be the hub, which saves two triangles; with none, the middle is.
        var hub = -1;
        var rimIndex = 0;
        for (var turn = 0; turn < 4 && hub < 0; turn++)
        {
            if (!fineSides[turn] && !fineSides[(turn + 3) % 4])
            {
                hub = rimIndex;
            }

            rimIndex += fineSides[turn] ? FineSteps : 1;
        }

        var centre = hub < 0 ? corner + size / 2 : rim[hub];
        var centreReach = DistanceToCoast(centre, cells);
        for (var i = 0; i < rim.Count; i++)
        {
            if (hub >= 0 && (i == hub || (i + 1) % rim.Count == hub))
            {
                continue;
            }

            var (here, next) = (rim[i], rim[(i + 1) % rim.Count]);
            Add(positions, colors, centre, centreReach);
            Add(positions, colors, here, DistanceToCoast(here, cells));
            Add(positions, colors, next, DistanceToCoast(next, cells));
        }
    }

    private static void Add(List<Vector3> positions, List<Color32> colors, Vector2 at, float distance)
    {
        positions.Add(new Vector3(at.X, Level, at.Y));
        colors.Add(ColorAt(distance));
    }
}
