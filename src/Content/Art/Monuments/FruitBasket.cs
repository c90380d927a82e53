/*
 * Assembles the monument from basket, fruit and handle, which share the radius and rim height
 * below so that the heap and the arch stay fitted to the basket when its measures change. Each
 * part places itself from MonumentKit.Top or Rim and leaves the builder's transform as it found
 * it.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>A woven basket heaped with apples, oranges and pears under its handle, for fuller fruit trees.</summary>
public static class FruitBasket
{
    private const float Radius = 0.85f;
    private const float Depth = 0.7f;
    private const float Rim = MonumentKit.Top + Depth;
    private const float ArchHeight = 1.25f;

    private static readonly Color Wicker = Color.Hex(0xD9A05B);
    private static readonly Color Orange = Color.Hex(0xFF9A2E);
    private static readonly Color Pear = Color.Hex(0xC8DE4A);

    /// <summary>
    /// Orange has to be declared above this, as static initialisers run in written order.
    /// </summary>
    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.Fruit, Orange,
        ("basket", Basket), ("fruit", Fruit), ("handle", Handle));

    private static void Basket(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, MonumentKit.Top, 0));
        builder.Lathe([new(Radius * 0.72f, 0), new(Radius, Depth * 0.8f), new(Radius * 1.02f, Depth),
            new(0, Depth)], segments: 12, Wicker);
        // A dark disc 0.01 above the basket's closed top makes it look hollow.
        builder.Lathe([new(Radius * 0.96f, Depth - 0.01f), new(Radius * 0.96f, Depth + 0.01f), new(0, Depth + 0.01f)],
            segments: 12, Wicker.Shaded(0.55f));
        for (var band = 1; band <= 3; band++)
        {
            var height = band * Depth / 4;
            // Follows the wall, which widens from 0.72 of Radius to the full Radius at 0.8 of
            // Depth, plus 0.02 to stand proud. The first band, at 0.175, gets 0.706. The slope
            // holds up to 0.56, and the highest band is at 0.525.
            var radius = Radius * (0.72f + 0.28f * height / (Depth * 0.8f)) + 0.02f;
            builder.Lathe([new(radius, height - 0.03f), new(radius, height + 0.03f)], segments: 12,
                Wicker.Shaded(0.8f), startAngle: 15);
        }

        builder.Pop();
    }

    private static void Fruit(ShapeBuilder builder)
    {
        // The fixed seed gives the same heap on each build.
        var random = new RandomSource(seed: 57);
        Color[] kinds = [Palette.Fruit, Orange, Pear];
        for (var fruit = 0; fruit < 16; fruit++)
        {
            // Nine fruits at 40 degree steps close the outer ring, five lie higher and further in,
            // and two crown the heap.
            var ring = fruit < 9 ? 0.55f : fruit < 14 ? 0.28f : 0.05f;
            var height = fruit < 9 ? 0.05f : fruit < 14 ? 0.24f : 0.42f;
            var at = Quaternion.FromYaw(fruit * 40 + random.Range(-10f, 10f)) * new Vector3(0, 0, ring)
                + new Vector3(0, Rim + height, 0);
            builder.Ball(at, 0.2f, kinds[fruit % kinds.Length], detail: 1);
        }

        foreach (var yaw in new[] { 20f, 160f, 280f })
        {
            builder.Push(new Vector3(0, Rim + 0.5f, 0), Sculpt.Turn(y: yaw) * Sculpt.Turn(x: 60));
            builder.Ball(new Vector3(0, 0.2f, 0), new Vector3(0.1f, 0.2f, 0.03f), Palette.CrownTop, detail: 0);
            builder.Pop();
        }
    }

    private static void Handle(ShapeBuilder builder)
    {
        // An arch of short wicker lengths from one side of the rim over to the other.
        const int Segments = 9;
        for (var segment = 0; segment < Segments; segment++)
        {
            var angle = (segment + 0.5f) / Segments * 180;
            var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
            // The angle is that of the ellipse's tangent, so each length lies along the arch: the
            // first, at 10 degrees, leans only about 6.5, while the middle one, at 90, lies flat.
            builder.Push(new Vector3(cos * Radius * 0.95f, Rim + sin * ArchHeight, 0), Sculpt.Turn(z: MathF.Atan2(Radius * 0.95f * sin, ArchHeight * cos) * Maths.ToDegrees));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.1f, 0.4f, 0.12f), bevel: 0.03f, Wicker.Shaded(0.9f));
            builder.Pop();
        }
    }
}
