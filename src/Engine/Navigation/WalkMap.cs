namespace Quillmoor.Engine.Navigation;

/// <summary>
/// A grid's walkability for one area mask, framed by blocked cells, as a byte per cell and as bit lines for the
/// search to run along.
/// </summary>
internal sealed class WalkMap(int cells, int width, int depth)
{
    public const byte Free = 0;
    public const byte Covered = 1;
    public const byte Blocked = 2;

    public byte[] State { get; } = Enumerable.Repeat(Blocked, cells).ToArray();

    public FreeLines Rows { get; } = new(count: depth, length: width);

    public FreeLines Columns { get; } = new(count: width, length: depth);

    public int Mask { get; set; }

    /// <summary>The grid version the copy was made from; -1 before it is first made.</summary>
    public int Version { get; set; } = -1;

    public int LastUse { get; set; }
}
