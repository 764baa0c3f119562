/*
 * Small immutable values for a flat rectangle, a box in space and a ray. Rect stores a corner and
 * a size and derives Max, while Bounds stores both corners and derives its size. Neither checks
 * its input, so their tests expect sizes that are not negative.
 */
namespace Tolvane.Engine;

/// <summary>A rectangle by its lower left corner and size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The lower and left edges belong to the rectangle and the upper and right ones do not, so a
    /// point on the border of two adjoining tiles lies in just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>Grown by a margin on every side; a negative one shrinks it.</summary>
    public Rect Expanded(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// Can only grow the box, so gathering points must start from a box at the first point; a
    /// default one would also take in the origin.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>
    /// Unlike Rect.Overlaps, this counts boxes that only touch.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest such box that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m) => Around(
        Vector3.Transform(Centre, m),
        Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X
        + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
        + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z);
}

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of length 1.</summary>
    public Vector3 Direction { get; } = direction.Normalized();

    /// <summary>
    /// A true distance, because Direction has unit length.
    /// </summary>
    public Vector3 At(float distance) => Origin + Direction * distance;
}
