namespace Quillmoor.Engine.Graphics;

/// <summary>The six planes that bound what a camera sees, for throwing away what lies wholly outside.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;
    private readonly Vector4 _near;
    private readonly Vector4 _far;

    /// <summary>The planes of a world-to-clip matrix whose depth runs from -1 to 1.</summary>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = w + x;
        _right = w - x;
        _bottom = w + y;
        _top = w - y;
        _near = w + z;
        _far = w - z;
    }

    /// <summary>Whether any of the box may be seen. A box near a corner may pass without being seen.</summary>
    public bool Overlaps(in Bounds box) =>
        Reaches(_left, box) && Reaches(_right, box) && Reaches(_bottom, box) && Reaches(_top, box)
        && Reaches(_near, box) && Reaches(_far, box);

    private static bool Reaches(Vector4 plane, in Bounds box)
    {
        var normal = plane.AsVector3();
        var farthest = Vector3.ConditionalSelect(
            Vector3.GreaterThanOrEqual(normal, Vector3.Zero), box.Max, box.Min);
        return Vector3.Dot(normal, farthest) + plane.W >= 0;
    }
}
