namespace Tolvane.Engine;

/// <summary>How finely a part is cut into triangles, given how much it will be scaled on its way into the model.</summary>
readonly record struct Fineness(float Detail, float Scale = 1)
{
    /// <summary>How far, in the part's own units, a straight edge may stray from the curve that it stands for.</summary>
    public float Tolerance => 0.0015f / (Detail * Detail * Scale);

    /// <summary>
    /// Sides of a full circle. They grow with the cube root of its size: an eye is looked at closely and must stay
    /// round, while a tree is never seen large enough to need a hundred.
    /// </summary>
    public int Sides(float radius) => 2 * Math.Clamp((int)MathF.Round(15 * Detail * MathF.Cbrt(radius * Scale)), 3, 24);

    /// <summary>Straight steps along an arc.</summary>
    public int Steps(float radius, float radians) =>
        Math.Max(1, (int)MathF.Round(Sides(radius) * MathF.Abs(radians) / MathF.Tau - 0.01f));
}
