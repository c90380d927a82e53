/*
 * Checks number, text, time and enumeration helpers, mostly through tables of inputs with the
 * expected result beside them. The rows sit on the edges: negative values, empty ranges, text that
 * does not parse and numbers too large for their type. The helpers keep no state between calls,
 * but float parsing depends on the current culture, so that test sets it and puts it back.
 */
using System.Globalization;
using Mivek.Extensions;

namespace Quillmoor.Foundation.Tests.Extensions;

public sealed class NumberAndTextTests
{
    /// <summary>
    /// The negative row tells cutting from rounding down: -1.2399 becomes -1.23, where a floor
    /// would give -1.24.
    /// </summary>
    [Theory]
    [InlineData(1.2399f, 2, 1.23f)]
    [InlineData(-1.2399f, 2, -1.23f)]
    [InlineData(7.9f, 0, 7f)]
    public void Cut_drops_digits_towards_zero(float value, int tail, float expected) =>
        Assert.Equal(expected, value.Cut(tail));

    /// <summary>
    /// 5 lies half a range below 10 to 20, so it maps to -0.5 and is not clamped. The last row has
    /// a source range of no width and must give 0, not NaN.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 10f, 0f, 100f, 50f)]
    [InlineData(5f, 10f, 20f, 0f, 1f, -0.5f)]
    [InlineData(2f, 0f, 4f, 10f, 20f, 15f)]
    [InlineData(3f, 0f, 6f, 0f, 1f, 0.5f)]
    [InlineData(0f, 0f, 0f, 0f, 5f, 0f)]
    public void Map_carries_a_value_between_ranges_without_clamping(
        float value, float sourceFrom, float sourceTo, float destFrom, float destTo, float expected) =>
        Assert.Equal(expected, value.Map(sourceFrom, sourceTo, destFrom, destTo), tolerance: 1e-6f);

    /// <summary>
    /// In the first row the minimum is above the maximum: 5 is under 10, so 10 is returned before
    /// the maximum of 0 is looked at.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0, 10)]
    [InlineData(-1, 0, 3, 0)]
    [InlineData(4, 0, 3, 3)]
    [InlineData(2, 0, 3, 2)]
    public void Clamp_tests_the_minimum_first(int value, int min, int max, int expected)
    {
        Assert.Equal(expected, value.Clamp(min, max));
        Assert.Equal((double)expected, ((double)value).Clamp(min, max));
    }

    [Fact]
    public void Clamp01_parity_and_vectors_of_one_number()
    {
        Assert.Equal((0f, 1d, 0.5m), ((-2f).Clamp01(), 3d.Clamp01(), 0.5m.Clamp01()));
        Assert.Equal(("k", "c"), ("m".Clamp("a", "k"), "c".Clamp("a", "k")));
        // In C# -3 % 2 is -1, so an odd test that compared the remainder with 1 would miss
        // negative numbers.
        Assert.Equal((true, false, true), ((-3).IsOdd(), (-3).IsEven(), 0.IsEven()));
        Assert.Equal(new Vector4(2), 2f.ToVector4());
    }

    /// <summary>
    /// One slash at the end is dropped first, so a/b/ is read as a/b and gives a. With no parent
    /// left the result is empty, not null.
    /// </summary>
    [Theory]
    [InlineData("a/b/c", "a/b")]
    [InlineData("a/b/", "a")]
    [InlineData("/a", "")]
    [InlineData("abc", "")]
    [InlineData("/", "")]
    [InlineData("", "")]
    public void RemoveLastPathComponent_ignores_one_trailing_slash(string path, string expected) =>
        Assert.Equal(expected, path.RemoveLastPathComponent());

    /// <summary>
    /// 90,061 seconds are 25 h 1 min 1 s. The leading unit does not wrap: hours pass 24, and
    /// minutes reach 25 * 60 + 1 = 1501. Fractions are cut and negative spans read as zero.
    /// </summary>
    [Theory]
    [InlineData(90_061, "25:01:01", "25:01", "1501:01")]
    [InlineData(59.9, "00:00:59", "00:00", "00:59")]
    [InlineData(0, "00:00:00", "00:00", "00:00")]
    [InlineData(-5, "00:00:00", "00:00", "00:00")]
    public void Time_spans_read_as_clocks(double seconds, string hhmmss, string hhmm, string mmss)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal((hhmmss, hhmm, mmss), (span.ToHHMMSS(), span.ToHHMM(), span.ToMMSS()));
    }

    /// <summary>
    /// 1e40 is beyond the range of float and would parse as infinity, so it gets the default just
    /// as the word Infinity does.
    /// </summary>
    [Theory]
    [InlineData(" -1,234.5e1 ", -12345f)]
    [InlineData("1e40", 7f)]
    [InlineData("Infinity", 7f)]
    [InlineData("12abc", 7f)]
    [InlineData(null, 7f)]
    public void ParseFloat_takes_the_culture_format_or_gives_the_default(string? text, float expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // Which signs separate thousands and decimals depends on the culture, so it is pinned for
        // the rows to hold on any machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(expected, text.ParseFloat(defaultValue: 7));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// An unsigned short ends at 65535, so -1 and 65536 are good integers but fall back to 9 in the
    /// second column.
    /// </summary>
    [Theory]
    [InlineData("  42 ", 42, 42)]
    [InlineData("-1", -1, 9)]
    [InlineData("65536", 65536, 9)]
    [InlineData("4.2", 9, 9)]
    [InlineData("99999999999", 9, 9)]
    public void Whole_numbers_out_of_range_give_the_default(string text, int expectedInt, int expectedUShort)
    {
        Assert.Equal(expectedInt, text.ParseInt(defaultValue: 9));
        Assert.Equal(expectedUShort, text.ParseUShort(defaultValue: 9));
    }

    [Fact]
    public void Reverse_and_versions()
    {
        Assert.Equal("cba", "abc".Reverse());
        // Parts compare as numbers, so 2 is less than 10; as text the order would be the other way
        // round.
        Assert.True("1.2".ToVersion() < "1.10.0".ToVersion());
        Assert.Equal(new Version(1, 2, 3, 4), "1.2.3.4".ToVersion());
        // A version needs at least two parts, so a lone number is refused.
        Assert.Throws<FormatException>(() => "1".ToVersion());
        Assert.Throws<FormatException>(() => "1.x".ToVersion());
    }

    private enum Signed
    {
        None = -1,
        Zero = 0,
        One = 1,
    }

    /// <summary>
    /// Read as unsigned, -1 is the largest value, so None comes last although it is declared first.
    /// </summary>
    [Fact]
    public void Enumeration_values_come_in_unsigned_order() =>
        Assert.Equal([Signed.Zero, Signed.One, Signed.None], Mivek.Enum.GetValues<Signed>());
}
