/*
 * Checks where layout puts nodes, by building small trees with the chained calls on Node and
 * comparing the rectangles that result. The canvas is 450 by 720 units unless a test resizes the
 * screen. AssertAt measures from the upper left corner with y down, while offsets and positions
 * have y up. A change to a tree is followed by a Step before its rectangles are read.
 */
namespace Tolvane.Engine.Tests;

public sealed class LayoutTests : GuiFixture
{
    /// <summary>
    /// The scale is the smaller of width / 450 and height / 720, so neither side falls short: 540
    /// by 960 gives 1.2 and thus 450 by 800. A size of zero gives what one pixel by one would.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(540, 960, 450, 800)]
    [InlineData(0, 0, 720, 720)]
    public void TheCanvasAlwaysShowsItsReferenceSize(int width, int height, float unitsWide, float unitsHigh)
    {
        var full = Show(Panel().Fill());
        Screen.Resize(width, height);
        Step();
        Assert.Equal(unitsWide, full.UiRect.Size.X, 0.01f);
        Assert.Equal(unitsHigh, full.UiRect.Size.Y, 0.01f);
    }

    [Fact]
    public void AnchorsPinOrStretchWithinPaddingAndMargins()
    {
        Show(Panel(
            Panel().Size(40, 30).Anchor(Spot.TopRight).Margin(5).As(out var corner),
            Panel().Height(50).Anchor(Spot.Bottom).FillWidth().MaxSize(width: 300).As(out var bar),
            Panel().Size(20).Anchor(Spot.TopLeft, Spot.Centre).IgnoreLayout().As(out var badge),
            Panel().Size(100).Offset(7, 9).Pivot(Spot.TopLeft).As(out var moved)).Fill().Pad(10));

        // Padding leaves 10 to 440 across, and the margin takes 5 more from the corner. The badge
        // ignores the padding and has its centre on the parent's corner. Pivot leaves the
        // rectangle of moved in place and decides only which point Position names.
        AssertAt(corner, 395, 15, 40, 30);
        AssertAt(bar, 75, 660, 300, 50);
        AssertAt(badge, -10, -10, 20, 20);
        AssertAt(moved, 182, 301, 100, 100);
        Near.Equal(new Vector3(182, 720 - 301, 0) * Scale, moved.Position);
    }

    [Fact]
    public void ARowSharesSpareRoomUpToEachLimitAndMirrorsUnlessItOptsOut()
    {
        var row = Show(Panel(
            Panel().Size(50, 20).Margin(new Edges(Right: 10)).As(out var first),
            new Node("Sound only"),
            new Node("Hidden", new Box()) { Active = false }.Size(70),
            Panel().Grow().MaxSize(width: 60).Height(40).As(out var capped),
            Panel().Grow().Aligned(Align.Stretch).As(out var rest)).Row(10).Pad(5).Anchor(Spot.Top).FillWidth());

        AssertAt(row, 0, 0, 450, 50);
        AssertAt(first, 5, 15, 50, 20);
        // The node without a graphic and the inactive one take neither room nor gap, so capped
        // starts at 5 + 50 + 10 + 10. Even shares would be 180 each, but capped stops at 60 and
        // rest gets the other 300.
        AssertAt(capped, 75, 5, 60, 40);
        AssertAt(rest, 145, 5, 300, 40);

        Gui.RightToLeft = true;
        Step();
        AssertAt(first, 395, 15, 50, 20);
        AssertAt(rest, 5, 5, 300, 40);

        row.Mirrors(false);
        Step();
        AssertAt(first, 5, 15, 50, 20);
    }

    [Fact]
    public void LongTextWrapsBeforeItsNeighboursShrinkAndItsAncestorsGrowWithIt()
    {
        var column = Show(Panel(
            Panel(new Node("Short", new Strip(100)).As(out var brief), new Node("Long", new Strip(150).As(out var text)))
                .Row(align: Align.Start),
            Panel().Height(30).As(out var below)).Column(10).Width(300).Anchor(Spot.TopLeft));
        AssertAt(column, 0, 0, 300, 60);

        text.Length = 500;
        Step();
        AssertAt(brief, 0, 0, 100, 20);
        // The short strip keeps its 100, which leaves 200, and 500 / 200 makes three lines of 20.
        AssertAt(text.Node, 100, 0, 200, 60);
        AssertAt(below, 0, 70, 300, 30);

        below.SiblingIndex = 0;
        Step();
        AssertAt(brief, 0, 40, 100, 20);
    }

    [Fact]
    public void ADialogThatOutgrowsTheScreenGivesWayInItsList()
    {
        var dialog = Show(Panel(
            new Node("Title", new Strip(600)).As(out var title),
            new Node("List", new ScrollView(), Panel().Height(100).As(out var content)).As(out var list),
            Panel().Height(50)).Column().Prefer(width: 600).Margin(20));
        AssertAt(dialog, 20, 265, 410, 190);

        content.Height(5000);
        Step();
        AssertAt(title, 20, 20, 410, 40);
        // The screen less the margins allows 680. The title keeps its two lines and the last panel
        // its 50, so the list gets 590.
        AssertAt(list, 20, 60, 410, 590);
    }

    [Fact]
    public void AGridFitsItsColumnsToItsWidthAndAStackFitsItsLargestChild()
    {
        Node[] cells = [.. Enumerable.Range(0, 4).Select(_ => Panel().Prefer(90, 40))];
        var grid = Show(Panel(cells).Grid(0, 10, Align.Centre).Width(320).Anchor(Spot.TopLeft));
        // With 0 for the columns, as many of 90 as fit are taken: three need 290 with gaps, four
        // 390. They widen to 100, and the lone fourth cell is centred.
        AssertAt(grid, 0, 0, 320, 90);
        AssertAt(cells[2], 220, 0, 100, 40);
        AssertAt(cells[3], 110, 50, 100, 40);

        var stack = Show(Panel(Panel().Size(80, 10), Panel().Size(20, 60).Anchor(Spot.Right).As(out var right))
            .Stack().Anchor(Spot.TopLeft));
        AssertAt(stack, 0, 0, 80, 60);
        AssertAt(right, 60, 0, 20, 60);
    }

    [Fact]
    public void OffsetAndScaleLieOnTopOfLayoutAndOnlyWhatChangedIsMeasuredAgain()
    {
        Show(Panel(
            Panel().Height(40).As(out var top),
            new Node("Text", new Strip(50).As(out var text))).Column().Width(100).Anchor(Spot.TopLeft));
        int measured = text.Measured;

        text.UiRect.Offset = new Vector2(30, 0);
        text.Node.LocalPosition += new Vector3(0, -5, 0);
        text.Node.LocalScale = new Vector3(2);
        top.Height(100);
        new Node("Elsewhere in the world").Spawn();
        Step();

        // Layout gives the text 100 by 20 at 0, 100. Offset and move bring it to 30, 105, and
        // doubling it about its centre gives -20, 95. Its width in the layout stays 100, so its
        // measure still holds.
        AssertAt(text.Node, -20, 95, 200, 40);
        Assert.Equal(new Vector2(30, -5), text.UiRect.Offset);
        Assert.Equal(measured, text.Measured);
    }
}
