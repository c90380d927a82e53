namespace Quillmoor.Content.Locations;

/// <summary>How a location's camera looks down on its target: from behind, tipped down by a pitch.</summary>
public readonly record struct CameraRig(float Pitch, float FieldOfView, float Distance)
{
    public static CameraRig Standard => new(Pitch: 52, FieldOfView: 60, Distance: 24);

    public Quaternion Rotation => Quaternion.FromAngles(Pitch, 0, 0);

    /// <summary>Where the camera stands to look at a point.</summary>
    public Vector3 PositionFor(Vector3 target) => target - Rotation * Vector3.Forward * Distance;
}
