using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Resources.Motions;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>
/// Anything lying on the ground that a character can pick up. It is spawned by its kind's factory, placed and
/// scaled, runs its spawn motion, may shrink away after a while, and when a collector takes it flies into the
/// collector and goes back to its pool.
/// </summary>
/// <typeparam name="T">The key by which the factory picks the template.</typeparam>
public abstract class BaseResource<T> : TypedFactoryProduct<T>, IBaseResource
{
    public const float CollectTime = 0.2f;
    public const float ShrinkTime = 0.3f;

    /// <summary>How far a static pickup is lifted, so that it does not sink into the ground.</summary>
    public const float StaticLift = 0.2f;

    private const float DefaultDownScale = 0.8f;

    private readonly Action<bool> _ready;
    private Routine? _initializeRoutine;
    private Routine? _hideRoutine;
    private Vector3 _spawnScale = Vector3.One;
    private bool _readyToCollect;
    private bool _dontCollect;
    private bool _dontWaste;

    protected BaseResource() => _ready = OnReadyReported;

    /// <summary>Raised when a collection starts. Each spawn drops the listeners of the one before.</summary>
    public event Action? Collected;

    public event Action<ITriggerTarget>? Disabled;

    /// <summary>The spawn motion; a pickup spawned without the static flag needs one.</summary>
    public ResourceBehaviour? ResourceBehaviour { get; init; }

    /// <summary>The motion used with the flag for the alternative behaviour, when the template has one.</summary>
    public ResourceBehaviour? AlternativeResourceBehaviour { get; init; }

    /// <summary>The visible child, back at its local zero at every spawn.</summary>
    public required Transform MeshRoot { get; init; }

    /// <summary>Replaces the flight into the collector, when set.</summary>
    public BaseResourceCollectAction? CustomCollectAction { get; init; }

    /// <summary>Set by the template or by one spawn with the flag; no later spawn clears it.</summary>
    public bool DontWaste
    {
        get => _dontWaste;
        init => _dontWaste = value;
    }

    public bool WasCollected { get; private set; }

    public string Placement { get; set; } = "";

    public bool IsReadyToCollect() => _readyToCollect;

    /// <summary>Makes the pickup collectable at once, whatever its motion or flags say.</summary>
    public void SetReadyToCollect() => _readyToCollect = true;

    /// <summary>
    /// The collector at the target takes the pickup: the spawn motion stops, and so does the timer that would
    /// shrink it away, so that the flight always ends with the pickup given to the collector.
    /// </summary>
    public virtual void Collect(Transform target)
    {
        WasCollected = true;
        Collected?.Invoke();
        _initializeRoutine?.Stop();
        _initializeRoutine = null;
        if (_hideRoutine is { } hiding)
        {
            hiding.Stop();
            _hideRoutine = null;
            Transform.LocalScale = _spawnScale;
        }

        Run(CollectRoutine(target, CollectTime));
    }

    /// <summary>Places the pickup and starts its motion; each concrete pickup's creation calls it.</summary>
    protected virtual void Initialize(Vector3 position, ResourceBehaviourType behaviourType, string placement)
    {
        Placement = placement;
        Collected = null;
        _readyToCollect = false;
        _hideRoutine = null;
        Transform.Position = position;
        _spawnScale = Vector3.One;
        if (behaviourType.HasFlag(ResourceBehaviourType.DownScaled))
        {
            _spawnScale *= GameSettings.Instance?.ResourceDownScale ?? DefaultDownScale;
        }

        Transform.LocalScale = _spawnScale;
        MeshRoot.LocalPosition = Vector3.Zero;
        WasCollected = false;
        _dontCollect = behaviourType.HasFlag(ResourceBehaviourType.DontCollect);
        if (behaviourType.HasFlag(ResourceBehaviourType.Static))
        {
            _readyToCollect = true;
            Transform.Position = position + Vector3.Up * StaticLift;
        }
        else if (MotionFor(behaviourType) is { } motion)
        {
            _initializeRoutine = motion.Initialize(position, _ready);
        }
        else
        {
            Log.Error($"Pickup {Name} has no spawn motion and can never be collected.");
        }

        if (behaviourType.HasFlag(ResourceBehaviourType.DontWaste))
        {
            _dontWaste = true;
        }
    }

    /// <summary>What the pickup gives once its flight has ended.</summary>
    protected virtual void OnCollected(Transform target)
    {
    }

    /// <summary>Shrinks the pickup away after so many seconds of game time and gives it back to its pool.</summary>
    protected void HideAndDestroy(float delay) => _hideRoutine = Run(HideRoutine(delay));

    protected override void OnDisable() => Disabled?.Invoke(this);

    private ResourceBehaviour? MotionFor(ResourceBehaviourType behaviourType) =>
        behaviourType.HasFlag(ResourceBehaviourType.AlternativeBehavior) && AlternativeResourceBehaviour is { } other
            ? other
            : ResourceBehaviour;

    private void OnReadyReported(bool ready) => _readyToCollect = ready && !_dontCollect;

    private IEnumerator<Wait> CollectRoutine(Transform target, float time)
    {
        if (CustomCollectAction is { } action)
        {
            yield return Wait.For(action.Collect(target, time, OnCollected, Destroy));
            yield break;
        }

        var start = Transform.Position;
        var progress = 0f;
        while (progress < 1)
        {
            progress += Clock.Delta / time;
            Transform.Position = Vector3.Lerp(start, target.Position + Vector3.Up, MathF.Min(progress, 1));
            yield return Wait.NextFrame;
        }

        OnCollected(target);
        Destroy();
    }

    private IEnumerator<Wait> HideRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        var progress = 0f;
        while (progress < 1)
        {
            progress += Clock.Delta / ShrinkTime;
            Transform.LocalScale = _spawnScale * MathF.Max(0, 1 - progress);
            yield return Wait.NextFrame;
        }

        _hideRoutine = null;
        Destroy();
    }
}
