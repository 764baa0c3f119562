namespace Tolvane.Game;

// Everything keeps to the corners and the bottom strip. Only the meter reaches higher, once the drag is over.
public sealed partial class GameMenu
{
    const float Edge = 12;
    const float FanButtonSize = 68;

    /// <summary>How far below the screen's edge the needle turns, which is what makes the meter's arc so wide.</summary>
    const float HubDepth = 120;

    /// <summary>From that hub to the top of the dial's picture.</summary>
    const float DialReach = 332;

    public static readonly Template<GameMenu> Template = new(() => new GameMenu().Build());

    static readonly (Emote Emote, Sprite Icon)[] Emotes =
    [
        (Emote.Angry, Icons.EmoteAngry), (Emote.Cry, Icons.EmoteCry), (Emote.Scared, Icons.EmoteScared),
        (Emote.Laugh, Icons.EmoteLaugh), (Emote.Cheer, Icons.EmoteCheer), (Emote.Wave, Icons.EmoteWave),
    ];

    public Node PnlPause = null!;
    public SoundSource AudPause = null!;
    public Node PnlTimer = null!;
    public Image ImgTime = null!;
    public Image ImgFill = null!;
    public Label TxtTimer = null!;
    public TweenCollection TwnTimer = null!;
    public Node PnlFunctions = null!;
    public Toggle TglVoice = null!;
    public Fanout FanEmote = null!;
    public Fanout FanPowerup = null!;
    public Node PnlSwing = null!;
    public Button BtnSwing = null!;
    public UiRect RctSwing = null!;
    public Image ImgSwing = null!;
    public LocText LocFeedbackSwing = null!;
    public Node PnlPerfect = null!;
    public TweenCollection TwnFeedbackSwing = null!;
    public TweenCollection TwnFeedbackPow = null!;
    public LocText LocFeedbackPow = null!;
    public SoundSource SrcFeedback = null!;
    public Node PnlThrowDist = null!;
    public Label TxtThrowDist = null!;
    public Node PnlCollection = null!;
    public Label TxtBallsLeft = null!;
    public Label TxtPickupsLeft = null!;

    Node Build() => Ui.Layer(this, null, Ui.Safe(
            Ui.IconButton("Pause", Icons.Pause, Palette.Primary, ClkPause, 56).As(out PnlPause).Anchor(Spot.TopLeft).Margin(Edge),
            TurnTimer().As(out PnlTimer).Anchor(Spot.TopRight).Margin(Edge),
            Ui.Column(4,
                Counter("Pickups", Icons.Coin).Bind(out TxtPickupsLeft),
                Counter("Balls", Icons.Ball).Bind(out TxtBallsLeft))
                .As(out PnlCollection).Anchor(Spot.TopRight).Margin(Edge).Shown(false),
            Meter().As(out PnlSwing).Anchor(Spot.Bottom).Shown(false),
            Counter("Distance", Icons.Flag).Bind(out TxtThrowDist).Width(128)
                .As(out PnlThrowDist).Anchor(Spot.Bottom).Margin(Edge).Shown(false),
            Functions().As(out PnlFunctions).Fill().Margin(Edge),
            Verdict().Anchor(new(0.5f, 0.46f), pin: Spot.Centre),
            Refusal().Anchor(Spot.Bottom).Margin(new Edges(96, Right: 96, Bottom: 64))),
            TutorialBowl.Build(this))
        .With(AudioBank.UiSource(Sounds.Pause).As(out AudPause), AudioBank.UiSource().As(out SrcFeedback))
        .Tagged(Tags.GameMenu);

    static Node Counter(string name, Sprite icon) =>
        Ui.Pill(Palette.Glass, Ui.Icon(icon, 36), Ui.Value("", 26, Color.White).With(Motion.Pulse()).Grow())
            .Named(name).Pad(new Edges(5, 4, 10, 4)).Size(90, 44);

    Node TurnTimer() => new Node("Timer",
            new Box(Palette.Cream, Corners.Pill) { Border = 3, BorderColor = Palette.Ink, BlocksPointer = false },
            new TweenCollection
            {
                InInit = TweenInit.Scripted,
                InScale = new(0.7f, 1, 0.3f, Curve.Overshoot),
                LoopInit = TweenInit.Scripted,
                LoopScale = new(1, 1.16f, 0.5f, Curve.ThereAndBack),
            }.As(out TwnTimer),
            Ui.Icon(Icons.Ring, 66, Palette.Mine).Bind(out ImgTime),
            new Node("Spent", new Image(Icons.Ring, Palette.Well) { FillDirection = FillDirection.Clockwise, FillAmount = 0 }.As(out ImgFill))
                .Size(67),
            Ui.Value($"{TurnLength}", 27).Bind(out TxtTimer))
        .Size(78);

    // All of it is the button, and so is some ground around it: the pointer is wherever the drag has left it.
    Node Meter()
    {
        var key = new Box(Palette.Primary, Corners.Pill) { Lip = 6, Shadow = new(Palette.Shadow, 10, 4) };
        var meter = new Node("Meter",
            new Button().As(out BtnSwing),
            new SwingButton { MnuGame = this },
            new ButtonLook(BtnSwing, key, Palette.Primary) { DisabledColor = Color.Lerp(Palette.Primary, Palette.Ink, 0.45f) },
            new TweenCollection { InInit = TweenInit.Scripted, InScale = new(0.6f, 1, 0.2f, Curve.Overshoot) },
            new Node("Dial", new Image(Icons.SwingDial)).Anchor(Spot.Top),
            new Node("Key", key, Ui.Caption("SwingThrow", 28).OneLine())
                .Row(justify: Align.Centre).Pad(new Edges(16, 0, 16, 6)).Size(176, 60).Anchor(Spot.Bottom).Offset(0, 62),
            new Node("Needle", new Node("Tip", new Image(Icons.SwingNeedle).As(out ImgSwing)).Anchor(Spot.Top))
                .Size(40, DialReach + 4).Anchor(Spot.Bottom).Pivot(Spot.Bottom).Offset(0, -HubDepth).Bind(out RctSwing));
        meter.UiRect.PointerReach = 120;
        return meter.Size(424, DialReach - HubDepth).Pivot(Spot.Bottom);
    }

    Node Verdict() => new Node("Verdict",
            new TweenCollection
            {
                InInit = TweenInit.Scripted,
                InScale = new(0.2f, 1, 0.16f, Curve.Overshoot),
                InRot = new(-14, 4, 0.16f, Curve.Overshoot),
                InAlpha = new(0, 1, 0.06f),
                LoopInit = TweenInit.Scripted,
                LoopLimit = 1,
                LoopScale = new(1, 1.1f, 0.3f, Curve.ThereAndBack),
                OutScale = new(1, 1.35f, 0.3f, Curve.EaseIn),
                OutAlpha = new(1, 0, 0.3f, Curve.EaseIn),
            }.As(out TwnFeedbackSwing),
            Ui.Stack(
                Ui.Rays(380),
                Ui.Icon(Icons.Star, 34).Offset(-54, 50),
                Ui.Icon(Icons.Star, 50).Offset(0, 62),
                Ui.Icon(Icons.Star, 34).Offset(54, 50)).As(out PnlPerfect).Shown(false),
            Ui.Heading(null, 58).Outlined().OneLine().Bind(out LocFeedbackSwing).Fill())
        .Size(320, 90);

    Node Refusal() => Ui.Pill(Palette.Ink, Ui.Icon(Icons.Warning, 30), Ui.Heading(null, 18, Color.White).Bind(out LocFeedbackPow))
        .Named("Refusal").Pad(18, 10).With(new TweenCollection
        {
            LoopInit = TweenInit.Scripted,
            LoopLimit = 1,
            LoopAlpha = new(0, 1, 2.4f, Curve.Straight((0, 0), (0.04f, 1), (0.85f, 1), (1, 0))),
            LoopPos = new(Vector2.Zero, new(9, 0), 2.4f, Curve.Smooth((0, 0), (0.03f, 1), (0.06f, -1), (0.09f, 0.6f), (0.12f, 0), (1, 0))),
        }.As(out TwnFeedbackPow));

    Node Functions() => new("Functions",
        Ui.MuteToggle("Voice", Icons.Mic, Icons.MicOff, Palette.Teal, ClkVoice).Bind(out TglVoice).Anchor(Spot.TopLeft).Offset(3, -68),
        Corner(
            Fanout.Build("EmoteFan", Emotes.Select(each => EmoteButton(each.Emote, each.Icon))).Bind(out FanEmote),
            Ui.IconButton("Emotes", Icons.Smile, Palette.Amber, FanEmote.Toggle, FanButtonSize)).Anchor(Spot.BottomLeft),
        Corner(
            Fanout.Build("PowerupFan",
                new[] { Inventory.Smokes, Inventory.Pushes, Inventory.Pulls, Inventory.Magnets, Inventory.Growths }
                    .Select(stock => PowerupButton.Build(stock, () => ClkPowerup((int)stock.Def.Id)))).Bind(out FanPowerup),
            Ui.IconButton("Powerups", Icons.Bolt, Palette.Purple, FanPowerup.Toggle, FanButtonSize)).Anchor(Spot.BottomRight));

    static Node Corner(Node fan, Node button) => Ui.Column(6, fan.Aligned(Align.Centre), button);

    Node EmoteButton(Emote emote, Sprite icon)
    {
        var face = Ui.Icon(icon, 44);
        var tile = Ui.Tile($"{emote}", Color.White, () => ClkEmote((int)emote), face).Size(56, 58);
        face.Pad(0);
        return tile;
    }
}
