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
            game.Show();
            costs.Add(new(Stopwatch.GetElapsedTime(startTime).TotalMilliseconds, Allocated - startBytes));
        };
    }

    public readonly record struct Cost(double Milliseconds, long Bytes);

    static long Allocated => GC.GetAllocatedBytesForCurrentThread();

    public Cost[] During(Action play)
    {
        costs.Clear();
        play();
        return [.. costs];
    }
}
