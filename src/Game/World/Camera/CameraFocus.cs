namespace Quillmoor.Game.World.Camera;

/// <summary>
/// One flight of the camera to a point of interest: the routine that flies it, on its starter, and the target the
/// camera left to fly, which it must get back however the flight ends.
/// </summary>
internal sealed class CameraFocus
{
    public Routine? Routine { get; set; }

    /// <summary>Whether the flight has taken the joystick and the target, and not yet given them back.</summary>
    public bool HoldsControl { get; set; }

    public ICameraTarget? LeftTarget { get; set; }
}
