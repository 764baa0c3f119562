namespace Tolvane.Engine;

/// <summary>Where something goes along one axis. The start is the top, or the side on which reading begins.</summary>
public enum Align { Start, Centre, End, Stretch }

/// <summary>Points of a rectangle as shares of its size from the lower left, for anchors and pivots.</summary>
public static class Spot
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>A distance for each side of a rectangle.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);
}

/// <summary>A radius for each corner of a rectangle. None counts for more than half the shorter side.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>As round as can be: a pill, or a circle if the rectangle is square.</summary>
    public static Corners Pill => float.MaxValue;

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    public static Corners Bottom(float radius) => new(0, 0, radius, radius);

    public static implicit operator Corners(float all) => new(all, all, all, all);

    internal float Largest => MathF.Max(MathF.Max(TopLeft, TopRight), MathF.Max(BottomRight, BottomLeft));
}

/// <summary>What something asks for along one axis.</summary>
/// <param name="Least">It is never made smaller than this.</param>
/// <param name="Snug">It is made smaller than this only when nothing beside it has more to give.</param>
/// <param name="Wanted">What it takes when there is room.</param>
readonly record struct Demand(float Least, float Snug, float Wanted)
{
    public static Demand Exactly(float size) => new(size, size, size);

    public static Demand Max(Demand a, Demand b) =>
        new(MathF.Max(a.Least, b.Least), MathF.Max(a.Snug, b.Snug), MathF.Max(a.Wanted, b.Wanted));

    public static Demand operator +(Demand a, Demand b) => new(a.Least + b.Least, a.Snug + b.Snug, a.Wanted + b.Wanted);

    public static Demand operator +(Demand a, float extra) => a + Exactly(extra);

    public static Demand operator *(Demand a, float times) => new(a.Least * times, a.Snug * times, a.Wanted * times);

    public Demand Within(float min, float max) => new(
        MathF.Max(MathF.Min(Least, max), min),
        MathF.Max(MathF.Min(Snug, max), min),
        MathF.Max(MathF.Min(Wanted, max), min));

    public float FittedTo(float room) => MathF.Max(MathF.Min(Wanted, room), Least);
}
