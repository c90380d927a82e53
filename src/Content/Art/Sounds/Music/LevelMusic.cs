using PlumoTools;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Content.Art.Sounds.Music;

/// <summary>
/// The home island's tune, registered as "Music/Level": an easy-going loop in F at 100 beats a minute, 32 bars
/// (about 77 seconds) in the shape A A B A. A marimba carries the tune over a round bass, a soft pad and a plucked
/// arpeggio, with a shaker and a gentle thump for the walk; a bell doubles the tune on its last time round. Each
/// part rings on into the next, and the last one's tails into the start, so it loops with no seam.
/// </summary>
public static class LevelMusic
{
    public const string Asset = "Music/Level";

    public const float Tempo = 100;

    public const int Bars = 32;

    private const int BeatsPerBar = 4;
    private const int SectionBars = 8;

    // Each part is finished to the same loudness alone; these set how they sit together.
    private const float AccompanimentGain = 0.5f;
    private const float TuneGain = 0.85f;
    private const float BellGain = 0.2f;

    private const string Marimba = "marimba";
    private const string Bell = "bell";
    private const string Pluck = "pluck";
    private const string Bass = "bass";
    private const string Pad = "pad";
    private const string Shaker = "shaker";
    private const string Thump = "thump";

    // The first A's last bar lands on the fifth and asks for more; the second's steps up into the B.
    private const string TuneA = """
        C5:1 A4:.5 C5:.5 D5:1 C5:1 | A4:1.5 G4:.5 F4:1 D4:1 | F4:1 G4:.5 A4:.5 Bb4:1 D5:1 | C5:3 -:1 |
        C5:1 A4:.5 C5:.5 F5:1 E5:.5 D5:.5 | C5:1 A4:1 D5:1.5 C5:.5 | Bb4:1 A4:.5 G4:.5 F4:1 G4:1 |
        """;

    private const string EndOfFirstA = "G4:1.5 A4:.5 G4:1 -:1";
    private const string EndOfSecondA = "E4:1 F4:1 G4:1 A4:1";

    private const string TuneB = """
        D5:1.5 C5:.5 Bb4:1 D5:1 | C5:2 G4:1 A4:.5 Bb4:.5 | A4:1.5 G4:.5 E4:1 A4:1 | F4:3 -:1 |
        G4:1 A4:.5 Bb4:.5 D5:1 Bb4:1 | C5:1.5 D5:.5 E5:1 G5:1 | F5:1 C5:1 A4:1 C5:1 | G4:2 E4:1 -:1
        """;

    // Each chord: its bass note, then the three notes of the pad, voiced close so that the pad barely moves.
    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["F"] = ["F2", "A3", "C4", "F4"],
        ["Dm"] = ["D2", "A3", "D4", "F4"],
        ["Bb"] = ["Bb1", "Bb3", "D4", "F4"],
        ["C"] = ["C2", "G3", "C4", "E4"],
        ["Am"] = ["A1", "A3", "C4", "E4"],
        ["Gm"] = ["G1", "Bb3", "D4", "G4"],
    };

    private static readonly string[] A = ["F", "Dm", "Bb", "C", "F", "Dm", "Bb", "C"];
    private static readonly string[] B = ["Bb", "C", "Am", "Dm", "Gm", "C", "F", "C"];

    // Up and down the pad's notes an octave higher, the top one two octaves higher, in eighths.
    private static readonly int[] Arpeggio = [0, 1, 2, 1, 3, 1, 2, 1];

    public static float Length => Bars * BeatsPerBar * 60 / Tempo;

    /// <summary>The loop, rendered on a worker from the moment the game's content is registered.</summary>
    public static BackgroundClip Background { get; } = new(Render);

    public static void Register()
    {
        _ = Background.Rendering;
        Assets.Register(Asset, Background.Require);
    }

    /// <summary>
    /// Renders each part that the tune repeats once, several at a time, and lays them out over the loop: the
    /// accompaniment of A three times and of B once, the tune's four eight-bar lines, and the bell's doubling.
    /// </summary>
    public static Clip Render()
    {
        (string Name, Action<Song> Write)[] stems =
        [
            ("accompaniment A", song => Accompany(song, A)),
            ("accompaniment B", song => Accompany(song, B)),
            ("tune A", song => Sing(song, Marimba, $"{TuneA} {EndOfFirstA}")),
            ("tune A again", song => Sing(song, Marimba, $"{TuneA} {EndOfSecondA}")),
            ("tune B", song => Sing(song, Marimba, TuneB)),
            ("bell A", song => Sing(song, Bell, $"{TuneA} {EndOfFirstA}")),
        ];
        var rendered = stems.AsParallel().AsOrdered().Select(stem => Stem(stem.Name, stem.Write)).ToArray();
        var (accompanimentA, accompanimentB, tuneA, tuneAgain, tuneB, bell) =
            (rendered[0], rendered[1], rendered[2], rendered[3], rendered[4], rendered[5]);

        var loop = new float[Maths.Round(Length * Clip.SampleRate)];
        (Clip Stem, int Bar, float Gain)[] layout =
        [
            (accompanimentA, 0, AccompanimentGain), (tuneA, 0, TuneGain),
            (accompanimentA, 8, AccompanimentGain), (tuneAgain, 8, TuneGain),
            (accompanimentB, 16, AccompanimentGain), (tuneB, 16, TuneGain),
            (accompanimentA, 24, AccompanimentGain), (tuneA, 24, TuneGain), (bell, 24, BellGain),
        ];
        foreach (var (stem, bar, gain) in layout)
        {
            Lay(loop, stem.Samples, Maths.Round(bar * BeatsPerBar * 60 / Tempo * Clip.SampleRate), gain);
        }

        return Synth.Finish("Level music", loop, loops: true);
    }

    /// <summary>Eight bars of one part, finished on their own; their tails run on past the eighth bar.</summary>
    private static Clip Stem(string name, Action<Song> write)
    {
        var song = new Song { Tempo = Tempo, Gate = 0.92f };
        AddInstruments(song);
        write(song);
        return song.Render(name);
    }

    /// <summary>Adds samples into the loop from a frame on, what runs past its end going round to its start.</summary>
    private static void Lay(float[] loop, float[] samples, int from, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            loop[(from + i) % loop.Length] += samples[i] * gain;
        }
    }

    /// <summary>Adds eight bars of tune; a tune of another length is a slip in writing it down.</summary>
    private static void Sing(Song song, string instrument, string tune)
    {
        var end = Score.Line(song, instrument, beat: 0, tune);
        if (end != SectionBars * BeatsPerBar)
        {
            throw new InvalidOperationException($"The tune lasts {end} beats, not {SectionBars} bars.");
        }
    }

    /// <summary>Bass, pad, arpeggio and percussion under eight bars of chords.</summary>
    private static void Accompany(Song song, string[] progression)
    {
        for (var bar = 0; bar < progression.Length; bar++)
        {
            var chord = Chords[progression[bar]];
            var start = bar * BeatsPerBar;
            var root = Pitches.Parse(chord[0]);
            song.Play(Bass, start, beats: 1.5f, root)
                .Play(Bass, start + 1.5f, beats: 0.5f, root, velocity: 0.7f)
                .Play(Bass, start + 2, beats: 1, root + 7, velocity: 0.85f)
                .Play(Bass, start + 3, beats: 1, root + 12, velocity: 0.7f);
            Score.Chord(song, Pad, start, BeatsPerBar, chord[1..], velocity: 0.3f);

            var pad = chord[1..].Select(Pitches.Parse).ToArray();
            for (var step = 0; step < Arpeggio.Length; step++)
            {
                var pitch = Arpeggio[step] < pad.Length ? pad[Arpeggio[step]] + 12 : pad[0] + 24;
                var offbeat = step % 2 == 1;
                song.Play(Pluck, start + step * 0.5f, beats: 0.5f, pitch, velocity: 0.3f)
                    .Play(Shaker, start + step * 0.5f, beats: 0.25f, pitch: 0, velocity: offbeat ? 0.12f : 0.06f);
            }

            song.Play(Thump, start, beats: 1, "A2", velocity: 0.4f)
                .Play(Thump, start + 2, beats: 1, "A2", velocity: 0.3f);
        }
    }

    private static void AddInstruments(Song song) => song
        .Instrument(Marimba, new Tone
        {
            ModulatorRatio = 4,
            ModulationDepth = 0.7f,
            Envelope = new Envelope(Attack: 0.008f, Decay: 0.5f, Sustain: 0.12f, Release: 0.18f),
        })
        .Instrument(Bell, new Tone
        {
            ModulatorRatio = 3.5f,
            ModulationDepth = 0.9f,
            Envelope = new Envelope(Attack: 0.01f, Decay: 0.7f, Sustain: 0, Release: 0.3f),
        })
        .Instrument(Pluck, new Tone
        {
            Wave = Wave.Triangle,
            LowPass = 2400,
            Envelope = new Envelope(Attack: 0.008f, Decay: 0.3f, Sustain: 0, Release: 0.12f),
        })
        .Instrument(Bass, new Tone
        {
            ModulatorRatio = 1,
            ModulationDepth = 0.6f,
            LowPass = 900,
            Envelope = new Envelope(Attack: 0.015f, Decay: 0.35f, Sustain: 0.55f, Release: 0.12f),
        })
        .Instrument(Pad, new Tone
        {
            Wave = Wave.Triangle,
            LowPass = 1100,
            Envelope = new Envelope(Attack: 0.6f, Decay: 0.5f, Sustain: 0.75f, Release: 1.0f),
        })
        .Instrument(Shaker, new Tone
        {
            Wave = Wave.Noise,
            HighPass = 6000,
            LowPass = 11000,
            Seed = 5,
            Envelope = new Envelope(Attack: 0.004f, Decay: 0.05f, Sustain: 0, Release: 0.04f),
        })
        .Instrument(Thump, new Tone
        {
            Frequency = 110,
            EndFrequency = 60,
            Envelope = new Envelope(Attack: 0.004f, Decay: 0.18f, Sustain: 0, Release: 0.08f),
        });
}
