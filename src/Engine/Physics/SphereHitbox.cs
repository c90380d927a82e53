namespace Quillmoor.Engine.Physics;

/// <summary>A ball. The largest axis of the scale sizes it.</summary>
public sealed class SphereHitbox : Hitbox
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = 0.5f;

    internal override Volume Measure()
    {
        var scale = Scale(out var isFlat);
        var radius = isFlat ? 0 : Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Volume.Sphere(Transform.ToWorld(Center), radius);
    }
}
