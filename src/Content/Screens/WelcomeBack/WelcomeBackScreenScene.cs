/*
 * Builds the screen that pays out what was earned while the player was away. Register hands Build
 * to WelcomeBackScreen, and Build fills the shared popup frame with a text, a row still empty of
 * cards and two buttons. The screen component is added last because it takes references to the
 * parts made before it. Card goes in as the template's factory, so Build makes no card itself.
 */
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Content.Screens.WelcomeBack;

/// <summary>
/// The welcome-back screen's scene: a greeting over a row of cards, one per resource earned while away, a green
/// button that collects them and a video button that collects twice as much. The back key leaves with nothing.
/// </summary>
public static class WelcomeBackScreenScene
{
    public static readonly Vector2 PanelSize = new(940, 760);

    private const float CardSize = 190;
    private const float CardSpacing = 24;
    private const float ButtonHeight = 150;

    public static void Register() => WelcomeBackScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var parts = Kit.PopupFrame(scene, nameof(WelcomeBackScreen), "Welcome back!", PanelSize);
        // The names must match the nodes Kit.PopupFrame creates. The ! only quiets the compiler,
        // so a renamed node would end in a null reference while the scene is being built.
        parts.Panel.FindNamed("Title")!.FindNamed("Label")!.Add(new LocalizedTextModule
        {
            Key = "welcome_back_title_key",
        });

        // Collecting is the way out; the corner cross would only be a second, unclear one.
        parts.Close.SceneObject.Active = false;
        var top = new Vector2(0.5f, 1);
        var text = Kit.Label(parts.Body, "While you were away, the island kept busy:", size: 48,
            Kit.At(top, new Vector2(760, 130), new Vector2(0, -10)), Palette.SoftText, HorizontalAlign.Center);
        text.SceneObject.Add(new LocalizedTextModule { Key = "welcome_back_text_key" });

        // The layout controls neither width nor height, so cards keep their own 190: three take 3
        // × 190 + 2 × 24 = 618 of the 800, while four take 832 and reach past the node.
        var rows = Kit.Node(parts.Body, "Earned", Kit.At(top, new Vector2(800, CardSize), new Vector2(0, -160)),
            new HorizontalLayout
            {
                Spacing = CardSpacing,
                ChildAlignment = new Vector2(0.5f),
                ControlWidth = false,
                ControlHeight = false,
            });

        var bottom = new Vector2(0.5f, 0);
        var size = new Vector2(360, ButtonHeight);
        // Offsets of -195 and 195 set the buttons 390 apart, which leaves a gap of 30 between two
        // widths of 360.
        var collect = Kit.Button(parts.Body, "Collect", Kit.At(bottom, size, new Vector2(-195, 24)), Palette.Buy,
            "Collect", size: 60);
        collect.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "welcome_back_collect_key" });
        var twice = Kit.Button(parts.Body, "Double", Kit.At(bottom, size, new Vector2(195, 24)), Palette.Neutral,
            "x2 video", size: 60);
        twice.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "welcome_back_double_key" });

        // Collect fills the CloseButton slot because the frame's own cross is inactive.
        parts.Canvas.Add(new WelcomeBackScreen
        {
            Shade = parts.Shade,
            CanvasGroup = parts.Content,
            CloseButton = collect,
            ScaledElement = parts.Panel.Transform,
            DoubleButton = twice.SceneObject.Add(new RewardedVideoButtonModule()),
            WelcomeBackElementContent = rows.Transform,
            WelcomeBackElementTemplate = new Template<WelcomeBackElement>(Card),
        });
    }

    /// <summary>One earned resource: its icon on a card, the amount under it.</summary>
    private static WelcomeBackElement Card()
    {
        var root = new SceneObject("Card").With(new UiRect { SizeDelta = new Vector2(CardSize) });
        var card = Kit.Slab(root, "Slab", Kit.Fill(), Palette.Card);
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(card, "Icon", Kit.Fill(new Vector2(40, 70), new Vector2(0, 18)), icon);
        var value = Kit.Label(card, "0", size: 46, Kit.At(new Vector2(0.5f, 0), new Vector2(CardSize - 20, 56),
            new Vector2(0, 10)), align: HorizontalAlign.Center);
        // The amount stays on one line and shrinks to fit. Its upper bound is the label's own
        // size, 46, so a long number shrinks toward Kit.SmallestText and a short one does not
        // grow.
        value.Wrap = false;
        value.ShrinkToFit = true;
        value.MinSize = Kit.SmallestText;
        value.MaxSize = value.Size;
        return root.Add(new WelcomeBackElement { Icon = icon, Value = value, Icons = ZoneTemplates.Icon });
    }
}
