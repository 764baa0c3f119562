/*
 * Builds three reptile figures, each in a static method that keeps no state and returns a new
 * Figure. A method shapes the head first, because that shape is used twice: plain, as the surface
 * a Face puts its features on, and painted, as part of what WithHead shows. The body comes from
 * Tubby or Furry and is altered through a with expression before the tail and head are chained on.
 * Two of the three hide the drawn mouth and model jaws and teeth instead.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Outfits;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>Reptiles, living and long gone.</summary>
static class ScalyAvatars
{
    public static Figure Gator()
    {
        var hide = Hex(0x3FA845);
        // The face is built on these two balls alone, not on the head. They are centred at (18,
        // 24) and the eyes at (18, 25), so a change to one needs the other.
        var brow = Shape.Sphere(16).Move(18, 24, 12).Paired();
        var jaw = Block(hide, 54, 22, 74, 10.5f).Move(0, -5, 42);
        var tooth = Shape.Cone(4, 10, 0.8f).Paint(Snow).TurnZ(180);
        var face = new Face(brow)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (18, 25),
            EyeSize = 9,
            Iris = Gold,
            Mouth = MouthStyle.Hidden,
        };
        // Teeth hang along the jaw's rim: four a side at x = 23, with z running from 34 to 70, and
        // three across the front at z = 75. These lie just inside the jaw, which reaches 27 to the
        // side and 79 forwards.
        return (Tubby(hide, Lemon) with { HeadAt = V(0, 122, 0) })
            .Wearing(Belly.Stroke(Gold, 1.2f, (-20, 52), (0, 50), (20, 52)).Row(3, V(0, 10, 0)),
                Neckerchief(Red).Scale(1.15f, 1, 1.3f))
            .WithTail(HeavyTail(hide, Pine), V(0, 42, -22))
            .WithHead(face,
                Blob(hide, 42, 32, 38).Move(0, -4, 0), brow.Paint(hide), jaw,
                Block(Wine, 44, 12, 62, 5).TurnX(6).Move(0, -19, 38),
                Block(Lemon, 50, 13, 72, 6).TurnX(11).Move(0, -30, 36),
                tooth.Row(4, V(0, 0, 12)).Move(23, -14, 52).Paired(), tooth.Row(3, V(12, 0, 0)).Move(0, -14, 75),
                Bead(hide, 8).Patch(Pine.Darker(0.4f), 0, 2, 3.4f, 3.4f).Move(12, 6, 69).Paired(),
                Spike(Pine, 8, 15).Pointing(V(0, 1, -0.7f)).At(V(0, 25, -8), V(0, 16, -26), V(0, 0, -35)));
    }

    public static Figure Chameleon()
    {
        var hide = Hex(0x35CF8E);
        var head = Shape.Ellipsoid(43, 34, 46).Detail(1.15f);
        var turrets = Shape.Sphere(19).Move(31, 10, 24).Paired();
        // Two points lead away from the body, then eight wind inwards round (66, 6, -14). A step
        // turns 75.6 degrees and loses 3 of radius, from 27 to 6, making about one and a half
        // turns. The first lies straight below the centre at y = -21, which carries on smoothly
        // from the -18 before it.
        Vector3[] coil = [V(0, 0, 0), V(28, -18, -12),
            .. Enumerable.Range(0, 8).Select(i => V(66, 6, -14)
                + V(float.SinPi(i * 0.42f), -float.CosPi(i * 0.42f), 0) * (27 - i * 3))];
        var body = Furry(hide, Lemon, Orange) with
        {
            Torso = Trunk.Scale(1.1f, 1, 1.12f).Stripes(6, Violet, Azure, hide, Lemon, Orange, hide),
        };
        var face = new Face(head + turrets)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (31, 10),
            EyeSize = 9,
            LeftEye = 0.8f,
            Iris = Orange,
            MouthY = -12,
            MouthSize = 22,
        };
        // The crest's spikes are turned 14, 28, 42 and 56 degrees forwards on a circle of radius
        // 38. The scaling comes last and flattens that circle to 33.4 high and 42.6 deep, close to
        // the head's own 34 and 46.
        return body
            .WithTail(Shape.Tube(10, 3.5f, coil).Stripes(Vector3.UnitX, 6, hide, hide, Azure, Violet, Magenta, Orange))
            .WithHead(face,
                head.Paint(hide).Paint(Lime, Region.Below(-19)), turrets.Paint(Teal).Patches(Lemon, 31, 10, 14, 15),
                Blob(hide, 27, 40, 24).Taper(0.55f, 1.3f).Stripes(7, hide, hide, hide, hide, Lemon, Orange, Magenta)
                    .TurnX(-25).Move(0, 20, -12),
                Shape.Many(4, i => Spike(Orange, 4.5f, 8).Move(0, 38, 0).TurnX(14 + i * 14).Scale(1, 0.88f, 1.12f)));
    }

    public static Figure TRex()
    {
        var hide = Hex(0xF2683C);
        var head = Shape.Ellipsoid(42, 40, 40).Move(0, 8, 0).Detail(1.15f);
        var tooth = Shape.Cone(4.6f, 11, 0.8f).Paint(Snow);
        var figure = Tubby(hide, Sand);
        var claws = Spike(Cream, 3.6f, 9).TurnX(90).Row(3, V(8, 0, 0)).Move(0, 5, 20);
        // Reach is set to 20 to suit an arm that is only 18 long before its claws. The toe claws
        // are added after the leg is widened, so they keep their own proportions.
        var body = figure with
        {
            Arm = Horn(hide, 7, 6, V(0, 0, 0), V(0, -18, 0)) + Spike(Cream, 3, 9).TurnZ(180).Move(3, -21, 0).Paired(),
            Reach = 20,
            Splay = 62,
            Shoulder = V(30, 70, 14),
            Leg = figure.Leg!.Scale(1.15f, 1, 1) + claws,
            Stance = 22,
            HeadAt = V(0, 132, 4),
        };
        var face = new Face(head)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (21, 25),
            EyeSize = 8.5f,
            Iris = Lime,
            Scowl = 12,
            Brows = Wine,
            Mouth = MouthStyle.Hidden,
        };
        // Tongue and lower teeth are joined to the jaw before it is turned by 17 degrees, so they
        // open with it. The crest is turned about the origin from 10 to -86 degrees, then raised
        // by 8 because the head's centre is; at radius 36 its spikes are rooted inside the head's
        // 40.
        return body
            .WithTail(HeavyTail(hide, Teal).Scale(1.1f), V(0, 44, -22))
            .WithHead(face,
                head.Paint(hide), Block(hide, 68, 34, 62, 15).Patches(Wine, 13, 6, 3.6f, 2.8f).Move(0, -2, 32),
                Block(Wine, 54, 24, 50, 8).Move(0, -25, 24),
                (Block(Sand, 60, 15, 60, 7) + Blob(Rose, 17, 5, 20).Move(0, 8, 4)
                    + tooth.Scale(0.8f).Row(4, V(13, 0, 0)).Move(0, 6, 24)).TurnX(17).Move(0, -39, 24),
                tooth.TurnZ(180).Row(4, V(12, 0, 0)).Move(0, -15, 56),
                tooth.TurnZ(180).Row(3, V(0, 0, 12)).Move(27, -15, 36).Paired(),
                Shape.Many(4, i => Spike(Teal, 10, 18).Scale(0.7f, 1, 1).Move(0, 36, 0).TurnX(10 - i * 32)
                    .Move(0, 8, 0)));
    }
}
