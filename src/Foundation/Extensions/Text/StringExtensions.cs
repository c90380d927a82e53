using System.Globalization;

namespace Mivek.Extensions;

/// <summary>Helpers on texts: paths, numbers in the player's culture, and reversal.</summary>
public static class StringExtensions
{
    /// <summary>The text before its last "/", one trailing "/" ignored; empty when there is no earlier one.</summary>
    public static string RemoveLastPathComponent(this string str)
    {
        if (str.Length <= 1)
        {
            return "";
        }

        var slash = str.LastIndexOf('/', str.Length - 2);
        return slash > 0 ? str[..slash] : "";
    }

    /// <summary>The number in the current culture's format, or the default when the text is none.</summary>
    public static float ParseFloat(this string? str, float defaultValue = 0)
    {
        const NumberStyles style = NumberStyles.Float | NumberStyles.AllowThousands;

        // Out of range parses as infinity, and the culture's infinity and not-a-number words are no numbers here.
        return float.TryParse(str, style, CultureInfo.CurrentCulture, out var value) && float.IsFinite(value)
            ? value
            : defaultValue;
    }

    /// <inheritdoc cref="ParseFloat"/>
    public static int ParseInt(this string? str, int defaultValue = 0) =>
        int.TryParse(str, NumberStyles.Integer, CultureInfo.CurrentCulture, out var value) ? value : defaultValue;

    /// <inheritdoc cref="ParseFloat"/>
    public static ushort ParseUShort(this string? str, ushort defaultValue = 0) =>
        ushort.TryParse(str, NumberStyles.Integer, CultureInfo.CurrentCulture, out var value) ? value : defaultValue;

    /// <summary>The characters in reverse order.</summary>
    public static string Reverse(this string str) => string.Create(str.Length, str, static (reversed, source) =>
    {
        source.AsSpan().CopyTo(reversed);
        reversed.Reverse();
    });
}
