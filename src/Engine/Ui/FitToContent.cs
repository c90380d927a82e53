/*
 * Sets its own object's size delta, axis by axis, from sizes held on its UiRect; an axis at None
 * is left untouched.
 */
namespace Quillmoor.Engine.Ui;

/// <summary>Sizes its own object to what layout measured for it, such as a list growing with its rows.</summary>
public sealed class FitToContent : Component, ILayoutArranger
{
    public FitTo Horizontal
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    }

    public FitTo Vertical
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    }

    public bool ControlsSelf => true;

    public void Arrange(int axis, Rect parent)
    {
        var mode = axis == 0 ? Horizontal : Vertical;
        if (mode == FitTo.None)
        {
            return;
        }

        var rect = Require<UiRect>();
        var size = mode == FitTo.Least ? rect.MinSize[axis] : rect.PreferredSize[axis];
        var delta = rect.SizeDelta;
        // Anchors already stretch the rectangle by their share of the parent, so only the
        // remainder is stored: size 300 in a 400-wide parent with anchors 0 to 1 gives -100.
        delta[axis] = size - parent.Size[axis] * (rect.AnchorMax[axis] - rect.AnchorMin[axis]);
        rect.SizeDelta = delta;
    }
}
