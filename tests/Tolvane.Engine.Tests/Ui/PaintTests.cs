using SkiaSharp;

namespace Tolvane.Engine.Tests;

public sealed class PaintTests : GuiFixture
{
    [Fact]
    public void ATurnedNodeIsPaintedAndHitWhereItsTransformSays()
    {
        var needle = Show(Panel().Size(10, 200).Pivot(Spot.Bottom).Offset(0, 100));
        needle.LocalEuler = new Vector3(0, 0, 45);
        var tip = needle.UiRect.ToScreen(new Vector2(5, 190));
        var mirrored = tip with { X = Screen.Width - tip.X };

        using var picture = Picture();
        Assert.True(tip.X < Screen.Width / 2f - 200);
        Assert.Equal((SKColors.White, needle), (At(picture, tip), Gui.HitTest(tip)));
        Assert.Equal((SKColors.Black, null), (At(picture, mirrored), Gui.HitTest(mirrored)));
    }

    [Fact]
    public void GroupsFadeTogetherAndAClipRoundsOffItsChildren()
    {
        var node = Show(new Node(
            "Frame",
            new CanvasGroup { Alpha = 0.5f },
            new Clip { Radius = Corners.Pill },
            Panel(new CanvasGroup { Alpha = 0.5f }).Size(300)).Size(100));

        using var picture = Picture();
        Assert.InRange(At(picture, CentreOf(node)).Red, 62, 66);
        Assert.Equal(SKColors.Black, At(picture, node.UiRect.ToScreen(new Vector2(5, 5))));
    }

    [Fact]
    public void WhileThePreparationIsHeldACoverHidesWhatIsBehindItFromThePainterAndTheFrameAfterPaintsItBeforeAnyStep()
    {
        var behind = new Strip(50);
        Show(new Node("Behind", behind));
        var front = new Strip(50);
        new Node("Cover", new Canvas { Covers = true, SortOrder = 1 }, new Node("Front", front)).Spawn();
        bool held = true, made = false;
        World.Preparation.Held = () => held;
        World.Preparation.Add(new("after the cover's first painting", 0), () => made = true);

        Step(3);
        Picture().Dispose();
        Assert.Equal((0, 1), (behind.Painted, front.Painted));

        held = false;
        Step();
        Picture().Dispose();
        Assert.Equal((1, 2, false), (behind.Painted, front.Painted, made));
        Step();
        Assert.True(made);
    }
}
