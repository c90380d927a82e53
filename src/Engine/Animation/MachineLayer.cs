namespace Quillmoor.Engine.Animation;

/// <summary>
/// One layer of a <see cref="StateMachine"/> with its own states. A layer above the base overrides the pose of the
/// bones in its mask (and those below them) by its weight, where its clips move them.
/// </summary>
public sealed class MachineLayer
{
    private readonly List<MachineState> _states = [];
    private readonly List<Transition> _fromAnyState = [];

    internal MachineLayer(string name, string[]? mask, float weight)
    {
        Name = name;
        Mask = mask;
        Weight = weight;
    }

    public string Name { get; }

    /// <summary>The bone paths the layer may move, each with the bones below it; null for all.</summary>
    public IReadOnlyList<string>? Mask { get; }

    /// <summary>The weight with which an animator starts the layer.</summary>
    public float Weight { get; }

    public IReadOnlyList<MachineState> States => _states;

    /// <summary>Transitions that may be taken from whichever state the layer is in.</summary>
    public IReadOnlyList<Transition> FromAnyState => _fromAnyState;

    /// <summary>Where the layer starts: the first state added unless set.</summary>
    public MachineState? DefaultState { get; set; }

    internal List<MachineState> StateList => _states;

    internal List<Transition> FromAnyStateList => _fromAnyState;

    public MachineState State(string name, Clip? clip = null) =>
        Add(new MachineState(name, _states.Count, clip, blendParameter: null, blend: []));

    /// <summary>A state that mixes the two clips whose thresholds lie either side of a float parameter.</summary>
    public MachineState Blend(string name, string parameter, params BlendEntry[] entries)
    {
        ArgumentOutOfRangeException.ThrowIfZero(entries.Length);
        return Add(new MachineState(name, _states.Count, clip: null, parameter, entries));
    }

    public Transition FromAny(MachineState target)
    {
        var transition = new Transition(target);
        _fromAnyState.Add(transition);
        return transition;
    }

    public MachineState? Find(string name) => _states.Find(state => state.Name == name);

    internal bool Masks(string path)
    {
        if (Mask is null)
        {
            return true;
        }

        foreach (var masked in Mask)
        {
            var isBelow = path.Length > masked.Length && path.StartsWith(masked, StringComparison.Ordinal)
                && (masked.Length == 0 || path[masked.Length] == '/');
            if (path == masked || isBelow)
            {
                return true;
            }
        }

        return false;
    }

    private MachineState Add(MachineState state)
    {
        if (Find(state.Name) is not null)
        {
            throw new ArgumentException($"Layer '{Name}' already has a state '{state.Name}'.");
        }

        _states.Add(state);
        DefaultState ??= state;
        return state;
    }
}
