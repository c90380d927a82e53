using Quillmoor.Engine.Input;

namespace Quillmoor.Game.Core.Flow;

/// <summary>A named group of input actions that are switched on and off together.</summary>
public sealed class InputActionMap(string name)
{
    private readonly List<InputAction> _actions = [];

    public string Name { get; } = name;

    public IReadOnlyList<InputAction> Actions => _actions;

    /// <summary>Switching the map switches every action in it; an action added later takes the map's state.</summary>
    public bool Enabled
    {
        get;
        private set
        {
            field = value;
            foreach (var action in _actions)
            {
                action.Enabled = value;
            }
        }
    }

    public InputAction Add(InputAction action)
    {
        action.Enabled = Enabled;
        _actions.Add(action);
        return action;
    }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;
}
