namespace Quillmoor.Engine.Navigation;

/// <summary>
/// A* over the cells of one grid, in eight directions, with buffers made once so that a search allocates nothing.
/// It works on a copy of the grid's walkability for one mask, framed by a border of blocked cells so that no step
/// needs a bounds check. Diagonal steps need both cells beside them enterable, so no path cuts a corner.
/// </summary>
internal sealed partial class PathFinder
{
    private const byte Free = WalkMap.Free;
    private const byte Covered = WalkMap.Covered;
    private const byte Blocked = WalkMap.Blocked;

    // Covered ground is crossed only to get out from under an obstacle; the charge makes the way out short.
    private const float CoveredStepCost = 8;

    // A hair over the true distance makes the search favour nodes nearer the goal among equal ones.
    private const float Greed = 1.001f;

    // Open patches of fewer cells than this, shut in by obstacles, are too small to be worth a way in.
    private const int PocketCells = 16;

    // Walkers of a few different masks share a grid; each mask keeps its copy instead of rebuilding it by turns.
    private const int MapsKept = 3;

    private static readonly float Diagonal = MathF.Sqrt(2);

    private readonly NavigationGrid _grid;
    private readonly int _stride;
    private readonly WalkMap[] _maps;
    private readonly float[] _cost;
    private readonly float[] _estimate;
    private readonly int[] _parent;
    private readonly int[] _heapSlot;
    private readonly int[] _heap;
    private readonly int[] _seen;
    private readonly int[] _closed;
    private readonly int[] _steps;
    private byte[] _state = null!;
    private FreeLines _rows = null!;
    private FreeLines _columns = null!;
    private int _uses;
    private int _search;
    private int _heapCount;

    public PathFinder(NavigationGrid grid)
    {
        _grid = grid;
        _stride = grid.Width + 2;
        var cells = _stride * (grid.Depth + 2);
        _maps = [.. Enumerable.Range(0, MapsKept).Select(_ => new WalkMap(cells, _stride, grid.Depth + 2))];
        _cost = new float[cells];
        _estimate = new float[cells];
        _parent = new int[cells];
        _heapSlot = new int[cells];
        _heap = new int[cells];
        _seen = new int[cells];
        _closed = new int[cells];
        _steps = [1, -1, _stride, -_stride, _stride + 1, _stride - 1, -_stride + 1, -_stride - 1];
    }

    /// <summary>
    /// Fills <paramref name="cells"/> with the grid's cells from start to goal, or, when the goal cannot be reached,
    /// to the reached cell nearest to it; true when the goal was reached.
    /// </summary>
    public bool Search(int startCell, int goalCell, int areaMask, List<int> cells)
    {
        Prepare(areaMask);
        var (start, goal) = (Framed(startCell), Framed(goalCell));
        if (_state[start] == Free && _state[goal] == Free && Jump(start, goal, cells))
        {
            return true;
        }

        return Crawl(start, goal, cells);
    }

    /// <summary>A* cell by cell, which finds the way out from under an obstacle and the cell nearest a goal.</summary>
    private bool Crawl(int start, int goal, List<int> cells)
    {
        _search++;
        _heapCount = 0;
        var (goalX, goalZ) = (goal % _stride, goal / _stride);
        var nearest = start;
        var nearestDistance = float.PositiveInfinity;
        Open(start, parent: -1, cost: 0, Distance(start, goalX, goalZ));

        while (_heapCount > 0)
        {
            var cell = Pop();
            if (cell == goal)
            {
                nearest = goal;
                break;
            }

            _closed[cell] = _search;
            var distance = _estimate[cell] - _cost[cell];
            var isNearer = distance < nearestDistance - Maths.Epsilon
                || (distance < nearestDistance + Maths.Epsilon && _cost[cell] < _cost[nearest]);
            if (isNearer)
            {
                (nearest, nearestDistance) = (cell, distance);
            }

            var isOut = _state[cell] != Free;
            for (var i = 0; i < 4; i++)
            {
                Expand(cell, cell + _steps[i], 1, isOut, goalX, goalZ);
            }

            for (var i = 4; i < 8; i++)
            {
                var step = _steps[i];
                var next = cell + step;
                var besideA = cell + (step > 0 ? _stride : -_stride);
                var besideB = next - (step > 0 ? _stride : -_stride);
                if (CanEnter(besideA, isOut) && CanEnter(besideB, isOut))
                {
                    Expand(cell, next, Diagonal, isOut, goalX, goalZ);
                }
            }
        }

        TraceBack(nearest, cells);
        return nearest == goal;
    }

    private void TraceBack(int end, List<int> cells)
    {
        cells.Clear();
        for (var cell = end; cell >= 0; cell = _parent[cell])
        {
            cells.Add(Unframed(cell));
        }

        cells.Reverse();
    }

    /// <summary>
    /// Picks the copy of the grid's walkability for the mask, making it afresh in the least recently used slot when
    /// there is none, and renewing it when obstacles have changed since.
    /// </summary>
    private void Prepare(int areaMask)
    {
        var map = _maps[0];
        foreach (var kept in _maps)
        {
            var isBetter = kept.Mask == areaMask ? map.Mask != areaMask || kept.LastUse > map.LastUse
                : map.Mask != areaMask && kept.LastUse < map.LastUse;
            map = isBetter ? kept : map;
        }

        map.LastUse = ++_uses;
        (_state, _rows, _columns) = (map.State, map.Rows, map.Columns);
        if (map.Mask == areaMask && map.Version == _grid.Version)
        {
            return;
        }

        (map.Mask, map.Version) = (areaMask, _grid.Version);
        _rows.Clear();
        _columns.Clear();
        var width = _grid.Width;
        for (var z = 0; z < _grid.Depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                var cell = z * width + x;
                _state[(z + 1) * _stride + x + 1] = !_grid.IsGround(cell, areaMask) ? Blocked
                    : _grid.ObstaclesOver(cell) > 0 ? Covered
                    : Free;
            }
        }

        CoverPockets();
        for (var z = 1; z <= _grid.Depth; z++)
        {
            for (var x = 1; x <= width; x++)
            {
                if (_state[z * _stride + x] == Free)
                {
                    _rows.Set(line: z, along: x);
                    _columns.Set(line: x, along: z);
                }
            }
        }
    }

    /// <summary>Whether a cell is open ground shut in by obstacles too tightly to leave but through one.</summary>
    public bool IsPocket(int cell, int areaMask)
    {
        Prepare(areaMask);
        return _state[Framed(cell)] == Covered && _grid.ObstaclesOver(cell) == 0;
    }

    /// <summary>
    /// Counts as covered every patch of open ground smaller than a pocket that obstacles shut in, such as the gap
    /// left between crops that grew back round a walker: whoever stands there walks out as from under an obstacle,
    /// and no way leads in.
    /// </summary>
    private void CoverPockets()
    {
        _search++;
        var patch = _heap;
        for (var first = 0; first < _state.Length; first++)
        {
            if (_state[first] != Free || _closed[first] == _search)
            {
                continue;
            }

            // Walked in four directions, as a walker steps axis by axis.
            var (count, next, touchesCover) = (1, 0, false);
            patch[0] = first;
            _closed[first] = _search;
            while (next < count)
            {
                var cell = patch[next++];
                for (var i = 0; i < 4; i++)
                {
                    var beside = cell + _steps[i];
                    touchesCover |= _state[beside] == Covered;
                    if (_state[beside] == Free && _closed[beside] != _search)
                    {
                        _closed[beside] = _search;
                        patch[count++] = beside;
                    }
                }
            }

            if (touchesCover && count < PocketCells)
            {
                for (var i = 0; i < count; i++)
                {
                    _state[patch[i]] = Covered;
                }
            }
        }
    }

    private bool CanEnter(int cell, bool isOut) => _state[cell] == Free || (isOut && _state[cell] == Covered);

    private void Expand(int from, int cell, float step, bool isOut, int goalX, int goalZ)
    {
        if (_closed[cell] == _search || !CanEnter(cell, isOut))
        {
            return;
        }

        var cost = _cost[from] + (_state[cell] == Free ? step : step * CoveredStepCost);
        if (_seen[cell] != _search)
        {
            Open(cell, from, cost, Distance(cell, goalX, goalZ));
        }
        else if (cost < _cost[cell])
        {
            _estimate[cell] += cost - _cost[cell];
            _cost[cell] = cost;
            _parent[cell] = from;
            Rise(_heapSlot[cell]);
        }
    }

    private int Framed(int cell) => (cell / _grid.Width + 1) * _stride + cell % _grid.Width + 1;

    private int Unframed(int cell) => (cell / _stride - 1) * _grid.Width + cell % _stride - 1;

    private float Distance(int cell, int goalX, int goalZ) =>
        Greed * Octile(Math.Abs(goalX - cell % _stride), Math.Abs(goalZ - cell / _stride));

    private static float Octile(int dx, int dz) => Math.Abs(dx - dz) + Diagonal * Math.Min(dx, dz);

    private void Open(int cell, int parent, float cost, float distance)
    {
        _seen[cell] = _search;
        _cost[cell] = cost;
        _estimate[cell] = cost + distance;
        _parent[cell] = parent;
        _heap[_heapCount] = cell;
        _heapSlot[cell] = _heapCount;
        Rise(_heapCount++);
    }

    private int Pop()
    {
        var top = _heap[0];
        _heapCount--;
        if (_heapCount > 0)
        {
            Place(_heap[_heapCount], slot: 0);
            Sink(0);
        }

        return top;
    }

    private void Rise(int slot)
    {
        var cell = _heap[slot];
        var key = _estimate[cell];
        while (slot > 0)
        {
            var parentSlot = (slot - 1) / 2;
            if (_estimate[_heap[parentSlot]] <= key)
            {
                break;
            }

            Place(_heap[parentSlot], slot);
            slot = parentSlot;
        }

        Place(cell, slot);
    }

    private void Sink(int slot)
    {
        var cell = _heap[slot];
        var key = _estimate[cell];
        while (true)
        {
            var child = 2 * slot + 1;
            if (child >= _heapCount)
            {
                break;
            }

            if (child + 1 < _heapCount && _estimate[_heap[child + 1]] < _estimate[_heap[child]])
            {
                child++;
            }

            if (_estimate[_heap[child]] >= key)
            {
                break;
            }

            Place(_heap[child], slot);
            slot = child;
        }

        Place(cell, slot);
    }

    private void Place(int cell, int slot)
    {
        _heap[slot] = cell;
        _heapSlot[cell] = slot;
    }
}
