using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// The player's mouse and Escape key: presses, drags and releases at canvas points and the back key, posted into
/// the engine's input queue exactly as the window posts them, each followed by a frame of the game.
/// </summary>
internal sealed class Hand(GameRun run)
{
    /// <summary>Where the button is held, in canvas units; meaningless while it is up.</summary>
    public Vector2 Finger { get; private set; }

    public bool IsDown { get; private set; }

    public void Press(Vector2 canvas)
    {
        if (IsDown)
        {
            Release();
        }

        Finger = canvas;
        IsDown = true;
        InputQueue.Post(InputEvent.Down(Screen.ToPixel(canvas)));
        run.Step();
    }

    /// <summary>Moves the held button to a point in one frame.</summary>
    public void MoveTo(Vector2 canvas)
    {
        Finger = canvas;
        InputQueue.Post(InputEvent.Move(Screen.ToPixel(canvas)));
        run.Step();
    }

    public void Release()
    {
        if (!IsDown)
        {
            return;
        }

        IsDown = false;
        InputQueue.Post(InputEvent.Up(Screen.ToPixel(Finger)));
        run.Step();
    }

    /// <summary>A click: down and up at one point, a frame apart.</summary>
    public void Tap(Vector2 canvas)
    {
        Press(canvas);
        Release();
    }

    /// <summary>The back key, pressed and let go.</summary>
    public void Escape()
    {
        if (IsDown)
        {
            Release();
        }

        InputQueue.Post(InputEvent.Pressed(Key.Escape));
        InputQueue.Post(InputEvent.Released(Key.Escape));
        run.Step();
    }
}
