namespace Tolvane.Game;

/// <summary>Switches table-top mode on and off, and keeps the anchor on which its rinks are made.</summary>
public sealed class ArManager : Component
{
    /// <summary>Metres of the room to one unit of the rink.</summary>
    public const float Scale = 0.05f;

    /// <summary>Where the device is held for a match, in the rink's units: the longest drag stays clear of the HUD.</summary>
    static readonly Vector3 Stance = RinkMeasures.Ball + new Vector3(0, 6.6f, -9);

    const float StancePitch = 24;

    public static bool IsAr { get; private set; }
    public static Node TfmAnchor { get; private set; } = null!;

    /// <summary>The device's own camera draws the world. The editor keeps its usual one, even in this mode.</summary>
    public static bool IsHandHeld => IsAr && Device.Platform != Platform.Editor;

    /// <summary>Where the next rink lies, in either mode.</summary>
    public static Vector3 RinkPosition => IsAr ? TfmAnchor.Position : Vector3.Zero;

    public static Quaternion RinkRotation => IsAr ? TfmAnchor.Rotation : Quaternion.Identity;

    /// <summary>The tag of the camera that the player sees through.</summary>
    public static string ViewTag => IsHandHeld ? Tags.ArCam : Tags.MainCamera;

    public static Camera? View => IsHandHeld ? FindByTag(Tags.ArCam)?.Find<Camera>() : Camera.Main;

    public required Node Anchor { get; init; }
    public required Node AnchorMesh { get; init; }
    public Node? AnchorHelper { get; private set; }
    public Template PfbDebugPlane { get; init; } = ArMarkers.Plane;
    public bool IsDebugPlane { get; init; }
    public List<Node> ArObjects { get; } = [];
    public Template<ArCamManOverride> PfbArCamParent { get; init; } = ArCamManOverride.Template;
    public Vector3 ScreenMid { get; private set; }
    public Camera? CamAr { get; private set; }
    public ArSession? Session { get; private set; }

    public static Node Build() => new("ArManager",
        new Node("Anchor", ArMarkers.Footprint.ToNode().As(out var marker)).As(out var anchor),
        new ArManager { Anchor = anchor, AnchorMesh = marker, IsDebugPlane = true });

    public static bool IsSupported() => Device.Platform == Platform.Ios || Util.IsStandaloneEditor;

    /// <summary>
    /// The room and what is laid over it while the rink is placed, previewed once in a run where the mode is offered,
    /// so that entering it finds their meshes copied and their programs made.
    /// </summary>
    public static void PrepareRoom(PreparationStage stage)
    {
        if (IsSupported()) World.Current.Preparation.PreviewOnce(stage, typeof(ArSession), RoomLens, RoomPieces());
    }

    // As the device's camera sees the room, lit by the scene.
    static Node RoomLens() => new("RoomLens", new Camera());

    static IEnumerable<Func<IEnumerable<Node>>> RoomPieces()
    {
        yield return () => [Parlour.Room.ToNode(), Parlour.Table.ToNode()];
        yield return () => [ArMarkers.Footprint.ToNode()];
        yield return () => [ArMarkers.Plane.Build()];
    }

    public static Vector3 GetRot(Vector3 rot) => IsAr ? rot + TfmAnchor.Euler : rot;

    public void Activate()
    {
        if (Device.Platform == Platform.Editor)
        {
            Anchor.Position = new(Rand.Range(-3f, 3f), Rand.Range(1f, -2f), Rand.Range(-3f, 3f));
            Anchor.Euler = new(0, Rand.Range(0f, 360f), 0);
        }
        else
        {
            Anchor.LocalScale = new(Scale);
            var rig = PfbArCamParent.Spawn();
            (CamAr, Session) = (rig.Cam, rig.Session);
            ArObjects.Add(rig.Node);
            if (IsDebugPlane) AnchorHelper = Session.ShowPlanes(PfbDebugPlane);
        }
        ShowAnchor();
    }

    public void Deactivate()
    {
        HideAnchor();
        foreach (var part in ArObjects) part.Destroy();
        ArObjects.Clear();
        (CamAr, Session, AnchorHelper) = (null, null, null);
        (Anchor.Position, Anchor.Rotation, Anchor.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void ShowAnchor() => (Anchor.Active, AnchorMesh.Active) = (true, Device.Platform == Platform.Editor);

    public void HideAnchor() => Anchor.Active = AnchorMesh.Active = false;

    protected override void OnCreate()
    {
        (TfmAnchor, IsAr) = (Anchor, false);
        HideAnchor();
    }

    protected override void OnEnable()
    {
        EventManager.OnAr.Listen(this, OnAr);
        EventManager.OnArAnchored.Listen(this, OnArAnchored);
        EventManager.OnPlay.Listen(this, StepUpToTheMat);
    }

    protected override void OnStart()
    {
        if (Device.Platform == Platform.Ios) LogWrap.LogFormat(LogCat.Game, "Augmented reality is supported: {0}", true);
    }

    protected override void OnUpdate()
    {
        if (!IsAr || !Anchor.Active || CamAr is null || Session is null) return;
        ScreenMid = new(Screen.Size / 2, 0);
        var hit = Session.HitTest(CamAr.ScreenToViewport(ScreenMid.AsVector2()));
        if (hit is { } point)
        {
            AnchorMesh.Active = true;
            (Anchor.Position, Anchor.Rotation) = (point, Quaternion.FromEuler(0, CamAr.Node.Euler.Y, 0));
        }
        EventManager.FireArAnchoring(hit is null ? Missed : Found);
    }

    static ArAnchoringEventArgs Found { get; } = new(Hit: true);
    static ArAnchoringEventArgs Missed { get; } = new(Hit: false);

    void OnAr(ArEventArgs e)
    {
        IsAr = e.On;
        if (e.On) Activate();
        else Deactivate();
    }

    void OnArAnchored()
    {
        HideAnchor();
        AnchorHelper?.Destroy();
        AnchorHelper = null;
        EventManager.FireMain();
        EventManager.FireChallenge();
    }

    // Whoever held a real device would do this without thinking.
    void StepUpToTheMat() => Session?.Pose.WalkTo(Anchor.ToWorld(Stance), StancePitch, Anchor.Euler.Y);
}

/// <summary>Has no use any more, and says so if a template still carries it.</summary>
public sealed class ArScale : Component
{
    protected override void OnCreate() => Log.Error("Remove ArScale: " + Node.Name);
}

/// <inheritdoc cref="ArScale"/>
public sealed class ArScaleCamera : Component
{
    protected override void OnCreate() => Log.Error("Remove ArScaleCamera: " + Node.Name);
}
