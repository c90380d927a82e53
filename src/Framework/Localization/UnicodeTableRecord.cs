/*
 * Converts one code point's record between three forms: a UnicodeData.txt line, the binary table
 * entry and the value in memory. Read and Write must keep the same layout, a four-byte code and
 * then a one-byte category, as entries follow each other without separators.
 */
using System.Globalization;

namespace PlumoTools.Localization;

/// <summary>One code point of <see cref="UnicodeTable"/> and its direction.</summary>
public readonly record struct UnicodeTableRecord(int Code, BidirectionalCategory BidirectionalCategory)
{
    private const int CodeField = 0;
    private const int BidirectionalClassField = 4;

    public static UnicodeTableRecord Read(BinaryReader reader)
    {
        var code = reader.ReadInt32();
        return new UnicodeTableRecord(code, (BidirectionalCategory)reader.ReadByte());
    }

    /// <summary>Reads a line of the Unicode Character Database's UnicodeData.txt.</summary>
    public static UnicodeTableRecord Parse(string line)
    {
        // For example, "05D0;HEBREW LETTER ALEF;Lo;0;R;" gives code 1488 (hex 05D0) and, from
        // field 4, RightToLeft.
        var fields = line.Split(';');
        var code = int.Parse(fields[CodeField], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Classes other than these three become Undefined, which UnicodeTable also returns for
        // unlisted codes.
        var category = fields[BidirectionalClassField] switch
        {
            "L" => BidirectionalCategory.LeftToRight,
            "R" => BidirectionalCategory.RightToLeft,
            "AL" => BidirectionalCategory.RightToLeftArabic,
            _ => BidirectionalCategory.Undefined,
        };
        return new UnicodeTableRecord(code, category);
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Code);
        writer.Write((byte)BidirectionalCategory);
    }
}
