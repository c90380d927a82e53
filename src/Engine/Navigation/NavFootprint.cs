namespace Quillmoor.Engine.Navigation;

/// <summary>A shape on the ground (a turned box, a circle or a polygon) whose cells a grid paints or blocks.</summary>
public readonly struct NavFootprint
{
    private readonly Vector2 _center;
    private readonly Vector2 _halfSize;
    private readonly Vector2 _axis;
    private readonly float _radius;
    private readonly Vector2[]? _polygon;

    private NavFootprint(Vector2 center, Vector2 halfSize, Vector2 axis, float radius, Vector2[]? polygon)
    {
        _center = center;
        _halfSize = halfSize;
        _axis = axis;
        _radius = radius;
        _polygon = polygon;
        Min = center - halfSize;
        Max = center + halfSize;
    }

    /// <summary>The lowest corner of the box along the axes that holds the shape, in x and z.</summary>
    public Vector2 Min { get; private init; }

    public Vector2 Max { get; private init; }

    /// <summary>A box of a size in x and z, turned about y by <paramref name="yaw"/> degrees.</summary>
    public static NavFootprint Box(Vector2 center, Vector2 size, float yaw = 0)
    {
        var axis = new Vector2(Maths.Cos(yaw), Maths.Sin(yaw));
        var half = Vector2.Abs(size) / 2;
        var reach = new Vector2(
            MathF.Abs(axis.X) * half.X + MathF.Abs(axis.Y) * half.Y,
            MathF.Abs(axis.Y) * half.X + MathF.Abs(axis.X) * half.Y);
        return new NavFootprint(center, half, axis, radius: -1, polygon: null) with
        {
            Min = center - reach,
            Max = center + reach,
        };
    }

    public static NavFootprint Circle(Vector2 center, float radius) =>
        new(center, new Vector2(MathF.Abs(radius)), Vector2.UnitX, MathF.Abs(radius), polygon: null);

    /// <summary>A polygon of points in x and z, in either winding.</summary>
    public static NavFootprint Polygon(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 3)
        {
            throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        }

        var min = points[0];
        var max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return new NavFootprint((min + max) / 2, (max - min) / 2, Vector2.UnitX, radius: -1, points.ToArray());
    }

    public bool Contains(Vector2 point)
    {
        if (_polygon is { } polygon)
        {
            return IsInside(polygon, point);
        }

        var offset = point - _center;
        if (_radius >= 0)
        {
            return offset.LengthSquared() <= _radius * _radius;
        }

        // The box's own axes: x turned by the yaw, and z at right angles to it.
        var along = offset.X * _axis.X - offset.Y * _axis.Y;
        var across = offset.X * _axis.Y + offset.Y * _axis.X;
        return MathF.Abs(along) <= _halfSize.X && MathF.Abs(across) <= _halfSize.Y;
    }

    private static bool IsInside(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
