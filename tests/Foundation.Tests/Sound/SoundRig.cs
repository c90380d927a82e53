/*
 * Builds a SoundDirector and its surroundings for tests of the sound code. Director registers and
 * builds the shared mixer, hangs five sources from one new scene object, each routed to a mixer
 * group of its own, and puts that object in the given scene or the lasting one. Clip makes a
 * silent clip and registers it under its name. The mixer is one static object reused by successive
 * calls, while the director and its sources are new each time.
 */
using Mivek.Sound;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Foundation.Tests.Sound;

/// <summary>A sound manager on a mixer laid out as the game's is, with silent clips registered by path.</summary>
internal static class SoundRig
{
    public static MixerAsset Mixer { get; } = new()
    {
        Groups =
        [
            new("Master/BGM", SoundDirector.BgmVolumeParameter),
            new("Master/BGM/Music1", "Music1Volume"),
            new("Master/BGM/Music2", "Music2Volume"),
            new(SoundDirector.MusicGroupPath),
            new("Master/SFX", SoundDirector.SfxVolumeParameter),
            new(SoundDirector.SfxGroupPath),
            new(SoundDirector.SfxDuckMusicGroupPath),
            new(SoundDirector.SfxDuckAllGroupPath),
        ],
        Snapshots =
        [
            new("Music1", [("Music1Volume", 0), ("Music2Volume", -80)]),
            new("Music2", [("Music1Volume", -80), ("Music2Volume", 0)]),
            new("Music1Lowpass", [("Music1Volume", -10), ("Music2Volume", -80)]),
            new("Music2Lowpass", [("Music1Volume", -80), ("Music2Volume", -10)]),
        ],
    };

    public static Clip Clip(string name, float seconds = 1)
    {
        // The array is all zeros, hence silent, and its length is truncated to whole samples: 0.5
        // seconds gives half of SampleRate. The type is written in full because this method's own
        // name hides it.
        var clip = new Clip(name, new float[(int)(seconds * Quillmoor.Engine.Audio.Clip.SampleRate)]);
        Assets.Register(name, () => clip);
        return clip;
    }

    public static SoundDirector Director(string[]? exempt = null, Scene? scene = null)
    {
        Assets.Register(SoundDirector.MixerResource, () => Mixer);
        // Comes before the Source calls below, which look their groups up by path.
        Mixer.Build();
        var root = new SceneObject("Sound");
        var director = new SoundDirector
        {
            MusicSource1 = Source(root, "Music 1", "Master/BGM/Music1"),
            MusicSource2 = Source(root, "Music 2", "Master/BGM/Music2"),
            EffectsSource = Source(root, "Effects", SoundDirector.SfxGroupPath),
            DuckMusicSource = Source(root, "Duck music", SoundDirector.SfxDuckMusicGroupPath),
            DuckAllSource = Source(root, "Duck all", SoundDirector.SfxDuckAllGroupPath),
            LimiterExempt = exempt ?? [],
        };
        // The director already holds its sources when it joins the object, and the object enters
        // the scene last.
        root.Add(director);
        (scene ?? Stage.Lasting).Add(root);
        return director;
    }

    private static SoundSource Source(SceneObject root, string name, string group) =>
        root.AddChild(name).Add(new SoundSource { Group = Quillmoor.Engine.Audio.Mixer.Group(group) });
}
