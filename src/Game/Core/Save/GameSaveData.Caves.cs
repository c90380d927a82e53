using Mivek.Extensions;
using Newtonsoft.Json;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;

// Which cave each gate leads to, the pools caves are drawn from, the refresh timers with the enemy strength they
// raise, and the state of each cave and distant island.
public sealed partial class GameSaveData
{
    private const string IntroScenePrefix = "Intro_";

    // A distant island's 15th and 115th harvested pickups bring a tool chest with them.
    private const int ToolOfferAtFirst = 14;
    private const int ToolOfferAtSecond = 114;

    [JsonProperty]
    private bool _fistCaveWasUsed;

    [JsonProperty]
    private Dictionary<string, string> _caveGates = [];

    [JsonProperty]
    private Dictionary<IslandMapType, List<string>> _randomDistantIslandCaves = [];

    [JsonProperty]
    private List<string> _randomCaves = [];

    [JsonProperty]
    private Dictionary<string, IslandCaveStateContainer> _islandCaveUpdateContainers = [];

    [JsonProperty]
    private DateTime _islandCaveLastUpdateTime = DateTime.MinValue;

    [JsonProperty]
    private int _enemyLevelIndex;

    [JsonProperty]
    private DateTime _distantIslandLastUpdateTime = DateTime.MinValue;

    /// <summary>The enemy strength index; each cave refresh raises it, and cave layouts are seeded with it.</summary>
    public int EnemyLevelIndex
    {
        get => _enemyLevelIndex;
        set => _enemyLevelIndex = value;
    }

    public void SetCaveGate(string gateId, string cave) => _caveGates[gateId] = cave;

    public bool IsCaveGateUsed(string gateId) => _caveGates.ContainsKey(gateId);

    /// <summary>Unbinds every gate that leads to the cave.</summary>
    public void ClearCaveGate(string? cave)
    {
        if (string.IsNullOrWhiteSpace(cave))
        {
            return;
        }

        foreach (var gate in _caveGates.Where(binding => binding.Value == cave).Select(binding => binding.Key).ToList())
        {
            _caveGates.Remove(gate);
        }
    }

    /// <summary>
    /// The cave a gate leads to, drawn from the caves of the last island's kind, else from the common caves. It does
    /// not bind the gate.
    /// </summary>
    public string GetNextCave(string gateId)
    {
        var mapType = LastIslandLocation == LevelName
            ? IslandMapType.None
            : Rules.GetIslandMapTypeByLevelName(LastIslandLocation);
        if (Rules.GetDistantIslandCaves(mapType) is { Count: > 0 } caves)
        {
            if (!_randomDistantIslandCaves.TryGetValue(mapType, out var drawn))
            {
                drawn = [];
                _randomDistantIslandCaves.Add(mapType, drawn);
            }

            return GetNextCave(gateId, caves, drawn, ignoreFirst: false);
        }

        return GetNextCave(gateId, Rules.Caves, _randomCaves, ignoreFirst: false);
    }

    /// <summary>
    /// Draws a cave for a gate from a pool: the first cave ever is the settings' first cave; after it, caves no gate
    /// leads to, each once before any repeats.
    /// </summary>
    public string GetNextCave(string gateId, IReadOnlyList<string> caves, List<string> drawn, bool ignoreFirst)
    {
        if (_caveGates.TryGetValue(gateId, out var bound))
        {
            return bound;
        }

        if (caves.Count == 0)
        {
            Log.Error($"No caves to draw from for gate '{gateId}'; it leads to '{Rules.FirstCave}'.");
            return Rules.FirstCave;
        }

        if (!_fistCaveWasUsed && !ignoreFirst)
        {
            _fistCaveWasUsed = true;
            AddOnce(drawn, Rules.FirstCave);
            return Rules.FirstCave;
        }

        var free = caves.Where(cave => !_caveGates.ContainsValue(cave)).ToList();
        var candidates = free.Where(cave => !drawn.Contains(cave)).ToList();
        string result;
        if (candidates.Count > 0)
        {
            result = candidates.GetRandom();
        }
        else
        {
            drawn.Clear();
            result = free.Count > 0 ? free.GetRandom() : "";
        }

        if (string.IsNullOrEmpty(result))
        {
            result = caves[Rng.Range(0, caves.Count)];
        }

        AddOnce(drawn, result);
        return result;
    }

    public float IslandCaveTimeToUpdate() => TimeToUpdate(_islandCaveLastUpdateTime, Rules.CaveCooldown);

    public void IslandCaveUpdateTime()
    {
        _islandCaveLastUpdateTime = Clock.UtcNow;
        EnemyLevelIndex++;
    }

    public void ClearIslandCaveUpdateTime() => _islandCaveLastUpdateTime = DateTime.MinValue;

    public float DistantIslandTimeToUpdate() =>
        TimeToUpdate(_distantIslandLastUpdateTime, Rules.DistantIslandCooldown);

    public void DistantIslandUpdateTime() => _distantIslandLastUpdateTime = Clock.UtcNow;

    public void ClearDistantIslandUpdateTime() => _distantIslandLastUpdateTime = DateTime.MinValue;

    public IslandCaveStateContainer GetIslandCaveStateContainer(string location)
    {
        if (!_islandCaveUpdateContainers.TryGetValue(location, out var state))
        {
            state = new IslandCaveStateContainer();
            _islandCaveUpdateContainers.Add(location, state);
        }

        return state;
    }

    /// <summary>Counts an emitter harvest here, except on the home island and in the prologue.</summary>
    public void DistantIslandUpdateCollectedResource()
    {
        if (CurrentLocation == LevelName || CurrentLocation.StartsWith(IntroScenePrefix, StringComparison.Ordinal))
        {
            return;
        }

        var record = GetIslandCaveStateContainer(CurrentLocation);
        if (record.CollecctedResourceCounter is ToolOfferAtFirst or ToolOfferAtSecond)
        {
            OfferResource.ForceCreateTool = true;
        }

        record.CollecctedResourceCounter++;
    }

    private static float TimeToUpdate(DateTime lastUpdate, float period) =>
        MathF.Max(0, period - (float)(Clock.UtcNow - lastUpdate).TotalSeconds);
}
