using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>Ends a drag in progress when the application goes to the background, so that none is left hanging.</summary>
public class DraggableMobile : Component, IDraggable
{
    private readonly List<IDraggable> _receivers = [];
    private PointerEvent? _activeDrag;

    void IDraggable.OnDragStart(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDraggable.OnDragMove(PointerEvent pointer) => OnDrag(pointer);

    void IDraggable.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    protected virtual void OnBeginDrag(PointerEvent eventData) => _activeDrag = eventData;

    protected virtual void OnDrag(PointerEvent eventData)
    {
    }

    protected virtual void OnEndDrag(PointerEvent eventData) => _activeDrag = null;

    /// <summary>Sends the end of the drag to every drag receiver on this object, this one included.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused || _activeDrag is not { } drag)
        {
            return;
        }

        _receivers.Clear();
        foreach (var component in SceneObject.Components)
        {
            if (component is IDraggable receiver)
            {
                _receivers.Add(receiver);
            }
        }

        foreach (var receiver in _receivers)
        {
            receiver.OnDragEnd(drag);
        }
    }
}
