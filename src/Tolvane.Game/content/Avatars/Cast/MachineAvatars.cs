/*
 * Builds figures from lamps, clocks, vehicles and robots, each method returning one finished
 * Figure. The usual path is head shape, Face on that shape, stock body adjusted by `with`, then
 * worn items, head parts and props; PaperBot instead fills in a bare Figure itself. Flat dials,
 * screens and windows are layered by small steps in z, so the order of depths matters whenever one
 * layer moves. The two clocks share ClockHands, and the paper figure has two local helpers of its
 * own.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Heads;
using static Tolvane.Game.Outfits;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>Robots, clocks and things that fly.</summary>
static class MachineAvatars
{
    public static Figure BulbHead()
    {
        var glass = Shape.Lathe((0, -46), (19, -44), (26, -30), (43, -2), (37, 32), (0, 50)).Detail(1.2f);
        // The row is centred, so the three bands lie at -6, 0 and 6 on a drum reaching 9 either
        // way.
        var thread = Drum(Steel, 19, 18) + Band(Silver, 19, 2.8f).Row(3, V(0, 6, 0));
        var face = new Face(glass)
        {
            EyeAt = (17, 4),
            Mouth = MouthStyle.Open,
            MouthY = -10,
            Iris = Orange,
            Blush = Orange,
        };
        // The rays start 52 from the plume's pivot at height 10, so the upright one begins at 62,
        // clear of the glass top at 50. Fanned swings them about that pivot, which keeps them off
        // the bulb at the sides too.
        return (Clothed(Teal, Navy, Snow, Gold) with { HeadAt = V(0, 146, 0), Shiny = true })
            .Wearing(Lightning(Lemon, 0.95f).Move(0, 65, 21))
            .WithHead(face,
                glass.Paint(Gold, Hex(0xFFF68A)), thread.Move(0, -50, 0),
                glass.Stroke(Snow, 2.4f, (31, 22), (26, 32), (17, 39)),
                glass.Stroke(Orange, 1.3f, (-10, 21), (-6, 29), (-3, 22), (0, 29), (3, 22), (6, 29), (10, 21)))
            .WithPlume(V(0, 10, 0), Horn(Gold, 2, 3.6f, V(0, 52, 0), V(0, 62, 0)).Fanned(5, 150));
    }

    public static Figure AlarmBot()
    {
        // A cylinder stands upright, so the quarter turn makes it face forward. It then spans z 11
        // to 21, 2 proud of the red casing, whose front is at 19.
        var dial = Shape.Cylinder(40, 10, 2).TurnX(90).Move(0, 0, 16).Detail(1.3f);
        var bell = Drum(Steel, 3, 14).Move(0, 3, 0) + Shape.Dome(21, 17).Paint(Gold).Move(0, 7, 0)
            + Bead(Gold, 4.5f).Move(0, 26, 0);
        var key = Hoop(Gold, 8, 3).Move(10, 0, -16).Paired() + Cord(Gold, 3, V(0, 0, 0), V(0, 0, -16));
        var face = new Face(dial)
        {
            EyeAt = (18, -1),
            EyeSize = 6.8f,
            Iris = Blue,
            MouthY = -17,
            Mouth = MouthStyle.Open,
            MouthSize = 8,
        };
        // One hour mark is moved out to 33 and then repeated round the z axis, 30 degrees apart.
        // The axis must be named because the dial faces forward. Marks at z 21 and hands at 23
        // stay in front of the dial.
        return (Robot(Red, Gold) with { HeadAt = V(0, 132, 0) })
            .Wearing(Block(Cream, 28, 18, 4).Move(0, 62, 20), Bead(Teal, 3.2f).Row(3, V(8, 0, 0)).Move(0, 62, 22))
            .WithTail(key, V(0, 62, -20))
            .WithHead(face,
                Shape.Cylinder(45, 38, 10).Paint(Red).TurnX(90).Detail(1.2f), dial.Paint(Cream),
                Hoop(Red, 42, 5.5f).Detail(1.2f).Move(0, 0, 19),
                Block(Slate, 2.4f, 5, 2, 0).Move(0, 33, 21).Around(12, Vector3.UnitZ), ClockHands(Ink).Move(0, 2, 23),
                Drum(Steel, 2.4f, 16).Move(0, 50, 0), Block(Steel, 14, 7, 7).Move(0, 59, 0))
            .WithEars(bell, V(25, 37, 0), 34);
    }

    public static Figure PaperBot()
    {
        Color paper = Hex(0xFAFBFF), fold = Hex(0xDDE5F5);
        var sheet = Shape.Box(78, 62, 56, 0);
        // Spun in only four steps, a profile becomes a square pyramid with corners on the axes.
        // The hull's corners at 64 therefore serve as bow and stern, and the second, steeper
        // profile as the sail.
        var boat = Shape.Lathe(Outline.Polygon((0, 0), (40, 0), (64, 20), (0, 8)), 4).Paint(Coral)
            + Shape.Lathe(Outline.Polygon((36, 4), (0, 48)), 4).Paint(Coral.Lighter(0.3f));
        var dart = Plate(Azure, 1.5f, (0, 34), (15, -8), (0, -2)).TurnY(25).Paired();
        var face = new Face(sheet)
        {
            EyeAt = (17, 3),
            Iris = Blue,
            MouthY = -14,
            MouthSize = 11,
            Blush = Pink,
            Lines = Navy,
        };
        // With no stock body beneath it, this figure has to set its own torso, limbs, shoulder and
        // head height. The torso is turned 45 degrees to bring a flat side forward, and only then
        // thinned in z; thinning first would skew it. The collar's 8 degree tilt follows the
        // widening chest, about 1 in front of it: 17.3 against 16.2 at height 56.
        var body = new Figure
        {
            Torso = Folded(Lemon, (0, 32), (24, 32), (38, 84), (0, 92)).TurnY(45).Scale(1, 1, 0.75f)
                + Plate(Coral, 2, (-13, 78), (13, 78), (0, 56)).TurnX(8).Move(0, 1, 9.5f),
            Arm = Pleats(Azure, 28).Move(0, -26, 0) + Folded(paper, (0, -46), (11, -34), (0, -24)),
            Leg = Pleats(Azure, 30).Move(0, 8, 0) + Folded(Coral, (0, 0), (16, 0), (0, 17)).Scale(0.9f, 1, 1.4f)
                .Move(0, 0, 4),
            Shoulder = V(28, 78, 0),
            HeadAt = V(0, 120, 0),
        };
        return body
            .WithHead(face,
                sheet.Paint(paper).Paint(Ice.Darker(0.06f),
                    [.. Enumerable.Range(-2, 5).Select(i => Region.Between(i * 11 - 1, i * 11 + 0.6f))]),
                Block(Rose, 1.4f, 62, 56.4f, 0).Move(32, 0, 0),
                boat.Scale(1, 1, 0.62f).Faceted().TurnZ(-5).Move(0, 30, 0),
                Folded(fold, (0, 0), (15, 0), (0, 16)).TurnZ(-90).Move(39, -2, 0).Paired())
            .Holding(dart.TurnZ(30).Move(-2, 4, 9));

        // Four steps and flat facets give the creased look. Being static, the helper cannot
        // capture `paper` or `fold`, so colours are passed in.
        static Shape Folded(Color color, params (float, float)[] profile) =>
            Shape.Lathe(Outline.Polygon(profile), 4).Faceted().Paint(color);

        // Nine points alternate between radius 5 and 10 and climb by an eighth of the length: a
        // length of 28 gives heights 0, 3.5, 7 and so on to 28. Even indices are narrow, so both
        // ends are 5 and tuck into the neighbouring part.
        static Shape Pleats(Color color, float length) =>
            Folded(color, [.. Enumerable.Range(0, 9).Select(i => (i % 2 == 0 ? 5f : 10f, length * i / 8))]);
    }

    public static Figure GrandpaClock()
    {
        var dial = Shape.Cylinder(33, 10, 2).TurnX(90).Move(0, 0, 20).Detail(1.3f);
        var hood = Slab(Oak, Outline.Polygon((-41, -38), (41, -38), (41, 36), (0, 54), (-41, 36)).Rounded(4), 44);
        // The case front is at z 18, and the dark window reaches 19, so it shows as a panel on the
        // case.
        var figure = Clothed(Oak, Cocoa, Snow, Cocoa) with
        {
            Torso = Block(Oak, 48, 66, 36, 4).Move(0, 62, 0) + Block(Cocoa, 60, 11, 44, 3).Move(0, 28, 0)
                + Block(Ink, 32, 48, 4).Move(0, 62, 17),
            Shoulder = V(27, 80, 0),
            HeadAt = V(0, 132, 0),
            Neck = V(0, 94, 0),
        };
        // The pendulum uses the tail slot but hangs in front: its pivot is on the body's axis at
        // height 84, and its parts are pushed forward to z 20, just past the window. The bob's
        // centre falls at 52, inside the window's 38 to 86.
        return figure
            .WithTail(Cord(Gold, 1.8f, V(0, 0, 0), V(0, -28, 0)).Move(0, 0, 20) + Puck(Gold, 10, 4).Move(0, -32, 20),
                V(0, 84, 0))
            .WithHead(new Face(dial) { EyeAt = (15, 3), EyeSize = 5.6f, MouthY = -19, MouthSize = 6 },
                hood, dial.Paint(Cream), Hoop(Gold, 34, 3.4f).Detail(1.2f).Move(0, 0, 24),
                Block(Cocoa, 2, 4, 2, 0).Move(0, 28, 25).Around(12, Vector3.UnitZ),
                Block(Cocoa, 56, 9, 54, 3).TurnZ(-24).Move(23, 47, 0).Paired(), Bead(Gold, 7).Move(0, 66, 0),
                Block(Cocoa, 90, 8, 52, 3).Move(0, -39, 0),
                ClockHands(Cocoa).Scale(0.85f).Move(0, 2, 27), Moustache(Snow, 28).Scale(1.15f).Move(0, -11, 30),
                Petal(Snow, 18, 30, 10).TurnZ(180).Move(0, -27, 30))
            .Holding(Cord(Cocoa, 2.8f, V(0, -48, 0), V(0, 4, 0), V(-6, 14, 0), V(-14, 6, 0)).Brandished(-5));
    }

    public static Figure Copter()
    {
        var cabin = Shape.Ellipsoid(50, 46, 54).Detail(1.15f);
        // The strut's top point is doubled to sharpen the bend there; without it the strut would
        // round over into a hoop.
        var skid = Cord(Slate, 4.5f, V(6, 5, -34), V(6, 5, 26), V(6, 14, 42))
            + Cord(Steel, 3.5f, V(6, 6, 14), V(-4, 44, 0), V(-4, 44, 0), V(6, 6, -16));
        var boom = Horn(Red, 19, 6, V(0, 0, -34), V(0, 20, -104))
            + Petal(Snow, 24, 36, 6).Turn(-20, 0, 0).TurnY(90).Move(0, 18, -104)
            + Blob(Coal, 2, 4, 19).Around(2, Vector3.UnitX).Move(8, 22, -104);
        var face = new Face(cabin)
        {
            EyeAt = (18, 9),
            EyeSize = 9,
            Eyes = EyeStyle.Round,
            Iris = Blue,
            Mouth = MouthStyle.Open,
            MouthY = -19,
            MouthSize = 12,
        };
        // Paint goes on in order, so the azure pane, 3 smaller than the coal patch on each side,
        // leaves a dark frame. The mast ends at 62 + 14 = 76, the rotor's height. A blade is
        // painted and pitched about its own centre, then moved 40 out to span 4 to 76 before being
        // copied round; its gold tip is the outer 16.
        return (Mascot(Slate, Slate, (46, 68)) with { Leg = skid, Stance = 22, HeadAt = V(0, 78, 0), Shiny = true })
            .WithHead(face,
                cabin.Paint(Red).Paint(Snow, Region.Below(-13)).Patch(Coal, 0, 12, 42, 24).Patch(Azure, 0, 12, 39, 21),
                boom.TurnY(-55),
                Drum(Snow, 17, 14, 12).Move(0, 47, -2), Drum(Slate, 4, 28).Move(0, 62, -2),
                Bead(Lemon, 5).Move(30, -20, 37).Paired())
            .WithRotor(V(0, 76, -2), (Block(Coal, 17, 4, 72, 1.7f).Paint(Gold, Region.InFront(20)).TurnZ(24)
                .Move(0, 0, 40).Around(3) + Bead(Gold, 8)).TurnY(25));
    }

    public static Figure Rocket()
    {
        var hull = Shape.Lathe((0, -56), (27, -56), (27, -56), (41, -10), (34, 44), (0, 96), (0, 96)).Detail(1.2f);
        // Doubled points keep the fin's corners sharp within a smooth outline. The move to x 33
        // sets its root against the hull, so that turning it about the axis keeps it attached.
        var fin = Slab(Red, Outline.Smooth((0, 0), (0, 0), (26, -22), (32, -64), (32, -64), (16, -46), (-6, -42),
            (-6, -42)), 9).Move(33, -12, 0);
        var face = new Face(hull)
        {
            EyeAt = (11, 14),
            EyeSize = 6.2f,
            Iris = Blue,
            Mouth = MouthStyle.Open,
            MouthY = 0,
            MouthSize = 7.5f,
        };
        // The pair gives the side fins, and the quarter turn puts a third at the back. The
        // porthole ring is bent to follow the hull, its sides at x 27 falling back by about 10;
        // this happens before the move because the formula measures from the ring's centre. Leg is
        // null because the figure hovers on its flame.
        return (Mascot(Slate, Red, (38, 104)) with { Leg = null, Hovers = true, Shiny = true, Splay = 50 })
            .WithHead(face,
                hull.Paint(Snow).Paint(Red, Region.Above(52), Region.Between(-40, -30)).Patch(Ice, 0, 9, 26, 26),
                fin.Paired(), fin.TurnY(90),
                Hoop(Blue, 27, 4).Deform(p => p with { Z = p.Z - p.X * p.X * 0.014f - p.Y * 0.1f }).Move(0, 9, 39),
                Drum(Slate, 23, 12, 18).Move(0, -60, 0))
            .WithTail(Flame(44).Scale(1.4f, 1, 1.4f).TurnZ(180), V(0, 46, 0));
    }

    public static Figure MatchaBot()
    {
        var matcha = Hex(0x7CC243);
        // The profile stops at radius 50 without returning to the axis, so the cup is open. The
        // matcha blob at the same height fills it, and the band covers the lip.
        var cup = Shape.Lathe((0, -36), (26, -36), (26, -36), (44, -14), (50, 30)).Detail(1.2f);
        var whisk = Staff(Sand, 10, 14, 3.6f) + Turned(Cream, (3, 14), (11, 30), (7, 41), (0, 42))
            .Wedges(12, Cream, Toast);
        var steam = Horn(Snow, 4.5f, 2, V(0, 0, 0), V(5, 10, 0), V(-3, 21, 0), V(2, 31, 0));
        return Robot(matcha, Cream)
            .Wearing(Petal(Pine, 16, 26, 4).TurnZ(-25).Move(-5, 50, 20))
            .WithHead(new Face(cup) { EyeAt = (19, -2), Iris = matcha, Blush = Pink, MouthY = -15 },
                cup.Paint(Cream).Paint(Pine, Region.Between(17, 23)),
                Band(Cream, 48.5f, 3.6f).Detail(1.2f).Move(0, 30, 0), Blob(matcha, 47, 13, 47).Move(0, 30, 0),
                Shape.Arc(17, 5.5f, 220).Paint(Cream).TurnZ(-98).Move(50, 2, 0), Blob(Pine, 52, 5, 52).Move(0, -37, 0),
                Petal(Pine, 18, 32).Fanned(2, 60).TurnZ(25).Move(-24, 36, 12))
            .WithPlume(V(8, 46, 0), steam, steam.Scale(0.7f).Move(17, -2, 0))
            .Holding(whisk.Brandished(28));
    }

    public static Figure ArcadeGuy()
    {
        var screen = Shape.Box(62, 50, 48, 3).Move(0, 26, 0);
        // The outline is a side view, with x as depth; the turn of -90 degrees points its positive
        // x forward. The notch from 4 to 54 at depth 26 frames the screen, whose front is at 24
        // and so looks recessed. The cabinet is 72 wide, so panels centred at 37 lap its sides at
        // 36.
        var side = Slab(Magenta, Outline.Polygon((-26, -58), (34, -58), (34, -22), (48, -16), (48, -6), (26, 4), (26, 54),
            (40, 60), (40, 82), (-26, 82)).Rounded(4), 7);
        var stick = Staff(Steel, 0, 11, 2) + Bead(Red, 6.5f).Move(0, 14, 0);
        var face = new Face(screen)
        {
            Eyes = EyeStyle.Lamp,
            Lines = Hex(0x6CFF7A),
            EyeAt = (14, 34),
            EyeSize = 6,
            MouthY = 19,
            MouthSize = 11,
            Mouth = MouthStyle.Open,
        };
        // The joystick takes the same 20 degree tilt as the control deck so that it stands square
        // to it. Changing one means changing the other.
        return (Mascot(Coal, Azure, (42, 92)) with { Shiny = true, Stance = 17 })
            .WithHead(face,
                Block(Plum, 72, 136, 46, 2).Move(0, 11, -2), screen.Paint(Ink), side.TurnY(-90).Move(37, 0, 0).Paired(),
                Block(Gold, 70, 20, 20, 3).Move(0, 70, 28), Star(Red, 7.5f).Row(3, V(20, 0, 0)).Move(0, 70, 38),
                Block(Azure, 70, 11, 30, 3).TurnX(20).Move(0, -10, 33), stick.TurnX(20).Move(18, -6, 35),
                Bead(Lemon, 5).Move(-6, -5, 36), Bead(Lime, 5).Move(-20, -5, 36),
                Block(Violet, 70, 40, 14, 2).Move(0, -37, 25), Block(Gold, 7, 13, 3).Move(8, -36, 32).Paired());
    }

    public static Figure SailorBot()
    {
        // The visor's front is at 13 + 20 = 33, 2 ahead of the head block's 31, which keeps the
        // lamp eyes clear of the casing.
        var visor = Shape.Box(62, 42, 40, 12).Move(0, -4, 13);
        // The cap is grouped round its own origin so that the later tilt and move carry brim,
        // crown, bobble and ribbons as one piece.
        var cap = Shape.Group(Drum(Navy, 33, 11), Blob(Snow, 44, 12, 42).Move(0, 12, 0), Bead(Red, 8).Move(0, 27, 0),
            Petal(Navy, 10, 34).Fanned(2, 30).TurnZ(-125).Move(28, 0, -16));
        var anchor = Shape.Group(
            Staff(Gold, 34, 10, 3), Hoop(Gold, 5.5f, 2.4f).Move(0, 16, 0), Cord(Gold, 2.6f, V(-9, -10, 0), V(9, -10, 0)),
            Shape.Arc(16, 3.4f, 160).TurnZ(180).Paint(Gold).Move(0, -20, 0),
            Spike(Gold, 6, 10).Move(16, -24, 0).Paired());
        var face = new Face(visor)
        {
            Eyes = EyeStyle.Lamp,
            Lines = Hex(0x8CF4FF),
            EyeAt = (14, 2),
            EyeSize = 5.8f,
            MouthY = -12,
            MouthSize = 8,
        };
        return (Robot(Azure, Navy) with { HeadAt = V(0, 123, 0) })
            .Wearing(Block(Snow, 50, 38, 42, 10).Stripes(7, Snow, Navy).Move(0, 61, 0), Neckerchief(Red).Move(0, -2, 2))
            .WithHead(face,
                Block(Azure, 82, 64, 62, 17), visor.Paint(Navy.Darker(0.35f)), cap.Turn(-6, 0, -10).Move(5, 34, 0),
                Shape.Torus(11, 5).Wedges(8, Red, Snow).TurnZ(90).Move(43, -4, 0).Paired())
            .Holding(anchor.Move(-6, 0, 8));
    }

    /// <summary>
    /// Both hands start at the origin, where the bead hides the joint, so a caller can scale them
    /// and move that point to its dial. The long hand reaches about 27. The grandfather clock uses
    /// 0.85, about 23, which keeps the tip inside its hour marks, whose inner ends are at 26.
    /// </summary>
    static Shape ClockHands(Color color) => Shape.Group(
        Horn(color, 1.9f, 1.1f, V(0, 0, 0), V(8, 17, 0)), Horn(color, 1.7f, 1, V(0, 0, 0), V(-10, 25, 0)),
        Bead(Red, 3.6f));
}
