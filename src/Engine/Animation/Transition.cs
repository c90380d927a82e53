namespace Quillmoor.Engine.Animation;

/// <summary>
/// A way from a state, or from any state, to another: taken when all its conditions hold and, if it has an exit
/// time, when the state's normalised time passes it. One with neither waits for the end of the state.
/// </summary>
public sealed class Transition
{
    private const float DefaultFade = 0.2f;

    private readonly List<Condition> _conditions = [];

    internal Transition(MachineState target) => Target = target;

    public MachineState Target { get; }

    public IReadOnlyList<Condition> Conditions => _conditions;

    /// <summary>The normalised time of the state at which the transition may be taken; null for any time.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>The seconds over which the old state fades out as the new one fades in.</summary>
    public float Duration { get; private set; } = DefaultFade;

    /// <summary>Whether a transition from any state may start again the state it leads to.</summary>
    public bool CanRestart { get; private set; }

    internal List<Condition> ConditionList => _conditions;

    internal float? EffectiveExitTime => ExitTime ?? (_conditions.Count == 0 ? 1 : null);

    public Transition When(string parameter, ConditionKind kind, float threshold = 0)
    {
        _conditions.Add(new Condition(parameter, kind, threshold));
        return this;
    }

    public Transition WhenGreater(string parameter, float threshold) =>
        When(parameter, ConditionKind.Greater, threshold);

    public Transition WhenLess(string parameter, float threshold) => When(parameter, ConditionKind.Less, threshold);

    public Transition WhenEquals(string parameter, int value) => When(parameter, ConditionKind.Equals, value);

    public Transition WhenTrue(string parameter) => When(parameter, ConditionKind.True);

    public Transition WhenFalse(string parameter) => When(parameter, ConditionKind.False);

    public Transition OnTrigger(string trigger) => When(trigger, ConditionKind.Trigger);

    public Transition AtExitTime(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }

    public Transition Fading(float seconds)
    {
        Duration = MathF.Max(0, seconds);
        return this;
    }

    public Transition Restarting()
    {
        CanRestart = true;
        return this;
    }
}
