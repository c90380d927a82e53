/*
 * Checks the game's text table for gaps and the right-to-left support for correct letter classes
 * and order. The constructor registers the texts on freshly reset statics and Dispose resets them
 * again, so no test sees another's language. Keys are read straight from the table and then looked
 * up through the provider.
 */
using PlumoTools.Localization;
using Quillmoor.Content.Texts;

namespace Quillmoor.Content.Tests.Texts;

public sealed class GameTextsTests : IDisposable
{
    public GameTextsTests()
    {
        Statics.Reset();
        GameTexts.Register();
    }

    public void Dispose() => Statics.Reset();

    [Fact]
    public void Every_offered_language_has_a_text_for_every_key()
    {
        var provider = GameTexts.CreateProvider();
        var keys = ReadKeys();
        // A known key proves that the table was read; with an empty list the loops below would
        // pass without checking anything.
        Assert.Contains("not_enough_money_key", keys);

        foreach (var culture in provider.GetSupportedCultures())
        {
            Assert.True(provider.TryChangeCurrentCulture(culture));
            foreach (var key in keys)
            {
                var text = provider.GetLocalizedString(key);
                Assert.False(string.IsNullOrWhiteSpace(text?.Value), $"{key} has no {culture.Name} text.");
                // Comparing the culture catches a text borrowed from another language, which the
                // blank check would let through.
                Assert.Equal(culture, text?.Culture);
            }
        }

        Assert.Equal("en-US", provider.GetSupportedCultures().First().Name);
    }

    [Fact]
    public void The_right_to_left_table_knows_hebrew_and_arabic_letters_and_nothing_latin()
    {
        var table = BidirectionalTextUtils.UnicodeTable;

        Assert.Equal(BidirectionalCategory.RightToLeft, table.GetBidirectionalCategory('א'));
        Assert.Equal(BidirectionalCategory.RightToLeftArabic, table.GetBidirectionalCategory('ش'));
        Assert.False(table.IsRtlChar('A'));
        Assert.False(table.IsRtlChar('1'));

        // The result holds the same four letters in reverse order, ready to be drawn from left to
        // right.
        Assert.Equal("ءارش", BidirectionalTextUtils.ConvertToLtr("شراء"));
    }

    private static List<string> ReadKeys()
    {
        using var reader = GameTexts.OpenTable();
        var keys = new List<string>();
        // The first line is the heading row, not a key.
        reader.ReadLine();
        while (reader.ReadLine() is { } line)
        {
            // The key ends at the first comma, so commas in the texts do no harm; a line with none
            // makes the slice throw.
            var key = line[..line.IndexOf(',', StringComparison.Ordinal)];
            if (key != ShippedLanguages.EnableLanguagesKey)
            {
                keys.Add(key);
            }
        }

        return keys;
    }
}
