using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// What the mines and workshops are made of beyond walls and roofs: spoked wheels, gears, chimneys, rails, stilts,
/// lanterns and the goods they make, drawn alike in each.
/// </summary>
internal static class MachineKit
{
    /// <summary>Tilts that stand a wheel's axle along x (turning in the side walls' plane) or along z (facing out).</summary>
    public static readonly Quaternion AxleAlongX = Sculpt.Turn(z: 90);

    public static readonly Quaternion AxleAlongZ = Sculpt.Turn(x: 90);

    /// <summary>
    /// A wheel of a rim, a hub and spokes round an axle, its middle at <paramref name="centre"/>: a water wheel
    /// with paddles, a winding wheel or a flywheel.
    /// </summary>
    public static void Wheel(ShapeBuilder builder, Vector3 centre, Quaternion axle, float radius, float width,
        int spokes, Color colour, bool paddles = false)
    {
        builder.Push(centre, axle);
        var rim = 0.15f * MathF.Max(radius, 0.5f);
        foreach (var face in new[] { -1f, 1f })
        {
            // Each rim is a ring of short boards, one between each pair of spokes.
            for (var segment = 0; segment < spokes * 2; segment++)
            {
                var angle = (segment + 0.5f) * 180f / spokes;
                var chord = 2 * radius * MathF.Sin(MathF.PI / (spokes * 2)) + rim * 0.6f;
                builder.Push(new Vector3(0, face * width / 2, 0), Sculpt.Turn(y: angle));
                builder.BevelledBox(new Vector3(radius - rim / 2, 0, 0), new Vector3(rim, rim * 0.8f, chord),
                    bevel: 0, colour.Shaded(1 - segment % 2 * 0.06f));
                builder.Pop();
            }
        }

        for (var spoke = 0; spoke < spokes; spoke++)
        {
            builder.Push(Vector3.Zero, Sculpt.Turn(y: spoke * 180f / spokes));
            builder.BevelledBox(Vector3.Zero, new Vector3(radius * 2 - rim, rim * 0.6f, rim * 0.6f), bevel: 0,
                colour.Shaded(0.88f));
            builder.Pop();
            if (paddles)
            {
                foreach (var half in new[] { 0f, 180f })
                {
                    builder.Push(Vector3.Zero, Sculpt.Turn(y: spoke * 180f / spokes + half));
                    builder.BevelledBox(new Vector3(radius - rim * 0.4f, 0, 0), new Vector3(rim * 2.4f, width + 0.1f,
                        0.06f), bevel: 0, colour.Shaded(1.08f));
                    builder.Pop();
                }
            }
        }

        builder.Lathe([new(0, -width / 2 - 0.08f), new(rim * 1.4f, -width / 2 - 0.08f),
            new(rim * 1.4f, width / 2 + 0.08f), new(0, width / 2 + 0.08f)], segments: 6, Palette.Iron);
        builder.Pop();
    }

    /// <summary>A toothed gear facing out along z, its middle at <paramref name="centre"/>.</summary>
    public static void Gear(ShapeBuilder builder, Vector3 centre, float radius, int teeth, Color colour)
    {
        builder.Push(centre, AxleAlongZ);
        builder.Lathe([new(0, -0.06f), new(radius * 0.85f, -0.06f), new(radius * 0.85f, 0.06f), new(0, 0.06f)],
            segments: teeth, colour);
        builder.Lathe([new(0, -0.1f), new(radius * 0.3f, -0.1f), new(radius * 0.3f, 0.1f), new(0, 0.1f)], segments: 6,
            colour.Shaded(0.8f));
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            builder.Push(Vector3.Zero, Sculpt.Turn(y: (tooth + 0.5f) * 360f / teeth));
            builder.BevelledBox(new Vector3(radius * 0.92f, 0, 0), new Vector3(radius * 0.22f, 0.1f,
                radius * 2.4f / teeth), bevel: 0, colour.Shaded(1.06f));
            builder.Pop();
        }

        builder.Pop();
    }

    /// <summary>A brick chimney standing on <paramref name="foot"/>, banded and capped; returns its top.</summary>
    /// <param name="courses">How many bands it is laid in; a short flue takes fewer.</param>
    public static Vector3 Chimney(ShapeBuilder builder, Vector3 foot, float height, float width, Color colour,
        int courses = 5)
    {
        // The courses are stacked rings, each a little narrower than the one below and shaded on its own so that
        // the bands still show; the cap covers the last one's top. Their upright edges and the cap's are square, as a
        // bevel on them would be under a pixel wide.
        const float narrowing = 0.02f;
        var step = height / courses;
        var section = Outlines.RoundedRectangle(new Vector2(width), Vector4.Zero, cornerSegments: 0);
        for (var course = 0; course < courses; course++)
        {
            builder.Loft(section, [
                new LoftRing(foot + new Vector3(0, course * step, 0), new Vector2(1 - course * narrowing / width)),
                new LoftRing(foot + new Vector3(0, (course + 1) * step, 0),
                    new Vector2(1 - (course + 1) * narrowing / width)),
            ], colour.Shaded(1 - course % 2 * 0.07f), capEnds: false);
        }

        var top = foot + new Vector3(0, height, 0);
        builder.BevelledBox(top, new Vector3(width + 0.14f, 0.16f, width + 0.14f), bevel: 0,
            Palette.Stone.Shaded(0.9f), openBelow: true);

        // The soot in its mouth is painted on the cap.
        builder.Push(top + new Vector3(0, 0.081f, 0), Sculpt.Turn(x: -90));
        Sculpt.Patch(builder, Vector3.Zero, new Vector2(width * 0.6f), Palette.Outline);
        builder.Pop();
        return ChimneyTop(foot, height);
    }

    /// <summary>Where the smoke of a chimney standing on a foot leaves it.</summary>
    public static Vector3 ChimneyTop(Vector3 foot, float height) => foot + new Vector3(0, height + 0.12f, 0);

    /// <summary>Sleepers and two iron rails along z, from one end to the other, on the ground.</summary>
    public static void Rails(ShapeBuilder builder, float x, float start, float end, float gauge, int sleepers)
    {
        for (var sleeper = 0; sleeper < sleepers; sleeper++)
        {
            var z = start + (sleeper + 0.5f) * (end - start) / sleepers;
            builder.BevelledBox(new Vector3(x, 0.05f, z), new Vector3(gauge + 0.5f, 0.1f, 0.22f), bevel: 0.02f,
                Palette.Bark.Shaded(1.1f));
        }

        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(x + side * gauge / 2, 0.15f, (start + end) / 2),
                new Vector3(0.08f, 0.1f, end - start), bevel: 0, Palette.Iron);
        }
    }

    /// <summary>
    /// An iron-banded wooden tub on four wheels, standing on rails of a gauge, heaped with what its load draws on
    /// the tub's top.
    /// </summary>
    public static void Cart(ShapeBuilder builder, Vector3 at, float gauge, Action<ShapeBuilder, Vector3> load)
    {
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            builder.Push(at + new Vector3(x * gauge / 2, 0.13f, z * 0.32f), AxleAlongX);
            builder.Lathe([new(0.15f, -0.05f), new(0.15f, 0.05f)], segments: 8, Palette.Iron);
            builder.Pop();
        }

        builder.Loft(Outlines.Regular(sides: 4, radius: 0.7f, startAngle: 45), [
            new LoftRing(at + new Vector3(0, 0.18f, 0), new Vector2(0.85f, 0.7f)),
            new LoftRing(at + new Vector3(0, 0.8f, 0), new Vector2(1.1f, 0.9f)),
        ], Palette.Bark.Shaded(1.15f));
        builder.Loft(Outlines.Regular(sides: 4, radius: 0.7f, startAngle: 45), [
            new LoftRing(at + new Vector3(0, 0.72f, 0), new Vector2(1.14f, 0.94f)),
            new LoftRing(at + new Vector3(0, 0.84f, 0), new Vector2(1.14f, 0.94f)),
        ], Palette.Iron);
        load(builder, at + new Vector3(0, 0.6f, 0));
    }

    /// <summary>A lantern hanging from a short rod, its glass glowing a colour.</summary>
    public static void Lantern(ShapeBuilder builder, Vector3 at, Color glow, float size = 0.24f)
    {
        builder.BevelledBox(at + new Vector3(0, size, 0), new Vector3(0.03f, size * 0.9f, 0.03f), bevel: 0,
            Palette.Iron);
        builder.BevelledBox(at, new Vector3(size, size * 1.15f, size), bevel: 0.04f, glow);
        builder.BevelledBox(at + new Vector3(0, size * 0.62f, 0), new Vector3(size * 1.25f, 0.06f, size * 1.25f),
            bevel: 0, Palette.Iron);
        builder.BevelledBox(at - new Vector3(0, size * 0.62f, 0), new Vector3(size * 1.1f, 0.05f, size * 1.1f),
            bevel: 0, Palette.Iron);
    }

    /// <summary>A square post from the ground up to a height, for stilts and frames.</summary>
    public static void Post(ShapeBuilder builder, Vector3 foot, float height, float thickness, Color colour) =>
        builder.BevelledBox(foot + new Vector3(0, height / 2, 0), new Vector3(thickness, height, thickness),
            bevel: thickness > Bevelled ? thickness * 0.2f : 0, colour);

    // Below this a bevel would not show, and only cost triangles.
    private const float Bevelled = 0.07f;

    /// <summary>A beam between two points, square in section; one that leans dips its edges past its ends.</summary>
    public static void Beam(ShapeBuilder builder, Vector3 from, Vector3 to, float thickness, Color colour)
    {
        var along = to - from;
        var rotation = Quaternion.Between(Vector3.UnitX, along.Normalized);
        builder.Push((from + to) / 2, rotation);
        builder.BevelledBox(Vector3.Zero, new Vector3(along.Length(), thickness, thickness),
            bevel: thickness > Bevelled ? thickness * 0.15f : 0, colour);
        builder.Pop();
    }

    /// <summary>Goods drawn by their own pickup's shape, set down at a place, turned and scaled.</summary>
    public static void Goods(ShapeBuilder builder, Action<ShapeBuilder> shape, Vector3 foot, float scale,
        float yaw = 0)
    {
        // Some goods shade themselves by their own grading, which must not carry on to what is drawn after them.
        var grading = builder.Grading;
        builder.Push(foot, Sculpt.Turn(y: yaw), new Vector3(scale));
        shape(builder);
        builder.Pop();
        builder.Grading = grading;
    }
}
