/*
 * Finds what a ray or a moving ball meets by stepping through the grid's X and Z cells in order of
 * distance; height plays no part in choosing cells. Nearest and All both drive a Walk: each call
 * to Next refills the shared Candidates list, and the caller filters and casts what it holds.
 * Nearest stops once no later cell can hold a closer hit, while All goes on to the end and keeps
 * its buffer sorted through Insert.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>Walks a ray through the grid, cell by cell from its origin, and casts it against what the cells hold.</summary>
internal static class Sweeps
{
    /// <summary>
    /// Caps a walk at 65536 cells, so a very long or endless ray still ends.
    /// </summary>
    private const int MostCells = 1 << 16;

    private static readonly List<Hitbox> Candidates = [];

    static Sweeps() => Statics.OnReset(Candidates.Clear);

    public static bool Nearest(Ray ray, float radius, float maxDistance, QueryFilter filter, out RayHit hit)
    {
        hit = default;
        var best = maxDistance;
        var found = false;
        var walk = new Walk(ray, radius, maxDistance);
        while (walk.Next(Candidates))
        {
            foreach (var hitbox in Candidates)
            {
                // Because best starts at maxDistance, one comparison checks both range and
                // nearness; at equal distances the later candidate wins.
                if (filter.Admits(hitbox) && Cast(ray, radius, hitbox, out var candidate) && candidate.Distance <= best)
                {
                    (hit, best, found) = (candidate, candidate.Distance, true);
                }
            }

            // Any hit nearer than the end of this cell has been seen: its point lies in a cell already walked.
            if (found && best <= walk.CellExit)
            {
                break;
            }
        }

        Candidates.Clear();
        return found;
    }

    public static int All(Ray ray, float maxDistance, QueryFilter filter, Span<RayHit> hits)
    {
        var count = 0;
        var walk = new Walk(ray, radius: 0, maxDistance);
        while (walk.Next(Candidates))
        {
            foreach (var hitbox in Candidates)
            {
                if (filter.Admits(hitbox) && Cast(ray, radius: 0, hitbox, out var hit) && hit.Distance <= maxDistance)
                {
                    Insert(hits, ref count, hit);
                }
            }
        }

        Candidates.Clear();
        return count;
    }

    private static bool Cast(Ray ray, float radius, Hitbox hitbox, out RayHit hit)
    {
        hit = default;
        if (!Casts.Cast(ray.Origin, ray.Direction, radius, hitbox.Volume, out var distance, out var normal))
        {
            return false;
        }

        // ray.At(distance) is the ball's centre at contact, so stepping back along the normal by
        // the radius gives the surface point: a ball of radius 0.5 whose centre stops at height
        // 2.5 over a level floor touches it at height 2.
        hit = new RayHit(ray.At(distance) - normal * radius, normal, distance, hitbox);
        return true;
    }

    /// <summary>Keeps the buffer sorted by distance, dropping the farthest when it is full.</summary>
    private static void Insert(Span<RayHit> hits, ref int count, RayHit hit)
    {
        // Equal distances keep their order of arrival. With room for three and 1, 4, 6 held, a hit
        // at 2 takes slot 1, 4 moves to slot 2 and 6 falls out.
        var at = count;
        while (at > 0 && hits[at - 1].Distance > hit.Distance)
        {
            at--;
        }

        if (at >= hits.Length)
        {
            return;
        }

        var last = Math.Min(count, hits.Length - 1);
        for (var i = last; i > at; i--)
        {
            hits[i] = hits[i - 1];
        }

        hits[at] = hit;
        count = Math.Min(count + 1, hits.Length);
    }

    /// <summary>The cells along a ray, each widened by the radius of a moving ball.</summary>
    private struct Walk
    {
        private readonly int _reach;
        private readonly int _stepX;
        private readonly int _stepZ;
        private readonly float _deltaX;
        private readonly float _deltaZ;
        private readonly float _leave;
        private readonly int _search;
        private int _x;
        private int _z;
        private float _nextX;
        private float _nextZ;
        private int _cells;
        private bool _isDone;
        private bool _isStarted;

        public Walk(Ray ray, float radius, float maxDistance)
        {
            Contacts.Measure();
            _search = Grid.BeginSearch();
            // A radius of 0 gives 0, just the ray's own cell; a positive radius up to one cell
            // size gives 1, a block of three by three.
            _reach = (int)MathF.Ceiling(radius / Grid.CellSize);
            var extent = Grid.Extent;
            var margin = radius + Grid.CellSize;
            var enter = 0f;
            _leave = maxDistance;
            // With no cells, no direction or no overlap with the widened extent, the cell walk is
            // over before it starts, though Next still offers the large hitboxes once.
            _isDone = extent.MinX > extent.MaxX || ray.Direction == Vector3.Zero
                || !Clip(ray.Origin.X, ray.Direction.X, (extent.MinX * Grid.CellSize) - margin,
                    ((extent.MaxX + 1) * Grid.CellSize) + margin, ref enter, ref _leave)
                || !Clip(ray.Origin.Z, ray.Direction.Z, (extent.MinZ * Grid.CellSize) - margin,
                    ((extent.MaxZ + 1) * Grid.CellSize) + margin, ref enter, ref _leave);
            // Starting where the ray enters the widened extent skips the stretch before it. Axis
            // still measures from the ray's origin, so its distances compare with _leave.
            var start = ray.At(enter);
            _x = Grid.Cell(start.X);
            _z = Grid.Cell(start.Z);
            (_stepX, _deltaX, _nextX) = Axis(ray.Origin.X, ray.Direction.X, _x);
            (_stepZ, _deltaZ, _nextZ) = Axis(ray.Origin.Z, ray.Direction.Z, _z);
        }

        /// <summary>How far along the ray the cell last walked ends.</summary>
        public float CellExit { get; private set; }

        /// <summary>Gathers the next cell's hitboxes, with the large ones on the first call; false at the end.</summary>
        public bool Next(List<Hitbox> found)
        {
            found.Clear();
            var search = _search;
            if (!_isStarted)
            {
                _isStarted = true;
                Grid.GatherLarge(found, search);
                if (_isDone)
                {
                    CellExit = float.PositiveInfinity;
                    return true;
                }
            }

            if (_isDone)
            {
                return false;
            }

            for (var x = _x - _reach; x <= _x + _reach; x++)
            {
                for (var z = _z - _reach; z <= _z + _reach; z++)
                {
                    Grid.GatherCell(x, z, found, search);
                }
            }

            CellExit = MathF.Min(MathF.Min(_nextX, _nextZ), _leave);
            // The flag takes effect on the next call, so this last cell's hitboxes are still
            // returned. A ray straight up or down has both boundaries at infinity and ends here
            // after one cell.
            _isDone = CellExit >= _leave || ++_cells >= MostCells;
            if (_nextX < _nextZ)
            {
                _x += _stepX;
                _nextX += _deltaX;
            }
            else
            {
                _z += _stepZ;
                _nextZ += _deltaZ;
            }

            return true;
        }

        private static (int Step, float Delta, float Next) Axis(float origin, float direction, int cell)
        {
            if (direction == 0)
            {
                return (0, float.PositiveInfinity, float.PositiveInfinity);
            }

            // The boundary is the side the ray leaves by. With a cell size of 4, origin 3 and cell
            // 0, direction 1 gives (4 - 3) / 1 = 1 and direction -1 gives (0 - 3) / -1 = 3.
            var boundary = (direction > 0 ? cell + 1 : cell) * Grid.CellSize;
            return (Math.Sign(direction), Grid.CellSize / MathF.Abs(direction), (boundary - origin) / direction);
        }

        /// <summary>Narrows the stretch of the ray that lies between two planes across one axis.</summary>
        private static bool Clip(float origin, float direction, float min, float max, ref float enter, ref float leave)
        {
            if (direction == 0)
            {
                return origin >= min && origin <= max;
            }

            // A negative direction meets max first: from 10 with direction -1 and planes at 0 and
            // 4, near is 10 and far is 6, so they swap and the stretch runs from 6 to 10.
            var near = (min - origin) / direction;
            var far = (max - origin) / direction;
            if (near > far)
            {
                (near, far) = (far, near);
            }

            enter = MathF.Max(enter, near);
            leave = MathF.Min(leave, far);
            return enter <= leave;
        }
    }
}
