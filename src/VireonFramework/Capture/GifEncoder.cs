using System.Runtime.InteropServices;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Advanced;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing;
using SixLabors.ImageSharp.Processing.Processors.Quantization;

namespace Vireon;

/// <summary>A copy of a picture that a worker may read. Rows run from the bottom up.</summary>
public sealed record GifFrame(int Width, int Height, Color32[] Pixels)
{
    public static GifFrame CopyOf(Texture texture) => new(texture.Width, texture.Height, texture.Pixels.ToArray());
}

/// <summary>
/// Writes an animated GIF89a file a frame at a time, so that its user can show progress and stop early. Each frame
/// is opaque and has 256 colours of its own.
/// </summary>
/// <param name="repeat">How often it plays again; 0 is for ever.</param>
/// <param name="quality">The colours are chosen from one pixel in so many, 1 to 100.</param>
public sealed class GifEncoder(string path, int repeat, int quality) : IDisposable
{
    const int PaletteSize = 256;
    const int FewestSamples = 4096;
    const byte Extension = 0x21, Descriptor = 0x2C, Trailer = 0x3B;

    readonly BinaryWriter file = new(File.Create(path));
    (int Width, int Height)? size;

    /// <summary>The first frame sets the size; later ones are scaled to it.</summary>
    /// <param name="delay">Hundredths of a second for which it shows.</param>
    public void AddFrame(GifFrame frame, int delay)
    {
        var (width, height) = size ??= WriteHeader(frame.Width, frame.Height);
        Color32[] opaque = [.. frame.Pixels.Select(pixel => pixel with { A = byte.MaxValue })];
        using var image = Load(opaque, frame.Width);
        using var samples = Load(Sample(opaque), width: 1);
        if (image.Width != width || image.Height != height) image.Mutate(picture => picture.Resize(width, height));

        using var quantizer = KnownQuantizers.Octree.CreatePixelSpecificQuantizer<Rgba32>(image.GetConfiguration());
        quantizer.BuildPaletteAndQuantizeFrame(samples.Frames.RootFrame, samples.Bounds()).Dispose();
        using var indexed = quantizer.QuantizeFrame(image.Frames.RootFrame, image.Bounds());

        // The frame's timing; the 4 among its flags leaves it in place until the next one covers it.
        file.Write([Extension, 0xF9, 4, 4]);
        WriteShorts(Math.Clamp(delay, 0, ushort.MaxValue), 0);

        // Its place, and the flags for a palette of its own with 256 entries.
        file.Write(Descriptor);
        WriteShorts(0, 0, width, height);
        file.Write((byte)0x87);
        foreach (var color in indexed.Palette.Span) file.Write([color.R, color.G, color.B]);
        file.Write(new byte[3 * (PaletteSize - indexed.Palette.Length)]);

        var packer = new LzwPacker(file);
        for (int y = height - 1; y >= 0; y--) packer.Add(indexed.DangerousGetRowSpan(y));
        packer.Finish();
    }

    /// <summary>Completes and closes the file.</summary>
    public void Finish()
    {
        size ??= WriteHeader(1, 1);
        file.Write(Trailer);
        Dispose();
    }

    public void Dispose() => file.Dispose();

    static Image<Rgba32> Load(Color32[] pixels, int width) =>
        SixLabors.ImageSharp.Image.LoadPixelData<Rgba32>(MemoryMarshal.AsBytes(pixels.AsSpan()), width, pixels.Length / width);

    Color32[] Sample(Color32[] pixels)
    {
        int stride = Math.Clamp(Math.Min(quality, pixels.Length / FewestSamples), 1, 100);

        // Anywhere within each stride: at a fixed place, a width that it divides would show the same few columns.
        var scatter = new Dice(0);
        return [.. Enumerable.Range(0, pixels.Length / stride).Select(i => pixels[i * stride + scatter.Range(0, stride)])];
    }

    (int, int) WriteHeader(int width, int height)
    {
        file.Write("GIF89a"u8);
        WriteShorts(width, height);
        file.Write([0x70, 0, 0]);

        // The block by which every decoder knows how often to repeat.
        file.Write([Extension, 0xFF, 11, .. "NETSCAPE2.0"u8, 3, 1]);
        WriteShorts(repeat);
        file.Write((byte)0);
        return (width, height);
    }

    void WriteShorts(params ReadOnlySpan<int> values)
    {
        foreach (int value in values) file.Write(checked((ushort)value));
    }
}
