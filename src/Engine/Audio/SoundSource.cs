namespace Quillmoor.Engine.Audio;

/// <summary>
/// Plays clips from an object into a mixer group: one main clip that can loop, seek and be stopped, and any number
/// of one-shots on top. Disabling the source stops all of them.
/// </summary>
public class SoundSource : Component
{
    private VoiceHandle _voice = VoiceHandle.None;

    public Clip? Clip { get; set; }

    /// <summary>The group it plays into; null for the master.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>A gain from 0 to 1, applied to the main clip and to one-shots.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Adjust();
        }
    } = 1;

    /// <summary>How fast the clip plays: 2 is an octave up and twice as short.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            Adjust();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Adjust();
        }
    }

    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether the main clip plays, or waits out its delay.</summary>
    public bool IsPlaying => Mixer.IsPlaying(_voice);

    /// <summary>Seconds into the main clip; setting it jumps there.</summary>
    public float Time
    {
        get => Mixer.TimeOf(_voice);
        set => Mixer.Seek(_voice, value);
    }

    /// <summary>Plays the main clip from the start, stopping it first if it plays.</summary>
    public void Play() => PlayAfter(0);

    public void PlayAfter(float seconds)
    {
        Mixer.Stop(_voice);
        _voice = Clip is { } clip && IsRunning
            ? Mixer.Play(clip, Group, Volume, Pitch, Loop, seconds, owner: this)
            : VoiceHandle.None;
    }

    /// <summary>Plays a clip once over whatever else plays, at a volume that multiplies the source's.</summary>
    public void PlayOnce(Clip clip, float volume = 1)
    {
        if (IsRunning)
        {
            Mixer.Play(clip, Group, Volume * MathF.Max(0, volume), Pitch, loop: false, owner: this);
        }
    }

    /// <summary>Stops the main clip; one-shots play on.</summary>
    public void Stop()
    {
        Mixer.Stop(_voice);
        _voice = VoiceHandle.None;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Mixer.StopAll(this);
        _voice = VoiceHandle.None;
    }

    private void Adjust() => Mixer.Adjust(_voice, Volume, Pitch, Loop);
}
