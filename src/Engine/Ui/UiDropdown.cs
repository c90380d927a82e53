/*
 * Keeps an index into a list of strings and shows the matching string in a label. Opening builds a
 * temporary tree under the canvas: a clear button over the whole canvas, which closes the list,
 * holding a panel with one button per option. A row sets Value and then closes the list. The tree
 * hangs from the canvas and not from this control, so disabling the control has to destroy it as
 * well.
 */
using Quillmoor.Engine.Text;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Shows the chosen option; a click opens the list of options beneath it, over everything else on its canvas.
/// Choosing one closes the list, and so does a click anywhere outside it.
/// </summary>
public sealed class UiDropdown : UiSelectable
{
    private const float RowTextSize = 40;

    private SceneObject? _list;

    public required UiText Label { get; init; }

    public List<string> Options { get; } = [];

    /// <summary>The chosen option's index, kept within the options.</summary>
    public int Value
    {
        get;
        set
        {
            var clamped = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            // The label is compared too, so text left stale by an edit to Options is rewritten
            // without raising Changed. With three options, 7 becomes 2; with none, the index is 0
            // and the label empty, so fill Options before setting Value.
            if (field == clamped && Label.Text == Chosen)
            {
                return;
            }

            var changed = field != clamped;
            field = clamped;
            Label.Text = Chosen;
            if (changed)
            {
                Log.Guard(Changed, clamped);
            }
        }
    }

    public string Chosen => Value < Options.Count ? Options[Value] : "";

    public float RowHeight { get; set; } = 96;

    /// <summary>What each row of the list is painted with; null paints plain colour.</summary>
    public IPainting? RowPainting { get; set; }

    public Color TextColor { get; set; } = Color.Hex(0x5A4030);

    /// <summary>
    /// Asks whether the object is alive as well, since the list belongs to the canvas and can be
    /// destroyed without Close being called.
    /// </summary>
    public bool IsOpen => _list is { IsAlive: true };

    /// <summary>The open list, for tests and tools that press its rows.</summary>
    public SceneObject? List => IsOpen ? _list : null;

    public event Action<int>? Changed;

    public void Open()
    {
        if (IsOpen || SceneObject.FindAbove<UiCanvas>() is not { } canvas)
        {
            return;
        }

        // Pending layout is settled first, or the corners read below could be out of date.
        UiLayout.RebuildIfDirty();
        // A clear image builds no mesh but still takes hits. A click on the panel's padding finds
        // no button on the panel, climbs to this one and closes the list.
        _list = canvas.SceneObject.AddChild(new SceneObject("Dropdown list").With(
            new UiRect().Stretch(), new UiImage { Color = Color.Clear }, new UiButton()));
        _list.Require<UiButton>().Clicked += Close;

        Span<Vector3> corners = stackalloc Vector3[4];
        Require<UiRect>().WorldCorners(corners);
        var below = canvas.Transform.ToLocal(corners[0]);
        // Taking away the canvas's minimum corner turns a point in canvas space into an offset
        // from that corner: with a minimum of (-540, -960), the point (-200, 100) becomes (340,
        // 1060).
        var canvasRect = canvas.Rect.Rect;
        var panel = _list.AddChild(new SceneObject("Rows").With(
            new UiRect().Place(
                Vector2.Zero,
                new Vector2(Require<UiRect>().Size.X, 0),
                new Vector2(below.X, below.Y) - canvasRect.Min,
                pivot: new Vector2(0, 1)),
            new UiImage { Color = Color.Hex(0xFFF6E3) },
            new VerticalLayout { Padding = Padding.All(8), Spacing = 6 },
            new FitToContent { Vertical = FitTo.Preferred }));

        for (var i = 0; i < Options.Count; i++)
        {
            // Each handler needs its own copy, as the loop variable is shared and would equal
            // Options.Count by the time of a click.
            var index = i;
            var row = panel.AddChild(new SceneObject(Options[i]).With(
                new UiRect(),
                new LayoutHint { PreferredSize = new Vector2(-1, RowHeight) },
                new UiImage { Painting = RowPainting, Color = i == Value ? Color.Hex(0xFFE9C0) : Color.White },
                new UiButton()));
            row.Require<UiButton>().Clicked += () => Choose(index);
            row.AddChild(new SceneObject("Text").With(
                new UiRect().Stretch(margin: 12),
                new UiText
                {
                    Text = Options[i],
                    Color = TextColor,
                    Size = RowTextSize,
                    ReceivesPointer = false,
                    RichTags = false,
                    Horizontal = HorizontalAlign.Left,
                }));
        }

        UiLayout.MarkDirty();
    }

    public void Close()
    {
        _list?.Destroy();
        _list = null;
    }

    /// <summary>
    /// Runs the setter again so that the label shows the option even if Value was never assigned,
    /// and the index fits the options as they now stand.
    /// </summary>
    protected override void OnStart() => Value = Value;

    protected override void Activate(PointerEvent pointer)
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Choose(int index)
    {
        Value = index;
        Close();
    }
}
