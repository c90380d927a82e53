namespace Quillmoor.Engine.Audio;

// The voices that play clips, as sources start and stop them.
public static partial class Mixer
{
    /// <summary>How many clips can sound at once. A new one takes the place of the oldest when all are busy.</summary>
    public const int VoiceCount = 64;

    private const float LowestPitch = 0.01f;

    private static readonly Voice[] Voices =
        [.. Enumerable.Range(0, VoiceCount).Select(index => new Voice { Index = index })];
    private static long _starts;

    /// <summary>How many voices sound or wait to, including those fading out.</summary>
    public static int ActiveVoices
    {
        get
        {
            lock (Sync)
            {
                var count = 0;
                foreach (var voice in Voices)
                {
                    count += voice.IsActive ? 1 : 0;
                }

                return count;
            }
        }
    }

    /// <summary>Starts a clip in a group (the master when null), after a delay in seconds.</summary>
    public static VoiceHandle Play(Clip clip, MixerGroup? group = null, float volume = 1, float pitch = 1,
        bool loop = false, float delay = 0, object? owner = null)
    {
        if (clip.Frames == 0)
        {
            return VoiceHandle.None;
        }

        lock (Sync)
        {
            var voice = FreeVoice();
            voice.Start(clip, group ?? Master, owner, Maths.Round(MathF.Max(0, delay) * Clip.SampleRate), _starts++);
            (voice.Volume, voice.Pitch, voice.Loop) = (MathF.Max(0, volume), MathF.Max(LowestPitch, pitch), loop);
            return voice.Handle;
        }
    }

    /// <summary>Changes the volume, pitch and looping of a clip that is playing.</summary>
    public static void Adjust(VoiceHandle handle, float volume, float pitch, bool loop)
    {
        lock (Sync)
        {
            if (Playing(handle) is { } voice)
            {
                (voice.Volume, voice.Pitch, voice.Loop) = (MathF.Max(0, volume), MathF.Max(LowestPitch, pitch), loop);
            }
        }
    }

    public static void Stop(VoiceHandle handle)
    {
        lock (Sync)
        {
            Playing(handle)?.Stop();
        }
    }

    /// <summary>Stops every voice that an owner started.</summary>
    public static void StopAll(object owner)
    {
        lock (Sync)
        {
            foreach (var voice in Voices)
            {
                if (voice.IsActive && voice.Owner == owner)
                {
                    voice.Stop();
                }
            }
        }
    }

    /// <summary>Whether the playing is still on, waiting out its delay included.</summary>
    public static bool IsPlaying(VoiceHandle handle)
    {
        lock (Sync)
        {
            return Playing(handle) is not null;
        }
    }

    /// <summary>Seconds into the clip; 0 once it has ended.</summary>
    public static float TimeOf(VoiceHandle handle)
    {
        lock (Sync)
        {
            return Playing(handle) is { } voice ? (float)(voice.Position / Clip.SampleRate) : 0;
        }
    }

    public static void Seek(VoiceHandle handle, float seconds)
    {
        lock (Sync)
        {
            if (Playing(handle) is { } voice)
            {
                voice.Position = Math.Clamp(seconds * Clip.SampleRate, 0, voice.Clip.Frames - 1);
            }
        }
    }

    private static Voice? Playing(VoiceHandle handle)
    {
        if (handle.Index < 0)
        {
            return null;
        }

        var voice = Voices[handle.Index];
        return voice.IsActive && !voice.IsStopping && voice.Generation == handle.Generation ? voice : null;
    }

    /// <summary>A free voice, else the oldest that fades out, else the oldest of all, cut short.</summary>
    private static Voice FreeVoice()
    {
        var oldest = Voices[0];
        foreach (var voice in Voices)
        {
            if (!voice.IsActive)
            {
                return voice;
            }

            var isBetter = voice.IsStopping != oldest.IsStopping
                ? voice.IsStopping
                : voice.StartOrder < oldest.StartOrder;
            oldest = isBetter ? voice : oldest;
        }

        oldest.Cut();
        return oldest;
    }

    private static void StopEverything()
    {
        foreach (var voice in Voices)
        {
            voice.Cut();
        }

        _starts = 0;
    }
}
