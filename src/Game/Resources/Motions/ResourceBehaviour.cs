namespace Quillmoor.Game.Resources.Motions;

/// <summary>
/// How a pickup comes into the world: the motion on its template moves or pops it into place and says when it may
/// be collected. What all motions share is a slow turn that lasts for the rest of the pickup's life, and a straight
/// move.
/// </summary>
public abstract class ResourceBehaviour : Component
{
    /// <summary>How many times a second the turn and the tilt close on where they are headed.</summary>
    private const float Smoothing = 5;

    private const float TurnDegreesPerSecond = 180;

    /// <summary>The visible part, which a motion scales or tilts.</summary>
    public required Transform Mesh { get; init; }

    /// <summary>The axis of the tilt the visible part settles into.</summary>
    public Vector3 MeshRotationAxis { get; init; } = Vector3.UnitY;

    /// <summary>The tilt, in degrees, that the visible part settles into.</summary>
    public float MeshRotationAngle { get; init; }

    /// <summary>
    /// Starts the motion from a spawn position. The callback hears false at once and true once, when the pickup may
    /// be taken; stopping the returned routine stops the motion with all it started inside it.
    /// </summary>
    public Routine Initialize(Vector3 position, Action<bool>? readyToCollect)
    {
        readyToCollect?.Invoke(false);
        Mesh.Rotation = Quaternion.Identity;
        return Run(InitializeRoutine(position, readyToCollect));
    }

    protected abstract IEnumerator<Wait> InitializeRoutine(Vector3 position, Action<bool>? readyToCollect);

    /// <summary>Turns the pickup about world up and settles its visible part into its tilt, until stopped.</summary>
    protected virtual IEnumerator<Wait> RotateRoutine()
    {
        var axis = Vector3.Normalize(MeshRotationAxis);
        var rest = Quaternion.CreateFromAxisAngle(axis, MeshRotationAngle * Maths.ToRadians);
        var time = 0f;
        while (true)
        {
            time += Clock.Delta;
            var step = MathF.Min(1, Smoothing * Clock.Delta);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.FromYaw(time * TurnDegreesPerSecond),
                step);
            Mesh.LocalRotation = Quaternion.Slerp(Mesh.LocalRotation, rest, step);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Moves in a straight line to a world point, arriving on the first frame that reaches the time.</summary>
    protected IEnumerator<Wait> MoveRoutine(Vector3 targetPosition, float time)
    {
        var start = Transform.Position;
        var progress = 0f;
        while (progress < 1)
        {
            progress += Clock.Delta / time;
            Transform.Position = Vector3.Lerp(start, targetPosition, MathF.Min(progress, 1));
            yield return Wait.NextFrame;
        }
    }
}
