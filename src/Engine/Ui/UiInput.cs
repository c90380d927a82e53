using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Turns the pointer and keys of the frame's input into interface events, one input at a time, so that a press
/// and release within one frame both arrive. A drag keeps going outside the window until the button comes up.
/// </summary>
public static class UiInput
{
    /// <summary>How far, in canvas units, a press moves before it becomes a drag.</summary>
    public const float DragThreshold = 12;

    private static readonly PointerEvent Pointer = new();
    private static IPressable? _pressed;
    private static IDraggable? _dragCandidate;
    private static IDraggable? _dragging;
    private static IPressable? _hovered;

    static UiInput() => Statics.OnReset(() =>
    {
        _pressed = _hovered = null;
        _dragCandidate = _dragging = null;
        Focused = null;
        IsPointerDown = false;
        Enabled = true;
        Pointer.Hit = null;
        Pointer.Position = Pointer.Delta = Pointer.PressPosition = Vector2.Zero;
    });

    /// <summary>Whether the interface takes the pointer and keys at all; while off, their input is dropped.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The control that takes the keys, if any.</summary>
    public static IKeyTarget? Focused { get; private set; }

    public static bool IsPointerDown { get; private set; }

    /// <summary>Where the pointer was last seen, in canvas units.</summary>
    public static Vector2 PointerPosition => Pointer.Position;

    /// <summary>Whether the pointer was last over a graphic the pointer can hit, so the world should not take it.</summary>
    public static bool PointerOverInterface => Pointer.Hit is not null;

    public static void Focus(IKeyTarget? handler)
    {
        if (Focused == handler)
        {
            return;
        }

        var lost = Focused;
        Focused = handler;
        lost?.OnFocusLost();
    }

    /// <summary>Ends any press and drag, as when the window loses focus.</summary>
    public static void Cancel()
    {
        _dragging?.OnDragEnd(Pointer);
        _pressed = null;
        _dragCandidate = _dragging = null;
        IsPointerDown = false;
    }

    internal static void Take(in InputEvent input)
    {
        if (!Enabled)
        {
            return;
        }

        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                Down(Screen.ToCanvas(input.Position));
                break;
            case InputEventKind.PointerMove:
                Move(Screen.ToCanvas(input.Position));
                break;
            case InputEventKind.PointerUp:
                Up(Screen.ToCanvas(input.Position));
                break;
            case InputEventKind.Wheel:
                Wheel(Screen.ToCanvas(input.Position), input.Scroll);
                break;
            case InputEventKind.KeyDown:
                Focused?.OnKey(input.Key);
                break;
            case InputEventKind.Text when input.Text is { Length: > 0 } text:
                Focused?.OnText(text);
                break;
        }
    }

    private static UiGraphic? HitAt(Vector2 point)
    {
        UiLayout.RebuildIfDirty();
        Pointer.Delta = point - Pointer.Position;
        Pointer.Position = point;
        Pointer.Hit = UiHitTest.Hit(point);
        Pointer.Scroll = 0;
        return Pointer.Hit;
    }

    private static void Down(Vector2 point)
    {
        if (IsPointerDown)
        {
            Up(point);
        }

        var hit = HitAt(point);
        Pointer.Delta = Vector2.Zero;
        Pointer.PressPosition = point;
        Pointer.IsDragging = false;
        Hover(hit);
        IsPointerDown = true;
        _pressed = UiHitTest.HandlerOf<IPressable>(hit);
        _dragCandidate = UiHitTest.HandlerOf<IDraggable>(hit);
        if (Focused is not null && !ReferenceEquals(Focused, _pressed))
        {
            Focus(null);
        }

        Guard(_pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    private static void Move(Vector2 point)
    {
        var hit = HitAt(point);
        if (!IsPointerDown)
        {
            Hover(hit);
            return;
        }

        if (_dragging is null && _dragCandidate is not null
            && Vector2.Distance(point, Pointer.PressPosition) >= DragThreshold)
        {
            _dragging = _dragCandidate;
            Pointer.IsDragging = true;
            Guard(_dragging, static (handler, pointer) => handler.OnDragStart(pointer));
        }

        Guard(_dragging, static (handler, pointer) => handler.OnDragMove(pointer));
    }

    private static void Up(Vector2 point)
    {
        var hit = HitAt(point);
        var pressed = _pressed;
        var dragged = _dragging is not null;
        IsPointerDown = false;
        if (dragged)
        {
            Guard(_dragging, static (handler, pointer) => handler.OnDragEnd(pointer));
        }

        Guard(pressed, static (handler, pointer) => handler.OnRelease(pointer));
        if (!dragged && pressed is not null && ReferenceEquals(UiHitTest.HandlerOf<IPressable>(hit), pressed))
        {
            Guard(pressed, static (handler, pointer) => handler.OnTap(pointer));
        }

        _pressed = null;
        _dragCandidate = _dragging = null;
        Pointer.IsDragging = false;
        Hover(hit);
    }

    private static void Wheel(Vector2 point, float scroll)
    {
        var hit = HitAt(point);
        Pointer.Scroll = scroll;
        Guard(UiHitTest.HandlerOf<IWheelTarget>(hit), static (handler, pointer) => handler.OnWheel(pointer));
    }

    private static void Hover(UiGraphic? hit)
    {
        var hovered = UiHitTest.HandlerOf<IPressable>(hit);
        if (ReferenceEquals(hovered, _hovered))
        {
            return;
        }

        var left = _hovered;
        _hovered = hovered;
        Guard(left, static (handler, pointer) => handler.OnHoverEnd(pointer));
        Guard(hovered, static (handler, pointer) => handler.OnHoverStart(pointer));
    }

    private static void Guard<T>(T? handler, Action<T, PointerEvent> call)
        where T : class
    {
        if (handler is null)
        {
            return;
        }

        try
        {
            call(handler, Pointer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
