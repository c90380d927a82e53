using Quillmoor.Engine.Animation;
using static Quillmoor.Content.Art.Enemies.EnemyBones;
using static Quillmoor.Content.Art.Enemies.EnemyClips;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The motions of a rooted stalk: a sway that ripples up its segments, a coil back and a snap forward to strike, a
/// whip back when hit, and a wilt that lays it along the ground. Each segment bends a share of the whole, so that
/// the tip travels furthest.
/// </summary>
internal static class StalkClips
{
    private const float IdleLength = 2.4f;
    private const float AttackLength = 0.9f;
    private const float Snap = 0.5f;
    private const float HitLength = 0.45f;
    private const float DeathLength = 1.5f;
    private const float ChargeLength = 1.2f;
    private const float SuperLength = 1.3f;

    public static EnemyClipSet Make(EnemyFrame frame) => new(Sway(frame, EnemyMotion.Idle, IdleLength, 5),
        Sway(frame, EnemyMotion.Walk, frame.Cycle, 8), Attack(frame), Hit(frame), Charge(frame), Super(frame),
        Death(frame));

    private static int Count(EnemyFrame frame) => Segments.Count(frame.Has);

    /// <summary>Bends every segment (and the head by <paramref name="head"/>) at a time, each by its own angles.</summary>
    private static void Bend(ClipBuilder builder, EnemyFrame frame, float time, Func<int, Vector3> angles,
        Vector3? head = null)
    {
        var count = Count(frame);
        for (var segment = 0; segment < count; segment++)
        {
            Turns(builder, frame, Segments[segment], (time, angles(segment)));
        }

        Turns(builder, frame, StalkHead(count), (time, head ?? V()));
    }

    /// <summary>A wave up the stalk: each segment a quarter turn of the wave behind the one below it.</summary>
    private static Clip Sway(EnemyFrame frame, string name, float length, float amount)
    {
        var builder = new ClipBuilder(name, length);
        for (var step = 0; step <= 8; step++)
        {
            var time = length * step / 8;
            var turn = MathF.Tau * step / 8;
            Bend(builder, frame, time, segment => V(amount * MathF.Sin(turn - segment * 0.8f), 0,
                amount * MathF.Cos(turn - segment * 0.8f)), V(-amount * MathF.Sin(turn), amount * 2 * MathF.Cos(turn)));
        }

        return builder.Build();
    }

    private static Clip Attack(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Attack, AttackLength);
        Bend(builder, frame, 0, _ => V());
        Bend(builder, frame, 0.35f, segment => V(-14 - segment * 4), V(-30));
        Bend(builder, frame, Snap, segment => V(18 + segment * 4), V(25));
        Bend(builder, frame, 0.7f, segment => V(10), V(10));
        Bend(builder, frame, AttackLength, _ => V());
        builder.Event(Snap, EnemyMotion.Strike);
        return builder.Build();
    }

    private static Clip Hit(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Hit, HitLength);
        Bend(builder, frame, 0, _ => V());
        Bend(builder, frame, 0.12f, segment => V(-12, 0, 5), V(-20, 0, -10));
        Bend(builder, frame, 0.28f, segment => V(5), V(6));
        Bend(builder, frame, HitLength, _ => V());
        return builder.Build();
    }

    /// <summary>A last shudder upright, then a droop from the root that lays the stalk on the ground.</summary>
    private static Clip Death(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Death, DeathLength);
        var share = 100f / Count(frame);
        Bend(builder, frame, 0, _ => V());
        Bend(builder, frame, 0.25f, segment => V(-8, 0, 6), V(-25));
        Bend(builder, frame, 0.9f, segment => V(share * (segment == 0 ? 1.2f : 0.9f), 0, 6), V(30));
        Bend(builder, frame, 1.05f, segment => V(share * (segment == 0 ? 1.1f : 0.85f), 0, 6), V(22));
        Bend(builder, frame, DeathLength, segment => V(share * (segment == 0 ? 1.15f : 0.9f), 0, 8), V(-10, 0, 20));
        Sizes(builder, frame, Body, (0, S(1)), (0.9f, V(1.1f, 0.8f, 1.1f)), (DeathLength, V(1.1f, 0.8f, 1.1f)));
        return builder.Build();
    }

    /// <summary>Coiling back and down, quivering, gathering itself.</summary>
    private static Clip Charge(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.ChargeClip, ChargeLength);
        Bend(builder, frame, 0, _ => V());
        Bend(builder, frame, 0.4f, segment => V(-20 - segment * 3), V(-35));
        for (var time = 0.46f; time < ChargeLength; time += 0.08f)
        {
            var side = (int)(time / 0.08f) % 2 == 0 ? 1 : -1;
            Bend(builder, frame, time, segment => V(-22 - segment * 3, 0, side * 3), V(-35, side * 4));
        }

        Bend(builder, frame, ChargeLength, segment => V(-24 - segment * 3), V(-38));
        return builder.Build();
    }

    /// <summary>Two great lashes forward, each a strike.</summary>
    private static Clip Super(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Super, SuperLength);
        Bend(builder, frame, 0, segment => V(-24 - segment * 3), V(-38));
        Bend(builder, frame, 0.3f, segment => V(24 + segment * 3, 0, -6), V(30));
        Bend(builder, frame, 0.55f, segment => V(-18, 0, 6), V(-25));
        Bend(builder, frame, 0.8f, segment => V(26 + segment * 3, 0, 6), V(30));
        Bend(builder, frame, SuperLength, _ => V());
        builder.Event(0.3f, EnemyMotion.Strike);
        builder.Event(0.8f, EnemyMotion.Strike);
        return builder.Build();
    }
}
