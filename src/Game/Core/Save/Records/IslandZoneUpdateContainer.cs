using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Save.Records;

/// <summary>
/// The respawn state of one kind of zone element: the active element of each zone, the used-up element a zone waits
/// to refill, the "use first" elements already chosen once, and when the kind last respawned.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class IslandZoneUpdateContainer
{
    [JsonProperty]
    private DateTime _lastUpdateTime = DateTime.MinValue;

    [JsonProperty]
    private readonly Dictionary<string, string?> _zones = [];

    [JsonProperty]
    private readonly Dictionary<string, string?> _clearedZones = [];

    [JsonProperty]
    private readonly List<string> _usedAsFirst = [];

    /// <summary>Strictly more than the period has passed since the last update.</summary>
    public bool IsReadyToUpdate(float period) => SecondsSinceUpdate > period;

    public float TimeToUpdate(float period) => MathF.Max(0, period - (float)SecondsSinceUpdate);

    public void UpdateTime() => _lastUpdateTime = Clock.UtcNow;

    public string? GetActiveElement(string zoneId) => _zones.GetValueOrDefault(zoneId);

    public void SetActiveElement(string zoneId, string? elementId)
    {
        _zones[zoneId] = elementId;
        _clearedZones[zoneId] = null;
    }

    /// <summary>Marks the zone's element as used up; the zone stays empty until the kind's period is over.</summary>
    public void ClearActiveElement(string zoneId, string? elementId)
    {
        _zones[zoneId] = null;
        _clearedZones[zoneId] = elementId;
    }

    public bool HasClearedElement(string zoneId) => !string.IsNullOrEmpty(_clearedZones.GetValueOrDefault(zoneId));

    public bool WasUsedAsFirst(string elementId) => _usedAsFirst.Contains(elementId);

    public void UseAsFirst(string elementId)
    {
        if (!_usedAsFirst.Contains(elementId))
        {
            _usedAsFirst.Add(elementId);
        }
    }

    private double SecondsSinceUpdate => (Clock.UtcNow - _lastUpdateTime).TotalSeconds;
}
