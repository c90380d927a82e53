/*
 * Checks the conversion of mixed-direction text to left-to-right display order, and the table of
 * character categories it depends on. The constructor resets the static state and registers a
 * small binary table under the resource name the converter loads, so the tests run without the
 * shipped data. RegisterTable writes that table through UnicodeTableRecord.Write, the same method
 * the parsing test reads back. Dispose resets the statics again, because the table and the
 * registration are shared by the process and would otherwise leak into other tests.
 */
using PlumoTools.Localization;

namespace Quillmoor.Framework.Tests.Localization;

public sealed class BidirectionalTextTests : IDisposable
{
    private const int Hebrew = 0x05D0;
    private const int Arabic = 0x0627;
    /// <summary>
    /// Lies above 0xFFFF, so in a string it takes two chars, a surrogate pair that a reversal must
    /// keep in order.
    /// </summary>
    private const int CypriotA = 0x10800;

    public BidirectionalTextTests()
    {
        Statics.Reset();
        // Of the Latin letters just 'a' is listed; digits, spaces and the other letters have no
        // record and come out as Undefined.
        RegisterTable(version: 1, new UnicodeTableRecord('a', BidirectionalCategory.LeftToRight));
    }

    public void Dispose() => Statics.Reset();

    /// <summary>
    /// Text splits into runs, right-to-left runs are reversed, and the runs are joined last to
    /// first. A space between two Hebrew words is reversed with them, but a space before Latin
    /// letters or digits goes with those: three Hebrew letters and " 12" give " 12" followed by the
    /// reversed letters. Surrogate pairs stay whole, and a lone surrogate is carried through as one
    /// char.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abc def, 12!", "abc def, 12!")]
    [InlineData("אבג", "גבא")]
    [InlineData("אבג דהו", "והד גבא")]
    [InlineData("אבג 12", " 12גבא")]
    [InlineData("שלום world 42!", " world 42!םולש")]
    [InlineData("سلام hello אב", "בא hello مالس")]
    [InlineData("Level 3: مرحبا", "ابحرمLevel 3: ")]
    [InlineData("א\U00010800ב", "ב\U00010800א")]
    [InlineData("אב😀", "😀בא")]
    [InlineData("😀א\uD800", "\uD800א😀")]
    public void Right_to_left_runs_are_reversed_and_the_runs_come_in_reverse_order(string text, string expected)
    {
        var converted = BidirectionalTextUtils.ConvertToLtr(text);

        Assert.Equal(expected, converted);
        Assert.Equal(text.Length, converted.Length);
    }

    [Fact]
    public void A_text_longer_than_the_shared_buffer_converts_through_its_own()
    {
        // 5000 chars in all, with a different last letter so that the reversal shows. The short
        // text converted afterwards shows that the long one left nothing behind in the shared
        // state.
        var text = new string('א', 4999) + "ב";

        Assert.Equal("ב" + new string('א', 4999), BidirectionalTextUtils.ConvertToLtr(text));
        Assert.Equal("בא", BidirectionalTextUtils.ConvertToLtr("אב"));
    }

    [Fact]
    public void Converting_allocates_only_the_result()
    {
        var text = string.Concat(Enumerable.Repeat("שלום world ", 40));
        // A first call takes the one-time costs, such as loading the table, out of the measurement
        // below.
        BidirectionalTextUtils.ConvertToLtr(text);

        var before = GC.GetAllocatedBytesForCurrentThread();
        BidirectionalTextUtils.ConvertToLtr(text);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The text has 11 × 40 = 440 chars, so the string needs 880 bytes, and 64 more allow for
        // its header and rounding: 944 at most. The lower bound of 1 shows that a new string was
        // really made.
        Assert.InRange(allocated, 1, (2 * text.Length) + 64);
    }

    [Fact]
    public void The_table_tells_the_category_of_each_listed_code_point()
    {
        var table = BidirectionalTextUtils.UnicodeTable;

        Assert.Equal(BidirectionalCategory.RightToLeftArabic, table.GetBidirectionalCategory(Arabic));
        Assert.Equal(BidirectionalCategory.LeftToRight, table.GetBidirectionalCategory('a'));
        Assert.Equal(BidirectionalCategory.Undefined, table.GetBidirectionalCategory('1'));
        Assert.True(table.IsRtlChar(CypriotA));
        Assert.False(table.IsRtlChar('a'));
    }

    [Fact]
    public void A_table_of_another_version_fails_on_the_first_conversion()
    {
        // The constructor has already registered a version 1 table, so the statics are reset
        // before the version 2 table takes its place.
        Statics.Reset();
        RegisterTable(version: 2);

        // Empty text returns without consulting the table, so the wrong version shows up just with
        // the first real character.
        Assert.Equal("", BidirectionalTextUtils.ConvertToLtr(""));
        var failure = Assert.Throws<FormatException>(() => BidirectionalTextUtils.ConvertToLtr("a"));
        Assert.Equal("Not supported version on file (2).", failure.Message);
    }

    [Theory]
    [InlineData("05D0;HEBREW LETTER ALEF;Lo;0;R;;;;;N;;;;;", 0x05D0, BidirectionalCategory.RightToLeft)]
    [InlineData("0627;ARABIC LETTER ALEF;Lo;0;AL;;;;;N;;;;;", 0x0627, BidirectionalCategory.RightToLeftArabic)]
    [InlineData("0041;LATIN CAPITAL LETTER A;Lu;0;L;;;;;N;;;;0061;", 0x41, BidirectionalCategory.LeftToRight)]
    [InlineData("0031;DIGIT ONE;Nd;0;EN;;1;1;1;N;;;;;", 0x31, BidirectionalCategory.Undefined)]
    [InlineData("1E900;ADLAM CAPITAL LETTER ALIF;Lu;0;R;;;;;N;;;;1E922;", 0x1E900, BidirectionalCategory.RightToLeft)]
    public void Lines_of_the_unicode_data_parse_into_records(string line, int code, BidirectionalCategory category)
    {
        // The code is read as hexadecimal from the first field and the category from the fifth: R,
        // AL and L have their own values, while EN, as for the digit one, gives Undefined.
        var record = UnicodeTableRecord.Parse(line);
        Assert.Equal(new UnicodeTableRecord(code, category), record);

        var stream = new MemoryStream();
        record.Write(new BinaryWriter(stream));
        // A record has a fixed size of 5 bytes, also for codes above 0xFFFF such as 0x1E900. The
        // stream must be rewound before the record is read back.
        Assert.Equal(5, stream.Length);
        stream.Position = 0;
        Assert.Equal(record, UnicodeTableRecord.Read(new BinaryReader(stream)));
    }

    private static void RegisterTable(int version, params UnicodeTableRecord[] extra)
    {
        // Layout of the resource: version, record count, then the records. The extra records come
        // first, which keeps the codes ascending for the 'a' the constructor passes.
        var records = new List<UnicodeTableRecord>(extra);
        foreach (var (first, last, category) in new[]
                 {
                     (Hebrew, 0x05EA, BidirectionalCategory.RightToLeft),
                     (Arabic, 0x064A, BidirectionalCategory.RightToLeftArabic),
                     (CypriotA, CypriotA, BidirectionalCategory.RightToLeft),
                 })
        {
            for (var code = first; code <= last; code++)
            {
                records.Add(new UnicodeTableRecord(code, category));
            }
        }

        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        writer.Write(version);
        writer.Write(records.Count);
        records.ForEach(record => record.Write(writer));
        var bytes = stream.ToArray();
        Assets.Register(UnicodeTable.ResourceName, () => bytes);
    }
}
