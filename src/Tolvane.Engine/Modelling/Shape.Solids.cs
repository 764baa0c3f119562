namespace Tolvane.Engine;

// Solids are white, upright and centred on the origin; the cone and the dome stand on it.
public sealed partial class Shape
{
    public static Shape Sphere(float radius) => Capsule(radius, 2 * radius);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ) =>
        Sphere(1).Scale(radiusX, radiusY, radiusZ);

    /// <summary>The top half of a sphere or an ellipsoid, closed underneath.</summary>
    public static Shape Dome(float radius, float? height = null) => Turned(fineness =>
    {
        List<OutlinePoint> profile = [new(Vector2.Zero, -Vector2.UnitY), new(new(radius, 0), -Vector2.UnitY)];
        Outline.AddArc(profile, Vector2.Zero, radius, Vector2.UnitX, MathF.PI / 2, QuarterSteps(fineness, radius));
        return profile;
    }).Scale(1, (height ?? radius) / radius, 1);

    /// <param name="height">From tip to tip.</param>
    public static Shape Capsule(float radius, float height) => Turned(fineness =>
    {
        List<OutlinePoint> profile = [];
        var top = new Vector2(0, MathF.Max(height / 2 - radius, 0));
        int steps = QuarterSteps(fineness, radius);
        Outline.AddArc(profile, -top, radius, -Vector2.UnitY, MathF.PI / 2, steps);
        if (top.Y == 0) profile.RemoveAt(steps);
        Outline.AddArc(profile, top, radius, Vector2.UnitX, MathF.PI / 2, steps);
        return profile;
    });

    /// <param name="bevel">The radius of its edges: by default an eighth of its smallest side; 0 is sharp and cheap.</param>
    public static Shape Box(float width, float height, float depth, float? bevel = null) =>
        Extrude(Outline.Rectangle(width, height), depth, bevel ?? MathF.Min(width, MathF.Min(height, depth)) / 8);

    /// <param name="bevel">The radius of its rims; by default in proportion to its size.</param>
    /// <param name="topRadius">For a bucket or a tree trunk.</param>
    public static Shape Cylinder(float radius, float height, float? bevel = null, float? topRadius = null) => Lathe(
        Outline.Polygon((0, -height / 2), (radius, -height / 2), (topRadius ?? radius, height / 2), (0, height / 2))
            .Rounded(bevel ?? MathF.Min(radius, height) / 6));

    /// <param name="bevel">The radius of its rim and its tip; by default in proportion to its size.</param>
    public static Shape Cone(float radius, float height, float? bevel = null)
    {
        float round = bevel ?? MathF.Min(radius, height) / 7, flank = float.Hypot(radius, height);

        // The flank runs from the rim to where it touches a small ball under the tip.
        var ball = new Vector2(0, height - round);
        float toRim = float.Hypot(radius, ball.Y);
        float slant = MathF.Atan2(radius, ball.Y) - MathF.Asin(MathF.Min(round / toRim, 1));
        var normal = round > 0 ? new Vector2(MathF.Cos(slant), MathF.Sin(slant)) : new Vector2(height, radius) / flank;
        var shoulder = ball + normal * round;
        var skirt = Outline.Polygon((0, 0), (radius, 0), (shoulder.X, shoulder.Y)).Rounded(round);
        return Turned(fineness =>
        {
            var profile = skirt.Sample(fineness, closed: false);
            if (round <= 0) return profile;
            float turn = Outline.Turn(normal, Vector2.UnitY);
            profile.RemoveAt(profile.Count - 1);
            Outline.AddArc(profile, ball, round, normal, turn, fineness.Steps(round, turn));
            return profile;
        });
    }

    /// <summary>A ring lying flat.</summary>
    /// <param name="radius">To the middle of the tube.</param>
    public static Shape Torus(float radius, float tubeRadius) => Turned(fineness =>
    {
        List<OutlinePoint> profile = [];
        Outline.AddArc(profile, new(radius, 0), tubeRadius, -Vector2.UnitX, MathF.Tau, fineness.Sides(tubeRadius));
        profile[^1] = profile[0];
        return profile;
    });

    /// <summary>Part of an upright ring round the origin, with its middle at the top: an arch, a handle, a brow.</summary>
    public static Shape Arc(float radius, float tubeRadius, float degrees = 180) => new(fineness =>
    {
        float sweep = degrees * Maths.DegToRad;
        int steps = Math.Max(fineness.Steps(radius, sweep), 3);
        List<PathSample> path = [];
        for (int step = 0; step <= steps; step++)
        {
            float along = (float)step / steps;
            var (sin, cos) = MathF.SinCos((along - 0.5f) * sweep);
            path.Add(new(new Vector3(sin, cos, 0) * radius, new(cos, -sin, 0), along));
        }
        return Sweeps.Tube(path, _ => tubeRadius, fineness);
    });

    /// <summary>A straight limb with round ends.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Tube(radius, endRadius ?? radius, from, to);

    /// <summary>A tube that flows through the points, with round ends.</summary>
    public static Shape Tube(float radius, params Vector3[] points) => Tube(radius, radius, points);

    /// <summary>One that narrows or widens evenly: a tail, a horn, a branch.</summary>
    public static Shape Tube(float startRadius, float endRadius, params Vector3[] points) =>
        TubeThrough(points, along => float.Lerp(startRadius, endRadius, along), minSteps: 1);

    /// <summary>One whose radius follows a curve from 0 at its start to 1 at its end.</summary>
    public static Shape Tube(Curve radius, params Vector3[] points) => TubeThrough(points, radius.Evaluate, minSteps: 10);

    /// <summary>Turns a profile of (radius, height) points round the y axis. It is closed where the radius is 0.</summary>
    /// <param name="sides">A fixed number, for a pagoda's roof or a gem; see <see cref="Faceted"/>.</param>
    public static Shape Lathe(Outline profile, int? sides = null) =>
        Turned(fineness => profile.Sample(fineness, closed: false), sides);

    /// <summary>A lathe of a flowing profile: a pear, an egg, a vase. Give a point twice to make it a corner.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] profile) => Lathe(Outline.Smooth(profile));

    /// <summary>A slab with the outline's shape, seen from the front, and rounded edges.</summary>
    /// <param name="bevel">By default a third of the depth. Half of it gives a fully round rim.</param>
    public static Shape Extrude(Outline outline, float depth, float? bevel = null) =>
        new(fineness => Extrusion.Build(outline.Sample(fineness, closed: true), depth, bevel ?? depth / 3, fineness));

    /// <summary>A flat circle, or a ring, that faces up. A texture lies on it as on a <see cref="Quad"/>.</summary>
    public static Shape Disc(float radius, float holeRadius = 0) =>
        Turned(_ => [new(new(radius, 0), Vector2.UnitY), new(new(holeRadius, 0), Vector2.UnitY)]).Edit((draft, _) =>
        {
            foreach (ref var vertex in draft.Vertices)
                vertex.Uv = new Vector2(vertex.Position.X + radius, vertex.Position.Z + radius) / (2 * radius);
            return draft;
        });

    /// <summary>A flat rectangle that faces up, with the top of its texture towards +z.</summary>
    public static Shape Quad(float width, float depth) => new(_ =>
    {
        var draft = new MeshDraft();
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            draft.Add(new(new((uv.X - 0.5f) * width, 0, (uv.Y - 0.5f) * depth), Vector3.UnitY, uv));
        draft.Stitch(0, 2);
        return draft;
    });

    static int QuarterSteps(Fineness fineness, float radius) => Math.Max(fineness.Steps(radius, MathF.PI / 2), 2);

    static Shape Turned(Func<Fineness, List<OutlinePoint>> profileFor, int? sides = null) => new(fineness =>
    {
        var profile = profileFor(fineness);
        return Sweeps.Lathe(profile, sides ?? fineness.Sides(profile.Max(point => point.Position.X)));
    });

    static Shape TubeThrough(Vector3[] points, Func<float, float> radiusAt, int minSteps)
    {
        if (points.Distinct().Count() < 2) throw new ArgumentException("A tube needs at least two different points.");
        return new(fineness => Sweeps.Tube(
            Spline.Through(points, fineness, minSteps: (int)MathF.Ceiling(minSteps * fineness.Detail)), radiusAt, fineness));
    }
}
