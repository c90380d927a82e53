namespace Quillmoor.Engine.Physics;

/// <summary>
/// The broad phase: columns of the ground plane, each listing the volumes that reach into it. Volumes that cover many
/// cells are kept aside and offered to every search.
/// </summary>
internal static class Grid
{
    public const float CellSize = 4;
    private const int MostCells = 256;
    private const int CellRoom = 8;

    private static readonly Dictionary<long, List<Hitbox>> Cells = [];
    private static readonly List<Hitbox> Large = [];

    // Emptied cells give their lists back, so that volumes roaming over new ground allocate nothing.
    private static readonly Stack<List<Hitbox>> SpareLists = new();
    private static int _stamp;

    static Grid() => Statics.OnReset(() =>
    {
        Cells.Clear();
        Large.Clear();
        SpareLists.Clear();
        _stamp = 0;
        Extent = new GridCells(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
    });

    /// <summary>The cells that have ever held a volume.</summary>
    public static GridCells Extent { get; private set; } = new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public static GridCells CellsOf(in Bounds bounds) => new(
        Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

    public static int Cell(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -(1 << 30), 1 << 30);

    /// <summary>Files the hitbox under the cells of its volume, unless they are the ones it is under.</summary>
    public static void Place(Hitbox hitbox)
    {
        var volume = hitbox.Volume;
        var isListed = hitbox.Cells.Count > 0;
        var cells = volume.IsEmpty ? GridCells.None : CellsOf(volume.Bounds);
        if (isListed && cells == hitbox.Cells)
        {
            return;
        }

        Remove(hitbox);
        hitbox.Cells = cells;
        if (volume.IsEmpty)
        {
            return;
        }

        if (cells.Count > MostCells)
        {
            Large.Add(hitbox);
            return;
        }

        Extent = new GridCells(
            Math.Min(Extent.MinX, cells.MinX),
            Math.Min(Extent.MinZ, cells.MinZ),
            Math.Max(Extent.MaxX, cells.MaxX),
            Math.Max(Extent.MaxZ, cells.MaxZ));
        for (var x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                if (!Cells.TryGetValue(Key(x, z), out var list))
                {
                    Cells[Key(x, z)] = list = SpareLists.TryPop(out var spare) ? spare : new(CellRoom);
                }

                list.Add(hitbox);
            }
        }
    }

    public static void Remove(Hitbox hitbox)
    {
        var cells = hitbox.Cells;
        hitbox.Cells = GridCells.None;
        if (cells.Count <= 0)
        {
            return;
        }

        if (cells.Count > MostCells)
        {
            Large.Remove(hitbox);
            return;
        }

        for (var x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                var list = Cells[Key(x, z)];
                list.Remove(hitbox);
                if (list.Count == 0)
                {
                    Cells.Remove(Key(x, z));
                    SpareLists.Push(list);
                }
            }
        }
    }

    /// <summary>Starts a search: each hitbox is gathered once per search.</summary>
    public static int BeginSearch() => ++_stamp;

    /// <summary>Adds to a list the hitboxes of the cells that a box covers, each once per search.</summary>
    public static void Gather(in Bounds bounds, List<Hitbox> found, int search)
    {
        var cells = CellsOf(bounds);
        if (cells.Count > MostCells)
        {
            cells = new GridCells(
                Math.Max(cells.MinX, Extent.MinX),
                Math.Max(cells.MinZ, Extent.MinZ),
                Math.Min(cells.MaxX, Extent.MaxX),
                Math.Min(cells.MaxZ, Extent.MaxZ));
        }

        for (var x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
            {
                GatherCell(x, z, found, search);
            }
        }

        GatherLarge(found, search);
    }

    public static void GatherCell(int x, int z, List<Hitbox> found, int search)
    {
        if (Cells.TryGetValue(Key(x, z), out var list))
        {
            Note(list, found, search);
        }
    }

    public static void GatherLarge(List<Hitbox> found, int search) => Note(Large, found, search);

    private static void Note(List<Hitbox> hitboxes, List<Hitbox> found, int search)
    {
        foreach (var hitbox in hitboxes)
        {
            if (hitbox.SeenStamp != search)
            {
                hitbox.SeenStamp = search;
                found.Add(hitbox);
            }
        }
    }

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}
