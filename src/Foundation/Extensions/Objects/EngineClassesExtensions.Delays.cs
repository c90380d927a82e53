namespace Mivek.Extensions;

// Calls made later on a component's routines, which end with its object.
public static partial class EngineClassesExtensions
{
    /// <summary>
    /// Runs the action after <paramref name="delay"/> seconds of game time, or at once for no delay. The result is
    /// the routine that waits, or null when nothing waits.
    /// </summary>
    public static Routine? Delayed(this Component target, Action? action, float delay)
    {
        if (action is null)
        {
            return null;
        }

        if (delay <= 0)
        {
            action();
            return null;
        }

        return target.Run(AfterSeconds(action, delay));
    }

    /// <summary>Runs the action so many frames later: 1 is the next frame. For no frames it runs at once.</summary>
    public static Routine? DelayedFrames(this Component target, Action? action, int frames)
    {
        if (action is null)
        {
            return null;
        }

        if (frames <= 0)
        {
            action();
            return null;
        }

        return target.Run(AfterFrames(action, frames));
    }

    /// <summary>Stops the routine and forgets it; false when there is none or the target is gone.</summary>
    public static bool TryKillRoutine(this Component? target, ref Routine? routine)
    {
        if (routine is null || !target.Exists())
        {
            return false;
        }

        routine.Stop();
        routine = null;
        return true;
    }

    private static IEnumerator<Wait> AfterSeconds(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    private static IEnumerator<Wait> AfterFrames(Action action, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return Wait.NextFrame;
        }

        action();
    }
}
