using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The two skeletons, on one set of bones: a big grinning skull with lights in its sockets, a ribcage over a rag of
/// a loincloth, knobbly limbs. The swordsman wears a dented helmet and carries a rusty sword and a round shield; the
/// archer a green hood and a quiver, with a bow in its left hand.
/// </summary>
internal static class Skeletons
{
    private const float Hip = 0.75f;
    private const float Arm = 0.66f;

    private static readonly Color Bone = Color.Hex(0xF1E9D2);
    private static readonly Color BoneShade = Color.Hex(0xC9BFA3);
    private static readonly Color Rag = Color.Hex(0x8C3B3B);
    private static readonly Color Hood = Color.Hex(0x3F8F4F);
    private static readonly Color EyeLight = Color.Hex(0xFF5A3C);
    private static readonly Color ArcherLight = Color.Hex(0x6CF0FF);

    public static EnemyFrame Swordsman { get; } = new(EnemyBuild.Biped, Hip, LyingHeight: 0.32f, EnemyFrame.Biped,
        Cycle: 0.62f, Stride: 32, Pace: 3);

    public static EnemyFrame Archer { get; } = new(EnemyBuild.Biped, Hip, LyingHeight: 0.32f, EnemyFrame.Biped,
        EnemyStrike.Shoot, Cycle: 0.66f, Stride: 30, Pace: 2.6f);

    public static SceneObject BuildSwordsman()
    {
        var frame = Swordsman;
        return BipedKit.Build("SkeletonSwordsman", frame, new BipedKit.Parts(
            Body("Skeleton swordsman body", Rag, quiver: false), Head("Skeleton swordsman head", helmet: true),
            EnemyKit.Mesh("Skeleton shield arm", frame.Size, builder =>
            {
                Limb(builder);
                Shield(builder);
            }),
            EnemyKit.Mesh("Skeleton sword arm", frame.Size, builder =>
            {
                Limb(builder);
                EnemyWeapons.Blade(builder, Arm, Palette.Metal);
            }),
            Leg()));
    }

    public static SceneObject BuildArcher()
    {
        var frame = Archer;
        var archer = BipedKit.Build("SkeletonArcher", frame, new BipedKit.Parts(
            Body("Skeleton archer body", Hood, quiver: true), Head("Skeleton archer head", helmet: false),
            EnemyKit.Mesh("Skeleton bow arm", frame.Size, builder =>
            {
                Limb(builder);
                EnemyWeapons.Bow(builder, Arm, Palette.Bark);
            }),
            EnemyKit.Mesh("Skeleton arm", frame.Size, Limb), Leg()));

        // The arrow leaves from the bow's grip, held out at arm's length.
        EnemyKit.Muzzle(archer, frame, EnemyBones.ArmLeft, new Vector3(0, -Arm - 0.05f, 0.1f));
        return archer;
    }

    /// <summary>
    /// An arm bone hanging from the shoulder with a knob of a fist at its end. A few pixels across, it is six-sided:
    /// as round there as a bevelled bar, at a third of the faces. Its foot is in the fist, so it needs no floor.
    /// </summary>
    private static void Limb(ShapeBuilder builder)
    {
        const float Thickness = 0.13f;
        var wrist = -Arm + (Thickness * 0.3f);
        var half = new Vector2(Thickness * 0.56f, Thickness * 0.58f);
        var bone = builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(new Vector3(0, wrist, 0), half), new LoftRing(new Vector3(0, 0.01f, 0), half),
        ], Bone);
        builder.Drop(bone, point => point.Y < wrist + 1e-3f);
        builder.Ball(new Vector3(0, wrist, 0), Thickness * 0.8f, Bone, detail: 0);
    }

    // The hip sits inside the loincloth, and the shin's ends inside it and the foot, so the shin is open at both
    // and six-sided: a few pixels across, as round there as a bevelled bar. The foot is as small on screen, too
    // small for its bevel to show.
    private static Mesh Leg() => EnemyKit.Mesh("Skeleton leg", 1, builder =>
    {
        Sculpt.Forearm(builder, top: -0.05f, bottom: -Hip + 0.05f, width: 0.14f, Bone);
        builder.Ball(new Vector3(0, -Hip * 0.5f, 0.02f), 0.1f, BoneShade, detail: 0);
        builder.BevelledBox(new Vector3(0, -Hip + 0.06f, 0.08f), new Vector3(0.22f, 0.12f, 0.34f), bevel: 0, Bone,
            openBelow: true);
    });

    private static Mesh Body(string name, Color cloth, bool quiver) => EnemyKit.Mesh(name, 1, builder =>
    {
        // A spine up from the pelvis, three ribs round it and the collarbone across the shoulders. The spine shows
        // only between the ribs and the pelvis only over the loincloth, so neither needs a bevel.
        builder.BevelledBox(new Vector3(0, 0.42f, -0.08f), new Vector3(0.14f, 0.84f, 0.14f), bevel: 0, BoneShade);
        builder.BevelledBox(new Vector3(0, 0.02f, 0), new Vector3(0.56f, 0.2f, 0.32f), bevel: 0, Bone);
        foreach (var (y, width) in new[] { (0.36f, 0.5f), (0.5f, 0.62f), (0.64f, 0.68f) })
        {
            // Too thin for a bevel to show.
            builder.BevelledBox(new Vector3(0, y, 0), new Vector3(width, 0.08f, 0.4f), bevel: 0, Bone);
        }

        // The breastbone and the collarbone, a bar a few pixels thick whose bevel would not show either.
        builder.BevelledBox(new Vector3(0, 0.5f, 0.2f), new Vector3(0.08f, 0.36f, 0.06f), bevel: 0, Bone);
        builder.BevelledBox(new Vector3(0, 0.79f, 0), new Vector3(0.98f, 0.12f, 0.26f), bevel: 0, Bone);
        builder.BevelledBox(new Vector3(0, -0.04f, 0.02f), new Vector3(0.64f, 0.24f, 0.4f), bevel: 0.06f, cloth);
        builder.BevelledBox(new Vector3(0.1f, -0.2f, 0.17f), new Vector3(0.24f, 0.18f, 0.06f), bevel: 0,
            cloth.Shaded(0.85f));
        if (quiver)
        {
            // A round quiver, six-sided: at its size on the back that reads as round as a bevelled box.
            builder.Push(new Vector3(0.12f, 0.5f, -0.3f), Sculpt.Turn(z: -25));
            builder.Loft(Sculpt.Round(sides: 6, startAngle: 30), [
                new LoftRing(new Vector3(0, -0.3f, 0), new Vector2(0.11f)),
                new LoftRing(new Vector3(0, 0.3f, 0), new Vector2(0.11f)),
            ], Palette.LeatherDark);
            foreach (var x in new[] { -0.05f, 0.05f })
            {
                builder.BevelledBox(new Vector3(x, 0.38f, 0), new Vector3(0.03f, 0.2f, 0.03f), bevel: 0, Palette.Bark);
                builder.BevelledBox(new Vector3(x, 0.5f, 0), new Vector3(0.07f, 0.08f, 0.02f), bevel: 0, Palette.White);
            }

            builder.Pop();
        }
    });

    private static Mesh Head(string name, bool helmet) => EnemyKit.Mesh(name, 1, builder =>
    {
        // The neck is under the jaw and the skull, and the crest a thin ridge: neither shows a bevel.
        builder.BevelledBox(new Vector3(0, 0.02f, -0.02f), new Vector3(0.14f, 0.16f, 0.14f), bevel: 0, BoneShade);
        var skull = builder.Ball(new Vector3(0, 0.42f, 0), new Vector3(0.42f, 0.38f, 0.4f), Bone, detail: 1);
        Grading.Blend(builder, skull, BoneShade, Bone);
        builder.BevelledBox(new Vector3(0, 0.18f, 0.14f), new Vector3(0.46f, 0.2f, 0.32f), bevel: 0.08f, Bone);
        foreach (var x in new[] { -0.12f, -0.04f, 0.04f, 0.12f })
        {
            Sculpt.Patch(builder, new Vector3(x, 0.2f, 0.305f), new Vector2(0.06f, 0.08f), Palette.White);
        }

        Sculpt.Patch(builder, new Vector3(0, 0.2f, 0.31f), new Vector2(0.34f, 0.02f), Palette.Outline);
        Sculpt.Patch(builder, new Vector3(0, 0.33f, 0.395f), new Vector2(0.07f, 0.09f), Palette.Outline);
        EnemyKit.Sockets(builder, new Vector3(0, 0.44f, 0), spacing: 0.15f, size: 0.11f, front: 0.33f,
            helmet ? EyeLight : ArcherLight);
        if (helmet)
        {
            builder.Lathe([new(0.45f, 0.52f), new(0.44f, 0.66f), new(0.34f, 0.8f), new(0.16f, 0.86f), new(0, 0.87f)],
                segments: 8, Palette.Iron, startAngle: 22.5f);
            builder.BevelledBox(new Vector3(0, 0.52f, 0.42f), new Vector3(0.08f, 0.22f, 0.05f), bevel: 0,
                Palette.Iron);
            builder.BevelledBox(new Vector3(0, 0.9f, 0), new Vector3(0.08f, 0.1f, 0.5f), bevel: 0, Rag);
        }
        else
        {
            // The hood sits back on the skull, so that the grin still shows from above.
            builder.Push(new Vector3(0, 0.06f, -0.16f), Sculpt.Turn(x: -22));
            builder.Lathe([new(0.44f, 0.42f), new(0.43f, 0.6f), new(0.33f, 0.8f), new(0.1f, 0.94f), new(0, 0.98f)],
                segments: 8, Hood);
            builder.Pop();
            builder.BevelledBox(new Vector3(0, 0.36f, -0.3f), new Vector3(0.7f, 0.46f, 0.3f), bevel: 0.12f, Hood);
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(new Vector3(0, 0.9f, -0.46f), new Vector2(0.14f, 0.1f)),
                new LoftRing(new Vector3(0, 1.12f, -0.62f), new Vector2(0.01f, 0.01f)),
            ], Hood);
        }
    });

    /// <summary>A round wooden shield with an iron boss, strapped to the outside of the left forearm.</summary>
    private static void Shield(ShapeBuilder builder)
    {
        builder.Push(new Vector3(-0.14f, -Arm * 0.6f, 0.05f), Sculpt.Turn(z: 90));
        // The board's edge lies inside the iron rim, so one slope from its back up to its face draws the bevel that
        // shows over the rim, its back still below the boss.
        builder.Lathe([new(0.42f, 0.02f), new(0.36f, 0.1f), new(0, 0.1f)], segments: 8, Palette.Plank,
            startAngle: 22.5f);
        // The rim is a pixel or two wide on screen: one sloping band reads as its edge and its lip.
        builder.Lathe([new(0.44f, -0.01f), new(0.4f, 0.07f)], segments: 8, Palette.Iron, capEnds: false,
            startAngle: 22.5f);
        builder.Ball(new Vector3(0, 0.11f, 0), new Vector3(0.12f, 0.08f, 0.12f), Palette.Iron, detail: 0);
        builder.Pop();
    }
}
