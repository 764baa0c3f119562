using System.Diagnostics;

namespace Tolvane.Engine;

/// <summary>A named part of an opening. The parts of an earlier stage are made first, and those of one stage in turn.</summary>
/// <param name="Idle">
/// Made in frames that show something else, for a screen that may come later, with no cover waiting for it: such as
/// looks painted ahead of the frames.
/// </param>
public sealed record PreparationStage(string Name, int Order, bool Idle = false)
{
    /// <summary>
    /// The screen that the stage's parts are for, if they are only of use while it stands, such as the looks of the
    /// menus that it opens: they wait while it is out of use, and are forgotten once it has gone, with whatever of them
    /// was to be made once, so that the next screen of its kind asks for them anew.
    /// </summary>
    public Node? For { get; init; }

    internal bool Waits => For is { IsRunning: false };
}

/// <summary>
/// What the world is about to show for the first time, made ready while a cover hides the screen: the parts of an
/// opening, and the rehearsals in which the renderer draws them once, small and out of sight, so that the driver has
/// what their first real drawing would wait for. Game code says what is to come; this decides when. Steps begin in the
/// frame after they are asked for and run in order, as many a frame as fit in the host's <see cref="Budget"/>. A
/// rehearsal ends its frame. A cover lifts once none is left.
/// </summary>
public sealed partial class Preparation(World world)
{
    /// <summary>
    /// The time of a frame that steps may take, after the first. A host that plays to the screen gives a few
    /// milliseconds; without one, each frame takes one step, so that a seeded run repeats however fast the machine.
    /// </summary>
    public TimeSpan? Budget { get; set; }

    /// <summary>
    /// While it holds, no step begins: the host has the driver make, elsewhere, the code that the steps' drawing would
    /// otherwise wait for, and they are better made once it is there. A cover waits the longer.
    /// </summary>
    public Func<bool>? Held { get; set; }

    public bool IsHeld => Held?.Invoke() == true;

    /// <summary>
    /// What a cover hides is left unpainted in this frame (see <see cref="Canvas.Covers"/>): the preparation was held as
    /// the frame began, or a cover still waits for it. Whatever the painter first paints it makes the programs for on
    /// the game's thread, and all that it paints at once in one frame; so what the cover hides is painted once the
    /// looks painted ahead have made those, in a frame of its own, in which no step begins.
    /// </summary>
    public bool HidesCovered { get; private set; }

    bool wasHeld, hiding;
    long heldSince;

    /// <summary>A hold at least this long is one in which the host had the driver make its code.</summary>
    internal TimeSpan LongHold { get; set; } = TimeSpan.FromSeconds(1);

    readonly List<Step> steps = [];

    /// <summary>Nothing is left that a cover waits for.</summary>
    public bool IsDone => !steps.Exists(step => !step.IsIdle && !step.Stage.Waits);

    /// <summary>Nothing is left at all.</summary>
    public bool IsIdle => steps.Count == 0;

    readonly HashSet<object> madeOnce = [];

    /// <summary>The names of the steps still to come, in order.</summary>
    public IEnumerable<string> Pending => steps.Select(step => step.Name);

    public bool Awaits(PreparationStage stage) => steps.Exists(step => step.Stage == stage);

    /// <summary>A part to make at its stage.</summary>
    public void Add(PreparationStage stage, Action make) => Enqueue(new(stage, stage.Name, make, EndsFrame: false));

    /// <summary>
    /// A part made in pieces, each a step: a piece that yields true has left work to the renderer or the painter, and
    /// ends its frame.
    /// </summary>
    public void Add(PreparationStage stage, IEnumerable<bool> pieces)
    {
        var next = pieces.GetEnumerator();
        Enqueue(new(stage, stage.Name, () => { }, EndsFrame: false) { Pieces = next });
    }

    /// <summary>
    /// A part made in pieces once in a run however often it is asked for, such as looks, which the painter keeps what
    /// it made for.
    /// </summary>
    /// <param name="what">Stands for the part, by its identity.</param>
    public void AddOnce(PreparationStage stage, object what, Func<IEnumerable<bool>> pieces)
    {
        if (madeOnce.Add(what))
            Enqueue(new(stage, stage.Name, () => { }, EndsFrame: false) { Pieces = pieces().GetEnumerator(), Once = what });
    }

    /// <summary>Has the renderer draw the whole stage once, small and hidden, or only the given layers.</summary>
    public void Rehearse(PreparationStage stage, int layers = Camera.AllLayers) =>
        Enqueue(new(stage, $"{stage.Name}: rehearsal", () =>
        {
            if (!world.Stage.IsDrawn) return;
            world.Stage.RehearsalLayers = layers;
            world.Stage.IsRehearsalDue = true;
        }, EndsFrame: true));

    /// <summary>
    /// Things in the world that the screen may come to show, made at their stage on a layer that only a rehearsal draws,
    /// drawn in the next frame's, and then taken away again.
    /// </summary>
    public void Show(PreparationStage stage, Func<IEnumerable<Node>> make)
    {
        List<Node> standIns = [];
        Enqueue(new(stage, $"{stage.Name}: stand-ins", () =>
        {
            if (!world.Stage.IsDrawn) return;
            standIns.AddRange(make());
            foreach (var node in standIns.SelectMany(standIn => standIn.Tree(includeInactive: true)))
                node.Layer = Camera.RehearsalLayer;
        }, EndsFrame: true));
        Rehearse(stage, 1 << Camera.RehearsalLayer);
        Enqueue(new(stage, $"{stage.Name}: stand-ins gone", () =>
        {
            foreach (var standIn in standIns) standIn.Destroy();
        }, EndsFrame: false));
    }

    /// <summary>
    /// Meshes, textures and targets that a screen may come to show, copied to the graphics card at their stage (see
    /// <see cref="Stage.CopiesDue"/>). Those that are made as they are enumerated are made one a step, so that many of
    /// them spread over frames, and each is copied in the frame that made it. Where nothing is drawn they are not even
    /// asked for.
    /// </summary>
    public void Copy(PreparationStage stage, Func<IEnumerable<Asset>> assets)
    {
        if (world.Stage.IsDrawn)
            Enqueue(new(stage, $"{stage.Name}: copies", () => { }, EndsFrame: false) { Pieces = Copying(assets).GetEnumerator() });
    }

    IEnumerable<bool> Copying(Func<IEnumerable<Asset>> assets)
    {
        foreach (var asset in assets())
        {
            world.Stage.CopiesDue.Add(asset);
            yield return false;
        }
    }

    /// <summary>
    /// Looks of the interface that a screen will first show, painted under the cover for a frame and then taken away,
    /// since the painter makes what a look needs when it is first painted.
    /// </summary>
    public void Paint(PreparationStage stage, Func<IEnumerable<Node>> make) => Add(stage, Painting(make));

    // They stay for as many frames as the painter takes to make all of their pictures, which it may leave to later
    // frames when it has no time left in one.
    IEnumerable<bool> Painting(Func<IEnumerable<Node>> make)
    {
        if (!world.Stage.IsDrawn) yield break;
        var looks = make().ToList();
        try
        {
            do yield return true;
            while (world.Gui.LeftPictures && looks.Exists(look => look.IsAlive()));
        }
        finally
        {
            foreach (var look in looks) look.Destroy();
        }
    }

    /// <summary>
    /// A view of a few pixels that nobody sees, through which the renderer draws what a scene yet to come will show, a
    /// piece a frame, before that scene needs it: first the lens's surfaces alone, then its backdrop, its lights and its
    /// effects, and then each piece, made in one frame and shown in the next, a few units ahead of the lens, lit by
    /// whatever light the lens carries. A piece that gives no nodes is work that the scene would otherwise do in its
    /// first frames, and has its frame too. The lens goes once all have been shown, or with the scene that it is made in.
    /// </summary>
    /// <param name="lens">A camera, and any effects and light, as the scene to come will have them.</param>
    public void Preview(PreparationStage stage, Func<Node> lens, IEnumerable<Func<IEnumerable<Node>>> pieces) =>
        Add(stage, Previewing(lens, pieces));

    /// <summary>A preview (see <see cref="Preview"/>) made once in a run however often it is asked for.</summary>
    /// <param name="what">Stands for the preview, by its identity.</param>
    public void PreviewOnce(PreparationStage stage, object what, Func<Node> lens, IEnumerable<Func<IEnumerable<Node>>> pieces) =>
        AddOnce(stage, what, () => Previewing(lens, pieces));

    /// <summary>Where the pieces of a preview stand before its lens: well inside its view, and a little below its eye.</summary>
    static readonly Vector3 BeforeTheLens = new(0, -1, 4);

    IEnumerable<bool> Previewing(Func<Node> make, IEnumerable<Func<IEnumerable<Node>>> pieces)
    {
        if (!world.Stage.IsDrawn) yield break;
        var lens = make();
        var camera = lens.Get<Camera>();
        var effects = lens.Components.OfType<ImageEffect>().Where(effect => effect.Enabled).ToList();
        foreach (var effect in effects) effect.Enabled = false;
        // Drawn before any other camera, so that a view of the whole screen covers it where a menu is showing.
        (camera.Viewport, camera.LayerMask, camera.DrawsUnderCovers, camera.Depth) = (new(0, 0, 0.01f, 0.01f), 0, true, int.MinValue);
        // Its own pieces only: the scene that it readies may have come in meanwhile, all of it yet to be drawn.
        camera.Within = lens;
        // First its surfaces alone, then its backdrop, then its lights, each with code of its own to load.
        var (backdrop, lights) = (camera.Backdrop, lens.Children.Where(child => child.Active).ToList());
        camera.Backdrop = Backdrop.Nothing;
        foreach (var light in lights) light.Active = false;
        Standing(lens.Spawn());
        try
        {
            yield return true;
            camera.Backdrop = backdrop;
            yield return true;
            foreach (var light in lights) light.Active = true;
            yield return true;
            foreach (var effect in effects) effect.Enabled = true;
            yield return true;
            foreach (var piece in pieces)
            {
                if (!lens.IsAlive()) yield break;
                var nodes = piece().ToList();
                yield return true;
                if (!lens.IsAlive()) yield break;
                if (nodes.Count == 0) continue;
                foreach (var node in nodes)
                {
                    node.LocalPosition = BeforeTheLens;
                    node.Spawn(lens);
                }
                camera.LayerMask = Camera.AllLayers;
                yield return true;
            }
        }
        finally
        {
            lens.Destroy();
        }
    }

    /// <summary>
    /// Paints looks ahead of the frames, once in a run, so that the painter has made what they need before they first
    /// show (see <see cref="Canvas.PaintedAhead"/>). Their pictures come a few at a time, since the painter may wait
    /// for a program the first time it paints one of a kind, and each passes through the states in which looks come in:
    /// on whole pixels and between them, faded and whole, full size and small, for which the painter has programs of
    /// their own. As many come at once as the last frame's painting left time for; without a budget, one a frame.
    /// </summary>
    /// <param name="what">Stands for the looks, by its identity.</param>
    public void PaintAhead(PreparationStage stage, object what, Func<Node> make) =>
        AddOnce(stage, what, () => PaintingAhead(make));

    /// <summary>
    /// Fills the painter's pages of glyphs, once in a run, painting text ahead of the frames a round a frame (see
    /// <see cref="GlyphPages"/>), so that its programs for each count of pages are made before any text needs them.
    /// </summary>
    public void FillGlyphPages(PreparationStage stage) => AddOnce(stage, typeof(GlyphPages), FillingGlyphPages);

    IEnumerable<bool> FillingGlyphPages()
    {
        if (!world.Stage.IsDrawn) yield break;
        var pages = new GlyphPages();
        var canvas = Standing(new Node("GlyphPagesAhead", new Canvas { PaintedAhead = true },
            new Node("GlyphPages", new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }, pages))
        {
            SurvivesSceneLoads = true,
        }.Spawn());
        try
        {
            for (; pages.Round < GlyphPages.Rounds; pages.Round++)
            {
                yield return true;
                if (!canvas.IsAlive()) yield break;
            }
        }
        finally
        {
            canvas.Destroy();
        }
    }

    /// <summary>
    /// The states in which looks come in, to the painter: at rest; faded; between pixels; reduced; and barely there as
    /// a pop begins, small or smaller still, where it draws a faint scrim and the clipped edges of faint panels in
    /// ways of their own.
    /// </summary>
    static readonly (float Scale, float Alpha, bool Between)[] Entrance =
        [(1, 1, false), (1, 0.5f, false), (1, 0.5f, true), (1, 1, true), (0.5f, 0.5f, true), (0.3f, 1, false),
            (0.3f, 0.5f, false), (0.8f, 0.05f, true), (0.1f, 0.1f, true), (0.03f, 0.05f, false)];

    /// <summary>
    /// Budgets that painting looks ahead may take and still have made nothing new: painting a whole menu takes a few
    /// milliseconds, and a program that the painter first makes takes tens.
    /// </summary>
    const int QuickPaintings = 3;

    /// <summary>
    /// The most pictures that looks painted ahead bring in at once. A quick painting says little of the pictures that
    /// come next: doubled after each, thirty-two of new kinds at once took about 95 ms in one frame.
    /// </summary>
    const int MostComing = 16;

    /// <summary>
    /// How many pictures looks painted ahead bring in after a painting that brought in so many: twice as many after a
    /// quick one, up to <see cref="MostComing"/>, and one after a slow one or without a budget.
    /// </summary>
    int NextComing(int coming) =>
        Budget is { } budget && world.Gui.LastPaintingAhead < QuickPaintings * budget ? Math.Min(2 * coming, MostComing) : 1;

    /// <summary>Somewhere between pixels.</summary>
    static readonly Vector2 BetweenPixels = new(0.37f, 0.21f);

    IEnumerable<bool> PaintingAhead(Func<Node> make)
    {
        if (!world.Stage.IsDrawn) yield break;
        var looks = make();
        var pictures = looks.FindAllBelow<Graphic>(includeInactive: true);
        foreach (var picture in pictures) picture.Withheld = true;
        var fading = looks.Add(new CanvasGroup());
        // It outlasts the scene, since looks are painted for what comes next, and under the cover of the scene to come.
        var canvas = Standing(new Node($"{looks.Name}Ahead", new Canvas { PaintedAhead = true }, looks)
        {
            SurvivesSceneLoads = true,
        }.Spawn());
        try
        {
            // First each picture whole, on whole pixels and between them, as a screen first shows it.
            for (int shown = 0, coming = 1; shown < pictures.Count;)
            {
                for (int i = 0; i < coming && shown < pictures.Count; i++) pictures[shown++].Withheld = false;
                for (int between = 0; between < 2 || LeftPicturesAhead; between++)
                {
                    Shift(looks, between % 2 == 1);
                    yield return true;
                    if (!canvas.IsAlive()) yield break;
                }
                coming = NextComing(coming);
            }
            foreach (var picture in pictures) picture.Withheld = true;

            // Each picture is painted through one round of the states and then withheld again, so that a frame paints
            // only those still in their round, however large the looks. Until one round has passed, a picture a frame:
            // all that are in their round see a state together, so one first shown when many were would have them
            // all need its programs at once (eighty at the first of a faint small state took about 110 ms).
            var painting = new Queue<(Graphic Picture, int From)>();
            for (int shown = 0, state = 0, coming = 1; shown < pictures.Count || painting.Count > 0; state++)
            {
                while (painting.TryPeek(out var oldest) && state - oldest.From >= Entrance.Length)
                    painting.Dequeue().Picture.Withheld = true;
                for (int i = 0; i < coming && shown < pictures.Count; i++)
                {
                    pictures[shown].Withheld = false;
                    painting.Enqueue((pictures[shown++], state));
                }
                if (painting.Count == 0) break;
                var (scale, alpha, between) = Entrance[state % Entrance.Length];
                (looks.LocalScale, fading.Alpha) = (new(scale), alpha);
                Shift(looks, between);
                yield return true;
                if (!canvas.IsAlive()) yield break;
                coming = state + 1 < Entrance.Length ? 1 : NextComing(coming);
            }
        }
        finally
        {
            canvas.Destroy();
        }
    }

    // The looks themselves, since a canvas is painted from its own origin wherever its node stands.
    static void Shift(Node looks, bool between)
    {
        if (looks.UiRect is { } rect) rect.Offset = between ? BetweenPixels : Vector2.Zero;
    }

    /// <summary>Forgets what has not been made, as when the opening that asked for it is given up.</summary>
    public void Clear()
    {
        foreach (var step in steps.ToList()) Forget(step);
        foreach (var release in unveiling.ToArray()) release();
    }

    void Forget(Step step)
    {
        step.Pieces?.Dispose();
        Remove(step);
        if (step.Once is { } once) madeOnce.Remove(once);
    }

    /// <summary>Runs what fits in this frame.</summary>
    internal void Advance()
    {
        RunSteps();
        // What a step has standing in the world is seen only in the frames that it runs in: a step that waits for
        // another, or for its screen, leaves its looks unpainted.
        long frame = world.Time.Frame;
        foreach (var step in steps)
            foreach (var node in step.Standing)
                if (node.IsAlive()) node.Active = step.RanIn == frame;
    }

    void RunSteps()
    {
        for (int i = steps.Count - 1; i >= 0; i--)
            if (steps[i].Stage.For is { IsDestroyed: true }) Forget(steps[i]);
        bool held = IsHeld;
        if (held && !wasHeld) heldSince = Stopwatch.GetTimestamp();
        // A long hold takes the frames in which what nothing waits for was to be made, so a cover waits for what was
        // asked. A short one, while the host finds out whether to hold, takes nothing from them.
        if (wasHeld && !held && Stopwatch.GetElapsedTime(heldSince) >= LongHold) WaitForIdleSteps();
        wasHeld = held;
        bool revealing = hiding && !held && IsDone;
        HidesCovered = held || !IsDone;
        if (steps.Count == 0 || held || revealing) return;
        long start = Stopwatch.GetTimestamp();
        long frame = world.Time.Frame;
        for (int ran = 0; steps.Find(step => !step.Stage.Waits) is { } step && step.AskedIn < frame; ran++)
        {
            if (ran > 0 && (Budget is not { } budget || Stopwatch.GetElapsedTime(start) > budget)) return;
            if (step.Pieces is { } pieces)
            {
                // What it painted last is in the last painting only if it ran in the frame before.
                resumed = step.RanIn != frame - 1;
                step.RanIn = frame;
                running = step;
                bool more = false, endsFrame = false;
                Log.Guard(() => (more, endsFrame) = pieces.MoveNext() ? (true, pieces.Current) : (false, false));
                running = null;
                if (!more)
                {
                    pieces.Dispose();
                    Remove(step);
                }
                if (endsFrame) return;
                continue;
            }
            Remove(step);
            Log.Guard(step.Make);
            if (step.EndsFrame) return;
        }
    }

    // By identity, since steps alike in every part are still two.
    void Remove(Step step) => steps.RemoveAt(steps.FindIndex(other => ReferenceEquals(other, step)));

    Step? running;
    bool resumed;

    /// <summary>
    /// The last painting ahead of the frame left pictures to be made, as far as the step that runs can tell: one that
    /// did not run in the frame before was not in it.
    /// </summary>
    bool LeftPicturesAhead => world.Gui.LeftPicturesAhead || resumed;

    /// <summary>A node that the running step has put in the world, which shows only in the frames that it runs in.</summary>
    Node Standing(Node node)
    {
        running?.Standing.Add(node);
        return node;
    }

    /// <summary>The painter left out what a cover hides in the last painting.</summary>
    internal void NoteHiding(bool hid) => hiding = hid;

    void Enqueue(Step step)
    {
        step = step with { AskedIn = world.Time.Frame };
        // What a cover waits for comes before what nothing waits for.
        int at = steps.FindIndex(other => other.Place.CompareTo(step.Place) > 0);
        steps.Insert(at < 0 ? steps.Count : at, step);
    }

    void WaitForIdleSteps()
    {
        if (!steps.Exists(step => step.IsIdle)) return;
        var waited = steps.Select(step => step with { Waited = true }).OrderBy(step => step.Place).ToList();
        steps.Clear();
        steps.AddRange(waited);
    }

    sealed record Step(PreparationStage Stage, string Name, Action Make, bool EndsFrame)
    {
        public long AskedIn { get; init; }
        public IEnumerator<bool>? Pieces { get; init; }

        /// <summary>Stands for it among what is made once in a run.</summary>
        public object? Once { get; init; }

        public long RanIn { get; set; } = -1;
        public List<Node> Standing { get; } = [];

        /// <summary>A cover waits for it, idle stage or not.</summary>
        public bool Waited { get; init; }

        public bool IsIdle => Stage.Idle && !Waited;

        public (bool, int) Place => (IsIdle, Stage.Order);
    }
}
