/*
 * Builds the four keyframed clips of the arrival, each by listing timed angles, positions or
 * scales bone by bone. The clips are made to follow one another, so poses recur at the joins:
 * RiseUp opens on the pose Lying holds, Dazed opens on the head, hips and left arm that RiseUp
 * ends with, and ShakeOff opens on the head and arms of Dazed. A change to a first or last key
 * therefore needs the same change in the neighbouring clip. RiseUp and ShakeOff are built as
 * non-looping, while Lying and Dazed end on their own first keys so that they can repeat without a
 * jump.
 */
using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// The hero's first arrival on the island: washed up on its back, arms flung out; getting up when the stick is
/// first tilted; standing dazed with a hand to its head; and shaking it off.
/// </summary>
public static class HeroArrivalClips
{
    /// <summary>
    /// One breath takes the whole clip, so this length also sets the pace of the breathing.
    /// </summary>
    public const float LyingLength = 3;
    /// <summary>
    /// RiseUp keys its middle poses at fixed times, 0.5, 0.95 and 1.35 seconds, and only its
    /// closing pose at this length. It must stay above 1.35 to keep the keys in order; the 0.45
    /// seconds left over are the final sway.
    /// </summary>
    public const float RiseUpLength = 1.8f;
    /// <summary>
    /// Dazed places its keys at fractions of this length, so changing it stretches or squeezes the
    /// whole sway evenly.
    /// </summary>
    public const float DazedLength = 2.4f;
    /// <summary>
    /// ShakeOff's inner keys are at fixed times up to 0.42 seconds, so this must stay above that.
    /// The head's swings shrink from 28 to 14 degrees by 0.24 seconds, the hop peaks at 0.32, and
    /// the landing squash at 0.42 leaves 0.08 seconds to straighten up.
    /// </summary>
    public const float ShakeOffLength = 0.5f;

    // On the back: the hips tip backwards, so the body lies behind where the feet are.
    private static readonly Vector3 HipsLying = new(-90, 0, 0);
    /// <summary>
    /// The height of the hips while lying is set by hand; the standing and crouching poses get
    /// theirs from HeroBones.Grounded instead.
    /// </summary>
    private static readonly Vector3 LyingHeight = new(0, 0.34f, 0);
    /// <summary>
    /// The two arms take opposite signs about z to spread to either side, and slightly different
    /// angles so that the sprawl is not a mirror image.
    /// </summary>
    private static readonly Vector3 ArmLFlung = new(-20, 0, -75);
    private static readonly Vector3 ArmRFlung = new(-30, 0, 80);
    /// <summary>
    /// The left arm's pose at the end of RiseUp, through Dazed and at the start of ShakeOff;
    /// changing it here keeps the three in step.
    /// </summary>
    private static readonly Vector3 HandToHead = new(-150, 10, -35);

    /// <summary>Lying still but for slow breaths, the head rolled to one side.</summary>
    public static Clip Lying()
    {
        var builder = new ClipBuilder(HeroMotion.ArrivalPose, LyingLength);
        // The same keys at both ends hold the hips still for the whole clip, as they do for the
        // arms and legs below.
        builder.Bone(HeroBones.Hips)
            .Angles(0, HipsLying)
            .Position(0, LyingHeight)
            .Angles(LyingLength, HipsLying)
            .Position(LyingLength, LyingHeight);
        // The breath is a swelling of the body, 4 percent in x and 7 percent in z at 1.5 seconds,
        // with y left at 1 so that the body does not grow longer.
        builder.Bone(HeroBones.Body)
            .Scale(0, Vector3.One)
            .Scale(LyingLength / 2, new Vector3(1.04f, 1, 1.07f))
            .Scale(LyingLength, Vector3.One);
        // The head moves by only 2 degrees about each axis and peaks together with the breath,
        // then returns to the angles RiseUp starts from.
        builder.Bone(HeroBones.Head)
            .Angles(0, new Vector3(-4, 28, 6))
            .Angles(LyingLength / 2, new Vector3(-6, 30, 8))
            .Angles(LyingLength, new Vector3(-4, 28, 6));
        builder.Bone(HeroBones.ArmL).Angles(0, ArmLFlung).Angles(LyingLength, ArmLFlung);
        builder.Bone(HeroBones.ArmR).Angles(0, ArmRFlung).Angles(LyingLength, ArmRFlung);
        builder.Bone(HeroBones.LegL).Angles(0, new Vector3(0, 0, -12)).Angles(LyingLength, new Vector3(0, 0, -12));
        builder.Bone(HeroBones.LegR).Angles(0, new Vector3(6, 0, 14)).Angles(LyingLength, new Vector3(6, 0, 14));
        return builder.Build();
    }

    /// <summary>Sitting up, tucking the legs under, pushing up from a crouch and swaying upright.</summary>
    public static Clip RiseUp() => new ClipBuilder(HeroMotion.RiseUpState, RiseUpLength, looping: false)
        .Bone(HeroBones.Hips)
        .Angles(0, HipsLying)
        .Angles(0.5f, new Vector3(-25, 0, 0))
        .Angles(0.95f, new Vector3(25, 0, 0))
        .Angles(1.35f, new Vector3(4, 0, 4))
        .Angles(RiseUpLength, new Vector3(0, 0, -3))
        .Position(0, LyingHeight)
        .Position(0.5f, new Vector3(0, 0.3f, 0))
        .Position(0.95f, HeroBones.Grounded(squash: 0.55f))
        .Position(1.35f, HeroBones.Grounded(squash: 1.02f))
        .Position(RiseUpLength, HeroBones.Grounded(squash: 1))
        .Bone(HeroBones.LegL)
        .Angles(0, new Vector3(0, 0, -12))
        .Angles(0.5f, new Vector3(-70, 0, -10))
        .Angles(0.95f, new Vector3(-70, 0, -6))
        .Angles(1.35f, Vector3.Zero)
        .Bone(HeroBones.LegR)
        .Angles(0, new Vector3(6, 0, 14))
        .Angles(0.5f, new Vector3(-80, 0, 8))
        .Angles(0.95f, new Vector3(-20, 0, 4))
        .Angles(1.35f, Vector3.Zero)
        .Bone(HeroBones.Body)
        .Angles(0, Vector3.Zero)
        .Angles(0.5f, new Vector3(20, 0, 0))
        .Angles(0.95f, new Vector3(28, 0, 0))
        .Angles(1.35f, new Vector3(-6, 0, 0))
        .Angles(RiseUpLength, Vector3.Zero)
        .Bone(HeroBones.ArmL)
        .Angles(0, ArmLFlung)
        .Angles(0.5f, new Vector3(30, 0, -20))
        .Angles(0.95f, new Vector3(-30, 0, -10))
        .Angles(1.35f, HeroBones.ArmLRest)
        .Angles(RiseUpLength, HandToHead)
        .Bone(HeroBones.ArmR)
        .Angles(0, ArmRFlung)
        .Angles(0.5f, new Vector3(30, 0, 20))
        .Angles(0.95f, new Vector3(-40, 0, 10))
        .Angles(RiseUpLength, HeroBones.ArmRRest)
        .Bone(HeroBones.Head)
        .Angles(0, new Vector3(-4, 28, 6))
        .Angles(0.5f, HeroBones.HeadRest + new Vector3(10, 0, 0))
        .Angles(1.35f, HeroBones.HeadRest + new Vector3(-6, -8, 0))
        .Angles(RiseUpLength, HeroBones.HeadRest + new Vector3(4, 12, 8))
        .Build();

    /// <summary>Standing unsteadily, one hand to the head, the head rolling slowly and the body swaying.</summary>
    public static Clip Dazed()
    {
        var builder = new ClipBuilder(HeroMotion.Dazed, DazedLength);
        // With a length of 2.4 seconds the keys fall at 0, 0.6, 1.2, 1.8 and 2.4.
        var quarter = DazedLength / 4;
        // The head rolls from one side to the other by the half and back by the end. At the
        // quarters it passes through the middle with its x angle 6 degrees lower, so it travels in
        // a curve and not along a straight line.
        builder.Bone(HeroBones.Head)
            .Angles(0, HeroBones.HeadRest + new Vector3(4, 12, 8))
            .Angles(quarter, HeroBones.HeadRest + new Vector3(-2, 0, 2))
            .Angles(2 * quarter, HeroBones.HeadRest + new Vector3(4, -12, -8))
            .Angles(3 * quarter, HeroBones.HeadRest + new Vector3(-2, 0, -2))
            .Angles(DazedLength, HeroBones.HeadRest + new Vector3(4, 12, 8));
        // The body leans against the hips: 5 degrees while they tilt by -3 at the start, and -5
        // while they tilt by 3 at the half. If both had the same sign, the whole figure would tip
        // over to one side.
        builder.Bone(HeroBones.Body)
            .Angles(0, new Vector3(0, 0, 5))
            .Angles(2 * quarter, new Vector3(3, 0, -5))
            .Angles(DazedLength, new Vector3(0, 0, 5));
        // The hips tilt once over and back in a clip but sink twice, to a squash of 0.97 at the
        // first and third quarters, as the weight passes from one side to the other.
        builder.Bone(HeroBones.Hips)
            .Angles(0, new Vector3(0, 0, -3))
            .Angles(2 * quarter, new Vector3(0, 0, 3))
            .Angles(DazedLength, new Vector3(0, 0, -3))
            .Position(0, HeroBones.Grounded(squash: 1))
            .Position(quarter, HeroBones.Grounded(squash: 0.97f))
            .Position(2 * quarter, HeroBones.Grounded(squash: 1))
            .Position(3 * quarter, HeroBones.Grounded(squash: 0.97f))
            .Position(DazedLength, HeroBones.Grounded(squash: 1));
        // The hand drifts a few degrees from the head pose at the half and comes back to exactly
        // HandToHead, where ShakeOff picks it up.
        builder.Bone(HeroBones.ArmL)
            .Angles(0, HandToHead)
            .Angles(2 * quarter, HandToHead + new Vector3(12, 0, 6))
            .Angles(DazedLength, HandToHead);
        // The free arm hangs 20 to 26 degrees off its rest about x, and its end key is the one
        // ShakeOff opens with.
        builder.Bone(HeroBones.ArmR)
            .Angles(0, HeroBones.ArmRRest + new Vector3(20, 0, 6))
            .Angles(2 * quarter, HeroBones.ArmRRest + new Vector3(26, 0, 2))
            .Angles(DazedLength, HeroBones.ArmRRest + new Vector3(20, 0, 6));
        return builder.Build();
    }

    /// <summary>
    /// A quick shake of the head, a squash and a little hop with the legs tucked, and the hero is itself again; it
    /// plays as well as the first hop of a run as standing.
    /// </summary>
    public static Clip ShakeOff() => new ClipBuilder(HeroMotion.ShakeOff, ShakeOffLength, looping: false)
        .Bone(HeroBones.Head)
        .Angles(0, HeroBones.HeadRest + new Vector3(4, 12, 8))
        .Angles(0.06f, HeroBones.HeadRest + new Vector3(0, -28, -6))
        .Angles(0.12f, HeroBones.HeadRest + new Vector3(0, 28, 6))
        .Angles(0.18f, HeroBones.HeadRest + new Vector3(0, -22, -4))
        .Angles(0.24f, HeroBones.HeadRest + new Vector3(0, 14, 2))
        .Angles(ShakeOffLength, HeroBones.HeadRest)
        .Bone(HeroBones.Hips)
        .Position(0, HeroBones.Grounded(squash: 1))
        .Position(0.2f, HeroBones.Grounded(squash: 0.86f))
        .Position(0.32f, HeroBones.Grounded(squash: 1.04f, lift: 0.3f))
        .Position(0.42f, HeroBones.Grounded(squash: 0.94f))
        .Position(ShakeOffLength, HeroBones.Grounded(squash: 1))
        .Bone(HeroBones.LegL)
        .Angles(0.2f, Vector3.Zero)
        .Angles(0.32f, new Vector3(-35, 0, -4))
        .Angles(0.42f, Vector3.Zero)
        .Bone(HeroBones.LegR)
        .Angles(0.2f, Vector3.Zero)
        .Angles(0.32f, new Vector3(20, 0, 4))
        .Angles(0.42f, Vector3.Zero)
        .Bone(HeroBones.ArmL)
        .Angles(0, HandToHead)
        .Angles(0.2f, new Vector3(-20, 0, -40))
        .Angles(0.32f, new Vector3(-70, 0, -55))
        .Angles(ShakeOffLength, HeroBones.ArmLRest)
        .Bone(HeroBones.ArmR)
        .Angles(0, HeroBones.ArmRRest + new Vector3(20, 0, 6))
        .Angles(0.32f, HeroBones.ArmRRest + new Vector3(-30, 0, 20))
        .Angles(ShakeOffLength, HeroBones.ArmRRest)
        .Build();
}
