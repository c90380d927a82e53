namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Covers the cells under a box or a circle while it is enabled, so that agents go round. Switching it on or off, or
/// moving it, changes paths at once and rebuilds nothing.
/// </summary>
public class NavObstacle : Component
{
    private NavigationGrid? _laidOn;
    private NavFootprint _laid;
    private bool _isMoved;
    private Action? _noteMoved;

    public NavObstacleShape Shape { get; init; } = NavObstacleShape.Box;

    /// <summary>The box's size in x and z, before the object's scale.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The circle's radius, before the object's scale.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>Extra room on every side, so that walkers keep their bodies clear of what the shape is.</summary>
    public float Margin { get; init; }

    /// <summary>The footprint as the object now stands: its position, its turn about y, and its scale.</summary>
    public NavFootprint Footprint
    {
        get
        {
            var center = Transform.Position.XZ;
            var scale = Transform.WorldScale;
            return Shape == NavObstacleShape.Circle
                ? NavFootprint.Circle(center, Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)) + Margin)
                : NavFootprint.Box(center, Vector2.Abs(Size * scale.XZ) + new Vector2(2 * Margin), Transform.Angles.Y);
        }
    }

    protected override void OnEnable()
    {
        Transform.Moved += _noteMoved ??= NoteMoved;
        NavGround.Add(this);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _noteMoved;
        NavGround.Remove(this);
    }

    internal void Lay()
    {
        if (NavGround.Grid is not { } grid || _laidOn is not null)
        {
            return;
        }

        _laid = Footprint;
        _laidOn = grid;
        _isMoved = false;
        grid.CountObstacle(_laid, change: 1);
    }

    internal void Lift()
    {
        _laidOn?.CountObstacle(_laid, change: -1);
        _laidOn = null;
    }

    internal void Relay()
    {
        Lift();
        Lay();
    }

    private void NoteMoved()
    {
        if (!_isMoved)
        {
            _isMoved = true;
            NavGround.NoteMoved(this);
        }
    }
}
