using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Desktop;

/// <summary>Something that the driver did for the first time, and so had to make code or a copy for.</summary>
/// <param name="Kind">
/// "program" (linked), "combination", "mipmaps", "upload" (the first copy of one of the game's meshes, textures or
/// targets) or "object" (what else the driver was asked to make, such as the painter's copies of its pictures, its
/// layers and its vertex buffers).
/// </param>
/// <param name="Hidden">Done while painting what the frame then covers.</param>
/// <param name="Key">What names it in a list of <see cref="FirstDraws"/>: a program's name, or a combination.</param>
public sealed record FirstUse(string Kind, string What, string Origin, string Moment, bool Hidden, string Key);

// The combinations that a draw asks of the driver. A driver makes code for each combination of program and the state
// that it bakes into that code (blending, depth and stencil tests, culling, the target's formats and samples, the
// kind, format and filtering of each texture that the program reads, the layout of the vertices and the primitive),
// and it does so at the first draw that asks for it. The ledger reads that state back at each draw, which is slow, and
// so only where a tool has asked for it.
public static unsafe partial class GlLedger
{
    static readonly HashSet<string> Combinations = [];
    static readonly List<FirstUse> Firsts = [];

    /// <summary>For each program that has drawn: its stable name, and the texture units that its samplers read.</summary>
    static readonly Dictionary<uint, (string Name, (Binding Unit, int Type)[] Samplers)> Programs = [];

    static bool watchingDraws, hiding;

    /// <summary>
    /// Has the menus' painter draw each graphic as soon as it has painted, so that what is first done is put down to the
    /// graphic that asked for it (<see cref="Painting"/>). The painter then draws in more, smaller parts than in play.
    /// </summary>
    public static bool NamesGraphics { get; set; }

    /// <summary>The graphic whose painting is being drawn, where <see cref="NamesGraphics"/> has it known.</summary>
    public static string? Painting { get; set; }

    /// <summary>Marks what is first done in its scope as hidden, since the frame will cover what it draws.</summary>
    /// <summary>What is first done now is marked hidden.</summary>
    public static bool IsHiding => hiding;

    public static Hidden Hiding()
    {
        var outer = new Hidden(hiding);
        hiding = true;
        return outer;
    }

    public readonly struct Hidden(bool outer) : IDisposable
    {
        public void Dispose() => hiding = outer;
    }

    /// <summary>Notes the first copy of one of the game's assets to the card.</summary>
    internal static void NoteUpload(Asset asset)
    {
        if (watchingDraws) NoteFirst("upload", Describe(asset), 3);
    }

    /// <summary>Finds one of the driver's own functions, for reading its state back.</summary>
    internal static Func<string, nint>? Driver { get; set; }

    /// <summary>
    /// Also notes each first combination of program and state that a draw asks for, and each first program and object,
    /// for <see cref="TakeFirsts"/>. Like <see cref="Keep"/>, it is called before the first window.
    /// </summary>
    public static void WatchDraws()
    {
        Keep();
        watchingDraws = true;
    }

    /// <summary>What was done for the first time since the last call.</summary>
    public static FirstUse[] TakeFirsts()
    {
        lock (Living)
        {
            FirstUse[] taken = [.. Firsts];
            Firsts.Clear();
            return taken;
        }
    }

    static void NoteFirst(string kind, string what, int skipFrames, string? key = null)
    {
        if (!watchingDraws) return;
        string moment = Painting is { } graphic ? $"{Moment()}, painting {graphic}" : Moment();
        var first = new FirstUse(kind, what, Origin(new StackTrace(skipFrames, false)), moment, hiding, key ?? what);
        lock (Living) Firsts.Add(first);
    }

    static nint WatchDraw(string name, nint driver)
    {
        switch (name)
        {
            case "glDrawArrays":
                drawArrays = (delegate* unmanaged<uint, int, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;
            case "glDrawElements":
                drawElements = (delegate* unmanaged<uint, int, uint, void*, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, void>)&DrawElements;
            case "glDrawArraysInstanced":
                drawArraysInstanced = (delegate* unmanaged<uint, int, int, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced;
            case "glDrawElementsInstanced":
                drawElementsInstanced = (delegate* unmanaged<uint, int, uint, void*, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, int, void>)&DrawElementsInstanced;
            case "glDrawRangeElements":
                drawRangeElements = (delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)&DrawRangeElements;
            case "glDrawArraysInstancedBaseInstance":
                drawArraysInstancedBaseInstance = (delegate* unmanaged<uint, int, int, int, uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance;
            case "glDrawElementsInstancedBaseVertexBaseInstance":
                drawElementsInstancedBaseVertexBaseInstance = (delegate* unmanaged<uint, int, uint, void*, int, int, uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, int, int, uint, void>)&DrawElementsInstancedBaseVertexBaseInstance;
            case "glDrawElementsInstancedBaseInstance":
                drawElementsInstancedBaseInstance = (delegate* unmanaged<uint, int, uint, void*, int, uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, int, uint, void>)&DrawElementsInstancedBaseInstance;
            case "glDrawElementsBaseVertex":
                drawElementsBaseVertex = (delegate* unmanaged<uint, int, uint, void*, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, int, void>)&DrawElementsBaseVertex;
            case "glDrawRangeElementsBaseVertex":
                drawRangeElementsBaseVertex = (delegate* unmanaged<uint, uint, uint, int, uint, void*, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, void*, int, void>)&DrawRangeElementsBaseVertex;
            case "glDrawElementsInstancedBaseVertex":
                drawElementsInstancedBaseVertex = (delegate* unmanaged<uint, int, uint, void*, int, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, int, int, void>)&DrawElementsInstancedBaseVertex;
            case "glDrawArraysIndirect":
                drawArraysIndirect = (delegate* unmanaged<uint, void*, void>)driver;
                return (nint)(delegate* unmanaged<uint, void*, void>)&DrawArraysIndirect;
            case "glDrawElementsIndirect":
                drawElementsIndirect = (delegate* unmanaged<uint, uint, void*, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, void*, void>)&DrawElementsIndirect;
            case "glMultiDrawArraysIndirect":
                multiDrawArraysIndirect = (delegate* unmanaged<uint, void*, int, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, void*, int, int, void>)&MultiDrawArraysIndirect;
            case "glMultiDrawElementsIndirect":
                multiDrawElementsIndirect = (delegate* unmanaged<uint, uint, void*, int, int, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, void*, int, int, void>)&MultiDrawElementsIndirect;
            case "glLinkProgram":
                linkProgram = (delegate* unmanaged<uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
            case "glCreateShader":
                createShader = (delegate* unmanaged<uint, uint>)driver;
                return (nint)(delegate* unmanaged<uint, uint>)&CreateShader;
            case "glBindAttribLocation":
                bindAttribLocation = (delegate* unmanaged<uint, uint, byte*, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, byte*, void>)&BindAttribLocation;
            case "glBindFragDataLocationIndexed":
                bindFragDataLocationIndexed = (delegate* unmanaged<uint, uint, uint, byte*, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, uint, byte*, void>)&BindFragDataLocationIndexed;
            case "glBindFragDataLocation":
                bindFragDataLocation = (delegate* unmanaged<uint, uint, byte*, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, byte*, void>)&BindFragDataLocation;
            case "glBlitFramebuffer":
                blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)driver;
                return (nint)(delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)&BlitFramebuffer;
            case "glGenerateMipmap":
                generateMipmap = (delegate* unmanaged<uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, void>)&GenerateMipmap;
            default: return driver;
        }
    }

    static delegate* unmanaged<uint, int, int, int, uint, void> drawArraysInstancedBaseInstance;
    static delegate* unmanaged<uint, int, uint, void*, int, int, uint, void> drawElementsInstancedBaseVertexBaseInstance;
    static delegate* unmanaged<uint, int, uint, void*, int, uint, void> drawElementsInstancedBaseInstance;
    static delegate* unmanaged<uint, int, uint, void*, int, void> drawElementsBaseVertex;
    static delegate* unmanaged<uint, uint, uint, int, uint, void*, int, void> drawRangeElementsBaseVertex;
    static delegate* unmanaged<uint, int, uint, void*, int, int, void> drawElementsInstancedBaseVertex;
    static delegate* unmanaged<uint, void*, void> drawArraysIndirect;
    static delegate* unmanaged<uint, uint, void*, void> drawElementsIndirect;
    static delegate* unmanaged<uint, void*, int, int, void> multiDrawArraysIndirect;
    static delegate* unmanaged<uint, uint, void*, int, int, void> multiDrawElementsIndirect;
    static delegate* unmanaged<uint, void> linkProgram;
    static delegate* unmanaged<uint, uint> createShader;
    static delegate* unmanaged<uint, uint, byte*, void> bindAttribLocation, bindFragDataLocation;
    static delegate* unmanaged<uint, uint, uint, byte*, void> bindFragDataLocationIndexed;
    static delegate* unmanaged<uint, int, int, void> drawArrays;
    static delegate* unmanaged<uint, int, uint, void*, void> drawElements;
    static delegate* unmanaged<uint, int, int, int, void> drawArraysInstanced;
    static delegate* unmanaged<uint, int, uint, void*, int, void> drawElementsInstanced;
    static delegate* unmanaged<uint, uint, uint, int, uint, void*, void> drawRangeElements;
    static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    static delegate* unmanaged<uint, void> generateMipmap;

    // Linking is where the driver first compiles a program, with its shaders attached by then.
    [UnmanagedCallersOnly]
    static void LinkProgram(uint program)
    {
        linkProgram(program);
        Guarded(() =>
        {
            Programs.Remove(program);
            string name = NameOf(program);
            string? body;
            lock (Living)
                body = Living.TryGetValue((GlKind.Program, program), out var entry)
                    ? entry.Shaders.Select(FragmentBody).FirstOrDefault(found => found is not null)
                    : null;
            NoteFirst("program", body is null ? name : $"{name}: {body}", 4, name);
        });
    }

    /// <summary>What a fragment shader does, in a line, which says what kind of painting a program is for.</summary>
    static string? FragmentBody(string shader)
    {
        if (!shader.Contains("FragColor", StringComparison.Ordinal)) return null;
        int body = shader.IndexOf("void main()", StringComparison.Ordinal);
        return string.Join(' ', shader[Math.Max(body, 0)..].Split('\n', StringSplitOptions.TrimEntries));
    }

    [UnmanagedCallersOnly]
    static void DrawArrays(uint mode, int first, int count)
    {
        Drawing(mode);
        drawArrays(mode, first, count);
    }

    [UnmanagedCallersOnly]
    static void DrawElements(uint mode, int count, uint type, void* indices)
    {
        Drawing(mode, type);
        drawElements(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        Drawing(mode);
        drawArraysInstanced(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstanced(uint mode, int count, uint type, void* indices, int instances)
    {
        Drawing(mode, type);
        drawElementsInstanced(mode, count, type, indices, instances);
    }

    [UnmanagedCallersOnly]
    static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, void* indices)
    {
        Drawing(mode, type);
        drawRangeElements(mode, start, end, count, type, indices);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance)
    {
        Drawing(mode);
        drawArraysInstancedBaseInstance(mode, first, count, instances, baseInstance);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstancedBaseVertexBaseInstance(uint mode, int count, uint type, void* indices, int instances, int baseVertex, uint baseInstance)
    {
        Drawing(mode, type);
        drawElementsInstancedBaseVertexBaseInstance(mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstancedBaseInstance(uint mode, int count, uint type, void* indices, int instances, uint baseInstance)
    {
        Drawing(mode, type);
        drawElementsInstancedBaseInstance(mode, count, type, indices, instances, baseInstance);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsBaseVertex(uint mode, int count, uint type, void* indices, int baseVertex)
    {
        Drawing(mode, type);
        drawElementsBaseVertex(mode, count, type, indices, baseVertex);
    }

    [UnmanagedCallersOnly]
    static void DrawRangeElementsBaseVertex(uint mode, uint start, uint end, int count, uint type, void* indices, int baseVertex)
    {
        Drawing(mode, type);
        drawRangeElementsBaseVertex(mode, start, end, count, type, indices, baseVertex);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsInstancedBaseVertex(uint mode, int count, uint type, void* indices, int instances, int baseVertex)
    {
        Drawing(mode, type);
        drawElementsInstancedBaseVertex(mode, count, type, indices, instances, baseVertex);
    }

    [UnmanagedCallersOnly]
    static void DrawArraysIndirect(uint mode, void* indirect)
    {
        Drawing(mode);
        drawArraysIndirect(mode, indirect);
    }

    [UnmanagedCallersOnly]
    static void DrawElementsIndirect(uint mode, uint type, void* indirect)
    {
        Drawing(mode, type);
        drawElementsIndirect(mode, type, indirect);
    }

    [UnmanagedCallersOnly]
    static void MultiDrawArraysIndirect(uint mode, void* indirect, int draws, int stride)
    {
        Drawing(mode);
        multiDrawArraysIndirect(mode, indirect, draws, stride);
    }

    [UnmanagedCallersOnly]
    static void MultiDrawElementsIndirect(uint mode, uint type, void* indirect, int draws, int stride)
    {
        Drawing(mode, type);
        multiDrawElementsIndirect(mode, type, indirect, draws, stride);
    }

    // A blit between formats or sizes is drawn by the driver with programs of its own.
    [UnmanagedCallersOnly]
    static void BlitFramebuffer(int x0, int y0, int x1, int y1, int u0, int v0, int u1, int v1, uint mask, uint filter)
    {
        if (watchingDraws) Guarded(() =>
        {
            var blit = ReadBlit(mask, filter, scaled: x1 - x0 != u1 - u0 || y1 - y0 != v1 - v0);
            Noting(blit);
        });
        blitFramebuffer(x0, y0, x1, y1, u0, v0, u1, v1, mask, filter);
    }

    // The painter has the driver make a picture's smaller copies the first time that it draws one reduced after drawing
    // it whole. The driver does so with programs of its own, made for each kind of texture, in the process and for the
    // context, and keeps none of that code on disk: no list of first draws can make it ahead, only a first use that a
    // cover hides.
    [UnmanagedCallersOnly]
    static void GenerateMipmap(uint target)
    {
        if (watchingDraws) Guarded(() =>
        {
            FindGetters();
            int format, width, height;
            getTexLevelParameteriv(target, 0, InternalFormat, &format);
            getTexLevelParameteriv(target, 0, Width, &width);
            getTexLevelParameteriv(target, 0, Height, &height);
            string key = $"smaller copies of a texture {target:x} {format:x} " +
                $"{(int.IsPow2(width) ? 'p' : 'n')}{(int.IsPow2(height) ? 'p' : 'n')}";
            if (Combinations.Add(key)) NoteFirst("mipmaps", key, 4);
        });
        generateMipmap(target);
    }

    /// <param name="indices">The type of the indices, for a draw that has them.</param>
    static void Drawing(uint mode, uint indices = 0)
    {
        if (watchingDraws) Guarded(() => Noting(ReadDraw(mode) with { Indices = indices }));
    }

    static void Noting(DrawRecipe combination)
    {
        string key = KeyOf(combination);
        if (!Combinations.Add(key)) return;
        NoteFirst("combination", key, 5);
        if (recording) Recipes.Add(combination with { Key = key });
    }

    static void Guarded(Action action)
    {
        // A fault here must not reach the driver, which called us from native code.
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Enumerations of the driver's that the state is read back with.
    const uint CurrentProgram = 0x8B8D, Blend = 0x0BE2, BlendSrcRgb = 0x80C9, BlendDstRgb = 0x80C8, BlendSrcAlpha = 0x80CB,
        BlendDstAlpha = 0x80CA, BlendEquationRgb = 0x8009, BlendEquationAlpha = 0x883D, ColorWritemask = 0x0C23,
        DepthTest = 0x0B71, DepthFunc = 0x0B74, DepthWritemask = 0x0B72, StencilTest = 0x0B90, StencilFunc = 0x0B92,
        StencilFail = 0x0B94, StencilPassDepthFail = 0x0B95, StencilPassDepthPass = 0x0B96, StencilWritemask = 0x0B98,
        StencilBackFunc = 0x8800, StencilBackFail = 0x8801, StencilBackPassDepthFail = 0x8802,
        StencilBackPassDepthPass = 0x8803, CullFace = 0x0B44, CullFaceMode = 0x0B45, FrontFace = 0x0B46,
        DrawFramebufferBinding = 0x8CA6, ReadFramebufferBinding = 0x8CAA, DrawFramebuffer = 0x8CA9,
        ReadFramebuffer = 0x8CA8, Multisample = 0x809D, AlphaToCoverage = 0x809E, FramebufferSrgb = 0x8DB9,
        ActiveTexture = 0x84E0, Texture0 = 0x84C0, SamplerBinding = 0x8919, ActiveUniforms = 0x8B86;

    const uint AttachmentType = 0x8CD0, ComponentType = 0x8211, ColorEncoding = 0x8210, RedSize = 0x8212,
        GreenSize = 0x8213, BlueSize = 0x8214, AlphaSize = 0x8215, DepthSize = 0x8216, StencilSize = 0x8217,
        ColorAttachment0 = 0x8CE0, DepthAttachment = 0x8D00, StencilAttachment = 0x8D20, BackLeft = 0x0402,
        DepthBuffer = 0x1801, StencilBuffer = 0x1802, Renderbuffer = 0x8D41, RenderbufferSamples = 0x8CAB,
        RenderbufferBinding = 0x8CA7, RenderbufferTarget = 0x8D41, AttachmentName = 0x8CD1, Samples = 0x80A9;

    const uint Texture2D = 0x0DE1, Texture2DMultisample = 0x9100, TextureRectangle = 0x84F5, TextureCube = 0x8513,
        Binding2D = 0x8069, Binding2DMultisample = 0x9104, BindingRectangle = 0x84F6, BindingCube = 0x8514,
        InternalFormat = 0x1003, Width = 0x1000, Height = 0x1001, MinFilter = 0x2801, MagFilter = 0x2800,
        WrapS = 0x2802, WrapT = 0x2803, BaseLevel = 0x813C, MaxLevel = 0x813D, CompareMode = 0x884C,
        SwizzleRgba = 0x8E46, Sampler2D = 0x8B5E, Sampler2DShadow = 0x8B62, Sampler2DMultisample = 0x9108,
        Sampler2DRect = 0x8B63, SamplerCube = 0x8B60;

    const uint VertexArrayBinding = 0x85B5, AttribEnabled = 0x8622, AttribSize = 0x8623, AttribType = 0x8625,
        AttribNormalized = 0x886A, AttribInteger = 0x88FD, AttribDivisor = 0x88FE, MaxVertexAttribs = 16;

    static delegate* unmanaged<uint, int*, void> getIntegerv;
    static delegate* unmanaged<uint, byte> isEnabled;
    static delegate* unmanaged<uint, uint, uint, int*, void> getFramebufferAttachmentParameteriv;
    static delegate* unmanaged<uint, uint, int*, void> getRenderbufferParameteriv;
    static delegate* unmanaged<uint, uint, void> bindRenderbuffer;
    static delegate* unmanaged<uint, int, uint, int*, void> getTexLevelParameteriv;
    static delegate* unmanaged<uint, uint, int*, void> getTexParameteriv;
    static delegate* unmanaged<uint, uint, int*, void> getSamplerParameteriv;
    static delegate* unmanaged<uint, uint, int*, void> getVertexAttribiv;
    static delegate* unmanaged<uint, uint, int*, void> getProgramiv;
    static delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void> getActiveUniform;
    static delegate* unmanaged<uint, byte*, int> getUniformLocation;
    static delegate* unmanaged<uint, int, int*, void> getUniformiv;
    static delegate* unmanaged<uint, void> activeTexture;

    static nint Find(string name) =>
        Driver?.Invoke(name) is { } found && found != 0 ? found : throw new InvalidOperationException($"No {name}.");

    static void FindGetters()
    {
        if (getIntegerv is not null) return;
        getIntegerv = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
        isEnabled = (delegate* unmanaged<uint, byte>)Find("glIsEnabled");
        getFramebufferAttachmentParameteriv =
            (delegate* unmanaged<uint, uint, uint, int*, void>)Find("glGetFramebufferAttachmentParameteriv");
        getRenderbufferParameteriv = (delegate* unmanaged<uint, uint, int*, void>)Find("glGetRenderbufferParameteriv");
        bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
        getTexLevelParameteriv = (delegate* unmanaged<uint, int, uint, int*, void>)Find("glGetTexLevelParameteriv");
        getTexParameteriv = (delegate* unmanaged<uint, uint, int*, void>)Find("glGetTexParameteriv");
        getSamplerParameteriv = (delegate* unmanaged<uint, uint, int*, void>)Find("glGetSamplerParameteriv");
        getVertexAttribiv = (delegate* unmanaged<uint, uint, int*, void>)Find("glGetVertexAttribiv");
        getProgramiv = (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
        getActiveUniform = (delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void>)Find("glGetActiveUniform");
        getUniformLocation = (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
        getUniformiv = (delegate* unmanaged<uint, int, int*, void>)Find("glGetUniformiv");
        activeTexture = (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    }

    static int Get(uint name)
    {
        int value;
        getIntegerv(name, &value);
        return value;
    }

    static bool On(uint capability) => isEnabled(capability) != 0;

    /// <summary>How a combination is named: all that a driver keys its code on, and what a reader needs to find it.</summary>
    static string KeyOf(DrawRecipe draw)
    {
        if (draw.Blit is { } blit)
            return $"blit {blit.Mask:x} filter {blit.Filter:x}{(blit.Scaled ? " scaled" : "")} from {KeyOf(blit.From)} " +
                $"to {KeyOf(draw.Target)}";

        static string Hex(IEnumerable<uint> values) => string.Join(' ', values.Select(value => value.ToString("x")));
        var key = new StringBuilder($"{draw.Program} {Primitives(draw.Mode)}");
        if (draw.Blend is { } blend) key.Append($" blend {Hex(blend)}");
        if (draw.ColourMask.Contains(false))
            key.Append($" colour mask {string.Concat(draw.ColourMask.Select(on => on ? '1' : '0'))}");
        if (draw.DepthFunc is { } depth) key.Append($" depth {depth:x}{(draw.DepthWritten ? " written" : "")}");
        if (draw.Stencil is [var front, var back])
            key.Append($" stencil {Hex([front.Func, .. front.Ops, back.Func, .. back.Ops])}" +
                $"{(front.WriteMask != 0 ? " written" : "")}");
        if (draw.Cull is { } cull) key.Append($" cull {cull:x} front {draw.FrontFace:x}");
        if (draw.PolygonOffset is not null) key.Append(" offset");
        if (draw.AlphaToCoverage) key.Append(" alpha to coverage");
        if (draw.Srgb) key.Append(" sRGB");
        key.Append($" into {KeyOf(draw.Target)}{(draw.Multisample ? "" : " without multisampling")}");
        foreach (var texture in draw.Textures)
        {
            key.Append($" reads {texture.Unit}: {texture.Target:x} {texture.Format:x} " +
                $"{(texture.WideByPower ? "p" : "n")}{(texture.HighByPower ? "p" : "n")}");
            if (texture.Samples > 0) key.Append($" {texture.Samples} samples");
            else
                key.Append($" filter {Hex(texture.Filter)}{(texture.Mipmapped ? " mipmapped" : "")} wrap {Hex(texture.Wrap)}" +
                    $"{(texture.Compare is { } compare ? $" compared {compare:x}" : "")} swizzle {Hex(texture.Swizzle)}");
        }
        key.Append($" with {Hex(draw.On)} provoking {draw.ProvokingVertex:x} vertices");
        foreach (var vertex in draw.Vertices)
            key.Append($" {vertex.Index}:{vertex.Size}x{vertex.Type:x}{(vertex.Normalized ? "n" : "")}" +
                $"{(vertex.Integer ? "i" : "")}{(vertex.Divisor != 0 ? $"/{vertex.Divisor}" : "")} from {vertex.Buffer}" +
                $"{(vertex.Offset < Math.Max(vertex.Stride, 1) ? $"+{vertex.Offset}" : " apart")} by {vertex.Stride}");
        return key.ToString();
    }

    /// <summary>
    /// The software driver makes the same code for a strip, a fan and a list of triangles, with indices or without: a
    /// list drawn after a strip of the same program and state adds nothing to its cache, as a change of filter or
    /// target does. Which of them the painter draws a picture with depends on what else it paints in the frame.
    /// </summary>
    static string Primitives(uint mode) => mode is Triangles or TriangleStrip or TriangleFan ? "triangles" : $"mode {mode}";

    const uint Triangles = 4, TriangleStrip = 5, TriangleFan = 6;

    static string KeyOf(SurfaceRecipe? surface)
    {
        if (surface is null) return "the screen";
        static string Format(AttachmentRecipe? attachment) => attachment is null ? "-" : $"{attachment.Format:x}";
        return $"a surface {Format(surface.Colour)} depth {Format(surface.Depth)} stencil {Format(surface.Stencil)}" +
            (surface.Samples > 1 ? $" {surface.Samples} samples" : "");
    }

    /// <summary>A program's name that holds from run to run: what made it, and a digest of its shaders.</summary>
    static (string Name, (Binding Unit, int Type)[] Samplers) ProgramOf(uint program) =>
        Programs.TryGetValue(program, out var known) ? known : Programs[program] = (NameOf(program), Samplers(program));

    static string NameOf(uint program)
    {
        string shaders, what;
        lock (Living)
        {
            Living.TryGetValue((GlKind.Program, program), out var entry);
            shaders = entry is null ? $"{program}" : string.Join('\n', entry.Shaders);
            what = entry?.What is { Length: > 0 } named ? named : "a program";
        }
        string digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(shaders)))[..8];
        return $"{what} ({digest})";
    }
}
