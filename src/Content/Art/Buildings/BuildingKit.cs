using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// What the buildings are made of, drawn alike in each: stone plinths, framed walls, gables, tiled roofs with an
/// overhang, doors, windows, logs, stones, planks and signs.
/// </summary>
internal static class BuildingKit
{
    /// <summary>The thickness of the beams that frame walls, unless a building says otherwise.</summary>
    public const float Beam = 0.24f;

    private const float TileThickness = 0.16f;

    // How dark the seams between shingles laid in a strip are, as the gaps between their boxes look.
    private const float SeamShade = 0.78f;

    // Under a roof steeper than this, the far edge of the picture may glimpse the eaves' undersides.
    private const float SteepestOpenRoof = 40;

    /// <summary>A stone slab that a building stands on, its top at <paramref name="height"/>.</summary>
    public static void Plinth(ShapeBuilder builder, Vector3 centre, Vector2 size, float height)
    {
        builder.BevelledBox(centre + new Vector3(0, height / 2, 0), new Vector3(size.X, height, size.Y), bevel: 0.1f,
            Palette.Stone, openBelow: true);
    }

    /// <summary>Pale walls as one block on the floor, dark beams up their corners and round their top.</summary>
    public static void FramedWalls(ShapeBuilder builder, Vector3 floor, Vector3 size, Color wall, float beam = Beam)
    {
        // Everything here stands on the floor or on the walls, and the camera never looks up at it. The block's edges
        // lie under the posts and beams, and a bevel on a beam is a pixel at the camera's distance: all are square.
        builder.BevelledBox(floor + new Vector3(0, size.Y / 2, 0), size, bevel: 0, wall, openBelow: true);
        var half = size / 2;

        // The beams' tops sit a hair below the walls' top and their ends inside the posts, which reach a hair above
        // it: so the walls hide the beams' inner sides and the posts their ends.
        const float hair = 0.002f;
        var top = floor.Y + size.Y - hair;
        var post = new Vector3(beam, size.Y + hair, beam);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            builder.BevelledBox(floor + new Vector3(x * half.X, post.Y / 2, z * half.Z), post, bevel: 0, Palette.Bark,
                openBelow: true);
        }

        var middle = top - beam * 0.425f;
        foreach (var z in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(floor.X, middle, floor.Z + z * half.Z), new Vector3(size.X + 0.1f,
                beam * 0.85f, beam * 0.9f), bevel: 0, Palette.Bark, openBelow: true);
        }

        foreach (var x in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(floor.X + x * half.X, middle, floor.Z), new Vector3(beam * 0.9f,
                beam * 0.85f, size.Z + 0.1f), bevel: 0, Palette.Bark, openBelow: true);
        }
    }

    /// <summary>The triangular wall ends under a ridge that runs across x, from the front to the back.</summary>
    public static void Gables(ShapeBuilder builder, Vector3 eaves, float width, float depth, float rise, Color wall)
    {
        // A triangular slab standing on the wall top, its outline turned from the ground up to face forward.
        builder.Push(eaves - new Vector3(0, 0, depth / 2), Sculpt.Turn(x: 90));
        builder.Extrusion([new(-width / 2, 0), new(width / 2, 0), new(0, -rise)], bottom: 0, height: depth, wall);
        builder.Pop();
    }

    /// <summary>
    /// A roof of tile rows on two slopes that meet at a ridge along z, over walls of a width and depth whose top is
    /// at <paramref name="eaves"/>, overhanging them all round.
    /// </summary>
    /// <param name="laying">Each tile a box, or each row a strip of tiles as <see cref="Shingles"/> lays its rows:
    /// the same slope at a fraction of the triangles, for a roof whose tiles' bevels are a pixel on screen.</param>
    public static void TiledRoof(ShapeBuilder builder, Vector3 eaves, float width, float depth, float rise,
        float overhang, int rows = 3, int tilesPerRow = 2, Color? colour = null,
        ShingleLaying laying = ShingleLaying.Boxes)
    {
        const float gap = 0.05f;
        const float bevel = 0.06f;

        // A painted seam as wide as the groove that two bevelled tiles leave between them.
        const float seam = 0.1f;
        var roof = colour ?? Palette.Roof;
        var slope = MathF.Sqrt(width * width / 4 + rise * rise) + overhang;
        var pitch = MathF.Atan2(rise, width / 2) * Maths.ToDegrees;
        var length = depth + 2 * overhang;
        var rowDepth = slope / rows;
        var tileLength = length / tilesPerRow;
        var tiles = new List<(float Left, float Right, Color Colour)>(tilesPerRow);
        foreach (var side in new[] { -1f, 1f })
        {
            // Down the slope from the ridge, each row overlapping the one below it.
            builder.Push(eaves + new Vector3(0, rise + 0.12f, 0), Sculpt.Turn(z: side * -pitch));
            for (var row = 0; row < rows; row++)
            {
                var down = (row + 0.5f) * rowDepth;
                tiles.Clear();
                for (var tile = 0; tile < tilesPerRow; tile++)
                {
                    var z = -length / 2 + (tile + 0.5f) * tileLength;
                    var shade = roof.Shaded(1.02f - row * 0.035f + ((tile + row) % 2) * 0.04f);
                    if (laying == ShingleLaying.Boxes)
                    {
                        // Nobody sees under the tiles: the walls and the rows below hide it.
                        builder.BevelledBox(new Vector3(side * down, -0.02f * row, z),
                            new Vector3(rowDepth + 0.1f, TileThickness, tileLength - gap), bevel, shade,
                            openBelow: true);
                    }
                    else
                    {
                        // A strip runs along its own x, which the turn below lays from the roof's front to its back,
                        // and ends at the gables where the boxes' tops would.
                        var reach = length / 2 - gap / 2 - bevel;
                        tiles.Insert(0, (MathF.Max(-reach, -z - (tileLength - seam) / 2),
                            MathF.Min(reach, -z + (tileLength - seam) / 2), shade));
                    }
                }

                if (laying != ShingleLaying.Boxes)
                {
                    // The eaves end where the lowest boxes' tops would, so that the roof spreads no wider.
                    var eavesCut = row == rows - 1 ? bevel : 0;
                    builder.Push(new Vector3(side * (down - eavesCut / 2), -0.02f * row, 0), Sculpt.Turn(y: 90));
                    ShingleStrip(builder, tiles, new Vector2(TileThickness, rowDepth + 0.1f - eavesCut),
                        openBelow: true, seamed: laying == ShingleLaying.SeamedStrips, upperEdge: false);
                    builder.Pop();
                }
            }

            builder.Pop();
        }

        builder.Push(eaves + new Vector3(0, rise + 0.14f, 0), Sculpt.Turn(x: 90));
        builder.Lathe([new(0.17f, -length / 2), new(0.17f, length / 2)], segments: 6, roof.Shaded(0.85f));
        builder.Pop();
    }

    /// <summary>
    /// One slope of wooden shingles in staggered rows, drawn from the ridge down: x runs across the slope, z down
    /// it and y out of it. Each shingle's lower edge lifts over the row below, so that the slope reads as laid by
    /// hand, each a shade off its neighbours.
    /// </summary>
    /// <param name="openBelow">Leaves out the shingles' undersides, which nobody sees from above a roof that slopes
    /// less steeply than the camera looks down.</param>
    /// <param name="laying">Each shingle a box, or each row a strip: the same slope at under half the triangles,
    /// for a roof whose shingles are a few pixels each on screen.</param>
    /// <param name="underRidge">Whether the top row's upper edge lies under a ridge, which hides it.</param>
    public static void Shingles(ShapeBuilder builder, float width, float length, int rows, int perRow, Color colour,
        bool openBelow = true, ShingleLaying laying = ShingleLaying.Boxes, bool underRidge = false)
    {
        const float thickness = 0.07f;
        const float lift = -9f;
        const float gap = 0.03f;
        var (across, down) = (width / perRow, length / rows);
        var spans = new List<(float Left, float Right, Color Colour)>(perRow + 1);
        for (var row = 0; row < rows; row++)
        {
            // Every other row starts half a shingle over, its two end shingles cut to half.
            var shift = row % 2 * across / 2;
            var count = perRow + row % 2;
            spans.Clear();
            for (var shingle = 0; shingle < count; shingle++)
            {
                var left = MathF.Max(-width / 2, -width / 2 - shift + shingle * across);
                var right = MathF.Min(width / 2, -width / 2 - shift + (shingle + 1) * across);
                var shade = 0.92f + (shingle * 7 + row * 3) % 5 * 0.04f - row * 0.015f;
                spans.Add((left + gap / 2, right - gap / 2, colour.Shaded(shade)));
            }

            builder.Push(new Vector3(0, 0, (row + 0.5f) * down));
            if (laying != ShingleLaying.Boxes)
            {
                builder.Push(Vector3.Zero, Sculpt.Turn(x: lift));
                ShingleStrip(builder, spans, new Vector2(thickness, down * 1.3f), openBelow,
                    seamed: laying == ShingleLaying.SeamedStrips, upperEdge: row == 0 && !underRidge);
                builder.Pop();
            }
            else
            {
                foreach (var (left, right, shaded) in spans)
                {
                    builder.Push(new Vector3((left + right) / 2, 0, 0), Sculpt.Turn(x: lift));
                    builder.BevelledBox(Vector3.Zero, new Vector3(right - left, thickness, down * 1.3f), bevel: 0,
                        shaded, openBelow);
                    builder.Pop();
                }
            }

            builder.Pop();
        }
    }

    /// <summary>
    /// A row of shingles side by side as one slab across x, of a thickness along y and a length along z: a face of
    /// its own shade on top of each, and one edge along each side and each end, where the box of every shingle had
    /// four. The gaps between the shingles are closed, by a dark seam if asked or else by the shingles meeting.
    /// </summary>
    private static void ShingleStrip(ShapeBuilder builder, List<(float Left, float Right, Color Colour)> spans,
        Vector2 size, bool openBelow, bool seamed, bool upperEdge)
    {
        var start = builder.VertexCount;
        var (y, z) = (size.X / 2, size.Y / 2);
        void Face(float from, float to, Color colour)
        {
            builder.QuadFacing(new Vector3(from, y, -z), new Vector3(to, y, -z), new Vector3(to, y, z),
                new Vector3(from, y, z), Vector3.UnitY, colour);
            if (!openBelow)
            {
                builder.QuadFacing(new Vector3(from, -y, -z), new Vector3(to, -y, -z), new Vector3(to, -y, z),
                    new Vector3(from, -y, z), -Vector3.UnitY, colour);
            }
        }

        for (var index = 0; index < spans.Count; index++)
        {
            var (left, right, shade) = spans[index];
            var next = index + 1 < spans.Count ? spans[index + 1].Left : right;
            if (seamed)
            {
                Face(left, right, shade);
                if (next > right)
                {
                    Face(right, next, shade.Shaded(SeamShade));
                }
            }
            else
            {
                // Each shingle reaches over its gap to the next one's edge.
                Face(left, next, shade);
            }
        }

        // An upper edge tucked under the row above or the ridge is never seen, and is left out.
        var (first, last) = (spans[0], spans[^1]);
        foreach (var edge in upperEdge ? [-z, z] : new[] { z })
        {
            builder.QuadFacing(new Vector3(first.Left, -y, edge), new Vector3(last.Right, -y, edge),
                new Vector3(last.Right, y, edge), new Vector3(first.Left, y, edge), new Vector3(0, 0, edge),
                Color.Mix(first.Colour, last.Colour, 0.5f));
        }

        foreach (var (x, colour) in new[] { (first.Left, first.Colour), (last.Right, last.Colour) })
        {
            builder.QuadFacing(new Vector3(x, -y, -z), new Vector3(x, y, -z), new Vector3(x, y, z),
                new Vector3(x, -y, z), new Vector3(x - (first.Left + last.Right) / 2, 0, 0), colour);
        }

        builder.Finish(start);
    }

    /// <summary>
    /// A roof of shingles on two slopes that meet at a ridge along z, as <see cref="TiledRoof"/> lays its tiles, with
    /// a rounded ridge cap.
    /// </summary>
    /// <param name="laying">Each shingle a box, or each row a strip, as <see cref="Shingles"/> lays them.</param>
    public static void ShingledRoof(ShapeBuilder builder, Vector3 eaves, float width, float depth, float rise,
        float overhang, Color colour, int rows = 4, int perRow = 4, ShingleLaying laying = ShingleLaying.Boxes)
    {
        var slope = MathF.Sqrt(width * width / 4 + rise * rise) + overhang;
        var pitch = MathF.Atan2(rise, width / 2) * Maths.ToDegrees;
        var length = depth + 2 * overhang;
        foreach (var side in new[] { -1f, 1f })
        {
            // The slope's own z runs down it, away from the ridge to this side.
            builder.Push(eaves + new Vector3(0, rise + 0.08f, 0), Sculpt.Turn(z: side * -pitch) * Sculpt.Turn(y: side *
                90));
            Shingles(builder, length, slope, rows, perRow, colour, openBelow: pitch < SteepestOpenRoof, laying,
                underRidge: true);
            builder.Pop();
        }

        builder.Push(eaves + new Vector3(0, rise + 0.12f, 0), Sculpt.Turn(x: 90));
        builder.Lathe([new(0.13f, -length / 2), new(0.13f, length / 2)], segments: 6, colour.Shaded(0.8f));
        builder.Pop();
    }

    /// <summary>How far out from the walls' middle a roof's eaves reach, for props to keep clear of or under.</summary>
    public static float RoofReach(float width, float overhang) => width / 2 + overhang * 0.9f;

    /// <summary>A framed window of four panes with a sill, its middle at <paramref name="at"/>.</summary>
    /// <param name="painted">Sets the frame into the wall with no back and paints the glass and its bars on it: the
    /// same window from the front at under half the faces, for a wall whose windows are a few pixels across. The
    /// wall must reach out to the window's middle, hiding its back half.</param>
    public static void Window(ShapeBuilder builder, Vector3 at, Quaternion facing, float size = 0.8f,
        bool painted = false)
    {
        builder.Push(at, facing);
        var pane = size * 0.78f;
        var frame = new Vector3(size, size, 0.12f);
        if (painted)
        {
            // Square, as its bevel would be a pixel, and turned so that the side a box leaves open is the back.
            builder.Push(Vector3.Zero, Sculpt.Turn(x: 90));
            builder.BevelledBox(Vector3.Zero, new Vector3(frame.X, frame.Z, frame.Y), bevel: 0,
                Palette.Bark.Shaded(1.1f), openBelow: true);
            builder.Pop();
            Sculpt.Patch(builder, new Vector3(0, 0, 0.09f), new Vector2(pane), Palette.Glass);
            Sculpt.Patch(builder, new Vector3(0, 0, 0.12f), new Vector2(0.06f, pane), Palette.White);
            Sculpt.Patch(builder, new Vector3(0, 0, 0.12f), new Vector2(pane, 0.06f), Palette.White);
        }
        else
        {
            builder.BevelledBox(Vector3.Zero, frame, bevel: 0.04f, Palette.Bark.Shaded(1.1f));
            builder.BevelledBox(new Vector3(0, 0, 0.04f), new Vector3(pane, pane, 0.1f), bevel: 0, Palette.Glass);
            builder.BevelledBox(new Vector3(0, 0, 0.1f), new Vector3(0.06f, pane, 0.04f), bevel: 0, Palette.White);
            builder.BevelledBox(new Vector3(0, 0, 0.1f), new Vector3(pane, 0.06f, 0.04f), bevel: 0, Palette.White);
        }

        // Nobody looks up under a sill.
        builder.BevelledBox(new Vector3(0, -size * 0.48f, 0.1f), new Vector3(size * 1.12f, 0.08f, 0.16f), bevel: 0,
            Palette.White, openBelow: painted);
        builder.Pop();
    }

    /// <summary>A framed door with a gold knob and a stone step, standing on <paramref name="foot"/>.</summary>
    public static void Door(ShapeBuilder builder, Vector3 foot, Vector2 size, Color colour, float step = 0.24f)
    {
        // A door is a few pixels across at the camera's distance: its frame shows no bevel there, the leaf stands so
        // little out of it that it is one flat face, the bar across it is painted on the leaf and the knob is a low
        // six-sided boss on it, drawn only where it faces out.
        builder.BevelledBox(foot + new Vector3(0, size.Y / 2 + 0.03f, 0), new Vector3(size.X + 0.18f, size.Y + 0.16f,
            0.14f), bevel: 0, Palette.Bark.Shaded(1.1f), openBelow: true);
        Sculpt.Patch(builder, foot + new Vector3(0, size.Y / 2, 0.1f), new Vector2(size.X, size.Y), colour);
        Sculpt.Patch(builder, foot + new Vector3(0, size.Y * 0.6f, 0.105f), new Vector2(size.X * 0.7f, 0.06f),
            colour.Shaded(0.85f));
        builder.Push(foot + new Vector3(size.X * 0.32f, size.Y * 0.47f, 0.1f), Sculpt.Turn(x: 90));
        builder.Lathe([new(0.08f, 0), new(0, 0.07f)], segments: 6, Palette.Gold, capEnds: false);
        builder.Pop();
        if (step > 0)
        {
            builder.BevelledBox(new Vector3(foot.X, step / 2, foot.Z + 0.4f), new Vector3(size.X + 0.5f, step, 0.6f),
                bevel: 0.06f, Palette.Stone.Shaded(1.05f), openBelow: true);
        }
    }

    /// <summary>A cut log lying along x with pale ringed ends, turned about y by <paramref name="yaw"/>.</summary>
    public static void Log(ShapeBuilder builder, Vector3 centre, float length, float radius, float yaw = 0)
    {
        builder.Push(centre, Sculpt.Turn(y: yaw) * Sculpt.Turn(z: 90));
        var start = builder.VertexCount;
        // A log is a few pixels thick, where a bulge along it would be a fraction of one: it is turned straight.
        builder.Lathe([new(radius, -length / 2), new(radius, length / 2)], segments: 6, Palette.Bark);
        builder.Pop();

        // The flat ends show the cut wood.
        var axis = Vector3.Transform(Vector3.UnitX, Sculpt.Turn(y: yaw));
        for (var vertex = start; vertex < builder.VertexCount; vertex++)
        {
            if (MathF.Abs(Vector3.Dot(builder.NormalAt(vertex), axis)) > 0.95f)
            {
                builder.SetColor(vertex, Palette.Plank);
            }
        }
    }

    /// <summary>Logs in rows, each row one fewer than the one below it and lying in its hollows.</summary>
    public static void LogPile(ShapeBuilder builder, Vector3 foot, int bottomRow, int rows, float length,
        float radius, float yaw = 0)
    {
        var across = Vector3.Transform(Vector3.UnitZ, Sculpt.Turn(y: yaw));
        for (var row = 0; row < rows; row++)
        {
            var count = bottomRow - row;
            for (var log = 0; log < count; log++)
            {
                var offset = (log - (count - 1) / 2f) * radius * 2;
                var height = radius + row * radius * 1.72f;
                Log(builder, foot + across * offset + new Vector3(0, height, 0), length, radius, yaw);
            }
        }
    }

    /// <summary>A heap of grey stones, the biggest in the middle.</summary>
    public static void StoneHeap(ShapeBuilder builder, Vector3 foot, float size, long seed)
    {
        Boulder.Stone(builder, foot + new Vector3(0, size * 0.42f, 0), new Vector3(size * 0.55f, size * 0.45f,
            size * 0.5f), seed, detail: 0);
        Boulder.Stone(builder, foot + new Vector3(size * 0.45f, size * 0.22f, size * 0.15f),
            new Vector3(size * 0.3f, size * 0.25f, size * 0.3f), seed + 1, detail: 0);
        Boulder.Stone(builder, foot + new Vector3(-size * 0.42f, size * 0.2f, size * 0.2f),
            new Vector3(size * 0.28f, size * 0.22f, size * 0.26f), seed + 2, detail: 0);
    }

    /// <summary>Sawn planks lying flat in a stack along x, each a little askew.</summary>
    public static void PlankStack(ShapeBuilder builder, Vector3 foot, int planks, Vector3 plank, float yaw = 0)
    {
        for (var layer = 0; layer < planks; layer++)
        {
            var skew = (layer % 3 - 1) * 4f;
            builder.Push(foot + new Vector3(0, plank.Y * (layer + 0.5f), 0), Sculpt.Turn(y: yaw + skew));
            builder.BevelledBox(Vector3.Zero, plank, bevel: 0.03f, Palette.Plank.Shaded(layer % 2 == 0 ? 1 : 0.93f),
                openBelow: true);
            builder.Pop();
        }
    }

    /// <summary>A fat gold coin facing forward, its middle at <paramref name="centre"/>.</summary>
    public static void Coin(ShapeBuilder builder, Vector3 centre, float radius, float yaw = 0)
    {
        builder.Push(centre, Sculpt.Turn(y: yaw) * Sculpt.Turn(x: 90));
        builder.Lathe([new(0, -0.05f), new(radius * 0.78f, -0.05f), new(radius, -0.07f), new(radius, 0.07f),
            new(radius * 0.78f, 0.05f), new(0, 0.05f)], segments: 10, Palette.Gold);
        builder.Pop();
    }

    /// <summary>A board on two posts standing on <paramref name="foot"/>, facing forward, a coin painted on it.</summary>
    public static void CoinSign(ShapeBuilder builder, Vector3 foot, float height, float yaw = 0)
    {
        builder.Push(foot, Sculpt.Turn(y: yaw));
        foreach (var x in new[] { -0.35f, 0.35f })
        {
            builder.BevelledBox(new Vector3(x, height / 2, 0), new Vector3(0.12f, height, 0.12f), bevel: 0.03f,
                Palette.Bark, openBelow: true);
        }

        builder.BevelledBox(new Vector3(0, height - 0.3f, 0.07f), new Vector3(1.05f, 0.65f, 0.1f), bevel: 0.04f,
            Palette.Plank);
        Coin(builder, new Vector3(0, height - 0.3f, 0.15f), radius: 0.24f);
        builder.Pop();
    }
}
