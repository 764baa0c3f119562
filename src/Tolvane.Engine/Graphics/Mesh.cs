namespace Tolvane.Engine;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int Start, int Count);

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

    /// <summary>A mesh that can be changed without touching this one.</summary>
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
