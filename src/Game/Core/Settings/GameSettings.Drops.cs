/*
 * Keeps each drop table in a private list that Json.NET fills through its marked field and that
 * other code reads through a read-only property. The getters hand out the stored list itself,
 * while the init accessors copy the given sequence, so a caller's later changes to its own
 * collection don't reach the settings. Nothing is drawn or rolled here: chances and amounts are
 * plain data in the order in which they were given.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

// The drop tables of holes, enemies, bosses, boss chests and shells.
public sealed partial class GameSettings
{
    [JsonProperty]
    private string _firstInventoryItemToSpawn = "";

    /// <summary>
    /// Starts empty, so JSON without this key leaves a table with no entries instead of null.
    /// </summary>
    [JsonProperty]
    private List<ResourceSpawnChance> _holeSpawnChances = [];

    /// <summary>
    /// JsonProperty gives no name of its own, so the field's name serves as the key, and renaming
    /// the field changes which key is read.
    /// </summary>
    [JsonProperty]
    private List<ResourceSpawnChance> _enemyResourceSpawnChances = [];

    [JsonProperty]
    private List<ResourceSpawnChance> _shellSpawnChances = [];

    [JsonProperty]
    private List<InventoryResourceSpawnChance> _inventoryResourceSpawnChances = [];

    [JsonProperty]
    private List<ResourceSpawnAmount> _holeSpawnAmounts = [];

    [JsonProperty]
    private List<ResourceSpawnAmount> _enemyDropSpawnAmounts = [];

    [JsonProperty]
    private List<ResourceSpawnAmount> _bossDropSpawnAmounts = [];

    [JsonProperty]
    private List<ResourceSpawnAmount> _bossChestDropSpawnAmounts = [];

    [JsonProperty]
    private List<ResourceSpawnChance> _fishSpawnChances = [];

    /// <summary>The equipment item the very first dug hole drops.</summary>
    public string FirstInventoryItemToSpawn
    {
        get => _firstInventoryItemToSpawn;
        init => _firstInventoryItemToSpawn = value;
    }

    public IReadOnlyList<ResourceSpawnChance> HoleSpawnChances
    {
        get => _holeSpawnChances;
        // The spread enumerates the value into a new list at once; a null throws here, not at a
        // later read.
        init => _holeSpawnChances = [.. value];
    }

    public IReadOnlyList<ResourceSpawnChance> EnemyResourceSpawnChances
    {
        get => _enemyResourceSpawnChances;
        init => _enemyResourceSpawnChances = [.. value];
    }

    public IReadOnlyList<ResourceSpawnChance> ShellSpawnChances
    {
        get => _shellSpawnChances;
        init => _shellSpawnChances = [.. value];
    }

    public IReadOnlyList<InventoryResourceSpawnChance> InventoryResourceSpawnChances
    {
        get => _inventoryResourceSpawnChances;
        init => _inventoryResourceSpawnChances = [.. value];
    }

    public IReadOnlyList<ResourceSpawnAmount> HoleSpawnAmounts
    {
        get => _holeSpawnAmounts;
        init => _holeSpawnAmounts = [.. value];
    }

    public IReadOnlyList<ResourceSpawnAmount> EnemyDropSpawnAmounts
    {
        get => _enemyDropSpawnAmounts;
        init => _enemyDropSpawnAmounts = [.. value];
    }

    public IReadOnlyList<ResourceSpawnAmount> BossDropSpawnAmounts
    {
        get => _bossDropSpawnAmounts;
        init => _bossDropSpawnAmounts = [.. value];
    }

    public IReadOnlyList<ResourceSpawnAmount> BossChestDropSpawnAmounts
    {
        get => _bossChestDropSpawnAmounts;
        init => _bossChestDropSpawnAmounts = [.. value];
    }

    public IReadOnlyList<ResourceSpawnChance> FishSpawnChances
    {
        get => _fishSpawnChances;
        init => _fishSpawnChances = [.. value];
    }
}
