namespace Tolvane.Engine;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int Start, int Count);

/// <summary>A run of a mesh's indices whose triangles lie together, within the bounds given.</summary>
public readonly record struct MeshPiece(SubMesh Range, Bounds Bounds);

/// <summary>How one vertex follows its material's <see cref="Sway"/>.</summary>
/// <param name="Weight">0 stays put, 1 moves by the whole reach.</param>
/// <param name="Phase">In cycles. Vertices that share a phase move as one.</param>
public readonly record struct SwayWeight(float Weight, float Phase);

/// <summary>
/// Triangles. Seen from the front their corners run clockwise, so that <c>Cross(b - a, c - a)</c> points outwards.
/// Each array but the positions and indices may be left empty. After a change, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : Asset
{
    Bounds? bounds;

    public required Vector3[] Positions { get; set; }
    public required int[] Indices { get; set; }

    /// <summary>Empty: all point up.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Multiplied by the material's colour. Empty: white.</summary>
    public Color32[] Colors { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Empty: the mesh sways as a whole.</summary>
    public SwayWeight[] SwayWeights { get; set; } = [];

    /// <summary>Empty: all the indices are one.</summary>
    public SubMesh[] SubMeshes { get; set; } = [];

    public int SubMeshCount => Math.Max(SubMeshes.Length, 1);

    /// <summary>
    /// For a large mesh of one part: its triangles, grouped by where they lie, so that a view can leave out the
    /// groups that it does not see. Empty: it is seen or not as a whole.
    /// </summary>
    public MeshPiece[] Pieces { get; private set; } = [];

    /// <summary>
    /// A coarser copy, drawn in its place wherever it looks no bigger than <see cref="DistantSize"/>. Its sub-meshes
    /// take the same materials as these.
    /// </summary>
    public Mesh? Distant
    {
        get;
        set
        {
            if (value is not null && value.SubMeshCount != SubMeshCount)
                throw new ArgumentException($"{value.Name} has {value.SubMeshCount} parts where {Name} has {SubMeshCount}.");
            field = value;
        }
    }

    /// <summary>
    /// Pixels from the middle of a mesh's bounds to a corner, at which a curve cut for a view from afar into half
    /// the sides strays from the full one by well under a pixel.
    /// </summary>
    public const float DistantSize = 36;
    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => bounds ??= Measure();

    /// <inheritdoc cref="Texture.Version"/>
    public int Version { get; private set; }

    public SubMesh GetSubMesh(int index) => SubMeshes.Length == 0 ? new(0, Indices.Length) : SubMeshes[index];

    /// <summary>Has the bounds measured and the renderer's copy made afresh.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>
    /// Sorts the triangles of a mesh of one part into squares of the ground, so large, by where their middles fall,
    /// and makes each square a <see cref="MeshPiece"/>. Call it once the positions are final.
    /// </summary>
    public void CutIntoPieces(float size)
    {
        if (SubMeshCount > 1 || GetSubMesh(0) != new SubMesh(0, Indices.Length))
            throw new InvalidOperationException($"{Name} is drawn in parts.");
        var extent = Bounds.Size;
        bool alongX = extent.X >= extent.Z;
        var squares = new (int Major, int Minor, int Triangle)[TriangleCount];
        for (int i = 0; i < squares.Length; i++)
        {
            var middle = (Positions[Indices[3 * i]] + Positions[Indices[3 * i + 1]] + Positions[Indices[3 * i + 2]]) / 3;
            int x = (int)MathF.Floor(middle.X / size), z = (int)MathF.Floor(middle.Z / size);
            squares[i] = alongX ? (x, z, i) : (z, x, i);
        }

        // Neighbours stay next to each other, so that a run of squares in view is drawn in one go.
        Array.Sort(squares);
        var (sorted, pieces) = (new int[Indices.Length], new List<MeshPiece>());
        for (int i = 0; i < squares.Length; i++)
        {
            int triangle = squares[i].Triangle;
            var box = new Bounds(Positions[Indices[3 * triangle]], Positions[Indices[3 * triangle]]);
            for (int corner = 0; corner < 3; corner++)
                box = box.Including(Positions[sorted[3 * i + corner] = Indices[3 * triangle + corner]]);

            if (i > 0 && (squares[i].Major, squares[i].Minor) == (squares[i - 1].Major, squares[i - 1].Minor))
            {
                var (range, bounds) = pieces[^1];
                pieces[^1] = new(range with { Count = range.Count + 3 }, bounds.Including(box));
            }
            else
            {
                pieces.Add(new(new(3 * i, 3), box));
            }
        }
        Indices = sorted;
        SubMeshes = [];
        Pieces = pieces.Count > 1 ? [.. pieces] : [];
        MarkChanged();
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Positions.Length];
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            var first = Positions[Indices[i]];
            var face = Vector3.Cross(Positions[Indices[i + 1]] - first, Positions[Indices[i + 2]] - first);
            for (int corner = 0; corner < 3; corner++) normals[Indices[i + corner]] += face;
        }
        foreach (ref var normal in normals.AsSpan()) normal = normal.Normalized();
        Normals = normals;
        MarkChanged();
    }

    protected override void OnDestroy() => Distant?.Destroy();

    /// <summary>A mesh that can be changed without touching this one, and so without a distant copy.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Indices = [.. Indices],
        Normals = [.. Normals],
        Colors = [.. Colors],
        Uvs = [.. Uvs],
        SwayWeights = [.. SwayWeights],
        SubMeshes = [.. SubMeshes],
    };

    Bounds Measure()
    {
        if (Positions.Length == 0) return default;
        var box = new Bounds(Positions[0], Positions[0]);
        foreach (var position in Positions) box = box.Including(position);
        return box;
    }
}
