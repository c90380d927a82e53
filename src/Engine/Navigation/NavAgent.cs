namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Walks its object over the navigation grid to a destination, in physics steps, and arrives exactly. It takes up
/// any position written to its transform, finds the grid when one appears, and at rest writes nothing at all.
/// </summary>
public partial class NavAgent : Component
{
    /// <summary>How far from open ground a new agent or a direct write may be, and still be put on it.</summary>
    public const float AttachReach = 1;

    /// <summary>How far a pushed agent that stands on no ground looks for ground to be set down on.</summary>
    public const float StrandedReach = 8;

    private readonly NavPath _path = new();
    private NavigationGrid? _grid;
    private Vector3 _position;
    private Vector3 _written;
    private Vector3 _wanted;
    private bool _isFollowing;
    private bool _isWanted;
    private bool _isPlanDue;
    private int _corner;
    private int _gridVersion;
    private float _speed;

    /// <summary>Top speed, in units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast the agent gains and loses speed, in units a second per second.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>How fast it turns to face where it goes, in degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>How short of the destination it may stop. At 0 it stops on the destination itself.</summary>
    public float StoppingDistance { get; set; }

    public int AreaMask { get; set; } = NavAreas.All;

    /// <summary>Whether the agent turns its object to face the way it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Holds the agent on its path: it slows to a halt and keeps the path for when it goes on.</summary>
    public bool IsHeld { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Where the path ends: the destination, or the nearest reachable point to it.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Whether the agent has a path that it has not finished.</summary>
    public bool HasPath => _isFollowing;

    public NavPathStatus PathStatus => _path.Status;

    /// <summary>The path last found, corner by corner.</summary>
    public NavPath Path => _path;

    /// <summary>How far the agent still has to walk along its path; 0 with no path.</summary>
    public float DistanceLeft
    {
        get
        {
            if (!_isFollowing)
            {
                return 0;
            }

            var corners = _path.CornerList;
            var remaining = Vector2.Distance(_position.XZ, corners[_corner].XZ);
            for (var i = _corner + 1; i < corners.Count; i++)
            {
                remaining += Vector2.Distance(corners[i - 1].XZ, corners[i].XZ);
            }

            return remaining;
        }
    }

    /// <summary>Whether there is a grid and the agent stands on ground of its mask.</summary>
    public bool IsOnGrid
    {
        get
        {
            AdoptWrites();
            return NavGround.Current is { } grid && grid.TryGetCell(_position, out var cell)
                && grid.IsGround(cell, AreaMask);
        }
    }

    /// <summary>
    /// Finds a path to a point and starts along it. Before there is a grid the point is kept, and the path is found
    /// when a grid appears. False when no path can be found now.
    /// </summary>
    public bool GoTo(Vector3 destination)
    {
        AdoptWrites();

        // Asking again for the same point on unchanged ground would only find the same path.
        var isSame = _isWanted && destination == _wanted && !_isPlanDue && _grid is { } current
            && current == NavGround.Current && current.Version == _gridVersion;
        if (isSame)
        {
            return _path.Status != NavPathStatus.Invalid;
        }

        _wanted = destination;
        _isWanted = true;
        Destination = destination;
        if (NavGround.Current is not { } grid)
        {
            _path.Clear();
            return true;
        }

        Attach(grid);
        return Plan(grid);
    }

    /// <summary>Forgets the path and the destination, and halts at once.</summary>
    public void Stop()
    {
        _path.Clear();
        _isFollowing = _isWanted = false;
        Velocity = default;
        _speed = 0;
    }

    /// <summary>Moves the agent to a point at once, without walking, and forgets its path.</summary>
    public bool PlaceAt(Vector3 position)
    {
        Stop();
        Write(position);
        return IsOnGrid;
    }

    /// <summary>
    /// Moves the agent by an offset over the ground at once, as a push would, sliding along the edge of whatever
    /// blocks it. Its path, if any, is found again from where it ends up.
    /// </summary>
    public void Move(Vector3 offset)
    {
        AdoptWrites();
        if (NavGround.Current is not { } grid)
        {
            Write(_position + offset);
            return;
        }

        Attach(grid);
        if (IsStranded(grid, out var ground))
        {
            // Land that sank or changed under the agent leaves it where no step can be taken; a push means to
            // walk, so it is set down on the nearest ground first.
            Write(ground);
        }

        Write(Slide(grid, _position, _position + offset));
        _isPlanDue = true;
    }

    protected override void OnEnable()
    {
        _position = _written = Transform.Position;
        _isPlanDue = true;
    }

    protected override void OnPhysicsStep()
    {
        AdoptWrites();
        var grid = NavGround.Current;
        if (grid is null)
        {
            _grid = null;
            return;
        }

        var isAttached = Attach(grid);
        if (_isWanted && (isAttached || _isPlanDue || grid.Version != _gridVersion))
        {
            Plan(grid);
        }

        Advance(grid, Clock.Delta);
    }
}
