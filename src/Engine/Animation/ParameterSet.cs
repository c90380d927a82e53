/*
 * Copies a machine's parameter defaults into arrays with one slot per name, so animators that
 * share the machine change only their own values. Get and Set reach a slot through Find, which
 * also checks the kind, while Holds looks it up by name alone. Slots are fixed at construction, so
 * a parameter declared on the machine later has none here.
 */
namespace Quillmoor.Engine.Animation;

/// <summary>
/// One animator's values of its machine's parameters. A name that is not declared is quietly ignored.
/// </summary>
internal sealed class ParameterSet
{
    private readonly Dictionary<string, int> _slotOf = [];
    private readonly ParameterKind[] _kinds;
    /// <summary>
    /// Ints are stored as floats too, so beyond 16,777,216 neighbouring values can compare as
    /// equal.
    /// </summary>
    private readonly float[] _values;

    public ParameterSet(StateMachine machine)
    {
        var parameters = machine.Parameters;
        _kinds = new ParameterKind[parameters.Count];
        _values = new float[parameters.Count];
        for (var i = 0; i < parameters.Count; i++)
        {
            _slotOf[parameters[i].Name] = i;
            _kinds[i] = parameters[i].Kind;
            _values[i] = parameters[i].Default;
        }
    }

    /// <summary>The value of a parameter of one of the kinds, or 0 when there is none such.</summary>
    public float Get(string name, ParameterKind kind, ParameterKind alsoKind) =>
        Find(name, kind, alsoKind) is var slot and >= 0 ? _values[slot] : 0;

    public void Set(string name, ParameterKind kind, float value) => Set(name, kind, kind, value);

    public void Set(string name, ParameterKind kind, ParameterKind alsoKind, float value)
    {
        if (Find(name, kind, alsoKind) is var slot and >= 0)
        {
            _values[slot] = value;
        }
    }

    public bool Holds(in Condition condition)
    {
        if (!_slotOf.TryGetValue(condition.Parameter, out var slot))
        {
            // An undeclared name fails even False and NotEquals, so it can't let a transition
            // through.
            return false;
        }

        var value = _values[slot];
        // Testing a trigger leaves it set; only Consume clears it, once the transition is taken.
        return condition.Kind switch
        {
            ConditionKind.Greater => value > condition.Threshold,
            ConditionKind.Less => value < condition.Threshold,
            ConditionKind.Equals => value == condition.Threshold,
            ConditionKind.NotEquals => value != condition.Threshold,
            ConditionKind.True or ConditionKind.Trigger => value != 0,
            ConditionKind.False => value == 0,
            _ => false,
        };
    }

    /// <summary>Resets the triggers that a transition just taken asked for.</summary>
    public void Consume(List<Condition> conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.Kind == ConditionKind.Trigger)
            {
                // Asking for the Trigger kind leaves a Bool that was tested as a trigger
                // unchanged.
                Set(condition.Parameter, ParameterKind.Trigger, value: 0);
            }
        }
    }

    /// <summary>
    /// Slot 0 is valid, so -1 marks both a missing name and a wrong kind.
    /// </summary>
    private int Find(string name, ParameterKind kind, ParameterKind alsoKind) =>
        _slotOf.TryGetValue(name, out var slot) && (_kinds[slot] == kind || _kinds[slot] == alsoKind) ? slot : -1;
}
