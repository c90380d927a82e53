namespace Quillmoor.Engine.Audio;

/// <summary>A named control of the mixer: the volume or the cutoff of one group, which a snapshot can glide.</summary>
internal sealed class MixerParameter(string name, MixerGroup group, bool isCutoff)
{
    public const float LoudestVolume = 20;

    private float _from;
    private float _to;
    private float _elapsed;
    private float _duration;

    public string Name { get; } = name;

    public MixerGroup Group { get; } = group;

    public bool IsCutoff { get; } = isCutoff;

    public bool IsGliding => _duration > 0;

    public float Value
    {
        get => IsCutoff ? Group.Cutoff : Group.Volume;
        private set
        {
            if (IsCutoff)
            {
                Group.Cutoff = Limited(value);
            }
            else
            {
                Group.Volume = Limited(value);
            }
        }
    }

    /// <summary>Sets the value at once, ending any glide.</summary>
    public void Set(float value)
    {
        _duration = 0;
        Value = value;
    }

    /// <summary>
    /// Moves the value to a target over so many seconds: volumes evenly in decibels, cutoffs by octave.
    /// </summary>
    public void GlideTo(float target, float seconds)
    {
        if (seconds <= 0)
        {
            Set(target);
            return;
        }

        (_from, _to, _elapsed, _duration) = (Value, Limited(target), 0, seconds);
    }

    public void Advance(float seconds)
    {
        if (!IsGliding)
        {
            return;
        }

        _elapsed += seconds;
        var t = Maths.Clamp01(_elapsed / _duration);
        Value = t >= 1 ? _to
            : IsCutoff ? MathF.Pow(2, Maths.Mix(MathF.Log2(_from), MathF.Log2(_to), t))
            : Maths.Mix(_from, _to, t);
        if (t >= 1)
        {
            _duration = 0;
        }
    }

    private float Limited(float value) => IsCutoff
        ? Math.Clamp(value, LowPass.Lowest, LowPass.Open)
        : Math.Clamp(value, Decibels.Silence, LoudestVolume);
}
