using PlumoTools.Ui.Controls;
using PlumoTools.Ui.Hud;
using PlumoTools.Ui.Values;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

// The framework's controls dressed in the look: switch, tabs, progress bar, card, badge, price and counter.
public static partial class Kit
{
    private const float KnobInset = 8;

    /// <summary>An on/off switch whose knob slides across a track that turns green when on.</summary>
    public static PlumoToggle Switch(SceneObject parent, string name, UiRect rect, bool on)
    {
        EnsureControlSize(rect);
        var track = new UiImage { Painting = Palette.SwitchTrack };
        var knob = new UiImage { Painting = Palette.Knob, ReceivesPointer = false };
        var travel = (rect.SizeDelta.X - rect.SizeDelta.Y) / 2;
        var toggle = new PlumoToggle
        {
            Switch = knob,
            Back = track,
            OnColor = Palette.SwitchOn,
            OffColor = Palette.SwitchOff,
            OnPosition = new Vector3(travel, 0, 0),
            OffPosition = new Vector3(-travel, 0, 0),
        };
        var node = Node(parent, name, rect, track, toggle);
        var knobSize = new Vector2(rect.SizeDelta.Y - 2 * KnobInset);
        Node(node, "Knob", At(new Vector2(0.5f), knobSize, new Vector2(on ? travel : -travel, 0)), knob);
        node.Add(new AtStart(() => toggle.InitWith(on)));
        return toggle;
    }

    /// <summary>
    /// A row of tabs over a page for each, the first shown; returns the control and the pages to fill.
    /// </summary>
    public static (TabsControl Tabs, SceneObject[] Pages) Tabs(
        SceneObject parent, string name, UiRect rect, float tabHeight, params string[] titles)
    {
        var root = Node(parent, name, rect);
        var row = Node(root, "Tabs", new UiRect
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 1),
            SizeDelta = new Vector2(0, tabHeight),
        }, new HorizontalLayout { Spacing = 16 });
        var pageArea = Node(root, "Pages", Fill(new Vector2(0, tabHeight + 16), new Vector2(0, -(tabHeight + 16) / 2)));
        var tabs = new List<TabButton>();
        var pages = new List<TabPage>();
        foreach (var title in titles)
        {
            var tab = new TabButton();
            var face = new UiImage { Painting = Palette.Tab };
            var caption = new UiText
            {
                Text = title,
                Size = 48,
                Color = Palette.PanelText,
                Horizontal = Quillmoor.Engine.Text.HorizontalAlign.Center,
                ReceivesPointer = false,
            };
            var node = Node(row, title, new UiRect(), face, tab, new LayoutHint { FlexibleSize = Vector2.One });
            Node(node, "Label", Fill(new Vector2(20), offset: new Vector2(0, 4)), caption);
            tab.Selected += _ => Dress(face, caption, selected: true);
            tab.Deselected += _ => Dress(face, caption, selected: false);
            tabs.Add(tab);

            var group = new UiGroup();
            var page = new TabPage { Group = group };
            Node(pageArea, $"{title} page", Fill(), group, page).Active = false;
            pages.Add(page);
        }

        var control = new TabsControl { Group = new UiGroup(), Tabs = tabs, Pages = pages };
        root.With(control.Group, control, new AtStart(() => control.SelectedIdx = 0));
        return (control, [.. pages.Select(page => page.SceneObject)]);

        static void Dress(UiImage face, UiText caption, bool selected)
        {
            face.Painting = selected ? Palette.Neutral : Palette.Tab;
            caption.Color = selected ? Palette.LightText : Palette.PanelText;
            caption.Outline = selected ? Palette.Outline : null;
        }
    }

    /// <summary>
    /// A tab over a panel's page, hanging from the panel's top at a distance from its middle: a rounded back with a
    /// lighter band along its top, which the screen colours by whether its page shows.
    /// </summary>
    public static (SceneObject Node, UiImage Back, UiImage Light, PlumoTools.Ui.Buttons.PlumoButton Button) PageTab(
        SceneObject panel, string title, Vector2 size, float x)
    {
        var button = new PlumoTools.Ui.Buttons.PlumoButton();
        var back = new UiImage { Painting = Palette.Check };
        var top = new Vector2(0.5f, 1);
        var node = Node(panel, $"{title} tab", At(top, size, new Vector2(x, -40)), back, button);
        var light = new UiImage { Painting = Palette.Card, ReceivesPointer = false };
        Node(node, "Light", At(top, new Vector2(size.X - 40, 30), new Vector2(0, -10)), light);
        return (node, back, light, button);
    }

    /// <summary>A dark trough with a green slab that grows with the value, and the percentage over it.</summary>
    public static ProgressBar ProgressBar(SceneObject parent, string name, UiRect rect, float value)
    {
        var node = Slab(parent, name, rect, Palette.Trough);
        node.Require<UiImage>().ReceivesPointer = false;
        var fillRect = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero };
        var room = Node(node, "Fill room", Fill(margin: 6));
        Slab(room, "Fill", fillRect, Palette.BarFill).Require<UiImage>().ReceivesPointer = false;
        var text = LightLabel(node, "", size: MathF.Max(SmallestText, rect.SizeDelta.Y * 0.6f), Fill(margin: 4));
        var bar = new SlabProgressBar { FillRect = fillRect, Text = text };
        node.Add(bar);
        bar.Value = value;
        return bar;
    }

    /// <summary>A white card that lies flat on a panel, for a row of a list.</summary>
    public static SceneObject Card(SceneObject parent, string name, UiRect rect, params Component[] parts) =>
        Slab(parent, name, rect, Palette.Card, parts);

    /// <summary>The red notice with an exclamation mark, on its parent's top right corner.</summary>
    public static SceneObject Badge(SceneObject parent, float size = 64)
    {
        var rect = new UiRect().Place(Vector2.One, new Vector2(size), new Vector2(-size * 0.2f), new Vector2(0.5f));
        var badge = Slab(parent, "Badge", rect, Palette.Badge);
        badge.Require<UiImage>().ReceivesPointer = false;
        LightLabel(badge, "!", size: size * 0.7f, Fill(Vector2.Zero, offset: new Vector2(0, 3)));
        return badge;
    }

    /// <summary>A coin and an amount written short (1.2K), in light text for buttons or dark for panels.</summary>
    public static UIIntTextValue Price(SceneObject parent, UiRect rect, int amount, bool light = true)
    {
        var node = Node(parent, "Price", rect);
        var height = rect.SizeDelta.Y;
        Coin(node, At(new Vector2(0, 0.5f), new Vector2(height), Vector2.Zero));
        var amountRect = new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = new Vector2(-height - 12, 0),
            AnchoredPosition = new Vector2((height + 12) / 2, 0),
        };
        var text = light
            ? LightLabel(node, "", size: height * 0.7f, amountRect)
            : Label(node, "", size: height * 0.7f, amountRect);
        var value = new UIIntTextValue { Text = text };
        node.Add(value);
        value.Formatter = NumberFormatterType.AANotation;
        value.Value = amount;
        return value;
    }

    /// <summary>A button that shows a coin and an amount written short, which a purchase can change.</summary>
    public static (PlumoTools.Ui.Buttons.PlumoButton Button, UIIntTextValue Price) PriceButton(
        SceneObject parent, string name, UiRect rect, IPainting painting, int price)
    {
        EnsureControlSize(rect);
        var button = new PlumoTools.Ui.Buttons.PlumoButton();
        var node = Slab(parent, name, rect, painting, button);
        var height = MathF.Min(76, rect.SizeDelta.Y - 36);
        var priceRect = At(new Vector2(0.5f), new Vector2(rect.SizeDelta.X - 48, height), new Vector2(0, 5));
        var value = Price(node, priceRect, price);
        return (button, value);
    }

    /// <summary>The HUD's counter of a currency: a dark pill with the icon overlapping its left end.</summary>
    public static CurrencyControl CurrencyCounter(SceneObject parent, string name, UiRect rect)
    {
        var node = Node(parent, name, rect);
        var height = rect.SizeDelta.Y;
        var pillRect = Fill(new Vector2(height / 2, height * 0.3f), offset: new Vector2(height / 4, 0));
        var pill = Slab(node, "Pill", pillRect, Palette.Trough);
        pill.Require<UiImage>().ReceivesPointer = false;
        var icon = new UiImage { ReceivesPointer = false };
        Node(node, "Icon", At(new Vector2(0, 0.5f), new Vector2(height), Vector2.Zero), icon);
        var amountRect = Fill(new Vector2(height + 40, height * 0.3f), offset: new Vector2(height / 2, 0));
        var text = LightLabel(node, "", size: height * 0.5f, amountRect);
        text.Horizontal = Quillmoor.Engine.Text.HorizontalAlign.Right;
        var value = new UIIntTextValue { Text = text };
        value.Formatter = NumberFormatterType.AANotation;
        var control = new CurrencyControl { Icon = icon, Value = value, Root = node.Require<UiRect>() };
        node.With(value, control);
        return control;
    }
}
