namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>
/// A tiny sequencer: named instruments, each a tone played at the pitch of its notes, and notes placed in beats at
/// a tempo. It renders to one clip, which can wrap its ringing tails round so that it loops without a seam.
/// </summary>
public sealed class Song
{
    private readonly Dictionary<string, Tone> _instruments = [];
    private readonly List<Note> _notes = [];

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 120;

    /// <summary>How much of each note's beats it is held, the rest being its release and the gap.</summary>
    public float Gate { get; init; } = 0.9f;

    /// <summary>The song's length in beats, for a loop; 0 to end where the last note ends.</summary>
    public float Beats { get; init; }

    public float SecondsPerBeat => 60 / Tempo;

    public IReadOnlyList<Note> Notes => _notes;

    public Song Instrument(string name, Tone tone)
    {
        _instruments[name] = tone;
        return this;
    }

    /// <summary>Adds a note by number. Returns the song, for chaining.</summary>
    public Song Play(string instrument, float beat, float beats, int pitch, float velocity = 1)
    {
        if (!_instruments.ContainsKey(instrument))
        {
            throw new ArgumentException($"The song has no instrument '{instrument}'.");
        }

        _notes.Add(new Note(instrument, beat, beats, pitch, velocity));
        return this;
    }

    /// <summary>Adds a note by name, such as "G4".</summary>
    public Song Play(string instrument, float beat, float beats, string note, float velocity = 1) =>
        Play(instrument, beat, beats, Pitches.Parse(note), velocity);

    /// <summary>Adds notes one after another from a beat, each lasting the given beats; "-" is a rest.</summary>
    public Song Line(string instrument, float beat, float beats, params ReadOnlySpan<string> notes)
    {
        foreach (var note in notes)
        {
            if (note != "-")
            {
                Play(instrument, beat, beats, note);
            }

            beat += beats;
        }

        return this;
    }

    /// <summary>
    /// Renders the song. A looping one is exactly <see cref="Beats"/> long, its tails wrapped to the start.
    /// </summary>
    public Clip Render(string name, bool loops = false)
    {
        var layers = new Layer[_notes.Count];
        for (var i = 0; i < _notes.Count; i++)
        {
            var note = _notes[i];
            var tone = _instruments[note.Instrument].At(Pitches.Frequency(note.Pitch)) with
            {
                Duration = note.Beats * SecondsPerBeat * Gate,
            };
            layers[i] = new Layer(tone, note.Beat * SecondsPerBeat, note.Velocity);
        }

        var samples = Synth.Mix(layers);
        if (loops && Beats > 0)
        {
            samples = Wrap(samples, Maths.Round(Beats * SecondsPerBeat * Clip.SampleRate));
        }

        return Synth.Finish(name, samples, loops: loops && Beats > 0);
    }

    private static float[] Wrap(float[] samples, int length)
    {
        var wrapped = new float[Math.Max(1, length)];
        for (var i = 0; i < samples.Length; i++)
        {
            wrapped[i % wrapped.Length] += samples[i];
        }

        return wrapped;
    }
}
