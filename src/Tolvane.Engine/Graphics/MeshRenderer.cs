namespace Tolvane.Engine;

/// <summary>Draws a mesh at its node. Renderers that share a mesh and a material are drawn in one go.</summary>
public sealed class MeshRenderer : Drawable
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params Material[] materials)
    {
        Mesh = mesh;
        if (materials.Length > 0) Materials = materials;
    }

    public Mesh? Mesh { get => field ?? MeshOnDemand?.Value; set; }

    /// <summary>Serves while no mesh is set. Nothing asks for it in a world that is never drawn.</summary>
    public Lazy<Mesh?>? MeshOnDemand { get; init; }

    /// <summary>One for each sub-mesh; the last serves for any that are left over.</summary>
    public Material[] Materials { get; set; } = [Material.Default];

    /// <summary>The first material. Setting it leaves the others as they are.</summary>
    public Material Material
    {
        get => MaterialFor(0);
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Encloses the mesh, in world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    public Material MaterialFor(int subMesh) =>
        Materials.Length > 0 && Materials[Math.Min(subMesh, Materials.Length - 1)] is { IsDestroyed: false } material
            ? material
            : Material.Default;

    /// <summary>Replaces the materials by copies for this renderer alone, and returns those.</summary>
    public Material[] OwnMaterials() => Materials = Array.ConvertAll(Materials, material => material.Copy());
}
