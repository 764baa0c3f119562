/*
 * Patterns for the jewels, stones, lights and metals. Each factory prepares its lattices and ramps
 * once and returns a function that colours a direction p from the ball's centre. That function
 * lays colours over one another: With paints where its second argument is below zero, so later
 * calls cover earlier ones and a larger offset makes a wider shape. Gem cuts the four faceted
 * jewels, Scales serves Mermaid and Dragon, and Polished gives the metals their sheen.
 */
using static Tolvane.Game.Motifs;

namespace Tolvane.Game;

static partial class BallPatterns
{
    /// <summary>
    /// With a table of 1 and one step, a border below 1 never reaches the flat top, so the facets
    /// meet in the middle of the cell.
    /// </summary>
    static Pattern Amethyst() => Gem(Lattice.Spread(20, 0.22f), Ramp(0x4a149c, 0x9447ec, 0xedd0ff), table: 1);

    static Pattern Sapphire() => Gem(Lattice.Football, Ramp(0x0e2290, 0x2474f5, 0xbff4ff), table: 1);

    static Pattern Ruby() => Gem(Lattice.Spread(18), Ramp(0x70062a, 0xe81c48, 0xffb0bd), table: 0.14f);

    /// <summary>
    /// Three steps up to 0.26 make terraces about 0.087 wide. A border of 0.1 gives (int)(3 * 0.1 /
    /// 0.26) = 1, the second terrace.
    /// </summary>
    static Pattern Emerald() => Gem(Lattice.Spread(12), Ramp(0x034a38, 0x0fb872, 0xc2ffe2), table: 0.26f, steps: 3);

    static Pattern Opal()
    {
        var (flakes, fire) = (Lattice.Spread(70, 0.14f), Ramp(0xff8fd8, 0xb79bff, 0x6fd8ff, 0x7dffc9, 0xfff08a, 0xffa98f));
        return p =>
        {
            var flake = flakes.At(p);
            // Noise drifts through the colours while Luck sets flakes apart: a Luck of 1 moves one
            // 0.25 up the ramp, and 0 moves it 0.25 down.
            return fire.Evaluate(0.5f + 0.6f * Noise(p * 1.8f) + 0.5f * (flake.Luck - 0.5f))
                .Lighter(0.1f + 1.6f * flake.Local.Y);
        };
    }

    static Pattern Marble() => p =>
    {
        float vein = Rough(p * 1.6f, seed: 3), fine = Rough(p * 2.7f, seed: 11);
        // The gold vein is laid over a wider brown one, which is left showing as an edge on both
        // sides.
        return Blend(0xb9b4d4, 0xffffff, 0.35f + 3 * MathF.Abs(fine)).With(0xb87a14, Line(vein, 0.1f) / 1.6f)
            .With(0xffcf40, Line(vein, 0.06f) / 1.6f);
    };

    static Pattern Mermaid()
    {
        var sea = Ramp(0x9a4ff0, 0x3f7df5, 0x1fd0d0, 0x6ff5c0);
        return p =>
        {
            var (row, radius) = Scales(p, around: 13);
            // Rows step 0.17 along the ramp, so row 0 is at 0.55 and row 2 at 0.89. The pale rim
            // begins where radius passes 0.88.
            return sea.Evaluate(0.55f + 0.17f * row).Darker(0.35f * (1 - radius)).With(0xe6fffa, 0.25f * (0.88f - radius));
        };
    }

    static Pattern Neon() => p =>
    {
        // Lines of zero width make this a plain distance, never negative, as the square root below
        // needs. The glow is half gone at 0.035 and ends at 0.14.
        float grid = MathF.Min(Meridians(p, 10, 0), Lines(Latitude(p), 0.5f, 0));
        var glow = Blend(0xff3fd0, 0x2ff0ff, 0.55f + 0.9f * p.Y);
        return Color.Lerp(glow.Darker(0.2f), Color.Hex(0x160b38), MathF.Sqrt(grid / 0.14f))
            .With(glow.Lighter(0.45f), grid - 0.02f);
    };

    static Pattern GasGiant()
    {
        var (belts, eye) = (Ramp(0x8c3f2a, 0xf5d9a8, 0xd9803f, 0xfff0d4, 0xb0522e, 0xf2b56b, 0xfff0d4, 0x8c3f2a),
            Vector3.Normalize(new(0.3f, -0.1f, -1)));
        return p =>
        {
            // Height counts 1.7 times, which makes the storm an oval wider than it is tall. Its
            // pale ring lies between 0.29 and 0.36.
            float storm = ((p - eye) * new Vector3(1, 1.7f, 1)).Length();
            return belts.Evaluate(0.5f + 0.55f * p.Y + 0.05f * Rough(p * 4)).With(0xfff0d4, storm - 0.36f)
                .With(Blend(0xff8a4f, 0xc72e2a, storm / 0.25f), storm - 0.29f);
        };
    }

    static Pattern Lava()
    {
        var (plates, heat) = (Lattice.Spread(24, 0.16f), Ramp(0xfff7b0, 0xffb01f, 0xf0400f, 0x6b1a1f, 0x33222e, 0x2b2030));
        return p =>
        {
            // Noise bends the cracks. The moved point is normalized to bring it back onto the ball
            // before the lookup.
            var plate = plates.At(Vector3.Normalize(p + new Vector3(0.05f * Noise(p * 6))));
            // Heat falls with distance from a crack, and noise in the divisor varies the glow's
            // width.
            return heat.Evaluate(plate.Border / (0.17f + 0.08f * Noise(p * 3)));
        };
    }

    static Pattern StainedGlass()
    {
        var panes = Lattice.Spread(42, 0.15f);
        return p =>
        {
            var pane = panes.At(p);
            // Panes brighten away from their edges, and the ink comes last to cover the 0.032
            // beside each border.
            return pane.Pick(0xe8264f, 0x1f7df5, 0xffb81f, 0x12b886, 0x9b3ff0, 0x1fc8e8, 0xff6f2b)
                .Lighter(3 * pane.Border - 0.2f)
                .With(Ink, pane.Border - 0.032f);
        };
    }

    static Pattern Disco()
    {
        var mirror = Ramp(0x5a4fa8, 0x9fa8dd, 0xff9fe0, 0xc9d4f5, 0x8fe8ff, 0xffffff, 0xffffff);
        return p =>
        {
            const float tile = MathF.Tau / 22;
            float across = Longitude(p), up = Latitude(p);
            // Columns wrap at 22 so that both sides of the seam hash alike: -11 and 11 both become
            // 11. Adding 22 first keeps the remainder from going negative.
            return mirror.Evaluate(Hash(((int)MathF.Floor(across / tile) + 22) % 22, (int)MathF.Floor(up / tile), 1))
                .With(0x463d73, MathF.Min(Lines(across, tile, 0.03f), Lines(up, tile, 0.028f)));
        };
    }

    static Pattern Midnight()
    {
        var (stars, dust) = (Lattice.Spread(22, 0.06f), Lattice.Spread(90, 0.12f));
        return p =>
        {
            var star = stars.At(p);
            // Dust goes under the stars, whose size grows with Luck from 0.17.
            return Blend(0x10154f, 0x3446c4, 0.45f + 0.6f * Noise(p * 1.6f)).With(0xcfe0ff, dust.At(p).Radius - 0.018f)
                .With(Blend(0xffb81f, 0xfff3a0, 0.5f + 3 * star.Local.Y), Star(star.Local, 0.17f + 0.11f * star.Luck));
        };
    }

    static Pattern Sterling()
    {
        var silver = Ramp(0x6f7aa3, 0xb4bfde, 0xffffff);
        return p =>
        {
            float twine = 0.2f * MathF.Sin(6 * Longitude(p)), band = Line(p.Y, 0.62f);
            var metal = Polished(silver, p);
            // Taking absolute values draws the twine and its mirror image together, crossing where
            // the sine is zero. Line(band, 0.05f) traces the band's own edges, where band is zero.
            return metal.With(0x4a5480, Lines(p.Y, 0.2f, 0.014f)).With(0x24357d, band)
                .With(metal.Lighter(0.5f), MathF.Min(Line(band, 0.05f), Line(MathF.Abs(p.Y) - MathF.Abs(twine), 0.07f)));
        };
    }

    static Pattern Galaxy()
    {
        var (nebula, stars) = (Ramp(0x0d0830, 0x24126b, 0x7a22c4, 0xff4fb8, 0xffd9a8), Lattice.Spread(60, 0.15f));
        return p =>
        {
            var star = stars.At(p);
            // Three arms, slanted by height. The whole 3 before Longitude lets them meet at the
            // seam.
            float arms = 0.45f + 0.27f * MathF.Sin(3 * Longitude(p) + 4.5f * p.Y) + 0.33f * Rough(p * 3);
            return Color.Lerp(nebula.Evaluate(arms), Color.Hex(0x2fc8ff), 1.5f * Rough(p * 2, seed: 4) - 0.2f)
                .With(White, Star(star.Local, 0.02f + 0.15f * MathF.Pow(star.Luck, 3), points: 4, waist: 0.3f));
        };
    }

    static Pattern Lightning()
    {
        var charge = Ramp(0xffffff, 0x6ff0ff, 0x2f7df5, 0x2a2fb0, 0x1a1666, 0x141047);
        // The distance to a repeating line folds into a zigzag that shifts the six bolts sideways,
        // and noise roughens it. Subtracting 0.06 widens the white core to 0.018.
        return p => charge.Evaluate(Meridians(p, 6, 0,
            1.3f * Line(Offset(p.Y + 0.2f * p.X, 0.5f), 0.25f) + 0.25f * Rough(p * 3)) / 0.3f - 0.06f);
    }

    static Pattern Dragon() => p =>
    {
        var (_, radius) = Scales(p, around: 10);
        // The brown begins at radius 0.8 and the gold over it at 0.85, so a thin brown line parts
        // each gold rim from its scale.
        return Blend(0x4f0820, 0xf5303a, radius * radius * 1.3f).With(0x8c4a08, 0.3f * (0.8f - radius))
            .With(Blend(0xffb01f, 0xfff3a0, 0.5f + Noise(p * 4)), 0.3f * (0.85f - radius));
    };

    static Pattern Bullion()
    {
        var (gold, stamps) = (GoldRamp(), Lattice.Spread(16));
        return p =>
        {
            var stamp = stamps.At(p);
            float star = Star(stamp.Local, 0.27f);
            // The brown star is 0.03 larger and painted first, to outline the gold one.
            return Polished(gold, p).With(0xa35a08, star - 0.03f).With(gold.Evaluate(0.85f + stamp.Local.Y), star);
        };
    }

    static Pattern Regalia()
    {
        var gold = GoldRamp();
        return p =>
        {
            const float step = MathF.Tau / 8;
            float across = Longitude(p), along = Offset(across, step), band = Line(p.Y, 0.56f);
            float quilt = MathF.Min(Lines(across + 1.4f * p.Y, step, 0.05f), Lines(across - 1.4f * p.Y, step, 0.05f));
            // A diamond that reaches 0.25 sideways and 0.25 / 1.2 = 0.21 up. The 0.7 brings its
            // slope nearer to that of a true distance.
            float stone = 0.7f * (MathF.Abs(along) + 1.2f * MathF.Abs(p.Y) - 0.25f);
            // Colours alternate by parity, which closes around the ball because the count of 8 is
            // even.
            var jewel = Color.Hex((int)MathF.Round(across / step) % 2 == 0 ? 0xe81c48 : 0x12c4e8);
            // From the bottom up: quilt, band, stones, pearls. Each stone is shaded by quarters
            // from the signs of along and p.Y, and the pearls sit midway between stones, 0.13
            // above and below the equator.
            return Blend(0x8a2fe0, 0x3d1080, 1 - 4 * quilt).With(gold.Evaluate(0.6f), quilt)
                .With(0x8c4a08, band - 0.025f).With(Polished(gold, p), band)
                .With(0x8c4a08, stone - 0.025f).With(jewel.Darker(along > 0 ? 0.25f : 0).Lighter(p.Y > 0 ? 0.3f : 0), stone)
                .With(White, float.Hypot(Offset(across + step / 2, step), MathF.Abs(p.Y) - 0.13f) - 0.055f);
        };
    }

    static Gradient GoldRamp() => Ramp(0xc7740a, 0xffbe24, 0xfff7b8);

    /// <summary>The renderer mirrors nothing, so a metal carries its own bands of light and dark.</summary>
    static Color Polished(Gradient metal, Vector3 p) =>
        metal.Evaluate(0.55f + 0.45f * MathF.Sin(3 * Longitude(p) + 3.5f * p.Y));

    /// <summary>Each cell is cut into facets that slope up from its edges, in so many steps.</summary>
    /// <param name="table">How far from the edges the flat top begins.</param>
    static Pattern Gem(Lattice cuts, Gradient shades, float table, int steps = 1) => p =>
    {
        var cell = cuts.At(p);
        // The flat top is shaded smoothly by position. Below it a hash of cell, neighbour and step
        // gives each facet one flat shade.
        float shade = cell.Border > table
            ? 0.62f + 1.3f * (cell.Local.Y + cell.Local.X)
            : 0.05f + 0.85f * Hash(cell.Index, cell.Neighbour, (int)(steps * cell.Border / table));
        // Bright lines mark the cell's edges and the rim of the table.
        return shades.Evaluate(shade).With(shades.Evaluate(0.92f),
            MathF.Min(cell.Border - 0.006f, Line(cell.Border - table, 0.014f)));
    };

    /// <summary>Round scales in rows that overlap downwards: a scale's row, and from 0 at its root to 1 at its edge.</summary>
    static (int Row, float Radius) Scales(Vector3 p, int around)
    {
        // Atanh stretches height as longitude is stretched near the poles, which keeps the scales
        // round. The 0.98 keeps it finite at the poles themselves. A turn spans 2 * around, a
        // whole number of scales 2 wide, so rows close at the seam.
        var place = new Vector2(Longitude(p), MathF.Atanh(0.98f * p.Y)) * around / MathF.PI;
        int row = (int)MathF.Ceiling(place.Y);
        float radius = float.Hypot(Offset(place.X + row, 2), place.Y - row);
        // A point outside the upper row's scale belongs to the one below. At (0.9, -0.8), row 0
        // gives 1.2, so row -1 is used: 0.22 * 0.75 = 0.17. The 0.75 holds this part under the
        // rims its callers paint from 0.8 up.
        return radius <= 1 ? (row, radius) : (row - 1, float.Hypot(Offset(place.X + row - 1, 2), place.Y - row + 1) * 0.75f);
    }
}
