/*
 * Measures the inventory's first opening, the first showing of its pages, its settled frame and
 * allocation, its later openings, and last the store's first opening. The order matters, because a
 * figure for a first time is lost once the same thing has been shown. The empty window is measured
 * before the game opens its own.
 */
namespace Tolvane.Tools;

sealed class InventoryBenchmark : Benchmark
{
    const double LongestHoldUp = 100;

    public override bool MeasuresFirstDrawing => true;

    public override void Run()
    {
        double floor = EmptyWindow.MeasureFrameMilliseconds();
        using var game = new RenderedGame(Saves.Returning(level: 13) with { Screen = (EmptyWindow.Size.Width, EmptyWindow.Size.Height) });
        game.Tester.Run(3);
        double menu = Milliseconds(game.ShowFrame, times: 40);

        // With one timed call the warm-up is 1 / 5 = 0 calls, so this really is the first opening.
        Report("frame that first opens the inventory", Milliseconds(OpenInventory, times: 1), "ms", atMost: LongestHoldUp);
        foreach (var page in Enum.GetValues<InventoryPage>())
        {
            game.Tester.WaitFor<InventoryMenu>().SetPage(page);
            Report($"longest frame in first showing {page}", LongestFrame(), "ms", menu);
            game.Tester.Run(2);
        }
        game.Tester.WaitFor<InventoryMenu>().SetPage(InventoryPage.Avatars);
        Report($"inventory frame at {EmptyWindow.Size}", Milliseconds(game.ShowFrame, times: 40), "ms", floor);
        Report("inventory's allocation in 50 steps", game.Tester.AllocatedOver(50), "B", atMost: 0);
        Report("frame that opens the inventory again", Milliseconds(OpenInventory, times: 10), "ms", atMost: LongestHoldUp);

        game.Tester.WaitFor<InventoryMenu>().Deactivate();
        Report("frame that first opens the store", Milliseconds(() => Show(Shop.Display), times: 1), "ms", atMost: LongestHoldUp);

        void OpenInventory() => Show(() => EventManager.FireInventory(new(InventoryPage.Avatars, Shrink: true)));

        void Show(Action open)
        {
            open();
            game.ShowFrame();
        }

        // Twenty frames timed singly, without warm-up; the maximum keeps the one slow frame that a
        // median would drop.
        double LongestFrame() => Enumerable.Range(0, 20).Max(_ => Milliseconds(game.ShowFrame, times: 1));
    }
}
