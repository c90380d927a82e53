namespace Quillmoor.Engine.Physics;

/// <summary>
/// A cylinder with round ends along one axis. The height runs from end to end; the scale along the axis sizes it, and
/// the larger of the other two sizes the radius.
/// </summary>
public sealed class CapsuleHitbox : Hitbox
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

    public float Height
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = 2;

    public Axis Axis
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Axis.Y;

    internal override Volume Measure()
    {
        var scale = Scale(out var isFlat);
        var (along, across) = Axis switch
        {
            Axis.X => (scale.X, MathF.Max(scale.Y, scale.Z)),
            Axis.Y => (scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        var radius = isFlat ? 0 : Radius * across;
        var reach = MathF.Max(0, Height * along / 2 - radius);
        var direction = Transform.Rotation * (Axis switch
        {
            Axis.X => Vector3.UnitX,
            Axis.Y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        });
        var center = Transform.ToWorld(Center);
        return Volume.Capsule(center - direction * reach, center + direction * reach, radius);
    }
}
