/*
 * Drives a scrolling list with simulated pointer, wheel and scrollbar input and checks where its
 * rows end up. The constructor builds 500 rows of 50 in a view of 400 with a bar beside them, and
 * each test then reports input, lets frames pass and reads the scroll offset. The row buttons
 * share one click counter, which tells a click from a drag.
 */
using SkiaSharp;

namespace Tolvane.Engine.Tests;

public sealed class ScrollViewTests : GuiFixture
{
    /// <summary>
    /// The furthest offset: 25000 of rows less the 400 in view, so 24600.
    /// </summary>
    const float Range = 500 * 50 - 400;

    readonly Node rows = new Node("Rows").Column();
    readonly ScrollView view;
    readonly Scrollbar bar;
    int clicks;

    public ScrollViewTests()
    {
        // Game time stands still here, so coasting, springing back and wheel scrolling must run on
        // another clock.
        Time.Scale = 0;
        for (int i = 0; i < 500; i++) Row().Spawn(rows);
        var track = Panel(Panel().As(out var thumb), new Scrollbar { Thumb = thumb }.As(out bar))
            .Width(10).Anchor(Spot.Right).FillHeight().IgnoreLayout();
        Show(new Node("List", new ScrollView { Bar = bar }.As(out view), rows, track).Size(300, 400).Anchor(Spot.TopLeft));
    }

    /// <summary>
    /// The exact centre, 200 down, is the border between two rows of 50; one unit further lies
    /// inside a row.
    /// </summary>
    Vector2 Middle => CentreOf(view.Node) + Vector2.One;

    [Fact]
    public void ADragCancelsTheClickAndCoastsUntilAPressCatchesIt()
    {
        Hold(Middle);
        MoveBy(0, 2);
        Release();
        // Two units of movement still make a click and scroll nothing.
        Assert.Equal((1, 0), (clicks, view.Scrolled));

        Hold(Middle);
        MoveBy(0, 120, frames: 4);
        Assert.Equal(120, view.Scrolled, 0.01f);
        Assert.DoesNotContain(rows.FindAllBelow<Button>(), button => button.State == ControlState.Pressed);
        Release();
        Run(0.2);
        Assert.True(view.Scrolled > 250);

        // This press only stops the coasting, so the counter stays at 1.
        Click(Middle);
        float caught = view.Scrolled;
        Run(1);
        Assert.Equal((1, caught), (clicks, view.Scrolled));
    }

    [Fact]
    public void ItSpringsBackFromPastItsEndAndTheWheelStopsThere()
    {
        Hold(Middle);
        MoveBy(0, -150, frames: 3);
        // The pull of 150 meets resistance past the end, so the offset follows only part of the
        // way.
        Assert.InRange(view.Scrolled, -100, -20);
        Release();
        Run(1);
        Assert.Equal(0, view.Scrolled);

        Input.ReportMove(Middle);
        // Two notches down give 180, or 90 each; nine up would overshoot by 630 and must stop at
        // 0.
        foreach (var (notches, expected) in new[] { (-2, 180), (9, 0) })
        {
            Input.ReportWheel(new Vector2(0, notches));
            Run(1);
            Assert.Equal(expected, view.Scrolled);
        }
    }

    [Fact]
    public void TheBarAndCodeScrollItEvenToRowsAddedInTheSameFrame()
    {
        Hold(CentreOf(bar.Thumb));
        // The thumb is 36 high and travels 364, so 182 down is half the range.
        MoveBy(0, -(400 - 36) / 2f);
        Release();
        Assert.Equal(Range / 2, view.Scrolled, 1f);

        var last = Row().Spawn(rows);
        // A bar value of 0 is the bottom. It is set before the new row has been laid out, and must
        // still reach it.
        bar.Value = 0;
        Step();
        AssertAt(last, 0, 350, 300, 50);
        AssertAt(bar.Thumb, 290, 364, 10, 36);

        view.ScrollIntoView(rows.Children[100], Align.Centre);
        Step();
        AssertAt(rows.Children[100], 0, 175, 300, 50);
        // Without an alignment the row moves only as far as the nearest edge: 400 - 50 = 350.
        view.ScrollIntoView(rows.Children[110]);
        Step();
        AssertAt(rows.Children[110], 0, 350, 300, 50);

        foreach (var row in rows.Children.Skip(2)) row.Destroy();
        Step();
        // Two rows fit in the view, so the offset and bar return to the top and the bar turns
        // transparent.
        Assert.Equal((0, 1, 0), (view.Scrolled, bar.Value, bar.Node.Get<CanvasGroup>().Alpha));
    }

    [Fact]
    public void OnlyADragUpOrDownMovesIt()
    {
        foreach (var (x, y) in new[] { (-60, 5), (-5, 40) })
        {
            Hold(Middle);
            MoveBy(x, y);
            // Holding still before the release leaves no speed to coast with, so the total stays
            // at 40.
            Run(0.5);
            Release();
        }
        Assert.Equal(40, view.Scrolled, 0.01f);
    }

    [Fact]
    public void RowsOutOfViewAreNotHitOrPaintedAndScrollingAllocatesNothing()
    {
        // Row 8 begins at 8 * 50 = 400, just below the view.
        Assert.Null(Gui.HitTest(CentreOf(rows.Children[8])));

        using var surface = SKSurface.Create(new SKImageInfo(90, 144));
        var canvas = surface.Canvas;
        Gui.Paint(canvas);
        Assert.InRange(rows.FindAllBelow<Strip>().Count(strip => strip.Painted > 0), 8, 10);

        Input.ReportMove(Middle);
        // The first round takes the one-time allocations. Its five notches down and five up cancel
        // out, so the second round covers the same ground.
        Allocated();
        Assert.Equal(0, Allocated());

        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 10; i++)
            {
                Input.ReportWheel(new Vector2(0, i < 5 ? -1 : 1));
                Step();
                Gui.Paint(canvas);
            }
            Run(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    Node Row() => new Node(
        "Row",
        new Box(Color.White, 8) { Lip = 4, Border = 2, Shadow = new BoxShadow(Color.Black) },
        new Strip(100),
        new Button(() => clicks++)).Height(50);
}
