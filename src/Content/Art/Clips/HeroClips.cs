/*
 * Builds each hero motion by feeding keys to a ClipBuilder and returning what Build makes of them.
 * The builder keeps one bone selected: Bone picks it, and the Angles, Position and Scale calls
 * after it key that bone until the next Bone call, so the order of calls matters. Idle and Run
 * keep the builder's default looping and end on the pose they began with, while Chop, Collect and
 * Cheer turn looping off. HeroMachine plays Idle, Cheer and a speed blend of two Run clips on its
 * base layer, and Chop and Collect on the upper-body layer.
 */
using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// The hero's keyframed motions. Angles are degrees; a part bends forward with a positive pitch of the body and a
/// negative pitch of a limb.
/// </summary>
public static class HeroClips
{
    /// <summary>The seconds of one run cycle, a footfall of each foot.</summary>
    public const float RunCycle = 0.5f;

    /// <summary>
    /// Must stay a whole multiple of Breath, as the loops below write their closing key only when
    /// time lands exactly on it. The head's keys in Idle are literal seconds up to 5.6, so a change
    /// here means moving those too.
    /// </summary>
    public const float IdleLength = 6;
    /// <summary>
    /// Has to stay above 0.55, the last literal key time in Chop before the return to rest.
    /// </summary>
    public const float ChopLength = 0.9f;
    /// <summary>
    /// Times both the strike pose and the hit event, so the two move together; it belongs between
    /// the wind-up key at 0.3 and the recoil key at 0.55.
    /// </summary>
    public const float ChopHitTime = 0.42f;
    public const float CollectLength = 0.6f;
    public const float CheerLength = 1.2f;

    /// <summary>
    /// Seconds from one exhale to the next. Adding 2 to a float gives exactly 0, 2, 4 and 6; a step
    /// with no exact float form could drift past IdleLength and lose the last key.
    /// </summary>
    private const float Breath = 2;

    /// <summary>
    /// Standing: three slow breaths that lift the chest and sway the arms, the head nodding with them, and a
    /// look to either side in the last.
    /// </summary>
    public static Clip Idle()
    {
        var builder = new ClipBuilder(HeroMotion.Idle, IdleLength);
        var inhaled = new Vector3(1.03f, 1.05f, 1.03f);
        // The returned builder can be ignored here, because the selection stays on the builder for
        // the Scale calls in the loop.
        builder.Bone(HeroBones.Body);
        // Writes rest at 0, 2, 4 and 6 and the full chest at 1, 3 and 5, so the last key equals
        // the first and the loop has no jump.
        for (var time = 0f; time <= IdleLength; time += Breath)
        {
            builder.Scale(time, Vector3.One);
            // At the closing key another half breath would fall at 7, past the end of the clip.
            if (time < IdleLength)
            {
                builder.Scale(time + Breath / 2, inhaled);
            }
        }

        builder.Bone(HeroBones.Hips);
        for (var time = 0f; time <= IdleLength; time += Breath)
        {
            // The hips rise in time with the chest, from 0.7 * 0.98 = 0.686 when breathed out to
            // 0.7 when breathed in.
            builder.Position(time, HeroBones.Grounded(squash: 0.98f));
            if (time < IdleLength)
            {
                builder.Position(time + Breath / 2, HeroBones.Grounded(squash: 1));
            }
        }

        // Bone selects the arm before Sway runs, so Sway's keys land on it. The pitches go
        // opposite ways, left from -10 to -14 and right from -70 to -64, while the rolls grow from
        // -12 to -18 and from 8 to 12.
        Sway(builder.Bone(HeroBones.ArmL), HeroBones.ArmLRest, new Vector3(-4, 0, -6));
        Sway(builder.Bone(HeroBones.ArmR), HeroBones.ArmRRest, new Vector3(6, 0, 4));
        // The nods at 1 and 3 fall on the peaks of the first two breaths. In the third breath the
        // looks replace the nod: yaw reaches 35, drifts to 38, crosses to -30 between 4.8 and
        // 5.15, and returns to rest by the end.
        return builder.Bone(HeroBones.Head)
            .Angles(0, HeroBones.HeadRest)
            .Angles(1, HeroBones.HeadRest + new Vector3(-4, 0, 2))
            .Angles(2, HeroBones.HeadRest)
            .Angles(3, HeroBones.HeadRest + new Vector3(-4, 0, -2))
            .Angles(4, HeroBones.HeadRest)
            .Angles(4.35f, HeroBones.HeadRest + new Vector3(0, 35, 4))
            .Angles(4.8f, HeroBones.HeadRest + new Vector3(-3, 38, 6))
            .Angles(5.15f, HeroBones.HeadRest + new Vector3(0, -30, -4))
            .Angles(5.6f, HeroBones.HeadRest + new Vector3(-4, -28, -2))
            .Angles(IdleLength, HeroBones.HeadRest)
            .Build();
    }

    /// <summary>
    /// A bouncy run leaning into the way, the legs swinging by the stride in degrees and the arms against them;
    /// each foot lands with a <see cref="HeroMotion.StepEvent"/> at the bottom of the bounce.
    /// </summary>
    public static Clip Run(string name, float stride, float bounce)
    {
        // The state machine blends a gentle and a full version of this clip by speed. Both share
        // one length and the same key times, so their footfalls line up whatever stride and bounce
        // are passed.
        var builder = new ClipBuilder(name, RunCycle);
        var half = RunCycle / 2;
        var quarter = RunCycle / 4;

        // Each half cycle mirrors the other: the sign says which leg is forward.
        void Half(float start, float side)
        {
            // A limb swings forward on negative pitch, so side 1 puts the left leg forward: with a
            // stride of 38 it is at -38 and the right leg at 38.
            builder.Bone(HeroBones.LegL).Angles(start, new Vector3(-stride * side, 0, 0));
            builder.Bone(HeroBones.LegR).Angles(start, new Vector3(stride * side, 0, 0));
            // The left arm goes back as the left leg goes forward: at stride 38 and side 1 its
            // pitch is -10 + 53.2 = 43.2. The right arm gets the opposite sign and a smaller
            // factor, reaching -70 - 22.8 = -92.8.
            builder.Bone(HeroBones.ArmL).Angles(start, HeroBones.ArmLRest + new Vector3(stride * 1.4f * side, 0, -4));
            builder.Bone(HeroBones.ArmR).Angles(start, HeroBones.ArmRRest + new Vector3(-stride * 0.6f * side, 0, 4));
            // Lowest and squashed at the footfall, highest and stretched a quarter cycle later. At
            // bounce 1 the height goes from 0.7 - 0.09 = 0.61 to 0.82; at 0.5 it goes from 0.655
            // to 0.76.
            builder.Bone(HeroBones.Hips)
                .Angles(start, new Vector3(0, 8 * side, 0))
                .Position(start, HeroBones.Grounded(squash: 1, lift: -0.09f * bounce))
                .Position(start + quarter, HeroBones.Grounded(squash: 1, lift: 0.12f * bounce))
                .Scale(start, new Vector3(1.04f, 0.95f, 1.04f))
                .Scale(start + quarter, new Vector3(0.98f, 1.03f, 0.98f));
            // The body hangs from the hips and yaws against them, -10 to their 8, so the shoulders
            // twist counter to the legs. The lean at the footfall grows with the bounce, 11
            // degrees at 0.5 and 14 at 1.
            builder.Bone(HeroBones.Body)
                .Angles(start, new Vector3(8 + 6 * bounce, -10 * side, 0))
                .Angles(start + quarter, new Vector3(6 + 5 * bounce, 0, 0));
            // Pitches back against the body's lean and yaws against its twist, which keeps the
            // face closer to straight ahead.
            builder.Bone(HeroBones.Head)
                .Angles(start, HeroBones.HeadRest + new Vector3(-8 - 2 * bounce, 6 * side, 0))
                .Angles(start + quarter, HeroBones.HeadRest + new Vector3(-6, 0, 0));
            // Sent at 0 and at 0.25 only. The closing keys send none, since the end of the loop is
            // the same footfall as its start.
            builder.Event(start, HeroMotion.StepEvent);
        }

        Half(start: 0, side: 1);
        Half(start: half, side: -1);

        // The loop closes on the pose it opened with.
        builder.Bone(HeroBones.LegL).Angles(RunCycle, new Vector3(-stride, 0, 0));
        // These closing keys repeat by hand what Half writes for start 0 and side 1. A changed
        // factor in Half must be changed here as well, or the pose jumps at each wrap.
        builder.Bone(HeroBones.LegR).Angles(RunCycle, new Vector3(stride, 0, 0));
        builder.Bone(HeroBones.ArmL).Angles(RunCycle, HeroBones.ArmLRest + new Vector3(stride * 1.4f, 0, -4));
        builder.Bone(HeroBones.ArmR).Angles(RunCycle, HeroBones.ArmRRest + new Vector3(-stride * 0.6f, 0, 4));
        builder.Bone(HeroBones.Hips).Angles(RunCycle, new Vector3(0, 8, 0))
            .Position(RunCycle, HeroBones.Grounded(squash: 1, lift: -0.09f * bounce))
            .Scale(RunCycle, new Vector3(1.04f, 0.95f, 1.04f));
        builder.Bone(HeroBones.Body).Angles(RunCycle, new Vector3(8 + 6 * bounce, -10, 0));
        builder.Bone(HeroBones.Head).Angles(RunCycle, HeroBones.HeadRest + new Vector3(-8 - 2 * bounce, 6, 0));
        return builder.Build();
    }

    /// <summary>
    /// An overhead swing of the tool: a slow wind-up leaning back, a fast strike with a
    /// <see cref="HeroMotion.HitEvent"/> where the blade bites, a recoil and a return to the hold.
    /// </summary>
    public static Clip Chop() => new ClipBuilder(HeroMotion.Chop, ChopLength, looping: false)
        .Bone(HeroBones.ArmR)
        .Angles(0, HeroBones.ArmRRest)
        .Angles(0.3f, new Vector3(-165, -10, 20))
        .Angles(ChopHitTime, new Vector3(-78, 0, 4))
        .Angles(0.55f, new Vector3(-70, 0, 2))
        .Angles(ChopLength, HeroBones.ArmRRest)
        .Bone(HeroBones.Tool)
        .Angles(0, HeroBones.ToolRest)
        .Angles(0.3f, new Vector3(45, 0, 0))
        .Angles(ChopHitTime, new Vector3(80, 0, 0))
        .Angles(0.55f, new Vector3(70, 0, 0))
        .Angles(ChopLength, HeroBones.ToolRest)
        .Bone(HeroBones.Body)
        .Angles(0, Vector3.Zero)
        .Angles(0.3f, new Vector3(-12, -22, 0))
        .Angles(ChopHitTime, new Vector3(16, 14, 0))
        .Angles(0.55f, new Vector3(12, 10, 0))
        .Angles(ChopLength, Vector3.Zero)
        .Bone(HeroBones.ArmL)
        .Angles(0, HeroBones.ArmLRest)
        .Angles(0.3f, new Vector3(-50, 0, -35))
        .Angles(ChopHitTime, new Vector3(20, 0, -20))
        .Angles(ChopLength, HeroBones.ArmLRest)
        .Bone(HeroBones.Head)
        .Angles(0, HeroBones.HeadRest)
        .Angles(0.3f, HeroBones.HeadRest + new Vector3(-8, 0, 0))
        .Angles(ChopHitTime, HeroBones.HeadRest + new Vector3(6, 0, 0))
        .Angles(ChopLength, HeroBones.HeadRest)
        .Event(ChopHitTime, HeroMotion.HitEvent)
        .Build();

    /// <summary>Picking something up: the chest squashes down as the arms reach in, then springs up and settles.</summary>
    public static Clip Collect() => new ClipBuilder(HeroMotion.Collect, CollectLength, looping: false)
        .Bone(HeroBones.Body)
        .Scale(0, Vector3.One)
        .Scale(0.14f, new Vector3(1.16f, 0.8f, 1.16f))
        .Scale(0.3f, new Vector3(0.92f, 1.12f, 0.92f))
        .Scale(0.44f, new Vector3(1.05f, 0.96f, 1.05f))
        .Scale(CollectLength, Vector3.One)
        .Angles(0, Vector3.Zero)
        .Angles(0.14f, new Vector3(18, 0, 0))
        .Angles(0.3f, new Vector3(-6, 0, 0))
        .Angles(CollectLength, Vector3.Zero)
        .Bone(HeroBones.ArmL)
        .Angles(0, HeroBones.ArmLRest)
        .Angles(0.14f, new Vector3(-45, 0, 10))
        .Angles(0.3f, new Vector3(-20, 0, -30))
        .Angles(CollectLength, HeroBones.ArmLRest)
        .Bone(HeroBones.Head)
        .Angles(0, HeroBones.HeadRest)
        .Angles(0.14f, HeroBones.HeadRest + new Vector3(8, 0, 0))
        .Angles(0.3f, HeroBones.HeadRest + new Vector3(-10, 0, 0))
        .Angles(CollectLength, HeroBones.HeadRest)
        .Build();

    /// <summary>A happy jump with both arms and the tool thrown up, and a little second hop.</summary>
    public static Clip Cheer()
    {
        // Shared by both arms, which add their own roll to it, negative for the left and positive
        // for the right, to spread outward.
        var up = new Vector3(-165, 0, 0);
        // Each squash given to Grounded matches the vertical scale keyed at the same time, so the
        // soles stay at the height of the lift: at 0.12 the hips drop to 0.7 * 0.84 = 0.588, and
        // at 0.32 they rise to 0.742 + 0.55 = 1.292. Change the pairs together. The legs kick only
        // in the first hop, between 0.12 and 0.5.
        return new ClipBuilder(HeroMotion.Cheer, CheerLength, looping: false)
            .Bone(HeroBones.Hips)
            .Position(0, HeroBones.Grounded(squash: 1))
            .Position(0.12f, HeroBones.Grounded(squash: 0.84f))
            .Position(0.32f, HeroBones.Grounded(squash: 1.06f, lift: 0.55f))
            .Position(0.5f, HeroBones.Grounded(squash: 0.86f))
            .Position(0.66f, HeroBones.Grounded(squash: 1.03f, lift: 0.22f))
            .Position(0.8f, HeroBones.Grounded(squash: 0.93f))
            .Position(CheerLength, HeroBones.Grounded(squash: 1))
            .Scale(0, Vector3.One)
            .Scale(0.12f, new Vector3(1.12f, 0.84f, 1.12f))
            .Scale(0.32f, new Vector3(0.95f, 1.06f, 0.95f))
            .Scale(0.5f, new Vector3(1.1f, 0.86f, 1.1f))
            .Scale(0.66f, new Vector3(0.98f, 1.03f, 0.98f))
            .Scale(0.8f, new Vector3(1.05f, 0.93f, 1.05f))
            .Scale(CheerLength, Vector3.One)
            .Bone(HeroBones.ArmL)
            .Angles(0, HeroBones.ArmLRest)
            .Angles(0.12f, new Vector3(20, 0, -25))
            .Angles(0.32f, up + new Vector3(0, 0, -25))
            .Angles(0.66f, up + new Vector3(15, 0, -45))
            .Angles(0.9f, up + new Vector3(0, 0, -25))
            .Angles(CheerLength, HeroBones.ArmLRest)
            .Bone(HeroBones.ArmR)
            .Angles(0, HeroBones.ArmRRest)
            .Angles(0.12f, new Vector3(10, 0, 25))
            .Angles(0.32f, up + new Vector3(0, 0, 25))
            .Angles(0.66f, up + new Vector3(15, 0, 45))
            .Angles(0.9f, up + new Vector3(0, 0, 25))
            .Angles(CheerLength, HeroBones.ArmRRest)
            .Bone(HeroBones.LegL)
            .Angles(0.12f, Vector3.Zero)
            .Angles(0.32f, new Vector3(-28, 0, -6))
            .Angles(0.5f, Vector3.Zero)
            .Bone(HeroBones.LegR)
            .Angles(0.12f, Vector3.Zero)
            .Angles(0.32f, new Vector3(18, 0, 6))
            .Angles(0.5f, Vector3.Zero)
            .Bone(HeroBones.Head)
            .Angles(0, HeroBones.HeadRest)
            .Angles(0.12f, HeroBones.HeadRest + new Vector3(8, 0, 0))
            .Angles(0.32f, HeroBones.HeadRest + new Vector3(-18, 0, 0))
            .Angles(0.66f, HeroBones.HeadRest + new Vector3(-14, 0, 8))
            .Angles(0.9f, HeroBones.HeadRest + new Vector3(-14, 0, -8))
            .Angles(CheerLength, HeroBones.HeadRest)
            .Build();
    }

    /// <summary>
    /// Expects the caller to have selected the arm's bone already. The swing is an offset added to
    /// the rest angles, not a pose of its own.
    /// </summary>
    private static void Sway(ClipBuilder arm, Vector3 rest, Vector3 swing)
    {
        // Uses the same times as the chest in Idle, so the arms reach full swing as the breath
        // peaks and are back at rest at 0, 2, 4 and 6.
        for (var time = 0f; time <= IdleLength; time += Breath)
        {
            arm.Angles(time, rest);
            if (time < IdleLength)
            {
                arm.Angles(time + Breath / 2, rest + swing);
            }
        }
    }
}
