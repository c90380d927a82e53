using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Input;

/// <summary>
/// Takes everything the player did since the last frame, at the frame's start and in order: keys and the pointer
/// update the actions, the interface gets pointer events, and Escape raises <see cref="Back"/>.
/// </summary>
public static class InputFrame
{
    private static readonly Dictionary<string, InputAction> Actions = [];
    private static readonly List<InputAction> ActionList = [];
    private static readonly HashSet<Key> KeysDown = [];

    static InputFrame() => Statics.OnReset(() =>
    {
        Actions.Clear();
        ActionList.Clear();
        KeysDown.Clear();
        Back = null;
    });

    /// <summary>Escape, the desktop's back button. What it closes is up to the game.</summary>
    public static event Action? Back;

    /// <summary>Every action made so far, in the order they were first asked for.</summary>
    public static IReadOnlyList<InputAction> AllActions => ActionList;

    public static bool IsDown(Key key) => KeysDown.Contains(key);

    /// <summary>The action of a name, made on first use.</summary>
    public static InputAction Action(string name)
    {
        if (!Actions.TryGetValue(name, out var action))
        {
            Actions[name] = action = new InputAction(name);
            ActionList.Add(action);
        }

        return action;
    }

    /// <summary>Runs once at the start of each frame.</summary>
    public static void Begin()
    {
        foreach (var action in ActionList)
        {
            action.BeginFrame();
        }

        while (InputQueue.TryTake(out var input))
        {
            Take(input);
        }
    }

    /// <summary>Forgets what is held, as when the window loses focus and the releases will never come.</summary>
    public static void ReleaseAll()
    {
        KeysDown.Clear();
        foreach (var action in ActionList)
        {
            action.Reset();
        }

        UiInput.Cancel();
    }

    private static void Take(in InputEvent input)
    {
        if (input.Kind == InputEventKind.KeyDown)
        {
            KeysDown.Add(input.Key);
        }
        else if (input.Kind == InputEventKind.KeyUp)
        {
            KeysDown.Remove(input.Key);
        }

        foreach (var action in ActionList)
        {
            action.Take(input);
        }

        if (input is { Kind: InputEventKind.KeyDown, Key: Key.Escape })
        {
            Log.Guard(Back);
        }

        UiInput.Take(input);
    }
}
