namespace Quillmoor.Engine;

/// <summary>The life of one run of the game, as the host reports it: begin, pause, resume and end.</summary>
public static class Lifecycle
{
    static Lifecycle() => Statics.OnReset(() =>
    {
        IsPaused = false;
        IsQuitting = false;
        Quitting = null;
    });

    /// <summary>Raised once when the run ends, while every object is still alive.</summary>
    public static event Action? Quitting;

    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Starts a run on the calling thread, forgetting any earlier one.</summary>
    public static void Begin(TimeProvider time, long seed)
    {
        Statics.Reset();
        Clock.Source = time;
        Rng.Seed(seed);
        MainThread.Claim();
    }

    /// <summary>Tells the game that it lost or regained the player. A repeat is ignored, so resumes pair with pauses.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused || IsQuitting)
        {
            return;
        }

        IsPaused = paused;
        Hooks.RunFocus(focused: !paused);
        Hooks.RunPause(paused);
    }

    /// <summary>Ends the run. Scenes go before the objects that outlive them, so the last save sees their state.</summary>
    public static void End()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Log.Guard(Quitting);
        Stage.UnloadAll();
        MainThread.Release();
    }
}
