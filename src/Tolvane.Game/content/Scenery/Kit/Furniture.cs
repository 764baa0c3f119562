/*
 * Makes benches, lamps, fences and hanging decorations from plain parts, in local coordinates for
 * the caller to place. Fences fill one shared length so that they can be repeated end to end, and
 * hanging things have their tie at the origin. Garland takes its two ends in the caller's space
 * instead, and carries whatever its callback makes along the line.
 */
using static Tolvane.Game.Carpentry;

namespace Tolvane.Game;

/// <summary>What stands about in more than one theme.</summary>
static class Furniture
{
    /// <summary>Every theme's fence is made in lengths of this, along x.</summary>
    public const float FenceLength = 3;

    /// <summary>
    /// One set of legs and armrest is built at x = 0.92, and pairing mirrors it to the other end.
    /// </summary>
    public static SetPiece Bench(Color slats, Color frame) => new SetPiece(
        Block(2, 0.1f, 0.6f, slats, 0.035f).Move(0, 0.45f, 0)
        + Plank(2, 0.2f, 0.07f, slats).At(new(0, 0.68f, -0.3f), new(0, 0.95f, -0.33f))
        + (Plank(0.1f, 1.1f, 0.1f, frame).Move(0, 0, -0.39f) + Plank(0.1f, 0.72f, 0.1f, frame).Move(0, 0, 0.24f)
            + Plank(0.14f, 0.07f, 0.72f, frame).Move(0, 0.72f, -0.04f)).Move(0.92f, 0, 0).Paired()).Shading(1.2f, 0.55f);

    public static SetPiece LampPost(Color iron, bool lit)
    {
        var post = Turned(iron, 6, (0.2f, 0), (0.16f, 0.5f), (0.07f, 0.65f), (0.06f, 2.6f), (0.2f, 2.7f))
            + Spike(0.38f, 0.3f, iron, 6).Move(0, 3.2f, 0) + Bead(0.08f, Brass).Move(0, 3.54f, 0);
        var glass = Post(0.18f, 0.5f, Lamplight, 6, 0.28f).Move(0, 2.7f, 0);
        // A lit glass goes in the glow layer, which the sun does not shade; an unlit one is merged
        // with the solid post.
        return (lit ? new SetPiece(post, glass) : post + glass).Shading(0.4f);
    }

    /// <summary>
    /// Six pickets at 0.5 fill the length of 3 exactly, so the spacing carries on across a join.
    /// </summary>
    public static Shape PicketFence(Color color) => Plank(FenceLength, 0.12f, 0.05f, color.Darker(0.1f)).Move(0, 0.45f, 0)
        + Cutout(Outline.Polygon((-0.15f, 0), (0.15f, 0), (0.15f, 0.85f), (0, 1.05f), (-0.15f, 0.85f)), color, 0.08f)
            .Row(6, new(FenceLength / 6, 0, 0));

    /// <summary>
    /// The posts stand 0.12 in from each end, so those of neighbouring lengths meet at the join.
    /// </summary>
    public static Shape RailFence(Color rails, Color posts) =>
        Plank(FenceLength, 0.16f, 0.08f, rails).At(new(0, 0.35f, 0), new(0, 0.75f, 0))
        + Post(0.13f, 1.1f, posts, 5).Row(2, new(FenceLength - 0.24f, 0, 0));

    /// <summary>A striped cone with a skirt, for parasols and tents. Its rim is at the origin's height.</summary>
    public static Shape Canopy(float radius, float height, Color color, int sides = 12) =>
        Turned(color, sides, (0, 0), (radius, -0.14f * radius), (radius, 0), (0.45f * radius, 0.5f * height), (0, height))
            .Wedges(sides, color, Chalk);

    /// <summary>A bunch on strings, tied at the origin.</summary>
    public static Shape Balloons(params Color[] colors) => Shape.Many(colors.Length, i =>
    {
        // The knots are spread evenly round a circle, each 0.3 higher than the last: three colours
        // give 0, 120 and 240 degrees at 1.7, 2 and 2.3.
        var knot = Quaternion.FromEuler(0, 360f * i / colors.Length, 0).Rotate(new(0, 1.7f + 0.3f * i, 0.36f));
        return (Beam(default, knot, 0.012f, Chalk, 3)
            + Blob(0.34f, colors[i].Lighter(0.1f)).Scale(1, 1.2f, 1).Move(knot + 0.38f * Vector3.UnitY))
            .Swaying(0.3f * i, 0, 1.2f);
    });

    /// <summary>It hangs from the origin.</summary>
    public static Shape Pennant(Color color) =>
        Cutout(Outline.Polygon((-0.26f, 0), (0, -0.6f), (0.26f, 0)), color, 0.02f);

    /// <summary>A sagging line with something hung on it at every step.</summary>
    public static SetPiece Garland(Vector3 from, Vector3 to, float step, Func<int, SetPiece> hanging)
    {
        const int Links = 6;
        // The z difference is reversed because a positive turn about y swings +x towards -z.
        float length = Vector3.Distance(from, to), heading = MathF.Atan2(from.Z - to.Z, to.X - from.X) * Maths.RadToDeg;
        // Rounded down, then spread evenly: a length of 5 with a step of 0.8 hangs 6 things about
        // 0.83 apart. A line shorter than the step carries none, and the step must be above zero.
        int count = (int)(length / step);
        return Shape.Many(Links, i =>
            Beam(Along((float)i / Links), Along((i + 1f) / Links), 0.022f, Chalk.Darker(0.25f), 3))
            + SetPiece.Many(count, i =>
                hanging(i).Each(shape => shape.Swaying(0.17f * i, 1, 0).TurnY(heading).Move(Along((i + 0.5f) / count))));

        // The drop is zero at both ends and greatest halfway, at 0.09 of the length, so a line of
        // 10 sags by 0.9. String and hangings both use this curve, which keeps them together.
        Vector3 Along(float share) =>
            Vector3.Lerp(from, to, share) - Vector3.UnitY * (0.36f * length * share * (1 - share));
    }
}
