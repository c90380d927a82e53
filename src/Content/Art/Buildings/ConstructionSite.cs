using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// What stands on a plot before its building is bought: a patch of bare earth marked out by corner stakes and a
/// tape, the first timber frame at its back, a stack of planks, a few cut stones and a sign with a hammer on it.
/// It is sized to the building's footprint.
/// </summary>
public static class ConstructionSite
{
    public const string Name = "Construction site";

    /// <summary>The size of the catalogue's site, which fits the home's plot.</summary>
    public static Vector2 DefaultFootprint => House.Footprint;

    private const float StakeHeight = 1.0f;
    private const float FrameHeight = 2.2f;
    private const float Margin = 0.25f;

    private static readonly Dictionary<Vector2, BuildingModel> Sized = [];

    static ConstructionSite() => Statics.OnReset(Sized.Clear);

    /// <summary>The site for a footprint, made the first time it is asked for.</summary>
    public static BuildingModel For(Vector2 footprint)
    {
        if (!Sized.TryGetValue(footprint, out var model))
        {
            model = Make(footprint);
            Sized.Add(footprint, model);
        }

        return model;
    }

    private static BuildingModel Make(Vector2 footprint)
    {
        var name = $"{Name} {footprint.X:0.##}x{footprint.Y:0.##}";
        var half = footprint / 2 - new Vector2(Margin);

        // What lies on the plot is made for the home's; a smaller plot gets smaller things.
        var scale = new Vector3(Math.Clamp(MathF.Min(footprint.X, footprint.Y) / MathF.Min(DefaultFootprint.X,
            DefaultFootprint.Y), 0.5f, 1));
        return new BuildingModel(Name, footprint,
        [
            BuildingPiece.Of(name, "ground", builder => builder.Extrusion(Outlines.RoundedRectangle(half * 2,
                new Vector4(0.5f), cornerSegments: 2), bottom: 0, height: 0.06f, Palette.Earth.Shaded(1.1f),
                bevel: 0.03f)),
            BuildingPiece.Of(name, "stakes", builder => Stakes(builder, half)),
            BuildingPiece.Of(name, "frame", builder => Frame(builder, half, scale.Y)),
            BuildingPiece.Of(name, "planks", builder => Scaled(builder, new Vector3(-half.X * 0.4f, 0.06f,
                half.Y * 0.1f), scale, () => BuildingKit.PlankStack(builder, Vector3.Zero, planks: 6,
                new Vector3(1.6f, 0.14f, 0.36f), yaw: 12))),
            BuildingPiece.Of(name, "stones", builder => Scaled(builder, new Vector3(half.X * 0.45f, 0.06f,
                -half.Y * 0.05f), scale, () => Stones(builder))),
            BuildingPiece.Of(name, "sign", builder => Scaled(builder, new Vector3(half.X * 0.55f, 0, half.Y - 0.1f),
                scale, () => Sign(builder))),
        ]);
    }

    /// <summary>A pointed stake at each corner, joined by a rail along the back and the sides' far halves.</summary>
    private static void Stakes(ShapeBuilder builder, Vector2 half)
    {
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            builder.Loft(Outlines.Regular(sides: 4, radius: 0.14f, startAngle: 45), [
                new LoftRing(new Vector3(x * half.X, 0, z * half.Y), Vector2.One),
                new LoftRing(new Vector3(x * half.X, StakeHeight, z * half.Y), Vector2.One),
                new LoftRing(new Vector3(x * half.X, StakeHeight + 0.15f, z * half.Y), Vector2.Zero),
            ], Palette.Plank.Shaded(0.95f));
        }

        var rail = StakeHeight * 0.7f;
        builder.BevelledBox(new Vector3(0, rail, -half.Y), new Vector3(half.X * 2, 0.14f, 0.07f), bevel: 0.02f,
            Palette.Fruit);
        foreach (var x in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(x * half.X, rail, 0), new Vector3(0.07f, 0.14f, half.Y * 2), bevel: 0.02f,
                Palette.Fruit);
        }
    }

    /// <summary>Two posts at the back of the plot with a beam across them and a brace, where the walls will rise.</summary>
    private static void Frame(ShapeBuilder builder, Vector2 half, float scale)
    {
        var height = FrameHeight * scale;
        var (x, z) = (half.X * 0.7f, -half.Y * 0.6f);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * x, height / 2, z), new Vector3(0.2f, height, 0.2f), bevel: 0.04f,
                Palette.Plank.Shaded(0.9f));
        }

        builder.BevelledBox(new Vector3(0, height - 0.1f, z), new Vector3(x * 2 + 0.4f, 0.2f, 0.22f), bevel: 0.04f,
            Palette.Plank);
        var brace = MathF.Atan2(height * 0.6f, x) * Maths.ToDegrees;
        builder.Push(new Vector3(x / 2, height * 0.5f, z + 0.12f), Sculpt.Turn(z: -brace));
        builder.BevelledBox(Vector3.Zero, new Vector3(MathF.Sqrt(x * x + height * height * 0.36f), 0.14f, 0.08f),
            bevel: 0, Palette.Plank.Shaded(0.95f));
        builder.Pop();
    }

    private static void Scaled(ShapeBuilder builder, Vector3 at, Vector3 scale, Action shape)
    {
        builder.Push(at, scale: scale);
        shape();
        builder.Pop();
    }

    private static void Stones(ShapeBuilder builder)
    {
        var block = new Vector3(0.55f, 0.34f, 0.4f);
        (float X, float Z, float Y, float Yaw)[] blocks = [(-0.3f, 0, 0, 8), (0.3f, 0.05f, 0, -6), (0, 0, 1, 20)];
        foreach (var (x, z, layer, yaw) in blocks)
        {
            builder.Push(new Vector3(x, block.Y * (layer + 0.5f), z), Sculpt.Turn(y: yaw));
            builder.BevelledBox(Vector3.Zero, block, bevel: 0.06f, Palette.Stone.Shaded(1 - layer * 0.05f));
            builder.Pop();
        }
    }

    /// <summary>A board on a post, facing forward, with a hammer painted on it.</summary>
    private static void Sign(ShapeBuilder builder)
    {
        var foot = Vector3.Zero;
        const float height = 1.7f;
        builder.BevelledBox(foot + new Vector3(0, height / 2, 0), new Vector3(0.14f, height, 0.14f), bevel: 0.03f,
            Palette.Bark);
        var board = foot + new Vector3(0, height - 0.4f, 0.08f);
        builder.BevelledBox(board, new Vector3(1.25f, 0.85f, 0.1f), bevel: 0.05f, Palette.Bark);
        builder.BevelledBox(board + new Vector3(0, 0, 0.04f), new Vector3(1.1f, 0.7f, 0.06f), bevel: 0,
            Palette.PetalYellow);
        builder.Push(board + new Vector3(0, 0, 0.09f), Sculpt.Turn(z: 35));
        builder.BevelledBox(new Vector3(0, -0.06f, 0), new Vector3(0.11f, 0.56f, 0.04f), bevel: 0, Palette.Bark);
        builder.BevelledBox(new Vector3(0, 0.24f, 0), new Vector3(0.38f, 0.16f, 0.05f), bevel: 0, Palette.Iron);
        builder.Pop();
    }
}
