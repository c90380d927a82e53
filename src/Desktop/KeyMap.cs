/*
 * Translates key codes into the game's own keys with a single stateless switch, folding several
 * physical keys into one where the game does not tell them apart.
 */
using Quillmoor.Engine.Input;
using SDL;

namespace Quillmoor.Desktop;

/// <summary>The game's keys by the window library's key codes.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Codes follow the keyboard layout, not the key's position. Left and right variants merge, so
    /// SDLK_RGUI and SDLK_LCTRL both give Key.Control; a code not listed, such as F2, gives
    /// Key.None.
    /// </summary>
    public static Key Of(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI =>
            Key.Control,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_GRAVE => Key.Backquote,
        _ => Key.None,
    };
}
