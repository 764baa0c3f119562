using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Desktop;

/// <summary>Something that the driver did for the first time, and so had to make code or a copy for.</summary>
/// <param name="Kind">"program", "combination" or "object".</param>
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
    static readonly Dictionary<uint, (string Name, (int Unit, int Type)[] Samplers)> Programs = [];

    static bool watchingDraws, hiding;

    /// <summary>Marks what is first done in its scope as hidden, since the frame will cover what it draws.</summary>
    public static Hidden Hiding()
    {
        hiding = true;
        return default;
    }

    public readonly struct Hidden : IDisposable
    {
        public void Dispose() => hiding = false;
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
        var first = new FirstUse(kind, what, Origin(new StackTrace(skipFrames, false)), Moment(), hiding, key ?? what);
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
            bool scaled = x1 - x0 != u1 - u0 || y1 - y0 != v1 - v0;
            string key = $"blit {mask:x} filter {filter:x}{(scaled ? " scaled" : "")} from {Target(ReadFramebuffer)} " +
                $"to {Target(DrawFramebuffer)}";
            if (Combinations.Add(key))
            {
                NoteFirst("combination", key, 4);
                if (recording) Recipes.Add(ReadBlit(key, mask, filter, scaled));
            }
        });
        blitFramebuffer(x0, y0, x1, y1, u0, v0, u1, v1, mask, filter);
    }

    /// <param name="indices">The type of the indices, for a draw that has them.</param>
    static void Drawing(uint mode, uint indices = 0)
    {
        if (watchingDraws) Guarded(() =>
        {
            string key = DrawKey(mode);
            if (!Combinations.Add(key)) return;
            NoteFirst("combination", key, 4);
            if (recording) Recipes.Add(ReadDraw(key, mode) with { Indices = indices });
        });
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
        Sampler2DRect = 0x8B63, SamplerCube = 0x8B60, NearestMipmapNearest = 0x2700, LinearMipmapLinear = 0x2703;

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

    static string DrawKey(uint mode)
    {
        FindGetters();
        var key = new StringBuilder();
        var (name, samplers) = ProgramOf((uint)Get(CurrentProgram));
        key.Append($"{name} mode {mode}");

        if (On(Blend))
            key.Append($" blend {Get(BlendSrcRgb):x} {Get(BlendDstRgb):x} {Get(BlendSrcAlpha):x} {Get(BlendDstAlpha):x}" +
                $" {Get(BlendEquationRgb):x} {Get(BlendEquationAlpha):x}");
        int* mask = stackalloc int[4];
        getIntegerv(ColorWritemask, mask);
        if (mask[0] == 0 || mask[1] == 0 || mask[2] == 0 || mask[3] == 0)
            key.Append($" colour mask {mask[0]}{mask[1]}{mask[2]}{mask[3]}");
        if (On(DepthTest)) key.Append($" depth {Get(DepthFunc):x}{(Get(DepthWritemask) != 0 ? " written" : "")}");
        if (On(StencilTest))
            key.Append($" stencil {Get(StencilFunc):x} {Get(StencilFail):x} {Get(StencilPassDepthFail):x}" +
                $" {Get(StencilPassDepthPass):x} {Get(StencilBackFunc):x} {Get(StencilBackFail):x}" +
                $" {Get(StencilBackPassDepthFail):x} {Get(StencilBackPassDepthPass):x}" +
                $"{(Get(StencilWritemask) != 0 ? " written" : "")}");
        if (On(CullFace)) key.Append($" cull {Get(CullFaceMode):x} front {Get(FrontFace):x}");
        if (On(AlphaToCoverage)) key.Append(" alpha to coverage");
        if (On(FramebufferSrgb)) key.Append(" sRGB");
        key.Append($" into {Target(DrawFramebuffer)}{(On(Multisample) ? "" : " without multisampling")}");

        foreach (var (unit, type) in samplers) key.Append($" reads {TextureAt(unit, type)}");
        key.Append($" vertices {VertexLayout()}");
        return key.ToString();
    }

    /// <summary>A program's name that holds from run to run: what made it, and a digest of its shaders.</summary>
    static (string Name, (int Unit, int Type)[] Samplers) ProgramOf(uint program) =>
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

    static (int Unit, int Type)[] Samplers(uint program)
    {
        int count;
        getProgramiv(program, ActiveUniforms, &count);
        List<(int, int)> samplers = [];
        byte* name = stackalloc byte[256];
        for (uint i = 0; i < count; i++)
        {
            int length, size;
            uint type;
            getActiveUniform(program, i, 256, &length, &size, &type, name);
            if (type is not (Sampler2D or Sampler2DShadow or Sampler2DMultisample or Sampler2DRect or SamplerCube)) continue;
            int unit, location = getUniformLocation(program, name);
            getUniformiv(program, location, &unit);
            samplers.Add((unit, (int)type));
        }
        return [.. samplers.Order()];
    }

    static string TextureAt(int unit, int samplerType)
    {
        var (target, binding) = (uint)samplerType switch
        {
            Sampler2DMultisample => (Texture2DMultisample, Binding2DMultisample),
            Sampler2DRect => (TextureRectangle, BindingRectangle),
            SamplerCube => (TextureCube, BindingCube),
            _ => (Texture2D, Binding2D),
        };
        int active = Get(ActiveTexture);
        activeTexture(Texture0 + (uint)unit);
        try
        {
            if (Get(binding) == 0) return $"{unit}: nothing";
            uint levelTarget = target == TextureCube ? 0x8515 : target;
            int format, width, height;
            getTexLevelParameteriv(levelTarget, 0, InternalFormat, &format);
            getTexLevelParameteriv(levelTarget, 0, Width, &width);
            getTexLevelParameteriv(levelTarget, 0, Height, &height);
            string size = $"{(int.IsPow2(width) ? "p" : "n")}{(int.IsPow2(height) ? "p" : "n")}";
            if (target == Texture2DMultisample) return $"{unit}: multisampled {format:x} {size}";

            int sampler = Get(SamplerBinding);
            int Parameter(uint name)
            {
                int value;
                if (sampler != 0) getSamplerParameteriv((uint)sampler, name, &value);
                else getTexParameteriv(target, name, &value);
                return value;
            }
            int TextureParameter(uint name)
            {
                int value;
                getTexParameteriv(target, name, &value);
                return value;
            }
            uint min = (uint)Parameter(MinFilter);
            bool mipmapped = min is >= NearestMipmapNearest and <= LinearMipmapLinear
                && TextureParameter(MaxLevel) > TextureParameter(BaseLevel);
            int* swizzle = stackalloc int[4];
            getTexParameteriv(target, SwizzleRgba, swizzle);
            return $"{unit}: {target:x} {format:x} {size} filter {min:x} {Parameter(MagFilter):x}" +
                $"{(mipmapped ? " mipmapped" : "")} wrap {Parameter(WrapS):x} {Parameter(WrapT):x}" +
                $"{(Parameter(CompareMode) != 0 ? " compared" : "")}" +
                $" swizzle {swizzle[0]:x} {swizzle[1]:x} {swizzle[2]:x} {swizzle[3]:x}";
        }
        finally
        {
            activeTexture((uint)active);
        }
    }

    static string Target(uint framebuffer)
    {
        FindGetters();
        int bound = Get(framebuffer == DrawFramebuffer ? DrawFramebufferBinding : ReadFramebufferBinding);
        var (colour, depth, stencil) = bound == 0
            ? (BackLeft, DepthBuffer, StencilBuffer)
            : (ColorAttachment0, DepthAttachment, StencilAttachment);
        int Attached(uint attachment, uint name)
        {
            int value;
            getFramebufferAttachmentParameteriv(framebuffer, attachment, name, &value);
            return value;
        }
        string Format(uint attachment, params uint[] sizes)
        {
            if (bound != 0 && Attached(attachment, AttachmentType) == 0) return "-";
            return string.Join('.', sizes.Select(size => Attached(attachment, size)));
        }
        int samples = 0;
        if (bound != 0 && Attached(colour, AttachmentType) == (int)Renderbuffer)
        {
            int previous = Get(RenderbufferBinding);
            bindRenderbuffer(RenderbufferTarget, (uint)Attached(colour, AttachmentName));
            getRenderbufferParameteriv(RenderbufferTarget, RenderbufferSamples, &samples);
            bindRenderbuffer(RenderbufferTarget, (uint)previous);
        }
        else if (bound == 0) samples = Get(Samples);
        return $"{(bound == 0 ? "the screen" : "a surface")} {Format(colour, RedSize, GreenSize, BlueSize, AlphaSize)}" +
            $" {Attached(colour, ComponentType):x} {Attached(colour, ColorEncoding):x}" +
            $" depth {Format(depth, DepthSize)} stencil {Format(stencil, StencilSize)}" +
            (samples > 1 ? $" {samples} samples" : "");
    }

    static string VertexLayout()
    {
        if (Get(VertexArrayBinding) == 0) return "none";
        var layout = new StringBuilder();
        for (uint i = 0; i < MaxVertexAttribs; i++)
        {
            int enabled, size, type, normalized, integer, divisor;
            getVertexAttribiv(i, AttribEnabled, &enabled);
            if (enabled == 0) continue;
            getVertexAttribiv(i, AttribSize, &size);
            getVertexAttribiv(i, AttribType, &type);
            getVertexAttribiv(i, AttribNormalized, &normalized);
            getVertexAttribiv(i, AttribInteger, &integer);
            getVertexAttribiv(i, AttribDivisor, &divisor);
            layout.Append($"{i}:{size}x{type:x}{(normalized != 0 ? "n" : "")}{(integer != 0 ? "i" : "")}" +
                $"{(divisor != 0 ? $"/{divisor}" : "")} ");
        }
        return layout.ToString().TrimEnd();
    }
}
