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

    public void SetCursor(ReadOnlySpan<Color32> pixels, int width, Vector2 hotspot)
    {
        var previous = cursor;
        cursor = pixels.IsEmpty ? null : MakeCursor(pixels.ToArray(), width, hotspot);
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
        if (previous is not null) SDL_DestroyCursor(previous);
    }

    public void OpenLink(string url)
    {
        if (SDL_OpenURL(url)) presence.NoteLinkOpened();
        else Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    static SDL_Cursor* MakeCursor(Color32[] pixels, int width, Vector2 hotspot)
    {
        fixed (Color32* first = pixels)
        {
            var picture = SDL_CreateSurfaceFrom(
                width, pixels.Length / width, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, width * sizeof(Color32));
            SDL_FlipSurface(picture, SDL_FlipMode.SDL_FLIP_VERTICAL);
            var made = SDL_CreateColorCursor(picture, (int)hotspot.X, (int)hotspot.Y);
            SDL_DestroySurface(picture);
            return made;
        }
    }
}
