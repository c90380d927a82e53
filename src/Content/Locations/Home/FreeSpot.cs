namespace Quillmoor.Content.Locations.Home;

/// <summary>
/// A patch of open ground kept clear of dressing for something the game sets down later: a building, a tree to
/// chop, the hero's start. It is a circle on the ground around its position.
/// </summary>
public readonly record struct FreeSpot(string Name, Vector3 Position, float Radius)
{
    /// <summary>Whether a point lies within the spot, seen from above, with some room to spare round it.</summary>
    public bool Holds(Vector3 point, float room = 0) =>
        (point - Position).Flat.Length() < Radius + room;
}
