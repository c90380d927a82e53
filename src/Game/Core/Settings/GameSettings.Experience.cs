using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

// Player and home experience levels, and the experience that purchases give.
public sealed partial class GameSettings
{
    [JsonProperty]
    private List<int> _levelProgressDescriptor = [];

    [JsonProperty]
    private List<int> _homeProgressDescriptor = [];

    [JsonProperty]
    private float _homeProgressXPFactor = 1;

    [JsonProperty]
    private List<int> _xpForUpgrade = [];

    [JsonProperty]
    private List<HomeUpgradeConverter> _homeXpConverters = [];

    [JsonProperty]
    private bool _overrideXpForCellsEnable = false;

    [JsonProperty]
    private int _overridedXpForCell = 5;

    /// <summary>Experience per player level; the last entry repeats for higher levels.</summary>
    public IReadOnlyList<int> LevelProgress
    {
        get => _levelProgressDescriptor;
        init => _levelProgressDescriptor = [.. value];
    }

    /// <summary>Home experience per home level; the last entry repeats for higher levels.</summary>
    public IReadOnlyList<int> HomeProgress
    {
        get => _homeProgressDescriptor;
        init => _homeProgressDescriptor = [.. value];
    }

    /// <summary>Experience per upgrade level; the last entry serves every higher level.</summary>
    public IReadOnlyList<int> XpForUpgrade { get => _xpForUpgrade; init => _xpForUpgrade = [.. value]; }

    public IReadOnlyList<HomeUpgradeConverter> HomeXpConverters
    {
        get => _homeXpConverters;
        init => _homeXpConverters = [.. value];
    }

    /// <summary>Land cells give the overriding experience instead of their own.</summary>
    public bool OverrideXpForCellsEnable
    {
        get => _overrideXpForCellsEnable;
        init => _overrideXpForCellsEnable = value;
    }

    public int OverridedXpForCell { get => _overridedXpForCell; init => _overridedXpForCell = value; }

    private const string CellMark = "Cell";
    private const int HomeXpWithoutConverters = 10;

    /// <summary>The divisor of the home experience that placing a part gives; never below 1.</summary>
    public float HomeProgressXPFactor
    {
        get => MathF.Max(_homeProgressXPFactor, 1);
        init => _homeProgressXPFactor = value;
    }

    // Each table is reported once, since the level bars ask every frame.
    private readonly HashSet<List<int>> _endlessTablesReported = [];

    public int GetLevelForXP(int xp) => LevelFor(_levelProgressDescriptor, xp);

    public int GetXPForLevel(int level) => XpFor(_levelProgressDescriptor, level);

    public int GetLevelForHomeXP(int xp) => LevelFor(_homeProgressDescriptor, xp);

    public int GetHomeXPForLevel(int level) => XpFor(_homeProgressDescriptor, level);

    public int GetXPForToolLevel(int level) =>
        _xpForUpgrade.Count == 0 ? 0 : _xpForUpgrade[Math.Clamp(level, 0, _xpForUpgrade.Count - 1)];

    public int GetXPForProduct(string id) => GetProductEconomyDescriptor(id) switch
    {
        null => 0,
        _ when _overrideXpForCellsEnable && id.Contains(CellMark, StringComparison.Ordinal) => _overridedXpForCell,
        var record => record.XP,
    };

    /// <summary>
    /// The experience of the dearest price band below the price (the bands taken from the last), else of the first
    /// band; 10 without bands.
    /// </summary>
    public int GetHomeXPValueByPrice(int price)
    {
        if (_homeXpConverters.Count == 0)
        {
            return HomeXpWithoutConverters;
        }

        for (var i = _homeXpConverters.Count - 1; i >= 0; i--)
        {
            if (_homeXpConverters[i].Price < price)
            {
                return _homeXpConverters[i].Xp;
            }
        }

        return _homeXpConverters[0].Xp;
    }

    /// <summary>
    /// One more than the number of entries, from the second on and the last repeating, that the total covers. A last
    /// entry of 0 or less would cover every level after it, so counting stops there.
    /// </summary>
    private int LevelFor(List<int> table, int xp)
    {
        if (xp < 0)
        {
            return 0;
        }

        if (table.Count == 0)
        {
            return 1;
        }

        var level = 0;
        do
        {
            level++;
            var entry = table[Math.Min(level, table.Count - 1)];
            if (entry <= 0 && level >= table.Count - 1)
            {
                ReportEndlessTable(table, entry);
                return level;
            }

            xp -= entry;
        }
        while (xp >= 0);

        return level;
    }

    /// <summary>The sum of the entries from the level down to the first, the last serving higher levels.</summary>
    private static int XpFor(List<int> table, int level)
    {
        if (level < 0 || table.Count == 0)
        {
            return 0;
        }

        var total = 0;
        for (var k = level; k >= 0; k--)
        {
            total += table[Math.Min(k, table.Count - 1)];
        }

        return total;
    }

    private void ReportEndlessTable(List<int> table, int entry)
    {
        if (!_endlessTablesReported.Add(table))
        {
            return;
        }

        var name = table == _levelProgressDescriptor ? "player" : "home";
        Log.Warning($"The last entry of the {name} experience table is {entry}; levels stop at the end of the table.");
    }
}
