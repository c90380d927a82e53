using Mivek.Sound;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Content.Art.Sounds.Music;

/// <summary>
/// Starts a location's music through the sound director, or its ambience on a looping source, as soon as the clip
/// has been rendered; a location that is gone by then plays nothing.
/// </summary>
public sealed class PlayWhenRendered : Component
{
    public required BackgroundClip Music { get; init; }

    /// <summary>
    /// Where an ambience plays, in the music's mixer group so that the music switch silences it too; without one
    /// the clip is the location's music.
    /// </summary>
    public SoundSource? Source { get; init; }

    protected override void OnStart() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        yield return Wait.For(Music.Rendering);
        if (Music.Clip is not { } clip)
        {
            Log.Error("A location's music could not be rendered.");
            yield break;
        }

        if (Source is null)
        {
            SoundDirector.Instance?.PlayMusic(clip);
            yield break;
        }

        Source.Group ??= Mixer.Find(SoundDirector.MusicGroupPath);
        Source.Clip = clip;
        Source.Loop = true;
        Source.Play();
    }
}
