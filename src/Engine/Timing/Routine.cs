/*
 * Drives an iterator whose yielded waits say when it goes on. Start registers the routine and runs
 * it at once to its first wait; after that, Routines calls Resume in each phase, and the steps
 * move on when the current wait is over. Nested steps replace the current iterator while their
 * callers wait on a stack, so one routine runs the whole chain.
 */
namespace Quillmoor.Engine.Timing;

/// <summary>A piece of work that goes on over frames. <see cref="Component.Run"/> starts one.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _waitStart;
    private int _waitTick;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    /// <summary>Ends the routine and those nested in it. From inside the routine, the current step still finishes.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Routines.Remove(this);
            Owner.Forget(this);
        }
    }

    internal void Start()
    {
        IsRunning = true;
        Routines.Add(this);
        Continue(checkWait: false);
    }

    internal void Resume(WaitPhase phase)
    {
        // The tick must have moved since the wait began, so a wait set during a frame, step or
        // pass cannot end within it.
        if (_wait.Phase == phase && Tick(phase) != _waitTick)
        {
            Continue(checkWait: true);
        }
    }

    private static int Tick(WaitPhase phase) => phase switch
    {
        WaitPhase.PhysicsStep => Clock.PhysicsStep,
        WaitPhase.EndOfFrame => Routines.EndOfFramePass,
        _ => Clock.Frame,
    };

    private void Continue(bool checkWait)
    {
        try
        {
            if (!checkWait || _wait.IsOver(_waitStart))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            // An exception from the steps or from a wait's condition ends this routine but does
            // not reach the loop that resumes the others.
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        // Local to one call, so it tells whether nested steps were entered since the last wait.
        // Nested steps that did wait return to their caller within the same frame.
        var justNested = false;
        while (IsRunning)
        {
            if (_steps.MoveNext())
            {
                if (_steps.Current.Nested is not { } nested)
                {
                    BeginWait(_steps.Current);
                    return;
                }

                (_callers ??= []).Push(_steps);
                _steps = nested;
                justNested = true;
            }
            else if (_callers is not { Count: > 0 })
            {
                Stop();
            }
            else
            {
                _steps = _callers.Pop();

                // Nested steps that never waited still cost a frame, or a loop around them would hang the game.
                if (justNested)
                {
                    BeginWait(Wait.NextFrame);
                    return;
                }
            }
        }
    }

    private void BeginWait(Wait wait)
    {
        _wait = wait;
        // Read from the clock that the wait itself uses, real or game time, so that IsOver
        // compares like with like.
        _waitStart = wait.Now;
        _waitTick = Tick(wait.Phase);
    }
}
