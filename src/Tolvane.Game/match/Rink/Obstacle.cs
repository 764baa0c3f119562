namespace Tolvane.Game;

/// <summary>Something on the green that bowls rebound from.</summary>
public sealed class Obstacle : NetComponent
{
    public const float BumperRadius = 0.4f;
    public const float PostRadius = 0.08f, PostOffset = 0.7f;

    /// <summary>Above a power-up's hop, so that nothing comes to rest on top.</summary>
    const float Height = 3;

    /// <summary>
    /// Either side of the middle. It stops well short of the kerbs, and so cannot trap a bowl against one.
    /// </summary>
    const float SweepReach = 2.6f;

    const float SweepTime = 6;

    /// <summary>Near enough a sine: out to one side, over to the other, and back to the middle.</summary>
    static readonly Curve Patrol = new(
        new(0, 0, SlopeOut: MathF.Tau), new(0.25f, 1), new(0.5f, 0, -MathF.Tau, -MathF.Tau),
        new(0.75f, -1), new(1, 0, SlopeIn: MathF.Tau));

    public static readonly Template<Obstacle> Arch = new(() => Build(
        ChRsc.ObsArch, Models.ObstacleArch, Sounds.Clang, Post(PostRadius, -PostOffset), Post(PostRadius, PostOffset)));

    public static readonly Template<Obstacle> Ball =
        new(() => Build(ChRsc.ObsBall, Models.ObstacleBall, Sounds.Boing, Post(BumperRadius)));

    public static readonly Template<Obstacle> Gears =
        new(() => Build(ChRsc.ObsGears, Models.ObstacleGears, Sounds.Ratchet, Post(BumperRadius)));

    /// <summary>For arcade matches: gears that patrol across the green.</summary>
    public static readonly Template<Obstacle> Sweeper = new(() => Gears.Build().With(
        new PropTranslate { Curve = Patrol, LoopTime = SweepTime, PlayOnStart = false },
        new NetTransform()));

    public Obstacle() => RemoteAnimate = Remote(Animate, SentTo.All, SentBy.Master);

    public RemoteCall RemoteAnimate { get; }

    /// <summary>What it is called in the level table.</summary>
    public required ChRsc ChalRsc { get; init; }

    /// <summary>The share of its speed that a bowl keeps.</summary>
    public float ReboundDamp { get; init; } = 0.5f;

    /// <summary>Played once when it is struck.</summary>
    public PropCurve? PrpAnim { get; init; }

    public SoundSource? Aud { get; private set; }

    public float GetDamp() => ReboundDamp;

    public void Animate()
    {
        PrpAnim?.Play(1);
        AudioWrap.Play(AudCat.Sfx, Aud, Aud?.Clip);
    }

    protected override void OnCreate() => Aud = Node.Find<SoundSource>();

    // Only its owner moves a sweeper, off to a side of its own choosing. The others follow the stream.
    protected override void OnStart()
    {
        if (Node.Find<PropTranslate>() is not { } sweep || !View.IsOwned) return;
        sweep.Offset = Node.Right * (Rand.Value < 0.5f ? SweepReach : -SweepReach);
        sweep.Init();
        sweep.Play(0);
    }

    static Node Build(ChRsc kind, Template looks, Sound struck, params Collider[] colliders)
    {
        var model = looks.Build();
        return new Node(kind.ToString(),
        [
            model,
            .. colliders,
            new SoundSource { Clip = struck, Group = AudioBank.Get.GrpObstacle },
            new Obstacle { ChalRsc = kind, PrpAnim = model.FindBelow<PropScale>() },
            new PropFreeze(),
        ])
        { Tag = Tags.Obstacle, Layer = Layers.EnvRebound };
    }

    static CylinderCollider Post(float radius, float x = 0) =>
        new() { Radius = radius, Height = 2 * Height, Centre = new(x, 0, 0) };
}
