namespace Quillmoor.Engine.Audio;

/// <summary>A sound as float samples at 48 kHz, mono or stereo; stereo samples are interleaved left, right.</summary>
public sealed class Clip
{
    public const int SampleRate = 48000;

    public Clip(string name, float[] samples, int channels = 1)
    {
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        }

        Name = name;
        Samples = samples;
        Channels = channels;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int Channels { get; }

    public int Frames => Samples.Length / Channels;

    /// <summary>The length in seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>The loudest sample, as a gain.</summary>
    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
            }

            return peak;
        }
    }

    public override string ToString() => Name;

    /// <summary>The sample of a frame for one channel; a mono clip gives the same to both.</summary>
    internal float At(int frame, int channel) => Samples[frame * Channels + (channel % Channels)];
}
