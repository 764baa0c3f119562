/*
 * Builds the two coins and the gem. Each Template makes a new node through Treasure, which adds
 * the shadow, while shapes and materials are made once and shared by all copies. The sizes are
 * bound by the node's height of 0.25: a mesh that reaches lower than -0.25 would sink into the
 * green.
 */
namespace Tolvane.Game;

// Pickups are centred on their node, which stands 0.25 above the green, and are meant to spin about y.
public static partial class Models
{
    public static Template Coin => new(() => Treasure("Coin", CoinShape, Gilt, radius: 0.17f));

    public static Template MegaCoin => new(() =>
        Treasure("MegaCoin", MegaCoinShape, Gilt, radius: 0.25f).With(Vfx.Glints(Color.Hex(0xfff3b0), radius: 0.4f)));

    public static Template Vireon => new(() =>
        Treasure("Vireon", VireonShape, Crystal, radius: 0.22f).With(Vfx.Glints(Color.Hex(0xf3dcff), radius: 0.33f)));

    /// <summary>
    /// Both coins use this one instance, so a change shows on both.
    /// </summary>
    static Material Gilt => field ??= new()
    {
        Name = "Gilt",
        Gloss = 0.7f,
        Rim = 0.35f,
        RimColor = Color.Hex(0xfff0a0),
        Emission = Color.Hex(0x4a3208),
    };

    static Material Crystal => field ??= new() { Name = "Crystal", Gloss = 0.9f, Rim = 0.3f, Emission = Color.Hex(0x2c1048) };

    /// <summary>
    /// Minted works at radius 1, so the scale is the radius: the coin reaches down to -0.225 and
    /// clears the green by 0.025.
    /// </summary>
    static Shape CoinShape => field ??= Minted(Palette.Amber, Color.Hex(0xffe066)).Scale(0.225f).Detail(1.15f).WithDistantCopy();

    /// <summary>
    /// The flower's petals reach 1.2 x 0.3 = 0.36, too far for a node at 0.25. The lift of 0.13
    /// brings the lowest point to -0.23. At 0.14 the flower is thinner than the coin's 0.34, so the
    /// rim and star stand out from it.
    /// </summary>
    static Shape MegaCoinShape => field ??= Shape.Group(
        Minted(Color.Hex(0xe0393e), Color.Hex(0xffe066)),
        Shape.Extrude(Outline.Flower(12, 1.2f, 1.02f), 0.14f, 0.05f).Detail(0.7f).Paint(Palette.Amber)).Scale(0.3f)
            .Move(0, 0.13f, 0).WithDistantCopy();

    /// <summary>
    /// Three bands, one for each set of colours, that meet at (0.27, 0.1) and (0.16, 0.24). Move
    /// such a point in both bands, or the gem opens. Eight wedges on eight sides give each facet
    /// one colour.
    /// </summary>
    static Shape VireonShape => field ??= Shape.Group(
        Shape.Lathe(Outline.Polygon((0, -0.22f), (0.27f, 0.1f)), sides: 8).Wedges(8, Color.Hex(0x8636e0), Palette.Purple),
        Shape.Lathe(Outline.Polygon((0.27f, 0.1f), (0.16f, 0.24f)), sides: 8)
            .Wedges(8, Color.Hex(0xd29bff), Color.Hex(0xb46cf7)),
        Shape.Lathe(Outline.Polygon((0.16f, 0.24f), (0, 0.24f)), sides: 8).Paint(Color.Hex(0xe9ccff))).Faceted()
        .WithDistantCopy();

    /// <summary>An upright coin of radius 1 with a raised rim and a star on both faces.</summary>
    static Shape Minted(Color face, Color star) => Shape.Group(
        Shape.Lathe(Outline.Polygon(
                (0.76f, -0.09f), (0.82f, -0.17f), (0.94f, -0.17f), (1, -0.1f), (1, 0.1f), (0.94f, 0.17f),
                (0.82f, 0.17f), (0.76f, 0.09f)))
            .Paint(Palette.Gold).TurnX(90),
        Shape.Disc(0.78f).Move(0, 0.09f, 0).Paint(face).TurnX(90).Around(2),
        Shape.Extrude(Outline.Star(5, 0.62f, 0.3f), 0.34f, 0.05f).Detail(0.5f).Paint(star));

    /// <summary>
    /// The radius is only the shadow's; the mesh has its size already.
    /// </summary>
    static Node Treasure(string name, Shape shape, Material material, float radius) =>
        shape.ToNode(name, material).With(new BlobShadow { Radius = radius, Opacity = 0.35f, FadeHeight = 1.5f });
}
