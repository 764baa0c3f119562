/*
 * Measures the challenge picker's first opening, its settled frame and its later openings.
 * Openings are compared with a frame of the menu beneath, the settled frame with an empty window.
 */
namespace Tolvane.Tools;

sealed class PickerBenchmark : Benchmark
{
    public override bool MeasuresFirstDrawing => true;

    public override void Run()
    {
        double floor = EmptyWindow.MeasureFrameMilliseconds();
        using var game = new RenderedGame(Saves.Returning() with { Screen = (EmptyWindow.Size.Width, EmptyWindow.Size.Height) });
        Challenge.Merge(250);
        game.Tester.Run(3);
        double menu = Milliseconds(game.ShowFrame, times: 40);

        Report("frame that first opens the picker", Milliseconds(Open, times: 1), "ms", menu);
        game.Tester.Run(1);
        Report($"picker frame at {EmptyWindow.Size}", Milliseconds(game.ShowFrame, times: 60), "ms", floor);
        Report("frame that opens the picker again", Milliseconds(Open, times: 10), "ms", menu);

        // Closes a picker left from the call before, so that each call opens one anew; that
        // closing is part of the time.
        void Open()
        {
            game.Tester.World.FindAll<ChallengeMenu>().ForEach(picker => picker.Deactivate());
            EventManager.FireChallenge();
            game.ShowFrame();
        }
    }
}
