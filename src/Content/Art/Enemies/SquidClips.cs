using Quillmoor.Engine.Animation;
using static Quillmoor.Content.Art.Enemies.EnemyBones;
using static Quillmoor.Content.Art.Enemies.EnemyClips;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The motions of the octopus: its great head bobbing on arms that ripple round it, pulsing along, the front arms
/// rising to slam, and a slump into a heap with its arms spread flat.
/// </summary>
internal static class SquidClips
{
    private const int Arms = 8;
    private const float IdleLength = 2.4f;
    private const float AttackLength = 0.9f;
    private const float Slam = 0.5f;
    private const float HitLength = 0.45f;
    private const float DeathLength = 1.6f;
    private const float ChargeLength = 1.4f;
    private const float SuperLength = 1.4f;

    public static EnemyClipSet Make(EnemyFrame frame) => new(Idle(frame), Walk(frame), Attack(frame), Hit(frame),
        Charge(frame), Super(frame), Death(frame));

    /// <summary>The way an arm reaches out, all eight round the body, the first straight ahead.</summary>
    public static float Heading(int arm) => arm * 360f / Arms;

    /// <summary>Whether an arm is one of the three at the front.</summary>
    private static bool IsFront(int arm) => arm is 0 or 1 or Arms - 1;

    /// <summary>Every arm at a time, lifted (a negative pitch raises its tip) by the function.</summary>
    private static void Reach(ClipBuilder builder, EnemyFrame frame, float time, Func<int, float> pitch)
    {
        for (var arm = 0; arm < Arms; arm++)
        {
            Turns(builder, frame, Legs[arm], (time, V(pitch(arm), Heading(arm))));
        }
    }

    private static Clip Idle(EnemyFrame frame)
    {
        var builder = new ClipBuilder(EnemyMotion.Idle, IdleLength);
        for (var step = 0; step <= 8; step++)
        {
            var time = IdleLength * step / 8;
            var turn = MathF.Tau * step / 8;
            Reach(builder, frame, time, arm => 9 * MathF.Sin(turn + arm * MathF.Tau / Arms));
        }

        Moves(builder, frame, Body, frame.Rest, (0, V()), (IdleLength / 2, V(y: 0.12f)), (IdleLength, V()));
        Sizes(builder, frame, Body, (0, S(1)), (IdleLength / 2, V(0.97f, 1.05f, 0.97f)), (IdleLength, S(1)));
        return builder.Build();
    }

    /// <summary>A push a cycle: the arms sweep down and back together and the body surges up and on.</summary>
    private static Clip Walk(EnemyFrame frame)
    {
        var cycle = frame.Cycle;
        var builder = new ClipBuilder(EnemyMotion.Walk, cycle);
        Reach(builder, frame, 0, _ => -18);
        Reach(builder, frame, cycle * 0.45f, arm => IsFront(arm) ? 4 : 14);
        Reach(builder, frame, cycle, _ => -18);
        Moves(builder, frame, Body, frame.Rest, (0, V(y: -0.1f)), (cycle * 0.45f, V(y: 0.2f)), (cycle, V(y: -0.1f)));
        Turns(builder, frame, Body, (0, V(-4)), (cycle * 0.45f, V(8)), (cycle, V(-4)));
        return builder.Build();
    }

    private static Clip Attack(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Attack, AttackLength);
        Reach(builder, frame, 0, _ => 0);
        Reach(builder, frame, 0.35f, arm => IsFront(arm) ? -75 : 6);
        Reach(builder, frame, Slam, arm => IsFront(arm) ? 24 : 4);
        Reach(builder, frame, 0.7f, arm => IsFront(arm) ? 14 : 2);
        Reach(builder, frame, AttackLength, _ => 0);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.35f, V(y: 0.25f, z: -0.1f)), (Slam, V(y: -0.15f, z: 0.3f)),
            (AttackLength, V()));
        Turns(builder, frame, Body, (0, V()), (0.35f, V(-12)), (Slam, V(14)), (AttackLength, V()));
        builder.Event(Slam, EnemyMotion.Strike);
        return builder.Build();
    }

    private static Clip Hit(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Hit, HitLength);
        Reach(builder, frame, 0, _ => 0);
        Reach(builder, frame, 0.12f, arm => IsFront(arm) ? -30 : -10);
        Reach(builder, frame, HitLength, _ => 0);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.12f, V(z: -0.3f)), (HitLength, V()));
        Turns(builder, frame, Body, (0, V()), (0.12f, V(-16, 0, 6)), (HitLength, V()));
        Sizes(builder, frame, Body, (0, S(1)), (0.12f, V(1.08f, 0.92f, 1.08f)), (HitLength, S(1)));
        return builder.Build();
    }

    /// <summary>The arms give way and spread flat, the head sags down onto them and tips over to one side.</summary>
    private static Clip Death(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Death, DeathLength);
        var drop = frame.LyingHeight - frame.BodyHeight;
        Reach(builder, frame, 0, _ => 0);
        Reach(builder, frame, 0.3f, _ => -20);
        Reach(builder, frame, 1, arm => -48 + (arm % 3) * 5);
        Reach(builder, frame, DeathLength, arm => -52 + (arm % 3) * 5);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.3f, V(y: 0.15f)), (1, V(y: drop)),
            (1.15f, V(y: drop + 0.08f)), (1.3f, V(y: drop)), (DeathLength, V(y: drop)));
        Turns(builder, frame, Body, (0, V()), (0.3f, V(-10)), (1, V(8, 0, 6)), (DeathLength, V(9, 0, 6)));
        Sizes(builder, frame, Body, (0, S(1)), (1, V(1.12f, 0.82f, 1.12f)), (1.15f, V(1.08f, 0.88f, 1.08f)),
            (DeathLength, V(1.14f, 0.8f, 1.14f)));
        return builder.Build();
    }

    /// <summary>Swelling up tall, every arm raised high, trembling.</summary>
    private static Clip Charge(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.ChargeClip, ChargeLength);
        Reach(builder, frame, 0, _ => 0);
        Reach(builder, frame, 0.45f, arm => IsFront(arm) ? -80 : -55);
        for (var time = 0.55f; time < ChargeLength; time += 0.1f)
        {
            var shake = (int)(time * 10) % 2 == 0 ? 4 : -4;
            Reach(builder, frame, time, arm => (IsFront(arm) ? -82 : -57) + shake);
        }

        Reach(builder, frame, ChargeLength, arm => IsFront(arm) ? -85 : -60);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.45f, V(y: 0.5f)), (ChargeLength, V(y: 0.6f)));
        Sizes(builder, frame, Body, (0, S(1)), (0.45f, S(1.12f)), (0.9f, S(1.08f)), (ChargeLength, S(1.18f)));
        return builder.Build();
    }

    /// <summary>Every arm slamming down twice, the head lunging with each.</summary>
    private static Clip Super(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Super, SuperLength);
        Reach(builder, frame, 0, arm => IsFront(arm) ? -85 : -60);
        Reach(builder, frame, 0.3f, _ => 26);
        Reach(builder, frame, 0.6f, arm => IsFront(arm) ? -70 : -40);
        Reach(builder, frame, 0.85f, _ => 26);
        Reach(builder, frame, SuperLength, _ => 0);
        Moves(builder, frame, Body, frame.Rest, (0, V(y: 0.6f)), (0.3f, V(y: -0.2f, z: 0.3f)), (0.6f, V(y: 0.3f)),
            (0.85f, V(y: -0.2f, z: 0.4f)), (SuperLength, V()));
        Sizes(builder, frame, Body, (0, S(1.18f)), (0.3f, V(1.15f, 0.9f, 1.15f)), (SuperLength, S(1)));
        builder.Event(0.3f, EnemyMotion.Strike);
        builder.Event(0.85f, EnemyMotion.Strike);
        return builder.Build();
    }
}
