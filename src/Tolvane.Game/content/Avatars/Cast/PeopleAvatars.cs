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
        var visor = Drum(Snow, 46, 10, 43.5f).Move(0, 0, -2) + Blob(Magenta, 33, 3.5f, 27).Move(0, -3, 38);
        return (Skirted(Magenta, Snow, Fair, Teal) with { Leg = Trouser(Fair, 7).Paint(Snow, Region.Below(22)) + Shoe(Teal) })
            .Wearing(Collar(Snow), Buttons(Snow, 1, 70, 20), Band(Teal, 34, 2).Scale(1, 1, 0.9f).Move(0, 34, 0))
            .WithHead(HumanFace(Fair, hair, Teal) with { Lashes = true, Mouth = MouthStyle.Open },
                Human(Fair), Hair(hair), Fringe(hair, (-34, 8), (34, -8)), visor.TurnX(-20).Move(0, 20, 0))
            .WithPlume(V(12, 40, -20), Band(Teal, 9, 4).Turn(-20, 0, -25).Move(2, 3, -2),
                Shape.Tube(Curve.Smooth((0, 7), (0.4f, 17), (1, 2)), V(0, 0, 0), V(20, 18, -10), V(44, 2, -14), V(52, -40, -12)).Paint(hair))
            .Holding(Bowl(Blue));
    }

    public static Figure BowlsBoy()
    {
        var cap = Blob(Grass, 50, 20, 50).Move(0, 6, 2) + Blob(Pine, 33, 4, 24).Move(0, -5, 40) + Bead(Lemon, 5).Move(0, 26, 2);
        var diamond = Slab(Lemon, Outline.Regular(4, 8), 3).Scale(0.8f, 1.1f, 1);
        return (Clothed(Blue, Snow, Bronze, Red) with { Arm = ShortSleeve(Snow, Bronze) })
            .Wearing(Collar(Snow), Trunk.Studded(diamond, (-13, 62), (0, 62), (13, 62)))
            .WithHead(HumanFace(Bronze, Ink, Cocoa) with { Mouth = MouthStyle.Grin, MouthSize = 12 },
                Human(Bronze), Hair(Coal), Fringe(Coal, (-33, 5), (33, -5)), cap.Turn(-16, 0, 6).Move(0, 29, -3))
            .Holding(Bowl(Red));
    }
}
