using SDL;
using static SDL.SDL_Scancode;

namespace Vorn.Desktop;

/// <summary>Keys go by their place on the keyboard, so that W A S D is the same four keys in any layout.</summary>
static class KeyMap
{
    public static Key? Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_4 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_SCANCODE_KP_1 => Key.Keypad1,
        SDL_SCANCODE_KP_2 => Key.Keypad2,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_F1 => Key.F1,
        SDL_SCANCODE_F11 => Key.F11,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        _ => null,
    };
}
