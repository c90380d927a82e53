namespace Quillmoor.Engine.Tweens;

/// <summary>How a path joins its waypoints.</summary>
public enum PathShape
{
    /// <summary>A smooth curve that passes through every waypoint.</summary>
    Curved,

    /// <summary>Straight lines from waypoint to waypoint.</summary>
    Straight,
}
