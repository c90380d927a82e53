using Quillmoor.Engine.Audio;
using EngineMixer = Quillmoor.Engine.Audio.Mixer;

namespace Mivek.Sound;

// Effects and voices, and the limiter that keeps one effect from piling up.
public sealed partial class SoundDirector
{
    private readonly Dictionary<string, List<float>> _playTimes = [];

    public enum DuckType
    {
        None = 0,
        MusicOnly = 1,
        AllSources = 2,
    }

    /// <summary>Names of effects that the limiter always lets through.</summary>
    public IReadOnlyList<string> LimiterExempt { get; init; } = [];

    /// <summary>How often one effect may play within <see cref="LimiterWindow"/>.</summary>
    public int MaxSameSfxCount { get; init; } = 3;

    /// <summary>Seconds of game time.</summary>
    public float LimiterWindow { get; init; } = 0.3f;

    /// <summary>Plays an effect once over what else plays, lowering the music or everything when asked.</summary>
    public void PlaySfx(Clip? clip, DuckType duck = DuckType.None)
    {
        if (clip is null || !IsAllowed(clip.Name))
        {
            return;
        }

        var source = duck switch
        {
            DuckType.AllSources => DuckAllSource,
            DuckType.MusicOnly => DuckMusicSource,
            _ => EffectsSource,
        };
        source.PlayOnce(clip);
    }

    public void PlaySfx(string path, DuckType duck = DuckType.None) => PlaySfx(Assets.Load<Clip>(path), duck);

    /// <summary>Stops every effect, voices included.</summary>
    public void StopSfx()
    {
        EngineMixer.StopAll(EffectsSource);
        EngineMixer.StopAll(DuckMusicSource);
        EngineMixer.StopAll(DuckAllSource);
    }

    /// <summary>Speaks a clip over lowered music, after a delay in seconds.</summary>
    public void PlayVoice(Clip? clip, float delay = 0)
    {
        DuckMusicSource.Clip = clip;
        if (delay > 0)
        {
            DuckMusicSource.PlayAfter(delay);
        }
        else
        {
            DuckMusicSource.Play();
        }
    }

    public void PlayVoice(string path) => PlayVoice(Assets.Load<Clip>(path));

    public void StopVoice() => DuckMusicSource.Stop();

    private bool IsAllowed(string name)
    {
        if (LimiterExempt.Contains(name))
        {
            return true;
        }

        var now = Clock.Time;
        if (!_playTimes.TryGetValue(name, out var times))
        {
            _playTimes[name] = [now];
            return true;
        }

        var isFull = MaxSameSfxCount > 0 && times.Count >= MaxSameSfxCount;
        if (isFull && now - times[^MaxSameSfxCount] < LimiterWindow)
        {
            return false;
        }

        // Only the latest plays are ever read.
        if (isFull)
        {
            times.RemoveAt(0);
        }

        times.Add(now);
        return true;
    }
}
