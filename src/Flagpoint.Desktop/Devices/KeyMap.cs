/*
 * Translates SDL's scancodes and mouse buttons into the app's Key values for Devices, which feeds
 * the result to the input on both press and release. Whatever has no counterpart becomes Key.None.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Flagpoint.Desktop;

/// <summary>Keys go by their position, so W, A, S and D lie under the same fingers on every layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The three ranges are mapped by offset, so Key must keep its letters, digits and function
    /// keys in SDL's order without gaps. SDL puts 0 after 9: its offset from 1 is 9, so it lands on
    /// Key.Digit1 + 9. Keypad Enter, minus and plus, and the left and right modifiers, share a Key
    /// with their twins.
    /// </summary>
    public static Key Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_MINUS or SDL_SCANCODE_KP_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS or SDL_SCANCODE_KP_PLUS => Key.Plus,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Ctrl,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => Key.None,
    };

    /// <summary>
    /// Buttons beyond these three, such as the side ones, give Key.None.
    /// </summary>
    public static Key Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => Key.None,
    };
}
