using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Resources;

/// <summary>
/// What trees give: a log of each kind of tree, told apart by its bark's shape as much as its colour, the planks
/// sawn from them, and a cone.
/// </summary>
internal static class Timber
{
    internal static readonly Color DeadBark = Color.Hex(0x7D7470);
    internal static readonly Color DeadCore = Color.Hex(0xC9BBA8);
    internal static readonly Color SakuraBark = Color.Hex(0x6E3B3F);
    internal static readonly Color SakuraCore = Color.Hex(0xF6C2B8);
    private static readonly Color SakuraPlankColor = Color.Hex(0xF2AFA6);
    internal static readonly Color WinterBark = Color.Hex(0x5E4636);
    internal static readonly Color Snow = Color.Hex(0xF4FAFF);
    internal static readonly Color Ice = Color.Hex(0xBFE8FF);
    internal static readonly Color BambooFoot = Color.Hex(0x5DAE3C);
    internal static readonly Color BambooTop = Color.Hex(0xA6DE5A);
    private static readonly Color Rope = Color.Hex(0xE8C98A);
    private static readonly Color ConeFoot = Color.Hex(0x6B3E22);
    private static readonly Color ConeTop = Color.Hex(0xB9773E);

    /// <summary>
    /// A thick round log of brown bark with pale ringed ends. Logs fly from every chopped tree by the dozen and cast
    /// their shadows as they go, so this one is straight, and its ends flat.
    /// </summary>
    public static void Wood(ShapeBuilder builder) =>
        Carving.Log(builder, Vector3.Zero, radius: 0.24f, length: 0.95f, sides: 7, Palette.Bark, Palette.Plank,
            bulge: 1);

    /// <summary>A thin, crooked grey log with a snapped-off branch and a jagged end.</summary>
    public static void Deadtree(ShapeBuilder builder)
    {
        const float radius = 0.17f;
        builder.Push(new Vector3(0, radius, 0), Sculpt.Turn(z: 90));
        var trunk = builder.Loft(Sculpt.Round(sides: 5), [
            new LoftRing(new Vector3(0, -0.5f, 0), new Vector2(radius)),
            new LoftRing(new Vector3(0.03f, -0.15f, 0.04f), new Vector2(radius * 1.05f), Twist: 20),
            new LoftRing(new Vector3(-0.02f, 0.2f, -0.03f), new Vector2(radius * 0.9f), Twist: 40),
            new LoftRing(new Vector3(0, 0.48f, 0), new Vector2(radius * 0.8f), Twist: 60),
        ], DeadBark, capEnds: false);
        Jitter.Apply(builder, trunk, amount: 0.025f, seed: 101);
        builder.Push(new Vector3(0, -0.5f, 0), Sculpt.Turn(z: 180));
        builder.Loft(Sculpt.Round(sides: 5), [new LoftRing(0, radius), new LoftRing(0.03f, radius * 0.7f),
            new LoftRing(0.02f, 0)], DeadCore, capEnds: false);
        builder.Pop();

        // The far end is snapped, not sawn: splinters instead of a ringed face.
        builder.Push(new Vector3(0, 0.48f, 0), Sculpt.Turn(y: 60));
        builder.Lathe([new(radius * 0.8f, 0), new(radius * 0.5f, 0.1f), new(0, 0.04f)], segments: 5, DeadCore,
            capEnds: false);
        builder.Lathe([new(radius * 0.3f, 0.05f), new(0, 0.17f)], segments: 3, DeadCore, capEnds: false);
        builder.Pop();
        builder.Pop();
        builder.Push(new Vector3(-0.08f, radius * 1.6f, 0.03f), Sculpt.Turn(x: 20, z: 35));
        var branch = builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(0, 0.065f), new LoftRing(0.26f, 0.035f),
            new LoftRing(0.3f, 0)], DeadBark.Shaded(1.1f));
        builder.Pop();
        Jitter.Apply(builder, branch, amount: 0.01f, seed: 102);
    }

    /// <summary>A dark red-brown log ringed by pale bands, as cherry bark is, with a sprig of blossom.</summary>
    public static void Sakura(ShapeBuilder builder)
    {
        const float radius = 0.22f;
        Carving.Log(builder, Vector3.Zero, radius, length: 0.9f, sides: 8, SakuraBark, SakuraCore, bulge: 1);
        builder.Push(new Vector3(0, radius, 0), Sculpt.Turn(z: 90));
        foreach (var y in new[] { -0.25f, 0, 0.25f })
        {
            builder.Lathe([new(radius * 1.06f, y - 0.03f), new(radius * 1.06f, y + 0.03f)], segments: 8,
                SakuraBark.Shaded(1.5f), capEnds: false);
        }

        builder.Pop();
        foreach (var (at, size) in new[] { (new Vector3(0.1f, 0.46f, 0.05f), 0.1f), (new(0.22f, 0.44f, -0.06f), 0.08f) })
        {
            Carving.Lump(builder, at, new Vector3(size), Palette.PetalPink.Shaded(0.9f), Palette.PetalPink.Shaded(1.1f),
                seed: 110);
        }
    }

    /// <summary>A dark log with a heaped cap of snow along its top and icicles hanging from its edge.</summary>
    public static void WinterTree(ShapeBuilder builder)
    {
        const float radius = 0.22f;
        Carving.Log(builder, Vector3.Zero, radius, length: 0.9f, sides: 6, WinterBark, Color.Hex(0xE8D9C4));
        builder.Push(new Vector3(0, radius * 1.7f, 0), Sculpt.Turn(z: 90));
        var snow = builder.Lathe([new(0.1f, -0.4f), new(0.15f, -0.2f), new(0.16f, 0.1f), new(0.12f, 0.38f),
            new(0, 0.44f)], segments: 6, Snow);
        builder.Pop();
        Jitter.Apply(builder, snow, new Vector3(0.02f, 0.015f, 0.02f), seed: 121);
        Carving.Flatten(builder, snow, floor: radius * 1.45f);
        foreach (var (x, length) in new[] { (-0.25f, 0.14f), (-0.05f, 0.2f), (0.18f, 0.12f) })
        {
            foreach (var side in new[] { -1f, 1f })
            {
                builder.Push(new Vector3(x + side * 0.04f, radius * 1.62f, side * radius * 0.85f), Sculpt.Turn(x: 180));
                builder.Lathe([new(0.035f, 0), new(0, length * (side > 0 ? 1 : 0.7f))], segments: 4, Ice);
                builder.Pop();
            }
        }
    }

    /// <summary>Three green stalks with swollen joints, bound in a bundle, one with a leaf.</summary>
    public static void Bamboo(ShapeBuilder builder)
    {
        const float radius = 0.1f;
        (Vector3 Foot, float Length)[] stalks =
            [(new(0, 0, -0.1f), 1.0f), (new(0.06f, 0, 0.1f), 0.9f), (new(-0.02f, 0.17f, 0), 0.95f)];
        foreach (var (foot, length) in stalks)
        {
            builder.Push(foot + new Vector3(0, radius, 0), Sculpt.Turn(z: 90));
            var profile = new List<Vector2> { new(radius, -length / 2) };
            foreach (var joint in new[] { -0.17f, 0.17f })
            {
                var y = joint * length;
                profile.AddRange([new(radius, y - 0.025f), new(radius * 1.25f, y), new(radius, y + 0.025f)]);
            }

            profile.Add(new(radius, length / 2));
            var stalk = builder.Lathe(profile, segments: 6, BambooTop);
            Grading.Blend(builder, stalk, BambooFoot, BambooTop);
            builder.Pop();
        }

        builder.Lathe([new(0.28f, 0.06f), new(0.28f, 0.12f)], segments: 6, Rope, capEnds: false);
        builder.Push(new Vector3(-0.25f, 0.33f, 0), Sculpt.Turn(y: 30, z: 20));
        Carving.Slab(builder, Carving.Points(0, 0, 0.28f, 0.05f, 0.38f, 0.12f, 0.22f, 0.1f), depth: 0.02f, BambooTop);
        builder.Pop();
    }

    /// <summary>Two sawn planks, the top one laid askew across the bottom one.</summary>
    public static void WoodenPlank(ShapeBuilder builder)
    {
        Board(builder, new Vector3(0, 0.07f, 0), turn: 0, Palette.Plank);
        Board(builder, new Vector3(0.02f, 0.21f, 0.02f), turn: 25, Palette.Plank);
    }

    /// <summary>Three pink planks side by side, tied in the middle with rope.</summary>
    public static void SakuraPlank(ShapeBuilder builder)
    {
        foreach (var z in new[] { -0.25f, 0, 0.25f })
        {
            builder.BevelledBox(new Vector3(0, 0.08f, z), new Vector3(1.0f, 0.14f, 0.23f), bevel: 0.025f,
                SakuraPlankColor);
        }

        builder.BevelledBox(new Vector3(0.18f, 0.08f, 0), new Vector3(0.08f, 0.19f, 0.8f), bevel: 0.02f, Rope);
    }

    /// <summary>One warped grey board, cracked and split at one end, with a dark knot.</summary>
    public static void DeadPlank(ShapeBuilder builder)
    {
        var board = builder.BevelledBox(new Vector3(-0.1f, 0.08f, 0), new Vector3(0.8f, 0.14f, 0.34f), bevel: 0.03f,
            DeadBark.Shaded(1.25f));
        Jitter.Apply(builder, board, new Vector3(0.02f, 0.02f, 0.015f), seed: 131);
        Carving.Flatten(builder, board);
        foreach (var (z, length) in new[] { (-0.1f, 0.3f), (0.1f, 0.22f) })
        {
            builder.Push(new Vector3(0.3f, 0.08f, z), Sculpt.Turn(y: z * -60, z: -8));
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [new LoftRing(0, 0.12f), new LoftRing(0.01f, 0.11f)],
                DeadBark.Shaded(1.25f), capEnds: false);
            builder.Pop();
            builder.Push(new Vector3(0.29f, 0.08f, z), Sculpt.Turn(z: -90));
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [new LoftRing(0, 0.09f), new LoftRing(length, 0.02f)],
                DeadBark.Shaded(1.25f));
            builder.Pop();
        }

        builder.Lathe([new(0.06f, 0.151f), new(0.04f, 0.156f), new(0, 0.156f)], segments: 6, DeadBark.Shaded(0.7f));
    }

    /// <summary>An upright pine cone: a core under staggered rings of scales that jut out and down.</summary>
    public static void Cone(ShapeBuilder builder)
    {
        builder.Lathe([new(0.08f, 0), new(0.14f, 0.1f), new(0.12f, 0.7f), new(0, 0.8f)], segments: 6, ConeFoot);
        const int layers = 6;
        for (var layer = 0; layer < layers; layer++)
        {
            var t = layer / (layers - 1f);
            var reach = 0.3f * MathF.Sin(MathF.PI * (0.25f + 0.65f * t)) + 0.04f;
            var y = 0.06f + 0.6f * t;
            var scales = builder.Lathe([new(0.1f, y), new(reach, y + 0.03f), new(reach * 0.8f, y + 0.1f),
                new(0.08f, y + 0.14f)], segments: 6, ConeTop, startAngle: layer * 30, capEnds: false);
            Grading.Blend(builder, scales, ConeFoot, ConeTop.Shaded(Maths.Mix(1, 1.15f, t)));
        }
    }

    private static void Board(ShapeBuilder builder, Vector3 centre, float turn, Color color)
    {
        builder.Push(centre, Sculpt.Turn(y: turn));
        builder.BevelledBox(Vector3.Zero, new Vector3(1.0f, 0.14f, 0.3f), bevel: 0.04f, color);
        builder.BevelledBox(new Vector3(-0.2f, 0.071f, 0.04f), new Vector3(0.4f, 0.005f, 0.025f), bevel: 0,
            color.Shaded(0.82f));
        builder.BevelledBox(new Vector3(0.15f, 0.071f, -0.07f), new Vector3(0.45f, 0.005f, 0.025f), bevel: 0,
            color.Shaded(0.82f));
        builder.Pop();
    }
}
