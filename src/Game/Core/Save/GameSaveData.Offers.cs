using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

// Emitter revive moments, the last times of offers, the offer blockers, purchased products and the upgrade
// screen's timed reward.
public sealed partial class GameSaveData
{
    /// <summary>Once a resource's blocker count has passed this, it stays where it is.</summary>
    private const int OfferBlockerCeiling = 100;

    [JsonProperty]
    private Dictionary<string, DateTime> EmitterToReviveTimeLeftDict { get; set; } = [];

    [JsonProperty]
    private Dictionary<string, DateTime> _lastResourcePackOfferTimes = [];

    [JsonProperty]
    private Dictionary<ResourceType, DateTime> _lastResourceOfferTimes = [];

    [JsonProperty]
    private Dictionary<ResourceType, int> _resourceOfferBlockers = [];

    [JsonProperty]
    private HashSet<string> _purchasedProducts = [];

    [JsonProperty]
    private int _upgradeScreenMoneyRewardUseCount;

    [JsonProperty]
    private DateTime _lastUpgradeScreenMoneyTime = DateTime.MinValue;

    public event Action<string>? LastResourcePackOfferTimeWasChanged;

    public event Action<ResourceType>? LastResourceOfferTimeWasChanged;

    /// <summary>Placements whose gains feed neither the offer blockers nor the collect quests; fixed.</summary>
    [JsonProperty]
    public IReadOnlyList<string> IgnorePlacements { get; } = ["inventory_screen_dropped_resource", "container_move"];

    public int UpgradeScreenMoneyRewardUseCount
    {
        get => _upgradeScreenMoneyRewardUseCount;
        set => _upgradeScreenMoneyRewardUseCount = value;
    }

    public DateTime LastUpgradeScreenMoneyTime
    {
        get => _lastUpgradeScreenMoneyTime;
        set => _lastUpgradeScreenMoneyTime = value;
    }

    /// <summary>Stores the UTC moment at which the emitter revives.</summary>
    public void SetEmitterReviveTime(string emitterId, DateTime moment) =>
        EmitterToReviveTimeLeftDict[emitterId] = moment;

    /// <summary>The seconds until the emitter revives; a moment already passed is forgotten.</summary>
    public bool TryGetTimeLeftOfResourceEmitter(string emitterId, out float seconds)
    {
        seconds = 0;
        if (!EmitterToReviveTimeLeftDict.TryGetValue(emitterId, out var moment))
        {
            return false;
        }

        var now = Clock.UtcNow;
        if (moment < now)
        {
            EmitterToReviveTimeLeftDict.Remove(emitterId);
            return false;
        }

        seconds = (float)(moment - now).TotalSeconds;
        return true;
    }

    public void RemoveEmitterTimingTrack(string emitterId) => EmitterToReviveTimeLeftDict.Remove(emitterId);

    public DateTime GetLastResourcePackOfferTime(string? packOfferId)
    {
        if (string.IsNullOrWhiteSpace(packOfferId))
        {
            return DateTime.MinValue;
        }

        return GetOrEnter(_lastResourcePackOfferTimes, packOfferId, DateTime.MinValue);
    }

    public void SetLastResourcePackOfferTime(string? packOfferId, DateTime time)
    {
        if (string.IsNullOrWhiteSpace(packOfferId))
        {
            return;
        }

        _lastResourcePackOfferTimes[packOfferId] = time;
        LastResourcePackOfferTimeWasChanged?.Invoke(packOfferId);
    }

    public DateTime GetLastResourceOfferTime(ResourceType type) =>
        GetOrEnter(_lastResourceOfferTimes, type, DateTime.MinValue);

    public void SetLastResourceOfferTime(ResourceType type, DateTime time)
    {
        _lastResourceOfferTimes[type] = time;
        LastResourceOfferTimeWasChanged?.Invoke(type);
    }

    public int GetResourceOfferBlocker(ResourceType type) => GetOrEnter(_resourceOfferBlockers, type, 0);

    /// <summary>Stores the count while the stored one is at most the ceiling; past it, it stays.</summary>
    public void SetResourceOfferBlocker(ResourceType type, int count)
    {
        if (GetResourceOfferBlocker(type) <= OfferBlockerCeiling)
        {
            _resourceOfferBlockers[type] = count;
        }
    }

    public bool IsProductPurchased(string productId) => _purchasedProducts.Contains(productId);

    public void PurchaseProduct(string productId) => _purchasedProducts.Add(productId);

    private static TValue GetOrEnter<TKey, TValue>(Dictionary<TKey, TValue> entries, TKey key, TValue fresh)
        where TKey : notnull
    {
        if (!entries.TryGetValue(key, out var value))
        {
            value = fresh;
            entries.Add(key, value);
        }

        return value;
    }
}
