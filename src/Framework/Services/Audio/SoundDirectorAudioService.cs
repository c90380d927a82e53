/*
 * Forwards music, effects and mute switches to the current SoundDirector, and does nothing when
 * there is none.
 */
using Mivek.Sound;
using Quillmoor.Engine.Audio;

namespace PlumoTools;

/// <summary>The audio service over the scene's sound manager, which holds every switch itself.</summary>
public sealed class SoundDirectorAudioService : IAudioService
{
    public bool MuteMusic
    {
        get => Director?.MuteMusic ?? false;
        set => Director?.MuteMusic = value;
    }

    public bool MuteSfx
    {
        get => Director?.MuteSfx ?? false;
        set => Director?.MuteSfx = value;
    }

    /// <summary>
    /// Looked up on each use, so a replaced manager is followed; without one, switches read false
    /// and writes are lost.
    /// </summary>
    private static SoundDirector? Director => SoundDirector.Instance;

    public void PlayMusic(Clip? clip)
    {
        // A null clip leaves the current music alone.
        if (clip is not null)
        {
            Director?.PlayMusic(clip);
        }
    }

    public void PlaySfx(Clip? clip) => Director?.PlaySfx(clip, SoundDirector.DuckType.None);
}
