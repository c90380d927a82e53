namespace PlumoTools;

/// <summary>One press of the back button, as handlers see it: they answer through its result.</summary>
public interface IBackButtonPressedEventArgs
{
    BackButtonPressedEventResult Result { get; set; }
}
