namespace Quillmoor.Engine.Physics;

/// <summary>Where a ray or a moving sphere met a hitbox: the point on its surface, the surface's outward normal and
/// the distance travelled.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Hitbox Hitbox);
