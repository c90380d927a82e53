namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>
/// A running waveform. Square and saw round off their jumps over one sample (poly-BLEP), so that high notes do not
/// alias into a hiss.
/// </summary>
internal struct Oscillator(Wave wave, int seed)
{
    private double _phase;
    // Spreads nearby seeds far apart, and the state of the shift generator must never be 0.
    private uint _noise = (uint)seed * 2654435761u | 1;

    /// <summary>The next sample at a frequency in hertz, with the phase pushed by a fraction of a cycle.</summary>
    public float Next(float frequency, float phaseShift)
    {
        var step = frequency / Clip.SampleRate;
        var phase = (float)(_phase + phaseShift - Math.Floor(_phase + phaseShift));
        _phase += step;
        _phase -= Math.Floor(_phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(2 * MathF.PI * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Wave.Square => (phase < 0.5f ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5f) % 1, step),
            Wave.Saw => 2 * phase - 1 - Blep(phase, step),
            _ => NextNoise(),
        };
    }

    private static float Blep(float phase, float step)
    {
        if (phase < step)
        {
            var t = phase / step;
            return 2 * t - t * t - 1;
        }

        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return t * t + 2 * t + 1;
        }

        return 0;
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return _noise / (float)uint.MaxValue * 2 - 1;
    }
}
