namespace Tolvane.Game;

/// <summary>
/// Painted parts with as few triangles as will do at a distance. Solids stand on the origin and flat things face +z.
/// </summary>
static class Carpentry
{
    public static readonly Color Chalk = Color.Hex(0xFFFBF0);
    public static readonly Color Soot = Color.Hex(0x3B2A4F);
    public static readonly Color Brass = Color.Hex(0xFFC930);
    public static readonly Color Lamplight = Color.Hex(0xFFE48A);

    /// <summary>With rounded edges, for what is large or near.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float? bevel = null) =>
        Shape.Box(width, height, depth, bevel).Move(0, height / 2, 0).Paint(color);

    /// <summary>With sharp edges, for what is too thin to show a bevel.</summary>
    public static Shape Plank(float width, float height, float depth, Color color) =>
        Block(width, height, depth, color, 0);

    public static Shape Post(float radius, float height, Color color, int sides = 6, float? top = null) =>
        Turned(color, sides, (radius, 0), (top ?? radius, height), (0, height));

    public static Shape Spike(float radius, float height, Color color, int sides = 8) =>
        Turned(color, sides, (radius, 0), (0, height));

    /// <summary>A profile of (radius, height) corners, turned.</summary>
    public static Shape Turned(Color color, int sides, params (float, float)[] profile) =>
        Shape.Lathe(Outline.Polygon(profile), sides).Paint(color);

    /// <summary>An open-ended pole between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float radius, Color color, int sides = 4, float? tip = null) =>
        Turned(color, sides, (radius, 0), (tip ?? radius, Vector3.Distance(from, to))).Pointing(to - from).Move(from);

    /// <summary>A ball round the origin that is darker underneath.</summary>
    public static Shape Blob(float radius, Color color) => Shape.Sphere(radius).Paint(Deeper(color), color);

    /// <summary>A ball of eight triangles, for berries and bulbs.</summary>
    public static Shape Bead(float radius, Color color) => Turned(color, 4, (0, -radius), (radius, 0), (0, radius));

    public static Shape Panel(float width, float height, Color color) => Shape.Quad(width, height).TurnX(90).Paint(color);

    public static Shape Spot(float radius, Color color, int sides = 8) => Patch(radius, color, sides).TurnX(90);

    /// <summary>A spot that lies on the ground.</summary>
    public static Shape Patch(float radius, Color color, int sides = 10) => Spike(radius, 0.001f, color, sides);

    /// <summary>A figure cut from a thin board.</summary>
    public static Shape Cutout(Outline outline, Color color, float depth = 0.04f) =>
        Shape.Extrude(outline, depth, 0).Paint(color);

    /// <summary>The colour in shade: darker and richer. Mixing in black would make it muddy.</summary>
    public static Color Deeper(Color color)
    {
        var paint = new Vector3(color.R, color.G, color.B);
        var hue = paint / Math.Max(Math.Max(paint.X, paint.Y), Math.Max(paint.Z, 0.01f));
        var deep = paint * (new Vector3(0.6f, 0.6f, 0.72f) + 0.2f * hue * hue);
        return new(deep.X, deep.Y, deep.Z);
    }

    /// <summary>The item for any number, going round the list again and again.</summary>
    public static T Cycle<T>(this T[] items, int number) => items[number % items.Length];
}
