/*
 * Keeps a string, a caret and a selection anchor, and shows them through a label, placeholder,
 * caret image and highlight. Editing keys, typed text and presses end in Insert, Erase, MoveCaret
 * or Select, which set the two indexes and finish with Show. Insert and Erase also assign Text,
 * whose setter limits the length, clamps the indexes and raises Changed. WidthTo turns an index
 * into a distance along the label, and IndexAt turns a pointer position back into an index.
 * OnFrame only blinks the caret; Show decides where it stands.
 */
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Text;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// One line of typed text: press to focus, type, move the caret, select with Shift, delete, and cut, copy and
/// paste with Control through <see cref="Clipboard"/>. Enter submits.
/// </summary>
public sealed class UiInputField : UiSelectable, IKeyTarget
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 4;
    /// <summary>
    /// Taken off the parent's height in total, half above and half below: a parent 60 high gives a
    /// caret 44 high.
    /// </summary>
    private const float LineInset = 16;

    /// <summary>
    /// The end of the selection that stays put while Shift moves CaretIndex. It may lie after the
    /// caret, and when the two are equal nothing is selected.
    /// </summary>
    private int _selectionStart;

    public required UiText Label { get; init; }

    /// <summary>Shown, if set, while the field is empty.</summary>
    public UiText? Placeholder { get; init; }

    /// <summary>A thin image under the label, moved to the caret and shown while focused.</summary>
    public UiImage? Caret { get; init; }

    /// <summary>An image under the label, stretched over the selected characters.</summary>
    public UiImage? Selection { get; init; }

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>
    /// Label has to be set before a different value is assigned, because Show writes to it. The
    /// initializer fills the backing field directly and so raises nothing.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (MaxLength > 0 && value.Length > MaxLength)
            {
                value = value[..MaxLength];
            }

            if (field == value)
            {
                return;
            }

            field = value;
            // Both indexes have to fit the new text before Show runs, since WidthTo reads Text up
            // to them.
            CaretIndex = Math.Min(CaretIndex, value.Length);
            _selectionStart = Math.Min(_selectionStart, value.Length);
            Show();
            Log.Guard(Changed, value);
        }
    } = "";

    /// <summary>
    /// Counts UTF-16 units and names the gap before that character, from 0 to Text.Length.
    /// </summary>
    public int CaretIndex { get; private set; }

    public bool IsFocused => UiInput.Focused == this;

    /// <summary>The selected text, empty when the caret stands alone.</summary>
    public string SelectedText => Text[SelectionMin..SelectionMax];

    /// <summary>
    /// Raised after the indexes and the visuals match the new text, for assignments from code as
    /// well as for typing.
    /// </summary>
    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    private int SelectionMin => Math.Min(_selectionStart, CaretIndex);

    private int SelectionMax => Math.Max(_selectionStart, CaretIndex);

    /// <summary>
    /// The caret goes to end, which may come before start: with five characters, Select(9, 2) puts
    /// the anchor at 5 and the caret at 2, selecting 2 to 5.
    /// </summary>
    public void Select(int start, int end)
    {
        _selectionStart = Math.Clamp(start, 0, Text.Length);
        CaretIndex = Math.Clamp(end, 0, Text.Length);
        Show();
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!IsInteractable)
        {
            return;
        }

        UiInput.Focus(this);
        var index = IndexAt(pointer.Position);
        Select(index, index);
    }

    public void OnText(string text)
    {
        if (IsInteractable)
        {
            Insert(text.Replace("\r", "").Replace("\n", ""));
        }
    }

    public void OnKey(Key key)
    {
        var control = InputFrame.IsDown(Key.Control);
        var shift = InputFrame.IsDown(Key.Shift);
        switch (key)
        {
            case Key.Backspace:
                // With no selection both ends equal the caret, so a caret at 2 erases 1 to 2; at 0
                // the range is empty and Erase does nothing.
                Erase(SelectionMin == SelectionMax ? StepBack(CaretIndex) : SelectionMin, SelectionMax);
                break;
            case Key.Delete:
                Erase(SelectionMin, SelectionMin == SelectionMax ? StepForward(CaretIndex) : SelectionMax);
                break;
            case Key.Left:
                // Without Shift a selection collapses to its near end instead of stepping: for 2
                // to 5, Left goes to 2 and Right to 5.
                MoveCaret(SelectionMin != SelectionMax && !shift ? SelectionMin : StepBack(CaretIndex), shift);
                break;
            case Key.Right:
                MoveCaret(SelectionMin != SelectionMax && !shift ? SelectionMax : StepForward(CaretIndex), shift);
                break;
            case Key.Home:
                MoveCaret(0, shift);
                break;
            case Key.End:
                MoveCaret(Text.Length, shift);
                break;
            case Key.Enter:
                // Handlers run before the field gives up the focus.
                Log.Guard(Submitted, Text);
                UiInput.Focus(null);
                break;
            case Key.V when control:
                // Line breaks become spaces here, while OnText drops them: a pasted "a\r\nb"
                // arrives as "a b".
                Insert(Clipboard.Current.GetText().Replace("\r", "").Replace("\n", " "));
                break;
            case Key.C when control && SelectedText.Length > 0:
                Clipboard.Current.SetText(SelectedText);
                break;
            case Key.X when control && SelectedText.Length > 0:
                // The copy has to come first, because SelectedText is worked out from the indexes
                // that Erase collapses.
                Clipboard.Current.SetText(SelectedText);
                Erase(SelectionMin, SelectionMax);
                break;
        }
    }

    /// <summary>
    /// Show reads IsFocused again and so hides the highlight, provided UiInput.Focused has changed
    /// by the time this is called.
    /// </summary>
    public void OnFocusLost() => Show();

    protected override void Activate(PointerEvent pointer)
    {
    }

    protected override void OnStart() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
        {
            UiInput.Focus(null);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Caret is { } caret)
        {
            // One cycle lasts two BlinkSeconds: at 3.2 seconds the remainder is 0.2 and the caret
            // shows, at 3.7 it is 0.7 and it hides.
            var blinkOn = Clock.RealTime % (2 * BlinkSeconds) < BlinkSeconds;
            var visible = IsFocused && SelectionMin == SelectionMax && blinkOn;
            caret.Color = caret.Color with { A = visible ? 1 : 0 };
        }
    }

    private void Insert(string typed)
    {
        // The selected characters are about to go, so they count as free: a limit of 10, 9
        // characters and 3 selected leave room for 4.
        var room = MaxLength > 0 ? MaxLength - (Text.Length - (SelectionMax - SelectionMin)) : int.MaxValue;
        if (room <= 0 && typed.Length > 0)
        {
            return;
        }

        typed = typed.Length > room ? typed[..room] : typed;
        var start = SelectionMin;
        var text = Text[..start] + typed + Text[SelectionMax..];
        // Set after the new text is built from the old selection, but before Text is assigned, so
        // Changed handlers find the caret behind the inserted characters.
        CaretIndex = _selectionStart = start + typed.Length;
        Text = text;
        // Needed when the selection is replaced by identical characters: the Text setter returns
        // early, yet the selection has collapsed.
        Show();
    }

    private void Erase(int start, int end)
    {
        if (end <= start)
        {
            return;
        }

        CaretIndex = _selectionStart = start;
        Text = Text[..start] + Text[end..];
        Show();
    }

    private void MoveCaret(int index, bool extend)
    {
        CaretIndex = Math.Clamp(index, 0, Text.Length);
        if (!extend)
        {
            _selectionStart = CaretIndex;
        }

        Show();
    }

    /// <summary>
    /// Steps over a surrogate pair as one character, so deleting never leaves half of it: with a
    /// letter and a pair, 3 goes back to 1.
    /// </summary>
    private int StepBack(int index) =>
        index >= 2 && char.IsLowSurrogate(Text[index - 1]) ? index - 2 : Math.Max(0, index - 1);

    private int StepForward(int index) =>
        index + 2 <= Text.Length && char.IsHighSurrogate(Text[index]) ? index + 2 : Math.Min(Text.Length, index + 1);

    private int IndexAt(Vector2 canvasPoint)
    {
        if (!Label.Rect.TryToLocal(canvasPoint, out var local))
        {
            return Text.Length;
        }

        // Local points have the pivot at zero, so the left edge is subtracted: with the edge at
        // -100, a local x of -75 is 25 along the line.
        var x = local.X - Label.Rect.Rect.X;
        for (var i = 0; i < Text.Length; i++)
        {
            var next = WidthTo(i + 1);
            // The middle of a character decides which side the caret takes. With characters 20
            // wide, 25 is past the first middle at 10 but before the second at 30, giving index 1.
            if (x < (WidthTo(i) + next) / 2)
            {
                return i;
            }
        }

        return Text.Length;
    }

    /// <summary>The width of the first characters, at the size the label shows.</summary>
    private float WidthTo(int count)
    {
        var size = Label.ShownSize > 0 ? Label.ShownSize : Label.Size;
        var width = 0f;
        for (var i = 0; i < count; i++)
        {
            width += GlyphMetrics.Of(Typefaces.For(Text[i]), Text[i]).Advance * size;
        }

        return width;
    }

    private void Show()
    {
        // WidthTo adds up one advance per character from the left edge, so tags, wrapping or
        // another alignment would set the caret apart from the glyphs.
        Label.RichTags = false;
        Label.Wrap = false;
        Label.Horizontal = HorizontalAlign.Left;
        Label.Text = Text;
        if (Placeholder is { } placeholder)
        {
            placeholder.SceneObject.Active = Text.Length == 0;
        }

        if (Caret is { } caret)
        {
            PlaceAt(caret.Rect, WidthTo(CaretIndex), CaretWidth);
        }

        if (Selection is { } selection)
        {
            var from = WidthTo(SelectionMin);
            PlaceAt(selection.Rect, from, WidthTo(SelectionMax) - from);
            selection.SceneObject.Active = IsFocused && SelectionMax > SelectionMin;
        }
    }

    /// <summary>Sets a rectangle under the label over part of its line, from the label's left edge.</summary>
    private static void PlaceAt(UiRect rect, float x, float width)
    {
        // Anchored to the parent's left edge over its full height, so x counts from that edge and
        // SizeDelta.X is the whole width.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.UnitY;
        rect.Pivot = new Vector2(0, 0.5f);
        rect.SizeDelta = new Vector2(width, -LineInset);
        rect.AnchoredPosition = new Vector2(x, 0);
    }
}
