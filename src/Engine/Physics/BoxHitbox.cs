namespace Quillmoor.Engine.Physics;

/// <summary>A box turned with its object and sized by its scale.</summary>
public sealed class BoxHitbox : Hitbox
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Vector3.One;

    internal override Volume Measure()
    {
        var scale = Scale(out var isFlat);
        var half = isFlat ? Vector3.Zero : Vector3.Abs(Size) * scale / 2;
        return Volume.Box(Transform.ToWorld(Center), half, Transform.Rotation);
    }
}
