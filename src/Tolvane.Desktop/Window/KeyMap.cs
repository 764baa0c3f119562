using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Scancode;

namespace Tolvane.Desktop;

/// <summary>
/// Keys go by what is printed on them, so that Ctrl+V is where the player's layout has it. Their places go by the US
/// layout, so that keys chosen for where they lie, as for walking, stay together on any keyboard.
/// </summary>
static class KeyMap
{
    /// <summary>Letters and digits by place; the other keys lie alike on the layouts that matter here.</summary>
    public static Key Place(SDL_Scancode code, Key key) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (int)(code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (int)(code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        _ => key,
    };

    /// <summary>The physical key in a place, where <see cref="Place"/> knows it.</summary>
    public static SDL_Scancode? ScancodeAt(Key place) => place switch
    {
        >= Key.A and <= Key.Z => SDL_SCANCODE_A + (int)(place - Key.A),
        >= Key.Digit1 and <= Key.Digit9 => SDL_SCANCODE_1 + (int)(place - Key.Digit1),
        Key.Digit0 => SDL_SCANCODE_0,
        _ => null,
    };

    public static Key From(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_EQUALS => Key.Equals,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        SDLK_SLASH => Key.Slash,
        SDLK_BACKSLASH => Key.Backslash,
        SDLK_SEMICOLON => Key.Semicolon,
        SDLK_APOSTROPHE => Key.Quote,
        SDLK_GRAVE => Key.Backquote,
        SDLK_LEFTBRACKET => Key.LeftBracket,
        SDLK_RIGHTBRACKET => Key.RightBracket,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_LGUI or SDLK_RGUI => Key.Command,
        _ => Key.None,
    };
}
