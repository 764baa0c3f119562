/*
 * Checks the queue that spreads preparatory work over frames: in what order its steps run, when a
 * frame ends, and what holds it back. IsDone means that nothing a cover waits for is left, while
 * IsIdle means that idle work is finished too. Steps write to the made list, and the tests read it
 * after each frame to see which step ran when. Setting World.Stage.Capture to a DrawnStage makes
 * the stage count as drawn; without it, work meant for a renderer is skipped.
 */
namespace Tolvane.Engine.Tests;

public sealed class PreparationTests : TestWorld
{
    /// <summary>
    /// Idle has the lowest order number and still goes last, because its flag outweighs the order.
    /// </summary>
    static readonly PreparationStage First = new("first", 1), Second = new("second", 2), Idle = new("idle", 0, Idle: true);

    readonly List<string> made = [];

    Preparation Preparation => World.Preparation;

    [Fact]
    public void StepsBeginInTheNextFrameAndGoByStageThenInTurnOneAFrameWithoutABudget()
    {
        Preparation.Add(Idle, () => made.Add("i"));
        Preparation.Add(Second, () => made.Add("b1"));
        Preparation.Add(First, () => made.Add("a1"));
        Preparation.Add(Second, () => made.Add("b2"));
        Preparation.Add(First, () => made.Add("a2"));

        // What no cover waits for comes after all that one does, whatever its order.
        Assert.Equal(["first", "first", "second", "second", "idle"], Preparation.Pending);

        var frames = new List<string>();
        // The loop ends with the idle step still waiting, so "i" is in none of the four frames,
        // and one more step is needed before IsIdle holds.
        while (!Preparation.IsDone)
        {
            Step();
            frames.Add(string.Join(' ', made));
        }
        Assert.Equal(["a1", "a1 a2", "a1 a2 b1", "a1 a2 b1 b2"], frames);
        Assert.False(Preparation.Awaits(First));
        Assert.False(Preparation.IsIdle);
        Step();
        Assert.True(Preparation.IsIdle);
    }

    [Fact]
    public void NoStepBeginsWhileTheHostHoldsThePreparationAndTheCoverWaits()
    {
        bool held = true;
        // The host's answer is asked for again as frames go by, so changing the captured variable
        // is enough to let the work go on.
        Preparation.Held = () => held;
        Preparation.Add(First, () => made.Add("a"));
        Step(5);
        Assert.Empty(made);
        Assert.False(Preparation.IsDone);
        Assert.True(Preparation.IsHeld);

        held = false;
        Step();
        Assert.Equal(["a"], made);
        Assert.True(Preparation.IsDone);
    }

    [Fact]
    public void WithABudgetCheapStepsShareAFrameAndARehearsalEndsIt()
    {
        World.Stage.Capture = new DrawnStage();
        // A budget this large never runs out in the test, so only the rehearsal can be what ends
        // the frame before "c".
        Preparation.Budget = TimeSpan.FromSeconds(10);
        Preparation.Add(First, () => made.Add("a"));
        Preparation.Add(First, () => made.Add("b"));
        Preparation.Rehearse(First);
        Preparation.Add(Second, () => made.Add("c"));

        Step();
        Assert.Equal(["a", "b"], made);
        Assert.True(World.Stage.IsRehearsalDue);
        // Does the renderer's part, as nothing in this test draws the rehearsal and clears the
        // flag.
        World.Stage.IsRehearsalDue = false;
        Step();
        Assert.Equal(["a", "b", "c"], made);
        Assert.True(Preparation.IsDone);
    }

    [Fact]
    public void StandInsAreDrawnInARehearsalOfTheirOwnAndThenGo()
    {
        World.Stage.Capture = new DrawnStage();
        var standIn = new Node("StandIn", new Node("Part"));
        Preparation.Show(First, () => [standIn.Spawn()]);

        // The first frame spawns the nodes and moves the whole tree to the rehearsal layer. Only
        // the second asks for the rehearsal, limited to that layer, and the nodes are gone two
        // frames later.
        Step();
        Assert.All(standIn.Tree(), node => Assert.Equal(Camera.RehearsalLayer, node.Layer));
        Assert.False(World.Stage.IsRehearsalDue);
        Step();
        Assert.True(World.Stage.IsRehearsalDue);
        Assert.Equal(1 << Camera.RehearsalLayer, World.Stage.RehearsalLayers);
        Step();
        Step();
        Assert.False(standIn.IsAlive());
        Assert.True(Preparation.IsDone);
    }

    [Fact]
    public void WithoutARendererNothingIsRehearsedOrPainted()
    {
        int looks = 0;
        Preparation.Rehearse(First);
        Preparation.Show(First, () => [new Node("StandIn").Spawn()]);
        Preparation.Paint(First, () =>
        {
            looks++;
            return [];
        });
        while (!Preparation.IsDone) Step();
        Assert.False(World.Stage.IsRehearsalDue);
        Assert.Equal(0, looks);
        Assert.DoesNotContain(World.Roots, root => root.Name == "StandIn");
    }

    [Fact]
    public void APartMadeInPiecesHoldsItsPlaceAndEndsAFrameWhereItLeavesWorkToTheRenderer()
    {
        World.Stage.Capture = new DrawnStage();
        Preparation.Budget = TimeSpan.FromSeconds(10);
        // A piece that yields false lets the next one follow in the same frame, and true ends the
        // frame. So "a" and "b" share the first frame, "c" has the second, and the exception comes
        // when the part is taken up again.
        IEnumerable<bool> Pieces()
        {
            made.Add("a");
            yield return false;
            made.Add("b");
            yield return true;
            made.Add("c");
            yield return true;
            throw new InvalidOperationException("A piece that fails ends its part.");
        }
        Preparation.Add(First, Pieces());
        Preparation.Add(Second, () => made.Add("after"));

        var frames = new List<string>();
        while (!Preparation.IsDone)
        {
            Step();
            frames.Add(string.Join(' ', made));
        }
        Assert.Equal(["a b", "a b c"], frames[..2]);
        // The failed part is dropped and reported, and the step behind it still runs, but not
        // before the part has ended.
        Assert.Equal(["a", "b", "c", "after"], made);
        ExpectError("A piece that fails");
    }

    [Fact]
    public void LooksPaintedAheadComeAPictureAFrameWithoutABudgetAndGoOnceEachHasPassedThroughEveryState()
    {
        World.Stage.Capture = new DrawnStage();
        var looks = new Node("Looks", new UiRect(), new Node("A", new Box(Color.White)), new Node("B", new Box(Color.Black)));
        var boxes = looks.FindAllBelow<Box>();
        Preparation.PaintAhead(First, "looks", () => looks);
        // The name is the key: a second request under "looks" is ignored while the first is
        // waiting, so this factory must not be called.
        Preparation.PaintAhead(First, "looks", () => throw new InvalidOperationException("Made twice."));
        // Writes a dash for each box that is withheld, so "A -" means that only the first is
        // painted in this frame.
        string Shown() => string.Join(' ', boxes.Select(box => box.Withheld ? "-" : box.Node.Name));

        // First each whole, on whole pixels and between them, before any is drawn reduced.
        var whole = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            Step();
            whole.Add($"{Shown()} {looks.UiRect.Offset.X != 0} {looks.LocalScale.X}");
        }
        Assert.True(World.Gui.PaintsAhead);
        Assert.DoesNotContain(World.Gui.Canvases, canvas => canvas.Node == looks.Parent);
        // Each new picture is shown for two frames at full size, first on whole pixels and then
        // shifted by part of one, and the pictures before it stay shown.
        Assert.Equal(["A - False 1", "A - True 1", "A B False 1", "A B True 1"], whole);

        // Then through the states in which looks come in.
        Step();
        Assert.Equal("A -", Shown());
        Step();
        Assert.Equal("A B", Shown());
        var scales = new HashSet<float> { looks.LocalScale.X };
        // The two frames above already belong to the rounds through the states, so the count
        // starts at 2.
        int frames = 2;
        for (; !Preparation.IsIdle; frames++)
        {
            Step();
            scales.Add(looks.LocalScale.X);
            // Each is withheld again once it has had its round, so that a frame paints no more than a round's worth.
            if (frames == 10 && looks.IsAlive()) Assert.Equal("- B", Shown());
        }
        Assert.Equal([1, 0.8f, 0.5f, 0.3f, 0.1f, 0.03f], scales.Order().Reverse());
        Assert.False(World.Gui.PaintsAhead);
        Assert.False(looks.IsAlive());
        // A round lasts ten frames and B begins its own one frame after A, so both are through
        // after about eleven.
        Assert.InRange(frames, 10, 13);
    }

    [Fact]
    public void LooksPaintedAheadQuicklyBringInMorePicturesAtATimeUpToAFewAndOneAFrameUntilARoundOfStatesHasPassed()
    {
        World.Stage.Capture = new DrawnStage();
        Preparation.Budget = TimeSpan.FromMilliseconds(6);
        var looks = new Node("Looks", new UiRect()).With([.. Enumerable.Range(0, 60).Select(i => new Node($"{i}", new Box()))]);
        var boxes = looks.FindAllBelow<Box>();
        Preparation.PaintAhead(First, "looks", () => looks);

        // As many shown in each frame, with no painting slow.
        var shown = new List<int>();
        // The limit of 200 frames makes a queue that never empties fail the test instead of
        // hanging it.
        while (!Preparation.IsIdle && shown.Count < 200)
        {
            Step();
            shown.Add(boxes.Count(box => !box.Withheld));
        }
        // First each whole, twice as many a frame after a quick painting, up to sixteen; then all through the states
        // in which looks come in, one more a frame until the first has had its round.
        int rounds = Enumerable.Range(1, shown.Count - 1).First(i => shown[i] < shown[i - 1]);
        // The split is the first frame that shows fewer boxes than the one before, where the count
        // falls from 60 to 1. Until then 1, 2, 4, 8, 16, 16 and the last 13 boxes are added, each
        // group shown for two frames.
        Assert.Equal([1, 1, 3, 3, 7, 7, 15, 15, 31, 31, 47, 47, 60, 60], shown[..rounds]);
        // Then twice as many again, each in turn until its round is done, and never more than sixteen at once.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 14, 21, 36, 51], shown[rounds..(rounds + 15)]);
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -60, 16));
    }

    [Fact]
    public void LooksForAScreenWaitUnpaintedWhileItIsOutOfUseOrAnotherStepRunsAndAreAskedAnewOnceItHasGone()
    {
        World.Stage.Capture = new DrawnStage();
        var screen = new Node("Screen").Spawn();
        // Ties the looks to the life of this node: they are painted only while it is active, and
        // forgotten once it is destroyed.
        var forScreen = Idle with { For = screen };
        Node? canvas = null;
        int made = 0;
        // Reads forScreen at each call, so giving that variable a new screen changes what the next
        // request is tied to. The local count hides the field of the same name, which is why the
        // list is written as this.made.
        void Ask() => Preparation.PaintAhead(forScreen, "opened", () =>
        {
            made++;
            return new Node("Opened", new UiRect(), new Node("A", new Box(Color.White)), new Node("B", new Box(Color.Black)));
        });
        bool Painting() => canvas.IsAlive() && canvas.Active;

        Ask();
        Step();
        // The canvas made for the looks is found by the name of their root with "Ahead" added.
        canvas = World.Roots.Single(root => root.Name == "OpenedAhead");
        Assert.True(Painting());

        // A step that a cover waits for goes first, and the looks are left out of its frame.
        Preparation.Add(First, () => this.made.Add("first"));
        // The canvas is switched off only for the frame in which the other step runs, and comes
        // back in the one after.
        Step();
        Assert.Equal(["first"], this.made);
        Assert.False(Painting());
        Step();
        Assert.True(Painting());

        // The screen out of use: they wait, and hold no cover.
        screen.Active = false;
        Preparation.Add(First, () => this.made.Add("second"));
        Step(3);
        Assert.Equal(["first", "second"], this.made);
        Assert.False(Painting());
        // Idle work does not count here, so looks that wait for an unused screen cannot keep a
        // cover up.
        Assert.True(Preparation.IsDone);
        Assert.Equal(["idle"], Preparation.Pending);

        // Gone: forgotten, and the next screen of its kind asks for them anew.
        screen.Destroy();
        // Destruction takes hold at the end of a frame, so the second step is the first to begin
        // with the screen gone.
        Step(2);
        Assert.True(Preparation.IsIdle);
        Assert.False(canvas.IsAlive());
        screen = new Node("Screen").Spawn();
        forScreen = Idle with { For = screen };
        Ask();
        Step();
        // The same key leads to a second making, because the first request went with its screen.
        Assert.Equal(2, made);
        Assert.True(World.Roots.Single(root => root.Name == "OpenedAhead").Active);
    }

    [Fact]
    public void CopiesAreMadeOneAStepAndAskedForOnlyWhereTheStageIsDrawn()
    {
        var (first, second) = (new Texture(2, 2), new Texture(2, 2));
        // Nothing is drawn yet, so the request is dropped at once: the factory is not called and
        // the queue stays idle.
        Preparation.Copy(First, () => throw new InvalidOperationException("Asked for with nothing drawn."));
        Assert.True(Preparation.IsIdle);

        World.Stage.Capture = new DrawnStage();
        IEnumerable<Asset> Making()
        {
            made.Add("first");
            yield return first;
            made.Add("second");
            yield return second;
        }
        Preparation.Copy(First, Making);
        Step();
        // The sequence is advanced by one asset a step, so "second" has not been made yet. Nothing
        // here takes the copies away, so the list grows to both.
        Assert.Equal([first], World.Stage.CopiesDue);
        Assert.Equal(["first"], made);
        Step();
        Assert.Equal([first, second], World.Stage.CopiesDue);
        while (!Preparation.IsIdle) Step();
        Assert.Equal(["first", "second"], made);
    }

    [Fact]
    public void APreviewShowsItsLensThenItsBackdropLightsAndEffectsThenEachPieceMadeAFrameBeforeItIsShownAndThenGoes()
    {
        World.Stage.Capture = new DrawnStage();
        var (camera, effect) = (new Camera(), new Glow());
        var sun = new Node("Sun", new Light());
        var lens = new Node("Lens", camera, effect, sun);
        var figure = new Node("Figure");
        IEnumerable<Func<IEnumerable<Node>>> Pieces()
        {
            // A piece that returns no nodes only does work, and still takes its own turn in the
            // order.
            yield return () =>
            {
                made.Add("work");
                return [];
            };
            yield return () => [figure];
        }
        Preparation.Preview(First, () => lens, Pieces());

        var frames = new List<string>();
        while (!Preparation.IsDone)
        {
            Step();
            // Notes the lens, its backdrop, whether the sun is active, whether the camera draws
            // any layer, whether the effect is on, then the work done and the figure's parent.
            frames.Add(($"{(lens.IsAlive() ? $"lens {camera.Backdrop} {sun.Active} {camera.LayerMask != 0} {effect.Enabled}" : "gone")} " +
                $"{string.Join(' ', made)} {figure.Parent?.Name}").Trim());
        }
        // One thing is added in each frame, so that no frame pays for more than one. The figure is
        // made in the sixth, where it has no parent yet, and only in the seventh is it put under
        // the lens and the layers drawn. In the eighth all is gone.
        Assert.Equal(["lens Nothing False False False", "lens Sky False False False", "lens Sky True False False",
            "lens Sky True False True", "lens Sky True False True work", "lens Sky True False True work",
            "lens Sky True True True work Lens", "gone work"], frames);
        // The view is kept to a hundredth of the screen's width, as it is drawn for its cost and
        // not to be seen.
        Assert.Equal(0.01f, camera.Viewport.Width);
    }

    sealed class Glow : ImageEffect
    {
        /// <summary>
        /// Left empty, since the test looks only at whether the effect is enabled.
        /// </summary>
        public override void Apply(IImagePasses passes, RenderTarget source, RenderTarget destination) { }
    }

    /// <summary>Stands for a renderer, which is all that a stage asks of one to be drawn.</summary>
    sealed class DrawnStage : IStageCapture
    {
        public Texture Frame(int scale = 1) => new(1, 1);
        public Texture View(Camera camera, RenderTarget target) => new(1, 1);
        public Texture Model(Node model, ModelShot shot) => new(1, 1);
    }
}
