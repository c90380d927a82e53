namespace Quillmoor.Game.World.Camera;

// Flights to a point of interest and back, for tutorials and quests.
public sealed partial class GameplayCamera
{
    private CameraFocus? _focus;

    /// <summary>Whether the camera is away showing something, the stick held meanwhile.</summary>
    public bool IsFocusing => _focus is not null;

    /// <summary>
    /// Flies to a point, holds it, and flies back to the target, with the stick off meanwhile. The flight runs on
    /// the starter and stops with it; stopped midway, the camera still gets its target and the stick back.
    /// </summary>
    public Routine FocusTarget(Component starter, Transform target, float delayTime, float focusTime,
        Action? focused = null, Action? finished = null)
    {
        var focus = new CameraFocus();
        focus.Routine = starter.Run(FocusTargetRoutine(focus, target, delayTime, focusTime, focused, finished));
        return focus.Routine;
    }

    private IEnumerator<Wait> FocusTargetRoutine(CameraFocus focus, Transform target, float delayTime,
        float focusTime, Action? focused, Action? finished)
    {
        yield return Wait.Until(() => HasTarget);
        yield return Wait.Seconds(delayTime);

        Restore(_focus);
        _focus = focus;
        focus.HoldsControl = true;
        focus.LeftTarget = Target;
        SetJoystick(enabled: false);
        KeepBounds = false;
        BoundsFactor = 0;
        Target = null;
        yield return Wait.For(MoveTo(Tracking(target)));

        focused?.Invoke();
        yield return Wait.Seconds(focusTime);

        KeepBounds = true;
        yield return Wait.For(MoveTo(Tracking(focus.LeftTarget?.Transform ?? target)));

        Restore(focus);
        finished?.Invoke();
    }

    /// <summary>Where a transform is, or was last seen if it has gone meanwhile.</summary>
    private static Func<Vector3> Tracking(Transform transform)
    {
        var last = transform.Position;
        return () => transform.Exists() ? last = transform.Position : last;
    }

    /// <summary>Gives back what a flight took, once: the target, the bound and the stick.</summary>
    private void Restore(CameraFocus? focus)
    {
        if (focus is not { HoldsControl: true })
        {
            return;
        }

        focus.HoldsControl = false;
        if (_focus == focus)
        {
            _focus = null;
        }

        KeepBounds = true;
        Target = focus.LeftTarget;
        SetJoystick(enabled: true);
    }

    /// <summary>A flight whose starter went away stops where it is; what it took comes back at once.</summary>
    private void KeepFocusHonest()
    {
        if (_focus is { Routine.IsRunning: false } stopped)
        {
            Restore(stopped);
        }
    }

    private static void SetJoystick(bool enabled)
    {
        if (Characters.Joystick.Joystick.Instance is { } joystick)
        {
            joystick.Enabled = enabled;
        }
    }
}
