/*
 * Holds the parts of the save that decide what a zone brings back and how far the prologue has
 * come. Each kind of element has its own update container, handed out through a getter. Emitters
 * barred from reviving are listed by zone, and the bar lasts until ClearDontReviveZoneResources
 * drops that zone's whole list. The gates and the intro flag are independent: passing the gates
 * does not set IntroWasPassed.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Save.Records;

// The respawn state of the five kinds of zone element, the harvested emitters that must not revive, and the
// prologue's castle gates.
public sealed partial class GameSaveData
{
    private const int IntroCastleGateCount = 2;

    [JsonProperty]
    private IslandZoneUpdateContainer _holeUpdate = new();

    [JsonProperty]
    private IslandZoneUpdateContainer _bigTreeUpdate = new();

    [JsonProperty]
    private IslandZoneUpdateContainer _resourceSpawnPointUpdate = new();

    [JsonProperty]
    private IslandZoneUpdateContainer _surfaceEnemyUpdate = new();

    [JsonProperty]
    private IslandZoneUpdateContainer _animalUpdate = new();

    [JsonProperty]
    private Dictionary<string, List<string>> _zoneToDontReviveResourcesDictionary = [];

    [JsonProperty]
    private HashSet<string> _passedIntroCastleGates = [];

    /// <summary>
    /// While this is false, ResetCurrentIslandPosition also forgets the position saved for the
    /// current location and leaves the player there; once true, it can move the player to the last
    /// island.
    /// </summary>
    [JsonProperty]
    private bool _introWasPassed;

    [JsonProperty]
    private bool _startSomnarWasShown;

    public IslandZoneUpdateContainer HoleUpdate => _holeUpdate;

    public IslandZoneUpdateContainer BigTreeUpdate => _bigTreeUpdate;

    public IslandZoneUpdateContainer ResourceSpawnPointUpdate => _resourceSpawnPointUpdate;

    public IslandZoneUpdateContainer SurfaceEnemyUpdate => _surfaceEnemyUpdate;

    public IslandZoneUpdateContainer AnimalUpdate => _animalUpdate;

    /// <summary>The prologue was finished.</summary>
    public bool IntroWasPassed
    {
        get => _introWasPassed;
        set => _introWasPassed = value;
    }

    /// <summary>The opening screen was shown, once, on the first load of the home island.</summary>
    public bool StartSomnarWasShown
    {
        get => _startSomnarWasShown;
        set => _startSomnarWasShown = value;
    }

    public void SetZoneDontReviveResourceStatus(string zone, string resourceId)
    {
        if (!_zoneToDontReviveResourcesDictionary.TryGetValue(zone, out var ids))
        {
            ids = [];
            _zoneToDontReviveResourcesDictionary.Add(zone, ids);
        }

        ids.Add(resourceId);
    }

    /// <summary>
    /// An unknown zone gives false and, unlike the setter, enters no list.
    /// </summary>
    public bool TryGetDontReviveStatus(string zone, string resourceId) =>
        _zoneToDontReviveResourcesDictionary.TryGetValue(zone, out var ids) && ids.Contains(resourceId);

    public void ClearDontReviveZoneResources(string zone) => _zoneToDontReviveResourcesDictionary.Remove(zone);

    public void PassIntroCastleGate(string gateId) => _passedIntroCastleGates.Add(gateId);

    public bool WasIntroCastleGatePassed(string gateId) => _passedIntroCastleGates.Contains(gateId);

    /// <summary>
    /// The set ignores a repeated gate: passing one gate twice gives a count of 1 and false, and a
    /// second, different id gives 2 and true.
    /// </summary>
    public bool WasAllIntroCastleGatePassed() => _passedIntroCastleGates.Count == IntroCastleGateCount;
}
