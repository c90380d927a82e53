using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>
/// The game's typeface, Inter Bold, embedded at build time, and the system typefaces that stand in for characters
/// it lacks. Typefaces never change, so they are kept for the whole process.
/// </summary>
public static class Typefaces
{
    private const string InterResource = "Quillmoor.Engine.Text.Inter-Bold.ttf";

    private static readonly Lazy<SKTypeface> LoadedInter = new(LoadInter);
    private static readonly Lazy<SKFont> InterFont = new(() => new SKFont(Inter));
    private static readonly Dictionary<int, SKTypeface> FallbackByCharacter = [];
    private static readonly object Gate = new();

    public static SKTypeface Inter => LoadedInter.Value;

    /// <summary>
    /// Inter where it has the character; else a system typeface that has it; else Inter's missing glyph.
    /// </summary>
    public static SKTypeface For(int character)
    {
        var inter = Inter;
        if (InterFont.Value.ContainsGlyph(character))
        {
            return inter;
        }

        lock (Gate)
        {
            if (!FallbackByCharacter.TryGetValue(character, out var typeface))
            {
                typeface = SKFontManager.Default.MatchCharacter(
                    familyName: null, SKFontStyle.Bold, bcp47: null, character) ?? inter;
                FallbackByCharacter[character] = typeface;
            }

            return typeface;
        }
    }

    private static SKTypeface LoadInter()
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(InterResource)
            ?? throw new InvalidOperationException($"The engine was built without {InterResource}.");
        return SKTypeface.FromStream(stream) ?? throw new InvalidOperationException("Inter Bold does not load.");
    }
}
