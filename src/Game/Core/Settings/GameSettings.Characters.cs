/*
 * Holds the settings for the player character, weapons, enemies and animals. JSON reads and writes
 * the marked private fields, while other code reads them through init-only properties and getters.
 * The lookups scan a list in order, so the first of two records with the same key wins and an
 * unknown key gives null.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// The player character, weapons, enemies and animals.
public sealed partial class GameSettings
{
    [JsonProperty]
    private List<AnimalDescriptor> _animals = [];

    [JsonProperty]
    private float _huntSensivity = 0.85f;

    [JsonProperty]
    private List<EnemyDescriptor> _enemies = [];

    /// <summary>
    /// Starts as a descriptor with default values, so settings that leave it out still hand callers
    /// an object instead of null.
    /// </summary>
    [JsonProperty]
    private EnemyUpgradeDescriptor _enemyUpgradeDescriptor = new();

    /// <summary>
    /// The negative default selects kept health over timed respawn when the settings leave this
    /// out.
    /// </summary>
    [JsonProperty]
    private float _respawnEnemyTime = -1;

    [JsonProperty]
    private List<WeaponDescriptor> _weaponDescriptors = [];

    [JsonProperty]
    private PlayerCharacterDescriptor _playerCharacterDescriptor = new();

    /// <summary>
    /// Initializing copies the list, so later additions to the caller's list do not show here; the
    /// records themselves are shared.
    /// </summary>
    public IReadOnlyList<AnimalDescriptor> Animals { get => _animals; init => _animals = [.. value]; }

    /// <summary>The threat above which an animal flees.</summary>
    public float HuntSensivity { get => _huntSensivity; init => _huntSensivity = value; }

    public IReadOnlyList<EnemyDescriptor> Enemies { get => _enemies; init => _enemies = [.. value]; }

    public EnemyUpgradeDescriptor EnemyIncrements
    {
        get => _enemyUpgradeDescriptor;
        init => _enemyUpgradeDescriptor = value;
    }

    /// <summary>
    /// When positive, seconds before a killed enemy respawns; when negative, enemies keep their health in the cave's
    /// state instead.
    /// </summary>
    public float RespawnEnemyTime { get => _respawnEnemyTime; init => _respawnEnemyTime = value; }

    public IReadOnlyList<WeaponDescriptor> WeaponDescriptors
    {
        get => _weaponDescriptors;
        init => _weaponDescriptors = [.. value];
    }

    public PlayerCharacterDescriptor PlayerCharacter
    {
        get => _playerCharacterDescriptor;
        init => _playerCharacterDescriptor = value;
    }

    public PlayerCharacterDescriptor GetPlayerCharacterDescriptor() => _playerCharacterDescriptor;

    public IReadOnlyList<WeaponDescriptor> GetWeaponDescriptors() => _weaponDescriptors;

    /// <summary>
    /// Ids match exactly, including case. Callers must handle null for an id without a record.
    /// </summary>
    public WeaponDescriptor? GetWeaponDescriptor(string id) =>
        _weaponDescriptors.FirstOrDefault(record => record.Id == id);

    public EnemyDescriptor? GetEnemyDescriptor(AIEnemyType type) =>
        _enemies.FirstOrDefault(record => record.Type == type);

    public EnemyUpgradeDescriptor GetEnemyUpgradeDescriptor() => _enemyUpgradeDescriptor;

    public AnimalDescriptor? GetAnimalDescriptor(AIAnimalType type) =>
        _animals.FirstOrDefault(record => record.Type == type);
}
