/*
 * Builds three animal figures, each in a static method that keeps no state and returns a new
 * Figure. A method first makes loose parts round their own origin, with x to the side, y up and z
 * to the front. It then starts a body, replaces some of its parts through an initialiser or a with
 * expression, and chains calls that add the head and such things as a tail, wings or ears. Where a
 * method makes its own Face, the shapes given to it are also the ones painted for the head, so the
 * features and the surface under them change together.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Heads;
using static Tolvane.Game.Outfits;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>The fiercer beasts of the lunar new year; the rest of its animals are on the farm.</summary>
static class NewYearAvatars
{
    public static Figure Tiger()
    {
        var fur = Hex(0xFF8A1F);
        var head = WideSkull.Paint(fur).Patch(Snow, 0, -30, 42, 19)
            .Patches(Ink, 49, 6, 15, 3.2f, 8).Patches(Ink, 50, -6, 15, 3.2f, 4).Patches(Ink, 39, 20, 12, 2.8f, 25)
            .Patch(Ink, 0, 32, 16, 2).Patch(Ink, 0, 25, 12, 2.4f).Patch(Ink, 0, 17, 8, 2.2f);
        var figure = Furry(fur, Snow, Snow);
        // The with expression copies the figure and reads its untouched arm and leg to stripe
        // them, which is why the figure needs a local of its own. The null-forgiving marks rest on
        // Furry supplying both limbs.
        var body = figure with
        {
            Torso = Trunk.Scale(1.1f, 1, 1.12f).Paint(fur)
                .Paint(Ink, Region.Between(42, 46), Region.Between(55, 59), Region.Between(68, 72))
                .Patch(Snow, 0, 56, 17, 25),
            Arm = figure.Arm!.Paint(Ink, Region.Between(-11, -7), Region.Between(-20, -16)),
            Leg = figure.Leg!.Paint(Ink, Region.Between(20, 24)),
        };
        return body
            .Wearing(Bell(Red))
            .WithTail(Whip(5.5f, 6).Stripes(V(1, 1, 0), 9, Ink, fur))
            .WithHead(MuzzleFace with { Iris = Gold, EyeSize = 8 }, head, Muzzle.Paint(Snow),
                CheekTufts(Snow).Move(0, -4, 0), Nose(Rose, 7).Move(0, -10, 46))
            .WithEars(RoundEar(fur, Snow, 14), V(32, 25, 0), 35);
    }

    public static Figure Dragon()
    {
        var hide = Hex(0xE92F35);
        var snout = Shape.Ellipsoid(29, 19, 25).Move(0, -16, 31);
        var antler = Horn(Gold, 6, 3, V(0, 0, 0), V(4, 22, -4), V(14, 42, -10))
            + Horn(Gold, 4, 2.5f, V(3, 18, -3), V(-8, 32, -2));
        var whisker = Horn(Gold, 2.6f, 1.2f, V(22, -12, 46), V(42, -8, 48), V(54, -24, 46), V(68, -20, 42));
        // The cord follows the outline's first three corners, (0, 0), (30, 30) and (62, 16), as a
        // spar along the wing's upper edge. Moving one of those corners means changing it in both
        // places.
        var wing = Slab(Gold, Outline.Polygon((0, 0), (30, 30), (62, 16), (48, 6), (50, -10), (32, -6), (24, -20))
            .Rounded(2), 3) + Cord(hide, 3.4f, V(0, 0, 0), V(30, 30, 0), V(30, 30, 0), V(62, 16, 0));
        var face = new Face(WideSkull + snout)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (21, 11),
            EyeSize = 8.4f,
            Iris = Teal,
            Brows = Gold,
            Mouth = MouthStyle.Fangs,
            MouthSize = 17,
            MouthY = -19,
        };
        // Only the tail is scaled by 0.9. The flame is added afterwards, so its position is
        // measured on the tail as already shrunk.
        return (Furry(hide, Gold) with { Torso = Trunk.Scale(1.15f, 1, 1.15f).Paint(hide).Patch(Gold, 0, 57, 18, 26) })
            .WithTail(HeavyTail(hide, Gold).Scale(0.9f) + Flame(26).TurnZ(-50).Move(69, -10, -18))
            .WithWings(wing.TurnY(15), V(14, 72, -20))
            .WithHead(face,
                WideSkull.Paint(hide), snout.Paint(hide).Paint(Gold, Region.Below(-25)),
                Bead(hide, 7).Patch(Wine.Darker(0.3f), 0, 0, 3.4f, 3.4f).Move(11, -4, 48).Paired(),
                whisker.Paired(), antler.Move(20, 32, 0).Paired(),
                Petal(Teal, 20, 38, 12).Fanned(3, 70).TurnZ(-90).Move(36, 0, -6).Paired(),
                Petal(Teal, 15, 30, 22).TurnX(-15).Move(0, 30, 6))
            .Holding(Bead(Ice, 11).Move(-3, 2, 12));
    }

    /// <summary>Having no arms, it waves and throws with the end of its tail.</summary>
    public static Figure Snake()
    {
        var hide = Hex(0x58C443);
        var head = Shape.Ellipsoid(46, 35, 43).Detail(1.15f);
        // A step turns a sixth of a circle, draws 1.3 nearer the axis and climbs 2.7. The 12
        // points thus wind through 660 degrees, from radius 33 at height 13 to radius 18.7 at
        // height 42.7. That is above the neck's start at 38, so the two tubes overlap.
        Vector3[] coils = [.. Enumerable.Range(0, 12)
            .Select(i => V(float.SinPi(i / 3f + 0.75f), 0, float.CosPi(i / 3f + 0.75f)) * (33 - i * 1.3f)
                + V(0, 13 + i * 2.7f, 0))];
        var neck = Shape.Tube(14, 15, V(0, 38, 0), V(-8, 62, 6), V(5, 88, 0), V(0, 112, 0));
        var hood = Blob(Pine, 48, 54, 11).Taper(1.7f, 0.45f).Patch(Lemon, 0, -26, 26, 22)
            .Patch(Gold, 0, -30, 22, 1.5f).Patch(Gold, 0, -38, 17, 1.5f);
        var tongue = Cord(Red, 2, V(0, 0, 0), V(0, -8, 10)) + Horn(Red, 2, 1, V(0, -8, 10), V(5, -16, 14)).Paired();
        var face = new Face(head)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (21, 10),
            EyeSize = 10,
            Iris = Gold,
            Mouth = MouthStyle.Fangs,
            MouthSize = 19,
            MouthY = -8,
        };
        // The tail's end fills the arm's place, at a shoulder 32 high beside the coils, and the
        // empty left arm keeps a second one from appearing.
        var body = new Figure
        {
            Torso = Cord(hide, 13.5f, coils).Wedges(14, hide, Pine) + neck.Paint(hide).Paint(Lemon, Region.InFront(9))
                + Bow(Red).Move(1, 84, 18),
            Arm = Horn(hide, 11, 4.5f, V(-6, 4, 0), V(2, -16, 0), V(0, -36, 0)).Stripes(5, Gold, hide, Pine, hide, hide),
            LeftArm = Shape.Empty,
            Shoulder = V(34, 32, 0),
            Splay = 80,
            HipHeight = 10,
            Neck = V(0, 108, 0),
            HeadAt = V(0, 136, 8),
        };
        return body
            .WithHead(face,
                head.Paint(hide).Paint(Lemon, Region.Below(-18)).Patches(Pine, 5, -1, 1.6f, 2).Patch(Pine, 0, 28, 7, 8),
                tongue.Move(0, -13, 38),
                hood.Move(0, -14, -16));
    }
}
