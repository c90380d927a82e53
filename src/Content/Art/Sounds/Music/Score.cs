using System.Globalization;
using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Content.Art.Sounds.Music;

/// <summary>
/// Writes tunes into a song the way one jots them down: notes as "C5:1 A4:.5", each a name and a length in beats,
/// "-" for a rest, and "|" between bars for the eye.
/// </summary>
internal static class Score
{
    /// <summary>
    /// Adds the notes one after another from a beat, over any kind of white space, and gives the beat where they end.
    /// </summary>
    /// <exception cref="FormatException">A note is not a name and a length.</exception>
    public static float Line(Song song, string instrument, float beat, string notes, float velocity = 1)
    {
        foreach (var token in notes.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                continue;
            }

            var colon = token.IndexOf(':');
            if (colon <= 0 || !float.TryParse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture,
                    out var beats) || beats <= 0)
            {
                throw new FormatException($"'{token}' is not a note and its length in beats.");
            }

            var name = token[..colon];
            if (name != "-")
            {
                song.Play(instrument, beat, beats, name, velocity);
            }

            beat += beats;
        }

        return beat;
    }

    /// <summary>Adds the notes of a chord together, all struck on one beat.</summary>
    public static void Chord(Song song, string instrument, float beat, float beats, IEnumerable<string> notes,
        float velocity = 1)
    {
        foreach (var note in notes)
        {
            song.Play(instrument, beat, beats, note, velocity);
        }
    }
}
