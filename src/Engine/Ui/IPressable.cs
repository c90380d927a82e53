namespace Quillmoor.Engine.Ui;

/// <summary>
/// Takes presses on its object or below it. The nearest one above the graphic hit gets them; a click follows a
/// press and release over the same handler with no drag between.
/// </summary>
public interface IPressable
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);

    void OnTap(PointerEvent pointer);

    void OnHoverStart(PointerEvent pointer)
    {
    }

    void OnHoverEnd(PointerEvent pointer)
    {
    }
}
