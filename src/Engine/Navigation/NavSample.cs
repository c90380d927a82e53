namespace Quillmoor.Engine.Navigation;

/// <summary>What the ground is at one point, as content tells the grid when it is built.</summary>
public readonly record struct NavSample(float Height, int Area)
{
    /// <summary>No ground that can be walked.</summary>
    public static NavSample None => new(Height: 0, NavAreas.NotWalkable);

    public bool IsWalkable => Area != NavAreas.NotWalkable;

    public static NavSample Ground(float height = 0, int area = NavAreas.Walkable) => new(height, area);
}
