namespace PlumoTools;

/// <summary>
/// The framework's input service: one switch over the touches and the back button, and the back-button stack.
/// Both controllers exist once it has run.
/// </summary>
public class CommonUserInputService : IUserInputService
{
    private bool _isEnabled = true;

    public ITouchesController? TouchesController { get; private set; }

    public IBackButtonController? BackButtonController { get; private set; }

    /// <summary>Setting it sets both controllers, each where there is one.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            TouchesController?.IsEnabled = value;
            BackButtonController?.IsEnabled = value;
        }
    }

    /// <summary>Takes the configured controllers, making the defaults for those left empty.</summary>
    public void Run(UserInputServiceConfig? config)
    {
        TouchesController = config?.TouchesController ?? CreateDefaultTouchesController();
        BackButtonController = config?.BackButtonController ?? CreateDefaultBackButtonController();
    }

    protected virtual ITouchesController? CreateDefaultTouchesController() => new InputActionTouchesController();

    protected virtual IBackButtonController CreateDefaultBackButtonController() =>
        new InputActionBackButtonController();
}
