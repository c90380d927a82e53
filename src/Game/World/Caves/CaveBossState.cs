using PlumoTools.Data;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Resources.Chests;

namespace Quillmoor.Game.World.Caves;

/// <summary>
/// Whether a cave's boss is down and its chest opened, kept in the cave's record across the player's death with the
/// enemies' health. A boss found dead on coming back counts as killed here without being counted again, so its
/// chest and the way out open as its death opened them; a chest found opened stays gone and leaves the way open.
/// </summary>
public sealed class CaveBossState : Singleton<CaveBossState>
{
    /// <summary>The record's entry of the boss: 0 once it is dead.</summary>
    public const string BossEntry = "Boss";

    /// <summary>The record's entry of the boss's chest: 0 once it has been opened.</summary>
    public const string BossChestEntry = "Boss chest";

    private const float Standing = 1;

    private readonly Action _bossKilled;
    private readonly Action _chestOpened;
    private GameSaveData? _listened;

    public CaveBossState()
    {
        _bossKilled = OnBossDown;
        _chestOpened = () => ChestWasOpened = true;
    }

    /// <summary>Raised when the boss is down: killed now, or found dead on coming back.</summary>
    public event Action? BossDefeated;

    /// <summary>Raised when the boss's chest is found opened on coming back.</summary>
    public event Action? BossChestRestoredOpened;

    public required BossChestResource BossChest { get; init; }

    public required BossChestResourceAction BossChestAction { get; init; }

    public bool BossWasKilled { get; private set; }

    public bool ChestWasOpened { get; private set; }

    private IslandCaveStateContainer? Record =>
        SceneObject.Scene is { } scene ? GameSaveData.Instance?.GetIslandCaveStateContainer(scene.Name) : null;

    /// <summary>Keeps the boss's and the chest's state, as the player dies.</summary>
    public void StoreState()
    {
        if (Record is not { } record)
        {
            return;
        }

        record.SetEntityHealthCondition(BossEntry, BossWasKilled ? 0 : Standing);
        record.SetEntityHealthCondition(BossChestEntry, ChestWasOpened ? 0 : Standing);
    }

    /// <summary>Brings back what <see cref="StoreState"/> kept, and forgets it.</summary>
    public void RestoreState()
    {
        if (Record is not { } record)
        {
            return;
        }

        var bossDown = record.GetEntityHealthCondition(BossEntry, out var boss) && boss <= 0;
        var chestOpened = record.GetEntityHealthCondition(BossChestEntry, out var chest) && chest <= 0;
        record.ClearEntityHealthCondition(BossEntry);
        record.ClearEntityHealthCondition(BossChestEntry);
        if (!bossDown)
        {
            return;
        }

        OnBossDown();
        if (chestOpened)
        {
            ChestWasOpened = true;
            BossChest.SceneObject.Active = false;
            BossChestRestoredOpened?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        _listened = GameSaveData.Instance;
        _listened?.BossKilled += _bossKilled;
        BossChestAction.Opened += _chestOpened;
    }

    protected override void OnDisable()
    {
        _listened?.BossKilled -= _bossKilled;
        _listened = null;
        BossChestAction.Opened -= _chestOpened;
    }

    private void OnBossDown()
    {
        if (BossWasKilled)
        {
            return;
        }

        BossWasKilled = true;
        BossChest.Unlock();
        BossDefeated?.Invoke();
    }
}
