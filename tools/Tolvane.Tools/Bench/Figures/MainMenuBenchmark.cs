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

        const int frames = 100;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) game.ShowFrame();
        Report("main menu frame's allocation", (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames, "B", atMost: 0);
    }
}
