namespace Vireon;

public static partial class Util
{
    /// <summary>Unlike <see cref="Math.Clamp(double, double, double)"/>, it accepts a min above max.</summary>
    public static double Clamp(double val, double min, double max) => val <= min ? min : val >= max ? max : val;

    public static Vector2 GetAvg(IReadOnlyList<Vector2> values)
    {
        var sum = Vector2.Zero;
        for (int i = 0; i < values.Count; i++) sum += values[i];
        return sum / Math.Max(values.Count, 1);
    }

    public static float GetAvg(IReadOnlyList<float> values)
    {
        float sum = 0;
        for (int i = 0; i < values.Count; i++) sum += values[i];
        return sum / Math.Max(values.Count, 1);
    }

    /// <summary>The largest value, but never below 0.</summary>
    public static float GetMax(IReadOnlyList<float> values)
    {
        float max = 0;
        for (int i = 0; i < values.Count; i++)
            if (values[i] > max) max = values[i];
        return max;
    }

    /// <summary>To the nearest multiple; halfway goes to the even one.</summary>
    public static int RoundTo(int num, int divisor) =>
        divisor == 0 || num % divisor == 0 ? num : divisor * (int)MathF.Round((float)num / divisor);

    /// <inheritdoc cref="RoundTo(int, int)"/>
    public static float RoundTo(float num, float divisor) =>
        divisor == 0 || num % divisor == 0 ? num : divisor * MathF.Round(num / divisor);

    /// <summary>To the next multiple. A negative number goes one multiple further: -5 in threes gives 0.</summary>
    public static int RoundUp(int num, int divisor) =>
        divisor == 0 || num % divisor == 0 ? num : num + divisor - num % divisor;

    /// <inheritdoc cref="RoundUp(int, int)"/>
    public static float RoundUp(float num, float divisor) =>
        divisor == 0 || num % divisor == 0 ? num : num + divisor - num % divisor;

    /// <summary>From a to b, fast at first. <paramref name="t"/> is not clamped.</summary>
    public static float LerpSin(float a, float b, float t) => a + (b - a) * MathF.Sin(t * 90 * Maths.DegToRad);

    /// <summary>From b to a, slowly at first. <paramref name="t"/> is not clamped.</summary>
    public static float LerpCos(float a, float b, float t) => a + (b - a) * MathF.Cos(t * 90 * Maths.DegToRad);
}
