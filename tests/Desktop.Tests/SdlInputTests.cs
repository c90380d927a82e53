/*
 * Feeds hand-built SDL events to SdlInput and checks the game input that comes out, or null where
 * an event gives none. Button and Finger build events, and Translate passes them on. Mouse
 * positions are scaled by PixelsPerPoint, finger positions by PixelSize. The input remembers what
 * is held down, so the order of events within a test matters.
 */
using Quillmoor.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Tests;

public sealed unsafe class SdlInputTests
{
    private const float PixelsPerPoint = 2;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no held button or finger carries
    /// over.
    /// </summary>
    private readonly SdlInput _input = new() { PixelsPerPoint = PixelsPerPoint, PixelSize = new Vector2(1080, 1920) };

    [Fact]
    public void The_left_button_is_the_pointer_in_pixels_and_held_until_released()
    {
        Assert.Null(Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT, 5, 5)));
        Assert.Equal(InputEvent.Down(new Vector2(20, 60)),
            Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT, 10, 30)));
        Assert.True(_input.IsButtonHeld);

        // A held pointer may leave the window: x of -4 becomes -8 and is not clamped to 0.
        var motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = -4, y = 7 };
        Assert.Equal(InputEvent.Move(new Vector2(-8, 14)), Translate(new SDL_Event { motion = motion }));
        Assert.Equal(InputEvent.Up(new Vector2(-8, 14)),
            Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_LEFT, -4, 7)));
        Assert.False(_input.IsButtonHeld);
    }

    [Fact]
    public void A_touch_is_the_pointer_once_whichever_fingers_follow()
    {
        var fromTouch = Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT, 1, 1);
        // SDL marks mouse events it makes up from touches with this id; letting them through would
        // report one touch twice.
        fromTouch.button.which = SDL_TOUCH_MOUSEID;
        Assert.Null(Translate(fromTouch));

        // Finger positions are fractions of the window: 0.5 of 1080 is 540, and 0.25 of 1920 is
        // 480.
        Assert.Equal(InputEvent.Down(new Vector2(540, 480)),
            Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 0.5f, 0.25f)));
        // While finger 1 is the pointer, finger 2 can neither press nor, by lifting, release it.
        Assert.Null(Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 0.1f, 0.1f)));
        Assert.Null(Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 2, 0.1f, 0.1f)));
        Assert.Equal(InputEvent.Move(new Vector2(0, 1920)),
            Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 1, x: 0, y: 1)));
        // A cancelled touch must end as a release, or the pointer would stay down.
        Assert.Equal(InputEvent.Up(new Vector2(1080, 0)),
            Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 1, x: 1, y: 0)));
        // With finger 1 gone, the finger ignored before can become the pointer.
        Assert.NotNull(Translate(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 0.1f, 0.1f)));
    }

    [Theory]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL, 1.5f)]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED, -1.5f)]
    public void The_wheel_scrolls_away_from_the_player_whatever_the_system_setting(
        SDL_MouseWheelDirection direction, float scroll)
    {
        var wheel = new SDL_Event
        {
            wheel = new SDL_MouseWheelEvent
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL,
                y = 1.5f,
                direction = direction,
                mouse_x = 3,
                mouse_y = 4,
            },
        };

        // Only the flipped direction negates the scroll; the position is doubled like any mouse
        // position, 3 and 4 to 6 and 8.
        Assert.Equal(InputEvent.Wheel(new Vector2(6, 8), scroll), Translate(wheel));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, false, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, true, Key.None)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, true, Key.Backspace)]
    [InlineData(SDL_Keycode.SDLK_RCTRL, false, Key.Control)]
    [InlineData(SDL_Keycode.SDLK_F12, false, Key.None)]
    public void Keys_map_to_the_game_and_only_editing_keys_repeat(SDL_Keycode code, bool repeat, Key expected)
    {
        var press = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code, repeat = repeat };

        var translated = Translate(new SDL_Event { key = press });

        // Key.None in a row stands for no event at all, as for a repeated Escape or an unmapped
        // F12.
        Assert.Equal(expected == Key.None ? null : InputEvent.Pressed(expected), translated);
    }

    [Fact]
    public void Typed_text_arrives_whole()
    {
        // SDL passes text as a pointer to UTF-8 ending in a zero byte, so the bytes must stay
        // pinned until Translate has read them. The é takes two bytes, which catches reading byte
        // by byte.
        fixed (byte* text = "Ré\0"u8)
        {
            var typed = new SDL_TextInputEvent { type = SDL_EventType.SDL_EVENT_TEXT_INPUT, text = text };

            Assert.Equal("Ré", Translate(new SDL_Event { text = typed })?.Text);
        }
    }

    private static SDL_Event Button(SDL_EventType type, SDLButton button, float x, float y) =>
        new() { button = new SDL_MouseButtonEvent { type = type, button = (byte)button, x = x, y = y } };

    private static SDL_Event Finger(SDL_EventType type, ulong finger, float x, float y) =>
        new() { tfinger = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };

    /// <summary>
    /// Turns the try pattern into a nullable, so one assertion covers both whether an event came
    /// and what it was.
    /// </summary>
    private InputEvent? Translate(SDL_Event sdl) => _input.TryTranslate(in sdl, out var input) ? input : null;
}
