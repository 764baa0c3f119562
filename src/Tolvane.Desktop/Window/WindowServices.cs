/*
 * Answers the game's requests to the desktop through SDL: clipboard, cursor, text input, key
 * names, links and the window's icon. Pixels for a cursor or icon are first copied by MakeSurface
 * into a surface that its caller destroys after use. Between calls it holds one native cursor,
 * which SetCursor replaces.
 */
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

sealed unsafe class WindowServices(GlWindow window, Presence presence) : IWindowServices
{
    SDL_Cursor* cursor;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool CursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public void StartTextInput(Rect caret)
    {
        // The caret is in pixels from the lower left, while SDL wants points from the upper left:
        // at density 2 in a picture 1440 high, a top edge at 1400 gives y = 20.
        float scale = 1 / window.PixelsPerPoint;
        var area = new SDL_Rect
        {
            x = (int)(caret.X * scale),
            y = (int)((window.PixelSize.Height - caret.Max.Y) * scale),
            w = (int)(caret.Width * scale),
            h = (int)(caret.Height * scale),
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (!SDL_TextInputActive(window.Handle)) SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);

    public string KeyLabel(Key place)
    {
        // On a French layout the place Key.Q reads "A"; a place without a scancode or a name falls
        // back on the enum's own name.
        string? label = KeyMap.ScancodeAt(place) is { } code
            ? SDL_GetKeyName(SDL_GetKeyFromScancode(code, SDL_Keymod.SDL_KMOD_NONE, false))
            : null;
        return string.IsNullOrEmpty(label) ? place.ToString() : label.ToUpperInvariant();
    }

    public void SetCursor(ReadOnlySpan<Color32> pixels, int width, Vector2 hotspot)
    {
        var previous = cursor;
        cursor = pixels.IsEmpty ? null : MakeCursor(pixels, width, hotspot);
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
        // Freed last, once SDL has been given another cursor to show.
        if (previous is not null) SDL_DestroyCursor(previous);
    }

    public void Open(Uri address)
    {
        // Success starts the ten seconds in which losing the focus counts as being away at the
        // link.
        if (SDL_OpenURL(address.AbsoluteUri)) presence.NoteLinkOpened();
        else Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void SetIcon(Texture icon)
    {
        var picture = MakeSurface(icon.Pixels, icon.Width);
        SDL_SetWindowIcon(window.Handle, picture);
        SDL_DestroySurface(picture);
    }

    static SDL_Cursor* MakeCursor(ReadOnlySpan<Color32> pixels, int width, Vector2 hotspot)
    {
        var picture = MakeSurface(pixels, width);
        var made = SDL_CreateColorCursor(picture, (int)hotspot.X, (int)hotspot.Y);
        SDL_DestroySurface(picture);
        return made;
    }

    /// <summary>An upright copy, which the caller destroys.</summary>
    static SDL_Surface* MakeSurface(ReadOnlySpan<Color32> pixels, int width)
    {
        // The height follows from the length, so the width must not be zero: 1024 pixels at width
        // 32 make 32 rows.
        var picture = SDL_CreateSurface(width, pixels.Length / width, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        pixels.CopyTo(new Span<Color32>((void*)picture->pixels, pixels.Length));
        SDL_FlipSurface(picture, SDL_FlipMode.SDL_FLIP_VERTICAL);
        return picture;
    }
}
