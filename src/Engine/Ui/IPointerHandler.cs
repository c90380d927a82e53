namespace Quillmoor.Engine.Ui;

/// <summary>
/// Takes presses on its object or below it. The nearest one above the graphic hit gets them; a click follows a
/// press and release over the same handler with no drag between.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);

    void OnPointerClick(PointerEvent pointer);

    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }
}
