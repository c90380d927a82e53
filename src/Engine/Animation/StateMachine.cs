namespace Quillmoor.Engine.Animation;

/// <summary>
/// The parameters, layers, states and transitions of a character's animation, written once in code and shared by
/// every animator that plays it. The first layer is the base; those added later override it on their bones.
/// </summary>
public sealed class StateMachine
{
    private readonly List<Parameter> _parameters = [];
    private readonly List<MachineLayer> _layers = [new("Base", mask: null, weight: 1)];

    public IReadOnlyList<Parameter> Parameters => _parameters;

    public IReadOnlyList<MachineLayer> Layers => _layers;

    public MachineLayer Base => _layers[0];

    public StateMachine Float(string name, float value = 0) => Declare(name, ParameterKind.Float, value);

    public StateMachine Int(string name, int value = 0) => Declare(name, ParameterKind.Int, value);

    public StateMachine Bool(string name, bool value = false) => Declare(name, ParameterKind.Bool, value ? 1 : 0);

    public StateMachine Trigger(string name) => Declare(name, ParameterKind.Trigger, 0);

    /// <summary>A layer over those before it, moving only the bones at or below the paths of its mask.</summary>
    public MachineLayer AddLayer(string name, IEnumerable<string> mask, float weight = 1)
    {
        var layer = new MachineLayer(name, [.. mask], weight);
        _layers.Add(layer);
        return layer;
    }

    /// <summary>Every clip that some state plays.</summary>
    public IEnumerable<Clip> Clips => _layers.SelectMany(layer => layer.States)
        .SelectMany(state => state.Blend.Select(entry => entry.Clip).Prepend(state.Clip))
        .OfType<Clip>()
        .Distinct();

    private StateMachine Declare(string name, ParameterKind kind, float value)
    {
        if (_parameters.Exists(parameter => parameter.Name == name))
        {
            throw new ArgumentException($"The parameter '{name}' is declared twice.");
        }

        _parameters.Add(new Parameter(name, kind, value));
        return this;
    }
}
