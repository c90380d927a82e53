/*
 * Models a two-legged sea enemy and describes its rig. Build draws the body, the head, a plain
 * arm, an arm with a weapon and one leg, and BipedKit joins them on the biped bones. Both arms
 * start from Limb, and the second adds the trident to the same mesh. Parts are drawn around their
 * own joint, with +Z forward, so fins and tail lie at negative z. Hip and Arm keep the frame, the
 * limbs and the weapon in step.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A shark on two legs: a grey-blue back with a tall fin and a white belly, a pointed snout over a toothy grin,
/// gills on its neck, and a golden trident.
/// </summary>
internal static class Sharkman
{
    /// <summary>
    /// Used for the body height in Frame and for the leg and foot, so that the sole meets the
    /// ground at -Hip.
    /// </summary>
    private const float Hip = 0.74f;
    private const float Arm = 0.7f;

    private static readonly Color Hide = Color.Hex(0x5F86B8);
    private static readonly Color Belly = Color.Hex(0xF2F6FA);
    private static readonly Color Shorts = Color.Hex(0xF2B33D);

    public static EnemyFrame Frame { get; } = new(EnemyBuild.Biped, Hip, LyingHeight: 0.52f, EnemyFrame.Biped,
        Cycle: 0.62f, Stride: 32, Pace: 3.2f, Size: 1.2f, Lurch: 4);

    public static SceneObject Build()
    {
        var size = Frame.Size;
        return BipedKit.Build("Sharkman", Frame, new BipedKit.Parts(
            EnemyKit.Mesh("Sharkman body", size, Body), EnemyKit.Mesh("Sharkman head", size, Head),
            EnemyKit.Mesh("Sharkman arm", size, Limb),
            EnemyKit.Mesh("Sharkman trident arm", size, builder =>
            {
                // The limb is drawn first, then the trident at the end of the same arm length.
                // Sharing one mesh makes the weapon follow the arm's motion.
                Limb(builder);
                EnemyWeapons.Trident(builder, Arm);
            }),
            EnemyKit.Mesh("Sharkman leg", size, Leg))
        {
            // ShoulderHeight is not set here, so the kit's own value holds for this body.
            ShoulderSpread = 0.52f,
            HipSpread = 0.22f,
            HeadHeight = 0.9f,
        });
    }

    private static void Body(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, 0.02f, 0), new Vector3(0.7f, 0.28f, 0.46f), bevel: 0.08f, Shorts);
        // The returned range lets the blend shade the back alone, leaving the shorts and the white
        // belly in flat colours.
        var back = builder.BevelledBox(new Vector3(0, 0.48f, -0.02f), new Vector3(0.86f, 0.78f, 0.56f), bevel: 0.2f,
            Hide);
        Grading.Blend(builder, back, Hide.Shaded(0.8f), Hide.Shaded(1.08f));
        // Stands 0.05 in front of the hide, at z 0.31 against 0.26, and is narrower, 0.64 against
        // 0.86, so blue remains at both sides.
        builder.BevelledBox(new Vector3(0, 0.42f, 0.14f), new Vector3(0.64f, 0.6f, 0.34f), bevel: 0.14f, Belly);
        // The back fin. Its ring centres move from z -0.24 to -0.44 as they rise, which sweeps the
        // fin backward, and the first lies inside the back, whose surface is at -0.3, so the base
        // is hidden.
        builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
            new LoftRing(new Vector3(0, 0.6f, -0.24f), new Vector2(0.08f, 0.3f)),
            new LoftRing(new Vector3(0, 0.9f, -0.36f), new Vector2(0.04f, 0.1f)),
            new LoftRing(new Vector3(0, 1.0f, -0.44f), new Vector2(0.01f, 0.01f)),
        ], Hide.Shaded(0.9f));
        // A short tail, listed from its rear end forward. The middle ring swells to 0.22 between
        // 0.05 and 0.14 to form a fin, and the last ring ends inside the body.
        EnemyKit.Forward(builder, sides: 4, Hide, (new Vector3(0, -0.1f, -0.48f), 0.02f, 0.05f),
            (new Vector3(0, -0.08f, -0.4f), 0.05f, 0.22f), (new Vector3(0, -0.02f, -0.22f), 0.12f, 0.14f));
    }

    private static void Head(ShapeBuilder builder)
    {
        // Rings run from the back of the head to the tip of the snout. The head is widest at the
        // second, 0.38, and shrinks to 0.08 at z 0.6 for the point.
        var head = EnemyKit.Forward(builder, sides: 8, Hide, (new Vector3(0, 0.3f, -0.3f), 0.34f, 0.3f),
            (new Vector3(0, 0.34f, 0.04f), 0.38f, 0.32f), (new Vector3(0, 0.32f, 0.34f), 0.3f, 0.24f),
            (new Vector3(0, 0.34f, 0.6f), 0.08f, 0.08f));
        Grading.Blend(builder, head, Hide.Shaded(0.85f), Hide.Shaded(1.1f));
        builder.BevelledBox(new Vector3(0, 0.16f, 0.16f), new Vector3(0.54f, 0.16f, 0.5f), bevel: 0.07f, Belly);
        builder.BevelledBox(new Vector3(0, 0.24f, 0.4f), new Vector3(0.36f, 0.08f, 0.04f), bevel: 0.02f,
            Palette.Outline);
        // Counting from -2 to 2 centres the row on the snout: the teeth stand at x -0.14 to 0.14.
        // With a half width of 0.03 they end at 0.17, within the dark bar's 0.18.
        for (var tooth = -2; tooth <= 2; tooth++)
        {
            builder.Loft(Sculpt.Round(sides: 3, startAngle: 90), [
                new LoftRing(new Vector3(tooth * 0.07f, 0.2f, 0.43f), new Vector2(0.005f, 0.005f)),
                new LoftRing(new Vector3(tooth * 0.07f, 0.27f, 0.42f), new Vector2(0.03f, 0.02f)),
            ], Palette.White);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // Three slits per side, each 0.08 behind the last: z is -0.1, -0.18 and -0.26. At
            // 0.025 deep they leave hide between them, and at 0.02 thick they have little room for
            // a bevel.
            for (var gill = 0; gill < 3; gill++)
            {
                builder.BevelledBox(new Vector3(side * 0.37f, 0.3f, -0.1f - gill * 0.08f), new Vector3(0.02f, 0.16f,
                    0.025f), bevel: 0, Hide.Shaded(0.6f));
            }
        }

        EnemyKit.CrossEyes(builder, new Vector3(0, 0.46f, 0.1f), spacing: 0.24f, size: 0.07f, front: 0.2f,
            Palette.Outline, brow: 30);
    }

    private static void Limb(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, -0.3f, 0), new Vector3(0.22f, 0.6f, 0.22f), bevel: 0.08f, Hide);
        // The fist is centred 0.04 above the arm's end. Its top at -0.53 overlaps the arm box,
        // which stops at -0.6.
        builder.Ball(new Vector3(0, -Arm + 0.04f, 0.02f), 0.13f, Hide.Shaded(1.1f), detail: 1);
        // A fin on the back of the forearm. Its wide ring is centred at z -0.1, just inside the
        // arm's rear face at -0.11, so that the fin grows out of the arm.
        builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
            new LoftRing(new Vector3(0, -0.34f, -0.26f), new Vector2(0.01f, 0.04f)),
            new LoftRing(new Vector3(0, -0.3f, -0.1f), new Vector2(0.04f, 0.22f)),
        ], Hide.Shaded(0.85f));
    }

    private static void Leg(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, -Hip * 0.42f, 0), new Vector3(0.26f, Hip * 0.76f, 0.28f), bevel: 0.08f, Hide);
        // The foot is 0.14 high and centred 0.07 above -Hip, so its sole lies exactly at ground
        // level. It is moved forward by 0.08 so that the toes stick out further than the heel.
        builder.BevelledBox(new Vector3(0, -Hip + 0.07f, 0.08f), new Vector3(0.3f, 0.14f, 0.46f), bevel: 0.05f,
            Hide.Shaded(0.8f));
    }
}
