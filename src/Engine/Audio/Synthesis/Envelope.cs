namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>
/// How a tone swells and dies, in seconds and a sustain level from 0 to 1. Every stage follows an S-curve, so
/// nothing starts or stops with a jump; attack and release are never shorter than a few milliseconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    private const float ShortestAttack = 0.003f;
    private const float ShortestRelease = 0.008f;

    /// <summary>A short blip: fast in, quick decay to nothing.</summary>
    public static Envelope Pluck => new(Attack: 0.004f, Decay: 0.25f, Sustain: 0, Release: 0.05f);

    /// <summary>An even note that holds while it is held.</summary>
    public static Envelope Organ => new(Attack: 0.01f, Decay: 0.05f, Sustain: 0.8f, Release: 0.08f);

    /// <summary>A slow swell and a long fade.</summary>
    public static Envelope Pad => new(Attack: 0.3f, Decay: 0.2f, Sustain: 0.7f, Release: 0.6f);

    public float SafeRelease => MathF.Max(ShortestRelease, Release);

    /// <summary>The level at a time from the start, for a tone held for <paramref name="held"/> seconds.</summary>
    public float At(float time, float held)
    {
        if (time >= held)
        {
            return Holding(held) * (1 - Maths.Smooth((time - held) / SafeRelease));
        }

        return Holding(time);
    }

    private float Holding(float time)
    {
        var attack = MathF.Max(ShortestAttack, Attack);
        if (time < attack)
        {
            return Maths.Smooth(time / attack);
        }

        var decayed = Decay <= 0 ? 1 : Maths.Smooth((time - attack) / Decay);
        return 1 + (Maths.Clamp01(Sustain) - 1) * decayed;
    }
}
