namespace Quillmoor.Engine.Input;

public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>
    /// The wheel turned; <see cref="InputEvent.Scroll"/> says how far, positive away from the player.
    /// </summary>
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>Characters typed, in <see cref="InputEvent.Text"/>.</summary>
    Text,
}
