/*
 * Holds the table that BallArt indexes by a ball's Id, and the painted, sporting and natural
 * patterns. An entry is a factory: calling it builds what the pattern needs, and the function it
 * returns is then run for each pixel with a direction p, whose y axis passes through the badges.
 * Patterns combine signed distances that are negative inside a shape, and With paints there, so
 * the last call lies on top. Between such distances, Min joins two shapes and Max keeps their
 * overlap.
 */
using static Tolvane.Game.Motifs;

namespace Tolvane.Game;

/// <summary>The look of each ball. They are bold, since a ball in play is some thirty pixels wide.</summary>
static partial class BallPatterns
{
    const int White = 0xfffaf0, Ink = 0x2f2640, Yellow = 0xffd23c, Red = 0xee3f46;

    /// <summary>By id: paint, then sports and nature, then stone, light and metal. Every fifth is a jewel.</summary>
    public static readonly Func<Pattern>[] All =
    [
        Club, Cherry, Sunshine, PolkaDots, Carnival,
        Amethyst, Tennis, Football, Basketball, Watermelon,
        Sapphire, Candy, Ladybird, Chequers, Timber,
        Ruby, Zebra, Tiger, Leopard, Doughnut,
        Emerald, Tartan, Globe, Rainbow, Honeycomb,
        Opal, Marble, Mermaid, Neon, GasGiant,
        Lava, StainedGlass, Disco, Midnight, Sterling,
        Galaxy, Lightning, Dragon, Bullion, Regalia,
    ];

    /// <summary>
    /// Taking the absolute height turns one stripe into a matching pair, at 0.5 above and below the
    /// equator.
    /// </summary>
    static Pattern Club() => p => Color.Hex(0x2f86ec).With(White, Line(MathF.Abs(p.Y) - 0.5f, 0.1f));

    static Pattern Cherry() => p => Color.Hex(Red).With(White, Line(p.Y, 0.4f));

    static Pattern Sunshine() => p => Color.Hex(Yellow).With(0xff7f27, Line(MathF.Abs(p.Y) - 0.27f, 0.2f));

    static Pattern PolkaDots()
    {
        var dots = Lattice.Spread(26);
        return p => Color.Hex(0xf55fa0).With(White, dots.At(p).Radius - 0.19f);
    }

    /// <summary>
    /// The distance to lines spaced PI / 4 apart makes a zigzag with eight teeth around the ball.
    /// Purple fills everything under it, and the white stripe repeats the same expression to follow
    /// its edge.
    /// </summary>
    static Pattern Carnival() => p => Color.Hex(0x1fc4b8)
        .With(0x8d4fe8, p.Y - 0.9f * Line(Offset(Longitude(p), MathF.PI / 4), 0.4f))
        .With(White, Line(p.Y - 0.9f * Line(Offset(Longitude(p), MathF.PI / 4), 0.4f), 0.2f));

    static Pattern Tennis() => p =>
    {
        // Zero along one closed curve that rises on the two x sides and dips on the two z sides,
        // as a tennis ball's seam does.
        float seam = p.Y - 0.95f * (p.X * p.X - p.Z * p.Z);
        return Blend(0xd4ec2e, 0xecfa5a, 0.5f + Noise(p * 22)).With(0xa6c222, Line(seam, 0.24f) / 1.5f)
            .With(White, Line(seam, 0.16f) / 1.5f);
    };

    static Pattern Football() => p =>
    {
        var panel = Lattice.Football.At(p);
        // The lattice's first 12 cells are the dark panels.
        return Color.Hex(panel.Index < 12 ? Ink : White).With(0x6f6885, panel.Border - 0.014f);
    };

    /// <summary>
    /// Two straight seams cross, and two more bend: they lie at x = 0.82 where z is 0 and draw
    /// inwards as z grows in either direction.
    /// </summary>
    static Pattern Basketball() => p => Blend(0xec6f1c, 0xfb8a30, 0.5f + Noise(p * 26))
        .With(Ink, Line(p.X, 0.06f)).With(Ink, Line(p.Y, 0.06f))
        .With(Ink, Line(MathF.Abs(p.X) - 0.82f + 0.36f * p.Z * p.Z, 0.05f));

    static Pattern Watermelon() => p => Blend(0x9fe05c, 0xc9f08a, 0.4f + Noise(p * 7))
        .With(0x17703a, Meridians(p, 9, 0.52f, 0.1f * Noise(p * 8)));

    /// <summary>
    /// The shift by 1.3 * p.Y twists the stripes. PI / 5 is half the spacing of five, which centres
    /// the green ones between the red.
    /// </summary>
    static Pattern Candy() => p => Color.Hex(White)
        .With(Red, Meridians(p, 5, 0.42f, 1.3f * p.Y)).With(0x2fc98a, Meridians(p, 5, 0.11f, 1.3f * p.Y + MathF.PI / 5));

    static Pattern Ladybird()
    {
        var spots = Lattice.Spread(15);
        return p => Color.Hex(0xe8282f).With(Ink, spots.At(p).Radius - 0.25f).With(Ink, Line(p.X + 0.3f * p.Z, 0.06f));
    }

    static Pattern Chequers() => p =>
    {
        float across = Meridians(p, 6, 0.5f), up = Lines(Latitude(p) - 0.24f, 0.96f, 0.48f);
        // Ink goes where across and up have the same sign: the first Max is negative when both
        // are, the second when both are positive.
        return Color.Hex(White).With(Ink, MathF.Max(across, up)).With(Ink, MathF.Max(-across, -up));
    };

    static Pattern Timber() => p =>
    {
        float rings = float.Hypot(p.X + 0.3f * p.Y - 0.1f, p.Y - 0.15f) + 0.1f * Noise(p * 2.5f);
        // Each ring fades from light to dark over 0.2 and ends at a drawn line. At rings = 0.25
        // the blend is 0.05 / 0.2 = 0.25.
        return Blend(0xe9b36b, 0xb87636, Maths.Repeat(rings, 0.2f) / 0.2f).With(0x84491f, Lines(rings, 0.2f, 0.03f));
    };

    static Pattern Zebra() => p =>
        Color.Hex(White).With(Ink, Lines(p.X + 0.4f * p.Y + 0.2f * Noise(p * 2.3f), 0.34f,
            0.15f + 0.14f * Noise(p * 3 + Vector3.One)));

    static Pattern Tiger() => p => Blend(0xf7781a, 0xffc46b, 1.1f * MathF.Abs(p.Y) - 0.1f)
        .With(Ink, Meridians(p, 10, 0.24f + 0.42f * Noise(p * 3), 0.2f * Noise(p * 3.5f + Vector3.One)));

    static Pattern Leopard()
    {
        var rosettes = Lattice.Spread(36, 0.07f);
        return p =>
        {
            float edge = rosettes.At(p).Radius - 0.16f + 0.04f * Noise(p * 8);
            // The brown line follows the spot's edge at a width that varies with noise. Where the
            // noise is below about -0.57 the width is negative, which breaks the ring.
            return Blend(0xf7c04f, 0xffe29a, 0.4f + Noise(p * 2)).With(0xc97a26, edge)
                .With(0x3d2418, Line(edge, 0.08f + 0.14f * Noise(p * 9)));
        };
    }

    static Pattern Doughnut()
    {
        var sprinkles = Lattice.Spread(64, 0.06f);
        return p =>
        {
            var cell = sprinkles.At(p);
            // Luck also sets the angle, up to 6 radians, so sprinkles point in nearly all
            // directions.
            var along = Vector2.Transform(cell.Local, Matrix3x2.CreateRotation(6 * cell.Luck));
            // Positive in a wavy belt around y = -0.15, where the dough stays bare, and negative
            // under the icing.
            float icing = 0.2f + 0.08f * MathF.Sin(7 * Longitude(p)) - MathF.Abs(p.Y + 0.15f);
            // A rod with round ends: a straight part reaching 0.07 each way, and a radius of
            // 0.035. The Max below also keeps sprinkles 0.05 inside the icing's edge.
            float sprinkle = float.Hypot(MathF.Max(MathF.Abs(along.X) - 0.07f, 0), along.Y) - 0.035f;
            return Color.Hex(0xe8a85a).With(0xe0558f, icing).With(0xff8fc0, icing + 0.035f)
                .With(cell.Pick(White, Yellow, 0x3fb6ff, 0x8d4fe8, 0x4fd98a), MathF.Max(sprinkle, icing + 0.05f));
        };
    }

    /// <summary>
    /// Min lays both sets of broad bands, then Max darkens just their crossings. The yellow lines
    /// are shifted by half a spacing, PI / 7 and 0.4, to run between the bands.
    /// </summary>
    static Pattern Tartan() => p => Color.Hex(0xd92b3a)
        .With(Color.Hex(0x8c2540), MathF.Min(Meridians(p, 7, 0.45f), Lines(Latitude(p), 0.8f, 0.36f)))
        .With(Color.Hex(0x1c3f52), MathF.Max(Meridians(p, 7, 0.45f), Lines(Latitude(p), 0.8f, 0.36f)))
        .With(Yellow, MathF.Min(Meridians(p, 7, 0.04f, MathF.PI / 7), Lines(Latitude(p) + 0.4f, 0.8f, 0.035f)))
        .With(White, MathF.Min(Meridians(p, 7, 0.025f), Lines(Latitude(p), 0.8f, 0.022f)));

    static Pattern Globe() => p =>
    {
        // Negative on land, where Rough passes 0.04. Sand covers it all, then green starts 0.022
        // further in and leaves a beach. Clouds come last, flattened by the factor of 6 on height.
        float land = 0.4f * (0.04f - Rough(p * 1.9f, seed: 5));
        return Blend(0x4fc8ff, 0x1a62d6, 9 * land).With(0xf7e3a0, land)
            .With(Blend(0x6fd14a, 0x23873a, -6 * land), land + 0.022f)
            .With(White, 0.25f * (0.52f - Rough(p * new Vector3(2, 6, 2), seed: 9)));
    };

    static Pattern Rainbow()
    {
        int[] bands = [0x5b6cf0, 0x35b4ff, 0x45d96a, Yellow, 0xff8f2b, Red];
        return p =>
        {
            float height = Latitude(p) + 0.1f * MathF.Sin(5 * Longitude(p));
            var color = Color.Hex(0x9b4fe8);
            // Each band paints everything above its lower limit, from -0.76 for the first to 0.64
            // for the last. The limits must rise with i, or a band would cover those above it.
            for (int i = 0; i < bands.Length; i++) color = color.With(bands[i], 0.28f * (i - 2.7f) - height);
            return color;
        };
    }

    static Pattern Honeycomb() => p =>
    {
        // Two staggered grids of centres make hexagons; rows are spaced to keep them even towards the poles.
        Vector2 place = new(Longitude(p) * 14 / MathF.Tau, MathF.Atanh(0.98f * p.Y) * 14 / MathF.Tau), step = new(1, 1.732f);
        // The nearest centre in one grid, then the nearest in the other, half a step away towards
        // the point. The closer of the two owns the point.
        Vector2 a = place - step * Vector2.Round(place / step), b = a - Vector2.CopySign(step / 2, a);
        var local = a.LengthSquared() < b.LengthSquared() ? a : b;
        // The Max reaches 0.5 on all six sides of the cell, so wall falls to zero there. The 0.4
        // roughly turns cells into radians, since one of 14 spans 0.449 at the equator.
        float wall = 0.4f * (0.5f - MathF.Max(MathF.Abs(local.X), 0.5f * MathF.Abs(local.X) + 0.866f * MathF.Abs(local.Y)));
        return Blend(0xffb81f, 0xb85408, 0.45f + 1.3f * local.Y).With(0xffe680, wall - 0.032f);
    };
}
