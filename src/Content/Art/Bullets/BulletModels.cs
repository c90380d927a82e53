using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Characters.Combat;

namespace Quillmoor.Content.Art.Bullets;

/// <summary>
/// The shots in flight, each pointing along +z and a little larger than life so that it reads from the camera: the
/// hero's arrow and crossbow bolt, and the enemies' ink blob, thrown bone, magic fireball, throwing star and spit.
/// </summary>
public static class BulletModels
{
    /// <summary>The kinds with a model, in the order they are shown.</summary>
    public static IReadOnlyList<BulletType> Kinds { get; } =
    [
        BulletType.Arrow, BulletType.Bolt, BulletType.Default, BulletType.Bone, BulletType.Magic,
        BulletType.Shuriken, BulletType.Acid,
    ];

    /// <summary>The model of a kind; the ink blob for any other.</summary>
    public static Mesh Mesh(BulletType type) => type switch
    {
        BulletType.Arrow => Arrow(),
        BulletType.Bolt => Bolt(),
        BulletType.Bone => Bone(),
        BulletType.Magic => Fireball(),
        BulletType.Shuriken => ThrowingStar(),
        BulletType.Acid => Spit(),
        _ => InkBlob(),
    };

    /// <summary>The colour of its trail and of the burst where it ends.</summary>
    public static Color TrailColor(BulletType type) => type switch
    {
        BulletType.Arrow or BulletType.Bolt => Color.Hex(0xFFF6E0),
        BulletType.Bone => Color.Hex(0xEDE4CF),
        BulletType.Magic => Color.Hex(0xFF9A3C),
        BulletType.Shuriken => Color.Hex(0xC9D6E8),
        BulletType.Acid => Color.Hex(0x9CE35A),
        _ => Color.Hex(0x5B3F8C),
    };

    public static Mesh Arrow() => Sculpt.Mesh("Bullet arrow", builder =>
    {
        Shaft(builder, length: 1.3f, radius: 0.045f, Palette.Plank);
        Head(builder, at: 0.65f, length: 0.32f, width: 0.13f, Palette.Metal);
        Fletching(builder, at: -0.62f, length: 0.34f, height: 0.13f, Color.Hex(0xE8483C));
    });

    public static Mesh Bolt() => Sculpt.Mesh("Bullet bolt", builder =>
    {
        // Shorter and thicker than the arrow, with a broad iron head and stiff leather vanes.
        Shaft(builder, length: 0.9f, radius: 0.065f, Palette.Bark);
        Head(builder, at: 0.45f, length: 0.3f, width: 0.2f, Palette.Iron);
        Fletching(builder, at: -0.42f, length: 0.24f, height: 0.11f, Palette.Leather);
    });

    public static Mesh InkBlob() => Sculpt.Mesh("Bullet ink", builder =>
    {
        var ink = Color.Hex(0x3A2A5E);
        builder.Ball(Vector3.Zero, new Vector3(0.3f, 0.28f, 0.34f), ink, detail: 1);
        builder.Ball(new Vector3(0, 0, -0.34f), new Vector3(0.18f, 0.16f, 0.22f), ink, detail: 0);
        builder.Ball(new Vector3(0, 0, -0.6f), new Vector3(0.09f), ink, detail: 0);
        builder.Ball(new Vector3(-0.1f, 0.12f, 0.14f), new Vector3(0.08f), Color.Hex(0x9C86D8), detail: 0);
    });

    public static Mesh Bone() => Sculpt.Mesh("Bullet bone", builder =>
    {
        var bone = Color.Hex(0xF1E8D2);

        // Across the flight, so that the spin tumbles it end over end.
        builder.Push(Vector3.Zero, Sculpt.Turn(z: 90));
        Shaft(builder, length: 0.8f, radius: 0.08f, bone, alongY: true);
        foreach (var end in new[] { -0.4f, 0.4f })
        {
            builder.Ball(new Vector3(0.08f, end, 0), new Vector3(0.12f), bone, detail: 0);
            builder.Ball(new Vector3(-0.08f, end, 0), new Vector3(0.12f), bone, detail: 0);
        }

        builder.Pop();
    });

    public static Mesh Fireball() => Sculpt.Mesh("Bullet fireball", builder =>
    {
        builder.Ball(Vector3.Zero, new Vector3(0.34f), Color.Hex(0xFF7A2E), detail: 1);
        builder.Ball(new Vector3(0, 0.04f, 0.1f), new Vector3(0.24f), Color.Hex(0xFFD25A), detail: 1);

        // A flame licking back behind it.
        builder.Push(Vector3.Zero, Sculpt.Turn(x: -90));
        builder.Lathe([new(0.3f, 0), new(0.2f, 0.3f), new(0, 0.75f)], segments: 6, Color.Hex(0xE8492E));
        builder.Pop();
    });

    public static Mesh ThrowingStar() => Sculpt.Mesh("Bullet star", builder =>
    {
        var steel = Palette.Metal;
        for (var point = 0; point < 4; point++)
        {
            // Each point is a flat spike laid on the ground plane, a quarter turn from the last.
            builder.Push(Vector3.Zero, Sculpt.Turn(y: point * 90) * Sculpt.Turn(x: 90));
            builder.Loft(Sculpt.Round(sides: 4), [
                new LoftRing(Vector3.Zero, new Vector2(0.14f, 0.04f)),
                new LoftRing(new Vector3(0, 0.38f, 0), Vector2.Zero),
            ], steel);
            builder.Pop();
        }

        builder.Lathe([new(0.1f, -0.05f), new(0.1f, 0.05f)], segments: 8, Palette.Iron);
    });

    public static Mesh Spit() => Sculpt.Mesh("Bullet spit", builder =>
    {
        var acid = Color.Hex(0x7FD14A);
        builder.Ball(Vector3.Zero, new Vector3(0.24f, 0.22f, 0.28f), acid, detail: 1);
        builder.Ball(new Vector3(0.16f, -0.06f, -0.22f), new Vector3(0.1f), acid, detail: 0);
        builder.Ball(new Vector3(-0.12f, 0.08f, -0.3f), new Vector3(0.08f), acid, detail: 0);
        builder.Ball(new Vector3(-0.07f, 0.1f, 0.1f), new Vector3(0.07f), Color.Hex(0xD9F7A6), detail: 0);
    });

    // A round rod along z (or y), centred on the origin.
    private static void Shaft(ShapeBuilder builder, float length, float radius, Color color, bool alongY = false)
    {
        builder.Push(Vector3.Zero, alongY ? Quaternion.Identity : Sculpt.Turn(x: 90));
        builder.Lathe([new(radius, -length / 2), new(radius, length / 2)], segments: 6, color);
        builder.Pop();
    }

    // A flat, pointed head from a point along z forwards; the loft rises along y, turned onto z.
    private static void Head(ShapeBuilder builder, float at, float length, float width, Color color)
    {
        builder.Push(Vector3.Zero, Sculpt.Turn(x: 90));
        builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
            new LoftRing(new Vector3(0, at, 0), new Vector2(width * 0.3f, width * 0.3f)),
            new LoftRing(new Vector3(0, at + length * 0.25f, 0), new Vector2(width, width * 0.35f)),
            new LoftRing(new Vector3(0, at + length, 0), Vector2.Zero),
        ], color);
        builder.Pop();
    }

    // Three vanes round the tail.
    private static void Fletching(ShapeBuilder builder, float at, float length, float height, Color color)
    {
        for (var vane = 0; vane < 3; vane++)
        {
            builder.Push(new Vector3(0, 0, at), Sculpt.Turn(z: vane * 120));
            builder.BevelledBox(new Vector3(0, height / 2 + 0.03f, length / 2), new Vector3(0.02f, height, length),
                bevel: 0.005f, color);
            builder.Pop();
        }
    }
}
