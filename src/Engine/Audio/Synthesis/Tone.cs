namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>
/// One synthesised voice: an oscillator, its pitch and sweep, frequency modulation, filters, envelope.
/// </summary>
public sealed record Tone
{
    public Wave Wave { get; init; } = Wave.Sine;

    /// <summary>The starting pitch in hertz.</summary>
    public float Frequency { get; init; } = 440;

    /// <summary>Where the pitch ends, sweeping evenly in octaves over the whole tone; null holds it.</summary>
    public float? EndFrequency { get; init; }

    /// <summary>How long the tone is held before its release begins, in seconds.</summary>
    public float Duration { get; init; } = 0.2f;

    public Envelope Envelope { get; init; } = Envelope.Pluck;

    public float Volume { get; init; } = 1;

    /// <summary>The modulator's frequency as a multiple of the tone's; 0 for no frequency modulation.</summary>
    public float ModulatorRatio { get; init; }

    /// <summary>
    /// How far the modulator swings the phase, in radians: small is mellow, large bright and bell-like.
    /// </summary>
    public float ModulationDepth { get; init; }

    /// <summary>A low-pass corner in hertz; at <see cref="LowPass.Open"/> nothing is cut.</summary>
    public float LowPass { get; init; } = Audio.LowPass.Open;

    /// <summary>A high-pass corner in hertz; 0 cuts nothing.</summary>
    public float HighPass { get; init; }

    /// <summary>Seeds the noise wave, so that the same tone always gives the same sound.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The full length, release included.</summary>
    public float Length => Duration + Envelope.SafeRelease;

    /// <summary>The same tone at another pitch, any sweep moved along with it.</summary>
    public Tone At(float frequency) => this with
    {
        Frequency = frequency,
        EndFrequency = EndFrequency * (frequency / Frequency),
    };
}
