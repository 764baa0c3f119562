using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>A picture in memory: straight alpha, rows from the bottom up.</summary>
public sealed class Texture : Asset
{
    Color32[] pixels;
    bool blank;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height) : this(width, height, new Color32[width * height]) { }

    /// <param name="pixels">Kept, not copied.</param>
    public Texture(int width, int height, Color32[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, this.pixels) = (width, height, pixels);
    }

    /// <summary>A white disc that fades out from its middle.</summary>
    public static Texture SoftDisc => field ??= Generate(64, 64, uv =>
        Color.White.WithAlpha(Maths.SmoothStep(1.6f * (0.97f - 2 * Vector2.Distance(uv, new Vector2(0.5f))))));

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it tiles outside 0 to 1, rather than stretching its edges.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>After writing to these, call <see cref="MarkChanged"/>. Empty once destroyed.</summary>
    public Span<Color32> Pixels => pixels;

    /// <summary>Rises with every change, so that whoever keeps a copy knows when to refresh it.</summary>
    public int Version { get; private set; }

    /// <summary>A picture that is still to come, with nothing to show until the first change, which clears it.</summary>
    public bool IsBlank { get => blank; init => blank = value; }

    public Color32 this[int x, int y]
    {
        get => pixels[y * Width + x];
        set
        {
            pixels[y * Width + x] = value;
            MarkChanged();
        }
    }

    /// <summary>Asks a function for the colour at the middle of each pixel, given from (0, 0) to (1, 1).</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                texture[x, y] = (Color32)colorAt(new((x + 0.5f) / width, (y + 0.5f) / height));
        return texture;
    }

    /// <summary>A picture drawn on a transparent canvas, whose origin is the top left as canvases have it.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        texture.Repaint(paint);
        return texture;
    }

    /// <summary>Reads a PNG or JPG file's bytes; null when they hold no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var image = file.IsEmpty ? null : SKImage.FromEncodedData(file);
        if (image is null) return null;
        var texture = new Texture(image.Width, image.Height);
        return texture.Read(image) ? texture : null;
    }

    /// <summary>Turns <see cref="Repeats"/> off, and returns this texture.</summary>
    public Texture Clamped()
    {
        Repeats = false;
        return this;
    }

    /// <summary>Replaces the whole picture, as <see cref="Paint"/> makes one.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Layout.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        Read(image);
    }

    /// <summary>An upright copy for drawing on a canvas or encoding. The caller disposes of it.</summary>
    public SKImage ToImage()
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var upright = pixels.ToArray();
        FlipRows(upright);
        return SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(upright.AsSpan()));
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpg(int quality) => Encode(SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    public void MarkChanged()
    {
        Version++;
        blank = false;
    }

    protected override void OnDestroy() => pixels = [];

    SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    unsafe bool Read(SKImage image)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        fixed (Color32* first = pixels)
            if (!image.ReadPixels(Layout, (nint)first)) return false;
        FlipRows(pixels);
        MarkChanged();
        return true;
    }

    void FlipRows(Span<Color32> rows)
    {
        rows.Reverse();
        for (int y = 0; y < Height; y++) rows.Slice(y * Width, Width).Reverse();
    }
}
