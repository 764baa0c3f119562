namespace Tolvane.Engine;

/// <param name="Along">0 at the first point of the path and 1 at its last, by length.</param>
readonly record struct PathSample(Vector3 Position, Vector3 Direction, float Along);

/// <summary>A flowing curve through points, sampled more densely where it turns.</summary>
static class Spline
{
    /// <summary>A point given twice is a corner, and is sampled twice: arriving and leaving.</summary>
    /// <param name="before">An unseen point that the curve comes from; otherwise it starts straight.</param>
    /// <param name="after">An unseen point that it heads for at its end.</param>
    /// <param name="minSteps">The least number of steps for the whole curve.</param>
    public static List<PathSample> Through(
        ReadOnlySpan<Vector3> points, Fineness fineness, Vector3? before = null, Vector3? after = null, int minSteps = 1)
    {
        float total = 0, travelled = 0;
        for (int i = 1; i < points.Length; i++) total += Vector3.Distance(points[i - 1], points[i]);

        List<PathSample> samples = [];
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 from = points[i - 1], to = points[i], heading = (to - from).Normalized();
            if (heading == Vector3.Zero) continue;
            Vector3 previous = i > 1 ? points[i - 2] : before ?? from;
            Vector3 next = i + 1 < points.Length ? points[i + 1] : after ?? to;
            Vector3 leaving = DirectionAt(previous, from, to), arriving = DirectionAt(from, to, next);

            // A free end mirrors the other one, which makes its span an arc.
            if (previous == from) leaving = Vector3.Reflect(-arriving, heading);
            if (next == to) arriving = Vector3.Reflect(-leaving, heading);

            float length = Vector3.Distance(from, to);
            float turn = (leaving.AngleTo(heading) + heading.AngleTo(arriving)) * Maths.DegToRad;

            // A span turns unevenly, so it needs more steps than an arc of the same angle.
            int steps = turn > 0.01f ? fineness.Steps(length / turn, 1.3f * turn) : 1;
            steps = Math.Max(steps, (int)MathF.Round(minSteps * length / total));

            // With this reach, points that lie on a circle give that circle.
            float reach = length / (3 * MathF.Pow(MathF.Cos(turn / 4), 2));
            Vector3 pullA = from + leaving * reach, pullB = to - arriving * reach;
            for (int step = samples.Count == 0 || previous == from ? 0 : 1; step <= steps; step++)
            {
                float t = (float)step / steps, u = 1 - t;
                samples.Add(new(
                    u * u * u * from + 3 * u * u * t * pullA + 3 * u * t * t * pullB + t * t * t * to,
                    (u * u * (pullA - from) + 2 * u * t * (pullB - pullA) + t * t * (to - pullB)).Normalized(),
                    (travelled + length * t) / total));
            }
            travelled += length;
        }
        return samples;
    }

    /// <summary>The direction at the middle point of the circle through all three.</summary>
    static Vector3 DirectionAt(Vector3 previous, Vector3 point, Vector3 next)
    {
        Vector3 into = point - previous, onward = next - point;
        var blend = (into.Normalized() * onward.Length() + onward.Normalized() * into.Length()).Normalized();
        return blend == Vector3.Zero ? (next - previous).Normalized() : blend;
    }
}
