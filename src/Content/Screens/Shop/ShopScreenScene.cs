using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Content.Templates.Counters;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Content.Screens.Shop;

/// <summary>
/// The trade shop's scene: a panel of rows, each a resource with its amount, a slider and a sell button that shows
/// the coins it brings, over a sell-all button.
/// </summary>
public static class ShopScreenScene
{
    public static readonly Vector2 PanelSize = new(980, 1440);

    private const float SellAllHeight = 140;
    private const int IconPixels = 160;

    private static readonly ShopRowLayout Layout = new(TextSize: 48, LineHeight: 70, NameWidth: 250, AmountLeft: 444,
        AmountWidth: 110, SliderWidth: 360);

    public static void Register() => ShopScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var parts = Kit.PopupFrame(scene, nameof(ShopScreen), "Sell items", PanelSize);
        var title = parts.Panel.FindNamed("Title")!.FindNamed("Label")!;
        var caption = title.Add(new LocalizedTextModule());

        var listRect = Kit.Fill(new Vector2(0, SellAllHeight + 36), new Vector2(0, (SellAllHeight + 36) / 2));
        var rows = Kit.ScrollList(parts.Body, "Rows", listRect, spacing: 20);
        var bottom = new Vector2(0.5f, 0);
        var sellAll = Kit.Button(parts.Body, "Sell all", Kit.At(bottom, new Vector2(520, SellAllHeight), Vector2.Zero),
            Palette.Buy, "Sell all", size: 64);
        sellAll.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "sell_all_key" });

        var empty = Kit.Label(parts.Body, "Nothing to sell yet: bring wood and stone!", size: 48,
            Kit.At(new Vector2(0.5f, 1), new Vector2(760, 200), new Vector2(0, -40)), Palette.SoftText,
            HorizontalAlign.Center).SceneObject;
        empty.Add(new LocalizedTextModule { Key = "shop_empty_key" });
        empty.Active = false;

        parts.Canvas.Add(new ShopScreen
        {
            Shade = parts.Shade,
            CanvasGroup = parts.Content,
            CloseButton = parts.Close,
            TouchBlocker = parts.TouchBlocker,
            RowTemplate = new Template<ShopElement>(Row),
            Rows = rows.Transform,
            SellAll = sellAll,
            CaptureText = caption,
            EmptyIllustration = empty,
        });
    }

    /// <summary>A row: the resource and how much of it, the slider under them, and the sell button with its pay.</summary>
    private static ShopElement Row()
    {
        var parts = ShopRowCard.Build(Layout);
        var (sell, pay) = SellButton(parts.Card);
        return parts.Finish(sell, pay, CounterTemplates.Icon);
    }

    /// <summary>The button that sells, with the coin that it pays in, since the shop pays in coins.</summary>
    private static (PlumoButton Button, UiText Pay) SellButton(SceneObject card)
    {
        var rect = Kit.At(new Vector2(1, 0.5f), new Vector2(270, 130), new Vector2(-22, 4));
        var button = Kit.PriceButton(card, "Sell", rect, Palette.Buy, "0");
        return (button, button.SceneObject.FindNamed("Label")!.Require<UiText>());
    }
}
