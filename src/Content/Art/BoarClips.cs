using Quillmoor.Content.Art.Pets;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art;

/// <summary>
/// A boar's motions beyond the pets' standing and trot: a headlong run, head down and bounding, and the fall when a
/// shot brings it down, held until it is gone.
/// </summary>
public static class BoarClips
{
    public const float RunCycle = 0.34f;
    public const float DeathLength = 0.5f;

    private const float RunStride = 46;

    /// <summary>A bounding run: front and hind legs reach and gather in pairs, the body pitching over them.</summary>
    public static Clip Run(PetFrame frame)
    {
        var builder = new ClipBuilder(BoarMotion.Run, RunCycle);
        var half = RunCycle / 2;
        foreach (var (time, side) in new[] { (0f, 1f), (half, -1f), (RunCycle, 1f) })
        {
            var reach = new Vector3(RunStride * side, 0, 0);
            builder.Bone(PetBones.LegFrontLeft).Angles(time, -reach);
            builder.Bone(PetBones.LegFrontRight).Angles(time, -reach * 0.8f);
            builder.Bone(PetBones.LegBackLeft).Angles(time, reach);
            builder.Bone(PetBones.LegBackRight).Angles(time, reach * 0.8f);
            builder.Bone(PetBones.Body).Angles(time, new Vector3(-7 * side, 0, 0))
                .Position(time, frame.Rest + new Vector3(0, side > 0 ? 0.1f : -0.02f, 0));
            builder.Bone(PetBones.Head).Angles(time, new Vector3(14 + (4 * side), 0, 0));
            builder.Bone(PetBones.Tail).Angles(time, new Vector3(-40, 12 * side, 0));
            if (time < RunCycle)
            {
                builder.Event(time, PetMotion.StepEvent);
            }
        }

        builder.Bone(PetBones.Body).Scale(0, Vector3.One).Scale(RunCycle, Vector3.One);
        builder.Bone(PetBones.Head).Position(0, frame.HeadPlace).Position(RunCycle, frame.HeadPlace).Scale(0, 1)
            .Scale(RunCycle, 1);
        return builder.Build();
    }

    /// <summary>Struck: a jolt, then it topples onto its side with its legs stiff, and lies still.</summary>
    public static Clip Death(PetFrame frame)
    {
        var builder = new ClipBuilder(BoarMotion.Death, DeathLength, looping: false);
        var lying = new Vector3(0, frame.Rest.Y * 0.55f, 0);
        builder.Bone(PetBones.Body)
            .Position(0, frame.Rest).Position(0.12f, frame.Rest + new Vector3(0, 0.12f, 0)).Position(DeathLength, lying)
            .Angles(0, Vector3.Zero).Angles(0.12f, new Vector3(-10, 0, -8)).Angles(DeathLength, new Vector3(0, 0, 88))
            .Scale(0, Vector3.One).Scale(0.12f, new Vector3(0.94f, 1.08f, 0.94f)).Scale(DeathLength, Vector3.One);
        builder.Bone(PetBones.Head).Position(0, frame.HeadPlace).Position(DeathLength, frame.HeadPlace)
            .Angles(0, Vector3.Zero).Angles(0.12f, new Vector3(-20, 0, 0)).Angles(DeathLength, new Vector3(18, 0, 0))
            .Scale(0, 1).Scale(DeathLength, 1);
        foreach (var leg in PetBones.Legs)
        {
            var front = leg is PetBones.LegFrontLeft or PetBones.LegFrontRight;
            builder.Bone(leg).Angles(0, Vector3.Zero).Angles(DeathLength, new Vector3(front ? -30 : 30, 0, 0));
        }

        builder.Bone(PetBones.Tail).Angles(0, Vector3.Zero).Angles(DeathLength, new Vector3(30, 0, 0));
        return builder.Build();
    }
}
