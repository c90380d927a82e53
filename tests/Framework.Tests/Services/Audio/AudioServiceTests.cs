/*
 * Checks the audio service in its two set-ups: with a sound director on the stage, where the mute
 * switches reach the mixer, and without one, where they are only remembered. The service is chosen
 * during start-up, so Director must build the mixer and place the director before Start is called.
 */
using Mivek.Sound;
using PlumoTools;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Framework.Tests.Services.Audio;

public sealed class AudioServiceTests : IDisposable
{
    private readonly ServicesFixture _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void With_a_sound_manager_the_service_switches_its_music_and_effects_through_the_mixer()
    {
        var director = Director();
        _run.Start();
        var audio = _run.Get<IAudioService>();

        audio.MuteMusic = true;
        audio.MuteSfx = true;
        Assert.IsType<SoundDirectorAudioService>(audio);
        Assert.True(director.MuteMusic && director.MuteSfx);
        // Muted music reads as -80 on the mixer parameter, and unmuting brings it back to 0.
        Assert.Equal(-80, Mixer.GetParameter(SoundDirector.BgmVolumeParameter));

        audio.MuteMusic = false;
        Assert.Equal(0, Mixer.GetParameter(SoundDirector.BgmVolumeParameter));
        // Unmuting the music must leave the effects muted, as the two switches are independent.
        Assert.True(audio.MuteSfx);
        Assert.DoesNotContain(_run.Host.Entries, entry => entry.Message.StartsWith("Failed to resolve audio"));
    }

    [Fact]
    public void Without_a_sound_manager_the_switches_still_read_back_and_no_default_sounds_exist()
    {
        _run.Start();
        var audio = _run.Get<IAudioService>();

        audio.MuteSfx = true;
        // The default click is null here, so this also shows that playing no sound does not throw.
        audio.PlaySfx(AudioLibrary.Instance.DefaultButtonClick);

        Assert.True(audio.MuteSfx);
        Assert.False(audio.MuteMusic);
        Assert.Null(AudioLibrary.Instance.DefaultButtonClick);
    }

    private static SoundDirector Director()
    {
        var mixer = new MixerAsset
        {
            Groups =
            [
                new("Master/BGM", SoundDirector.BgmVolumeParameter),
                new(SoundDirector.MusicGroupPath),
                new("Master/SFX", SoundDirector.SfxVolumeParameter),
                new(SoundDirector.SfxGroupPath),
                new(SoundDirector.SfxDuckMusicGroupPath),
                new(SoundDirector.SfxDuckAllGroupPath),
            ],
        };
        // The factory hands out this same instance, so a load by resource name gets the mixer
        // built here. It is built before the sources below look up their groups.
        Assets.Register(SoundDirector.MixerResource, () => mixer);
        mixer.Build();
        var root = new SceneObject("Sound");
        var director = root.Add(new SoundDirector
        {
            MusicSource1 = Source(root, SoundDirector.MusicGroupPath),
            MusicSource2 = Source(root, SoundDirector.MusicGroupPath),
            EffectsSource = Source(root, SoundDirector.SfxGroupPath),
            DuckMusicSource = Source(root, SoundDirector.SfxDuckMusicGroupPath),
            DuckAllSource = Source(root, SoundDirector.SfxDuckAllGroupPath),
        });
        // The tree joins the stage last, when the director already has all its sources.
        Stage.Lasting.Add(root);
        return director;
    }

    /// <summary>
    /// The child is named after its group path, so the two music sources become two children with
    /// the same name.
    /// </summary>
    private static SoundSource Source(SceneObject root, string group) =>
        root.AddChild(group).Add(new SoundSource { Group = Mixer.Group(group) });
}
