/*
 * Keeps what the save knows of each island and of the unlocked flag parts. The per-island getters
 * and setters go through GetIslandData, which enters a record on first use, so even a read can add
 * to the save. Completion is held apart from those records, in a set that lets an island count
 * once. Storing a flag raises no event; the caller announces it through FlagUpdateEvent.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Types;

// One record per island, the completed islands and the premium flag parts the player unlocked.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private Dictionary<string, IslandDataContainer> _islandsData = [];

    [JsonProperty]
    private HashSet<string> _completedIslands = [];

    /// <summary>
    /// A new save starts with the home island here, so it is pending before IslandWasCompleted has
    /// recorded anything.
    /// </summary>
    [JsonProperty]
    private string? _lastCompletedIsland = LevelName;

    /// <summary>
    /// Unlocked colours are stored by name, not number: reordering the enum keeps them, while
    /// renaming a member loses its unlock.
    /// </summary>
    [JsonProperty]
    private List<string> _unlockedPremiumColors = [];

    [JsonProperty]
    private List<string> _unlockedPremiumEmblems = [];

    [JsonProperty]
    private List<string> _unlockedPremiumPatterns = [];

    /// <summary>An island's flag was edited.</summary>
    public event Action? FlagUpdated;

    /// <summary>The flag and island-name screen was shown.</summary>
    public event Action? HeartlundScreenWasShown;

    /// <summary>The island completed last, until the islands map has shown it.</summary>
    public string? LastCompletedIsland => _lastCompletedIsland;

    public void SetIslandProgressValue(string islandId, int progress) => GetIslandData(islandId).Progress = progress;

    public int GetIslandProgressValue(string islandId) => GetIslandData(islandId).Progress;

    public void SetIslandName(string islandId, string name) => GetIslandData(islandId).Name = name;

    public string GetIslandName(string islandId) => GetIslandData(islandId).Name;

    public void SetIslandFlagData(string islandId, FlagDataContainer flag) => GetIslandData(islandId).FlagData = flag;

    /// <summary>The stored flag itself; an editor changes a clone and stores that back.</summary>
    public FlagDataContainer GetIslandFlagData(string islandId) => GetIslandData(islandId).FlagData;

    public void SetIslandCaveGiftWasDroppedValue(string islandId, bool dropped) =>
        GetIslandData(islandId).CaveGiftWasDropped = dropped;

    public bool GetIslandCaveGiftWasDroppedValue(string islandId) => GetIslandData(islandId).CaveGiftWasDropped;

    public void IslandWasCompleted(string? islandId)
    {
        // Add returns false for an island already in the set, so a repeat neither brings back a
        // cleared _lastCompletedIsland nor sends the funnel step twice.
        if (string.IsNullOrWhiteSpace(islandId) || !_completedIslands.Add(islandId))
        {
            return;
        }

        _lastCompletedIsland = islandId;
        KelvoKit.KelvoKit.trackTutorialStep(AnalyticsHelper.IslandsFunnel, islandId);
    }

    /// <summary>The home island counts as completed from the start.</summary>
    public bool WasIslandCompleted(string islandId) => islandId == LevelName || _completedIslands.Contains(islandId);

    public void ClearLastCompletedIsland() => _lastCompletedIsland = null;

    public void FlagUpdateEvent() => FlagUpdated?.Invoke();

    public void HeartlundScreenWasShownEvent() => HeartlundScreenWasShown?.Invoke();

    public void SetPremiumColorUnlocked(HeartlundColorType color) => AddOnce(_unlockedPremiumColors, color.ToString());

    public void SetPremiumEmblemUnlocked(HeartlundEmblemType emblem) =>
        AddOnce(_unlockedPremiumEmblems, emblem.ToString());

    /// <summary>
    /// Patterns take their stored name from HeartlundPatternNames rather than ToString;
    /// IsPremiumPatternUnlocked must use the same source, or saved unlocks would no longer match.
    /// </summary>
    public void SetPremiumPatternUnlocked(HeartlundPatternType pattern) =>
        AddOnce(_unlockedPremiumPatterns, HeartlundPatternNames.NameOf(pattern));

    public bool IsPremiumColorUnlocked(HeartlundColorType color) => _unlockedPremiumColors.Contains(color.ToString());

    public bool IsPremiumEmblemUnlocked(HeartlundEmblemType emblem) =>
        _unlockedPremiumEmblems.Contains(emblem.ToString());

    public bool IsPremiumPatternUnlocked(HeartlundPatternType pattern) =>
        _unlockedPremiumPatterns.Contains(HeartlundPatternNames.NameOf(pattern));

    /// <summary>
    /// A list accepts duplicates, hence the check: unlocking the same part twice leaves one entry.
    /// </summary>
    private static void AddOnce(List<string> names, string name)
    {
        if (!names.Contains(name))
        {
            names.Add(name);
        }
    }

    /// <exception cref="ArgumentException">The island id is blank.</exception>
    private IslandDataContainer GetIslandData(string islandId)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(islandId);
        if (!_islandsData.TryGetValue(islandId, out var island))
        {
            // The constructor applies the settings' default flag, but sets a name only when the id
            // is LevelName; any other island gets its name through SetIslandName.
            island = new IslandDataContainer(islandId);
            _islandsData.Add(islandId, island);
        }

        return island;
    }
}
