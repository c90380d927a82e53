/*
 * Builds the evil mage from simple shapes and holds the frame that its clips and state machine are
 * made from. Build passes the meshes drawn by Body, Head, Sleeve and Foot to BipedKit, then hangs
 * the staff, its glow and the muzzle on the figure that comes back. The shapes are drawn in
 * modelled measures and EnemyKit scales them by the frame's size. Body and Foot both measure down
 * from the hip, so the ground lies at -Hip in each.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The evil mage, a boss twice the hero's height: a long purple robe with gold trim to the ground, a tall crooked
/// hat with a band of stars, a white beard under glowing eyes, and a staff whose orb swells as a spell gathers.
/// </summary>
internal static class EvilMage
{
    /// <summary>
    /// Hem and shoes follow this height, but the robe from -0.3 upwards is fixed, so it must stay
    /// above 0.4 or the skirt's rings fold over each other.
    /// </summary>
    private const float Hip = 0.7f;
    /// <summary>
    /// Sets the hand and the staff's pivot together; the sleeve and cuff have fixed lengths and do
    /// not follow.
    /// </summary>
    private const float Arm = 0.66f;

    private static readonly Color Robe = Color.Hex(0x6B3FB8);
    private static readonly Color Trim = Palette.Gold;
    private static readonly Color Face = Color.Hex(0xB7C3E0);
    private static readonly Color Beard = Color.Hex(0xF4F2FA);
    private static readonly Color EyeGlow = Color.Hex(0xFFE14D);
    private static readonly Color Spell = Color.Hex(0xFF4FD8);
    private static readonly Color Wood = Color.Hex(0x4E3A5E);

    /// <summary>
    /// The two staff bones are added to the biped's own because Build makes a part for each.
    /// </summary>
    public static EnemyFrame Frame { get; } = new(EnemyBuild.Biped, Hip, LyingHeight: 0.52f,
        [.. EnemyFrame.Biped, EnemyBones.Staff, EnemyBones.StaffGlow], EnemyStrike.Cast, Cycle: 0.9f, Stride: 22,
        Pace: 2.5f, Size: 2.1f, ArmPitch: -22, Lurch: 3);

    public static SceneObject Build()
    {
        var size = Frame.Size;
        var mage = BipedKit.Build("EvilMage", Frame, new BipedKit.Parts(
            EnemyKit.Mesh("Evil mage robe", size, Body), EnemyKit.Mesh("Evil mage head", size, Head),
            EnemyKit.Mesh("Evil mage sleeve", size, Sleeve), EnemyKit.Mesh("Evil mage sleeve", size, Sleeve),
            EnemyKit.Mesh("Evil mage foot", size, Foot))
        {
            ShoulderSpread = 0.5f,
            HipSpread = 0.18f,
            HeadHeight = 0.92f,
            HeadScale = 1.08f,
        });
        // The negated rest angles of the arm turn the staff back against it, so that it stands
        // upright in a resting hand.
        EnemyKit.Part(mage, Frame, EnemyBones.Staff, new Vector3(0, -Arm, 0.04f),
            EnemyKit.Mesh("Evil mage staff", size, builder => EnemyWeapons.Staff(builder, Wood, Trim)),
            Quaternion.FromAngles(-BipedClips.ArmRest(Frame, 1)));
        EnemyKit.GlowPart(mage, Frame, "Evil mage", EnemyBones.StaffGlow, EnemyWeapons.StaffTop, radius: 0.16f, Spell);
        // The staff must already stand, or the search for the muzzle's parent throws. Hung on the
        // staff and not on the glow, the muzzle keeps its place while the orb swells.
        EnemyKit.Muzzle(mage, Frame, EnemyBones.Staff, EnemyWeapons.StaffTop);
        return mage;
    }

    /// <summary>The robe flares from the chest to the ground; the feet peep out under its hem.</summary>
    private static void Body(ShapeBuilder builder)
    {
        var robe = builder.Lathe([new(0.5f, -Hip + 0.1f), new(0.46f, -0.3f), new(0.38f, 0.2f), new(0.4f, 0.6f),
            new(0.32f, 0.86f), new(0, 0.9f)], segments: 10, Robe);
        Grading.Blend(builder, robe, Robe.Shaded(0.7f), Robe.Shaded(1.1f));
        // The hem starts outside the robe, 0.52 against 0.5, and its upper edge of 0.47 sinks into
        // cloth about 0.49 wide there, which hides the open end. Both need the same segment count,
        // or the robe's corners would poke through the trim's flat sides.
        builder.Lathe([new(0.52f, -Hip + 0.08f), new(0.52f, -Hip + 0.18f), new(0.47f, -Hip + 0.2f)], segments: 10,
            Trim, capEnds: false);
        builder.Lathe([new(0.41f, 0.14f), new(0.41f, 0.24f)], segments: 10, Trim, capEnds: false);
        builder.BevelledBox(new Vector3(0, 0.19f, 0.4f), new Vector3(0.14f, 0.14f, 0.05f), bevel: 0.03f, Spell);
        builder.BevelledBox(new Vector3(0, -0.2f, 0.4f), new Vector3(0.1f, 0.7f, 0.06f), bevel: 0.02f, Trim);
        builder.BevelledBox(new Vector3(0, 0.78f, -0.05f), new Vector3(0.96f, 0.2f, 0.56f), bevel: 0.08f,
            Robe.Shaded(0.85f));
    }

    private static void Head(ShapeBuilder builder)
    {
        builder.Ball(new Vector3(0, 0.3f, 0.02f), new Vector3(0.34f, 0.34f, 0.32f), Face, detail: 2);
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(new Vector3(0, -0.36f, 0.34f), new Vector2(0.02f, 0.02f)),
            new LoftRing(new Vector3(0, 0.0f, 0.3f), new Vector2(0.3f, 0.16f)),
            new LoftRing(new Vector3(0, 0.26f, 0.2f), new Vector2(0.36f, 0.2f)),
        ], Beard);
        builder.Ball(new Vector3(0, 0.33f, 0.34f), new Vector3(0.07f, 0.08f, 0.08f), Face.Shaded(0.9f), detail: 0);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Ball(new Vector3(side * 0.12f, 0.43f, 0.28f), new Vector3(0.07f, 0.05f, 0.04f), EyeGlow, detail: 0);
            // The side's sign mirrors the tilt, lowering the inner ends into a scowl.
            builder.Push(new Vector3(side * 0.13f, 0.5f, 0.28f), Sculpt.Turn(z: side * 26));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.18f, 0.05f, 0.06f), bevel: 0.01f, Beard);
            builder.Pop();
        }

        builder.Lathe([new(0.58f, 0.5f), new(0.56f, 0.56f), new(0.32f, 0.6f)], segments: 10, Robe.Shaded(0.9f));
        // Each ring sits further back than the one below, from 0 to -0.36, which bends the tip.
        builder.Loft(Sculpt.Round(sides: 8), [
            new LoftRing(new Vector3(0, 0.56f, 0), new Vector2(0.34f, 0.34f)),
            new LoftRing(new Vector3(0, 0.9f, -0.04f), new Vector2(0.24f, 0.24f)),
            new LoftRing(new Vector3(0, 1.2f, -0.16f), new Vector2(0.12f, 0.12f)),
            new LoftRing(new Vector3(0, 1.34f, -0.36f), new Vector2(0.01f, 0.01f)),
        ], Robe);
        builder.Lathe([new(0.35f, 0.6f), new(0.34f, 0.7f)], segments: 10, Trim, capEnds: false);
        builder.Ball(new Vector3(0, 0.66f, 0.34f), new Vector3(0.07f, 0.07f, 0.03f), EyeGlow, detail: 0);
    }

    private static void Sleeve(ShapeBuilder builder)
    {
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(new Vector3(0, -0.56f, 0), new Vector2(0.22f, 0.22f)),
            new LoftRing(new Vector3(0, -0.42f, 0), new Vector2(0.17f, 0.17f)),
            new LoftRing(new Vector3(0, 0.02f, 0), new Vector2(0.14f, 0.14f)),
        ], Robe);
        builder.Lathe([new(0.23f, -0.6f), new(0.23f, -0.52f)], segments: 6, Trim, capEnds: false);
        // The ball spans -0.75 to -0.53, so its top is hidden in the cuff.
        builder.Ball(new Vector3(0, -Arm + 0.02f, 0), 0.11f, Face, detail: 1);
    }

    private static void Foot(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, -Hip * 0.5f, 0), new Vector3(0.2f, Hip * 0.8f, 0.2f), bevel: 0.06f, Robe.Shaded(0.6f));
        // Half its height of 0.16 below a centre at -0.62 puts the sole at -0.7, exactly on the
        // ground.
        builder.BevelledBox(new Vector3(0, -Hip + 0.08f, 0.12f), new Vector3(0.22f, 0.16f, 0.42f), bevel: 0.06f,
            Palette.Outline);
    }
}
