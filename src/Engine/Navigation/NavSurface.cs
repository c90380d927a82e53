namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Declares walkable ground for the grid that a <see cref="NavGridBuilder"/> builds: a box, whose top is the
/// ground, or a polygon at the object's height, both in the object's own space.
/// </summary>
public class NavSurface : Component
{
    private static readonly Registry<NavSurface> Running = new();

    static NavSurface() => Statics.OnReset(Running.Clear);

    public static Registry<NavSurface> All => Running;

    /// <summary>The box's size, before the object's scale. Unused when there is a polygon.</summary>
    public Vector3 Size { get; init; } = new(1, 0, 1);

    /// <summary>Corners in the object's x and z; when set, the surface is this polygon instead of the box.</summary>
    public Vector2[]? Polygon { get; init; }

    /// <summary>The name of the area of this ground.</summary>
    public string Area { get; init; } = "Walkable";

    public float Height => Polygon is null ? Transform.ToWorld(Vector3.Up * (Size.Y / 2)).Y : Transform.Position.Y;

    public NavFootprint Footprint
    {
        get
        {
            if (Polygon is { } polygon)
            {
                var points = new Vector2[polygon.Length];
                for (var i = 0; i < polygon.Length; i++)
                {
                    points[i] = Transform.ToWorld(polygon[i].OnGround).XZ;
                }

                return NavFootprint.Polygon(points);
            }

            return NavFootprint.Box(Transform.Position.XZ, Size.XZ * Transform.WorldScale.XZ, Transform.Angles.Y);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
