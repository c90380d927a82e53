namespace Quillmoor.Engine.Input;

/// <summary>
/// A named thing the player can do, bound to keys or to the pointer. Its state holds for the whole frame: a press
/// and release within one frame reads as pressed and released, and not held.
/// </summary>
public sealed class InputAction(string name)
{
    private readonly List<Key> _keys = [];
    private int _downCount;

    public string Name { get; } = name;

    /// <summary>Whether the primary pointer button drives the action too.</summary>
    public bool Pointer { get; set; }

    public IReadOnlyList<Key> Keys => _keys;

    /// <summary>A disabled action takes no input and lets go of what it held.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Reset();
            }
        }
    } = true;

    /// <summary>Went down during this frame.</summary>
    public bool Pressed { get; private set; }

    /// <summary>Went up during this frame.</summary>
    public bool Released { get; private set; }

    /// <summary>Down at the end of this frame's input.</summary>
    public bool Held => _downCount > 0;

    public InputAction Bind(Key key)
    {
        if (!_keys.Contains(key))
        {
            _keys.Add(key);
        }

        return this;
    }

    public InputAction BindPointer()
    {
        Pointer = true;
        return this;
    }

    internal void BeginFrame()
    {
        Pressed = false;
        Released = false;
    }

    internal void Take(in InputEvent input)
    {
        if (!Enabled)
        {
            return;
        }

        var matches = input.Kind switch
        {
            InputEventKind.KeyDown or InputEventKind.KeyUp => _keys.Contains(input.Key),
            InputEventKind.PointerDown or InputEventKind.PointerUp => Pointer,
            _ => false,
        };
        if (!matches)
        {
            return;
        }

        if (input.Kind is InputEventKind.KeyDown or InputEventKind.PointerDown)
        {
            Pressed |= _downCount == 0;
            _downCount++;
        }
        else if (_downCount > 0)
        {
            _downCount--;
            Released |= _downCount == 0;
        }
    }

    internal void Reset()
    {
        _downCount = 0;
        BeginFrame();
    }
}
