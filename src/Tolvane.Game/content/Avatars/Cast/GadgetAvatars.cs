/*
 * Builds figures from household objects and explosives, one per public method. Each shapes a head,
 * seats a Face on it, alters a stock body and chains on the head parts and any extras. The four
 * explosive figures share the private Fuse helper, which draws a burning cord up from the origin
 * so that callers can scale, flip and place it. Ears and plumes are positioned relative to the
 * head, but tails and wings relative to the whole figure, so moving HeadAt leaves those two
 * behind.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Heads;
using static Tolvane.Game.Outfits;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>Everyday things that have come to life, and four that go bang.</summary>
static class GadgetAvatars
{
    public static Figure PiggyBank()
    {
        var pig = Shape.Ellipsoid(58, 52, 54).Detail(1.15f);
        // The ring and star are stepped forward in z so that they stand out from the face of the
        // puck.
        var coin = Puck(Gold, 20, 6) + Hoop(Lemon, 18.5f, 2.4f).Move(0, 0, 2.5f) + Star(Orange, 11).Move(0, 1, 3);
        // Only the arm and leg are taken from the hoofed body. Both can be null on a figure, and
        // the `!` merely quiets the compiler, so Hoofed has to supply them.
        var figure = Mascot(Pink, Pink, (52, 70)) with
        {
            Arm = Hoofed(Pink, Pink, Rose).Arm!.Scale(1.1f, 0.8f, 1.1f),
            Reach = 27,
            Leg = Hoofed(Pink, Pink, Rose).Leg!.Scale(1.15f),
            HeadAt = V(0, 78, 0),
            Stance = 24,
            Shiny = true,
        };
        var face = new Face(pig)
        {
            EyeAt = (24, 13),
            Blush = Rose,
            MouthY = -24,
            MouthSize = 11,
            Mouth = MouthStyle.Open,
        };
        // The coin's centre is at 50 + 15 = 65 and its radius is 20, so it dips to 45, below the
        // pig's top at 52, and looks half inserted. The dark slot reaches 25 to either side to
        // take it. The tail's height of 72 is 6 below the head's centre at 78.
        return figure
            .WithHead(face,
                pig.Paint(Pink), Shape.Cylinder(15, 18, 5).TurnX(90).Scale(1.25f, 1, 1).Paint(Rose)
                    .Patches(Wine, 7, 0, 3.2f, 5.5f).Move(0, -4, 55),
                Blob(Wine, 25, 4, 6).Move(0, 48.5f, 8))
            .WithEars(PointedEar(Pink, Rose, 29, 36).TurnX(18), V(35, 38, 12), 36)
            .WithPlume(V(0, 50, 8), coin.Move(0, 15, 0))
            .WithTail(Cord(Rose, 3.5f, V(0, 0, 0), V(6, 8, -12), V(0, 16, -10), V(-4, 8, -14), V(6, 6, -24)),
                V(0, 72, -52));
    }

    public static Figure Tent()
    {
        var gable = Outline.Polygon((-62, -56), (62, -56), (0, 62)).Rounded(5);
        var canvas = Shape.Extrude(gable, 66, 4);
        // The turn matches the gable's slope: 62 across and 118 up is 27.7 degrees from upright.
        // At 138 the sheet outruns the 133-long edge, and its centre lies just outside the edge's
        // midpoint (31, 3). A change to the gable means working these out again.
        var sheet = Block(Orange, 8, 138, 78, 3.5f).Stripes(Vector3.UnitZ, 5, Orange, Gold).TurnZ(27.7f).Move(33, 4, 0);
        var flap = Plate(Sand, 4, (0, -20), (22, -56), (36, -52)).Move(0, 0, 34);
        var face = new Face(canvas)
        {
            EyeAt = (13, 10),
            EyeSize = 7,
            MouthY = -5,
            MouthSize = 8,
            Mouth = MouthStyle.Open,
            Blush = Coral,
        };
        // The canvas is 66 deep, so its front is at z 33; the dark opening lies there and the
        // flaps 1 further out. The marshmallow is toasted above 3 in its own coordinates, so it
        // must be painted before it is lifted to the end of the stick.
        return (Mascot(Oak, Pine, (46, 82)) with { HeadAt = V(0, 86, 0), Splay = 62, Stance = 22 })
            .WithHead(face,
                canvas.Paint(Cream), sheet.Paired(), Plate(Cocoa, 2, (-23, -55), (23, -55), (0, -20)).Move(0, 0, 33),
                flap.Paired(),
                Cord(Oak, 3.2f, V(12, 48, 40), V(-14, 90, 40)).Paired())
            .WithPlume(V(-12, 84, 40), Plate(Teal, 2.5f, (0, 6), (0, -12), (-30, 0)))
            .Holding((Staff(Oak, 8, 40, 1.5f) + Drum(Snow, 7, 13).Paint(Toast, Region.Above(3)).Move(0, 38, 0))
                .Brandished(10));
    }

    public static Figure Log()
    {
        // Neither end of this profile reaches radius 0, so the trunk is open and needs the discs
        // added below to close it.
        var trunk = Shape.Lathe((48, -62), (39, -44), (37, 0), (39, 48)).Detail(1.2f);
        // The bands sit at 2.3 on a disc whose top is at 2.5, so their upper halves stand proud as
        // growth rings.
        var rings = Shape.Group(Drum(Sand, 36, 5), Band(Toast, 25, 1.4f).Move(0, 2.3f, 0),
            Band(Toast, 13, 1.4f).Move(0, 2.3f, 0), Band(Cocoa, 37, 3.6f));
        var toadstool = Drum(Cream, 4, 12) + Shape.Dome(12, 9).Paint(Red).Patches(Snow, 5, 4, 2.6f, 2.2f).Move(0, 4, 0);
        var grain = trunk.Stroke(Cocoa, 1.4f, (28, 42), (30, 30), (29, 20))
            + trunk.Stroke(Cocoa, 1.4f, (20, -30), (22, -44), (27, -56));
        var face = new Face(trunk)
        {
            EyeAt = (16, 8),
            Eyes = EyeStyle.Round,
            EyeSize = 9,
            Iris = Grass,
            Mouth = MouthStyle.Grin,
            MouthY = -13,
            MouthSize = 12,
            Brows = Pine,
        };
        // The cap and the rings share a 13 degree tilt and are turned before being moved, so each
        // pivots on its own centre. The cap's top then comes to about 51.8, meeting the rings at
        // 52. The grain is mirrored, but the stroke near x 0 is added once because its mirror
        // image would fall almost on top of it.
        return (Mascot(Oak, Cocoa, (36, 88), gloves: Grass) with { HeadAt = V(0, 92, 0) })
            .WithHead(face,
                trunk.Paint(Oak), Drum(Cocoa, 46, 3).Move(0, -61, 0), rings.TurnX(13).Move(0, 52, 0),
                Drum(Oak, 38.6f, 14).TurnX(13).Move(0, 45, -1), grain.Paired(),
                trunk.Stroke(Cocoa, 1.4f, (2, -34), (0, -46), (3, -58)), Horn(Oak, 5, 4, V(0, -3, 34), V(0, -1, 45)),
                toadstool.TurnZ(12).Move(-20, 58, 4))
            .WithPlume(V(30, 30, 0), Horn(Oak, 9, 4.5f, V(0, 0, 0), V(22, 14, 0), V(28, 36, 0)),
                Petal(Grass, 21, 34).Fanned(3, 120).TurnZ(-12).Move(28, 34, 0));
    }

    public static Figure ShortFuse()
    {
        var ball = Shape.Sphere(52).Detail(1.15f);
        // Two crossed strips are placed on the surface point found at (-27, 31), which on a ball
        // of radius 52 is about 32 forward.
        var plaster = Block(Sand, 24, 8, 3).Fanned(2, 80).On(ball.Front(-27, 31));
        var face = new Face(ball)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (19, 4),
            EyeSize = 11,
            Iris = Gold,
            Lids = Silver,
            Mouth = MouthStyle.Grin,
            MouthSize = 17,
            MouthY = -18,
            Scowl = 10,
        };
        // The steel cap spans 47 to 63, so a fuse starting at 62 is rooted just inside it.
        return (Mascot(Slate, Red, (49, 80)) with { HeadAt = V(0, 88, 0), Shiny = true })
            .WithHead(face,
                ball.Paint(Coal), plaster, Drum(Steel, 16, 16).Move(0, 55, 0))
            .WithPlume(V(0, 62, 0), Fuse());
    }

    public static Figure PowderKeg()
    {
        // The rim points are doubled to keep hard edges where the flat lids meet the bulging side.
        var keg = Shape.Lathe((0, -52), (38, -52), (38, -52), (49, 0), (38, 52), (38, 52), (0, 52)).Detail(1.2f);
        // A drum takes its lower radius first. The two hoops swap 46.5 and 43.5 so that both
        // narrow away from the belly.
        var hoops = Drum(Slate, 46.5f, 9, 43.5f).Move(0, 34, 0) + Drum(Slate, 43.5f, 9, 46.5f).Move(0, -34, 0);
        var face = new Face(keg)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (18, 8),
            EyeSize = 9,
            Brows = Cocoa,
            Mouth = MouthStyle.Grin,
            MouthSize = 14,
            MouthY = -11,
        };
        // With an even number of wedges the two oranges alternate all the way round, with no
        // matching pair at the join. The rivets use the hoops' heights, 34 and -34, and are pushed
        // out 1.5.
        return (Mascot(Cocoa, Slate, (47, 84)) with { HeadAt = V(0, 88, 0) })
            .WithHead(face,
                keg.Wedges(14, Orange, Orange.Darker(0.12f)), hoops,
                keg.Studded(Bead(Silver, 2.6f).Move(0, 0, 1.5f), (-24, 34), (0, 34), (24, 34), (-24, -34), (0, -34),
                    (24, -34)),
                Band(Oak, 36, 3.5f).Move(0, 52, 0), Spike(Coal, 26, 15).Move(0, 52, 0))
            .WithPlume(V(0, 62, 0), Fuse().Flipped());
    }

    public static Figure Dynamite()
    {
        var stick = Shape.Cylinder(29, 118, 6).Move(0, 0, 8).Detail(1.2f);
        // This stick's top is at 52 before the move, so painting above 47 leaves a cream end 5
        // deep.
        var other = Shape.Cylinder(21, 104, 5).Paint(Red.Darker(0.14f)).Paint(Cream, Region.Above(47)).Move(32, -6, -13);
        // Paired binds before the plus, so only the side strap is mirrored. Both radii are 1.5
        // more than those of the sticks they wrap.
        var strap = Drum(Coal, 30.5f, 12).Move(0, 0, 8) + Drum(Coal, 22.5f, 12).Move(32, 0, -13).Paired();
        var face = new Face(stick)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (12.5f, 22),
            EyeSize = 9,
            LeftEye = 0.85f,
            Iris = Azure,
            Brows = Ink,
            Mouth = MouthStyle.Grin,
            MouthSize = 13,
            MouthY = 0,
        };
        return (Mascot(Coal, Gold, (50, 92)) with { HeadAt = V(0, 94, 0) })
            .WithHead(face,
                stick.Paint(Red).Paint(Cream, Region.Above(53)), other.Paired(), strap.Move(0, -34, 0),
                Lightning(Gold, 0.9f).Move(0, -34, 39),
                Cord(Sand, 2.6f, V(32, 44, -13), V(24, 64, -6), V(0, 70, 6)).Paired())
            .WithPlume(V(0, 58, 8), Fuse());
    }

    public static Figure BumbleBomber()
    {
        var helmet = Hair(Oak) + Blob(Oak, 9, 22, 16).Move(45, -12, 4).Paired() + Goggles(Steel, Cocoa).Move(0, 3, 0);
        var feeler = Cord(Coal, 2.2f, V(0, 0, 0), V(2, 18, 2), V(10, 28, 4)) + Bead(Coal, 6).Move(11, 30, 4);
        // The fuse is shrunk before it is lifted; the other way round, its height of 15 would
        // shrink too and bury it in the bomb.
        var bomb = Bead(Coal, 13) + Drum(Steel, 5, 6).Move(0, 13, 0) + Fuse().Scale(0.42f).Flipped().Move(0, 15, 0);
        var body = Tubby(Gold, Gold, Coal) with
        {
            Torso = Belly.Stripes(6, Coal, Gold),
            Arm = Horn(Coal, 5, 6, V(0, 0, 0), V(0, -28, 0)) + Hand(Coal),
            Hovers = true,
        };
        return body
            .Wearing(Scarf(Snow, Snow, 22))
            .WithTail(Spike(Coal, 9, 24).TurnX(-105), V(0, 44, -30))
            .WithWings(Blob(Ice, 30, 17, 3).Move(32, 0, 0).TurnZ(26) + Blob(Snow, 21, 12, 3).Move(26, 0, 1).TurnZ(-12),
                V(16, 80, -28))
            .WithHead(new Face(Skull) { EyeSize = 8.5f, Iris = Toast, Mouth = MouthStyle.Open, Blush = Orange },
                Skull.Paint(Lemon), helmet)
            .WithEars(feeler, V(16, 41, -4), 12)
            .Holding(bomb.Move(-5, 0, 12));
    }

    /// <summary>A lit one, growing from the origin.</summary>
    static Shape Fuse() => Cord(Sand, 3.6f, V(0, 0, 0), V(2, 15, 0), V(16, 25, 0))
        + (Slab(Orange, Outline.Star(8, 18, 9), 4) + Slab(Lemon, Outline.Star(8, 11, 6), 8).TurnZ(22)).Move(22, 29, 0);
}
