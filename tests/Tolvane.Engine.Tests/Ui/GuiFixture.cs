using SkiaSharp;

namespace Tolvane.Engine.Tests;

/// <summary>A canvas of 450 by 720 units at two pixels a unit.</summary>
public abstract class GuiFixture : TestWorld
{
    protected const float Scale = 2;

    protected GuiFixture()
    {
        Screen.Resize(900, 1440);
        Root = new Node("Canvas", new Canvas()).Spawn();
    }

    protected Node Root { get; }

    protected Gui Gui => World.Gui;

    protected static Node Panel(params ReadOnlySpan<Entity?> parts) => new Node("Panel", new Box()).With(parts);

    protected static Vector2 CentreOf(Node node) => node.UiRect.ScreenBounds.Centre;

    /// <summary>Asserts where a node appears, in units from the screen's upper left corner.</summary>
    protected static void AssertAt(Node node, float left, float top, float width, float height)
    {
        var pixels = node.UiRect.ScreenBounds;
        var found = new Vector4(pixels.X, Screen.Height - pixels.Max.Y, pixels.Width, pixels.Height) / Scale;
        var expected = new Vector4(left, top, width, height);
        Assert.True(Vector4.Distance(expected, found) < 0.05f, $"Expected {expected} but found {found}.");
    }

    protected static SKColor At(SKBitmap picture, Vector2 pixel) => picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);

    protected SKBitmap Picture()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Gui.Paint(canvas);
        return bitmap;
    }

    protected Node Show(Node node)
    {
        node.Spawn(Root);
        Step();
        return node;
    }

    protected void MoveBy(float x, float y, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Input.ReportMove(Input.MousePosition + new Vector2(x, y) * Scale / frames);
            Step();
        }
    }

    /// <summary>Stands in for text: a strip 20 units high that wraps onto more lines where it is cut short.</summary>
    protected sealed class Strip(float length) : Graphic
    {
        public float Length { get; set => SetForLayout(ref field, value); } = length;
        public int Measured { get; private set; }
        public int Painted { get; private set; }

        // Layout rounds measures up to the next unit.
        public override float MeasureWidth() => Length - 0.5f;

        public override float MeasureHeight(float width)
        {
            Measured++;
            return MathF.Ceiling(Length / MathF.Max(width, 1) - 1e-3f) * 20 - 0.5f;
        }

        protected override void Paint(SKCanvas canvas, Vector2 size, float opacity) => Painted++;
    }
}
