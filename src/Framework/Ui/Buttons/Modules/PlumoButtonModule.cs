namespace PlumoTools.Ui.Buttons.Modules;

/// <summary>An add-on that gives the button on its object a further job, binding to it when enabled.</summary>
public abstract class PlumoButtonModule : Component
{
    private PlumoButton? _button;

    /// <summary>The button; set in the scene, or the one on the module's object.</summary>
    public PlumoButton? Button
    {
        get => _button;
        init => _button = value;
    }

    /// <summary>Derived classes that override this call it first.</summary>
    protected override void OnEnable()
    {
        if (!_button.Exists())
        {
            TryAssignButton();
        }
    }

    private void TryAssignButton()
    {
        if (_button.Exists())
        {
            return;
        }

        _button = Get<PlumoButton>();
        if (_button is null)
        {
            Log.Error($"{GetType().FullName} requires an any PlumoButton to bind to.");
        }
    }
}
