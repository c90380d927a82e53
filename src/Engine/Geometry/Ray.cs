namespace Quillmoor.Engine.Geometry;

/// <summary>A half line. Its direction has length 1, or is zero.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Finds where the ray meets the plane through a point, if it does.</summary>
    public bool HitsPlane(Vector3 point, Vector3 normal, out Vector3 hit)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        var hits = float.IsFinite(distance) && distance >= 0;
        hit = hits ? At(distance) : default;
        return hits;
    }
}
