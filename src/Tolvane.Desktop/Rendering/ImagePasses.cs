using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>Carries out what image effects ask for.</summary>
sealed class ImagePasses(GL gl, GpuCache cache) : IImagePasses, IDisposable
{
    readonly uint noVertices = gl.GenVertexArray();
    readonly GlProgram?[] programs = new GlProgram?[Enum.GetValues<BloomPass>().Length];

    /// <summary>What is drawn on this target lands in this area instead, which saves a last copy.</summary>
    public (RenderTarget? Target, PixelArea Area) Redirect { get; set; }

    public bool Supports(BloomMaterial material) => !material.IsDestroyed;

    public void Copy(RenderTarget source, RenderTarget destination) => Copy(cache.Get(source), AreaOf(destination));

    /// <summary>
    /// Copies a picture, scaled to fit, or resolves a multisampled one of the same size. It is drawn rather than
    /// copied by the driver, which makes its code for copies between surfaces anew in every process: on an empty
    /// cache and a full one alike, its first resolve took 86-122 ms and its first copy to the screen about 35.
    /// </summary>
    public void Copy(GpuSurface source, PixelArea destination)
    {
        source.BindPicture(GlProgram.PictureUnit);
        destination.Bind(gl);
        var program = source.SampleCount > 0
            ? resolving ??= new(gl, "image.vert", "copy.frag", $"SAMPLES {source.SampleCount}")
            : copying ??= new(gl, "image.vert", "copy.frag");
        program.Use();
        DrawOver();
    }

    GlProgram? copying, resolving;

    public void Draw(RenderTarget source, RenderTarget destination, BloomMaterial material, BloomPass pass)
    {
        // Making a surface disturbs the bindings, so all are found before any is bound.
        var (picture, glow, area) = (cache.Get(source), cache.Get(material.Glow ?? source), AreaOf(destination));
        picture.BindPicture(GlProgram.PictureUnit);
        if (pass == BloomPass.Combine) glow.BindPicture(GlProgram.GlowUnit);
        area.Bind(gl);

        var program = programs[(int)pass] ??= new(gl, "image.vert", "bloom.frag", pass.ToString().ToUpperInvariant());
        program.Use();
        program.Set("parameter", material.Parameter);
        program.Set("offsetsA", material.OffsetsA);
        program.Set("offsetsB", material.OffsetsB);
        DrawOver();
    }

    // One triangle over the whole of the bound area, replacing what is there.
    void DrawOver()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        foreach (var program in programs) program?.Dispose();
        copying?.Dispose();
        resolving?.Dispose();
    }

    PixelArea AreaOf(RenderTarget target) => target == Redirect.Target ? Redirect.Area : cache.Get(target).Area;
}
