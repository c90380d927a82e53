using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Characters.AI;

/// <summary>
/// The pooled base of every computer-controlled character: it places the character, walks it over the navigation
/// grid and runs its behaviour, an endless routine of guarded steps that the subclass writes with
/// <see cref="Conditional"/>.
/// </summary>
/// <typeparam name="T">The pool key of the character's factory.</typeparam>
public abstract partial class AICharacter<T> : TypedFactoryProduct<T>, IAITarget
{
    /// <summary>How far from a wanted point the grid is searched for ground to walk to.</summary>
    public const float SampleRadius = 10;

    /// <summary>How far past the character, seen from whoever comes, the point to walk to lies.</summary>
    public const float TargetPointReach = 0.5f;

    private const float ArrivedDistance = 0.01f;
    private const float NearDestination = 1;

    private readonly Func<bool> _isOnNavMesh;
    private readonly Func<bool> _pathComplete;
    private readonly Func<bool> _destinationAchieved;
    private bool _initialized;
    private Routine? _behaviourInternalRoutine;
    private Routine? _stepRoutine;
    private Vector3 _lastDestination;

    protected AICharacter()
    {
        _isOnNavMesh = () => IsOnNavMesh;
        _pathComplete = () => PathComplete;
        _destinationAchieved = () => DestinationAchieved;
    }

    public required CharacterAnimator Animator { get; init; }

    public required NavAgent Agent { get; init; }

    /// <summary>The position taken by the last <see cref="Initialize"/>.</summary>
    public Vector3 InitialPosition { get; set; }

    public bool IsOnNavMesh => Agent.IsOnGrid;

    /// <summary>Path finding is done at once on the grid, so a path is never pending.</summary>
    public bool PathPending => false;

    public bool PathComplete => Agent.PathStatus == NavPathStatus.Complete;

    public Vector3 CurrentDestination => Agent.Destination;

    public bool DestinationAchieved =>
        Agent.DistanceLeft < ArrivedDistance && Vector3.Distance(_lastDestination, Transform.Position) < NearDestination;

    public bool IsTargetArrived => PathComplete && DestinationAchieved;

    /// <summary>Whether a behaviour runs, for tests and the console.</summary>
    public bool IsBehaving => _behaviourInternalRoutine is { IsRunning: true };

    /// <summary>A point just beyond the character on the far side from whoever comes.</summary>
    public virtual Vector3 GetTargetPoint(Transform source)
    {
        var position = Transform.Position;
        return position + ((position - source.Position).Normalized * TargetPointReach);
    }

    /// <summary>Places the character; subclasses call this first, then set themselves up the same way each time.</summary>
    public virtual void Initialize(Vector3 position, Quaternion rotation)
    {
        _initialized = true;
        Transform.Place(position, rotation);
        if (Agent.Enabled)
        {
            Agent.PlaceAt(position);
        }

        InitialPosition = Transform.Position;
    }

    public void SetSpeed(float value) => Agent.Speed = value;

    /// <summary>
    /// Sends the nearest ground within <see cref="SampleRadius"/> of a point to the agent, unless it walks there
    /// already. With no ground near, the agent keeps the destination it had.
    /// </summary>
    public void SetDestination(Vector3 position)
    {
        if (!NavGround.Sample(position, SampleRadius, Agent.AreaMask, out var hit))
        {
            return;
        }

        var point = hit.Position;
        if (point != _lastDestination || point != Agent.Destination || !PathComplete)
        {
            _lastDestination = point;
            Agent.GoTo(point);
        }
    }

    /// <summary>Walks to the target's own point for this character, unsampled.</summary>
    public void SetDestination(IAITarget target)
    {
        _lastDestination = target.GetTargetPoint(Transform);
        Agent.GoTo(_lastDestination);
    }

    public void ResetPath() => Agent.Stop();

    /// <summary>Walks to a point and ends on arrival; a point that cannot be reached keeps it walking.</summary>
    public IEnumerator<Wait> MoveTo(Vector3 position)
    {
        SetDestination(position);
        yield return Wait.NextFrame;
        yield return Wait.Until(_pathComplete);
        yield return Wait.Until(_destinationAchieved);
    }

    /// <summary>Walks to the point the target gives now; a target that moves on is not followed.</summary>
    public IEnumerator<Wait> MoveTo(IAITarget target) => MoveTo(target.GetTargetPoint(Transform));

    /// <summary>Turns about the up axis to face a component.</summary>
    public void LookAt(Component target)
    {
        var forward = (target.Transform.Position - Transform.Position).Flat.Normalized;
        if (forward != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.Facing(forward, Transform.Up);
        }
    }

    /// <summary>Starts the behaviour over. The old behaviour and the step it had started both end.</summary>
    public void RestartBehaviourRoutine()
    {
        _behaviourInternalRoutine?.Stop();
        _stepRoutine?.Stop();
        _stepRoutine = null;
        _behaviourInternalRoutine = Run(BehaviourInternalRoutine());
    }

    protected abstract IEnumerator<Wait> BehaviourRoutine();

    /// <summary>
    /// One guarded step: when the condition holds, runs the routine beside the behaviour until the condition
    /// fails, then stops it; when it does not hold, costs one frame.
    /// </summary>
    protected IEnumerator<Wait> Conditional(Func<bool> condition, Func<IEnumerator<Wait>> routine)
    {
        if (!condition())
        {
            yield return Wait.NextFrame;
            yield break;
        }

        var step = Run(routine());
        _stepRoutine = step;
        yield return Wait.While(condition);
        step.Stop();
        if (_stepRoutine == step)
        {
            _stepRoutine = null;
        }

        yield return Wait.NextFrame;
    }

    protected override void OnEnable()
    {
        if (!_initialized)
        {
            Initialize(Transform.Position, Transform.Rotation);
        }

        RestartBehaviourRoutine();
    }

    protected override void OnPhysicsStep()
    {
        var speed = Agent.Speed;
        Animator.FullSpeed = speed;
        Animator.SetDirection(speed > 0 ? Agent.Velocity / speed : Vector3.Zero);
    }

    protected override void OnDisable()
    {
        // Switching the object off has ended the routines already.
        _behaviourInternalRoutine = null;
        _stepRoutine = null;
        _initialized = false;
    }

    private IEnumerator<Wait> BehaviourInternalRoutine()
    {
        yield return Wait.Until(_isOnNavMesh);
        yield return Wait.For(BehaviourRoutine());
    }
}
