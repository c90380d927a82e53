using Newtonsoft.Json;
using Quillmoor.Game.Core.Analytics;

// Where the player is, the last island of the islands map, the player's position per location and the moment of
// the last save, from which offline production is measured.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private string? _currentLocation;

    [JsonProperty]
    private string _lastIslandLocation = LevelName;

    [JsonProperty]
    private Dictionary<string, Vector3> _locationPositions = [];

    [JsonProperty]
    private DateTime _islandOfflineTime = Clock.UtcNow;

    /// <summary>The scene the player is in; read with none stored, it becomes the game's first scene.</summary>
    public string CurrentLocation
    {
        get
        {
            if (string.IsNullOrEmpty(_currentLocation))
            {
                _currentLocation = Rules.UseIntro ? Rules.IntroFirstScene : LevelName;
            }

            return _currentLocation;
        }
        set
        {
            if (_currentLocation == value)
            {
                return;
            }

            // Every location but the home island counts as an extra level while the player is there.
            if (value != LevelName)
            {
                AnalyticsHelper.TrackExtraLevelStarted(value);
            }

            if (_currentLocation is { } left && left != LevelName)
            {
                AnalyticsHelper.TrackExtraLevelCompleted(left);
            }

            _currentLocation = value;
            LastIslandLocation = value;
        }
    }

    public bool IsMainLevel => CurrentLocation == LevelName;

    /// <summary>Takes only locations that are islands of the islands map.</summary>
    public string LastIslandLocation
    {
        get => _lastIslandLocation;
        set
        {
            if (_lastIslandLocation != value && Rules.IsLocationIsland(value))
            {
                _lastIslandLocation = value;
            }
        }
    }

    /// <summary>The time since the last save.</summary>
    public TimeSpan IslandOfflineTime => Clock.UtcNow - _islandOfflineTime;

    /// <summary>
    /// Forgets the saved positions that a cold start or a restart after dying in a cave must not use, and once the
    /// intro is over moves the player out of anything but a distant island to the last island.
    /// </summary>
    public void ResetCurrentIslandPosition()
    {
        if (!_introWasPassed)
        {
            _locationPositions.Remove(CurrentLocation);
        }

        _locationPositions.Remove(LevelName);
        if (!CurrentLocation.Contains(DistantIslandMask, StringComparison.Ordinal) && _introWasPassed)
        {
            CurrentLocation = LastIslandLocation;
        }
    }

    /// <summary>
    /// Where the player appears in the current location: the saved position, unless none is saved or the spawn point
    /// is fixed, in which case the spawn point's position is saved and returned.
    /// </summary>
    public Vector3 GetCurrentPosition(Vector3 spawnPoint, bool isSpawnPointFixed)
    {
        if (!isSpawnPointFixed && _locationPositions.TryGetValue(CurrentLocation, out var saved))
        {
            return saved;
        }

        _locationPositions[CurrentLocation] = spawnPoint;
        return spawnPoint;
    }

    public void SetCurrentPosition(Vector3 position) => _locationPositions[CurrentLocation] = position;

    public void UpdateIslandOfflineTime() => _islandOfflineTime = Clock.UtcNow;
}
