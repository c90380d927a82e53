using PlumoTools.Data;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers.Timed;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>
/// Opens the tool offer and bonus coins screens, turns the tool offer's answer into a boost or an offer on display,
/// and counts the screens not yet answered, during which no chest drops.
/// </summary>
public sealed class OfferScreenConroller : Singleton<OfferScreenConroller>
{
    private const int DefaultFactor = 2;
    private const int DefaultPowerToCoins = 10;

    private int _activeOfferScreenCount;

    public int ActiveOfferScreenCount => _activeOfferScreenCount;

    public bool HasActiveOfferScreen => _activeOfferScreenCount > 0;

    /// <summary>The bonus coins shown for the gold chest: so many coins a point of the player's power.</summary>
    public static CoinOffer BonusOffer()
    {
        var settings = GameSettings.Instance;
        var power = settings?.GetUpgradeDescriptor(UpgradeType.PlayerPower).GetCurrentLevelValue() ?? 1;
        var perPower = settings?.BonusXFactorPowerToCoins ?? DefaultPowerToCoins;
        return new CoinOffer
        {
            XFactor = settings?.BonusXFactor ?? DefaultFactor,
            Coins = perPower * (int)power,
        };
    }

    /// <summary>Offers the golden boost of a tool: taken, it runs; declined, new tool offers wait a while.</summary>
    public void ShowOfferScreen(UpgradeType type)
    {
        _activeOfferScreenCount++;
        var time = (int)(PlayerBoostController.Instance?.Time ?? 0);
        OfferScreen.Show(new OfferScreen.Parameters { Type = type, Time = time }, result =>
        {
            _activeOfferScreenCount--;
            if (result?.OfferTaken == true)
            {
                PlayerActiveBoostController.Instance?.ApplyOfferBonus(type);
            }
            else
            {
                PlayerActiveBoostController.Instance?.CreateOffer(type);
            }
        });
    }

    /// <summary>Offers the bonus coins of a gold chest; the callback hears whether they were earned.</summary>
    public void ShowBonusOfferScreen(Action<bool>? callback)
    {
        _activeOfferScreenCount++;
        BonusScreen.Show(BonusOffer(), result =>
        {
            Log.Guard(callback, result?.Earned ?? false);
            _activeOfferScreenCount--;
        });
    }
}
