using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Save.Records;

/// <summary>
/// The resources one storage holds: a count per type, their total and the limit that additions are clipped to. In
/// the player's storage money and bucks are the wallet's, never counted here and never clipped by the bag's room.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ResourceStorageContainer
{
    /// <summary>The id of the player's storage.</summary>
    public const string Placement = "PlayerStorage";

    [JsonProperty]
    private readonly Dictionary<ResourceType, int> _resources = [];

    [JsonProperty]
    private int _resourcesTotal;

    [JsonProperty]
    private int _resourcesLimit = int.MaxValue;

    [JsonProperty]
    private bool _isPlayerStorage;

    private IWallet? _wallet;

    public ResourceStorageContainer()
    {
    }

    public ResourceStorageContainer(string id) => _isPlayerStorage = id == Placement;

    /// <summary>After every change: type, new count, previous count, placement.</summary>
    public event Action<ResourceType, int, int, string?>? ResourceUpdated;

    public event Action<int>? StorageLimitUpdated;

    /// <summary>Writing raises <see cref="StorageLimitUpdated"/>, also with an unchanged value.</summary>
    public int ResourcesLimit
    {
        get => _resourcesLimit;
        set
        {
            _resourcesLimit = value;
            StorageLimitUpdated?.Invoke(value);
        }
    }

    public int ResourcesTotal => _resourcesTotal;

    public bool IsPlayerStorage => _isPlayerStorage;

    /// <summary>The types that have an entry, in the order first recorded, those at 0 included.</summary>
    public List<ResourceType> GetResourceTypes() => [.. _resources.Keys];

    /// <summary>The room left for a type; unbounded for money, and for bucks in the player's storage.</summary>
    public int GetAvailablePlace(ResourceType type) =>
        type == ResourceType.Money || UseWallet(type) ? int.MaxValue : _resourcesLimit - _resourcesTotal;

    /// <summary>Adds what fits and returns that count; 0 or less when nothing fitted.</summary>
    public int AddResource(ResourceType type, int count, string? placement)
    {
        count = Math.Min(count, GetAvailablePlace(type));
        if (UseWallet(type))
        {
            ChangeWallet(type, count, placement);
            return count;
        }

        var previous = Check(type);
        if (count > 0)
        {
            _resources[type] = previous + count;
            _resourcesTotal += count;
            ResourceUpdated?.Invoke(type, previous + count, previous, placement);
        }

        return count;
    }

    /// <summary>Subtracts without a lower bound: callers read the count first.</summary>
    public void RemoveResource(ResourceType type, int count, string? placement)
    {
        if (UseWallet(type))
        {
            ChangeWallet(type, -count, placement);
            return;
        }

        var previous = Check(type);
        _resources[type] = previous - count;
        _resourcesTotal -= count;
        ResourceUpdated?.Invoke(type, previous - count, previous, placement);
    }

    /// <summary>The count of a type; for the player's money and bucks the wallet's balance. Adds no entry.</summary>
    public int GetResource(ResourceType type) => UseWallet(type)
        ? ReadWallet(type)
        : _resources.GetValueOrDefault(type);

    /// <summary>Empties the counts and the total, keeping the limit, and raises nothing.</summary>
    public void Clear()
    {
        _resources.Clear();
        _resourcesTotal = 0;
    }

    /// <summary>Gives the player's storage the wallet it reads and changes money and bucks in.</summary>
    internal void AttachWallet(IWallet wallet) => _wallet = wallet;

    private bool UseWallet(ResourceType type) =>
        _isPlayerStorage && type is ResourceType.Money or ResourceType.Bucks;

    private int Check(ResourceType type)
    {
        if (!_resources.TryGetValue(type, out var count))
        {
            _resources.Add(type, 0);
        }

        return count;
    }

    private IWallet Wallet =>
        _wallet ?? throw new InvalidOperationException("The player's storage has no wallet attached.");

    private int ReadWallet(ResourceType type) =>
        type == ResourceType.Money ? Wallet.GetMoney() : Wallet.GetBucks();

    private void ChangeWallet(ResourceType type, int count, string? placement)
    {
        var previous = ReadWallet(type);
        var current = type == ResourceType.Money
            ? Wallet.ChangeMoney(count, placement)
            : Wallet.ChangeBucks(count, placement);
        ResourceUpdated?.Invoke(type, current, previous, placement);
    }
}
