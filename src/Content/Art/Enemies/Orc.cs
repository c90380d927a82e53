/*
 * Models a heavy two-legged enemy and describes its rig. Build draws the body, the head, two
 * different arms and one leg, and BipedKit joins them on the biped bones at the spreads and
 * heights given. Each shape method draws in the space of its own joint, so arms and legs hang down
 * from zero into negative y. Hip and Arm are the lengths that the frame, the limbs, the boot and
 * the weapon share.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A hulking green orc: a barrel chest in a leather jerkin with an iron shoulder plate, a heavy jaw with two tusks,
/// a black topknot, and a notched cleaver.
/// </summary>
internal static class Orc
{
    /// <summary>
    /// Both the height of the body in Frame and the length of the leg mesh. Keeping them one value
    /// puts the soles on the ground.
    /// </summary>
    private const float Hip = 0.74f;
    private const float Arm = 0.72f;

    private static readonly Color Skin = Color.Hex(0x7FB04E);
    private static readonly Color Jerkin = Color.Hex(0x8E5230);
    private static readonly Color Belt = Color.Hex(0x4A3226);
    private static readonly Color Tusk = Color.Hex(0xFFF4DC);

    public static EnemyFrame Frame { get; } = new(EnemyBuild.Biped, Hip, LyingHeight: 0.28f, EnemyFrame.Biped,
        Cycle: 0.7f, Stride: 30, Pace: 3, Size: 1.22f, Lurch: 5);

    public static SceneObject Build()
    {
        var size = Frame.Size;
        return BipedKit.Build("Orc", Frame, new BipedKit.Parts(
            EnemyKit.Mesh("Orc body", size, Body), EnemyKit.Mesh("Orc head", size, Head),
            EnemyKit.Mesh("Orc left arm", size, builder => ArmShape(builder, plate: true)),
            EnemyKit.Mesh("Orc right arm", size, builder =>
            {
                ArmShape(builder, plate: false);
                // Drawn into the arm's own mesh, so the cleaver swings with the arm bone without a
                // bone of its own. The arm length tells it where the hand is.
                EnemyWeapons.Cleaver(builder, Arm);
            }),
            EnemyKit.Mesh("Orc leg", size, Leg))
        {
            ShoulderSpread = 0.58f,
            HipSpread = 0.24f,
            ShoulderHeight = 0.82f,
            HeadHeight = 0.98f,
        });
    }

    private static void Body(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, 0.02f, 0), new Vector3(0.78f, 0.28f, 0.5f), bevel: 0.08f, Jerkin.Shaded(0.7f));
        // Bare skin under the clothes. The range it returns goes to the blend below, so the
        // shading touches the chest and not the boxes drawn before or after.
        var chest = builder.BevelledBox(new Vector3(0, 0.5f, 0), new Vector3(1.02f, 0.82f, 0.64f), bevel: 0.22f, Skin);
        Grading.Blend(builder, chest, Skin.Shaded(0.8f), Skin.Shaded(1.06f));
        // Narrower than the chest but set forward by 0.02, so its front face lies at 0.34 against
        // the chest's 0.32. Above its top at 0.59 the skin stays bare.
        builder.BevelledBox(new Vector3(0, 0.36f, 0.02f), new Vector3(0.94f, 0.46f, 0.64f), bevel: 0.14f, Jerkin);
        builder.BevelledBox(new Vector3(0, 0.16f, 0), new Vector3(0.98f, 0.12f, 0.68f), bevel: 0.04f, Belt);
        // Centred on the belt's front face at z 0.34, so half of its depth stands out and the gold
        // is not buried.
        builder.BevelledBox(new Vector3(0, 0.16f, 0.34f), new Vector3(0.18f, 0.14f, 0.04f), bevel: 0.02f, Palette.Gold);
        // Tilts the space so that a plain box becomes a strap across the chest. At 0.68 deep
        // against the chest's 0.64 it shows in front and behind.
        builder.Push(new Vector3(0, 0.5f, 0), Sculpt.Turn(z: 38));
        builder.BevelledBox(Vector3.Zero, new Vector3(1.2f, 0.1f, 0.68f), bevel: 0.03f, Belt);
        builder.Pop();
    }

    private static void Head(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, 0.34f, 0.02f), new Vector3(0.7f, 0.56f, 0.6f), bevel: 0.2f, Skin);
        builder.BevelledBox(new Vector3(0, 0.16f, 0.1f), new Vector3(0.76f, 0.3f, 0.56f), bevel: 0.12f,
            Skin.Shaded(0.92f));
        // Draws a tusk and an ear for each side. The side flips both the x position and the angle,
        // so the two halves mirror each other.
        foreach (var side in new[] { -1f, 1f })
        {
            // The tusk is rooted at the jaw and tapers upward over 0.18. The turn of 12 degrees
            // changes sign with the side.
            builder.Push(new Vector3(side * 0.2f, 0.26f, 0.36f), Sculpt.Turn(z: -side * 12));
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(Vector3.Zero, new Vector2(0.08f, 0.08f)),
                new LoftRing(new Vector3(0, 0.18f, 0.02f), new Vector2(0.01f, 0.01f)),
            ], Tusk);
            builder.Pop();
            // The ear uses the same taper, turned much further, by 60 degrees, so that it points
            // sideways rather than up. It needs its own push, made after the tusk's is popped.
            builder.Push(new Vector3(side * 0.38f, 0.4f, 0), Sculpt.Turn(z: -side * 60));
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(Vector3.Zero, new Vector2(0.14f, 0.06f)),
                new LoftRing(new Vector3(0, 0.2f, -0.04f), new Vector2(0.01f, 0.01f)),
            ], Skin);
            builder.Pop();
        }

        builder.BevelledBox(new Vector3(0, 0.34f, 0.36f), new Vector3(0.14f, 0.12f, 0.1f), bevel: 0.04f,
            Skin.Shaded(0.85f));
        EnemyKit.CrossEyes(builder, new Vector3(0, 0.46f, 0), spacing: 0.16f, size: 0.075f, front: 0.3f,
            Color.Hex(0xC0392B), brow: 28);
        // The topknot is two overlapping balls: the lower sinks into the top of the head at 0.62,
        // and the upper sits higher and further back.
        builder.Ball(new Vector3(0, 0.7f, -0.1f), new Vector3(0.14f, 0.1f, 0.14f), Palette.Outline, detail: 1);
        builder.Ball(new Vector3(0, 0.8f, -0.16f), new Vector3(0.08f, 0.12f, 0.08f), Palette.Outline, detail: 0);
    }

    private static void ArmShape(ShapeBuilder builder, bool plate)
    {
        // The shoulder ball reaches down to -0.32 and the arm box starts at -0.15, so they overlap
        // and leave no gap at the joint.
        builder.Ball(new Vector3(0, -0.12f, 0), new Vector3(0.2f, 0.2f, 0.2f), Skin, detail: 1);
        builder.BevelledBox(new Vector3(0, -0.4f, 0), new Vector3(0.26f, 0.5f, 0.26f), bevel: 0.09f, Skin);
        // A cuff 0.03 wider than the arm, so that it stands out on each side instead of sharing
        // its faces.
        builder.BevelledBox(new Vector3(0, -0.5f, 0), new Vector3(0.29f, 0.14f, 0.29f), bevel: 0.04f, Jerkin);
        builder.Ball(new Vector3(0, -Arm + 0.04f, 0.02f), 0.15f, Skin.Shaded(0.9f), detail: 1);
        if (plate)
        {
            // Set slightly towards -x, the outer side of the left arm, and tilted. The plate's
            // radius of 0.26 is larger than the shoulder ball's 0.2, so the iron lies over the
            // skin.
            builder.Push(new Vector3(-0.05f, -0.04f, 0), Sculpt.Turn(z: 20));
            builder.Lathe([new(0.26f, -0.1f), new(0.25f, 0.02f), new(0.16f, 0.12f), new(0, 0.15f)], segments: 8,
                Palette.Iron);
            builder.Pop();
        }
    }

    private static void Leg(ShapeBuilder builder)
    {
        // Sized in shares of Hip so that it follows a change of leg length: here it runs from
        // about -0.04 down to -0.58. The boot is given the same Hip to find the ground.
        builder.BevelledBox(new Vector3(0, -Hip * 0.42f, 0), new Vector3(0.32f, Hip * 0.72f, 0.34f), bevel: 0.09f,
            Jerkin.Shaded(0.75f));
        EnemyKit.Boot(builder, Hip, width: 0.33f, Belt);
    }
}
