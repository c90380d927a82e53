using PlumoTools.Localization;
using Quillmoor.Content.Screens.Inventory;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Container;

namespace Quillmoor.Content.Screens.Container;

/// <summary>
/// The chest's scene: a panel under a "Chest" ribbon with two tabs, the bag and the chest, each showing its fill,
/// over a grid of cells for each side, and one button under them that moves the chosen kinds across. A tap beside
/// the panel closes it.
/// </summary>
public static class ContainerScreenScene
{
    private const float PanelWidth = 960;
    private const float PanelHeight = 1400;
    private const float TabHeight = 150;
    private const float GridTop = 215;

    // Low enough that the ribbon and the close button clear the currency counters of the HUD.
    private const float PanelDrop = -150;

    public static void Register() => ContainerScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var frame = Kit.ScreenFrame(scene, nameof(ContainerScreen), "Chest", "container_title_key",
            Kit.UnderCounters(new Vector2(PanelWidth, PanelHeight), PanelDrop));
        var panel = frame.Panel;

        var top = new Vector2(0.5f, 1);
        var tabs = new[]
        {
            Tab(panel, ContainerPageType.Inventory, "Bag", "container_tab_bag_key", -215),
            Tab(panel, ContainerPageType.Container, "Chest", "container_tab_chest_key", 215),
        };

        var bottom = new Vector2(0.5f, 0);
        var move = Kit.Button(panel, "Move", Kit.At(bottom, new Vector2(520, 140), new Vector2(0, 90)), Palette.Buy,
            "Move to chest", size: 58);
        var moveText = move.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "move_to_container_key" });
        Kit.Label(panel, "Tap what to move", size: 40, Kit.At(bottom, new Vector2(760, 56), new Vector2(0, 250)),
            Palette.SoftText, HorizontalAlign.Center)
            .SceneObject.Add(new LocalizedTextModule { Key = "container_hint_key" });

        var gridWidth = InventoryScreenScene.Columns * InventoryScreenScene.CellSize + 3 * 18 + 24;
        var pages = new[] { ContainerPageType.Inventory, ContainerPageType.Container }.Select(type =>
        {
            var page = Kit.Node(panel, $"{type} page", Kit.Fill());
            var grid = InventoryScreenScene.Grid(page, Kit.At(top, new Vector2(gridWidth, 4 * 180 + 3 * 18 + 24),
                new Vector2(0, -GridTop)));
            page.Active = false;
            return page.Add(new ContainerPage
            {
                ContainerType = type,
                ElementsContainer = grid,
                ElementTemplate = InventoryScreenScene.Cell,
                Button = move,
            });
        }).ToArray();

        frame.Canvas.Add(new ContainerScreen
        {
            CanvasGroup = frame.Content,
            ScaledElement = panel.Transform,
            CloseButton = frame.Close,
            TouchBlocker = frame.TouchBlocker,
            TabButtons = tabs,
            Pages = pages,
            MoveButtonTextModule = moveText,
        });
    }

    /// <summary>A tab: a rounded back with a lighter top, the side's name and its fill.</summary>
    private static ContainerTab Tab(SceneObject panel, ContainerPageType type, string title, string key, float x)
    {
        var (node, back, light, button) = Kit.PageTab(panel, title, new Vector2(400, TabHeight), x);
        Kit.LightLabel(node, title, size: 54, Kit.At(new Vector2(0.5f, 1), new Vector2(360, 66), new Vector2(0, -16)))
            .SceneObject.Add(new LocalizedTextModule { Key = key });
        var counter = Kit.Label(node, "0 / 0", size: 40, Kit.At(new Vector2(0.5f, 0), new Vector2(360, 56),
            new Vector2(0, 12)), align: HorizontalAlign.Center);
        counter.Wrap = false;
        return node.Add(new ContainerTab
        {
            Type = type,
            Back = back,
            LightBack = light,
            Button = button,
            BackColor = Palette.TabBack,
            ActiveBackColor = Palette.TabActiveBack,
            LightBackColor = Palette.TabLight,
            ActiveLightBackColor = Palette.TabActiveLight,
            Counter = counter,
            CounterTextColor = Palette.PanelText,
            ActiveCounterTextColor = Color.White,
        });
    }
}
