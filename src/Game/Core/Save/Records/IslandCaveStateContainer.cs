using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Save.Records;

/// <summary>
/// The state of one cave or distant island kept across the player's death: enemy and emitter health, the resources
/// the player dropped and where, and how many emitter harvests the location has seen.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class IslandCaveStateContainer
{
    [JsonProperty]
    private readonly Dictionary<string, float> _enemyHealthConditions = [];

    [JsonProperty]
    private readonly ResourceStorageContainer _dropedResources = new();

    [JsonProperty]
    private Vector3 _dropedResourcesPoint;

    // Kept in UTC like every other stamp of the document, so a change of time zone or daylight saving while the
    // game is closed does not stretch or shrink the health enemies restore meanwhile.
    [JsonProperty]
    private DateTime _lastStoreTime = DateTime.MinValue;

    [JsonProperty]
    private int _collecctedResourceCounter;

    [JsonProperty]
    public int CollecctedResourceCounter
    {
        get => _collecctedResourceCounter;
        set => _collecctedResourceCounter = value;
    }

    public ResourceStorageContainer DropedResources => _dropedResources;

    public Vector3 DropedResourcesPoint
    {
        get => _dropedResourcesPoint;
        set => _dropedResourcesPoint = value;
    }

    public void SetEntityHealthCondition(string id, float value) => _enemyHealthConditions[id] = value;

    public bool GetEntityHealthCondition(string id, out float value) =>
        _enemyHealthConditions.TryGetValue(id, out value);

    public void ClearEntityHealthCondition(string id) => _enemyHealthConditions.Remove(id);

    public void UpdateStoreTime() => _lastStoreTime = Clock.UtcNow;

    public float GetLastStoreTimeDelta() => (float)(Clock.UtcNow - _lastStoreTime).TotalSeconds;
}
