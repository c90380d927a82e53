namespace Quillmoor.Game.Screens.Items;

/// <summary>What owns the items shop's cards: asked to refresh the others when one is tapped.</summary>
public interface IInventoryShopManager
{
    void CardWasChosen(ItemsShopCard card);

    /// <summary>Every other card closes its panel, and the price is summed again.</summary>
    void RefreshCardStates(ItemsShopCard card);
}
