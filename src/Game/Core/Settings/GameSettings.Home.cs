using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// The home interior: rooms, room sizes, the home shop and home upgrades.
public sealed partial class GameSettings
{
    [JsonProperty]
    private bool _useHome = true;

    [JsonProperty]
    private string _defaultRoomFloor = "";

    [JsonProperty]
    private string _defaultRoomWalls = "";

    [JsonProperty]
    private Int3 _defaultRoomSize = new(X: 6, Y: 4, Z: 6);

    [JsonProperty]
    private Int3 _increasedRoomSize = new(X: 10, Y: 4, Z: 10);

    [JsonProperty]
    private List<HomeRoomDescriptor> _roomDescriptors = [];

    [JsonProperty]
    private List<HomeShopPlaceDescriptor> _homeShopPlaces = [];

    [JsonProperty]
    private float _homeShopPresentationTime = 14400;

    [JsonProperty]
    private float _homeDesignCameraDistance = 15;

    [JsonProperty]
    private List<int> _homeUpgradePrices = [];

    private List<HomeUpgradeVisualContainer> _homeUpgradeVisualContainers = [];

    public bool UseHome { get => _useHome; init => _useHome = value; }

    /// <summary>The floor of a room without a saved one.</summary>
    public string DefaultRoomFloor { get => _defaultRoomFloor; init => _defaultRoomFloor = value; }

    /// <summary>The walls of a room without saved ones.</summary>
    public string DefaultRoomWalls { get => _defaultRoomWalls; init => _defaultRoomWalls = value; }

    /// <summary>A room's size in cells before it is enlarged.</summary>
    public Int3 DefaultRoomSize { get => _defaultRoomSize; init => _defaultRoomSize = value; }

    public Int3 IncreasedRoomSize { get => _increasedRoomSize; init => _increasedRoomSize = value; }

    public IReadOnlyList<HomeRoomDescriptor> RoomDescriptors
    {
        get => _roomDescriptors;
        init => _roomDescriptors = [.. value];
    }

    public IReadOnlyList<HomeShopPlaceDescriptor> HomeShopPlaces
    {
        get => _homeShopPlaces;
        init => _homeShopPlaces = [.. value];
    }

    /// <summary>Seconds a shop place presents one product, or waits empty after a sale.</summary>
    public float HomeShopPresentationTime
    {
        get => _homeShopPresentationTime;
        init => _homeShopPresentationTime = value;
    }

    public float HomeDesignCameraDistance
    {
        get => _homeDesignCameraDistance;
        init => _homeDesignCameraDistance = value;
    }

    public IReadOnlyList<int> HomeUpgradePrices { get => _homeUpgradePrices; init => _homeUpgradePrices = [.. value]; }

    public IReadOnlyList<HomeUpgradeVisualContainer> HomeUpgradeVisualContainers
    {
        get => _homeUpgradeVisualContainers;
        init => _homeUpgradeVisualContainers = [.. value];
    }

    public HomeShopPlaceDescriptor? GetHomeShopPlaceDescriptor(string placeId) =>
        _homeShopPlaces.FirstOrDefault(record => record.Id == placeId);

    public HomeRoomDescriptor? GetHomeRoomDescriptor(HomeRoomType room) =>
        _roomDescriptors.FirstOrDefault(record => record.Type == room);

    public bool IsRoomAwailable(HomeRoomType room, int homeLevel) =>
        GetHomeRoomDescriptor(room) is { } record && homeLevel >= record.RequiredLevel;

    /// <summary>The enlarged size once the home level is past the room's required level, else the default.</summary>
    public Int3 GetRoomSize(HomeRoomType room, int homeLevel) =>
        GetHomeRoomDescriptor(room) is { } record && homeLevel > record.RequiredLevel
            ? _increasedRoomSize
            : _defaultRoomSize;

    /// <summary>The price of the upgrade after the current home level; -1 when there is none.</summary>
    public int GetHomeUpgradePrice(int currentLevel) =>
        currentLevel >= 0 && currentLevel < _homeUpgradePrices.Count ? _homeUpgradePrices[currentLevel] : -1;
}
