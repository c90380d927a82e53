/*
 * Synthesises the footstep clip from two short tones, a falling sine and filtered noise, and keeps
 * it in a static field. The first read of Clip makes it, and later reads return the same one until
 * a statics reset clears the field.
 */
using Quillmoor.Engine.Audio.Synthesis;
using AudioClip = Quillmoor.Engine.Audio.Clip;

namespace Quillmoor.Content.Art.Effects;

/// <summary>A soft footfall on sand and grass: a muffled thump under a brief hush of grit.</summary>
public static class StepSound
{
    private static AudioClip? _clip;

    /// <summary>
    /// Registered once, before the class is first used. After a reset the next read of Clip
    /// synthesises a new one.
    /// </summary>
    static StepSound() => Statics.OnReset(() => _clip = null);

    public static AudioClip Clip => _clip ??= Make();

    private static AudioClip Make()
    {
        var thump = new Tone
        {
            Wave = Wave.Sine,
            Frequency = 110,
            EndFrequency = 60,
            Duration = 0.05f,
            Envelope = new Envelope(Attack: 0.006f, Decay: 0.06f, Sustain: 0, Release: 0.05f),
        };
        // The two filters keep the noise between roughly 250 and 1800 Hz, which muffles it. The
        // fixed seed is there to make the noise repeatable.
        var grit = new Tone
        {
            Wave = Wave.Noise,
            Duration = 0.04f,
            Envelope = new Envelope(Attack: 0.008f, Decay: 0.05f, Sustain: 0, Release: 0.04f),
            LowPass = 1800,
            HighPass = 250,
            Seed = 7,
        };
        // The grit enters 4 ms after the thump at half gain, so the thump leads.
        return Synth.Finish("Footstep", Synth.Mix(new Layer(thump), new Layer(grit, Start: 0.004f, Gain: 0.5f)),
            loudnessDecibels: -20);
    }
}
