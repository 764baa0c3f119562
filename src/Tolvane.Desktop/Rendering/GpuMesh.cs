/*
 * Holds one mesh's vertices and indices on the graphics card, with the vertex array that says how
 * to read them. GpuCache calls Refresh at each lookup, which uploads only when the mesh's version
 * has changed. MeshQueue then binds the layout and points the per-instance inputs at its own
 * buffer before drawing.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>The input locations of surface.vert.</summary>
enum VertexInput : uint { Position, Uv, Color, Normal, Sway, Model, Tint = Model + 3 }

sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    readonly uint layout = gl.GenVertexArray(), vertices = gl.GenBuffer(), indices = gl.GenBuffer();
    /// <summary>
    /// Null until the first upload, so a new copy never matches a mesh's version.
    /// </summary>
    int? version;

    public void Bind() => gl.BindVertexArray(layout);

    public void Refresh(Mesh mesh)
    {
        if (version == mesh.Version) return;
        version = mesh.Version;

        var packed = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < packed.Length; i++)
        {
            // Positions set the vertex count; a shorter or empty optional array is filled out with
            // defaults.
            packed[i] = new(
                mesh.Positions[i],
                i < mesh.Uvs.Length ? mesh.Uvs[i] : Vector2.Zero,
                i < mesh.Colors.Length ? mesh.Colors[i] : new Color32(255, 255, 255),
                i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY,
                i < mesh.SwayWeights.Length ? mesh.SwayWeights[i] : new SwayWeight(1, 0));
        }

        // Comes first because the vertex array records the index buffer and the input descriptions
        // that follow.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, packed, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        DescribeCorner(gl, sizeof(Vertex));
        Describe(gl, VertexInput.Normal, 3, sizeof(Vertex), 24);
        Describe(gl, VertexInput.Sway, 2, sizeof(Vertex), 36);
        // Model to Tint are locations 5 to 8, which advance once per instance rather than per
        // vertex.
        for (var input = VertexInput.Model; input <= VertexInput.Tint; input++) gl.VertexAttribDivisor((uint)input, 1);
    }

    /// <summary>Declares the inputs that a mesh's vertex and a <see cref="QuadCorner"/> both begin with.</summary>
    public static void DescribeCorner(GL gl, int stride)
    {
        Describe(gl, VertexInput.Position, 3, stride, 0);
        Describe(gl, VertexInput.Uv, 2, stride, 12);
        Describe(gl, VertexInput.Color, 4, stride, 20, VertexAttribPointerType.UnsignedByte);
    }

    public static void Describe(GL gl, VertexInput input, int count, int stride, int offset,
        VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        gl.EnableVertexAttribArray((uint)input);
        // Bytes are normalized, so 255 reaches the shader as 1.0. The pointer applies to whichever
        // array buffer is bound now.
        gl.VertexAttribPointer((uint)input, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// Field order must match the described offsets: 0, 12, 20, 24 and 36.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color32 Color, Vector3 Normal, SwayWeight Sway);
}
