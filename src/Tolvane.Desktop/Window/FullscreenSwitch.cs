using SDL;
using static SDL.SDL_Keycode;

namespace Tolvane.Desktop;

/// <summary>
/// F11 and Alt+Enter switch between the window and the whole of its display. The choice is kept with the preferences,
/// whichever way it was made, so that the next run opens as this one was left.
/// </summary>
sealed class FullscreenSwitch(GlWindow window)
{
    const string PreferenceKey = "desktop.fullscreen";

    // The game never sees the key that switched, down or up, so that Alt+Enter does not also send a form.
    SDL_Keycode held = SDLK_UNKNOWN;

    /// <summary>Before the window first shows. A size on the command line asks for a window of that size.</summary>
    public static void Restore(GlWindow window, LaunchOptions options)
    {
        if (options.Window is null && Device.Prefs.GetInt(PreferenceKey) == 1) window.Fullscreen = true;
    }

    /// <returns>Whether the key was the switch's, which the game is then not to see.</returns>
    public bool TakeKey(in SDL_KeyboardEvent key)
    {
        if (!key.down)
        {
            if (key.key != held) return false;
            held = SDLK_UNKNOWN;
            return true;
        }

        bool switches = key.key == SDLK_F11
            || (key.key is SDLK_RETURN or SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
        if (!switches) return false;
        held = key.key;
        if (!key.repeat) window.Fullscreen = !window.Fullscreen;
        return true;
    }

    /// <summary>The window has entered or left the whole display, by a key or by the system's own button.</summary>
    public static void Note(bool fullscreen) => Device.Prefs.SetInt(PreferenceKey, fullscreen ? 1 : 0);
}
