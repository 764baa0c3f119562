namespace Tolvane.Game;

/// <summary>
/// One side's ball. It opens its turn by appearing, and on the master it ends the turn by coming to rest.
/// </summary>
public sealed class Ball : Bowl
{
    public const string Name = "Ball";

    /// <summary>Seconds from the throw to the first look at the ball, and then how long it has to lie still.</summary>
    const float RestTime = 1;

    const float AuraLift = 0.02f;

    /// <summary>
    /// What the master allows a remote thrower beyond the turn's clock: the meter's verdict, and a slow line.
    /// </summary>
    const float ThrowGrace = 10;

    public static readonly Template<Ball> Template = new(() =>
    {
        var model = Models.Ball.Build();
        return Dress(Build(Tags.Ball, new Ball { Rend = model.Get<MeshRenderer>() }), model);
    });

    public Ball()
    {
        RemoteThrow =
            Remote<Vector3>(Throw, SentTo.All, SentBy.Self, force => !IsThrown && Guide.CouldGive(this, force));
        RemoteThrowSfx = Remote<float>(ThrowSfx, SentTo.All, SentBy.Master);
    }

    /// <summary>The radius of a ball that has not grown; 0 until the first has been made.</summary>
    public static float BaseRadius { get; private set; }

    /// <summary>The number in the next ball's name.</summary>
    public static int Id { get; private set; }

    public RemoteCall<Vector3> RemoteThrow { get; }
    public RemoteCall<float> RemoteThrowSfx { get; }

    public int OwnerId { get; private set; }
    public bool IsThrown { get; private set; }

    /// <summary>Shows whose ball it is, until the throw.</summary>
    public Node? ObjBallAura { get; private set; }

    public BallDef DefBall { get; private set; } = null!;
    public BadgeDef DefBadge { get; private set; } = null!;
    public SoundSource? AudThrow { get; private set; }
    public IReadOnlyList<Sound> ClpThrows { get; init; } = Sounds.Throws;

    public void Throw(Vector3 force)
    {
        IsThrown = true;
        if (IsMaster)
        {
            AddForce(force);
            RemoteThrowSfx.Send(force.Length());
            StartRoutine(NextTurn());
        }
        EventManager.FireCamera(ArManager.IsAr && Rink.Find() is { } rink
            ? new(Vcam.BallAr, rink.Node, rink.SptBallCamAr, Enable: true, DisableOthers: true)
            : new(Vcam.Ball, Node, Node, Enable: true, DisableOthers: true));
        ObjBallAura?.Destroy();
        Vfx.BallCollar(Versus.IsMine(OwnerId)).Spawn(Node);
    }

    public void ThrowSfx(float magnitude) => AudThrow.PlayAny(ClpThrows);

    protected override void OnCreate()
    {
        base.OnCreate();
        OwnerId = View.Data[0];
        Node.Name = FormattableString.Invariant($"{Name}{Id++}");
        if (BaseRadius == 0) BaseRadius = Node.Get<SphereCollider>().Radius;
        TakeOwnersLooks();

        var tracker = BallTracker.Find();
        if (tracker is null) LogWrap.LogError("Ball tracker not found by ball: " + Node.Name);
        tracker?.AddBall(this);
        FindByTag(Tags.BallTrail)?.Find<BallTrail>()?.Set(Node, DefBall);

        EventManager.FireTurnLocal(new(OwnerId, tracker?.GetTurnId() ?? 0));
        EventManager.FireCamera(new(Vcam.Guide, Node, Node, Enable: true, DisableOthers: true));
        AudThrow = AudioWrap.AddSource(Node, AudioBank.Get.GrpSfx, vol: 0.2f, pitch: 0.6f);
    }

    protected override void OnStart()
    {
        if (IsMaster && !Versus.IsResponsible(OwnerId)) StartRoutine(AwaitThrow());

        // Online, the result can arrive together with the ball, and then nothing would remove a guide.
        if (!Versus.IsResponsible(OwnerId) || !MainCanvas.IsGameplay) return;
        var guide = Device.Rooms.Objects.Spawn(Versus.RscGuide, Vector3.Zero, Node.Rotation, OwnerId);
        guide?.Node.Get<Guide>().RemoteSetBall.Send(View.Id);
    }

    protected override void OnDestroy() => ObjBallAura?.Destroy();

    /// <summary>The ball and badge that a player's balls wear.</summary>
    public static (int Ball, int Badge) LooksOf(int ownerId) =>
        Versus.IsMine(ownerId) ? (Inventory.Balls.Equipped, Inventory.Badges.Equipped)
        : Versus.IsAi(ownerId) ? (Versus.AiBall, Versus.AiBadge)
        : (BowlsRoom.GetOtherPlayerBallId(), BowlsRoom.GetOtherPlayerBadgeId());

    void TakeOwnersLooks()
    {
        bool mine = Versus.IsMine(OwnerId);
        var (ball, badge) = LooksOf(OwnerId);
        (DefBall, DefBadge) = (Inventory.Balls.GetDefinition(ball), Inventory.Badges.GetDefinition(badge));
        Rend!.Materials =
            [BadgeDef.GetMat(DefBadge.Id) ?? Material.Default, BallDef.GetMat(DefBall.Id) ?? Material.Default];

        var aura = mine ? Prefabs.I!.VfxBallAuraLoc : Prefabs.I!.VfxBallAuraOpp;
        ObjBallAura = aura.Spawn(Node.Position + Vector3.Up * (AuraLift - BaseRadius), Quaternion.Identity);
    }

    /// <summary>
    /// The turn's clock runs on the thrower's own device. A game that never throws would hold the match up for ever, so
    /// once the clock, its pauses for power-ups and a grace have passed, the master counts that player as gone.
    /// </summary>
    /// <remarks>
    /// That clock starts when the ball reaches the thrower, which a bad line can put off by seconds, and the thrower's
    /// guide is the first word that it has. So the count starts again at the guide; a game that sends none has as long
    /// to do so.
    /// </remarks>
    IEnumerator<Wait> AwaitThrow()
    {
        bool guided = false;
        for (float waited = 0; !IsThrown && waited < GameMenu.TurnLength + ThrowGrace;)
        {
            yield return Wait.Frame;
            if (!guided && FindAllByTag(Tags.Guide).Any(node => node.Find<Guide>()?.Ball == this))
                (guided, waited) = (true, 0);
            else if (!Versus.IsPowerupActive) waited += Time.Delta;
        }
        if (IsThrown || !MainCanvas.IsGameplay) yield break;
        LogWrap.LogWarning(LogCat.Game, $"Player {OwnerId} did not throw in time, and loses the match");
        Versus.RaiseResult(Versus.LocalId);
    }

    /// <summary>Only this ball is watched: others that it has struck may still be rolling when the turn ends.</summary>
    IEnumerator<Wait> NextTurn()
    {
        yield return Wait.Seconds(RestTime);
        for (float rested = 0; IsFrozen || !(IsAtRest || rested >= RestTime);)
        {
            yield return Wait.Frame;
            for (rested = 0; IsAtRest && rested < RestTime; rested += Time.Delta) yield return Wait.Frame;
        }
        Stop();
        EndTurn();
    }

    void EndTurn()
    {
        if (Challenge.IsPlayingCollect())
        {
            bool hasAll = BallTracker.Find() is CollectManager collect && collect.IsComplete();
            if (hasAll) Versus.RaiseResult(Versus.LocalId);
            else Versus.RaiseEvent(NetEvt.NextTurn);
        }
        else if (Jack.Find() is not { } jack)
        {
            LogWrap.LogError("Jack not found by ball");
        }
        else if (jack.IsGuttered)
        {
            Versus.RaiseResult(Versus.GetOpponentId(OwnerId));
        }
        else
        {
            Versus.RaiseEvent(NetEvt.NextTurn);
        }
    }
}
