/*
 * Models the bat as three parts, a body and two wings, each with its own mesh so that the wings
 * can move separately. Build attaches them to the bones listed in Frame, and Body and Wing fill
 * the meshes through a ShapeBuilder. One side value of -1 or 1 mirrors the wings and the paired
 * features of the head. The face looks along positive z.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A cave bat hovering at head height: a round furry body with big pointed ears, red eyes and two fangs, on wide
/// wings of three webbed panels stretched between finger bones.
/// </summary>
internal static class Bat
{
    private static readonly Color Fur = Color.Hex(0x6A4F8C);
    private static readonly Color Belly = Color.Hex(0x9C82BF);
    private static readonly Color Web = Color.Hex(0x4A3566);
    private static readonly Color Finger = Color.Hex(0x2F2242);
    private static readonly Color Eye = Color.Hex(0xFF4A4A);

    /// <summary>
    /// Build reads the body height and size from here, and the bones listed are the ones it gives
    /// parts to, so change the two together.
    /// </summary>
    public static EnemyFrame Frame { get; } = new(EnemyBuild.Flyer, BodyHeight: 1.6f, LyingHeight: 0.46f,
        [EnemyBones.Body, EnemyBones.WingLeft, EnemyBones.WingRight], Cycle: 0.36f, Pace: 4);

    public static SceneObject Build()
    {
        var bat = new SceneObject("Bat");
        EnemyKit.Part(bat, Frame, EnemyBones.Body, new Vector3(0, Frame.BodyHeight, 0),
            EnemyKit.Mesh("Bat body", Frame.Size, Body));
        // The shoulder is given relative to the body, 0.08 above its centre. The wing mesh starts
        // at its own origin, which makes the shoulder its hinge.
        EnemyKit.Part(bat, Frame, EnemyBones.WingLeft, new Vector3(-0.28f, 0.08f, -0.02f),
            EnemyKit.Mesh("Bat left wing", Frame.Size, builder => Wing(builder, -1)));
        EnemyKit.Part(bat, Frame, EnemyBones.WingRight, new Vector3(0.28f, 0.08f, -0.02f),
            EnemyKit.Mesh("Bat right wing", Frame.Size, builder => Wing(builder, 1)));
        return bat;
    }

    private static void Body(ShapeBuilder builder)
    {
        var body = builder.Ball(Vector3.Zero, new Vector3(0.4f, 0.42f, 0.38f), Fur, detail: 2);
        // Shades the body ball alone, from 0.8 to 1.1 of the fur colour; shapes added afterwards
        // keep flat colours.
        Grading.Blend(builder, body, Fur.Shaded(0.8f), Fur.Shaded(1.1f));
        builder.Ball(new Vector3(0, -0.08f, 0.2f), new Vector3(0.26f, 0.26f, 0.2f), Belly, detail: 1);
        foreach (var side in new[] { -1f, 1f })
        {
            // Moves the origin to the ear's root and leans it 18 degrees outwards, with the sign
            // flipped per side. The matching Pop is needed, or the eyes would inherit the tilt.
            builder.Push(new Vector3(side * 0.2f, 0.3f, 0), Sculpt.Turn(z: -side * 18));
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(Vector3.Zero, new Vector2(0.22f, 0.1f)),
                new LoftRing(new Vector3(0, 0.26f, 0), new Vector2(0.14f, 0.06f)),
                new LoftRing(new Vector3(0, 0.42f, -0.02f), new Vector2(0.01f, 0.01f)),
            ], Fur);
            builder.Pop();
            builder.Ball(new Vector3(side * 0.14f, 0.1f, 0.33f), new Vector3(0.09f, 0.1f, 0.05f), Eye, detail: 1);
            // Set 0.04 further forward than the eye, so the white fleck shows on the red.
            builder.Ball(new Vector3(side * 0.14f, 0.11f, 0.37f), new Vector3(0.035f, 0.04f, 0.02f), Palette.White,
                detail: 0);
            // The brow's inner end drops and its outer end rises on both sides, which gives the
            // scowl.
            builder.Push(new Vector3(side * 0.14f, 0.22f, 0.31f), Sculpt.Turn(z: side * 24));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.16f, 0.04f, 0.05f), bevel: 0.01f, Palette.Outline);
            builder.Pop();
            // The rings run upwards from a near-point tip at -0.16 to the root at -0.06, just
            // under the mouth line.
            builder.Loft(Sculpt.Round(sides: 3, startAngle: 90), [
                new LoftRing(new Vector3(side * 0.06f, -0.16f, 0.37f), new Vector2(0.005f, 0.005f)),
                new LoftRing(new Vector3(side * 0.06f, -0.06f, 0.36f), new Vector2(0.04f, 0.02f)),
            ], Palette.White);
            builder.Ball(new Vector3(side * 0.12f, -0.38f, 0.05f), new Vector3(0.06f, 0.08f, 0.06f), Finger, detail: 0);
        }

        // Drawn once, outside the loop, as it lies across the middle of the face.
        builder.BevelledBox(new Vector3(0, -0.04f, 0.36f), new Vector3(0.16f, 0.03f, 0.03f), bevel: 0, Palette.Outline);
    }

    /// <summary>A wing spread out to one side from its shoulder, three panels of web between the finger bones.</summary>
    private static void Wing(ShapeBuilder builder, float side)
    {
        // Points are seen from above: X runs outwards from the shoulder and Y becomes z, towards
        // the front. Neighbouring panels repeat their shared corners exactly, such as (0.55,
        // -0.06) in all three, so moving one copy alone would open a gap.
        Vector2[][] panels =
        [
            [new(0, 0.14f), new(0.5f, 0.26f), new(1.05f, 0.22f), new(0.55f, -0.06f)],
            [new(0.55f, -0.06f), new(1.05f, 0.22f), new(1.0f, -0.32f), new(0.5f, -0.36f)],
            [new(0, 0.14f), new(0.55f, -0.06f), new(0.5f, -0.36f), new(0.08f, -0.3f)],
        ];
        var shade = 1f;
        foreach (var panel in panels)
        {
            builder.Extrusion([.. panel.Select(point => point with { X = point.X * side })], bottom: -0.02f,
                height: 0.04f, Web.Shaded(shade));
            // Each panel is lighter than the last, at 1, 1.08 and 1.16, so the folds of the web
            // stay readable.
            shade += 0.08f;
        }

        // These tips repeat panel corners, with the panel's Y as z, and must move with them. The
        // bones run at 0.02, the top face of the web, which spans -0.02 to 0.02.
        foreach (var tip in new[] { new Vector3(1.05f, 0, 0.22f), new Vector3(1.0f, 0, -0.32f),
                     new Vector3(0.5f, 0, -0.36f) })
        {
            EnemyKit.Bar(builder, new Vector3(0.1f * side, 0.02f, 0.06f), tip with { X = tip.X * side, Y = 0.02f },
                thickness: 0.05f, Finger);
        }

        // Two bars follow the front edge of the first panel and meet at the same raised elbow
        // point, so the leading edge has no break.
        EnemyKit.Bar(builder, new Vector3(0, 0.02f, 0.14f), new Vector3(0.5f * side, 0.04f, 0.26f), 0.07f, Finger);
        EnemyKit.Bar(builder, new Vector3(0.5f * side, 0.04f, 0.26f), new Vector3(1.05f * side, 0.02f, 0.22f), 0.06f,
            Finger);
    }
}
