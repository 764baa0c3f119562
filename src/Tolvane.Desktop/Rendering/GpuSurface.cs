using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>A rectangle of a framebuffer.</summary>
readonly record struct PixelArea(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>Confines all drawing and clearing to it.</summary>
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Shares a pixel with the other, on whichever surfaces.</summary>
    public bool Meets(PixelArea other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>The least area that holds both.</summary>
    public PixelArea Joined(PixelArea other)
    {
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return this with
        {
            X = x,
            Y = y,
            Width = Math.Max(X + Width, other.X + other.Width) - x,
            Height = Math.Max(Y + Height, other.Y + other.Height) - y,
        };
    }

    /// <summary>The part of it inside the other, which may be empty.</summary>
    public PixelArea Within(PixelArea other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return this with
        {
            X = x,
            Y = y,
            Width = Math.Max(Math.Min(X + Width, other.X + other.Width) - x, 0),
            Height = Math.Max(Math.Min(Y + Height, other.Y + other.Height) - y, 0),
        };
    }

    /// <summary>Leaves the destination bound.</summary>
    public void CopyTo(GL gl, PixelArea to, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        to.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(X, Y, X + Width, Y + Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height, what,
            Size == to.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }
}

/// <summary>An off-screen picture. A multisampled one can only be resolved, not read.</summary>
sealed unsafe class GpuSurface : IDisposable
{
    readonly GL gl;
    readonly uint texture, samples;
    uint depth;

    public GpuSurface(GL gl, int width, int height, int sampleCount = 0, bool withStencil = false)
    {
        this.gl = gl;
        Area = new(gl.GenFramebuffer(), 0, 0, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Area.Framebuffer);
        if (withStencil) depth = Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, sampleCount);
        else if (sampleCount > 0) depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, sampleCount);
        if (sampleCount > 0)
        {
            // A texture rather than a buffer, so that it is resolved by a program of ours, whose code the driver keeps
            // on disk, rather than copied by the driver, which makes its code for that anew in every process.
            samples = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2DMultisample, samples);
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, (uint)sampleCount, InternalFormat.Rgba8,
                (uint)width, (uint)height, fixedsamplelocations: true);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2DMultisample, samples, 0);
            SampleCount = sampleCount;
            return;
        }

        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
    }

    public PixelArea Area { get; }

    /// <summary>Of a multisampled one; 0 for one sample a pixel.</summary>
    public int SampleCount { get; }

    /// <summary>For drawing a scene. A surface that pictures only pass through is spared the depth buffer.</summary>
    public PixelArea AreaWithDepth()
    {
        if (depth != 0) return Area;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Area.Framebuffer);
        depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, sampleCount: 0);
        return Area;
    }

    /// <summary>Binds its picture, or its samples, to a texture unit.</summary>
    public void BindPicture(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (SampleCount > 0) gl.BindTexture(TextureTarget.Texture2DMultisample, samples);
        else gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public Texture Read()
    {
        var picture = new Texture(Area.Width, Area.Height) { Repeats = false };
        Area.Bind(gl);
        gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        foreach (ref var pixel in picture.Pixels)
            if (pixel is (var r, var g, var b, > 0 and < 255 and var a)) pixel = new(Straight(r, a), Straight(g, a), Straight(b, a), a);
        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Area.Framebuffer);
        gl.DeleteTexture(texture);
        gl.DeleteTexture(samples);
        gl.DeleteRenderbuffer(depth);
    }

    static byte Straight(byte channel, byte alpha) => (byte)Math.Min(channel * 255 / alpha, 255);

    uint Attach(GLEnum role, GLEnum format, int sampleCount)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)sampleCount, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, role, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
