/*
 * Times the main menu's frame at each level of detail against an empty window, then counts what
 * 100 single frames allocate on this thread. The allocation is counted at the last detail that the
 * loop set.
 */
namespace Tolvane.Tools;

sealed class MainMenuBenchmark : Benchmark
{
    public override void Run()
    {
        double floor = EmptyWindow.MeasureFrameMilliseconds();
        using var game = new RenderedGame(Saves.Returning() with { Screen = (EmptyWindow.Size.Width, EmptyWindow.Size.Height) });
        game.Tester.Run(3);

        foreach (var detail in Enum.GetValues<Detail>())
        {
            game.Tester.World.Stage.Detail = detail;
            Report($"main menu frame at {EmptyWindow.Size}, detail {detail}", Milliseconds(game.ShowFrame), "ms", floor);
        }

        // Now and then the backdrop creates something, so it is the typical frame that must allocate nothing.
        long[] allocated = new long[100];
        // Writing through the reference fills the array made beforehand, so keeping the counts
        // allocates nothing between frames.
        foreach (ref long bytes in allocated.AsSpan())
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.ShowFrame();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // This is element 50 of 100 in order, so up to 49 frames may allocate before the budget of
        // 0 is exceeded.
        Report("main menu frame's allocation, median", allocated.Order().ElementAt(allocated.Length / 2), "B", atMost: 0);
        Report("main menu frame's allocation, mean", allocated.Average(), "B");
    }
}
