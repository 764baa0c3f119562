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
        var pixels = ArrayPool<Color32>.Shared.Rent(source.Length);
        for (int i = 0; i < source.Length; i++)
        {
            var (r, g, b, a) = source[i];
            pixels[i] = new(Scale(r, a), Scale(g, a), Scale(b, a), a);
        }
        gl.TexImage2D<Color32>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height,
            0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        ArrayPool<Color32>.Shared.Return(pixels);

        gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(gl, GLEnum.LinearMipmapLinear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
}
