/*
 * Makes the figures that a recipe starts from: limbs and, in all but the mascot, a torso. Each
 * still needs WithHead, because a figure's Face starts as null and FigureAssembler reads it. Limbs
 * are made for the right side only, and the assembler mirrors them. An arm hangs from its shoulder
 * at the origin and a leg stands on y = 0, so the limb builders below share those frames and a
 * recipe can swap one limb for another.
 */
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;

namespace Tolvane.Game;

/// <summary>Headless figures to start a recipe from, and their limbs.</summary>
static class Bodies
{
    /// <summary>The usual torso, unpainted.</summary>
    public static readonly Shape Trunk = Shape.Lathe((0, 28), (20, 32), (26, 47), (24, 68), (17, 86), (0, 93))
        .Scale(1, 1, 0.86f);

    /// <summary>A round one, unpainted.</summary>
    public static readonly Shape Belly = Shape.Lathe((0, 22), (27, 28), (38, 50), (33, 75), (21, 91), (0, 96))
        .Scale(1, 1, 0.9f);

    /// <summary>In a top and trousers.</summary>
    public static Figure Clothed(Color top, Color trousers, Color hands, Color shoes) => new()
    {
        Torso = Trunk.Paint(top).Paint(trousers, Region.Below(48)),
        Arm = Sleeve(top, hands),
        Leg = Trouser(trousers) + Shoe(shoes),
    };

    /// <summary>In a dress to the knees, with short sleeves.</summary>
    public static Figure Skirted(Color top, Color skirt, Color skin, Color shoes) => new()
    {
        Torso = Trunk.Scale(0.9f, 1, 0.95f).Paint(top)
            + Band(top.Darker(0.15f), 24, 3.2f).Scale(1, 1, 0.9f).Move(0, 55, 0) + Outfits.Skirt(skirt),
        Arm = ShortSleeve(top, skin),
        Leg = Trouser(skin, 7) + Shoe(shoes),
        Shoulder = V(19, 78, 0),
        Splay = 33,
    };

    /// <summary>In a gown to the ground, with an edge of another colour.</summary>
    public static Figure Robed(Color robe, Color trim, Color hands) => new()
    {
        Torso = Turned(robe, (0, 7), (36, 7), (36, 7), (33, 28), (23, 60), (17, 85), (0, 93)).Scale(1, 1, 0.9f)
            + Band(trim, 35, 4.5f).Scale(1, 1, 0.9f).Move(0, 9, 0),
        Arm = Horn(robe, 6.5f, 9.5f, V(0, 0, 0), V(0, -22, 0)) + Band(trim, 8.5f, 3).Move(0, -26, 0) + Hand(hands),
        Leg = Blob(trim.Darker(0.3f), 8, 5, 13).Move(0, 4, 22),
        Shoulder = V(19, 78, 0),
        Splay = 33,
    };

    /// <summary>An animal on its hind legs.</summary>
    public static Figure Furry(Color fur, Color front, Color? paws = null) => new()
    {
        Torso = Trunk.Scale(1.1f, 1, 1.12f).Paint(fur).Patch(front, 0, 56, 18, 23),
        Arm = Paw(fur, paws ?? fur),
        Leg = Haunch(fur, paws ?? fur),
        Shoulder = V(22, 78, 0),
        Splay = 30,
        Stance = 14,
    };

    /// <summary>A well-fed animal.</summary>
    public static Figure Tubby(Color fur, Color front, Color? limbs = null) => Stout(new()
    {
        Torso = Belly.Paint(fur).Patch(front, 0, 52, 24, 24),
        Arm = Paw(limbs ?? fur, limbs ?? fur).Scale(1.2f, 1.05f, 1.2f),
        Leg = Haunch(limbs ?? fur, limbs ?? fur).Scale(1.2f, 1, 1.15f),
    });

    /// <summary>Sets the limbs wide enough for a <see cref="Belly"/>.</summary>
    public static Figure Stout(Figure figure) => figure with { Shoulder = V(28, 79, 2), Splay = 36, Stance = 18 };

    /// <summary>
    /// Starts from Furry and replaces both limbs, so the torso, shoulder, splay and stance stay
    /// Furry's. The arm's hoof is at -34, where a hand would be, and the leg's hoof is raised by
    /// half its height of 13.
    /// </summary>
    public static Figure Hoofed(Color coat, Color front, Color hooves) => Furry(coat, front) with
    {
        Arm = Horn(coat, 8, 8, V(0, 0, 0), V(0, -26, 0)) + Drum(hooves, 9.5f, 12, 8.5f).Move(0, -34, 0),
        Leg = Trouser(coat, 10) + Drum(hooves, 12.5f, 13, 10.5f).Move(0, 6.5f, 1),
    };

    /// <summary>Jointed limbs on a box of a chest.</summary>
    public static Figure Robot(Color shell, Color trim) => new()
    {
        Torso = Block(shell, 48, 46, 40, 11).Move(0, 60, 0) + Drum(Slate, 10, 14).Move(0, 87, 0)
            + Drum(Slate, 17, 10).Move(0, 35, 0),
        Arm = RobotArm(shell, trim),
        Leg = Trouser(Steel, 5.5f) + Bead(Slate, 7).Move(0, 25, 0)
            + Shape.Dome(13, 15).Scale(1, 1, 1.3f).Paint(trim).Move(0, 0, 4),
        Shoulder = V(27, 74, 0),
        Stance = 13,
        Splay = 22,
        Shiny = true,
    };

    /// <summary>A thing that is all head, on thin limbs with gloves and shoes. Its middle is 100 above the ground.</summary>
    /// <param name="limbs">Of arms and legs.</param>
    /// <param name="shoes">Of the shoes.</param>
    /// <param name="shoulder">From the middle and from the ground.</param>
    /// <param name="gloves">White unless given.</param>
    public static Figure Mascot(Color limbs, Color shoes, (float X, float Y) shoulder, Color? gloves = null) => new()
    {
        Arm = Cord(limbs, 4.5f, V(0, 2, 0), V(2, -15, -1), V(0, -30, 0))
            + Band(gloves ?? Snow, 5.5f, 2.6f).Move(0, -27, 0) + Hand(gloves ?? Snow).Move(0, -1, 0),
        Leg = Cord(limbs, 5, V(0, 10, 0), V(-2, 54, 0)) + Shoe(shoes).Scale(1.1f),
        Shoulder = V(shoulder.X, shoulder.Y, 4),
        Splay = 38,
        Stance = 15,
        HipHeight = 44,
        HeadAt = V(0, 100, 0),
    };

    /// <summary>
    /// The middle is 34 below the shoulder, which is Figure.Reach by default. The assembler places
    /// the hand bone and the prop by Reach, so move both together. The bead is set towards the body
    /// and the front.
    /// </summary>
    public static Shape Hand(Color color) => Blob(color, 8.5f, 9, 8.5f).Move(0, -34, 0)
        + Bead(color, 4.2f).Move(-4, -31, 7);

    /// <summary>
    /// The hand reaches up to -34 + 9 = -25, and the cuff's ring is at that height, over the gap
    /// below the sleeve's last point at -22.
    /// </summary>
    public static Shape Sleeve(Color cloth, Color hand, Color? cuff = null) =>
        Horn(cloth, 8, 7.5f, V(0, 0, 0), V(0, -22, 0)) + Hand(hand)
            + (cuff is { } color ? Band(color, 7, 3.2f).Move(0, -25, 0) : null);

    /// <summary>
    /// The bare arm starts at -8, inside the sleeve, whose lower edge is at -4 - 12 = -16, so no
    /// gap shows between them.
    /// </summary>
    public static Shape ShortSleeve(Color cloth, Color skin) =>
        Blob(cloth, 9.5f, 12, 9.5f).Move(0, -4, 0) + Cord(skin, 6, V(0, -8, 0), V(0, -28, 0)) + Hand(skin);

    /// <summary>
    /// The shoulder's colour is also used for the drum at the wrist; only the arc takes the claw's.
    /// </summary>
    public static Shape RobotArm(Color shoulder, Color claw) => Shape.Group(
        Bead(shoulder, 9.5f), Cord(Steel, 4.5f, V(0, 0, 0), V(0, -26, 0)), Drum(shoulder, 8, 9, 6).Move(0, -24, 0),
        Shape.Arc(7, 3.8f, 250).Paint(claw).Move(0, -36, 0));

    /// <summary>
    /// Arm and paw are one tube, told apart by paint alone. Tubby stretches it after painting, so
    /// there the edge at -26 ends up at -26 * 1.05 = -27.3.
    /// </summary>
    public static Shape Paw(Color fur, Color tip) =>
        Horn(fur, 7.5f, 9.5f, V(0, 0, 0), V(0, -32, 0)).Paint(tip, Region.Below(-26));

    /// <summary>
    /// The foot spans -0.5 to 15.5 in height, so it overlaps the leg's lower end at 12.
    /// </summary>
    public static Shape Haunch(Color fur, Color foot) =>
        Horn(fur, 9, 12, V(0, 12, 0), V(0, 36, 0)) + Blob(foot, 11.5f, 8, 16).Move(0, 7.5f, 5);

    /// <summary>
    /// Narrows to nine tenths at the ankle, 8.55 for the usual 9.5. The top is at 38, the default
    /// HipHeight, about which the assembler turns the leg; Mascot has higher hips and makes its
    /// own.
    /// </summary>
    public static Shape Trouser(Color color, float radius = 9.5f) =>
        Horn(color, radius * 0.9f, radius, V(0, 14, 0), V(0, 38, 0));

    /// <summary>
    /// The sole is painted last, over the shoe's colour, up to 3.5. The top at 16 covers the end of
    /// a Trouser at 14.
    /// </summary>
    public static Shape Shoe(Color color, Color? sole = null) =>
        Turned(color, (0, 0), (10, 0), (10, 0), (10.8f, 5), (8, 12.5f), (0, 16)).Scale(1, 1, 1.45f)
            .Paint(sole ?? Snow, Region.Below(3.5f)).Move(0, 0, 4);

    /// <summary>
    /// Gives Shoe a darker sole, as it would otherwise be white. The optional cuff rings the top of
    /// the shaft, at 15 + 16 / 2 = 23.
    /// </summary>
    public static Shape Boot(Color color, Color? top = null) =>
        Shoe(color, color.Darker(0.35f)) + Drum(color, 9.5f, 16, 10.5f).Move(0, 15, 0)
            + (top is { } cuff ? Band(cuff, 9.5f, 3.6f).Move(0, 23, 0) : null);
}
