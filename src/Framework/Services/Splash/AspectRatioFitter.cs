using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>
/// Sizes its object to a width-to-height ratio. Enveloping its parent, it covers the parent whole, centred, and
/// overhangs it along one axis, as a picture is letterboxed to fill a screen of another shape.
/// </summary>
public sealed class AspectRatioFitter : Component, ILayoutArranger
{
    public float AspectRatio
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    } = 1;

    public bool EnvelopesParent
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
        if (!EnvelopesParent || AspectRatio <= 0 || parent.Size.X <= 0 || parent.Size.Y <= 0)
        {
            return;
        }

        var size = parent.Size.X / parent.Size.Y > AspectRatio
            ? new Vector2(parent.Size.X, parent.Size.X / AspectRatio)
            : new Vector2(parent.Size.Y * AspectRatio, parent.Size.Y);
        var rect = Require<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        var delta = rect.SizeDelta;
        delta[axis] = size[axis];
        rect.SizeDelta = delta;
    }
}
