namespace Tolvane.Game;

/// <summary>
/// Set pieces merged into one mesh for each kind of surface. The meshes are made when they are first drawn or
/// <see cref="Prepare"/>d, on whichever thread that is, and every node made from the plot shares them.
/// </summary>
sealed class Plot
{
    static readonly Sway Breeze = new(new(0.11f, 0, 0.07f), 0.4f);
    static readonly Material SolidSurface = new() { Sway = Breeze };
    static readonly Material GlowSurface = new() { Sway = Breeze, Unlit = true };
    static readonly Material ShadeSurface = new()
    {
        Color = Color.Hex(0x10284A).WithAlpha(0.24f),
        Blend = Blend.Alpha,
        Unlit = true,
        Order = -150,
    };

    /// <summary>Of the squares of ground into which the scenery is cut, so that a view draws only what it may see.</summary>
    const float PieceSize = 4;

    readonly string name;
    readonly Lazy<Mesh?> solid, glow, shade;

    /// <param name="detail">See <see cref="Shape.Detail"/>.</param>
    public Plot(string name, float detail, Func<SetPiece> design)
    {
        this.name = name;
        var piece = new Lazy<SetPiece>(design);
        solid = new(() => Bake(piece.Value.Solid, cut: true));
        glow = new(() => Bake(piece.Value.Glow, cut: true));

        // Shade is blended, and must keep the order in which it was laid.
        shade = new(() => Bake(piece.Value.Shade?.Move(0, 0.03f, 0), cut: false));

        Mesh? Bake(Shape? shape, bool cut)
        {
            if (shape?.Detail(detail).ToMesh(name) is not { } mesh) return null;

            // Without weights, all of it would sway.
            if (mesh.SwayWeights.Length == 0) mesh.SwayWeights = new SwayWeight[mesh.Positions.Length];
            Finish?.Invoke(mesh);
            if (cut) mesh.CutIntoPieces(PieceSize);
            return mesh;
        }
    }

    /// <summary>In place of the plain material of its solid parts.</summary>
    public Material Surface { get; init; } = SolidSurface;

    public Material GlowingSurface { get; init; } = GlowSurface;

    /// <summary>A last change to each mesh, such as laying a texture on it.</summary>
    public Action<Mesh>? Finish { get; init; }

    public bool CastsShadows { get; init; }
    public bool ReceivesShadows { get; init; }

    public void Prepare() => _ = (solid.Value, glow.Value, shade.Value);

    /// <summary>A dormant node that shows it all. Its first renderer is that of the solid parts.</summary>
    public Node ToNode() => new(name,
        new MeshRenderer
        {
            MeshOnDemand = solid,
            Material = Surface,
            CastsShadows = CastsShadows,
            ReceivesShadows = ReceivesShadows,
        },
        new MeshRenderer { MeshOnDemand = glow, Material = GlowingSurface, CastsShadows = false },
        new MeshRenderer { MeshOnDemand = shade, Material = ShadeSurface, CastsShadows = false });
}
