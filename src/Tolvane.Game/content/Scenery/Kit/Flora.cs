/*
 * Grows plants and rocks from a few simple solids, each rooted at the origin for the caller to
 * place. The nearer trees, the bush and the rock come as set pieces with a patch of shade, while
 * the far trees, hedge and single flowers are bare shapes to be joined to others. Nothing is kept
 * between calls: variety comes from the seed, the colours or the index passed in.
 */
using static Tolvane.Game.Carpentry;

namespace Tolvane.Game;

/// <summary>Trees, bushes and flowers. The same seed always gives the same plant.</summary>
static class Flora
{
    public static readonly Color Bark = Color.Hex(0x96603A);
    public static readonly Color Stalk = Color.Hex(0x3FA544);

    public static SetPiece RoundTree(int seed, Color leaves, Color? bark = null, Color? fruit = null)
    {
        // Every draw moves the dice on, so adding or reordering draws changes the trees that
        // existing seeds give.
        var dice = new Dice(seed);
        var crown = Blob(1.9f, leaves).Scale(1, 0.92f, 1).Move(0, 4.5f, 0)
            + Shape.Many(3, i => Blob(dice.Range(1.1f, 1.35f), Color.Lerp(leaves, Deeper(leaves), 0.14f * i))
                .Move(0, dice.Range(3.1f, 3.8f), 1.35f).TurnY(120 * i + dice.Range(-20f, 20f)));
        // Each fruit starts 1.86 out, just inside the crown's 1.9, and is turned about the crown's
        // centre: 40 degrees further round each time, and raised by 8, 25 or 42. They join the
        // crown before it is given its sway, so they move with it.
        if (fruit is { } color)
            crown += Shape.Many(9, i =>
                Bead(0.22f, color).Move(0, 0, 1.86f).Turn(-8 - 17 * (i % 3), 40 * i, 0).Move(0, 4.5f, 0));
        return new SetPiece(Trunk(0.36f, 3, bark ?? Bark) + crown.Swaying(dice.Value, 0.2f, 1)).Shading(2.2f);
    }

    /// <summary>
    /// The seed alters only the sway here, and the shape is the same for all.
    /// </summary>
    public static SetPiece Poplar(int seed, Color leaves) => new SetPiece(Trunk(0.25f, 1.5f, Bark)
        + Blob(1.5f, leaves).Scale(0.95f, 2.1f, 0.95f).Taper(0.5f).Move(0, 4.2f, 0).Swaying(seed * 0.37f, 0, 1.4f))
            .Shading(1.3f);

    /// <param name="snow">Lies on each tier.</param>
    public static SetPiece Fir(Color needles, Color? snow = null)
    {
        return new SetPiece(Trunk(0.3f, 1.2f, Bark) + Shape.Many(3, Tier)).Shading(2);

        Shape Tier(int tier)
        {
            // Tiers shrink more slowly than they climb, so they overlap: the lowest ends 3.8 up,
            // while the next starts from 2.65.
            float radius = 2.1f - 0.52f * tier, height = 2.7f - 0.25f * tier;
            var boughs = Turned(needles, 8, (0.7f * radius, -0.2f), (radius, 0.1f), (0, height))
                .Paint(Deeper(needles), needles.Lighter(0.15f));
            // The snow's profile runs just outside the needles' slope, or they would poke through
            // it. Without snow the boughs stand alone.
            var cap = snow is { } white
                ? Turned(white, 8, (0.74f * radius, 0.3f * height), (0.7f * radius, 0.42f * height), (0, height + 0.15f))
                : null;
            // Eight sides are 45 degrees apart, so 22 puts each tier's corners about over the
            // flats of the one below.
            return (boughs + cap).TurnY(22 * tier).Move(0, 1.1f + 1.55f * tier, 0);
        }
    }

    /// <summary>A tree of the far woods: a crown and no more.</summary>
    public static Shape DistantTree(Color leaves) => Blob(2.6f, leaves).Scale(1, 1.12f, 1).Move(0, 2.3f, 0);

    /// <summary>
    /// Painted after joining, so that one gradient runs up both cones.
    /// </summary>
    public static Shape DistantFir(Color needles, Color tip) =>
        (Spike(2.3f, 4.2f, needles, 6) + Spike(1.7f, 4, needles, 6).Move(0, 2.4f, 0)).Paint(Deeper(needles), tip);

    public static SetPiece Bush(Color leaves, Color? blossom = null)
    {
        var bush = Shape.Dome(0.75f, 0.95f).Paint(Deeper(leaves), leaves)
            + Shape.Dome(0.5f, 0.6f).Paint(Deeper(leaves), leaves).At(new(-0.7f, 0, 0.1f), new(0.65f, 0, 0.2f));
        // The spots are set round a ball of 0.78 and then stretched by 1.27, which is the dome's
        // 0.95 over 0.75, so they lie just off its surface.
        if (blossom is { } color)
            bush += Shape.Many(7, i =>
                Spot(0.12f, color, 5).Move(0, 0, 0.78f).Turn(-22 - 19 * (i % 3), 103 * i, 0).Scale(1, 1.27f, 1));
        return new SetPiece(bush).Shading(1.1f, 0.8f);
    }

    /// <summary>It runs along x.</summary>
    public static Shape Hedge(float length, float height, Color leaves) =>
        Block(length, height + 0.3f, 0.9f, leaves, 0.28f).Move(0, -0.3f, 0).Paint(Deeper(leaves).Darker(0.15f), leaves);

    /// <summary>A daisy that looks up and to the front.</summary>
    public static Shape Flower(Color petals) => Beam(default, new(0, 0.36f, 0), 0.025f, Stalk, 3)
        + (Patch(0.17f, petals, 6) + Patch(0.07f, petals == Brass ? Bark : Brass, 4).Move(0, 0.02f, 0)).TurnX(35)
            .Move(0, 0.37f, 0);

    /// <summary>
    /// The profile ends at 0.24, below the rim at 0.32, which makes the cup hollow.
    /// </summary>
    public static Shape Tulip(Color petals) => Beam(default, new(0, 0.45f, 0), 0.03f, Stalk, 3)
        + Turned(petals, 5, (0, 0), (0.15f, 0.1f), (0.11f, 0.32f), (0, 0.24f)).Move(0, 0.4f, 0);

    /// <summary>A mound of leaves, long in x, with a flower made for each number.</summary>
    public static SetPiece Bed(float length, Color leaves, Func<int, Shape> flower)
    {
        int count = (int)(length * 3.4f);
        var mound = Shape.Dome(0.7f, 0.3f).Scale(length / 1.3f, 1, 1).Paint(Deeper(leaves), leaves);
        // The remainders scatter the flowers without dice: they turn by -30 to 29 degrees and fall
        // into three rows, the back ones higher. A length of 2 gives 6 flowers, with centres from
        // -0.71 to 0.71.
        return mound + Shape.Many(count, i => flower(i).TurnY(i * 47 % 60 - 30)
            .Move(0.85f * length * ((i + 0.5f) / count - 0.5f), 0.06f + i % 3 * 0.05f, 0.3f - i % 3 * 0.3f));
    }

    public static SetPiece Rock(int seed, Color stone) =>
        new SetPiece(Shape.Dome(0.7f, 0.6f).Lumpy(0.16f, seed).Faceted().Paint(Deeper(stone), stone).Move(0, -0.05f, 0))
            .Shading(0.75f);

    /// <summary>
    /// The top is left open, so a crown must cover it. The height has to exceed the 0.4 of the
    /// splayed foot.
    /// </summary>
    public static Shape Trunk(float radius, float height, Color bark) =>
        Turned(bark, 6, (1.5f * radius, 0), (radius, 0.4f), (0.75f * radius, height)).Shaded();
}
