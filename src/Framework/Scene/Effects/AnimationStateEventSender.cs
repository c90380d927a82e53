using Quillmoor.Engine.Animation;

namespace PlumoTools;

/// <summary>
/// The base of state behaviours that send a signal once per pass through their state: on entering it, on leaving
/// it, or a set time into it (a negative delay counts back from the state's end), in real time.
/// </summary>
public abstract class AnimationStateEventSender : StateBehaviour
{
    private float _time;
    private bool _done;
    private bool _isSubState;
    private bool _isEnterTriggered;
    private bool _isExitTriggered;

    public enum Mode
    {
        OnEnter = 0,
        OnExit = 1,
        AfterDelay = 2,
    }

    public Mode SendMode { get; init; }

    /// <summary>Seconds into the state for <see cref="Mode.AfterDelay"/>; negative counts back from its end.</summary>
    public float Delay { get; init; }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        if (_isEnterTriggered)
        {
            return;
        }

        (_isEnterTriggered, _isExitTriggered, _done, _time) = (true, false, false, 0);
        if (Delay > 0)
        {
            _time = MathF.Min(Delay, state.Length);
        }
        else if (Delay < 0)
        {
            _time = MathF.Max(state.Length + Delay, 0);
        }

        if (SendMode == Mode.OnEnter || (SendMode == Mode.AfterDelay && Delay == 0))
        {
            SendNow(animator);
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (SendMode != Mode.AfterDelay || _done)
        {
            return;
        }

        _time -= Clock.RealDelta;
        if (_time <= 0)
        {
            SendNow(animator);
        }
    }

    public override void OnExit(Animator animator, StateInfo state) => Exit(animator);

    /// <summary>For a state inside a nested machine: its leaving is reported when the nested machine is left.</summary>
    public virtual void OnStateMachineEnter(Animator animator) => _isSubState = true;

    public virtual void OnStateMachineExit(Animator animator)
    {
        _isSubState = false;
        Exit(animator);
    }

    protected abstract void Send(Animator animator);

    private void Exit(Animator animator)
    {
        if (!_done && !_isExitTriggered && !_isSubState && SendMode == Mode.OnExit)
        {
            SendNow(animator);
            _isExitTriggered = true;
        }

        // Left before its time came, a delayed send must start over on the next visit, not carry on the old count.
        _isEnterTriggered = false;
    }

    private void SendNow(Animator animator)
    {
        _isEnterTriggered = false;
        _done = true;
        Send(animator);
    }
}
