namespace Quillmoor.Engine.Graphics;

/// <summary>A draw waiting to be sorted, with what it is sorted by.</summary>
internal record struct SortEntry(DrawCall Draw, float Depth, int Serial)
{
    /// <summary>The rank of the first draw of the same mesh and material, which gathers repeats together.</summary>
    public int Group { get; set; }
}
