using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;

namespace Quillmoor.Content.Screens.Bubbles;

/// <summary>
/// The bubbles that speak over the world: the speech bubble, the three kinds of info bubble and the rising emoji,
/// and the overlay canvas under the HUD whose factories pool them, for a location to stand up.
/// </summary>
public static class BubbleTemplates
{
    /// <summary>Under the HUD, so that buttons and counters stay on top of what the world says.</summary>
    public const int SortingOrder = GameHud.HudOrder - 1;

    public const string ShowKey = "show_key";

    public static readonly Vector2 SpeechSize = new(620, 236);
    public static readonly Vector2 InfoSize = new(600, 214);
    public static readonly Vector2 IconInfoSize = new(184, 200);
    public static readonly Vector2 ButtonInfoSize = new(600, 320);
    public static readonly Vector2 EmojiSize = new(132);

    private const float SpeechText = 46;
    private const float InfoText = 40;
    private const float Padding = 30;
    private const float IconSide = 120;
    private const int IconPixels = 192;
    private const int EmojiPixels = 160;

    /// <summary>The cream face of every bubble; the untyped letters of a speech bubble take its middle tone.</summary>
    public static readonly BubblePainting Speech = new(Color.Hex(0xFFFDF6), Color.Hex(0xEFE9D6));

    public static readonly BubblePainting Info = Speech with { Radius = 40, TailWidth = 48, TailHeight = 30 };

    public static Template<Message> SpeechBubble { get; } = new(BuildSpeech);

    public static IReadOnlyList<Template<MessageInfo>> InfoBubbles { get; } =
        [.. Enum.GetValues<MessageInfoType>().Select(type => new Template<MessageInfo>(() => BuildInfo(type)))];

    public static Template<Emoji> EmojiBubble { get; } = new(BuildEmoji);

    /// <summary>The icons of the tools whose lack shows over the player.</summary>
    public static IReadOnlyList<MessageInfoResourceContainer> ToolIcons =>
    [
        new(UpgradeType.Axe, ArtIcons.Sprite("Axe", IconPixels)),
        new(UpgradeType.Pickaxe, ArtIcons.Sprite("Pickaxe", IconPixels)),
        new(UpgradeType.Sickle, ArtIcons.Sprite("Sickle", IconPixels)),
        new(UpgradeType.Shovel, ArtIcons.Sprite("Shovel", IconPixels)),
        new(UpgradeType.FishingRod, ArtIcons.Sprite("Fishing rod", IconPixels)),
    ];

    /// <summary>
    /// The overlay and its three factories, each on a layer of its own that fills the screen, so that a bubble's
    /// point of the screen is its position in its layer.
    /// </summary>
    public static SceneObject AddTo(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen("Bubbles", SortingOrder));
        canvas.Add(new UiGroup { BlocksPointer = false });
        Layer(canvas, "Emoji").Add(new EmojiFactory { Template = EmojiBubble });
        Layer(canvas, "Info bubbles").Add(new MessageInfoFactory
        {
            Templates = InfoBubbles,
            MessageInfoResourceContainers = ToolIcons,
        });
        Layer(canvas, "Speech bubbles").Add(new MessageFactory { Template = SpeechBubble });
        return canvas;
    }

    private static SceneObject Layer(SceneObject canvas, string name) => Kit.Node(canvas, name, Kit.Fill());

    /// <summary>The root that moves over the anchor, its pivot at the tail's tip, and the group that pops it.</summary>
    private static (SceneObject Root, UiRect Rect, UiGroup Group) Root(string name, Vector2 size)
    {
        var rect = new UiRect().Place(new Vector2(0.5f), size, pivot: new Vector2(0.5f, 0));
        var group = new UiGroup { Alpha = 0, BlocksPointer = false };
        var root = new SceneObject(name).With(rect, group);
        return (root, rect, group);
    }

    private static Message BuildSpeech()
    {
        var (root, rect, group) = Root("Speech bubble", SpeechSize);
        var face = Kit.Slab(root, "Face", Kit.Fill(), Speech);
        face.Require<UiImage>().ReceivesPointer = false;
        var text = Kit.Label(root, "", SpeechText, Body(Speech, Padding), align: HorizontalAlign.Center);
        text.Vertical = VerticalAlign.Middle;
        text.ShrinkToFit = true;
        text.MinSize = Kit.SmallestText;
        text.MaxSize = SpeechText;
        return root.Add(new Message { Rect = rect, Group = group, Text = text });
    }

    private static MessageInfo BuildInfo(MessageInfoType type)
    {
        var size = type switch
        {
            MessageInfoType.Icon => IconInfoSize,
            MessageInfoType.BaseButton => ButtonInfoSize,
            _ => InfoSize,
        };
        var (root, rect, group) = Root($"{type} info bubble", size);
        Kit.Slab(root, "Face", Kit.Fill(), Info).Require<UiImage>().ReceivesPointer = false;
        var body = Kit.Node(root, "Body", Body(Info, Padding));
        var icon = new UiImage { ReceivesPointer = false };
        if (type == MessageInfoType.Icon)
        {
            Kit.Node(body, "Icon", Kit.Fill(), icon);
            return root.Add(new MessageInfo { Type = type, Rect = rect, Group = group, Icon = icon });
        }

        var top = type == MessageInfoType.BaseButton ? Kit.Node(body, "Tip", TopPart(Kit.SmallestControl + 24)) : body;
        var iconRect = new UiRect().Place(new Vector2(0, 0.5f), new Vector2(IconSide), new Vector2(IconSide / 2, 0),
            pivot: new Vector2(0.5f));
        Kit.Node(top, "Icon", iconRect, icon);
        var text = Kit.Label(top, "", InfoText, Kit.Fill(new Vector2(IconSide + 16, 0), new Vector2((IconSide + 16) / 2, 0)));
        text.Vertical = VerticalAlign.Middle;
        text.ShrinkToFit = true;
        text.MinSize = Kit.SmallestText;
        text.MaxSize = InfoText;
        PlumoButton? button = null;
        if (type == MessageInfoType.BaseButton)
        {
            var place = Kit.At(new Vector2(0.5f, 0), new Vector2(280, Kit.SmallestControl), new Vector2(0, 0));
            button = Kit.Button(body, "Show", place, Palette.Buy, ShowKey, size: 48);
            button.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = ShowKey });
        }

        return root.Add(new MessageInfo
        {
            Type = type,
            Rect = rect,
            Group = group,
            Text = text,
            Icon = icon,
            Button = button,
        });
    }

    private static Emoji BuildEmoji()
    {
        var root = new SceneObject("Emoji").With(new UiRect().Place(new Vector2(0.5f), EmojiSize));
        var image = new UiImage { ReceivesPointer = false };
        root.Add(image);
        return root.Add(new Emoji
        {
            Rect = root.Require<UiRect>(),
            Image = image,
            EmojiSet = Faces,
            MotionCurve = Curve.Smooth(),
            AlphaCurve = Curve.Through(new Vector2(0, 0), new Vector2(0.12f, 1), new Vector2(0.7f, 1), new Vector2(1, 0)),
        });
    }

    /// <summary>Every face, each painted once for the whole run.</summary>
    private static IReadOnlyList<EmojiSet> Faces =>
    [
        .. Enum.GetValues<EmojiType>().Select(type => new EmojiSet(type,
            UiSprite.Whole(PaintedSprites.Get(new EmojiPainting(type), new Vector2(EmojiPixels), pixelScale: 1)),
            EmojiPainting.IsPositive(type))),
    ];

    /// <summary>The part of a bubble above its tail, less a padding.</summary>
    private static UiRect Body(BubblePainting painting, float padding) =>
        Kit.Fill(new Vector2(2 * padding, 2 * padding + painting.TailHeight), new Vector2(0, painting.TailHeight / 2));

    private static UiRect TopPart(float below) => new UiRect
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        SizeDelta = new Vector2(0, -below),
        AnchoredPosition = new Vector2(0, below / 2),
    };
}
