namespace PlumoTools;

/// <summary>Something that answers the back button while it is open: a screen, an alert, a tutorial shade.</summary>
public interface IBackButtonHandler
{
    void OnBackButtonPressed(IBackButtonPressedEventArgs args);
}
