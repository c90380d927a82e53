/*
 * Models the dragon from simple solids and assembles it on the shared four-legged rig. Build has
 * each part drawn by a callback, gives the meshes and their attachment points to BeastKit.Build,
 * then adds the mouth's glow and the muzzle to the finished object. Frame names the parts that
 * clips may move and sets the overall scale. The head is enlarged further by HeadSize, so any
 * point taken from the head's model must be multiplied by it as well.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The dragon, the last boss, three times the hero's size: a red scaled body with a golden belly and a ridge of
/// spikes, a horned head on a curved neck with fire glowing in its mouth as it gathers a breath, great webbed wings
/// and a long spiked tail.
/// </summary>
internal static class Dragon
{
    /// <summary>
    /// The height of the body's pivot before scaling: at Size 2.7 it rests 0.85 * 2.7, about 2.3
    /// units up. Leg derives its length from this, so the feet stay on the ground.
    /// </summary>
    private const float Height = 0.85f;
    /// <summary>
    /// Where the legs are attached relative to the body's pivot; being negative, it also shortens
    /// them in Leg.
    /// </summary>
    private const float LegTop = -0.12f;

    /// <summary>A head bigger than the body alone would give it, so that its face reads from the camera above.</summary>
    private const float HeadSize = 1.3f;

    /// <summary>
    /// A colour, that of the scaly hide, and not a factor; sizes come from Frame.Size and HeadSize.
    /// </summary>
    private static readonly Color Scale = Color.Hex(0xD9432F);
    private static readonly Color Belly = Color.Hex(0xFFC85A);
    private static readonly Color Horn = Color.Hex(0xFFF1CF);
    private static readonly Color Web = Color.Hex(0x9E2A3A);
    private static readonly Color Bone = Color.Hex(0x6E1E28);
    private static readonly Color Fire = Color.Hex(0xFF8A1F);

    /// <summary>
    /// Clips key a part when its name is in this list, so the wings and the glow are added to the
    /// beast's own bones. Dropping a name would silently leave that part still.
    /// </summary>
    public static EnemyFrame Frame { get; } = new(EnemyBuild.Beast, Height, LyingHeight: 0.46f,
        [.. BeastKit.Bones, EnemyBones.WingLeft, EnemyBones.WingRight, EnemyBones.MouthGlow], Cycle: 0.9f,
        Stride: 26, Pace: 3, Size: 2.7f);

    /// <summary>The mouth, in the head's modelled measures, where the fire glows and the breath leaves.</summary>
    private static readonly Vector3 Mouth = new(0, 0.5f, 1.0f);

    public static SceneObject Build()
    {
        var size = Frame.Size;
        // The head's mesh is built at 2.7 * 1.3 = 3.51 times its modelled measures, the other
        // parts at 2.7.
        var dragon = BeastKit.Build("Dragon", Frame, new BeastKit.Parts(
            EnemyKit.Mesh("Dragon body", size, Body), EnemyKit.Mesh("Dragon head", size * HeadSize, Head),
            EnemyKit.Mesh("Dragon leg", size, Leg), EnemyKit.Mesh("Dragon tail", size, Tail),
            HeadAt: new Vector3(0, 0.2f, 0.62f), TailAt: new Vector3(0, 0.02f, -0.68f),
            LegSpread: new Vector2(0.36f, 0.44f), LegTop)
        {
            WingLeft = EnemyKit.Mesh("Dragon left wing", size, builder => Wing(builder, -1)),
            WingRight = EnemyKit.Mesh("Dragon right wing", size, builder => Wing(builder, 1)),
            WingAt = new Vector3(0.3f, 0.34f, 0.18f),
        });
        // The glow hangs from the head, so it has to be added once the head exists. HeadSize
        // carries the mouth from (0, 0.5, 1.0) to (0, 0.65, 1.3), in step with the enlarged mesh.
        EnemyKit.GlowPart(dragon, Frame, "Dragon", EnemyBones.MouthGlow, Mouth * HeadSize, radius: 0.1f, Fire);
        // Bullets leave 0.08 ahead of the glow's centre in the head's measures. Naming the head as
        // the bone ties the muzzle to it.
        EnemyKit.Muzzle(dragon, Frame, EnemyBones.Head, (Mouth + new Vector3(0, 0, 0.08f)) * HeadSize);
        return dragon;
    }

    private static void Body(ShapeBuilder builder)
    {
        var body = builder.Ball(Vector3.Zero, new Vector3(0.5f, 0.44f, 0.78f), Scale, detail: 2);
        Grading.Blend(builder, body, Scale.Shaded(0.75f), Scale.Shaded(1.08f));
        builder.Ball(new Vector3(0, -0.14f, 0.14f), new Vector3(0.38f, 0.3f, 0.6f), Belly, detail: 1);
        for (var spike = 0; spike < 5; spike++)
        {
            // Five spikes run from the chest at 0.45 back to -0.51, spaced by 0.24.
            var z = 0.45f - spike * 0.24f;
            // The base sinks with distance from the middle to follow the rounded back: 0.394 high
            // at z = -0.03, but 0.298 at z = -0.51. The turn leans each spike backward.
            builder.Push(new Vector3(0, 0.4f - MathF.Abs(z) * 0.2f, z), Sculpt.Turn(x: -20));
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(Vector3.Zero, new Vector2(0.05f, 0.1f)),
                new LoftRing(new Vector3(0, 0.2f, -0.04f), new Vector2(0.005f, 0.005f)),
            ], Horn);
            builder.Pop();
        }
    }

    private static void Head(ShapeBuilder builder)
    {
        // The neck curves up and forward from the chest to the back of the head.
        foreach (var (from, to, thickness) in new[]
                 {
                     (Vector3.Zero, new Vector3(0, 0.28f, 0.2f), 0.34f),
                     (new Vector3(0, 0.28f, 0.2f), new Vector3(0, 0.5f, 0.46f), 0.28f),
                 })
        {
            // The first segment ends where the second starts, and the ball placed there fills the
            // corner between the two bars.
            EnemyKit.Bar(builder, from, to, thickness, Scale);
            builder.Ball(to, thickness * 0.55f, Scale, detail: 1);
        }

        builder.BevelledBox(new Vector3(0, 0.1f, 0.2f), new Vector3(0.24f, 0.3f, 0.12f), bevel: 0.05f, Belly);
        var skull = builder.BevelledBox(new Vector3(0, 0.62f, 0.6f), new Vector3(0.46f, 0.36f, 0.42f), bevel: 0.14f,
            Scale);
        Grading.Blend(builder, skull, Scale.Shaded(0.85f), Scale.Shaded(1.1f));
        // The snout runs above the lower jaw, with centre lines near 0.56 and 0.44 at their front
        // ends. Mouth lies between them at 0.5 and a little ahead of both, so move it if the jaws
        // move.
        EnemyKit.Forward(builder, sides: 4, Scale, (new Vector3(0, 0.58f, 0.7f), 0.2f, 0.14f),
            (new Vector3(0, 0.56f, 0.96f), 0.15f, 0.1f));
        EnemyKit.Forward(builder, sides: 4, Belly, (new Vector3(0, 0.44f, 0.66f), 0.17f, 0.06f),
            (new Vector3(0, 0.44f, 0.92f), 0.12f, 0.05f));
        foreach (var side in new[] { -1f, 1f })
        {
            // The horn is drawn upright, then tipped 60 degrees back and 20 outward; the rings'
            // growing backward offset adds a curve.
            builder.Push(new Vector3(side * 0.16f, 0.78f, 0.46f), Sculpt.Turn(x: -60, z: -side * 20));
            builder.Loft(Sculpt.Round(sides: 5), [
                new LoftRing(Vector3.Zero, new Vector2(0.07f, 0.07f)),
                new LoftRing(new Vector3(0, 0.2f, -0.03f), new Vector2(0.05f, 0.05f)),
                new LoftRing(new Vector3(0, 0.36f, -0.1f), new Vector2(0.005f, 0.005f)),
            ], Horn);
            builder.Pop();
            builder.Ball(new Vector3(side * 0.08f, 0.62f, 1.02f), new Vector3(0.03f, 0.03f, 0.02f), Palette.Outline,
                detail: 0);
            for (var tooth = 0; tooth < 2; tooth++)
            {
                // The narrow ring is the lower one, at 0.4, so the teeth point down from the upper
                // jaw. Each side gets two, at z = 0.8 and 0.9.
                builder.Loft(Sculpt.Round(sides: 3, startAngle: 90), [
                    new LoftRing(new Vector3(side * 0.1f, 0.4f, 0.8f + tooth * 0.1f), new Vector2(0.005f, 0.005f)),
                    new LoftRing(new Vector3(side * 0.1f, 0.5f, 0.8f + tooth * 0.1f), new Vector2(0.025f, 0.02f)),
                ], Palette.White);
            }
        }

        // The eyes share the skull's centre depth of 0.6, and front equals half the skull's depth
        // of 0.42. Change them together, or the eyes may sink in or float.
        EnemyKit.CrossEyes(builder, new Vector3(0, 0.72f, 0.6f), spacing: 0.15f, size: 0.07f, front: 0.21f,
            Color.Hex(0xFFB000), brow: 32);
    }

    private static void Leg(ShapeBuilder builder)
    {
        // The leg starts 0.12 below the body's pivot, so it needs 0.85 - 0.12 = 0.73 to reach the
        // ground.
        var length = Height + LegTop;
        builder.Ball(new Vector3(0, -0.08f, 0), new Vector3(0.2f, 0.24f, 0.22f), Scale, detail: 1);
        builder.BevelledBox(new Vector3(0, -length * 0.55f, 0.02f), new Vector3(0.22f, length * 0.8f, 0.24f),
            bevel: 0.08f, Scale);
        builder.BevelledBox(new Vector3(0, -length + 0.06f, 0.08f), new Vector3(0.28f, 0.12f, 0.34f), bevel: 0.05f,
            Scale.Shaded(0.8f));
        foreach (var x in new[] { -0.09f, 0f, 0.09f })
        {
            // The toe claws slope down as they reach forward, ending 0.02 above the sole.
            EnemyKit.Forward(builder, sides: 3, Horn, (new Vector3(x, -length + 0.06f, 0.22f), 0.04f, 0.04f),
                (new Vector3(x, -length + 0.02f, 0.34f), 0.005f, 0.005f));
        }
    }

    private static void Tail(ShapeBuilder builder)
    {
        // Rings go from the tip to the root, so z rises along them as in the other Forward calls.
        // The tail narrows and sags by 0.3 towards its tip.
        EnemyKit.Forward(builder, sides: 6, Scale, (new Vector3(0, -0.3f, -1.3f), 0.03f, 0.03f),
            (new Vector3(0, -0.22f, -0.9f), 0.1f, 0.08f), (new Vector3(0, -0.08f, -0.45f), 0.2f, 0.16f),
            (new Vector3(0, 0, 0), 0.28f, 0.24f));
        // An extrusion lies flat, its outline in x and z, so a quarter turn is needed to stand the
        // tail's blade upright.
        builder.Push(new Vector3(0, -0.3f, -1.32f), Sculpt.Turn(x: -90));
        builder.Extrusion([new(-0.18f, 0), new(0, 0.26f), new(0.18f, 0), new(0, -0.12f)], bottom: -0.03f,
            height: 0.06f, Scale.Shaded(0.8f));
        builder.Pop();
        foreach (var z in new[] { -0.3f, -0.6f, -0.9f })
        {
            // The bases drop with the tail's sag, from 0.04 at z = -0.3 to -0.08 at z = -0.9.
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(new Vector3(0, 0.1f + z * 0.2f, z), new Vector2(0.04f, 0.08f)),
                new LoftRing(new Vector3(0, 0.24f + z * 0.2f, z - 0.04f), new Vector2(0.005f, 0.005f)),
            ], Horn);
        }
    }

    /// <summary>A great wing out to one side: an arm bone along its top and webs between three long fingers.</summary>
    private static void Wing(ShapeBuilder builder, float side)
    {
        // Points are x and z for a right wing. The panels meet at (0.9, -0.3) and repeat the
        // corners of their shared edges, so a moved corner must be changed in each panel that uses
        // it, or the web tears.
        Vector2[][] panels =
        [
            [new(0, 0.1f), new(0.8f, 0.2f), new(1.5f, 0.1f), new(0.9f, -0.3f)],
            [new(0.9f, -0.3f), new(1.5f, 0.1f), new(1.35f, -0.6f), new(0.75f, -0.7f)],
            [new(0, 0.1f), new(0.9f, -0.3f), new(0.75f, -0.7f), new(0.12f, -0.45f)],
        ];
        // Each panel is a step lighter, 0.92, 1.02 and 1.12, so the webs can be told apart.
        var shade = 0.92f;
        foreach (var panel in panels)
        {
            // Multiplying x by the side mirrors the outline for the left wing. The web is centred
            // on the pivot's height, from -0.025 to 0.025.
            builder.Extrusion([.. panel.Select(point => point with { X = point.X * side })], bottom: -0.025f,
                height: 0.05f, Web.Shaded(shade));
            shade += 0.1f;
        }

        // Stands over the first panel's corner at (0.8, 0.2), slightly raised so that the bones
        // show on top of the web.
        var elbow = new Vector3(0.8f * side, 0.04f, 0.2f);
        EnemyKit.Bar(builder, Vector3.Zero, elbow, thickness: 0.12f, Bone);
        EnemyKit.Bar(builder, elbow, new Vector3(1.5f * side, 0.03f, 0.1f), thickness: 0.09f, Bone);
        // These tips repeat web corners, so the finger bones run out to the panels' points and
        // must move with them.
        foreach (var tip in new[] { new Vector3(1.35f, 0, -0.6f), new Vector3(0.75f, 0, -0.7f) })
        {
            EnemyKit.Bar(builder, elbow, tip with { X = tip.X * side, Y = 0.03f }, thickness: 0.06f, Bone);
        }

        // A small claw rises from the wing's outermost corner, where the arm bone ends.
        builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
            new LoftRing(new Vector3(1.5f * side, 0, 0.1f), new Vector2(0.05f, 0.05f)),
            new LoftRing(new Vector3(1.58f * side, 0.14f, 0.14f), new Vector2(0.005f, 0.005f)),
        ], Horn);
    }
}
