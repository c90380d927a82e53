/*
 * Builds six zombie enemies as scene objects from simple shapes, all sharing one set of
 * proportions. Build is the entry point: it finds the look for an enemy type, derives the movement
 * frame from it, and hands BipedKit a mesh for each body part. The part methods only add shapes to
 * the builder they are given, in coordinates local to that part, so placing and posing are left to
 * the frame and the kit. The looks table is the only shared data, and nothing here changes it.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The six zombies on one shambling body: arms held out, a lolling head with mismatched eyes and a gaping mouth,
/// ragged clothes. Each has its own skin, clothes, headgear and size, from the small stitched one to the bucketed brute.
/// </summary>
internal static class Zombies
{
    /// <summary>
    /// Read by both the frame and the leg mesh, so changing it here keeps the leg's length in step
    /// with the hip height.
    /// </summary>
    private const float Hip = 0.72f;
    /// <summary>
    /// Measured down from the shoulder at the arm mesh's origin. Only the hand and claws read it;
    /// the sleeve and forearm use fixed numbers, so a longer arm needs those changed too or the
    /// hand comes away.
    /// </summary>
    private const float Arm = 0.68f;

    public static IReadOnlyList<(AIEnemyType Type, ZombieLook Look)> Looks { get; } =
    [
        (AIEnemyType.Zombie1, new("Zombie1", Color.Hex(0x93C96A), Color.Hex(0x5C8FD6), Color.Hex(0x7A5A3C),
            ZombieHat.Stitches, Size: 0.92f) { Torn = true }),
        (AIEnemyType.Zombie2, new("Zombie2", Color.Hex(0xA9B8C4), Color.Hex(0xD9473F), Color.Hex(0x3D6FB0),
            ZombieHat.Straw, Size: 1) { Trim = Color.Hex(0x3D6FB0) }),
        (AIEnemyType.Zombie3, new("Zombie3", Color.Hex(0xC9C77A), Color.Hex(0xEDE3C8), Color.Hex(0xC8BB98),
            ZombieHat.Bandages, Size: 1.02f) { Trim = Color.Hex(0xB59E74) }),
        (AIEnemyType.Zombie4, new("Zombie4", Color.Hex(0xB59AD6), Color.Hex(0x6E6A66), Color.Hex(0x4A4A5E),
            ZombieHat.HardHat, Size: 1.06f) { Trim = Color.Hex(0xFF8C2E) }),
        (AIEnemyType.Zombie5, new("Zombie5", Color.Hex(0x6FCFB8), Color.Hex(0xF4F1EA), Color.Hex(0x2F3B66),
            ZombieHat.Bandana, Size: 1.12f) { Trim = Color.Hex(0x2E5FD1) }),
        (AIEnemyType.Zombie6, new("Zombie6", Color.Hex(0x5E9E4A), Color.Hex(0x8A5A34), Color.Hex(0x4F3A2A),
            ZombieHat.Bucket, Size: 1.3f) { Torn = true, Trim = Color.Hex(0x5A4630) }),
    ];

    /// <summary>
    /// Scans the table for the first match, so a type should appear in it once. A type with no
    /// entry makes First throw InvalidOperationException, which also stops Frame and Build.
    /// </summary>
    public static ZombieLook Look(AIEnemyType type) => Looks.First(entry => entry.Type == type).Look;

    /// <summary>
    /// Everything but the size is the same for all six, so a change here alters how the whole group
    /// moves. The arm meshes hang straight down; the raised pose comes from ArmPitch.
    /// </summary>
    public static EnemyFrame Frame(AIEnemyType type) => new(EnemyBuild.Biped, Hip, LyingHeight: 0.24f,
        EnemyFrame.Biped, EnemyStrike.Claw, Cycle: 0.9f, Stride: 22, Pace: 2, Size: Look(type).Size, ArmPitch: -78,
        Lurch: 9);

    public static SceneObject Build(AIEnemyType type)
    {
        var look = Look(type);
        var frame = Frame(type);
        // The meshes take their size from the frame rather than the look, so shapes and skeleton
        // cannot be scaled differently.
        var size = frame.Size;
        return BipedKit.Build(look.Name, frame, new BipedKit.Parts(
            EnemyKit.Mesh($"{look.Name} body", size, builder => Body(builder, look)),
            EnemyKit.Mesh($"{look.Name} head", size, builder => ZombieHeads.Head(builder, look)),
            EnemyKit.Mesh($"{look.Name} left arm", size, builder => ZombieArm(builder, look, ragged: true)),
            EnemyKit.Mesh($"{look.Name} right arm", size, builder => ZombieArm(builder, look, ragged: false)),
            EnemyKit.Mesh($"{look.Name} leg", size, builder => Leg(builder, look)))
        {
            ShoulderSpread = 0.5f,
            HipSpread = 0.21f,
        });
    }

    private static void Body(ShapeBuilder builder, ZombieLook look)
    {
        builder.BevelledBox(new Vector3(0, 0.02f, 0), new Vector3(0.66f, 0.26f, 0.42f), bevel: 0.08f, look.Trousers);
        var shirt = builder.BevelledBox(new Vector3(0, 0.46f, 0), new Vector3(0.82f, 0.72f, 0.5f), bevel: 0.16f,
            look.Shirt);
        // Grades just the shirt, through the handle its box returned; the trousers keep their flat
        // colour.
        Grading.Blend(builder, shirt, look.Shirt.Shaded(0.8f), look.Shirt.Shaded(1.05f));
        if (look.Torn)
        {
            // The shirt's front lies at z 0.25 and the belly reaches 0.2 + 0.1 = 0.3, so it bulges
            // 0.05 through the cloth.
            builder.Ball(new Vector3(0.02f, 0.26f, 0.2f), new Vector3(0.24f, 0.18f, 0.1f), look.Skin, detail: 1);
            builder.BevelledBox(new Vector3(-0.2f, 0.18f, 0.2f), new Vector3(0.14f, 0.12f, 0.14f), bevel: 0.03f,
                look.Shirt.Shaded(0.8f));
        }

        // The headgear also picks the clothing, so giving a look another hat changes its outfit.
        // Stitches has no case and leaves the shirt plain.
        switch (look.Hat)
        {
            case ZombieHat.Straw:
                // Dungarees: a bib and two straps over the shirt.
                builder.BevelledBox(new Vector3(0, 0.3f, 0.22f), new Vector3(0.5f, 0.44f, 0.1f), bevel: 0.04f,
                    look.Trim);
                foreach (var x in new[] { -0.2f, 0.2f })
                {
                    builder.BevelledBox(new Vector3(x, 0.62f, 0.1f), new Vector3(0.09f, 0.3f, 0.36f), bevel: 0.02f,
                        look.Trim);
                }

                break;
            case ZombieHat.HardHat:
                // Wider and deeper than the shirt by 0.04, so each band stands 0.02 proud on every
                // side instead of flickering against the cloth.
                builder.BevelledBox(new Vector3(0, 0.46f, 0), new Vector3(0.86f, 0.12f, 0.54f), bevel: 0.04f, look.Trim);
                builder.BevelledBox(new Vector3(0, 0.28f, 0), new Vector3(0.86f, 0.12f, 0.54f), bevel: 0.04f, look.Trim);
                break;
            case ZombieHat.Bandana:
                foreach (var y in new[] { 0.24f, 0.46f, 0.68f })
                {
                    builder.BevelledBox(new Vector3(0, y, 0), new Vector3(0.85f, 0.09f, 0.53f), bevel: 0.03f, look.Trim);
                }

                break;
            case ZombieHat.Bandages:
                foreach (var (y, tilt) in new[] { (0.2f, 12f), (0.42f, -10f), (0.62f, 14f) })
                {
                    // Turning about the band's own centre keeps it at its height y; the Pop stops
                    // the tilt from building up on the next one.
                    builder.Push(new Vector3(0, y, 0), Sculpt.Turn(z: tilt));
                    builder.BevelledBox(Vector3.Zero, new Vector3(0.86f, 0.08f, 0.54f), bevel: 0.03f, look.Trim);
                    builder.Pop();
                }

                break;
            case ZombieHat.Bucket:
                builder.Push(new Vector3(0, 0.45f, 0), Sculpt.Turn(z: -35));
                // At 35 degrees a strap of length 1 spans about 0.82 across (cos 35° ≈ 0.82),
                // which is the shirt's width.
                builder.BevelledBox(Vector3.Zero, new Vector3(1, 0.1f, 0.56f), bevel: 0.03f, look.Trim);
                builder.Pop();
                break;
        }
    }

    private static void ZombieArm(ShapeBuilder builder, ZombieLook look, bool ragged)
    {
        builder.BevelledBox(new Vector3(0, -0.14f, 0), new Vector3(0.27f, 0.3f, 0.27f), bevel: 0.08f, look.Shirt);
        if (ragged)
        {
            builder.BevelledBox(new Vector3(0.04f, -0.3f, 0.06f), new Vector3(0.14f, 0.1f, 0.14f), bevel: 0,
                look.Shirt.Shaded(0.8f));
        }

        // The forearm starts at -0.26, inside a sleeve that ends at -0.29, so no gap shows at the
        // elbow.
        builder.BevelledBox(new Vector3(0, -0.44f, 0), new Vector3(0.19f, 0.36f, 0.19f), bevel: 0.06f, look.Skin);
        builder.Ball(new Vector3(0, -Arm + 0.08f, 0.02f), new Vector3(0.14f, 0.12f, 0.15f), look.Skin.Shaded(0.92f),
            detail: 0);
        foreach (var x in new[] { -0.06f, 0.0f, 0.06f })
        {
            builder.BevelledBox(new Vector3(x, -Arm - 0.04f, 0.06f), new Vector3(0.04f, 0.1f, 0.04f), bevel: 0,
                look.Skin.Shaded(0.85f));
        }
    }

    private static void Leg(ShapeBuilder builder, ZombieLook look)
    {
        // Hangs from the hip at the origin: with Hip at 0.72 it runs from about -0.04 to -0.61,
        // leaving the rest to the ankle and boot.
        builder.BevelledBox(new Vector3(0, -Hip * 0.45f, 0), new Vector3(0.28f, Hip * 0.8f, 0.3f), bevel: 0.07f,
            look.Trousers);
        builder.BevelledBox(new Vector3(0.02f, -Hip * 0.8f, 0), new Vector3(0.2f, 0.12f, 0.22f), bevel: 0.04f, look.Skin);
        EnemyKit.Boot(builder, Hip, width: 0.27f, look.Trousers.Shaded(0.6f));
    }
}
