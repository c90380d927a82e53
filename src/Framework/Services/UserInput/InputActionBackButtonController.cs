using Quillmoor.Engine.Input;

namespace PlumoTools;

/// <summary>The back-button stack driven by the engine's back action, Escape on the desktop.</summary>
public class InputActionBackButtonController : BackButtonController
{
    public InputActionBackButtonController() => InputFrame.Back += OnBackPerformed;

    private void OnBackPerformed()
    {
        if (IsEnabled)
        {
            PropagateBackButtonPressed();
        }
    }
}
