/*
 * Builds the whole popup from constants and the tables below, reading no game state. Build makes
 * the canvas, the dim layer and the panel, then calls Icons, Offer, Settings and List in the order
 * their rows appear, because the body's vertical layout stacks children as they are added. Line
 * makes a row and Sized makes a child with a fixed size; the sections are put together from these
 * two. The caller gets the canvas back and has to place it in a scene.
 */
using Quillmoor.Content.Art.Icons;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

/// <summary>
/// A sample popup in the interface kit: a panel under a title ribbon with a close button, a body of rich text,
/// a row of icons, a price with a buy button, a toggle, a slider and a list that scrolls.
/// </summary>
public static class UpgradePopup
{
    private const string Intro =
        "Better tools gather <b>faster</b>: each level adds <color=#2E9E3A>+1 power</color>. "
        + "Odd tags like <i> print as they are.";

    /// <summary>
    /// Added to the canvas before the panel, so it darkens what is behind the popup and not the
    /// popup itself.
    /// </summary>
    private static readonly Color Dim = new(0.05f, 0.08f, 0.2f, 0.35f);

    /// <summary>The side in pixels of the popup's icons: their slots' size on the full canvas.</summary>
    private const int IconSize = 160;

    /// <summary>
    /// Names of models, passed to ArtIcons as they are and also used to name the slots.
    /// </summary>
    private static readonly string[] Featured = ["Axe", "Pickaxe", "Backpack", "Sword"];

    /// <summary>
    /// One entry for each card, in the order shown. Icon names a model and may differ from the
    /// card's name, as Attack uses the sword; null leaves the slot empty.
    /// </summary>
    private static readonly (string Name, string Level, string Gain, int Price, string? Icon)[] Upgrades =
    [
        ("Axe", "Level 3", "Power 3 › 4", 220, "Axe"),
        ("Pickaxe", "Level 1", "Power 1 › 2", 150, "Pickaxe"),
        ("Backpack", "Level 2", "Room 50 › 75", 340, "Backpack"),
        ("Attack", "Level 6", "Damage 18 › 22", 2400, "Sword"),
        ("Boots", "Level 1", "Speed 5 › 6", 90, null),
        ("Lantern", "Level 2", "Light 2 › 3", 480, null),
    ];

    /// <summary>The popup's canvas, inactive until placed in a scene.</summary>
    public static SceneObject Build(int sortingOrder = 10)
    {
        var canvas = UiCanvas.CreateScreen("Upgrade popup", sortingOrder);
        Kit.Node(canvas, "Dim", Kit.Fill(), new UiImage { Color = Dim });

        var panelRect = Kit.At(new Vector2(0.5f), new Vector2(980, 1480), new Vector2(0, -60));
        var panel = Kit.Panel(canvas, "Upgrades", panelRect);
        // Closing destroys the whole canvas, so the dim layer goes with the panel and the popup
        // has to be built again to be shown again.
        Kit.CloseButton(panel).Clicked += canvas.Destroy;

        var body = Kit.Node(panel, "Body", Kit.Fill(), new VerticalLayout
        {
            Padding = new Padding(Left: 48, Right: 48, Top: 110, Bottom: 44),
            Spacing = 24,
        });
        // The label fills a sized holder: the layout places the holder, and the text takes its
        // room from it.
        Kit.Label(Sized(body, "Intro", new Vector2(-1, 120)), Intro, size: 36, Kit.Fill());
        Icons(body);
        Offer(body);
        Settings(body);
        List(body);
        return canvas;
    }

    /// <summary>A row of the body, its children placed left to right at their own sizes.</summary>
    private static SceneObject Line(SceneObject parent, string name, float height, float spacing = 20) =>
        Kit.Node(parent, name, new UiRect(),
            new LayoutHint { PreferredSize = new Vector2(-1, height) },
            new HorizontalLayout { Spacing = spacing, ChildAlignment = new Vector2(0, 0.5f), ControlHeight = false });

    /// <summary>A child of a layout that asks for a size, and keeps it where the layout does not set it.</summary>
    private static SceneObject Sized(
        SceneObject parent, string name, Vector2 size, IPainting? painting = null, params Component[] parts)
    {
        // The size is given twice: the hint is for a layout that sets the child's size, and the
        // rectangle is for one that does not, such as Line, which leaves heights alone.
        var element = new LayoutHint { PreferredSize = size };
        var rect = new UiRect { SizeDelta = size };
        // Without a painting the child is a bare holder; with one it is a slab that draws its own
        // background.
        return painting is null
            ? Kit.Node(parent, name, rect, [element, .. parts])
            : Kit.Slab(parent, name, rect, painting, [element, .. parts]);
    }

    private static void Icons(SceneObject body)
    {
        var icons = Line(body, "Icons", height: 150, spacing: 28);
        // Line aligns its children to the left; the icons take only 4 × 150 + 3 × 28 = 684 units,
        // so this row is centred instead.
        icons.Require<HorizontalLayout>().ChildAlignment = new Vector2(0.5f);
        foreach (var model in Featured)
        {
            ShowIcon(Sized(icons, $"{model} icon", new Vector2(150), Palette.Icon), model);
        }
    }

    private static void Offer(SceneObject body)
    {
        var offer = Line(body, "Offer", height: 130);
        Kit.Coin(Sized(offer, "Coin spot", new Vector2(96)), Kit.Fill());
        Kit.Label(Sized(offer, "Price", new Vector2(300, 110)), "<b>220</b>", size: 60, Kit.Fill());
        var buy = Sized(offer, "Buy", new Vector2(460, 124), Palette.Buy, new UiButton());
        Kit.LightLabel(buy, "Buy", size: 60, Kit.Fill(margin: 14));
    }

    private static void Settings(SceneObject body)
    {
        var notify = Line(body, "Notify", height: 110);
        Kit.Toggle(Sized(notify, "Toggle spot", new Vector2(110)), "Toggle", Kit.Fill(), on: true);
        Kit.Label(Sized(notify, "Caption", new Vector2(620, 100)), "Tell me when it is ready", size: 40, Kit.Fill());

        // The caption, the gap and the slider take 200 + 20 + 660 = 880 units; widening one means
        // narrowing another.
        var volume = Line(body, "Volume", height: 110);
        Kit.Label(Sized(volume, "Caption", new Vector2(200, 100)), "Volume", size: 40, Kit.Fill());
        Kit.Slider(Sized(volume, "Slider spot", new Vector2(660, 110)), "Slider", Kit.Fill(), value: 0.65f);
    }

    private static void List(SceneObject body)
    {
        // The list asks for 480 units of height and, as the one child of the body with a flexible
        // size, takes what the other rows leave over.
        var room = new LayoutHint { PreferredSize = new Vector2(-1, 480), FlexibleSize = new Vector2(0, 1) };
        var rows = Kit.ScrollList(Kit.Node(body, "List", new UiRect(), room), "Scroll", Kit.Fill(), spacing: 18);
        foreach (var (name, level, gain, price, icon) in Upgrades)
        {
            var card = Kit.Slab(rows, name, new UiRect(), Palette.Card,
                new LayoutHint { PreferredSize = new Vector2(-1, 180) });
            var left = new Vector2(0, 0.5f);
            var slot = Kit.Slab(card, "Icon", Kit.At(left, new Vector2(140), new Vector2(20, 4)), Palette.Icon);
            if (icon is not null)
            {
                ShowIcon(slot, icon);
            }

            // The text starts at 184, clear of the icon slot, which spans 20 to 160.
            Kit.Label(card, name, size: 48, Kit.At(left, new Vector2(400, 64), new Vector2(184, 42))).Wrap = false;
            // Level and gain share one label, split by the line break; with wrapping off it stays
            // at two lines.
            var details = Kit.Label(card, $"<color=#9A7C64>{level}</color>\n<color=#2E9E3A>{gain}</color>", size: 36,
                Kit.At(left, new Vector2(400, 92), new Vector2(184, -30)));
            details.Wrap = false;
            details.LineSpacing = 0.95f;

            // A fixed limit stands for the wallet here: of the prices above, only 2400 reaches it,
            // so that card alone gets the grey look and a button that can't be pressed.
            var affordable = price < 1000;
            // Prices from 1000 up are cut to thousands with at most one decimal: 340 stays 340,
            // and 2400 becomes 2.4K.
            var caption = affordable ? $"{price}" : $"{price / 1000f:0.#}K";
            var buyRect = Kit.At(new Vector2(1, 0.5f), new Vector2(250, 112), new Vector2(-20, 4));
            var buy = Kit.PriceButton(card, "Buy", buyRect, affordable ? Palette.Buy : Palette.Unavailable, caption);
            buy.Interactable = affordable;
        }
    }

    /// <summary>The icon of a model over a slot, a little inside its edge.</summary>
    private static void ShowIcon(SceneObject slot, string model) =>
        Kit.Node(slot, "Picture", Kit.Fill(margin: 4), new UiImage { Sprite = ArtIcons.Sprite(model, IconSize) });
}
