using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>A native window, hidden at first, with a current OpenGL 3.3 context. It belongs to the main thread.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    static readonly WindowSize Preferred = new(1280, 720);
    static readonly WindowSize Smallest = new(320, 320);

    readonly SDL_GLContextState* context;

    /// <param name="size">Without one the window opens in landscape, fitted to the screen.</param>
    /// <exception cref="DeviceException">There is no display, or it has no OpenGL 3.3.</exception>
    public GlWindow(WindowSize? size = null)
    {
        StartVideo();
        var (width, height) = size ?? FitToScreen();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        Handle = SDL_CreateWindow("Tolvane", width, height, flags);
        if (Handle is not null) context = SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DeviceException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");

        GlLedger.Driver ??= static name => SDL_GL_GetProcAddress(name);
        Gl = GL.GetApi(FindGlFunction);
        SDL_SetWindowMinimumSize(Handle, Math.Min(width, Smallest.Width), Math.Min(height, Smallest.Height));
    }

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a dense screen is larger than the window's in points.</summary>
    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public float Dpi => 96 * SDL_GetWindowDisplayScale(Handle);

    /// <summary>
    /// Borderless over the whole of the display that the window is on, which keeps its mode; off, the window is back
    /// at its size. The system may take a moment to follow.
    /// </summary>
    public bool Fullscreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            if (!SDL_SetWindowFullscreenMode(Handle, null) || !SDL_SetWindowFullscreen(Handle, value))
                Log.Warning($"Could not {(value ? "fill the screen" : "leave the full screen")}: {SDL_GetError()}");
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Frames a second of the screen that the window is on, or 0 if it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    internal SDL_Window* Handle { get; }
    internal float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    public static nint FindGlFunction(string name) => GlLedger.Watch(name, SDL_GL_GetProcAddress(name));

    /// <summary>Asks that <see cref="Present"/> waits for the screen, or not. False if the driver cannot.</summary>
    public bool TrySetVsync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void Show() => SDL_ShowWindow(Handle);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// Runs work on a thread of its own, with an OpenGL context of its own that shares nothing with the window's, on a
    /// hidden window of the same kind, so that what it draws to the screen is drawn into the same formats.
    /// </summary>
    /// <returns>Its disposal stops the work, waits for it and closes its context.</returns>
    public Worker StartWorker(string name, Action<GL, CancellationToken> work) => new(this, name, work);

    public sealed class Worker : IDisposable
    {
        readonly SDL_Window* hidden;
        readonly SDL_GLContextState* own;
        readonly Thread thread;
        readonly CancellationTokenSource stopping = new();

        internal Worker(GlWindow window, string name, Action<GL, CancellationToken> work)
        {
            hidden = SDL_CreateWindow(name, 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (hidden is not null) own = SDL_GL_CreateContext(hidden);
            // Making a context makes it current here.
            SDL_GL_MakeCurrent(window.Handle, window.context);
            if (own is null)
            {
                Log.Warning($"No context for {name}: {SDL_GetError()}");
                thread = new(() => { });
                return;
            }
            var token = stopping.Token;
            void Work()
            {
                try
                {
                    if (!SDL_GL_MakeCurrent(hidden, own)) return;
                    var gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
                    work(gl, token);
                    gl.Finish();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
                finally
                {
                    // The context holds all the code that the driver made for it, which the game has no use for.
                    SDL_GL_MakeCurrent(hidden, null);
                    SDL_GL_DestroyContext(own);
                }
            }
            thread = new(Work) { Name = name, IsBackground = true, Priority = ThreadPriority.BelowNormal };
            thread.Start();
        }

        /// <summary>Its work has neither ended nor failed to begin.</summary>
        public bool IsRunning => thread.IsAlive;

        public void Dispose()
        {
            stopping.Cancel();
            if (thread.ThreadState != ThreadState.Unstarted) thread.Join();
            else if (own is not null) SDL_GL_DestroyContext(own);
            if (hidden is not null) SDL_DestroyWindow(hidden);
            stopping.Dispose();
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Tolvane");

        // The name of the published desktop entry, by which a desktop matches the window to its icon.
        SDL_SetHint(SDL_HINT_APP_ID, "tolvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2, some window managers deliver every click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DeviceException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    static WindowSize FitToScreen()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, 0.9f * Math.Min((float)room.w / Preferred.Width, (float)room.h / Preferred.Height));
        return new((int)(Preferred.Width * scale), (int)(Preferred.Height * scale));
    }
}
