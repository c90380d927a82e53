namespace PlumoTools;

/// <summary>The one event object of a press, handed to every handler asked during it.</summary>
public sealed class BackButtonPressedEventArgs : IBackButtonPressedEventArgs
{
    public BackButtonPressedEventResult Result { get; set; }
}
