/*
 * Checks how sprites made from SVG text, textures and painter callbacks look in an Image, and how
 * often they are rastered. Looks are read as pixels through ColorsAt, which paints the whole
 * canvas anew at each call. Show only steps and does not paint, so a raster is first made by
 * ColorsAt, Picture or Gui.Paint. Costs are counted by painter calls or RastersMade, so an extra
 * painting in a test can change what it proves. Points are in canvas units from a node's lower
 * left corner.
 */
using SkiaSharp;

namespace Tolvane.Engine.Tests;

public sealed class ImageTests : GuiFixture
{
    static readonly Sprite White = Sprite.Painted(10, 10, canvas => canvas.Clear(SKColors.White));

    [Fact]
    public void SvgsAndTexturesStandUprightAndKeepTheirShape()
    {
        // The view box starts at 5, 5 and is half as wide as high, so in a node of 100 the picture
        // covers 25 to 75 across: 30 and 70 hit it, and 20 shows the black behind.
        var svg = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="5 5 2 4">
              <rect x="5" y="5" width="2" height="2" fill="#f00"/><rect x="5" y="7" width="2" height="2" fill="#00f"/>
            </svg>
            """);
        var texture = Texture.Generate(8, 16, uv => Color.Hex(uv.Y > 0.5f ? 0xFF0000 : 0x0000FF));
        var node = Show(new Node("Picture", new Image().As(out var image)).Size(100));

        foreach (var sprite in (Sprite[])[svg, Sprite.FromTexture(texture)])
        {
            image.Sprite = sprite;
            Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], ColorsAt(node, new(30, 90), new(70, 10), new(20, 50)));
        }

        // Nothing is assigned to the image here, so the change has to reach it through the sprite
        // that holds the texture.
        texture.Repaint(canvas => canvas.Clear(SKColors.Lime));
        Assert.Equal([SKColors.Lime], ColorsAt(node, new Vector2(50, 50)));
    }

    /// <summary>
    /// The reader throws on what it refuses, so an icon that uses such a feature fails here.
    /// Assert.All goes on past a failure and reports them together.
    /// </summary>
    [Fact]
    public void EveryIconCanBeRead() => Assert.All(
        Directory.GetFiles(AssetFiles.PathOf("icons"), "*.svg", SearchOption.AllDirectories),
        path => SvgReader.Read(File.ReadAllText(path)).Dispose());

    /// <summary>
    /// All three drawings come out red above and blue below. The half turn in the second maps y to
    /// 2 - y, as does the matrix in the third, which moves the clip to the lower half, where a
    /// stroke 2 wide about x = 1 covers the full width.
    /// </summary>
    [Theory]
    [InlineData("""<g fill="#f00"><rect width="2" height="1"/><rect y="1" width="2" height="1" fill="#00f"/></g>""")]
    [InlineData("""
        <defs><path id="half" d="M0 0H2V1H0Z"/></defs>
        <use href="#half" fill="#f00"/><use href="#half" fill="#00f" transform="translate(2 2) rotate(180)"/>
        """)]
    [InlineData("""
        <clipPath id="foot"><rect width="2" height="1" transform="matrix(1 0 0 -1 0 2)"/></clipPath>
        <circle r="9" fill="#f00"/><path d="M1 0V2" stroke="#00f" stroke-width="2" clip-path="url(#foot)"/>
        """)]
    public void SvgShapesInheritTheirLooksAndAreMovedAndClipped(string shapes)
    {
        var node = Show(new Node("Picture", new Image(Sprite.FromSvg($"""<svg viewBox="0 0 2 2">{shapes}</svg>"""))).Size(100));
        Assert.Equal([SKColors.Red, SKColors.Blue], ColorsAt(node, new(30, 90), new(70, 10)));
    }

    // A shape that only fills fades by itself, and one that also strokes fades as a whole, the outline over the inside.
    [Theory]
    [InlineData("""<rect width="2" height="2" fill="#f00" opacity="0.5"/>""", 128, 0)]
    [InlineData("""<g opacity="0.5"><rect width="2" height="2" fill="#f00"/></g>""", 128, 0)]
    [InlineData("""<rect x=".5" y=".5" width="1" height="1" fill="#f00" stroke="#00f" opacity="0.5"/>""", 0, 128)]
    public void SvgOpacityFadesWhatIsDrawnAsOne(string shape, int red, int blue)
    {
        // In the third row the stroke is 1 wide by default and reaches half a unit inwards from
        // each side, so it closes over the centre and hides the red. Fading fill and stroke
        // separately would leave about 64 of red there.
        var node = Show(new Node("Picture", new Image(Sprite.FromSvg($"""<svg viewBox="0 0 2 2">{shape}</svg>"""))).Size(100));
        var colour = ColorsAt(node, new Vector2(50, 50))[0];
        Assert.True(Math.Abs(colour.Red - red) <= 1 && Math.Abs(colour.Blue - blue) <= 1, $"The middle is {colour}.");
    }

    /// <summary>
    /// The last row uses the very group it stands in, which would never end if it were followed.
    /// </summary>
    [Theory]
    [InlineData("""<text>Hello</text>""")]
    [InlineData("""<circle r="1" style="fill:#f00"/>""")]
    [InlineData("""<circle r="1" fill="red"/>""")]
    [InlineData("""<g id="all"><use href="#all"/></g>""")]
    public void AnSvgIsRefusedRatherThanDrawnWrongly(string shapes) =>
        Assert.Throws<FormatException>(() => SvgReader.Read($"""<svg viewBox="0 0 2 2">{shapes}</svg>"""));

    // Upper left, upper right, lower right, lower left.
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.5f, "#..#")]
    [InlineData(FillDirection.Leftwards, 0.5f, ".##.")]
    [InlineData(FillDirection.Upwards, 0.5f, "..##")]
    [InlineData(FillDirection.Clockwise, 0.25f, ".#..")]
    [InlineData(FillDirection.Anticlockwise, 0.75f, "#.##")]
    [InlineData(FillDirection.Clockwise, 0, "....")]
    [InlineData(FillDirection.Clockwise, 1, "####")]
    public void Fills(FillDirection direction, float amount, string corners)
    {
        var node = Show(new Node("Timer", new Image(White) { FillDirection = direction, FillAmount = amount }).Size(100));
        // The points go in the order of the corners string. Turning fills start at the top, so a
        // quarter clockwise covers the upper right corner alone.
        var colors = ColorsAt(node, new(2, 98), new(98, 98), new(98, 2), new(2, 2));
        Assert.Equal(corners, string.Concat(colors.Select(color => color == SKColors.White ? '#' : '.')));
    }

    [Fact]
    public void TintsAndGreys()
    {
        var yellow = Sprite.Painted(1, 1, canvas => canvas.Clear(SKColors.Yellow));
        var node = Show(new Node("Icon", new Image(yellow, Color.Hex(0x00FFFF)).As(out var image)).Size(10));
        // Tinting multiplies: (255, 255, 0) by (0, 255, 255) leaves only green.
        Assert.Equal([SKColors.Lime], ColorsAt(node, new Vector2(5, 5)));

        (image.Color, image.Greyed) = (Color.White, true);
        // Greying weights the channels, since a plain mean of yellow would be 170.
        Assert.Equal([new SKColor(227, 227, 227)], ColorsAt(node, new Vector2(5, 5)));
    }

    [Fact]
    public void ASpriteIsPaintedWhenFirstSeenAtTheScreensPixelsAndNotAgainWhileItPops()
    {
        List<int> painted = [];
        var sprite = Sprite.Painted(10, 10, canvas => painted.Add(canvas.DeviceClipBounds.Width));
        var node = Show(new Node("Icon", new Image(sprite)).Size(50));
        Assert.Empty(painted);

        foreach (float scale in (float[])[0.2f, 0.7f, 1.1f, 1, 1.6f, 1.9f, 1])
        {
            node.LocalScale = new Vector3(scale);
            Picture().Dispose();
        }
        // The scales ask for 20 to 190 pixels. The first painting has the full 100 although only
        // 20 show, and the one of 200 still serves when the scale returns to 1.
        Assert.Equal([100, 200], painted);
    }

    [Fact]
    public void ASoftSpriteIsMadeNoLargerThanItsMostDetailAndStretchedOverItsArea()
    {
        List<int> painted = [];
        var sprite = Sprite.Painted(10, 10, canvas =>
        {
            painted.Add(canvas.DeviceClipBounds.Width);
            canvas.Clear(SKColors.White);
        });
        sprite.MostDetail = 30;
        var node = Show(new Node("Icon", new Image(sprite)).Size(50));

        // The node is 100 pixels wide, so a raster of 30 is stretched, and points near two
        // opposite corners show that it still fills the area.
        Assert.Equal([SKColors.White, SKColors.White], ColorsAt(node, new Vector2(1, 1), new Vector2(49, 49)));
        Assert.Equal([30], painted);
    }

    [Fact]
    public void APictureStillToComeIsNotCopiedUntilItIsDrawnOn()
    {
        var texture = new Texture(8, 8) { IsBlank = true };
        var sprite = Sprite.FromTexture(texture);
        var node = Show(new Node("Picture", new Image(sprite)).Size(20));
        Assert.Equal([SKColors.Black], ColorsAt(node, new Vector2(10, 10)));
        // A blank texture counts as shown but costs no raster. The Repaint below ends its being
        // blank.
        Assert.True(sprite.RastersMade == 0 && sprite.ShownInFrame >= 0);

        texture.Repaint(canvas => canvas.Clear(SKColors.Lime));
        Assert.Equal([SKColors.Lime], ColorsAt(node, new Vector2(10, 10)));
        Assert.False(texture.IsBlank);
    }

    [Fact]
    public void APageOfSlowPicturesFillsInOverAFewFramesWithoutStallingAny()
    {
        var sprites = Enumerable.Range(0, 6).Select(_ => Sprite.Painted(10, 10, canvas =>
        {
            Thread.Sleep(7);
            canvas.Clear(SKColors.White);
        })).ToArray();
        foreach (var (i, sprite) in sprites.Index()) Show(new Node("Icon", new Image(sprite)).Size(20).Offset(25 * i, 0));

        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        var made = new List<int>();
        for (int frame = 0; frame < sprites.Length; frame++)
        {
            // With spread, a frame leaves the remaining pictures for later once it has spent its
            // time, yet all six must be ready after six frames, so one a frame has to be made on
            // average.
            Gui.Paint(canvas, spread: true);
            made.Add(sprites.Count(sprite => sprite.RastersMade > 0));
        }
        Assert.InRange(made[0], 1, 2);
        Assert.Equal(sprites.Length, made[^1]);
        Assert.All(sprites, sprite => Assert.Equal(1, sprite.RastersMade));

        // A picture taken once has them all.
        var more = Enumerable.Range(0, 3).Select(_ => Sprite.Painted(10, 10, _ => Thread.Sleep(7))).ToArray();
        foreach (var (i, sprite) in more.Index()) Show(new Node("Icon", new Image(sprite)).Size(20).Offset(25 * i, 50));
        Picture().Dispose();
        Assert.All(more, sprite => Assert.Equal(1, sprite.RastersMade));
    }

    [Fact]
    public void ARepaintedSpriteIsPaintedAnewWhereItShowsNextAndItsOldPictureStandsInWhileThereIsNoTime()
    {
        // The painter reads this variable when it runs, so the red set below shows only after the
        // sprite has been rastered again.
        var color = SKColors.Lime;
        var sprite = Sprite.Painted(10, 10, canvas => canvas.Clear(color));
        var node = Show(new Node("Icon", new Image(sprite)).Size(20));
        Assert.Equal([SKColors.Lime], ColorsAt(node, new Vector2(10, 10)));

        // A painting that has spent its time on a slow picture before it shows the old one, and the next the new.
        var slow = Sprite.Painted(10, 10, canvas =>
        {
            Thread.Sleep(15);
            canvas.Clear(SKColors.White);
        });
        // Index 0 puts the slow picture first in painting order, so that its 15 ms are spent
        // before the other's turn.
        Show(new Node("Slow", new Image(slow)).Size(20).Offset(-30, 0)).SiblingIndex = 0;
        color = SKColors.Red;
        sprite.Repaint();
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(bitmap)) Gui.Paint(canvas, spread: true);
        Assert.Equal((1, 1), (slow.RastersMade, sprite.RastersMade));
        Assert.Equal(SKColors.Lime, At(bitmap, node.UiRect.ToScreen(new Vector2(10, 10))));
        Assert.Equal([SKColors.Red], ColorsAt(node, new Vector2(10, 10)));
        Assert.Equal(2, sprite.RastersMade);

        // Once made, it is kept.
        Picture().Dispose();
        Assert.Equal(2, sprite.RastersMade);
    }

    [Fact]
    public void AMissingIconIsReportedOnceAndShowsNothing()
    {
        var node = Show(new Node("Icon", new Image(Sprite.Icon("no-such-icon"))).Size(10));
        // Samples nothing and is called only to paint, so that two paintings stand against one
        // expected error.
        ColorsAt(node);
        Assert.Equal([SKColors.Black], ColorsAt(node, new Vector2(5, 5)));
        ExpectError("no-such-icon");
    }

    SKColor[] ColorsAt(Node node, params Vector2[] points)
    {
        using var picture = Picture();
        // The spread fills the array before the picture is disposed. A lazy query returned as it
        // is would read a disposed bitmap.
        return [.. points.Select(point => At(picture, node.UiRect.ToScreen(point)))];
    }
}
