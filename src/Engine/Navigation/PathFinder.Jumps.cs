namespace Quillmoor.Engine.Navigation;

// Jump point search: on open ground, runs along straight lines and only stops where a way opens to the side, so
// that the heap holds a few turning points instead of every cell.
internal sealed partial class PathFinder
{
    private int _goal;

    /// <summary>Searches only open ground, from open start to open goal; the cells given are turning points.</summary>
    private bool Jump(int start, int goal, List<int> cells)
    {
        _search++;
        _heapCount = 0;
        _goal = goal;
        var (goalX, goalZ) = (goal % _stride, goal / _stride);
        Open(start, parent: -1, cost: 0, Distance(start, goalX, goalZ));
        while (_heapCount > 0)
        {
            var cell = Pop();
            if (cell == goal)
            {
                TraceBack(goal, cells);
                return true;
            }

            _closed[cell] = _search;
            ExpandJumps(cell, goalX, goalZ);
        }

        return false;
    }

    private void ExpandJumps(int cell, int goalX, int goalZ)
    {
        var parent = _parent[cell];
        if (parent < 0)
        {
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    if ((dx != 0 || dz != 0) && (dx == 0 || dz == 0 || CanCross(cell, dx, dz)))
                    {
                        JumpTo(cell, dx, dz, goalX, goalZ);
                    }
                }
            }

            return;
        }

        var dirX = Math.Sign(cell % _stride - parent % _stride);
        var dirZ = Math.Sign(cell / _stride - parent / _stride);
        if (dirX != 0 && dirZ != 0)
        {
            JumpTo(cell, dirX, 0, goalX, goalZ);
            JumpTo(cell, 0, dirZ, goalX, goalZ);
            if (CanCross(cell, dirX, dirZ))
            {
                JumpTo(cell, dirX, dirZ, goalX, goalZ);
            }

            return;
        }

        // Going straight: on, and to either side, since a way to the side is what made this a turning point.
        var (sideX, sideZ) = (dirZ, dirX);
        JumpTo(cell, dirX, dirZ, goalX, goalZ);
        JumpTo(cell, sideX, sideZ, goalX, goalZ);
        JumpTo(cell, -sideX, -sideZ, goalX, goalZ);
        if (CanCross(cell, dirX + sideX, dirZ + sideZ))
        {
            JumpTo(cell, dirX + sideX, dirZ + sideZ, goalX, goalZ);
        }

        if (CanCross(cell, dirX - sideX, dirZ - sideZ))
        {
            JumpTo(cell, dirX - sideX, dirZ - sideZ, goalX, goalZ);
        }
    }

    private void JumpTo(int from, int dx, int dz, int goalX, int goalZ)
    {
        var found = dx != 0 && dz != 0 ? JumpDiagonally(from, dx, dz) : JumpStraight(from, dx + dz * _stride);
        if (found < 0 || _closed[found] == _search)
        {
            return;
        }

        var reach = Octile(Math.Abs(found % _stride - from % _stride), Math.Abs(found / _stride - from / _stride));
        var cost = _cost[from] + reach;
        if (_seen[found] != _search)
        {
            Open(found, from, cost, Distance(found, goalX, goalZ));
        }
        else if (cost < _cost[found])
        {
            _estimate[found] += cost - _cost[found];
            _cost[found] = cost;
            _parent[found] = from;
            Rise(_heapSlot[found]);
        }
    }

    /// <summary>The next turning point along a straight line, or -1 where the line runs into blocked ground.</summary>
    private int JumpStraight(int cell, int step)
    {
        var (x, z) = (cell % _stride, cell / _stride);
        var isAlongX = step is 1 or -1;
        var found = isAlongX
            ? _rows.Scan(line: z, along: x, direction: step, _goal / _stride == z ? _goal % _stride : -1)
            : _columns.Scan(line: x, along: z, Math.Sign(step), _goal % _stride == x ? _goal / _stride : -1);
        return found < 0 ? -1 : isAlongX ? z * _stride + found : found * _stride + x;
    }

    /// <summary>The next cell along a diagonal from which a straight line finds a turning point, or -1.</summary>
    private int JumpDiagonally(int cell, int dx, int dz)
    {
        var stepZ = dz * _stride;
        while (true)
        {
            if (_state[cell + dx] != Free || _state[cell + stepZ] != Free || _state[cell + dx + stepZ] != Free)
            {
                return -1;
            }

            cell += dx + stepZ;
            if (cell == _goal || JumpStraight(cell, dx) >= 0 || JumpStraight(cell, stepZ) >= 0)
            {
                return cell;
            }
        }
    }

    /// <summary>Whether a diagonal step is open: the cell it goes to and both beside it.</summary>
    private bool CanCross(int cell, int dx, int dz) =>
        _state[cell + dx] == Free && _state[cell + dz * _stride] == Free && _state[cell + dx + dz * _stride] == Free;
}
