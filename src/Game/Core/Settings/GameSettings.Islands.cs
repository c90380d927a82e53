using System.Globalization;
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// Distant islands, caves, the boat and the islands map.
public sealed partial class GameSettings
{
    [JsonProperty]
    private string _firstDistantIsland = "DistantIsland_0";

    [JsonProperty]
    private string _firstDistantIslandTutorial = "";

    [JsonProperty]
    private List<string> _distantIslands = [];

    [JsonProperty]
    private string _firstCave = "Cave 1";

    [JsonProperty]
    private List<string> _caves = [];

    [JsonProperty]
    private List<IslandMapCavesContainer> _distantIslandCaves = [];

    [JsonProperty]
    private bool _useBoatByButton = true;

    [JsonProperty]
    private float _teleportDelay = 0.5f;

    [JsonProperty]
    private float _caveCooldown = 60;

    [JsonProperty]
    private bool _isCaveSkipTimerEnable = true;

    [JsonProperty]
    private float _distantIslandCooldown = 60;

    [JsonProperty]
    private bool _isShipSkipTimerEnable = true;

    [JsonProperty]
    private float _boatExitDelay = 1;

    [JsonProperty]
    private ResourceType _wildIslandTripPriceType = ResourceType.Diamond;

    [JsonProperty]
    private int _wildIslandTripPriceAmount = 1;

    [JsonProperty]
    private List<IslandMapContainer> _islandMapContainers = [];

    [JsonProperty]
    private bool _useIslandsMap = true;

    [JsonProperty]
    private int _firstTutorialsDistantIslands = 3;

    [JsonProperty]
    private List<ResourceType> _distantResources = [];

    public string FirstDistantIsland { get => _firstDistantIsland; init => _firstDistantIsland = value; }

    /// <summary>The tutorial to complete before distant islands are drawn at random.</summary>
    public string FirstDistantIslandTutorial
    {
        get => _firstDistantIslandTutorial;
        init => _firstDistantIslandTutorial = value;
    }

    public IReadOnlyList<string> DistantIslands { get => _distantIslands; init => _distantIslands = [.. value]; }

    public string FirstCave { get => _firstCave; init => _firstCave = value; }

    public IReadOnlyList<string> Caves { get => _caves; init => _caves = [.. value]; }

    public IReadOnlyList<IslandMapCavesContainer> DistantIslandCaves
    {
        get => _distantIslandCaves;
        init => _distantIslandCaves = [.. value];
    }

    public bool UseBoatByButton { get => _useBoatByButton; init => _useBoatByButton = value; }

    public float TeleportDelay { get => _teleportDelay; init => _teleportDelay = value; }

    /// <summary>Seconds between two cave refreshes.</summary>
    public float CaveCooldown { get => _caveCooldown; init => _caveCooldown = value; }

    public bool IsCaveSkipTimerEnable { get => _isCaveSkipTimerEnable; init => _isCaveSkipTimerEnable = value; }

    /// <summary>Seconds between two distant-island refreshes.</summary>
    public float DistantIslandCooldown { get => _distantIslandCooldown; init => _distantIslandCooldown = value; }

    public bool IsShipSkipTimerEnable { get => _isShipSkipTimerEnable; init => _isShipSkipTimerEnable = value; }

    public float BoatExitDelay { get => _boatExitDelay; init => _boatExitDelay = value; }

    public ResourceType WildIslandTripPriceType
    {
        get => _wildIslandTripPriceType;
        init => _wildIslandTripPriceType = value;
    }

    public int WildIslandTripPriceAmount
    {
        get => _wildIslandTripPriceAmount;
        init => _wildIslandTripPriceAmount = value;
    }

    /// <summary>The islands of the islands map, in map order.</summary>
    public IReadOnlyList<IslandMapContainer> IslandMapContainers
    {
        get => _islandMapContainers;
        init => _islandMapContainers = [.. value];
    }

    public bool UseIslandsMap { get => _useIslandsMap; init => _useIslandsMap = value; }

    /// <summary>The map positions up to which exploring tutorials hold the map back.</summary>
    public int FirstTutorialsDistantIslands
    {
        get => _firstTutorialsDistantIslands;
        init => _firstTutorialsDistantIslands = value;
    }

    /// <summary>Resources found only on distant islands.</summary>
    public IReadOnlyList<ResourceType> DistantResources
    {
        get => _distantResources;
        init => _distantResources = [.. value];
    }

    private const string ExploreIslandTutorial = "ExploreIsland_{0}";
    private const int ExploredProgress = 100;

    public bool IsLocationIsland(string location) => FindIsland(location) is not null;

    public IslandMapType GetIslandMapTypeByLevelName(string location) =>
        FindIsland(location)?.Type ?? IslandMapType.None;

    public IReadOnlyList<string>? GetDistantIslandCaves(IslandMapType type) =>
        type == IslandMapType.None ? null : _distantIslandCaves.FirstOrDefault(record => record.Type == type)?.Caves;

    /// <summary>
    /// The first island of the map the player has not completed; the last one once all are. A map without islands
    /// is logged and answered with the home island.
    /// </summary>
    public string GetLastUnlockedIsland()
    {
        var save = GameSaveData.Instance;
        foreach (var island in _islandMapContainers)
        {
            if (save is null || !save.WasIslandCompleted(island.LevelName))
            {
                return island.LevelName;
            }
        }

        if (_islandMapContainers.Count > 0)
        {
            return _islandMapContainers[^1].LevelName;
        }

        Log.Error($"The islands map lists no island; the home island '{GameSaveData.LevelName}' stands for it.");
        return GameSaveData.LevelName;
    }

    /// <summary>The island just before this one on the map, or null for the first, an unknown or a blank id.</summary>
    public string? GetPreviousIsland(string islandId)
    {
        var position = IslandPosition(islandId);
        return position > 0 ? _islandMapContainers[position - 1].LevelName : null;
    }

    /// <summary>
    /// Whether a ship gate opens the islands map once an island is explored: not while an earlier island among the
    /// first few is fully explored and its exploring tutorial is not done yet.
    /// </summary>
    public bool ShowMapAfterExploreIsland(string islandId)
    {
        if (string.IsNullOrWhiteSpace(islandId) || islandId == GameSaveData.LevelName)
        {
            return true;
        }

        var position = IslandPosition(islandId);
        if (position > _firstTutorialsDistantIslands)
        {
            return true;
        }

        var save = GameSaveData.Instance;
        for (var i = 1; i <= position && save is not null; i++)
        {
            if (i >= _islandMapContainers.Count)
            {
                continue;
            }

            var tutorial = string.Format(CultureInfo.InvariantCulture, ExploreIslandTutorial, i + 1);
            if (save.GetIslandProgressValue(_islandMapContainers[i].LevelName) >= ExploredProgress &&
                !save.WasTutorialCompleted(tutorial))
            {
                return false;
            }
        }

        return true;
    }

    private IslandMapContainer? FindIsland(string location) =>
        string.IsNullOrWhiteSpace(location)
            ? null
            : _islandMapContainers.FirstOrDefault(record => record.LevelName == location);

    private int IslandPosition(string islandId) =>
        string.IsNullOrWhiteSpace(islandId)
            ? -1
            : _islandMapContainers.FindIndex(record => record.LevelName == islandId);
}
