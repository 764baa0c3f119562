/*
 * Holds a shape as a list of vertices and a list of triangles that index into it, to be built up,
 * reshaped and finally packed by ToMesh into separate arrays. Vertices go in first, since
 * triangles need the indices that Add returns; Stitch then joins whole rows of them. Append,
 * Transform, Deform and TurnInsideOut change the draft in place and return it for chaining, while
 * Copy, Faceted and Extract build a new one. The order of a triangle's corners decides which way
 * it faces, and Hit relies on that, so operations that mirror the shape must reverse the triangles
 * along with adjusting the normals.
 */
using System.Runtime.InteropServices;

namespace Tolvane.Engine;

record struct DraftVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, SwayWeight Sway = default)
{
    public DraftVertex(Vector3 position, Vector3 normal, Vector2 uv) : this(position, normal, uv, Color.White) { }

    /// <summary>
    /// Blending two unit normals shortens the result, to about 0.71 midway between two at right
    /// angles, hence the renormalising. Keep t within 0 to 1: the colour blend clamps it, but the
    /// others would run on past the ends.
    /// </summary>
    public static DraftVertex Lerp(in DraftVertex a, in DraftVertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t).Normalized(),
        Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t),
        new(float.Lerp(a.Sway.Weight, b.Sway.Weight, t), float.Lerp(a.Sway.Phase, b.Sway.Phase, t)));
}

/// <summary>
/// ToMesh reinterprets a list of these as plain ints, so the struct must stay exactly three ints in
/// this order.
/// </summary>
readonly record struct Triangle(int A, int B, int C)
{
    public Triangle Reversed => new(A, C, B);

    /// <summary>The same triangle, starting from its next corner.</summary>
    public Triangle Rolled => new(B, C, A);
}

/// <summary>The triangles of a shape while it is being built. A face looks along (B - A) x (C - A).</summary>
sealed class MeshDraft
{
    readonly List<DraftVertex> vertices = [];

    /// <summary>
    /// A view straight into the list's storage, so writes through it change the draft. Do not hold
    /// it across an Add or Append, which may move the storage and leave the view on the old copy.
    /// </summary>
    public Span<DraftVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public List<Triangle> Triangles { get; set; } = [];

    public Bounds Bounds
    {
        get
        {
            // Starting from a real vertex keeps the origin out of the box. An empty draft gives a
            // box of no size at the origin.
            var first = vertices.Count > 0 ? vertices[0].Position : Vector3.Zero;
            var bounds = new Bounds(first, first);
            foreach (ref var vertex in Vertices) bounds = bounds.Including(vertex.Position);
            return bounds;
        }
    }

    /// <summary>
    /// Values are distances only if the direction has unit length. An empty draft returns a Min
    /// above its Max, which callers can test for.
    /// </summary>
    public (float Min, float Max) Extent(Vector3 direction)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (ref var vertex in Vertices)
        {
            float distance = Vector3.Dot(vertex.Position, direction);
            (min, max) = (MathF.Min(min, distance), MathF.Max(max, distance));
        }
        return (min, max);
    }

    public int Add(in DraftVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public Vector3 PositionOf(int index) => Vertices[index].Position;

    /// <summary>
    /// Joins the rows of vertices from <paramref name="first"/> to the last one added. Seen from outside, rows run
    /// to the right and follow each other upwards. Triangles that collapse at a pole or a crease are left out.
    /// </summary>
    public void Stitch(int first, int rowLength)
    {
        // The vertices from first onwards must fill whole rows. Rows are not closed, so a ring has
        // to repeat its first vertex at its end.
        for (int row = first; row + rowLength < vertices.Count; row += rowLength)
        {
            for (int a = row; a < row + rowLength - 1; a++)
            {
                // The two halves of a quad share the diagonal from a + 1 to a + rowLength. With
                // rows of 3 from 0, the first quad gives (0, 3, 1) and (1, 3, 4).
                AddUnlessCollapsed(new(a, a + rowLength, a + 1));
                AddUnlessCollapsed(new(a + 1, a + rowLength, a + rowLength + 1));
            }
        }
    }

    public MeshDraft Append(MeshDraft other)
    {
        // Taken before the vertices are added: with 4 already here, the other's triangle (0, 1, 2)
        // becomes (4, 5, 6).
        int offset = vertices.Count;
        vertices.AddRange(other.vertices);
        Triangles.EnsureCapacity(Triangles.Count + other.Triangles.Count);
        foreach (var (a, b, c) in other.Triangles) Triangles.Add(new(a + offset, b + offset, c + offset));
        return this;
    }

    public MeshDraft Copy() => new MeshDraft().Append(this);

    public MeshDraft Transform(in Matrix4x4 matrix)
    {
        // Vectors are rows here, so the matrix's first three rows are where the axes go.
        // Translation is left out, as it does not affect normals.
        var frame = new NormalFrame(
            new(matrix.M11, matrix.M12, matrix.M13), new(matrix.M21, matrix.M22, matrix.M23),
            new(matrix.M31, matrix.M32, matrix.M33));
        foreach (ref var vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = frame.Carry(vertex.Normal);
        }
        // A mirroring map flips the facing of every triangle; swapping corners makes them agree
        // with the carried normals again.
        if (frame.Mirrors) ReverseFaces();
        return this;
    }

    /// <summary>
    /// Moves every vertex by a smooth function; normals follow from how it stretches the space around them.
    /// </summary>
    public MeshDraft Deform(Func<Vector3, Vector3> move)
    {
        // Measured once, before any vertex moves. The function is sampled this far beyond each
        // vertex along the axes, so it must be defined slightly outside the shape and give the
        // same result for the same point.
        float step = Bounds.Size.Length() * 1e-3f;
        foreach (ref var vertex in Vertices)
        {
            var (at, moved) = (vertex.Position, move(vertex.Position));
            var frame = new NormalFrame(
                (move(at + Vector3.UnitX * step) - moved) / step,
                (move(at + Vector3.UnitY * step) - moved) / step,
                (move(at + Vector3.UnitZ * step) - moved) / step);
            // Carry gives zero where the function flattens space too far to leave a direction; the
            // old normal then stays. Corner order is untouched, so the function must not mirror
            // the shape.
            var normal = frame.Carry(vertex.Normal);
            (vertex.Position, vertex.Normal) = (moved, normal == Vector3.Zero ? vertex.Normal : normal);
        }
        return this;
    }

    public MeshDraft TurnInsideOut()
    {
        foreach (ref var vertex in Vertices) vertex.Normal = -vertex.Normal;
        ReverseFaces();
        return this;
    }

    /// <summary>A new draft in which each triangle has its own, flat normal.</summary>
    public MeshDraft Faceted()
    {
        var flat = new MeshDraft();
        foreach (var face in Triangles)
        {
            var normal = AreaNormal(face);
            // A triangle without area has no direction, and normalising its zero vector would give
            // NaN.
            if (normal.LengthSquared() == 0) continue;
            normal = Vector3.Normalize(normal);
            flat.Triangles.Add(new(
                flat.Add(vertices[face.A] with { Normal = normal }),
                flat.Add(vertices[face.B] with { Normal = normal }),
                flat.Add(vertices[face.C] with { Normal = normal })));
        }
        return flat;
    }

    /// <summary>A new draft of some of the triangles, with only the vertices that they use.</summary>
    public MeshDraft Extract(List<Triangle> faces)
    {
        var part = new MeshDraft();
        int[] placeAfter = new int[vertices.Count];
        foreach (var (a, b, c) in faces) part.Triangles.Add(new(Keep(a), Keep(b), Keep(c)));
        return part;

        int Keep(int index)
        {
            // Stores the new place plus one, so that zero can mean not yet copied: the first
            // vertex kept gets place 0, stored as 1.
            if (placeAfter[index] == 0) placeAfter[index] = part.Add(vertices[index]) + 1;
            return placeAfter[index] - 1;
        }
    }

    /// <summary>Where a ray first meets the outside of a face.</summary>
    public SurfacePoint? Hit(Ray ray)
    {
        const float Slack = 1e-4f;
        (float Distance, SurfacePoint? Point) nearest = (float.MaxValue, null);
        foreach (var face in Triangles)
        {
            var (a, b, c) = (vertices[face.A], vertices[face.B], vertices[face.C]);
            var normal = AreaNormal(face);
            float facing = Vector3.Dot(normal, ray.Direction);
            // Skips faces seen from behind or edge on. Triangles without area have a zero normal
            // and stop here too, so the divisions below never meet a zero.
            if (facing >= 0) continue;

            // The normal's length cancels out, and the ray's direction has length 1, so this is a
            // true distance.
            float distance = Vector3.Dot(normal, a.Position - ray.Origin) / facing;
            if (distance < 0 || distance >= nearest.Distance) continue;
            var point = ray.At(distance);
            // A corner's share is the signed area of the triangle between the point and the other
            // two corners, over the whole area; it is negative beyond the opposite edge.
            float shareA =
                Vector3.Dot(normal, Vector3.Cross(b.Position - point, c.Position - point)) / normal.LengthSquared();
            float shareB =
                Vector3.Dot(normal, Vector3.Cross(c.Position - point, a.Position - point)) / normal.LengthSquared();
            float shareC = 1 - shareA - shareB;
            // The slack keeps a ray aimed at a shared edge from slipping between both faces
            // through rounding.
            if (shareA >= -Slack && shareB >= -Slack && shareC >= -Slack)
                nearest = (distance, new(point, (a.Normal * shareA + b.Normal * shareB + c.Normal * shareC).Normalized()));
        }
        return nearest.Point;
    }

    public Mesh ToMesh(string name) => new()
    {
        Name = name,
        Indices = MemoryMarshal.Cast<Triangle, int>(CollectionsMarshal.AsSpan(Triangles)).ToArray(),
        Positions = Column(vertex => vertex.Position),
        Normals = Column(vertex => vertex.Normal),
        Colors = Column(vertex => (Color32)vertex.Color),
        Uvs = Column(vertex => vertex.Uv),
        SwayWeights = vertices.Exists(vertex => vertex.Sway.Weight != 0) ? Column(vertex => vertex.Sway) : [],
    };

    T[] Column<T>(Func<DraftVertex, T> pick) => [.. vertices.Select(pick)];

    /// <summary>
    /// Its length is twice the triangle's area, and its direction is the way the face looks.
    /// </summary>
    Vector3 AreaNormal(Triangle face) =>
        Vector3.Cross(PositionOf(face.B) - PositionOf(face.A), PositionOf(face.C) - PositionOf(face.A));

    void AddUnlessCollapsed(Triangle face)
    {
        var all = Vertices;
        Vector3 a = all[face.A].Position, b = all[face.B].Position, c = all[face.C].Position;
        // Compares positions, not indices, because a pole can hold many vertices in one place that
        // differ only in normal or texture coordinates.
        if (a != b && b != c && c != a) Triangles.Add(face);
    }

    void ReverseFaces()
    {
        foreach (ref var face in CollectionsMarshal.AsSpan(Triangles)) face = face.Reversed;
    }

    /// <summary>Carries normals through a linear map, given where it takes the three axes.</summary>
    readonly struct NormalFrame
    {
        readonly Matrix4x4 cofactors;

        public NormalFrame(Vector3 x, Vector3 y, Vector3 z)
        {
            Vector3 yz = Vector3.Cross(y, z), zx = Vector3.Cross(z, x), xy = Vector3.Cross(x, y);
            Mirrors = Vector3.Dot(x, yz) < 0;
            // Cofactors carry normals as the inverse transpose would, but without dividing by the
            // determinant, so flattening maps work too. Stretching x by 2 takes the normal (1, 1,
            // 0) to (1, 2, 0) before normalising. A negative determinant would turn the result
            // inwards, hence the sign.
            cofactors = new Matrix4x4(yz.X, yz.Y, yz.Z, 0, zx.X, zx.Y, zx.Z, 0, xy.X, xy.Y, xy.Z, 0, 0, 0, 0, 0)
                * (Mirrors ? -1 : 1);
        }

        public bool Mirrors { get; }

        public Vector3 Carry(Vector3 normal)
        {
            var carried = Vector3.TransformNormal(normal, cofactors);
            return carried.LengthSquared() > 1e-30f ? Vector3.Normalize(carried) : Vector3.Zero;
        }
    }
}
