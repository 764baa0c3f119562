namespace Tolvane.Engine;

/// <summary>
/// A recipe for a model. Every call returns a new shape, so parts can be shared freely. Nothing is computed until a
/// mesh is asked for; by then each part's final size is known, and decides how many triangles it gets.
/// Models face +z.
/// </summary>
/// <example><code>
/// var cap = Shape.Dome(0.5f, 0.35f).Paint(red).Paint(white, Region.Oval(0.2f, 0.2f, 0.1f, 0.1f));
/// var toadstool = Shape.Cylinder(0.16f, 0.4f).Standing().Paint(cream) + cap.Move(0, 0.35f, 0);
/// var fairyRing = toadstool.Move(0, 0, 2).Around(7).ToNode("FairyRing");
/// </code></example>
public sealed partial class Shape
{
    /// <summary>Of its full detail, for the <see cref="Mesh.Distant"/> copy of its shared mesh.</summary>
    const float DistantDetail = 0.5f;

    readonly Func<Fineness, MeshDraft> build;
    bool withDistantCopy;

    /// <param name="build">Returns a draft of its own each time, which the caller may change.</param>
    Shape(Func<Fineness, MeshDraft> build) => this.build = build;

    public static Shape Empty { get; } = new(_ => new());

    /// <summary>Builds the shape on first use.</summary>
    public Bounds Bounds => Measured.Bounds;

    /// <summary>
    /// One mesh for all who show this very shape, made on first use. Renderers that share it draw as one.
    /// </summary>
    public Mesh SharedMesh => field.IsAlive() ? field : field = MakeShared();

    MeshDraft Measured => field ??= build(new(Detail: 1));

    /// <summary>Several shapes as one. Nulls are skipped, which allows optional parts.</summary>
    public static Shape Group(params IEnumerable<Shape?> parts)
    {
        Shape[] present = [.. parts.OfType<Shape>()];
        return new(fineness => present.Aggregate(new MeshDraft(), (all, part) => all.Append(part.build(fineness))));
    }

    /// <summary>A group of so many shapes, each made from its number.</summary>
    public static Shape Many(int count, Func<int, Shape?> make) => Group(Enumerable.Range(0, count).Select(make));

    public static Shape operator +(Shape a, Shape? b) =>
        b is null ? a : new(fineness => a.build(fineness).Append(b.build(fineness)));

    /// <summary>
    /// Multiplies the number of sides of all that is round; triangles go with its square. 1 suits what is seen close
    /// up, 0.5 scenery and 0.3 a crowd.
    /// </summary>
    public Shape Detail(float factor)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(factor);
        return new(fineness => build(fineness with { Detail = fineness.Detail * factor }));
    }

    /// <summary>
    /// Has it follow its material's <see cref="Sway"/> as one piece; the rest of the mesh then keeps still.
    /// </summary>
    /// <param name="phase">In cycles, so that neighbours can move out of step.</param>
    public Shape Swaying(float phase = 0) => Swaying(phase, bottom: 1, top: 1);

    /// <summary>Sways by weights that run from its bottom to its top: 0 to 1 for a tree, 1 to 0 for a pennant.</summary>
    public Shape Swaying(float phase, float bottom, float top) => Edit((draft, _) =>
    {
        var (min, max) = draft.Bounds;
        foreach (ref var vertex in draft.Vertices)
            vertex.Sway = new(float.Lerp(bottom, top, Maths.InverseLerp(min.Y, max.Y, vertex.Position.Y)), phase);
        return draft;
    });

    /// <summary>
    /// The same shape, whose <see cref="SharedMesh"/> comes with a copy at half the detail for when it is seen small:
    /// for props that spend most of their time at the far end of the rink. Ask for it last, as a change makes a new
    /// shape.
    /// </summary>
    public Shape WithDistantCopy() => new(build) { withDistantCopy = true };

    /// <summary>A new mesh of all its parts, in their colours. Any thread may ask for one.</summary>
    public Mesh ToMesh(string name = "") => build(new(Detail: 1)).ToMesh(name);

    /// <summary>A dormant node that shows the <see cref="SharedMesh"/>.</summary>
    /// <param name="at">The node's local position, which is the pivot when it is animated.</param>
    public Node ToNode(string name, Material? material = null, Vector3 at = default) =>
        new(name, new MeshRenderer(SharedMesh, material ?? Material.Default)) { LocalPosition = at };

    Mesh MakeShared()
    {
        var mesh = ToMesh();
        if (withDistantCopy) mesh.Distant = build(new(Detail: DistantDetail)).ToMesh(mesh.Name);
        return mesh;
    }

    Shape Edit(Func<MeshDraft, Fineness, MeshDraft> change) => new(fineness => change(build(fineness), fineness));
}
