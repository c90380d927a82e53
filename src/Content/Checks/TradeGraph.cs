using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Checks;

/// <summary>
/// Every trade the settings offer, as rates from one good to another, and the search for a round of trades that
/// ends with more than it began with.
/// </summary>
public sealed class TradeGraph
{
    private const double Tolerance = 1e-9;

    private readonly Dictionary<string, int> _goods = [];
    private readonly List<(int From, int To, double Rate)> _trades = [];

    /// <summary>
    /// The shop sells a batch for its money price and buys it back for that price over the black-market factor; the
    /// converter is taken to trade diamonds both ways at its full rate, the worst case for the check.
    /// </summary>
    public static TradeGraph Of(
        IEnumerable<ResourceExchangeRate> forMoney,
        IEnumerable<ResourceExchangeRate> forDiamonds,
        float blackMarketFactor,
        IEnumerable<InventoryItemEconomyDescriptor> items)
    {
        var graph = new TradeGraph();
        var money = ResourceType.Money.ToString();
        var diamond = ResourceType.Diamond.ToString();
        foreach (var rate in forMoney)
        {
            graph.Add(money, rate.Type.ToString(), (double)rate.Count / rate.Price);
            graph.Add(rate.Type.ToString(), money, (double)rate.Price / rate.Count / blackMarketFactor);
        }

        foreach (var rate in forDiamonds)
        {
            graph.Add(diamond, rate.Type.ToString(), (double)rate.Count / rate.Price);
            graph.Add(rate.Type.ToString(), diamond, (double)rate.Price / rate.Count);
        }

        foreach (var item in items)
        {
            graph.Add(money, "item " + item.Id, 1.0 / item.PriceToBuy);
            graph.Add("item " + item.Id, money, item.PriceToSell);
        }

        return graph;
    }

    /// <summary>A good from which some round of trades comes back with a gain, or null when there is none.</summary>
    public string? FindGainingRound()
    {
        var count = _goods.Count;
        var best = new double[count, count];
        foreach (var (from, to, rate) in _trades)
        {
            best[from, to] = Math.Max(best[from, to], rate);
        }

        for (var via = 0; via < count; via++)
        {
            for (var from = 0; from < count; from++)
            {
                for (var to = 0; to < count; to++)
                {
                    best[from, to] = Math.Max(best[from, to], best[from, via] * best[via, to]);
                }
            }
        }

        return _goods.FirstOrDefault(good => best[good.Value, good.Value] > 1 + Tolerance).Key;
    }

    private void Add(string from, string to, double rate) => _trades.Add((Index(from), Index(to), rate));

    private int Index(string good)
    {
        if (!_goods.TryGetValue(good, out var index))
        {
            index = _goods.Count;
            _goods.Add(good, index);
        }

        return index;
    }
}
