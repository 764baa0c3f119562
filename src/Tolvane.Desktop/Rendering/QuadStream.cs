/*
 * Uploads a picture's quad corners in one go, then draws runs of them as indexed triangles. Upload
 * must come before Draw, whose ranges count quads in the order they were uploaded.
 */
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>Carries one picture's quads to the graphics card.</summary>
sealed unsafe class QuadStream(GL gl) : IDisposable
{
    static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly uint layout = gl.GenVertexArray(), corners = gl.GenBuffer(), indices = gl.GenBuffer();
    int capacity;

    public void Upload(QuadWriter quads)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Corners, BufferUsageARB.StreamDraw);
        // The vertex array keeps its index buffer and corner layout, so both are set again only
        // when the quads outgrow the pattern.
        if (quads.Count <= capacity) return;

        capacity = Math.Max(1024, 2 * quads.Count);
        var pattern = new int[capacity * 6];
        // Quad 1 fills places 6 to 11 with 4, 5, 6, 4, 6, 7.
        for (int i = 0; i < pattern.Length; i++) pattern[i] = i / 6 * 4 + TwoTriangles[i % 6];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, pattern, BufferUsageARB.StaticDraw);
        GpuMesh.DescribeCorner(gl, sizeof(QuadCorner));
    }

    /// <summary>Draws with the program in use.</summary>
    public void Draw(int first, int count)
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        // The start is in bytes: quad 3 begins at 3 * 6 * 4 = 72.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, (void*)(first * 6 * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(corners);
        gl.DeleteBuffer(indices);
    }
}
