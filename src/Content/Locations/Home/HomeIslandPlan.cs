namespace Quillmoor.Content.Locations.Home;

/// <summary>
/// The whole home island as it will be once every cell has risen: which district each cell of the twelve by eight
/// grid belongs to, which of them the player starts on, and the land product that raises each of the others. A
/// district's cells are numbered from the one nearest the start, so that the first of them can always rise
/// beside land that is already there.
/// </summary>
public static class HomeIslandPlan
{
    /// <summary>What every land product's id starts with; its purchase zone's storage has the same id.</summary>
    public const string CellPrefix = "Cell_";

    // Capitals are the start, small letters rise later; see docs/home-island.md.
    private static readonly string[] Rows =
    [
        "....mmm.....",
        "..wmmmmqq...",
        ".wwwvvvqqq..",
        "wwwfvvvqqaa.",
        "wwffFVQQaaa.",
        ".fffFVVVaaa.",
        ".bffFVVhhh..",
        "..bb.BBhh...",
    ];

    private static readonly Dictionary<char, string> Districts = new()
    {
        ['b'] = "Beach",
        ['f'] = "Forest",
        ['v'] = "Village",
        ['q'] = "Quarry",
        ['a'] = "Farm",
        ['h'] = "Harbour",
        ['m'] = "Mines",
        ['w'] = "Wilds",
    };

    /// <summary>Every cell that rises later, in the order of its district's numbering, districts as listed.</summary>
    public static IReadOnlyList<PlannedCell> RisingCells { get; } = Number();

    public static int Columns => Rows[0].Length;

    public static int RowCount => Rows.Length;

    /// <summary>Whether a cell is part of the start, which stands from the first moment.</summary>
    public static bool IsStart(int column, int row) => char.IsUpper(At(column, row));

    /// <summary>Whether a cell of the start or of the plan is sand rather than grass.</summary>
    public static bool IsBeach(int column, int row) => char.ToLowerInvariant(At(column, row)) == 'b';

    /// <summary>The planned cell that a land product raises, or none for an id the plan does not know.</summary>
    public static PlannedCell? Find(string productId) =>
        RisingCells.FirstOrDefault(cell => cell.ProductId == productId);

    /// <summary>The planned cell at a place on the grid, or none for the start and the sea.</summary>
    public static PlannedCell? CellAt(int column, int row) =>
        RisingCells.FirstOrDefault(cell => cell.Column == column && cell.Row == row);

    /// <summary>The land as text for a land map: the start, and of the rest the cells that have risen.</summary>
    public static LandMap Map(Func<PlannedCell, bool> hasRisen)
    {
        var rows = new char[RowCount][];
        for (var row = 0; row < RowCount; row++)
        {
            rows[row] = new char[Columns];
            for (var column = 0; column < Columns; column++)
            {
                var risen = IsStart(column, row) || (CellAt(column, row) is { } cell && hasRisen(cell));
                rows[row][column] = !risen ? '.' : IsBeach(column, row) ? LandMap.Beach : LandMap.Grass;
            }
        }

        return new LandMap([.. rows.Select(row => new string(row))]);
    }

    private static char At(int column, int row) =>
        row >= 0 && row < Rows.Length && column >= 0 && column < Rows[row].Length ? Rows[row][column] : '.';

    // Each district counts outwards from the start: first the cells beside it, then those beside them; cells at
    // the same distance go from the far row to the near one and from west to east.
    private static List<PlannedCell> Number()
    {
        var distance = new Dictionary<(int, int), int>();
        var frontier = new Queue<(int Column, int Row)>();
        for (var row = 0; row < RowCount; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (IsStart(column, row))
                {
                    distance[(column, row)] = 0;
                    frontier.Enqueue((column, row));
                }
            }
        }

        while (frontier.TryDequeue(out var cell))
        {
            foreach (var (column, row) in (ReadOnlySpan<(int, int)>)
                [(cell.Column + 1, cell.Row), (cell.Column - 1, cell.Row), (cell.Column, cell.Row + 1),
                    (cell.Column, cell.Row - 1)])
            {
                if (At(column, row) != '.' && !distance.ContainsKey((column, row)))
                {
                    distance[(column, row)] = distance[(cell.Column, cell.Row)] + 1;
                    frontier.Enqueue((column, row));
                }
            }
        }

        var cells = new List<PlannedCell>();
        foreach (var (letter, district) in Districts)
        {
            var ordered = distance.Keys.Where(key => At(key.Item1, key.Item2) == letter)
                .OrderBy(key => distance[key]).ThenBy(key => key.Item2).ThenBy(key => key.Item1);
            var number = 1;
            foreach (var (column, row) in ordered)
            {
                cells.Add(new PlannedCell($"{CellPrefix}{district}_{number++}", district, column, row,
                    distance[(column, row)]));
            }
        }

        return cells;
    }
}
