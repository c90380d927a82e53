using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Save.Records;

/// <summary>One room's saved layout: where each placed product stands, its floor and walls, size and entry.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HomeRoomContainer
{
    [JsonProperty]
    private readonly Dictionary<string, ObjectPose> _interiorObjects = [];

    [JsonProperty]
    private string? _floor;

    [JsonProperty]
    private string? _walls;

    [JsonProperty]
    private Int3 _roomSize;

    [JsonProperty]
    private Vector3 _enteringDirection;

    /// <summary>The placed products by id; read back, its entries join the same map.</summary>
    [JsonProperty]
    public IReadOnlyDictionary<string, ObjectPose> InteriorObjects
    {
        get => _interiorObjects;
        private set
        {
            foreach (var (id, pose) in value)
            {
                _interiorObjects[id] = pose;
            }
        }
    }

    public Int3 RoomSize
    {
        get => _roomSize;
        set => _roomSize = value;
    }

    public Vector3 EnteringDirection
    {
        get => _enteringDirection;
        set => _enteringDirection = value;
    }

    /// <summary>The floor's product id; a room never furnished takes the settings' default floor.</summary>
    public string Floor => _floor ??= SaveRules.Current.DefaultRoomFloor;

    /// <summary>The walls' product id; a room never furnished takes the settings' default walls.</summary>
    public string Walls => _walls ??= SaveRules.Current.DefaultRoomWalls;

    /// <summary>Replaces the layout by the given products where they stand, and the floor and walls.</summary>
    public void SetRoomData(IEnumerable<KeyValuePair<string, ObjectPose>> objects, string floor, string walls)
    {
        _interiorObjects.Clear();
        foreach (var (id, pose) in objects)
        {
            _interiorObjects[id] = new ObjectPose(pose.Position, pose.Rotation);
        }

        _floor = floor;
        _walls = walls;
    }
}
