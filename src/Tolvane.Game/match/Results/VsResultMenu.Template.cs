/*
 * Lays out the result screen as one tree of nodes and hands the parts that change to the fields.
 * Build sets a backdrop behind the verdict, the rewards panel and the coin counter, and adds the
 * sound sources. At first only the verdict and the counter show: DisplayXp brings in the rewards,
 * and CrtAnimateXp then turns on the backdrop and lets it be clicked. The fields are filled while
 * Build runs, so the tree has to be built before anything uses them.
 */
namespace Tolvane.Game;

// The verdict keeps to the top, over the fireworks and the shower; the experience panel then takes the middle.
public sealed partial class VsResultMenu
{
    const float ColumnWidth = 384;
    /// <summary>
    /// DisplayXp reserves the list's height from this and UnlockHeight, the room for the heading
    /// and for one row. They have to follow if the heading in Unlocks or the look of an UnlockItem
    /// changes size.
    /// </summary>
    const float UnlocksHeading = 40;
    const float UnlockHeight = 83;

    public static readonly Template<VsResultMenu> Template = new(() => new VsResultMenu().Build());

    /// <summary>
    /// Null until Build has run. As and Bind write these while the tree is put together, save for
    /// TwnLevelUp, which Rewards assigns itself. A part that is dropped from the tree leaves its
    /// field null, and the code that animates the panel would fail on it.
    /// </summary>
    public Node PnlWinner = null!;
    public LocText LocResult = null!;
    public Image ImgRibbon = null!;
    public Image ImgVerdict = null!;
    public Node PnlRays = null!;
    public SoundSource AudFireworks = null!;
    public SoundSource AudResult = null!;
    public SoundSource AudXpGain = null!;
    public Box ImgBg = null!;
    public Button BtnCloseBg = null!;
    public TweenCollection TwnResults = null!;
    public LocText LocTitle = null!;
    public Image ImgTitle = null!;
    public Node PnlGlory = null!;
    public TweenCollection[] TwnLevelUp = null!;
    public Image ImgAvatar = null!;
    public Label TxtStar = null!;
    public Label TxtName = null!;
    public LocText LocLevel = null!;
    public Slider SldXp = null!;
    public Label TxtProg = null!;
    public LocText LocXp = null!;
    public Label TxtCoins = null!;
    public Node PnlUnlocks = null!;
    public Node PnlWrapped = null!;
    public Node TfmItems = null!;
    public Scrollbar ScbItems = null!;
    public Node PnlOffer = null!;
    public Button BtnOffer = null!;
    public Label TxtMul = null!;
    public Label TxtCoinOffer = null!;

    /// <summary>
    /// The backdrop comes first, to lie behind the rest. Its box is off so that the verdict is not
    /// dimmed, and its button is off so that a click cannot close the menu before the experience
    /// panel is in. AudResult has no clip of its own, since Celebrate names one with each play.
    /// </summary>
    Node Build() => Ui.Layer(this, null,
            new Node("Backdrop",
                new Box(Palette.Scrim) { Enabled = false }.As(out ImgBg),
                new Button(Deactivate) { Interactable = false }.As(out BtnCloseBg)).Fill().Tagged(Tags.Skip),
            Ui.Safe(
                Verdict().As(out PnlWinner).Anchor(Spot.Top).ByShape(
                    wide: verdict => verdict.Margin(new Edges(Top: 14)),
                    tall: verdict => verdict.Margin(new Edges(Top: 50))),
                Rewards().Shown(false),
                Coins.Counter(buys: false).With(Motion.Slide(0, 60)).Prefer(width: 132)
                    .Anchor(Spot.TopLeft).Margin(10)))
        .With(
            AudioBank.UiSource(Sounds.Fireworks).As(out AudFireworks),
            AudioBank.UiSource().As(out AudResult),
            new SoundSource { Clip = Sounds.XpGain, Group = AudioBank.Get.GrpUI, Volume = 0.7f }.As(out AudXpGain))
        .Tagged(Tags.VsResultMenu);

    /// <summary>
    /// Icon and ribbon text are null here, to be filled through ImgVerdict and LocResult. The
    /// emblem's own pop is delayed by 0.15, so it bursts out after the whole has begun to grow.
    /// </summary>
    Node Verdict() => Ui.Column(-14,
            Ui.Stack(
                Ui.Rays(460).As(out PnlRays),
                Ui.Icon(null, 104).Bind(out ImgVerdict).With(Motion.Breathe()))
                .With(Motion.Pop(delay: 0.15f, from: 0.1f)),
            Ui.Ribbon(null, Palette.Gold, 430).Bind(out ImgRibbon).Bind(out LocResult))
        .With(Motion.Pop(from: 0.3f));

    Node Rewards()
    {
        // The entrance waits for DisplayXp to call RunTweenIns. The same collection goes on the
        // panel's outermost node below, so TwnResults.Node is the very node that Build hides and
        // DisplayXp makes active.
        var motion = Motion.Pop().As(out TwnResults);
        motion.InInit = TweenInit.Scripted;
        // Made before the tree, which takes them apart: the first pulses the level star, the
        // second the title ribbon. Celebrate loops through both.
        TwnLevelUp = [Motion.Pulse(), Motion.Pulse()];
        var summary = new Node("Summary",
            Standing(TwnLevelUp[0]),
            Ui.Stack(
                Ui.Bar(Palette.Gold, 32).FillWidth().Bind(out SldXp),
                Ui.Value("", 19).Outlined().Bind(out TxtProg)).Named("Progress"),
            Ui.EvenRow(
                Prize("Xp", Icons.Star, Ui.Heading(null, 18).OneLine().Bind(out LocXp)),
                Prize("Winnings", Icons.Coins, Ui.Value("", 28).Bind(out TxtCoins))).Grow().MaxSize(height: 104),
            Offer().As(out PnlOffer).Bind(out BtnOffer)).Column(Ui.Gap, justify: Align.Stretch);

        // The ribbon is out of the layout and pinned by its centre to the top edge, so it
        // straddles the panel; the padding of 38 there leaves room for its lower half. Continue
        // clicks the backdrop's button, which keeps one way of closing. The golden rays stay
        // hidden until Celebrate shows them.
        return Ui.Stack(
                Ui.Rays(1100, Palette.Gold.Lighter(0.4f)).As(out PnlGlory).Shown(false),
                Ui.Panel(Ui.Column(12,
                    Ui.SideBySide(
                        summary.Width(ColumnWidth).NoShrink(),
                        Unlocks().As(out PnlUnlocks).Width(ColumnWidth)),
                    Ui.Button("Continue", Palette.Accent, () => BtnCloseBg.Click())
                        .Size(ColumnWidth, 60).Aligned(Align.Centre)))
                    .Pad(new Edges(16, 38, 16, 22)),
                Ui.Ribbon("ResultTitle", Palette.Primary, 360).Bind(out ImgTitle).Bind(out LocTitle).With(TwnLevelUp[1])
                    .IgnoreLayout().Anchor(Spot.Top, pin: Spot.Centre))
            .With(motion).ByShape(
                wide: panel => panel.Margin(new Edges(Top: 52, Bottom: 10)),
                tall: panel => panel.Margin(new Edges(Top: 96, Bottom: 8)));
    }

    /// <summary>
    /// The pulse goes on the star alone, so the portrait holds still while a new level is
    /// celebrated. ShowLevel fills both the star and the heading, which have to agree.
    /// </summary>
    Node Standing(TweenCollection pulse) => Ui.Row(16,
        Ui.Portrait(80).Bind(out ImgAvatar)
            .With(Ui.LevelStar(46).Bind(out TxtStar).With(pulse).Anchor(Spot.BottomRight).Offset(10, -4)),
        Ui.Column(-2,
            Ui.Value("", 19, Palette.Muted).Leading().Bind(out TxtName),
            Ui.Heading(null, 32).Leading().OneLine().Bind(out LocLevel)).Grow());

    static Node Prize(string name, Sprite icon, Node amount) =>
        Ui.Card(Ui.Row(6, Ui.Icon(icon, 46), amount.Grow())).Named(name).NoShrink();

    /// <summary>
    /// The gift lies over the empty list, and AddUnlocks hides it when the first item is spawned
    /// into TfmItems. Left on, it would cover the items.
    /// </summary>
    Node Unlocks() => Ui.Well(Ui.Column(4,
            Ui.Heading("ResultUnlocks", 18, Palette.Muted).OneLine().NoShrink(),
            Ui.Stack(
                Ui.Scroll(Ui.Column(6).As(out TfmItems)).Bind(out ScbItems).Fill(),
                Ui.Stack(
                    Ui.Rays(230, Palette.Gold.Lighter(0.4f)),
                    Ui.Icon(Icons.Gift, 92).With(Motion.Breathe(1.15f))).As(out PnlWrapped)).Grow()).Grow())
        .Pad(new Edges(10, 6, 10, 10));

    /// <summary>
    /// The multiplier and the coins start empty, to be filled through TxtMul and TxtCoinOffer.
    /// Rewards binds the tile's button as BtnOffer and keeps its node as PnlOffer.
    /// </summary>
    Node Offer() => Ui.Tile("Offer", Palette.Purple, ClkAd, Ui.Row(8,
            Ui.Icon(Icons.Video, 36),
            Ui.Value("", 30, Palette.Gold).Outlined().Bind(out TxtMul).NoShrink(),
            Ui.Caption("ResultOffer", 17).Grow(),
            Ui.Pill(Palette.Glass, Ui.Icon(Icons.Coin, 26), Ui.Value("", 20, Color.White).Bind(out TxtCoinOffer))
                .NoShrink()))
        .Height(66);
}
