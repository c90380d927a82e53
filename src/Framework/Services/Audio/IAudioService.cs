using Quillmoor.Engine.Audio;

namespace PlumoTools;

/// <summary>Music and interface sounds for framework code, which runs with or without a sound manager.</summary>
public interface IAudioService
{
    bool MuteMusic { get; set; }

    bool MuteSfx { get; set; }

    void PlayMusic(Clip? clip);

    void PlaySfx(Clip? clip);
}
