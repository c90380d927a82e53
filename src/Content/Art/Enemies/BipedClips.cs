/*
 * Builds the seven clips of a two-legged enemy through Make, taking the ordinary attack from
 * BipedAttacks and the other six from the methods here. ArmRest is the shared starting point: the
 * clips, the attacks and BipedKit's building pose use it, so a change there moves them all
 * together. Idle and Walk close on their first pose so that they can repeat. Charge ends on the
 * pose of body, arms, legs and staff that Super opens with, and Death alone stays down at its end.
 */
using Quillmoor.Engine.Animation;
using static Quillmoor.Content.Art.Enemies.EnemyBones;
using static Quillmoor.Content.Art.Enemies.EnemyClips;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The motions of a two-legged enemy: a swaying guard, a walk with swinging arms (a shamble for a zombie), its
/// attack by its kind, a recoil, a fall backwards to lie on its back, and a boss's wind-up and super attack.
/// </summary>
internal static class BipedClips
{
    private const float IdleLength = 2;
    private const float HitLength = 0.45f;
    private const float DeathLength = 1.3f;
    private const float ChargeLength = 1.2f;
    private const float SuperLength = 1.4f;

    public static EnemyClipSet Make(EnemyFrame frame) => new(Idle(frame), Walk(frame), BipedAttacks.Attack(frame),
        Hit(frame), Charge(frame), Super(frame), Death(frame));

    /// <summary>The arms at rest: hanging, or held out by the frame's reach, a little away from the body.</summary>
    public static Vector3 ArmRest(EnemyFrame frame, float side) => V(frame.ArmPitch, 0, side * 8);

    /// <summary>Keeps a staff standing upright in the right fist, whatever the arm does, at the times given.</summary>
    public static void Upright(ClipBuilder builder, EnemyFrame frame, params ReadOnlySpan<float> times)
    {
        // Each time gets the same angle, taken from the arm's rest and not from where the arm is
        // then. That suits Idle and Walk, where the arm moves around its rest; clips that lift the
        // arm far, such as Charge, key the staff themselves.
        foreach (var time in times)
        {
            // Negating the arm's angles offsets them in the staff it carries: an arm pitch of -20
            // gives the staff 20.
            Turns(builder, frame, Staff, (time, -ArmRest(frame, 1)));
        }
    }

    private static Clip Idle(EnemyFrame frame)
    {
        var builder = new ClipBuilder(EnemyMotion.Idle, IdleLength);
        var lurch = frame.Lurch;
        Moves(builder, frame, Body, frame.Rest, (0, V()), (IdleLength / 2, V(y: -0.03f)), (IdleLength, V()));
        // Lurch is how far the body rolls to each side, and zero leaves only the slight nod from 4
        // to 6. The head's -4 below offsets the lean of 4, which keeps the face level.
        Turns(builder, frame, Body, (0, V(4, 0, lurch)), (IdleLength / 2, V(6, 0, -lurch)), (IdleLength, V(4, 0, lurch)));
        Turns(builder, frame, Head, (0, V(-4)), (0.6f, V(-6, 18)), (1.1f, V(-4, 0, 4)), (1.6f, V(-6, -18)),
            (IdleLength, V(-4)));
        foreach (var (arm, side) in new[] { (ArmLeft, -1f), (ArmRight, 1f) })
        {
            var rest = ArmRest(frame, side);
            Turns(builder, frame, arm, (0, rest), (IdleLength / 2, rest + V(-6, 0, side * 4)), (IdleLength, rest));
        }

        // Keys the legs though they don't move, so the clip itself holds them straight.
        Turns(builder, frame, LegLeft, (0, V()), (IdleLength, V()));
        Turns(builder, frame, LegRight, (0, V()), (IdleLength, V()));
        Upright(builder, frame, 0, IdleLength / 2, IdleLength);
        return builder.Build();
    }

    private static Clip Walk(EnemyFrame frame)
    {
        var cycle = frame.Cycle;
        var builder = new ClipBuilder(EnemyMotion.Walk, cycle);
        var swing = V(frame.Stride);
        // Arms already held out past -30 swing less. With a stride of 30 they move 9 each way,
        // against 24 for hanging arms, and a pitch of exactly -30 still counts as hanging.
        var armSwing = frame.ArmPitch < -30 ? V(frame.Stride * 0.3f) : V(frame.Stride * 0.8f);
        foreach (var (time, side) in new[] { (0f, 1f), (cycle / 2, -1f), (cycle, 1f) })
        {
            // Each arm swings against the leg on its own side. BipedKit gives each biped these
            // limbs and a head, so they are keyed straight on the builder, while the staff goes
            // through Turns with the frame.
            builder.Bone(LegLeft).Angles(time, -swing * side);
            builder.Bone(LegRight).Angles(time, swing * side);
            builder.Bone(ArmLeft).Angles(time, ArmRest(frame, -1) + armSwing * side);
            builder.Bone(ArmRight).Angles(time, ArmRest(frame, 1) - armSwing * side);
            // Rolls the head against the body by 0.6 of the lurch: with a lurch of 10 the body is
            // at 10 and the head at -6, so the head sways by only about 4.
            builder.Bone(Head).Angles(time, V(-6, 0, -frame.Lurch * side * 0.6f));
        }

        var dip = V(y: -0.05f);
        var lift = V(y: 0.04f);
        // The body is lowest when the legs are furthest apart, at the start and the half, and
        // rises at the quarters as they pass each other.
        Moves(builder, frame, Body, frame.Rest, (0, dip), (cycle / 4, lift), (cycle / 2, dip), (cycle * 3 / 4, lift),
            (cycle, dip));
        Turns(builder, frame, Body, (0, V(8, 4, frame.Lurch)), (cycle / 2, V(8, -4, -frame.Lurch)),
            (cycle, V(8, 4, frame.Lurch)));
        Upright(builder, frame, 0, cycle / 2, cycle);
        return builder.Build();
    }

    private static Clip Hit(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Hit, HitLength);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.1f, V(z: -0.14f)), (HitLength, V()));
        // The extra key at 0.25 makes most of the recoil fade quickly and the last of it slowly.
        Turns(builder, frame, Body, (0, V(4)), (0.1f, V(-18, 0, 5)), (0.25f, V(-6, 0, 2)), (HitLength, V(4)));
        Turns(builder, frame, Head, (0, V(-4)), (0.1f, V(-22, 0, -8)), (HitLength, V(-4)));
        foreach (var (arm, side) in new[] { (ArmLeft, -1f), (ArmRight, 1f) })
        {
            var rest = ArmRest(frame, side);
            Turns(builder, frame, arm, (0, rest), (0.1f, V(-50, 0, side * 35)), (HitLength, rest));
        }

        Turns(builder, frame, LegLeft, (0, V()), (0.1f, V(-12)), (HitLength, V()));
        Turns(builder, frame, LegRight, (0, V()), (0.1f, V(8)), (HitLength, V()));
        // Matches the arm's -50 at the same moment, so the staff's pitch stays about upright while
        // the arm is thrown up.
        Turns(builder, frame, Staff, (0, -ArmRest(frame, 1)), (0.1f, V(50)), (HitLength, -ArmRest(frame, 1)));
        return builder.Build();
    }

    /// <summary>
    /// Doubling over from the blow, then falling back to lie face up, bouncing once as it lands, arms flung wide.
    /// </summary>
    private static Clip Death(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Death, DeathLength);
        // Negative when the enemy lies lower than it stands. With heights 0.9 and 0.2 it is -0.7:
        // the body touches down at -0.68, bounces to -0.62 at 0.9 and rests at -0.7 from 1.05 on.
        var drop = frame.LyingHeight - frame.BodyHeight;
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.2f, V(y: -0.06f, z: 0.05f)),
            (0.75f, V(y: drop + 0.02f, z: -0.3f)), (0.9f, V(y: drop + 0.08f, z: -0.32f)),
            (1.05f, V(y: drop, z: -0.33f)), (DeathLength, V(y: drop, z: -0.33f)));
        // The tilt uses the times of the drop, so both bounce together: past flat at -92, up to
        // -84, then flat on the back at -90. The last two keys are equal, which holds the pose to
        // the end.
        Turns(builder, frame, Body, (0, V(4)), (0.2f, V(16, 0, 4)), (0.75f, V(-92, 0, 8)), (0.9f, V(-84, 0, 8)),
            (1.05f, V(-90, 0, 8)), (DeathLength, V(-90, 0, 8)));
        Turns(builder, frame, Head, (0, V(-4)), (0.2f, V(20)), (0.75f, V(10, 0, 10)), (1.05f, V(46, 0, 16)),
            (DeathLength, V(46, 0, 16)));
        foreach (var (arm, side) in new[] { (ArmLeft, -1f), (ArmRight, 1f) })
        {
            var rest = ArmRest(frame, side);
            Turns(builder, frame, arm, (0, rest), (0.2f, V(-30, 0, side * 12)), (0.75f, V(-20, 0, side * 90)),
                (1.05f, V(0, 0, side * 82)), (DeathLength, V(0, 0, side * 82)));
        }

        Turns(builder, frame, LegLeft, (0, V()), (0.2f, V(-20)), (0.75f, V(-10, 0, -10)), (DeathLength, V(0, 0, -8)));
        Turns(builder, frame, LegRight, (0, V()), (0.2f, V(10)), (0.75f, V(-5, 0, 10)), (DeathLength, V(0, 0, 8)));
        Turns(builder, frame, Staff, (0, -ArmRest(frame, 1)), (0.2f, V(60)), (0.75f, V(150)), (DeathLength, V(180)));
        return builder.Build();
    }

    /// <summary>Crouching with both arms high, the staff's orb swelling, shaking with the strain.</summary>
    private static Clip Charge(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.ChargeClip, ChargeLength);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.3f, V(y: -0.12f)), (ChargeLength, V(y: -0.14f)));
        Turns(builder, frame, Body, (0, V(4)), (0.3f, V(-14)));
        // The shake begins shortly after the body arrives at 0.3 and has the same centre, so there
        // is no jump between the two. The right arm below is handled the same way.
        Tremble(builder, frame, Body, V(-14), 0.36f, ChargeLength, amount: 1.5f);
        Turns(builder, frame, Head, (0, V(-4)), (0.3f, V(-24)), (ChargeLength, V(-26)));
        Turns(builder, frame, ArmLeft, (0, ArmRest(frame, -1)), (0.3f, V(-150, 0, -30)), (ChargeLength, V(-160, 0, -25)));
        Turns(builder, frame, ArmRight, (0, ArmRest(frame, 1)), (0.3f, V(-165, 0, 12)));
        Tremble(builder, frame, ArmRight, V(-165, 0, 12), 0.36f, ChargeLength);
        Turns(builder, frame, LegLeft, (0, V()), (0.3f, V(-18, 0, -10)), (ChargeLength, V(-18, 0, -10)));
        Turns(builder, frame, LegRight, (0, V()), (0.3f, V(10, 0, 10)), (ChargeLength, V(10, 0, 10)));
        Gather(builder, frame, StaffGlow, ChargeLength);
        // Offsets the raised arm's -165, keeping the staff upright through the charge.
        Turns(builder, frame, Staff, (0, -ArmRest(frame, 1)), (0.3f, V(165)), (ChargeLength, V(165)));
        return builder.Build();
    }

    /// <summary>Three great thrusts forward, each with a <see cref="EnemyMotion.Strike"/>, half a second apart.</summary>
    private static Clip Super(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Super, SuperLength);
        Moves(builder, frame, Body, frame.Rest, (0, V(y: -0.14f)), (SuperLength - 0.2f, V(y: -0.05f)),
            (SuperLength, V()));
        // Gives only the two ends of the body's turn; the loop below adds the bends between them,
        // so keys are not added in time order.
        Turns(builder, frame, Body, (0, V(-14)), (SuperLength, V(4)));
        Turns(builder, frame, ArmLeft, (0, V(-160, 0, -25)), (0.1f, V(-80, 0, -40)), (SuperLength, ArmRest(frame, -1)));
        builder.Bone(ArmRight).Angles(0, V(-165, 0, 12));
        for (var blast = 0; blast < 3; blast++)
        {
            // Blasts fall at 0.1, 0.6 and 1.1. The arm drops from -150 to -75 in the tenth before
            // each, and has the 0.4 seconds between them to rise again.
            var at = 0.1f + blast * 0.5f;
            builder.Bone(ArmRight).Angles(at - 0.1f, V(-150, 0, 10)).Angles(at, V(-75, 0, 0));
            // The staff stays at 150, so the arm alone tips it: upright when the arm is at -150,
            // and 75 forward when it reaches -75.
            Turns(builder, frame, Staff, (at - 0.1f, V(150)), (at, V(150)));
            // The body straightens 0.25 after each blast, the last time at 1.35. SuperLength has
            // to stay above that for the closing key to come last.
            builder.Bone(Body).Angles(at, V(14)).Angles(at + 0.25f, V(0));
            builder.Event(at, EnemyMotion.Strike);
        }

        builder.Bone(ArmRight).Angles(SuperLength, ArmRest(frame, 1));
        Turns(builder, frame, LegLeft, (0, V(-18, 0, -10)), (SuperLength, V()));
        Turns(builder, frame, LegRight, (0, V(10, 0, 10)), (SuperLength, V()));
        Release(builder, frame, StaffGlow, SuperLength);
        Turns(builder, frame, Staff, (0, V(165)), (SuperLength, -ArmRest(frame, 1)));
        return builder.Build();
    }
}
