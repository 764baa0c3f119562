using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

public enum GlKind { Buffer, VertexArray, Texture, Framebuffer, Renderbuffer, Program }

/// <summary>One object that the driver holds for the process: what it was made for, from where and when.</summary>
/// <param name="Owner">What <see cref="What"/> names, while it lives.</param>
public sealed record GlEntry(
    GlKind Kind, uint Name, long Serial, string What, WeakReference<object>? Owner, string Origin, string Moment)
{
    /// <summary>For a program, the source of each shader that was attached to it.</summary>
    public List<string> Shaders { get; } = [];

    /// <summary>For a program, its shaders with their kinds, and where it was told to find its inputs and outputs.</summary>
    internal List<ShaderRecipe> ShaderRecipes { get; } = [];
    internal List<Binding> Attributes { get; } = [];
    internal List<Binding> Outputs { get; } = [];

    /// <summary>What a watcher found out about it later, such as who drew with it.</summary>
    public string Note { get; set; } = "";
}

/// <summary>
/// Notes every GL object as it is made, by the renderer or by the menus' painter, and forgets it when it is deleted, so
/// that a count of the driver's objects can be told apart. It keeps nothing unless <see cref="Keep"/> was called before
/// the first window: it stands between the program and the driver's functions that make and delete objects.
/// </summary>
public static unsafe partial class GlLedger
{
    /// <summary>Frames of our own code that are worth printing for an object, nearest first.</summary>
    const int OriginDepth = 7;

    static readonly Dictionary<(GlKind, uint), GlEntry> Living = [];
    static bool keeping;
    static long serial;
    static object? naming;

    /// <summary>The driver's functions that make and delete each kind of object, which take a count and names.</summary>
    static readonly nint[] Makers = new nint[GlKinds], Deleters = new nint[GlKinds];

    const int GlKinds = (int)GlKind.Program;

    static delegate* unmanaged<uint> createProgram;
    static delegate* unmanaged<uint, void> deleteProgram, deleteShader;
    static delegate* unmanaged<uint, int, byte**, int*, void> shaderSource;
    static delegate* unmanaged<uint, uint, void> attachShader;

    /// <summary>The source of each shader that lives.</summary>
    static readonly Dictionary<uint, string> Sources = [];

    /// <summary>Says what is going on in the game, for each object made from then on.</summary>
    public static Func<string> Moment { get; set; } = () => "";

    /// <summary>The serial number that the next object will have.</summary>
    public static long Next => serial + 1;

    /// <summary>Starts keeping the ledger. Only windows opened after this are watched.</summary>
    public static void Keep() => keeping = true;

    /// <summary>The objects that live now, in the order that they were made.</summary>
    public static GlEntry[] Entries()
    {
        lock (Living) return [.. Living.Values.OrderBy(entry => entry.Serial)];
    }

    /// <summary>Names what the objects made in its scope are for, such as the asset that a copy belongs to.</summary>
    public static Naming For(object what)
    {
        if (!keeping) return default;
        var outer = naming;
        naming = what;
        return new(outer);
    }

    /// <summary>The address to give a caller who asks for a GL function: ours in front of the driver's, where we watch.</summary>
    internal static nint Watch(string name, nint driver)
    {
        if (!keeping || driver == 0) return driver;
        if (watchingDraws && WatchDraw(name, driver) is var watched && watched != driver) return watched;
        switch (name)
        {
            case "glGenBuffers": return Make(GlKind.Buffer, driver, &GenBuffers);
            case "glGenVertexArrays": return Make(GlKind.VertexArray, driver, &GenVertexArrays);
            case "glGenTextures": return Make(GlKind.Texture, driver, &GenTextures);
            case "glGenFramebuffers": return Make(GlKind.Framebuffer, driver, &GenFramebuffers);
            case "glGenRenderbuffers": return Make(GlKind.Renderbuffer, driver, &GenRenderbuffers);
            case "glDeleteBuffers": return Delete(GlKind.Buffer, driver, &DeleteBuffers);
            case "glDeleteVertexArrays": return Delete(GlKind.VertexArray, driver, &DeleteVertexArrays);
            case "glDeleteTextures": return Delete(GlKind.Texture, driver, &DeleteTextures);
            case "glDeleteFramebuffers": return Delete(GlKind.Framebuffer, driver, &DeleteFramebuffers);
            case "glDeleteRenderbuffers": return Delete(GlKind.Renderbuffer, driver, &DeleteRenderbuffers);
            case "glCreateProgram":
                createProgram = (delegate* unmanaged<uint>)driver;
                return (nint)(delegate* unmanaged<uint>)&CreateProgram;
            case "glDeleteProgram":
                deleteProgram = (delegate* unmanaged<uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, void>)&DeleteProgram;
            case "glShaderSource":
                shaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)driver;
                return (nint)(delegate* unmanaged<uint, int, byte**, int*, void>)&ShaderSource;
            case "glAttachShader":
                attachShader = (delegate* unmanaged<uint, uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, uint, void>)&AttachShader;
            case "glDeleteShader":
                deleteShader = (delegate* unmanaged<uint, void>)driver;
                return (nint)(delegate* unmanaged<uint, void>)&DeleteShader;
            default: return driver;
        }
    }

    static nint Make(GlKind kind, nint driver, delegate* unmanaged<int, uint*, void> ours)
    {
        Makers[(int)kind] = driver;
        return (nint)ours;
    }

    static nint Delete(GlKind kind, nint driver, delegate* unmanaged<int, uint*, void> ours)
    {
        Deleters[(int)kind] = driver;
        return (nint)ours;
    }

    [UnmanagedCallersOnly] static void GenBuffers(int n, uint* names) => Make(GlKind.Buffer, n, names);
    [UnmanagedCallersOnly] static void GenVertexArrays(int n, uint* names) => Make(GlKind.VertexArray, n, names);
    [UnmanagedCallersOnly] static void GenTextures(int n, uint* names) => Make(GlKind.Texture, n, names);
    [UnmanagedCallersOnly] static void GenFramebuffers(int n, uint* names) => Make(GlKind.Framebuffer, n, names);
    [UnmanagedCallersOnly] static void GenRenderbuffers(int n, uint* names) => Make(GlKind.Renderbuffer, n, names);
    [UnmanagedCallersOnly] static void DeleteBuffers(int n, uint* names) => Delete(GlKind.Buffer, n, names);
    [UnmanagedCallersOnly] static void DeleteVertexArrays(int n, uint* names) => Delete(GlKind.VertexArray, n, names);
    [UnmanagedCallersOnly] static void DeleteTextures(int n, uint* names) => Delete(GlKind.Texture, n, names);
    [UnmanagedCallersOnly] static void DeleteFramebuffers(int n, uint* names) => Delete(GlKind.Framebuffer, n, names);
    [UnmanagedCallersOnly] static void DeleteRenderbuffers(int n, uint* names) => Delete(GlKind.Renderbuffer, n, names);

    static void Make(GlKind kind, int count, uint* names)
    {
        ((delegate* unmanaged<int, uint*, void>)Makers[(int)kind])(count, names);
        Made(kind, count, names);
    }

    static void Delete(GlKind kind, int count, uint* names)
    {
        ((delegate* unmanaged<int, uint*, void>)Deleters[(int)kind])(count, names);
        Gone(kind, count, names);
    }

    [UnmanagedCallersOnly]
    static uint CreateProgram()
    {
        uint name = createProgram();
        Made(GlKind.Program, 1, &name);
        return name;
    }

    [UnmanagedCallersOnly]
    static void DeleteProgram(uint name)
    {
        deleteProgram(name);
        Gone(GlKind.Program, 1, &name);
    }

    [UnmanagedCallersOnly]
    static void ShaderSource(uint shader, int count, byte** strings, int* lengths)
    {
        shaderSource(shader, count, strings, lengths);
        var text = new System.Text.StringBuilder();
        for (int i = 0; i < count; i++)
            text.Append(lengths is null || lengths[i] < 0
                ? Marshal.PtrToStringUTF8((nint)strings[i])
                : Marshal.PtrToStringUTF8((nint)strings[i], lengths[i]));
        lock (Living) Sources[shader] = text.ToString();
    }

    [UnmanagedCallersOnly]
    static void AttachShader(uint program, uint shader)
    {
        attachShader(program, shader);
        lock (Living)
            if (Living.TryGetValue((GlKind.Program, program), out var entry) && Sources.TryGetValue(shader, out var source))
            {
                entry.Shaders.Add(source);
                entry.ShaderRecipes.Add(new(ShaderTypes.GetValueOrDefault(shader), source));
            }
    }

    [UnmanagedCallersOnly]
    static void DeleteShader(uint shader)
    {
        deleteShader(shader);
        lock (Living)
        {
            Sources.Remove(shader);
            ShaderTypes.Remove(shader);
        }
    }

    static void Made(GlKind kind, int count, uint* names)
    {
        // A fault here must not reach the driver, which called us from native code.
        try
        {
            string what = Describe(naming), origin = Origin(new StackTrace(2, false)), moment = Moment();
            var owner = naming is null ? null : new WeakReference<object>(naming);
            lock (Living)
                for (int i = 0; i < count; i++)
                    if (names[i] != 0) Living[(kind, names[i])] = new(kind, names[i], ++serial, what, owner, origin, moment);
            if (watchingDraws && kind != GlKind.Program)
            {
                if (Painting is { } graphic) moment = $"{moment}, painting {graphic}";
                lock (Living) Firsts.Add(new("object", $"{kind} {what}".TrimEnd(), origin, moment, hiding, ""));
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static void Gone(GlKind kind, int count, uint* names)
    {
        lock (Living)
            for (int i = 0; i < count; i++)
            {
                Living.Remove((kind, names[i]));
                if (kind == GlKind.Program) Programs.Remove(names[i]);
            }
    }

    static string Describe(object? what) => what switch
    {
        null => "",
        Mesh mesh => $"Mesh \"{mesh.Name}\" of {mesh.Positions.Length} vertices",
        Asset asset => $"{asset.GetType().Name} \"{asset.Name}\"",
        _ => $"{what}",
    };

    /// <summary>
    /// Our own frames nearest the call, and the library's method that our code called, which for the menus' painter
    /// says what kind of painting needed the object.
    /// </summary>
    static string Origin(StackTrace trace)
    {
        List<string> frames = [];
        string? library = null;
        foreach (var frame in trace.GetFrames())
        {
            if (frame.GetMethod() is not { DeclaringType: { } type } method || type == typeof(GlLedger)) continue;
            bool ours = type.Namespace?.StartsWith("Tolvane", StringComparison.Ordinal) == true
                || type.Namespace?.StartsWith("Vireon", StringComparison.Ordinal) == true;
            string name = $"{Outermost(type).Name}.{method.Name}";
            if (!ours)
            {
                if (frames.Count == 0 && !type.Namespace!.StartsWith("System", StringComparison.Ordinal)) library = name;
                continue;
            }
            if (frames.Count == 0 || frames[^1] != name) frames.Add(name);
            if (frames.Count == OriginDepth) break;
        }
        return (library is null ? "" : $"{library} < ") + string.Join(" < ", frames);
    }

    static Type Outermost(Type type) => type.DeclaringType is { } outer && type.Name.StartsWith('<') ? Outermost(outer) : type;

    /// <summary>Puts back the name of an outer scope.</summary>
    public readonly struct Naming(object? outer) : IDisposable
    {
        readonly bool restores = keeping;

        public void Dispose()
        {
            if (restores) naming = outer;
        }
    }
}
