/*
 * Opens the shop as a black market over one fixed list of resources, whatever the bag holds.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Shop;

/// <summary>The black market's stall: it buys every resource there is, for less than the shop pays.</summary>
public sealed class BlackMarketScreenTrigger : PlaceScreenTrigger<ShopScreen>
{
    private const int FirstResource = 1;
    private const int LastResource = 41;

    /// <summary>
    /// Range takes a count, hence the + 1: 41 - 1 + 1 gives 1 to 41 inclusive. The shop logs and
    /// skips a value with no exchange rate.
    /// </summary>
    private static readonly ResourceType[] Everything =
        [.. Enumerable.Range(FirstResource, LastResource - FirstResource + 1).Select(static value => (ResourceType)value)];

    protected override bool Open(Action<ShopScreen> arrived)
    {
        ShopScreen.Show(new ShopScreen.Parameters
        {
            ResourceTypes = Everything,
            IsBlackMarket = true,
            MoneyType = ResourceType.Money,
            UseEmptyIllustration = true,
        }, shownCallback: arrived);
        return true;
    }

    /// <summary>
    /// True from the interstitial's request on, before the popup hides.
    /// </summary>
    protected override bool IsGoing(ShopScreen screen) => screen.IsLeaving;
}
