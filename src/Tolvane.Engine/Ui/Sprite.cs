using System.Diagnostics;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>
/// A picture for the interface. It is made when first needed, and kept as pixels at the sizes at which it is shown,
/// so that it is both sharp and cheap to draw.
/// </summary>
public sealed class Sprite : Asset
{
    const int MostRasters = 8;
    const int LargestSide = 4096;

    static readonly Dictionary<string, Sprite> Icons = [];

    readonly Lazy<Source> source;

    // The most recently used is the last.
    readonly List<SKImage> rasters = [];
    int rasterVersion;

    // How many of the last rasters have been used since DropIdleRasters.
    int inUse;

    Sprite(Func<Source> open) => source = new(open);

    /// <summary>
    /// The most pixels along a side that it is kept at; a larger showing stretches that. For a soft picture, whose
    /// stretching nobody sees, and which would otherwise take long to make at a large size.
    /// </summary>
    public int MostDetail { get; set; } = LargestSide;

    /// <summary>The last frame in which an image painted it, or -1: whether it is on screen now.</summary>
    public long ShownInFrame { get; internal set; } = -1;

    /// <summary>The picture's own size, which also gives its shape.</summary>
    public Vector2 Size => source.Value.Size;

    /// <summary>Of a texture that is still to be drawn on, which there is no need to copy or show.</summary>
    internal bool IsBlank => source.Value.Texture is { IsBlank: true };

    /// <summary>
    /// It has been shown while still blank, as a picture that is made in turn shows until its turn comes: what it comes
    /// to show fills a place that was already there.
    /// </summary>
    public bool ShownBlank { get; internal set; }

    /// <summary>The file of this name in assets/icons, without ".svg". One name is always the same sprite.</summary>
    public static Sprite Icon(string name)
    {
        if (Icons.TryGetValue(name, out var icon) && !icon.IsDestroyed) return icon;
        return Icons[name] = new Sprite(() => ReadIcon(name)) { Name = name };
    }

    public static Sprite FromSvg(string svg) => new(() => ParseSvg(svg));

    /// <summary>Follows later changes of the texture.</summary>
    public static Sprite FromTexture(Texture texture) => FromTexture(() => texture);

    /// <summary>For a texture that is costly to make: the function runs when the sprite is first needed.</summary>
    public static Sprite FromTexture(Func<Texture> make) => new(() => Wrap(make()));

    /// <summary>Drawn by a function on a canvas of this size, y down, which is scaled to whatever size is shown.</summary>
    public static Sprite Painted(float width, float height, Action<SKCanvas> paint) =>
        new(() => new Source(new Vector2(width, height), paint));

    /// <summary>
    /// For a sprite painted by a function whose painting has changed: it is made again where it is next shown. While the
    /// painting under way has no time left to make it, the picture from before stands in.
    /// </summary>
    public void Repaint() => repainted = true;

    bool repainted;

    /// <summary>Draws the picture afresh, stretched over an area: for use inside another picture or a texture.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        int saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        Log.Guard(source.Value.Paint, canvas, this);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The picture at this many pixels, or at a few more if those are at hand. The sprite keeps it. Where it would have
    /// to be made and the interface has no time left for that in this painting, the nearest at hand stands in, if there
    /// is one.
    /// </summary>
    internal SKImage? Raster(int width, int height, Gui gui)
    {
        if (source.Value.Texture is { } texture && texture.Version != rasterVersion)
        {
            DropRasters();
            rasterVersion = texture.Version;
        }

        if (repainted && (rasters.Count == 0 || gui.MayRasterise))
        {
            DropRasters();
            repainted = false;
        }
        else if (repainted) gui.NoteRasterLeft();

        float fit = MathF.Min(1, MostDetail / (float)Math.Max(width, height));
        (width, height) = (Math.Clamp((int)(width * fit), 1, LargestSide), Math.Clamp((int)(height * fit), 1, LargestSide));

        // A graphics driver may make its code anew for a picture that is a power of two on a side, so none is.
        (width, height) = (NotAPowerOfTwo(width), NotAPowerOfTwo(height));
        int index = IndexOfRaster(width, height, slack: 1);

        // So many sizes mean that the size is being animated, and nobody will see that a near one stands in.
        if (index < 0 && rasters.Count == MostRasters) index = IndexOfRaster(width, height, slack: 1.25f);

        if (index < 0 && !gui.MayRasterise)
        {
            gui.NoteRasterLeft();
            return rasters.Count > 0 ? rasters[^1] : null;
        }
        var raster = index < 0 ? Rasterise(width, height, gui) : rasters[index];
        if (index < rasters.Count - inUse) inUse = Math.Min(inUse + 1, MostRasters);
        if (index >= 0) rasters.RemoveAt(index);
        rasters.Add(raster);
        if (rasters.Count > MostRasters)
        {
            rasters[0].Dispose();
            rasters.RemoveAt(0);
        }
        return raster;
    }

    /// <summary>Drops the rasters that have not been asked for since the last call. False if none is left.</summary>
    internal bool DropIdleRasters()
    {
        int idle = rasters.Count - inUse;
        for (int i = 0; i < idle; i++) rasters[i].Dispose();
        rasters.RemoveRange(0, idle);
        inUse = 0;
        return rasters.Count > 0;
    }

    protected override void OnDestroy() => DropRasters();

    static Source ReadIcon(string name)
    {
        try
        {
            return ParseSvg(AssetFiles.ReadText($"icons/{name}.svg").Text);
        }
        catch (Exception exception) when (exception is IOException or System.Xml.XmlException or FormatException)
        {
            Log.Error($"The icon {name} cannot be read: {exception.Message}");
            return new Source(Vector2.One, _ => { });
        }
    }

    static Source ParseSvg(string text)
    {
        var picture = SvgReader.Read(text);
        return new Source(new Vector2(picture.CullRect.Width, picture.CullRect.Height), canvas => canvas.DrawPicture(picture));
    }

    static Source Wrap(Texture texture) => new(new Vector2(texture.Width, texture.Height), canvas =>
    {
        if (texture.IsDestroyed || texture.IsBlank) return;
        using var image = texture.ToImage();
        canvas.DrawImage(image, 0, 0, canvas.TotalMatrix.ScaleX > 1
            ? new SKSamplingOptions(SKCubicResampler.Mitchell)
            : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }, texture);

    static int NotAPowerOfTwo(int side) => int.IsPow2(side) ? NotAPowerOfTwo(side + 1) : side;

    int IndexOfRaster(int width, int height, float slack)
    {
        for (int i = rasters.Count - 1; i >= 0; i--)
        {
            var (w, h) = (rasters[i].Width, rasters[i].Height);
            if (w >= width && h >= height && w <= width * slack && h <= height * slack) return i;
        }
        return -1;
    }

    /// <summary>How many times the picture has been made at a size.</summary>
    internal int RastersMade { get; private set; }

    SKImage Rasterise(int width, int height, Gui gui)
    {
        long start = Stopwatch.GetTimestamp();
        RastersMade++;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Paint(surface.Canvas, SKRect.Create(width, height));
        var raster = surface.Snapshot();
        gui.NoteRasterised(this, width, height, Stopwatch.GetElapsedTime(start));
        return raster;
    }

    void DropRasters()
    {
        foreach (var raster in rasters) raster.Dispose();
        rasters.Clear();
        inUse = 0;
    }

    sealed record Source(Vector2 Size, Action<SKCanvas> Paint, Texture? Texture = null);
}
