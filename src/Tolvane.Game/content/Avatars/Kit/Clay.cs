namespace Tolvane.Game;

/// <summary>Painted solids in few words, which keeps the avatars' recipes short.</summary>
static class Clay
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Shape Bead(Color color, float radius) => Shape.Sphere(radius).Paint(color);

    public static Shape Blob(Color color, float x, float y, float z) => Shape.Ellipsoid(x, y, z).Paint(color);

    public static Shape Block(Color color, float width, float height, float depth, float? bevel = null) =>
        Shape.Box(width, height, depth, bevel).Paint(color);

    public static Shape Drum(Color color, float radius, float height, float? topRadius = null) =>
        Shape.Cylinder(radius, height, topRadius: topRadius).Paint(color);

    /// <summary>A drum that faces the front.</summary>
    public static Shape Puck(Color color, float radius, float depth) => Drum(color, radius, depth).TurnX(90);

    /// <summary>A ring that lies flat: a belt, a collar, a cuff.</summary>
    public static Shape Band(Color color, float radius, float thickness) => Shape.Torus(radius, thickness).Paint(color);

    /// <summary>A ring that faces the front.</summary>
    public static Shape Hoop(Color color, float radius, float thickness) => Band(color, radius, thickness).TurnX(90);

    public static Shape Cord(Color color, float radius, params Vector3[] points) =>
        Shape.Tube(radius, points).Paint(color);

    public static Shape Horn(Color color, float radius, float tipRadius, params Vector3[] points) =>
        Shape.Tube(radius, tipRadius, points).Paint(color);

    public static Shape Spike(Color color, float radius, float height) => Shape.Cone(radius, height).Paint(color);

    /// <summary>A flowing profile of (radius, height), turned on a lathe.</summary>
    public static Shape Turned(Color color, params (float Radius, float Y)[] profile) =>
        Shape.Lathe(profile).Paint(color);

    public static Shape Slab(Color color, Outline outline, float depth) => Shape.Extrude(outline, depth).Paint(color);

    /// <summary>A slab with straight sides.</summary>
    public static Shape Plate(Color color, float depth, params (float X, float Y)[] corners) =>
        Slab(color, Outline.Polygon(corners), depth);

    /// <summary>Plump at its root, pointed at the top and flattened: a leaf, a lock, an ear, a flame.</summary>
    public static Shape Petal(Color color, float width, float length, float? depth = null) =>
        Turned(color, (0, 0), (0.5f, 0.66f), (0.34f, 1.42f), (0, 2), (0, 2))
            .Scale(width, length / 2, depth ?? width * 0.4f);

    public static Shape Star(Color color, float radius, float depth = 3) =>
        Slab(color, Outline.Star(5, radius, radius * 0.52f), depth);

    /// <summary>Copies spread like a hand of cards, over so many degrees about z.</summary>
    public static Shape Fanned(this Shape shape, int count, float degrees) =>
        Shape.Many(count, i => shape.TurnZ(degrees * ((float)i / (count - 1) - 0.5f)));

    /// <summary>An oval on the front, and its twin on the other side.</summary>
    public static Shape Patches(this Shape shape, Color color, float x, float y, float radiusX, float radiusY,
        float tilt = 0) =>
        shape.Paint(color, Region.Oval(x, y, radiusX, radiusY, tilt), Region.Oval(-x, y, radiusX, radiusY, -tilt));

    public static Shape Patch(this Shape shape, Color color, float x, float y, float radiusX, float radiusY,
        float tilt = 0) =>
        shape.Paint(color, Region.Oval(x, y, radiusX, radiusY, tilt));

    /// <summary>A raised line through points on the front of an unpainted shape.</summary>
    public static Shape Stroke(this Shape skin, Color color, float radius, params (float X, float Y)[] points) =>
        Cord(color, radius, [.. points.Select(point => skin.Front(point.X, point.Y).Position)]);

    /// <summary>Copies of a small thing at points on the front of an unpainted shape.</summary>
    public static Shape Studded(this Shape skin, Shape stud, params (float X, float Y)[] points) =>
        Shape.Group(points.Select(point => stud.On(skin.Front(point.X, point.Y))));

    /// <summary>Directions spread evenly over a ball, from its top down to a height between -1 and 1.</summary>
    public static IEnumerable<Vector3> Scatter(int count, float lowest) => Enumerable.Range(0, count).Select(i =>
    {
        float y = float.Lerp(1, lowest, (i + 0.5f) / count), ring = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(i * 2.39996f);
        return V(ring * sin, y, ring * cos);
    });
}
