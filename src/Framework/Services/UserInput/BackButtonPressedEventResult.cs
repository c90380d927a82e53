namespace PlumoTools;

/// <summary>
/// A back-button handler's answer. <see cref="None"/> and <see cref="Hold"/> hold the handler, so later presses stop
/// at it until it is removed; <see cref="Suppress"/> swallows the press; <see cref="PassThrough"/> lets it go on down.
/// </summary>
public enum BackButtonPressedEventResult
{
    None = 0,
    Hold = 1,
    Suppress = 2,
    PassThrough = 3,
}
