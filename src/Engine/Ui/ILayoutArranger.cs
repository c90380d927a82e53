namespace Quillmoor.Engine.Ui;

/// <summary>A component that sizes its own object or places its children, one axis at a time, parents first.</summary>
public interface ILayoutArranger
{
    /// <summary>
    /// Whether it sets its own object's size, which happens before the object's rectangle is worked out.
    /// </summary>
    bool ControlsSelf { get; }

    void Arrange(int axis, Rect parent);
}
