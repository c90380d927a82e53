/*
 * Builds the seven clips of a slime by moving, turning and scaling its one Body bone. Squash and
 * stretch carry the motion: the body widens as it flattens and narrows as it rises. Make calls a
 * method for each clip, and each of them fills its own builder. Idle and Walk end as they begin,
 * Charge ends at the size Super starts from, and Attack and Super send a Strike event.
 */
using Quillmoor.Engine.Animation;
using static Quillmoor.Content.Art.Enemies.EnemyBones;
using static Quillmoor.Content.Art.Enemies.EnemyClips;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The motions of a slime, which has only its body to squash: a wobble, hops, a pounce, a squish, and a melt into a
/// flat puddle that stays.
/// </summary>
internal static class BlobClips
{
    private const float IdleLength = 1.6f;
    private const float AttackLength = 0.8f;
    /// <summary>
    /// Times the furthest point of the leap and the strike together, and has to stay between the
    /// crouch at 0.3 and the landing at 0.6.
    /// </summary>
    private const float Pounce = 0.45f;
    private const float HitLength = 0.4f;
    private const float DeathLength = 1.2f;
    private const float ChargeLength = 1.2f;
    private const float SuperLength = 1.2f;

    public static EnemyClipSet Make(EnemyFrame frame) => new(Idle(frame), Walk(frame), Attack(frame), Hit(frame),
        Charge(frame), Super(frame), Death(frame));

    private static Clip Idle(EnemyFrame frame)
    {
        var builder = new ClipBuilder(EnemyMotion.Idle, IdleLength);
        // Loses 0.08 in height and gains 0.07 in width and depth, so the slime seems to keep about
        // the same bulk (1.07 × 0.92 × 1.07 is about 1.05).
        Sizes(builder, frame, Body, (0, V(1, 1, 1)), (IdleLength / 2, V(1.07f, 0.92f, 1.07f)), (IdleLength, V(1, 1, 1)));
        Turns(builder, frame, Body, (0, V(0, 0, 3)), (IdleLength / 2, V(0, 0, -3)), (IdleLength, V(0, 0, 3)));
        return builder.Build();
    }

    /// <summary>A hop a cycle: squashed on the ground, stretched in the air, squashed again as it lands.</summary>
    private static Clip Walk(EnemyFrame frame)
    {
        var cycle = frame.Cycle;
        var builder = new ClipBuilder(EnemyMotion.Walk, cycle);
        // The slime stays down for the first fifth of the cycle and the last tenth. With a cycle
        // of 1 second it leaves the ground at 0.2, peaks at 0.55 and lands at 0.9.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (cycle * 0.2f, V()), (cycle * 0.55f, V(y: 0.4f)),
            (cycle * 0.9f, V()), (cycle, V()));
        // Flattest at 0.9, the moment of landing in the keys above, and nearly as flat at the end,
        // which is also the size the next hop starts from.
        Sizes(builder, frame, Body, (0, V(1.18f, 0.8f, 1.18f)), (cycle * 0.3f, V(0.88f, 1.18f, 0.9f)),
            (cycle * 0.6f, V(0.95f, 1.06f, 0.95f)), (cycle * 0.9f, V(1.2f, 0.78f, 1.2f)), (cycle, V(1.18f, 0.8f, 1.18f)));
        Turns(builder, frame, Body, (0, V()), (cycle * 0.55f, V(10)), (cycle, V()));
        return builder.Build();
    }

    private static Clip Attack(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Attack, AttackLength);
        // The strike comes in the air, at 0.7 forward; the slime lands at 0.6 seconds and then
        // slides back to where it started.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.3f, V(z: -0.12f)), (Pounce, V(y: 0.35f, z: 0.7f)),
            (0.6f, V(z: 0.6f)), (AttackLength, V()));
        Sizes(builder, frame, Body, (0, S(1)), (0.3f, V(1.28f, 0.68f, 1.28f)), (Pounce, V(0.86f, 1.1f, 1.25f)),
            (0.6f, V(1.25f, 0.75f, 1.2f)), (AttackLength, S(1)));
        Turns(builder, frame, Body, (0, V()), (0.3f, V(-10)), (Pounce, V(24)), (0.6f, V(6)), (AttackLength, V()));
        builder.Event(Pounce, EnemyMotion.Strike);
        return builder.Build();
    }

    private static Clip Hit(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Hit, HitLength);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.1f, V(z: -0.2f)), (HitLength, V()));
        // Flattened from front to back as it is knocked away, then a little too tall at 0.25
        // before it settles, which gives the wobble.
        Sizes(builder, frame, Body, (0, S(1)), (0.1f, V(1.22f, 0.78f, 0.85f)), (0.25f, V(0.94f, 1.08f, 1.04f)),
            (HitLength, S(1)));
        Turns(builder, frame, Body, (0, V()), (0.1f, V(-16)), (HitLength, V()));
        return builder.Build();
    }

    /// <summary>A last stretch up, then a slump into a puddle that spreads and lies.</summary>
    private static Clip Death(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Death, DeathLength);
        // The equal sizes at 0.7 and 0.85 make a short pause before the puddle spreads further,
        // and the clip ends on the flattest size.
        Sizes(builder, frame, Body, (0, S(1)), (0.15f, V(0.88f, 1.2f, 0.88f)), (0.5f, V(1.45f, 0.32f, 1.45f)),
            (0.7f, V(1.6f, 0.2f, 1.6f)), (0.85f, V(1.6f, 0.2f, 1.6f)), (DeathLength, V(1.9f, 0.1f, 1.8f)));
        Turns(builder, frame, Body, (0, V()), (0.15f, V(-8)), (0.5f, V(4, 0, 6)), (DeathLength, V(0, 0, 4)));
        // Two zero offsets keep the body at its rest position, so the melt comes from scaling
        // alone, with no drop as in the other deaths.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (DeathLength, V()));
        return builder.Build();
    }

    /// <summary>Swelling up and quivering, about to burst.</summary>
    private static Clip Charge(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.ChargeClip, ChargeLength);
        // The last size has to match the first one in Super, or the slime would jump as the leap
        // begins.
        Sizes(builder, frame, Body, (0, S(1)), (0.4f, V(1.3f, 0.75f, 1.3f)), (0.8f, V(1.4f, 1.1f, 1.4f)),
            (ChargeLength, V(1.5f, 0.7f, 1.5f)));
        Tremble(builder, frame, Body, V(), 0.2f, ChargeLength, amount: 4);
        return builder.Build();
    }

    /// <summary>A high leap that slams down where it lands.</summary>
    private static Clip Super(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Super, SuperLength);
        // Peaks at 0.35 and hits the ground at 0.6, 1.6 ahead, then uses the second half of the
        // clip to return.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.35f, V(y: 1.6f, z: 1)), (0.6f, V(z: 1.6f)),
            (SuperLength, V()));
        // Almost its full shape at 0.55 and flat at 0.6, so the slam takes only 0.05 seconds. The
        // landing, this squash and the strike each write 0.6 out, so they have to be changed
        // together.
        Sizes(builder, frame, Body, (0, V(1.5f, 0.7f, 1.5f)), (0.2f, V(0.8f, 1.3f, 0.8f)), (0.55f, V(1, 1.05f, 1)),
            (0.6f, V(1.6f, 0.55f, 1.6f)), (0.8f, V(0.95f, 1.08f, 0.95f)), (SuperLength, S(1)));
        builder.Event(0.6f, EnemyMotion.Strike);
        return builder.Build();
    }
}
