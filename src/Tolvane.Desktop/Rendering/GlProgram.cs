/*
 * Builds a GL program from two embedded shader files, which share a preamble of version, feature
 * defines and view.glsl. The constructor compiles, links, ties the View block and the samplers to
 * fixed slots, and throws if a shader or the link fails. Afterwards callers call Use before Set,
 * and Dispose deletes the program.
 */
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>A linked pair of the shaders that are embedded in this assembly.</summary>
sealed class GlProgram : IDisposable
{
    /// <summary>
    /// GlRenderer clears the samplers of units 0 to GlowUnit, so GlowUnit must stay the highest.
    /// </summary>
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;
    public const int GlowUnit = 2;

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <param name="features">Names that the shaders see as defined.</param>
    public GlProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version before any other code, so it leads the preamble.
        string preamble = $"#version 330 core\n{string.Concat(features.Select(f => $"#define {f}\n"))}{Read("view.glsl")}";
        Attach(ShaderType.VertexShader, vertexFile, preamble);
        Attach(ShaderType.FragmentShader, fragmentFile, preamble);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");

        // GL gives the largest uint for a block that the program lacks.
        if (gl.GetUniformBlockIndex(handle, "View") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, ViewBlock.Binding);
        // Uniform1 writes to the program in use, so this comes first.
        Use();
        gl.Uniform1(Locate("picture"), PictureUnit);
        gl.Uniform1(Locate("shadowMap"), ShadowUnit);
        gl.Uniform1(Locate("glow"), GlowUnit);
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>The program must be in use. A name that this variant of it lacks is passed over.</summary>
    public void Set(string name, Vector4 value)
    {
        if (Locate(name) is var location and >= 0) gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType type, string file, string preamble)
    {
        uint shader = gl.CreateShader(type);
        // Restarts line numbers, so that compile errors count from the file's own first line.
        gl.ShaderSource(shader, $"{preamble}\n#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // GL keeps an attached shader until its program lets go of it.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// Missing names are remembered too, as -1.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
