using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>
/// Turns the drags that reach its object into three events whose handlers may mark the gesture as cancelled; the
/// answer of each last dispatch is kept for whoever reads it.
/// </summary>
public class Draggable : Component, IDraggable
{
    private readonly List<DragHandler> _dragBegan = [];
    private readonly List<DragHandler> _dragged = [];
    private readonly List<DragHandler> _dragEnded = [];

    public event DragHandler DragBegan
    {
        add => _dragBegan.Add(value);
        remove => _dragBegan.Remove(value);
    }

    public event DragHandler Dragged
    {
        add => _dragged.Add(value);
        remove => _dragged.Remove(value);
    }

    public event DragHandler DragEnded
    {
        add => _dragEnded.Add(value);
        remove => _dragEnded.Remove(value);
    }

    public bool IsDragBeganCancelled { get; set; }

    public bool IsDraggedCancelled { get; set; }

    public bool IsDragEndedCancelled { get; set; }

    void IDraggable.OnDragStart(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDraggable.OnDragMove(PointerEvent pointer) => OnDrag(pointer);

    void IDraggable.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    protected virtual void OnBeginDrag(PointerEvent eventData) => IsDragBeganCancelled = _dragBegan.Invoke(eventData);

    protected virtual void OnDrag(PointerEvent eventData) => IsDraggedCancelled = _dragged.Invoke(eventData);

    protected virtual void OnEndDrag(PointerEvent eventData) => IsDragEndedCancelled = _dragEnded.Invoke(eventData);
}
