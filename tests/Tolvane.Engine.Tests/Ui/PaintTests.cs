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
}
