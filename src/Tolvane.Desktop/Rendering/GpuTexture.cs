using System.Buffers;
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

sealed class GpuTexture(GL gl) : IDisposable
{
    readonly uint handle = gl.GenTexture();
    (int Version, bool Repeats)? uploaded;

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (uploaded == (texture.Version, texture.Repeats)) return;
        uploaded = (texture.Version, texture.Repeats);

        // With alpha multiplied in, filtering cannot bleed the colour of unseen pixels into an edge.
        var source = texture.Pixels;
        var (width, height) = (texture.Width, texture.Height);
        var pixels = ArrayPool<Color32>.Shared.Rent(source.Length);
        var smaller = ArrayPool<Color32>.Shared.Rent(Math.Max(width / 2, 1) * Math.Max(height / 2, 1));
        for (int i = 0; i < source.Length; i++)
        {
            var (r, g, b, a) = source[i];
            pixels[i] = new(Scale(r, a), Scale(g, a), Scale(b, a), a);
        }

        // The smaller levels are made here rather than by the driver: a software one finishes the frame's drawing
        // so far before it makes them, and a match's first frame uploads dozens of pictures.
        for (int level = 0; ; level++)
        {
            gl.TexImage2D<Color32>(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height,
                0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan(0, width * height));
            if (width == 1 && height == 1) break;
            (width, height) = Halve(pixels, width, height, smaller);
            (pixels, smaller) = (smaller, pixels);
        }
        ArrayPool<Color32>.Shared.Return(pixels);
        ArrayPool<Color32>.Shared.Return(smaller);

        SetSampling(gl, GLEnum.LinearMipmapLinear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    /// <summary>The next level down, as the graphics library sizes it: each pixel the mean of up to four.</summary>
    static (int Width, int Height) Halve(Color32[] from, int width, int height, Color32[] to)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        for (int y = 0; y < halfHeight; y++)
        {
            var (row, nextRow) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
            for (int x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                var (a, b, c, d) = (from[row + left], from[row + right], from[nextRow + left], from[nextRow + right]);
                to[y * halfWidth + x] = new(
                    (byte)((a.R + b.R + c.R + d.R + 2) >> 2), (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
                    (byte)((a.B + b.B + c.B + d.B + 2) >> 2), (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
            }
        }
        return (halfWidth, halfHeight);
    }
}
