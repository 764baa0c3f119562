namespace Tolvane.Engine;

public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between the two ends, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into 0 to length, for negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The share of a gap to close in this frame so that it decays at the same rate at any frame rate.</summary>
    public static float Decay(float ratePerSecond, float seconds) => 1 - MathF.Exp(-ratePerSecond * seconds);

    /// <summary>A point between two stops, on a curve that also leads smoothly to their neighbours.</summary>
    public static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        Vector3 square = 2 * before - 5 * from + 4 * to - after, cube = 3 * (from - to) + after - before;
        return from + t / 2 * (to - before + t * (square + t * cube));
    }
}
