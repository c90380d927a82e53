/*
 * Checks how the CSV provider reads a text table and which languages it then offers. The tables
 * are built in memory, mostly with the Tables helper, and parsed within the provider's
 * constructor, so malformed input fails there and not at the first lookup. Lookups return the text
 * together with the culture it is written in, which lets the tests tell a translation from an
 * English fallback.
 */
using System.Globalization;
using PlumoTools.Localization;

namespace Quillmoor.Framework.Tests.Localization;

public sealed class CsvProviderTests
{
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");
    private static readonly CultureInfo German = CultureInfo.GetCultureInfo("de-DE");

    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("\"a, b\"", "a, b")]
    [InlineData("\"say \"\"hi\"\"\"", "say \"hi\"")]
    [InlineData("\"two\nlines\"", "two\nlines")]
    [InlineData("\"two\r\nlines\"", "two\r\nlines")]
    [InlineData("\"\"", "")]
    [InlineData("\" spaced \"", " spaced ")]
    public void Cells_are_read_as_comma_separated_values_with_quotes(string cell, string expected)
    {
        // The header has 13 columns, so a row needs 12 commas outside quotes. The second row shows
        // that the parser found the true end of the quoted cell, even with a line break inside it.
        var table = Tables.Header + "\r\n" + $"k,{cell},,,,,,,,,,,\r\nnext,after,,,,,,,,,,,\r\n";

        var provider = new KelvoKitCsvLocalizationProvider(new StringReader(table));

        Assert.Equal(expected, provider.GetLocalizedString("k")?.Value);
        Assert.Equal("after", provider.GetLocalizedString("next")?.Value);
        // The header row is skipped and does not become an entry named "key".
        Assert.False(provider.HasLocalizedString("key"));
    }

    /// <summary>
    /// The rows have 3 and 14 cells where 13 are required, so both too few and too many are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("k,a,b\n")]
    [InlineData("k,1,2,3,4,5,6,7,8,9,10,11,12,13\n")]
    public void A_row_of_the_wrong_width_fails(string row) =>
        Assert.Throws<InvalidDataException>(() => new KelvoKitCsvLocalizationProvider(
            new StringReader(Tables.Header + "\n" + row)));

    [Fact]
    public void A_repeated_key_fails() =>
        Assert.Throws<ArgumentException>(() => new KelvoKitCsvLocalizationProvider(
            new StringReader(Tables.Of(Tables.Row("k", en: "a"), Tables.Row("k", en: "b")))));

    [Fact]
    public void The_enabling_row_offers_its_languages_and_each_reads_its_own_column()
    {
        // A language is offered when its cell is exactly "+". Russian has an empty cell and French
        // a "-", so neither can be chosen, although Russian texts exist.
        var provider = new KelvoKitCsvLocalizationProvider(new StringReader(Tables.Of(
            Tables.Row("_enable_lang", en: "+", ru: "", de: "+", fr: "-"),
            Tables.Row("hello", en: "Hello", ru: "Привет", de: "Hallo"),
            Tables.Row("bye", en: "Bye", ru: "Пока"))));

        Assert.Equal([English, German], provider.GetSupportedCultures());
        Assert.False(provider.TryChangeCurrentCulture(CultureInfo.GetCultureInfo("ru-RU")));
        Assert.False(provider.TryChangeCurrentCulture(CultureInfo.GetCultureInfo("fr-FR")));
        Assert.True(provider.TryChangeCurrentCulture(German));

        Assert.Equal(new LocalizedStringResult("Hallo", German), provider.GetLocalizedString("hello"));
        // The German cell of "bye" is empty, which counts as missing: the English text is returned
        // and marked as English.
        Assert.Equal(new LocalizedStringResult("Bye", English), provider.GetLocalizedString("bye"));
        Assert.Null(provider.GetLocalizedString("missing"));
    }

    [Fact]
    public void Without_an_enabling_row_all_twelve_languages_are_offered()
    {
        var provider = new KelvoKitCsvLocalizationProvider(new StringReader(Tables.Of(Tables.Row("k", en: "a"))));

        // The sequence is compared in order, so the columns must yield the cultures in the order
        // of ShippedLanguages.
        Assert.Equal(ShippedLanguages.CultureNames, provider.GetSupportedCultures().Select(culture => culture.Name));
    }
}
