using Quillmoor.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// Turns the window library's input events into the game's: the left button or the first finger is the pointer,
/// positions are window pixels, and the wheel is positive away from the player whatever the system's setting.
/// </summary>
internal sealed class SdlInput
{
    /// <summary>Pixels per unit of the window's coordinates, in which the mouse is reported.</summary>
    public float PixelsPerPoint { get; set; } = 1;

    /// <summary>The window's size in pixels, over which touches are reported from 0 to 1.</summary>
    public Vector2 PixelSize { get; set; } = Vector2.One;

    /// <summary>Whether the left button is down, so that the pointer should stay with the window.</summary>
    public bool IsButtonHeld { get; private set; }

    private SDL_FingerID? Finger { get; set; }

    /// <summary>Forgets a held button, as when the window lets the pointer go.</summary>
    public void ReleaseButton() => IsButtonHeld = false;

    /// <summary>The game's event for an SDL event, or false for one that the game does not hear.</summary>
    public bool TryTranslate(in SDL_Event sdl, out InputEvent input)
    {
        input = default;
        switch (sdl.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeftMouse(sdl.button):
                IsButtonHeld = true;
                input = InputEvent.Down(Mouse(sdl.button.x, sdl.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsLeftMouse(sdl.button):
                IsButtonHeld = false;
                input = InputEvent.Up(Mouse(sdl.button.x, sdl.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when sdl.motion.which != SDL_TOUCH_MOUSEID:
                input = InputEvent.Move(Mouse(sdl.motion.x, sdl.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var flipped = sdl.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
                input = InputEvent.Wheel(Mouse(sdl.wheel.mouse_x, sdl.wheel.mouse_y),
                    flipped ? -sdl.wheel.y : sdl.wheel.y);
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when Finger is null:
                Finger = sdl.tfinger.fingerID;
                input = InputEvent.Down(Touch(sdl.tfinger));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when Finger == sdl.tfinger.fingerID:
                input = InputEvent.Move(Touch(sdl.tfinger));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when Finger == sdl.tfinger.fingerID:
                Finger = null;
                input = InputEvent.Up(Touch(sdl.tfinger));
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Of(sdl.key.key) is var key and not Key.None
                && (!sdl.key.repeat || Repeats(key)):
                input = InputEvent.Pressed(key);
                return true;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Of(sdl.key.key) is var key and not Key.None:
                input = InputEvent.Released(key);
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when sdl.text.GetText() is { Length: > 0 } text:
                input = InputEvent.Typed(text);
                return true;
            default:
                return false;
        }
    }

    // A touch also arrives as a mouse event, which would press twice.
    private static bool IsLeftMouse(in SDL_MouseButtonEvent button) =>
        button.Button == SDLButton.SDL_BUTTON_LEFT && button.which != SDL_TOUCH_MOUSEID;

    /// <summary>Keys that go on acting while held, as in editing text; the rest act once a press.</summary>
    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private Vector2 Mouse(float x, float y) => new Vector2(x, y) * PixelsPerPoint;

    private Vector2 Touch(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * PixelSize;
}
