/*
 * Lays out the pairs game and binds the fields that its rounds work with. Build stacks the turn
 * count, the grid of cards and three sheets: the start, which shows at first, and the two offers,
 * which stay hidden until EndPick activates them. Buttons and cards lead straight to the Clk
 * methods, and a sheet deactivates itself when its tween-out ends.
 */
namespace Tolvane.Game;

// Ten cards under a count of turns. The start and the two offers are sheets laid over them.
public sealed partial class GiftsTabMatch
{
    /// <summary>A pack that is riffled while the cards are gathered up, and then removes itself.</summary>
    static readonly Template PfbShuffle = new(() => Ui.Stack(Riffled(-1), Riffled(0), Riffled(1))
        .Named("Shuffle").IgnoreLayout().With(new CanvasGroup { BlocksPointer = false }, new TweenCollection
        {
            InScale = new(0, 1, 0.25f, Curve.Overshoot),
            LoopScale = new(1, 1.1f, 0.3f, Curve.ThereAndBack),
            LoopLimit = 3,
            OutInit = TweenInit.OnStart,
            OutScale = new(1, 0, 0.2f, Curve.EaseIn),
            DeactivateOnOut = true,
        }));

    /// <summary>
    /// A card's id is its index here, and ClkPick receives that id.
    /// </summary>
    public readonly MatchItem[] Items = new MatchItem[2 * Pairs];
    /// <summary>
    /// Closed from the outset: CrtStart opens it when the cards have been dealt, and EndPick closes
    /// it when the round is over.
    /// </summary>
    public readonly CanvasGroup GridGrp = new() { Interactable = false };
    public TweenCollection TwnStart = null!, TwnExtraAd = null!, TwnExtraVireon = null!;
    public Label TxtTimer = null!, TxtTurns = null!;

    readonly SoundSource audSrc = AudioBank.UiSource();
    Node btnStart = null!;
    LocText locHint = null!;

    public static Node Build(GiftsMenu giftMenu) => new GiftsTabMatch(giftMenu).Build();

    /// <param name="side">Which way it swings out of the pack: -1, 0 or 1.</param>
    static Node Riffled(int side) => Ui.Stack(MatchItem.Build(null).Size(84, 116)).With(new TweenCollection
    {
        LoopPos = new(Vector2.Zero, new(70 * side, 0), 0.3f, Curve.ThereAndBack),
        LoopRot = new(0, -18 * side, 0.3f, Curve.ThereAndBack),
    });

    /// <summary>Something laid over the cards, which is gone once it has popped out.</summary>
    static Node Sheet(Node content, out TweenCollection motion)
    {
        motion = Motion.Pop();
        // Without this a popped-out sheet would stay active over the cards. An offer is brought up
        // again through the same Active flag.
        motion.OutEvent = () => content.Active = false;
        return content.With(motion).IgnoreLayout();
    }

    static Node ExtraOffer(Node accept, Action decline, out TweenCollection motion)
    {
        var offer = Ui.Column(
            Ui.Heading("GiftExtra"),
            accept.Height(60),
            Ui.Button("NoThanks", Palette.Neutral, decline));
        // Declining is a button like accepting and not a mere dismissal, because the round waits
        // for an answer to go on or end.
        return Sheet(Ui.Panel(offer).Width(300), out motion).Shown(false);
    }

    Node Build()
    {
        // The array makes Select run at once, and each Card call fills its place in Items, which
        // the rounds index later.
        var cards = Ui.Grid(4, [.. Enumerable.Range(0, Items.Length).Select(Card)]);
        cards.Get<GridLayout>().Justify = Align.Centre;
        var start = Ui.Column(14,
            Ui.Showcase(Palette.Primary, Ui.Icon(Icons.Cards, 160)).Grow(),
            Ui.Text(null).Bind(out locHint),
            Ui.Value("", 40).Bind(out TxtTimer),
            Ui.Button("GiftStart", Palette.Accent, ClkStart, Icons.Play).Height(64).As(out btnStart));
        // Both answers to an offer go to one handler, true from this button and false from the
        // other, so that each path reaches EndOffer.
        var watch = Ui.Button("InvWatch", Palette.Purple, () => ClkExtraAd(true), Icons.Video);
        var pay = Ui.Button("GiftExtraPay", Palette.Accent, () => ClkExtraVireon(true),
            Ui.Price(Currency.Vireon, VireonCost, Color.White));

        return Ui.Column(
            Ui.Value("", 23).Bind(out TxtTurns).Height(44),
            cards.With(GridGrp),
            Sheet(start.Fill(), out TwnStart),
            ExtraOffer(watch, () => ClkExtraAd(false), out TwnExtraAd),
            ExtraOffer(pay, () => ClkExtraVireon(false), out TwnExtraVireon))
            .With(this, audSrc);
    }

    Node Card(int id) => MatchItem.Build(() => ClkPick(id)).Named($"Card{id}").Bind(out Items[id]).Height(116);
}
