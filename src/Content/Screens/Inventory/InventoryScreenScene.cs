/*
 * Declares the node tree of the bag screen and hands it to the screen's own logic. Register passes
 * Build to InventoryScreen, and Build takes a frame from Kit.ScreenFrame, hangs the grid, counter
 * and drop button on its panel, then puts an InventoryScreen holding all those references on the
 * canvas. Cells are not made in Build: it passes Cell as the factory for them, next to the grid
 * that is to contain them. Grid takes its cell size, columns and spacing as arguments because the
 * items shop lays its cards out with it too.
 */
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Inventory;

namespace Quillmoor.Content.Screens.Inventory;

/// <summary>
/// The bag screen's scene: a dimmed backdrop that closes it when tapped, and a panel under a "Bag" ribbon with a
/// grid of cells that scrolls once it holds more than four rows, the fill of the bag and a button that throws the
/// chosen kinds out.
/// </summary>
public static class InventoryScreenScene
{
    /// <summary>
    /// Side of a square cell in canvas units, and what Grid falls back to when a caller gives no
    /// size of its own.
    /// </summary>
    public const float CellSize = 180;
    public const int Columns = 4;

    private const float Spacing = 18;
    private const float PanelWidth = 960;
    private const float PanelHeight = 1300;
    /// <summary>
    /// Growth over both sides together, so the glow shows 11 units beyond the icon on each edge.
    /// </summary>
    private const float OutlineGrowth = 22;
    private const float IconInset = 24;
    private const float TickSize = 64;
    private const float GridPadding = 12;

    // Low enough that the ribbon and the close button clear the currency counters of the HUD.
    private const float PanelDrop = -150;
    /// <summary>
    /// Distance from the panel's top edge down to the viewport, leaving room for the hint line,
    /// which is placed at 88.
    /// </summary>
    private const float GridTop = 150;

    private static readonly Vector2 IconLift = new(0, 14);

    private static readonly Color ShadeColor = new(0.05f, 0.06f, 0.16f, 0.62f);
    private static readonly Color LockedBack = Color.Hex(0xEFE2C8);
    private static readonly Color ChosenGlow = Color.Hex(0x4FC437);

    public static void Register() => InventoryScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        // PanelDrop is only the least drop: UnderCounters takes the lower of it and the height at
        // which the panel's top would reach the counters.
        var frame = Kit.ScreenFrame(scene, nameof(InventoryScreen), "Bag", "inventory_title_key",
            Kit.UnderCounters(new Vector2(PanelWidth, PanelHeight), PanelDrop), ShadeColor);
        var panel = frame.Panel;

        var top = new Vector2(0.5f, 1);
        // Four cells and the three gaps between them: 4 * 180 + 3 * 18 = 774. The padding is added
        // where the viewport's size is made, giving 798.
        var gridWidth = Columns * CellSize + (Columns - 1) * Spacing;
        // The 4 here is rows in view, not Columns. With both paddings it comes to 720 + 54 + 24 =
        // 798, so exactly four rows fit before scrolling starts.
        var viewHeight = 4 * CellSize + 3 * Spacing + 2 * GridPadding;
        var list = Grid(panel, Kit.At(top, new Vector2(gridWidth + 2 * GridPadding, viewHeight),
            new Vector2(0, -GridTop)));

        var bottom = new Vector2(0.5f, 0);
        var counter = Kit.Label(panel, "", size: 52, Kit.At(bottom, new Vector2(700, 64), new Vector2(0, 250)),
            align: HorizontalAlign.Center);
        var drop = Kit.Button(panel, "Drop", Kit.At(bottom, new Vector2(480, 140), new Vector2(0, 90)),
            Palette.Close, "Throw out", size: 60);
        // Kit.Button returns the button and not its caption, so the caption is found by the node
        // name that Kit.Label gives it. Renaming that node would break this lookup.
        drop.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "inventory_drop_key" });
        Kit.Label(panel, "Tap what to leave behind", size: 40, Kit.At(top, new Vector2(760, 56), new Vector2(0, -88)),
            Palette.SoftText, HorizontalAlign.Center)
            .SceneObject.Add(new LocalizedTextModule { Key = "inventory_hint_key" });

        // Added last, because it needs references to the nodes built above.
        frame.Canvas.Add(new InventoryScreen
        {
            Shade = frame.Shade,
            CanvasGroup = frame.Content,
            CloseButton = frame.Close,
            ScaledElement = panel.Transform,
            DropButton = drop,
            Counters = counter,
            ElementContainer = list,
            ElementTemplate = Cell,
            TouchBlocker = frame.TouchBlocker,
        });
    }

    /// <summary>
    /// A clipped viewport over a grid of cells that grows downwards with them, by default the bag's cells; returns
    /// the grid.
    /// </summary>
    internal static SceneObject Grid(SceneObject parent, UiRect rect, Vector2? cellSize = null, int columns = Columns,
        float spacing = Spacing)
    {
        // Anchored to the viewport's top edge with the pivot there too, so added height extends
        // downwards and the first row stays in place. The width follows the viewport.
        var content = new UiRect
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 1),
            SizeDelta = Vector2.Zero,
        };
        // GridLayout places the cells and FitToContent takes the height from them, so the height
        // is never set by hand. GridPadding applies whatever the caller's cell size, and the
        // caller's rect has to allow for it.
        var grid = new SceneObject("Grid").With(
            content,
            new GridLayout
            {
                CellSize = cellSize ?? new Vector2(CellSize),
                Columns = columns,
                Spacing = spacing,
                Padding = new Padding(Left: GridPadding, Right: GridPadding, Top: GridPadding, Bottom: GridPadding),
            },
            new FitToContent { Vertical = FitTo.Preferred });
        var view = Kit.Node(parent, "Cells", rect, new UiImage { Color = Color.Clear }, new RectClip(),
            new UiScrollView { Content = content });
        view.AddChild(grid);
        return grid;
    }

    /// <summary>One cell: a card with the resource's icon and count, a green glow and tick while chosen.</summary>
    public static InventoryElement Cell()
    {
        var root = new SceneObject("Cell").With(new UiRect());
        var card = new UiImage { Painting = Palette.Card };
        root.Add(card);
        var locked = Kit.Slab(root, "Lock", Kit.Fill(margin: 26), Palette.Track);
        // The lock and the images on the button ignore the pointer, so that a press anywhere on
        // the cell reaches the button.
        locked.Require<UiImage>().ReceivesPointer = false;

        var button = new PlumoButton();
        var hit = Kit.Node(root, "Button", Kit.Fill(), new UiImage { Color = Color.Clear }, button);
        // Insets are totals over both sides: 48 - 22 = 26 leaves a glow of 154 in a 180 cell,
        // around an icon of 132. Both use IconLift, which keeps them concentric.
        var glowRect = Kit.Fill(new Vector2(2 * IconInset - OutlineGrowth), IconLift);
        var glow = new UiImage { Color = ChosenGlow, ReceivesPointer = false };
        var glowNode = Kit.Node(hit, "Outline", glowRect, glow);
        // A child of the glow, so that one Active flag shows and hides both. Its own centre is the
        // pivot, which makes it straddle the glow's top right corner.
        Kit.Node(glowNode, "Tick", new UiRect().Place(Vector2.One, new Vector2(TickSize), new Vector2(-4, -4),
            new Vector2(0.5f)), new UiImage { Painting = Palette.Tick, ReceivesPointer = false });
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(hit, "Icon", Kit.Fill(new Vector2(2 * IconInset), IconLift), icon);

        var count = Kit.Label(root, "", size: 44, Kit.At(new Vector2(1, 0), new Vector2(150, 56), new Vector2(-82, 34)),
            align: HorizontalAlign.Right);
        count.Outline = Color.White;
        // A new cell starts unchosen.
        glowNode.Active = false;
        return root.Add(new InventoryElement
        {
            Back = card,
            Icon = icon,
            IconOutline = glow,
            Counter = count,
            Lock = locked,
            LockBackColor = LockedBack,
            Button = button,
            FallbackIcons = InventoryIcons.Of,
        });
    }
}
