using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>
/// Hats and helmets, modelled on the hero's head bone: each is a little larger than the blue cap it hides, sits
/// above the eyes and carries a brim or band over the front, where the cap's peak would poke through.
/// </summary>
internal static class Helmets
{
    private const string Bone = "Head";
    private const int Sides = 12;

    // The rim sits just above the eyes; the cap's crown is hidden below the dome's.
    private const float Rim = 0.64f;

    private static readonly Color Straw = Color.Hex(0xF2CF6B);
    private static readonly Color Ribbon = Color.Hex(0xE8503A);
    private static readonly Color Hide = Color.Hex(0xB06A36);
    private static readonly Color Plume = Color.Hex(0xE8503A);
    private static readonly Color Jewel = Color.Hex(0x3FC3F2);

    public static IReadOnlyList<WornPiece> StrawHat() => On(Sculpt.Mesh("Item straw_hat", builder =>
    {
        builder.Lathe([new(0, 0.74f), new(1.02f, 0.72f), new(1.0f, 0.8f), new(0.7f, 0.84f), new(0, 0.86f)],
            Sides + 4, Straw);
        builder.Lathe([new(0.66f, 0.8f), new(0.66f, 1.04f), new(0.56f, 1.22f), new(0.3f, 1.3f), new(0, 1.31f)],
            Sides, Straw.Shaded(1.05f), startAngle: 15);
        builder.Lathe([new(0.68f, 0.82f), new(0.68f, 0.95f)], Sides, Ribbon, startAngle: 15, capEnds: false);
        // The weave shows as darker rings round the brim.
        foreach (var radius in (ReadOnlySpan<float>)[0.82f, 0.94f])
        {
            builder.Lathe([new(radius, 0.81f), new(radius + 0.04f, 0.8f)], Sides + 4, Straw.Shaded(0.82f),
                capEnds: false);
        }
    }));

    public static IReadOnlyList<WornPiece> LeatherCap() => On(Sculpt.Mesh("Item leather_cap", builder =>
    {
        Dome(builder, radius: 0.72f, top: 1.24f, Hide);
        builder.BevelledBox(new Vector3(0, 0.78f, 0.66f), new Vector3(1.0f, 0.09f, 0.42f), bevel: 0.04f,
            Hide.Shaded(0.85f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            builder.BevelledBox(new Vector3(side * 0.68f, 0.52f, 0.02f), new Vector3(0.12f, 0.36f, 0.36f),
                bevel: 0.05f, Hide.Shaded(0.9f));
        }

        // A button of darker leather where the panels meet at the crown.
        builder.Ball(new Vector3(0, 1.24f, 0), new Vector3(0.12f, 0.06f, 0.12f), Hide.Shaded(0.72f), detail: 0);
        TierBand(builder, TierMetal.Wood, radius: 0.74f);
    }));

    public static IReadOnlyList<WornPiece> BronzeHelmet() => On(Sculpt.Mesh("Item bronze_helmet", builder =>
    {
        var metal = TierMetal.Bronze;
        Dome(builder, radius: 0.74f, top: 1.3f, metal.Face);
        TierBand(builder, metal, radius: 0.76f);
        Visor(builder, metal.Trim, width: 1.06f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            builder.BevelledBox(new Vector3(side * 0.66f, 0.46f, 0.22f), new Vector3(0.12f, 0.42f, 0.36f),
                bevel: 0.05f, metal.Face.Shaded(0.92f));
        }

        // A red crest from brow to nape.
        builder.Push(new Vector3(0, 1.34f, -0.05f));
        builder.BevelledBox(Vector3.Zero, new Vector3(0.16f, 0.26f, 0.96f), bevel: 0.07f, Plume);
        builder.BevelledBox(new Vector3(0, 0.04f, -0.5f), new Vector3(0.16f, 0.3f, 0.2f), bevel: 0.06f,
            Plume.Shaded(0.9f));
        builder.Pop();
        builder.BevelledBox(new Vector3(0, 1.24f, -0.05f), new Vector3(0.22f, 0.08f, 0.9f), bevel: 0.03f, metal.Trim);
    }));

    public static IReadOnlyList<WornPiece> IronHelmet() => On(Sculpt.Mesh("Item iron_helmet", builder =>
    {
        var metal = TierMetal.Iron;
        Dome(builder, radius: 0.75f, top: 1.3f, metal.Face);
        TierBand(builder, metal, radius: 0.77f);
        Visor(builder, metal.Face.Shaded(0.92f), width: 1.08f);
        builder.BevelledBox(new Vector3(0, 0.6f, 0.82f), new Vector3(0.12f, 0.34f, 0.1f), bevel: 0.04f, metal.Trim);
        Rivets(builder, metal.Trim, radius: 0.79f, height: 0.68f);
        builder.Lathe([new(0.1f, 1.26f), new(0.06f, 1.44f), new(0, 1.5f)], segments: 6, metal.Trim);
    }));

    public static IReadOnlyList<WornPiece> GoldenHelmet() => On(Sculpt.Mesh("Item golden_helmet", builder =>
    {
        var metal = TierMetal.Gold;
        Dome(builder, radius: 0.76f, top: 1.3f, metal.Face);
        TierBand(builder, metal, radius: 0.79f);
        Visor(builder, metal.Trim, width: 1.1f);

        // A crown of points round the rim, a jewel set in the front one.
        for (var point = 0; point < 8; point++)
        {
            builder.Push(Vector3.Zero, Sculpt.Turn(y: point * 45));
            builder.Push(new Vector3(0, 0, 0.74f), Sculpt.Turn(x: 8));
            builder.Lathe([new(0.1f, 0.7f), new(0, 1.02f)], segments: 4, metal.Face.Shaded(1.05f), startAngle: 45);
            builder.Pop();
            builder.Pop();
        }

        builder.Ball(new Vector3(0, 0.74f, 0.86f), radius: 0.09f, Jewel, detail: 0);
        builder.Push(new Vector3(0.2f, 1.22f, -0.1f), Sculpt.Turn(x: -30, z: -20));
        builder.BevelledBox(new Vector3(0, 0.22f, 0), new Vector3(0.14f, 0.5f, 0.2f), bevel: 0.06f, Palette.White);
        builder.Pop();
    }));

    private static IReadOnlyList<WornPiece> On(Mesh mesh) => [new WornPiece(Bone, mesh)];

    private static void Dome(ShapeBuilder builder, float radius, float top, Color color) => builder.Lathe([
        new(radius * 0.98f, Rim), new(radius, Rim + 0.14f), new(radius * 0.93f, Rim + 0.34f),
        new(radius * 0.72f, top - 0.12f), new(radius * 0.38f, top - 0.02f), new(0, top),
    ], Sides, color, startAngle: 15);

    /// <summary>A band round the rim in the tier's trim.</summary>
    private static void TierBand(ShapeBuilder builder, TierMetal metal, float radius) =>
        builder.Lathe([new(radius, Rim - 0.03f), new(radius + 0.02f, Rim + 0.06f), new(radius, Rim + 0.13f)],
            Sides, metal.Trim, startAngle: 15);

    /// <summary>A short peak over the brow, deep enough to cover the cap's.</summary>
    private static void Visor(ShapeBuilder builder, Color color, float width) =>
        builder.BevelledBox(new Vector3(0, Rim + 0.12f, 0.66f), new Vector3(width, 0.14f, 0.4f), bevel: 0.05f, color);

    private static void Rivets(ShapeBuilder builder, Color color, float radius, float height)
    {
        for (var rivet = 0; rivet < 10; rivet++)
        {
            var (sin, cos) = MathF.SinCos((rivet * 36 + 18) * Maths.ToRadians);
            builder.Ball(new Vector3(sin * radius, height, cos * radius), radius: 0.04f, color, detail: 0);
        }
    }
}
