using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tolvane.Desktop;

/// <summary>Paints the user interface over whatever a framebuffer holds, on the window's own GL context.</summary>
sealed class UiPass : IDisposable
{
    const int StencilBits = 8;

    /// <summary>A screen of text fills a small part of this, and Skia adds pages if it must.</summary>
    const int GlyphPageBytes = 2 << 20;

    readonly GRGlInterface functions;
    readonly GRContext context;
    (uint Framebuffer, WindowSize Size) target;
    SKSurface? surface;

    public UiPass()
    {
        // GLX hands out an address for any name at all, and Skia would go on to call the EGL ones.
        functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindGlFunction(name));
        context = GRContext.CreateGl(functions, new GRContextOptions
        {
            GlyphCacheTextureMaximumBytes = GlyphPageBytes,
            // With programs of the painter's own, which the driver keeps on disk and the list of first draws names,
            // rather than the driver's, which it makes anew in every process at a cost of a couple of hundred ms.
            DoManualMipmapping = true,
        })
            ?? throw new DeviceException("The graphics driver lacks OpenGL functions that the menus need.");
    }

    /// <param name="spread">See <see cref="Gui.Paint"/>.</param>
    /// <param name="paintedAhead">See <see cref="Gui.Paint"/>.</param>
    public void Paint(Gui gui, uint framebuffer, WindowSize size, int scale, bool spread, bool paintedAhead = false)
    {
        // The renderer has changed GL state that Skia believes it knows.
        context.ResetContext();
        if (surface is null || target != (framebuffer, size)) Retarget(framebuffer, size);

        var canvas = surface!.Canvas;
        canvas.RestoreToCount(1);
        canvas.SetMatrix(SKMatrix.CreateScale(scale, scale));
        if (GlLedger.NamesGraphics) Graphic.AfterPainting = graphic =>
        {
            // What the painter holds back is drawn now, and the ledger takes the graphic for whatever came before.
            GlLedger.Painting = NameOf(graphic.Node);
            context.Flush(submit: false);
        };
        gui.Paint(canvas, spread, paintedAhead);
        context.Flush(submit: true);
        GlLedger.Painting = null;
    }

    static string NameOf(Node node) => node.Parent is { } parent ? $"{NameOf(parent)}/{node.Name}" : node.Name;

    /// <summary>Frees the textures and buffers that Skia keeps in case it needs their like again, up to 256 MiB.</summary>
    public void DropSpares() => context.PurgeUnlockedResources(scratchResourcesOnly: true);

    /// <summary>Frees whatever Skia keeps that no picture holds, such as the pages of a path's or a blur's mask.</summary>
    public void DropUnused() => context.PurgeUnlockedResources(scratchResourcesOnly: false);

    /// <summary>For when the framebuffer that was painted last is about to go.</summary>
    public void ForgetTarget()
    {
        surface?.Dispose();
        surface = null;
    }

    public void Dispose()
    {
        ForgetTarget();
        context.Dispose();
        functions.Dispose();
    }

    void Retarget(uint framebuffer, WindowSize size)
    {
        ForgetTarget();
        target = (framebuffer, size);
        using var wrapped = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8));
        surface = SKSurface.Create(context, wrapped, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
