using System.Globalization;

namespace Quillmoor.Game.Core.Types;

/// <summary>
/// The one name under which each flag pattern is written: "Pattern" and its number from 1, whichever alias the value
/// also carries. Any declared name reads back.
/// </summary>
public static class HeartlundPatternNames
{
    private const string Prefix = "Pattern";
    private const int PatternCount = 9;

    public static string NameOf(HeartlundPatternType pattern)
    {
        var value = (int)pattern;
        return value is >= 0 and < PatternCount
            ? Prefix + (value + 1).ToString(CultureInfo.InvariantCulture)
            : value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The pattern of a written name or number; false for text that names none.</summary>
    public static bool TryParse(string? text, out HeartlundPatternType pattern) =>
        Enum.TryParse(text, ignoreCase: false, out pattern);
}
