/*
 * Builds the room and dining table of table-top mode out of simple shapes, and gives the bounds of
 * the room, the table's surface and the open floor. Room and Table are plots that hold Furnished
 * and Laid as their builders, and those two gather the pieces made by the small methods below
 * them. Furniture is modelled about its own origin, facing +z, and is then turned and moved to its
 * place. Shapes passed second to a SetPiece are the glowing ones, drawn with the plot's
 * GlowingSurface. Bounds and meshes use the same size constants, which keeps them in step.
 */
using static Tolvane.Game.Carpentry;

namespace Tolvane.Game;

/// <summary>The room of table-top mode, in metres. The middle of its floor, under the table, is the origin.</summary>
static class Parlour
{
    const float HalfWidth = 3.3f, HalfDepth = 4, Height = 2.8f, TableHeight = 0.76f;

    static readonly Color Oak = Color.Hex(0xE0A15C), Walnut = Color.Hex(0xA8663A), Coral = Color.Hex(0xF2695C),
        Teal = Color.Hex(0x2FB5AE), Mustard = Color.Hex(0xFFC53D), Plum = Color.Hex(0x8E63D6), Leaf = Color.Hex(0x46B450);

    /// <summary>
    /// Static initializers run in textual order, so this has to stay below the colours it lists.
    /// Laid gives the first four to the chairs, so reordering repaints them.
    /// </summary>
    static readonly Color[] Toys = [Coral, Mustard, Teal, Plum, Chalk, Color.Hex(0x3E8EF0), Leaf];

    /// <summary>
    /// Centred at half the height, so that its bottom is the floor at y = 0: 6.6 wide, 2.8 high and
    /// 8 deep.
    /// </summary>
    public static Bounds Space { get; } = Bounds.Around(new(0, Height / 2, 0), new(2 * HalfWidth, Height, 2 * HalfDepth));

    /// <summary>A dining table that just takes a rink.</summary>
    public static Bounds TableTop { get; } = Bounds.Around(new(0, TableHeight, 0), new(1.9f, 0, 3.2f));

    /// <summary>Far enough from the walls for a rink to lie anywhere on it, and for a player to get behind the mat.</summary>
    public static Bounds OpenFloor { get; } = Bounds.Around(default, new(2 * HalfWidth - 3.2f, 0, 2 * HalfDepth - 3.2f));

    // Indoors there is no haze, however far the magnified walls are.
    static Material Lit { get; } = new() { Hazy = false };
    static Material Flat { get; } = new() { Hazy = false, Unlit = true };

    /// <summary>
    /// Lit and Flat must stay declared above the plots: further down, they would still be null when
    /// these initializers read them.
    /// </summary>
    public static Plot Room { get; } = new("Parlour", 0.6f, Furnished) { Surface = Lit, GlowingSurface = Flat };
    public static Plot Table { get; } = new("Table", 0.6f, Laid) { Surface = Lit };

    /// <summary>Whether a point is straight above or below a level surface.</summary>
    public static bool Spans(Bounds surface, Vector3 point) =>
        point.X >= surface.Min.X && point.X <= surface.Max.X && point.Z >= surface.Min.Z && point.Z <= surface.Max.Z;

    /// <summary>
    /// Each wall is furnished in its own frame, x along it and z out into the room, and the whole
    /// group is then turned to face inwards. The bookcase at (2.2, 0.2), on the wall turned by 180,
    /// so ends up at x = -2.2, z = 3.8. The ceiling is turned over because a quad faces up.
    /// </summary>
    static SetPiece Furnished() => SetPiece.Group(
        Floor(),
        SetPiece.Glowing(Shape.Quad(2 * HalfWidth, 2 * HalfDepth).TurnX(180).Move(0, Height, 0).Paint(Color.Hex(0xDCCDB4))),
        (Wall(2 * HalfWidth, 0) + Window() + Bookcase().At(2.2f, 0.2f) + Sofa().At(-2.1f, 0.5f)
            + Picture(Coral).Move(-2.5f, 1.6f, 0) + Picture(Teal).Move(-1.75f, 1.75f, 0) + Bunting(2 * HalfWidth))
            .At(0, HalfDepth, 180),
        (Wall(2 * HalfDepth, 0.07f) + Window().At(0.6f, 0) + Plant().At(-2.6f, 0.45f) + Lamp().At(-1.5f, 0.4f)
            + Bunting(2 * HalfDepth)).At(-HalfWidth, 0, 90),
        (Wall(2 * HalfDepth, 0.04f) + Sideboard().At(1.3f, 0.27f) + Clock().Move(1.3f, 1.75f, 0) + Lamp().At(2.7f, 0.4f)
            + Picture(Plum).Move(-0.8f, 1.6f, 0) + Bunting(2 * HalfDepth)).At(HalfWidth, 0, -90),
        (Wall(2 * HalfWidth, 0.09f) + Door() + Plant().At(1.6f, 0.45f) + Picture(Mustard).Move(-1.6f, 1.6f, 0))
            .At(0, -HalfDepth));

    static SetPiece Laid()
    {
        var (width, length) = (TableTop.Size.X, TableTop.Size.Z);
        // The slab's foot is set its own thickness below TableHeight, so that its upper face lies
        // in the plane of TableTop.
        var top = Block(width, 0.07f, length, Oak, 0.025f).Stripes(Vector3.UnitX, 8, Oak, Oak.Darker(0.06f))
            .Move(0, TableHeight - 0.07f, 0);
        // The two rows multiply: one leg becomes two along x, then four. They reach 0.7, a
        // centimetre into the slab, which begins at 0.69.
        var legs = Turned(Walnut, 10, (0.04f, 0), (0.08f, 0.42f), (0.05f, 0.5f), (0.08f, 0.56f), (0.08f, 0.7f))
            .Row(2, new(width - 0.3f, 0, 0)).Row(2, new(0, 0, length - 0.3f));
        var apron = Block(width - 0.2f, 0.1f, length - 0.2f, Walnut).Move(0, TableHeight - 0.17f, 0);
        var tea = Cup(Coral).Move(0.82f, 0, -0.55f) + Cup(Teal).Move(-0.82f, 0, 0.1f) + Teapot().Move(-0.82f, 0, 0.9f);
        // Chairs 0 and 1 stand at x = -1.2 facing +x, and 2 and 3 stand opposite. Even ones take z
        // = -0.6 and odd ones 0.8, so chair 3 is at (1.2, 0.8), turned by -90.
        return new SetPiece(top + legs + apron + tea.Move(0, TableHeight, 0)).Shading(width * 0.6f, length * 0.55f)
            + SetPiece.Many(4, i => Chair(Toys[i]).At(i < 2 ? -1.2f : 1.2f, i % 2 * 1.4f - 0.6f, i < 2 ? 90 : -90));
    }

    /// <summary>
    /// The 22 boards of 0.3 just fill the width of 6.6, so the count must change along with
    /// HalfWidth. Their tints go 0.1, 0.2, 0.15, so that no two neighbours match. Each ring of the
    /// rug is smaller and 2 mm higher than the last, which keeps the level faces from flickering
    /// through each other.
    /// </summary>
    static Shape Floor() => Shape.Many(22, i => Shape.Quad(0.3f, 2 * HalfDepth).Move(0.3f * i + 0.15f - HalfWidth, 0, 0)
            .Paint(Walnut.Lighter(0.1f + i * 2 % 3 * 0.05f)))
        + Shape.Many(4, i => Patch(2.3f - 0.16f * i, i % 2 == 0 ? Teal : Chalk, 40).Scale(1, 1, 1.25f).Move(0, 0.002f * (i + 1), 0))
        + Patch(1.66f, Teal.Lighter(0.2f), 40).Scale(1, 1, 1.25f).Move(0, 0.01f, 0);

    // This and all that stands against it face +z. The paper is unlit, so that a wall in shadow stays warm.
    static SetPiece Wall(float length, float shade)
    {
        // Rounded down, after which the stripes are widened to fill the wall: 8 m gives 36 stripes
        // of about 0.222.
        int stripes = (int)(length / 0.22f);
        var paper = Shape.Many(stripes, i => Panel(length / stripes, Height, Color.Hex(i % 2 == 0 ? 0xFFDDA6 : 0xFAD092).Darker(shade))
            .Move(length * ((i + 0.5f) / stripes - 0.5f), Height / 2, 0));
        var wainscot = Plank(length, 0.85f, 0.04f, Color.Hex(0x8FD6C4)) + Plank(length, 0.13f, 0.08f, Chalk)
            + Plank(length, 0.06f, 0.1f, Chalk).At(new(0, 0.85f, 0), new(0, Height - 0.06f, 0));
        return new(wainscot, paper);
    }

    static SetPiece Window()
    {
        // Spots that overlap differ in z by a millimetre or more, so that they do not fight for
        // the same depth. The hills are cut to their upper half before they are scaled and placed,
        // since the cut at 0 must pass through the disc's own middle.
        var view = Panel(1.7f, 1.2f, Color.White).Paint(Color.Hex(0xCDEEFF), Color.Hex(0x4FA8F5))
            + Spot(0.13f, Lamplight, 16).Move(-0.5f, 0.3f, 0.004f)
            + Spot(0.1f, Color.White, 12).At(new(0.3f, 0.24f, 0.004f), new(0.43f, 0.29f, 0.005f), new(0.56f, 0.24f, 0.006f))
            + Spot(0.45f, Leaf.Lighter(0.25f), 24).Keep(Region.Above(0)).Scale(1, 0.8f, 1)
                .At(new(-0.4f, -0.6f, 0.004f), new(0.4f, -0.6f, 0.008f));
        var frame = Block(0.06f, 1.2f, 0.08f, Chalk).Row(3, new(0.85f, 0, 0))
            + Block(1.8f, 0.06f, 0.08f, Chalk).Move(0, 0.58f, 0).Row(3, new(0, 0.6f, 0)) + Block(2, 0.05f, 0.26f, Chalk);
        // The three folds are moved aside before Paired mirrors them, which gives the other
        // curtain.
        var curtains = Shape.Capsule(0.07f, 1.6f).Paint(Coral.Darker(0.1f), Coral).Row(3, new(0.11f, 0, 0)).Move(1.02f, 0.55f, 0.1f).Paired()
            + Shape.Rod(new(-1.25f, 1.33f, 0.1f), new(1.25f, 1.33f, 0.1f), 0.025f).Paint(Brass);
        return new SetPiece(frame + curtains, view.Move(0, 0.6f, 0.01f)).Move(0, 0.98f, 0);
    }

    /// <summary>
    /// Nine flags make a swag: the sine is zero at flags 0, 9 and 18, while flags 4 and 5 hang
    /// almost 0.16 lower.
    /// </summary>
    static SetPiece Bunting(float length) => Shape.Many((int)(length / 0.25f), i =>
        Cutout(Outline.Polygon((-0.1f, 0), (0, -0.2f), (0.1f, 0)), Toys.Cycle(i), 0.01f)
            .Move(0.25f * i + 0.15f - length / 2, Height - 0.1f - 0.16f * MathF.Abs(MathF.Sin(i * MathF.PI / 9)), 0.07f));

    /// <summary>
    /// The shelves start at 0.03 and lie 0.46 apart, each 0.05 thick, so the books stand at 0.08
    /// and climb by the same 0.46. Of forty places in rows of ten, those where i % 7 is 5 return
    /// null and stay empty.
    /// </summary>
    static SetPiece Bookcase() => new SetPiece(Plank(1.3f, 1.9f, 0.03f, Walnut.Darker(0.2f)).Move(0, 0, -0.13f)
        + Block(0.06f, 1.9f, 0.34f, Oak).Row(2, new(1.3f, 0, 0)) + Block(1.36f, 0.05f, 0.34f, Oak).Move(0, 0.95f, 0).Row(5, new(0, 0.46f, 0))
        + Shape.Many(40, i => i % 7 == 5 ? null : Plank(0.1f, 0.24f + i * 7 % 4 * 0.035f, 0.22f, Toys.Cycle(i * 3))
            .Move(i % 10 * 0.12f - 0.54f, 0.08f + i / 10 * 0.46f, 0.02f))
        + Turned(Brass, 12, (0.08f, 0), (0.02f, 0.04f), (0.02f, 0.12f), (0.1f, 0.18f), (0.12f, 0.3f), (0, 0.28f)).Move(0.3f, 1.92f, 0))
        .Shading(0.8f, 0.3f);

    /// <summary>
    /// The heights build on each other: the seat ends at 0.38, its cushions sink 0.02 into it and
    /// end at 0.52, and there the cat and the small cushion rest.
    /// </summary>
    static SetPiece Sofa() => new SetPiece(Block(1.8f, 0.32f, 0.8f, Plum, 0.08f).Move(0, 0.06f, 0)
        + Block(1.7f, 0.75f, 0.24f, Plum, 0.11f).Move(0, 0.25f, -0.3f) + Block(0.24f, 0.56f, 0.84f, Plum, 0.11f).Move(0.85f, 0.08f, 0).Paired()
        + Block(0.72f, 0.16f, 0.62f, Plum.Lighter(0.2f), 0.07f).Move(0.37f, 0.36f, 0.1f).Paired()
        + Block(0.36f, 0.36f, 0.13f, Mustard, 0.06f).TurnX(-15).Move(-0.48f, 0.52f, -0.06f) + Cat().Move(0.3f, 0.52f, 0.12f))
        .Shading(1, 0.5f);

    /// <summary>
    /// Paint covers everything inside the brackets, so the eyes and the pale belly are added after
    /// it to keep their own colours.
    /// </summary>
    static Shape Cat() => (Shape.Ellipsoid(0.15f, 0.19f, 0.14f).Move(0, 0.15f, 0) + Shape.Ellipsoid(0.14f, 0.12f, 0.12f).Move(0, 0.41f, 0.03f)
            + Shape.Cone(0.05f, 0.11f).TurnZ(-15).Move(0.08f, 0.48f, 0.02f).Paired()
            + Shape.Tube(0.03f, 0.025f, new Vector3(0.1f, 0.03f, 0), new(0.27f, 0.07f, 0), new(0.29f, 0.26f, 0))).Paint(Color.Hex(0xFF9A3C))
        + Blob(0.02f, Soot).Move(0.055f, 0.43f, 0.135f).Paired() + Shape.Ellipsoid(0.08f, 0.11f, 0.04f).Paint(Chalk).Move(0, 0.17f, 0.115f);

    /// <summary>
    /// Legs and spindles run one to three centimetres into the seat and the top rail, so that no
    /// gap shows at the joints.
    /// </summary>
    static SetPiece Chair(Color paint) => new SetPiece(Block(0.44f, 0.07f, 0.44f, paint, 0.03f).Move(0, 0.42f, 0)
        + Post(0.028f, 0.43f, Chalk).Row(2, new(0.34f, 0, 0)).Row(2, new(0, 0, 0.34f))
        + Post(0.02f, 0.36f, Chalk).Row(4, new(0.11f, 0, 0)).Move(0, 0.47f, -0.19f)
        + Block(0.46f, 0.15f, 0.06f, paint, 0.028f).Move(0, 0.8f, -0.19f)).Shading(0.28f);

    /// <summary>
    /// Two rows turn one front and its knob into four. The plant is shrunk before it is lifted to
    /// 0.88, the upper face of the oak top; scaled afterwards, it would sink to about 0.35.
    /// </summary>
    static SetPiece Sideboard() => new SetPiece(Block(1.6f, 0.75f, 0.45f, Teal, 0.03f).Move(0, 0.08f, 0)
        + Block(1.68f, 0.05f, 0.5f, Oak).Move(0, 0.83f, 0)
        + (Block(0.7f, 0.28f, 0.04f, Teal.Lighter(0.3f)) + Blob(0.03f, Brass).Move(0, 0.14f, 0.04f))
            .Row(2, new(0.76f, 0, 0)).Row(2, new(0, 0.34f, 0)).Move(0, 0.32f, 0.22f)).Shading(0.9f, 0.35f)
        + Plant().Each(shape => shape.Scale(0.4f)).Move(0.5f, 0.88f, 0);

    /// <summary>
    /// The leaves are raised first, so that TurnX leans them from below and TurnY swings them round
    /// the stem. Nine steps of 80 degrees go round twice and leave a leaf at every 40; the three
    /// tiers lean by 34, 22 and 10.
    /// </summary>
    static SetPiece Plant() => new SetPiece(Post(0.16f, 0.36f, Coral, 12, 0.23f)
        + Shape.Many(9, i => Shape.Ellipsoid(0.1f, 0.42f, 0.03f).Paint(Deeper(Leaf), Leaf.Lighter(0.2f)).Move(0, 0.42f + i % 3 * 0.1f, 0)
            .TurnX(34 - i % 3 * 12).TurnY(80 * i).Move(0, 0.28f, 0))).Shading(0.3f);

    static SetPiece Lamp() => new SetPiece(Post(0.17f, 0.04f, Walnut, 14) + Post(0.02f, 1.4f, Brass),
        Post(0.27f, 0.34f, Lamplight, 14, 0.16f).Paint(Lamplight, Mustard).Move(0, 1.35f, 0)).Shading(0.25f);

    /// <summary>
    /// The origin is the middle of the picture, so the frame drops by half its 0.46 and callers
    /// give the height of the centre.
    /// </summary>
    static SetPiece Picture(Color ground) => new(Block(0.56f, 0.46f, 0.05f, Walnut).Move(0, -0.23f, 0),
        Panel(0.47f, 0.37f, ground).Move(0, 0, 0.03f) + Spot(0.11f, Chalk, 16).Move(-0.07f, -0.02f, 0.035f)
        + Spot(0.05f, Soot, 12).Move(0.13f, -0.08f, 0.035f));

    /// <summary>
    /// A plank stands on its origin, so turning a hand swings it about the middle of the face.
    /// </summary>
    static SetPiece Clock() => Spot(0.26f, Coral, 24).Move(0, 0, 0.02f) + Spot(0.21f, Chalk, 24).Move(0, 0, 0.03f)
        + (Plank(0.025f, 0.17f, 0.01f, Soot).TurnZ(50) + Plank(0.03f, 0.12f, 0.01f, Soot).TurnZ(-60)).Move(0, 0, 0.04f);

    /// <summary>
    /// The blocks share a middle plane and each is deeper than the one before, so frame, door and
    /// panels step forward without being moved.
    /// </summary>
    static SetPiece Door() => Block(1.1f, 2.15f, 0.12f, Chalk) + Block(0.92f, 2.05f, 0.16f, Coral)
        + Block(0.62f, 0.7f, 0.19f, Coral.Lighter(0.15f)).At(new(0, 0.2f, 0), new(0, 1.15f, 0)) + Blob(0.04f, Brass).Move(0.37f, 1, 0.12f);

    static Shape Cup(Color glaze) => Post(0.07f, 0.01f, Chalk, 16) + Post(0.035f, 0.08f, glaze, 16, 0.048f)
        + Patch(0.04f, Walnut.Darker(0.3f), 16).Move(0, 0.081f, 0) + Shape.Torus(0.022f, 0.007f).Paint(glaze).TurnX(90).Move(0.052f, 0.046f, 0);

    static Shape Teapot() => (Shape.Ellipsoid(0.095f, 0.08f, 0.095f).Move(0, 0.075f, 0)
            + Shape.Rod(new(0.07f, 0.06f, 0), new(0.15f, 0.14f, 0), 0.022f, 0.012f)
            + Shape.Torus(0.04f, 0.01f).TurnX(90).Move(-0.1f, 0.085f, 0)).Paint(Mustard)
        + Blob(0.02f, Coral).Move(0, 0.165f, 0);
}
