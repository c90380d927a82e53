using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Animation;

namespace Quillmoor.Game.Screens.Start;

/// <summary>
/// One bubble of a chat: the speaker's picture on their side and the words beside it, with room left free on the
/// far side so that the two speakers' bubbles are told apart. The bubble is as tall as its words need.
/// </summary>
public sealed partial class ChatMessage : Component
{
    private const float FitSlack = 10;

    private Orientation _orientation;

    public required UiRect IconRoot { get; init; }

    public required UiImage IconImage { get; init; }

    public required UiRect Bubble { get; init; }

    public required UiImage Background { get; init; }

    public required UiText Label { get; init; }

    public IPainting? LeftBackground { get; init; }

    public IPainting? RightBackground { get; init; }

    /// <summary>The room kept free on the side away from the speaker.</summary>
    public float Padding { get; init; } = 300;

    public float IconSize { get; init; } = 150;

    public float Gap { get; init; } = 20;

    /// <summary>The room between the bubble's edge and its words.</summary>
    public float Inset { get; init; } = 36;

    public float MinFontSize { get; init; } = 32;

    /// <summary>The largest size the words are fitted at; the label's own size when the bubble is made.</summary>
    public float MaxFontSize { get; private set; } = 50;

    public UiRect UiRect => Require<UiRect>();

    public UiSprite? Icon
    {
        get => IconImage.Sprite;
        set
        {
            IconImage.Sprite = value;
            IconRoot.SceneObject.Active = value is not null;
        }
    }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public float FontSize
    {
        get => Label.Size;
        set => Label.Size = value;
    }

    public Color BackgroundColor
    {
        get => Background.Color;
        set => Background.Color = value;
    }

    public Color TextColor
    {
        get => Label.Color;
        set => Label.Color = value;
    }

    public Orientation MessageOrientation
    {
        get => _orientation;
        set
        {
            _orientation = value switch
            {
                Orientation.Left or Orientation.Right => value,
                _ => throw new NotImplementedException(value.ToString()),
            };
            Background.Painting = (value == Orientation.Right ? RightBackground : LeftBackground)
                ?? Background.Painting;
        }
    }

    /// <summary>Hides the picture and the bubble for their entrance.</summary>
    public void PreShow()
    {
        foreach (var group in Groups())
        {
            group.Alpha = 0;
            group.Transform.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>The picture pops in, and the bubble a moment after it.</summary>
    public void Show()
    {
        IconRoot.SceneObject.Get<UiGroup>()?.ShowCanvasGroup(delay: 0, time: ShowTime);
        Bubble.SceneObject.Get<UiGroup>()?.ShowCanvasGroup(delay: BubbleDelay, time: ShowTime);
    }

    /// <summary>
    /// Places the picture and the bubble across a row of a width and makes the row as tall as the words need.
    /// </summary>
    public void Arrange(float width)
    {
        var right = _orientation == Orientation.Right;
        var hasIcon = IconRoot.SceneObject.Active;
        var side = hasIcon ? IconSize + Gap : 0;
        var bubbleWidth = MathF.Max(IconSize, width - side - Padding);
        var anchor = new Vector2(right ? 1 : 0, 1);
        IconRoot.Place(anchor, new Vector2(IconSize), Vector2.Zero);
        Bubble.Place(anchor, new Vector2(bubbleWidth, IconSize), new Vector2(right ? -side : side, 0));
        UiLayout.ForceRebuild();
        var height = MathF.Max(IconSize, Label.Measure(axis: 1).Preferred + 2 * Inset);
        Bubble.SizeDelta = Bubble.SizeDelta with { Y = height };
        if (Get<LayoutHint>() is { } hint)
        {
            hint.PreferredSize = new Vector2(-1, height);
        }
        else
        {
            UiRect.SizeDelta = UiRect.SizeDelta with { Y = height };
        }
    }

    /// <summary>Sets the words at the largest size that keeps them within their width.</summary>
    public void FitText()
    {
        Label.Size = MaxFontSize;
        Label.Size = CalculateFontSize(Label.Rect.Size.X);
    }

    /// <summary>
    /// The largest size, found by halving, whose widest line fits the width; the largest size when none of those
    /// tried fits.
    /// </summary>
    public int CalculateFontSize(float maxWidth)
    {
        var keep = Label.Size;
        var large = (int)MaxFontSize;
        var small = (int)MinFontSize;
        var found = large;
        if (WidthAt(large) <= maxWidth)
        {
            Label.Size = keep;
            return large;
        }

        while (large - small > 1)
        {
            var mid = small + (large - small) / 2;
            var width = WidthAt(mid);
            if (width > maxWidth)
            {
                large = mid;
                continue;
            }

            found = mid;
            if (width > maxWidth - FitSlack)
            {
                break;
            }

            small = mid;
        }

        Label.Size = keep;
        return found;
    }

    protected override void OnCreate() => MaxFontSize = Label.Size;

    private const float ShowTime = 0.2f;
    private const float BubbleDelay = 0.1f;

    private float WidthAt(int size)
    {
        Label.Size = size;
        return Label.Measure(axis: 0).Preferred;
    }

    private IEnumerable<UiGroup> Groups()
    {
        if (IconRoot.SceneObject.Get<UiGroup>() is { } icon)
        {
            yield return icon;
        }

        if (Bubble.SceneObject.Get<UiGroup>() is { } bubble)
        {
            yield return bubble;
        }
    }
}
