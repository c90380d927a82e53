/*
 * Builds the upgrade screen's fixed parts once and describes its cards as a template. Register
 * gives Build to UpgradeScreen; Build makes the popup frame and the scrolling column, then adds
 * the UpgradeScreen with references to them. Card is passed as the template's factory and makes a
 * blank card, whose parts UpgradeElement receives by reference. Text makes the card's localized
 * labels.
 */
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Purchase;
using Quillmoor.Game.Screens.Upgrades;

namespace Quillmoor.Content.Screens.Upgrades;

/// <summary>
/// The upgrade screen's scene: a scrolling column of cards, each with the upgrade's picture, name, level, values
/// and experience and a price button that greys while the wallet falls short.
/// </summary>
public static class UpgradeScreenScene
{
    public const string ChargePlacement = "upgrade_screen_purchase";

    public static readonly Vector2 PanelSize = new(980, 1240);

    private const float CardHeight = 200;
    private const float Spacing = 24;
    /// <summary>
    /// Used both for how far the quest frame stands out and for the column's padding, so the two
    /// change together.
    /// </summary>
    private const float FrameWidth = 9;

    private static readonly SlabPainting Frame = new(Color.Hex(0xFFD83A), Color.Hex(0xF5B21B), Color.Hex(0xD99A12))
    {
        Radius = 38,
        Outline = 0,
        LipHeight = 0,
        ShadowDrop = 0,
    };

    /// <summary>
    /// Partly clear, so a locked card can still be read through it.
    /// </summary>
    private static readonly Color LockedShade = new(0.83f, 0.84f, 0.88f, 0.62f);

    public static void Register() => UpgradeScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var parts = Kit.PopupFrame(scene, nameof(UpgradeScreen), "Upgrades", PanelSize);
        // Looks the label up by name inside the popup frame; if either name changed there, this
        // would fail when the scene is built.
        parts.Panel.FindNamed("Title")!.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "upgrades_key" });
        var column = Kit.ScrollList(parts.Body, "Cards", Kit.Fill(), Spacing);

        // Room around the cards for the quest card's frame, which stands out beyond its card.
        column.Require<VerticalLayout>().Padding =
            new Padding(Left: FrameWidth, Right: FrameWidth, Top: FrameWidth + 4, Bottom: 16);
        // CardStep is the distance from one card's top to the next, 200 + 24 = 224, so it has to
        // follow the height and spacing really used in the column. The scroll view is taken from
        // the column's parent.
        parts.Canvas.Add(new UpgradeScreen
        {
            Shade = parts.Shade,
            CanvasGroup = parts.Content,
            CloseButton = parts.Close,
            TouchBlocker = parts.TouchBlocker,
            CardTemplate = new Template<UpgradeElement>(Card),
            Cards = column.Require<UiRect>(),
            Scroll = column.Parent!.Require<UiScrollView>(),
            CardStep = CardHeight + Spacing,
        });
    }

    private static UpgradeElement Card()
    {
        var root = new SceneObject("Card").With(new UiRect(), new LayoutHint { PreferredSize = new Vector2(-1, CardHeight) });
        // The negative margin makes the frame 9 units larger than the card on each side. It is
        // added before the card's back, which covers all but that rim.
        var zoom = Kit.Slab(root, "Quest frame", Kit.Fill(margin: -FrameWidth), Frame);
        zoom.Require<UiImage>().ReceivesPointer = false;
        var card = Kit.Slab(root, "Back", Kit.Fill(), Palette.Card);
        var left = new Vector2(0, 0.5f);
        var slot = Kit.Slab(card, "Icon", Kit.At(left, new Vector2(150), new Vector2(22, 4)), Palette.Icon);
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(slot, "Picture", Kit.Fill(margin: 6), icon);

        // The name gets no key here, unlike the three texts below, whose keys are the same for
        // every card.
        var name = Text(card, size: 50, new Vector2(196, 48), Palette.PanelText);
        var level = Text(card, size: 36, new Vector2(196, 0), Palette.SoftText);
        level.Key = "level_number_key";
        var description = Text(card, size: 36, new Vector2(196, -44), Palette.GoodText);
        description.Key = "upgrade_value_format_key";
        var xp = Text(card, size: 32, new Vector2(-24, 58), Palette.SoftText, right: true);
        xp.Key = "upgrade_xp_format_key";

        var rect = Kit.At(new Vector2(1, 0.5f), new Vector2(260, 112), new Vector2(-22, -18));
        var button = Kit.PriceButton(card, "Buy", rect, Palette.Buy, "0");
        // Holds both looks of the button, so that it can change between them without being
        // rebuilt.
        var view = button.SceneObject.Add(new CurrencyButtonView
        {
            View = button.SceneObject.Require<UiImage>(),
            ActivePainting = Palette.Buy,
            InactivePainting = Palette.Unavailable,
        });
        // Takes the button's own label as its cost text, so the "0" passed above is only a first
        // value.
        var module = button.SceneObject.Add(new CurrencyButtonModule
        {
            CostText = button.SceneObject.FindNamed("Label")!.Require<UiText>(),
            Placement = ChargePlacement,
        });

        // Added after the card's back, so it is drawn over everything on the card, the price
        // button included.
        var shade = Kit.Node(root, "Locked", Kit.Fill(), new UiImage { Color = LockedShade });
        // Icons is handed over as a function, so the element can ask for a picture once it knows
        // its upgrade's type.
        return root.Add(new UpgradeElement
        {
            Icon = icon,
            NameText = name,
            LevelText = level,
            Description = description,
            XpValue = xp,
            PriceButton = button,
            CurrencyButtonModule = module,
            MoneyButtonView = view,
            Shade = shade,
            TutorialZoom = zoom,
            Icons = UpgradeIcons.Icon,
        });
    }

    /// <summary>
    /// Returns the localizing module rather than the label, so that callers can set its key.
    /// </summary>
    private static LocalizedTextModule Text(SceneObject card, float size, Vector2 offset, Color color, bool right = false)
    {
        // The offset counts from the card's left or right edge at mid-height, so right-hand texts
        // need a negative x, such as -24 for the experience.
        var anchor = right ? new Vector2(1, 0.5f) : new Vector2(0, 0.5f);
        var label = Kit.Label(card, "", size, Kit.At(anchor, new Vector2(right ? 240 : 330, size + 12), offset), color,
            right ? Engine.Text.HorizontalAlign.Right : Engine.Text.HorizontalAlign.Left);
        // A long translation stays on one line and shrinks instead, from the size asked for down
        // to the kit's smallest text; MaxSize keeps short texts from growing past that size.
        label.Wrap = false;
        label.ShrinkToFit = true;
        label.MaxSize = label.Size;
        label.MinSize = Kit.SmallestText;
        return label.SceneObject.Add(new LocalizedTextModule());
    }
}
