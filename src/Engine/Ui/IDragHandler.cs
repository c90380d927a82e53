namespace Quillmoor.Engine.Ui;

/// <summary>
/// Takes drags that start on its object or below. A drag goes on wherever the pointer goes, even outside the window.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
