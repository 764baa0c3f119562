using static Tolvane.Game.Clay;
using static Tolvane.Game.Dyes;

namespace Tolvane.Game;

/// <summary>Hats, tails and things to hold that more than one avatar has.</summary>
static class Trinkets
{
    public static Shape Bowl(Color color) =>
        (Bead(color, 14) + Hoop(Snow, 6.5f, 1.3f).Move(0, 0, 12.2f) + Blob(Gold, 3.5f, 3.5f, 1.5f).Move(0, 0, 13.5f)).Detail(1.3f)
            .Move(-3, -2, 13);

    public static Shape Staff(Color color, float below, float above, float radius = 2.6f) =>
        Cord(color, radius, V(0, -below, 0), V(0, above, 0));

    /// <summary>Tips a long prop away from the head.</summary>
    public static Shape Brandished(this Shape prop, float degrees = 16) => prop.Turn(10, 0, degrees).Move(0, 0, 5);

    public static Shape Wand(Color stick, Color star) =>
        (Staff(stick, 10, 36, 2) + Star(star, 14, 6).Move(0, 44, 0)).Brandished(26);

    public static Shape Lightning(Color color, float size = 1) =>
        Plate(color, 4, (2, 14), (-8, -2), (-1, -2), (-3, -14), (8, 3), (1, 3)).Scale(size);

    public static Shape Holly() => Petal(Pine, 11, 20).Fanned(2, 130)
        + Bead(Red, 4).At(V(-3, 0, 3), V(3, 0, 3), V(0, 4.5f, 3));

    public static Shape Blossom(Color petals, float radius) =>
        Slab(petals, Outline.Flower(5, radius, radius * 0.55f), radius * 0.35f)
            + Bead(Gold, radius * 0.32f).Move(0, 0, radius * 0.12f);

    public static Shape Flame(float size) =>
        Petal(Orange, size * 0.62f, size, size * 0.5f)
            + Petal(Lemon, size * 0.38f, size * 0.62f, size * 0.4f).Move(0, size * 0.05f, size * 0.12f);

    /// <summary>A soft cone that flops to one side, standing on the origin. Its tip is at (44, 34, 0).</summary>
    public static Shape FloppyCap(Color color) =>
        Shape.Tube(Curve.Smooth((0, 37), (0.45f, 19), (1, 5)), V(0, -4, 0), V(5, 28, 0), V(26, 46, 0), V(46, 34, 0))
            .Keep(Region.Above(0)).Paint(color);

    /// <summary>A tall cone with a bent tip on a wide brim, standing on the origin.</summary>
    public static Shape PointedHat(Color felt, Color band, float brim) => Shape.Group(
        Blob(felt, brim, 4.5f, brim * 0.95f),
        Shape.Tube(Curve.Smooth((0, 33), (0.55f, 14), (1, 3)), V(0, 0, 0), V(0, 34, 0), V(9, 58, 0), V(28, 62, 0))
            .Keep(Region.Above(0)).Paint(felt),
        Drum(band, 35.5f, 11, 33.5f).Move(0, 8, 0));

    /// <summary>With a tip of another colour. Tails curl out to one side, to be seen from the front.</summary>
    public static Shape BushyTail(Color fur, Color tip) => Brush().Paint(fur).Paint(tip, Region.Above(29));

    /// <summary>A <see cref="BushyTail"/> before it is painted.</summary>
    public static Shape Brush() =>
        Shape.Tube(Curve.Smooth((0, 6), (0.58f, 18), (1, 2)), V(0, 0, 0), V(28, -6, -14), V(58, 14, -16), V(72, 50, -12));

    /// <summary>A long thin tail, unpainted, that ends at (66, 42, -12).</summary>
    public static Shape Whip(float radius, float tipRadius) =>
        Shape.Tube(radius, tipRadius, V(0, 0, 0), V(24, -12, -14), V(54, -2, -16), V(58, 24, -14), V(66, 42, -12)).Detail(1.3f);

    /// <summary>A reptile's, with plates along its back.</summary>
    public static Shape HeavyTail(Color hide, Color plates) => Shape.Group(
        Horn(hide, 19, 4, V(0, 0, 4), V(20, -16, -18), V(52, -22, -24), V(80, -8, -20)),
        Spike(plates, 7, 13).Scale(1, 1, 0.7f).At(V(12, 2, -16), V(32, -9, -23), V(50, -14, -24), V(65, -12, -23)));
}
