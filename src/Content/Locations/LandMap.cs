using Quillmoor.Content.Art;

namespace Quillmoor.Content.Locations;

/// <summary>
/// Which squares of a location are land, drawn as text seen from above: one line per row, the first line farthest
/// (+z), one character per column from the left (-x); <c>#</c> is grass, <c>s</c> is beach and anything else is
/// sea. Cell (0, 0) is centred on the world origin.
/// </summary>
public sealed class LandMap
{
    public const char Grass = '#';

    public const char Beach = 's';

    private readonly string[] _rows;

    public LandMap(params string[] rows)
    {
        ArgumentOutOfRangeException.ThrowIfZero(rows.Length);
        _rows = rows;
    }

    public int Rows => _rows.Length;

    public int Columns => _rows.Max(row => row.Length);

    public bool IsLand(int column, int row) => At(column, row) is Grass or Beach;

    public bool IsBeach(int column, int row) => At(column, row) == Beach;

    /// <summary>The middle of a cell on the ground.</summary>
    public static Vector3 Centre(int column, int row) => new(column * LandCell.Size, 0, -row * LandCell.Size);

    /// <summary>Every land cell with the sides on which the sea lies, row by row from the far one.</summary>
    public IEnumerable<(int Column, int Row, CoastSides Coast)> Cells()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < _rows[row].Length; column++)
            {
                if (IsLand(column, row))
                {
                    yield return (column, row, CoastOf(column, row));
                }
            }
        }
    }

    public CoastSides CoastOf(int column, int row)
    {
        var coast = CoastSides.None;
        coast |= IsLand(column, row - 1) ? CoastSides.None : CoastSides.North;
        coast |= IsLand(column + 1, row) ? CoastSides.None : CoastSides.East;
        coast |= IsLand(column, row + 1) ? CoastSides.None : CoastSides.South;
        coast |= IsLand(column - 1, row) ? CoastSides.None : CoastSides.West;
        return coast;
    }

    /// <summary>
    /// The sides of a cell whose walls can be seen: those on the coast, and for grass, those above a beach, which
    /// lies lower.
    /// </summary>
    public CoastSides WallsOf(int column, int row)
    {
        var walls = CoastOf(column, row);
        if (IsBeach(column, row))
        {
            return walls;
        }

        walls |= IsBeach(column, row - 1) ? CoastSides.North : CoastSides.None;
        walls |= IsBeach(column + 1, row) ? CoastSides.East : CoastSides.None;
        walls |= IsBeach(column, row + 1) ? CoastSides.South : CoastSides.None;
        walls |= IsBeach(column - 1, row) ? CoastSides.West : CoastSides.None;
        return walls;
    }

    private char At(int column, int row) =>
        row >= 0 && row < _rows.Length && column >= 0 && column < _rows[row].Length ? _rows[row][column] : ' ';
}
