using PlumoTools;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Game.Characters.Animation;

/// <summary>One footfall's feedback: a clip at a random pitch, and a pulse whose strength follows the volume.</summary>
public sealed partial class StepFeedback
{
    public Clip? StepSfx { get; set; }

    public float MinPitch { get; set; } = 1;

    public float DefaultPitch { get; set; } = 1;

    public float MaxPitch { get; set; } = 1;

    public HapticType StepHapticType { get; set; }

    public bool HasSound => StepSfx is not null;

    public bool HasHaptic => StepHapticType != HapticType.None;

    /// <summary>The strength and sharpness of the pulse of a type at full volume; none for no pulse.</summary>
    public static HapticEmphasisOptions? PulseOf(HapticType type) => type switch
    {
        HapticType.HumanoidStep => new HapticEmphasisOptions(Amplitude: 0.04f, Frequency: 0.25f),
        HapticType.MountSoftStep => new HapticEmphasisOptions(Amplitude: 0.08f, Frequency: 0.25f),
        HapticType.MountSharpStep => new HapticEmphasisOptions(Amplitude: 0.1f, Frequency: 0.55f),
        HapticType.MountFlop => new HapticEmphasisOptions(Amplitude: 0.1f, Frequency: 0),
        HapticType.Grass => new HapticEmphasisOptions(Amplitude: 0.09f, Frequency: 0.03f),
        _ => null,
    };

    /// <summary>
    /// Plays the step on the source, over any step still sounding, and the pulse scaled by the source's volume.
    /// Without a source the step is silent and the pulse comes at full strength.
    /// </summary>
    public void Play(SoundSource? source, IHapticService? haptics)
    {
        // Read before anything plays, so that the pulse matches the volume the step is heard at.
        var volume = source?.Volume ?? 1;
        if (source is not null && StepSfx is { } clip)
        {
            ApplyRandomizedPitch(source);
            source.PlayOnce(clip);
        }

        if (haptics is not null && PulseOf(StepHapticType) is { } pulse)
        {
            haptics.DoCustomFeedback(pulse.Amplitude * volume, pulse.Frequency);
        }
    }

    public void ApplyDefaultPitch(SoundSource? source)
    {
        if (source is not null)
        {
            source.Pitch = DefaultPitch;
        }
    }

    public void ApplyRandomizedPitch(SoundSource? source)
    {
        if (source is not null)
        {
            source.Pitch = Rng.Cosmetic.Range(MinPitch, MaxPitch);
        }
    }
}
