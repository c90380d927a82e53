namespace Quillmoor.Engine.Ui;

/// <summary>What the pointer did, in canvas units, y up. One instance is reused: copy what you keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The move since the last event of the same press.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>How far the wheel turned, positive away from the player.</summary>
    public float Scroll { get; internal set; }

    /// <summary>The graphic under the pointer, if any.</summary>
    public UiGraphic? Hit { get; internal set; }

    /// <summary>Whether the press has turned into a drag.</summary>
    public bool IsDragging { get; internal set; }
}
