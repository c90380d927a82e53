using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

/// <summary>
/// The pieces screens are declared from: slabs, labels, buttons, toggles, sliders and lists, already in the look.
/// Each returns the object it made, placed under a parent, so that a screen reads as one nested declaration.
/// </summary>
public static class Kit
{
    public const float SmallestText = 32;
    public const float SmallestControl = 96;

    public static SceneObject Node(SceneObject parent, string name, UiRect rect, params Component[] parts) =>
        parent.AddChild(new SceneObject(name).With(rect).With(parts));

    public static SceneObject Slab(SceneObject parent, string name, UiRect rect, IPainting painting, params Component[] parts) =>
        Node(parent, name, rect, [new UiImage { Painting = painting }, .. parts]);

    /// <summary>Dark text for panels.</summary>
    public static UiText Label(SceneObject parent, string text, float size, UiRect rect, Color? color = null, HorizontalAlign align = HorizontalAlign.Left)
    {
        var label = new UiText
        {
            Text = text,
            Size = MathF.Max(SmallestText, size),
            Color = color ?? Palette.PanelText,
            Horizontal = align,
            RaycastTarget = false,
        };
        Node(parent, "Label", rect, label);
        return label;
    }

    /// <summary>White text with the outline and drop that light text wears.</summary>
    public static UiText LightLabel(SceneObject parent, string text, float size, UiRect rect)
    {
        var label = Label(parent, text, size, rect, Palette.LightText, HorizontalAlign.Center);
        label.Outline = Palette.Outline;
        label.Shadow = Palette.Outline;
        label.Wrap = false;
        label.ShrinkToFit = true;
        label.MaxSize = label.Size;
        label.MinSize = SmallestText;
        return label;
    }

    public static UiButton Button(SceneObject parent, string name, UiRect rect, IPainting painting, string caption, float size = 56)
    {
        EnsureControlSize(rect);
        var button = new UiButton();
        var node = Slab(parent, name, rect, painting, button);
        LightLabel(node, caption, size, new UiRect().Stretch(margin: 12));
        return button;
    }

    /// <summary>A button that shows a coin and a price.</summary>
    public static UiButton PriceButton(SceneObject parent, string name, UiRect rect, IPainting painting, string price, float size = 52)
    {
        EnsureControlSize(rect);
        var button = new UiButton();
        var node = Slab(parent, name, rect, painting, button);
        Coin(node, new UiRect().Place(new Vector2(0, 0.5f), new Vector2(76), new Vector2(16, 5)));
        LightLabel(node, price, size, new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-116, -16), AnchoredPosition = new Vector2(46, 5) });
        return button;
    }

    /// <summary>A gold coin with a rim, as prices show.</summary>
    public static SceneObject Coin(SceneObject parent, UiRect rect)
    {
        var coin = Slab(parent, "Coin", rect, Palette.Coin with { Radius = 999 });
        Slab(coin, "Face", new UiRect().Stretch(margin: 14), Palette.CoinFace with { Radius = 999 }).Require<UiImage>().RaycastTarget = false;
        coin.Require<UiImage>().RaycastTarget = false;
        return coin;
    }

    /// <summary>A one-line field with a placeholder, a caret and a selection.</summary>
    public static UiInputField InputField(SceneObject parent, string name, UiRect rect, string placeholder)
    {
        EnsureControlSize(rect);
        var label = new UiText { Size = 42, Color = Palette.PanelText, RaycastTarget = false };
        var hint = new UiText { Text = placeholder, Size = 42, Color = Palette.SoftText, Horizontal = HorizontalAlign.Left, RaycastTarget = false };
        var holder = new SceneObject("Label").With(new UiRect().Stretch(margin: 24), label);
        var selection = new UiImage { Color = Color.Hex(0x9CCBEA, alpha: 0.6f), RaycastTarget = false };
        var caret = new UiImage { Color = Palette.PanelText, RaycastTarget = false };
        holder.AddChild(new SceneObject("Selection").With(new UiRect(), selection)).Transform.SiblingIndex = 0;
        holder.AddChild(new SceneObject("Caret").With(new UiRect(), caret));
        var field = new UiInputField { Label = label, Placeholder = hint, Caret = caret, Selection = selection };
        var node = Slab(parent, name, rect, Palette.Check with { Radius = 24, LipHeight = 6 }, field);
        Node(node, "Placeholder", new UiRect().Stretch(margin: 24), hint);
        node.AddChild(holder);
        return field;
    }

    public static UiDropdown Dropdown(SceneObject parent, string name, UiRect rect, params string[] options)
    {
        EnsureControlSize(rect);
        var label = new UiText { Size = 42, Color = Palette.PanelText, Horizontal = HorizontalAlign.Left, RaycastTarget = false };
        var dropdown = new UiDropdown { Label = label, RowPainting = Palette.Card with { Radius = 18 } };
        dropdown.Options.AddRange(options);
        var node = Slab(parent, name, rect, Palette.Check with { Radius = 24, LipHeight = 6 }, dropdown);
        Node(node, "Label", new UiRect().Stretch(margin: 24), label);
        Label(node, "v", 40, new UiRect().Place(new Vector2(1, 0.5f), new Vector2(60, 60), new Vector2(-20, 4)), Palette.SoftText, HorizontalAlign.Center);
        return dropdown;
    }

    public static UiToggle Toggle(SceneObject parent, string name, UiRect rect, bool on)
    {
        EnsureControlSize(rect);
        var toggle = new UiToggle();
        var node = Slab(parent, name, rect, Palette.Check, toggle);
        var mark = Node(node, "Checkmark", new UiRect().Stretch(margin: 22), new UiImage { Painting = Palette.Buy with { Radius = 14, LipHeight = 5, ShadowDrop = 0, Outline = 4 } });
        toggle.Checkmark = mark;
        toggle.IsOn = on;
        return toggle;
    }

    public static UiSlider Slider(SceneObject parent, string name, UiRect rect, float value)
    {
        EnsureControlSize(rect);
        var slider = new UiSlider();
        var node = Node(parent, name, rect, new UiImage { Color = Color.Clear }, slider);
        var track = Slab(node, "Track", new UiRect { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(1, 0.5f), SizeDelta = new Vector2(-48, 40) }, Palette.Track);
        var fill = Slab(track, "Fill", new UiRect { SizeDelta = Vector2.Zero }, Palette.Buy with { Radius = 20, LipHeight = 6, ShadowDrop = 0 });
        var handleArea = Node(node, "Handle area", new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-96, 0) });
        var handle = Slab(handleArea, "Handle", new UiRect { SizeDelta = new Vector2(96, 0) }, Palette.Check with { Radius = 48 });
        fill.Require<UiImage>().RaycastTarget = false;
        handle.Require<UiImage>().RaycastTarget = false;
        track.Require<UiImage>().RaycastTarget = false;
        slider.Fill = fill.Require<UiRect>();
        slider.Handle = handle.Require<UiRect>();
        slider.Value = value;
        return slider;
    }

    /// <summary>A clipped viewport over a column that grows with its rows; returns the column to fill.</summary>
    public static SceneObject ScrollList(SceneObject parent, string name, UiRect rect, float spacing)
    {
        var column = new SceneObject("Rows");
        var content = new UiRect { AnchorMin = new Vector2(0, 1), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1), SizeDelta = Vector2.Zero };
        column.With(content, new VerticalLayout { Spacing = spacing, Padding = new Padding(0, 0, 4, 16) }, new ContentSizeFitter { Vertical = FitMode.PreferredSize });
        var view = Node(parent, name, rect, new UiImage { Color = Color.Clear }, new RectClip(), new UiScrollView { Content = content });
        view.AddChild(column);
        return column;
    }

    private static void EnsureControlSize(UiRect rect)
    {
        if (rect.AnchorMin == rect.AnchorMax && (rect.SizeDelta.X < SmallestControl || rect.SizeDelta.Y < SmallestControl))
        {
            throw new ArgumentException($"A control is at least {SmallestControl} units on each side, not {rect.SizeDelta}.");
        }
    }
}
