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
