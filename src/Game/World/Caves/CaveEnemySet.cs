using PlumoTools.Data;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.World.Caves;

/// <summary>
/// What a cave keeps across the player's death, in the cave's record: the bag the player dropped, and whether the
/// boss was down and its chest opened. A boss found dead on the way back in counts as killed here without being
/// counted again, so its chest and the way out open as they did; an opened chest stays gone.
/// </summary>
public sealed class CaveEnemySet : Singleton<CaveEnemySet>
{
    /// <summary>The record's entry of the boss: 0 once it is dead.</summary>
    public const string BossEntry = "Boss";

    /// <summary>The record's entry of the boss's chest: 0 once it has been opened.</summary>
    public const string BossChestEntry = "Boss chest";

    private const float Standing = 1;
    private const ResourceBehaviourType LyingUntouched = ResourceBehaviourType.DontDestroy
        | ResourceBehaviourType.DontCollect;

    private readonly Action _bossKilled;
    private readonly Action _chestOpened;
    private IslandCaveStateContainer? _islandCaveStateContainer;
    private GameSaveData? _listened;

    public CaveEnemySet()
    {
        _bossKilled = () => OnBossDown();
        _chestOpened = () => ChestWasOpened = true;
    }

    /// <summary>Raised when the boss is down: killed now, or found dead on coming back.</summary>
    public event Action? BossDefeated;

    /// <summary>Raised when the boss's chest is found opened on coming back.</summary>
    public event Action? BossChestRestoredOpened;

    /// <summary>The boss's chest in the arena.</summary>
    public BossChestResource? BossChest { get; init; }

    public BossChestResourceAction? BossChestAction { get; init; }

    public bool BossWasKilled { get; private set; }

    public bool ChestWasOpened { get; private set; }

    /// <summary>The record of this cave's scene, made when it is first asked for.</summary>
    public IslandCaveStateContainer? IslandCaveStateContainer =>
        _islandCaveStateContainer ??= GameSaveData.Instance?.GetIslandCaveStateContainer(SceneObject.Scene?.Name ?? "");

    /// <summary>Stores the boss's and the chest's state and stamps the time, as the player dies.</summary>
    public void StoreHealthCondition()
    {
        if (IslandCaveStateContainer is not { } record)
        {
            return;
        }

        record.SetEntityHealthCondition(BossEntry, BossWasKilled ? 0 : Standing);
        record.SetEntityHealthCondition(BossChestEntry, ChestWasOpened ? 0 : Standing);
        record.UpdateStoreTime();
    }

    /// <summary>Brings back what <see cref="StoreHealthCondition"/> kept, and forgets it.</summary>
    public void RestoreHealthCondition()
    {
        if (IslandCaveStateContainer is not { } record)
        {
            return;
        }

        var bossDown = record.GetEntityHealthCondition(BossEntry, out var boss) && boss <= 0;
        var chestOpened = record.GetEntityHealthCondition(BossChestEntry, out var chest) && chest <= 0;
        record.ClearEntityHealthCondition(BossEntry);
        record.ClearEntityHealthCondition(BossChestEntry);
        if (bossDown)
        {
            OnBossDown();
        }

        if (bossDown && chestOpened)
        {
            ChestWasOpened = true;
            BossChest?.SceneObject.Active = false;
            BossChestRestoredOpened?.Invoke();
        }
    }

    /// <summary>
    /// Lays every resource in the storage on the ground where its holder stands, to be neither taken nor wasted, and
    /// keeps it in the record for the next visit.
    /// </summary>
    public void DropPlayerResources(ResourceStorage storage, string placement)
    {
        if (IslandCaveStateContainer is not { } record)
        {
            return;
        }

        var at = storage.Transform.Position;
        foreach (var type in storage.GetResourceTypes())
        {
            var amount = storage.GetResource(type);
            if (amount <= 0)
            {
                continue;
            }

            Resource.CreateSet(type, at, amount, LyingUntouched, placement);
            storage.RemoveResource(type, amount);
            record.DropedResources.AddResource(type, amount, placement);
        }

        record.DropedResourcesPoint = at;
        FeedbacksLibrary.Instance?.ChestOpened?.Play();
    }

    /// <summary>Lays what the last death left here on the ground again, to be picked up, and empties the record.</summary>
    public void RestorePlayerResources(string placement)
    {
        if (IslandCaveStateContainer is not { } record)
        {
            return;
        }

        var dropped = record.DropedResources;
        foreach (var type in dropped.GetResourceTypes())
        {
            var amount = dropped.GetResource(type);
            Resource.CreateSet(type, record.DropedResourcesPoint, amount, ResourceBehaviourType.DontDestroy, placement);
            dropped.RemoveResource(type, amount, placement);
        }
    }

    protected override void OnEnable()
    {
        _listened = GameSaveData.Instance;
        _listened?.BossKilled += _bossKilled;
        BossChestAction?.Opened += _chestOpened;
    }

    protected override void OnDisable()
    {
        _listened?.BossKilled -= _bossKilled;
        _listened = null;
        BossChestAction?.Opened -= _chestOpened;
    }

    private void OnBossDown()
    {
        if (BossWasKilled)
        {
            return;
        }

        BossWasKilled = true;
        BossChest?.Unlock();
        BossDefeated?.Invoke();
    }
}
