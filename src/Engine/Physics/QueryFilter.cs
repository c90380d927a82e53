namespace Quillmoor.Engine.Physics;

/// <summary>Which hitboxes a ray or a search may find.</summary>
internal readonly record struct QueryFilter(int Mask, bool HitTriggers)
{
    public bool Admits(Hitbox hitbox) =>
        Layers.Contains(Mask, hitbox.Layer) && (HitTriggers || !hitbox.IsTrigger);
}
