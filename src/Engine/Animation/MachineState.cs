namespace Quillmoor.Engine.Animation;

/// <summary>
/// A state of one layer of a <see cref="StateMachine"/>: a clip, a blend of clips by a parameter, or nothing (which
/// lets lower layers show through). Its transitions lead out, and its behaviours hear it entered, run and left.
/// </summary>
public sealed class MachineState
{
    private readonly List<Transition> _transitions = [];
    private readonly List<Func<StateBehaviour>> _behaviours = [];

    internal MachineState(string name, int index, Clip? clip, string? blendParameter, BlendEntry[] blend)
    {
        Name = name;
        Index = index;
        Clip = clip;
        BlendParameter = blendParameter;
        BlendArray = [.. blend.OrderBy(entry => entry.Threshold)];
    }

    public string Name { get; }

    public Clip? Clip { get; }

    /// <summary>The float parameter that chooses the mix of <see cref="Blend"/>; null for a single clip.</summary>
    public string? BlendParameter { get; }

    /// <summary>The blended clips in order of threshold.</summary>
    public IReadOnlyList<BlendEntry> Blend => BlendArray;

    /// <summary>Multiplies how fast the state plays.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// A float parameter that also multiplies how fast the state plays, as a walk follows the pace; or null.
    /// </summary>
    public string? SpeedParameter { get; set; }

    public IReadOnlyList<Transition> Transitions => _transitions;

    /// <summary>Whether the state starts over at its end rather than holding its last pose.</summary>
    public bool Looping => Clip?.Looping ?? (BlendArray is [var first, ..] ? first.Clip.Looping : true);

    internal int Index { get; }

    internal BlendEntry[] BlendArray { get; }

    internal List<Transition> TransitionList => _transitions;

    internal List<Func<StateBehaviour>> BehaviourMakers => _behaviours;

    public Transition To(MachineState target)
    {
        var transition = new Transition(target);
        _transitions.Add(transition);
        return transition;
    }

    /// <summary>
    /// Attaches a behaviour. Each animator makes its own from the function, so they keep their own fields.
    /// </summary>
    public MachineState With(Func<StateBehaviour> make)
    {
        _behaviours.Add(make);
        return this;
    }

    public override string ToString() => Name;
}
