/*
 * Builds the five power-ups, each a Template that makes a node from one shared mesh. The shapes
 * are put together from simple solids and painted part by part, then many are moved as a whole to
 * bring their middle near the node. A new part belongs inside the outer group, before that last
 * move.
 */
namespace Tolvane.Game;

// Power-ups are about half a unit across, centred on their node, and one mesh each.
public static partial class Models
{
    /// <summary>A watering can.</summary>
    public static Template Growth => new(() => WateringCanShape.ToNode("Growth", Plastic));

    public static Template Magnet => new(() => MagnetShape.ToNode("Magnet", Plastic));

    /// <summary>A plunger.</summary>
    public static Template Pull => new(() => PlungerShape.ToNode("Pull", Plastic));

    /// <summary>A boxing glove on a spring.</summary>
    public static Template Push => new(() => GloveShape.ToNode("Push", Plastic));

    /// <summary>A smoke bomb.</summary>
    public static Template Smoke => new(() => BombShape.ToNode("Smoke", Plastic));

    /// <summary>
    /// The spout rises 0.21 over 0.19, about 42 degrees off upright, which is why its head is
    /// turned by -42. The water lies 0.006 above the can's top so that the two surfaces don't
    /// flicker. The arrow is 0.35 deep in a can 0.34 wide, so it shows at front and back.
    /// </summary>
    static Shape WateringCanShape => field ??= Shape.Group(
        Shape.Group(
            Shape.Cylinder(0.17f, 0.3f, 0.035f, topRadius: 0.14f),
            Shape.Rod(new(0.12f, -0.08f, 0), new(0.31f, 0.13f, 0), 0.042f, 0.028f),
            Shape.Arc(0.125f, 0.024f, 220).TurnZ(70).Move(-0.14f, 0.03f, 0)).Paint(Palette.Gold, Color.Hex(0xffe566)),
        Shape.Torus(0.125f, 0.022f).Move(0, 0.15f, 0).Paint(Ivory),
        Shape.Disc(0.12f).Move(0, 0.156f, 0).Paint(Color.Hex(0x6fd2ff)),
        Shape.Cylinder(0.03f, 0.08f, 0.012f, topRadius: 0.08f).Paint(Ivory).TurnZ(-42).Move(0.33f, 0.155f, 0),
        Shape.Extrude(Outline.Polygon((0, 0.1f), (0.09f, 0), (0.04f, 0), (0.04f, -0.09f), (-0.04f, -0.09f), (-0.04f, 0),
            (-0.09f, 0)),
            0.35f, 0.012f).Move(0, -0.01f, 0).Paint(Color.Hex(0x1fa845))).Move(-0.04f, 0, 0).WithDistantCopy();

    /// <summary>
    /// The second Paint covers the first only above 0.12, which makes the upper half of the 0.24
    /// legs steel. In the other order the red would cover it.
    /// </summary>
    static Shape MagnetShape => field ??= Shape.Extrude(Horseshoe(inner: 0.095f, outer: 0.23f, legs: 0.24f), 0.14f, 0.03f)
        .Paint(Palette.Danger).Paint(Steel, Region.Above(0.12f)).WithDistantCopy();

    /// <summary>
    /// Built upwards from the mouth of the cup at 0 and then lowered by 0.22. The collar and stick
    /// overlap their neighbours, so no joint shows.
    /// </summary>
    static Shape PlungerShape => field ??= Shape.Group(
        Shape.Dome(0.18f, 0.17f).Paint(Palette.Teal, Color.Hex(0x4fe6d4)),
        Shape.Torus(0.175f, 0.03f).Paint(Palette.Teal),
        Shape.Cylinder(0.058f, 0.08f).Move(0, 0.18f, 0).Paint(Palette.Teal),
        Shape.Cylinder(0.032f, 0.3f, 0).Stripes(5, Ivory, Palette.Gold).Move(0, 0.35f, 0),
        Shape.Sphere(0.052f).Move(0, 0.51f, 0).Paint(Palette.Teal)).Move(0, -0.22f, 0).WithDistantCopy();

    /// <summary>
    /// The spring has 19 points, 60 degrees apart: 18 steps make three turns and drop 18 x 0.011 =
    /// 0.198. It starts at -0.07, inside the cuff, whose lower edge is at -0.08.
    /// </summary>
    static Shape GloveShape => field ??= Shape.Group(
        Shape.Group(
            Shape.Box(0.29f, 0.3f, 0.23f, 0.11f).Move(0, 0.14f, 0),
            Shape.Ellipsoid(0.145f, 0.1f, 0.11f).Move(0, 0.2f, 0.06f),
            Shape.Tube(0.062f, 0.052f, new(0.08f, 0.04f, 0.03f), new(0.165f, 0.08f, 0.06f), new(0.165f, 0.15f, 0.1f)))
            .Paint(Color.Hex(0xf2601f), Palette.Theirs.Lighter(0.1f)),
        Shape.Cylinder(0.105f, 0.1f, 0.025f).Move(0, -0.03f, 0).Paint(Ivory),
        Shape.Tube(0.015f, [.. Enumerable.Range(0, 19).Select(i =>
            new Vector3(0.065f * float.CosPi(i / 3f), -0.07f - 0.011f * i, 0.065f * float.SinPi(i / 3f)))]).Paint(Steel))
        .WithDistantCopy();

    /// <summary>
    /// The ivory mark is set at 0.185, just inside the ball's radius of 0.2, so only its front
    /// stands out; Around then repeats it on the back. The fuse starts inside the cap and ends
    /// beside the star.
    /// </summary>
    static Shape BombShape => field ??= Shape.Group(
        Shape.Sphere(0.2f).Paint(Color.Hex(0x4a3d6b), Color.Hex(0x7a6aa6)),
        Shape.Group(
            Shape.Ellipsoid(0.095f, 0.042f, 0.03f).Move(0, -0.025f, 0),
            Shape.Ellipsoid(0.052f, 0.052f, 0.034f).At(new(0.022f, 0.018f, 0), new(-0.04f, 0, 0))).Paint(Ivory)
            .Move(0, 0, 0.185f).Around(2),
        Shape.Cylinder(0.07f, 0.07f).Move(0, 0.205f, 0).Paint(Steel),
        Shape.Tube(0.016f, new Vector3(0, 0.22f, 0), new(0.02f, 0.3f, 0), new(0.1f, 0.33f, 0)).Paint(Color.Hex(0xe2bd84)),
        Shape.Extrude(Outline.Star(6, 0.065f, 0.032f), 0.04f).Move(0.125f, 0.335f, 0).Paint(Palette.Gold))
        .WithDistantCopy();

    /// <summary>
    /// Goes down the outer side and back along the inner one. The inner bend is reversed to keep
    /// the outline in one direction; otherwise it would cross itself.
    /// </summary>
    static Outline Horseshoe(float inner, float outer, float legs) => Outline.Polygon(
        [(outer, legs), .. Bend(outer), (-outer, legs), (-inner, legs), .. Bend(inner).Reverse(), (inner, legs)])
            .Rounded(0.05f);

    /// <summary>
    /// Half a circle below the x axis in 11 points, from (r, 0) by (0, -r) at i = 5 to (-r, 0). The
    /// 10f matters: whole-number division would give 0 for each i below 10.
    /// </summary>
    static IEnumerable<(float, float)> Bend(float radius) =>
        Enumerable.Range(0, 11).Select(i => (radius * float.CosPi(i / 10f), -radius * float.SinPi(i / 10f)));
}
