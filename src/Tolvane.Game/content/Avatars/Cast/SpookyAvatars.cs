/*
 * Builds ten Hallowe'en figures, each in a public static method that keeps no state and returns a
 * new Figure. A method makes its special parts round their own origin, takes a body from Clothed,
 * Robed or Furry or fills in a bare Figure, and chains clothes, head and extras on to it. Head
 * shapes are commonly held in a local or taken from Skull, because the Face and the painted head
 * must use the same surface for eyes, mouth and patches to fit. Stitches is the one shared helper;
 * it draws a seam on such a surface for three of the figures.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Heads;
using static Tolvane.Game.Outfits;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>Hallowe'en's, none of them very frightening.</summary>
static class SpookyAvatars
{
    public static Figure Zombie()
    {
        var skin = Hex(0x9BCB6A);
        var brain = Cord(Pink, 6.5f, V(-12, 0, 12), V(-4, 8, 4), V(-14, 8, -8))
            + Cord(Rose, 6.5f, V(2, 2, 15), V(6, 10, 2), V(0, 8, -12))
            + Cord(Pink, 6, V(14, 0, 10), V(16, 5, -2), V(12, 2, -12));
        // A tatter is flattened, pointed downwards and moved out to z = 25 before it is repeated,
        // so the nine copies stand in a ring 40 degrees apart. The last scaling narrows the whole
        // ring from front to back.
        var rags = Shape.Cone(7, 12, 0).Paint(Violet).Scale(1, 1, 0.4f).TurnZ(180).Move(0, 50, 25).Around(9)
            .Scale(1.02f, 1, 0.9f);
        // An arm hangs down from its origin, so a turn of -48 degrees about x lifts it forwards
        // into the sleepwalker's pose. The leg's paint below 21 makes the trousers look torn off
        // above the shoes.
        var body = Clothed(Violet, Oak, skin, Coal) with
        {
            Arm = ShortSleeve(Violet, skin).TurnX(-48),
            Splay = 14,
            Leg = Trouser(Oak).Paint(skin, Region.Below(21)) + Shoe(Coal),
        };
        var face = new Face(Skull)
        {
            Eyes = EyeStyle.Round,
            EyeSize = 11,
            LeftEye = 0.62f,
            Iris = Lemon,
            Mouth = MouthStyle.Buck,
            MouthY = -22,
            MouthSize = 13,
        };
        // The dark patches round the eyes are uneven to match the face: 14 by 16 round the full
        // eye, and 10 by 12 at negative x, where the left eye is reduced to 0.62.
        return body
            .Wearing(rags, Petal(Red, 10, 26, 4).TurnZ(168).TurnX(-12).Move(0, 85, 17),
                Block(Gold, 10, 10, 3).TurnZ(15).On(Trunk.Front(-13, 59)))
            .WithHead(face,
                Skull.Paint(skin).Patch(skin.Darker(0.25f), 19, -4, 14, 16).Patch(skin.Darker(0.25f), -19, -4, 10, 12),
                Blob(skin, 7, 9, 5).Move(46, -8, 3).Paired(),
                Blob(Pine, 1.6f, 2.4f, 2).Move(3, -13, 41).Paired(), brain.Scale(1.2f).TurnZ(24).Move(-16, 35, 6),
                Stitches(Skull, (-34, 12), (-12, 19)))
            .WithPlume(V(20, 33, 0), Petal(Pine, 11, 27, 8).Fanned(3, 70).TurnZ(-28));
    }

    public static Figure PumpkinHead()
    {
        var gourd = Shape.Ellipsoid(55, 43, 48).Detail(1.1f);
        var lobes = Blob(Hex(0xF07410), 21, 41, 24).Move(0, 0, 29).Detail(0.85f);
        var straw = Shape.Cone(3.5f, 15, 0).Paint(Gold).Fanned(4, 90).TurnZ(180);
        // Nine lobes, 40 degrees apart, make up the pumpkin. Only the five at -80 to 80 degrees
        // belong to the skin, because the carved face has to lie on them.
        var skin = gourd + Shape.Many(5, i => lobes.TurnY(i * 40 - 80).Scale(1.1f, 1, 0.95f));
        var body = Clothed(Plum, Pine, Gold, Oak) with
        {
            Arm = Sleeve(Plum, Sand) + straw.Move(0, -22, 0),
            HeadAt = V(0, 130, 0),
        };
        var face = new Face(skin)
        {
            Eyes = EyeStyle.Carved,
            Lines = Hex(0xFFF06A),
            EyeAt = (22, 8),
            EyeSize = 11,
            Mouth = MouthStyle.Open,
            MouthSize = 30,
            MouthY = -13,
        };
        // The other four lobes, at 120 to 240 degrees, close the ring at the back and take no part
        // in the face. The two small blocks have the skin's colour and stand in the open mouth as
        // teeth left uncarved, so they must follow the mouth if it moves.
        return body
            .Wearing(Petal(Grass, 16, 22, 5).TurnX(125).Move(0, 90, 10).Around(7), Belt(Sand, Oak),
                Block(Orange, 11, 11, 3).TurnZ(12).On(Trunk.Front(9, 63)))
            .WithHead(face,
                skin.Paint(Hex(0xF07410)), Shape.Many(4, i => lobes.TurnY(120 + i * 40).Scale(1.1f, 1, 0.95f)),
                Block(Hex(0xF07410), 8, 8, 5).Move(9, -14, 47).Paired())
            .WithPlume(V(0, 38, 0), Horn(Pine, 9, 5, V(0, 0, 0), V(1, 14, 0), V(10, 24, 0)),
                Petal(Grass, 20, 30).TurnZ(65).Move(-4, 6, 4));
    }

    public static Figure PatchworkMonster()
    {
        Color skin = Hex(0x63C9B0), patch = Hex(0xA6DB62);
        // The head is made once and used for the face, the paint and the seam, so a change of its
        // size or taper reaches all of them.
        var head = Shape.Box(82, 80, 70, 22).Taper(0.9f, 1.08f);
        var coil = Drum(Steel, 3.5f, 22).Move(0, 10, 0) + Band(Toast, 6, 2.6f).Row(2, V(0, 7, 0)).Move(0, 10, 0)
            + Bead(Silver, 7).Move(0, 25, 0);
        var face = new Face(head)
        {
            Eyes = EyeStyle.Round,
            EyeSize = 8.5f,
            EyeAt = (17, 0),
            Iris = Gold,
            Scowl = -7,
            Brows = Ink,
            MouthSize = 16,
            MouthY = -22,
        };
        // Stout thickens the body first, and the parts listed here then replace its own, so they
        // bring their own scaling. The two arms differ in sleeve and skin colour but share one
        // scale to stay a pair.
        var body = Stout(Clothed(Oak, Plum, skin, Coal)) with
        {
            Torso = Belly.Paint(Coral).Stripes(7, Plum, Plum, Coral, Cream, Coral, Cream, Coral),
            Arm = Sleeve(Coral, skin).Scale(1.3f, 1.1f, 1.3f),
            LeftArm = Sleeve(Gold, patch).Scale(1.3f, 1.1f, 1.3f),
            Leg = (Trouser(Plum) + Boot(Coal)).Scale(1.3f, 1, 1.2f),
            Reach = 37,
        };
        // The seam runs along the edge of the second skin colour. That edge lies 24 from the
        // centre in the direction (-0.5, 1), and the seam's ends come to (13.5 + 13) / 1.118 =
        // 23.7 and (-2 + 29) / 1.118 = 24.1. Moving either means working out the other again.
        return body
            .WithHead(face,
                head.Paint(skin).Paint(patch, Region.Beyond(V(-0.5f, 1, 0), 24)), Stitches(head, (-27, 13), (4, 29)),
                Block(skin.Darker(0.12f), 11, 11, 10, 4).Move(0, -11, 36),
                Petal(Plum, 19, 26, 26).Fanned(4, 110).Move(0, 30, -4), Lightning(Lemon).TurnZ(80).Move(0, 66, 0))
            .WithEars(coil, V(37, 20, 0), 48);
    }

    public static Figure PatchworkBride()
    {
        var skin = Hex(0x9FE0D2);
        var bun = Bead(Plum, 20).Stripes(V(1, 0.4f, 0), 5, Plum, Plum, Azure, Plum, Plum).Move(0, 14, 0)
            + Lightning(Lemon, 0.9f).Move(0, 42, 0);
        var bouquet = Spike(Pine, 9, 20).TurnZ(180).Move(0, 10, 0) + Blossom(Magenta, 9).At(V(-7, 13, 6), V(7, 13, 6))
            + Blossom(Violet, 9).Move(0, 22, 4);
        // The veil is a profile turned round the upright axis and then cut to what lies behind z =
        // -6, which opens it at the front. Its inner side can then be seen, hence TwoSided. The
        // buns of hair use the ear slot.
        return (Robed(Snow, Lilac, skin) with { Arm = ShortSleeve(Snow, skin) })
            .Wearing(Band(Violet, 22.5f, 3).Scale(1, 1, 0.9f).Move(0, 60, 0),
                Band(Lilac, 31, 3).Scale(1, 1, 0.9f).Move(0, 34, 0), Slab(Red, Outline.Heart(13), 3).Move(0, 73, 18))
            .WithHead(HumanFace(skin, Plum, Magenta) with { Lashes = true, Lines = Wine, Lids = Ink, Blush = null },
                Human(skin), Hair(Plum), Fringe(Plum, (-32, 0), (-12, -45), (12, 45), (32, 0)),
                Stitches(Skull, (22, -22), (39, -10)),
                Turned(Snow, (64, -52), (58, 0), (36, 42), (0, 52)).Keep(Region.Behind(-6)).TwoSided().Scale(1, 1, 1.02f),
                Blossom(Snow, 9).TurnX(-35).At(V(-15, 42, 23), V(0, 45, 25), V(15, 42, 23)))
            .WithEars(bun, V(34, 29, 0), 40)
            .Holding(bouquet.Move(-3, 0, 8));
    }

    public static Figure Skeleton()
    {
        var bone = Hex(0xFFF8E6);
        var skull = Shape.Ellipsoid(45, 38, 41).Move(0, 6, 0).Detail(1.2f) + Shape.Box(50, 30, 46, 11).Move(0, -24, 11);
        // One limb serves for arm and leg. It hangs from 0 to -28, with beads for the joint at the
        // top and the one halfway down.
        var limb = Cord(bone, 3.8f, V(0, 0, 0), V(0, -28, 0)) + Bead(bone, 5.8f).At(V(0, 0, 0), V(0, -15, 0));
        var face = new Face(skull)
        {
            Eyes = EyeStyle.Lamp,
            Lines = Hex(0x7CF5D8),
            EyeSize = 5.4f,
            EyeAt = (18, 2),
            Mouth = MouthStyle.Hidden,
        };
        // The arm is left hanging from the shoulder, but a leg is measured up from the ground, so
        // the limb is raised by 37 to span 37 down to 9, where the foot begins. The ribs narrow as
        // they go down: radii 20, 18 and 16 at heights 76, 66 and 56, in front of a dark core that
        // fills the gaps.
        var body = new Figure
        {
            Torso = Shape.Group(
                Blob(Coal, 17, 21, 13).Move(0, 65, 0), Staff(bone, -38, 92, 4.2f),
                Shape.Many(3, i => Band(bone, 20 - i * 2, 3.6f).Scale(1, 1, 0.8f).Move(0, 76 - i * 10, 0)),
                Cord(bone, 3.4f, V(0, 78, 16), V(0, 60, 14)), Blob(bone, 12, 8, 10).TurnZ(25).Move(9, 40, 0).Paired(),
                BowTie(Magenta).Move(0, 3, -2)),
            Arm = limb + Hand(bone),
            Leg = limb.Move(0, 37, 0) + Blob(bone, 9, 6, 15).Move(0, 6, 5),
            HeadAt = V(0, 128, 0),
        };
        // The ink patches share their centre, (18, 2), with the lamp eyes and form the sockets
        // round them. The jaw's front is at z = 34, and the tooth lines, 2 deep and centred at
        // 33.6, stand out from it by 0.6. Crown and brim of the hat are joined before the tilt.
        return body
            .WithHead(face,
                skull.Paint(bone).Patches(Ink, 18, 2, 13.5f, 15, -12),
                Slab(Ink, Outline.Heart(10), 4).TurnZ(180).Move(0, -13, 36),
                skull.Stroke(Ink, 1.2f, (-19, -24), (0, -28), (19, -24)),
                Block(Ink, 1.8f, 11, 2, 0).Row(4, V(8, 0, 0)).Move(0, -27, 33.6f),
                (Shape.Dome(24, 26).Paint(Plum).Paint(Magenta, Region.Below(8)) + Blob(Plum, 35, 3.5f, 33)).TurnZ(-18)
                    .Move(14, 39, 0));
    }

    public static Figure Werewolf()
    {
        Color fur = Hex(0x5F6396), pale = Hex(0xC5C8E6);
        var snout = Shape.Rod(V(0, -16, 28), V(0, -16, 47), 19, 15);
        var claws = Shape.Cone(2.8f, 10, 0).Paint(Cream).Fanned(3, 56).TurnZ(180).Move(0, -37, 3);
        var figure = Furry(fur, pale);
        // Claws are joined to the arm before it is enlarged, so they grow with it and stay at the
        // paw. The leg is painted only above 24, which leaves fur showing below the trousers.
        var body = figure with
        {
            Torso = Trunk.Scale(1.2f, 1, 1.1f).Paint(Red).Stripes(8, Blue, Blue, Blue, Red, Wine, Red, Wine, Red),
            Arm = (figure.Arm! + claws).Scale(1.15f),
            Leg = figure.Leg!.Paint(Blue, Region.Above(24)),
            Shoulder = V(25, 78, 0),
            Reach = 38,
        };
        // The snout is part of the face's surface as well as the skull, because the mouth at -19
        // falls on it and not on the skull behind.
        var face = new Face(WideSkull + snout)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (21, 8),
            EyeSize = 8.4f,
            Iris = Gold,
            Scowl = 17,
            Brows = Ink,
            Mouth = MouthStyle.Fangs,
            MouthSize = 13,
            MouthY = -19,
        };
        return body
            .Wearing(Petal(pale, 14, 28, 9).Fanned(3, 56).TurnZ(180).Move(0, 86, 21))
            .WithTail(BushyTail(fur, pale))
            .WithHead(face,
                WideSkull.Paint(fur), snout.Paint(pale), Nose(Ink, 8).Move(0, -8, 59),
                Petal(fur, 20, 38, 16).Fanned(3, 66).TurnZ(-104).Move(33, -10, 4).Paired(),
                Petal(Navy, 16, 28, 16).Fanned(3, 70).Move(0, 28, 10))
            .WithEars(PointedEar(fur, Rose, 29, 52), V(30, 27, 0), 20);
    }

    public static Figure Vampire()
    {
        var skin = Hex(0xE6DDFA);
        // The black plate is slightly larger and lies 2 behind the red one, so it shows as a
        // border in front and as the outer side at the back. Both start at x = 0, which lets the
        // paired halves meet in the middle.
        var collar = Plate(Red, 4, (0, -44), (26, -42), (68, 6), (0, -4)).Move(0, 0, 2)
            + Plate(Ink, 4, (0, -46), (28, -45), (73, 10), (0, -2));
        var wing = Slab(Wine, Outline.Polygon((0, 6), (34, 12), (62, -22), (46, -22), (42, -42), (28, -34), (18, -54),
            (0, -46)).Rounded(2), 4);
        var face = HumanFace(skin, Ink, Red) with { Scowl = 10, Mouth = MouthStyle.Fangs, MouthSize = 12, Blush = null };
        // The collar is added with the head and therefore goes where the head goes. It is turned
        // before pairing, so that the outer edges of both halves come forwards round the face.
        return Clothed(Coal, Coal, skin, Ink)
            .Wearing(Blob(Snow, 10, 18, 6).Move(0, 68, 16), Bead(Red, 5).Move(0, 76, 21),
                Hoop(Gold, 5.5f, 1.6f).Move(0, 76, 22), Belt(Wine, Wine))
            .WithWings(wing, V(8, 76, -20))
            .WithHead(face,
                Skull.Paint(skin), Blob(Lilac, 4, 3.6f, 4).Move(0, -11, 41), Hair(Ink).Move(0, 2, -1),
                Fringe(Ink, (0, 0)), collar.TurnY(-12).Move(0, 0, -26).Paired())
            .WithEars(PointedEar(skin, Lilac, 16, 30), V(44, -7, 6), 58);
    }

    public static Figure Banshee()
    {
        Color mist = Hex(0xDDF7FF), hair = Hex(0x7FE3E0);
        // This tube takes the place of legs. It widens from 17 to 27 about a third of the way
        // down, then thins to 2 as it sweeps off to the side.
        var wisp = Shape.Tube(Curve.Smooth((0, 17), (0.32f, 27), (1, 2)), V(0, 78, 0), V(0, 50, 0), V(10, 24, -4),
            V(34, 14, -8), V(46, 26, -8)).Detail(1.4f);
        var tress = Shape.Tube(Curve.Smooth((0, 13), (0.35f, 15), (1, 2)), V(0, 0, 0), V(14, -30, 0), V(20, -62, 0),
            V(44, -80, 0)).Paint(Lilac, hair);
        var face = new Face(Skull)
        {
            EyeSize = 9,
            Iris = Violet,
            Lashes = true,
            Scowl = -14,
            Mouth = MouthStyle.Wail,
            MouthSize = 12,
            MouthY = -19,
            Blush = Lilac,
        };
        // No leg is given, and Hovers goes with the trailing wisp. The crown's five spikes are 12,
        // 16, 20, 16 and 12 high and lean from -28 to 28 degrees; they are raised before they are
        // turned, so they fan out about the middle of the head.
        return new Figure
        {
            Torso = wisp.Paint(Violet, mist),
            Arm = Horn(mist, 6, 10, V(0, 0, 0), V(0, -22, 0)) + Hand(mist).Move(0, -2, 0),
            Splay = 52,
            Hovers = true
        }
            .WithHead(face,
                Skull.Paint(mist), Hair(hair), Fringe(hair, (-33, 0), (-13, -45), (13, 45), (33, 0)),
                Shape.Many(5, i => Spike(Silver, 5, 20 - 4 * Math.Abs(i - 2)).Move(0, 42, 14).TurnZ((i - 2) * 14)))
            .WithEars(tress + tress.Scale(0.85f).TurnZ(26).Move(0, 4, -12), V(34, 16, -12));
    }

    public static Figure Mummy()
    {
        Color linen = Hex(0xF6E9C8), old = Hex(0xD8C294);
        // Four bandages are set by height, with two left out between -17 and 17 for the eyes to
        // look through. The index alternates colour and tilt: the first is linen at 7 degrees, the
        // second cream at -8. The switch fits the radius to the head, and a height it does not
        // name gets 37, so a new one needs its own case. The cast gives the list a type on which
        // Select can be called.
        var wraps = Shape.Group(((int[])[-26, -17, 17, 26]).Select((y, i) =>
            Band(i % 2 == 0 ? linen : Cream, y switch { -26 => 35, -17 => 42, 17 => 43, _ => 37 }, 5.5f)
                .Scale(1, 1.15f, 0.92f).TurnZ(i % 2 == 0 ? 7 : -8).Move(0, y, 0)));
        // The loose end is used twice, at 0.7 of its size on the arm and at 1.2 as the plume on
        // the head.
        var loose = Slab(linen, Outline.Smooth((0, 5), (0, 5), (18, 8), (28, -8), (38, -22), (38, -22), (28, -27),
            (28, -27), (20, -12), (12, -2), (0, -5), (0, -5)), 2.5f);
        var face = new Face(Skull)
        {
            Eyes = EyeStyle.Lamp,
            Lines = Lemon,
            EyeSize = 7.5f,
            EyeAt = (18, 1),
            LeftEye = 0.7f,
            Mouth = MouthStyle.Hidden,
        };
        var body = new Figure
        {
            Torso = Trunk.Stripes(V(0.3f, 1, 0), 9, linen, old)
                + Band(Teal, 20, 4.5f).Wedges(12, Teal, Gold).Move(0, 84, 1) + Blob(Teal, 6, 7, 4).Move(0, 74, 21),
            Arm = Sleeve(linen, linen).Stripes(V(0.4f, 1, 0), 7, linen, old) + loose.Scale(0.7f).Move(4, -16, 0),
            Leg = (Trouser(linen) + Shoe(linen)).Stripes(V(0.3f, 1, 0.2f), 7, old, linen),
            Splay = 36,
        };
        // Old linen is painted first and the lighter colour over it beyond a slanting edge, then
        // the dark strip across the eyes. Later paint covers earlier, so the strip has to come
        // last.
        return body
            .WithHead(face,
                Skull.Paint(old).Paint(linen, Region.Beyond(V(0.3f, 1, 0), 33)).Patch(Hex(0x43305C), 0, 0, 39, 15), wraps)
            .WithPlume(V(32, 24, 0), loose.Scale(1.2f));
    }

    /// <summary>A seam between two points on the front of a shape.</summary>
    static Shape Stitches(Shape skin, (float X, float Y) from, (float X, float Y) to)
    {
        // Atan2 gives the seam's angle even when it is vertical, where dividing the differences
        // would fail. From (22, -22) to (39, -10) the differences are 17 and 12, which makes about
        // 35 degrees.
        float slope = MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadToDeg;
        // A stitch is a block taller than it is wide, so turning it by the seam's slope sets it
        // across the line. Along maps 0 to the start and 1 to the end, which puts the three
        // stitches at 0.2, 0.5 and 0.8 and keeps them off the ends. The midpoint is also given to
        // the stroke.
        return skin.Stroke(Ink, 1.1f, from, Along(0.5f), to)
            + skin.Studded(Block(Ink, 1.8f, 9, 2.4f, 0).TurnZ(slope), Along(0.2f), Along(0.5f), Along(0.8f));

        (float, float) Along(float t) => (float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t));
    }
}
