using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Game.Tests.Screens.Shop;

/// <summary>The bare parts of the screens that sell by rows, the shop's and the exchange's, for their tests.</summary>
internal static class ShopRowParts
{
    /// <summary>A row with its slider and sell button; with marks, also the arrow and the cross the exchange shows.</summary>
    public static ShopElement Row(bool marks = false)
    {
        var row = new SceneObject("Row").With(new UiRect());
        var slider = new UiSlider();
        row.AddChild(new SceneObject("Slider").With(new UiRect(), slider));
        return row.Add(new ShopElement
        {
            SellIcon = new UiImage(),
            SellValue = new UiText(),
            BuyValue = new UiText(),
            Arrow = marks ? row.AddChild("Arrow") : null,
            Cross = marks ? row.AddChild("Cross") : null,
            Button = Button(row, "Sell"),
            Slider = slider,
        });
    }

    public static PlumoButton Button(SceneObject parent, string name)
    {
        var button = new PlumoButton();
        parent.AddChild(new SceneObject(name).With(new UiRect(), new UiImage(), button));
        return button;
    }

    public static GameSettings.ResourceExchangeRate Rate(ResourceType type, int count, int price) =>
        new() { Type = type, Count = count, Price = price };
}
