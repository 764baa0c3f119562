using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>All that must be the same for several objects to be drawn in one call.</summary>
readonly record struct MeshStyle(Mesh Mesh, SubMesh Range, Material Material, bool Shadowed, bool Mirrored);

/// <summary>A run of instances in a <see cref="MeshQueue"/>.</summary>
readonly record struct MeshBatch(MeshStyle Style, int First, int Count, float Distance) : IComparable<MeshBatch>
{
    public int CompareTo(MeshBatch other) => Distance.CompareTo(other.Distance);
}

/// <summary>Gathers pieces of meshes and draws those of one style together.</summary>
sealed unsafe class MeshQueue(GL gl, GpuCache cache) : IDisposable
{
    readonly uint buffer = gl.GenBuffer();
    readonly List<(MeshStyle Style, Instance Instance, float Distance)> pieces = [];
    readonly List<long> order = [];
    readonly List<Instance> instances = [];
    readonly List<MeshBatch> batches = [];

    /// <summary>Forgets what was gathered, and so lets go of its assets.</summary>
    public void Clear()
    {
        pieces.Clear();
        instances.Clear();
        batches.Clear();
    }

    /// <param name="mesh">The renderer's own or its distant copy.</param>
    /// <param name="range">Of the mesh's indices.</param>
    public void Add(MeshRenderer renderer, Mesh mesh, SubMesh range, Material material, bool shadowed, float distance) =>
        pieces.Add((StyleOf(renderer, mesh, range, material, shadowed), new(renderer), distance));

    /// <summary>A piece that must be drawn by itself. It is ready once <see cref="Prepare"/> has run.</summary>
    public MeshBatch AddAlone(MeshRenderer renderer, Mesh mesh, SubMesh range, Material material, bool shadowed)
    {
        instances.Add(new(renderer));
        return new(StyleOf(renderer, mesh, range, material, shadowed), instances.Count - 1, 1, 0);
    }

    /// <summary>Groups the pieces and sends their places to the graphics card.</summary>
    /// <returns>The groups, nearest first, so that little is painted only to be painted over.</returns>
    public ReadOnlySpan<MeshBatch> Prepare()
    {
        // Equal styles hash alike, so sorting by hash brings them together; a clash merely splits a group.
        order.Clear();
        for (int i = 0; i < pieces.Count; i++) order.Add((long)Hash(pieces[i].Style) << 32 | (uint)i);
        order.Sort();

        foreach (long key in order)
        {
            var (style, instance, distance) = pieces[(int)key];
            if (batches is [.., var last] && last.Style == style)
                batches[^1] = last with { Count = last.Count + 1, Distance = Math.Min(last.Distance, distance) };
            else
                batches.Add(new(style, instances.Count, 1, distance));
            instances.Add(instance);
        }
        batches.Sort();

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        return CollectionsMarshal.AsSpan(batches);
    }

    /// <summary>Draws with the program in use.</summary>
    public void Draw(in MeshBatch batch)
    {
        var style = batch.Style;
        if (style.Material.TwoSided) gl.Disable(EnableCap.CullFace);
        else gl.Enable(EnableCap.CullFace);
        gl.FrontFace(style.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        cache.Get(style.Mesh).Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        int offset = batch.First * sizeof(Instance);
        for (var input = VertexInput.Model; input <= VertexInput.Tint; input++, offset += sizeof(Vector4))
            GpuMesh.Describe(gl, input, 4, sizeof(Instance), offset);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)style.Range.Count, DrawElementsType.UnsignedInt,
            (void*)(style.Range.Start * sizeof(int)), (uint)batch.Count);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    static MeshStyle StyleOf(MeshRenderer renderer, Mesh mesh, SubMesh range, Material material, bool shadowed)
    {
        var scale = renderer.Node.WorldScale;
        return new(mesh, range, material, shadowed, Mirrored: scale.X * scale.Y * scale.Z < 0);
    }

    static int Hash(in MeshStyle style) => HashCode.Combine(RuntimeHelpers.GetHashCode(style.Mesh), style.Range.Start,
        RuntimeHelpers.GetHashCode(style.Material), style.Shadowed, style.Mirrored);

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Instance
    {
        readonly Vector4 x, y, z;
        readonly Color tint;

        public Instance(MeshRenderer renderer)
        {
            var columns = Matrix4x4.Transpose(renderer.Node.LocalToWorld);
            (x, y, z, tint) = (columns.X, columns.Y, columns.Z, renderer.Tint);
        }
    }
}
