/*
 * Turns anchors, size hints and layout components into final rectangles, one canvas at a time.
 * MarkDirty raises a flag, and RebuildIfDirty passes to ForceRebuild when it is up. Rebuild then
 * goes through the tree twice per axis: Measure climbs from the leaves and stores sizes on each
 * UiRect, and Arrange descends from the root and reads them back through the arrangers. The
 * _rebuilding flag spans both, so that layout's own writes do not ask for another layout.
 */
using Quillmoor.Engine.Platform;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Works out every rectangle of the interface. It runs lazily, once in a frame after anything changed, or at once
/// through <see cref="ForceRebuild"/>. Widths are settled before heights, so wrapped text knows its width when it
/// measures its height; on each axis children are measured first, then parents place their children.
/// </summary>
public static class UiLayout
{
    private static bool _rebuilding;

    static UiLayout() => Statics.OnReset(() =>
    {
        IsDirty = true;
        _rebuilding = false;
    });

    public static bool IsDirty { get; private set; } = true;

    /// <summary>
    /// Arrangers move rectangles through UiRect setters, which call this. Were those calls
    /// accepted, a pass that changed anything would leave the layout dirty again.
    /// </summary>
    public static void MarkDirty()
    {
        if (!_rebuilding)
        {
            IsDirty = true;
        }
    }

    public static void RebuildIfDirty()
    {
        if (IsDirty)
        {
            ForceRebuild();
        }
    }

    /// <summary>Lays out every canvas now.</summary>
    public static void ForceRebuild()
    {
        // Lowered before the loop, so a change made between two canvases, when _rebuilding is
        // false, still counts.
        IsDirty = false;
        foreach (var canvas in UiCanvas.All)
        {
            Rebuild(canvas);
        }
    }

    internal static void Rebuild(UiCanvas canvas)
    {
        var root = canvas.Get<UiRect>();
        if (root is null)
        {
            return;
        }

        // A world canvas has no parent area: anchors add nothing to a zero rectangle, so a
        // SizeDelta of 400 by 300 is its size.
        var outer = canvas.InWorld ? new Rect(Vector2.Zero, Vector2.Zero) : new Rect(Vector2.Zero, Screen.CanvasSize);
        _rebuilding = true;
        try
        {
            for (var axis = 0; axis < 2; axis++)
            {
                Measure(root, axis);
                Arrange(root, outer, axis, placeTransform: !canvas.InWorld);
            }
        }
        finally
        {
            // Reset even when a component throws, since MarkDirty would otherwise ignore later
            // changes.
            _rebuilding = false;
        }
    }

    private static void Measure(UiRect node, int axis)
    {
        var children = node.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            // An inactive child, or one without a UiRect, is skipped together with everything
            // below it.
            if (children[i].SceneObject is { Active: true } child && child.Get<UiRect>() is { } rect)
            {
                Measure(rect, axis);
            }
        }

        var sizes = default(LayoutSizes);
        LayoutHint? element = null;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutHint found)
            {
                element = found;
            }
            else if (components[i] is ILayoutSource { } source && components[i].Enabled)
            {
                sizes = sizes.Max(source.Measure(axis));
            }
        }

        // Applied after the loop, so the hint overrides the combined sizes wherever it stands
        // among the components.
        if (element is { Enabled: true })
        {
            sizes = element.Override(axis, sizes);
        }

        node.MinSize[axis] = sizes.Min;
        node.PreferredSize[axis] = sizes.Preferred;
        node.FlexibleSize[axis] = sizes.Flexible;
    }

    private static void Arrange(UiRect node, Rect parent, int axis, bool placeTransform = true)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutArranger { ControlsSelf: true } self && components[i].Enabled)
            {
                self.Arrange(axis, parent);
            }
        }

        // Comes after the self-controlling arrangers, which may change this node's own settings,
        // and before the children, which are laid out inside node.Rect.
        node.Recalculate(parent, placeTransform);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutArranger { ControlsSelf: false } group && components[i].Enabled)
            {
                group.Arrange(axis, parent);
            }
        }

        var children = node.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject is { Active: true } child && child.Get<UiRect>() is { } rect)
            {
                // placeTransform is left at true here, so in a world canvas only the root keeps
                // its own position.
                Arrange(rect, node.Rect, axis);
            }
        }
    }
}
