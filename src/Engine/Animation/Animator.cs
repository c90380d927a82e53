namespace Quillmoor.Engine.Animation;

/// <summary>
/// Plays a <see cref="StateMachine"/> on the tree of bones below its object: each frame, after the frame hooks and
/// before the late ones, it moves its layers on, takes the transitions whose conditions hold, sends clip events to
/// its listeners and poses the bones. A parameter that the machine does not declare, or of another kind, is ignored
/// in reading and in writing; asking to play a state that it lacks does nothing but warn.
/// </summary>
public sealed partial class Animator : Component
{
    private ParameterSet? _parameters;
    private LayerRunner[]? _layers;
    private Skeleton? _skeleton;
    private PoseBuffer[] _poses = [];
    private readonly Dictionary<string, Action?> _handlers = [];

    public required StateMachine Machine { get; init; }

    /// <summary>Multiplies how fast every layer plays; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays in real time, so that it goes on while game time is stopped.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>
    /// The seconds by which the latest advance moved the animation on, for state behaviours that count time.
    /// </summary>
    public float StepSeconds { get; private set; }

    /// <summary>Raised with the name of each clip event, after the listeners heard it.</summary>
    public event Action<string>? EventSent;

    internal ParameterSet Parameters => _parameters ??= new ParameterSet(Machine);

    internal Skeleton Skeleton => _skeleton ??= new Skeleton(Transform, Machine.Clips);

    private LayerRunner[] Layers =>
        _layers ??= [.. Machine.Layers.Select((layer, index) => new LayerRunner(this, layer, index))];

    public float GetFloat(string name) => Parameters.Get(name, ParameterKind.Float, ParameterKind.Float);

    public int GetInt(string name) => (int)Parameters.Get(name, ParameterKind.Int, ParameterKind.Int);

    public bool GetBool(string name) => Parameters.Get(name, ParameterKind.Bool, ParameterKind.Trigger) != 0;

    public void SetFloat(string name, float value) => Parameters.Set(name, ParameterKind.Float, value);

    public void SetInt(string name, int value) => Parameters.Set(name, ParameterKind.Int, value);

    public void SetBool(string name, bool value) => Parameters.Set(name, ParameterKind.Bool, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition that asks for it is taken.</summary>
    public void SetTrigger(string name) => Parameters.Set(name, ParameterKind.Trigger, value: 1);

    public void ResetTrigger(string name) => Parameters.Set(name, ParameterKind.Trigger, value: 0);

    /// <summary>Whether a trigger is set and not yet taken.</summary>
    public bool IsTriggerSet(string name) => Parameters.Get(name, ParameterKind.Trigger, ParameterKind.Trigger) != 0;

    /// <summary>
    /// Jumps to a state at once, leaving the one before; the time is normalised, 1 being one play through.
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0)
    {
        if (Find(stateName, layer) is { } state)
        {
            Layers[layer].Go(state, fade: 0, normalizedTime);
        }
    }

    /// <summary>Fades from the present state into another over so many seconds.</summary>
    public void FadeTo(string stateName, float seconds, int layer = 0, float normalizedTime = 0)
    {
        if (Find(stateName, layer) is { } state)
        {
            Layers[layer].Go(state, seconds, normalizedTime);
        }
    }

    /// <summary>The state a layer is in or, during a transition, the one it is going to.</summary>
    public StateInfo CurrentState(int layer = 0) =>
        IsLayer(layer) ? Layers[layer].Info(Layers[layer].Current) : default;

    /// <summary>During a transition, the state that is fading out; otherwise an empty name.</summary>
    public StateInfo FadingState(int layer = 0) =>
        IsLayer(layer) ? Layers[layer].Info(Layers[layer].Previous) : default;

    public bool IsInTransition(int layer = 0) => IsLayer(layer) && Layers[layer].IsInTransition;

    public float GetLayerWeight(int layer) => IsLayer(layer) ? Layers[layer].Weight : 0;

    /// <summary>
    /// How much an upper layer overrides those below it, from 0 to 1. The base layer always counts fully.
    /// </summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (IsLayer(layer))
        {
            Layers[layer].Weight = Maths.Clamp01(weight);
        }
    }

    /// <summary>Calls back whenever a clip sends the named event.</summary>
    public void Listen(string eventName, Action callback) =>
        _handlers[eventName] = _handlers.GetValueOrDefault(eventName) + callback;

    public void StopListening(string eventName, Action callback) =>
        _handlers[eventName] = _handlers.GetValueOrDefault(eventName) - callback;

    /// <summary>Moves the animation on by so many seconds and poses the bones, as a frame does.</summary>
    public void Advance(float seconds)
    {
        seconds = MathF.Max(0, seconds * Speed);
        StepSeconds = seconds;
        var layers = Layers;
        foreach (var layer in layers)
        {
            layer.Advance(seconds);
        }

        Pose(layers);
    }

    /// <summary>
    /// Finds the bones again and takes their present pose as the rest pose, after the tree was rebuilt.
    /// </summary>
    public void Rebind()
    {
        _skeleton = null;
        _poses = [];
    }

    public bool HasState(string stateName, int layer = 0) =>
        IsLayer(layer) && Machine.Layers[layer].Find(stateName) is not null;

    internal void AdvanceFrame() => Advance(UnscaledTime ? Clock.RealDelta : Clock.Delta);

    protected override void OnCreate() => _ = Skeleton;

    protected override void OnEnable() => Animators.Add(this);

    protected override void OnDisable() => Animators.Remove(this);

    private bool IsLayer(int layer) => layer >= 0 && layer < Machine.Layers.Count;

    private MachineState? Find(string stateName, int layer)
    {
        var state = IsLayer(layer) ? Machine.Layers[layer].Find(stateName) : null;
        if (state is null)
        {
            Log.Warning($"{this} has no state '{stateName}' on layer {layer}.");
        }

        return state;
    }
}
