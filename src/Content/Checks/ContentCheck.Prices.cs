/*
 * Gathers the resource types that the world gives into one set, then reports product prices and
 * the wild-island trip's price type when they ask for something outside it. Trades are checked
 * apart from that: the exchange rates and item prices become a TradeGraph, which is searched for a
 * round that ends with a gain.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Checks;

// Every price can be paid with what the world gives, and no round of trades makes something from nothing.
public sealed partial class ContentCheck
{
    private const string PricesArea = "prices";

    /// <summary>The resources that something in the world gives: harvests, mines, drops and the shops.</summary>
    public HashSet<ResourceType> ResourceSources()
    {
        // A shop counts as a source only for types it can really trade: a missing rate, or one
        // with a count or price of 0 or less, drops the type. Money needs no such test, as it is
        // always in the set.
        var shops = Settings.MainShopResourceTypes.Concat(Settings.HomeShopResourceTypes)
            .Where(type => Settings.GetResourceExchangeRate(type) is { Count: > 0, Price: > 0 });
        return
        [
            ResourceType.Money,
            .. Settings.ResourceEmitterRecords.Select(emitter => emitter.ResourceType),
            .. Settings.ResourceMineRecords.Select(mine => mine.ResourceType),
            .. Settings.HoleSpawnChances.Concat(Settings.EnemyResourceSpawnChances).Concat(Settings.ShellSpawnChances)
                .Select(chance => chance.Type),
            .. Settings.BossDropSpawnAmounts.Concat(Settings.BossChestDropSpawnAmounts)
                .Select(amount => amount.ResourceType),
            .. shops,
        ];
    }

    private void CheckPrices()
    {
        var sources = ResourceSources();
        foreach (var product in Settings.PriceDescriptors)
        {
            if (product.Price.Count == 0)
            {
                Report(PricesArea, $"Product '{product.Id}' costs nothing.");
            }

            foreach (var line in product.Price)
            {
                // The count is tested first, so one price line brings at most one finding: a line
                // for 0 of an unobtainable type is reported for its count alone.
                if (line.Count <= 0)
                {
                    Report(PricesArea, $"Product '{product.Id}' asks for {line.Count} {line.Type}.");
                }
                else if (!sources.Contains(line.Type))
                {
                    Report(PricesArea, $"Product '{product.Id}' asks for {line.Type}, which nothing gives.");
                }
            }
        }

        foreach (var item in Settings.InventoryItemEconomyDescriptors.Where(item => item.PriceToBuy < 0))
        {
            Report(PricesArea, $"Item '{item.Id}' has a price below 0.");
        }

        if (!sources.Contains(Settings.WildIslandTripPriceType))
        {
            Report(PricesArea, $"A wild-island trip asks for {Settings.WildIslandTripPriceType}, which nothing gives.");
        }
    }

    private void CheckTrades()
    {
        // With 10 wood for 5 money and a factor of 2, buying gives 2 wood per money and selling
        // 0.25 money per wood, so the round returns 0.5 and passes. A factor of 0.5 would make
        // selling 1 and the round 2, which is reported. The search names one good, so one finding
        // may stand for several gaining rounds.
        var graph = TradeGraph.Of(
            Settings.GetResourceExchangeRates(),
            Settings.GetResourceExchangeRatesToDiamond(),
            Settings.BlackMarketFactor,
            Settings.GetInventoryItemDescriptors());
        if (graph.FindGainingRound() is { } good)
        {
            Report(PricesArea, $"A round of trades from {good} comes back with more than it began with.");
        }

        var rates = Settings.GetResourceExchangeRates().Concat(Settings.GetResourceExchangeRatesToDiamond());
        foreach (var rate in rates.Where(rate => rate is not { Count: > 0, Price: > 0 }))
        {
            Report(PricesArea, $"The exchange of {rate.Type} trades {rate.Count} for {rate.Price}.");
        }
    }
}
