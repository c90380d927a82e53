namespace Quillmoor.Engine.Navigation;

// Finding ways over the grid.
public sealed partial class NavigationGrid
{
    /// <summary>How far a destination off open ground may be moved onto it and still count as reached.</summary>
    public const float DestinationReach = 1;

    private readonly PathFinder _finder;

    /// <summary>
    /// Finds the shortest way from one point to another over cells the mask allows, pulled straight wherever the
    /// ground is open. A start under an obstacle gets a way out; an unreachable end gets a partial path.
    /// </summary>
    public NavPathStatus FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Clear();
        if (!TryGetCell(from, out var start))
        {
            return path.Status;
        }

        var goal = Destination(to, areaMask, ref to);
        var isComplete = start == goal || _finder.Search(start, goal, areaMask, path.Cells);
        if (start == goal)
        {
            path.Cells.Add(start);
        }

        var endCell = path.Cells[^1];
        var end = isComplete ? to : Lift(NearestWithin(endCell, to.XZ), endCell);
        PullStraight(from, end, areaMask, path);
        path.Status = isComplete ? NavPathStatus.Complete : NavPathStatus.Partial;
        return path.Status;
    }

    /// <summary>The cell to search for: the destination's own when open, else open ground just beside it.</summary>
    private int Destination(Vector3 wanted, int areaMask, ref Vector3 end)
    {
        if (TryGetCell(wanted, out var cell) && IsOpen(cell, areaMask))
        {
            end = wanted with { Y = _heights[cell] };
            return cell;
        }

        if (Sample(wanted, DestinationReach, areaMask, out var hit))
        {
            end = hit.Position;
            TryGetCell(end, out cell);
            return cell;
        }

        // Nothing open near: aim at the nearest cell, and settle for a partial path.
        var clamped = Vector2.Clamp(wanted.XZ, Origin, Origin + new Vector2(Width, Depth) * CellSize * 0.99999f);
        TryGetCell(new Vector3(clamped.X, 0, clamped.Y), out cell);
        end = wanted;
        return cell;
    }

    /// <summary>
    /// Keeps only the corners that a straight leg cannot skip. The points tried are the start, the centre of each
    /// cell where the search turned, and the end: each follows the one before in a straight run of free cells, so
    /// a corner is always one that can be walked to.
    /// </summary>
    private void PullStraight(Vector3 from, Vector3 end, int areaMask, NavPath path)
    {
        var cells = path.Cells;
        var corners = path.CornerList;
        corners.Add(from);
        var anchor = from.XZ;
        var previous = anchor;
        var previousCell = cells[0];
        for (var i = 0; i <= cells.Count; i++)
        {
            var isTurn = i == 0 || i >= cells.Count - 1 || IsTurn(cells[i - 1], cells[i], cells[i + 1]);
            if (!isTurn)
            {
                continue;
            }

            var cell = cells[Math.Min(i, cells.Count - 1)];
            var point = i == cells.Count ? end.XZ : CenterOf(cell).XZ;
            if (!Trace(anchor, point, areaMask, out _))
            {
                corners.Add(Lift(previous, previousCell));
                anchor = previous;
            }

            previous = point;
            previousCell = cell;
        }

        corners.Add(end);
    }

    private bool IsTurn(int before, int cell, int after) => cell - before != after - cell;

    private Vector3 Lift(Vector2 point, int cell) => new(point.X, _heights[cell], point.Y);
}
