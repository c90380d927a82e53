using System.Globalization;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>
/// A screen that offers more coins for a video: it shows the coins and the multiplier, and answers only whether the
/// video was watched to its end. The first answer is final: nothing pressed while it goes changes it.
/// </summary>
/// <typeparam name="TScreen">The screen's own class.</typeparam>
public abstract class CoinOfferScreen<TScreen> : PopupScreen<TScreen, CoinOffer, CoinOfferResult>, IGameplayScreen
    where TScreen : CoinOfferScreen<TScreen>
{
    private CoinOffer _offer = new();

    public required UiText ValueText { get; init; }

    public required UiText FactorText { get; init; }

    public required RewardedVideoButtonModule DoubleButton { get; init; }

    public CoinOffer Offer => _offer;

    /// <summary>The rewarded placement of the screen's video.</summary>
    protected abstract string AdsPlacement { get; }

    void IGameplayScreen.Close() => ClosePopup(CoinOfferResult.Refused);

    protected override void OnCreate()
    {
        DoubleButton.AdsPlacement = AdsPlacement;
        DoubleButton.AdImpressionCompleted += (_, result) =>
        {
            if (result.IsWatched)
            {
                ClosePopup(CoinOfferResult.Watched);
            }
        };
    }

    protected override void OnLoaded(CoinOffer parameters)
    {
        _offer = parameters;
        AnalyticsHelper.TrackRewardedVideoOffer(DoubleButton);
        ValueText.Text = parameters.Coins.ToString(CultureInfo.CurrentCulture);
        FactorText.Text = string.Create(CultureInfo.CurrentCulture, $"x{parameters.XFactor}");
        base.OnLoaded(parameters);
    }

    protected override void OnCloseRequested() => ClosePopup(CoinOfferResult.Refused);
}
