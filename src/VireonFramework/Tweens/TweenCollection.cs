namespace Vireon;

/// <summary>When a set of tweens starts: by itself, or when code asks for it.</summary>
public enum TweenInit { OnStart, Scripted }

/// <summary>
/// Animates a panel in three sets: in brings it on, loop keeps it alive, and out takes it off. The panel ignores the
/// pointer during the first and the last. The node is given a rectangle and a canvas group if it lacks them.
/// </summary>
/// <example><code>
/// new TweenCollection
/// {
///     InScale = new(0.8f, 1, 0.25f, Curve.Overshoot),
///     InAlpha = new(0, 1, 0.15f) { Delay = 0.05f },
///     OutPos = new(Vector2.Zero, new(0, -40), 0.12f, Curve.EaseIn),
///     DeactivateOnOut = true,
/// }
/// </code></example>
public sealed class TweenCollection : UiComponent
{
    public const string RscBlocker = "PnlBlocker";

    bool prepared;

    public TweenInit InInit { get; set; }

    /// <summary>Blocks the pointer on every canvas while the in set plays.</summary>
    public bool InBlock { get; set; }

    public TweenPos InPos { get; set; } = new();
    public TweenRot InRot { get; set; } = new();
    public TweenScale InScale { get; set; } = new();
    public TweenAlpha InAlpha { get; set; } = new();
    public TweenColor InColor { get; set; } = new();

    public TweenInit LoopInit { get; set; }

    /// <summary>Passes of every loop tween; 0 or less is endless.</summary>
    public int LoopLimit { get; set; }

    public TweenPos LoopPos { get; set; } = new();
    public TweenRot LoopRot { get; set; } = new();
    public TweenScale LoopScale { get; set; } = new();
    public TweenAlpha LoopAlpha { get; set; } = new();
    public TweenColor LoopColor { get; set; } = new();

    public TweenInit OutInit { get; set; } = TweenInit.Scripted;
    public TweenPos OutPos { get; set; } = new();
    public TweenRot OutRot { get; set; } = new();
    public TweenScale OutScale { get; set; } = new();
    public TweenAlpha OutAlpha { get; set; } = new();
    public TweenColor OutColor { get; set; } = new();

    /// <summary>Called when the out set has had its time. Not an event, so that an initialiser can bind it.</summary>
    public Action? OutEvent { get; set; }

    /// <summary>Removes the panel after <see cref="OutEvent"/>.</summary>
    public bool DeactivateOnOut { get; set; }

    /// <summary>Runs all three sets on real time, as a panel needs that is shown while the game stands still.</summary>
    public bool RealTime { get; set; }

    public UiRect RectTfm => UiRect;
    public CanvasGroup CanvasGrp => field ??= Node.Find<CanvasGroup>() ?? Node.Add<CanvasGroup>();

    /// <summary>Every blocker it has made, gone or not.</summary>
    public List<Node> Blockers { get; } = [];

    public bool InEnabled => Ins.Any(tween => tween.Enabled);
    public bool LoopEnabled => Loops.Any(tween => tween.Enabled);
    public bool OutEnabled => Outs.Any(tween => tween.Enabled);

    /// <summary>The template for <see cref="RscBlocker"/>: unseen, it covers its canvas and catches the pointer.</summary>
    internal static Template BlockerTemplate => new(() => new Node(
        RscBlocker,
        new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, IgnoresLayout = true },
        new Box(Color.Clear)));

    Tween[] Ins => [InPos, InRot, InScale, InAlpha, InColor];
    Tween[] Loops => [LoopPos, LoopRot, LoopScale, LoopAlpha, LoopColor];
    Tween[] Outs => [OutPos, OutRot, OutScale, OutAlpha, OutColor];

    public void RunTweenIns()
    {
        Prepare();
        StartAll(Ins);
        StartRoutine(InLockRun());
        StartRoutine(InBlockRun());
    }

    public void RunTweenLoops()
    {
        Prepare();
        StartAll(Loops);
    }

    public void RunTweenOuts()
    {
        Prepare();
        StartRoutine(OutLockRun());
        StopTweenLoops();
        StartAll(Outs);
        StartRoutine(OutEventRun());
    }

    /// <summary>Ends the loops at their next frame, where they stand.</summary>
    public void StopTweenLoops()
    {
        foreach (var tween in Loops) tween.Stop();
    }

    public float GetMaxInTime() => Ins.Max(tween => tween.TotalTime);

    /// <summary>The largest float if the loops are endless.</summary>
    public float GetMaxLoopTime() => Loops.Max(tween => tween.TotalTime);

    public float GetMaxOutTime() => Outs.Max(tween => tween.TotalTime);

    /// <summary>Position, rotation, scale, alpha and colour, for the in set, then the loop set, then the out set.</summary>
    public bool[] GetEnabledFlags() => [.. Ins.Concat(Loops).Concat(Outs).Select(tween => tween.Enabled)];

    public void InLockInit()
    {
        if (InEnabled) CanvasGrp.Interactable = false;
    }

    public IEnumerator<Wait> InLockRun()
    {
        if (!InEnabled) yield break;
        yield return After(GetMaxInTime());
        CanvasGrp.Interactable = true;
    }

    public IEnumerator<Wait> OutLockRun()
    {
        if (!OutEnabled) yield break;
        CanvasGrp.Interactable = false;
        yield return After(GetMaxOutTime());
        CanvasGrp.Interactable = true;
    }

    public IEnumerator<Wait> InBlockRun()
    {
        if (!InEnabled || !InBlock) yield break;
        var spawned = World.Current.Gui.Canvases.ToList().ConvertAll(SpawnBlocker);
        try
        {
            yield return After(GetMaxInTime());
        }
        finally
        {
            // Also when the panel is hidden halfway, or nothing could ever be clicked again.
            foreach (var blocker in spawned) blocker?.Destroy();
        }
    }

    public IEnumerator<Wait> OutEventRun()
    {
        yield return After(GetMaxOutTime());
        Log.Guard(OutEvent, this);
        if (DeactivateOnOut) Deactivate();
    }

    public Node? SpawnBlocker(Canvas canvas)
    {
        var blocker = Util.LoadResourceGO(RscBlocker)?.Spawn(canvas.Node);
        if (blocker is not null) Blockers.Add(blocker);
        return blocker;
    }

    public void DestroyBlockers()
    {
        foreach (var blocker in Blockers) blocker.Destroy();
    }

    /// <summary>Destroys the panel.</summary>
    public void Deactivate() => Node.Destroy();

    protected override void OnCreate() => Prepare();

    protected override void OnStart() => StartRoutine(RunUnscriptedSets());

    protected override void OnDestroy() => DestroyBlockers();

    /// <summary>At creation, or before it if a sibling's creation step already runs a set.</summary>
    void Prepare()
    {
        if (prepared) return;
        prepared = true;
        _ = CanvasGrp;
        InLockInit();

        // All are initialised before any snaps, so that relative values count from the panel at rest.
        InitAll(Ins, loop: false, limit: 0);
        InitAll(Loops, loop: true, LoopLimit);
        InitAll(Outs, loop: false, limit: 0);
        foreach (var (entrance, loop) in Ins.Zip(Loops)) (entrance.Enabled ? entrance : loop).SnapToFrom();
    }

    void InitAll(Tween[] set, bool loop, int limit)
    {
        foreach (var tween in set)
        {
            tween.Owner = this;
            tween.Init(RectTfm, loop, limit);
        }
    }

    void StartAll(Tween[] set)
    {
        foreach (var tween in set)
            if (tween.Enabled) StartRoutine(tween.Run());
    }

    /// <summary>Each set that starts by itself waits for the last one before it that did.</summary>
    IEnumerator<Wait> RunUnscriptedSets()
    {
        Wait? previous = null;
        if (InInit == TweenInit.OnStart)
        {
            RunTweenIns();
            previous = After(GetMaxInTime());
        }
        if (LoopInit == TweenInit.OnStart)
        {
            if (previous is { } entrance) yield return entrance;
            RunTweenLoops();
            previous = After(GetMaxLoopTime());
        }
        if (OutInit == TweenInit.OnStart)
        {
            if (previous is { } stay) yield return stay;
            RunTweenOuts();
        }
    }

    Wait After(float seconds) => RealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
