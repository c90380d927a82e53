using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>Dispatch of a drag step to its handlers.</summary>
public static class DraggableExtensions
{
    /// <summary>Calls every handler in order, even after one has answered true, and tells whether any did.</summary>
    public static bool Invoke(this List<DragHandler> delegates, PointerEvent eventData)
    {
        var isCancelled = false;
        foreach (var handler in delegates)
        {
            isCancelled |= handler(eventData);
        }

        return isCancelled;
    }
}
