/*
 * Checks the interface clips as raw samples, for length, peak and quiet ends, and then that
 * registering them lets the audio library and the assets find their sounds.
 */
using PlumoTools;
using Quillmoor.Content.Art.Sounds;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Content.Tests.Art.Sounds;

public sealed class InterfaceSoundsTests
{
    /// <summary>
    /// One millisecond of samples, rounded down: a rate of 44,100 would give 44.
    /// </summary>
    private const int EdgeFrames = Clip.SampleRate / 1000;

    [Fact]
    public void Every_interface_clip_starts_and_ends_silent_and_peaks_under_full_scale()
    {
        Assert.All(InterfaceSounds.All(), clip =>
        {
            Assert.InRange(clip.Length, 0.05f, 1.5f);
            Assert.InRange(clip.Peak, 0.1f, 0.99f);
            Assert.Equal(0, clip.Samples[0]);
            Assert.Equal(0, clip.Samples[^1]);
            // A zero at the very end is not enough, since a jump right beside it would still
            // click, so the whole first and last millisecond must stay quiet.
            Assert.All(clip.Samples[..EdgeFrames].Concat(clip.Samples[^EdgeFrames..]),
                sample => Assert.InRange(MathF.Abs(sample), 0, 0.05f));
        });
    }

    [Fact]
    public void The_audio_library_resolves_with_all_three_framework_sounds()
    {
        using var host = new HeadlessHost();
        InterfaceSounds.Register();

        var library = AudioLibrary.Instance;

        Assert.NotNull(library.DefaultButtonClick);
        Assert.NotNull(library.DefaultToggleClick);
        Assert.NotNull(library.DefaultScreenOpening);
        Assert.NotNull(Assets.Load<Clip>(InterfaceSounds.CoinPickupAsset));
    }
}
