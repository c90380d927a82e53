using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Content.Art.Sounds;

/// <summary>
/// The sounds of blows landing, made from code: a dull body thump under a short bright smack, so that a hit is
/// felt more than heard, and for a critical hit a heavier thump with a ringing clang on top.
/// </summary>
public static class CombatSounds
{
    private static readonly Envelope Smack = new(Attack: 0.003f, Decay: 0.05f, Sustain: 0, Release: 0.04f);
    private static readonly Envelope Thump = new(Attack: 0.004f, Decay: 0.14f, Sustain: 0, Release: 0.08f);
    private static readonly Envelope Clang = new(Attack: 0.004f, Decay: 0.3f, Sustain: 0, Release: 0.12f);

    /// <summary>A blow on a body; a pitch a little above or below 1 makes the variants of a run of hits.</summary>
    public static Clip Hit(string name, float pitch, int seed)
    {
        var body = new Tone { Frequency = 150 * pitch, EndFrequency = 70 * pitch, Duration = 0.07f, Envelope = Thump };
        var knock = new Tone { Frequency = 340 * pitch, EndFrequency = 210 * pitch, Duration = 0.03f, Envelope = Smack };
        var smack = new Tone
        {
            Wave = Wave.Noise,
            Duration = 0.025f,
            Envelope = Smack,
            HighPass = 1400,
            LowPass = 6000,
            Seed = seed,
        };
        return Synth.Make($"{name} hit", new Layer(body), new Layer(knock, Gain: 0.6f), new Layer(smack, Gain: 0.45f));
    }

    /// <summary>A heavy blow that rings, for a critical hit.</summary>
    public static Clip CriticalHit(string name)
    {
        var body = new Tone { Frequency = 120, EndFrequency = 50, Duration = 0.1f, Envelope = Thump };
        var smack = new Tone
        {
            Wave = Wave.Noise,
            Duration = 0.035f,
            Envelope = Smack,
            HighPass = 1000,
            LowPass = 7000,
            Seed = 7,
        };
        var clang = new Tone
        {
            Frequency = Pitches.Frequency(Pitches.Parse("A5")),
            Duration = 0.04f,
            Envelope = Clang,
            ModulatorRatio = 2.7f,
            ModulationDepth = 1.2f,
        };
        return Synth.Make($"{name} critical hit", new Layer(body), new Layer(smack, Gain: 0.5f),
            new Layer(clang, Start: 0.01f, Gain: 0.45f));
    }
}
