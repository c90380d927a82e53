using Newtonsoft.Json;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Types;

// What the player has done that quest conditions watch: holes dug, caves completed, enemies and bosses killed.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private int _collectedHoleCount;

    [JsonProperty]
    private int _completedCaveCount;

    [JsonProperty]
    private Dictionary<AIEnemyType, int> _killedEnemies = [];

    [JsonProperty]
    private int _killedBossCount;

    public event Action? HoleCollected;

    public event Action? CaveCompleted;

    public event Action? EnemyKilled;

    public event Action? BossKilled;

    public int CollectedHoleCount
    {
        get => _collectedHoleCount;
        set
        {
            if (_collectedHoleCount == value)
            {
                return;
            }

            _collectedHoleCount = value;
            HoleCollected?.Invoke();
        }
    }

    /// <summary>While a complete-caves step is active, the increase counts for it too.</summary>
    public int CompletedCaveCount
    {
        get => _completedCaveCount;
        set
        {
            if (_completedCaveCount == value)
            {
                return;
            }

            if (!string.IsNullOrWhiteSpace(_completeCavesTutorial))
            {
                TutorialCompleteCavesCounter += value - _completedCaveCount;
            }

            _completedCaveCount = value;
            CaveCompleted?.Invoke();
        }
    }

    /// <summary>The number of enemy types killed at least once.</summary>
    public int KilledEnemyCount => _killedEnemies.Count;

    public int KilledBossCount
    {
        get => _killedBossCount;
        set
        {
            if (_killedBossCount == value)
            {
                return;
            }

            _killedBossCount = value;
            BossKilled?.Invoke();
        }
    }

    /// <summary>Counts a kill, and for the kill quests that are active.</summary>
    public void AddEnemyKilled(AIEnemyType type)
    {
        AnalyticsHelper.TrackEnemyKill(type);
        _killedEnemies[type] = _killedEnemies.GetValueOrDefault(type) + 1;
        if (!string.IsNullOrWhiteSpace(_killEnemyTypesTutorial))
        {
            _tutorialKilledEnemies[type] = _tutorialKilledEnemies.GetValueOrDefault(type) + 1;
        }

        if (!string.IsNullOrWhiteSpace(_killEnemiesTutorial))
        {
            TutorialKillEnemiesCounter++;
        }

        EnemyKilled?.Invoke();
    }

    /// <summary>The kills of the listed types; a type listed twice counts twice.</summary>
    public int GetEnemyKilledCount(IEnumerable<AIEnemyType> types) =>
        types.Sum(type => _killedEnemies.GetValueOrDefault(type));
}
