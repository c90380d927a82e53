using Newtonsoft.Json;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Types;

// Collected equipment items, what the player has not looked at yet, and what is equipped in each slot.
public sealed partial class GameSaveData
{
    private const string FirstSwordId = "wooden_sword";
    private const int TutorialNotStarted = -1;

    [JsonProperty]
    private Dictionary<string, int> _collectedItems = [];

    [JsonProperty]
    private Dictionary<string, int> _newCollectedItems = [];

    [JsonProperty]
    private Dictionary<InventoryItemType, string> _equippedItems = [];

    [JsonProperty]
    private bool _isFirstEquippedItemWasCollected;

    [JsonProperty]
    private bool _isFirstEquippedItemWasSpawned;

    [JsonProperty]
    private int _firstEquippedItemTutorialStep = TutorialNotStarted;

    [JsonProperty]
    private int _firstSwordTutorialStep = TutorialNotStarted;

    [JsonProperty]
    private int _chestCollectStep;

    [JsonProperty]
    private bool _forcedChestMoneyXFactor;

    /// <summary>Slot and item id; the id is empty when the slot was cleared.</summary>
    public event Action<InventoryItemType, string>? InventoryItemEquipped;

    /// <summary>Item id and placement, raised before the counts change.</summary>
    public event Action<string, string?>? InventoryItemCollected;

    public event Action? NewInventoryItemCountChange;

    [JsonProperty]
    public string PlayerName { get; set; } = "";

    public bool IsFirstEquippedItemWasCollected => _isFirstEquippedItemWasCollected;

    public bool IsFirstEquippedItemWasSpawned
    {
        get => _isFirstEquippedItemWasSpawned;
        set => _isFirstEquippedItemWasSpawned = value;
    }

    public int FirstEquippedItemTutorialStep
    {
        get => _firstEquippedItemTutorialStep;
        set => _firstEquippedItemTutorialStep = value;
    }

    public int FirstSwordTutorialStep
    {
        get => _firstSwordTutorialStep;
        set => _firstSwordTutorialStep = value;
    }

    public int ChestCollectStep
    {
        get => _chestCollectStep;
        set => _chestCollectStep = value;
    }

    public bool ForcedChestMoneyXFactor
    {
        get => _forcedChestMoneyXFactor;
        set => _forcedChestMoneyXFactor = value;
    }

    /// <summary>How many items the player has not looked at yet; the hero button shows a badge while above 0.</summary>
    public int NewCollectedItemsCount => _newCollectedItems.Values.Sum();

    public void CollectItem(string id, string? placement)
    {
        if (!string.IsNullOrWhiteSpace(id))
        {
            _isFirstEquippedItemWasCollected = true;
            if (id == FirstSwordId)
            {
                _firstSwordTutorialStep = Math.Max(_firstSwordTutorialStep, 0);
            }
            else
            {
                _firstEquippedItemTutorialStep = Math.Max(_firstEquippedItemTutorialStep, 0);
            }
        }

        InventoryItemCollected?.Invoke(id, placement);
        _collectedItems[id] = GetItemCount(id) + 1;
        _newCollectedItems[id] = GetNewItemCount(id) + 1;
        NewInventoryItemCountChange?.Invoke();
        AnalyticsHelper.TrackItem(id);
    }

    /// <summary>
    /// Takes one copy away, as a sale does. Neither count goes below 0, and the last copy leaves the slot it was
    /// equipped in.
    /// </summary>
    public void RemoveItem(string id)
    {
        var owned = Math.Max(GetItemCount(id) - 1, 0);
        _collectedItems[id] = owned;
        _newCollectedItems[id] = Math.Max(GetNewItemCount(id) - 1, 0);
        NewInventoryItemCountChange?.Invoke();

        if (owned > 0)
        {
            return;
        }

        foreach (var (slot, equipped) in _equippedItems.ToList())
        {
            if (equipped == id)
            {
                UnequipItem(slot);
            }
        }
    }

    public int GetItemCount(string id) => GetOrEnter(_collectedItems, id, 0);

    public int GetNewItemCount(string id) => GetOrEnter(_newCollectedItems, id, 0);

    public IReadOnlyDictionary<string, int> GetCollectedItems() => _collectedItems;

    public IReadOnlyDictionary<string, int> GetNewCollectedItems() => _newCollectedItems;

    public void ClearNewCollectedItems()
    {
        _newCollectedItems.Clear();
        NewInventoryItemCountChange?.Invoke();
    }

    /// <summary>
    /// Puts the item in the slot and has the stats of both its bonuses and those of the item it replaces recomputed.
    /// An id the settings do not describe is not equipped.
    /// </summary>
    public void EquipItem(InventoryItemType slot, string id)
    {
        if (Rules.GetInventoryItemBoosts(id) is not { } boosts)
        {
            return;
        }

        var replaced = _equippedItems.GetValueOrDefault(slot);
        _equippedItems[slot] = id;
        RecalculateInventoryBonus();
        InventoryItemEquipped?.Invoke(slot, id);

        var types = boosts.Select(boost => boost.BoostType).ToList();
        if (!string.IsNullOrEmpty(replaced) && replaced != id)
        {
            types.AddRange(BoostTypesOf(replaced).Where(type => !types.Contains(type)));
        }

        InvokeBonusRecalculatedEvents(types);
    }

    public void UnequipItem(InventoryItemType slot)
    {
        var id = _equippedItems.GetValueOrDefault(slot);
        _equippedItems.Remove(slot);
        RecalculateInventoryBonus();
        InventoryItemEquipped?.Invoke(slot, "");
        if (!string.IsNullOrEmpty(id))
        {
            InvokeBonusRecalculatedEvents(BoostTypesOf(id));
        }
    }

    public IReadOnlyDictionary<InventoryItemType, string> GetEquippedItems() => _equippedItems;

    public bool IsItemTypeEquiped(InventoryItemType slot) =>
        !string.IsNullOrEmpty(_equippedItems.GetValueOrDefault(slot));

    private static IEnumerable<BoostType> BoostTypesOf(string itemId) =>
        (Rules.GetInventoryItemBoosts(itemId) ?? []).Select(boost => boost.BoostType);
}
