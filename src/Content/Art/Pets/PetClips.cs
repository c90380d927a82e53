using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// A pet's three motions, built on its frame so that every pet stands, walks and sleeps in its own way with the
/// same names. Each clip keys the same channels of every part, so that a cross-fade between them never leaves a
/// part where another clip put it. Angles are degrees; a positive pitch tips a head down and swings a leg back.
/// </summary>
public static class PetClips
{
    public const float StandLength = 4;
    public const float SleepLength = 3;

    /// <summary>Standing: slow breaths, a look to either side and a wag or a twitch.</summary>
    public static Clip Stand(PetFrame frame)
    {
        var builder = new ClipBuilder(PetMotion.Stand, StandLength);
        Breathe(builder, frame.Rest, StandLength, breaths: 2, depth: 0.03f);
        var look = frame.Gait == PetGait.Glide ? new Vector3(0, 0, 10) : new Vector3(0, 22, 0);
        builder.Bone(PetBones.Head).Position(0, frame.HeadAt).Position(StandLength, frame.HeadAt).Scale(0, 1)
            .Scale(StandLength, 1)
            .Angles(0, Vector3.Zero)
            .Angles(1.0f, look + new Vector3(-6, 0, 0))
            .Angles(1.6f, look + new Vector3(-4, 0, 0))
            .Angles(2.2f, -look + new Vector3(-2, 0, 0))
            .Angles(2.9f, -look)
            .Angles(StandLength, Vector3.Zero);
        Still(builder, frame, PetBones.Legs, StandLength);
        if (frame.Has(PetBones.Tail))
        {
            builder.Bone(PetBones.Tail).Angles(0, Vector3.Zero).Angles(0.3f, new Vector3(0, 18, 0))
                .Angles(0.6f, new Vector3(0, -18, 0)).Angles(0.9f, new Vector3(0, 12, 0))
                .Angles(1.2f, Vector3.Zero).Angles(StandLength, Vector3.Zero);
        }

        if (frame.Has(PetBones.Shell))
        {
            builder.Bone(PetBones.Shell).Angles(0, Vector3.Zero).Angles(StandLength, Vector3.Zero);
        }

        return builder.Build();
    }

    /// <summary>One cycle of the pet's gait, with a <see cref="PetMotion.StepEvent"/> at each footfall.</summary>
    public static Clip Walk(PetFrame frame) => frame.Gait switch
    {
        PetGait.Flop => PetGaits.Flop(frame),
        PetGait.Glide => PetGaits.Glide(frame),
        _ => PetGaits.Trot(frame),
    };

    /// <summary>Lying down, head low and legs tucked, breathing slow and deep.</summary>
    public static Clip Sleep(PetFrame frame)
    {
        var builder = new ClipBuilder(PetMotion.Sleep, SleepLength);
        Breathe(builder, frame.Lying, SleepLength, breaths: 1, depth: 0.06f);
        var (head, headAngles, headScale) = frame.Gait switch
        {
            // The snail draws its head into its shell.
            PetGait.Glide => (frame.HeadAt + new Vector3(0, -0.08f, -0.4f), new Vector3(20, 0, 0), 0.45f),
            PetGait.Flop => (frame.HeadAt, new Vector3(32, 0, 6), 1f),
            _ => (frame.HeadAt, new Vector3(22, 0, 8), 1f),
        };
        builder.Bone(PetBones.Head).Position(0, head).Position(SleepLength, head)
            .Angles(0, headAngles).Angles(SleepLength / 2, headAngles + new Vector3(3, 0, 0))
            .Angles(SleepLength, headAngles)
            .Scale(0, headScale).Scale(SleepLength, headScale);
        foreach (var leg in PetBones.Legs.Where(frame.Has))
        {
            // Legs tuck in under the belly, front ones back and hind ones forward; flippers lie flat at the sides.
            var front = leg is PetBones.LegFrontLeft or PetBones.LegFrontRight;
            var side = leg is PetBones.LegFrontLeft or PetBones.LegBackLeft ? -1 : 1;
            var folded = frame.Gait == PetGait.Flop ? new Vector3(0, 0, side * 35) : new Vector3(front ? 84 : -84, 0, 0);
            builder.Bone(leg).Angles(0, folded).Angles(SleepLength, folded);
        }

        if (frame.Has(PetBones.Tail))
        {
            var curled = frame.Gait == PetGait.Flop ? new Vector3(-10, 0, 0) : new Vector3(25, 40, 0);
            builder.Bone(PetBones.Tail).Angles(0, curled).Angles(SleepLength, curled);
        }

        if (frame.Has(PetBones.Shell))
        {
            builder.Bone(PetBones.Shell).Angles(0, new Vector3(0, 0, 4)).Angles(SleepLength, new Vector3(0, 0, 4));
        }

        return builder.Build();
    }

    /// <summary>Breaths that swell the body at a place, unturned, a whole number of times in the length.</summary>
    private static void Breathe(ClipBuilder builder, Vector3 at, float length, int breaths, float depth)
    {
        builder.Bone(PetBones.Body).Position(0, at).Position(length, at).Angles(0, Vector3.Zero)
            .Angles(length, Vector3.Zero);
        var breath = length / breaths;
        for (var time = 0f; time < length - 0.01f; time += breath)
        {
            builder.Scale(time, Vector3.One).Scale(time + breath / 2, new Vector3(1 + depth, 1 + depth * 1.5f, 1));
        }

        builder.Scale(length, Vector3.One);
    }

    /// <summary>Holds the parts of a list that the pet has unturned through a clip.</summary>
    public static void Still(ClipBuilder builder, PetFrame frame, IEnumerable<string> bones, float length)
    {
        foreach (var bone in bones.Where(frame.Has))
        {
            builder.Bone(bone).Angles(0, Vector3.Zero).Angles(length, Vector3.Zero);
        }
    }
}
