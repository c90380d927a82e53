/*
 * Shapes the three hard-gear backpacks by adding coloured solids to the builder it is given;
 * BackpackSkins picks the method by type and makes the mesh. Heights count up from the pack's foot
 * at 0, and positive z is the front. Aqualang and Spaceman set their own measures close to the
 * plain pack's, while Wastelander starts from the kit's bag, flap and straps. Each Push moves the
 * shapes that follow until its Pop, so the two must stay paired or later parts land in the wrong
 * place.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Backpacks;

/// <summary>The skins of hard gear: a diver's air tanks, a spaceman's jet pack and a wastelander's scrap bag.</summary>
internal static class GearPacks
{
    private static readonly Color Tank = Color.Hex(0xFFD23F);
    private static readonly Color Harness = Color.Hex(0x3A3F55);
    private static readonly Color Hull = Color.Hex(0xF4F6FA);
    private static readonly Color Flame = Color.Hex(0xFF8A3D);
    private static readonly Color Rust = Color.Hex(0xB0603A);
    private static readonly Color Olive = Color.Hex(0x8A8A4E);

    /// <summary>Two yellow air tanks in a dark harness, valves and a coiled hose on top.</summary>
    public static void Aqualang(ShapeBuilder builder)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // With a radius of 0.2, tanks at 0.19 from the middle overlap a little there and reach
            // 0.39 to each side, within the kit's half width of 0.4.
            builder.Push(new Vector3(side * 0.19f, 0, 0));
            builder.Lathe([new(0.17f, 0), new(0.2f, 0.06f), new(0.2f, 0.84f), new(0.12f, 0.96f), new(0.05f, 1.0f),
                new(0, 1.0f)], segments: 10, Tank);
            // The valve carries on from the tank's closed top at 1.0 and ends at 1.08, inside the
            // crossbar added later, which spans 1.06 to 1.14 and joins both.
            builder.Lathe([new(0.05f, 1.0f), new(0.05f, 1.08f)], segments: 6, Palette.Metal);
            builder.Pop();
        }

        foreach (var height in new[] { 0.2f, 0.66f })
        {
            // The bands are 0.82 by 0.44 around tanks that measure 0.78 by 0.4, so they stand out
            // by 0.02 on all sides.
            builder.BevelledBox(new Vector3(0, height, 0), new Vector3(0.82f, 0.1f, 0.44f), bevel: 0.03f, Harness);
        }

        builder.BevelledBox(new Vector3(0, 1.1f, 0), new Vector3(0.5f, 0.08f, 0.1f), bevel: 0.02f, Palette.Metal);
        for (var coil = 0; coil < 5; coil++)
        {
            // Each ball sits 0.12 lower and 1.3 radians further round than the last, from height
            // 0.95 down to 0.47, which suggests a coil without modelling a tube.
            var (sin, cos) = MathF.SinCos(coil * 1.3f);
            builder.Ball(new Vector3(0.3f + sin * 0.06f, 0.95f - coil * 0.12f, 0.22f + cos * 0.04f), 0.05f,
                Harness.Shaded(1.3f), detail: 0);
        }

        // The badge spans heights 0.35 to 0.55, which fits between the bands, whose facing edges
        // are at 0.25 and 0.61.
        BackpackKit.Badge(builder, new Vector3(0, 0.45f, 0.2f), radius: 0.1f, Harness, Palette.Cap);
    }

    /// <summary>A white jet pack with a blue stripe, two thrusters glowing below, a red button and an aerial.</summary>
    public static void Spaceman(ShapeBuilder builder)
    {
        // The hull spans heights 0.16 to 0.94, leaving room beneath it for the thrusters.
        builder.BevelledBox(new Vector3(0, 0.55f, 0), new Vector3(0.74f, 0.78f, 0.46f), bevel: 0.16f, Hull);
        builder.BevelledBox(new Vector3(0, 0.62f, 0.2f), new Vector3(0.76f, 0.12f, 0.1f), bevel: 0.03f, Palette.Cap);
        foreach (var side in new[] { -1f, 1f })
        {
            // Heights in this block count from 0.08: the nozzle's top at 0.3 ends at 0.38, well
            // inside the hull, and the glowing ball's lowest point at -0.08 just meets the ground.
            builder.Push(new Vector3(side * 0.24f, 0.08f, 0));
            builder.Lathe([new(0.12f, 0), new(0.16f, 0.12f), new(0.16f, 0.3f)], segments: 8, Palette.Iron);
            builder.Lathe([new(0.09f, -0.04f), new(0.09f, 0.02f)], segments: 8, Flame);
            builder.Ball(new Vector3(0, -0.02f, 0), new Vector3(0.08f, 0.06f, 0.08f), Palette.PetalYellow, detail: 0);
            builder.Pop();
        }

        builder.Ball(new Vector3(0.18f, 0.82f, 0.24f), 0.07f, Palette.Fruit, detail: 0);
        builder.BevelledBox(new Vector3(-0.16f, 0.82f, 0.24f), new Vector3(0.16f, 0.1f, 0.04f), bevel: 0.02f,
            Palette.Glass);
        // The aerial starts at 0.9, below the hull's top at 0.94, so that no gap shows at its
        // root.
        builder.Lathe([new(0.02f, 0.9f), new(0.02f, 1.16f)], segments: 4, Palette.Metal);
        builder.Ball(new Vector3(0, 1.18f, 0), 0.05f, Palette.Fruit, detail: 0);
        foreach (var side in new[] { -1f, 1f })
        {
            // These replace the kit's straps, which begin at 0.38 from the middle and would miss
            // this hull, whose side is at 0.37.
            builder.BevelledBox(new Vector3(side * 0.39f, 0.5f, 0), new Vector3(0.06f, 0.6f, 0.14f), bevel: 0.02f,
                Palette.Iron);
        }
    }

    /// <summary>A patched olive bag with rusty plates, a fuel can strapped on its side and spikes on its flap.</summary>
    public static void Wastelander(ShapeBuilder builder)
    {
        BackpackKit.Bag(builder, Olive, bevel: 0.1f);
        BackpackKit.Flap(builder, Olive.Shaded(0.8f));
        foreach (var (x, y, tilt, size) in new[] { (-0.18f, 0.3f, 8f, 0.3f), (0.16f, 0.52f, -12f, 0.24f) })
        {
            builder.Push(new Vector3(x, y, BackpackKit.Front + 0.02f), Sculpt.Turn(z: tilt));
            builder.BevelledBox(Vector3.Zero, new Vector3(size, size * 0.8f, 0.04f), bevel: 0.01f, Rust);
            foreach (var corner in new[] { -1f, 1f })
            {
                // The rivets are placed before the Pop, so they tilt with their plate; on the 0.3
                // plate they sit 0.114 to either side and 0.09 up, near its two upper corners.
                builder.Ball(new Vector3(corner * size * 0.38f, size * 0.3f, 0.03f), 0.025f, Palette.Iron, detail: 0);
            }

            builder.Pop();
        }

        for (var spike = 0; spike < 4; spike++)
        {
            // The flap's top is at BodyHeight + 0.02, so the spikes stand right on it, at x from
            // -0.3 to 0.3. Their open bases are hidden there and their tips close to a point,
            // hence no caps.
            builder.Push(new Vector3(-0.3f + spike * 0.2f, BackpackKit.BodyHeight + 0.02f, 0.05f));
            builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(0, 0.05f), new LoftRing(0.16f, 0)], Palette.Metal,
                capEnds: false);
            builder.Pop();
        }

        // The can's inner face is at 0.4, flush with the bag's side. It reaches out to 0.56,
        // beyond the strap's 0.46, and so covers the strap where they cross.
        builder.BevelledBox(new Vector3(0.48f, 0.36f, 0), new Vector3(0.16f, 0.46f, 0.3f), bevel: 0.03f,
            Palette.Fruit.Shaded(0.8f));
        builder.BevelledBox(new Vector3(0.48f, 0.63f, 0.06f), new Vector3(0.06f, 0.08f, 0.06f), bevel: 0,
            Palette.Iron);
        BackpackKit.Straps(builder, Rust.Shaded(0.7f));
    }
}
