using Quillmoor.Game.Core.Types;

// The bonus tables that monuments and equipment add to stat values. They are kept in memory only and rebuilt at
// start: the equipment's from the equipped items, the monuments' from the purchased products.
public sealed partial class GameSaveData
{
    private readonly Dictionary<BoostType, Boost> _productBonus = [];
    private readonly Dictionary<BoostType, Boost> _inventoryBonus = [];
    private readonly Dictionary<string, Boost> _purchasedProductBoosts = [];
    private readonly Dictionary<BoostType, Action?> _boostRecalculationEvents = [];

    /// <summary>The value with the equipment's bonus applied, then the monuments'.</summary>
    public float RecalculateValueWithBonus(BoostType type, float value) =>
        ApplyBonus(_productBonus, type, ApplyBonus(_inventoryBonus, type, value));

    public void SubscribeBoostRecalculationEvent(BoostType type, Action callback) =>
        _boostRecalculationEvents[type] = _boostRecalculationEvents.GetValueOrDefault(type) + callback;

    public void UnsubscribeBoostRecalculationEvent(BoostType type, Action callback) =>
        _boostRecalculationEvents[type] = _boostRecalculationEvents.GetValueOrDefault(type) - callback;

    /// <summary>
    /// Rebuilds the monuments' table from every purchased product that carries a bonus, so that bonuses paid for in
    /// an earlier run count again.
    /// </summary>
    public void RecalculateProductBonus()
    {
        foreach (var productId in _purchasedProducts)
        {
            if (Rules.GetProductBoost(productId) is { } boost)
            {
                _purchasedProductBoosts[productId] = boost.Clone();
            }
        }

        _productBonus.Clear();
        foreach (var boost in _purchasedProductBoosts.Values)
        {
            AddBoost(_productBonus, boost);
        }
    }

    /// <summary>Rebuilds the equipment's table from the equipped items; an id the settings lack adds nothing.</summary>
    public void RecalculateInventoryBonus()
    {
        _inventoryBonus.Clear();
        foreach (var itemId in _equippedItems.Values)
        {
            foreach (var boost in Rules.GetInventoryItemBoosts(itemId) ?? [])
            {
                AddBoost(_inventoryBonus, boost);
            }
        }
    }

    /// <summary>
    /// Counts the bonus of a completed monument purchase. The product is recorded as purchased too, which is what
    /// brings the bonus back in later runs.
    /// </summary>
    public void AddProductBoost(string productId)
    {
        if (Rules.GetProductBoost(productId) is not { } boost)
        {
            return;
        }

        PurchaseProduct(productId);
        _purchasedProductBoosts[productId] = boost.Clone();
        RecalculateProductBonus();
        InvokeBonusRecalculationEvent(boost.BoostType);
    }

    public Boost? GetInventoryBonus(BoostType type) => _inventoryBonus.GetValueOrDefault(type);

    public Boost? GetProductBonus(BoostType type) => _productBonus.GetValueOrDefault(type);

    // A multiplier below 1 is no bonus, so it is never applied as one.
    private static float ApplyBonus(Dictionary<BoostType, Boost> table, BoostType type, float value) =>
        table.TryGetValue(type, out var bonus) ? (value * MathF.Max(bonus.ValueToMul, 1)) + bonus.ValueToAdd : value;

    // Multipliers sum their excess over 1: two of 1.5 make 2.
    private static void AddBoost(Dictionary<BoostType, Boost> table, Boost boost)
    {
        if (!table.TryGetValue(boost.BoostType, out var sum))
        {
            sum = new Boost(boost.BoostType);
            table.Add(boost.BoostType, sum);
        }

        sum.ValueToAdd += boost.ValueToAdd;
        sum.ValueToMul += boost.ValueToMul - 1;
    }

    private void InvokeBonusRecalculationEvent(BoostType type) =>
        _boostRecalculationEvents.GetValueOrDefault(type)?.Invoke();

    private void InvokeBonusRecalculatedEvents(IEnumerable<BoostType> types)
    {
        foreach (var type in types)
        {
            InvokeBonusRecalculationEvent(type);
        }
    }
}
