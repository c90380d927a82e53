namespace Quillmoor.Engine.Navigation;

/// <summary>The answer to a query of the grid: a point on walkable ground, or where a ray left it.</summary>
public readonly record struct NavHit(Vector3 Position, float Distance, int Area);
