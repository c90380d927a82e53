/*
 * Checks when a feedback plays its sound and its buzz, and which feedback the library picks for a
 * resource. The constructor puts a sound director and its sources on the lasting stage, then runs
 * an app host whose plugin binds a RecordingHapticService. Each test registers its own library
 * through Use, plays something, and reads the recorded buzzes; the timing tests also count the
 * mixer's active voices.
 */
using Corvane;
using Mivek.Sound;
using PlumoTools;
using Quillmoor.Engine.Audio;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Types;
using Feedback = Quillmoor.Game.Core.Feedbacks.FeedbacksLibrary.Feedback;

namespace Quillmoor.Game.Tests.Core.Feedbacks;

public sealed class FeedbacksLibraryTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RecordingHapticService _haptics = new();
    private readonly SoundSource _source = new();

    public FeedbacksLibraryTests()
    {
        var director = new SoundDirector
        {
            MusicSource1 = new SoundSource(),
            MusicSource2 = new SoundSource(),
            EffectsSource = new SoundSource(),
            DuckMusicSource = new SoundSource(),
            DuckAllSource = new SoundSource(),
        };
        // The director's sources have to be on the stage as the same instances it refers to.
        // _source is an extra one, unknown to the director, which a test passes to Play.
        Stage.Lasting.Add(new SceneObject("Sound").With(
            director, director.MusicSource1, director.MusicSource2, director.EffectsSource, director.DuckMusicSource,
            director.DuckAllSource, _source));
        var run = AppHost.CreateDefault().AddPlugin(new RecordingHapticsPlugin(_haptics)).Build()
            .RunAsync(CancellationToken.None);
        // The host is stepped until the start has ended, since blocking on the task would hold up
        // the steps it may depend on.
        _host.RunUntil(() => run.IsCompleted);
        // A failed or cancelled task also counts as completed, so success is checked apart, with
        // the exception as the message.
        Assert.True(run.IsCompletedSuccessfully, run.Exception?.ToString());
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// One impulse at time 0 with amplitude 0.5, which the recording service notes as "impulse
    /// 0.5".
    /// </summary>
    private static HapticClip Pattern => new() { Impulses = [new(Time: 0, new HapticEmphasisOptions(0.5f, 1))] };

    private static Clip Tone => new("tone", new float[Clip.SampleRate]);

    /// <summary>
    /// The clip is used when the service supports emphasis and low quality is not forced, and it
    /// then waits HapticClipDelay in place of BaseDelay. In the other two cases the fallback buzzes
    /// after the BaseDelay of 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Success", 0.5f)]
    [InlineData(true, false, "impulse 0.5", FeedbacksLibrary.HapticClipDelay)]
    [InlineData(true, true, "Success", 0.5f)]
    public void A_feedback_plays_its_sound_at_once_and_its_buzz_after_its_delay(
        bool emphasis, bool lowQuality, string buzz, float delay)
    {
        _haptics.IsEmphasisSupported = emphasis;
        Use(new FeedbacksLibrary { ForceLowQuality = lowQuality });
        var feedback = new Feedback
        {
            Sfx = Tone,
            HapticClip = Pattern,
            HapticFallback = HapticFeedbackType.Success,
            BaseDelay = 0.5f,
        };
        var start = Clock.Time;

        feedback.Play(_source);

        Assert.Equal(1, Mixer.ActiveVoices);
        Assert.Empty(_haptics.Played);
        _host.Run(seconds: 1);
        var (time, played) = Assert.Single(_haptics.Played);
        Assert.Equal(buzz, played);
        // A buzz can fall only on a step, so up to two frames of 1/60 s are allowed on top of the
        // delay.
        Assert.InRange(time - start, delay, delay + (2 / 60f));
    }

    [Fact]
    public void A_forced_global_delay_of_zero_buzzes_at_once_and_an_empty_feedback_does_nothing()
    {
        _haptics.IsEmphasisSupported = true;
        // The global delay keeps its default, and forcing it overrides even the BaseDelay of 3
        // below; both buzzes are therefore recorded without a single step of the host.
        Use(new FeedbacksLibrary { ForceGlobalDelay = true });

        new Feedback { HapticClip = Pattern }.Play();
        new Feedback { HapticFallback = HapticFeedbackType.Warning, BaseDelay = 3 }.Play();
        new Feedback().Play();
        new Feedback { HapticFallback = HapticFeedbackType.Warning }.Play(playHaptics: false);

        Assert.Equal(["impulse 0.5", "Warning"], _haptics.Played.Select(entry => entry.Buzz));
        Assert.Equal(0, Mixer.ActiveVoices);
    }

    /// <summary>
    /// Carrot takes the base feedback while Tomato takes the vegetable one; Stone and None stay
    /// silent although a base feedback is set.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.Carrot, "Success")]
    [InlineData(ResourceType.Tomato, "Warning")]
    [InlineData(ResourceType.Bamboo, "Failure")]
    [InlineData(ResourceType.Stone, null)]
    [InlineData(ResourceType.None, null)]
    public void A_spawning_resource_plays_the_feedback_of_its_family(ResourceType type, string? played)
    {
        // WoodSpawn is a list, and its single entry leaves no doubt which one is picked.
        var library = Use(new FeedbacksLibrary
        {
            BaseResourceFeedback = Marked(HapticFeedbackType.Success),
            VegetablesSpawn = Marked(HapticFeedbackType.Warning),
            WoodSpawn = [Marked(HapticFeedbackType.Failure)],
        });

        library.PlaySpawnResource(type);

        Assert.Equal(played is null ? [] : [played], _haptics.Played.Select(entry => entry.Buzz));
    }

    /// <summary>
    /// Fish has no feedback of its own here and falls back to the base one.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.ShellСoral, "HeavyImpact")]
    [InlineData(ResourceType.Money, "Selection")]
    [InlineData(ResourceType.Fish, "Success")]
    public void A_collected_resource_plays_the_feedback_of_its_kind(ResourceType type, string played)
    {
        var library = Use(new FeedbacksLibrary
        {
            BaseResourceFeedback = Marked(HapticFeedbackType.Success),
            CoinCollect = Marked(HapticFeedbackType.Selection),
            ShellCollect = Marked(HapticFeedbackType.HeavyImpact),
        });

        library.PlayCollectResource(type);

        Assert.Equal([played], _haptics.Played.Select(entry => entry.Buzz));
    }

    // Each feedback here buzzes with an impact of its own, which tells which one played.
    private static Feedback Marked(HapticFeedbackType impact) => new() { HapticFallback = impact };

    /// <summary>
    /// Must be called before a feedback plays, because Play is not handed a library and takes the
    /// forced settings from the registered asset.
    /// </summary>
    private static FeedbacksLibrary Use(FeedbacksLibrary library)
    {
        Assets.Register("FeedbacksLibrary", () => library);
        return library;
    }
}
