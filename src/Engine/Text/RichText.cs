/*
 * Turns a tagged string into styled characters in one pass from left to right. Parse tries each
 * '<' as a tag through TryTag, which updates the bold depth and the stack of open colours, and
 * skips the tag if it was taken. Otherwise the '<' is added like any character, in the style then
 * in force.
 */
using System.Globalization;
using System.Text;

namespace Quillmoor.Engine.Text;

/// <summary>
/// Reads the tags of a text: <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> or <c>&lt;color=name&gt;</c>, each
/// closed by its end tag. Any other tag, or one that does not parse, is printed as it is written.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, int> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["red"] = 0xF0443A,
        ["green"] = 0x2E9E3A,
        ["blue"] = 0x3D9DF2,
        ["yellow"] = 0xFFD23F,
        ["orange"] = 0xFF9A3C,
        ["grey"] = 0x8A8F9E,
        ["gray"] = 0x8A8F9E,
        ["brown"] = 0x5A4030,
    };

    /// <summary>
    /// Each thread reuses its own list; an initialiser would run on one thread only, so Parse
    /// creates it on first use.
    /// </summary>
    [ThreadStatic]
    private static List<Color32>? _colors;

    /// <summary>Appends the characters of a text to a list; with tags off every character is printed.</summary>
    public static void Parse(string text, List<StyledCharacter> into, bool tags = true)
    {
        var colors = _colors ??= [];
        // A text that left a colour open would otherwise tint the next one.
        colors.Clear();
        var boldDepth = 0;
        var index = 0;
        while (index < text.Length)
        {
            if (tags && text[index] == '<' && TryTag(text, index, colors, ref boldDepth, out var length))
            {
                index += length;
                continue;
            }

            // A surrogate pair becomes one character and moves the index by two; a lone surrogate
            // becomes U+FFFD and moves it by one.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var consumed);
            Color32? color = colors.Count > 0 ? colors[^1] : null;
            into.Add(new StyledCharacter(rune.Value, color, boldDepth > 0));
            index += consumed;
        }
    }

    private static bool TryTag(string text, int start, List<Color32> colors, ref int boldDepth, out int length)
    {
        var end = text.IndexOf('>', start + 1);
        // For "<b>" at 0, end is 2 and the length 3. Without a '>' the length means nothing, and
        // false keeps Parse from using it.
        length = end - start + 1;
        if (end < 0)
        {
            return false;
        }

        var tag = text.AsSpan(start + 1, end - start - 1);
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            // With nothing open, an end tag falls through to false and is printed.
            case "/b" when boldDepth > 0:
                boldDepth--;
                return true;
            case "/color" when colors.Count > 0:
                colors.RemoveAt(colors.Count - 1);
                return true;
        }

        if (tag.StartsWith("color=") && TryColor(tag["color=".Length..], out var color))
        {
            colors.Add(color);
            return true;
        }

        return false;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color32 color)
    {
        color = default;
        int rgb;
        // Takes exactly six digits after '#'; other values are looked up as names, ignoring case.
        if (value is ['#', .. var hex] && hex.Length == 6)
        {
            if (!int.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb))
            {
                return false;
            }
        }
        else if (!NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out rgb))
        {
            return false;
        }

        color = Color.Hex(rgb);
        return true;
    }
}
