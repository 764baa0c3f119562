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
    public void ACoverHidesWhatIsBehindItWhileThePreparationIsHeldOrUnfinishedAndThenPaintsItInAFrameOfItsOwn()
    {
        var behind = new Strip(50);
        Show(new Node("Behind", behind));
        var front = new Strip(50);
        new Node("Cover", new Canvas { Covers = true, SortOrder = 1 }, new Node("Front", front)).Spawn();
        bool held = true;
        List<string> made = [];
        var preparation = World.Preparation;
        (preparation.Held, preparation.LongHold) = (() => held, TimeSpan.Zero);
        preparation.Add(new("the scene", 0), () => made.Add("a"));
        preparation.Add(new("looks for later", 0, Idle: true), () => made.Add("i"));

        string Made() => string.Join(' ', made);

        void Frame()
        {
            Step();
            Picture().Dispose();
        }

        for (int i = 0; i < 3; i++) Frame();
        Assert.Equal((0, 3, 0), (behind.Painted, front.Painted, made.Count));

        // A long hold took the frames that were to make what nothing waited for, so the cover waits for that too.
        held = false;
        Frame();
        Assert.Equal((0, "a", false), (behind.Painted, Made(), preparation.IsDone));
        preparation.Add(new("looks for later still", 0, Idle: true), () => made.Add("j"));
        Frame();
        Assert.Equal((0, "a i"), (behind.Painted, Made()));
        Assert.True(preparation.IsDone);

        // The first painting of what it hid has its frame.
        Frame();
        Assert.Equal((1, "a i"), (behind.Painted, Made()));
        Frame();
        Assert.Equal((2, "a i j"), (behind.Painted, Made()));
    }
}
