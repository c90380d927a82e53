namespace Quillmoor.Engine.Navigation;

// Questions about points and lines on the grid.
public sealed partial class NavigationGrid
{
    /// <summary>
    /// The open point nearest to a point, no further than <paramref name="radius"/> across the ground, at the height
    /// of its cell. A point on open ground is its own answer.
    /// </summary>
    public bool Sample(Vector3 point, float radius, int areaMask, out NavHit hit)
    {
        var reach = Maths.Ceiling(radius / CellSize);
        var centerX = Maths.Floor((point.X - Origin.X) / CellSize);
        var centerZ = Maths.Floor((point.Z - Origin.Y) / CellSize);
        var bestSquared = radius * radius;
        var found = false;
        hit = default;
        for (var z = Math.Max(0, centerZ - reach); z <= Math.Min(Depth - 1, centerZ + reach); z++)
        {
            for (var x = Math.Max(0, centerX - reach); x <= Math.Min(Width - 1, centerX + reach); x++)
            {
                var cell = z * Width + x;
                if (!IsOpen(cell, areaMask))
                {
                    continue;
                }

                var nearest = NearestWithin(cell, point.XZ);
                var squared = Vector2.DistanceSquared(nearest, point.XZ);
                if (squared < bestSquared || (squared == bestSquared && !found))
                {
                    bestSquared = squared;
                    found = true;
                    var position = new Vector3(nearest.X, _heights[cell], nearest.Y);
                    hit = new NavHit(position, MathF.Sqrt(squared), AreaOf(cell));
                }
            }
        }

        return found;
    }

    /// <summary>
    /// Walks the ground in a straight line and reports where it first leaves open ground, or stops at the end.
    /// True when something is in the way.
    /// </summary>
    public bool CastRay(Vector3 from, Vector3 to, int areaMask, out NavHit hit)
    {
        var isClear = Trace(from.XZ, to.XZ, areaMask, out var stop);
        var position = isClear ? to : new Vector3(stop.X, HeightAt(from), stop.Y);
        if (TryGetCell(position, out var cell))
        {
            position.Y = _heights[cell];
        }

        hit = new NavHit(position, Vector2.Distance(from.XZ, stop), cell >= 0 ? AreaOf(cell) : NavAreas.NotWalkable);
        return !isClear;
    }

    /// <summary>
    /// The nearest point, within <paramref name="radius"/>, where open ground ends: a blocked or covered cell, or the
    /// grid's border. A point off open ground is its own edge.
    /// </summary>
    public bool ClosestEdge(Vector3 point, float radius, int areaMask, out NavHit hit)
    {
        var reach = Maths.Ceiling(radius / CellSize) + 1;
        var centerX = Maths.Floor((point.X - Origin.X) / CellSize);
        var centerZ = Maths.Floor((point.Z - Origin.Y) / CellSize);
        var best = new Vector2(float.NaN);
        var bestSquared = radius * radius;
        for (var z = centerZ - reach; z <= centerZ + reach; z++)
        {
            for (var x = centerX - reach; x <= centerX + reach; x++)
            {
                var isInside = x >= 0 && z >= 0 && x < Width && z < Depth;
                if (isInside && IsOpen(z * Width + x, areaMask))
                {
                    continue;
                }

                var min = Origin + new Vector2(x, z) * CellSize;
                var nearest = Vector2.Clamp(point.XZ, min, min + new Vector2(CellSize));
                var squared = Vector2.DistanceSquared(nearest, point.XZ);
                if (squared <= bestSquared)
                {
                    (best, bestSquared) = (nearest, squared);
                }
            }
        }

        var found = !float.IsNaN(best.X);
        var edge = new Vector3(best.X, point.Y, best.Y);
        hit = found ? new NavHit(edge, MathF.Sqrt(bestSquared), AreaAt(point)) : default;
        return found;
    }

    /// <summary>The area of the cell under a point; "Not Walkable" off the grid.</summary>
    public int AreaAt(Vector3 point) => TryGetCell(point, out var cell) ? AreaOf(cell) : NavAreas.NotWalkable;

    /// <summary>The ground's height under a point, or the point's own height off the grid.</summary>
    public float HeightAt(Vector3 point) => TryGetCell(point, out var cell) ? _heights[cell] : point.Y;

    /// <summary>
    /// The point of a cell nearest to another. A cell holds only its low edges, so the high ones are shy.
    /// </summary>
    internal Vector2 NearestWithin(int cell, Vector2 point)
    {
        var min = Origin + new Vector2(cell % Width, cell / Width) * CellSize;
        var max = min + new Vector2(CellSize);
        var isInside = point.X >= min.X && point.Y >= min.Y && point.X < max.X && point.Y < max.Y;
        return isInside ? point : Vector2.Clamp(point, min, min + new Vector2(CellSize * (1 - 1e-3f)));
    }

    /// <summary>
    /// Follows a line cell by cell, as a walker would step, and gives where it is first stopped. A line through the
    /// corner of four cells needs both cells beside the corner free.
    /// </summary>
    internal bool Trace(Vector2 from, Vector2 to, int areaMask, out Vector2 stop)
    {
        stop = from;
        var a = (from - Origin) / CellSize;
        var b = (to - Origin) / CellSize;
        int x = Maths.Floor(a.X), z = Maths.Floor(a.Y);
        int endX = Maths.Floor(b.X), endZ = Maths.Floor(b.Y);
        if (x < 0 || z < 0 || x >= Width || z >= Depth)
        {
            return false;
        }

        var delta = b - a;
        int stepX = Math.Sign(delta.X), stepZ = Math.Sign(delta.Y);
        var spanX = stepX == 0 ? float.PositiveInfinity : 1 / MathF.Abs(delta.X);
        var spanZ = stepZ == 0 ? float.PositiveInfinity : 1 / MathF.Abs(delta.Y);
        var nextX = stepX > 0 ? (x + 1 - a.X) * spanX : stepX < 0 ? (a.X - x) * spanX : float.PositiveInfinity;
        var nextZ = stepZ > 0 ? (z + 1 - a.Y) * spanZ : stepZ < 0 ? (a.Y - z) * spanZ : float.PositiveInfinity;
        var cell = z * Width + x;
        var remaining = Math.Abs(endX - x) + Math.Abs(endZ - z);
        while (remaining > 0)
        {
            float t;
            var isCorner = MathF.Abs(nextX - nextZ) < 1e-5f && x != endX && z != endZ;
            if (isCorner)
            {
                t = nextX;
                var isBlocked = !Enterable(cell, x + stepX, z, areaMask) || !Enterable(cell, x, z + stepZ, areaMask);
                if (isBlocked)
                {
                    stop = Vector2.Lerp(from, to, t);
                    return false;
                }

                x += stepX;
                z += stepZ;
                nextX += spanX;
                nextZ += spanZ;
                remaining -= 2;
            }
            else if (nextX < nextZ ? x != endX : z == endZ)
            {
                t = nextX;
                x += stepX;
                nextX += spanX;
                remaining--;
            }
            else
            {
                t = nextZ;
                z += stepZ;
                nextZ += spanZ;
                remaining--;
            }

            if (!Enterable(cell, x, z, areaMask))
            {
                stop = Vector2.Lerp(from, to, t);
                return false;
            }

            cell = z * Width + x;
        }

        stop = to;
        return true;
    }

    private bool Enterable(int from, int x, int z, int areaMask) =>
        x >= 0 && z >= 0 && x < Width && z < Depth && CanEnter(from, z * Width + x, areaMask);
}
