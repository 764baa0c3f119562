using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Desktop;

/// <summary>
/// Every kind of draw that the game makes in what a player first meets, in the order in which it first comes: each
/// program, with the state that the graphics driver bakes into the code that it makes for it. The game ships this
/// list, made by playing those tours, so that a worker can draw each once on a context of its own while the player
/// is still at the logo (<see cref="FirstDrawsReplay"/>); a driver that keeps what it makes on disk then has it all
/// when the game first draws it.
/// </summary>
public sealed record FirstDraws(ProgramRecipe[] Programs, DrawRecipe[] Draws)
{
    public static readonly FirstDraws None = new([], []);

    const string Resource = "first-draws.json.gz";

    static readonly JsonSerializerOptions Json = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    /// <summary>The list that came with the program, or none if it did not.</summary>
    public static FirstDraws Shipped => shipped.Value;

    static readonly Lazy<FirstDraws> shipped = new(() =>
    {
        using var stream = typeof(FirstDraws).Assembly.GetManifestResourceStream(Resource);
        return stream is null ? None : Read(stream);
    });

    /// <summary>The keys of the draws and the names of the programs, as the ledger notes them.</summary>
    public HashSet<string> Keys() => [.. Draws.Select(draw => draw.Key), .. Programs.Select(program => program.Name)];

    public static FirstDraws Read(Stream compressed)
    {
        using var json = new GZipStream(compressed, CompressionMode.Decompress);
        return JsonSerializer.Deserialize<FirstDraws>(json, Json) ?? None;
    }

    public void Write(Stream destination)
    {
        using var json = new GZipStream(destination, CompressionLevel.SmallestSize, leaveOpen: true);
        JsonSerializer.Serialize(json, this, Json);
    }

    /// <summary>
    /// One list from several, each in its own order: their first entries come first, then their second, and so on,
    /// so that whatever one tour meets early is early in the whole. What two lists share is kept once.
    /// </summary>
    public static FirstDraws Merge(IReadOnlyList<FirstDraws> lists)
    {
        List<ProgramRecipe> programs = [];
        List<DrawRecipe> draws = [];
        HashSet<string> drawn = [], made = [];
        for (int i = 0; lists.Any(list => i < list.Draws.Length); i++)
            foreach (var list in lists)
                if (i < list.Draws.Length && drawn.Add(list.Draws[i].Key)) draws.Add(list.Draws[i]);
        foreach (var program in lists.SelectMany(list => list.Programs))
            if (made.Add(program.Name)) programs.Add(program);
        return new([.. programs], [.. draws]);
    }
}

/// <summary>A program as it was made: its shaders, and the names that it was told where to find before linking.</summary>
/// <param name="Name">What made it, with a digest of its shaders.</param>
/// <param name="Outputs">Each output's colour, and above the lowest 16 bits its index for blending.</param>
/// <param name="Samplers">Each sampler's texture unit.</param>
public sealed record ProgramRecipe(
    string Name, ShaderRecipe[] Shaders, Binding[] Attributes, Binding[] Outputs, Binding[] Samplers);

public sealed record ShaderRecipe(uint Type, string Source);

public sealed record Binding(string Name, int Index);

/// <summary>A draw, or a copy between surfaces, with all that the driver may make code for.</summary>
/// <param name="Key">How the ledger names it.</param>
/// <param name="Target">Drawn into, or the screen if none.</param>
public sealed record DrawRecipe(string Key, SurfaceRecipe? Target)
{
    public string? Program { get; init; }
    public uint Mode { get; init; }

    /// <summary>The type of the indices, for a draw that has them.</summary>
    public uint Indices { get; init; }
    public uint[]? Blend { get; init; }
    public bool[] ColourMask { get; init; } = [true, true, true, true];
    public uint? DepthFunc { get; init; }
    public bool DepthWritten { get; init; }
    public StencilRecipe[]? Stencil { get; init; }
    public uint? Cull { get; init; }
    public uint FrontFace { get; init; } = 0x0901;
    public float[]? PolygonOffset { get; init; }
    public bool AlphaToCoverage { get; init; }
    public bool Srgb { get; init; }
    public bool Multisample { get; init; } = true;

    /// <summary>Which of the rest of the switches that the driver may bake in were on (<see cref="Switches"/>).</summary>
    public uint[] On { get; init; } = [Dither];

    public uint ProvokingVertex { get; init; } = 0x8E4E;

    const uint Dither = 0x0BD0;

    /// <summary>
    /// Dithering, smoothing, the program's point size, restarting primitives, logic operations, clamping depth, the
    /// sample mask, shading each sample, seamless cubes, discarding, coverage, alpha to one, the scissor and the clip
    /// distances.
    /// </summary>
    public static readonly uint[] Switches =
    [
        Dither, 0x0B20, 0x0B41, 0x8642, 0x8F9D, 0x0BF2, 0x864F, 0x8E51, 0x8C36, 0x884F, 0x8C89, 0x80A0, 0x809F, 0x0C11,
        .. Enumerable.Range(0, 8).Select(i => 0x3000u + (uint)i),
    ];
    public TextureRecipe[] Textures { get; init; } = [];
    public AttributeRecipe[] Vertices { get; init; } = [];
    /// <summary>For a copy between surfaces, rather than a draw.</summary>
    public BlitRecipe? Blit { get; init; }
}

/// <param name="Ops">What failing the test, failing the depth test and passing both do.</param>
public sealed record StencilRecipe(uint Func, int Reference, uint ValueMask, uint WriteMask, uint[] Ops);

public sealed record BlitRecipe(SurfaceRecipe? From, uint Mask, uint Filter, bool Scaled);

/// <param name="Stencil">Null where it is the depth's attachment too.</param>
public sealed record SurfaceRecipe(AttachmentRecipe? Colour, AttachmentRecipe? Depth, AttachmentRecipe? Stencil, int Samples);

/// <param name="Format">The attachment's internal format.</param>
public sealed record AttachmentRecipe(uint Format, bool Renderbuffer);

/// <param name="WideByPower">Whether the width is a power of two, which some drivers make code of their own for.</param>
public sealed record TextureRecipe(int Unit, uint Target, uint Format, bool WideByPower, bool HighByPower)
{
    public int Samples { get; init; }
    public uint[] Filter { get; init; } = [0x2601, 0x2601];
    public uint[] Wrap { get; init; } = [0x812F, 0x812F];
    /// <summary>Whether it has levels beyond its base, which the driver may sample whatever the filter.</summary>
    public bool Mipmapped { get; init; }
    public uint? Compare { get; init; }
    public uint[] Swizzle { get; init; } = [0x1903, 0x1904, 0x1905, 0x1906];
}

public sealed record AttributeRecipe(uint Index, int Size, uint Type, bool Normalized, bool Integer, uint Divisor)
{
    /// <summary>Which of the draw's buffers it is read from, counted from 0.</summary>
    public int Buffer { get; init; }

    /// <summary>Where it is in a vertex, from the first of its buffer's attributes.</summary>
    public int Offset { get; init; }

    public int Stride { get; init; }
}
