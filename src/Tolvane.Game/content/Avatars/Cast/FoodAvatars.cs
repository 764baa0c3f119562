/*
 * Builds cartoon figures of food, one per parameterless method, from simple solids and flat
 * outlines. A method shapes the head first, gives that bare shape to a Face so that features are
 * placed on its surface, then adjusts a stock body using `with`. WithHead joins the face to the
 * painted shape and its trimmings, and plumes or a held prop follow. Strokes, studs and stickers
 * are placed by asking the same shape for its surface, so a change to a head's profile carries
 * them along, while parts set by plain Move have to be shifted by hand.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>The greengrocer's and the snack bar's.</summary>
static class FoodAvatars
{
    /// <summary>
    /// These three tones stay separate from the shared dyes. Case alone tells `Cheese` and
    /// `Sausage` from the local shapes `cheese` and `sausage` in the methods below.
    /// </summary>
    static readonly Color Bun = Hex(0xEDA64F), Cheese = Hex(0xFFCF33), Sausage = Hex(0xC8452F);

    public static Figure Carrot()
    {
        // The pairs are radius, then height. Both ends have radius 0, which closes the root on its
        // axis: a point at -84 and a shoulder of 37 at height 22.
        var root = Shape.Lathe((0, -84), (9, -74), (25, -28), (37, 22), (30, 48), (0, 55)).Detail(1.2f);
        var crease = Orange.Darker(0.2f);
        // The petals are lifted 20 to overlap the tip of a stalk 24 high. This sprig is itself
        // fanned by three in the plume, so three stalks carry nine petals.
        var frond = Horn(Grass, 3.5f, 3, V(0, 0, 0), V(0, 24, 0)) + Petal(Grass, 17, 30).Fanned(3, 80).Move(0, 20, 0);
        var body = Mascot(Grass, Pine, (27, 88)) with
        {
            Leg = Cord(Grass, 4.5f, V(0, 10, 0), V(-2, 36, 0), V(-10, 58, 0)) + Shoe(Pine),
            Stance = 19,
        };
        var face = new Face(root)
        {
            EyeAt = (15, 19),
            Mouth = MouthStyle.Grin,
            MouthY = 2,
            MouthSize = 10,
            Blush = Coral,
        };
        return body
            .WithHead(face,
                root.Paint(Orange), root.Stroke(crease, 1.4f, (24, -20), (15, -22), (4, -22)),
                root.Stroke(crease, 1.4f, (-18, -38), (-11, -40), (-1, -40)),
                root.Stroke(crease, 1.4f, (12, -56), (7, -57), (0, -57)),
                root.Stroke(crease, 1.4f, (-30, 39), (-22, 38), (-10, 38)))
            .WithPlume(V(0, 50, 0), frond.Fanned(3, 76));
    }

    public static Figure Radish()
    {
        // The tip is entered twice, because a repeated point pulls a smoothed curve into a tighter
        // corner. With a single point the root end would come out blunter.
        var bulb = Shape.Lathe((0, -72), (0, -72), (12, -54), (42, -32), (52, 2), (37, 37), (0, 48)).Detail(1.2f);
        var leaf = Horn(Rose, 4, 2.5f, V(0, 0, 0), V(0, 40, 3)) + Blob(Grass, 16, 25, 4).Move(0, 42, 0);
        var body = Mascot(Cream, Grass, (48, 82)) with
        {
            HeadAt = V(0, 90, 0),
            Stance = 20,
            Leg = Cord(Cream, 5, V(0, 10, 0), V(0, 58, 0)) + Shoe(Grass),
        };
        var face = new Face(bulb)
        {
            EyeAt = (20, 6),
            EyeSize = 8.5f,
            Lashes = true,
            Mouth = MouthStyle.Open,
            MouthY = -10,
            Blush = Pink,
        };
        // Two leaves are fanned, and a third stands 7 behind them. Scaling it by 1.1 raises its
        // blade's centre from 42 to 46.2, so it shows above the gap.
        return body
            .WithHead(face,
                bulb.Paint(new Gradient((0.2f, Snow), (0.42f, Hex(0xF43F75)), (1, Hex(0xD81E5B)))))
            .WithPlume(V(0, 42, 0), leaf.Fanned(2, 66), leaf.Scale(1.1f).Move(0, 0, -7));
    }

    public static Figure Banana()
    {
        // The curve gives the radius against the fraction of the path covered, here from bottom to
        // top: 6 at the start, 31 halfway and 7 at the end. The path bows to x 0 in the middle,
        // where the face sits.
        var fruit = Shape.Tube(
            Curve.Smooth((0, 6), (0.16f, 22), (0.5f, 31), (0.84f, 23), (1, 7)),
            V(58, -62, 0), V(18, -44, 0), V(0, 4, 0), V(12, 52, 0), V(36, 78, 0)).Detail(1.2f);
        var ridge = fruit.Stroke(Gold, 1.4f, (40, -60), (10, -52), (-14, -30), (-23, 2), (-17, 38), (4, 64));
        var body = Mascot(Cocoa, Teal, (28, 90)) with
        {
            HeadAt = V(0, 96, 0),
            Leg = Cord(Cocoa, 4.5f, V(0, 10, 0), V(-3, 70, 0)) + Shoe(Teal),
        };
        var face = new Face(fruit) { EyeAt = (13, 16), EyeSize = 7, Mouth = MouthStyle.Open, MouthY = 0, Blush = Orange };
        // Each region must catch one end only. The bottom end lies at x 58, past the 55 limit,
        // while the top lies at 36. Along (1, 1, 0) the top (36, 78) sums to 114 and the bottom
        // (58, -62) to -4. The stalk sits (7, 9) beyond the top end, a slope of about 38 degrees,
        // hence its turn.
        return body
            .WithHead(face,
                fruit.Paint(Hex(0xFFDD33)).Paint(Cocoa, Region.Beyond(Vector3.UnitX, 55))
                    .Paint(Lime, Region.Beyond(V(1, 1, 0), 72)),
                ridge, Drum(Cocoa, 6, 20, 7.5f).TurnZ(-38).Move(43, 87, 0),
                Blob(Blue, 8, 6, 2).Patch(Snow, 0, 0, 4, 2.4f).TurnZ(25).On(fruit.Front(14, -32)));
    }

    public static Figure Burger()
    {
        // The flat underside is at height 0, so the fillings below use negative heights.
        var top = Shape.Lathe((0, 0), (52, 0), (58, 12), (44, 43), (0, 57)).Detail(1.15f);
        // The slab is laid flat before it is bent, since the bend reads X and Z as distance from
        // the centre. The rim drops by about 5.4 at radius 67 and 3.5 at 54.
        var lettuce = Slab(Lime, Outline.Flower(11, 67, 54), 6).TurnX(90)
            .Deform(p => p with { Y = p.Y - (p.X * p.X + p.Z * p.Z) * 0.0012f });
        // The cube keeps the middle flat and lets the corners hang. At a corner, 51² + 51² = 5202,
        // so the ratio is about 1 and the drop is 17; halfway along an edge it is 0.5, and the
        // drop only 2.1. The block is divided first so that there are points between the corners
        // to bend.
        var slice = Block(Cheese, 102, 4, 102, 0).Divided(26).TurnY(45)
            .Deform(p => p with { Y = p.Y - MathF.Pow((p.X * p.X + p.Z * p.Z) / 5200, 3) * 17 });
        // Multiplying by 58, the bun's widest radius, turns a scattered direction into a spot to
        // look up on its top. The seed's turn comes from the same X, so 0.3 gives 60 degrees and
        // the pattern needs no random source here.
        var seeds = Shape.Group(Scatter(15, 0.68f)
            .Select(way => Blob(Cream, 2.2f, 4, 1.8f).TurnZ(way.X * 200).On(top.Top(way.X * 58, way.Z * 58))));
        var face = new Face(top)
        {
            EyeAt = (21, 26),
            EyeSize = 8,
            MouthY = 15,
            Mouth = MouthStyle.Open,
            MouthSize = 9.5f,
            Blush = Coral,
        };
        // Layers are placed by their centres and overlap slightly to leave no gaps: the patty
        // spans -39.5 to -18.5 and the lower bun -59.5 to -38.5.
        return (Mascot(Cocoa, Red, (56, 72)) with { HeadAt = V(0, 96, 0), Stance = 19 })
            .WithHead(face,
                top.Paint(Bun), seeds, lettuce, Drum(Red, 55, 10).Move(0, -10, 0), slice.Move(0, -17, 0),
                Shape.Cylinder(58, 21, 9).Paint(Cocoa).Move(0, -29, 0),
                Shape.Cylinder(50, 21, 9, 56).Paint(Bun).Move(0, -49, 0))
            .WithPlume(V(0, 55, 0), Staff(Sand, 0, 30, 1.6f), Blob(Grass, 8, 9.5f, 8).Move(0, 17, 0),
                Bead(Red, 3.6f).Move(0, 18, 6));
    }

    public static Figure Fries()
    {
        // After the move the carton spans -59 to 19. The red lip, 88 by 50 at height 17, overhangs
        // the 84 by 46 rim by 2 a side, so resize the two together.
        var carton = Shape.Box(84, 78, 46, 6).Taper(1, 0.76f).Move(0, -20, 0);
        (float X, float Z, float Top)[] chips =
            [(-31, 9, 48), (-16, 12, 62), (0, 11, 52), (15, 12, 66), (30, 9, 50), (-26, -9, 68), (-9, -7, 80),
                (8, -8, 86), (25, -9, 72)];
        // A chip is 84 tall and centred, so moving it by Top - 42 puts its upper end at Top: 48
        // gives a centre of 6. It leans before it is shifted sideways, so it pivots on its own
        // line; X -31 leans about 13 degrees outward. The highest lower end is 86 - 84 = 2, still
        // hidden below the carton's rim at 19.
        var fries = Shape.Group(chips.Select((chip, i) =>
            Block(i % 3 == 1 ? Lemon : Gold, 12.5f, 84, 12.5f, 2).Move(0, chip.Top - 42, 0).TurnY(i * 17)
                .TurnZ(-chip.X * 0.42f).Move(chip.X * 0.8f, 0, chip.Z)));
        var face = new Face(carton)
        {
            EyeAt = (13, -13),
            EyeSize = 6.8f,
            Mouth = MouthStyle.Open,
            MouthY = -27,
            MouthSize = 8.5f,
        };
        return Mascot(Wine, Gold, (38, 86))
            .WithHead(face,
                carton.Stripes(Vector3.UnitX, 9, Red, Snow).Patch(Cream, 0, -21, 29, 25),
                Block(Red, 88, 8, 50, 3).Move(0, 17, 0), fries);
    }

    public static Figure Chilli()
    {
        // This path runs from the top downwards, so the curve's first radius, 34, belongs to the
        // shoulder and the last, 3, to the curled tip.
        var pod = Shape.Tube(Curve.Smooth((0, 34), (0.3f, 32), (1, 3)), V(0, 26, 0), V(0, -14, 0), V(14, -54, 0),
            V(46, -70, 0), V(66, -56, 0)).Detail(1.15f);
        var calyx = Petal(Grass, 22, 36, 9).TurnX(116).Move(0, 64, 0).Around(6);
        var body = Mascot(Wine, Gold, (31, 96)) with
        {
            Shiny = true,
            Leg = Cord(Wine, 4.5f, V(0, 10, 0), V(0, 70, 0)) + Shoe(Gold),
        };
        var face = new Face(pod)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (14, 22),
            EyeSize = 8.5f,
            Iris = Orange,
            Scowl = 15,
            Brows = Ink,
            Mouth = MouthStyle.Grin,
            MouthY = 3,
            MouthSize = 12,
        };
        return body
            .WithHead(face,
                pod.Paint(Hex(0xF0222C)), calyx)
            .WithPlume(V(0, 60, 0), Horn(Pine, 7, 4.5f, V(0, 0, 0), V(-3, 20, 0), V(-19, 30, 0)))
            .Holding(Flame(38).Move(-4, 6, 6));
    }

    public static Figure Pizza()
    {
        // Cheese and crust share this outline. The crust is slightly enlarged and set 8 back,
        // which leaves a rim showing round the cheese.
        var wedge = Outline.Polygon((-58, 56), (0, 64), (58, 56), (0, -78)).Rounded(7);
        var cheese = Shape.Extrude(wedge, 18, 6);
        var pepperoni = Puck(Red, 10, 4) + Blob(Coral, 1.8f, 1.8f, 1).At(V(3, 3, 2), V(-4, -2, 2));
        var body = Mascot(Toast, Grass, (30, 92)) with
        {
            Splay = 48,
            Leg = Cord(Toast, 4.5f, V(0, 10, 0), V(-2, 34, 0), V(-11, 56, -2)) + Shoe(Grass),
            Stance = 17,
        };
        // The pepperoni near the point is shrunk to fit. At height -51 the wedge is about 11.7
        // wide on either side, and a full slice of radius 10 at x -2 would reach -12; at 0.7 it
        // stops at -9.
        return body
            .WithHead(new Face(cheese) { EyeAt = (15, 19), Mouth = MouthStyle.Grin, MouthY = 2, MouthSize = 11 },
                cheese.Paint(Cheese).Paint(Red, Region.Above(48)),
                Slab(Bun, wedge, 12).Scale(1.06f, 1.04f, 1).Move(0, 0, -8),
                Cord(Bun, 14, V(-54, 60, -1), V(0, 70, -1), V(54, 60, -1)),
                cheese.Studded(pepperoni, (34, 37), (-33, 35), (7, -27)),
                cheese.Studded(pepperoni.Scale(0.7f), (-2, -51)),
                cheese.Studded(Hoop(Coal, 3.6f, 2), (4, 40), (-15, -17)),
                cheese.Studded(Petal(Grass, 8, 14).TurnZ(50), (-10, 36), (25, -10)));
    }

    public static Figure HotDog()
    {
        var sausage = Shape.Capsule(25, 160).Move(0, 10, 10).Detail(1.2f);
        // The cream cut is painted before the move, while the region is still measured from the
        // half's own centre. It faces inward and forward, and Paired mirrors it for the other
        // side.
        var half = Shape.Capsule(24, 116).Scale(0.85f, 1, 1.25f).Paint(Bun)
            .Paint(Cream, Region.Beyond(V(-1, 0, 0.9f), 21)).Move(27, -8, -2);
        var face = new Face(sausage)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (11, 58),
            EyeSize = 7.8f,
            Mouth = MouthStyle.Grin,
            MouthY = 41,
            MouthSize = 10,
        };
        return (Mascot(Sausage, Blue, (45, 88)) with { HeadAt = V(0, 98, 0), Stance = 18 })
            .WithHead(face,
                sausage.Paint(Sausage), half.Paired(), Shape.Capsule(24, 112).Paint(Bun).Move(0, -8, -16),
                sausage.Stroke(Lemon, 4, (0, 20), (9, 11), (-9, -1), (9, -13), (-9, -25), (9, -37), (-4, -49)));
    }
}
