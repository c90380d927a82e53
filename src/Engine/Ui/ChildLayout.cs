namespace Quillmoor.Engine.Ui;

/// <summary>
/// What horizontal, vertical and grid layout groups share: padding, spacing, alignment and the children they place.
/// </summary>
public abstract class ChildLayout : Component, ILayoutSource, ILayoutArranger
{
    private readonly List<UiRect> _children = [];

    public Padding Padding
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    }

    public float Spacing
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    }

    /// <summary>Where children sit in spare room, as fractions from the top left: (0.5, 0.5) centres them.</summary>
    public Vector2 ChildAlignment
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    }

    /// <summary>
    /// Whether the group sets its children's widths and heights, or only places them at their own size.
    /// </summary>
    public bool ControlWidth
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    } = true;

    public bool ControlHeight
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    } = true;

    public bool ControlsSelf => false;

    public UiRect Rect => Require<UiRect>();

    public abstract LayoutSizes Measure(int axis);

    public abstract void Arrange(int axis, Rect parent);

    protected bool Controls(int axis) => axis == 0 ? ControlWidth : ControlHeight;

    /// <summary>The children that take part, in order. Valid until the next call.</summary>
    protected List<UiRect> Children()
    {
        _children.Clear();
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            var ignored = child.Get<LayoutHint>() is { IgnoreLayout: true };
            if (child.Active && !ignored && child.Get<UiRect>() is { } rect)
            {
                _children.Add(rect);
            }
        }

        return _children;
    }

    /// <summary>What a child counts for along an axis: its measures if the group sizes it, else its own size.</summary>
    protected LayoutSizes SizesOf(UiRect child, int axis)
    {
        if (!Controls(axis))
        {
            var size = child.AnchorMin[axis] == child.AnchorMax[axis] ? child.SizeDelta[axis] : child.Size[axis];
            return new LayoutSizes(size, size, 0);
        }

        var min = child.MinSize[axis];
        return new LayoutSizes(min, MathF.Max(min, child.PreferredSize[axis]), child.FlexibleSize[axis]);
    }
}
