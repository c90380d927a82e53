/*
 * Plays a short synthesised clip on a HeadlessHost and checks what sources and the Mixer report as
 * frames pass. xUnit builds a new instance for each test, so a test starts with its own host and
 * disposes it at the end. Sources join Stage.Lasting through the Source helper, and the tests move
 * time on by calling Run with seconds or Step with frames.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Engine.Tests.Audio;

public sealed class PlaybackTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Clip _second = Synth.Make("second", new Layer(new Tone { Duration = 0.99f }));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void With_no_device_playback_advances_by_frames_and_ends()
    {
        var source = Source(new SoundSource { Clip = _second });
        source.Play();

        _host.Run(0.5f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, tolerance: 0.01f);

        // Now 0.5 + 0.6 = 1.1 seconds have passed, which is beyond the end of the clip, so the
        // voice must be gone too.
        _host.Run(0.6f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Mixer.ActiveVoices);
    }

    [Fact]
    public void A_delayed_looping_source_waits_then_plays_round_until_stopped()
    {
        var source = Source(new SoundSource { Clip = _second, Loop = true, Pitch = 2 });
        source.PlayAfter(0.25f);

        _host.Run(0.25f);
        // A source waiting out its delay already counts as playing, with its time held at 0.
        Assert.Equal((true, 0f), (source.IsPlaying, source.Time));
        // At pitch 2, 0.75 seconds of frames cover 1.5 seconds of clip, which the loop wraps by
        // the clip's length.
        _host.Run(0.75f);
        Assert.Equal(1.5f % _second.Length, source.Time, tolerance: 0.01f);

        source.Time = 0.9f;
        _host.Run(0.1f);
        Assert.Equal(1.1f % _second.Length, source.Time, tolerance: 0.01f);

        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_plays_on_enable_into_its_group_and_disabling_it_stops_its_one_shots()
    {
        var effects = Mixer.AddGroup("Master/Effects");
        var source = Source(new SoundSource { Clip = _second, Group = effects, PlaysOnEnable = true });
        source.PlayOnce(_second, volume: 0.5f);
        _host.Step();
        // One voice comes from enabling the source and one from the one-shot, and both count
        // towards the group.
        Assert.Equal((true, 2), (source.IsPlaying, effects.Voices));

        source.Enabled = false;
        _host.Step();
        Assert.Equal((false, 0), (source.IsPlaying, Mixer.ActiveVoices));

        // A disabled source takes no voice for a one-shot.
        source.PlayOnce(_second);
        Assert.Equal(0, Mixer.ActiveVoices);
    }

    [Fact]
    public void Steady_frames_of_playback_allocate_nothing()
    {
        var source = Source(new SoundSource { Clip = _second, Loop = true });
        source.Play();

        // Long enough for the clip to loop once and for the runtime to finish compiling the mixing code.
        _host.Step(120);

        // The counter covers the current thread alone, so allocations made on another thread would
        // not show here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SoundSource Source(SoundSource source) => Stage.Lasting.Add(source);
}
