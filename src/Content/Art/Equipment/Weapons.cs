using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>
/// The weapons, held in the fist like the harvesting tools: standing on the foot of the grip up the y axis, edges
/// across x, so that the hero's tool bone holds them out ahead. Swords grow longer and brighter by tier.
/// </summary>
internal static class Weapons
{
    /// <summary>The bone that holds what the right fist grips.</summary>
    public const string Bone = "Tool";

    private const float Guard = 0.42f;

    private static readonly Color Rope = Color.Hex(0xE8C98A);
    private static readonly Color Ruby = Color.Hex(0xE8304A);
    private static readonly Color Bowstring = Color.Hex(0xFFF6E0);

    public static IReadOnlyList<WornPiece> WoodenSword() => Sword("wooden_sword", new Blade(
        Length: 1.3f, Width: 0.2f, Edge: Palette.Plank, Guard: Palette.Bark, Grip: Rope, Pommel: Palette.Bark,
        GuardWidth: 0.5f));

    public static IReadOnlyList<WornPiece> BronzeSword() => Sword("bronze_sword", new Blade(
        Length: 1.45f, Width: 0.2f, Edge: TierMetal.Bronze.Face, Guard: TierMetal.Bronze.Trim,
        Grip: Palette.LeatherDark, Pommel: TierMetal.Bronze.Trim, GuardWidth: 0.56f, Swell: 1.3f));

    public static IReadOnlyList<WornPiece> IronSword() => Sword("iron_sword", new Blade(
        Length: 1.6f, Width: 0.17f, Edge: Palette.Metal, Guard: Palette.Iron, Grip: Palette.LeatherDark,
        Pommel: Palette.Iron, GuardWidth: 0.62f));

    public static IReadOnlyList<WornPiece> GoldenSword() => Sword("golden_sword", new Blade(
        Length: 1.75f, Width: 0.2f, Edge: Color.Hex(0xFFF1B0), Guard: TierMetal.Gold.Face, Grip: Ruby.Shaded(0.7f),
        Pommel: TierMetal.Gold.Face, GuardWidth: 0.8f, Jewel: Ruby));

    public static IReadOnlyList<WornPiece> BattleAxe() => Held(Sculpt.Mesh("Item battle_axe", builder =>
    {
        const float Length = 1.75f;
        var head = Length - 0.32f;
        ToolParts.Handle(builder, from: 0, to: Length, radius: 0.08f, Palette.Bark);
        foreach (var band in (ReadOnlySpan<float>)[0.12f, head - 0.3f])
        {
            ToolParts.Collar(builder, band, radius: 0.095f, length: 0.1f, Palette.Iron);
        }

        builder.BevelledBox(new Vector3(0, head, 0), new Vector3(0.26f, 0.4f, 0.22f), bevel: 0.06f, Palette.Iron);
        builder.Lathe([new(0.07f, Length - 0.02f), new(0, Length + 0.14f)], segments: 6, Palette.Metal);

        // Two crescent bits, one either side of the haft.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Vector2 At(float x, float y) => new(side * x, head + y);
            Vector2[] bit = [At(0.1f, -0.16f), At(0.42f, -0.44f), At(0.7f, -0.4f), At(0.78f, 0),
                At(0.7f, 0.4f), At(0.42f, 0.44f), At(0.1f, 0.16f)];
            ToolParts.Plate(builder, side > 0 ? bit : [.. bit.Reverse()], thickness: 0.11f, bevel: 0.05f,
                Palette.Metal);
        }
    }));

    public static IReadOnlyList<WornPiece> HuntingBow() => Bow("hunting_bow", Palette.Bark, TierMetal.Bronze.Face,
        span: 0.8f);

    /// <summary>The bow of the opening scenes: a plain stave of pale wood.</summary>
    public static IReadOnlyList<WornPiece> WoodenBow() => Bow("wooden_bow", Palette.Plank, Rope, span: 0.72f);

    private static IReadOnlyList<WornPiece> Held(Mesh mesh) => [new WornPiece(Bone, mesh)];

    private static IReadOnlyList<WornPiece> Sword(string id, Blade blade) => Held(Sculpt.Mesh($"Item {id}",
        builder =>
        {
            builder.Ball(new Vector3(0, 0.08f, 0), radius: 0.1f, blade.Pommel, detail: 0);
            ToolParts.Handle(builder, from: 0.12f, to: Guard, radius: 0.065f, blade.Grip);
            builder.BevelledBox(new Vector3(0, Guard, 0), new Vector3(blade.GuardWidth, 0.13f, 0.18f), bevel: 0.05f,
                blade.Guard);
            if (blade.Jewel is { } jewel)
            {
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    builder.Ball(new Vector3(side * blade.GuardWidth / 2, Guard + 0.06f, 0), radius: 0.07f,
                        blade.Guard, detail: 0);
                }

                builder.Ball(new Vector3(0, Guard, 0.08f), new Vector3(0.07f, 0.07f, 0.04f), jewel, detail: 0);
            }

            // A flattened diamond section gives the blade its ridge; a bronze one swells like a leaf.
            var tip = blade.Length - 0.26f;
            builder.Loft(Sculpt.Round(sides: 4), [
                new LoftRing(new Vector3(0, Guard + 0.05f, 0), new Vector2(blade.Width, 0.055f)),
                new LoftRing(new Vector3(0, (Guard + tip) / 2, 0), new Vector2(blade.Width * blade.Swell, 0.06f)),
                new LoftRing(new Vector3(0, tip, 0), new Vector2(blade.Width, 0.055f)),
                new LoftRing(new Vector3(0, blade.Length, 0), new Vector2(0.02f, 0.01f)),
            ], blade.Edge);
        }));

    /// <summary>
    /// A recurved bow gripped at the fist's height, its limbs along x (upright in the hand), their tips drawn back
    /// towards the archer, the string straight between them.
    /// </summary>
    private static IReadOnlyList<WornPiece> Bow(string id, Color wood, Color grip, float span) => Held(
        Sculpt.Mesh($"Item {id}", builder =>
        {
            const float Hold = 0.2f;
            const int Segments = 5;
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                for (var segment = 0; segment < Segments; segment++)
                {
                    var (from, to) = (segment / (float)Segments, (segment + 1) / (float)Segments);
                    var a = Limb(from, side, span, Hold);
                    var b = Limb(to, side, span, Hold);
                    var middle = (a + b) / 2;
                    var along = b - a;
                    var angle = MathF.Atan2(along.Y, along.X) * Maths.ToDegrees;
                    builder.Push(middle, Sculpt.Turn(z: angle));
                    builder.BevelledBox(Vector3.Zero, new Vector3(along.Length() + 0.04f, 0.1f - 0.012f * segment,
                        0.1f), bevel: 0.03f, wood.Shaded(segment % 2 == 0 ? 1 : 0.92f));
                    builder.Pop();
                }
            }

            builder.BevelledBox(new Vector3(0, Hold, 0), new Vector3(0.26f, 0.14f, 0.13f), bevel: 0.04f, grip);
            var (top, bottom) = (Limb(1, -1, span, Hold), Limb(1, 1, span, Hold));
            builder.BevelledBox(new Vector3(0, top.Y, 0), new Vector3(bottom.X - top.X, 0.025f, 0.025f), bevel: 0,
                Bowstring);
        }));

    /// <summary>A point along one limb, from the grip (0) to the tip (1), bending back as it goes.</summary>
    private static Vector3 Limb(float along, float side, float span, float hold) =>
        new(side * span * along, hold - 0.34f * along * along + 0.08f * MathF.Sin(along * MathF.PI), 0);

    private sealed record Blade(float Length, float Width, Color Edge, Color Guard, Color Grip, Color Pommel,
        float GuardWidth, float Swell = 1, Color? Jewel = null);
}
