namespace Quillmoor.Game.Screens.Items;

/// <summary>The items shop's two pages.</summary>
public enum ItemsShopType
{
    None = -1,
    Sell,
    Buy,
}
