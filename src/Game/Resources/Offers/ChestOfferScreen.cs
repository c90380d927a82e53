using System.Globalization;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>The multiplier of a coin chest: the chest's coins, what a video makes of them, and the factor.</summary>
public sealed class ChestOfferScreen : CoinOfferScreen<ChestOfferScreen>
{
    public required UiText ValueFactoredText { get; init; }

    protected override string AdsPlacement => AdPlacements.ChestOffer;

    protected override void OnLoaded(CoinOffer parameters)
    {
        ValueFactoredText.Text = (parameters.XFactor * parameters.Coins).ToString(CultureInfo.CurrentCulture);
        base.OnLoaded(parameters);
    }
}
