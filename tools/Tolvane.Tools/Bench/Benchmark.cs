using System.Diagnostics;
using static System.FormattableString;

namespace Tolvane.Tools;

/// <summary>
/// Measures a few figures in a process of its own. Machines differ and get busy, so a figure is judged by its ratio
/// to a floor taken moments before, usually one of <see cref="EmptyWindow"/>.
/// </summary>
abstract class Benchmark
{
    /// <summary>Where Mesa keeps the shaders that it compiled. Other drivers ignore it.</summary>
    public const string DriverCacheVariable = "MESA_SHADER_CACHE_DIR";

    public static string Heading => Row("figure", "measured", "floor", "ratio", "at most");

    /// <summary>
    /// True for figures of things drawn for the first time, which depend on what the graphics driver compiled in
    /// earlier processes: such a benchmark runs once with the driver's cache empty and once with what that run left.
    /// </summary>
    public virtual bool MeasuresFirstDrawing => false;

    /// <summary>Which of its two runs this is, for a benchmark that <see cref="MeasuresFirstDrawing"/>.</summary>
    public DriverCache? Cache { get; set; }

    public abstract void Run();

    /// <param name="figure">What was measured.</param>
    /// <param name="value">The result.</param>
    /// <param name="unit">Of the value and the floor.</param>
    /// <param name="floor">The same measure of something that does the least possible.</param>
    /// <param name="atMost">The budget: for the ratio if there is a floor, and otherwise for the value.</param>
    protected void Report(string figure, double value, string unit, double? floor = null, double? atMost = null)
    {
        double judged = value / (floor ?? 1);
        Console.WriteLine(Row(
            Cache is { } cache ? $"{figure}, {cache.ToString().ToLowerInvariant()}" : figure,
            Amount(value, unit),
            Amount(floor, unit),
            floor is null ? "" : Amount(judged, "x"),
            Amount(atMost, floor is null ? unit : "x")) + (judged > atMost ? "  OVER" : ""));
    }

    /// <summary>The median time of an action, after a few calls that warm it up.</summary>
    public static double Milliseconds(Action action, int times = 200)
    {
        for (int i = 0; i < times / 5; i++) action();
        return Median(Enumerable.Range(0, times).Select(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            action();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }));
    }

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    static string Amount(double? value, string unit) =>
        value is null ? "" : value < 100 ? Invariant($"{value:0.##} {unit}") : Invariant($"{value:0} {unit}");

    static string Row(string figure, string value, string floor, string ratio, string atMost) =>
        $"{figure,-50}{value,13}{floor,13}{ratio,10}{atMost,12}";
}

/// <summary>The runs of a benchmark that <see cref="Benchmark.MeasuresFirstDrawing"/>.</summary>
enum DriverCache
{
    /// <summary>As at a player's first launch, with nothing compiled before.</summary>
    Cold,

    /// <summary>As at every launch after, with what the cold run compiled.</summary>
    Warm,
}
