/*
 * Builds the animal figures from a stock body, mainly Tubby or Furry, by changing proportions,
 * painting markings and adding a head, ears, tail and props. Where an animal needs a different
 * build, the body is kept in a local, its parts are scaled or replaced through with, and the
 * joints are set to suit. Where a snout is modelled, it is usually joined to the skull for the
 * Face and then painted for drawing, so both uses must keep the same shape. Hedgehog and Leopard
 * scatter spines and spots over a surface through local functions. No state is kept between calls.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Heads;
using static Tolvane.Game.Outfits;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>Animals of the woods and the plains.</summary>
static class WildAvatars
{
    public static Figure Panda()
    {
        // The cane is 76 long and centred on y 16, so it runs from -22 to 54. The joints are a row
        // centred on 20, which puts them at -2, 20 and 42.
        var bamboo = Drum(Lime, 4.2f, 76).Move(0, 16, 0) + Band(Grass, 4.2f, 1.6f).Row(3, V(0, 22, 0)).Move(0, 20, 0)
            + Petal(Grass, 10, 28).Fanned(2, 55).TurnZ(35).Move(0, 48, 0);
        // Paint order matters: the whole belly is white first, then everything above y 70 is made
        // dark. Swapped, the white would cover the dark part. The dark patches on the skull are
        // centred close to the eyes, (23, -1) against (21, 1), so move them together.
        return (Tubby(Snow, Snow, Coal) with { Torso = Belly.Paint(Snow).Paint(Coal, Region.Above(70)) })
            .WithTail(Bead(Snow, 10), V(0, 40, -33))
            .WithHead(MuzzleFace with { Eyes = EyeStyle.Round, EyeSize = 6.6f, EyeAt = (21, 1), Lids = Snow },
                WideSkull.Paint(Snow).Patches(Coal, 23, -1, 12.5f, 16, 28), Muzzle.Paint(Snow),
                Nose(Ink).Move(0, -10, 46))
            .WithEars(RoundEar(Coal, Coal.Lighter(0.15f), 16), V(32, 25, 0), 35)
            .Holding(bamboo.Brandished(20));
    }

    public static Figure BigBear()
    {
        var fur = Hex(0x9A5A2E);
        // The pot's profile stops at radius 11 without closing, and the gold disc at the same
        // height fills the mouth. The cord runs from the rim down the front as a drip.
        var pot = Turned(Teal, (0, -14), (11, -13), (16, 0), (11, 13)) + Band(Gold, 11, 3.6f).Move(0, 13, 0)
            + Drum(Gold, 10, 4).Move(0, 13, 0) + Cord(Gold, 3, V(2, 12, 12), V(2, 2, 15));
        var figure = Tubby(fur, Sand);
        // Enlarging the torso moves its surface but not the joints, so shoulder, neck and head
        // position are given afresh; the head sits 32 above the neck. The ! only quiets the
        // compiler: nothing here checks that Tubby filled in Torso and Arm.
        var body = figure with
        {
            Torso = figure.Torso!.Scale(1.3f, 1.2f, 1.2f).Move(0, -6, 0),
            Arm = figure.Arm!.Scale(1.2f),
            Reach = 41,
            Shoulder = V(37, 90, 2),
            Stance = 23,
            Neck = V(0, 104, 0),
            HeadAt = V(0, 136, 6),
        };
        return body
            .WithTail(Bead(fur, 11), V(0, 42, -40))
            .WithHead(MuzzleFace with { EyeSize = 6, EyeAt = (20, 6), Brows = Cocoa }, WideSkull.Paint(fur),
                Muzzle.Paint(Sand), Nose(Ink, 9).Move(0, -9, 45))
            .WithEars(RoundEar(fur, Sand, 14), V(32, 25, 0), 35)
            .Holding(pot.Move(-3, 3, 15));
    }

    public static Figure PolarBear()
    {
        var fur = Hex(0xF4FAFF);
        // The nose below is fitted to this snout. At y -9 the front of the ellipsoid is at about z
        // 53.7, and the nose sits at 53, so resizing the snout means moving the nose.
        var snout = Shape.Ellipsoid(20, 16, 23).Move(0, -16, 33);
        // Held by the tail: the body is moved down to hang from y -1 to -39, with the eye near the
        // bottom at -30, while the notched tail fin stays at the origin.
        var fish = Blob(Azure, 9, 19, 6).Patch(Ink, 2, -10, 2, 2).Move(0, -20, 0)
            + Plate(Blue, 4, (0, -6), (11, 12), (0, 8), (-11, 12));
        // The face needs skull and snout together, since the mouth at y -20 lies on the snout,
        // which spans y -32 to 0.
        var face = new Face(WideSkull + snout)
        {
            EyeAt = (22, 5),
            EyeSize = 6.4f,
            Iris = Blue,
            Mouth = MouthStyle.Muzzle,
            MouthY = -20,
            Blush = Pink,
        };
        return Tubby(fur, Ice)
            .Wearing(Scarf(Blue, Snow, 24))
            .WithTail(Bead(fur, 9), V(0, 40, -33))
            .WithHead(face,
                (WideSkull + snout).Paint(fur), Nose(Ink, 9).Move(0, -9, 53),
                Petal(fur, 11, 20, 9).Fanned(3, 60).Move(0, 31, 6))
            .WithEars(RoundEar(fur, Azure.Lighter(0.4f), 11), V(35, 24, 0), 42)
            .Holding(fish.Move(-5, 0, 11));
    }

    public static Figure Koala()
    {
        var fur = Hex(0x9AA6C4);
        // Three layers, each standing out in front of the last: the fur slab ends at z 6.5, the
        // white one at 8.5 and the pink centre at 11. Thicken one and the next may vanish inside
        // it.
        var ear = Slab(fur, Outline.Flower(9, 27, 22), 13) + Slab(Snow, Outline.Flower(7, 17, 13), 5).Move(0, -2, 6)
            + Blob(Pink, 9, 9, 3).Move(0, -3, 8);
        var sprig = Staff(Oak, 8, 34, 1.8f) + Petal(Teal, 10, 25).Fanned(2, 90).At(V(0, 16, 0), V(0, 32, 0));
        return Tubby(fur, Snow)
            .WithHead(new Face(WideSkull) { EyeAt = (24, 0), EyeSize = 6.6f, MouthY = -24, MouthSize = 7, Blush = Pink },
                WideSkull.Paint(fur), Blob(Coal, 11, 16, 10).Taper(0.8f, 1.1f).Patch(Slate, 3, 7, 2.6f, 4)
                    .Move(0, -5, 42))
            .WithEars(ear.Move(0, 16, 0), V(38, 15, -2), 60)
            .Holding(sprig.Brandished(28));
    }

    public static Figure Raccoon()
    {
        var fur = Hex(0x8E8FA8);
        // The last two of the seven tail colours are both dark, which makes one end band twice as
        // long. On the skull the white patches must come before the dark ones: the dark mask is
        // lower and shorter, so a white brow stays visible above it.
        return Furry(fur, Silver, Coal)
            .Wearing(Neckerchief(Teal))
            .WithTail(Brush().Stripes(V(1, 1, -0.3f), 7, Silver, Coal, Silver, Coal, Silver, Coal, Coal))
            .WithHead(MuzzleFace with { Eyes = EyeStyle.Round, Iris = Toast, Lids = Snow, EyeSize = 7.4f },
                WideSkull.Paint(fur).Patches(Snow, 24, 3, 23, 20, -18).Patches(Coal, 25, -2, 25, 13.5f, -14),
                CheekTufts(Silver), Muzzle.Paint(Snow), Nose(Ink, 6).Move(0, -10, 46))
            .WithEars(PointedEar(Silver, Coal, 29, 36), V(30, 29, 0), 28);
    }

    public static Figure Fox()
    {
        var fur = Hex(0xFA7A22);
        // The rod tapers from radius 17 to 8.5 and ends at z 50, so its round tip reaches 58.5.
        // The nose at z 57 is sunk into it.
        var snout = Shape.Rod(V(0, -16, 28), V(0, -15, 50), 17, 8.5f);
        var face = new Face(WideSkull + snout)
        {
            EyeAt = (22, 3),
            Iris = Toast,
            Lashes = true,
            Mouth = MouthStyle.Muzzle,
            MouthY = -21.5f,
            MouthSize = 8,
        };
        return Furry(fur, Snow, Cocoa)
            .Wearing(Petal(Snow, 14, 24, 9).Fanned(3, 60).TurnZ(180).Move(0, 86, 20))
            .WithTail(BushyTail(fur, Snow).Scale(1.15f))
            .WithHead(face,
                WideSkull.Paint(fur).Patches(Snow, 27, -24, 32, 19, 14), CheekTufts(Snow, 34),
                snout.Paint(fur).Paint(Snow, Region.Below(-13)), Nose(Ink, 5.5f).Move(0, -11, 57))
            .WithEars(PointedEar(fur, Cream, 36, 56, Cocoa), V(28, 29, 0), 20);
    }

    public static Figure Hedgehog()
    {
        var snout = Shape.Rod(V(0, -12, 28), V(0, -7, 52), 14, 5);
        // The negative length starts the stem at y 8, inside the apple, whose half-height is 12,
        // so the stem has no gap below it and shows for about 5.
        var apple = Blob(Red, 13, 12, 13) + Staff(Cocoa, -8, 17, 1.4f) + Petal(Grass, 8, 15).TurnZ(-60).Move(0, 13, 0);
        // The back carries spines only where z is below -0.05. On the head the limit rises with
        // height to leave the face bare: at y 0 a direction with z 0.6 is dropped (limit 0.42),
        // but at y 0.8 it is kept (limit 0.62).
        return Tubby(Sand, Cream)
            .Wearing(Spines(V(32, 30, 28), 34, way => way.Z < -0.05f).Move(0, 58, -9))
            .WithHead(new Face(Skull) { EyeAt = (21, 1), EyeSize = 7, MouthY = -25, MouthSize = 7, Blush = Coral },
                (Skull + snout).Paint(Hex(0xFBE0B0)), Bead(Ink, 6).Move(0, -6, 56),
                Spines(V(49, 43, 40), 70, way => way.Z < 0.42f + way.Y * 0.25f).Move(0, 5, -9),
                RoundEar(Sand, Pink, 9).TurnZ(-50).Move(36, 17, 24).Paired())
            .Holding(apple.Move(-3, 2, 13));

        // Count is the number of directions tried, so fewer spines appear once the filter has run.
        // The index counts the kept ones, making the first, fourth, seventh and so on Oak. Each
        // base sits at 0.9 of the radius, for instance 36 deep where the radius is 40, so it is
        // rooted in the blob, and the small offset leans the spine up and back.
        static Shape Spines(Vector3 radii, int count, Func<Vector3, bool> where) =>
            Blob(Cocoa, radii.X, radii.Y, radii.Z) + Shape.Group(
            Scatter(count, -0.6f).Where(where).Select((way, i) =>
                Shape.Cone(10, 27, 0).Detail(0.7f).Paint(i % 3 == 0 ? Oak : Cocoa).Pointing(way + V(0, 0.1f, -0.2f))
                    .Move(way * radii * 0.9f)));
    }

    public static Figure Meerkat()
    {
        var fur = Hex(0xE0B06A);
        var head = Shape.Ellipsoid(39, 33, 35).Detail(1.2f);
        var snout = Shape.Rod(V(0, -11, 22), V(0, -10, 40), 14, 8.5f);
        // The lens is put at the end of the 16 long barrel (y -8) before the tilt, so it stays on
        // the barrel. The positions are body heights, and the cords run up towards the neck.
        var binoculars = (Drum(Pine, 6, 16, 4.5f) + Drum(Ice, 4.6f, 2).Move(0, -8, 0)).TurnX(-35).Move(6, 82, 23).Paired()
            + Cord(Cocoa, 1.2f, V(8, 88, 19), V(13, 108, 10)).Paired();
        // The slim torso reaches y 126, so the shoulder, neck and head are set high to match.
        // Change the profile and these need another look.
        var figure = Furry(fur, Cream, Cocoa) with
        {
            Torso = Turned(fur, (0, 24), (22, 32), (24, 56), (17, 96), (14, 122), (0, 126)).Patch(Cream, 0, 66, 14, 34),
            Shoulder = V(16, 100, 3),
            Splay = 22,
            Neck = V(0, 118, 0),
            HeadAt = V(0, 146, 2),
        };
        var face = new Face(head + snout)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (18, 6),
            EyeSize = 7,
            Lids = Cream,
            Mouth = MouthStyle.Muzzle,
            MouthY = -16,
            MouthSize = 7,
        };
        // The arm is thinned in a second step because it is read from figure, which cannot be used
        // inside its own initializer. Scaling only x and z keeps its length.
        return (figure with { Arm = figure.Arm!.Scale(0.75f, 1, 0.75f) })
            .Wearing(binoculars)
            .WithTail(Shape.Tube(8, 2.5f, V(0, 0, 0), V(14, -24, -18), V(44, -30, -26), V(62, -16, -24)).Paint(fur)
                .Paint(Cocoa, Region.Beyond(Vector3.UnitX, 48)))
            .WithHead(face,
                head.Paint(fur).Patches(Cocoa, 19, 4, 11, 14, 25), snout.Paint(Cream), Nose(Ink, 5.5f).Move(0, -6, 47),
                Petal(fur, 9, 16, 8).Fanned(3, 60).Move(0, 27, 4))
            .WithEars(RoundEar(Cocoa, Ink, 10), V(36, 4, 0), 85);
    }

    public static Figure Lion()
    {
        var fur = Hex(0xFFBE45);
        // Two rings of twelve petals, 30 degrees apart. The front ring is turned by half a step,
        // 15 degrees, so its shorter petals cover the gaps of the back ring.
        var mane = Petal(Hex(0xB8501E), 40, 46, 40).Move(0, 28, -12).Around(12, Vector3.UnitZ)
            + Petal(Hex(0xE0762A), 30, 34, 24).Move(0, 29, 8).TurnZ(15).Around(12, Vector3.UnitZ);
        // The mane surrounds the skull, so the ears are brought forward to z 20 to stay in sight.
        // The dark blob at z -18 fills the back of the head behind the petals.
        return (Furry(fur, Cream) with { HeadAt = V(0, 130, 6) })
            .WithTail(Whip(4.5f, 3.5f).Paint(fur).Scale(1, 0.6f, 1) + Petal(Oak, 18, 26, 16).TurnZ(-35).Move(62, 18, -12))
            .WithHead(MuzzleFace with { Iris = Toast, Brows = Oak, EyeAt = (21, 2) },
                WideSkull.Paint(fur), Muzzle.Paint(Cream), Nose(Cocoa, 8.5f).Move(0, -9, 45),
                mane.Detail(0.75f).Scale(1.05f, 0.92f, 1).Move(0, 4, 0), Blob(Hex(0xB8501E), 48, 44, 34).Move(0, 4, -18))
            .WithEars(RoundEar(fur, Oak, 11), V(30, 27, 20), 35);
    }

    public static Figure Leopard()
    {
        var fur = Hex(0xFFCB4F);
        // The lighter disc is raised to 1.3 to clear the top of the dark cylinder at 1, otherwise
        // it would be hidden inside it. The quarter turn then stands the flat spot upright before
        // it is laid on the hide.
        var rosette = (Shape.Cylinder(5.4f, 2, 0).Paint(Cocoa) + Shape.Disc(2.8f).Paint(Toast).Move(0.6f, 1.3f, 0.6f))
            .TurnX(90).Scale(1, 0.88f, 1).Move(0, 0, -0.4f);
        // Not drawn: it only gives Spotted a surface to place rosettes on. If it were smaller than
        // the visible torso, the spots would be buried.
        var chest = Trunk.Scale(1.1f, 1, 1.12f);
        var figure = Furry(fur, Cream, Cream);
        var body = figure with
        {
            Arm = figure.Arm! + Blob(Cocoa, 4, 4, 4).At(V(2, -8, 5), V(5.5f, -18, 1), V(-1, -20, 6)),
            Leg = figure.Leg! + Blob(Cocoa, 4, 4, 4).At(V(3, 24, 7), V(8, 30, 2)),
        };
        return body
            .Wearing(Spotted(chest, 30, way => way.Z < 0.62f))
            .WithTail(Whip(5.5f, 6).Stripes(V(1, 1, 0), 9, Cocoa, fur))
            .WithHead(MuzzleFace with { Eyes = EyeStyle.Round, Iris = Grass, EyeSize = 8.6f, Scowl = 7 },
                WideSkull.Paint(fur), Muzzle.Paint(Cream), Nose(Rose, 6.5f).Move(0, -10, 46),
                Whiskers(Snow, V(6, -17, 44)),
                Spotted(WideSkull, 44, way => way.Z < 0.62f || way.Y > 0.5f))
            .WithEars(RoundEar(Cocoa, Sand, 13), V(32, 25, 0), 35);

        // Tries count directions and sets a rosette on the hide for those that pass the filter.
        // The turn depends on the direction, so the lopsided spots do not all face alike: x 0.5
        // gives 150 degrees. It uses the caller's rosette and so cannot be static.
        Shape Spotted(Shape hide, int count, Func<Vector3, bool> where) =>
            Shape.Group(Scatter(count, -0.55f).Where(where)
                .Select(way => rosette.TurnZ(way.X * 300).On(hide.Towards(way))));
    }

    public static Figure WizardMonkey()
    {
        var fur = Hex(0x8A4F2A);
        var mouth = Shape.Ellipsoid(27, 17, 17).Move(0, -19, 28);
        var hat = PointedHat(Blue, Gold, 46) + Star(Lemon, 9).TurnX(-24).Move(0, 27, 27)
            + Star(Lemon, 9, 5).Move(33, 61, 0);
        // The tail's last points double back from x 66 to 50 to make a curl. The peach patches are
        // centred at x 15 with half-width 18, so they overlap across the middle and read as one
        // mask.
        return Furry(fur, Peach, Peach)
            .Wearing(Cape(Blue, Gold, hem: 30), Bow(Gold, 0.7f).Move(0, 82, 20))
            .WithTail(Cord(fur, 4.5f, V(0, 0, 0), V(26, -14, -20), V(58, -4, -22), V(66, 22, -20), V(52, 28, -20),
                V(50, 14, -20)))
            .WithHead(new Face(Skull + mouth) { EyeAt = (15, 4), Mouth = MouthStyle.Grin, MouthSize = 14, MouthY = -19 },
                Skull.Paint(fur).Patches(Peach, 15, 2, 18, 21), mouth.Paint(Peach),
                Blob(Cocoa, 1.8f, 2.4f, 2).Move(3.5f, -10, 42).Paired(),
                hat.Scale(0.85f).Turn(-12, 0, 8).Move(-3, 33, -3))
            .WithEars(RoundEar(fur, Peach, 17), V(44, -2, 2), 85)
            .Holding(Wand(Cocoa, Magenta));
    }
}
