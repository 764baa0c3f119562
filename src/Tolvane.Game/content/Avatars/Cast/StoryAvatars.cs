/*
 * Builds storybook figures out of simple solids such as turned profiles, horns, blobs and plates.
 * A typical method makes its props and head first, starts from a ready-made body such as Tubby,
 * Clothed or Robed, and chains calls like Wearing, WithHead and Holding to dress it. FennBoy and
 * FennGirl start from the private Fenn instead, which gives them the same build in different
 * colours. The methods keep no state between calls, so they can be called in any order.
 */
using static Tolvane.Game.Bodies;
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;
using static Tolvane.Game.Heads;
using static Tolvane.Game.Outfits;
using static Tolvane.Game.Trinkets;

namespace Tolvane.Game;

/// <summary>Those who have stepped out of tales, and the guests from Fennrow.</summary>
static class StoryAvatars
{
    public static Figure Cyclops()
    {
        var hide = Hex(0xA873F0);
        // The pairs are radius and height, and the first and last radius are 0 so that the head
        // closes on its axis. The last scale squeezes depth only: the widest ring, 50 at y -10,
        // reaches just 43 forward.
        var head = Shape.Lathe((0, -38), (36, -32), (50, -10), (38, 26), (0, 45)).Scale(1, 1, 0.86f);
        var club = Horn(Oak, 3.5f, 11, V(0, -8, 0), V(0, 40, 0)) + Spike(Cream, 4, 8).TurnZ(90).Move(-9, 38, 0).Around(4);
        // The face is made from the same bare head that is painted and drawn below. Keep both on
        // this one local, or the eyes and mouth will be set for a shape that is not there.
        var face = new Face(head)
        {
            Eyes = EyeStyle.Round,
            EyeAt = (0, 8),
            EyeSize = 17,
            Iris = Gold,
            Brows = Plum,
            Mouth = MouthStyle.Grin,
            MouthSize = 17,
            MouthY = -19,
        };
        return Tubby(hide, Lilac)
            .Wearing(Turned(Orange, (38, 26), (39.5f, 40), (38.5f, 52)).Scale(1, 1, 0.92f).Patches(Cocoa, 20, 38, 5, 4)
                .Patch(Cocoa, 0, 44, 5, 4),
                Belly.Stroke(Orange, 4, (-20, 50), (2, 70), (17, 88)))
            .WithHead(face,
                head.Paint(hide), Horn(Cream, 9, 2, V(0, 40, 6), V(0, 55, 7), V(0, 67, 0)),
                Spike(Cream, 4, 13).TurnZ(-12).Move(22, -24, 33).Paired())
            .WithEars(PointedEar(hide, Pink, 20, 32), V(44, -2, 0), 70)
            .Holding(club.Brandished(30));
    }

    public static Figure Ninja()
    {
        var cloth = Hex(0x353B72);
        // The parts stack along y without a gap: the scabbard ends at 36, the guard is centred on
        // 38, and the 24 long grip is centred on 52, so it runs from 40 to 64.
        var sword = Shape.Group(Staff(Coal, 40, 36, 3.5f), Drum(Gold, 9, 3.5f).Move(0, 38, 0),
            Drum(Red, 4, 24).Stripes(5, Red, Cream).Move(0, 52, 0));
        var star = Slab(Silver, Outline.Star(4, 15, 5.5f), 3) + Bead(Slate, 3);
        var body = Clothed(cloth, cloth, Peach, Coal) with
        {
            Arm = Sleeve(cloth, Peach, Steel),
            Leg = Trouser(cloth, 11) + Boot(Coal, Steel),
        };
        // The hood leaves bare only a strip from y -17 to 13 (centre -2, half-height 15), and the
        // red headband starts just above it. Mouth, blush and brows are therefore off, as they
        // would lie on cloth.
        var face = HumanFace(Peach, Ink, Cocoa) with
        {
            Scowl = 13,
            Mouth = MouthStyle.Hidden,
            Blush = null,
            Brows = null,
        };
        return body
            .Wearing(Belt(Red, Red), Petal(Red, 9, 22).Fanned(2, 40).TurnZ(180).Move(0, 48, 25),
                sword.TurnZ(58).Move(-6, 66, -27),
                Trunk.Stroke(Steel, 1.8f, (-12, 84), (0, 67), (9, 54)), Trunk.Stroke(Steel, 1.8f, (12, 84), (0, 67)))
            .WithHead(face,
                Skull.Paint(cloth).Patch(Peach, 0, -2, 36, 15),
                Drum(Red, 46, 11, 42.5f).Scale(1, 1, 0.92f).Move(0, 19, 0))
            .WithPlume(V(38, 22, -16), Bead(Red, 7), Petal(Red, 15, 46).Fanned(2, 44).TurnZ(-68))
            .Holding(star.Move(-6, 6, 10));
    }

    public static Figure Samurai()
    {
        // The neck guard is a thin open sheet cut away at the front to clear the face. Its inside
        // can be seen, hence TwoSided. The crest horns start at x 0, so the mirrored pair meets
        // behind the gold disc.
        var helmet = Shape.Group(
            Shape.Dome(47, 38).Paint(Red).Move(0, 14, -1), Band(Gold, 46, 3).Move(0, 15, -1),
            Shape.Lathe((68, -24), (58, -4), (46, 15)).Stripes(5, Gold, Red, Coal, Red, Coal).Keep(Region.Behind(16))
                .TwoSided(),
            Block(Red, 17, 24, 5).Patch(Gold, 0, 0, 5, 5).Turn(0, 25, -20).Move(51, 9, 20).Paired(),
            Horn(Gold, 7, 1.5f, V(0, 0, 0), V(24, 9, 0), V(36, 42, 0)).Scale(1, 1, 0.45f).Move(0, 28, 44).Paired(),
            Puck(Gold, 9, 6).Move(0, 29, 46));
        // One panel serves both as shoulder guard and, six times over, as the skirt of the armour,
        // so a change of size here shows in both places.
        var plates = Block(Red, 22, 24, 5).Stripes(4, Gold, Red, Coal, Red);
        var sword = Staff(Coal, 10, 10, 3.2f) + Drum(Gold, 8, 3).Move(0, 12, 0)
            + Plate(Silver, 3, (-3.5f, 12), (3.5f, 12), (3, 58), (-4, 72));
        var body = Clothed(Red, Navy, Peach, Coal) with
        {
            Arm = Sleeve(Navy, Peach) + plates.TurnY(90).Move(9, -6, 0),
            Leg = Trouser(Navy, 11.5f) + Shoe(Coal),
        };
        return body
            .Wearing(plates.TurnX(-22).Move(0, 38, 26).Around(6), Band(Cream, 25, 3).Scale(1, 1, 0.9f).Move(0, 51, 0),
                Blossom(Gold, 9).Move(0, 68, 20))
            .WithHead(HumanFace(Peach, Ink, Cocoa) with { Scowl = 9, EyeAt = (18.5f, -5), MouthY = -23 }, Human(Peach),
                helmet)
            .Holding(sword.Brandished(34));
    }

    public static Figure Fairy()
    {
        var hair = Hex(0x7A3FC8);
        // The wing is centred on its origin and 36 in half-width. Moving it out by 38 before
        // turning puts its inner edge near x 2, so it swings about its root and not about its
        // middle.
        var wing = Blob(Ice, 36, 21, 2.5f).Paint(Lilac, Region.Beyond(Vector3.UnitX, 15)).Patch(Snow, 22, 0, 6, 6);
        // Used thirteen times, seven round the skirt and six, enlarged, as the flower on the head.
        var petals = Petal(Pink, 27, 38, 9).Paint(Magenta, Region.Above(29)).Detail(0.8f);
        // The brackets are needed: a with expression cannot be followed directly by a call. It
        // changes a copy of the body and keeps what it does not name.
        return (Skirted(Magenta, Rose, Bronze, Gold) with { Hovers = true })
            .Wearing(petals.TurnX(142).Move(0, 58, 16).Around(7))
            .WithWings(wing.Move(38, 0, 0).Scale(1.15f).TurnZ(26).TurnY(12)
                + wing.Move(36, 0, 0).Scale(0.7f).TurnZ(-28).TurnY(12), V(10, 72, -24))
            .WithHead(HumanFace(Bronze, hair, Violet) with { Lashes = true },
                Human(Bronze), Hair(hair), LongHair(hair, -34), Fringe(hair, (-32, 0), (-12, -42), (12, 42), (32, 0)),
                petals.Scale(1.3f).TurnX(108).Move(0, 57, 0).Around(6).TurnZ(-6))
            .WithEars(Petal(Bronze, 14, 26), V(44, -9, 6), 62)
            .WithPlume(V(6, 58, 0), Shape.Dome(11, 9).Paint(Grass), Cord(Grass, 3, V(0, 4, 0), V(2, 17, 0), V(12, 22, 0)))
            .Holding(Wand(Cream, Gold));
    }

    public static Figure Witch()
    {
        // The brush profile widens to radius 19 at y 70 and then returns to the axis at 68, which
        // closes the end with a shallow hollow.
        var broom = Staff(Oak, 46, 34, 3) + Turned(Gold, (6, 28), (15, 44), (19, 70), (19, 70), (0, 68))
            .Wedges(12, Gold, Toast) + Band(Red, 8, 2.8f).Move(0, 32, 0);
        // Hat and buckle are joined before the turn and the move, so the buckle tilts with the hat
        // and stays on its front.
        return Robed(Plum, Lime, Mint)
            .Wearing(Belt(Coal, Gold, 22.5f, 60))
            .WithHead(HumanFace(Mint, Orange, Violet) with { Lashes = true, Mouth = MouthStyle.Grin, MouthY = -21 },
                Human(Mint), Horn(Mint.Darker(0.08f), 5.5f, 2.5f, V(0, -9, 40), V(0, -11, 54)), Hair(Orange),
                LongHair(Orange, -46), Fringe(Orange, (-33, 5), (33, -5)),
                (PointedHat(Plum, Lime, 68) + Block(Gold, 15, 13, 4).Move(0, 8, 34)).Turn(-17, 0, 5).Move(0, 27, -4))
            .Holding(broom.Brandished(25));
    }

    public static Figure Damsel()
    {
        var hair = Hex(0x7A4226);
        // The veil is tied to this hat only by numbers. After the tilt and move, the 62 high tip
        // lands near (21, 96, -16), and the plume below is anchored at (20, 93, -16). Change the
        // hat's height, tilt or place and the anchor must follow.
        var hat = Spike(Pink, 29, 62).Stripes(V(0.35f, 1, 0), 7, Pink, Rose) + Band(Gold, 28, 4.5f)
            + Bead(Teal, 5.5f).Move(0, 1, 31);
        // The row is centred on its origin, so its beads sit at y -19, -32 and -45. The last has a
        // half-height of 10 and ends at -55, where the bow is tied.
        var braid = Blob(hair, 9.5f, 10, 9).Row(3, V(1, -13, 3)).Move(43, -32, 12) + Bow(Gold, 0.6f).Move(44, -55, 22);
        return (Robed(Rose, Gold, Fair) with { Arm = ShortSleeve(Pink, Fair) })
            .Wearing(Blob(Pink, 22, 17, 27).Move(17, 42, 0).Paired(),
                Band(Gold, 22, 2.5f).Scale(1, 1, 0.9f).Move(0, 62, 0), Slab(Gold, Outline.Heart(11), 3).Move(0, 74, 18))
            .WithHead(HumanFace(Fair, hair, Grass) with { Lashes = true },
                Human(Fair), Hair(hair), Fringe(hair, (-33, 0), (-14, -48), (14, 48), (33, 0)), braid.Paired(),
                hat.Turn(-12, 0, -14).Move(6, 37, -4))
            .WithPlume(V(20, 93, -16), Petal(Ice, 24, 78, 5).Move(0, -78, 0).Fanned(2, 18).TurnZ(24));
    }

    /// <summary>
    /// The pennant is a triangle whose edge at x 0 lies along the pole from y 38 to 60, just under
    /// the pole's top at 62.
    /// </summary>
    public static Figure FennBoy() => Fenn(Hex(0xF08A2C), Navy, Tan, Grass)
        .Wearing(Cape(Wine, Red, hem: 34), Neckerchief(Gold))
        .Holding((Staff(Oak, 44, 62) + Plate(Red, 2.5f, (0, 60), (0, 38), (-30, 52))).Brandished(20));

    public static Figure FennGirl()
    {
        var fur = Hex(0xFFE3B8);
        // The parts all lie below the origin, from the ring at -11 down to the base at -32, so the
        // lantern hangs from the hand.
        var lantern = Shape.Group(
            Shape.Arc(7, 1.5f).Paint(Cocoa).Move(0, -11, 0), Spike(Cocoa, 11, 8).Move(0, -15, 0),
            Blob(Lemon, 10, 11, 10).Move(0, -22, 0), Drum(Cocoa, 8, 4).Move(0, -32, 0));
        // Kept in a local because its Face and Head are read again below. Handing both back to
        // WithHead carries over the skin, nose and hair made by Fenn while the long hair and
        // flower are added.
        var figure = Fenn(fur, Blue, Fair, Azure);
        return figure
            .Wearing(Skirt(Blue), Neckerchief(Coral))
            .WithHead(figure.Face with { Lashes = true, Mouth = MouthStyle.Smile, Brows = Toast }, figure.Head,
                LongHair(fur, -44), Blossom(Coral, 11).TurnY(35).Move(34, 22, 35))
            .Holding(lantern.Move(-4, 0, 6));
    }

    /// <summary>
    /// Shared base of the two Fennrow guests. Tail, hair, fringe and ears take the one fur colour,
    /// and a shade 0.25 darker goes to the face, so a new guest needs only four colours. Callers
    /// add their own clothes and props afterwards.
    /// </summary>
    static Figure Fenn(Color fur, Color tunic, Color skin, Color iris) =>
        (Clothed(tunic, Cream, skin, Oak) with { Leg = Trouser(Cream, 8) + Boot(Oak, Sand) })
        .Wearing(Belt(Oak, Gold))
        .WithTail(BushyTail(fur, Snow))
        .WithHead(HumanFace(skin, fur.Darker(0.25f), iris) with { Mouth = MouthStyle.Grin },
            Skull.Paint(skin), Nose(Cocoa, 3.6f).Move(0, -11, 41), Hair(fur),
            Fringe(fur, (-35, 5), (-16, -22), (4, 8), (21, 25), (36, -5)))
        .WithEars(PointedEar(fur, Pink, 40, 62, Cocoa), V(28, 32, 0), 27);
}
