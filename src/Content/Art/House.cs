/*
 * Shapes the whole cottage in one mesh, standing on the ground at y 0 with its front wall at z =
 * Depth / 2. Mesh lays the plinth and the wall block, then hands the same builder to the helpers,
 * passing the floor height to those that work up from the plinth and the eaves height to those
 * that work from the wall top. Helpers that move or turn the builder pop what they push, so the
 * next one starts in house space again.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The cottage, door forward: a stone plinth, pale walls framed by beams, a tiled roof that overhangs all round,
/// a door with a step, windows, a chimney, and a barrel by the wall.
/// </summary>
public static class House
{
    /// <summary>
    /// Main proportions: the walls run from 0.35 to 2.55 and the gable peaks at 4.25. The front
    /// windows, door and trim sizes are fixed numbers and do not follow these.
    /// </summary>
    private const float Width = 4.2f;
    private const float Depth = 3.4f;
    private const float WallHeight = 2.2f;
    private const float PlinthHeight = 0.35f;
    private const float RoofRise = 1.7f;

    public static SceneObject Build() => Sculpt.Object("House", Mesh());

    public static Mesh Mesh() => Sculpt.Mesh("House", builder =>
    {
        builder.BevelledBox(new Vector3(0, PlinthHeight / 2, 0), new Vector3(Width + 0.4f, PlinthHeight, Depth + 0.4f),
            bevel: 0.1f, Palette.Stone);
        var floor = PlinthHeight;
        builder.BevelledBox(new Vector3(0, floor + WallHeight / 2, 0), new Vector3(Width, WallHeight, Depth),
            bevel: 0.06f, Palette.Wall);
        Gables(builder, floor + WallHeight);
        Beams(builder, floor);
        Front(builder, floor);
        Roof(builder, floor + WallHeight);
        // Stands on the ground rather than the floor, 0.45 out from the side wall, as the plinth
        // already takes up 0.2 of that.
        Barrel.Add(builder, new Vector3(Width / 2 + 0.45f, 0, Depth / 2 - 0.2f), scale: 0.95f);
    });

    private static void Gables(ShapeBuilder builder, float eaves)
    {
        // A triangular slab standing on the wall top, its outline turned from the ground up to face forward.
        builder.Push(new Vector3(0, eaves, -Depth / 2), Sculpt.Turn(x: 90));
        // The quarter turn sends the extrusion's up to forward and the outline's second axis to
        // down, so the peak is given as -RoofRise to rise above the eaves. Starting at the back
        // wall and running for Depth, one slab makes both gables.
        builder.Extrusion([new(-Width / 2, 0), new(Width / 2, 0), new(0, -RoofRise)], bottom: 0, height: Depth,
            Palette.Wall);
        builder.Pop();
        builder.Ball(new Vector3(0, eaves + RoofRise * 0.45f, Depth / 2 + 0.02f), new Vector3(0.3f, 0.3f, 0.06f),
            Palette.Bark, detail: 0);
        // Smaller than the bark disc but set further forward, so the disc shows as a rim round the
        // glass.
        builder.Ball(new Vector3(0, eaves + RoofRise * 0.45f, Depth / 2 + 0.06f), new Vector3(0.2f, 0.2f, 0.04f),
            Palette.Glass, detail: 0);
    }

    private static void Beams(ShapeBuilder builder, float floor)
    {
        var beam = Palette.Bark;
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            // Centred on the wall's corner, so half its thickness, 0.13, stands out from each
            // face.
            builder.BevelledBox(new Vector3(x * Width / 2, floor + WallHeight / 2, z * Depth / 2),
                new Vector3(0.26f, WallHeight, 0.26f), bevel: 0.05f, beam);
        }

        foreach (var z in new[] { -1f, 1f })
        {
            // Thinner than the posts and only 0.05 past the corner at each end, so its ends stay
            // buried inside them.
            builder.BevelledBox(new Vector3(0, floor + WallHeight - 0.08f, z * Depth / 2),
                new Vector3(Width + 0.1f, 0.2f, 0.22f), bevel: 0.05f, beam);
        }

        foreach (var x in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(x * Width / 2, floor + WallHeight - 0.08f, 0),
                new Vector3(0.22f, 0.2f, Depth + 0.1f), bevel: 0.05f, beam);
        }
    }

    private static void Front(ShapeBuilder builder, float floor)
    {
        var front = Depth / 2;
        builder.BevelledBox(new Vector3(0, floor + 0.75f, front), new Vector3(1.0f, 1.6f, 0.14f), bevel: 0.04f,
            Palette.Bark.Shaded(1.1f));
        // The leaf's face lies 0.10 in front of the wall and the frame's 0.07, which keeps the two
        // from flickering in one plane.
        builder.BevelledBox(new Vector3(0, floor + 0.72f, front + 0.04f), new Vector3(0.82f, 1.44f, 0.12f),
            bevel: 0.05f, Palette.Door);
        builder.Ball(new Vector3(0.27f, floor + 0.72f, front + 0.13f), radius: 0.06f, Palette.Gold, detail: 0);
        // Measured from the ground, not the floor; its back edge, at front + 0.2, meets the
        // plinth's face exactly.
        builder.BevelledBox(new Vector3(0, 0.12f, front + 0.5f), new Vector3(1.3f, 0.24f, 0.6f), bevel: 0.06f,
            Palette.Stone.Shaded(1.05f));
        foreach (var x in new[] { -1.35f, 1.35f })
        {
            Window(builder, new Vector3(x, floor + 1.2f, front), Quaternion.Identity);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // A window is modelled facing forward, so a yaw of 90 either way turns it out of its
            // side wall.
            Window(builder, new Vector3(side * Width / 2, floor + 1.2f, 0), Quaternion.FromYaw(side * 90));
        }
    }

    private static void Window(ShapeBuilder builder, Vector3 at, Quaternion facing)
    {
        builder.Push(at, facing);
        // Each layer reaches further out than the last: frame 0.06, pane 0.09, bar 0.12, sill
        // 0.18.
        builder.BevelledBox(Vector3.Zero, new Vector3(0.8f, 0.8f, 0.12f), bevel: 0.04f, Palette.Bark.Shaded(1.1f));
        builder.BevelledBox(new Vector3(0, 0, 0.04f), new Vector3(0.62f, 0.62f, 0.1f), bevel: 0, Palette.Glass);
        builder.BevelledBox(new Vector3(0, 0, 0.1f), new Vector3(0.06f, 0.62f, 0.04f), bevel: 0, Palette.White);
        builder.BevelledBox(new Vector3(0, -0.38f, 0.1f), new Vector3(0.9f, 0.08f, 0.16f), bevel: 0, Palette.White);
        builder.Pop();
    }

    private static void Roof(ShapeBuilder builder, float eaves)
    {
        const int rows = 3;
        const int tilesPerRow = 2;
        const float overhang = 0.45f;
        // Length from ridge to wall top along the slope, plus the overhang: about 2.70 + 0.45 =
        // 3.15, at a pitch near 39 degrees.
        var slope = MathF.Sqrt(Width * Width / 4 + RoofRise * RoofRise) + overhang;
        var pitch = MathF.Atan2(RoofRise, Width / 2) * Maths.ToDegrees;
        var length = Depth + 2 * overhang;
        var rowDepth = slope / rows;
        foreach (var side in new[] { -1f, 1f })
        {
            // Down the slope from the ridge, each row overlapping the one below it.
            builder.Push(new Vector3(0, eaves + RoofRise + 0.12f, 0), Sculpt.Turn(z: side * -pitch));
            for (var row = 0; row < rows; row++)
            {
                var down = (row + 0.5f) * rowDepth;
                for (var tile = 0; tile < tilesPerRow; tile++)
                {
                    var z = -length / 2 + (tile + 0.5f) * length / tilesPerRow;
                    // Rows darken towards the eaves, while the alternating 0.04 sets neighbouring
                    // tiles apart.
                    var colour = Palette.Roof.Shaded(1.02f - row * 0.035f + ((tile + row) % 2) * 0.04f);
                    // The extra 0.1 makes the rows overlap, and each lower row sinks 0.02 so that
                    // the one above lies over it.
                    builder.BevelledBox(new Vector3(side * down, -0.02f * row, z),
                        new Vector3(rowDepth + 0.1f, 0.16f, length / tilesPerRow - 0.05f), bevel: 0.06f, colour);
                }
            }

            builder.Pop();
        }

        builder.Push(new Vector3(0, eaves + RoofRise + 0.14f, 0), Sculpt.Turn(x: 90));
        builder.Lathe([new(0.17f, -length / 2), new(0.17f, length / 2)], segments: 6, Palette.Roof.Shaded(0.85f));
        builder.Pop();
        Chimney(builder, eaves);
    }

    private static void Chimney(ShapeBuilder builder, float eaves)
    {
        // Halfway down the right slope, behind the middle. The stack starts 0.15 below this point,
        // which buries its downhill edge only about 0.04 under the tile tops, so raising it much
        // would open a gap there.
        var at = new Vector3(Width * 0.25f, eaves + RoofRise * 0.55f, -Depth * 0.2f);
        builder.BevelledBox(at + new Vector3(0, 0.6f, 0), new Vector3(0.55f, 1.5f, 0.55f), bevel: 0.06f,
            Palette.Stone.Shaded(0.95f));
        builder.BevelledBox(at + new Vector3(0, 1.4f, 0), new Vector3(0.7f, 0.18f, 0.7f), bevel: 0.05f, Palette.Stone);
    }
}
