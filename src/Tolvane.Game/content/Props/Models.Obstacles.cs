/*
 * Builds the obstacles as Templates whose function makes a new node tree when it runs. The meshes
 * come from Shape properties that are built on first use and then shared, so a tree costs little
 * after the first. In each tree the visible parts hang under the "Body" node, which Wobbling
 * makes, and the shadows hang beside it, so a wobble doesn't stretch them.
 */
namespace Tolvane.Game;

// Obstacles stand on their node. Each has a part "Body" with a PropScale that plays its wobble when it is hit.
public static partial class Models
{
    /// <summary>
    /// The arch mesh and its two shadows both use ArchReach, so the shadows stay under the posts
    /// when it changes.
    /// </summary>
    const float ArchReach = 0.7f, ArchPost = 0.08f, ArchShoulder = 0.4f;
    const float GearSpeed = 70;

    /// <summary>
    /// Swings past rest and back, 1, -0.6, 0.3, -0.1, and ends on 0 as it began, so no squash is
    /// left over afterwards.
    /// </summary>
    static readonly Curve Wobble = Curve.Smooth((0, 0), (0.12f, 1), (0.36f, -0.6f), (0.6f, 0.3f), (0.8f, -0.1f), (0.94f, 0));

    /// <summary>Its posts stand 0.7 to either side along x.</summary>
    public static Template ObstacleArch => new(() => new Node("Arch",
        Wobbling(new(1.05f, 0.84f, 1.3f), ArchShape.ToNode("Hoop", Plastic)),
        Shade(0.13f, x: -ArchReach), Shade(0.13f, x: ArchReach)));

    /// <summary>A beach ball on a swimming ring, 0.4 in radius.</summary>
    public static Template ObstacleBall => new(() => new Node("BeachBall",
        Wobbling(new(1.18f, 0.76f, 1.18f), SwimRingShape.ToNode("Ring", Plastic), BeachBallShape.ToNode("Ball", Plastic)),
        Shade(0.42f)));

    /// <summary>Clockwork 0.4 in radius, whose three wheels turn by themselves.</summary>
    public static Template ObstacleGears => new(() => new Node("Gears",
        Wobbling(new(1.14f, 0.82f, 1.14f),
            GearFrameShape.ToNode("Frame", Plastic),
            Wheel("GearLow", LowGearShape, new(0, 0.15f, 0), new(0, GearSpeed, 0)),
            Wheel("GearBig", BigGearShape, new(-0.1f, 0.55f, 0), new(0, 0, GearSpeed)),
            Wheel("GearSmall", SmallGearShape, new(0.225f, 0.775f, 0), new(0, 0, -GearSpeed * 9 / 6))),
        Shade(0.42f)));

    /// <summary>
    /// Wedges are cut around the upright axis, so the arc is laid flat, painted and stood up again.
    /// One post is built at +x and Paired makes the other. The star sits at 0.4 + 0.7 + 0.02 =
    /// 1.12, at the crown.
    /// </summary>
    static Shape ArchShape => field ??= Shape.Group(
        Shape.Arc(ArchReach, ArchPost).TurnX(90).Wedges(18, Palette.Danger, Ivory).TurnX(-90).Move(0, ArchShoulder, 0),
        Shape.Group(
            Shape.Cylinder(ArchPost, ArchShoulder, 0).Standing().Stripes(2, Palette.Danger, Ivory),
            Shape.Cylinder(0.115f, 0.07f, 0.025f, topRadius: 0.095f).Standing().Paint(Palette.Gold),
            Shape.Torus(ArchPost, 0.028f).Move(0, ArchShoulder, 0).Paint(Palette.Gold)).Move(ArchReach, 0, 0).Paired(),
        Shape.Extrude(Outline.Star(5, 0.25f, 0.12f), 0.2f, 0.03f).Paint(Palette.Gold)
            .Move(0, ArchShoulder + ArchReach + 0.02f, 0)).Detail(0.8f).WithDistantCopy();

    /// <summary>
    /// Wedges and cap are painted while the ball is still upright, and the turn then tilts the
    /// pattern as one. With its centre at 0.43 and a radius of 0.37, the ball dips slightly into
    /// the ring and no gap shows.
    /// </summary>
    static Shape BeachBallShape => field ??= Shape.Sphere(0.37f).Detail(1.2f)
        .Wedges(6, Palette.Danger, Ivory, Palette.Primary, Ivory, Palette.Gold, Ivory)
        .Paint(Ivory, Region.Above(0.35f)).Turn(-38, 25, 0).Move(0, 0.43f, 0).WithDistantCopy();

    static Shape SwimRingShape => field ??= Shape.Torus(0.3f, 0.1f).Wedges(8, Palette.Pink, Ivory).Standing().Detail(0.8f)
        .WithDistantCopy();

    /// <summary>
    /// The tubes run through the centres of the big and small wheels, so these points must match
    /// the positions in ObstacleGears. At z 0.09 they clear the wheels' faces, which reach 0.055.
    /// </summary>
    static Shape GearFrameShape => field ??= Shape.Group(
        Shape.Cylinder(0.3f, 0.08f, 0.02f).Standing().Paint(Palette.Ink),
        Shape.Dome(0.17f, 0.09f).Move(0, 0.22f, 0).Paint(Steel),
        Shape.Tube(0.028f, new Vector3(0, 0.25f, 0.09f), new(-0.1f, 0.55f, 0.09f)).Paint(Palette.Ink),
        Shape.Tube(0.024f, new Vector3(-0.1f, 0.55f, 0.09f), new(0.225f, 0.775f, 0.09f)).Paint(Palette.Ink)).Detail(0.7f)
        .WithDistantCopy();

    static Shape LowGearShape => field ??= Cog(12, 0.4f, 0.16f, Palette.Purple).TurnX(90);
    static Shape BigGearShape => field ??= Cog(9, 0.27f, 0.11f, Palette.Gold);
    /// <summary>
    /// The 12 degrees set its teeth into the big wheel's gaps. Turning at 9 / 6 of that wheel's
    /// speed the other way, 105 against 70, keeps them there.
    /// </summary>
    static Shape SmallGearShape => field ??= Cog(6, 0.19f, 0.11f, Palette.Teal).TurnZ(12);

    /// <summary>
    /// Teeth are 0.07 deep. The wheels' centres are about 0.395 apart and tip plus root is 0.27 +
    /// 0.12 = 0.39, so they mesh without touching. The discs are deeper than the gear and show on
    /// both faces.
    /// </summary>
    static Shape Cog(int teeth, float radius, float depth, Color color) => Shape.Group(
        Shape.Extrude(Outline.Gear(teeth, radius, radius - 0.07f), depth, 0.014f).Paint(color),
        Shape.Group(
            Shape.Cylinder(radius * 0.5f, depth + 0.012f, 0).Paint(color.Darker(0.22f)),
            Shape.Cylinder(radius * 0.24f, depth + 0.07f, 0.015f).Paint(Steel)).TurnX(90)).Detail(0.7f).WithDistantCopy();

    /// <summary>
    /// The wheel has its own node so that it spins about its own centre, while its frame stays
    /// still.
    /// </summary>
    static Node Wheel(string name, Shape shape, Vector3 at, Vector3 speed) =>
        shape.ToNode(name, Plastic, at).With(new PropRotate { Speed = speed });

    static Node Wobbling(Vector3 squashed, params ReadOnlySpan<Entity?> parts) =>
        new Node("Body", new PropScale { Curve = Wobble, LoopTime = 0.6f, PlayOnStart = false, Target = squashed })
            .With(parts);

    static Node Shade(float radius, float x = 0) =>
        new("Shadow", new BlobShadow { Radius = radius }) { LocalPosition = new(x, 0, 0) };
}
