namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>
/// Note numbers, where 69 is A4 at 440 Hz and a step is a semitone, and note names such as "C#4" or "Eb3".
/// </summary>
public static class Pitches
{
    private const int A4 = 69;
    private const float A4Frequency = 440;
    private const string Letters = "C D EF G A B";

    public static float Frequency(int pitch) => A4Frequency * MathF.Pow(2, (pitch - A4) / 12f);

    /// <summary>The number of a note name: a letter, then '#' or 'b' if wanted, then the octave.</summary>
    /// <exception cref="FormatException">The name is not a note.</exception>
    public static int Parse(string name)
    {
        var letter = name.Length > 1 ? Letters.IndexOf(char.ToUpperInvariant(name[0])) : -1;
        var shift = name.Length > 2 ? name[1] switch { '#' => 1, 'b' => -1, _ => 0 } : 0;
        var octaveText = name.AsSpan(shift == 0 ? 1 : 2);
        if (letter < 0 || name[0] == ' ' || !int.TryParse(octaveText, out var octave))
        {
            throw new FormatException($"'{name}' is not a note.");
        }

        return (octave + 1) * 12 + letter + shift;
    }
}
