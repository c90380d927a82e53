/*
 * Serializes through its two private fields, not the properties, so renaming a field changes the
 * JSON key that saved poses are read by.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Types;

/// <summary>A saved world position and rotation, as room layouts keep their furniture.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ObjectPose
{
    [JsonProperty]
    private Vector3 _position;

    /// <summary>
    /// JSON without a rotation keeps identity; a default quaternion is all zeros, which is no
    /// rotation.
    /// </summary>
    [JsonProperty]
    private Quaternion _rotation = Quaternion.Identity;

    public ObjectPose()
    {
    }

    public ObjectPose(Vector3 position, Quaternion rotation)
    {
        _position = position;
        _rotation = rotation;
    }

    public Vector3 Position
    {
        get => _position;
        set => _position = value;
    }

    public Quaternion Rotation
    {
        get => _rotation;
        set => _rotation = value;
    }
}
