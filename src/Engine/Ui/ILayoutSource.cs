namespace Quillmoor.Engine.Ui;

/// <summary>A component that tells layout how large its object wants to be. Width is axis 0, height axis 1.</summary>
public interface ILayoutSource
{
    /// <summary>Called children first; for the height the object's width is already settled.</summary>
    LayoutSizes Measure(int axis);
}
