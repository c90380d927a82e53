/*
 * Builds the fishing monument: a mound of waves ringed with foam, a fish tilted upward above it,
 * and a hook with its line and float. Model passes the three shape methods to MonumentKit.Model,
 * which adds them after the plinth. Fish works in its own scaled and tilted frame, while Line
 * works in the monument's frame and has to compute the mouth again. FishScale, FishHeight and the
 * tilt therefore tie the two methods together.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>A golden fish leaping from a crest of waves with a hook in its jaw, for the better catch.</summary>
public static class LeapingFish
{
    private const float FishScale = 1.25f;
    private const float FishHeight = 1.7f;

    /// <summary>
    /// Static fields are set in the order they are written, and Model reads this colour at once for
    /// the plaque, so it has to stay above Model.
    /// </summary>
    private static readonly Color Wave = Color.Hex(0x3FB8E8);
    private static readonly Color Scales = Color.Hex(0xFFC83D);
    private static readonly Color Fin = Color.Hex(0xFF8A3D);

    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.Fishing, Wave,
        ("waves", Waves), ("fish", Fish), ("line", Line));

    private static void Waves(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, MonumentKit.Top, 0));
        builder.Lathe([new(0.95f, 0), new(0.9f, 0.18f), new(0.6f, 0.28f), new(0.3f, 0.42f), new(0, 0.46f)],
            segments: 12, Wave);
        for (var crest = 0; crest < 8; crest++)
        {
            // Eight steps of 45 degrees close the ring. The wave's slope between radius 0.9 and
            // 0.6 is 0.22 high at radius 0.78, so each ball is centred on the surface and only its
            // upper part shows.
            var at = Quaternion.FromYaw(crest * 45) * new Vector3(0, 0.22f, 0.78f);
            builder.Ball(at, new Vector3(0.18f, 0.1f, 0.14f), Palette.Foam, detail: 0);
        }

        builder.Pop();
    }

    private static void Fish(ShapeBuilder builder)
    {
        // Arched as it jumps: its tail in the water, its head thrown up and forward.
        builder.Push(new Vector3(0, MonumentKit.Top + FishHeight, 0), Sculpt.Turn(x: -50), new Vector3(FishScale));
        var body = builder.Ball(Vector3.Zero, new Vector3(0.3f, 0.42f, 0.7f), Scales, detail: 1);
        // The blend is limited to the range that Ball returned, so the fins and eyes keep their
        // flat colours.
        Grading.Blend(builder, body, Scales.Shaded(0.85f), Scales.Shaded(1.1f));
        builder.Push(new Vector3(0, 0, -0.62f), Sculpt.Turn(x: 10));
        // The outline is extruded lying flat. This turn stands it up, so its 0.8 width becomes the
        // height of the tail.
        builder.Push(Vector3.Zero, Sculpt.Turn(z: 90));
        // The bottom is minus half the height, which centres the fin's thickness on the body's
        // middle plane.
        builder.Extrusion([new(0, 0), new(0.4f, -0.45f), new(-0.4f, -0.45f)], bottom: -0.04f, height: 0.08f, Fin);
        builder.Pop();
        builder.Pop();
        builder.Push(new Vector3(0, 0.38f, -0.05f), Sculpt.Turn(z: 90) * Sculpt.Turn(y: 90));
        builder.Extrusion([new(-0.3f, 0), new(0.25f, 0), new(-0.1f, 0.3f)], bottom: -0.03f, height: 0.06f, Fin);
        builder.Pop();
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Ball(new Vector3(side * 0.22f, 0.1f, 0.42f), new Vector3(0.05f, 0.1f, 0.1f), Palette.White,
                detail: 0);
            // The pupil reaches x 0.28 and the white only 0.27, so 0.01 of the pupil shows. Moving
            // one means moving the other.
            builder.Ball(new Vector3(side * 0.25f, 0.1f, 0.45f), new Vector3(0.03f, 0.06f, 0.06f), Palette.Outline,
                detail: 0);
            // The side multiplies the offset and both angles, which makes the two fins mirror
            // images.
            builder.Push(new Vector3(side * 0.26f, -0.15f, 0.15f), Sculpt.Turn(y: side * 30, z: side * 60));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.05f, 0.22f, 0.16f), bevel: 0.02f, Fin);
            builder.Pop();
        }

        builder.Ball(new Vector3(0, -0.08f, 0.68f), new Vector3(0.1f, 0.06f, 0.04f), Fin.Shaded(0.7f), detail: 0);
        builder.Pop();
    }

    private static void Line(ShapeBuilder builder)
    {
        // This repeats the frame of Fish by hand, scaling first, then turning, then moving, and
        // gives about (0, 2.81, 0.64). A new tilt in Fish must be copied here or the hook leaves
        // the jaw.
        var mouth = Vector3.Transform(new Vector3(0, -0.08f, 0.7f) * FishScale, Sculpt.Turn(x: -50))
            + new Vector3(0, MonumentKit.Top + FishHeight, 0);
        builder.Lathe([new(0.015f, mouth.Y), new(0.015f, mouth.Y + 0.9f)], segments: 4, Palette.White);
        builder.Push(mouth);
        builder.Lathe([new(0.03f, -0.1f), new(0.03f, 0.05f)], segments: 5, Palette.Metal);
        builder.Pop();
        builder.Ball(new Vector3(0, mouth.Y + 0.9f, 0), 0.07f, Palette.Fruit, detail: 0);
    }
}
