using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Content.Settings;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Content.Screens.Shop;

/// <summary>What <see cref="ShopRowCard"/> lays out of a row, before its screen puts the button on the card.</summary>
/// <param name="Row">The row's root, sized for the list it stands in.</param>
/// <param name="Card">The card across the row, which takes the screen's own button.</param>
/// <param name="SellIcon">The picture of the resource that is sold.</param>
/// <param name="Name">The resource's name.</param>
/// <param name="Amount">How much of the resource there is to sell.</param>
/// <param name="Slider">The slider that chooses how much of it goes.</param>
public sealed record ShopRowCardParts(
    SceneObject Row,
    SceneObject Card,
    UiImage SellIcon,
    UiText Name,
    UiText Amount,
    UiSlider Slider)
{
    /// <summary>Puts the row's element on it, with the screen's button and the text that shows the pay.</summary>
    public ShopElement Finish(PlumoButton button, UiText pay, Func<ResourceType, UiSprite?> icons,
        UiImage? buyIcon = null, SceneObject? arrow = null, SceneObject? cross = null) =>
        Row.Add(new ShopElement
        {
            SellIcon = SellIcon,
            BuyIcon = buyIcon,
            SellValue = Amount,
            NameText = Name.SceneObject.Add(new LocalizedTextModule()),
            NameKeys = TextKeys.Resource,
            BuyValue = pay,
            Arrow = arrow,
            Cross = cross,
            Button = button,
            Slider = Slider,
            Icons = icons,
        });
}
