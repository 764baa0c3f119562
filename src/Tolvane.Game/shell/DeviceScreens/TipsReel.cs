/*
 * Plays two tips in a row for five seconds and then answers yes by itself; the skip button answers
 * no. Open builds both slides at once, the second hidden, and keeps references to the parts that
 * change. OnUpdate then drives everything from one clock: the bar, the countdown, the change of
 * slides and the final Yes.
 */
namespace Tolvane.Game;

/// <summary>What plays as a rewarded video: two of the game's own tips. Skipping it forgoes the reward.</summary>
public sealed class TipsReel(Action<bool> answer) : DeviceScreen(answer)
{
    public const int Seconds = 5;

    static readonly (string Key, Sprite Picture, Color Color)[] Tips =
    [
        ("TipSwing", Icons.ModeArcade, Palette.Primary),
        ("TipDaily", Icons.Gift, Palette.Teal),
        ("TipGutter", Icons.Jack, Palette.Accent),
        ("TipBalls", Icons.Ball, Palette.Amber),
        ("TipMagnet", Icons.Magnet, Palette.Purple),
        ("TipSeasons", Icons.Calendar, Palette.Pink),
        ("TipSmoke", Icons.Smoke, Palette.Primary),
        ("TipQuests", Icons.Quest, Palette.Teal),
    ];

    /// <summary>
    /// Null until the first slide of the run. Being static, it lets the next reel go on where the
    /// last one stopped.
    /// </summary>
    static int? nextTip;

    /// <summary>
    /// Open fills these through As and Bind while it builds the tree that it passes to Show.
    /// </summary>
    Node first = null!, second = null!;
    Slider progress = null!;
    Label countdown = null!;
    float elapsed;
    int secondsShown;

    protected override bool HearsBack => false;

    public static void Open(Action<bool> answer)
    {
        var reel = new TipsReel(answer);
        Show(Ui.Layer(reel, Motion.Fade(),
            Slide().As(out reel.first),
            Slide().With(Motion.Fade()).As(out reel.second).Shown(false),
            Ui.Safe(
                Ui.Icon(LogoGameMenu.Picture, 0).Size(176, 64).Anchor(Spot.TopLeft).Margin(14),
                Ui.Button("ReelSkip", Palette.Neutral, reel.No, Icons.Skip).Anchor(Spot.TopRight).Margin(16),
                Ui.Column(6,
                    Ui.Heading("ReelReward", 19).Outlined(),
                    Ui.Row(
                        Ui.Disc(Palette.Ink, 40, Ui.Value("", 22, Color.White).Bind(out reel.countdown)),
                        Ui.Bar(Palette.Gold).Bind(out reel.progress).Grow(),
                        Ui.Icon(Icons.Gift, 46)).Mirrors(false))
                    .Prefer(width: 560).Anchor(Spot.Bottom).Margin(22))));
    }

    protected override void OnUpdate()
    {
        // Without the IsClosing test, a reel past its time would call Yes again in each frame
        // until it is gone.
        if (App.InBackground || IsClosing) return;
        elapsed += Time.RealDelta;
        progress.Value = elapsed / Seconds;
        // The second tip comes on at 2.5 seconds and the first stays until 3, so that it still
        // stands while the other fades in. The 2f matters: whole-number division would give 2.
        second.Active = elapsed >= Seconds / 2f;
        first.Active = elapsed < Seconds / 2f + 0.5f;

        // The cast drops the fraction: 0.4 seconds elapsed leaves 5, and 4.9 leaves 1. Max stops a
        // long last frame from going below 0.
        int left = Math.Max(Seconds - (int)elapsed, 0);
        // secondsShown starts at 0, so the first frame writes the 5; later the text is set only
        // when the number changes.
        if (left != secondsShown) countdown.Text = $"{secondsShown = left}";
        if (elapsed >= Seconds) Yes();
    }

    // The tips take turns from a random start, so that a run shows every one before it shows any twice.
    static Node Slide()
    {
        // Null plus 1 is null, so only the first call draws a random number. With eight tips a
        // draw of 21 gives index 5, and later calls give 6, 7 and 0.
        nextTip = (nextTip + 1 ?? Settings.SysRand!.Next()) % Tips.Length;
        var (key, picture, color) = Tips[nextTip.Value];
        return new Node("Tip",
            new Box(color.Lighter(0.35f)) { BottomColor = Color.Lerp(color, Palette.Ink, 0.15f) },
            Ui.Column(22,
                Ui.Stack(Ui.Rays(760, Color.White.WithAlpha(0.55f)), Ui.Icon(picture, 250).With(Motion.Breathe(1.06f))),
                Ui.Panel(Ui.Row(14, Ui.Icon(Icons.Tutorial, 56), Ui.Heading(key, 26).Grow())))
                .With(Motion.Pop(from: 0.6f)).Prefer(width: 640).Margin(20)).Fill();
    }
}
