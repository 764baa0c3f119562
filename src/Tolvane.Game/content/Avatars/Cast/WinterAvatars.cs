/*
 * Builds the winter figures in the same pattern: props and face first, then a body, then the chain
 * that dresses it. Three of the bearded or hooded details, such as the beards and the hood, are
 * plain shapes placed over the head, so faces they cover hide their own mouth. SnowGirl fills in a
 * Figure directly and takes no stock body. Santa and Elf share the private Cap, which Elf mirrors.
 * No state passes between calls.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Heads;
using static Tolvane.Game.Outfits;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>Those who come with the snow.</summary>
static class WinterAvatars
{
    public static Figure Santa()
    {
        // The profile narrows to radius 5 at y -2 for the tied neck and flares again above it. The
        // gold band sits at that neck, and the sack hangs below the hand.
        var sack = Turned(Oak, (0, -40), (17, -35), (18, -18), (5, -2), (9, 8)) + Band(Gold, 5.5f, 2).Move(0, -4, 0);
        // Stout is applied first and the parts are replaced afterwards, so the new torso, arms and
        // legs are used as written here. The sleeves are widened by hand, in x and z only, which
        // leaves their length alone.
        var body = Stout(Clothed(Red, Red, Pine, Coal)) with
        {
            Torso = Belly.Paint(Red).Paint(Snow, Region.Between(28, 37)),
            Arm = Sleeve(Red, Pine, Snow).Scale(1.15f, 1, 1.15f),
            Leg = Trouser(Red) + Boot(Coal, Snow),
        };
        // The face's own mouth is hidden because the beard and moustache cover that area; a small
        // Wine blob below stands in for it.
        var face = HumanFace(Peach, Snow, Blue) with
        {
            Eyes = EyeStyle.Button,
            EyeSize = 6,
            EyeAt = (17, 1),
            Mouth = MouthStyle.Hidden,
        };
        return body
            .Wearing(Belt(Coal, Gold, 37.5f, 48))
            .WithHead(face,
                Human(Peach), Hair(Snow), Curls(Snow, V(36, 24, 21), 12, 24, -1, way => way.Z > -0.3f).Move(0, -35, 20),
                Moustache(Snow, 26).Move(0, -15, 46),
                Blob(Wine, 6, 5, 4).Move(0, -23, 47), Bead(Coral, 6.5f).Move(0, -8, 44), Cap(Red, Snow, Snow))
            .Holding(sack.Move(-8, 0, 8));
    }

    public static Figure MrsClaus()
    {
        var hair = Hex(0xEEF0FA);
        // The buttons lie at z 4 so that they show on the front of the dough, whose cords are
        // about 4 thick from the centre.
        var biscuit = Shape.Group(
            Puck(Toast, 7.5f, 4).Patches(Ink, 2.8f, 1, 1.2f, 1.2f).Move(0, 28, 0),
            Cord(Toast, 3.6f, V(-11, 19, 0), V(11, 19, 0)), Cord(Toast, 4.2f, V(0, 18, 0), V(6, 2, 0)).Paired(),
            Bead(Snow, 1.8f).At(V(0, 18, 4), V(0, 13, 4)));
        var face = HumanFace(Fair, Steel, Grass) with
        {
            Lashes = true,
            EyeSize = 7,
            MouthY = -22,
            Mouth = MouthStyle.Open,
            MouthSize = 8,
        };
        return Robed(Red, Snow, Fair)
            .Wearing(Blob(Snow, 21, 20, 7).TurnX(-16).Move(0, 38, 24), Holly().Scale(0.7f).Move(0, 36, 31),
                Band(Pine, 22.5f, 3).Scale(1, 1, 0.9f).Move(0, 60, 0), Band(Snow, 19, 6).Move(0, 85, 1))
            .WithHead(face,
                Human(Fair), Hair(hair), Fringe(hair, (-33, 5), (-15, -60), (15, 60), (33, -5)),
                Bead(hair, 13).At(V(45, 4, 4), V(44, -14, -6)).Paired(), Spectacles(Gold, 12, 1.6f),
                Blob(hair, 22, 18, 22).Move(0, 58, -8), Band(Red, 19, 5).Move(0, 46, -7), Holly().Move(14, 47, 18))
            .Holding(biscuit.Brandished(20).Move(0, 0, 4));
    }

    public static Figure Reindeer()
    {
        var coat = Hex(0xB0703C);
        var snout = Shape.Ellipsoid(23, 17, 20).Move(0, -18, 31);
        // One antler, modelled from its root at the origin and mirrored when placed. The side
        // tines start on or very near the main beam, for example (32, 31) on the stretch from (12,
        // 20) to (34, 32), so no gap shows. Bend the beam and their first points must move too.
        var antler = Shape.Group(
            Horn(Sand, 5.5f, 4, V(0, 0, 0), V(12, 20, 0), V(34, 32, 0), V(42, 52, 0)),
            Horn(Sand, 4.5f, 3.6f, V(9, 17, 0), V(2, 38, 0)),
            Horn(Sand, 4.4f, 3.6f, V(22, 27, 0), V(20, 50, 0)), Horn(Sand, 4.2f, 3.4f, V(32, 31, 0), V(52, 30, 0)),
            Bead(Red, 6.5f).Move(44, 19, 0));
        var face = new Face(Skull + snout) { EyeAt = (20, 5), Mouth = MouthStyle.Muzzle, MouthY = -22, MouthSize = 10 };
        return Hoofed(coat, Cream, Cocoa)
            .Wearing(Bell(Grass))
            .WithTail(Petal(Cream, 15, 22, 12).TurnX(-50), V(0, 42, -20))
            .WithHead(face,
                Skull.Paint(coat).Patches(Cream, 10, 26, 2.6f, 2.6f).Patch(Cream, 0, 21, 2.6f, 2.6f), snout.Paint(Cream),
                Nose(Cocoa, 9.5f).Move(0, -11, 48), antler.Move(17, 33, -2).Paired())
            .WithEars(PointedEar(coat, Cream, 20, 36), V(41, 15, 0), 76);
    }

    public static Figure Elf()
    {
        // The toe curls forward and up to y 19, and the bead at 21 caps its tip.
        var slipper = Shoe(Red, Red) + Horn(Red, 7, 2, V(0, 6, 12), V(0, 9, 24), V(0, 19, 26))
            + Bead(Gold, 3.6f).Move(0, 21, 24);
        // The ribbon is 1 larger than the box in height and depth, so it stands out by 0.5 on
        // those faces and does not share a surface with them.
        var present = Block(Azure, 22, 20, 22) + Block(Gold, 5, 21, 23, 0) + Bow(Gold, 0.75f).Move(0, 13, 0);
        var body = Clothed(Grass, Grass, Peach, Red) with
        {
            Leg = Trouser(Snow, 7).Stripes(6, Red, Snow) + slipper,
            Arm = Sleeve(Grass, Peach, Snow),
        };
        return body
            .Wearing(Belt(Coal, Gold), Petal(Red, 15, 22, 5).TurnX(135).Move(0, 90, 11).Around(8))
            .WithHead(HumanFace(Peach, Oak, Grass) with { Mouth = MouthStyle.Grin, MouthSize = 11 }, Human(Peach),
                Hair(Toast), Fringe(Toast, (-34, 5), (34, -5)), Cap(Grass, Red, Gold).Flipped())
            .WithEars(PointedEar(Peach, Coral.Lighter(0.3f), 20, 44), V(45, -8, 6), 68)
            .Holding(present.Move(-4, 2, 14));
    }

    public static Figure Grumbles()
    {
        Color fur = Hex(0x7A6FE0), face = Hex(0xCFE2FF);
        // Petals are raised by 32 before they are fanned, so they spread round the centre of the
        // head. The fan covers 230 degrees and leaves 130 open below the face.
        var shag = Petal(fur, 22, 34, 18).Move(0, 32, 4).Fanned(9, 230).Scale(1.08f, 0.92f, 1).Detail(0.8f);
        var horn = Horn(Cream, 9, 2.5f, V(26, 30, 12), V(48, 46, 12), V(42, 68, 12)).Stripes(5, Cream, Sand);
        var look = new Face(WideSkull)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (16, 3),
            EyeSize = 8,
            Iris = Orange,
            Scowl = 20,
            Brows = Navy,
            Mouth = MouthStyle.Frown,
            MouthSize = 15,
            MouthY = -21,
        };
        return Tubby(fur, face)
            .Wearing(Scarf(Orange, Lemon, 24))
            .WithHead(look,
                WideSkull.Paint(fur).Patch(face, 0, -5, 35, 27), shag, horn.Paired(), Blob(Rose, 8, 7, 7).Move(0, -9, 43),
                Spike(Snow, 3.6f, 10).Move(10, -23, 37).Paired())
            .Holding(Bead(Coal, 13).Detail(0.5f).Lumpy(0.2f).Faceted().Move(-3, 1, 13));
    }

    public static Figure OldManWinter()
    {
        var coat = Hex(0x6CC4F5);
        var icicle = Shape.Cone(4.5f, 17, 0).Detail(0.7f).Paint(Ice).TurnZ(180);
        // The ring's centreline tops out at y 42 and its lower edge at about 32, so the icicles,
        // placed at 31 to 34, have their upper ends within the white rim.
        var hood = Shape.Group(
            Turned(coat, (0, -36), (48, -22), (52, 14), (26, 52), (0, 74), (0, 74)).Scale(1, 1, 0.85f).Move(0, 0, -12),
            Shape.Arc(44, 10, 250).Paint(Snow).Move(0, -2, 20), icicle.At(V(-20, 31, 28), V(0, 34, 30), V(20, 31, 28)));
        // The arm is shifted to start at y 0, so that six copies turned about z meet at one hub.
        // With the hub at 76, the lowest arm reaches down to 56 and overlaps the staff, whose top
        // is at 62.
        var spoke = Block(Snow, 3.6f, 20, 3.6f, 0).Move(0, 10, 0)
            + Block(Snow, 3, 9, 3, 0).Move(0, 4, 0).Fanned(2, 90).Move(0, 11, 0);
        // Five locks, with i - 2 running from -2 to 2. Their lengths are 38, 52, 66, 52 and 38,
        // and z is 24, 33, 36, 33 and 24, so the beard is longest in the middle and wraps round
        // the chin. Paint comes before the half turn, so the part above the limit becomes the
        // hanging tip: 18 of the middle lock's 66.
        var beard = Shape.Many(5, i => Petal(Snow, 22, 66 - 14 * Math.Abs(i - 2), 18)
            .Paint(Ice, Region.Above(48 - 12 * Math.Abs(i - 2)))
            .TurnZ(180 + (i - 2) * 3).Move((i - 2) * 15, -14, 36 - 3 * (i - 2) * (i - 2)));
        var face = HumanFace(Fair, Snow, Azure) with
        {
            Eyes = EyeStyle.Button,
            EyeSize = 6,
            EyeAt = (16, 2),
            Mouth = MouthStyle.Hidden,
        };
        return Robed(coat, Snow, Navy)
            .WithHead(face,
                Skull.Paint(Fair), Bead(Rose, 7).Move(0, -8, 43), hood, beard, Moustache(Snow, 30).Move(0, -17, 47))
            .Holding((Staff(Blue, 44, 62) + spoke.Around(6, Vector3.UnitZ).Move(0, 76, 0)).Brandished(24));
    }

    public static Figure SnowGirl()
    {
        var head = Shape.Ellipsoid(43, 39, 41).Detail(1.2f);
        var twig = Cord(Cocoa, 2.8f, V(0, 2, 0), V(0, -28, 0)) + Hand(Magenta) + Band(Snow, 5, 2.6f).Move(0, -26, 0);
        // The half ring of radius 46 comes down at x 46 on both sides, which is where the paired
        // muffs are placed.
        var muffs = Shape.Arc(46, 3.4f, 180).Paint(Violet)
            + Curls(Magenta, V(10, 13, 13), 7, 10).Move(46, -2, 2).Paired();
        var face = new Face(head)
        {
            EyeAt = (18, 3),
            EyeSize = 6.8f,
            Iris = Blue,
            Lashes = true,
            MouthSize = 12,
            MouthY = -18,
            Blush = Pink,
        };
        // The two snowballs overlap between y 42 and 63, so no gap shows at the waist. The coal
        // buttons are worked out to lie on their fronts: at y 32 the lower ball reaches z 38, and
        // at y 47 about 33. Resize a ball and the buttons must be moved.
        return new Figure
        {
            Torso = Blob(Snow, 40, 33, 38).Move(0, 30, 0) + Blob(Snow, 30, 26, 29).Move(0, 68, 0),
            Arm = twig,
            Shoulder = V(26, 74, 0),
            Splay = 58,
            HipHeight = 12
        }
            .Wearing(Scarf(Teal, Lemon, 22), Bead(Coal, 3.8f).At(V(-4, 66, 29), V(-2, 47, 33), V(0, 32, 38)))
            .WithHead(face,
                head.Paint(Snow), Horn(Orange, 6, 1.5f, V(0, -7, 39), V(3, -6, 64)), muffs)
            .WithPlume(V(-16, 41, 8), Bow(Magenta, 1.5f).TurnZ(20));
    }

    /// <summary>
    /// Cap, brim and bobble are joined before the tilt, so they lean back as one piece. The
    /// bobble's place at (49, 29) is fixed and does not follow the cap if its shape changes.
    /// </summary>
    static Shape Cap(Color cloth, Color brim, Color bobble) =>
        (FloppyCap(cloth) + Band(brim, 39, 8) + Bead(bobble, 10).Move(49, 29, 0)).TurnX(-14).Move(0, 27, -3);
}
