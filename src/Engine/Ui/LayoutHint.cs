namespace Quillmoor.Engine.Ui;

/// <summary>Overrides what layout measures for its object. A negative value leaves the measured one.</summary>
public sealed class LayoutHint : Component
{
    public Vector2 MinSize
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    } = new(-1);

    public Vector2 PreferredSize
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    } = new(-1);

    public Vector2 FlexibleSize
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    } = new(-1);

    /// <summary>Left out of its parent's layout group, which neither places nor counts it.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    }

    internal LayoutSizes Override(int axis, LayoutSizes measured) => new(
        MinSize[axis] >= 0 ? MinSize[axis] : measured.Min,
        PreferredSize[axis] >= 0 ? PreferredSize[axis] : measured.Preferred,
        FlexibleSize[axis] >= 0 ? FlexibleSize[axis] : measured.Flexible);
}
