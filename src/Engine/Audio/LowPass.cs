namespace Quillmoor.Engine.Audio;

/// <summary>
/// A two-pole low-pass filter for one channel, gentle at the corner, keeping its state between blocks.
/// </summary>
public struct LowPass
{
    /// <summary>At or above this cutoff, in hertz, the filter lets everything through untouched.</summary>
    public const float Open = 20000;

    /// <summary>The lowest corner, in hertz, that a filter can be tuned to.</summary>
    public const float Lowest = 10;

    // The flattest pass band that does not ring.
    private static readonly float Resonance = MathF.Sqrt(0.5f);

    private float _b0;
    private float _b1;
    private float _b2;
    private float _a1;
    private float _a2;
    private float _x1;
    private float _x2;
    private float _y1;
    private float _y2;
    private float _cutoff;

    public readonly bool IsOpen => _cutoff is 0 or >= Open;

    /// <summary>Sets the corner frequency, recomputing the coefficients only when it changes.</summary>
    public void Tune(float cutoff)
    {
        cutoff = Math.Clamp(cutoff, Lowest, Open);
        if (cutoff == _cutoff)
        {
            return;
        }

        if (IsOpen)
        {
            _x1 = _x2 = _y1 = _y2 = 0;
        }

        _cutoff = cutoff;
        var omega = 2 * MathF.PI * cutoff / Clip.SampleRate;
        var alpha = MathF.Sin(omega) / (2 * Resonance);
        var cosine = MathF.Cos(omega);
        var norm = 1 + alpha;
        _b1 = (1 - cosine) / norm;
        _b0 = _b2 = _b1 / 2;
        _a1 = -2 * cosine / norm;
        _a2 = (1 - alpha) / norm;
    }

    public float Next(float input)
    {
        if (IsOpen)
        {
            return input;
        }

        var output = _b0 * input + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;

        // A tail that decays into denormal numbers would slow every sample after it.
        output = MathF.Abs(output) < 1e-20f ? 0 : output;
        (_x2, _x1) = (_x1, input);
        (_y2, _y1) = (_y1, output);
        return output;
    }
}
