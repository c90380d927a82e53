/*
 * Checks the font size, line breaks and pen positions that TextLayout works out. Parse first turns
 * plain text into the styled characters that Build takes, and the results are then read from the
 * layout itself. A later Build on the same layout replaces them.
 */
using Quillmoor.Engine.Text;

namespace Quillmoor.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private readonly TextLayout _layout = new();

    /// <summary>
    /// The short word reaches the maximum of 80, and the unbreakable one stops at the minimum of
    /// 20. An expected -1 marks a size not known beforehand, which is checked by its properties
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("Axe", 300, 100, 80)]
    [InlineData("Upgrade the pickaxe to split rocks twice as fast", 300, 200, -1)]
    [InlineData("Unbreakablewordthatneverfitsanywhere", 100, 40, 20)]
    public void Shrinking_picks_the_largest_size_that_fits_between_min_and_max(
        string text, float width, float height, float expected)
    {
        var settings = new TextSettings(Size: 48) { ShrinkToFit = true, MinSize = 20, MaxSize = 80 };

        _layout.Build(Parse(text), settings, new Vector2(width, height));

        if (expected >= 0)
        {
            Assert.Equal(expected, _layout.FontSize);
            return;
        }

        Assert.InRange(_layout.FontSize, 20, 79);
        Assert.True(_layout.Width <= width && _layout.Height <= height, $"{_layout.Width} x {_layout.Height}");
        // Two units more must overflow, which shows that the chosen size was about the largest.
        // The size is read here, before the second Build replaces it.
        var larger = settings with { ShrinkToFit = false, Size = _layout.FontSize + 2 };
        _layout.Build(Parse(text), larger, new Vector2(width, height));
        Assert.True(_layout.Height > height || _layout.Width > width, "A larger size fits too.");
    }

    [Fact]
    public void Lines_break_at_spaces_and_new_lines_and_align_within_the_width()
    {
        var settings = new TextSettings(Size: 40) { Horizontal = HorizontalAlign.Right };

        _layout.Build(Parse("one two three\nfour"), settings, new Vector2(200, 1000));

        Assert.True(_layout.LineCount >= 3, $"{_layout.LineCount} lines");
        Assert.All(_layout.Glyphs, glyph => Assert.InRange(glyph.Pen.X, 0, 200));
        // The last four glyphs are the word "four", which the new line puts on a line of its own.
        var lastLine = _layout.Glyphs[^4..];
        // The pen marks where the "r" begins. Its advance is per unit of font size, so times 40 it
        // gives the line's right end, which must meet the width of 200.
        var lastPenEnd = lastLine[^1].Pen.X + GlyphMetrics.Of(Typefaces.Inter, 'r').Advance * 40;
        Assert.Equal(200, lastPenEnd, precision: 2);
    }

    [Fact]
    public void A_character_that_Inter_lacks_comes_from_another_typeface_or_still_takes_room()
    {
        _layout.Build(Parse("a\u4E2Db"), new TextSettings(Size: 40, Wrap: false), new Vector2(1000, 100));

        Assert.Equal(3, _layout.Glyphs.Count);
        // The last letter must stand further right than the middle character, which therefore took
        // up room.
        Assert.True(_layout.Glyphs[2].Pen.X > _layout.Glyphs[1].Pen.X);
    }

    private static List<StyledCharacter> Parse(string text)
    {
        var characters = new List<StyledCharacter>();
        RichText.Parse(text, characters);
        return characters;
    }
}
