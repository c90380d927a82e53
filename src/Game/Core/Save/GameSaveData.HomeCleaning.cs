using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

// The trash cleaned in each room of the home.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private Dictionary<HomeRoomType, HashSet<int>> _homeRoomCleaningState = [];

    /// <summary>Raised whenever a cleaning leaves the room with all its trash cleaned.</summary>
    public event Action<HomeRoomType>? RoomCleaned;

    public void SetTrashCleaned(HomeRoomType room, int index, int total)
    {
        if (!_homeRoomCleaningState.TryGetValue(room, out var cleaned))
        {
            cleaned = [];
            _homeRoomCleaningState.Add(room, cleaned);
        }

        cleaned.Add(index);
        if (cleaned.Count == total)
        {
            RoomCleaned?.Invoke(room);
        }
    }

    public bool IsRoomCleaned(HomeRoomType room, int total) =>
        _homeRoomCleaningState.TryGetValue(room, out var cleaned) && cleaned.Count == total;

    /// <summary>Marks all of a room's trash cleaned, raising nothing.</summary>
    public void SetRoomCleaned(HomeRoomType room, int total) =>
        _homeRoomCleaningState[room] = [.. Enumerable.Range(0, total)];

    public bool IsTrashCleaned(HomeRoomType room, int index) =>
        _homeRoomCleaningState.TryGetValue(room, out var cleaned) && cleaned.Contains(index);
}
