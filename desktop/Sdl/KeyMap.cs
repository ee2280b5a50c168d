using Kelmo.Platform;
using static SDL.SDL_Scancode;
using Scancode = SDL.SDL_Scancode;

namespace Kelmo.Desktop;

/// <summary>SDL's physical key codes to the game's keys (by place on a US layout, whatever the layout).</summary>
public static class KeyMap
{
    /// <summary>The game's key for a scancode, or <see cref="Key.None"/> for a key the game ignores.</summary>
    public static Key ToKey(Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        // SDL puts 1..9 before 0, the game counts from 0.
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Alpha1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Alpha0,
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_RETURN2 => Key.Return,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.Equals,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_SLASH => Key.Slash,
        SDL_SCANCODE_SEMICOLON => Key.Semicolon,
        SDL_SCANCODE_APOSTROPHE => Key.Quote,
        SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
        SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
        SDL_SCANCODE_BACKSLASH => Key.Backslash,
        SDL_SCANCODE_GRAVE => Key.BackQuote,
        _ => Key.None,
    };

    /// <summary>The game's mouse button for SDL's button number, or null for extra buttons.</summary>
    public static MouseButton? ToButton(byte sdlButton) => sdlButton switch
    {
        (byte)SDL.SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        (byte)SDL.SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        (byte)SDL.SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };
}
