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
    int painted;
    bool madeSmallerCopies;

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
    /// <param name="held">The host holds the preparation: what the driver has yet to make, it would make now.</param>
    public void Paint(Gui gui, uint framebuffer, WindowSize size, int scale, bool spread, bool paintedAhead = false,
        bool held = false)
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
        // Under the logo: not in the first frame, which the player waits for, nor while the driver is still being shown
        // the list of first draws, which names the programs for this.
        if (++painted >= 2 && !held && !madeSmallerCopies)
        {
            madeSmallerCopies = true;
            MakeSmallerCopiesOnce();
        }
        context.Flush(submit: true);
        GlLedger.Painting = null;
    }

    /// <summary>
    /// Skia makes a picture's smaller copies the first time that it draws one reduced after drawing it whole, with
    /// programs that it links for the context then, one for each kind of side, odd or even; so a picture is drawn that
    /// way once, out of sight, in a frame that a cover hides, and its sides give all the kinds.
    /// </summary>
    void MakeSmallerCopiesOnce()
    {
        // Neither side a power of two, as a sprite's picture is not, and the same kind of pixels.
        var info = new SKImageInfo(45, 27, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var scratch = SKSurface.Create(context, budgeted: true, info);
        using var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.White);
        using var picture = SKImage.FromBitmap(bitmap);
        scratch.Canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        context.Flush(submit: false);
        scratch.Canvas.DrawImage(picture, SKRect.Create(info.Width / 3f, info.Height / 3f),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        context.Flush(submit: false);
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
