/*
 * Turns a list of styled characters into positioned glyphs. Build measures the characters at size
 * 1, breaks the text into lines at a chosen size, then places glyphs along those lines. With
 * shrinking on, a search first breaks the text at trial sizes to find one that fits. The steps
 * pass their results through shared lists and totals, so measuring must come before breaking, and
 * breaking before placing. Y is 0 at the top of the text and falls from line to line.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>
/// Sets styled characters in lines: breaks them at spaces to fit a width, aligns each line and, when asked,
/// shrinks the size until the text fits a box. Lists are kept between builds, so an unchanged text costs nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// Ten halvings cut the default range of 32 to 64 down to 32 / 1024, about 0.03, finer than the
    /// whole size that the search returns.
    /// </summary>
    private const int ShrinkSteps = 10;

    /// <summary>
    /// Advances at size 1, so one measuring serves any trial size. This list and the next two run
    /// parallel to the text, one entry per character.
    /// </summary>
    private readonly List<float> _advances = [];
    private readonly List<SKTypeface> _typefaces = [];
    private readonly List<ushort> _glyphIds = [];
    /// <summary>
    /// Indices into the text, with End exclusive. The space or newline at which a line broke
    /// belongs to neither line.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> _lines = [];

    /// <summary>
    /// The next Build clears and refills this same list, so a caller that keeps it sees it change.
    /// </summary>
    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>The size the text was set at, which shrinking may have lowered.</summary>
    public float FontSize { get; private set; }

    public float Width { get; private set; }

    public float Height { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Sets the text in a box; a width of infinity never wraps.</summary>
    public void Build(List<StyledCharacter> text, in TextSettings settings, Vector2 box)
    {
        Measure(text);
        var size = settings.Size;
        if (settings.ShrinkToFit)
        {
            size = FittingSize(text, settings, box);
        }

        // The search leaves behind the lines of its last trial, which may not be the chosen size,
        // so the text is broken again before placing.
        Break(text, settings, size, settings.Wrap ? box.X : float.PositiveInfinity);
        Place(text, settings, size, box.X);
    }

    /// <summary>The width of the widest line when nothing wraps.</summary>
    public float NaturalWidth(List<StyledCharacter> text, float size)
    {
        Measure(text);
        // Default settings have a line spacing of 0, which Break takes as 1. This replaces the
        // lines, Width and Height but leaves Glyphs and FontSize as they were.
        Break(text, default, size, float.PositiveInfinity);
        return Width;
    }

    private float FittingSize(List<StyledCharacter> text, in TextSettings settings, Vector2 box)
    {
        var wrapWidth = settings.Wrap ? box.X : float.PositiveInfinity;
        if (Fits(text, settings, settings.MaxSize, box, wrapWidth))
        {
            return settings.MaxSize;
        }

        // High is a size that did not fit; low is the largest that did, or MinSize, which is not
        // tried itself. If no trial fits, low stays at MinSize and the text may overflow the box.
        var (low, high) = (settings.MinSize, settings.MaxSize);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = Fits(text, settings, middle, box, wrapWidth) ? (middle, high) : (low, middle);
        }

        return MathF.Floor(low);
    }

    private bool Fits(List<StyledCharacter> text, in TextSettings settings, float size, Vector2 box, float wrap)
    {
        Break(text, settings, size, wrap);
        return Width <= box.X + Maths.Epsilon && Height <= box.Y + Maths.Epsilon;
    }

    private void Measure(List<StyledCharacter> text)
    {
        _advances.Clear();
        _typefaces.Clear();
        _glyphIds.Clear();
        foreach (var character in text)
        {
            var typeface = Typefaces.For(character.Character);
            var (glyph, advance) = GlyphMetrics.Of(typeface, character.Character);
            _typefaces.Add(typeface);
            _glyphIds.Add(glyph);
            // A newline keeps its entry so that indices still match the text, but it takes no
            // width.
            _advances.Add(character.Character == '\n' ? 0 : advance);
        }
    }

    private void Break(List<StyledCharacter> text, in TextSettings settings, float size, float wrapWidth)
    {
        _lines.Clear();
        var (start, width, lastSpace) = (0, 0f, -1);
        for (var i = 0; i < text.Count; i++)
        {
            var character = text[i].Character;
            if (character == '\n')
            {
                _lines.Add((start, i, width));
                (start, width, lastSpace) = (i + 1, 0, -1);
                continue;
            }

            var advance = _advances[i] * size;
            // A space does not cause a wrap, so spaces may hang past the edge. Requiring i > start
            // keeps at least one character on a line, however narrow the box.
            if (width + advance > wrapWidth && character != ' ' && i > start)
            {
                // With advances of 10 and a width of 35, "ab cd" overflows at c: the line ends at
                // the space, index 2, and the next starts at 3. With no space after the line's
                // first character, the word is split before i.
                var breakAt = lastSpace > start ? lastSpace : i;
                _lines.Add((start, breakAt, WidthOf(start, breakAt, size)));
                start = lastSpace > start ? lastSpace + 1 : i;
                width = WidthOf(start, i, size);
                lastSpace = -1;
            }

            if (character == ' ')
            {
                lastSpace = i;
            }

            width += advance;
        }

        // Added even when no characters are left, so an empty text has one line and a closing
        // newline adds an empty one.
        _lines.Add((start, text.Count, width));
        Width = 0;
        foreach (var line in _lines)
        {
            Width = MathF.Max(Width, TrimmedWidth(text, line.Start, line.End, size));
        }

        var lines = GlyphMetrics.Lines;
        var spacing = settings.LineSpacing <= 0 ? 1 : settings.LineSpacing;
        // The first line takes ascent plus descent, and each further line adds one spaced line
        // height.
        Height = (lines.Ascent + lines.Descent + (_lines.Count - 1) * lines.LineHeight * spacing) * size;
    }

    private void Place(List<StyledCharacter> text, in TextSettings settings, float size, float boxWidth)
    {
        Glyphs.Clear();
        FontSize = size;
        var lines = GlyphMetrics.Lines;
        var baseline = -lines.Ascent * size;
        // An infinite box has no centre or right edge, so lines are aligned within the widest line
        // instead.
        var alignWidth = float.IsFinite(boxWidth) ? boxWidth : Width;
        foreach (var (start, end, _) in _lines)
        {
            var lineWidth = TrimmedWidth(text, start, end, size);
            // In a box of 100, a line of 60 starts at 20 when centred and at 40 when set right. A
            // line of 120 starts at -10 or -20, outside the box.
            var x = settings.Horizontal switch
            {
                HorizontalAlign.Center => (alignWidth - lineWidth) / 2,
                HorizontalAlign.Right => alignWidth - lineWidth,
                _ => 0,
            };
            for (var i = start; i < end; i++)
            {
                var character = text[i];
                if (character.Character is not (' ' or '\n'))
                {
                    var pen = new Vector2(x, baseline);
                    Glyphs.Add(new PlacedGlyph(_typefaces[i], _glyphIds[i], pen, character.Color, character.Bold));
                }

                x += _advances[i] * size;
            }

            baseline -= lines.LineHeight * settings.LineSpacingOrOne * size;
        }
    }

    private float WidthOf(int start, int end, float size)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += _advances[i] * size;
        }

        return width;
    }

    private float TrimmedWidth(List<StyledCharacter> text, int start, int end, float size)
    {
        while (end > start && text[end - 1].Character == ' ')
        {
            end--;
        }

        return WidthOf(start, end, size);
    }
}
