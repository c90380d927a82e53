using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>
/// Artifacts, worn as a charm hanging from the belt at the hero's front right: a loop of cord with the charm
/// below, its face forward, in a setting of the tier's metal.
/// </summary>
internal static class Charms
{
    private const string Bone = "Hips";

    // Charms are small things; worn a size up, they still read from the camera high above.
    private const float Size = 1.35f;

    // On the belt, over the right hip and clear of an armour's skirt, where the camera above and in front sees it.
    private static readonly Vector3 OnBelt = new(0.3f, 0.14f, 0.42f);
    private static readonly Quaternion Tilted = Sculpt.Turn(x: -10, y: 15);

    private static readonly Color Cord = Color.Hex(0x7A4A2A);
    private static readonly Color Clover = Color.Hex(0x3FAE4A);
    private static readonly Color Pearl = Color.Hex(0xFFEFF4);
    private static readonly Color Moon = Color.Hex(0xBFE6FF);
    private static readonly Color Fire = Color.Hex(0xFF7A2A);
    private static readonly Color Potion = Color.Hex(0xF0443A);

    public static IReadOnlyList<WornPiece> LuckyCoin() => Charm("lucky_coin", TierMetal.Wood, drop: 0.22f,
        builder =>
        {
            builder.Push(Vector3.Zero, Sculpt.Turn(x: 90));
            builder.Lathe([new(0, -0.03f), new(0.14f, -0.03f), new(0.15f, 0), new(0.14f, 0.03f), new(0, 0.03f)],
                segments: 12, Palette.Gold);
            builder.Pop();

            // A four-leafed clover stamped on its face.
            for (var leaf = 0; leaf < 4; leaf++)
            {
                var (sin, cos) = MathF.SinCos((leaf * 90 + 45) * Maths.ToRadians);
                builder.Ball(new Vector3(sin * 0.045f, cos * 0.045f, 0.035f), new Vector3(0.04f, 0.04f, 0.015f),
                    Clover, detail: 0);
            }
        });

    public static IReadOnlyList<WornPiece> SeaPearl() => Charm("sea_pearl", TierMetal.Bronze, drop: 0.2f,
        builder =>
        {
            builder.Ball(new Vector3(0, -0.02f, 0), radius: 0.12f, Pearl, detail: 1);
            Cup(builder, TierMetal.Bronze);
        });

    public static IReadOnlyList<WornPiece> MoonStone() => Charm("moon_stone", TierMetal.Iron, drop: 0.22f,
        builder =>
        {
            // A crescent of pale stone, its horns up.
            for (var piece = 0; piece < 5; piece++)
            {
                var angle = -70 + piece * 35f;
                var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
                var size = 0.085f - MathF.Abs(piece - 2) * 0.018f;
                builder.Ball(new Vector3(sin * 0.1f, -cos * 0.1f + 0.02f, 0), new Vector3(size, size, 0.05f), Moon,
                    detail: 0);
            }

            Cup(builder, TierMetal.Iron);
        });

    public static IReadOnlyList<WornPiece> DragonEye() => Charm("dragon_eye", TierMetal.Gold, drop: 0.22f,
        builder =>
        {
            builder.Ball(new Vector3(0, -0.02f, 0), new Vector3(0.13f, 0.11f, 0.07f), Fire, detail: 1);
            builder.BevelledBox(new Vector3(0, -0.02f, 0.065f), new Vector3(0.03f, 0.15f, 0.02f), bevel: 0,
                Palette.Outline);
            builder.Lathe([new(0.15f, -0.03f), new(0.16f, 0), new(0.15f, 0.03f)], segments: 10, TierMetal.Gold.Face,
                capEnds: false);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                builder.Push(new Vector3(side * 0.13f, 0.08f, 0), Sculpt.Turn(z: side * -35));
                builder.Lathe([new(0.035f, 0), new(0, 0.1f)], segments: 5, TierMetal.Gold.Face);
                builder.Pop();
            }

            Cup(builder, TierMetal.Gold);
        });

    /// <summary>The charm of the opening scenes: a little red potion bottle with a cork.</summary>
    public static IReadOnlyList<WornPiece> HealthBottle() => Charm("health_bottle", TierMetal.Wood, drop: 0.24f,
        builder =>
        {
            builder.Lathe([new(0, -0.14f), new(0.1f, -0.13f), new(0.12f, -0.04f), new(0.08f, 0.04f),
                new(0.045f, 0.07f), new(0.045f, 0.11f), new(0, 0.11f)], segments: 10, Potion);
            builder.Lathe([new(0.05f, 0.1f), new(0.05f, 0.16f), new(0, 0.17f)], segments: 8, Palette.Cork);
            builder.Ball(new Vector3(-0.04f, -0.06f, 0.07f), new Vector3(0.025f, 0.04f, 0.02f), Palette.White,
                detail: 0);
        });

    /// <summary>A charm on a short cord from a ring on the belt, its face forward.</summary>
    private static IReadOnlyList<WornPiece> Charm(string id, TierMetal metal, float drop, Action<ShapeBuilder> shape) =>
    [
        new WornPiece(Bone, Sculpt.Mesh($"Item {id}", builder =>
        {
            builder.Push(Vector3.Zero, scale: new Vector3(Size));
            builder.Push(Vector3.Zero, Sculpt.Turn(x: 90));
            builder.Lathe([new(0.05f, -0.02f), new(0.06f, 0), new(0.05f, 0.02f)], segments: 8, metal.Trim,
                capEnds: false);
            builder.Pop();
            builder.BevelledBox(new Vector3(0, -drop / 2, 0), new Vector3(0.03f, drop, 0.03f), bevel: 0, Cord);
            builder.Push(new Vector3(0, -drop - 0.1f, 0));
            shape(builder);
            builder.Pop();
            builder.Pop();
        }), OnBelt, Tilted, Vector3.Zero),
    ];

    /// <summary>The cap of metal that holds a stone to its cord.</summary>
    private static void Cup(ShapeBuilder builder, TierMetal metal) =>
        builder.Lathe([new(0.06f, 0.08f), new(0.07f, 0.12f), new(0.02f, 0.15f)], segments: 8, metal.Face);
}
