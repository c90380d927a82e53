using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Flow;

// Money and bucks moved during the run, summed per placement and direction until they are sent.
public sealed partial class GameSession
{
    /// <summary>The gains of bucks for any index but 0, of money for 0.</summary>
    public IReadOnlyDictionary<string, int> GetSavePositiveContainer(int currency) =>
        currency == (int)Currency.Money ? _softCurrencySavePositive : _hardCurrencySavePositive;

    /// <summary>The spends, as positive sums, of bucks for any index but 0, of money for 0.</summary>
    public IReadOnlyDictionary<string, int> GetSaveNegativeContainer(int currency) =>
        currency == (int)Currency.Money ? _softCurrencySaveNegative : _hardCurrencySaveNegative;

    /// <summary>Reports every sum with the balance as it stands now, then starts the sums again.</summary>
    public void SendAnalytics()
    {
        Send(Currency.Money, Save.GetMoney(), _softCurrencySavePositive, _softCurrencySaveNegative);
        Send(Currency.Bucks, Save.GetBucks(), _hardCurrencySavePositive, _hardCurrencySaveNegative);
    }

    private static void Send(
        Currency currency, int balance, OrderedDictionary<string, int> gains, OrderedDictionary<string, int> spends)
    {
        foreach (var (placement, sum) in gains)
        {
            AnalyticsHelper.OnCurrencyChanged(currency, balance, sum, placement);
        }

        foreach (var (placement, sum) in spends)
        {
            AnalyticsHelper.OnCurrencyChanged(currency, balance, -sum, placement);
        }

        gains.Clear();
        spends.Clear();
    }

    private void OnCurrencyChanged(int currency, int total, int difference, string? placement)
    {
        if (currency is not ((int)Currency.Money or (int)Currency.Bucks))
        {
            return;
        }

        var place = string.IsNullOrWhiteSpace(placement) ? UnknownPlacement : placement;
        var sums = difference > 0
            ? (OrderedDictionary<string, int>)GetSavePositiveContainer(currency)
            : (OrderedDictionary<string, int>)GetSaveNegativeContainer(currency);
        sums[place] = Add(sums.GetValueOrDefault(place), Math.Abs((long)difference));
    }

    /// <summary>Sums stop at the largest whole number rather than wrapping round to a loss.</summary>
    private static int Add(int sum, long amount) => (int)Math.Min(sum + amount, int.MaxValue);
}
