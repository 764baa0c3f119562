/*
 * Reads back from the driver the state behind a draw or a blit and turns it into recipe records.
 * The wrappers for shader creation and for attribute and output binding call the driver first,
 * then note under the Living lock what a later read could not easily recover. ReadDraw gathers the
 * program, fixed state, textures, framebuffer and vertex layout through the helpers below it,
 * while ReadBlit needs just the two framebuffers. TakeRecipes hands out copies of what has been
 * collected. Reading must leave the context as it was, so helpers that change a binding put it
 * back.
 */
using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

// Each first combination written down whole, so that it can be drawn again elsewhere: see FirstDraws.
public static unsafe partial class GlLedger
{
    static bool recording;
    static readonly List<DrawRecipe> Recipes = [];
    /// <summary>
    /// Keyed by the name that ProgramOf gives, not by the GL name. The first program read under a
    /// name stays, and later ones with that name do not replace it.
    /// </summary>
    static readonly Dictionary<string, ProgramRecipe> ProgramRecipes = [];

    /// <summary>The kind of each shader that lives.</summary>
    static readonly Dictionary<uint, uint> ShaderTypes = [];

    /// <summary>Also writes down each first combination whole, for <see cref="TakeRecipes"/>.</summary>
    public static void RecordFirstDraws()
    {
        WatchDraws();
        recording = true;
    }

    /// <summary>The combinations written down so far, in the order in which they were first drawn.</summary>
    public static FirstDraws TakeRecipes()
    {
        lock (Living)
        {
            // Copied under the lock, so that draws noted later neither change the result nor name
            // a program that it lacks.
            DrawRecipe[] draws = [.. Recipes];
            // OfType drops recipes without a program, such as those of blits, and Distinct keeps
            // one of each name: draws with A, none, A and B give the programs A and B. The lookup
            // throws for a name that was never read, so a draw's program must be in ProgramRecipes
            // before its recipe is taken.
            var programs = draws.Select(draw => draw.Program).OfType<string>().Distinct()
                .Select(name => ProgramRecipes[name]).ToArray();
            return new(programs, draws);
        }
    }

    [UnmanagedCallersOnly]
    static uint CreateShader(uint type)
    {
        uint shader = createShader(type);
        // AttachShader pairs this kind with the shader's source, and DeleteShader removes it.
        // Assigning through the indexer matters because the driver may give a deleted shader's
        // name to a new one.
        lock (Living) ShaderTypes[shader] = type;
        return shader;
    }

    [UnmanagedCallersOnly]
    static void BindAttribLocation(uint program, uint index, byte* name)
    {
        bindAttribLocation(program, index, name);
        Bound(program, index, name, entry => entry.Attributes);
    }

    [UnmanagedCallersOnly]
    static void BindFragDataLocation(uint program, uint colour, byte* name)
    {
        bindFragDataLocation(program, colour, name);
        Bound(program, colour, name, entry => entry.Outputs);
    }

    [UnmanagedCallersOnly]
    static void BindFragDataLocationIndexed(uint program, uint colour, uint index, byte* name)
    {
        bindFragDataLocationIndexed(program, colour, index, name);
        // Packs both numbers into one: colour 0 with index 1 becomes 65536, while index 0 leaves
        // the colour number as BindFragDataLocation would note it.
        Bound(program, colour + (index << 16), name, entry => entry.Outputs);
    }

    /// <summary>
    /// Notes a binding in the list that the caller picks from the program's entry. A program that
    /// the ledger does not hold is passed over.
    /// </summary>
    static void Bound(uint program, uint index, byte* name, Func<GlEntry, List<Binding>> list)
    {
        string text = Marshal.PtrToStringUTF8((nint)name) ?? "";
        lock (Living)
            if (Living.TryGetValue((GlKind.Program, program), out var entry))
            {
                var bindings = list(entry);
                // A later binding of a name replaces the earlier one, as it does in GL: a name
                // bound to 0 and then to 3 is left with 3 alone.
                bindings.RemoveAll(binding => binding.Name == text);
                bindings.Add(new(text, (int)index));
            }
    }

    const uint ValueMask = 0x0B93, StencilRef = 0x0B97, StencilBackRef = 0x8CA3, StencilBackValueMask = 0x8CA4,
        StencilBackWritemask = 0x8CA5, PolygonOffsetFill = 0x8037, PolygonOffsetFactor = 0x8038,
        PolygonOffsetUnits = 0x2A00, CompareFunc = 0x884D, RenderbufferInternalFormat = 0x8D44, TextureSamples = 0x9106,
        AttachmentTexture = 0x1702;

    /// <summary>
    /// Null until first needed: GetFloat and Surface look these up themselves when they come to use
    /// them.
    /// </summary>
    static delegate* unmanaged<uint, float*, void> getFloatv;
    static delegate* unmanaged<uint, int, uint, int*, void> getTextureLevelParameteriv;

    /// <summary>What the driver is asked to draw with, read back from its state.</summary>
    static DrawRecipe ReadDraw(uint mode)
    {
        FindGetters();
        uint program = (uint)Get(CurrentProgram);
        var (name, samplers) = ProgramOf(program);
        // The lock must be held around ReadProgram, which looks into Living without taking it.
        // Reading happens once for a name, however many draws use it.
        if (recording)
            lock (Living)
                if (!ProgramRecipes.ContainsKey(name)) ProgramRecipes[name] = ReadProgram(name, program, samplers);

        // The driver writes four values for the colour mask, so it needs room for four.
        int* mask = stackalloc int[4];
        getIntegerv(ColorWritemask, mask);
        // Blending, depth test, stencil, culling and polygon offset are null while switched off,
        // so that settings left over from earlier drawing do not show. The colour mask, depth
        // writing and front face are noted regardless. Samplers whose unit has no texture bound
        // drop out of Textures.
        return new("", Surface(DrawFramebuffer))
        {
            Program = name,
            Mode = mode,
            Blend = On(Blend)
                ? [.. new[] { BlendSrcRgb, BlendDstRgb, BlendSrcAlpha, BlendDstAlpha, BlendEquationRgb, BlendEquationAlpha }
                    .Select(state => (uint)Get(state))]
                : null,
            ColourMask = [mask[0] != 0, mask[1] != 0, mask[2] != 0, mask[3] != 0],
            DepthFunc = On(DepthTest) ? (uint)Get(DepthFunc) : null,
            DepthWritten = Get(DepthWritemask) != 0,
            Stencil = On(StencilTest)
                ? [Stencil(StencilFunc, StencilRef, ValueMask, StencilWritemask, StencilFail, StencilPassDepthFail,
                        StencilPassDepthPass),
                    Stencil(StencilBackFunc, StencilBackRef, StencilBackValueMask, StencilBackWritemask, StencilBackFail,
                        StencilBackPassDepthFail, StencilBackPassDepthPass)]
                : null,
            Cull = On(CullFace) ? (uint)Get(CullFaceMode) : null,
            FrontFace = (uint)Get(FrontFace),
            PolygonOffset = On(PolygonOffsetFill) ? [GetFloat(PolygonOffsetFactor), GetFloat(PolygonOffsetUnits)] : null,
            AlphaToCoverage = On(AlphaToCoverage),
            Srgb = On(FramebufferSrgb),
            Multisample = On(Multisample),
            On = [.. DrawRecipe.Switches.Where(On)],
            ProvokingVertex = (uint)Get(0x8E4F),
            Textures = [.. samplers.Select(sampler => ReadTexture(sampler.Unit.Index, sampler.Type)).OfType<TextureRecipe>()],
            Vertices = ReadVertices(),
        };
    }

    /// <summary>
    /// Keeps the surfaces written and read, with the blit's own arguments, and leaves Program
    /// unset, which TakeRecipes allows for.
    /// </summary>
    static DrawRecipe ReadBlit(uint mask, uint filter, bool scaled)
    {
        FindGetters();
        return new("", Surface(DrawFramebuffer)) { Blit = new(Surface(ReadFramebuffer), mask, filter, scaled) };
    }

    /// <summary>
    /// Takes the names of states, not their values, so that the same code reads the front and the
    /// back faces. The three operations are kept in the order stencil fail, depth fail, pass.
    /// </summary>
    static StencilRecipe Stencil(uint func, uint reference, uint values, uint writes, uint fail, uint depthFail, uint pass) =>
        new((uint)Get(func), Get(reference), (uint)Get(values), (uint)Get(writes),
            [(uint)Get(fail), (uint)Get(depthFail), (uint)Get(pass)]);

    /// <summary>
    /// For states of a single float, as there is room for one. An integer query would round them,
    /// turning a polygon offset of 0.25 into 0.
    /// </summary>
    static float GetFloat(uint name)
    {
        if (getFloatv is null) getFloatv = (delegate* unmanaged<uint, float*, void>)Find("glGetFloatv");
        float value;
        getFloatv(name, &value);
        return value;
    }

    static ProgramRecipe ReadProgram(string name, uint program, (Binding Unit, int Type)[] samplers)
    {
        // The caller holds the lock. Without an entry the shaders and bindings come out empty, but
        // the samplers, which were read from the driver, remain. The lists are copied, so later
        // attachments do not alter the recipe.
        Living.TryGetValue((GlKind.Program, program), out var entry);
        return new(name, [.. entry?.ShaderRecipes ?? []], [.. entry?.Attributes ?? []], [.. entry?.Outputs ?? []],
            [.. samplers.Select(sampler => sampler.Unit)]);
    }

    /// <summary>Each of a program's samplers, with the unit that it reads and its kind, by unit.</summary>
    static (Binding Unit, int Type)[] Samplers(uint program)
    {
        int count;
        getProgramiv(program, ActiveUniforms, &count);
        List<(Binding, int)> samplers = [];
        byte* name = stackalloc byte[256];
        for (uint i = 0; i < count; i++)
        {
            int length, size;
            uint type;
            getActiveUniform(program, i, 256, &length, &size, &type, name);
            // Passes over uniforms that are not samplers of these five kinds, since the value read
            // below is taken as a texture unit.
            if (type is not (Sampler2D or Sampler2DShadow or Sampler2DMultisample or Sampler2DRect or SamplerCube)) continue;
            int unit, location = getUniformLocation(program, name);
            getUniformiv(program, location, &unit);
            samplers.Add((new(Marshal.PtrToStringUTF8((nint)name, length), unit), (int)type));
        }
        // The driver may list uniforms in an order of its own. Sorting by unit, then by kind,
        // makes the recipe independent of it: units 2, 0 and 1 come out as 0, 1 and 2.
        return [.. samplers.OrderBy(sampler => sampler.Item1.Index).ThenBy(sampler => sampler.Item2)];
    }

    static TextureRecipe? ReadTexture(int unit, int samplerType)
    {
        var (target, binding) = (uint)samplerType switch
        {
            Sampler2DMultisample => (Texture2DMultisample, Binding2DMultisample),
            Sampler2DRect => (TextureRectangle, BindingRectangle),
            SamplerCube => (TextureCube, BindingCube),
            _ => (Texture2D, Binding2D),
        };
        // Texture queries answer for the active unit, so it is switched here and put back in the
        // finally block, which also covers the early returns. Otherwise the program's next texture
        // call would reach the wrong unit.
        int active = Get(ActiveTexture);
        activeTexture(Texture0 + (uint)unit);
        try
        {
            if (Get(binding) == 0) return null;
            // GL answers questions about a cube's levels for one face, not for the cube as a
            // whole. Filters and the like are still asked of the cube's own target.
            uint levelTarget = target == TextureCube ? 0x8515 : target;
            int format, width, height, samples;
            getTexLevelParameteriv(levelTarget, 0, InternalFormat, &format);
            getTexLevelParameteriv(levelTarget, 0, Width, &width);
            getTexLevelParameteriv(levelTarget, 0, Height, &height);
            // The size itself is not kept, just whether each side is a power of two: 256 by 100
            // gives true and false.
            var texture = new TextureRecipe(unit, target, (uint)format, int.IsPow2(width), int.IsPow2(height));
            if (target == Texture2DMultisample)
            {
                getTexLevelParameteriv(levelTarget, 0, TextureSamples, &samples);
                return texture with { Samples = samples };
            }

            // A sampler object bound to the unit overrides the texture's own filter, wrap and
            // comparison, so Parameter asks it first. Levels and swizzle belong to the texture
            // alone, hence TextureParameter.
            int sampler = Get(SamplerBinding);
            uint Parameter(uint name)
            {
                int value;
                if (sampler != 0) getSamplerParameteriv((uint)sampler, name, &value);
                else getTexParameteriv(target, name, &value);
                return (uint)value;
            }
            int TextureParameter(uint name)
            {
                int value;
                getTexParameteriv(target, name, &value);
                return value;
            }
            int Level(int level)
            {
                int width;
                getTexLevelParameteriv(levelTarget, level, Width, &width);
                return width;
            }
            uint min = Parameter(MinFilter);
            int* swizzle = stackalloc int[4];
            getTexParameteriv(target, SwizzleRgba, swizzle);
            // A maximum level above the base is not proof of mipmaps, as GL's default maximum is
            // 1000. With base 0 and just level 0 filled, level 1 has width 0 and Mipmapped is
            // false.
            return texture with
            {
                Filter = [min, Parameter(MagFilter)],
                Wrap = [Parameter(WrapS), Parameter(WrapT)],
                Mipmapped = TextureParameter(MaxLevel) > TextureParameter(BaseLevel) && Level(TextureParameter(BaseLevel) + 1) > 0,
                Compare = Parameter(CompareMode) != 0 ? Parameter(CompareFunc) : null,
                Swizzle = [(uint)swizzle[0], (uint)swizzle[1], (uint)swizzle[2], (uint)swizzle[3]],
            };
        }
        finally
        {
            activeTexture((uint)active);
        }
    }

    /// <summary>What the bound framebuffer draws into, or null for the screen.</summary>
    static SurfaceRecipe? Surface(uint framebuffer)
    {
        int bound = Get(framebuffer == DrawFramebuffer ? DrawFramebufferBinding : ReadFramebufferBinding);
        if (bound == 0) return null;
        int Attached(uint attachment, uint name)
        {
            int value;
            getFramebufferAttachmentParameteriv(framebuffer, attachment, name, &value);
            return value;
        }
        (AttachmentRecipe? Attachment, int Samples, (int, int) Object) Read(uint attachment)
        {
            int type = Attached(attachment, AttachmentType);
            if (type == 0) return (null, 0, default);
            uint name = (uint)Attached(attachment, AttachmentName);
            int format = 0, samples = 0;
            if (type == (int)Renderbuffer)
            {
                // A renderbuffer can be queried here only while bound, so the previous one is put
                // back. A texture is asked by name below and needs no binding.
                int previous = Get(RenderbufferBinding);
                bindRenderbuffer(RenderbufferTarget, name);
                getRenderbufferParameteriv(RenderbufferTarget, RenderbufferInternalFormat, &format);
                getRenderbufferParameteriv(RenderbufferTarget, RenderbufferSamples, &samples);
                bindRenderbuffer(RenderbufferTarget, (uint)previous);
            }
            else if (type == AttachmentTexture)
            {
                if (getTextureLevelParameteriv is null)
                    getTextureLevelParameteriv =
                        (delegate* unmanaged<uint, int, uint, int*, void>)Find("glGetTextureLevelParameteriv");
                getTextureLevelParameteriv(name, 0, InternalFormat, &format);
                getTextureLevelParameteriv(name, 0, TextureSamples, &samples);
            }
            // The type goes with the name because the two kinds are numbered apart: renderbuffer 5
            // and texture 5 are different objects.
            return (new((uint)format, type == (int)Renderbuffer), samples, (type, (int)name));
        }
        var colour = Read(ColorAttachment0);
        var depth = Read(DepthAttachment);
        var stencil = Read(StencilAttachment);
        // One object attached for both depth and stencil is written down once, as the depth
        // attachment, and the stencil is left null.
        bool shared = depth.Attachment is not null && stencil.Object == depth.Object;
        return new(colour.Attachment, depth.Attachment, shared ? null : stencil.Attachment,
            Math.Max(colour.Samples, depth.Samples));
    }

    const uint AttribBuffer = 0x889F, AttribStride = 0x8624, AttribPointer = 0x8645;
    static delegate* unmanaged<uint, uint, void**, void> getVertexAttribPointerv;

    // The driver lays out as one the attributes that share a buffer, a stride and a divisor, so it is each one's place
    // among those that matters, not where in the buffer they begin, which changes from draw to draw.
    static AttributeRecipe[] ReadVertices()
    {
        if (Get(VertexArrayBinding) == 0) return [];
        if (getVertexAttribPointerv is null)
            getVertexAttribPointerv = (delegate* unmanaged<uint, uint, void**, void>)Find("glGetVertexAttribPointerv");
        // Collected whole before anything is returned, since an attribute's buffer number and
        // offset depend on the others.
        List<(AttributeRecipe Attribute, int Buffer, long Start)> found = [];
        for (uint i = 0; i < MaxVertexAttribs; i++)
        {
            int enabled, size, type, normalized, integer, divisor, buffer, stride;
            void* start;
            getVertexAttribiv(i, AttribEnabled, &enabled);
            if (enabled == 0) continue;
            getVertexAttribiv(i, AttribSize, &size);
            getVertexAttribiv(i, AttribType, &type);
            getVertexAttribiv(i, AttribNormalized, &normalized);
            getVertexAttribiv(i, AttribInteger, &integer);
            getVertexAttribiv(i, AttribDivisor, &divisor);
            getVertexAttribiv(i, AttribBuffer, &buffer);
            getVertexAttribiv(i, AttribStride, &stride);
            getVertexAttribPointerv(i, AttribPointer, &start);
            found.Add((new(i, size, (uint)type, normalized != 0, integer != 0, (uint)divisor) { Stride = stride }, buffer,
                (long)start));
        }
        // Replaces GL names, which differ from run to run, with places in this list: buffers 17, 9
        // and 17 become 0, 1 and 0.
        var buffers = found.Select(attribute => attribute.Buffer).Distinct().ToList();
        // The lowest start in the attribute's group. With the same buffer, stride and divisor,
        // starts of 4096 and 4108 give offsets of 0 and 12.
        long First((AttributeRecipe Attribute, int Buffer, long Start) one) => found
            .Where(other => other.Buffer == one.Buffer && other.Attribute.Stride == one.Attribute.Stride
                && other.Attribute.Divisor == one.Attribute.Divisor)
            .Min(other => other.Start);
        return
        [
            .. found.Select(attribute => attribute.Attribute with
            {
                Buffer = buffers.IndexOf(attribute.Buffer),
                Offset = (int)(attribute.Start - First(attribute)),
            }),
        ];
    }
}
