using Quillmoor.Engine.Input;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>
/// Switches the interface's input together with the input actions: switching off disables the actions enabled at
/// that moment, and switching on enables those again, leaving alone any that were off already.
/// </summary>
public sealed class InputActionTouchesController : ITouchesController
{
    private HashSet<InputAction>? _inputActions;

    public bool IsEnabled
    {
        get => UiInput.Enabled;
        set
        {
            UiInput.Enabled = value;
            if (value)
            {
                EnableActions();
            }
            else
            {
                DisableActions();
            }
        }
    }

    private void DisableActions()
    {
        _inputActions ??= [];
        foreach (var action in InputFrame.AllActions)
        {
            if (action.Enabled)
            {
                action.Enabled = false;
                _inputActions.Add(action);
            }
        }
    }

    private void EnableActions()
    {
        if (_inputActions is null)
        {
            return;
        }

        foreach (var action in _inputActions)
        {
            action.Enabled = true;
        }

        _inputActions = null;
    }
}
