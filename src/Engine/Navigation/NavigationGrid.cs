namespace Quillmoor.Engine.Navigation;

/// <summary>
/// The ground of a location, cut into square cells on x and z: each has a height, an area and a count of the
/// obstacles over it. A cell can be walked when its area is allowed and no obstacle covers it.
/// </summary>
public sealed partial class NavigationGrid
{
    private readonly float[] _heights;
    private readonly byte[] _areas;
    private readonly ushort[] _obstacles;

    /// <summary>A grid over the box's extent in x and z, with no walkable ground yet.</summary>
    public NavigationGrid(Bounds bounds, float cellSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        CellSize = cellSize;
        Origin = bounds.Min.XZ;
        Width = Math.Max(1, Maths.Ceiling(bounds.Size.X / cellSize - Maths.Epsilon));
        Depth = Math.Max(1, Maths.Ceiling(bounds.Size.Z / cellSize - Maths.Epsilon));
        _heights = new float[CellCount];
        _areas = new byte[CellCount];
        _obstacles = new ushort[CellCount];
        Array.Fill(_areas, (byte)NavAreas.NotWalkable);
        _finder = new PathFinder(this);
    }

    /// <summary>The corner of the first cell, in x and z.</summary>
    public Vector2 Origin { get; }

    public float CellSize { get; }

    /// <summary>Cells along x.</summary>
    public int Width { get; }

    /// <summary>Cells along z.</summary>
    public int Depth { get; }

    public int CellCount => Width * Depth;

    /// <summary>Changes whenever an obstacle is laid on the grid or taken off, so that paths can be renewed.</summary>
    public int Version { get; private set; }

    /// <summary>Builds a grid by asking content what the ground is at the centre of every cell.</summary>
    public static NavigationGrid Build(Bounds bounds, float cellSize, Func<Vector3, NavSample> sampler)
    {
        var grid = new NavigationGrid(bounds, cellSize);
        for (var cell = 0; cell < grid.CellCount; cell++)
        {
            grid.Set(cell, sampler(grid.CenterOf(cell)));
        }

        return grid;
    }

    /// <summary>Gives every cell whose centre lies in the shape the sampled ground.</summary>
    public void Paint(in NavFootprint shape, NavSample ground)
    {
        var (minX, minZ, maxX, maxZ) = CellsUnder(shape);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var cell = z * Width + x;
                if (shape.Contains(CenterOf(cell).XZ))
                {
                    Set(cell, ground);
                }
            }
        }
    }

    public bool Contains(Vector3 point) => TryGetCell(point, out _);

    /// <summary>The cell under a point, if the point is over the grid.</summary>
    public bool TryGetCell(Vector3 point, out int cell)
    {
        var x = Maths.Floor((point.X - Origin.X) / CellSize);
        var z = Maths.Floor((point.Z - Origin.Y) / CellSize);
        var inside = x >= 0 && z >= 0 && x < Width && z < Depth;
        cell = inside ? z * Width + x : -1;
        return inside;
    }

    /// <summary>The centre of a cell, at the height of its ground.</summary>
    public Vector3 CenterOf(int cell)
    {
        var (x, z) = (cell % Width, cell / Width);
        return new Vector3(Origin.X + (x + 0.5f) * CellSize, _heights[cell], Origin.Y + (z + 0.5f) * CellSize);
    }

    public float HeightOf(int cell) => _heights[cell];

    public int AreaOf(int cell) => _areas[cell];

    public int ObstaclesOver(int cell) => _obstacles[cell];

    /// <summary>Whether the cell can be walked with the mask: its area is allowed, and no obstacle covers it.</summary>
    public bool IsOpen(int cell, int areaMask) => _obstacles[cell] == 0 && IsGround(cell, areaMask);

    /// <summary>Adds one to the obstacle count of each cell whose centre lies in the shape, or takes one off.</summary>
    internal void CountObstacle(in NavFootprint shape, int change)
    {
        var (minX, minZ, maxX, maxZ) = CellsUnder(shape);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var cell = z * Width + x;
                if (shape.Contains(CenterOf(cell).XZ))
                {
                    _obstacles[cell] = (ushort)Math.Max(0, _obstacles[cell] + change);
                }
            }
        }

        Version++;
    }

    /// <summary>Ground of an allowed area, covered by an obstacle or not.</summary>
    internal bool IsGround(int cell, int areaMask)
    {
        var area = _areas[cell];
        return area != NavAreas.NotWalkable && ((areaMask >> area) & 1) != 0;
    }

    /// <summary>
    /// Whether a walker may step from one cell into the next. Covered ground may be crossed only by one already
    /// off open ground or shut in a pocket of it, so that a walker caught under new obstacles can walk out of them
    /// but nobody walks in.
    /// </summary>
    internal bool CanEnter(int from, int to, int areaMask) =>
        IsOpen(to, areaMask)
        || (IsGround(to, areaMask) && (!IsOpen(from, areaMask) || _finder.IsPocket(from, areaMask)));

    private void Set(int cell, NavSample ground)
    {
        if (ground.Area is < 0 or >= NavAreas.Capacity)
        {
            throw new ArgumentOutOfRangeException(nameof(ground), ground.Area, "An area is from 0 to 31.");
        }

        _heights[cell] = ground.Height;
        _areas[cell] = (byte)ground.Area;
    }

    private (int MinX, int MinZ, int MaxX, int MaxZ) CellsUnder(in NavFootprint shape)
    {
        var min = (shape.Min - Origin) / CellSize;
        var max = (shape.Max - Origin) / CellSize;
        return (Math.Max(0, Maths.Floor(min.X)), Math.Max(0, Maths.Floor(min.Y)),
            Math.Min(Width - 1, Maths.Floor(max.X)), Math.Min(Depth - 1, Maths.Floor(max.Y)));
    }
}
