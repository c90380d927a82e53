namespace Quillmoor.Engine.Physics;

/// <summary>
/// A hitbox's shape in the world. A sphere is a capsule whose segment has no length. An empty volume, such as one of
/// zero scale, overlaps and hits nothing.
/// </summary>
internal readonly struct Volume
{
    private Volume(VolumeKind kind, Vector3 center, Vector3 reach, float radius, Quaternion rotation, Vector3 half)
    {
        Kind = kind;
        Center = center;
        Reach = reach;
        Radius = radius;
        Rotation = rotation;
        Half = half;
        IsEmpty = !(radius > 0) && kind == VolumeKind.Capsule
            || kind == VolumeKind.Box && !(half.X > 0 && half.Y > 0 && half.Z > 0)
            || !float.IsFinite(center.X + center.Y + center.Z);
        Bounds = IsEmpty ? default : MeasureBounds();
    }

    public VolumeKind Kind { get; }

    public Vector3 Center { get; }

    /// <summary>For a capsule, from the centre to one end of its segment.</summary>
    public Vector3 Reach { get; }

    public float Radius { get; }

    /// <summary>For a box, how it is turned.</summary>
    public Quaternion Rotation { get; }

    /// <summary>For a box, half its size along its own axes.</summary>
    public Vector3 Half { get; }

    public bool IsEmpty { get; }

    public Bounds Bounds { get; }

    public Vector3 Start => Center - Reach;

    public Vector3 End => Center + Reach;

    public static Volume Capsule(Vector3 start, Vector3 end, float radius) =>
        new(VolumeKind.Capsule, (start + end) / 2, (end - start) / 2, radius, Quaternion.Identity, default);

    public static Volume Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Volume Box(Vector3 center, Vector3 half, Quaternion rotation) =>
        new(VolumeKind.Box, center, default, radius: 0, rotation, half);

    /// <summary>A world point in the box's own frame, centred on it.</summary>
    public Vector3 ToBoxSpace(Vector3 point) => Rotation.Inverted * (point - Center);

    public Vector3 FromBoxSpace(Vector3 local) => Rotation * local + Center;

    private Bounds MeasureBounds()
    {
        if (Kind == VolumeKind.Capsule)
        {
            var reach = Vector3.Abs(Reach) + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }

        var x = Vector3.Abs(Rotation * Vector3.UnitX) * Half.X;
        var y = Vector3.Abs(Rotation * Vector3.UnitY) * Half.Y;
        var z = Vector3.Abs(Rotation * Vector3.UnitZ) * Half.Z;
        var extent = x + y + z;
        return new Bounds(Center - extent, Center + extent);
    }
}
