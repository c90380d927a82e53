using Quillmoor.Content.Art;
using Quillmoor.Engine.Navigation;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The walkable ground of a land map, for the navigation grid: every land cell but a strip along the coast, so
/// that a body keeps its feet on the grass, with the rounded corners followed round, the step down from grass to
/// beach made a slope, and the decks of piers joined on.
/// </summary>
public static class LevelGround
{
    /// <summary>How far from the water's edge the middle of a walker stays.</summary>
    public const float CoastMargin = 0.55f;

    /// <summary>How far either side of the edge between grass and beach the ground slopes.</summary>
    public const float SlopeReach = 0.5f;

    private const float Half = LandCell.Size / 2;

    /// <summary>The box the grid covers: every cell with a cell to spare round it.</summary>
    public static Bounds Extent(LandMap map) => new(
        new Vector3(-Half - LandCell.Size, -1, -(map.Rows - 1) * LandCell.Size - Half - LandCell.Size),
        new Vector3((map.Columns - 1) * LandCell.Size + Half + LandCell.Size, 1, Half + LandCell.Size));

    public static NavSample Sample(LandMap map, Vector3 point, IReadOnlyList<LevelDeck> decks)
    {
        var (column, row) = CellOf(point);
        if (map.IsLand(column, row))
        {
            var local = point.XZ - LandMap.Centre(column, row).XZ;
            if (IsInland(local, map.CoastOf(column, row)))
            {
                return NavSample.Ground(HeightAt(map, column, row, local));
            }
        }

        foreach (var deck in decks)
        {
            if (deck.Holds(point))
            {
                return NavSample.Ground(deck.Centre.Y);
            }
        }

        return NavSample.None;
    }

    public static (int Column, int Row) CellOf(Vector3 point) =>
        (Maths.Floor((point.X + Half) / LandCell.Size), Maths.Floor((Half - point.Z) / LandCell.Size));

    /// <summary>Whether a point of a cell, from its middle with y towards north, is clear of its coast.</summary>
    private static bool IsInland(Vector2 local, CoastSides coast)
    {
        var inner = Half - CoastMargin;
        if ((Has(coast, CoastSides.East) && local.X > inner) || (Has(coast, CoastSides.West) && local.X < -inner)
            || (Has(coast, CoastSides.North) && local.Y > inner) || (Has(coast, CoastSides.South) && local.Y < -inner))
        {
            return false;
        }

        // Where two coasts meet the land is rounded, and the strip follows the curve.
        var east = local.X > 0 ? CoastSides.East : CoastSides.West;
        var north = local.Y > 0 ? CoastSides.North : CoastSides.South;
        var bend = Half - LandCell.CornerRadius;
        var corner = new Vector2(MathF.Abs(local.X), MathF.Abs(local.Y));
        if (Has(coast, east) && Has(coast, north) && corner.X > bend && corner.Y > bend)
        {
            return Vector2.Distance(corner, new Vector2(bend)) <= LandCell.CornerRadius - CoastMargin;
        }

        return true;
    }

    /// <summary>Grass lies at 0 and beach lower, sloping from one to the other across their shared edge.</summary>
    private static float HeightAt(LandMap map, int column, int row, Vector2 local)
    {
        var isBeach = map.IsBeach(column, row);
        var height = isBeach ? LandCell.BeachLevel : 0;
        Span<(int Column, int Row, float Reach)> sides =
        [
            (column + 1, row, Half - local.X),
            (column - 1, row, Half + local.X),
            (column, row - 1, Half - local.Y),
            (column, row + 1, Half + local.Y),
        ];
        foreach (var (next, nextRow, reach) in sides)
        {
            if (reach < SlopeReach && map.IsLand(next, nextRow) && map.IsBeach(next, nextRow) != isBeach)
            {
                // Halfway down at the edge itself, and level with this cell a reach away from it.
                var share = 0.5f * (1 - reach / SlopeReach);
                var other = isBeach ? 0 : LandCell.BeachLevel;
                height = float.Lerp(height, other, share);
            }
        }

        return height;
    }

    private static bool Has(CoastSides coast, CoastSides side) => (coast & side) != 0;
}
