namespace PlumoTools;

/// <summary>The one switch for all of the player's input, and the owner of the back-button stack.</summary>
public interface IUserInputService
{
    bool IsEnabled { get; set; }

    ITouchesController? TouchesController { get; }

    IBackButtonController? BackButtonController { get; }
}
