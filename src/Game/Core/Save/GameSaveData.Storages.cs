using Newtonsoft.Json;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;

// Storages by id, the multi-converter switch and the wallet's two currencies.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private Dictionary<string, ResourceStorageContainer> _resourceStorages = [];

    [JsonProperty]
    private bool _isMultyConverterEnabled;

    public event Action? MultyConverterEnabled;

    /// <summary>Turning it on raises <see cref="MultyConverterEnabled"/>; the same value changes nothing.</summary>
    public bool IsMultyConverterEnabled
    {
        get => _isMultyConverterEnabled;
        set
        {
            if (_isMultyConverterEnabled == value)
            {
                return;
            }

            _isMultyConverterEnabled = value;
            if (value)
            {
                MultyConverterEnabled?.Invoke();
            }
        }
    }

    // The switch is written a second time under the property's name; reading it back must raise nothing.
    [JsonProperty(nameof(IsMultyConverterEnabled))]
    private bool StoredMultyConverterEnabled
    {
        get => _isMultyConverterEnabled;
        set => _isMultyConverterEnabled = value;
    }

    /// <summary>
    /// Adds what fits and returns that count. The first stone, iron ore or fruit offered to the player's bag turns
    /// the multi-converter on, even when the bag is full.
    /// </summary>
    public int AddResource(string storageId, ResourceType type, int count, string? placement)
    {
        if (type is ResourceType.Stone or ResourceType.IronOre or ResourceType.Fruit
            && storageId == ResourceStorageContainer.Placement
            && count > 0
            && !_isMultyConverterEnabled)
        {
            _isMultyConverterEnabled = true;
            MultyConverterEnabled?.Invoke();
        }

        return GetStotage(storageId).AddResource(type, count, placement);
    }

    public void RemoveResource(string storageId, ResourceType type, int count, string? placement) =>
        GetStotage(storageId).RemoveResource(type, count, placement);

    /// <summary>The ids of every storage the save holds.</summary>
    public IEnumerable<string> StorageIds => _resourceStorages.Keys;

    public int GetResource(string storageId, ResourceType type) => GetStotage(storageId).GetResource(type);

    public int GetAvailablePlace(ResourceType type, string storageId) => GetStotage(storageId).GetAvailablePlace(type);

    public int GetResourcesTotal(string storageId) => GetStotage(storageId).ResourcesTotal;

    public int GetResourcesLimit(string storageId) => GetStotage(storageId).ResourcesLimit;

    public void SetResourcesLimit(string storageId, int count) => GetStotage(storageId).ResourcesLimit = count;

    public List<ResourceType> GetResourceTypes(string storageId) => GetStotage(storageId).GetResourceTypes();

    public void ClearStorage(string storageId) => GetStotage(storageId).Clear();

    /// <summary>The total is at or above a limit that is not 0.</summary>
    public bool IsStorageFull(string storageId)
    {
        var storage = GetStotage(storageId);
        return storage.ResourcesLimit != 0 && storage.ResourcesTotal >= storage.ResourcesLimit;
    }

    public void SubscribeResourceUpdatedEvent(string storageId, Action<ResourceType, int, int, string?> callback) =>
        GetStotage(storageId).ResourceUpdated += callback;

    public void UnsubscribeResourceUpdatedEvent(string storageId, Action<ResourceType, int, int, string?> callback) =>
        GetStotage(storageId).ResourceUpdated -= callback;

    public void SubscribeResourceLimitUpdatedEvent(string storageId, Action<int> callback) =>
        GetStotage(storageId).StorageLimitUpdated += callback;

    public void UnsubscribeResourceLimitUpdatedEvent(string storageId, Action<int> callback) =>
        GetStotage(storageId).StorageLimitUpdated -= callback;

    public int GetMoney() => GetCurrency((int)Currency.Money);

    public void SetMoney(int value, string? placement) => SetCurrency((int)Currency.Money, value, placement);

    public int ChangeMoney(int diff, string? placement) => ChangeCurrency((int)Currency.Money, diff, placement);

    public int GetBucks() => GetCurrency((int)Currency.Bucks);

    public void SetBucks(int value, string? placement) => SetCurrency((int)Currency.Bucks, value, placement);

    public int ChangeBucks(int diff, string? placement) => ChangeCurrency((int)Currency.Bucks, diff, placement);

    /// <summary>The storage of an id, made on first use; the player's storage always reads this wallet.</summary>
    private ResourceStorageContainer GetStotage(string storageId)
    {
        if (!_resourceStorages.TryGetValue(storageId, out var storage))
        {
            storage = new ResourceStorageContainer(storageId);
            _resourceStorages.Add(storageId, storage);
        }

        storage.AttachWallet(this);
        return storage;
    }
}
