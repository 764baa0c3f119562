/*
 * Checks how a Label sizes, wraps, shrinks and paints its text. The expected numbers rest on the
 * width of a digit, and on a label wrapping at its full size where it can, shrinking where it
 * can't, and reporting an overflow at its smallest size. Some values are read right after a change
 * of text without a Step, so they have to be up to date when asked for.
 */
using SkiaSharp;

namespace Tolvane.Engine.Tests;

public sealed class LabelTests : GuiFixture
{
    // A digit is 0.6 em wide, so 12 units at the default size.
    [Fact]
    public void ItsRectangleFollowsItsTextAndGrowsDownwardsWhenNarrow()
    {
        var node = Show(new Node("Score", new Label("000").As(out var label)).MaxSize(width: 80));
        Assert.Equal(new Vector2(37, 26), node.UiRect.Size);

        label.Text = "000 000 000";
        // Nine digits need 108 units and the limit is 80, so the text breaks after the second
        // group and keeps its size.
        Assert.Equal((2, 20f, false), (label.LineCount, label.FittedSize, label.Overflows));
        Assert.Equal(new Vector2(80, 51), node.UiRect.Size);
    }

    [Fact]
    public void InAFixedBoxItShrinksAndThenSaysThatItOverflows()
    {
        Show(new Node("Name", new Label("0000000000").As(out var label)).Size(90, 24));
        Assert.False(label.Overflows);
        // Ten digits have no space to wrap at, and 90 / (10 * 0.6) is 15.
        Assert.InRange(label.FittedSize, 14.8f, 15.05f);

        label.Text = new string('0', 40);
        // Forty digits would need a size below 4, so shrinking stops at 11 and the rest overflows.
        Assert.Equal((11f, true), (label.FittedSize, label.Overflows));
    }

    [Fact]
    public void ARowSqueezesTheLabelThatCanWrapBeforeTheOneThatCannot()
    {
        Show(new Node("Row",
            new Node("Count", new Label("000000").As(out var count)),
            new Node("Words", new Label("00 00 00 00 00 00 00 00").As(out var words))).Row().Width(160));
        // Count needs about 72 of the 160 units and keeps them. Words has to wrap into what is
        // left, without shrinking.
        Assert.Equal((20f, 1, 20f), (count.FittedSize, count.LineCount, words.FittedSize));
    }

    [Fact]
    public void AFadedOutlineDoesNotShowThroughTheLetters()
    {
        var label = new Label("I", 200, Color.White, FontWeight.Heading) { OutlineWidth = 8, OutlineColor = Color.Hex(0xFF0000) };
        var node = Show(new Node("Title", new CanvasGroup { Alpha = 0.5f }, label));

        using var picture = Picture();
        var (inside, outline) = (At(picture, CentreOf(node)), At(picture, CentreOf(node) + new Vector2(38, 0)));
        // At half strength white is about 128 in each channel, and the outline 128 in red alone.
        // Were the two faded one by one, red would shine through and lift the inside to about 191.
        Assert.Equal((inside.Red, inside.Red, 0), (inside.Green, outline.Red, outline.Green));
        Assert.InRange(inside.Red, 126, 129);
    }

    [Fact]
    public void UnchangedTextAndPicturesPaintWithoutAllocating()
    {
        var disc = Sprite.Painted(20, 20, canvas => canvas.Clear(SKColors.White));
        var node = Show(new Node("Hud",
            new Node("Text", new Label("Level <b>12</b> مرحبا 日本") { OutlineWidth = 2, ShadowOffset = new(0, -2) }),
            new Node("Timer", new Image(disc, Color.Hex(0x3080FF)) { FillDirection = FillDirection.Clockwise }.As(out var timer)),
            new Node("Field", new TextField { Text = "Ann" }.As(out var field)),
            new CanvasGroup().As(out var group)).Column());
        Gui.Select(field);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;

        // The first run makes what is made once and kept. The second goes through the same values,
        // so whatever it allocates would recur with each run.
        Animate();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Animate();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Animate()
        {
            for (float t = 0.1f; t < 1.2f; t += 0.1f)
            {
                (timer.FillAmount, group.Alpha, node.LocalScale) = (t, Maths.Clamp01(t), new Vector3(t));
                Step();
                Gui.Paint(canvas);
            }
        }
    }
}
