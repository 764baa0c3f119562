namespace Tolvane.Engine;

readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal);

/// <summary>
/// A flat figure in x and y, to be extruded or turned on a lathe. Its points may run either way round.
/// For a lathe, x is the radius.
/// </summary>
public sealed class Outline
{
    readonly Vector2[] points;
    readonly bool flows;
    readonly float rounding;

    Outline(Vector2[] points, bool flows, float rounding = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        (this.points, this.flows, this.rounding) = (points, flows, rounding);
    }

    /// <summary>Straight lines from point to point; see <see cref="Rounded"/>.</summary>
    public static Outline Polygon(params (float X, float Y)[] points) =>
        new(ToVectors(points.AsEnumerable()), flows: false);

    /// <summary>A flowing curve through the points. Give a point twice to make it a corner.</summary>
    public static Outline Smooth(params (float X, float Y)[] points) => new(ToVectors(points.AsEnumerable()), flows: true);

    public static Outline Rectangle(float width, float height) =>
        Polygon((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>An even polygon with a corner at the top.</summary>
    public static Outline Regular(int sides, float radius) => Polygon(Repeated(sides, (radius, 0)));

    /// <summary>With a point at the top.</summary>
    public static Outline Star(int points, float radius, float innerRadius) =>
        Polygon(Repeated(points, (radius, 0), (innerRadius, 0.5f)));

    public static Outline Flower(int petals, float radius, float innerRadius) =>
        Smooth(Repeated(petals, (innerRadius, -0.5f), (innerRadius, -0.5f), (radius, 0)));

    public static Outline Gear(int teeth, float radius, float innerRadius) =>
        Polygon(Repeated(teeth, (innerRadius, -0.3f), (radius, -0.17f), (radius, 0.17f), (innerRadius, 0.3f)));

    /// <summary>Pointed at both ends, growing up from the origin.</summary>
    public static Outline Leaf(float length, float width) =>
        Smooth((0, 0), (0, 0), (width / 2, length * 0.42f), (0, length), (0, length), (-width / 2, length * 0.42f));

    public static Outline Heart(float width) => Smooth(
        (0, -0.45f), (0, -0.45f), (0.36f, -0.12f), (0.49f, 0.2f), (0.26f, 0.44f), (0, 0.27f),
        (0, 0.27f), (-0.26f, 0.44f), (-0.49f, 0.2f), (-0.36f, -0.12f)).Scaled(width);

    /// <summary>A polygon with its corners rounded to this radius, or as far as its sides allow.</summary>
    public Outline Rounded(float radius) => new(points, flows, radius);

    public Outline Scaled(float factor) => new([.. points.Select(point => point * factor)], flows, rounding * factor);

    /// <summary>
    /// Points in order with outward normals on their right, a corner twice. An open outline faces away from the y axis,
    /// and a closed one ends on the point at which it began.
    /// </summary>
    internal List<OutlinePoint> Sample(Fineness fineness, bool closed)
    {
        Vector2[] around = closed ? points : [points[0] with { X = 0 }, .. points, points[^1] with { X = 0 }];
        float area = 0;
        for (int i = 0; i < around.Length; i++) area += Vector2.Cross(around[i], around[(i + 1) % around.Length]);
        Vector2[] ordered = area < 0 ? [.. Enumerable.Reverse(points)] : points;

        var samples = flows ? SampleCurve(ordered, fineness, closed) : SamplePolygon(ordered, fineness, closed);
        if (closed && samples[^1] != samples[0]) samples.Add(samples[0]);
        return samples;
    }

    /// <summary>An arc between two normals, both ends included.</summary>
    internal static void AddArc(
        List<OutlinePoint> samples, Vector2 centre, float radius, Vector2 normal, float radians, int steps)
    {
        for (int step = 0; step <= steps; step++)
        {
            var turned = Vector2.TransformNormal(normal, Matrix3x2.CreateRotation(radians * step / steps));
            samples.Add(new(centre + turned * radius, turned));
        }
    }

    /// <summary>The turn from one direction to another; positive to the left.</summary>
    internal static float Turn(Vector2 from, Vector2 to) => MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to));

    static List<OutlinePoint> SampleCurve(Vector2[] ordered, Fineness fineness, bool closed)
    {
        Vector3[] path = [.. ordered.Select(point => new Vector3(point, 0))];
        var curve = closed
            ? Spline.Through([.. path, path[0]], fineness, before: path[^1], after: path[1])
            : Spline.Through(path, fineness, AcrossAxis(path[0], path[1]), AcrossAxis(path[^1], path[^2]));
        return [.. curve.Select(sample =>
            new OutlinePoint(sample.Position.AsVector2(), RightOf(sample.Direction.AsVector2())))];

        // An end on the axis carries on into its mirror image, which makes a round pole.
        static Vector3? AcrossAxis(Vector3 end, Vector3 neighbour) =>
            end.X == 0 ? neighbour with { X = -neighbour.X } : null;
    }

    List<OutlinePoint> SamplePolygon(Vector2[] ordered, Fineness fineness, bool closed)
    {
        Vector2[] corners =
            [.. ordered.Where((point, i) => i == 0 ? !closed || point != ordered[^1] : point != ordered[i - 1])];
        List<OutlinePoint> samples = [];
        for (int i = 0, last = corners.Length - 1; i <= last; i++)
        {
            Vector2 corner = corners[i], into = corner - corners[i > 0 ? i - 1 : last];
            Vector2 onward = corners[i < last ? i + 1 : 0] - corner;
            if (!closed && (i == 0 || i == last))
            {
                samples.Add(new(corner, RightOf(i == 0 ? onward : into)));
                continue;
            }

            float turn = Turn(into, onward), slope = MathF.Tan(MathF.Abs(turn) / 2);
            float room = MathF.Min(
                into.Length() * (closed || i > 1 ? 0.5f : 1), onward.Length() * (closed || i < last - 1 ? 0.5f : 1));
            float radius = slope < 1e-3f ? 0 : MathF.Min(rounding, 0.999f * room / slope);
            float inward = MathF.CopySign(radius, turn);
            var centre = corner - Vector2.Normalize(into) * radius * slope - RightOf(into) * inward;
            AddArc(samples, centre, inward, RightOf(into), turn, radius > 0 ? fineness.Steps(radius, turn) : 1);
        }
        return samples;
    }

    static Vector2 RightOf(Vector2 direction) => Vector2.Normalize(new(direction.Y, -direction.X));

    /// <summary>A motif so many times round the origin, starting at the top. Offsets are in shares of one repeat.</summary>
    static (float X, float Y)[] Repeated(int count, params (float Radius, float Offset)[] motif) =>
        [.. Enumerable.Range(0, count).SelectMany(i => motif.Select(p => Polar(p.Radius, (i + p.Offset) / count)))];

    static (float X, float Y) Polar(float radius, float turns) =>
        (-radius * float.SinPi(2 * turns), radius * float.CosPi(2 * turns));

    static Vector2[] ToVectors(IEnumerable<(float X, float Y)> pairs) =>
        [.. pairs.Select(pair => new Vector2(pair.X, pair.Y))];
}
