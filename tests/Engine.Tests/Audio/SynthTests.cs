/*
 * Checks synthesised sound by measuring the samples themselves rather than comparing them with
 * stored recordings. Synth.Make gives finished clips, whose peak and loudness are tested, while
 * Synth.Render gives the samples of a single tone, whose pitch is tested. Song turns named notes
 * into timed ones and renders them to a clip. The helpers Loudest and Pitch do the measuring on
 * spans, so a test can look at just the stretch it cares about.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Engine.Tests.Audio;

public sealed class SynthTests
{
    public static TheoryData<string, Tone> Tones => new()
    {
        { "sine", new Tone { Wave = Wave.Sine, Frequency = 660 } },
        { "square sweep", new Tone { Wave = Wave.Square, Frequency = 300, EndFrequency = 900,
            Envelope = Envelope.Organ } },
        { "saw through a low-pass", new Tone { Wave = Wave.Saw, Frequency = 110, LowPass = 1200, Duration = 0.5f } },
        { "noise burst", new Tone { Wave = Wave.Noise, HighPass = 2000, Envelope = new Envelope(0, 0.05f, 0, 0) } },
        { "bell", new Tone { Frequency = 880, ModulatorRatio = 3.5f, ModulationDepth = 4, Envelope = Envelope.Pad } },
        { "triangle", new Tone { Wave = Wave.Triangle, Frequency = 220, Volume = 30 } },
    };

    [Theory]
    [MemberData(nameof(Tones))]
    public void A_synthesised_clip_starts_and_ends_in_silence_and_peaks_under_full_scale(string name, Tone tone)
    {
        // The second layer is the same tone a fifth higher, starting 0.05 seconds late, so the
        // limits must hold for overlapping sounds as well.
        var clip = Synth.Make(name, new Layer(tone), new Layer(tone.At(tone.Frequency * 1.5f), Start: 0.05f));

        Assert.InRange(clip.Peak, 0.2f, Decibels.ToGain(Synth.PeakDecibels) + 1e-4f);
        // Exact zeros at both ends, with the ten samples beside them under 0.01, mean that the
        // clip neither starts nor stops with a jump.
        Assert.Equal((0f, 0f), (clip.Samples[0], clip.Samples[^1]));
        Assert.InRange(Loudest(clip.Samples.AsSpan(0, 10)), 0, 0.01f);
        Assert.InRange(Loudest(clip.Samples.AsSpan(clip.Samples.Length - 10)), 0, 0.01f);
    }

    [Fact]
    public void Finishing_brings_quiet_and_loud_sounds_to_the_same_loudness_unless_the_peak_forbids()
    {
        // The volumes differ 500 times, yet both clips must finish at LoudnessDecibels. The noise
        // click is held to the peak limit only.
        var quiet = Synth.Make("quiet", new Layer(new Tone { Volume = 0.01f, Envelope = Envelope.Organ }));
        var loud = Synth.Make("loud", new Layer(new Tone { Volume = 5, Envelope = Envelope.Organ }));
        var click = Synth.Make("click", new Layer(new Tone { Wave = Wave.Noise, Envelope = new Envelope(0, 0, 0, 0) }));

        Assert.Equal(Synth.Loudness(quiet.Samples), Synth.Loudness(loud.Samples), tolerance: 1e-3f);
        Assert.Equal(Decibels.ToGain(Synth.LoudnessDecibels), Synth.Loudness(loud.Samples), tolerance: 1e-3f);
        Assert.True(click.Peak <= Decibels.ToGain(Synth.PeakDecibels) + 1e-4f);
    }

    [Fact]
    public void A_sweep_ends_at_its_target_pitch()
    {
        var tone = new Tone { Frequency = 200, EndFrequency = 800, Duration = 1, Envelope = Envelope.Organ };
        var samples = Synth.Render(tone);
        var tenth = Clip.SampleRate / 10;

        // The sweep multiplies the pitch evenly over time, 200 * 4^(t / Length), and the first
        // tenth of a second is centred on t = 0.05. A crossing counted in a tenth of a second is
        // worth about 10 Hz, so the tolerance is one and a half crossings.
        Assert.Equal(200 * MathF.Pow(4, 0.05f / tone.Length), Pitch(samples.AsSpan(0, tenth)), tolerance: 15);
        // Starting one and a half tenths before the end and lasting one tenth, this window is
        // centred 0.1 seconds before the end.
        var nearEnd = samples.AsSpan(samples.Length - 3 * tenth / 2, tenth);
        Assert.Equal(800 * MathF.Pow(4, -0.1f / tone.Length), Pitch(nearEnd), tolerance: 20);
    }

    [Fact]
    public void A_song_places_its_notes_on_the_beat_and_a_looping_one_is_exactly_its_length()
    {
        var song = new Song { Tempo = 120, Beats = 4 }
            .Instrument("lead", new Tone { Wave = Wave.Triangle, Envelope = Envelope.Pluck })
            .Line("lead", beat: 0, beats: 1, "C4", "-", "A4", "Eb3");

        // The "-" takes up beat 1 without adding a note. Pitches count semitones with C4 at 60, so
        // Eb3 is 60 - 12 + 3 = 51.
        Assert.Equal([60, 69, 51], song.Notes.Select(note => note.Pitch));
        Assert.Equal([0f, 2, 3], song.Notes.Select(note => note.Beat));
        Assert.Equal(261.63f, Pitches.Frequency(Pitches.Parse("C4")), tolerance: 0.01f);
        Assert.Throws<FormatException>(() => Pitches.Parse("H2"));

        var once = song.Render("tune");
        var loop = song.Render("tune loop", loops: true);
        // At tempo 120 a beat lasts half a second, so 4 beats make 2 seconds exactly, with no tail
        // after the last note.
        Assert.Equal(2 * Clip.SampleRate, loop.Frames);
        // By a quarter of a second the plucked C4 has died away; A4, on beat 2, sounds from one
        // second on.
        Assert.InRange(Synth.Loudness(once.Samples.AsSpan(Clip.SampleRate / 4, Clip.SampleRate / 4)), 0, 1e-3f);
        Assert.True(Synth.Loudness(once.Samples.AsSpan(Clip.SampleRate, Clip.SampleRate / 4)) > 0.05f);
    }

    private static float Loudest(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>The pitch of a stretch of a tone, by counting rising zero crossings.</summary>
    private static float Pitch(ReadOnlySpan<float> samples)
    {
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            // The earlier sample must be strictly below zero, so -0.1, 0, 0.1 counts once and not
            // twice.
            crossings += samples[i - 1] < 0 && samples[i] >= 0 ? 1 : 0;
        }

        // An empty span gives 0 / 0, which is NaN in floating point.
        return crossings * Clip.SampleRate / (float)samples.Length;
    }
}
