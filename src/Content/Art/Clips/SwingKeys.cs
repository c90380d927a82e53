using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// The runs of keys that every swing of the hero's is made of, whether of a tool or of a weapon: a bone that goes
/// from its hold through the wind-up, the strike and perhaps a follow-through back to the hold, the tool's grip
/// doing the same, the chest's squash as the blow lands, and the head that looks where the swing goes.
/// </summary>
internal static class SwingKeys
{
    /// <summary>A bone's angles from its hold to the wind-up, the strike and the follow-through, and back.</summary>
    public static ClipBuilder Swing(this ClipBuilder builder, string bone, SwingTimes times, Vector3 hold,
        Vector3 windUp, Vector3 strike, Vector3? through = null)
    {
        builder.Bone(bone).Angles(0, hold).Angles(times.WindUp, windUp).Angles(times.Strike, strike);
        if (through is { } after)
        {
            builder.Angles(times.Through, after);
        }

        return builder.Angles(times.Length, hold);
    }

    /// <summary>The tool's pitch in the fist from its hold through the swing, and back.</summary>
    public static ClipBuilder GripSwing(this ClipBuilder builder, SwingTimes times, float hold, float windUp,
        float strike, float through) =>
        builder.Bone(HeroBones.Tool)
            .Rotation(0, HeroToolClips.Grip(hold))
            .Rotation(times.WindUp, HeroToolClips.Grip(windUp))
            .Rotation(times.Strike, HeroToolClips.Grip(strike))
            .Rotation(times.Through, HeroToolClips.Grip(through))
            .Rotation(times.Length, HeroToolClips.Grip(hold));

    /// <summary>The head turned from its rest by the given angles at the wind-up and the strike.</summary>
    public static ClipBuilder Glance(this ClipBuilder builder, SwingTimes times, Vector3 windUp, Vector3 strike,
        Vector3? through = null) =>
        builder.Swing(HeroBones.Head, times, HeroBones.HeadRest, HeroBones.HeadRest + windUp,
            HeroBones.HeadRest + strike, HeroBones.HeadRest + through);

    /// <summary>The chest, which is the current bone, squashed as the blow lands and whole again after it.</summary>
    public static ClipBuilder Squash(this ClipBuilder builder, SwingTimes times, Vector3 squash) =>
        builder.Scale(0, Vector3.One).Scale(times.Strike, squash).Scale(times.Through, Vector3.One);

    /// <summary>The hit at the strike, and the clip.</summary>
    public static Clip Strike(this ClipBuilder builder, SwingTimes times) =>
        builder.Event(times.Strike, HeroMotion.HitEvent).Build();
}
