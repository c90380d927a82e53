/*
 * Describes the mixer as plain data: Register hands Build to the asset registry, and Build lists
 * the groups, the snapshots and the ducking rules, with Lanes filling in each snapshot. Paths and
 * parameters taken from SoundDirector tie the asset to that class, while the lanes' volume and
 * cutoff names are literals that have to match between Build and Lanes.
 */
using Mivek.Sound;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Content.Art.Sounds;

/// <summary>
/// The game's mixer, registered as the asset "AudioMixer": music in two lanes that the snapshots cross-fade and
/// muffle, and effects in three groups, of which one lowers the music and one lowers everything else.
/// </summary>
public static class SoundMixer
{
    public const string Music1Group = "Master/BGM/Music1";
    public const string Music2Group = "Master/BGM/Music2";

    private const float Audible = 0;
    private const float Silent = -80;
    private const float Open = LowPass.Open;
    private const float Muffled = 700;
    private const float MusicDuck = -12;
    private const float EverythingDuck = -18;

    public static void Register() => Assets.Register(SoundDirector.MixerResource, Build);

    /// <summary>
    /// Ducking follows the pairs listed last: a sound in the duck-all group takes 18 off the music,
    /// the plain effects and the music-ducking effects, while one in the music-ducking group takes
    /// 12 off the music alone. No rule lowers the duck-all group itself.
    /// </summary>
    public static MixerAsset Build() => new()
    {
        Groups =
        [
            new("Master/BGM", SoundDirector.BgmVolumeParameter),
            new(Music1Group, "Music1Volume", "Music1Cutoff"),
            new(Music2Group, "Music2Volume", "Music2Cutoff"),
            new(SoundDirector.MusicGroupPath),
            new("Master/SFX", SoundDirector.SfxVolumeParameter),
            new(SoundDirector.SfxGroupPath),
            new(SoundDirector.SfxDuckMusicGroupPath),
            new(SoundDirector.SfxDuckAllGroupPath),
        ],
        Snapshots =
        [
            Lanes("Music1", one: Audible, two: Silent, cutoff: Open),
            Lanes("Music2", one: Silent, two: Audible, cutoff: Open),
            Lanes("Music1Lowpass", one: Audible, two: Silent, cutoff: Muffled),
            Lanes("Music2Lowpass", one: Silent, two: Audible, cutoff: Muffled),
        ],
        Duckings =
        [
            new("Master/BGM", SoundDirector.SfxDuckMusicGroupPath, MusicDuck),
            new("Master/BGM", SoundDirector.SfxDuckAllGroupPath, EverythingDuck),
            new(SoundDirector.SfxGroupPath, SoundDirector.SfxDuckAllGroupPath, EverythingDuck),
            new(SoundDirector.SfxDuckMusicGroupPath, SoundDirector.SfxDuckAllGroupPath, EverythingDuck),
        ],
    };

    /// <summary>
    /// Sets all four lane parameters in every snapshot, so none keeps a value from the one before.
    /// Both lanes share one cutoff: going from "Music1" to "Music2" changes only volumes, and from
    /// "Music1" to "Music1Lowpass" only cutoffs.
    /// </summary>
    private static MixerSnapshotSetup Lanes(string name, float one, float two, float cutoff) => new(
        name, [("Music1Volume", one), ("Music2Volume", two), ("Music1Cutoff", cutoff), ("Music2Cutoff", cutoff)]);
}
