namespace Tolvane.Game;

/// <summary>What lies on the green or flies over it. These are looks alone: colliders and rules are the match's.</summary>
public static partial class Models
{
    static readonly Color Ivory = Color.Hex(0xfffaf0);
    static readonly Color Steel = Color.Hex(0xd5dbee);

    static Material Plastic => field ??= new() { Name = "Plastic", Gloss = 0.6f, Rim = 0.3f };

    /// <summary>Centred on its node. Its renderer takes the badge's material first and the ball's second.</summary>
    public static Template Ball => new(() => new Node("Ball", new MeshRenderer(BowlMesh.Shared, Plastic, Plastic)));

    /// <summary>Centred on its node.</summary>
    public static Template Jack => new(() => JackShape.ToNode("Jack", JackMaterial));

    // The band shows that it rolls, and its own glow keeps it white in the shade.
    static Shape JackShape => field ??= Shape.Sphere(BowlMesh.Radius).Detail(1.7f).Paint(Ivory)
        .Paint(Palette.Gold, Region.Between(-0.022f, 0.022f)).TurnZ(20).WithDistantCopy();

    static Material JackMaterial => field ??=
        new() { Name = "Jack", Gloss = 0.8f, Emission = Color.Hex(0x2a2826), Hazy = false };
}
