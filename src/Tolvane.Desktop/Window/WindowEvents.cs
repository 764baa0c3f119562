/*
 * Drains SDL's event queue and turns each event into calls on the world's input or app, the
 * presence or the fullscreen switch. Size, density and minimising are read from the window itself
 * once the queue is empty, so they show its latest state. Key events meet the fullscreen switch
 * first and go on through KeyMap only if it declines them.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Passes what happens to the window on to the world, in the order in which it happened.</summary>
sealed unsafe class WindowEvents(GlWindow window, World world, Presence presence)
{
    /// <summary>
    /// Kept between events, because it remembers the switching key until that key comes up.
    /// </summary>
    readonly FullscreenSwitch fullscreen = new(window);

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Deliver(next);

        var (width, height) = window.PixelSize;
        // PixelSize is at least 1 by 1, and several resizes in one queue lead to a single Resize.
        if (width != world.Screen.Width || height != world.Screen.Height) world.Screen.Resize(width, height);
        world.Screen.Dpi = window.Dpi;
        presence.SetMinimised(window.IsMinimised);
    }

    void Deliver(in SDL_Event e)
    {
        var input = world.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                presence.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.ReportLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // At density 2 in a picture 1440 high, point (10, 20) becomes (20.5, 1399.5), the
                // centre of a pixel.
                input.ReportMove(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ToButton(e.button.Button) is { } button:
                // Moving first puts the click where this event says, whatever motion came before.
                input.ReportMove(ToScreen(e.button.x, e.button.y));
                input.ReportButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                FullscreenSwitch.Note(e.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            // The guard itself acts, as it may toggle fullscreen. It must stay above the next
            // case, or the game would see Alt+Enter.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when fullscreen.TakeKey(e.key):
                break;
            // A key whose print KeyMap.From does not know still passes if it lies where a letter
            // or digit does; with neither, it is dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP
                when KeyMap.From(e.key.key) is var key && KeyMap.Place(e.key.scancode, key) is var place and not Key.None:
                // A frame takes one key. Repeats that outran it would go on typing after the key is let go.
                if (!e.key.repeat || !input.HasBacklog) input.ReportKey(key, place, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.ReportText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.ReportComposition(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>From points below the upper left corner to pixels above the lower left one.</summary>
    Vector2 ToScreen(float x, float y) =>
        new(x * window.PixelsPerPoint + 0.5f, window.PixelSize.Height - y * window.PixelsPerPoint - 0.5f);

    static MouseButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };
}
