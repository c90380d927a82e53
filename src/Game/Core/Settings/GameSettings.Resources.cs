/*
 * Holds the per-type records of resource icons, mines and emitters, one shared emitter record, and
 * the world's respawn times. Lookups by type scan a list and return the first match, or null when
 * the type has no record. Each ResourceEmitterSettings reads its distances and golden chance back
 * through GetCommonResourceEmitterSettings, so the shared record affects all emitters at once.
 */
using Newtonsoft.Json;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// Harvestable sources, mines and the respawn times of the world.
public sealed partial class GameSettings
{
    /// <summary>
    /// Carries no JsonProperty mark, unlike the mine and emitter lists below.
    /// </summary>
    private List<ResourceIcon> _resourceIcons = [];

    [JsonProperty]
    private List<ResourceMineSettings> _resourceMineSettings = [];

    /// <summary>
    /// Starts as a new object, so settings whose JSON omits it still offer default limits to the
    /// emitters.
    /// </summary>
    [JsonProperty]
    private CommonResourceEmitterSettings _commonResourceEmitterSettings = new();

    [JsonProperty]
    private List<ResourceEmitterSettings> _resourceEmitterSettings = [];

    [JsonProperty]
    private float _holeRespawnTime = 0;

    [JsonProperty]
    private float _resourceSpawnPointRespawnTime = 0;

    [JsonProperty]
    private float _bigTreeRespawnTime = 0;

    [JsonProperty]
    private float _surfaceEnemyRespawnTime = 0;

    [JsonProperty]
    private float _animalRespawnTime = 0;

    [JsonProperty]
    private float _resourceDownScale = 0.8f;

    public IReadOnlyList<ResourceIcon> ResourceIcons { get => _resourceIcons; init => _resourceIcons = [.. value]; }

    /// <summary>
    /// The init accessor copies the given list; the getter returns the stored list itself.
    /// </summary>
    public IReadOnlyList<ResourceMineSettings> ResourceMineRecords
    {
        get => _resourceMineSettings;
        init => _resourceMineSettings = [.. value];
    }

    public CommonResourceEmitterSettings CommonEmitterSettings
    {
        get => _commonResourceEmitterSettings;
        init => _commonResourceEmitterSettings = value;
    }

    public IReadOnlyList<ResourceEmitterSettings> ResourceEmitterRecords
    {
        get => _resourceEmitterSettings;
        init => _resourceEmitterSettings = [.. value];
    }

    /// <summary>Seconds before a dug hole comes back.</summary>
    public float HoleRespawnTime { get => _holeRespawnTime; init => _holeRespawnTime = value; }

    public float ResourceSpawnPointRespawnTime
    {
        get => _resourceSpawnPointRespawnTime;
        init => _resourceSpawnPointRespawnTime = value;
    }

    public float BigTreeRespawnTime { get => _bigTreeRespawnTime; init => _bigTreeRespawnTime = value; }

    public float SurfaceEnemyRespawnTime { get => _surfaceEnemyRespawnTime; init => _surfaceEnemyRespawnTime = value; }

    public float AnimalRespawnTime { get => _animalRespawnTime; init => _animalRespawnTime = value; }

    /// <summary>The scale of resource pickups marked as down-scaled.</summary>
    public float ResourceDownScale { get => _resourceDownScale; init => _resourceDownScale = value; }

    /// <summary>
    /// Null has two causes: no record for the type, or a record without a sprite.
    /// </summary>
    public UiSprite? GetResourceIcon(ResourceType type) =>
        _resourceIcons.FirstOrDefault(record => record.Type == type)?.Sprite;

    /// <summary>
    /// Returns the stored list, not a copy, in its stored order; the overload with a type picks one
    /// record from it.
    /// </summary>
    public IReadOnlyList<ResourceMineSettings> GetResourceMineSettings() => _resourceMineSettings;

    public ResourceMineSettings? GetResourceMineSettings(ResourceType type) =>
        _resourceMineSettings.FirstOrDefault(record => record.ResourceType == type);

    public CommonResourceEmitterSettings GetCommonResourceEmitterSettings() => _commonResourceEmitterSettings;

    public IReadOnlyList<ResourceEmitterSettings> GetResourceEmitterSettings() => _resourceEmitterSettings;

    /// <summary>
    /// With two records for one type, the later one is never returned here.
    /// </summary>
    public ResourceEmitterSettings? GetResourceEmitterSettings(ResourceType type) =>
        _resourceEmitterSettings.FirstOrDefault(record => record.ResourceType == type);
}
