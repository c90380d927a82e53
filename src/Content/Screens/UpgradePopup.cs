using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

/// <summary>
/// A sample popup in the interface kit: a panel under a title ribbon with a close button, a body of rich text,
/// a row of icons, a price with a buy button, a toggle, a slider and a list that scrolls.
/// </summary>
public static class UpgradePopup
{
    private static readonly (string Name, string Level, string Gain, int Price)[] Rows =
    [
        ("Axe", "Level 3", "Power 3 › 4", 220),
        ("Pickaxe", "Level 1", "Power 1 › 2", 150),
        ("Backpack", "Level 2", "Room 50 › 75", 340),
        ("Attack", "Level 6", "Damage 18 › 22", 2400),
        ("Boots", "Level 1", "Speed 5 › 6", 90),
        ("Lantern", "Level 2", "Light 2 › 3", 480),
    ];

    /// <summary>The popup's canvas, inactive until placed in a scene.</summary>
    public static SceneObject Build(int sortingOrder = 10)
    {
        var canvas = UiCanvas.CreateScreen("Upgrade popup", sortingOrder);
        Kit.Node(canvas, "Dim", new UiRect().Stretch(), new UiImage { Color = new Color(0.05f, 0.08f, 0.2f, 0.35f) });

        var panel = Kit.Slab(canvas, "Panel", new UiRect().Place(new Vector2(0.5f), new Vector2(980, 1480), new Vector2(0, -60)), Palette.Panel);
        var ribbon = Kit.Slab(panel, "Title", new UiRect().Place(new Vector2(0.5f, 1), new Vector2(560, 136), new Vector2(0, 52), new Vector2(0.5f, 0.5f)), Palette.Title);
        Kit.LightLabel(ribbon, "Upgrades", 76, new UiRect().Stretch(margin: 16));
        var close = Kit.Button(panel, "Close", new UiRect().Place(Vector2.One, new Vector2(120, 120), new Vector2(-24, 14), new Vector2(0.5f)), Palette.Close, "X", size: 64);
        close.Clicked += () => canvas.Destroy();

        var body = Kit.Node(panel, "Body", new UiRect().Stretch(), new VerticalLayout
        {
            Padding = new Padding(Left: 48, Right: 48, Top: 110, Bottom: 44),
            Spacing = 24,
        });
        var intro = Sized(body, "Intro", new Vector2(-1, 120));
        Kit.Label(intro, "Better tools gather <b>faster</b>: each level adds <color=#2E9E3A>+1 power</color>. Odd tags like <i> print as they are.", 36, new UiRect().Stretch());
        Icons(body);
        Offer(body);
        Settings(body);
        List(body);
        return canvas;
    }

    private static SceneObject Line(SceneObject parent, string name, float height, float spacing = 20)
    {
        var line = Kit.Node(parent, name, new UiRect(), new LayoutElement { PreferredSize = new Vector2(-1, height) },
            new HorizontalLayout { Spacing = spacing, ChildAlignment = new Vector2(0, 0.5f), ControlHeight = false });
        return line;
    }

    private static SceneObject Sized(SceneObject parent, string name, Vector2 size, IPainting? painting = null, params Component[] parts)
    {
        var element = new LayoutElement { PreferredSize = size };
        var rect = new UiRect { SizeDelta = size };
        return painting is null
            ? Kit.Node(parent, name, rect, [element, .. parts])
            : Kit.Slab(parent, name, rect, painting, [element, .. parts]);
    }

    private static void Icons(SceneObject body)
    {
        var icons = Line(body, "Icons", 150, spacing: 28);
        icons.Require<HorizontalLayout>().ChildAlignment = new Vector2(0.5f, 0.5f);
        for (var i = 0; i < 4; i++)
        {
            Sized(icons, $"Icon {i + 1}", new Vector2(150), Palette.Icon);
        }
    }

    private static void Offer(SceneObject body)
    {
        var offer = Line(body, "Offer", 130);
        Kit.Coin(Sized(offer, "Coin spot", new Vector2(96)), new UiRect().Stretch());
        var price = Sized(offer, "Price", new Vector2(300, 110));
        Kit.Label(price, "<b>220</b>", 60, new UiRect().Stretch());
        var buy = Sized(offer, "Buy", new Vector2(460, 124), Palette.Buy, new UiButton());
        Kit.LightLabel(buy, "Buy", 60, new UiRect().Stretch(margin: 14));
    }

    private static void Settings(SceneObject body)
    {
        var notify = Line(body, "Notify", 110);
        var toggleSpot = Sized(notify, "Toggle spot", new Vector2(110));
        Kit.Toggle(toggleSpot, "Toggle", new UiRect().Stretch(), on: true);
        var caption = Sized(notify, "Caption", new Vector2(620, 100));
        Kit.Label(caption, "Tell me when it is ready", 40, new UiRect().Stretch());

        var volume = Line(body, "Volume", 110);
        var label = Sized(volume, "Caption", new Vector2(200, 100));
        Kit.Label(label, "Volume", 40, new UiRect().Stretch());
        var sliderSpot = Sized(volume, "Slider spot", new Vector2(660, 110));
        Kit.Slider(sliderSpot, "Slider", new UiRect().Stretch(), value: 0.65f);
    }

    private static void List(SceneObject body)
    {
        var holder = Kit.Node(body, "List", new UiRect(), new LayoutElement { PreferredSize = new Vector2(-1, 480), FlexibleSize = new Vector2(0, 1) });
        var rows = Kit.ScrollList(holder, "Scroll", new UiRect().Stretch(), spacing: 18);
        foreach (var (name, level, gain, price) in Rows)
        {
            var card = Kit.Slab(rows, name, new UiRect(), Palette.Card, new LayoutElement { PreferredSize = new Vector2(-1, 180) });
            Kit.Slab(card, "Icon", new UiRect().Place(new Vector2(0, 0.5f), new Vector2(140), new Vector2(20, 4)), Palette.Icon);
            Kit.Label(card, name, 48, new UiRect().Place(new Vector2(0, 0.5f), new Vector2(400, 64), new Vector2(184, 42))).Wrap = false;
            var details = Kit.Label(card, $"<color=#9A7C64>{level}</color>\n<color=#2E9E3A>{gain}</color>", 36,
                new UiRect().Place(new Vector2(0, 0.5f), new Vector2(400, 92), new Vector2(184, -30)));
            details.Wrap = false;
            details.LineSpacing = 0.95f;
            var affordable = price < 1000;
            Kit.PriceButton(card, "Buy", new UiRect().Place(new Vector2(1, 0.5f), new Vector2(250, 112), new Vector2(-20, 4)),
                affordable ? Palette.Buy : Palette.Unavailable, price >= 1000 ? $"{price / 1000f:0.#}K" : $"{price}").Interactable = affordable;
        }
    }
}
