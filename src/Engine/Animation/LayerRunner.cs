/*
 * Keeps the clock of one layer's states and decides when they change. Advance moves the current
 * and the fading state on, sends events, updates behaviours, ends a finished fade and last takes
 * at most one transition; Sample then adds both states to a pose by their fade weights.
 * Transitions, Play and FadeTo all change state through Go. Behaviours and listeners run inside
 * these steps and may call Go through the animator, so Current and the fade can change between one
 * step and the next.
 */
namespace Quillmoor.Engine.Animation;

/// <summary>One animator's play of one layer: the state it is in, the one fading out, and their callbacks.</summary>
internal sealed class LayerRunner
{
    private const int MostLoopsPerFrame = 8;

    private readonly Animator _animator;
    /// <summary>
    /// Indexed by the state's Index. Each runner makes its own instances, so animators that share a
    /// machine don't share behaviours through it.
    /// </summary>
    private readonly StateBehaviour[][] _behaviours;
    private StateRun _previous;
    private float _fadeElapsed;
    private float _fadeDuration;
    /// <summary>
    /// Entering waits for the first Advance, so a start state replaced before then gets neither
    /// Enter nor Exit.
    /// </summary>
    private bool _isEntered;

    public LayerRunner(Animator animator, MachineLayer definition, int index)
    {
        _animator = animator;
        Definition = definition;
        Index = index;
        Weight = definition.Weight;
        _behaviours = [.. definition.States.Select(state => state.BehaviourMakers.Select(make => make()).ToArray())];
        if (definition.DefaultState is { } start)
        {
            Current = new StateRun(start, normalizedTime: 0);
        }
    }

    public MachineLayer Definition { get; }

    public int Index { get; }

    public float Weight { get; set; }

    public StateRun Current { get; private set; }

    public StateRun Previous => _previous;

    public bool IsInTransition => _previous.IsSet;

    /// <summary>How far the fade into the current state has come, from 0 to 1; 1 when there is none.</summary>
    public float FadeProgress => IsInTransition ? Maths.Fraction(0, _fadeDuration, _fadeElapsed) : 1;

    public StateInfo Info(in StateRun run) => run.IsSet
        ? new StateInfo(run.State.Name, Index, run.NormalizedTime, _animator.LengthOf(run.State), run.State.Looping)
        : new StateInfo("", Index, NormalizedTime: 0, Length: 0, Looping: false);

    public void Advance(float seconds)
    {
        if (!Current.IsSet)
        {
            return;
        }

        if (!_isEntered)
        {
            _isEntered = true;
            Call(Current, Moment.Enter);
        }

        // Moved works on a copy, so its result has to be stored back.
        Current = Moved(Current, seconds);
        if (IsInTransition)
        {
            _previous = Moved(_previous, seconds);
            // Counts the animator's seconds, which the speeds of the two states don't alter.
            _fadeElapsed += seconds;
        }

        SendEvents();
        Call(Current, Moment.Update);
        // Asked again because a callback above may have ended or begun a fade.
        if (IsInTransition)
        {
            Call(_previous, Moment.Update);
            if (_fadeElapsed >= _fadeDuration)
            {
                EndFade();
            }
        }

        // Comes after the fade's end, so the current state's own transitions can be taken in that
        // same advance.
        TakeTransition();
    }

    /// <summary>Goes to a state at once, or with a fade when the duration is above zero.</summary>
    public void Go(MachineState target, float fade, float normalizedTime)
    {
        if (!_isEntered || !Current.IsSet)
        {
            // Nothing has been entered yet, so the state is simply replaced and any fade is
            // ignored.
            Current = new StateRun(target, normalizedTime);
            return;
        }

        // Only one state can fade out at a time. If A is fading into B when C is asked for, A
        // exits now and B becomes the one that fades.
        EndFade();
        if (fade <= 0)
        {
            Call(Current, Moment.Exit);
            Current = new StateRun(target, normalizedTime);
            Call(Current, Moment.Enter);
            return;
        }

        _previous = Current;
        _fadeElapsed = 0;
        _fadeDuration = fade;
        Current = new StateRun(target, normalizedTime);
        // With a fade, the new state enters before the old one exits; the old one's Exit waits for
        // EndFade.
        Call(Current, Moment.Enter);
    }

    public void Sample(PoseBuffer pose)
    {
        // Cleared even without a state, so that no earlier pose lingers in the buffer.
        pose.Clear();
        if (!Current.IsSet)
        {
            return;
        }

        var progress = FadeProgress;
        Sample(pose, Current, progress);
        if (IsInTransition)
        {
            Sample(pose, _previous, 1 - progress);
        }
    }

    private void Sample(PoseBuffer pose, in StateRun run, float weight)
    {
        var state = run.State;
        if (state.Clip is { } clip)
        {
            pose.Add(_animator.Skeleton, clip, run.NormalizedTime, weight);
        }
        else if (state.BlendArray.Length > 0)
        {
            var (low, high, share) = _animator.BlendOf(state);
            // Both clips are read at the same normalised time, which keeps their cycles in step. A
            // weight of 0.5 and a share of 0.2 add 0.4 and 0.1.
            pose.Add(_animator.Skeleton, state.BlendArray[low].Clip, run.NormalizedTime, weight * (1 - share));
            if (high != low)
            {
                pose.Add(_animator.Skeleton, state.BlendArray[high].Clip, run.NormalizedTime, weight * share);
            }
        }
    }

    private StateRun Moved(StateRun run, float seconds)
    {
        var speed = run.State.Speed * (run.State.SpeedParameter is { } name ? _animator.GetFloat(name) : 1);
        // A negative speed holds the state rather than playing it backwards. 0.1 seconds at speed
        // 2 in a state of 0.5 seconds moves it on by 0.4 of a play.
        run.Move(MathF.Max(0, seconds * speed) / _animator.LengthOf(run.State));
        return run;
    }

    private void TakeTransition()
    {
        foreach (var transition in Definition.FromAnyStateList)
        {
            // Without the target test, a condition that stays true would restart the state on
            // every advance. These transitions may also interrupt a fade, unlike the state's own
            // below.
            if ((transition.Target != Current.State || transition.CanRestart) && Allows(transition))
            {
                Take(transition);
                return;
            }
        }

        if (IsInTransition)
        {
            return;
        }

        foreach (var transition in Current.State.TransitionList)
        {
            if (Allows(transition))
            {
                Take(transition);
                return;
            }
        }
    }

    private bool Allows(Transition transition)
    {
        if (transition.EffectiveExitTime is { } exitTime && !Current.Passed(exitTime))
        {
            return false;
        }

        foreach (var condition in transition.ConditionList)
        {
            if (!_animator.Parameters.Holds(condition))
            {
                return false;
            }
        }

        return true;
    }

    private void Take(Transition transition)
    {
        // Triggers are consumed before Go, so one set again by an Enter or Exit callback survives.
        // Layers share the parameters, so those advanced later no longer see the trigger.
        _animator.Parameters.Consume(transition.ConditionList);
        Go(transition.Target, transition.Duration, normalizedTime: 0);
    }

    private void EndFade()
    {
        if (IsInTransition)
        {
            var left = _previous;
            // Cleared before the callback, so a Go made from OnExit doesn't end the same fade
            // twice.
            _previous = default;
            Call(left, Moment.Exit);
        }
    }

    /// <summary>Sends the events that the current state's leading clip passed in the last advance.</summary>
    private void SendEvents()
    {
        var clip = Current.State.Clip;
        if (clip is null && Current.State.BlendArray.Length > 0)
        {
            var (low, high, share) = _animator.BlendOf(Current.State);
            // Only the clip with the larger share sends, so two blended walks don't double each
            // footfall; a tie goes to the higher one.
            clip = Current.State.BlendArray[share < 0.5f ? low : high].Clip;
        }

        if (clip is null || clip.EventArray.Length == 0 || (Index > 0 && Weight <= 0))
        {
            return;
        }

        // Copied first, as a listener may change Current while the events are being sent.
        var (before, now) = (Current.Before, Current.NormalizedTime);
        var firstLoop = clip.Looping ? (int)MathF.Floor(before) : 0;
        // A long step sends events from the first loop and at most eight more; those of later
        // loops are dropped.
        var lastLoop = clip.Looping ? Math.Min((int)MathF.Floor(now), firstLoop + MostLoopsPerFrame) : 0;
        for (var loop = firstLoop; loop <= lastLoop; loop++)
        {
            foreach (var clipEvent in clip.EventArray)
            {
                var at = loop + clipEvent.Time / clip.Length;
                // Open at the start and closed at the end, so an event exactly at now isn't sent
                // again by the next advance. Going from 0.9 to 1.1 in a looping clip of 2 seconds
                // sends events at 1.9 seconds (0.95) and at 0 (1.0).
                if (before < at && at <= now)
                {
                    _animator.Send(clipEvent.Name);
                }
            }
        }
    }

    private void Call(in StateRun run, Moment moment)
    {
        var behaviours = _behaviours[run.State.Index];
        if (behaviours.Length == 0)
        {
            return;
        }

        var info = Info(run);
        foreach (var behaviour in behaviours)
        {
            // Caught for each behaviour, so one that throws stops neither the others nor the
            // advance.
            try
            {
                switch (moment)
                {
                    case Moment.Enter:
                        behaviour.OnEnter(_animator, info);
                        break;
                    case Moment.Update:
                        behaviour.OnUpdate(_animator, info);
                        break;
                    default:
                        behaviour.OnExit(_animator, info);
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private enum Moment
    {
        Enter,
        Update,
        Exit,
    }
}
