namespace Quillmoor.Engine.Input;

/// <summary>
/// One thing the player did, in the order it happened. Pointer positions are window pixels from the top left,
/// as the window reports them; <see cref="Screen"/> turns them into canvas units.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, Key Key = Key.None)
{
    public float Scroll { get; init; }

    public string? Text { get; init; }

    public static InputEvent Down(Vector2 position) => new(InputEventKind.PointerDown, position);

    public static InputEvent Move(Vector2 position) => new(InputEventKind.PointerMove, position);

    public static InputEvent Up(Vector2 position) => new(InputEventKind.PointerUp, position);

    public static InputEvent Wheel(Vector2 position, float scroll) =>
        new(InputEventKind.Wheel, position) { Scroll = scroll };

    public static InputEvent Pressed(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent Released(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };
}
