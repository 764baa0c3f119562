namespace Tolvane.Engine;

/// <summary>Something that cameras see while it is enabled, if their mask has its node's layer.</summary>
public abstract class Drawable : Component
{
    /// <summary>At high detail. Only opaque meshes cast.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>At high detail. Turning it off makes a large surface cheaper to draw.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Multiplies the colour of this one object, leaving its shared materials alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Its place in the stage's list.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => Node.World!.Stage.Add(this);

    protected override void OnDisable() => Node.World!.Stage.Remove(this);
}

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
