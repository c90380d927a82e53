namespace Quillmoor.Engine.Physics;

/// <summary>The rectangle of grid cells, on the ground plane, that a volume covers.</summary>
internal readonly record struct GridCells(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public static GridCells None => new(MinX: 0, MinZ: 0, MaxX: -1, MaxZ: -1);

    public int Count => (MaxX - MinX + 1) * (MaxZ - MinZ + 1);
}
