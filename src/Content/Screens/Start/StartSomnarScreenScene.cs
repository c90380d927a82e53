/*
 * Builds the opening chat in one pass: the canvas, the blurred picture, the veil, a tap area over
 * the whole screen, then the chat column. Register hands Build to StartSomnarScreen, which is
 * added last because it takes the parts made before it. Bubble is not called here but given to the
 * ChatLog as the template for its messages.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Start;

namespace Quillmoor.Content.Screens.Start;

/// <summary>
/// The opening chat's scene: a soft picture of the island under a dusk-blue veil, and the chat's column over it,
/// the hero's bubbles on the left and the girl's on the right. A tap anywhere moves it on.
/// </summary>
public static class StartSomnarScreenScene
{
    private const int IconPixels = 192;
    private const float IconSize = 170;

    /// <summary>
    /// Its alpha of 0.55 lets a little under half of the picture show through.
    /// </summary>
    private static readonly Color Veil = new(0.09f, 0.1f, 0.27f, 0.55f);

    private static readonly SlabPainting HeroBubble = Palette.Panel with { Radius = 40 };

    private static readonly SlabPainting GirlBubble = Palette.Icon with
    {
        Radius = 40,
        Outline = SlabPainting.DefaultOutline,
        LipHeight = 8,
        ShadowDrop = 8,
    };

    public static void Register() => StartSomnarScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var back = new UiGroup();
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(StartSomnarScreen), sortingOrder: 50).With(back));
        // The picture starts disabled, so it shows nothing until it is enabled; the blurring
        // component holds it as its output.
        var picture = new UiImage { Enabled = false, ReceivesPointer = false };
        // A quarter of the pixels each way: soft behind the chat, yet no mosaic in a small window.
        var blurred = new BluredBackgroundImage { OutputImage = picture, Downsample = 2 };
        Kit.Node(canvas, "Island", Kit.Fill(), picture, blurred);
        Kit.Node(canvas, "Veil", Kit.Fill(), new UiImage { Color = Veil, ReceivesPointer = false });
        // The tap area is clear and fills the canvas. The chat lies over it, so the images there
        // turn ReceivesPointer off to let taps through to this button.
        var button = new PlumoButton { MuteSfx = true };
        Kit.Node(canvas, "Tap", Kit.Fill(), new UiImage { Color = Color.Clear }, button);

        var viewRect = Kit.Fill(new Vector2(96, 560), new Vector2(0, -40));
        var view = Kit.Node(canvas, "Chat", viewRect, new UiImage { Color = Color.Clear, ReceivesPointer = false },
            new RectClip());
        // Anchored across the top edge with its pivot there, the column keeps the view's width and
        // grows downwards as messages are added.
        var content = new UiRect
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 1),
            SizeDelta = Vector2.Zero,
        };
        // The layout stacks the messages and the fitter sets the column's height from them;
        // without the fitter the height would stay at zero.
        view.AddChild(new SceneObject("Bubbles").With(content,
            new VerticalLayout { Spacing = 36, Padding = new Padding(Left: 0, Right: 0, Top: 12, Bottom: 12) },
            new FitToContent { Vertical = FitTo.Preferred }));

        var log = view.Add(new ChatLog
        {
            MessageTemplate = new Template<ChatMessage>(Bubble),
            Content = content,
            Viewport = view.Require<UiRect>(),
            LeftMessageTextColor = Palette.PanelText,
            RightMessageTextColor = Palette.PanelText,
        });
        canvas.Add(new StartSomnarScreen
        {
            CanvasBack = back,
            Background = blurred,
            ChatLog = log,
            PlayerIcon = ArtIcons.Sprite("Hero", IconPixels),
            GirlIcon = UiSprite.Whole(PaintedSprites.Get(new GirlPortraitPainting(), new Vector2(IconSize), pixelScale: 2)),
            Button = button,
        });
    }

    /// <summary>
    /// Makes one blank message. The speaker and bubble rectangles stay at their defaults and go to
    /// ChatMessage, with both backgrounds, since the side depends on who speaks.
    /// </summary>
    private static ChatMessage Bubble()
    {
        var row = new SceneObject("Message").With(new UiRect(), new LayoutHint { PreferredSize = new Vector2(-1, IconSize) });
        // A radius of 999 is far more than half of the 170-unit icon, which makes the slab a
        // circle.
        var iconRoot = Kit.Slab(row, "Speaker", new UiRect(), Palette.Icon with { Radius = 999 }, new UiGroup());
        iconRoot.Require<UiImage>().ReceivesPointer = false;
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(iconRoot, "Picture", Kit.Fill(margin: 10), icon);
        // Painted as the hero's at first; RightBackground holds the other look.
        var bubble = Kit.Slab(row, "Bubble", new UiRect(), HeroBubble, new UiGroup());
        var background = bubble.Require<UiImage>();
        background.ReceivesPointer = false;
        var label = Kit.Label(bubble, "", size: 48, Kit.Fill(margin: 36));
        return row.Add(new ChatMessage
        {
            IconRoot = iconRoot.Require<UiRect>(),
            IconImage = icon,
            Bubble = bubble.Require<UiRect>(),
            Background = background,
            Label = label,
            LeftBackground = HeroBubble,
            RightBackground = GirlBubble,
            Padding = 120,
            IconSize = IconSize,
        });
    }
}
