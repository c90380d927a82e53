using Quillmoor.Engine.Audio;

namespace PlumoTools;

/// <summary>The audio service where there is no sound manager: silent, it only remembers the switches.</summary>
public sealed class DummyAudioService : IAudioService
{
    public bool MuteMusic { get; set; }

    public bool MuteSfx { get; set; }

    public void PlayMusic(Clip? clip)
    {
    }

    public void PlaySfx(Clip? clip)
    {
    }
}
