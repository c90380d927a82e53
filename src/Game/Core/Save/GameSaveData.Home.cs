using Newtonsoft.Json;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;

// The home's level and experience, and the saved layout of each room.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private int _homeLevel;

    [JsonProperty]
    private int _homeXp;

    [JsonProperty]
    private HomeRoomType _currentRoom = HomeRoomType.DefaultRoom;

    [JsonProperty]
    private Dictionary<HomeRoomType, HomeRoomContainer> _homeRooms = [];

    [JsonProperty]
    private bool _firstHomeEntering = true;

    public event Action<int>? HomeWasUpgraded;

    /// <summary>Raised with the total on every write of <see cref="HomeXp"/>, changed or not.</summary>
    public event Action<int>? HomeXPUpdated;

    public int HomeLevel
    {
        get => _homeLevel;
        set
        {
            if (_homeLevel == value)
            {
                return;
            }

            _homeLevel = value;
            HomeWasUpgraded?.Invoke(value);
        }
    }

    // The home level is written a second time under the property's name; reading it back must raise nothing.
    [JsonProperty(nameof(HomeLevel))]
    private int StoredHomeLevel
    {
        get => _homeLevel;
        set => _homeLevel = value;
    }

    public int HomeXp
    {
        get => _homeXp;
        set
        {
            _homeXp = value;
            HomeXPUpdated?.Invoke(value);
        }
    }

    public int HomeXPLevel => Rules.GetLevelForHomeXP(_homeXp);

    /// <summary>True until the home scene has been entered once.</summary>
    public bool FirstHomeEntering
    {
        get => _firstHomeEntering;
        set => _firstHomeEntering = value;
    }

    public HomeRoomType CurrentRoom
    {
        get => _currentRoom;
        set => _currentRoom = value;
    }

    public IReadOnlyDictionary<HomeRoomType, HomeRoomContainer> HomeRooms => _homeRooms;

    public HomeRoomContainer GetCurrentRoom()
    {
        if (!_homeRooms.TryGetValue(_currentRoom, out var room))
        {
            room = new HomeRoomContainer();
            _homeRooms.Add(_currentRoom, room);
        }

        return room;
    }

    /// <summary>The current room grows once the home level is past the level the room needs.</summary>
    public Int3 GetCurrentRoomSize() =>
        Rules.TryGetHomeRoomRequiredLevel(_currentRoom, out var required) && _homeLevel > required
            ? Rules.IncreasedRoomSize
            : Rules.DefaultRoomSize;

    public bool IsRoomAwailable(HomeRoomType room) =>
        Rules.TryGetHomeRoomRequiredLevel(room, out var required) && _homeLevel >= required;
}
