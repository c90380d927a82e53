/*
 * Checks how markup turns into styled characters. Parse fills a list that the caller passes in,
 * and Style reduces each entry to one letter, so a case can set printed text and styles side by
 * side.
 */
using Quillmoor.Engine.Text;

namespace Quillmoor.Engine.Tests.Text;

public sealed class RichTextTests
{
    /// <summary>
    /// The last string has one letter for each printed character: "Axe 3" gives three bold letters,
    /// then a plain space and digit. A tag that is unknown, unopened or unfinished is printed
    /// whole, in plain style.
    /// </summary>
    [Theory]
    [InlineData("<b>Axe</b> 3", "Axe 3", "bbb--")]
    [InlineData("<color=#35962C>+2</color> power", "+2 power", "cc------")]
    [InlineData("<color=green><b>ok</b></color>!", "ok!", "BB-")]
    [InlineData("<i>tilt</i>", "<i>tilt</i>", "-----------")]
    [InlineData("<color=banana>x</color>", "<color=banana>x</color>", "-----------------------")]
    [InlineData("a < b > c", "a < b > c", "---------")]
    [InlineData("</b>less<b", "</b>less<b", "----------")]
    public void Bold_and_colour_tags_style_the_text_and_any_other_tag_is_printed(
        string text, string printed, string styles)
    {
        var characters = new List<StyledCharacter>();

        RichText.Parse(text, characters);

        Assert.Equal(printed, string.Concat(characters.Select(each => char.ConvertFromUtf32(each.Character))));
        Assert.Equal(styles, string.Concat(characters.Select(Style)));
    }

    [Fact]
    public void Colour_tags_nest_and_read_hex_and_names()
    {
        var characters = new List<StyledCharacter>();

        RichText.Parse("<color=#FF0000>a<color=blue>b</color>c</color>d", characters);

        // Closing the inner tag brings back the outer red, not the default. The cast lets the
        // conditional yield null beside a colour.
        Assert.Equal(
            [Color.Hex(0xFF0000), RichTextColor("blue"), Color.Hex(0xFF0000), null],
            characters.Select(character => character.Color is { } color ? (Color?)color : null));
    }

    [Fact]
    public void With_tags_off_every_character_is_printed()
    {
        var characters = new List<StyledCharacter>();

        RichText.Parse("<b>x</b>", characters, tags: false);

        // Three characters of opening tag, one letter and four of closing tag make 8.
        Assert.Equal(8, characters.Count);
        Assert.DoesNotContain(characters, character => character.Bold);
    }

    /// <summary>
    /// Asks the parser for a named colour, so the test does not repeat its value. The tag may stay
    /// unclosed; an unknown name would be printed and leave no colour to read.
    /// </summary>
    private static Color RichTextColor(string name)
    {
        var characters = new List<StyledCharacter>();
        RichText.Parse($"<color={name}>x", characters);
        return characters[0].Color!.Value;
    }

    private static char Style(StyledCharacter character) => (character.Bold, character.Color.HasValue) switch
    {
        (true, true) => 'B',
        (true, false) => 'b',
        (false, true) => 'c',
        _ => '-',
    };
}
