/*
 * Lays out the match HUD as one tree of nodes and fills the fields through which the rest of the
 * class drives it. Template makes a new menu and runs Build on it, and As and Bind hand out nodes
 * and components as the tree goes together, so the fields are null until then. Buttons lead to the
 * Clk methods or toggle a tray, while the event handlers show, hide and refill the panels. Counter
 * and Collection also serve TurnLooks, which paints copies of them ahead of the first turn.
 */
namespace Tolvane.Game;

// Everything keeps to the corners and the bottom strip. Only the meter reaches higher, once the drag is over.
public sealed partial class GameMenu
{
    const float Edge = 12;
    const float FanButtonSize = 68;

    public static readonly Template<GameMenu> Template = new(() => new GameMenu().Build());

    /// <summary>
    /// Times are fractions of the loop, so at 2.4 seconds the shake is over after 0.12 * 2.4 = 0.29
    /// and the text then holds still to be read.
    /// </summary>
    static readonly Curve HeadShake = Curve.Smooth((0, 0), (0.03f, 1), (0.06f, -1), (0.09f, 0.6f), (0.12f, 0), (1, 0));

    /// <summary>
    /// The order only arranges the tray: a tap sends the Emote's own value, not its place here.
    /// </summary>
    static readonly (Emote Emote, Sprite Icon)[] Emotes =
    [
        (Emote.Angry, Icons.EmoteAngry), (Emote.Cry, Icons.EmoteCry), (Emote.Scared, Icons.EmoteScared),
        (Emote.Laugh, Icons.EmoteLaugh), (Emote.Cheer, Icons.EmoteCheer), (Emote.Wave, Icons.EmoteWave),
    ];

    public Node PnlPause = null!;
    public SoundSource AudPause = null!;
    public Node PnlTimer = null!;
    public TurnTimer Countdown = null!;
    public SwingMeter Meter = null!;
    public Node PnlFunctions = null!;
    public Toggle TglVoice = null!;
    public Fanout FanEmote = null!;
    public Fanout FanPowerup = null!;
    public TweenCollection TwnFeedbackPow = null!;
    public LocText LocFeedbackPow = null!;
    public Node PnlThrowDist = null!;
    public Label TxtThrowDist = null!;
    public Node PnlCollection = null!;
    public Label TxtBallsLeft = null!;
    public Label TxtPickupsLeft = null!;

    /// <summary>
    /// The timer is built for every mode, and OnCreate turns it off outside arcade.
    /// </summary>
    Node Build() => Ui.Layer(this, null, Ui.Safe(
            Ui.IconButton("Pause", Icons.Pause, Palette.Primary, ClkPause, 56).As(out PnlPause)
                .Anchor(Spot.TopLeft).Margin(Edge),
            TurnTimer.Build(this).As(out PnlTimer).Bind(out Countdown).Anchor(Spot.TopRight).Margin(Edge),
            Collection(out TxtPickupsLeft, out TxtBallsLeft).As(out PnlCollection).Shown(false),
            SwingMeter.Build(this).Bind(out Meter).Fill(),
            Counter("Distance", Icons.Flag).Bind(out TxtThrowDist).Width(128)
                .As(out PnlThrowDist).Anchor(Spot.Bottom).Margin(Edge).Shown(false),
            Functions().As(out PnlFunctions).Fill().Margin(Edge),
            Refusal().Anchor(Spot.Bottom).Margin(new Edges(96, Right: 96, Bottom: 64))),
            TutorialBowl.Build(this))
        .With(AudioBank.UiSource(Sounds.Pause).As(out AudPause))
        .Tagged(Tags.GameMenu);

    /// <summary>What is left to collect, and the balls left to do it with.</summary>
    static Node Collection(out Label pickups, out Label balls) =>
        Ui.Column(4, Counter("Pickups", Icons.Coin).Bind(out pickups), Counter("Balls", Icons.Ball).Bind(out balls))
            .Anchor(Spot.TopRight).Margin(Edge);

    /// <summary>
    /// ShowCount needs the pulse on the label's own node, where it looks for the tweens to run.
    /// </summary>
    static Node Counter(string name, Sprite icon) =>
        Ui.Pill(Palette.Glass, Ui.Icon(icon, 36), Ui.Value("", 26, Color.White).With(Motion.Pulse()).Grow())
            .Named(name).Pad(new Edges(5, 4, 10, 4)).Size(90, 44);

    /// <summary>
    /// Has no text until ClkPowerup sets the key for the refused kind and runs the loop, once for
    /// each refusal.
    /// </summary>
    Node Refusal() =>
        Ui.Pill(Palette.Ink, Ui.Icon(Icons.Warning, 30), Ui.Heading(null, 18, Color.White).Bind(out LocFeedbackPow))
        .Named("Refusal").Pad(18, 10).With(new TweenCollection
        {
            LoopInit = TweenInit.Scripted,
            LoopLimit = 1,
            LoopAlpha = new(0, 1, 2.4f, Curve.Straight((0, 0), (0.04f, 1), (0.85f, 1), (1, 0))),
            LoopPos = new(Vector2.Zero, new(9, 0), 2.4f, HeadShake),
        }.As(out TwnFeedbackPow));

    /// <summary>
    /// Each fan must be bound before its button is made, since the button takes Toggle from the
    /// field, which is null until then. The voice toggle starts 12 + 68 = 80 down, clear of the
    /// pause button's end at 12 + 56 = 68.
    /// </summary>
    Node Functions() => new("Functions",
        Ui.MuteToggle("Voice", Icons.Mic, Icons.MicOff, Palette.Teal, ClkVoice).Bind(out TglVoice)
            .Anchor(Spot.TopLeft).Offset(3, -68),
        Corner(
            Fanout.Build("EmoteFan", Emotes.Select(each => EmoteButton(each.Emote, each.Icon))).Bind(out FanEmote),
            Ui.IconButton("Emotes", Icons.Smile, Palette.Amber, FanEmote.Toggle, FanButtonSize))
            .Anchor(Spot.BottomLeft),
        Corner(
            Fanout.Build("PowerupFan", PowerupButtons()).Bind(out FanPowerup),
            Ui.IconButton("Powerups", Icons.Bolt, Palette.Purple, FanPowerup.Toggle, FanButtonSize))
            .Anchor(Spot.BottomRight));

    static Node Corner(Node fan, Node button) => Ui.Column(6, fan.Aligned(Align.Centre), button);

    IEnumerable<Node> PowerupButtons() =>
        new[] { Inventory.Smokes, Inventory.Pushes, Inventory.Pulls, Inventory.Magnets, Inventory.Growths }
            .Select(stock => PowerupButton.Build(stock, () => ClkPowerup((int)stock.Def.Id)));

    Node EmoteButton(Emote emote, Sprite icon)
    {
        var face = Ui.Icon(icon, 44);
        var tile = Ui.Tile($"{emote}", Color.White, () => ClkEmote((int)emote), face).Size(56, 58);
        // Comes after the tile is made, so that this padding is the one that stands.
        face.Pad(0);
        return tile;
    }
}
