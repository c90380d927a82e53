using PlumoTools;
using Quillmoor.Content.Art.Sounds.Music;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Content.Art.Caves;

/// <summary>
/// The caves' tune, registered as "Music/Cave": a slow, watchful loop in D minor at 72 beats a minute, sixteen bars
/// (about 53 seconds). A dark pad holds the chords over a low drone and a distant drum; a glassy bell answers from
/// far off, and drops of water fall here and there. Its tails wrap round, so it loops with no seam.
/// </summary>
public static class CaveMusic
{
    public const string Asset = "Music/Cave";

    public const float Tempo = 72;

    public const int Bars = 16;

    private const int BeatsPerBar = 4;

    private const string Pad = "pad";
    private const string Drone = "drone";
    private const string Bell = "bell";
    private const string Drip = "drip";
    private const string Drum = "drum";

    // Each bar's chord as the pad voices it, with the drone's root under it.
    private static readonly string[][] Chords =
    [
        ["D2", "D3", "F3", "A3"], ["D2", "D3", "F3", "A3"], ["Bb1", "D3", "F3", "Bb3"], ["Bb1", "D3", "F3", "Bb3"],
        ["G1", "D3", "G3", "Bb3"], ["G1", "D3", "G3", "Bb3"], ["A1", "C#3", "E3", "A3"], ["A1", "C#3", "E3", "A3"],
    ];

    // The bell's call, twice over the loop, the second time a step lower at its end.
    private const string Call = "A4:1 -:1 F4:.5 E4:.5 D4:2 -:4 C5:1 A4:1 Bb4:2 -:3";
    private const string Answer = "A4:1 -:1 F4:.5 G4:.5 A4:2 -:4 E4:1 F4:1 C#4:2 -:3";

    // Where the drops fall, in beats, and how high: uneven, as water is.
    private static readonly (float Beat, string Note)[] Drops =
    [
        (3.5f, "E6"), (9.25f, "A6"), (14, "D7"), (21.75f, "F6"), (27.5f, "A6"), (33, "E6"), (38.25f, "C7"),
        (45.5f, "A6"), (50, "F6"), (55.75f, "D7"), (61, "E6"),
    ];

    public static float Length => Bars * BeatsPerBar * 60 / Tempo;

    /// <summary>The loop, rendered on a worker from the moment the game's content is registered.</summary>
    public static BackgroundClip Background { get; } = new(Render);

    public static void Register()
    {
        _ = Background.Rendering;
        Assets.Register(Asset, Background.Require);
    }

    public static Clip Render()
    {
        var song = new Song { Tempo = Tempo, Beats = Bars * BeatsPerBar, Gate = 0.95f };
        AddInstruments(song);
        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = Chords[bar % Chords.Length];
            var start = bar * BeatsPerBar;
            if (bar % 2 == 0)
            {
                song.Play(Drone, start, beats: 2 * BeatsPerBar, chord[0], velocity: 0.5f);
                Score.Chord(song, Pad, start, 2 * BeatsPerBar, chord[1..], velocity: 0.28f);
            }

            song.Play(Drum, start, beats: 1, "A1", velocity: 0.35f)
                .Play(Drum, start + 2.5f, beats: 1, "A1", velocity: 0.18f);
        }

        Score.Line(song, Bell, beat: 0, Call);
        Score.Line(song, Bell, beat: 4 * BeatsPerBar, Answer);
        Score.Line(song, Bell, beat: 8 * BeatsPerBar, Call);
        Score.Line(song, Bell, beat: 12 * BeatsPerBar, Answer);
        foreach (var (beat, note) in Drops)
        {
            song.Play(Drip, beat, beats: 0.25f, note, velocity: 0.22f);
        }

        var clip = song.Render("Cave music", loops: true);
        return Synth.Finish(clip.Name, clip.Samples, loops: true);
    }

    private static void AddInstruments(Song song) => song
        .Instrument(Pad, new Tone
        {
            Wave = Wave.Triangle,
            LowPass = 700,
            Envelope = new Envelope(Attack: 1.5f, Decay: 1, Sustain: 0.8f, Release: 2.5f),
        })
        .Instrument(Drone, new Tone
        {
            ModulatorRatio = 2,
            ModulationDepth = 0.3f,
            LowPass = 400,
            Envelope = new Envelope(Attack: 2, Decay: 1, Sustain: 0.9f, Release: 2.5f),
        })
        .Instrument(Bell, new Tone
        {
            ModulatorRatio = 3.5f,
            ModulationDepth = 0.8f,
            LowPass = 3000,
            Envelope = new Envelope(Attack: 0.01f, Decay: 1.6f, Sustain: 0, Release: 1.2f),
        })
        .Instrument(Drip, new Tone
        {
            ModulatorRatio = 1.5f,
            ModulationDepth = 0.4f,
            Envelope = new Envelope(Attack: 0.004f, Decay: 0.12f, Sustain: 0, Release: 0.2f),
        })
        .Instrument(Drum, new Tone
        {
            Frequency = 90,
            EndFrequency = 45,
            LowPass = 600,
            Envelope = new Envelope(Attack: 0.006f, Decay: 0.4f, Sustain: 0, Release: 0.3f),
        });
}
