namespace PlumoTools.Localization;

/// <summary>
/// The direction of the code points that the resource "UnicodeTable" lists, read on the first lookup. The resource
/// holds a version (1), a count, then per code point its value and its category; all integers little-endian.
/// </summary>
public sealed class UnicodeTable
{
    public const string ResourceName = "UnicodeTable";
    public const int SupportedVersion = 1;

    private IReadOnlyDictionary<int, UnicodeTableRecord>? _records;

    public BidirectionalCategory GetBidirectionalCategory(int code)
    {
        Load();
        return _records!.TryGetValue(code, out var record) ? record.BidirectionalCategory : BidirectionalCategory.Undefined;
    }

    public bool IsRtlChar(int code) =>
        GetBidirectionalCategory(code) is BidirectionalCategory.RightToLeft or BidirectionalCategory.RightToLeftArabic;

    /// <exception cref="FormatException">The resource is of another version.</exception>
    public void Load()
    {
        if (_records is not null)
        {
            return;
        }

        using var reader = new BinaryReader(new MemoryStream(Assets.Require<byte[]>(ResourceName)));
        var version = reader.ReadInt32();
        if (version != SupportedVersion)
        {
            throw new FormatException($"Not supported version on file ({version}).");
        }

        var count = reader.ReadInt32();
        var records = new Dictionary<int, UnicodeTableRecord>(count);
        for (var i = 0; i < count; i++)
        {
            var record = UnicodeTableRecord.Read(reader);
            records.Add(record.Code, record);
        }

        _records = records;
    }
}
