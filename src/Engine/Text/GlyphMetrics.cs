using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>Which glyph draws a character and how far it advances the pen, per unit of font size.</summary>
public static class GlyphMetrics
{
    private const float MeasureSize = 100;

    private static readonly Dictionary<(SKTypeface Typeface, int Character), (ushort Glyph, float Advance)> Known = [];
    private static readonly Lazy<LineMetrics> InterLines = new(() => MeasureLines(Typefaces.Inter));

    /// <summary>Above the baseline, below it, and from one baseline to the next, per unit of font size.</summary>
    public static LineMetrics Lines => InterLines.Value;

    public static (ushort Glyph, float Advance) Of(SKTypeface typeface, int character)
    {
        if (!Known.TryGetValue((typeface, character), out var metrics))
        {
            using var font = new SKFont(typeface, MeasureSize) { Subpixel = true, Hinting = SKFontHinting.None };
            var glyph = font.GetGlyph(character);
            Span<ushort> glyphs = [glyph];
            Span<float> widths = [0];
            font.GetGlyphWidths(glyphs, widths, Span<SKRect>.Empty);
            metrics = (glyph, widths[0] / MeasureSize);
            Known[(typeface, character)] = metrics;
        }

        return metrics;
    }

    private static LineMetrics MeasureLines(SKTypeface typeface)
    {
        using var font = new SKFont(typeface, MeasureSize);
        var metrics = font.Metrics;
        var ascent = -metrics.Ascent / MeasureSize;
        var descent = metrics.Descent / MeasureSize;
        return new LineMetrics(ascent, descent, ascent + descent + metrics.Leading / MeasureSize);
    }
}
