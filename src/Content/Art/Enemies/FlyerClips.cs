/*
 * Builds the clips of a winged enemy from hand-set keyframes and returns them as one EnemyClipSet.
 * Make is the way in, and each clip method opens a builder, keys the body's offset and turn, keys
 * the wings through Wings, and builds. Idle and Walk share the looping beat in Flap, while the
 * rest are posed key by key. Attack and Super also place a strike event at the moment of contact.
 * No state is kept between clips, but their poses must meet: Super starts in the pose where Charge
 * ends.
 */
using Quillmoor.Engine.Animation;
using static Quillmoor.Content.Art.Enemies.EnemyBones;
using static Quillmoor.Content.Art.Enemies.EnemyClips;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The motions of a bat: hovering on quick wingbeats, darting forward, a dive to bite, a tumble when hit, and a
/// fall to lie sprawled on the ground, wings spread flat.
/// </summary>
internal static class FlyerClips
{
    private const float IdleLength = 0.5f;
    private const float AttackLength = 0.7f;
    /// <summary>
    /// The moment of contact in Attack, shared by the body, wing and event keys so that the blow
    /// lands on the lowest, furthest pose. It must stay between the neighbouring keys at 0.25 and
    /// 0.55, or the times fall out of order.
    /// </summary>
    private const float Bite = 0.4f;
    private const float HitLength = 0.45f;
    private const float DeathLength = 1.2f;
    private const float ChargeLength = 1.2f;
    private const float SuperLength = 1;

    /// <summary>
    /// The arguments are matched by position, and Death comes last, after Charge and Super.
    /// Swapping two would still compile, as all are clips.
    /// </summary>
    public static EnemyClipSet Make(EnemyFrame frame) => new(Idle(frame), Walk(frame), Attack(frame), Hit(frame),
        Charge(frame), Super(frame), Death(frame));

    /// <summary>The wings up by an angle; the left one rolls the other way.</summary>
    private static void Wings(ClipBuilder builder, EnemyFrame frame, float time, float up)
    {
        // Each call adds one key per wing, so callers loop over their times in rising order. An
        // angle of 40 gives the left wing -40 and the right 40, which keeps the beat symmetrical.
        Turns(builder, frame, WingLeft, (time, V(0, 0, -up)));
        Turns(builder, frame, WingRight, (time, V(0, 0, up)));
    }

    private static Clip Flap(EnemyFrame frame, string name, float length, float pitch)
    {
        // One beat fills the whole clip, and its first and last keys are equal so that a repeat
        // joins without a jump. The downstroke ends at 0.45 of the length, a little quicker than
        // the upstroke: with a length of 0.5 it ends at 0.225.
        var builder = new ClipBuilder(name, length);
        foreach (var (time, up) in new[] { (0f, 40f), (length * 0.45f, -35f), (length, 40f) })
        {
            Wings(builder, frame, time, up);
        }

        // The body moves against the wings: it is lowest while they are up and highest, at 0.08,
        // when they reach the bottom of the stroke, as if pushed up by the beat.
        Moves(builder, frame, Body, frame.Rest, (0, V(y: -0.06f)), (length * 0.45f, V(y: 0.08f)),
            (length, V(y: -0.06f)));
        Turns(builder, frame, Body, (0, V(pitch)), (length * 0.45f, V(pitch - 4)), (length, V(pitch)));
        return builder.Build();
    }

    private static Clip Idle(EnemyFrame frame) => Flap(frame, EnemyMotion.Idle, IdleLength, pitch: 0);

    private static Clip Walk(EnemyFrame frame) => Flap(frame, EnemyMotion.Walk, frame.Cycle, pitch: 16);

    private static Clip Attack(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Attack, AttackLength);
        // The bat first draws up and back, then swoops down and forward to the bite. The key at
        // 0.55 keeps it near its target for a moment before it returns to rest.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.25f, V(y: 0.35f, z: -0.25f)),
            (Bite, V(y: -0.55f, z: 0.7f)), (0.55f, V(y: -0.4f, z: 0.5f)), (AttackLength, V()));
        Turns(builder, frame, Body, (0, V()), (0.25f, V(-30)), (Bite, V(38)), (AttackLength, V()));
        foreach (var (time, up) in new[] { (0f, 40f), (0.25f, 70f), (Bite, -50f), (0.55f, 30f), (AttackLength, 40f) })
        {
            Wings(builder, frame, time, up);
        }

        // The event shares its time with the bite pose, so moving one without the other would make
        // the strike fall before or after the visible contact.
        builder.Event(Bite, EnemyMotion.Strike);
        return builder.Build();
    }

    private static Clip Hit(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Hit, HitLength);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.12f, V(y: 0.1f, z: -0.35f)), (HitLength, V()));
        // The roll swings from 15 over to -5 before it settles at zero, so the recoil reads as a
        // wobble. The last key restores the rest pose.
        Turns(builder, frame, Body, (0, V()), (0.12f, V(-40, 0, 15)), (0.3f, V(-10, 0, -5)), (HitLength, V()));
        foreach (var (time, up) in new[] { (0f, 40f), (0.12f, -60f), (0.3f, 50f), (HitLength, 40f) })
        {
            Wings(builder, frame, time, up);
        }

        return builder.Build();
    }

    /// <summary>A jolt, then a tumbling fall to land sprawled on its belly, wings flat on the ground.</summary>
    private static Clip Death(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Death, DeathLength);
        // Keys are offsets from the rest pose, so the fall is the difference of the two heights. A
        // body at 1.2 that lies at 0.2 gets a drop of -1.
        var drop = frame.LyingHeight - frame.BodyHeight;
        // The body lands at 0.75, bounces up by 0.12, lands again at 1 and stays there. Unlike
        // Hit, the clip ends away from rest, so the corpse remains on the ground.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.2f, V(y: 0.2f)), (0.75f, V(y: drop)),
            (0.88f, V(y: drop + 0.12f)), (1, V(y: drop)), (DeathLength, V(y: drop)));
        Turns(builder, frame, Body, (0, V()), (0.2f, V(-20)), (0.5f, V(30, 0, 40)), (0.75f, V(16, 0, 22)),
            (0.88f, V(10, 0, 18)), (1, V(16, 0, 22)), (DeathLength, V(16, 0, 22)));
        foreach (var (time, up) in new[] { (0f, 40f), (0.2f, 80f), (0.5f, 60f), (0.75f, 10f), (0.88f, 20f),
                     (DeathLength, 8f) })
        {
            Wings(builder, frame, time, up);
        }

        return builder.Build();
    }

    /// <summary>Rising high on wide, slow wingbeats, head thrown back in a screech.</summary>
    private static Clip Charge(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.ChargeClip, ChargeLength);
        // The last offset, together with the pitch of -40 and the wings at 80, is the pose Super
        // begins with. Change both clips together, or the body jumps between them.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (ChargeLength, V(y: 0.8f, z: -0.4f)));
        Turns(builder, frame, Body, (0, V()), (0.4f, V(-35)), (ChargeLength, V(-40)));
        foreach (var (time, up) in new[] { (0f, 40f), (0.3f, 85f), (0.6f, -20f), (0.9f, 85f), (ChargeLength, 80f) })
        {
            Wings(builder, frame, time, up);
        }

        return builder.Build();
    }

    private static Clip Super(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Super, SuperLength);
        // Picks up Charge's final pose and plunges to the lowest, furthest point at 0.35. That
        // time is repeated in the turns, the wings and the strike event, and all four must move
        // together.
        Moves(builder, frame, Body, frame.Rest, (0, V(y: 0.8f, z: -0.4f)), (0.35f, V(y: -0.6f, z: 1.2f)),
            (0.6f, V(y: -0.3f, z: 1)), (SuperLength, V()));
        Turns(builder, frame, Body, (0, V(-40)), (0.35f, V(45)), (SuperLength, V()));
        foreach (var (time, up) in new[] { (0f, 80f), (0.35f, -60f), (0.6f, 40f), (0.8f, -35f), (SuperLength, 40f) })
        {
            Wings(builder, frame, time, up);
        }

        builder.Event(0.35f, EnemyMotion.Strike);
        return builder.Build();
    }
}
