using Quillmoor.Content.Art;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Templates.Zones;

/// <summary>
/// A building site of a footprint as it goes up: the stone plinth with its corner stakes, the timber frame on it,
/// then the walls rising inside the frame behind a plank scaffold, before the finished building takes their place.
/// </summary>
public static class BuildingStages
{
    private const float PlinthHeight = 0.35f;
    private const float Post = 0.26f;

    /// <summary>The stages' meshes for a footprint and wall height, from the first to the last.</summary>
    public static IReadOnlyList<Mesh> Of(Vector2 footprint, float wallHeight) =>
        [Plinth(footprint), Frame(footprint, wallHeight), Walls(footprint, wallHeight)];

    /// <summary>The site marked out before work starts: a stake at each corner and a cord between them.</summary>
    public static Mesh Marks(Vector2 size) => Sculpt.Mesh(Key("marks", size, 0), builder =>
    {
        var corners = Corners(size, inset: -0.3f);
        foreach (var (x, z) in corners)
        {
            builder.BevelledBox(new Vector3(x, 0.25f, z), new Vector3(0.14f, 0.5f, 0.14f), bevel: 0.03f, Palette.Plank);
            builder.Ball(new Vector3(x, 0.52f, z), radius: 0.09f, Palette.Roof, detail: 0);
        }

        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var middle = new Vector3((from.X + to.X) / 2, 0.4f, (from.Z + to.Z) / 2);
            var length = MathF.Abs(to.X - from.X) + MathF.Abs(to.Z - from.Z);
            var along = MathF.Abs(to.X - from.X) > 0
                ? new Vector3(length, 0.04f, 0.04f)
                : new Vector3(0.04f, 0.04f, length);
            builder.BevelledBox(middle, along, bevel: 0, Palette.Wall);
        }
    });

    private static string Key(string stage, Vector2 footprint, float height) =>
        FormattableString.Invariant($"Site {stage} {footprint.X:0.##}x{footprint.Y:0.##}x{height:0.##}");

    private static Mesh Plinth(Vector2 size) => Sculpt.Mesh(Key("plinth", size, PlinthHeight), builder =>
    {
        builder.BevelledBox(new Vector3(0, PlinthHeight / 2, 0),
            new Vector3(size.X + 0.4f, PlinthHeight, size.Y + 0.4f), bevel: 0.1f, Palette.Stone);
        foreach (var (x, z) in Corners(size, inset: -0.35f))
        {
            builder.BevelledBox(new Vector3(x, 0.3f, z), new Vector3(0.14f, 0.6f, 0.14f), bevel: 0.03f, Palette.Plank);
        }

        // A stack of planks ready by the plinth.
        for (var layer = 0; layer < 3; layer++)
        {
            var at = new Vector3((size.X / 2) + 0.2f - (layer * 0.05f), PlinthHeight + 0.08f + (layer * 0.13f),
                (size.Y / 2) + 0.05f);
            builder.BevelledBox(at, new Vector3(0.4f, 0.12f, 1.4f), bevel: 0.03f,
                Palette.Plank.Shaded(1 - (layer * 0.05f)));
        }
    });

    private static Mesh Frame(Vector2 size, float height) => Sculpt.Mesh(Key("frame", size, height), builder =>
    {
        var floor = PlinthHeight;
        foreach (var (x, z) in Corners(size, inset: 0))
        {
            builder.BevelledBox(new Vector3(x, floor + (height / 2), z), new Vector3(Post, height, Post), bevel: 0.05f,
                Palette.Bark);
        }

        var top = floor + height - 0.1f;
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(0, top, side * size.Y / 2), new Vector3(size.X + 0.1f, 0.2f, 0.22f),
                bevel: 0.05f, Palette.Bark);
            builder.BevelledBox(new Vector3(side * size.X / 2, top, 0), new Vector3(0.22f, 0.2f, size.Y + 0.1f),
                bevel: 0.05f, Palette.Bark);
        }

        // A brace across the back, so that the frame reads as timber work from the camera.
        builder.Push(new Vector3(0, floor + (height / 2), -size.Y / 2), Sculpt.Turn(z: 38));
        builder.BevelledBox(Vector3.Zero, new Vector3(size.X * 1.1f, 0.16f, 0.16f), bevel: 0.04f,
            Palette.Bark.Shaded(1.1f));
        builder.Pop();
    });

    private static Mesh Walls(Vector2 size, float height) => Sculpt.Mesh(Key("walls", size, height), builder =>
    {
        var floor = PlinthHeight;
        var rise = height * 0.6f;
        builder.BevelledBox(new Vector3(0, floor + (rise / 2), 0), new Vector3(size.X - 0.1f, rise, size.Y - 0.1f),
            bevel: 0.06f, Palette.Wall);

        // The door's opening and the sills of the windows either side, left in the walls as they rise.
        var face = (size.Y / 2) - 0.03f;
        builder.BevelledBox(new Vector3(0, floor + (rise / 2) - 0.02f, face), new Vector3(0.9f, rise, 0.08f), bevel: 0,
            Palette.Earth.Shaded(0.6f));
        foreach (var x in new[] { -size.X * 0.32f, size.X * 0.32f })
        {
            builder.BevelledBox(new Vector3(x, floor + rise - 0.04f, face + 0.04f), new Vector3(0.9f, 0.1f, 0.16f),
                bevel: 0.02f, Palette.Bark.Shaded(1.1f));
        }

        // The scaffold in front: two poles and a plank walk at the height the walls have reached.
        var front = (size.Y / 2) + 0.45f;
        foreach (var x in new[] { -size.X / 2, size.X / 2 })
        {
            builder.BevelledBox(new Vector3(x, floor + (height / 2), front), new Vector3(0.12f, height, 0.12f),
                bevel: 0.03f, Palette.Plank.Shaded(0.92f));
        }

        builder.BevelledBox(new Vector3(0, floor + rise, front), new Vector3(size.X + 0.3f, 0.08f, 0.45f), bevel: 0.02f,
            Palette.Plank);
        builder.BevelledBox(new Vector3(0, floor + rise + 0.45f, front + 0.15f),
            new Vector3(size.X + 0.3f, 0.06f, 0.06f), bevel: 0, Palette.Plank.Shaded(0.9f));
    });

    private static (float X, float Z)[] Corners(Vector2 size, float inset)
    {
        var (x, z) = ((size.X / 2) - inset, (size.Y / 2) - inset);
        return [(-x, -z), (x, -z), (x, z), (-x, z)];
    }
}
