/*
 * Checks that the registered mixer gives the sound director its groups, its volumes, a cross-fade
 * between two music sources and a low-pass filter. The test registers the mixer, has Director put
 * a sound object on the stage, and then runs the host, because the fade and the filter take time
 * to act.
 */
using Mivek.Sound;
using Quillmoor.Content.Art.Sounds;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Content.Tests.Art.Sounds;

public sealed class SoundMixerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_registered_mixer_gives_the_sound_manager_its_groups_volumes_and_cross_fade()
    {
        SoundMixer.Register();
        var director = Director();

        Assert.NotNull(director.MusicGroup);
        Assert.NotNull(director.SfxGroup);
        Assert.NotNull(director.SfxDuckMusicGroup);
        Assert.NotNull(director.SfxDuckAllGroup);
        director.MasterVolume = director.BgmVolume = director.SfxVolume = 0.3f;
        // Compared without a tolerance, so each volume must read back exactly as it was set.
        Assert.Equal((0.3f, 0.3f, 0.3f), (director.MasterVolume, director.BgmVolume, director.SfxVolume));

        // A second of silence will do, since the volumes of the groups are checked and not the
        // sound; the run of 0.3 seconds outlasts the fade of 0.2.
        director.PlayMusic(new Clip("tune", new float[Clip.SampleRate]), transitionTime: 0.2f);
        _host.Run(0.3f);
        Assert.Equal((0f, -80f), (Mixer.GetParameter("Music1Volume"), Mixer.GetParameter("Music2Volume")));

        director.Lowpass(true);
        _host.Run(0.5f);
        Assert.True(Mixer.Group(SoundMixer.Music1Group).Cutoff < LowPass.Open);
    }

    private static SoundDirector Director()
    {
        // The groups must exist before Source asks the mixer for them below.
        SoundMixer.Build().Build();
        var root = new SceneObject("Sound");
        SoundSource Source(string group) =>
            root.AddChild(group).Add(new SoundSource { Group = Mixer.Group(group) });

        // The initialiser fills in the five sources before Add attaches the director, so it never
        // sits on the object without them.
        var director = root.Add(new SoundDirector
        {
            MusicSource1 = Source(SoundMixer.Music1Group),
            MusicSource2 = Source(SoundMixer.Music2Group),
            EffectsSource = Source(SoundDirector.SfxGroupPath),
            DuckMusicSource = Source(SoundDirector.SfxDuckMusicGroupPath),
            DuckAllSource = Source(SoundDirector.SfxDuckAllGroupPath),
        });
        Stage.Lasting.Add(root);
        return director;
    }
}
