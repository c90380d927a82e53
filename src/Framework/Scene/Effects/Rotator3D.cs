namespace PlumoTools;

/// <summary>Spins a target about an axis of its own in real time, on demand, and can turn it back.</summary>
public sealed class Rotator3D : Component
{
    private Transform _target = null!;
    private bool _isRotationSet;
    private Quaternion _defaultRotation = Quaternion.Identity;
    private Routine? _rotationRoutine;

    public Vector3 Axes { get; init; } = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; init; } = 45;

    public bool IsRotating => _rotationRoutine is { IsRunning: true };

    public void SetTarget(Transform target)
    {
        _target = target;
        SetAsDefault();
    }

    /// <summary>Takes the target's present turn as the one to come back to.</summary>
    public void SetAsDefault()
    {
        _defaultRotation = _target.LocalRotation;
        _isRotationSet = true;
    }

    public void ResetToDefault() => _target.LocalRotation = _defaultRotation;

    public void StartRotation()
    {
        if (IsRotating)
        {
            return;
        }

        if (!_isRotationSet)
        {
            SetAsDefault();
        }

        _rotationRoutine = Run(Spin());
    }

    public void StopRotation(bool resetToDefault)
    {
        if (!IsRotating)
        {
            return;
        }

        _rotationRoutine!.Stop();
        _rotationRoutine = null;
        if (resetToDefault)
        {
            ResetToDefault();
        }
    }

    protected override void OnCreate()
    {
        _target = Transform;
        SetAsDefault();
    }

    private IEnumerator<Wait> Spin()
    {
        while (true)
        {
            // Real time: the spin goes on while the game is paused.
            _target.LocalRotation *= Quaternion.About(Axes, AngularSpeed * Clock.RealDelta);
            yield return Wait.NextFrame;
        }
    }
}
