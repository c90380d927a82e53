using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Content.Screens.Inventory;
using Quillmoor.Content.Screens.Shop;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Change;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Content.Screens.Change;

/// <summary>
/// The exchange's scene: a strip of what the bag holds of each resource it takes, rows that trade each of them
/// for the resource it pays in, an arrow between the two sides of a row, or a cross while nothing is chosen, and
/// a button that trades everything chosen at once.
/// </summary>
public static class ChangeScreenScene
{
    public static readonly Vector2 PanelSize = new(980, 1460);

    /// <summary>Slots of the strip; an exchange that takes more shows the first ones.</summary>
    public const int PreviewSlots = 6;

    private const float StripHeight = 170;
    private const float SellAllHeight = 140;
    private const float SlotWidth = 140;

    // Narrower in the middle than the shop's rows, to leave room for the arrow.
    private static readonly ShopRowLayout Layout = new(TextSize: 44, LineHeight: 64, NameWidth: 220, AmountLeft: 420,
        AmountWidth: 100, SliderWidth: 330);

    public static void Register() => ChangeScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var parts = Kit.PopupFrame(scene, nameof(ChangeScreen), "Exchange", PanelSize);
        parts.Panel.FindNamed("Title")!.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "exchange_title_key" });

        var top = new Vector2(0.5f, 1);
        var strip = Kit.Slab(parts.Body, "Strip", Kit.At(top, new Vector2(PreviewSlots * SlotWidth + 40, StripHeight),
            Vector2.Zero), Palette.Track);
        var row = Kit.Node(strip, "Slots", Kit.Fill(margin: 16), new HorizontalLayout { Spacing = 0 });
        var slots = Enumerable.Range(0, PreviewSlots).Select(index => Slot(row, index)).ToArray();

        const float taken = StripHeight + 24;
        var listRect = Kit.Fill(new Vector2(0, taken + SellAllHeight + 36),
            new Vector2(0, (SellAllHeight + 36 - taken) / 2));
        var rows = Kit.ScrollList(parts.Body, "Rows", listRect, spacing: 20);
        var sellAll = Kit.Button(parts.Body, "Sell all", Kit.At(new Vector2(0.5f, 0), new Vector2(560, SellAllHeight)),
            Palette.Buy, "Exchange all", size: 60);
        sellAll.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "exchange_all_key" });

        parts.Canvas.Add(new ChangeScreen
        {
            Shade = parts.Shade,
            CanvasGroup = parts.Content,
            CloseButton = parts.Close,
            RowTemplate = new Template<ShopElement>(Row),
            Container = rows.Transform,
            SellAll = sellAll,
            PreviewElements = slots,
        });
        parts.TouchBlocker.Interactable = false;
    }

    private static ChangePreviewElement Slot(SceneObject strip, int index)
    {
        var node = Kit.Node(strip, $"Slot {index + 1}", new UiRect(), new LayoutHint { FlexibleSize = Vector2.One });
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(node, "Icon", Kit.At(new Vector2(0.5f, 1), new Vector2(84), new Vector2(0, -2)), icon);
        var value = Kit.Label(node, "0", size: 40, Kit.At(new Vector2(0.5f, 0), new Vector2(150, 48), new Vector2(0, 0)),
            align: HorizontalAlign.Center);
        value.Wrap = false;
        return node.Add(new ChangePreviewElement { Icon = icon, Value = value, Icons = InventoryIcons.Of });
    }

    /// <summary>A row: what is given and how much, the slider, the arrow or cross, and the button with the pay.</summary>
    private static ShopElement Row()
    {
        var parts = ShopRowCard.Build(Layout);
        var card = parts.Card;
        UiRect Mark() => Kit.At(new Vector2(1, 0.5f), new Vector2(64), new Vector2(-318, 4));
        var arrow = Kit.Node(card, "Arrow", Mark(), new UiImage { Painting = Arrow, ReceivesPointer = false });
        var cross = Kit.Slab(card, "Cross", Mark(), Palette.Close);
        Kit.Node(cross, "Glyph", Kit.Fill(margin: 14), new UiImage { Painting = Palette.Cross, ReceivesPointer = false });
        cross.Require<UiImage>().ReceivesPointer = false;
        cross.Active = false;

        var button = new PlumoButton();
        var sell = Kit.Slab(card, "Sell", Kit.At(new Vector2(1, 0.5f), new Vector2(250, 130), new Vector2(-22, 4)),
            Palette.Buy, button);
        var buyIcon = new UiImage { ReceivesPointer = false };
        Kit.Node(sell, "Pay icon", Kit.At(new Vector2(0, 0.5f), new Vector2(84), new Vector2(14, 4)), buyIcon);
        var pay = Kit.LightLabel(sell, "0", 52, Kit.Fill(new Vector2(110, 16), new Vector2(44, 4)));
        return parts.Finish(button, pay, InventoryIcons.Of, buyIcon, arrow, cross);
    }

    private static IPainting Arrow { get; } = new Templates.Production.ArrowPainting(Color.Hex(0x4FC437));
}
