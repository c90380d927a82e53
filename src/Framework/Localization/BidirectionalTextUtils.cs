namespace PlumoTools.Localization;

/// <summary>
/// Reorders right-to-left text into the order a left-to-right renderer draws it. It only reorders: runs of
/// right-to-left characters are reversed, every other run keeps its order, and the runs come in reverse order.
/// </summary>
public static class BidirectionalTextUtils
{
    public const int BufferCapacity = 4096;

    private static UnicodeTable? _unicodeTable;
    private static char[]? _buffer;

    static BidirectionalTextUtils() => Statics.OnReset(() => _unicodeTable = null);

    public static UnicodeTable UnicodeTable => _unicodeTable ??= new UnicodeTable();

    /// <summary>The text in visual order, of the same length. Main thread only: it shares one buffer.</summary>
    public static string ConvertToLtr(string text)
    {
        var length = text.Length;
        if (length == 0)
        {
            return "";
        }

        var buffer = length <= BufferCapacity ? _buffer ??= new char[BufferCapacity] : new char[length];
        var table = UnicodeTable;
        var runStart = 0;
        var runIsRtl = false;
        for (var i = 0; i < length;)
        {
            var width = IsPairAt(text, i) ? 2 : 1;
            var isRtl = table.IsRtlChar(width == 2 ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i]);
            if (i == 0)
            {
                runIsRtl = isRtl;
            }
            else if (isRtl != runIsRtl)
            {
                WriteRun(text, runStart, i - 1, runIsRtl, buffer);
                runStart = i;
                runIsRtl = isRtl;
            }

            i += width;
        }

        WriteRun(text, runStart, length - 1, runIsRtl, buffer);
        return new string(buffer, 0, length);
    }

    private static bool IsPairAt(string text, int index) =>
        index + 1 < text.Length && char.IsSurrogatePair(text[index], text[index + 1]);

    // Writes code units first to last of a run where mirroring the whole text puts them.
    private static void WriteRun(string text, int first, int last, bool isRtl, char[] buffer)
    {
        var end = text.Length - 1;
        if (!isRtl)
        {
            text.AsSpan(first, last - first + 1).CopyTo(buffer.AsSpan(end - last));
            return;
        }

        for (var p = first; p <= last; p++)
        {
            if (IsPairAt(text, p) && p < last)
            {
                buffer[end - p - 1] = text[p];
                buffer[end - p] = text[p + 1];
                p++;
            }
            else
            {
                buffer[end - p] = text[p];
            }
        }
    }
}
