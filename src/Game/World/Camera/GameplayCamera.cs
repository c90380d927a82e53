using PlumoTools;
using PlumoTools.Data;
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Game.World.Camera;

/// <summary>
/// The rig that shows every location from above at a fixed angle: it follows a target at the target's distance,
/// keeps the followed point inside the location's bound, eases between distances, flies to points of interest and
/// back, shakes, and rolls gently on the sea. The rig's own object turns only about the vertical, so that its frame
/// is the one the stick steers in; the pitch is on a child.
/// </summary>
public sealed partial class GameplayCamera : Singleton<GameplayCamera>
{
    private const float EaseSeconds = 0.5f;

    private static bool _firstStart = true;

    private Routine? _ease;
    private Routine? _seaRoll;

    static GameplayCamera() => Statics.OnReset(() => _firstStart = true);

    public required Engine.Graphics.Camera Camera { get; init; }

    /// <summary>The part of the rig that carries the sea roll.</summary>
    public required Transform Anchor { get; init; }

    /// <summary>The part of the rig that carries the shake.</summary>
    public required Transform ShakeAnchor { get; init; }

    /// <summary>How far back along its view the camera is now.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>How far back it stays from the first start until the splash has gone.</summary>
    public float InitialDistance { get; init; } = 30;

    /// <summary>How distance changes and flights ease, over a time of 0 to 1.</summary>
    public Curve TransitionCurve { get; init; } = Curve.Smooth();

    public bool KeepBounds { get; set; } = true;

    /// <summary>From 0, the free point, to 1, the point clamped into the bound.</summary>
    public float BoundsFactor { get; set; } = 1;

    public CameraBound? CameraBound { get; set; }

    public ICameraTarget? Target
    {
        get;
        set
        {
            field = value;
            StartDistanceEase();
        }
    }

    public bool HasTarget => Target is Component component ? component.Exists() : Target is not null;

    /// <summary>The rig position that follows a point at the current distance, clamped into the bound.</summary>
    public Vector3 CalculatePosition(Vector3 point)
    {
        if (CameraBound.Exists() && KeepBounds)
        {
            BoundsFactor += 2 * Clock.StepLength;
            var bounds = CameraBound.Bounds;
            var blend = Maths.Clamp01(BoundsFactor);
            point.X = float.Lerp(point.X, Math.Clamp(point.X, bounds.Min.X, bounds.Max.X), blend);
            point.Z = float.Lerp(point.Z, Math.Clamp(point.Z, bounds.Min.Z, bounds.Max.Z), blend);
        }

        return point - Camera.Transform.Forward * Distance;
    }

    /// <summary>Puts the rig at once where following the point would put it.</summary>
    public void MoveToPosition(Vector3 point) => Transform.Position = CalculatePosition(point);

    /// <summary>Moves the rig along its view to a new distance in half a second.</summary>
    public void ChangeDistance(float value) => Run(ChangeDistanceRoutine(value));

    protected override void OnStart() => Run(FirstStart());

    // Late, after every physics step and animation of the frame, so that the view never lags its target by a step.
    protected override void OnLateFrame()
    {
        KeepFocusHonest();
        if (HasTarget)
        {
            Transform.Position = CalculatePosition(Target!.Transform.Position);
        }
    }

    protected override void OnDisable() => Tween.Kill(this);

    private IEnumerator<Wait> FirstStart()
    {
        if (!_firstStart)
        {
            yield break;
        }

        _firstStart = false;
        Distance = InitialDistance;
        var splash = Stage.Find<PlumoAppSplash>();
        yield return Wait.Until(() => HasTarget);
        yield return Wait.While(() => splash.Exists());
        StartDistanceEase();
    }

    private void StartDistanceEase()
    {
        _ease?.Stop();
        _ease = Run(EaseDistance());
    }

    private IEnumerator<Wait> EaseDistance()
    {
        var start = Distance;
        for (var t = 0f; t < 1 && Target is { } target; t += Clock.Delta / EaseSeconds)
        {
            Distance = float.Lerp(start, target.Distance, TransitionCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }

        if (Target is { } reached)
        {
            Distance = reached.Distance;
        }
    }

    private IEnumerator<Wait> ChangeDistanceRoutine(float value)
    {
        var from = Transform.Position;
        var to = from + Camera.Transform.Forward * (Distance - value);
        Distance = value;
        for (var t = 0f; t < 1;)
        {
            t += 2 * Clock.Delta;
            Transform.Position = Vector3.Lerp(from, to, Maths.Clamp01(t));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Flies the rig to follow a point, over one second.</summary>
    private IEnumerator<Wait> MoveTo(Func<Vector3> point)
    {
        var start = Transform.Position;
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta;
            Transform.Position = Vector3.Lerp(start, CalculatePosition(point()),
                TransitionCurve.Evaluate(Maths.Clamp01(t)));
            yield return Wait.NextFrame;
        }
    }
}
