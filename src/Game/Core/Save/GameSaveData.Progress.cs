using Newtonsoft.Json;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Types;

// The player's level and experience, and the level of every upgrade.
public sealed partial class GameSaveData
{
    private static readonly UpgradeType[] _constructionUpgradesTypes =
    [
        UpgradeType.WorkerPower,
        UpgradeType.WorkerBagCapacity,
        UpgradeType.SawmillCapacity,
        UpgradeType.StoneMineCapacity,
        UpgradeType.FishingHutCapacity,
        UpgradeType.IronMineCapacity,
    ];

    [JsonProperty]
    private int _levelIndex;

    [JsonProperty]
    private int _xp;

    [JsonProperty]
    private int _tutorialXp;

    [JsonProperty]
    private Dictionary<UpgradeType, int> _upgradeLevels = [];

    /// <summary>Raised with the type after every change of an upgrade's level.</summary>
    public event Action<UpgradeType>? UpgradeApplied;

    /// <summary>Raised when an upgrade at level 0 is unlocked.</summary>
    public event Action<UpgradeType>? UpgradeUnlocked;

    /// <summary>Raised with the total on every write of <see cref="XP"/>, changed or not.</summary>
    public event Action<int>? XPUpdated;

    public static IReadOnlyList<UpgradeType> ConstructionUpgradesTypes => _constructionUpgradesTypes;

    /// <summary>A new level is reported to analytics; the same one again changes nothing.</summary>
    public int LevelIndex
    {
        get => _levelIndex;
        set
        {
            if (_levelIndex == value)
            {
                return;
            }

            _levelIndex = value;
            AnalyticsHelper.LevelUp();
        }
    }

    /// <summary>The level as the player sees it, counted from 1.</summary>
    public int LevelNumber => _levelIndex + 1;

    public int XP
    {
        get => _xp;
        set
        {
            _xp = value;
            XPUpdated?.Invoke(value);
        }
    }

    public int XPLevel => Rules.GetLevelForXP(_xp);

    /// <summary>Experience held back while the running quest step keeps its rewards until it completes.</summary>
    public int TutorialXP
    {
        get => _tutorialXp;
        set => _tutorialXp = value;
    }

    public static bool IsConstructionUpgrade(UpgradeType type) => Array.IndexOf(_constructionUpgradesTypes, type) >= 0;

    /// <summary>The level of an upgrade; a type touched for the first time enters at its initial level.</summary>
    public int GetLevel(UpgradeType type)
    {
        if (!_upgradeLevels.TryGetValue(type, out var level))
        {
            level = Rules.TryGetUpgradeInitialLevel(type, out var initial) ? initial : 0;
            _upgradeLevels.Add(type, level);
        }

        return level;
    }

    public void AddLevel(UpgradeType type)
    {
        var level = GetLevel(type) + 1;
        _upgradeLevels[type] = level;
        UpgradeApplied?.Invoke(type);
        if (IsConstructionUpgrade(type))
        {
            AnalyticsHelper.ConstructionUpgrade(type, level);
        }
        else
        {
            AnalyticsHelper.SkillUpgrade(type, level);
        }
    }

    /// <summary>Raises an upgrade to at least level 1.</summary>
    public void UnlockUpgrade(UpgradeType type)
    {
        var level = GetLevel(type);
        _upgradeLevels[type] = Math.Max(level, 1);
        UpgradeApplied?.Invoke(type);
        if (level == 0)
        {
            UpgradeUnlocked?.Invoke(type);
        }
    }
}
