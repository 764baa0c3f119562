namespace Tolvane.Game;

/// <summary>
/// Stands by a ball until it is thrown. On the device responsible for the thrower it takes the aim, from the player's
/// <see cref="GuideDrag"/> or the <see cref="ComputerThrower"/>, and makes the throw; elsewhere it mirrors the line.
/// </summary>
public sealed class Guide : NetComponent
{
    /// <summary>Degrees that a player's aim may turn from straight ahead.</summary>
    public const float ForwardAngLimit = 30;

    /// <summary>The shortest and the longest aim.</summary>
    public const float MagMin = 0.5f, MagMax = 4;

    /// <summary>Force for each unit of aim. With a bowl's drag, the ball then rolls ten times the aim.</summary>
    public const float ForceMult = 20;

    /// <summary>
    /// What a swing at either end of the meter does: it turns the aim by so many degrees, and weakens it.
    /// </summary>
    public const float MaxSwingAngle = 7, MinSwingScale = 0.85f;

    /// <summary>Added to every aim. Bowls are rolled, not lobbed.</summary>
    public static readonly Vector3 UpArc = Vector3.Zero;

    // The camera swings out when the aim passes the wider angle and back inside the narrower, so that it never dithers.
    const float SwingOutAngle = 24, SwingBackAngle = 12;

    const float MirrorRate = 20;

    public static readonly Template<Guide> Template = new(() => new Node("Guide",
        GuideDrag.Surfaces(),
        new AimLine().As(out var line),
        new PullBand { Line = line },
        new XInputMono(),
        new Guide())
    { Tag = Tags.Guide });

    Vector3? mirroredAim;
    bool isSpent;

    public Guide() => RemoteSetBall =
        Remote<int>(SetBall, SentTo.All, SentBy.Owner, id => Ball is null && BallOf(id)?.OwnerId == OwnerId);

    public RemoteCall<int> RemoteSetBall { get; }

    public int OwnerId { get; private set; }
    public AimLine Line { get; private set; } = null!;
    public Ball? Ball { get; private set; }
    public NetView? PhvBall => Ball?.View;
    public XInputMono Xim { get; private set; } = null!;

    public GameMenu? MnuGame { get; private set; }

    /// <summary>A power-up is running.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>How far the camera steps aside to look along an aim that points well off to one side.</summary>
    public float GuideCamOffset { get; init; } = 1.2f;

    public float GuideCamLerp { get; init; } = 2;
    public ShotFollow? GuideTrans { get; private set; }

    /// <summary>How far that step has turned the view about the ball.</summary>
    public Quaternion CameraTurn =>
        GuideTrans is { Offset: var offset } ? Quaternion.LookAlong(-offset with { Y = 0 }) : Quaternion.Identity;

    /// <summary>The aim is final, and only the swing is left.</summary>
    public bool Directed { get; private set; }

    /// <summary>Straight ahead until then, which is what is thrown when the player's time runs out.</summary>
    public Vector3 DirectedLine { get; private set; }

    /// <summary>Shown on the local player's ball while it is being dragged.</summary>
    public Node? ObjBallDrag { get; private set; }

    public static Guide? Find() => FindByTag(Tags.Guide)?.Find<Guide>();

    public static Vector3 Cap(Vector3 vel) => vel.Normalized() * Math.Clamp(vel.Length(), MagMin, MagMax);

    /// <summary>Whether aiming and swinging can come to this force. Only the computer may aim any way.</summary>
    public static bool CouldGive(Ball ball, Vector3 force)
    {
        const float Slack = 1.001f;
        var aim = force / ForceMult - UpArc;
        return aim.Length() <= MagMax * Slack && (Versus.IsAi(ball.OwnerId)
            || (aim.Length() >= MagMin * MinSwingScale / Slack
                && aim.AngleTo(ball.Node.Forward) <= (ForwardAngLimit + MaxSwingAngle) * Slack));
    }

    public void SetBall(int viewId)
    {
        Ball = BallOf(viewId)!;
        Line.From = Line.To = Node.Position = Ball.Node.Position;
        if (Versus.IsResponsible(OwnerId) && View.IsOwned) StartRoutine(Listen(Ball));
    }

    /// <param name="swing">From -1 to 1; 0 leaves the aim as it is.</param>
    public Vector3 GetSwingVector(float swing) =>
        Quaternion.FromAngle(-MaxSwingAngle * swing, Vector3.Up).Rotate(DirectedLine)
        * float.Lerp(1, MinSwingScale, MathF.Abs(swing));

    /// <summary>Bends the line to show what a tap at this moment would throw.</summary>
    public void SetSwing(float swing) => Line.Aim = GetSwingVector(swing);

    public void SaveDirectedLine() => DirectedLine = Line.Aim;

    public void Throw(float swing)
    {
        if (isSpent || !Ball.IsAlive()) return;
        isSpent = true;
        if (Versus.IsMine(OwnerId)) Prefabs.I!.VfxBallThrow.Spawn(Ball.Node.Position, Ball.Node.Rotation);
        Ball.RemoteThrow.Send((GetSwingVector(swing) + UpArc) * ForceMult);
        Versus.RaiseEvent(NetEvt.Throw, OwnerId);
        View.Despawn();
    }

    protected override void OnCreate()
    {
        OwnerId = View.Data[0];
        DirectedLine = Node.Forward;
        Line = Node.Get<AimLine>();
        Xim = Node.Get<XInputMono>();
        Xim.Enabled = Versus.IsResponsible(OwnerId);
        GuideTrans = ArManager.IsHandHeld ? null : FindByTag(Tags.VcamGuide)?.Find<ShotFollow>();
        if (Versus.IsMine(OwnerId)) EventManager.FireGuide(new(GuideEvt.Started, 0));
    }

    protected override void OnEnable()
    {
        EventManager.OnGuide.Listen(this, OnGuide);
        EventManager.OnVsResult.Listen(this, OnVsResult);
        Device.Rooms.Events.Listen(this, OnNetEvent);
    }

    protected override void OnUpdate()
    {
        if (mirroredAim is { } aim) Line.Aim = Vector3.Lerp(Line.Aim, aim, Maths.Decay(MirrorRate, Time.Delta));
        RefreshThrowDist();
    }

    protected override void OnLateUpdate()
    {
        if (Directed || GuideTrans is null) return;
        float angle = Line.Aim.Length() > MagMin ? Line.Aim.AngleTo(Node.Forward) : 0;
        if (angle is >= SwingBackAngle and <= SwingOutAngle) return;

        float wanted =
            angle < SwingBackAngle ? 0 : Vector3.Dot(Line.Aim, Node.Right) > 0 ? -GuideCamOffset : GuideCamOffset;
        GuideTrans.Offset =
            GuideTrans.Offset with { X = Maths.Lerp(GuideTrans.Offset.X, wanted, Time.Delta * GuideCamLerp) };
    }

    protected override void OnDestroy() => ObjBallDrag?.Destroy();

    protected override void WriteState(WireWriter state) => state.Write(Line.From).Write(Line.To);

    protected override void ReadState(ref WireReader state)
    {
        var (from, to) = (state.ReadVector(), state.ReadVector());
        if (Vector3.Distance(from, to) < 2 * MagMax) mirroredAim = to - from;
    }

    static Ball? BallOf(int viewId) => Device.Rooms.Objects.Find(viewId)?.Node.Find<Ball>();

    void RefreshThrowDist() => (MnuGame ??= GameMenu.Find())?.SetThrowDistText(Line.Aim.Length() * ForceMult);

    IEnumerator<Wait> Listen(Ball ball)
    {
        var computer = new ComputerThrower(this, ball);
        if (Versus.IsAi(OwnerId))
        {
            yield return Wait.For(computer.TakeAim());
            Direct();
            yield return Wait.Frame;
            Throw(swing: 0);
            yield break;
        }

        ObjBallDrag = Prefabs.I!.VfxBallDrag.Spawn(ball.Node.Position, Quaternion.Identity);
        ObjBallDrag.Active = false;
        computer.ConsiderSmoke();
        for (var drag = new GuideDrag(this, ball); !drag.Track();) yield return Wait.Frame;
        Direct();
        EventManager.FireGuide(new(GuideEvt.Directed, 0));
    }

    void Direct()
    {
        Directed = Line.IsSet = true;
        SaveDirectedLine();
    }

    void OnGuide(GuideEventArgs e)
    {
        if (e.Mode == GuideEvt.Swung && Versus.IsMine(OwnerId)) Throw(e.Val);
    }

    void OnVsResult(VsResultEventArgs e)
    {
        if (!Versus.IsResponsible(OwnerId) || isSpent) return;
        isSpent = true;
        StopRoutines();
        View.Despawn();
    }

    void OnNetEvent(byte code, int[] content, int sender)
    {
        if (code is NetEvt.Powerup or NetEvt.PowerupEnd) IsFrozen = code == NetEvt.Powerup;
    }
}
