namespace Quillmoor.Engine.Navigation;

/// <summary>
/// The open cells of every row (or every column) of a grid as bits, so that a search can run along a line 64 cells
/// at a time. Lines at both ends, and both ends of every line, must be blocked.
/// </summary>
internal sealed class FreeLines(int count, int length)
{
    private const int Bits = 64;

    private readonly int _words = (length + Bits - 1) / Bits;
    private readonly ulong[] _bits = new ulong[count * ((length + Bits - 1) / Bits)];

    public void Clear() => Array.Clear(_bits);

    public void Set(int line, int along) => _bits[line * _words + along / Bits] |= 1UL << (along % Bits);

    /// <summary>
    /// From a point of a line, the next point in a direction where a neighbouring line opens up beside a blocked
    /// cell (a way to the side), or the goal; -1 if the line is blocked first.
    /// </summary>
    public int Scan(int line, int along, int direction, int goal)
    {
        var found = direction > 0 ? ScanUp(line, along) : ScanDown(line, along);
        var isGoalFirst = goal >= 0 && (direction > 0 ? goal > along && goal <= found : goal < along && goal >= found);
        if (isGoalFirst)
        {
            return goal;
        }

        return IsSet(line, found) ? found : -1;
    }

    private bool IsSet(int line, int along) => (_bits[line * _words + along / Bits] & (1UL << (along % Bits))) != 0;

    private int ScanUp(int line, int along)
    {
        var start = along + 1;
        for (var word = start / Bits; word < _words; word++)
        {
            var stops = ~Word(line, word) | OpensUp(line - 1, word) | OpensUp(line + 1, word);
            if (word == start / Bits)
            {
                stops &= ~0UL << (start % Bits);
            }

            if (stops != 0)
            {
                return word * Bits + BitOperations.TrailingZeroCount(stops);
            }
        }

        return length;
    }

    private int ScanDown(int line, int along)
    {
        var start = along - 1;
        for (var word = start / Bits; word >= 0; word--)
        {
            var stops = ~Word(line, word) | OpensDown(line - 1, word) | OpensDown(line + 1, word);
            if (word == start / Bits)
            {
                stops &= ~0UL >> (Bits - 1 - start % Bits);
            }

            if (stops != 0)
            {
                return word * Bits + Bits - 1 - BitOperations.LeadingZeroCount(stops);
            }
        }

        return -1;
    }

    /// <summary>Open cells whose predecessor on the way up is blocked.</summary>
    private ulong OpensUp(int line, int word)
    {
        var bits = Word(line, word);
        var carry = word > 0 ? Word(line, word - 1) >> (Bits - 1) : 0;
        return bits & ~((bits << 1) | carry);
    }

    /// <summary>Open cells whose predecessor on the way down is blocked.</summary>
    private ulong OpensDown(int line, int word)
    {
        var bits = Word(line, word);
        var carry = word + 1 < _words ? Word(line, word + 1) << (Bits - 1) : 0;
        return bits & ~((bits >> 1) | carry);
    }

    private ulong Word(int line, int word) => _bits[line * _words + word];
}
