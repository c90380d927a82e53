/*
 * Holds the upgrade screen's settings and the records that describe each upgrade, split into
 * presentation and economy. GetUpgradeDescriptor joins the two records of a type with the player's
 * save in an UpgradeDescriptor, which it makes at the first request and then reuses. The other
 * lookups scan the lists and return the first match or null.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// Upgrades, their screen and its timed money reward.
public sealed partial class GameSettings
{
    [JsonProperty]
    private int _upgradeScreenMoneyAmount = 100;

    [JsonProperty]
    private int _upgradeScreenMoneyAmountMax = 1000000;

    [JsonProperty]
    private int _upgradeScreenMoneyTime = 60;

    [JsonProperty]
    private bool _upgradeScreenMoneyUseProgression = true;

    [JsonProperty]
    private int _upgradeScreenMoneyProgressionStep = 10;

    [JsonProperty]
    private int _upgradeScreenMoneyProgressionPeriod = 10;

    [JsonProperty]
    private UpgradeTypeReorderableList _upgradeScreenTypes = [];

    /// <summary>
    /// UpgradeTypePosition doesn't search this list, so an upgrade found only here has position -1.
    /// </summary>
    [JsonProperty]
    private UpgradeTypeReorderableList _distanIslandUpgradeScreenTypes = [];

    /// <summary>
    /// Has no JsonProperty mark, while the economy records below do; an upgrade can thus have an
    /// economy record and no presentation.
    /// </summary>
    private List<UpgradeContentDescriptor> _upgradeContentDescriptors = [];

    [JsonProperty]
    private List<UpgradeEconomyDescriptor> _upgradeEconomyDescriptors = [];

    public int UpgradeScreenMoneyAmount { get => _upgradeScreenMoneyAmount; init => _upgradeScreenMoneyAmount = value; }

    public int UpgradeScreenMoneyAmountMax
    {
        get => _upgradeScreenMoneyAmountMax;
        init => _upgradeScreenMoneyAmountMax = value;
    }

    public int UpgradeScreenMoneyTime { get => _upgradeScreenMoneyTime; init => _upgradeScreenMoneyTime = value; }

    public bool UpgradeScreenMoneyUseProgression
    {
        get => _upgradeScreenMoneyUseProgression;
        init => _upgradeScreenMoneyUseProgression = value;
    }

    public int UpgradeScreenMoneyProgressionStep
    {
        get => _upgradeScreenMoneyProgressionStep;
        init => _upgradeScreenMoneyProgressionStep = value;
    }

    /// <summary>Uses per step of growth; 0 or less: no growth.</summary>
    public int UpgradeScreenMoneyProgressionPeriod
    {
        get => _upgradeScreenMoneyProgressionPeriod;
        init => _upgradeScreenMoneyProgressionPeriod = value;
    }

    /// <summary>The home island's upgrade screen, in display order.</summary>
    public IReadOnlyList<UpgradeType> UpgradeScreenTypes
    {
        get => _upgradeScreenTypes;
        // The spread builds a new UpgradeTypeReorderableList, keeping the order that
        // UpgradeTypePosition reports, the first entry being 0.
        init => _upgradeScreenTypes = [.. value];
    }

    public IReadOnlyList<UpgradeType> DistanIslandUpgradeScreenTypes
    {
        get => _distanIslandUpgradeScreenTypes;
        init => _distanIslandUpgradeScreenTypes = [.. value];
    }

    public IReadOnlyList<UpgradeContentDescriptor> UpgradeContentDescriptors
    {
        get => _upgradeContentDescriptors;
        init => _upgradeContentDescriptors = [.. value];
    }

    public IReadOnlyList<UpgradeEconomyDescriptor> UpgradeEconomyDescriptors
    {
        get => _upgradeEconomyDescriptors;
        init => _upgradeEconomyDescriptors = [.. value];
    }

    // One descriptor per type for the whole run; each keeps the records it found when it was made.
    private readonly Dictionary<UpgradeType, IUpgradeDescriptor> _upgradeDescriptorInstances = [];

    public IReadOnlyList<UpgradeEconomyDescriptor> GetUpgradeEconomyDescriptors() => _upgradeEconomyDescriptors;

    public UpgradeContentDescriptor? GetUpgradeContentDescriptor(UpgradeType type) =>
        _upgradeContentDescriptors.FirstOrDefault(record => record.UpgradeType == type);

    public UpgradeEconomyDescriptor? GetUpgradeEconomyDescriptor(UpgradeType type) =>
        _upgradeEconomyDescriptors.FirstOrDefault(record => record.UpgradeType == type);

    /// <summary>
    /// Never returns null: a type without records still gets a descriptor, with an empty name key,
    /// no icons, and 0 as initial level and price. GameSaveData.Instance must exist before the
    /// first request for a type, because the constructor subscribes to its UpgradeApplied event.
    /// </summary>
    public IUpgradeDescriptor GetUpgradeDescriptor(UpgradeType type)
    {
        if (!_upgradeDescriptorInstances.TryGetValue(type, out var descriptor))
        {
            // Each new descriptor adds a subscription to the save data, so making one per call
            // would pile up handlers. It also keeps the save data and the no-missions flag it saw
            // at this moment.
            descriptor = new UpgradeDescriptor(this, type);
            // Stored only after the constructor succeeds, so a failed attempt leaves no entry and
            // the next call tries again.
            _upgradeDescriptorInstances.Add(type, descriptor);
        }

        return descriptor;
    }

    /// <summary>The place of an upgrade on the home island's upgrade screen, or -1.</summary>
    public int UpgradeTypePosition(UpgradeType type) => _upgradeScreenTypes.IndexOf(type);

    /// <summary>
    /// The result separates a missing record, false with 0, from an upgrade that starts at level 0,
    /// true with 0. It reads the economy record directly and so needs no save data, unlike
    /// GetUpgradeDescriptor.
    /// </summary>
    public bool TryGetUpgradeInitialLevel(UpgradeType type, out int initialLevel)
    {
        var record = GetUpgradeEconomyDescriptor(type);
        initialLevel = record?.InitialLevel ?? 0;
        return record is not null;
    }
}
