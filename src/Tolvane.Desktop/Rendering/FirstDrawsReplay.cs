using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>
/// Draws each of a list of <see cref="FirstDraws"/> once, on a context of its own and into surfaces of a few pixels,
/// with the same programs, formats and state. What it draws is thrown away: it is drawn so that the graphics driver
/// makes its code for each combination, and keeps it in its cache on disk, before the game first asks for it.
/// </summary>
public sealed unsafe class FirstDrawsReplay(GL gl) : IDisposable
{
    const int Side = 8, ZeroBytes = 1 << 16, UniformBindings = 8, Repointings = 4;

    readonly HashSet<string> failed = [];
    readonly Dictionary<string, uint> surfaces = [], textures = [];
    readonly HashSet<string> repointed = [];
    readonly List<uint> renderbuffers = [], framebuffers = [], textureNames = [], vertexBuffers = [];
    uint zeros;

    /// <summary>
    /// Draws that took this long had their code made rather than found in the driver's cache. On a machine where a
    /// launch took 2-4 s to show the list, draws whose code was made took 67 ms at the median and four in five of
    /// them over 30 ms; loaded from the cache, 12 ms at the median and one in twenty over 30 ms, since loading is no
    /// quick thing either, with three workers at it.
    /// </summary>
    static readonly TimeSpan MadeAnew = TimeSpan.FromMilliseconds(30);

    /// <summary>Drawn, and not drawn because the driver refused something of it.</summary>
    public int Drawn { get; private set; }
    public int Refused { get; private set; }

    /// <summary>
    /// Replays the shipped list on workers of the window's, until it is done or they are stopped: one for every four
    /// cores, up to four, since a driver makes its code on one core for each context. Each takes the next draw not yet
    /// taken, so that what comes first is ready soonest and none waits for another's slow draws.
    /// </summary>
    public static Workers Start(GlWindow window)
    {
        var list = FirstDraws.Shipped;
        var shown = new Progress();
        if (list.Draws.Length == 0) return new([], shown);
        int count = Math.Clamp(Environment.ProcessorCount / 4, 1, 4), drawn = 0, refused = 0, left = count, taken = -1;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        return new([.. Enumerable.Range(0, count).Select(worker => window.StartWorker($"first draws {worker + 1}",
            (gl, stop) =>
            {
                using var replay = new FirstDrawsReplay(gl) { Shown = shown };
                replay.Replay(list, stop, () => Interlocked.Increment(ref taken));
                gl.Finish();
                Interlocked.Add(ref drawn, replay.Drawn);
                Interlocked.Add(ref refused, replay.Refused);
                if (Interlocked.Decrement(ref left) > 0) return;
                Log.Info($"The driver was shown {drawn} of the game's {list.Draws.Length} first draws" +
                    $"{(refused > 0 ? $", and refused {refused}" : "")}, in " +
                    $"{System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds:0.0} s.");
            }))], shown);
    }

    /// <summary>The workers of a replay, and what they have found so far.</summary>
    public sealed class Workers(GlWindow.Worker[] workers, Progress shown) : IDisposable
    {
        /// <summary>Draws that the first few tell a warm cache by.</summary>
        const int Probe = 8;

        /// <summary>
        /// Past this part of their draws made anew, as far as their time tells, the workers are making the code: nearly
        /// all are on a cold cache, and a few on a warm one, whose loads a busy machine slows past the mark.
        /// </summary>
        const double Making = 1 / 3.0;

        /// <summary>Past this, the game goes on whatever the workers are doing, lest a stuck driver hold it up.</summary>
        static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);

        readonly long start = System.Diagnostics.Stopwatch.GetTimestamp();

        /// <summary>
        /// The workers are making the driver's code, or have not yet drawn enough to tell whether they will: on a cache
        /// that holds it all they only load it, which is quick. Whatever the game first drew meanwhile it would make
        /// itself, on its own thread and at a frame's cost, and every later draw of the same program after it, since
        /// the driver then names that program's code otherwise (see <see cref="DrawOnce"/>).
        /// </summary>
        public bool IsMakingCode =>
            Array.Exists(workers, worker => worker.IsRunning) &&
            (shown.Drawn < Probe || shown.MadeAnew > Making * shown.Drawn) &&
            System.Diagnostics.Stopwatch.GetElapsedTime(start) < Longest;

        public void Dispose()
        {
            foreach (var worker in workers) worker.Dispose();
        }
    }

    /// <summary>What the workers have drawn between them.</summary>
    public sealed class Progress
    {
        int drawn, madeAnew;
        public int Drawn => Volatile.Read(ref drawn);
        public int MadeAnew => Volatile.Read(ref madeAnew);

        internal void Add(bool made)
        {
            Interlocked.Increment(ref drawn);
            if (made) Interlocked.Increment(ref madeAnew);
        }
    }

    Progress? Shown { get; init; }

    /// <param name="next">The place in the list of the next draw to make, for workers that share a list.</param>
    public void Replay(FirstDraws list, CancellationToken stop, Func<int>? next = null)
    {
        int place = -1;
        next ??= () => ++place;
        var recipes = list.Programs.ToDictionary(program => program.Name);
        zeros = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, zeros);
        gl.BufferData(BufferTargetARB.ArrayBuffer, ZeroBytes, null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.UniformBuffer, zeros);
        for (uint i = 0; i < UniformBindings; i++) gl.BindBufferBase(BufferTargetARB.UniformBuffer, i, zeros);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, Side, Side);

        for (int at = next(); at < list.Draws.Length; at = next())
        {
            if (stop.IsCancellationRequested) return;
            var draw = list.Draws[at];
            while (gl.GetError() != GLEnum.NoError) { }
            long begun = System.Diagnostics.Stopwatch.GetTimestamp();
            bool drawn = draw.Blit is { } blit ? Blit(draw.Target, blit)
                : draw.Program is { } name && recipes.TryGetValue(name, out var program) && Draw(draw, program);
            if (drawn && gl.GetError() == GLEnum.NoError) Drawn++;
            else Refused++;
            Shown?.Add(System.Diagnostics.Stopwatch.GetElapsedTime(begun) >= MadeAnew);
        }
    }

    bool Draw(DrawRecipe draw, ProgramRecipe recipe)
    {
        if (failed.Contains(recipe.Name)) return false;
        if (!Bind(GLEnum.DrawFramebuffer, draw.Target)) return false;
        gl.Viewport(0, 0, Side, Side);

        Set(EnableCap.Blend, draw.Blend is not null);
        if (draw.Blend is [var srcRgb, var dstRgb, var srcAlpha, var dstAlpha, var rgb, var alpha])
        {
            gl.BlendFuncSeparate((GLEnum)srcRgb, (GLEnum)dstRgb, (GLEnum)srcAlpha, (GLEnum)dstAlpha);
            gl.BlendEquationSeparate((GLEnum)rgb, (GLEnum)alpha);
        }
        var mask = draw.ColourMask;
        gl.ColorMask(mask[0], mask[1], mask[2], mask[3]);
        Set(EnableCap.DepthTest, draw.DepthFunc is not null);
        if (draw.DepthFunc is { } depth) gl.DepthFunc((GLEnum)depth);
        gl.DepthMask(draw.DepthWritten);
        Set(EnableCap.StencilTest, draw.Stencil is not null);
        if (draw.Stencil is [var front, var back])
            foreach (var (face, stencil) in new[] { (GLEnum.Front, front), (GLEnum.Back, back) })
            {
                gl.StencilFuncSeparate(face, (GLEnum)stencil.Func, stencil.Reference, stencil.ValueMask);
                gl.StencilMaskSeparate(face, stencil.WriteMask);
                gl.StencilOpSeparate(face, (GLEnum)stencil.Ops[0], (GLEnum)stencil.Ops[1], (GLEnum)stencil.Ops[2]);
            }
        Set(EnableCap.CullFace, draw.Cull is not null);
        if (draw.Cull is { } cull) gl.CullFace((GLEnum)cull);
        gl.FrontFace((GLEnum)draw.FrontFace);
        Set(EnableCap.PolygonOffsetFill, draw.PolygonOffset is not null);
        if (draw.PolygonOffset is [var factor, var units]) gl.PolygonOffset(factor, units);
        Set(EnableCap.SampleAlphaToCoverage, draw.AlphaToCoverage);
        Set(EnableCap.FramebufferSrgb, draw.Srgb);
        Set(EnableCap.Multisample, draw.Multisample);
        foreach (uint capability in DrawRecipe.Switches) Set((EnableCap)capability, draw.On.Contains(capability));
        gl.ProvokingVertex((GLEnum)draw.ProvokingVertex);

        foreach (var texture in draw.Textures)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + texture.Unit);
            gl.BindSampler((uint)texture.Unit, 0);
            if (Texture(texture) is not { } name) return false;
            gl.BindTexture((GLEnum)texture.Target, name);
        }
        gl.ActiveTexture(TextureUnit.Texture0);

        // The driver lays out the vertices of an array whose attributes are pointed anew draw after draw, as the game's
        // are, otherwise than those of one set once, and makes other code for them: so each program's first draw with a
        // layout is made both ways. The code for vertices does not depend on the rest of the draw.
        uint layout = Layout(draw.Vertices);
        try
        {
            if (!DrawOnce(draw, recipe)) return false;
            bool repoint = draw.Vertices.Length > 0 && repointed.Add($"{draw.Program} {string.Join(' ', draw.Vertices)}");
            for (int shift = 1; repoint && shift <= Repointings; shift++)
            {
                Point(draw.Vertices, shift);
                DrawOnce(draw, recipe);
            }
        }
        finally
        {
            gl.BindVertexArray(0);
            gl.DeleteVertexArray(layout);
        }
        return true;
    }

    /// <summary>
    /// Draws once with a program linked for this draw alone. The software driver names what it makes for a program
    /// after the program's code as it stands, and that code is worked over in place the first time that the driver
    /// makes anything for it: so only what it makes for a program that it has made nothing for is filed under the
    /// name that a game which finds all it needs in the cache looks for.
    /// </summary>
    bool DrawOnce(DrawRecipe draw, ProgramRecipe recipe)
    {
        if (Link(recipe) is not { } program) return false;
        gl.UseProgram(program);
        try
        {
            DrawArrays(draw);
        }
        finally
        {
            gl.UseProgram(0);
            gl.DeleteProgram(program);
        }
        return true;
    }

    void DrawArrays(DrawRecipe draw)
    {
        bool instanced = draw.Vertices.Any(attribute => attribute.Divisor != 0);
        var mode = (GLEnum)draw.Mode;
        if (draw.Indices != 0)
        {
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, zeros);
            if (instanced) gl.DrawElementsInstanced(mode, 3, (GLEnum)draw.Indices, null, 1);
            else gl.DrawElements(mode, 3, (GLEnum)draw.Indices, null);
        }
        else if (instanced) gl.DrawArraysInstanced(mode, 0, 3, 1);
        else gl.DrawArrays(mode, 0, 3);
    }

    bool Blit(SurfaceRecipe? target, BlitRecipe blit)
    {
        if (Surface(blit.From) is not { } from || Surface(target) is not { } to) return false;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        gl.Disable(EnableCap.ScissorTest);
        int side = blit.Scaled ? Side / 2 : Side;
        gl.BlitFramebuffer(0, 0, Side, Side, 0, 0, side, side, (uint)blit.Mask, (GLEnum)blit.Filter);
        gl.Enable(EnableCap.ScissorTest);
        return true;
    }

    void Set(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    uint? Link(ProgramRecipe recipe)
    {
        uint program = gl.CreateProgram();
        foreach (var shader in recipe.Shaders)
        {
            uint name = gl.CreateShader((ShaderType)shader.Type);
            gl.ShaderSource(name, shader.Source);
            gl.CompileShader(name);
            gl.AttachShader(program, name);
            gl.DeleteShader(name);
        }
        foreach (var (name, index) in recipe.Attributes) gl.BindAttribLocation(program, (uint)index, name);
        foreach (var (name, index) in recipe.Outputs)
            gl.BindFragDataLocationIndexed(program, (uint)index & 0xFFFF, (uint)index >> 16, name);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            gl.DeleteProgram(program);
            failed.Add(recipe.Name);
            return null;
        }
        gl.UseProgram(program);
        foreach (var (name, unit) in recipe.Samplers) gl.Uniform1(gl.GetUniformLocation(program, name), unit);
        return program;
    }

    bool Bind(GLEnum target, SurfaceRecipe? surface)
    {
        if (Surface(surface) is not { } framebuffer) return false;
        gl.BindFramebuffer(target, framebuffer);
        return true;
    }

    /// <summary>A framebuffer like the one given, or the hidden window's screen for none; null if it cannot be made.</summary>
    uint? Surface(SurfaceRecipe? surface)
    {
        if (surface is null) return 0;
        string key = $"{surface}";
        if (!surfaces.TryGetValue(key, out uint framebuffer))
        {
            framebuffer = gl.GenFramebuffer();
            framebuffers.Add(framebuffer);
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
            Attach(GLEnum.ColorAttachment0, surface.Colour, surface.Samples);
            Attach(surface.Stencil is null && surface.Depth is { Format: DepthStencil or DepthStencilFloat }
                ? GLEnum.DepthStencilAttachment : GLEnum.DepthAttachment, surface.Depth, surface.Samples);
            Attach(GLEnum.StencilAttachment, surface.Stencil, surface.Samples);
            if (gl.CheckFramebufferStatus(GLEnum.DrawFramebuffer) != GLEnum.FramebufferComplete) framebuffer = 0;
            surfaces[key] = framebuffer;
        }
        return framebuffer == 0 ? null : framebuffer;
    }

    const uint DepthStencil = 0x88F0, DepthStencilFloat = 0x8CAD;

    void Attach(GLEnum attachment, AttachmentRecipe? recipe, int samples)
    {
        if (recipe is null) return;
        if (recipe.Renderbuffer)
        {
            uint renderbuffer = gl.GenRenderbuffer();
            renderbuffers.Add(renderbuffer);
            gl.BindRenderbuffer(GLEnum.Renderbuffer, renderbuffer);
            gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, (GLEnum)recipe.Format, Side, Side);
            gl.FramebufferRenderbuffer(GLEnum.DrawFramebuffer, attachment, GLEnum.Renderbuffer, renderbuffer);
            return;
        }
        var shape = new TextureRecipe(0, samples > 1 ? 0x9100u : 0x0DE1u, recipe.Format, true, true) { Samples = samples };
        if (Texture(shape, Side) is { } texture)
            gl.FramebufferTexture2D(GLEnum.DrawFramebuffer, attachment, (GLEnum)shape.Target, texture, 0);
    }

    uint? Texture(TextureRecipe recipe, int? side = null)
    {
        string key = $"{recipe with { Unit = 0 }} {string.Join(',', recipe.Filter)} {string.Join(',', recipe.Wrap)} " +
            $"{string.Join(',', recipe.Swizzle)} {side}";
        if (textures.TryGetValue(key, out uint made)) return made == 0 ? null : made;
        textures[key] = 0;
        if (PixelsOf(recipe.Format) is not var (format, type)) return null;

        uint texture = gl.GenTexture();
        textureNames.Add(texture);
        var target = (GLEnum)recipe.Target;
        gl.BindTexture(target, texture);
        int width = side ?? (recipe.WideByPower ? 4 : 3), height = side ?? (recipe.HighByPower ? 4 : 3);
        if (target == GLEnum.Texture2DMultisample)
        {
            gl.TexImage2DMultisample(target, (uint)recipe.Samples, (GLEnum)recipe.Format, (uint)width, (uint)height, true);
            return textures[key] = texture;
        }

        int levels = recipe.Mipmapped ? 1 + (int)Math.Log2(Math.Max(width, height)) : 1;
        for (int level = 0; level < levels; level++)
        {
            uint w = (uint)Math.Max(width >> level, 1), h = (uint)Math.Max(height >> level, 1);
            if (target == GLEnum.TextureCubeMap)
                for (int face = 0; face < 6; face++)
                    gl.TexImage2D(GLEnum.TextureCubeMapPositiveX + face, level, (int)recipe.Format, w, h, 0, format, type, null);
            else gl.TexImage2D(target, level, (int)recipe.Format, w, h, 0, format, type, null);
        }
        gl.TexParameter(target, GLEnum.TextureMaxLevel, levels - 1);
        gl.TexParameter(target, GLEnum.TextureMinFilter, (int)recipe.Filter[0]);
        gl.TexParameter(target, GLEnum.TextureMagFilter, (int)recipe.Filter[1]);
        gl.TexParameter(target, GLEnum.TextureWrapS, (int)recipe.Wrap[0]);
        gl.TexParameter(target, GLEnum.TextureWrapT, (int)recipe.Wrap[1]);
        if (recipe.Compare is { } compare)
        {
            gl.TexParameter(target, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.TexParameter(target, GLEnum.TextureCompareFunc, (int)compare);
        }
        int[] swizzle = [.. recipe.Swizzle.Select(channel => (int)channel)];
        fixed (int* channels = swizzle) gl.TexParameter(target, GLEnum.TextureSwizzleRgba, channels);
        return textures[key] = texture;
    }

    /// <summary>How pixels of an internal format are given, for the formats that the game and its painter use.</summary>
    static (GLEnum Format, GLEnum Type)? PixelsOf(uint internalFormat) => internalFormat switch
    {
        0x8058 or 0x1908 or 0x8C43 => (GLEnum.Rgba, GLEnum.UnsignedByte),
        0x881A => (GLEnum.Rgba, GLEnum.HalfFloat),
        0x8814 => (GLEnum.Rgba, GLEnum.Float),
        0x8059 => (GLEnum.Rgba, GLEnum.UnsignedInt2101010Rev),
        0x8056 => (GLEnum.Rgba, GLEnum.UnsignedShort4444),
        0x8051 or 0x1907 or 0x8C41 => (GLEnum.Rgb, GLEnum.UnsignedByte),
        0x8D62 => (GLEnum.Rgb, GLEnum.UnsignedShort565),
        0x8C3A => (GLEnum.Rgb, GLEnum.UnsignedInt10f11f11fRev),
        0x8229 or 0x1903 => (GLEnum.Red, GLEnum.UnsignedByte),
        0x822A => (GLEnum.Red, GLEnum.UnsignedShort),
        0x822D => (GLEnum.Red, GLEnum.HalfFloat),
        0x822B or 0x8227 => (GLEnum.RG, GLEnum.UnsignedByte),
        0x822F => (GLEnum.RG, GLEnum.HalfFloat),
        0x81A5 => (GLEnum.DepthComponent, GLEnum.UnsignedShort),
        0x81A6 or 0x1902 => (GLEnum.DepthComponent, GLEnum.UnsignedInt),
        0x8CAC => (GLEnum.DepthComponent, GLEnum.Float),
        DepthStencil => (GLEnum.DepthStencil, GLEnum.UnsignedInt248),
        DepthStencilFloat => (GLEnum.DepthStencil, GLEnum.Float32UnsignedInt248Rev),
        _ => null,
    };

    uint Layout(AttributeRecipe[] attributes)
    {
        uint layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        foreach (var attribute in attributes)
        {
            while (vertexBuffers.Count <= attribute.Buffer)
            {
                uint buffer = gl.GenBuffer();
                gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
                gl.BufferData(BufferTargetARB.ArrayBuffer, ZeroBytes, null, BufferUsageARB.StaticDraw);
                vertexBuffers.Add(buffer);
            }
            gl.EnableVertexAttribArray(attribute.Index);
            gl.VertexAttribDivisor(attribute.Index, attribute.Divisor);
        }
        Point(attributes, 0);
        return layout;
    }

    /// <summary>Points the bound array's attributes where they are, moved on by whole vertices.</summary>
    void Point(AttributeRecipe[] attributes, int shift)
    {
        foreach (var attribute in attributes)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffers[attribute.Buffer]);
            void* offset = (void*)(attribute.Offset + shift * Math.Max(attribute.Stride, 16));
            if (attribute.Integer)
                gl.VertexAttribIPointer(attribute.Index, attribute.Size, (GLEnum)attribute.Type, (uint)attribute.Stride, offset);
            else
                gl.VertexAttribPointer(attribute.Index, attribute.Size, (GLEnum)attribute.Type, attribute.Normalized,
                    (uint)attribute.Stride, offset);
        }
    }

    public void Dispose()
    {
        gl.BindVertexArray(0);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        foreach (var name in framebuffers) gl.DeleteFramebuffer(name);
        foreach (var name in renderbuffers) gl.DeleteRenderbuffer(name);
        foreach (var name in textureNames) gl.DeleteTexture(name);
        foreach (var name in vertexBuffers) gl.DeleteBuffer(name);
        if (zeros != 0) gl.DeleteBuffer(zeros);
    }
}
