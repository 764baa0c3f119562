namespace Tolvane.Engine;

/// <summary>The engine's seeded random numbers.</summary>
public sealed class Dice(int seed)
{
    const int FloatSteps = 1 << 24;

    Random random = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    public void Seed(int newSeed) => random = new Random(newSeed);

    /// <summary>From min up to but not including max; min when the range is empty.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>From min to max, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 OnUnitSphere()
    {
        float y = Range(-1f, 1f), ring = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new(ring * cos, y, ring * sin);
    }
}
