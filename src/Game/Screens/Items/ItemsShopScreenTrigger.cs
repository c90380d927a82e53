using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Items;

/// <summary>The items shop's counter: standing at it opens the shop, walking away closes it.</summary>
public sealed class ItemsShopScreenTrigger : PlaceScreenTrigger<ItemsShopScreen>
{
    protected override bool Open(Action<ItemsShopScreen> arrived)
    {
        ItemsShopScreen.Show(parameters: null, shownCallback: arrived);
        return true;
    }

    protected override bool IsGoing(ItemsShopScreen screen) => screen.IsHiding;
}
