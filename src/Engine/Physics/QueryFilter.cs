namespace Quillmoor.Engine.Physics;

/// <summary>Which colliders a ray or a search may find.</summary>
internal readonly record struct QueryFilter(int Mask, bool HitTriggers)
{
    public bool Admits(Collider collider) =>
        Layers.Contains(Mask, collider.Layer) && (HitTriggers || !collider.IsTrigger);
}
