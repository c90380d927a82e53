namespace Quillmoor.Engine.Ui;

/// <summary>
/// Takes drags that start on its object or below. A drag goes on wherever the pointer goes, even outside the window.
/// </summary>
public interface IDraggable
{
    void OnDragStart(PointerEvent pointer);

    void OnDragMove(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
