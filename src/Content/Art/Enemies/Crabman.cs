/*
 * Models the crab enemy from simple solids and hands it to the shared two-legged rig. Build gives
 * Body, Head, Pincer and Leg to EnemyKit.Mesh as callbacks, each drawing one part about its own
 * pivot, and BipedKit.Build joins the resulting meshes. Frame carries the measurements, and the
 * biped clips read the same record, so model and motion share one set of numbers.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A crab standing on two legs: a wide red shell for a body with a pale belly, eyes on stalks, one great pincer on
/// the right arm to snap with and a small one on the left.
/// </summary>
internal static class Crabman
{
    /// <summary>
    /// Serves both as the height of the body's pivot and as the length of a leg, so the feet follow
    /// when it changes. At Size 1.08 the body rests at 0.62 * 1.08, about 0.67 units up.
    /// </summary>
    private const float Hip = 0.62f;
    /// <summary>
    /// How far below the arm's pivot the claw hangs. The arm's box has its own fixed length and
    /// does not follow this value.
    /// </summary>
    private const float Arm = 0.6f;

    private static readonly Color Shell = Color.Hex(0xE8553F);
    private static readonly Color Belly = Color.Hex(0xFFD2A8);
    private static readonly Color Claw = Color.Hex(0xC9402F);

    public static EnemyFrame Frame { get; } = new(EnemyBuild.Biped, Hip, LyingHeight: 0.5f, EnemyFrame.Biped,
        Cycle: 0.5f, Stride: 26, Pace: 2.6f, Size: 1.08f, Lurch: 7);

    public static SceneObject Build()
    {
        var size = Frame.Size;
        // One method draws both arms; the lambdas bind the scale, because Mesh calls back with a
        // builder alone.
        return BipedKit.Build("Crabman", Frame, new BipedKit.Parts(
            EnemyKit.Mesh("Crabman body", size, Body), EnemyKit.Mesh("Crabman head", size, Head),
            EnemyKit.Mesh("Crabman small claw", size, builder => Pincer(builder, 0.7f)),
            EnemyKit.Mesh("Crabman big claw", size, builder => Pincer(builder, 1.25f)),
            EnemyKit.Mesh("Crabman leg", size, Leg))
        {
            ShoulderSpread = 0.62f,
            HipSpread = 0.26f,
            ShoulderHeight = 0.5f,
            HeadHeight = 0.72f,
            HeadScale = 1.1f,
        });
    }

    private static void Body(ShapeBuilder builder)
    {
        var shell = builder.Ball(new Vector3(0, 0.38f, -0.02f), new Vector3(0.72f, 0.48f, 0.5f), Shell, detail: 2);
        // Blending through the ball's returned handle grades the shell, while the belly and bumps
        // added afterwards keep their own colours.
        Grading.Blend(builder, shell, Shell.Shaded(0.78f), Shell.Shaded(1.1f));
        builder.Ball(new Vector3(0, 0.3f, 0.22f), new Vector3(0.5f, 0.34f, 0.3f), Belly, detail: 1);
        foreach (var x in new[] { -0.4f, 0.4f })
        {
            builder.Ball(new Vector3(x, 0.66f, 0.1f), new Vector3(0.12f, 0.08f, 0.12f), Shell.Shaded(1.15f), detail: 0);
        }
    }

    private static void Head(ShapeBuilder builder)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Each stalk leans outward by 14 degrees, and everything up to the matching Pop is
            // placed from the stalk's foot.
            builder.Push(new Vector3(side * 0.16f, 0, 0.16f), Sculpt.Turn(z: -side * 14));
            builder.BevelledBox(new Vector3(0, 0.14f, 0), new Vector3(0.08f, 0.3f, 0.08f), bevel: 0.03f, Shell);
            builder.Ball(new Vector3(0, 0.34f, 0), 0.13f, Palette.White, detail: 1);
            // The pupil sits in front of the white and 0.02 towards the middle, which gives a
            // slight squint.
            builder.Ball(new Vector3(-side * 0.02f, 0.34f, 0.1f), new Vector3(0.07f, 0.08f, 0.04f), Palette.Outline,
                detail: 0);
            // This turn nests inside the stalk's, so the brow ends up at 25 - 14 = 11 degrees.
            // Both pops are needed before the next side begins.
            builder.Push(new Vector3(0, 0.46f, 0.02f), Sculpt.Turn(z: side * 25));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.2f, 0.05f, 0.06f), bevel: 0.01f, Palette.Outline);
            builder.Pop();
            builder.Pop();
        }

        builder.BevelledBox(new Vector3(0, -0.08f, 0.4f), new Vector3(0.26f, 0.06f, 0.06f), bevel: 0.02f,
            Palette.Outline);
    }

    /// <summary>An arm ending in a pincer of the scale, its jaws open forward.</summary>
    private static void Pincer(ShapeBuilder builder, float scale)
    {
        builder.BevelledBox(new Vector3(0, -0.24f, 0), new Vector3(0.16f, 0.44f, 0.16f), bevel: 0.05f, Shell);
        // The scale starts at the wrist, so the arm keeps its thickness and length whether the
        // claw is scaled by 0.7 or 1.25.
        builder.Push(new Vector3(0, -Arm, 0.06f), scale: new Vector3(scale));
        builder.Ball(new Vector3(0, 0, 0.05f), new Vector3(0.18f, 0.16f, 0.22f), Claw, detail: 1);
        // The upper jaw tips up 24 degrees and the lower one down 18, leaving the pincer 42
        // degrees open.
        foreach (var (y, turn, length) in new[] { (0.05f, -24f, 0.36f), (-0.05f, 18f, 0.3f) })
        {
            builder.Push(new Vector3(0, y, 0.2f), Sculpt.Turn(x: turn));
            EnemyKit.Forward(builder, sides: 5, Claw, (Vector3.Zero, 0.13f, 0.08f),
                (new Vector3(0, 0, length * 0.6f), 0.1f, 0.07f), (new Vector3(0, -0.04f, length), 0.01f, 0.01f));
            builder.Pop();
        }

        builder.Pop();
    }

    private static void Leg(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, -Hip * 0.45f, 0), new Vector3(0.16f, Hip * 0.85f, 0.16f), bevel: 0.05f, Shell);
        // The foot's tip lies at -Hip, level with the ground at rest, and reaches 0.14 forward of
        // the leg.
        builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
            new LoftRing(new Vector3(0, -Hip, 0.14f), new Vector2(0.06f, 0.06f)),
            new LoftRing(new Vector3(0, -Hip + 0.1f, 0), new Vector2(0.2f, 0.2f)),
        ], Claw);
    }
}
