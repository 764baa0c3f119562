/*
 * Builds ten human figures, each in a static method that keeps no state and returns a new Figure.
 * A method makes hats, tools and other props round their own origin, takes a dressed body from
 * Clothed or Skirted, and swaps limbs or torso through a with expression where the costume needs
 * it. Wearing then adds what is on the body, and WithHead the face and what surrounds it. Other
 * slots are used freely: ears can carry hair bunches or box flaps, and a tail can be a pair of
 * coat tails. Props are generally turned before they are moved, because a turn is about the origin
 * and would otherwise swing them out of place.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Heads;
using static Tolvane.Game.Outfits;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>The club's members, and others that one might meet in town.</summary>
static class PeopleAvatars
{
    public static Figure BowlsGirl()
    {
        var hair = Hex(0xC8501E);
        var visor = Drum(Snow, 51, 11, 47.5f).Scale(1, 1, 1.02f).Move(0, 0, -5) + Blob(Magenta, 34, 3.5f, 25).TurnX(10).Move(0, -3, 40);
        // Trousers in the skin's own colour serve as bare legs, and the paint below height 22
        // makes the socks above the shoes.
        var body = Skirted(Magenta, Snow, Fair, Teal) with
        {
            Leg = Trouser(Fair, 7).Paint(Snow, Region.Below(22)) + Shoe(Teal),
        };
        // The ponytail's curve sets its thickness along the way: 7 at the band, 17 at four tenths
        // of the length and 2 at the tip. Its points are relative to the plume's position, not to
        // the head.
        return body
            .Wearing(Collar(Snow), Buttons(Snow, 1, 70, 20), Band(Teal, 34, 2).Scale(1, 1, 0.9f).Move(0, 34, 0))
            .WithHead(HumanFace(Fair, hair, Teal) with { Lashes = true, Mouth = MouthStyle.Open },
                Human(Fair), Hair(hair), Fringe(hair, (-35, 4), (35, -4)).Move(0, -4, 0), visor.TurnX(-20).Move(0, 20, 0))
            .WithPlume(V(12, 40, -20), Band(Teal, 9, 4).Turn(-20, 0, -25).Move(2, 3, -2),
                Shape.Tube(Curve.Smooth((0, 7), (0.4f, 17), (1, 2)), V(0, 0, 0), V(20, 18, -10), V(44, 2, -14),
                    V(52, -40, -12)).Paint(hair))
            .Holding(Bowl(Violet));
    }

    public static Figure BowlsBoy()
    {
        // Crown, peak and button are joined here so that the later tilt and lift carry them as one
        // piece.
        var cap = Blob(Grass, 50, 20, 50).Move(0, 6, 2) + Blob(Pine, 34, 4, 24).TurnX(18).Move(0, -6, 42)
            + Bead(Lemon, 5).Move(0, 26, 2);
        var diamond = Slab(Lemon, Outline.Regular(4, 8), 3).Scale(0.8f, 1.1f, 1);
        return (Clothed(Blue, Snow, Bronze, Red) with { Arm = ShortSleeve(Snow, Bronze) })
            .Wearing(Collar(Snow), Trunk.Studded(diamond, (-13, 62), (0, 62), (13, 62)))
            .WithHead(HumanFace(Bronze, Ink, Cocoa) with { Mouth = MouthStyle.Grin, MouthSize = 12 },
                Human(Bronze), Hair(Coal), Fringe(Coal, (-37, -5), (37, 5)), cap.Turn(-16, 0, 6).Move(0, 29, -3))
            .Holding(Bowl(Wine));
    }

    public static Figure DiscoStar()
    {
        var hair = Hex(0x3B2430);
        var flares = Drum(Violet, 13, 30, 8.5f).Move(0, 24, 0) + Shoe(Gold);
        // The bead's radius of 7.5 round height 20 reaches down to 12.5, below the handle's end at
        // 14, so no gap shows between them.
        var microphone = Horn(Coal, 2.5f, 3.5f, V(0, -8, 0), V(0, 14, 0)) + Bead(Silver, 7.5f).Move(0, 20, 0);
        // The test on the curls receives a direction from the middle of the hair and keeps the
        // face clear. Straight ahead, (0, 0, 1) fails both halves and gets no curl, while (0, 0.6,
        // 0.8) passes on its height and makes the curls above the forehead.
        return (Clothed(Violet, Violet, Umber, Gold) with { Leg = flares, Arm = Sleeve(Violet, Umber, Gold) })
            .Wearing(Collar(Gold), Belt(Snow, Gold), Star(Gold, 7).Move(0, 65, 22))
            .WithHead(HumanFace(Umber, Ink, Cocoa) with { Mouth = MouthStyle.Grin, MouthSize = 11, Lashes = true },
                Human(Umber), Hoop(Gold, 7, 1.8f).Move(47, -22, 5).Paired(),
                Curls(hair, V(58, 48, 47), 16, 38, -0.7f, way => way.Z < 0.5f || way.Y > 0.15f).Move(0, 25, -14),
                Star(Gold, 12, 5).TurnY(25).Move(33, 45, 37))
            .Holding(microphone.Brandished());
    }

    public static Figure WhizzKid()
    {
        var hair = Hex(0xE9A23B);
        // The pages are shifted by 2, so they span -10.5 to 14.5 against the cover's -13 to 13.
        // They show by 1.5 at one edge and stay inside at the other. The label is centred on the
        // cover's front face, so half its depth stands out.
        var book = Block(Blue, 26, 32, 10, 2) + Block(Cream, 25, 28, 7, 1).Move(2, 0, 0) + Block(Cream, 16, 7, 2, 0).Move(0, 6, 5);
        return (Clothed(Lemon, Pine, Fair, Oak) with { Arm = ShortSleeve(Lemon, Fair) })
            .Wearing(BowTie(Red), Trunk.Stroke(Pine, 2.2f, (12, 47), (12, 66), (12, 84)).Paired())
            .WithHead(HumanFace(Fair, hair, Blue) with { Mouth = MouthStyle.Grin, MouthY = -23, EyeSize = 9.5f },
                Human(Fair), Hair(hair), Fringe(hair, (-22, -55), (2, -65), (27, 50)), Spectacles(Ink, 15, 2.3f))
            .WithPlume(V(0, 41, -8), Petal(hair, 13, 28, 10).Fanned(3, 75))
            .Holding(book.TurnZ(12).Move(-3, 4, 10));
    }

    public static Figure TopHat()
    {
        var hair = Hex(0xC9622A);
        // The brim is raised by 0.003 times x squared, which leaves the middle flat and curls up
        // the sides: 1.2 at x = 20 but 7.5 at x = 50.
        var hat = Shape.Group(
            Drum(Plum, 31, 58, 38).Paint(Gold, Region.Between(-24, -11)).Move(0, 30, 0),
            Blob(Plum, 52, 4.5f, 48).Deform(p => p with { Y = p.Y + p.X * p.X * 0.003f }),
            Blossom(Snow, 10).Move(-18, 14, 29));
        var cane = Staff(Cocoa, 44, 12) + Bead(Gold, 6).Move(0, 15, 0);
        // The cord starts at x = 30, by the rim of the eyeglass, whose hoop of radius 12 is
        // centred at 19. The two must be moved together.
        return Clothed(Plum, Slate, Snow, Coal)
            .Wearing(Blob(Snow, 11, 19, 6).Move(0, 68, 16), BowTie(Teal), Buttons(Gold, 2, 63, 22))
            .WithTail(Petal(Plum, 17, 36).Fanned(2, 26).TurnX(-160), V(0, 52, -18))
            .WithHead(HumanFace(Peach, hair, Pine) with { MouthY = -25, MouthSize = 7, EyeSize = 7.6f },
                Human(Peach), Hair(hair), Moustache(hair, 29).Move(0, -17, 40), hat.Turn(-9, 0, -6).Move(2, 27, -3),
                Hoop(Gold, 12, 1.8f).TurnY(18).Move(19, -3, 41),
                Cord(Gold, 0.9f, V(30, -7, 38), V(38, -27, 29), V(32, -38, 14)))
            .Holding(cane.Brandished(-6));
    }

    public static Figure Inventor()
    {
        var hair = Hex(0x4A2A26);
        // An arc of 270 degrees leaves a quarter of the ring open, and the half turn brings that
        // gap to the top, which becomes the far end of the spanner.
        var jaw = Shape.Arc(8.5f, 4.6f, 270).TurnZ(180).Scale(1, 1, 0.7f).Paint(Steel);
        var spanner = Block(Steel, 8, 48, 5).Move(0, 10, 0) + jaw.Move(0, 42, 0);
        // The bunches of hair go in the ear slot. Their curls are raised by 14 so that the hair
        // band lies near the origin, where the bunch meets the head.
        return (Clothed(Orange, Teal, Tan, Oak) with { Arm = Sleeve(Orange, Oak, Oak), Leg = Trouser(Teal) + Boot(Oak) })
            .Wearing(Block(Teal, 26, 26, 7).Move(0, 58, 18), Slab(Gold, Outline.Gear(7, 8, 5.5f), 3).Move(0, 59, 22),
                Trunk.Stroke(Teal, 2.6f, (10, 66), (11, 76), (12, 85)).Paired())
            .WithHead(HumanFace(Tan, hair, Grass) with { Lashes = true, Mouth = MouthStyle.Grin },
                Human(Tan), Hair(hair), Fringe(hair, (-35, 5), (35, -5)), Goggles(Gold, Oak).Move(0, 2, 0))
            .WithEars(Curls(hair, V(15, 15, 15), 8, 9).Move(0, 14, 0) + Band(Orange, 10, 3.5f).Move(0, 2, 0),
                V(35, 29, -10), 42)
            .Holding(spanner.Brandished(24));
    }

    public static Figure GamerGirl()
    {
        var pad = Shape.Group(
            Cord(Snow, 9, V(-15, -5, 0), V(0, 1, 0), V(15, -5, 0)),
            Block(Coal, 10, 3.4f, 3, 0).Around(2, Vector3.UnitZ).Move(11, -2, 8.5f),
            Block(Coal, 3.4f, 10, 3, 0).Move(11, -2, 8.5f), Bead(Red, 2.8f).Move(-14, -4, 8),
            Bead(Blue, 2.8f).Move(-8, 1, 8));
        // An ear cup is built upright with its lime disc on top; the turn of -90 degrees then
        // points the disc outwards, and pairing comes last so that both discs do. The microphone's
        // cord and bead stay outside the paired part and so appear on one side only.
        var headset = Shape.Group(
            Shape.Arc(53, 5, 190).Paint(Coal), (Drum(Coal, 18, 14) + Drum(Lime, 12, 6).Move(0, 7, 0)).TurnZ(-90)
                .Move(50, -6, 2).Paired(),
            Cord(Coal, 1.8f, V(-50, -14, 10), V(-40, -26, 32), V(-23, -26, 41)), Bead(Lime, 4.5f).Move(-22, -26, 41));
        return Clothed(Violet, Coal, Peach, Lime)
            .Wearing(Band(Plum, 20, 6).Move(0, 85, -1), Slab(Magenta, Outline.Heart(19), 3).Move(0, 63, 21))
            .WithHead(HumanFace(Peach, Teal.Darker(0.25f), Violet) with { Lashes = true, Mouth = MouthStyle.Open },
                Human(Peach), Hair(Teal), LongHair(Teal, -40).Paint(Magenta, Region.Below(-26)),
                Fringe(Teal, (-30, -5), (-10, -30), (12, -38), (33, -5)), headset)
            .Holding(pad.Move(-2, 2, 11));
    }

    public static Figure Snorkeller()
    {
        var hair = Hex(0xFFD255);
        // The flipper is drawn standing, with its length along y. Turning it by 90 degrees about x
        // lays it down with the long end, y = 35, pointing forwards.
        var flipper = Plate(Lime, 6, (-7, -10), (7, -10), (16, 34), (6, 30), (0, 35), (-6, 30), (-16, 34)).TurnX(90)
            .Move(2, 3, 0);
        var snorkel = Cord(Orange, 4, V(-22, -30, 33), V(-46, -26, 24), V(-55, 0, 12), V(-55, 48, 6), V(-62, 60, 2));
        var body = Clothed(Navy, Navy, Tan, Lime) with
        {
            Torso = Trunk.Stripes(8, Navy, Azure),
            Arm = ShortSleeve(Navy, Tan),
            Leg = Trouser(Tan, 7.5f) + flipper + Blob(Lime, 9, 9, 13).Move(0, 7, 2),
            Splay = 58,
            Stance = 14,
        };
        var face = HumanFace(Tan, hair, Blue) with
        {
            Brows = null,
            Blush = null,
            Mouth = MouthStyle.Open,
            MouthY = -25,
            MouthSize = 8,
            EyeSize = 10,
            EyeAt = (19, 0),
        };
        // The lenses are patches on the skull itself, centred at (20, 0) like the rims, and their
        // 17 falls just inside the rim's 17.5, which hides the edge. The strap is a whole drum cut
        // to what lies behind z = 26, since it would otherwise cross the face.
        return body
            .Wearing(Shape.Torus(30, 11).Wedges(8, Red, Snow).Move(0, 47, 0))
            .WithHead(face,
                Skull.Paint(Tan).Patches(Ice, 20, 0, 17, 17), Blob(Tan, 7, 9, 5).Move(46, -8, 3).Paired(), Hair(hair),
                Hoop(Blue, 17.5f, 4.6f).TurnY(22).Move(20, 0, 39).Paired(),
                Drum(Blue, 50, 9).Keep(Region.Behind(26)).Scale(1.02f, 1, 1.04f).Move(0, 3, -2),
                snorkel, Drum(Snow, 5.5f, 9).Move(-55, 38, 7))
            .WithPlume(V(0, 33, 14), Petal(hair, 19, 32, 15).Fanned(4, 105).TurnX(15));
    }

    public static Figure Cyborg()
    {
        // The plate covers the negative x side of the head down to -21. Its edge leans a little: x
        // must be under about -4 at height 0, but only under about -1.6 at height 20.
        var plated = Region.Beyond(V(-1, 0.12f, 0), 4) & Region.Above(-21);
        // An arm hangs from the shoulder at its origin, so the pieces go down in y. Their spans
        // overlap to leave no gaps: the rod reaches -22, the silver drum runs from -15 to -35 and
        // the fist starts at -33.
        var mighty = Shape.Group(
            Bead(Magenta, 14), Drum(Slate, 6, 20).Move(0, -12, 0),
            Drum(Silver, 13, 20, 10).Paint(Azure, Region.Between(-2, 3)).Move(0, -25, 0),
            Block(Slate, 19, 16, 19, 6).Move(0, -41, 0));
        var lens = Puck(Slate, 14, 9) + Blob(Azure, 10, 10, 5).Patch(Snow, 0, 0, 4.5f, 4.5f).Move(0, 0, 4);
        var body = Clothed(Navy, Slate, Fair, Silver) with
        {
            LeftArm = mighty.Move(4, 0, 0),
            Leg = Trouser(Slate, 7) + Boot(Silver, Azure),
            Shiny = true,
        };
        // The left eye is sized to nothing and the lens takes its place at x = -20. The plate is
        // cut from a skull enlarged by 1.035 so that it lies over the skin and not in the same
        // surface. Hair is kept only where x is above -3, the side that the plate leaves bare.
        return body
            .Wearing(Block(Silver, 34, 22, 14, 6).Move(0, 69, 14), Hoop(Slate, 6.5f, 2).Move(0, 69, 21),
                Bead(Azure, 5.5f).Move(0, 69, 20), Belt(Silver, Magenta))
            .WithHead(HumanFace(Fair, Wine, Teal) with { LeftEye = 0, Blush = null, Lashes = true, MouthY = -23 },
                Human(Fair), Skull.Scale(1.035f).Keep(plated).Paint(Silver), lens.On(Skull.Front(-20, -2)),
                Skull.Studded(Bead(Slate, 2.8f), (-12, 20), (-30, 19), (-39, -12)),
                Drum(Magenta, 13, 12).TurnZ(90).Move(-48, -4, 2),
                Petal(Magenta, 30, 58, 44).Fanned(3, 50).TurnZ(-62).Move(-4, 27, 2), Fringe(Magenta, (12, 40), (33, 5)),
                Hair(Magenta).Keep(Region.Beyond(Vector3.UnitX, -3)))
            .WithPlume(V(-52, 2, 2), Horn(Slate, 2.4f, 1.5f, V(0, 0, 0), V(-5, 42, 0)), Bead(Azure, 5).Move(-5, 44, 0));
    }

    public static Figure CardboardKid()
    {
        Color card = Hex(0xD9A263), inside = Hex(0xB07A40);
        var box = Shape.Box(88, 70, 70, 2.5f);
        // Moving the flap by half its width of 34 puts one edge on the origin, so that later turns
        // swing it as on a hinge.
        var flap = Block(card, 34, 3, 66, 1).Move(17, 0, 0);
        var arrow = Plate(Red, 1.5f, (-2, -8), (2, -8), (2, 1), (6, 1), (0, 9), (-6, 1), (-2, 1));
        // The cardboard worn over the body spans heights 35 to 81, so the torso is only a short
        // drum from 72 to 92 that fills the neck opening.
        var body = Clothed(Azure, Navy, Peach, Red) with
        {
            Torso = Drum(Azure, 16, 20).Move(0, 82, 0),
            Shoulder = V(29, 73, 0),
            Splay = 22,
            HeadAt = V(0, 122, 0),
        };
        var face = new Face(box)
        {
            EyeSize = 9,
            EyeAt = (20, 3),
            Mouth = MouthStyle.Grin,
            MouthSize = 14,
            MouthY = -14,
            Blush = Coral,
        };
        // The dark block is centred at 34.6, just under the box's top at 35, so its upper face
        // shows by 0.6 and looks like an opening. The rear flap is first raised about its hinge
        // and then turned to lean backwards; its depth of 66 times 1.3 gives 85.8, nearly the
        // box's width of 88.
        return body
            .Wearing(Block(card, 54, 46, 44, 2).Move(0, 58, 0), arrow.Move(9, 62, 22).Paired(),
                Block(Red, 30, 3, 1.5f, 0).Move(0, 49, 22))
            .WithHead(face,
                box.Paint(card), Block(inside.Darker(0.35f), 80, 2, 62, 0).Move(0, 34.6f, 0),
                Block(Cream, 14, 20, 1.6f, 0).Move(0, 25, 35),
                flap.Paint(inside).Scale(0.8f, 1, 1.3f).TurnZ(62).TurnY(90).Move(0, 34, -34),
                (Block(Snow, 30, 22, 1.6f, 0) + Block(Coal, 2.2f, 13, 2.4f, 0).Row(5, V(4.6f, 0, 0))).TurnY(90)
                    .Move(44, -10, 0).Paired())
            .WithEars(flap.TurnZ(90), V(43, 34, 0), 52);
    }
}
