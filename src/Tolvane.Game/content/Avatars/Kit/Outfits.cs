/*
 * Builds garments from clay primitives in the torso's own coordinates, where y is height: the
 * skirt starts at 30, the belt sits at 49 by default and the neckwear is placed between 81 and 87.
 * Bow is left on the origin so that it can be scaled first and placed after, as BowTie does. The
 * numbers follow the torso's outline, so a change to the torso needs the heights and depths here
 * checked too.
 */
using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;

namespace Tolvane.Game;

/// <summary>What is worn on the usual torso.</summary>
static class Outfits
{
    public static Shape Skirt(Color color) =>
        Turned(color, (0, 30), (35, 30), (35, 30), (31, 43), (21, 58), (0, 60)).Scale(1, 1, 0.9f);

    public static Shape Collar(Color color) => Petal(color, 13, 17, 6).TurnZ(-140).TurnX(-28).Move(1, 87, 15).Paired();

    public static Shape Buttons(Color color, int count, float y = 66, float z = 21) =>
        Blob(color, 2.8f, 2.8f, 2).Row(count, V(0, 10, -1.2f)).Move(0, y, z);

    /// <summary>
    /// The drum is squashed to 0.88 in depth, and the buckle's z uses the same factor to stay on
    /// its front. At the default radius the drum's front lies at 27 * 0.88 = 23.76 and the buckle's
    /// centre at 23.44.
    /// </summary>
    public static Shape Belt(Color color, Color buckle, float radius = 25.5f, float y = 49) =>
        Drum(color, radius + 1.5f, 8).Scale(1, 1, 0.88f).Move(0, y, 0)
            + Block(buckle, 13, 11, 4).Move(0, y, radius * 0.88f + 1);

    public static Shape Bow(Color color, float size = 1) =>
        (Petal(color, 13, 15, 7).TurnZ(90).Move(14, 0, 0).Paired() + Bead(color.Darker(0.15f), 3.8f)).Scale(size);

    public static Shape BowTie(Color color) => Bow(color).Move(0, 81, 19);

    public static Shape Scarf(Color color, Color stripe, float radius = 20) => Shape.Group(
        Band(color, radius, 7).Move(0, 86, 1),
        Block(color, 13, 32, 6, 2.5f).Stripes(5, stripe, color).TurnX(-16).TurnZ(8).Move(11, 68, radius + 7));

    public static Shape Neckerchief(Color color) =>
        Band(color, 19, 4.5f).Move(0, 85, 1) + Plate(color, 5, (-16, 0), (16, 0), (0, -19)).TurnX(-18).Move(0, 85, 21);

    /// <summary>Hangs from the shoulders, open at the front.</summary>
    public static Shape Cape(Color outside, Color lining, float hem = 18)
    {
        // One profile serves both layers. A hem below 55 keeps its heights rising.
        var cloth = Shape.Lathe((44, hem), (35, 55), (20, 90));
        // The lining is the same cloth drawn in by 3% across and in depth, so the two surfaces
        // don't coincide.
        return Shape.Group(cloth.Paint(outside), cloth.Scale(0.97f, 1, 0.97f).Paint(lining).TwoSided())
            .Keep(Region.Behind(2)).Scale(1, 1, 0.85f);
    }

    /// <summary>A collar with a bell on it.</summary>
    public static Shape Bell(Color strap) =>
        Band(strap, 20, 4).Move(0, 84, 1) + Bead(Gold, 7).Paint(Cocoa, Region.Between(-2.5f, -1.2f)).Move(0, 76, 25);

    /// <summary>A silk waistcoat with gold fastenings, for the new year.</summary>
    public static Shape Waistcoat(Color silk) => Shape.Group(
        Turned(silk, (30.5f, 46), (28.5f, 68), (20, 87)).Paint(Gold, Region.Below(50)).Scale(1, 1, 0.89f),
        Cord(Gold, 1.8f, V(-6, 0, 0), V(6, 0, 0)).At(V(0, 58, 27), V(0, 66, 26), V(0, 74, 24)));
}
