/*
 * Declares the items shop's node tree and wires it to ItemsShopScreen. Register passes Build to
 * the screen, and Build makes the frame, then the two tabs, then a page for each ItemsShopType,
 * and last the screen component that ties them together. Page borrows the bag's scrolling grid
 * with the shop's own card size and adds the page's button with its price. Pages and their buttons
 * are separate children of the panel and start hidden, so both have to be switched when a tab is
 * chosen.
 */
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Content.Screens.Hero;
using Quillmoor.Content.Screens.Inventory;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Items;

namespace Quillmoor.Content.Screens.Items;

/// <summary>
/// The items shop's scene: a panel under an "Armoury" ribbon with two tabs, Sell and Buy, each over a scrolling grid
/// of item cards, and under them the page's button with the sum of what is chosen. A tap beside the panel closes it.
/// </summary>
public static class ItemsShopScreenScene
{
    private const float PanelWidth = 980;
    private const float PanelHeight = 1460;
    private const float TabHeight = 130;
    private const float GridTop = 200;
    private const int Columns = 3;
    private const float Spacing = 24;
    /// <summary>
    /// Used only to size the viewport. InventoryScreenScene.Grid applies its own GridPadding, also
    /// 12, and the two must agree for the columns to fit exactly.
    /// </summary>
    private const float Padding = 12;
    private const int RowsInView = 3;

    public static void Register() => ItemsShopScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        // No shade colour is passed, so frame.Shade is null here and the screen is given none.
        var frame = Kit.ScreenFrame(scene, nameof(ItemsShopScreen), "Armoury", "items_shop_title_key",
            Kit.UnderCounters(new Vector2(PanelWidth, PanelHeight)));
        var panel = frame.Panel;

        // Tabs 420 wide centred at -225 and 225 leave a gap of 30 between them and reach 435 from
        // the middle, inside the panel's half width of 490.
        var tabs = new[]
        {
            Tab(panel, ItemsShopType.Sell, "Sell", "items_shop_tab_sell_key", -225),
            Tab(panel, ItemsShopType.Buy, "Buy", "items_shop_tab_buy_key", 225),
        };
        var bottom = new Vector2(0.5f, 0);
        Kit.Label(panel, "Tap the items you want", size: 40, Kit.At(bottom, new Vector2(800, 56), new Vector2(0, 200)),
            Palette.SoftText, HorizontalAlign.Center)
            .SceneObject.Add(new LocalizedTextModule { Key = "items_shop_hint_key" });

        var sell = Page(panel, ItemsShopType.Sell, Palette.Close, "items_shop_tab_sell_key");
        var buy = Page(panel, ItemsShopType.Buy, Palette.Buy, "items_shop_tab_buy_key");
        // Tabs and pages are listed in the same order, Sell then Buy, and each also carries its
        // ItemsShopType.
        frame.Canvas.Add(new ItemsShopScreen
        {
            CanvasGroup = frame.Content,
            ScaledElement = panel.Transform,
            CloseButton = frame.Close,
            TouchBlocker = frame.TouchBlocker,
            AlwaysCloseOnBack = true,
            TabButtons = tabs,
            Pages = [sell.Page, buy.Page],
            SellButtonBase = sell.ButtonBase,
            BuyButtonBase = buy.ButtonBase,
        });
    }

    /// <summary>
    /// Builds one hidden page and its button. The button's base is returned beside the page because
    /// the page does not contain it, and the screen needs both.
    /// </summary>
    private static (ItemsShopPage Page, SceneObject ButtonBase) Page(SceneObject panel, ItemsShopType type,
        IPainting buttonPainting, string key)
    {
        var page = Kit.Node(panel, $"{type} page", Kit.Fill());
        var cell = new Vector2(GearCards.ShopCardWidth, GearCards.ShopCardHeight);
        // Three cards across with two gaps and both paddings add 2 * 24 + 2 * 12 = 72 to the
        // cards' width. The height adds the same 72 to three rows.
        var size = new Vector2(Columns * cell.X + (Columns - 1) * Spacing + 2 * Padding,
            RowsInView * cell.Y + (RowsInView - 1) * Spacing + 2 * Padding);
        var grid = InventoryScreenScene.Grid(page, Kit.At(new Vector2(0.5f, 1), size, new Vector2(0, -GridTop)),
            cell, Columns, Spacing);
        // Made inside the grid, so it moves with the cards as they scroll.
        var overlay = Overlay(grid);

        // Parented to the panel, not to the page, so hiding the page alone leaves it showing.
        var buttonBase = Kit.Node(panel, $"{type} button", Kit.At(new Vector2(0.5f, 0), new Vector2(560, 140),
            new Vector2(0, 56)));
        var button = new PlumoButton();
        var node = Kit.Slab(buttonBase, "Button", Kit.Fill(), buttonPainting, button);
        // The caption is the enum member's name, and its key is the one the tab uses, so renaming
        // a member changes this text.
        Kit.LightLabel(node, type.ToString(), size: 54, Kit.At(new Vector2(0, 0.5f), new Vector2(220, 80),
            new Vector2(36, 5))).SceneObject.Add(new LocalizedTextModule { Key = key });
        // Starts at 0. The page receives the text component, not the value component that
        // formatted it.
        var price = Kit.Price(node, Kit.At(new Vector2(1, 0.5f), new Vector2(250, 70), new Vector2(-36, 5)), 0);
        page.Active = false;
        buttonBase.Active = false;
        var shopPage = page.Add(new ItemsShopPage
        {
            ShopType = type,
            ScrollGrid = grid,
            ScrollGridOverlay = overlay,
            CardTemplate = GearCards.ShopCard,
            PriceText = price.Text,
            Button = button,
        });
        return (shopPage, buttonBase);
    }

    /// <summary>A layer over a grid's cards that the grid leaves out of its layout, for the cards' info panels.</summary>
    public static SceneObject Overlay(SceneObject grid) =>
        Kit.Node(grid, "Overlay", Kit.Fill(), new LayoutHint { IgnoreLayout = true });

    /// <summary>A tab: a rounded back with a lighter top and the page's name.</summary>
    private static ItemsShopTab Tab(SceneObject panel, ItemsShopType type, string title, string key, float x)
    {
        // PageTab gives the tab no caption, only a node named after the title, so the text is
        // added here.
        var (node, back, light, button) = Kit.PageTab(panel, title, new Vector2(420, TabHeight), x);
        var text = Kit.LightLabel(node, title, size: 60, Kit.Fill(new Vector2(40, 30), new Vector2(0, -4)));
        text.SceneObject.Add(new LocalizedTextModule { Key = key });
        // Both colour sets are handed over and neither is applied here.
        return node.Add(new ItemsShopTab
        {
            Type = type,
            Button = button,
            Back = back,
            LightBack = light,
            Text = text,
            BackColor = Palette.TabBack,
            ActiveBackColor = Palette.TabActiveBack,
            LightBackColor = Palette.TabLight,
            ActiveLightBackColor = Palette.TabActiveLight,
        });
    }
}
