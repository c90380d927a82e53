/*
 * Builds the seven animation clips of an eight-legged enemy from its EnemyFrame. Make calls one
 * method per clip; each creates a ClipBuilder, keys the body through Moves and Turns, and keys the
 * legs through AllLegs, which asks Pose for each leg's angles. Pose holds the resting fan, so
 * clips state just the swing and lift added to it. Body offsets are scaled by the frame's size,
 * while angles are used as given. Charge and Super are a pair: the second opens in the stance the
 * first winds up to.
 */
using Quillmoor.Engine.Animation;
using static Quillmoor.Content.Art.Enemies.EnemyBones;
using static Quillmoor.Content.Art.Enemies.EnemyClips;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The motions of a spider: legs fanned front to back, stepping in two sets of four, rearing to strike with its
/// fangs, and flipping over dead with its legs curled in.
/// </summary>
internal static class CrawlerClips
{
    private const float IdleLength = 1.8f;
    private const float AttackLength = 0.8f;
    /// <summary>
    /// The moment the fangs land: the lunge, the pitch, the front legs and the Strike event in
    /// Attack share it. It must stay between the neighbouring body keys at 0.3 and 0.6.
    /// </summary>
    private const float Bite = 0.45f;
    private const float HitLength = 0.4f;
    private const float DeathLength = 1.3f;
    private const float ChargeLength = 1.2f;
    private const float SuperLength = 1.2f;

    /// <summary>
    /// The clips are passed by position and have one type, so a swapped pair would still compile.
    /// Keep the order of EnemyClipSet, where Death comes last.
    /// </summary>
    public static EnemyClipSet Make(EnemyFrame frame) => new(Idle(frame), Walk(frame), Attack(frame), Hit(frame),
        Charge(frame), Super(frame), Death(frame));

    /// <summary>The leg's side, -1 on the left, and its pair, 0 at the front.</summary>
    private static (float Side, int Pair) Of(int leg) => (leg % 2 == 0 ? -1 : 1, leg / 2);

    /// <summary>
    /// A leg's pose: fanned by its pair (front ones forward, back ones back), then swung forward by
    /// <paramref name="swing"/> and lifted by <paramref name="lift"/>, both in degrees.
    /// </summary>
    public static Vector3 Pose(int leg, float swing = 0, float lift = 0)
    {
        var (side, pair) = Of(leg);
        // The fan runs 42, 14, -14, -42 degrees from the front pair to the back.
        var fan = 42 - pair * 28;
        // Multiplying by the side mirrors the pose, so callers use one sign for both sides. Leg 0
        // on the left rests at a yaw of 42 and leg 1 on the right at -42; a lift of 14 gives them
        // rolls of -14 and 14.
        return V(0, -side * (fan + swing), side * lift);
    }

    /// <summary>
    /// Adds a single key per leg at the given time, so a clip's leg motion is built up over several
    /// calls. A leg that the frame doesn't list is skipped by Turns.
    /// </summary>
    private static void AllLegs(ClipBuilder builder, EnemyFrame frame, float time, Func<int, Vector3> pose)
    {
        for (var leg = 0; leg < 8; leg++)
        {
            Turns(builder, frame, Legs[leg], (time, pose(leg)));
        }
    }

    private static Clip Idle(EnemyFrame frame)
    {
        var builder = new ClipBuilder(EnemyMotion.Idle, IdleLength);
        // The last key repeats the first, here and in the turns and legs below, so that the loop
        // closes without a jump.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (IdleLength / 2, V(y: -0.04f)), (IdleLength, V()));
        Turns(builder, frame, Body, (0, V()), (IdleLength / 2, V(3)), (IdleLength, V()));
        AllLegs(builder, frame, 0, leg => Pose(leg));
        // The front pair, legs 0 and 1, feels about with a lift of 14 degrees while the others
        // barely stir.
        AllLegs(builder, frame, IdleLength / 2, leg => Pose(leg, lift: leg < 2 ? 14 : 3));
        AllLegs(builder, frame, IdleLength, leg => Pose(leg));
        return builder.Build();
    }

    /// <summary>Two sets of four legs, alternating: each set lifts and reaches forward while the other pushes back.</summary>
    private static Clip Walk(EnemyFrame frame)
    {
        var cycle = frame.Cycle;
        var builder = new ClipBuilder(EnemyMotion.Walk, cycle);
        var stride = frame.Stride;
        foreach (var (time, phase) in new[] { (0f, 1f), (cycle / 2, -1f), (cycle, 1f) })
        {
            // Set gives 1 for legs 0, 3, 4 and 7 and -1 for 1, 2, 5 and 6. With a stride of 30,
            // leg 0 swings from 30 to -30 in the first half cycle while leg 1 goes the other way.
            AllLegs(builder, frame, time, leg => Pose(leg, swing: stride * phase * Set(leg)));
        }

        foreach (var (time, phase) in new[] { (cycle / 4, 1f), (cycle * 3 / 4, -1f) })
        {
            // Halfway through each swing, the set travelling backward stays down and the other is
            // lifted 22 degrees, so feet reach forward in the air. These keys are added after
            // those at the half and full cycle, so a leg's keys don't reach the builder in time
            // order.
            AllLegs(builder, frame, time, leg => Pose(leg, lift: Set(leg) == phase ? 0 : 22));
        }

        // The body rises twice a cycle, once as each set passes its middle, but sways left and
        // right just once.
        Moves(builder, frame, Body, frame.Rest, (0, V()), (cycle / 4, V(y: 0.04f)), (cycle / 2, V()),
            (cycle * 3 / 4, V(y: 0.04f)), (cycle, V()));
        Turns(builder, frame, Body, (0, V(0, 3)), (cycle / 2, V(0, -3)), (cycle, V(0, 3)));
        return builder.Build();

        // Which set a leg steps with: the left front and the right second, and so on down the body.
        static float Set(int leg) => (leg / 2 + leg % 2) % 2 == 0 ? 1 : -1;
    }

    private static Clip Attack(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Attack, AttackLength);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.3f, V(y: 0.2f, z: -0.15f)), (Bite, V(y: -0.08f, z: 0.4f)),
            (0.6f, V(z: 0.3f)), (AttackLength, V()));
        Turns(builder, frame, Body, (0, V()), (0.3f, V(-32)), (Bite, V(14)), (0.6f, V(8)), (AttackLength, V()));
        AllLegs(builder, frame, 0, leg => Pose(leg));
        // The front pair rears up while the other six press down by 6 degrees to brace the raised
        // body.
        AllLegs(builder, frame, 0.3f, leg => leg < 2 ? Pose(leg, swing: 20, lift: 55) : Pose(leg, lift: -6));
        AllLegs(builder, frame, Bite, leg => leg < 2 ? Pose(leg, swing: 25, lift: -10) : Pose(leg));
        AllLegs(builder, frame, AttackLength, leg => Pose(leg));
        // Must match the body and leg keys at Bite, or the strike is signalled apart from the
        // visible lunge.
        builder.Event(Bite, EnemyMotion.Strike);
        return builder.Build();
    }

    private static Clip Hit(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Hit, HitLength);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.1f, V(y: 0.05f, z: -0.25f)), (HitLength, V()));
        Turns(builder, frame, Body, (0, V()), (0.1f, V(-16, 0, 6)), (HitLength, V()));
        AllLegs(builder, frame, 0, leg => Pose(leg));
        AllLegs(builder, frame, 0.1f, leg => Pose(leg, swing: -10, lift: 25));
        AllLegs(builder, frame, HitLength, leg => Pose(leg));
        return builder.Build();
    }

    /// <summary>A shudder, then a roll onto its back, legs curling in over the belly.</summary>
    private static Clip Death(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Death, DeathLength);
        // Moves adds offsets to the resting height, so the difference is needed to end at
        // LyingHeight. With heights of 0.5 and 0.2, drop is -0.3.
        var drop = frame.LyingHeight - frame.BodyHeight;
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.25f, V(y: 0.15f)), (0.7f, V(y: drop + 0.1f)),
            (0.9f, V(y: drop)), (DeathLength, V(y: drop)));
        // The roll reaches 176 degrees, rocks back to 168 and settles; the repeated last key holds
        // the corpse still.
        Turns(builder, frame, Body, (0, V()), (0.25f, V(-12)), (0.5f, V(0, 0, 90)), (0.7f, V(0, 0, 176)),
            (0.85f, V(0, 0, 168)), (0.95f, V(0, 0, 176)), (DeathLength, V(0, 0, 176)));
        AllLegs(builder, frame, 0, leg => Pose(leg));
        AllLegs(builder, frame, 0.25f, leg => Pose(leg, lift: 30));
        // Legs hang from the body and turn with it, so a negative lift still folds them towards
        // the belly when it is upside down.
        AllLegs(builder, frame, 0.8f, leg => Pose(leg, swing: -5, lift: -70));
        AllLegs(builder, frame, DeathLength, leg => Pose(leg, swing: -8, lift: -80));
        return builder.Build();
    }

    private static Clip Charge(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.ChargeClip, ChargeLength);
        Moves(builder, frame, Body, frame.Rest, (0, V()), (0.4f, V(y: 0.3f, z: -0.2f)), (ChargeLength, V(y: 0.3f, z: -0.2f)));
        Turns(builder, frame, Body, (0, V()), (0.4f, V(-38)));
        // Starts just after the rear at 0.4 and keeps its pitch of -38, shaking yaw and roll by 2
        // degrees either way.
        Tremble(builder, frame, Body, V(-38), 0.45f, ChargeLength, amount: 2);
        AllLegs(builder, frame, 0, leg => Pose(leg));
        AllLegs(builder, frame, 0.4f, leg => leg < 4 ? Pose(leg, swing: 25, lift: 60) : Pose(leg, lift: -8));
        // This pose, and the body's offset and pitch above, must match the first keys of Super, or
        // the leap begins with a jerk.
        AllLegs(builder, frame, ChargeLength, leg => leg < 4 ? Pose(leg, swing: 30, lift: 65) : Pose(leg, lift: -8));
        return builder.Build();
    }

    private static Clip Super(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Super, SuperLength);
        // Leaps from the charged stance, peaks at 0.3 and comes down 1.1 forward at 0.5, when the
        // Strike event fires. The pitch has no key at the peak, so it swings from -38 to 12 across
        // the whole leap.
        Moves(builder, frame, Body, frame.Rest, (0, V(y: 0.3f, z: -0.2f)), (0.3f, V(y: 0.6f, z: 0.6f)),
            (0.5f, V(y: -0.1f, z: 1.1f)), (SuperLength, V()));
        Turns(builder, frame, Body, (0, V(-38)), (0.5f, V(12)), (SuperLength, V()));
        AllLegs(builder, frame, 0, leg => leg < 4 ? Pose(leg, swing: 30, lift: 65) : Pose(leg, lift: -8));
        AllLegs(builder, frame, 0.5f, leg => Pose(leg, swing: 10, lift: -10));
        AllLegs(builder, frame, SuperLength, leg => Pose(leg));
        builder.Event(0.5f, EnemyMotion.Strike);
        return builder.Build();
    }
}
