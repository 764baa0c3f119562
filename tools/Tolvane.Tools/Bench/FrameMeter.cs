using System.Diagnostics;

namespace Tolvane.Tools;

/// <summary>Shows every frame that a tester steps, and notes what each costs, leaving out the tester's own work.</summary>
sealed class FrameMeter
{
    readonly List<Cost> costs = [];
    long startTime, startBytes;

    public FrameMeter(RenderedGame game)
    {
        game.Tester.Stepping += () => (startTime, startBytes) = (Stopwatch.GetTimestamp(), Allocated);
        game.Tester.Stepped += () =>
        {
            double stepping = Stopwatch.GetElapsedTime(startTime).TotalMilliseconds;
            game.Show();
            costs.Add(new(Stopwatch.GetElapsedTime(startTime).TotalMilliseconds, Allocated - startBytes, stepping));
        };
    }

    /// <param name="SteppingMilliseconds">The part of the whole that the world's step took, before the drawing.</param>
    public readonly record struct Cost(double Milliseconds, long Bytes, double SteppingMilliseconds);

    static long Allocated => GC.GetAllocatedBytesForCurrentThread();

    public Cost[] During(Action play)
    {
        costs.Clear();
        play();
        return [.. costs];
    }
}
