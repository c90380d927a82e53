using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

// Screens: a popup's canvas, panel, title ribbon and close button.
public static partial class Kit
{
    private const float RibbonHeight = 136;
    private const float RibbonOverhang = 52;
    private const float CloseSize = 120;
    private const float PanelInset = 44;
    private const float CeilingGap = 16;

    private static readonly Color Dim = new(0.05f, 0.08f, 0.2f, 0.35f);

    /// <summary>
    /// A screen's canvas in a scene: the screen on its root with the group that switches its input, a dimmed
    /// backdrop and a panel under a title ribbon whose close button closes the screen with no result. Returns the
    /// panel's body, padded inside its edges, to lay the screen's content in.
    /// </summary>
    public static SceneObject Popup<TScreen, TParameters, TResult>(
        Scene scene, UIScreen<TScreen, TParameters, TResult> screen, string title, Vector2 size)
        where TScreen : UIScreen<TScreen, TParameters, TResult>
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(typeof(TScreen).Name).With(new UiGroup(), screen));
        Node(canvas, "Dim", Fill(), new UiImage { Color = Dim });
        var panel = Panel(canvas, title, UnderCounters(size));
        panel.Add(new PopIn());
        CloseButton(panel).Clicked += () => screen.Close();
        var inset = new Vector2(2 * PanelInset, RibbonHeight / 2 + 2 * PanelInset);
        return Node(panel, "Body", Fill(inset, offset: new Vector2(0, -RibbonHeight / 4)));
    }

    /// <summary>
    /// The pieces of a popup that animates itself in and out: its canvas, with the group that switches its input,
    /// a shade and a panel under a title ribbon with a close button, and the panel's padded body. The screen is put
    /// on the canvas once it has been given them.
    /// </summary>
    public static PopupParts PopupFrame(Scene scene, string name, string title, Vector2 size)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(name).With(new UiGroup()));
        var shade = new UiImage { Color = Dim with { A = 0 } };
        var blocker = new PlumoButton { MuteSfx = true };
        Node(canvas, "Shade", Fill(), shade, blocker);
        var content = new UiGroup();
        var root = Node(canvas, "Content", Fill(), content);
        var panel = Panel(root, title, UnderCounters(size));
        var close = CloseButton(panel);
        var inset = new Vector2(2 * PanelInset, RibbonHeight / 2 + 2 * PanelInset);
        var body = Node(panel, "Body", Fill(inset, offset: new Vector2(0, -RibbonHeight / 4)));
        return new PopupParts(canvas, shade, blocker, content, panel, close, body);
    }

    /// <summary>
    /// The pieces of a screen that lays out its own panel: its canvas, a shade if one is given, a clear button
    /// behind the panel for a tap beside it, the group that carries the animation, and the panel, made of the
    /// given parts, under a title ribbon in the player's language with a close button.
    /// </summary>
    public static ScreenFrameParts ScreenFrame(Scene scene, string name, string title, string titleKey, UiRect panel,
        Color? shade = null, params Component[] panelParts)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(name).With(new UiGroup()));
        var shadeImage = shade is { } colour ? new UiImage { Color = colour, ReceivesPointer = false } : null;
        if (shadeImage is not null)
        {
            Node(canvas, "Shade", Fill(), shadeImage);
        }

        var blocker = new PlumoButton { MuteSfx = true };
        Node(canvas, "Touch blocker", Fill(), new UiImage { Color = Color.Clear }, blocker);
        var content = new UiGroup();
        var contentNode = Node(canvas, "Content", Fill(), content);
        var back = Slab(contentNode, "Back", panel, Palette.Panel, panelParts);
        var ribbon = Ribbon(back, title);
        var caption = ribbon.FindNamed("Label")!.Add(new LocalizedTextModule { Key = titleKey });
        var close = CloseButton(back);
        return new ScreenFrameParts(canvas, shadeImage, blocker, content, back, ribbon, caption, close);
    }

    /// <summary>A cream panel with a title ribbon across its top edge.</summary>
    public static SceneObject Panel(SceneObject parent, string title, UiRect rect)
    {
        var panel = Slab(parent, "Panel", rect, Palette.Panel);
        Ribbon(panel, title);
        return panel;
    }

    /// <summary>
    /// The highest a panel's top edge may stand on a screen canvas: its ribbon and its cross then sit clear under
    /// the HUD's currency counters, which draw above every screen.
    /// </summary>
    public static float PanelCeiling =>
        Screen.CanvasSize.Y - GameHud.CountersDepth - RibbonOverhang - (RibbonHeight / 2) - CeilingGap;

    /// <summary>
    /// A panel of a size in the middle of the screen, a little low to leave room for its ribbon, and lowered further
    /// when that would lift its top into the counters.
    /// </summary>
    public static UiRect UnderCounters(Vector2 size, float drop = -RibbonOverhang)
    {
        var highest = PanelCeiling - (Screen.CanvasSize.Y / 2) - (size.Y / 2);
        return At(new Vector2(0.5f), size, new Vector2(0, MathF.Min(drop, highest)));
    }

    /// <summary>A blue ribbon straddling its parent's top edge, with the title in light text.</summary>
    public static SceneObject Ribbon(SceneObject parent, string title, float width = 560)
    {
        var rect = new UiRect().Place(
            new Vector2(0.5f, 1), new Vector2(width, RibbonHeight), new Vector2(0, RibbonOverhang), new Vector2(0.5f));
        var ribbon = Slab(parent, "Title", rect, Palette.Title);
        LightLabel(ribbon, title, size: 76, Fill(margin: 16));
        return ribbon;
    }

    /// <summary>A red button with a cross on its parent's top right corner.</summary>
    public static PlumoButton CloseButton(SceneObject parent)
    {
        var rect = new UiRect().Place(Vector2.One, new Vector2(CloseSize), new Vector2(-24, 14), new Vector2(0.5f));
        var button = new PlumoButton();
        var node = Slab(parent, "Close", rect, Palette.Close, button);
        Node(node, "Cross", Fill(new Vector2(36), offset: new Vector2(0, 4)),
            new UiImage { Painting = Palette.Cross, ReceivesPointer = false });
        return button;
    }
}
