/*
 * Checks the two background loops, the tune and the sea, as rendered samples. Levels in decibels
 * are taken over the whole clip, over sections of it and at its two ends, to judge its loudness
 * and the seam where it repeats. The theories share one rendering of each loop, while the last
 * test goes through registration and the assets.
 */
using PlumoTools;
using Quillmoor.Content.Art.Sounds.Music;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Content.Tests.Art.Sounds;

public sealed class LevelMusicTests
{
    /// <summary>
    /// Ten milliseconds on each side of the seam are searched for steps between samples; the level
    /// is taken over five.
    /// </summary>
    private const int SeamFrames = Clip.SampleRate / 100;
    private const int EdgeFrames = Clip.SampleRate / 200;
    private const float SectionSeconds = 4;

    /// <summary>
    /// Rendered on first use and then kept, so that the cases do not each render a minute or more
    /// of sound.
    /// </summary>
    private static readonly Lazy<Clip> Tune = new(LevelMusic.Render);
    private static readonly Lazy<Clip> Sea = new(SeaAmbience.Render);

    public static TheoryData<string, float, float, float, float> Loops => new()
    {
        // name, shortest and longest in seconds, quietest and loudest overall level in decibels
        { "tune", 60, 90, -26, -12 },
        { "sea", 30, 90, -36, -20 },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_loop_never_clips_runs_its_length_and_keeps_an_even_loudness(string name, float shortest,
        float longest, float quietest, float loudest)
    {
        var clip = ClipOf(name);
        var sections = Sections(clip.Samples).ToList();

        Assert.InRange(clip.Length, shortest, longest);
        Assert.True(clip.Peak <= Decibels.ToGain(Synth.PeakDecibels) + 1e-4f, $"peaks at {clip.Peak}");
        Assert.InRange(Level(clip.Samples), quietest, loudest);
        // Six decibels are about a factor of two in amplitude between the quietest and the loudest
        // section.
        Assert.True(sections.Max() - sections.Min() <= 6,
            $"its {SectionSeconds}-second sections run from {sections.Min():0.0} to {sections.Max():0.0} dB");
    }

    [Theory]
    [InlineData("tune")]
    [InlineData("sea")]
    public void The_loop_runs_on_from_its_end_into_its_start_without_a_click(string name)
    {
        var samples = ClipOf(name).Samples;
        // When the clip repeats, its last sample is followed by its first, so this is the step
        // heard at the seam.
        var seam = MathF.Abs(samples[0] - samples[^1]);
        var around = 0f;
        // Starting at 1 pairs the first two samples and the last two, then moves inwards; the
        // seam's own step stays out of the measure.
        for (var i = 1; i < SeamFrames; i++)
        {
            around = MathF.Max(around, MathF.Max(MathF.Abs(samples[i] - samples[i - 1]),
                MathF.Abs(samples[^i] - samples[^(i + 1)])));
        }

        // A loop whose tails were cut rather than wrapped starts almost silent after a sounding end.
        var (start, end) = (Level(samples.AsSpan(0, EdgeFrames)), Level(samples.AsSpan(samples.Length - EdgeFrames)));
        // If the largest step nearby is 0.02, the seam may step 0.0301; the small addition allows
        // for rounding near silence.
        Assert.True(seam <= 1.5f * around + 1e-4f, $"the seam steps {seam}, the sound around it at most {around}");
        Assert.True(MathF.Abs(start - end) <= 6, $"it ends at {end:0.0} dB and starts again at {start:0.0} dB");
    }

    [Fact]
    public void The_tune_and_the_sea_are_assets_that_loop()
    {
        using var host = new HeadlessHost();
        LevelMusic.Register();
        SeaAmbience.Register();

        // Loading by the constant and by the written name must give one clip, which pins the name
        // down.
        Assert.Same(Assets.Load<Clip>(LevelMusic.Asset), Assets.Load<Clip>("Music/Level"));
        Assert.NotNull(Assets.Load<Clip>("Music/Sea"));
        Assert.Equal(LevelMusic.Length, Assets.Load<Clip>(LevelMusic.Asset)!.Length, precision: 3);
    }

    private static Clip ClipOf(string name) => name == "tune" ? Tune.Value : Sea.Value;

    /// <summary>The root-mean-square level of some samples, in decibels.</summary>
    private static float Level(ReadOnlySpan<float> samples)
    {
        // Summed as a double, because a float would lose small squares once the sum over millions
        // of samples has grown.
        var sum = 0d;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        // The lower limit of 1 keeps an empty span from dividing zero by zero.
        return Decibels.FromGain((float)Math.Sqrt(sum / Math.Max(1, samples.Length)));
    }

    private static IEnumerable<float> Sections(float[] samples)
    {
        var length = (int)(SectionSeconds * Clip.SampleRate);
        // A rest shorter than a section is left out: 62 seconds give 15 sections, and the last 2
        // seconds are not measured.
        for (var start = 0; start + length <= samples.Length; start += length)
        {
            yield return Level(samples.AsSpan(start, length));
        }
    }
}
