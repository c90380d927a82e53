namespace Quillmoor.Engine.Input;

/// <summary>The keys the game listens to. Escape is the back button.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    W,
    A,
    S,
    D,
    C,
    V,
    X,
    Control,
    Shift,
    F1,
    Backquote,
}
