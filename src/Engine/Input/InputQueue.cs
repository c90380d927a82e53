namespace Quillmoor.Engine.Input;

/// <summary>
/// Where the window leaves what the player did. The frame takes all of it at its start, in order, so a press and
/// release shorter than a frame are both seen.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Pending = new();
    private static readonly object Gate = new();

    static InputQueue() => Statics.OnReset(() =>
    {
        lock (Gate)
        {
            Pending.Clear();
        }
    });

    /// <summary>Queues an event. Any thread may call it.</summary>
    public static void Post(InputEvent input)
    {
        lock (Gate)
        {
            Pending.Enqueue(input);
        }
    }

    /// <summary>Takes the next event, oldest first.</summary>
    public static bool TryTake(out InputEvent input)
    {
        lock (Gate)
        {
            return Pending.TryDequeue(out input);
        }
    }
}
