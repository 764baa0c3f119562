using System.Diagnostics;

namespace Tolvane.Desktop;

/// <summary>Draws a world, stage first and user interface on top: into the window, or into the pictures it asks for.</summary>
public sealed class FramePainter : IStageCapture, IDisposable
{
    /// <summary>Seconds.</summary>
    const double SweepInterval = 5;

    readonly GlWindow window;
    readonly World world;
    readonly UiPass ui = new();
    double nextSweep;

    public FramePainter(GlWindow window, World world)
    {
        (this.window, this.world) = (window, world);
        Renderer = new GlRenderer(window.Gl);
        world.Stage.Capture = this;
    }

    public GlRenderer Renderer { get; }

    public void Paint()
    {
        Paint(framebuffer: 0, scale: 1, spread: true);
        if (world.Time.Uptime < nextSweep) return;
        nextSweep = world.Time.Uptime + SweepInterval;
        ui.DropSpares();
    }

    /// <summary>
    /// Lets the menus' painter free all that it keeps for a later frame and can make again, so that what remains on the
    /// graphics card is what is in use.
    /// </summary>
    public void DropUnused() => ui.DropUnused();

    public Texture Frame(int scale = 1)
    {
        var screen = world.Screen;
        scale = Math.Max(Math.Min(scale, WindowSize.MaxSide / Math.Max(screen.Width, screen.Height)), 1);
        using var surface = new GpuSurface(window.Gl, screen.Width * scale, screen.Height * scale, withStencil: true);
        Paint(surface.Area.Framebuffer, scale, spread: false);
        ui.ForgetTarget();
        return surface.Read();
    }

    public Texture View(Camera camera, RenderTarget target) => Renderer.CaptureView(world, camera, target);

    public Texture Model(Node model, ModelShot shot) => Renderer.CaptureModel(model, shot);

    public void Dispose()
    {
        ui.Dispose();
        Renderer.Dispose();
    }

    void Paint(uint framebuffer, int scale, bool spread)
    {
        WindowSize size = new(world.Screen.Width * scale, world.Screen.Height * scale);

        // Into the frame's own target, so that the painter makes what these looks will need when they show, and
        // under all that the frame draws after, which begins by covering the whole of the screen.
        bool ahead = spread && world.Gui.PaintsAhead;
        if (ahead)
            using (GlLedger.Hiding())
            {
                long start = Stopwatch.GetTimestamp();
                ui.Paint(world.Gui, framebuffer, size, scale, spread, paintedAhead: true);
                world.Gui.LastPaintingAhead = Stopwatch.GetElapsedTime(start);
            }
        Renderer.Render(world, size.Width, size.Height, framebuffer, clear: ahead);
        ui.Paint(world.Gui, framebuffer, size, scale, spread);
    }
}
