namespace Quillmoor.Engine.Audio;

/// <summary>
/// Keeps the output under a ceiling: the gain drops at once for a peak and recovers slowly, and a final clamp
/// catches whatever is left, so nothing ever clips.
/// </summary>
internal struct Limiter
{
    public const float Ceiling = 0.98f;
    private const float ReleaseSeconds = 0.15f;

    private static readonly float Recovery = 1 - MathF.Exp(-1f / (ReleaseSeconds * Clip.SampleRate));

    private float _gain;

    public Limiter() => _gain = 1;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            var wanted = peak > Ceiling ? Ceiling / peak : 1;
            _gain = wanted < _gain ? wanted : _gain + (wanted - _gain) * Recovery;
            stereo[i] = Clamp(stereo[i] * _gain);
            stereo[i + 1] = Clamp(stereo[i + 1] * _gain);
        }
    }

    private static float Clamp(float sample) => float.IsNaN(sample) ? 0 : Math.Clamp(sample, -Ceiling, Ceiling);
}
