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
    public void ARoundedClipComesToTheWindowWithItsCornersAlikeWhereverAndHoweverLargeItIs()
    {
        // Skia, moving a pill to the window itself, leaves its corners unequal at some of these places and sizes.
        var dice = new Random(7);
        for (int i = 0; i < 2000; i++)
        {
            float scale = 0.8f + dice.NextSingle() * 0.3f, width = 20 + dice.NextSingle() * 300;
            var offset = new Vector2(dice.NextSingle() * 500, dice.NextSingle() * 900);
            var toPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(offset);
            foreach (var (size, corners) in (ReadOnlySpan<(Vector2, Corners)>)
                     [(new(width, 6 + dice.NextSingle() * 30), Corners.Pill), (new(width, width + 40), 18)])
            {
                var shape = RoundRect.InPixels(SKRect.Create(size.X, size.Y), corners, toPixels)!;
                Assert.Equal(SKRoundRectType.Simple, shape.Type);
                Assert.All(shape.Radii, radii => Assert.Equal(shape.Radii[0], radii));
                Assert.Equal(shape.Radii[0].X, shape.Radii[0].Y);
                Assert.Equal(offset.X, shape.Rect.Left, 0.01f);
                Assert.Equal(size.Y * scale, shape.Rect.Height, 0.01f);
            }
        }
        // Turned, or round, it is left to Skia.
        Assert.Null(RoundRect.InPixels(SKRect.Create(40, 10), Corners.Pill, Matrix3x2.CreateRotation(0.3f)));
        Assert.Null(RoundRect.InPixels(SKRect.Create(40, 40), Corners.Pill, Matrix3x2.CreateScale(0.9f)));
    }

    [Fact]
    public void APictureThatStaysWithinNeverReachesPastItsRectangleWhereverItsEdgesFall()
    {
        var dice = new Random(3);
        int past = 0;
        for (int i = 0; i < 2000; i++)
        {
            // A square picture in a square rectangle, as an avatar in a portrait, or a wide one centred in it.
            var rectangle = new Vector2(20 + dice.NextSingle() * 200) * (0.5f + dice.NextSingle());
            foreach (var shown in (ReadOnlySpan<Vector2>)[rectangle, rectangle with { Y = rectangle.Y * 0.7f }])
            {
                var (pixels, corner) = Image.Placement(rectangle, shown, staysWithin: true);
                Assert.True(corner.X >= 0 && corner.Y >= 0 && corner.X + pixels.X <= rectangle.X + 1e-3f &&
                    corner.Y + pixels.Y <= rectangle.Y + 1e-3f, $"{pixels} at {corner} in {rectangle}");
                Assert.True(shown.X - pixels.X < 1 && shown.Y - pixels.Y < 1);
                var rounded = Image.Placement(rectangle, shown, staysWithin: false);
                if (rounded.Corner.X + rounded.Pixels.X > rectangle.X + 1e-3f) past++;
            }
        }
        // Rounded to the nearest pixel instead, many would.
        Assert.True(past > 500, $"{past}");
        Assert.Equal(new Vector2(102, 102), Image.Placement(new(101.9999f), new(101.9999f), staysWithin: true).Pixels);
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

    [Fact]
    public void AScreenFirstShownIsLeftOutOfTheFramesAndKeepsThePointerFromItsPartsUntilItsPicturesHaveBeenPaintedAhead()
    {
        World.Stage.Capture = new DrawnStage();
        World.Preparation.Budget = TimeSpan.FromMilliseconds(6);
        var under = new Strip(50);
        Show(Panel(new Node("Under", under)).Size(200));
        var strips = Enumerable.Range(0, 8).Select(_ => new Strip(50)).ToArray();
        var button = new Node("Button", new Box(), new Button()).Fill();
        var screen = new Node("Screen", button).With([.. strips.Select(strip => new Node("Strip", strip))])
            .Size(200).Spawn(Root);
        int shown = 0;
        var stage = new PreparationStage("a screen's first showing", 0);
        World.Preparation.Unveil(stage, "screen", screen, () => shown++);

        (int, int, int) Frame()
        {
            Step();
            var (before, ahead) = (strips.Sum(strip => strip.Painted), 0);
            using (var bitmap = new SKBitmap(Screen.Width, Screen.Height))
            using (var canvas = new SKCanvas(bitmap))
            {
                Gui.Paint(canvas, paintedAhead: true);
                ahead = strips.Sum(strip => strip.Painted) - before;
            }
            Picture().Dispose();
            return (ahead, strips.Sum(strip => strip.Painted) - before - ahead, shown);
        }

        // A few pictures, its button's box among them, then twice as many a frame while painting ahead is quick, ahead
        // of the frame and out of it, each painted once.
        Assert.Equal((3, 0, 0), Frame());
        // What is behind it gets no click meant for it, nor does any part of it.
        Assert.Same(screen, Gui.HitTest(CentreOf(screen)));
        // A part of it that would be unveiled too, such as a page, is painted with it.
        bool partShown = false;
        World.Preparation.Unveil(stage, "page", button, () => partShown = true);
        Assert.True(partShown);
        Assert.Equal((5, 0, 0), Frame());

        // Then all of it in the states through which it comes in and goes, faded, reduced and between pixels: faded
        // by a group of its own, since it has none. Whole as well as faded while its size still changes, as a pop is
        // once its fading is done.
        List<(float Scale, float Alpha)> states = [];
        for (int i = 0; i < 9; i++)
        {
            Assert.Equal((8, 0, 0), Frame());
            states.Add((screen.LocalScale.X, screen.Get<CanvasGroup>().Alpha));
        }
        Assert.Contains(0.8f, states.Select(state => state.Scale));
        Assert.Contains(0.05f, states.Select(state => state.Alpha));
        Assert.Contains(states, state => state is { Alpha: 1, Scale: > 1 });
        Assert.Contains(states, state => state is { Alpha: 1, Scale: < 1 });
        Assert.Same(screen, Gui.HitTest(CentreOf(screen)));

        // Then it shows as it was made, and its parts catch the pointer.
        Assert.Equal((0, 8, 1), Frame());
        Assert.Equal(Vector3.One, screen.LocalScale);
        Assert.Null(screen.Find<CanvasGroup>());
        Assert.Same(button, Gui.HitTest(CentreOf(screen)));
        Assert.False(Gui.PaintsAhead);

        // Another of the kind shows at once.
        var again = new Node("Again", new Box(), new Button()).Size(200).Spawn(Root);
        World.Preparation.Unveil(stage, "screen", again, () => shown++);
        Assert.Equal(2, shown);
        Step();
        Assert.Same(again, Gui.HitTest(CentreOf(again)));
    }

    [Fact]
    public void AScreenThatGoesBeforeItIsWhollyPaintedLeavesTheNextOfItsKindToBeUnveiled()
    {
        World.Stage.Capture = new DrawnStage();
        World.Preparation.Budget = TimeSpan.FromMilliseconds(6);
        var stage = new PreparationStage("a screen's first showing", 0);
        Node Opened(out Strip strip)
        {
            strip = new Strip(50);
            var looks = new Node("Screen", strip).Size(200).Spawn(Root);
            World.Preparation.Unveil(stage, "screen", looks, () => { });
            return looks;
        }

        // As a search that fails at once: it goes in the frame that begins painting it.
        var first = Opened(out _);
        Step();
        first.DestroyNow();
        Step();
        Assert.Equal(0, Gui.Unveilings);

        var next = Opened(out var strip);
        Assert.Equal(1, Gui.Unveilings);
        for (int frame = 0; frame < 12 && Gui.Unveilings > 0; frame++)
        {
            Step();
            using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
            using var canvas = new SKCanvas(bitmap);
            Gui.Paint(canvas, paintedAhead: true);
        }
        Assert.Equal(0, Gui.Unveilings);
        Assert.True(strip.Painted > 1);
        Assert.True(next.IsAlive());
    }

    /// <summary>Stands for a renderer, which is all that a stage asks of one to be drawn.</summary>
    sealed class DrawnStage : IStageCapture
    {
        public Texture Frame(int scale = 1) => new(1, 1);
        public Texture View(Camera camera, RenderTarget target) => new(1, 1);
        public Texture Model(Node model, ModelShot shot) => new(1, 1);
    }
}
