/*
 * Checks the feedback sounds as raw samples, which needs no host, and then the library that refers
 * to them. The library test registers first and reads the instance afterwards, inside a headless
 * host.
 */
using Quillmoor.Content.Art.Feedbacks;
using Quillmoor.Engine.Audio;
using Quillmoor.Game.Core.Feedbacks;

namespace Quillmoor.Content.Tests.Art.Feedbacks;

public sealed class GameFeedbacksTests
{
    /// <summary>
    /// One millisecond of samples, rounded down; a rate of 44100 would give 44.
    /// </summary>
    private const int EdgeFrames = Clip.SampleRate / 1000;

    [Fact]
    public void Every_feedback_sound_is_short_soft_at_both_ends_and_under_full_scale()
    {
        var clips = GameFeedbacks.All().ToList();

        // An exact count, so adding or removing a sound means changing this number.
        Assert.Equal(39, clips.Count);
        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Length, 0.03f, 1.5f);
            Assert.InRange(clip.Peak, 0.1f, 0.99f);
            Assert.All(clip.Samples[..EdgeFrames].Concat(clip.Samples[^EdgeFrames..]),
                sample => Assert.InRange(MathF.Abs(sample), 0, 0.05f));
        });
    }

    [Fact]
    public void The_library_loads_by_its_name_with_the_tuning_switches_off()
    {
        using var host = new HeadlessHost();
        GameFeedbacks.Register();

        var library = FeedbacksLibrary.Instance!;

        Assert.NotNull(library.HitAttack);
        Assert.NotNull(library.BaseResourceFeedback);
        Assert.Equal((false, false, 0f), (library.ForceGlobalDelay, library.ForceLowQuality, library.GlobalDelay));
    }
}
