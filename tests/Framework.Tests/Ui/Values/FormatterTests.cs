/*
 * Checks how numbers become short texts: letter suffixes, SI prefixes, a table of units that also
 * serves string.Format, and a text value that puts a prefix before whatever its current formatter
 * returns.
 */
using System.Globalization;
using PlumoTools.Ui.Values;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Ui.Values;

public sealed class FormatterTests
{
    /// <summary>
    /// The decimal separator follows the current culture, and xUnit builds the class anew for each
    /// case, so every row runs under the invariant one.
    /// </summary>
    public FormatterTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Fractions are cut downwards, not rounded to nearest: 1999 gives 1.9K and -1234 gives -1.3K,
    /// while magnitudes below one give 0. After T come letter pairs, one per factor of 1000: 1e90
    /// is 25 steps past AA at 1e15, hence AZ, and 1e93 carries over to BA.
    /// </summary>
    [Theory]
    [InlineData(0.5, -1, true, "0")]
    [InlineData(-0.7, -1, true, "0")]
    [InlineData(999, -1, true, "999")]
    [InlineData(1000, -1, true, "1K")]
    [InlineData(1234, -1, true, "1.2K")]
    [InlineData(1999, -1, true, "1.9K")]
    [InlineData(2.5e6, -1, true, "2.5M")]
    [InlineData(1e9, -1, true, "1B")]
    [InlineData(1e12, -1, true, "1T")]
    [InlineData(1e15, -1, true, "1AA")]
    [InlineData(2.5e18, -1, true, "2.5AB")]
    [InlineData(1e90, -1, true, "1AZ")]
    [InlineData(1e93, -1, true, "1BA")]
    [InlineData(-1234, -1, true, "-1.3K")]
    [InlineData(1999, 0, true, "1K")]
    [InlineData(1234, -1, false, "1.2k")]
    [InlineData(1e15, -1, false, "1aa")]
    public void Letters_stand_for_each_thousandfold(double value, int digits, bool upperCase, string expected)
    {
        var formatter = new AANotationNumberFormatter { UpperCase = upperCase };

        Assert.Equal(expected, formatter.FormatNumber(value, digits));
    }

    /// <summary>
    /// 1e-30 lies below the smallest prefix, y at 1e-24, so it is 0.000001 of that and rounds to
    /// 0y.
    /// </summary>
    [Theory]
    [InlineData(1234, "1.234k")]
    [InlineData(1234567, "1.235M")]
    [InlineData(999, "999")]
    [InlineData(1, "1")]
    [InlineData(0, "0")]
    [InlineData(0.0005, "500μ")]
    [InlineData(0.25, "250m")]
    [InlineData(1e-30, "0y")]
    [InlineData(2.5e24, "2.5Y")]
    public void SI_prefixes_round_to_even_at_three_digits(double value, string expected) =>
        Assert.Equal(expected, SINumberFormatter.Default.FormatNumber(value));

    [Fact]
    public void A_units_table_with_a_unit_of_one_writes_its_symbol_and_formats_composite_texts()
    {
        var table = new UnitsTableNumberFormatter([new UnitsTableRecord(1000, " kg"), new UnitsTableRecord(1, " g")]);

        Assert.Equal("5 g", table.FormatNumber(5));
        // The argument with a format goes through the table, 1500 / 1000 = 1.5 kg; the one without
        // stays a bare 2.
        Assert.Equal("Load 1.5 kg of 2", string.Format(table, "Load {0:N1} of {1}", 1500, 2));
        Assert.Throws<NotImplementedException>(() => string.Format(table, "{0:N}", 2m));
    }

    [Fact]
    public void A_number_text_wears_its_prefix_and_the_formatter_of_its_kind()
    {
        var value = new UIIntTextValue { Text = new UiText(), Prefix = "x" };

        value.Value = 5;
        Assert.Equal("x5", value.Text.Text);
        value.Formatter = NumberFormatterType.AANotation;
        value.Value = 1500;
        Assert.Equal("x1.5K", value.Text.Text);
        // A negative count is clamped to 0 and the text is rewritten at once, without a new Value.
        value.FractionalDigits = -3;
        Assert.Equal(0, value.FractionalDigits);
        Assert.Equal("x1K", value.Text.Text);
        value.CustomFormatter = SINumberFormatter.Default;
        // The custom formatter takes over from the chosen kind: 1500 is 1.5k, which rounds to 2k
        // here where the letters cut it to 1K.
        Assert.Equal("x2k", value.Text.Text);
        Assert.Throws<NotImplementedException>(() => value.Formatter = (NumberFormatterType)7);
    }
}
