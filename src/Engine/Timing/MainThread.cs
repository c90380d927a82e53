using System.Collections.Concurrent;

namespace Quillmoor.Engine.Timing;

/// <summary>Brings awaited work back to the game's thread: <c>await Task.Yield()</c> resumes on the next frame.</summary>
public static class MainThread
{
    private static Context _context = new();
    private static SynchronizationContext? _outer;

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    /// <summary>Completes after so many real seconds of frames.</summary>
    public static async Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var end = Clock.PreciseRealTime + seconds - Maths.Epsilon;
        while (Clock.PreciseRealTime < end)
        {
            await Task.Yield();
            cancellation.ThrowIfCancellationRequested();
        }
    }

    /// <summary>Lets a task run on unawaited, and logs its failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is how background work normally ends.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Claim()
    {
        if (SynchronizationContext.Current is not Context)
        {
            _outer = SynchronizationContext.Current;
        }

        // A new queue, so that tasks of an earlier run can never wake up in this one.
        _context = new Context();
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    internal static void Release() => SynchronizationContext.SetSynchronizationContext(_outer);

    internal static void RunPosted()
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        for (var due = _context.Posted.Count; due > 0 && _context.Posted.TryDequeue(out var work); due--)
        {
            Log.Guard(static posted => posted.Callback(posted.State), work);
        }
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted { get; } = new();

        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
