namespace Quillmoor.Engine.Audio;

// Mixing blocks of sound, for the device or for the frame loop.
public static partial class Mixer
{
    /// <summary>The frames mixed at a time. Parameters, glides and ducking move on between blocks.</summary>
    public const int BlockFrames = 256;

    private static readonly float[] Unheard = new float[BlockFrames * 2];
    private static Limiter _limiter = new();
    private static double _owedFrames;

    /// <summary>
    /// Mixes the next stretch of sound at 48 kHz into interleaved stereo, overwriting it. The audio device calls
    /// this from its own thread; it allocates nothing and never returns a sample beyond ±1.
    /// </summary>
    public static void Render(Span<float> interleavedStereo)
    {
        lock (Sync)
        {
            interleavedStereo.Clear();
            for (var start = 0; start + 1 < interleavedStereo.Length; start += BlockFrames * 2)
            {
                var block = interleavedStereo.Slice(start, Math.Min(BlockFrames * 2, interleavedStereo.Length - start));
                MixBlock(block[..(block.Length & ~1)]);
            }
        }
    }

    /// <summary>
    /// Moves playback on by a frame's real time when no device pulls the mix; the sound goes unheard.
    /// </summary>
    internal static void Update(float seconds)
    {
        if (IsDeviceAttached)
        {
            _owedFrames = 0;
            return;
        }

        _owedFrames += seconds * Clip.SampleRate;
        while (_owedFrames >= 1)
        {
            var frames = (int)Math.Min(BlockFrames, _owedFrames);
            Render(Unheard.AsSpan(0, frames * 2));
            _owedFrames -= frames;
        }
    }

    private static void MixBlock(Span<float> output)
    {
        var frames = output.Length / 2;
        foreach (var group in Groups)
        {
            Array.Clear(group.Buffer, 0, frames * 2);
        }

        foreach (var voice in Voices)
        {
            if (voice.IsActive)
            {
                voice.Mix(frames);
            }
        }

        var seconds = frames / (float)Clip.SampleRate;
        foreach (var ducking in Duckings)
        {
            ducking.Advance(seconds);
        }

        // Parents come before their children in the list, so going backwards finishes every child first.
        for (var i = Groups.Count - 1; i >= 0; i--)
        {
            var group = Groups[i];
            group.Finish(frames, DuckGain(group), group.Parent is { } parent ? parent.Buffer : output);
        }

        _limiter.Process(output);
        foreach (var parameter in ParameterList)
        {
            parameter.Advance(seconds);
        }
    }

    private static float DuckGain(MixerGroup group)
    {
        var gain = 1f;
        foreach (var ducking in Duckings)
        {
            if (ducking.Target == group)
            {
                gain *= ducking.Gain;
            }
        }

        return gain;
    }

    private static void ResetRendering()
    {
        _limiter = new Limiter();
        _owedFrames = 0;
    }
}
