/*
 * Builds the basic controls that screens are declared from, each as a node with a rectangle and
 * its components under a given parent. Nearly everything goes through Node, or through Slab, which
 * is Node with a painted image in front of the other parts. Fill and At make the rectangles, Label
 * and LightLabel the captions. Controls that take presses call EnsureControlSize before they build
 * anything, so a rectangle that is too small throws before a node has joined the tree. Decoration
 * inside a control mostly ignores the pointer, which leaves the press to the control's own node.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

/// <summary>
/// The pieces screens are declared from: slabs, labels, buttons, toggles, sliders, fields and lists, already in the
/// look. Each puts what it makes under a parent, so that a screen reads as one nested declaration.
/// </summary>
public static partial class Kit
{
    /// <summary>
    /// Floor for text size: Label raises smaller requests to it, and LightLabel shrinks no further.
    /// </summary>
    public const float SmallestText = 32;
    /// <summary>
    /// Smallest side, in canvas units, that EnsureControlSize accepts, and also the width of a
    /// slider's handle.
    /// </summary>
    public const float SmallestControl = 96;

    private const float FieldText = 42;
    private const float FieldInset = 24;

    /// <summary>
    /// The rectangle and the parts are attached before the object joins its parent. Returns the new
    /// child, so calls can be nested.
    /// </summary>
    public static SceneObject Node(SceneObject parent, string name, UiRect rect, params Component[] parts) =>
        parent.AddChild(new SceneObject(name).With(rect).With(parts));

    /// <summary>
    /// The image comes before the given parts. It takes presses unless the caller turns
    /// ReceivesPointer off, which is done through Require&lt;UiImage&gt;() on the result.
    /// </summary>
    public static SceneObject Slab(
        SceneObject parent, string name, UiRect rect, IPainting painting, params Component[] parts) =>
        Node(parent, name, rect, [new UiImage { Painting = painting }, .. parts]);

    /// <summary>A rectangle filling its parent but for a margin.</summary>
    public static UiRect Fill(float margin = 0) => new UiRect().Stretch(margin);

    /// <summary>A rectangle filling its parent less a size, moved by an offset.</summary>
    public static UiRect Fill(Vector2 shrink, Vector2 offset = default)
    {
        // The shrink is a total over both sides, unlike the margin of the other overload: Fill(new
        // Vector2(48)) leaves 24 at each edge, as Fill(24) does.
        var rect = new UiRect().Stretch();
        rect.SizeDelta = -shrink;
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>
    /// A rectangle of a size pinned at a point of its parent, given as a fraction, and moved by an offset.
    /// </summary>
    public static UiRect At(Vector2 anchor, Vector2 size, Vector2 offset = default) =>
        new UiRect().Place(anchor, size, offset);

    /// <summary>Dark text for panels, never smaller than the smallest size.</summary>
    public static UiText Label(
        SceneObject parent,
        string text,
        float size,
        UiRect rect,
        Color? color = null,
        HorizontalAlign align = HorizontalAlign.Left)
    {
        var label = new UiText
        {
            Text = text,
            Size = MathF.Max(SmallestText, size),
            Color = color ?? Palette.PanelText,
            Horizontal = align,
            ReceivesPointer = false,
        };
        // The node's name is relied on: screens look up a button's or ribbon's caption with
        // FindNamed("Label") to attach a translation key.
        Node(parent, "Label", rect, label);
        return label;
    }

    /// <summary>White text with the outline and drop that light text wears, shrunk to fit on one line.</summary>
    public static UiText LightLabel(SceneObject parent, string text, float size, UiRect rect)
    {
        var label = Label(parent, text, size, rect, Palette.LightText, HorizontalAlign.Center);
        label.Outline = Palette.Outline;
        label.Shadow = Palette.Outline;
        label.Wrap = false;
        label.ShrinkToFit = true;
        // Taken from the label and not from the argument, because Label may have raised it. A
        // request for 20 gives 32 for both limits, where the raw argument would put the maximum
        // below the minimum.
        label.MaxSize = label.Size;
        label.MinSize = SmallestText;
        return label;
    }

    /// <summary>A slab that clicks, sounds and squashes, with a caption in light text.</summary>
    public static PlumoButton Button(
        SceneObject parent, string name, UiRect rect, IPainting painting, string caption, float size = 56)
    {
        EnsureControlSize(rect);
        var button = new PlumoButton();
        var node = Slab(parent, name, rect, painting, button);
        LightLabel(node, caption, size, Fill(margin: 12));
        return button;
    }

    /// <summary>A button that shows a coin and a price.</summary>
    public static PlumoButton PriceButton(
        SceneObject parent, string name, UiRect rect, IPainting painting, string price, float size = 52)
    {
        // This overload shows a fixed string and returns only the button. The one that takes an
        // int also returns the value component, so that the amount can change later.
        EnsureControlSize(rect);
        var button = new PlumoButton();
        var node = Slab(parent, name, rect, painting, button);
        Coin(node, At(new Vector2(0, 0.5f), new Vector2(76), new Vector2(16, 5)));
        // Starts the text after the coin, which covers 16 to 92 from the left: half of 116 plus
        // the shift of 46 leaves 104 on the left and 12 on the right. Both are raised by 5 to stay
        // level.
        var caption = new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = new Vector2(-116, -16),
            AnchoredPosition = new Vector2(46, 5),
        };
        LightLabel(node, price, size, caption);
        return button;
    }

    /// <summary>A gold coin with a rim, as prices show.</summary>
    public static SceneObject Coin(SceneObject parent, UiRect rect)
    {
        // The face is inset by 14 a side, so a coin of 76 has a face of 48. Neither image takes
        // the pointer, so a press on the coin goes to the button beneath.
        var coin = Slab(parent, "Coin", rect, Palette.Coin);
        Slab(coin, "Face", Fill(margin: 14), Palette.CoinFace).Require<UiImage>().ReceivesPointer = false;
        coin.Require<UiImage>().ReceivesPointer = false;
        return coin;
    }

    /// <summary>A one-line field with a placeholder, a caret and a selection.</summary>
    public static UiInputField InputField(SceneObject parent, string name, UiRect rect, string placeholder)
    {
        EnsureControlSize(rect);
        var label = new UiText { Size = FieldText, Color = Palette.PanelText, ReceivesPointer = false };
        var hint = new UiText
        {
            Text = placeholder,
            Size = FieldText,
            Color = Palette.SoftText,
            Horizontal = HorizontalAlign.Left,
            ReceivesPointer = false,
        };
        var selection = new UiImage { Color = Palette.Selection, ReceivesPointer = false };
        var caret = new UiImage { Color = Palette.PanelText, ReceivesPointer = false };
        var field = new UiInputField { Label = label, Placeholder = hint, Caret = caret, Selection = selection };

        // The clip cuts off text that runs past the field's edges.
        var node = Slab(parent, name, rect, Palette.Field, field, new RectClip());
        Node(node, "Placeholder", Fill(FieldInset), hint);
        // At the smallest control height of 96, the inset of 24 a side leaves 48 for text of size
        // 42.
        var line = Node(node, "Label", Fill(FieldInset), label);
        // Selection and caret are children of the text's node, so they share its coordinates.
        // Their rectangles get no size here.
        Node(line, "Selection", new UiRect(), selection);
        Node(line, "Caret", new UiRect(), caret);
        return field;
    }

    /// <summary>
    /// Builds a closed dropdown with the options in the given order. With no options its list stays
    /// empty.
    /// </summary>
    public static UiDropdown Dropdown(SceneObject parent, string name, UiRect rect, params string[] options)
    {
        EnsureControlSize(rect);
        var label = new UiText
        {
            Size = FieldText,
            Color = Palette.PanelText,
            Horizontal = HorizontalAlign.Left,
            ReceivesPointer = false,
        };
        // The with expression copies the card's painting, so the smaller radius does not affect
        // other cards.
        var dropdown = new UiDropdown { Label = label, RowPainting = Palette.Card with { Radius = 18 } };
        dropdown.Options.AddRange(options);
        var node = Slab(parent, name, rect, Palette.Field, dropdown);
        Node(node, "Label", Fill(FieldInset), label);
        var arrow = At(new Vector2(1, 0.5f), new Vector2(60), new Vector2(-20, 4));
        // The arrow is a letter drawn as a label. Labels ignore the pointer, so a press on it
        // still opens the dropdown.
        Label(node, "v", size: 40, arrow, Palette.SoftText, HorizontalAlign.Center);
        return dropdown;
    }

    /// <summary>
    /// A box with a tick in it, at least SmallestControl a side when its size is fixed.
    /// </summary>
    public static UiToggle Toggle(SceneObject parent, string name, UiRect rect, bool on)
    {
        EnsureControlSize(rect);
        var toggle = new UiToggle();
        var node = Slab(parent, name, rect, Palette.Check, toggle);
        toggle.Checkmark = Node(node, "Checkmark", Fill(margin: 8), new UiImage { Painting = Palette.Tick });
        // Set after the checkmark, so that the starting state has a tick to act on.
        toggle.IsOn = on;
        return toggle;
    }

    /// <summary>
    /// The clear image covers the whole rectangle and takes the presses, so the slider responds
    /// beside its thin track too.
    /// </summary>
    public static UiSlider Slider(SceneObject parent, string name, UiRect rect, float value)
    {
        EnsureControlSize(rect);
        var slider = new UiSlider();
        var node = Node(parent, name, rect, new UiImage { Color = Color.Clear }, slider);
        var trackRect = new UiRect
        {
            AnchorMin = new Vector2(0, 0.5f),
            AnchorMax = new Vector2(1, 0.5f),
            SizeDelta = new Vector2(-48, 40),
        };
        var track = Slab(node, "Track", trackRect, Palette.Track);
        var fill = Slab(track, "Fill", new UiRect { SizeDelta = Vector2.Zero }, Palette.TrackFill);
        // Narrower than the slider by one handle width, half at each end, so the handle's centre
        // can reach both ends of this area without the handle sticking out. For a slider 600 wide
        // the area is 504, from 48 to 552.
        var handleRoom = Node(node, "Handle area", new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        handleRoom.Require<UiRect>().SizeDelta = new Vector2(-SmallestControl, 0);
        var knob = new UiRect { SizeDelta = new Vector2(SmallestControl, 0) };
        var handle = Slab(handleRoom, "Handle", knob, Palette.Knob);
        // All three visible pieces let presses through to the slider's node.
        foreach (var part in (ReadOnlySpan<SceneObject>)[track, fill, handle])
        {
            part.Require<UiImage>().ReceivesPointer = false;
        }

        // The fill and handle are assigned before the value, so that the value has pieces to
        // position.
        slider.Fill = fill.Require<UiRect>();
        slider.Handle = handle.Require<UiRect>();
        slider.Value = value;
        return slider;
    }

    /// <summary>A clipped viewport over a column that grows with its rows; returns the column to fill.</summary>
    public static SceneObject ScrollList(SceneObject parent, string name, UiRect rect, float spacing)
    {
        // Pinned to the viewport's top with a top pivot, so new rows lengthen the column downwards
        // and do not shift the rows above.
        var content = new UiRect
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 1),
            SizeDelta = Vector2.Zero,
        };
        var column = new SceneObject("Rows").With(
            content,
            new VerticalLayout { Spacing = spacing, Padding = new Padding(Left: 0, Right: 0, Top: 4, Bottom: 16) },
            new FitToContent { Vertical = FitTo.Preferred });
        // The scroll view moves the same rectangle that FitToContent resizes, so the scrolling
        // range follows the rows.
        var scroll = new UiScrollView { Content = content };
        var view = Node(parent, name, rect, new UiImage { Color = Color.Clear }, new RectClip(), scroll);
        view.AddChild(column);
        return column;
    }

    /// <summary>
    /// Throws ArgumentException when a control of fixed size is under 96 on either side. Exactly 96
    /// passes, while 300 by 90 does not.
    /// </summary>
    internal static void EnsureControlSize(UiRect rect)
    {
        // Only with equal anchors is SizeDelta the real size. For a stretched rectangle it is
        // relative to the parent, and Fill(12) makes it negative, so those are let through
        // unchecked.
        var fixedSize = rect.AnchorMin == rect.AnchorMax;
        if (fixedSize && (rect.SizeDelta.X < SmallestControl || rect.SizeDelta.Y < SmallestControl))
        {
            throw new ArgumentException($"A control is at least {SmallestControl} units a side, not {rect.SizeDelta}.");
        }
    }
}
