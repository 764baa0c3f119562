using Silk.NET.OpenGL;

namespace Tolvane.Desktop.Tests;

/// <summary>A world with the real renderer, in this process, and a camera that looks straight down on the origin.</summary>
sealed class Studio : TestWorld
{
    const int Side = 160;

    readonly VirtualScreen screen = new(new(Side, Side));
    readonly GlWindow window;
    readonly FramePainter painter;

    public Studio()
    {
        // The X library reads the process's own environment, which .NET's copy of it does not reach.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        window = new GlWindow(screen.Size);
        painter = new FramePainter(window, World);
        Screen.Resize(Side, Side);
        new Node("Camera", Camera) { LocalPosition = new(0, 10, 0), LocalEuler = new(90, 0, 0) }.Spawn();
    }

    public Camera Camera { get; } = new() { Backdrop = Backdrop.Color };
    public GlRenderer Renderer => painter.Renderer;
    public GL Gl => window.Gl;
    public Stage Stage => World.Stage;

    /// <summary>Draws a frame, and gives the colour at which a point of the world appears in it.</summary>
    public Color32 At(float x, float y, float z)
    {
        var pixel = Camera.WorldToScreen(new(x, y, z));
        return Stage.Capture.Frame()[(int)pixel.X, (int)pixel.Y];
    }

    public void Draw() => Renderer.Render(World, Side, Side);

    /// <summary>Paints a frame as the window gets it, and gives the colour of a pixel from the lower left.</summary>
    public Color32 PaintWindow(int x, int y)
    {
        painter.Paint();
        Span<byte> pixel = stackalloc byte[4];
        Gl.ReadPixels(x, y, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        return new(pixel[0], pixel[1], pixel[2]);
    }

    public override void Dispose()
    {
        var error = window.Gl.GetError();
        painter.Dispose();
        window.Dispose();
        screen.Dispose();
        base.Dispose();
        Assert.Equal(GLEnum.NoError, error);
    }
}
