/*
 * Builds the seven clips of a four-legged enemy from the measures and pace in its EnemyFrame, with
 * Make as the way in. Each clip method fills a ClipBuilder of its own with timed keys through the
 * shared helpers, while Wings and Legs4 spread one pose over mirrored bones. Idle and Walk finish
 * on the pose they start with, so they can repeat without a jump. Charge and Super are a pair:
 * body, head, legs and wings start Super about where Charge leaves them. Attack and Super also
 * place Strike events at the keys where the blow lands.
 */
using Quillmoor.Engine.Animation;
using static Quillmoor.Content.Art.Enemies.EnemyBones;
using static Quillmoor.Content.Art.Enemies.EnemyClips;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The motions of a four-legged enemy: a slow breath with the head looking about, a trot, a lunging bite, a flinch,
/// legs buckling to slump on its belly; a dragon rears with its wings high and fire in its mouth, then breathes it.
/// </summary>
internal static class BeastClips
{
    private const float IdleLength = 2.4f;
    private const float AttackLength = 0.9f;
    /// <summary>
    /// The moment the jaws land, shared by the body, head, leg and wing keys and the Strike event,
    /// so moving it moves them together. It has to stay between the fixed keys at 0.3 and 0.65.
    /// </summary>
    private const float Bite = 0.45f;
    private const float HitLength = 0.45f;
    private const float DeathLength = 1.5f;
    private const float ChargeLength = 1.4f;
    private const float SuperLength = 1.5f;
    private const float WingsAtRest = 28;

    public static EnemyClipSet Make(EnemyFrame frame) => new(Idle(frame), Walk(frame), Attack(frame), Hit(frame),
        Charge(frame), Super(frame), Death(frame));

    /// <summary>
    /// Takes one lift and one backward sweep and negates both for the left wing: up 80 with back 15
    /// gives (0, -15, -80) on the left and (0, 15, 80) on the right. The clips call it without
    /// testing for wings, although BeastKit adds them only when both meshes are given.
    /// </summary>
    private static void Wings(ClipBuilder builder, EnemyFrame frame, float time, float up, float back = 0)
    {
        Turns(builder, frame, WingLeft, (time, V(0, -back, -up)));
        Turns(builder, frame, WingRight, (time, V(0, back, up)));
    }

    /// <summary>
    /// Follows the leg order of BeastKit: 0 and 1 are the front pair, 2 and 3 the back, with the
    /// even ones at negative x. The odd leg keeps the pitch but has its other two angles negated,
    /// so (-40, 0, -76) becomes (-40, 0, 76) and both legs splay outwards.
    /// </summary>
    private static void Legs4(ClipBuilder builder, EnemyFrame frame, float time, Vector3 front, Vector3 back)
    {
        Turns(builder, frame, Legs[0], (time, front));
        Turns(builder, frame, Legs[1], (time, front * new Vector3(1, -1, -1)));
        Turns(builder, frame, Legs[2], (time, back));
        Turns(builder, frame, Legs[3], (time, back * new Vector3(1, -1, -1)));
    }

    private static Clip Idle(EnemyFrame frame)
    {
        var builder = new ClipBuilder(EnemyMotion.Idle, IdleLength);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (IdleLength / 2, V(y: -0.03f)), (IdleLength, V()));
        Sizes(builder, frame, Body, (0, S(1)), (IdleLength / 2, V(1.03f, 1.04f, 1)), (IdleLength, S(1)));
        // The looks to each side sit at fixed times, so IdleLength has to stay above 2 seconds for
        // the last key to close the turn.
        Turns(builder, frame, Head, (0, V()), (0.8f, V(-6, 20)), (1.4f, V(4)), (2, V(-4, -20)), (IdleLength, V()));
        Turns(builder, frame, Tail, (0, V(0, 14)), (IdleLength / 2, V(0, -14)), (IdleLength, V(0, 14)));
        Legs4(builder, frame, 0, V(), V());
        Legs4(builder, frame, IdleLength, V(), V());
        Wings(builder, frame, 0, WingsAtRest);
        Wings(builder, frame, IdleLength / 2, WingsAtRest + 8);
        Wings(builder, frame, IdleLength, WingsAtRest);
        return builder.Build();
    }

    /// <summary>A trot: the diagonal pairs swing together, the body dipping as each pair lands.</summary>
    private static Clip Walk(EnemyFrame frame)
    {
        var cycle = frame.Cycle;
        var builder = new ClipBuilder(EnemyMotion.Walk, cycle);
        var swing = V(frame.Stride);
        // Side flips at half the cycle and returns at its end, which makes the last key equal the
        // first. With a stride of 30, legs 0 and 3 go from -30 to 30 and back while legs 1 and 2
        // do the opposite. Legs4 can't be used here, because it gives both legs of a pair the same
        // pitch.
        foreach (var (time, side) in new[] { (0f, 1f), (cycle / 2, -1f), (cycle, 1f) })
        {
            Turns(builder, frame, Legs[0], (time, -swing * side));
            Turns(builder, frame, Legs[3], (time, -swing * side));
            Turns(builder, frame, Legs[1], (time, swing * side));
            Turns(builder, frame, Legs[2], (time, swing * side));
            Turns(builder, frame, Tail, (time, V(0, 18 * side)));
            Wings(builder, frame, time, WingsAtRest + 6 * side);
        }

        // The body bobs twice a cycle, lowest when the legs are at full swing and highest at the
        // quarters, when they pass under it.
        Moves(builder, frame, Body, frame.Rest, (0, V(y: -0.04f)), (cycle / 4, V(y: 0.03f)), (cycle / 2, V(y: -0.04f)),
            (cycle * 3 / 4, V(y: 0.03f)), (cycle, V(y: -0.04f)));
        Turns(builder, frame, Body, (0, V(0, 0, 2)), (cycle / 2, V(0, 0, -2)), (cycle, V(0, 0, 2)));
        Turns(builder, frame, Head, (0, V(6)), (cycle / 4, V(-4)), (cycle / 2, V(6)), (cycle * 3 / 4, V(-4)),
            (cycle, V(6)));
        return builder.Build();
    }

    private static Clip Attack(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Attack, AttackLength);
        // Draws back 0.15 before going 0.35 forward, so the bite is announced, then eases home
        // from 0.65 to end on the pose it began with.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.3f, V(z: -0.15f)), (Bite, V(y: -0.05f, z: 0.35f)),
            (0.65f, V(z: 0.25f)), (AttackLength, V()));
        Turns(builder, frame, Body, (0, V()), (0.3f, V(-8)), (Bite, V(8)), (AttackLength, V()));
        Turns(builder, frame, Head, (0, V()), (0.3f, V(-30)), (Bite, V(24)), (0.65f, V(14)), (AttackLength, V()));
        Legs4(builder, frame, 0, V(), V());
        Legs4(builder, frame, 0.3f, V(-10), V(10));
        // Negative pitch swings a leg forward, so the front legs reach out while the back ones
        // push off behind.
        Legs4(builder, frame, Bite, V(-24), V(18));
        Legs4(builder, frame, AttackLength, V(), V());
        Wings(builder, frame, 0, WingsAtRest);
        Wings(builder, frame, 0.3f, 60);
        Wings(builder, frame, Bite, -10);
        Wings(builder, frame, AttackLength, WingsAtRest);
        // Shares its time with the lunge's furthest key, so the blow is signalled when the head is
        // down and the body fully forward.
        builder.Event(Bite, EnemyMotion.Strike);
        return builder.Build();
    }

    private static Clip Hit(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Hit, HitLength);
        // The jolt peaks at 0.12 in body, head, legs and wings alike, leaving the rest of the clip
        // for a slower recovery to the starting pose.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.12f, V(z: -0.2f)), (HitLength, V()));
        Turns(builder, frame, Body, (0, V()), (0.12f, V(-10, 0, 6)), (HitLength, V()));
        Turns(builder, frame, Head, (0, V()), (0.12f, V(-25, 0, -10)), (HitLength, V()));
        Legs4(builder, frame, 0, V(), V());
        Legs4(builder, frame, 0.12f, V(-14), V(6));
        Legs4(builder, frame, HitLength, V(), V());
        Wings(builder, frame, 0, WingsAtRest);
        Wings(builder, frame, 0.12f, 55);
        Wings(builder, frame, HitLength, WingsAtRest);
        return builder.Build();
    }

    /// <summary>The front legs give and the body slumps flat on its belly, legs splayed, head down, wings spread.</summary>
    private static Clip Death(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Death, DeathLength);
        // The offset from standing height to lying height, negative when the beast lies lower than
        // it stands. With heights 0.9 and 0.3 it is -0.6: the body is at -0.18 by 0.35, at -0.6 by
        // 0.9, bounces to -0.54 and settles at -0.6.
        var drop = frame.LyingHeight - frame.BodyHeight;
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.35f, V(y: drop * 0.3f)), (0.9f, V(y: drop)),
            (1.05f, V(y: drop + 0.06f)), (1.2f, V(y: drop)), (DeathLength, V(y: drop)));
        Turns(builder, frame, Body, (0, V()), (0.35f, V(14, 0, -6)), (0.9f, V(4, 0, 3)), (1.05f, V(2, 0, 4)),
            (1.2f, V(4, 0, 3)), (DeathLength, V(4, 0, 3)));
        Turns(builder, frame, Head, (0, V()), (0.35f, V(-20)), (0.9f, V(20, 0, 20)), (1.05f, V(12, 0, 22)),
            (DeathLength, V(22, 0, 26)));
        Turns(builder, frame, Tail, (0, V()), (0.9f, V(10, 20)), (DeathLength, V(8, 25)));
        Legs4(builder, frame, 0, V(), V());
        Legs4(builder, frame, 0.35f, V(-40, 0, -10), V(20));
        Legs4(builder, frame, 0.9f, V(-40, 0, -76), V(40, 0, -76));
        // The splay goes on a little after the body has settled, from 76 to 84, and nothing
        // returns to rest, so the clip ends on the fallen pose.
        Legs4(builder, frame, DeathLength, V(-45, 0, -84), V(45, 0, -84));
        Wings(builder, frame, 0, WingsAtRest);
        Wings(builder, frame, 0.35f, 70);
        Wings(builder, frame, 0.9f, -12);
        Wings(builder, frame, 1.05f, 4);
        Wings(builder, frame, DeathLength, -8, back: 12);
        return builder.Build();
    }

    /// <summary>Rearing up, wings raised high, head drawn back as the fire gathers in its mouth.</summary>
    private static Clip Charge(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.ChargeClip, ChargeLength);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.4f, V(y: 0.25f, z: -0.2f)), (ChargeLength, V(y: 0.3f, z: -0.25f)));
        Turns(builder, frame, Body, (0, V()), (0.4f, V(-22)));
        // Shaking starts just after the key at 0.4 and centres on the same -22, so the rear runs
        // into it without a jump. Changing one angle means changing the other, and the first body
        // key of Super too.
        Tremble(builder, frame, Body, V(-22), 0.45f, ChargeLength, amount: 1.2f);
        Turns(builder, frame, Head, (0, V()), (0.4f, V(-38)), (ChargeLength, V(-44)));
        Turns(builder, frame, Tail, (0, V()), (0.4f, V(-25)), (ChargeLength, V(-30)));
        Legs4(builder, frame, 0, V(), V());
        Legs4(builder, frame, 0.4f, V(-50), V(-10));
        Legs4(builder, frame, ChargeLength, V(-55), V(-12));
        Wings(builder, frame, 0, WingsAtRest);
        Wings(builder, frame, 0.4f, 80, back: 15);
        Wings(builder, frame, 0.8f, 68, back: 15);
        Wings(builder, frame, ChargeLength, 85, back: 20);
        // Works the same glow bone as Release in Super, here over the whole length of the charge.
        Gather(builder, frame, MouthGlow, ChargeLength);
        return builder.Build();
    }

    /// <summary>Slamming down onto its front feet and breathing fire in three bursts, wings beating.</summary>
    private static Clip Super(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Super, SuperLength);
        // Starts from the last offset of Charge and is down by 0.25, just before the first burst
        // at 0.3.
        Moves(builder, frame, Body, frame.Rest, (0, V(y: 0.3f, z: -0.25f)), (0.25f, V(y: -0.08f, z: 0.4f)),
            (SuperLength - 0.3f, V(z: 0.3f)), (SuperLength, V()));
        Turns(builder, frame, Body, (0, V(-22)), (0.25f, V(10)), (SuperLength - 0.3f, V(6)), (SuperLength, V()));
        Legs4(builder, frame, 0, V(-55), V(-12));
        Legs4(builder, frame, 0.25f, V(-20), V(16));
        Legs4(builder, frame, SuperLength, V(), V());
        for (var burst = 0; burst < 3; burst++)
        {
            // The bursts come at 0.3, 0.65 and 1.0, each with a wind-up key 0.12 earlier. The
            // head's yaw at the bursts is -14, 0 and 14, which sweeps the fire across. The last
            // one has to fall before the body starts home at SuperLength - 0.3, or 1.2.
            var at = 0.3f + burst * 0.35f;
            Turns(builder, frame, Head, (at - 0.12f, V(-6, -10 + burst * 10)), (at, V(20, -14 + burst * 14)));
            Wings(builder, frame, at - 0.12f, 70, back: 10);
            Wings(builder, frame, at, -20);
            builder.Event(at, EnemyMotion.Strike);
        }

        // Adds the two ends around the keys of the loop, so for the head and wings the order of
        // calls is not the order of time. The opening values repeat the last ones of Charge.
        Turns(builder, frame, Head, (0, V(-44)), (SuperLength, V()));
        Wings(builder, frame, 0, 85, back: 20);
        Wings(builder, frame, SuperLength, WingsAtRest);
        Release(builder, frame, MouthGlow, SuperLength);
        return builder.Build();
    }
}
