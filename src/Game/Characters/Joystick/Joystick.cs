using PlumoTools.Data;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Characters.Joystick;

/// <summary>
/// The floating stick of the one-thumb control: a finger put down anywhere on its touch area brings the stick up
/// under it, dragging tilts the handle, and the tilt is published as a direction of length at most 1. Until the
/// player first uses it, the handle sways by itself as a hint.
/// </summary>
public sealed class Joystick : Singleton<Joystick>, IPressable, IDraggable
{
    private const float HintPace = 3;

    private float _maxStickTilt;

    /// <summary>Raised after every drag step.</summary>
    public event Action? Moved;

    /// <summary>Raised with the direction after every drag step, on release and when switched off.</summary>
    public event Action<Vector2>? DirectionUpdated;

    /// <summary>True when a finger goes down, false when it comes up or the stick is switched off.</summary>
    public event Action<bool>? PointerDown;

    /// <summary>The touch area, on which a finger may come down anywhere.</summary>
    public required UiRect UiRect { get; init; }

    /// <summary>The stick's ring, shown only under a finger and during the hint.</summary>
    public required UiRect Stick { get; init; }

    /// <summary>The handle, a child of the stick; its offset is the tilt.</summary>
    public required UiRect StickHandle { get; init; }

    /// <summary>Whether the stick has been used, which ends the hint.</summary>
    public bool WasMoved { get; private set; }

    /// <summary>Whether a finger holds the stick.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The direction published last.</summary>
    public Vector2 Direction { get; private set; }

    public float MaxStickTilt => _maxStickTilt;

    public void ShowStick(bool show) => Stick.SceneObject.Active = show;

    public void OnPress(PointerEvent pointer)
    {
        if (!IsRunning)
        {
            return;
        }

        if (UiRect.TryToLocal(pointer.Position, out var local))
        {
            ShowStick(true);
            var area = UiRect.Rect;
            Stick.AnchoredPosition = local - (area.Min + area.Size * Stick.AnchorMin);
        }

        IsHeld = true;
        Log.Guard(PointerDown, true);
    }

    public void OnRelease(PointerEvent pointer) => Lift();

    public void OnTap(PointerEvent pointer)
    {
    }

    public void OnDragStart(PointerEvent pointer)
    {
    }

    /// <summary>Tilts the handle; a finger that the stick let go of when switched off steers no more.</summary>
    public void OnDragMove(PointerEvent pointer)
    {
        if (!IsHeld || !Stick.TryToLocal(pointer.Position, out var local))
        {
            return;
        }

        StickHandle.AnchoredPosition = local.LimitedTo(_maxStickTilt);
        UpdateDirection();
        Log.Guard(Moved);
    }

    /// <summary>A drag also ends when the window loses the pointer, with no release to follow.</summary>
    public void OnDragEnd(PointerEvent pointer) => Lift();

    protected override void OnCreate()
    {
        _maxStickTilt = (Stick.SizeDelta.X - StickHandle.SizeDelta.X) * 0.5f;
        Run(Hint());
    }

    protected override void OnDisable()
    {
        StickHandle.AnchoredPosition = Vector2.Zero;
        Direction = Vector2.Zero;
        IsHeld = false;
        Log.Guard(DirectionUpdated, Vector2.Zero);
        Log.Guard(PointerDown, false);
        ShowStick(false);
    }

    // Paused, the game lets go of the pointer; a finger held when it went away must not walk on when it comes back.
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Lift();
        }
    }

    /// <summary>Takes the finger off: the stick hides, the direction falls to zero and the press ends, once.</summary>
    private void Lift()
    {
        if (!IsHeld)
        {
            return;
        }

        ShowStick(false);
        StickHandle.AnchoredPosition = Vector2.Zero;
        UpdateDirection();
        IsHeld = false;
        Log.Guard(PointerDown, false);
    }

    private void UpdateDirection()
    {
        WasMoved = true;
        Direction = _maxStickTilt > 0 ? StickHandle.AnchoredPosition / _maxStickTilt : Vector2.Zero;
        Log.Guard(DirectionUpdated, Direction);
    }

    /// <summary>Sways the handle out to the upper right and back, resting between swings, until used.</summary>
    private IEnumerator<Wait> Hint()
    {
        yield return Island.WaitForSpawnPlayer;
        if (Island.Instance is { HideTutorial: true })
        {
            ShowStick(false);
            WasMoved = true;
            Log.Guard(Moved);
            yield break;
        }

        if (WasMoved)
        {
            yield break;
        }

        ShowStick(true);
        var rest = Stick.AnchoredPosition;
        var swing = Vector2.Normalize(Vector2.One) * _maxStickTilt;
        for (var t = 0f; !WasMoved; t += Clock.Delta * HintPace)
        {
            if (!IsHeld)
            {
                Stick.AnchoredPosition = rest;
                StickHandle.AnchoredPosition = Vector2.Lerp(Vector2.Zero, swing, Maths.Clamp01(MathF.Sin(t)));
            }

            yield return Wait.NextFrame;
        }
    }
}
