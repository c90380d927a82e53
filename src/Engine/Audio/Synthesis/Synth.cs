namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>
/// Makes the game's sounds from code. Tones are rendered and layered into mono samples; finishing them ramps both
/// ends to silence and scales them to a loudness, never past a peak, so every sound is click-free and unclipped.
/// </summary>
public static class Synth
{
    /// <summary>The default peak of a finished clip: 1 dB under full scale.</summary>
    public const float PeakDecibels = -1;

    /// <summary>The default loudness of a finished clip, as the level of its loudest 50 milliseconds.</summary>
    public const float LoudnessDecibels = -12;

    private const float EdgeSeconds = 0.002f;
    private const float LoudnessWindow = 0.05f;

    /// <summary>Renders one tone as mono samples.</summary>
    public static float[] Render(Tone tone)
    {
        var samples = new float[Math.Max(1, Maths.Ceiling(tone.Length * Clip.SampleRate))];
        Add(tone, samples, offset: 0, gain: 1);
        return samples;
    }

    /// <summary>Renders tones over one another, each at its start and gain.</summary>
    public static float[] Mix(params ReadOnlySpan<Layer> layers)
    {
        var length = 0f;
        foreach (var layer in layers)
        {
            length = MathF.Max(length, MathF.Max(0, layer.Start) + layer.Tone.Length);
        }

        var samples = new float[Math.Max(1, Maths.Ceiling(length * Clip.SampleRate))];
        foreach (var layer in layers)
        {
            Add(layer.Tone, samples, Maths.Round(MathF.Max(0, layer.Start) * Clip.SampleRate), layer.Gain);
        }

        return samples;
    }

    /// <summary>Layers tones and finishes them as a clip at the default peak and loudness.</summary>
    public static Clip Make(string name, params ReadOnlySpan<Layer> layers) => Finish(name, Mix(layers));

    /// <summary>
    /// Turns samples into a clip: both ends ramp to silence unless it loops, then one gain brings the loudest part
    /// to the loudness target, held back so that the peak stays under its own target.
    /// </summary>
    public static Clip Finish(string name, float[] samples, float peakDecibels = PeakDecibels,
        float loudnessDecibels = LoudnessDecibels, bool loops = false)
    {
        if (!loops)
        {
            RampEdges(samples);
        }

        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        if (peak > 0)
        {
            var louder = Decibels.ToGain(loudnessDecibels) / MathF.Max(Loudness(samples), 1e-9f);
            var gain = MathF.Min(louder, Decibels.ToGain(MathF.Min(peakDecibels, -0.1f)) / peak);
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= gain;
            }
        }

        return new Clip(name, samples);
    }

    /// <summary>The root-mean-square level of the loudest window of the samples.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var window = Math.Min(samples.Length, Maths.Round(LoudnessWindow * Clip.SampleRate));
        var sum = 0d;
        var loudest = 0d;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
            {
                sum -= samples[i - window] * samples[i - window];
            }

            loudest = Math.Max(loudest, sum);
        }

        return window == 0 ? 0 : (float)Math.Sqrt(Math.Max(0, loudest) / window);
    }

    private static void RampEdges(float[] samples)
    {
        var edge = Math.Min(samples.Length / 2, Maths.Round(EdgeSeconds * Clip.SampleRate));
        for (var i = 0; i < edge; i++)
        {
            var gain = Maths.Smooth(i / (float)edge);
            samples[i] *= gain;
            samples[^(i + 1)] *= gain;
        }
    }

    private static void Add(Tone tone, float[] samples, int offset, float gain)
    {
        var oscillator = new Oscillator(tone.Wave, tone.Seed);
        var modulator = new Oscillator(Wave.Sine, seed: 0);
        var lowPass = new LowPass();
        lowPass.Tune(tone.LowPass);
        var highPass = new HighPass(tone.HighPass);
        var sweep = tone.EndFrequency is { } end && tone.Frequency > 0 ? MathF.Log2(end / tone.Frequency) : 0;
        var frames = Math.Min(samples.Length - offset, Maths.Ceiling(tone.Length * Clip.SampleRate));
        for (var frame = 0; frame < frames; frame++)
        {
            var time = frame / (float)Clip.SampleRate;
            var frequency = tone.Frequency * MathF.Pow(2, sweep * time / tone.Length);
            var phaseShift = tone.ModulatorRatio > 0
                ? tone.ModulationDepth * modulator.Next(frequency * tone.ModulatorRatio, phaseShift: 0) / (2 * MathF.PI)
                : 0;
            var sample = oscillator.Next(frequency, phaseShift);
            sample = highPass.Next(lowPass.Next(sample));
            samples[offset + frame] += sample * tone.Envelope.At(time, tone.Duration) * tone.Volume * gain;
        }
    }
}
