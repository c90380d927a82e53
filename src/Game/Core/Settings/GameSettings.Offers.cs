/*
 * Keeps the switches, timings, amounts and per-kind records that tune the world's rewarded offers.
 * Values load into the marked private fields, and the public properties expose them; list
 * properties copy what an initializer passes in. The three lookups at the end scan their lists and
 * return the first match, so order matters when a kind or id repeats. They only read records and
 * apply no switch, cooldown or exclusion list.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// Rewarded offers of the world: tool boosts, chests, resource offers and packs.
public sealed partial class GameSettings
{
    [JsonProperty]
    private bool _resourceOfferEnabled = true;

    /// <summary>
    /// The JSON key follows this field name letter for letter, although the property is spelled
    /// differently; renaming the field would stop stored records from loading.
    /// </summary>
    [JsonProperty]
    private List<ResourceOfferConfig> _resourceOfferCongifs = [];

    [JsonProperty]
    private bool _resourcePackOfferEnabled = true;

    [JsonProperty]
    private int _resourcePackOfferCooldown = 60;

    /// <summary>
    /// Excludes by resource type, whereas the next list holds strings; GetResourcePackOfferConfig
    /// consults neither.
    /// </summary>
    [JsonProperty]
    private List<ResourceType> _resourcePackOfferDisalbleTypes = [];

    [JsonProperty]
    private List<string> _resourcePackOfferDisabled = [];

    [JsonProperty]
    private bool _showResourceCollectTip = true;

    [JsonProperty]
    private List<ResourcePackOfferConfig> _resourcePackOfferCongifs = [];

    /// <summary>
    /// While empty, GetOfferDropChance answers 0 for every kind. A record that omits its chance
    /// still counts as 5, the default in OfferDropChance, so leaving out a record and leaving out
    /// its chance differ.
    /// </summary>
    [JsonProperty]
    private List<OfferDropChance> _offerDropChances = [];

    [JsonProperty]
    private float _offerTime = 60;

    [JsonProperty]
    private float _boostTime = 60;

    [JsonProperty]
    private float _boostCooldownTime = 120;

    [JsonProperty]
    private float _chestCooldownTime = 120;

    [JsonProperty]
    private int _chestMoneyAmount = 50;

    [JsonProperty]
    private int _chestMoneyXPeriod = 3;

    /// <summary>
    /// With the defaults, the multiplied amount is 50 times 3, so 150, on every third money chest.
    /// </summary>
    [JsonProperty]
    private int _chestMoneyXFactor = 3;

    public bool ResourceOfferEnabled { get => _resourceOfferEnabled; init => _resourceOfferEnabled = value; }

    public IReadOnlyList<ResourceOfferConfig> ResourceOfferConfigs
    {
        // Returns the live list behind a read-only type, not a snapshot.
        get => _resourceOfferCongifs;
        init => _resourceOfferCongifs = [.. value];
    }

    public bool ResourcePackOfferEnabled
    {
        get => _resourcePackOfferEnabled;
        init => _resourcePackOfferEnabled = value;
    }

    /// <summary>Seconds between two resource pack offers.</summary>
    public int ResourcePackOfferCooldown
    {
        get => _resourcePackOfferCooldown;
        init => _resourcePackOfferCooldown = value;
    }

    public IReadOnlyList<ResourceType> ResourcePackOfferDisalbleTypes
    {
        get => _resourcePackOfferDisalbleTypes;
        init => _resourcePackOfferDisalbleTypes = [.. value];
    }

    public IReadOnlyList<string> ResourcePackOfferDisabled
    {
        get => _resourcePackOfferDisabled;
        init => _resourcePackOfferDisabled = [.. value];
    }

    public bool ShowResourceCollectTip { get => _showResourceCollectTip; init => _showResourceCollectTip = value; }

    public IReadOnlyList<ResourcePackOfferConfig> ResourcePackOfferConfigs
    {
        get => _resourcePackOfferCongifs;
        init => _resourcePackOfferCongifs = [.. value];
    }

    public IReadOnlyList<OfferDropChance> OfferDropChances
    {
        get => _offerDropChances;
        init => _offerDropChances = [.. value];
    }

    /// <summary>Seconds a tool-boost offer stays on display.</summary>
    public float OfferTime { get => _offerTime; init => _offerTime = value; }

    /// <summary>Seconds a tool boost runs.</summary>
    public float BoostTime { get => _boostTime; init => _boostTime = value; }

    public float BoostCooldownTime { get => _boostCooldownTime; init => _boostCooldownTime = value; }

    public float ChestCooldownTime { get => _chestCooldownTime; init => _chestCooldownTime = value; }

    public int ChestMoneyAmount { get => _chestMoneyAmount; init => _chestMoneyAmount = value; }

    /// <summary>Every this many money chests offer the multiplied amount.</summary>
    public int ChestMoneyXPeriod { get => _chestMoneyXPeriod; init => _chestMoneyXPeriod = value; }

    public int ChestMoneyXFactor { get => _chestMoneyXFactor; init => _chestMoneyXFactor = value; }

    /// <summary>The percent chance of an offer pickup of the kind; 0 for a kind without a record.</summary>
    public int GetOfferDropChance(OfferResourceType type) =>
        _offerDropChances.FirstOrDefault(record => record.OfferType == type)?.Chance ?? 0;

    /// <summary>
    /// Null means the type has no record; a found record does not mean offers are on, so
    /// ResourceOfferEnabled needs its own check.
    /// </summary>
    public ResourceOfferConfig? GetResourceOfferConfig(ResourceType type) =>
        _resourceOfferCongifs.FirstOrDefault(record => record.Type == type);

    /// <summary>
    /// Ids match exactly, including case, and an unknown one gives null. Being listed in
    /// ResourcePackOfferDisabled does not hide a record from this search.
    /// </summary>
    public ResourcePackOfferConfig? GetResourcePackOfferConfig(string id) =>
        _resourcePackOfferCongifs.FirstOrDefault(record => record.Id == id);
}
