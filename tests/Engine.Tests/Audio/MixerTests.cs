/*
 * Checks the Mixer by playing synthetic clips and inspecting the samples it renders. The
 * constructor adds the groups and parameters that the tests address by name. Time in the mixer
 * passes only as samples are rendered, through Level or RenderSeconds, so a change must be
 * followed by rendering before its effect is measured.
 */
using Quillmoor.Engine.Audio;

namespace Quillmoor.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// A tenth of a second of interleaved stereo: two floats per frame, left then right.
    /// </summary>
    private readonly float[] _output = new float[Clip.SampleRate / 10 * 2];

    public MixerTests()
    {
        Mixer.AddGroup("Master/Music", "MusicVolume", "MusicCutoff");
        Mixer.AddGroup("Master/Effects", "EffectsVolume");
        Mixer.AddGroup("Master/Effects/Voices");
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-6.0206, 0.5)]
    [InlineData(-20, 0.1)]
    [InlineData(6.0206, 2)]
    [InlineData(-80, 0)]
    [InlineData(-200, 0)]
    public void Decibels_convert_to_gain_and_back(float decibels, float gain)
    {
        Assert.Equal(gain, Decibels.ToGain(decibels), tolerance: 1e-4f);
        // Gain 0 carries no level, so anything quieter than Decibels.Silence comes back as
        // Silence; the other values survive the round trip.
        Assert.Equal(MathF.Max(decibels, Decibels.Silence), Decibels.FromGain(gain), tolerance: 1e-3f);
    }

    [Fact]
    public void Groups_are_found_by_path_and_their_volume_parameter_sets_the_level_heard()
    {
        var music = Mixer.Group("Master/Music");
        Assert.Same(Mixer.Master, music.Parent);
        Assert.Equal("Master/Effects/Voices", Mixer.Find("Master/Effects/Voices")?.Path);
        Assert.Null(Mixer.Find("Master/Ambience"));
        Assert.Throws<ArgumentException>(() => Mixer.SetParameter("Unknown", 0));

        Mixer.Play(Tone(amplitude: 0.5f), music, loop: true);
        var full = Level();
        Mixer.SetParameter("MusicVolume", -20);
        // This result is dropped: the block gives the gain time to reach its new value. -20
        // decibels is a gain of 0.1, hence a tenth of the full level.
        Level();
        Assert.Equal(full / 10, Level(), tolerance: full / 100);
        // Effects is a sibling of Music, so silencing it must leave the music's level alone.
        Mixer.SetParameter("EffectsVolume", -80);
        Assert.Equal(full / 10, Level(), tolerance: full / 100);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_channels_apart_and_a_mono_clip_plays_in_both()
    {
        var samples = Enumerable.Range(0, 9600).Select(i => i % 2 == 0 ? 0.5f : -0.25f);
        var stereo = new Clip("apart", [.. samples], channels: 2);
        Mixer.Play(stereo, loop: true);
        Mixer.Render(_output);
        Assert.Equal((0.5f, -0.25f), (_output[^2], _output[^1]));

        Mixer.Play(new Clip("both", [.. Enumerable.Repeat(0.125f, 4800)]), loop: true);
        Mixer.Render(_output);
        // The mono sample is added in full to both channels: 0.5 + 0.125 and -0.25 + 0.125. These
        // fractions are exact in binary, so no tolerance is needed.
        Assert.Equal((0.625f, -0.125f), (_output[^2], _output[^1]));
    }

    [Fact]
    public void A_snapshot_glides_its_parameters_and_is_halfway_at_half_time()
    {
        Mixer.AddSnapshot("Paused", ("MusicVolume", -40), ("MusicCutoff", 500));
        Mixer.TransitionTo("Paused", seconds: 1);

        RenderSeconds(0.5f);
        // The volume glides evenly in decibels, from 0 to -40, while the cutoff glides by equal
        // ratios, so its halfway point is the geometric mean of both ends and not their average.
        Assert.Equal(-20, Mixer.GetParameter("MusicVolume"), tolerance: 0.2f);
        Assert.Equal(MathF.Sqrt(LowPass.Open * 500), Mixer.GetParameter("MusicCutoff"), tolerance: 30);

        RenderSeconds(0.6f);
        Assert.Equal((-40f, 500f), (Mixer.GetParameter("MusicVolume"), Mixer.GetParameter("MusicCutoff")));
    }

    [Fact]
    public void A_group_that_sounds_ducks_another_and_lets_it_back_up_when_it_stops()
    {
        Mixer.Duck("Master/Music", "Master/Effects/Voices", decibels: -12, attack: 0.02f, release: 0.1f);
        Mixer.Play(Tone(amplitude: 0.3f), Mixer.Group("Master/Music"), loop: true);
        var full = Level();

        var line = Mixer.Play(Tone(amplitude: 0.3f, frequency: 3000), Mixer.Group("Master/Effects/Voices"), loop: true);
        Level();
        // Reads the group's own level, because the rendered output also holds the voice line. -12
        // decibels is a gain of about 0.25.
        var music = Mixer.Group("Master/Music").Level;
        Assert.Equal(full * Decibels.ToGain(-12), music, tolerance: full * 0.05f);

        Mixer.Stop(line);
        RenderSeconds(1);
        Assert.Equal(full, Level(), tolerance: full * 0.02f);
    }

    [Fact]
    public void The_limiter_keeps_every_sample_within_full_scale_however_loud_the_mix()
    {
        // 20 decibels is a gain of 10, so eight full-scale tones could add up to nearly 80 times
        // full scale. Their differing frequencies make the sum swing unevenly.
        Mixer.SetParameter(Mixer.MasterVolume, 20);
        for (var i = 0; i < 8; i++)
        {
            Mixer.Play(Tone(amplitude: 1, frequency: 100 + 37 * i), loop: true);
        }

        var peak = 0f;
        for (var i = 0; i < 10; i++)
        {
            Mixer.Render(_output);
            foreach (var sample in _output)
            {
                Assert.InRange(sample, -1, 1);
                peak = MathF.Max(peak, MathF.Abs(sample));
            }
        }

        Assert.True(peak > 0.9f, "The limiter holds the mix back, it does not silence it.");
    }

    [Fact]
    public void The_low_pass_cuts_high_notes_and_keeps_low_ones()
    {
        var music = Mixer.Group("Master/Music");
        Mixer.SetParameter("MusicCutoff", 400);
        var low = Mixer.Play(Tone(amplitude: 0.5f, frequency: 100), music, loop: true);
        var lowLevel = Level();
        Mixer.Stop(low);
        Mixer.Play(Tone(amplitude: 0.5f, frequency: 6000), music, loop: true);
        // Lets the stopped low tone and the filter settle, so that only the high tone is measured
        // below.
        Level();

        Assert.InRange(lowLevel, 0.45f, 0.55f);
        Assert.InRange(Level(), 0, 0.01f);
    }

    [Fact]
    public void A_one_shot_frees_its_voice_when_it_ends_and_a_full_mixer_takes_the_oldest()
    {
        // The clip is silent and lasts 0.05 seconds, so a voice is freed by reaching its clip's
        // end and not by how loud it is.
        var blip = new Clip("blip", new float[Clip.SampleRate / 20]);
        var handle = Mixer.Play(blip);
        Assert.Equal((1, true), (Mixer.ActiveVoices, Mixer.IsPlaying(handle)));

        RenderSeconds(0.06f);
        Assert.Equal((0, false), (Mixer.ActiveVoices, Mixer.IsPlaying(handle)));

        var first = Mixer.Play(blip);
        // Together with the first this makes VoiceCount + 1 plays, with no rendering between them
        // to end one. The last play takes over the first one's voice, and the old handle must not
        // pass for the new sound.
        for (var i = 1; i < Mixer.VoiceCount + 1; i++)
        {
            Mixer.Play(blip);
        }

        Assert.Equal(Mixer.VoiceCount, Mixer.ActiveVoices);
        Assert.False(Mixer.IsPlaying(first));
    }

    [Fact]
    public void Rendering_allocates_nothing_and_survives_play_and_stop_from_another_thread()
    {
        var clip = Tone(amplitude: 0.2f);
        Mixer.Duck("Master/Music", "Master/Effects", decibels: -6);
        Mixer.Play(clip, Mixer.Group("Master/Music"), loop: true);
        // A first render keeps one-time costs out of the measurement that follows.
        Mixer.Render(_output);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Render(_output);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Stands in for an audio device that renders small blocks while this thread plays and
        // stops sounds. Only the device thread touches _output until Join returns.
        var device = new Thread(() =>
        {
            for (var i = 0; i < 200; i++)
            {
                Mixer.Render(_output.AsSpan(0, 512));
            }
        });
        device.Start();
        for (var i = 0; i < 2000; i++)
        {
            Mixer.Stop(Mixer.Play(clip, Mixer.Group("Master/Effects")));
        }

        device.Join();
        // A last render lets the mixer finish with stopped voices, leaving just the looping music.
        Mixer.Render(_output);
        Assert.Equal(1, Mixer.ActiveVoices);
    }

    /// <summary>A second of a steady sine, already at full level, for measuring gains.</summary>
    private static Clip Tone(float amplitude, float frequency = 1000)
    {
        // A whole number of hertz completes whole cycles in one second, so the clip loops without
        // a jump.
        var samples = new float[Clip.SampleRate];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * MathF.Sin(2 * MathF.PI * frequency * i / Clip.SampleRate);
        }

        return new Clip("tone", samples);
    }

    /// <summary>Mixes a tenth of a second and gives the peak of its second half, once gains have settled.</summary>
    private float Level()
    {
        Mixer.Render(_output);
        var peak = 0f;
        // Starts 0.05 seconds in and takes both channels together. Even a 100 hertz tone has five
        // cycles in what remains, so its true peak is found.
        for (var i = _output.Length / 2; i < _output.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(_output[i]));
        }

        return peak;
    }

    private void RenderSeconds(float seconds)
    {
        // Counts down in frames, while the buffer is measured in floats, two per frame. Half a
        // second takes five full blocks; a shorter remainder, such as 0.06 seconds, is rendered as
        // a part block, so no extra time passes.
        for (var left = Maths.Round(seconds * Clip.SampleRate); left > 0; left -= _output.Length / 2)
        {
            Mixer.Render(_output.AsSpan(0, 2 * Math.Min(left, _output.Length / 2)));
        }
    }
}
