/*
 * Moves a node through its delay and passes, keeping its place in _pass and _passTime and turning
 * it into a value through Show. Advance drives a free node by frame time; PlayTo takes a node in a
 * sequence to a point of its own time. Both call Begin before the first Step, which crosses passes
 * and reports the end through ReachEnd. Callbacks can kill the node part way, so Advance and Step
 * read IsOver again after them.
 */
namespace Quillmoor.Engine.Tweens;

// How a node moves through its delay and passes.
internal sealed partial class TweenNode
{
    // Frame times summed in floats fall a hair short of round numbers: a one-second tween must end on frame 60.
    private const float Slack = Maths.Epsilon;

    private float _delayLeft;
    private int _pass;
    private float _passTime;
    /// <summary>
    /// Set by ReachEnd so that the end is reported once; Rewind, or a Seek to before the end,
    /// clears it so that it can be reported again.
    /// </summary>
    private bool _hasReachedEnd;

    private int LastPass => Loops < 0 ? int.MaxValue : Loops - 1;

    /// <summary>Plays a node that runs on its own by so many seconds of its time.</summary>
    public void Advance(float delta)
    {
        if (IsPaused || IsOver)
        {
            return;
        }

        if (_delayLeft > 0)
        {
            _delayLeft -= delta;
            if (_delayLeft > Slack)
            {
                return;
            }

            // Time left over from the delay is played at once: with 0.01 s to wait and a 0.016 s
            // frame, Step gets 0.006.
            delta = MathF.Max(0, -_delayLeft);
            _delayLeft = 0;
        }

        if (!HasBegun)
        {
            Begin();
            if (IsOver)
            {
                return;
            }
        }

        Step(delta);
        if (IsOver)
        {
            return;
        }

        Log.Guard(Updated);
        // Updated may have restarted the node, which clears _hasReachedEnd, or killed it; neither
        // may finish here.
        if (_hasReachedEnd && !IsOver)
        {
            Finish();
        }
    }

    /// <summary>Plays a node in a sequence to a point of its own time: forward with callbacks, back without.</summary>
    public void PlayTo(float time)
    {
        if (IsOver || (_hasReachedEnd && time >= Total))
        {
            return;
        }

        if (!HasBegun)
        {
            Begin();
        }

        if (time >= Position)
        {
            Step(time - Position);
            if (!IsOver)
            {
                Log.Guard(Updated);
            }
        }
        else
        {
            Seek(time);
        }
    }

    /// <summary>Shows a point of the node's time at once. No callback runs but those of sequence children.</summary>
    public void Seek(float time)
    {
        if (!HasBegun || IsOver)
        {
            return;
        }

        // An instant node has happened at time 0 and not before.
        if (Duration <= 0)
        {
            _hasReachedEnd = _hasReachedEnd && time >= 0;
            Show(pass: 0, progress: time >= 0 ? 1 : 0);
            return;
        }

        time = Math.Clamp(time, 0, Total);
        _hasReachedEnd = _hasReachedEnd && time >= Total;

        // The cap keeps the very end in the last pass: with Duration 2 and 3 loops, time 5 is pass
        // 2 at 1 s, and time 6 is pass 2 at 2 s, not the start of a pass 3.
        _pass = Math.Min((int)(time / Duration), LastPass);
        _passTime = Math.Clamp(time - _pass * Duration, 0, Duration);
        Show(_pass, _passTime / Duration);
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>
    /// HasBegun stays set, so a node that has begun does not read its start or call Began again.
    /// </summary>
    public void Restart()
    {
        if (IsOver || Parent is not null)
        {
            return;
        }

        IsPaused = false;
        _delayLeft = Delay;
        Rewind();
    }

    /// <summary>Goes back to the start, so that playing forward makes every callback again.</summary>
    public void Rewind()
    {
        if (!HasBegun || IsOver)
        {
            return;
        }

        _hasReachedEnd = false;
        _pass = 0;
        _passTime = 0;
        Show(pass: 0, progress: 0);
        if (IsSequence)
        {
            Parts.Rewind();
        }
    }

    public void Goto(float time, bool play)
    {
        if (IsOver || Parent is not null)
        {
            return;
        }

        if (!HasBegun)
        {
            Begin();
        }

        if (time >= Position)
        {
            // Passes crossed on the way call Looped. Landing on the end does not finish the node;
            // a later Advance does.
            Step(Math.Min(time, Total) - Position);
        }
        else
        {
            Seek(time);
        }

        IsPaused = !play;
    }

    public void Complete()
    {
        if (IsOver || Parent is not null)
        {
            return;
        }

        if (!HasBegun)
        {
            Begin();
        }

        if (Loops < 0)
        {
            Show(_pass, progress: 1);
        }
        else
        {
            // Infinity less Duration is still infinity, so Step runs through the remaining passes,
            // calling Looped for each, and stops at the last.
            Step(float.PositiveInfinity);
        }

        if (!IsOver)
        {
            Finish();
        }
    }

    public void Kill(bool complete)
    {
        if (IsOver)
        {
            return;
        }

        if (complete && Parent is null)
        {
            Complete();
            return;
        }

        IsOver = true;
        Log.Guard(Killed);
    }

    private void Begin()
    {
        HasBegun = true;
        _delayLeft = 0;
        Motion?.Begin(IsRelative);
        Log.Guard(Began);
    }

    private void Step(float delta)
    {
        if (Duration <= 0)
        {
            _pass = Math.Min(LastPass, Math.Max(0, Loops - 1));
            Show(_pass, progress: 1);
            ReachEnd();
            return;
        }

        _passTime += delta;
        while (_passTime >= Duration - Slack && _pass < LastPass)
        {
            Show(_pass, progress: 1);
            // Time past the boundary carries over: 1.2 s in a 1 s pass leaves 0.2 for the next.
            // Slack can end a pass a hair early, hence the floor at 0.
            _passTime = MathF.Max(0, _passTime - Duration);
            _pass++;
            Log.Guard(Looped);
            if (IsOver)
            {
                return;
            }

            // Parts must return to their start to play forward again; a yoyo plays them back from
            // the end instead.
            if (IsSequence && LoopMode != LoopMode.Yoyo)
            {
                Parts.Rewind();
            }
        }

        if (_passTime >= Duration - Slack)
        {
            _passTime = Duration;
            Show(_pass, progress: 1);
            ReachEnd();
        }
        else
        {
            Show(_pass, _passTime / Duration);
        }
    }

    private void Show(int pass, float progress)
    {
        var isForward = LoopMode != LoopMode.Yoyo || pass % 2 == 0;
        // Mirrored before easing, so a yoyo's way back retraces the same curve: progress 0.25 is
        // shaped as 0.75.
        var eased = Shape(isForward ? progress : 1 - progress);
        Motion?.Apply(eased, LoopMode == LoopMode.Incremental ? pass : 0);
        if (IsSequence)
        {
            Parts.Show(eased * Duration);
        }
    }

    private float Shape(float t) =>
        EaseFunction?.Invoke(t) ?? EaseCurve?.Evaluate(t) ?? Eases.Evaluate(Ease, t);

    private void ReachEnd()
    {
        if (_hasReachedEnd)
        {
            return;
        }

        _hasReachedEnd = true;
        Log.Guard(Looped);
        // A child completes here without being marked over, so its sequence can rewind and replay
        // it; a free node gets Completed from Finish.
        if (Parent is not null && !IsOver)
        {
            Log.Guard(Completed);
        }
    }

    private void Finish()
    {
        // Set before the callbacks, so a Restart, Goto or Kill made from them returns at once.
        IsOver = true;
        Log.Guard(Completed);
        Log.Guard(Killed);
    }
}
