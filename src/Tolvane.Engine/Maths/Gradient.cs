namespace Tolvane.Engine;

/// <summary>Colours blended along 0 to 1.</summary>
public sealed class Gradient
{
    readonly (float At, Color Color)[] stops;

    /// <param name="stops">At least one, in rising order.</param>
    public Gradient(params (float At, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        this.stops = stops;
    }

    /// <summary>Evenly spaced colours; a single one gives a plain gradient.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => ((float)i / Math.Max(colors.Length - 1, 1), color))]);

    public Color Evaluate(float t)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (t <= to.At) return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, t));
        }
        return stops[^1].Color;
    }
}
