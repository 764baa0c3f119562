/*
 * Builds the figures of farm animals out of simple shapes. Each recipe starts from a body, may
 * swap parts of it in a with expression, then chains on clothes, tail, head, ears and what is
 * held. A head is described twice, bare to Face and painted to WithHead, and the two must keep the
 * same outline, or the eyes and mouth would no longer fit the surface. Horse, Donkey and Unicorn
 * share Equine, and Chick and Rooster share Bird and Beak. Later paint covers earlier paint, and
 * its regions are measured where the shape lies at that step, so the order of calls matters.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Heads;
using static Tolvane.Game.Outfits;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>Animals of the house, the yard and the paddock.</summary>
static class FarmAvatars
{
    static readonly Shape HorseSkull = Shape.Ellipsoid(39, 40, 38).Move(0, 4, 0).Detail(1.15f);
    /// <summary>
    /// A half-depth of 30 around z = 32 takes it to z = 62, well ahead of the skull's 38. It is
    /// apart from the skull because Equine paints it in the nose colour and adds nostrils.
    /// </summary>
    static readonly Shape HorseNose = Shape.Ellipsoid(29, 23, 30).Move(0, -22, 32).Detail(1.1f);

    public static Figure Rabbit()
    {
        var fur = Hex(0xFFF7F2);
        // An outline of radius and height, turned about y. Radius 0 at both ends closes it, and
        // the widest point, 13 at height -3, lies below the middle, so the blunt end is down.
        var egg = Turned(Azure, (0, -14), (13, -3), (9, 12), (0, 18)).Stripes(5, Violet, Lemon, Magenta, Lemon, Azure);
        var face = new Face(WideSkull)
        {
            EyeAt = (21, -1),
            EyeSize = 8,
            Iris = Violet,
            Mouth = MouthStyle.Buck,
            MouthY = -15.5f,
            Blush = Pink,
        };
        // The usual leg gives way to a haunch with a long foot: a half-depth of 20 around z = 12
        // reaches from -8 to 32. The ear, 37 in half-height, is raised by 29, which leaves 8 units
        // below its root to sink into the head.
        return (Furry(fur, Pink.Lighter(0.5f)) with { Leg = Haunch(fur, fur) + Blob(fur, 11, 7, 20).Move(0, 6, 12) })
            .Wearing(BowTie(Azure).Move(0, 0, 2))
            .WithTail(Curls(fur, V(9, 9, 9), 6, 8), V(0, 40, -27))
            .WithHead(face,
                WideSkull.Paint(fur), Nose(Rose, 5).Move(0, -10, 42), Whiskers(Steel, V(22, -17, 35)))
            .WithEars(Blob(fur, 14, 37, 8).Patch(Pink, 0, 2, 7.5f, 27).Move(0, 29, 0), V(18, 30, 0), 11)
            .Holding(egg.Move(-3, 3, 13));
    }

    public static Figure Cat()
    {
        var fur = Hex(0x7F8DB8);
        var wool = Bead(Magenta, 12) + Band(Pink, 11, 1.6f).Turn(50, 0, 20).Row(3, V(0, 2.6f, 3));
        var face = new Face(WideSkull)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (22, -1),
            EyeSize = 10,
            Iris = Lime,
            Mouth = MouthStyle.Muzzle,
            MouthY = -17.5f,
        };
        // The coat goes on before the white and the navy, or it would cover them. Region.Oval
        // marks a single spot, hence the two side stripes at x = 11 and -11.
        return Furry(fur, Snow, Snow)
            .Wearing(Bell(Red))
            .WithTail(Whip(5.5f, 6.5f).Paint(fur).Paint(Snow, Region.Above(30)))
            .WithHead(face,
                WideSkull.Paint(fur).Patch(Snow, 0, -24, 24, 17)
                    .Paint(Navy, Region.Oval(0, 31, 3, 14), Region.Oval(11, 32, 2.8f, 11),
                        Region.Oval(-11, 32, 2.8f, 11)),
                CheekTufts(fur, 25), Nose(Rose, 4.6f).Move(0, -11, 42), Whiskers(Snow, V(24, -18, 36)))
            .WithEars(PointedEar(fur, Pink, 35, 44), V(29, 27, 2), 24)
            .Holding(wool.Move(-3, 0, 12));
    }

    public static Figure Corgi()
    {
        var fur = Hex(0xF09A3E);
        var snout = Shape.Ellipsoid(19, 15, 21).Move(0, -17, 33);
        // Paired binds to the knobs alone: two at x = 4, one at each end, and their mirror images
        // at x = -4 make four.
        var bone = Cord(Cream, 4, V(0, -14, 0), V(0, 18, 0)) + Bead(Cream, 5.5f).At(V(4, 20, 0), V(4, -16, 0)).Paired();
        var face = new Face(WideSkull + snout)
        {
            EyeAt = (22, 3),
            Mouth = MouthStyle.Muzzle,
            MouthY = -18.5f,
            MouthSize = 10,
            Brows = Cream,
        };
        return (Tubby(fur, Snow) with { Arm = Paw(fur, Snow), Leg = Haunch(fur, Snow), HeadAt = V(0, 120, 4) })
            .Wearing(Neckerchief(Red).Scale(1.2f, 1, 1.35f).Move(0, -3, 0))
            .WithTail(Petal(fur, 18, 26, 16).Paint(Snow, Region.Above(15)).TurnX(-55), V(0, 42, -29))
            .WithHead(face,
                WideSkull.Paint(fur).Patch(Snow, 0, 4, 7, 32).Patch(Snow, 0, -30, 40, 20), snout.Paint(Snow),
                CheekTufts(Snow, 24), Nose(Ink, 7.5f).Move(0, -10, 51),
                Blob(Rose, 5.5f, 7, 3).Move(0, -26, 50))
            .WithEars(Blob(fur, 19, 31, 8).Taper(0.6f, 1.25f).Patch(Pink, 0, 0, 10, 21).Move(0, 19, 0), V(29, 27, 0), 25)
            .Holding(bone.Brandished(35));
    }

    public static Figure Chick()
    {
        // The lower half of an egg, kept where the function is negative: below a jagged rim
        // between y = -7 and 7. Zigzag depends on the direction around y alone, not on the height.
        var shell = Shape.Ellipsoid(40, 36, 38).Keep(Region.Where(p => p.Y - 7 * Zigzag(p))).Paint(Snow);
        // The same shell turned over becomes the hat, so its teeth match. Its inside can be seen
        // under the rim, hence both sides.
        var cap = shell.TwoSided().Scale(0.85f).TurnZ(180);
        var face = new Face(Skull)
        {
            EyeAt = (21, 1),
            EyeSize = 8,
            Iris = Toast,
            Mouth = MouthStyle.Hidden,
            Blush = Coral,
        };
        return (Bird(Lemon, Lemon) with { Torso = Belly.Scale(0.92f, 1, 0.95f).Paint(Lemon) })
            .Wearing(shell.Move(0, 56, 0).Patches(Azure, 20, 40, 5, 5).Patch(Pink, 0, 33, 5, 5))
            .WithHead(face,
                Skull.Paint(Lemon), Beak(1), cap.TurnZ(22).Move(-12, 30, 0))
            .WithPlume(V(24, 31, 6), Petal(Gold, 10, 24, 7).Fanned(3, 66).TurnZ(-25));

        // Runs from 1 to -1 and back eight times around y. Straight ahead the angle is 0, which
        // gives |0 * 2 - 1| = 1 and so a peak of 1; a sixteenth of a turn on, Repeat gives 0.5 and
        // the result is -1. The count of teeth must be whole, or the rim would break at the back,
        // where Atan2 jumps from pi to -pi.
        static float Zigzag(Vector3 p) => 2 * MathF.Abs(Maths.Repeat(MathF.Atan2(p.X, p.Z) * 8 / MathF.Tau,
            1) * 2 - 1) - 1;
    }

    public static Figure Rooster()
    {
        Color[] plumes = [Teal, Navy, Pine, Violet];
        // One plume for each colour, so the 4 must not exceed the length of plumes. They turn by
        // -4, -26, -48 and -70 degrees into a fan; TurnY comes last and swings them all the same
        // way.
        var tail = Shape.Many(4, i => Shape.Tube(Curve.Smooth((0, 5), (0.55f, 10), (1, 2)), V(0, 0, 0), V(14, 36, 0),
            V(40, 50, 0), V(60, 28, 0)).Scale(1, 1, 0.6f).Paint(plumes[i]).Scale(1.15f).TurnZ(-4 - i * 22).TurnY(15));
        var head = Skull.Scale(0.86f, 1, 0.92f);
        var face = new Face(head)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (18, 5),
            EyeSize = 8,
            Iris = Toast,
            Mouth = MouthStyle.Hidden,
            Brows = Oak,
        };
        return Bird(Hex(0xC9531F), Oak)
            .Wearing(Petal(Gold, 21, 32, 9).TurnX(148).Move(0, 94, 17).Around(9))
            .WithTail(tail, V(18, 48, -24))
            .WithHead(face,
                head.Paint(Cream), Beak(1.35f), Blob(Red, 7, 13, 6).Move(5.5f, -32, 34).Paired())
            .WithPlume(V(0, 28, 0), Horn(Red, 7, 11, V(0, 4, 0), V(0, 30, 0)).Fanned(4, 120).Scale(1.1f, 1.1f, 0.7f)
                .TurnY(-30));
    }

    public static Figure Sheep()
    {
        var face = Hex(0x6B5A78);
        var head = Shape.Ellipsoid(37, 37, 38).Move(0, -3, 4).Detail(1.15f);
        var curl = Horn(Gold, 9, 3.5f, V(30, 24, 4), V(52, 26, 0), V(62, 6, 2), V(50, -6, 10), V(44, 6, 16));
        // The fleece is 32 in half-width, so the shoulders go to x = 33, where the arms come out
        // of the wool instead of being buried in it.
        var body = Stout(Hoofed(face, face, Ink)) with
        {
            Torso = Curls(Snow, V(32, 29, 29), 13, 30).Move(0, 58, 0),
            Shoulder = V(33, 74, 4),
        };
        var look = new Face(head)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (16, -2),
            EyeSize = 8,
            Mouth = MouthStyle.Muzzle,
            MouthY = -22,
            Blush = Rose,
            Lids = Cream,
        };
        return body
            .Wearing(Bell(Red).Scale(1.2f, 1, 1.45f))
            .WithHead(look,
                head.Paint(face), Nose(Pink, 5).Move(0, -15, 41),
                Curls(Snow, V(36, 23, 34), 13, 22, -0.4f).Move(0, 26, -4),
                Curls(Snow, V(32, 28, 20), 13, 14).Move(0, 0, -22), curl.Paired())
            .WithEars(PointedEar(face, Pink, 17, 32), V(35, -12, 6), 112);
    }

    public static Figure Horse()
    {
        var coat = Hex(0xB9672E);
        // A flat ring tipped by 80 degrees to go around the nose. Its half-width, 27 * 1.1 = 29.7,
        // just clears the nose's 29, and so does its depth, 27 * 0.9 = 24.3 against 23, which the
        // turn makes its height.
        var bridle = Shape.Torus(27, 2.4f).Scale(1.1f, 1, 0.9f).TurnX(80).Paint(Red).Move(0, -20, 31)
            + Bead(Gold, 4.5f).Move(30, -20, 31).Paired();
        return Equine(coat, Sand, [Cocoa], Coal, face => face, HorseSkull.Paint(coat).Patch(Snow, 0, 10, 6, 22), bridle)
            .Wearing(Waistcoat(Red))
            .WithEars(PointedEar(coat, Sand, 19, 35), V(23, 36, -2), 16);
    }

    public static Figure Donkey()
    {
        var coat = Hex(0x9C97AC);
        return Equine(coat, Cream, [Coal], Coal, face => face with { Brows = Coal, Mouth = MouthStyle.Buck },
            HorseSkull.Paint(coat).Patches(Cream, 19, 11, 12, 14))
            .Wearing(Turned(Teal, (36, 50), (30, 70), (19, 89)).Stripes(6, Magenta, Gold, Teal).Scale(1, 1, 0.9f))
            .WithEars(PointedEar(coat, Cream, 23, 70, Coal), V(22, 36, -2), 27)
            .Holding((Horn(Orange, 2, 6, V(0, -16, 0), V(0, 12, 0)) + Petal(Grass, 7, 18).Fanned(3, 60).Move(0, 15, 0))
                .Move(-2, 0, 10));
    }

    public static Figure Unicorn()
    {
        // Striped before it is tilted, so the bands lean with the horn.
        var horn = Spike(Gold, 9.5f, 50).Stripes(V(0.5f, 1, 0), 8, Gold, Lemon).TurnX(20).Move(0, 36, 19);
        return Equine(Snow, Pink.Lighter(0.4f), [Magenta, Violet, Azure, Mint, Lemon], Violet,
            face => face with { Lashes = true, Iris = Violet }, HorseSkull.Paint(Snow), horn)
            .Wearing(Star(Lilac, 10).Move(0, 60, 24))
            .WithEars(PointedEar(Snow, Pink, 19, 33), V(25, 34, -2), 22);
    }

    public static Figure Ox()
    {
        var coat = Hex(0x7C4A36);
        var nose = Shape.Ellipsoid(32, 19, 20).Move(0, -20, 30);
        var figure = Stout(Hoofed(coat, Sand, Coal)) with
        {
            Torso = Belly.Paint(coat) + Waistcoat(Red).Scale(1.3f, 1, 1.3f).Move(0, 2, 0),
        };
        var face = new Face(WideSkull + nose)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (21, 9),
            EyeSize = 7.5f,
            Brows = Ink,
            Mouth = MouthStyle.Hidden,
        };
        // Only the horns' last stretch, from height 48 to the tip near 58, is dark; painting
        // before Paired gives both the same.
        return figure
            .WithTail(Cord(coat, 3, V(0, 0, 0), V(16, -6, -12), V(36, -10, -12))
                + Petal(Coal, 13, 20, 12).TurnZ(-95).Move(34, -10, -12), V(0, 44, -30))
            .WithHead(face,
                WideSkull.Paint(coat), nose.Paint(Peach).Patches(Cocoa, 12, -15, 4, 5, 20),
                Hoop(Gold, 10, 2.6f).Move(0, -30, 49), Petal(Coal, 15, 26, 12).Fanned(3, 80).TurnZ(180).TurnX(-45)
                .Move(0, 42, 14),
                Horn(Cream, 11, 2.5f, V(28, 24, 0), V(58, 28, 2), V(68, 58, 4)).Paint(Slate, Region.Above(48)).Paired())
            .WithEars(PointedEar(coat, Peach, 19, 31), V(46, 5, 0), 102);
    }

    public static Figure Rat()
    {
        var fur = Hex(0xA9A4BE);
        // Narrows from radius 21 to 7 and ends at about z = 54 + 7 = 61, where the nose bead is
        // set.
        var snout = Shape.Rod(V(0, -12, 24), V(0, -12, 54), 21, 7);
        var cheese = Plate(Gold, 15, (-14, -9), (14, -9), (14, 13))
            .Paint(Orange, Region.Oval(7, -1, 3.4f, 3.4f), Region.Oval(-3, -5, 2.2f, 2.2f));
        var face = new Face(Skull.Scale(0.92f) + snout)
        {
            EyeAt = (20, 8),
            EyeSize = 7,
            Mouth = MouthStyle.Buck,
            MouthY = -22,
            MouthSize = 8,
        };
        return Furry(fur, Cream, Pink)
            .Wearing(Waistcoat(Red))
            .WithTail(Whip(4.5f, 1.8f).Scale(1.1f, 0.9f, 1).Paint(Pink))
            .WithHead(face,
                (Skull.Scale(0.92f) + snout).Paint(fur), Bead(Rose, 6.5f).Move(0, -10, 60),
                Whiskers(Slate, V(7, -10, 48)))
            .WithEars(RoundEar(fur, Pink, 24), V(29, 23, -2), 42)
            .Holding(cheese.Move(-4, 4, 12));
    }

    /// <param name="coat">Of the body.</param>
    /// <param name="nose">Also the colour of the chest.</param>
    /// <param name="mane">The colours of its locks, in turn.</param>
    /// <param name="hooves">Of hands and feet.</param>
    /// <param name="look">Changes to the usual face.</param>
    /// <param name="head">The painted <see cref="HorseSkull"/>, and what is on it.</param>
    static Figure Equine(Color coat, Color nose, Color[] mane, Color hooves, Func<Face, Face> look, params Shape[] head)
    {
        // Six locks, turned about the head's centre by 8, -15 and so on to -107 degrees, run from
        // the crown down one side. The move to y = 34 has to come before that turn, since it sets
        // how far out they lie. Colours repeat: with Unicorn's five, the sixth lock has the first
        // colour again.
        var crest = Shape.Many(6, i => Petal(mane[i % mane.Length], 27, 44, 26).TurnZ(-52).Move(-6, 34, 0)
            .TurnZ(8 - i * 23).Move(0, 4, -12 - i * 2));
        var forelock = Petal(mane[0], 22, 34, 14).TurnZ(130).TurnX(-25).Move(8, 44, 20);
        var tail = Shape.Many(3, i => Shape.Tube(Curve.Smooth((0, 4), (0.5f, 10), (1, 2)), V(0, 0, 0), V(26, 8, -12),
            V(48, -6, -14), V(58, -30, -12)).Paint(mane[i % mane.Length]).TurnZ(i * 13));
        var face = new Face(HorseSkull + HorseNose)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (19, 12),
            EyeSize = 8,
            MouthY = -28,
            MouthSize = 12,
        };
        // The look function has the last word on the face, so a recipe can override what is set
        // above. The nose is drawn here for all three, from the same shape that the face was
        // given.
        return Hoofed(coat, nose, hooves)
            .WithTail(tail)
            .WithHead(look(face), [.. head, HorseNose.Paint(nose).Patches(nose.Darker(0.5f), 12, -14, 3.4f, 4.4f, 25),
                crest, forelock]);
    }

    /// <summary>
    /// The toes are laid flat by the quarter turn, then raised by 4, their own radius at the root,
    /// so that they rest on the ground and meet the leg's lower end at height 4.
    /// </summary>
    static Figure Bird(Color feathers, Color wings) => Tubby(feathers, feathers) with
    {
        Arm = Petal(wings, 19, 44, 22).Fanned(2, 16).TurnZ(180).Move(0, 6, 0),
        Leg = Cord(Orange, 3.6f, V(0, 4, 0), V(0, 36, 0))
            + Horn(Orange, 4, 3, V(0, 0, 0), V(0, 16, 0)).Fanned(3, 80).TurnX(90).Move(0, 4, 0),
        Stance = 14,
        Splay = 42,
    };

    /// <summary>
    /// The halves are tipped by 92 and 118 degrees, which leaves the beak 26 degrees open. Scaling
    /// comes before the move, so a larger beak grows from the same spot on the face. Both birds
    /// hide the drawn mouth, since this stands in its place.
    /// </summary>
    static Shape Beak(float size) =>
        (Petal(Orange, 19, 23, 10).TurnX(92) + Petal(Orange.Darker(0.15f), 14, 17, 7).TurnX(118).Move(0, -4, 0))
            .Scale(size).Move(0, -10, 34);
}
