/*
 * Builds five keyframed clips for the parts named in WorkerBones, each from a fresh ClipBuilder.
 * Bone picks the part that the following Angles, Position and Scale calls key, so the order of
 * calls matters wherever a chain is broken off and resumed. Every keyed track ends on the value it
 * began with, which lets the looping clips repeat without a jump and brings the single swing of
 * Work back to rest. Carry and Work key neither hips nor legs, while Idle, Walk and Tend pose the
 * whole body. Rest and Basket hold the parts that a clip keeps still.
 */
using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Workers;

/// <summary>
/// A worker's motions: standing, walking, holding the basket, swinging the tool, and the farmer's hoeing. Angles
/// are degrees; a limb swings forward with a negative pitch. Every clip of the legs' layer keys the basket shrunk
/// away, and only holding it shows it.
/// </summary>
public static class WorkerClips
{
    /// <summary>
    /// The head's look round in Idle is keyed at fixed times up to 3.0, so this length has to stay
    /// above that.
    /// </summary>
    public const float IdleLength = 4;
    /// <summary>
    /// One cycle is two steps, one for each leg.
    /// </summary>
    public const float WalkCycle = 0.6f;
    public const float CarryLength = 1.2f;
    /// <summary>
    /// Work has fixed keys at 0.3 and 0.6, so the length must stay above 0.6 and WorkHitTime
    /// between the two for the keys to keep their order.
    /// </summary>
    public const float WorkLength = 0.9f;
    public const float WorkHitTime = 0.45f;
    public const float TendLength = 1.6f;

    /// <summary>Standing at ease: two slow breaths, the arms swaying a little, and a look round.</summary>
    public static Clip Idle()
    {
        var builder = new ClipBuilder(WorkerMotion.Idle, IdleLength);
        builder.Bone(WorkerBones.Body);
        // Each pass keys the start and the peak of one breath: 0 and 1, then 2 and 3. The last
        // breath is closed by the key at IdleLength after the loop.
        for (var time = 0f; time < IdleLength; time += IdleLength / 2)
        {
            builder.Scale(time, Vector3.One).Scale(time + IdleLength / 4, new Vector3(1.03f, 1.05f, 1.03f));
        }

        builder.Scale(IdleLength, Vector3.One).Angles(0, Vector3.Zero).Angles(IdleLength, Vector3.Zero);
        builder.Bone(WorkerBones.Hips).Position(0, WorkerBones.HipsAt()).Position(IdleLength, WorkerBones.HipsAt());
        // Rest ends with the basket as the current bone, so a Bone call has to follow before
        // anything else is keyed.
        Rest(builder, IdleLength);
        builder.Bone(WorkerBones.ArmL).Angles(0, WorkerBones.ArmLRest)
            .Angles(IdleLength / 2, WorkerBones.ArmLRest + new Vector3(-4, 0, -4)).Angles(IdleLength, WorkerBones.ArmLRest);
        builder.Bone(WorkerBones.ArmR).Angles(0, WorkerBones.ArmRRest)
            .Angles(IdleLength / 2, WorkerBones.ArmRRest + new Vector3(4, 0, 4)).Angles(IdleLength, WorkerBones.ArmRRest);
        // The head turns to one side by 1.4, lingers there until 2.2, swings to the other side by
        // 3.0 and comes back for the loop.
        builder.Bone(WorkerBones.Head).Angles(0, WorkerBones.HeadRest)
            .Angles(1.4f, WorkerBones.HeadRest + new Vector3(0, 30, 3))
            .Angles(2.2f, WorkerBones.HeadRest + new Vector3(-3, 28, 4))
            .Angles(3.0f, WorkerBones.HeadRest + new Vector3(0, -20, -3))
            .Angles(IdleLength, WorkerBones.HeadRest);
        return builder.Build();
    }

    /// <summary>A steady plod: legs and arms swing against each other, the hips bob, and each foot lands with a step.</summary>
    public static Clip Walk()
    {
        const float stride = 30;
        var builder = new ClipBuilder(WorkerMotion.Walk, WalkCycle);
        var quarter = WalkCycle / 4;
        // The side flips the pose at half the cycle, and the third row repeats the first to close
        // the loop. At time 0 the left leg is at -30, forward, and the right at 30, back.
        foreach (var (start, side) in new[] { (0f, 1f), (WalkCycle / 2, -1f), (WalkCycle, 1f) })
        {
            builder.Bone(WorkerBones.LegL).Angles(start, new Vector3(-stride * side, 0, 0));
            builder.Bone(WorkerBones.LegR).Angles(start, new Vector3(stride * side, 0, 0));
            builder.Bone(WorkerBones.ArmL).Angles(start, WorkerBones.ArmLRest + new Vector3(stride * side, 0, 0));
            // The arm with the tool swings half as far as the other, between -39 and -9 degrees
            // around its rest of -24.
            builder.Bone(WorkerBones.ArmR).Angles(start, WorkerBones.ArmRRest + new Vector3(-stride * 0.5f * side, 0, 0));
            // The body hangs below the hips, so its turn of -6 counters their 6 and the chest
            // keeps facing ahead.
            builder.Bone(WorkerBones.Body).Angles(start, new Vector3(6, -6 * side, 0));
            builder.Bone(WorkerBones.Hips).Position(start, WorkerBones.HipsAt(-0.04f))
                .Angles(start, new Vector3(0, 6 * side, 0));
            // The closing row gets neither a rise nor a step: its rise would fall at 0.75, past
            // the end of the clip, and its step would double the one at time 0 of the next round.
            if (start < WalkCycle)
            {
                // This still keys the hips, the last bone picked above. They go from 0.58 as a
                // foot lands to 0.68 midway through the stride.
                builder.Position(start + quarter, WorkerBones.HipsAt(0.06f));
                builder.Event(start, WorkerMotion.StepEvent);
            }
        }

        // Idle's breathing scales the body, so the walk keys its plain size.
        builder.Bone(WorkerBones.Body).Scale(0, Vector3.One).Scale(WalkCycle, Vector3.One);
        // The head dips by 3 degrees at 0.15 and 0.45, when the hips are highest.
        builder.Bone(WorkerBones.Head).Angles(0, WorkerBones.HeadRest).Angles(quarter, WorkerBones.HeadRest + new Vector3(3, 0, 0))
            .Angles(WalkCycle / 2, WorkerBones.HeadRest).Angles(WalkCycle / 2 + quarter, WorkerBones.HeadRest + new Vector3(3, 0, 0))
            .Angles(WalkCycle, WorkerBones.HeadRest);
        Basket(builder, WalkCycle, shown: false);
        builder.Bone(WorkerBones.Tool).Angles(0, WorkerBones.ToolRest).Angles(WalkCycle, WorkerBones.ToolRest);
        return builder.Build();
    }

    /// <summary>The basket held up at the chest in both arms, bobbing a little; the tool tucked under the arm.</summary>
    public static Clip Carry()
    {
        var builder = new ClipBuilder(WorkerMotion.Carry, CarryLength);
        // A negative pitch lifts the arms forward. They go 4 degrees further at half time, just as
        // the basket rises, so the hands move along with it.
        var hold = new Vector3(-62, 0, 0);
        builder.Bone(WorkerBones.ArmL).Angles(0, hold + new Vector3(0, 0, 14)).Angles(CarryLength / 2, hold + new Vector3(-4, 0, 14))
            .Angles(CarryLength, hold + new Vector3(0, 0, 14));
        builder.Bone(WorkerBones.ArmR).Angles(0, hold + new Vector3(0, 0, -14)).Angles(CarryLength / 2, hold + new Vector3(-4, 0, -14))
            .Angles(CarryLength, hold + new Vector3(0, 0, -14));
        builder.Bone(WorkerBones.Tool).Angles(0, new Vector3(-10, 0, 0)).Angles(CarryLength, new Vector3(-10, 0, 0));
        builder.Bone(WorkerBones.Body).Angles(0, new Vector3(-6, 0, 0)).Angles(CarryLength, new Vector3(-6, 0, 0));
        builder.Bone(WorkerBones.Head).Angles(0, WorkerBones.HeadRest + new Vector3(-4, 0, 0))
            .Angles(CarryLength, WorkerBones.HeadRest + new Vector3(-4, 0, 0));
        // Basket would hold the load still, so its keys are written out here with a middle one
        // that lifts it by 0.03.
        builder.Bone(WorkerBones.Load).Scale(0, Vector3.One).Scale(CarryLength, Vector3.One)
            .Position(0, LoadAt).Position(CarryLength / 2, LoadAt + new Vector3(0, 0.03f, 0)).Position(CarryLength, LoadAt);
        return builder.Build();
    }

    /// <summary>One swing of the tool: raised high over the head, brought down hard with a hit, and back.</summary>
    public static Clip Work()
    {
        // The swing plays once. Arms, tool, body and head share the key times 0.3 and WorkHitTime,
        // so they wind up and strike together.
        var builder = new ClipBuilder(WorkerMotion.Work, WorkLength, looping: false);
        // The wind-up takes 0.3 and the blow only 0.15, in which the arm drops from -170 to -70.
        // It then sinks 10 degrees more until 0.6 before going back to rest.
        builder.Bone(WorkerBones.ArmR).Angles(0, WorkerBones.ArmRRest)
            .Angles(0.3f, new Vector3(-170, 0, 20))
            .Angles(WorkHitTime, new Vector3(-70, 0, 4))
            .Angles(0.6f, new Vector3(-60, 0, 4))
            .Angles(WorkLength, WorkerBones.ArmRRest);
        builder.Bone(WorkerBones.Tool).Angles(0, WorkerBones.ToolRest)
            .Angles(0.3f, new Vector3(-40, 0, 0))
            .Angles(WorkHitTime, new Vector3(10, 0, 0))
            .Angles(WorkLength, WorkerBones.ToolRest);
        builder.Bone(WorkerBones.ArmL).Angles(0, WorkerBones.ArmLRest)
            .Angles(0.3f, new Vector3(-150, 0, -10))
            .Angles(WorkHitTime, new Vector3(-60, 0, -6))
            .Angles(WorkLength, WorkerBones.ArmLRest);
        builder.Bone(WorkerBones.Body).Angles(0, Vector3.Zero).Angles(0.3f, new Vector3(-12, 0, 0))
            .Angles(WorkHitTime, new Vector3(18, 0, 0)).Angles(WorkLength, Vector3.Zero);
        builder.Bone(WorkerBones.Head).Angles(0, WorkerBones.HeadRest).Angles(0.3f, WorkerBones.HeadRest + new Vector3(-10, 0, 0))
            .Angles(WorkHitTime, WorkerBones.HeadRest + new Vector3(8, 0, 0)).Angles(WorkLength, WorkerBones.HeadRest);
        Basket(builder, WorkLength, shown: false);
        // The event uses the same constant as the keys of the blow, so the hit stays on the moment
        // the tool comes down.
        builder.Event(WorkHitTime, WorkerMotion.HitEvent);
        return builder.Build();
    }

    /// <summary>The farmer at his beds: hoeing with short strokes, bent over, pulling the hoe back each time.</summary>
    public static Clip Tend()
    {
        // The clip bears the same motion name as Idle, so hoeing is what this worker does when
        // standing.
        var builder = new ClipBuilder(WorkerMotion.Idle, TendLength);
        // Two strokes fill the clip, one in each half. With a half of 0.8 the keys fall at 0,
        // 0.32, 0.8, 1.12 and 1.6, so the pull is quicker than the reach back.
        var half = TendLength / 2;
        builder.Bone(WorkerBones.Body).Angles(0, new Vector3(6, 0, 0)).Angles(half * 0.4f, new Vector3(12, 0, 0))
            .Angles(half, new Vector3(6, 0, 0)).Angles(half * 1.4f, new Vector3(12, 0, 0))
            .Angles(TendLength, new Vector3(6, 0, 0)).Scale(0, Vector3.One).Scale(TendLength, Vector3.One);
        builder.Bone(WorkerBones.Hips).Position(0, WorkerBones.HipsAt(-0.03f)).Position(TendLength, WorkerBones.HipsAt(-0.03f));
        // Both arms share one pitch, since both work the hoe, and only their spread is mirrored.
        // They come back from -70 to -35 as the body bends from 6 to 12.
        foreach (var (arm, spread) in new[] { (WorkerBones.ArmR, 8f), (WorkerBones.ArmL, -8f) })
        {
            builder.Bone(arm).Angles(0, new Vector3(-70, 0, spread)).Angles(half * 0.4f, new Vector3(-35, 0, spread))
                .Angles(half, new Vector3(-70, 0, spread)).Angles(half * 1.4f, new Vector3(-35, 0, spread))
                .Angles(TendLength, new Vector3(-70, 0, spread));
        }

        builder.Bone(WorkerBones.Tool).Angles(0, new Vector3(40, 0, 0)).Angles(half * 0.4f, new Vector3(70, 0, 0))
            .Angles(half, new Vector3(40, 0, 0)).Angles(half * 1.4f, new Vector3(70, 0, 0))
            .Angles(TendLength, new Vector3(40, 0, 0));
        builder.Bone(WorkerBones.Head).Angles(0, WorkerBones.HeadRest + new Vector3(-6, 0, 0))
            .Angles(TendLength, WorkerBones.HeadRest + new Vector3(-6, 0, 0));
        // The legs stay planted, the left a little forward and the right a little back.
        builder.Bone(WorkerBones.LegL).Angles(0, new Vector3(-10, 0, 0)).Angles(TendLength, new Vector3(-10, 0, 0));
        builder.Bone(WorkerBones.LegR).Angles(0, new Vector3(8, 0, 0)).Angles(TendLength, new Vector3(8, 0, 0));
        Basket(builder, TendLength, shown: false);
        return builder.Build();
    }

    /// <summary>
    /// Measured from the body, which the basket hangs below. Carry and Basket both use it, so the
    /// basket keeps its place whether shown or shrunk.
    /// </summary>
    private static Vector3 LoadAt => new(0, 0.3f, 0.5f);

    /// <summary>
    /// Two equal keys, at the start and at the end, hold a part still for the whole length.
    /// </summary>
    private static void Rest(ClipBuilder builder, float length)
    {
        builder.Bone(WorkerBones.LegL).Angles(0, Vector3.Zero).Angles(length, Vector3.Zero);
        builder.Bone(WorkerBones.LegR).Angles(0, Vector3.Zero).Angles(length, Vector3.Zero);
        builder.Bone(WorkerBones.Tool).Angles(0, WorkerBones.ToolRest).Angles(length, WorkerBones.ToolRest);
        Basket(builder, length, shown: false);
    }

    private static void Basket(ClipBuilder builder, float length, bool shown)
    {
        // A scale of zero shrinks the basket to a point, which hides it by keyframes alone.
        var scale = shown ? Vector3.One : Vector3.Zero;
        builder.Bone(WorkerBones.Load).Scale(0, scale).Scale(length, scale).Position(0, LoadAt).Position(length, LoadAt);
    }
}
