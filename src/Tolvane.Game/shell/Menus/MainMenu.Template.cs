/*
 * Builds the node tree of MainMenu and hands its live parts to the fields below, through which the
 * other half of the class refreshes levels, badges and visibility. Build places the logo,
 * counters, profile, switches, modes and dock, and the methods under it wire their buttons to the
 * Clk methods. Both window shapes share that one tree: ByShape only gives the same nodes other
 * places and sizes.
 */
namespace Tolvane.Game;

// A wide window has the modes down its right third and the rest along its edges. A tall one has both at its foot.
public sealed partial class MainMenu
{
    const float Edge = 12;
    /// <summary>
    /// For a tall window only; the wide dock has a height of its own. There the modes stand 88 + 2
    /// * 12 = 112 above the foot: the dock's margin, the dock, and the same gap again.
    /// </summary>
    const float DockHeight = 88;

    /// <summary>
    /// Each build needs a MainMenu of its own, since the tree is bound to that instance's fields
    /// and click methods.
    /// </summary>
    public static readonly Template<MainMenu> Template = new(() => new MainMenu().Build());

    /// <summary>
    /// These are null until Build has run, which fills them through As, Bind and Modes. OnCreate
    /// and the refreshes use them unchecked, so a binding dropped below fails there.
    /// </summary>
    public Image ImgAvatar = null!;
    public Label TxtLevel = null!;
    public Slider SldXp = null!;
    public Node GrpEnergy = null!;
    /// <summary>
    /// On means muted: it is set from Settings.MuteVoice, and ClkVoice passes it on to
    /// SetMuteVoice.
    /// </summary>
    public Toggle TglVoice = null!;
    public LocText LocChallenge = null!;
    public LocText LocInvNew = null!;
    public Node PnlShop = null!;
    public LocText LocShop = null!;
    public Label TxtGifts = null!;
    public Button BtnPromo = null!;
    public Label TxtPromo = null!;
    public Node PnlAr = null!;
    public Button BtnAR = null!;
    public LocText LocAr = null!;

    /// <summary>What cannot be played on a table.</summary>
    public Node[] ArUnavailable = null!;

    /// <summary>
    /// In a wide window the modes reach 26 + 390 = 416 in from the right, and the dock's right
    /// margin of 430 keeps it 14 clear of them. Change these together.
    /// </summary>
    Node Build() => Ui.Layer(this, Motion.Fade(), Ui.Safe(
        Ui.Icon(LogoGameMenu.Picture, 0).Named("Logo").With(Motion.Pop(delay: 0.1f, from: 0.5f)).ByShape(
            wide: logo => logo.Size(440, 160).Anchor(Spot.TopLeft).Margin(new Edges(Left: 24, Top: 78)),
            tall: logo => logo.Size(330, 120).Anchor(Spot.Top).Margin(new Edges(Top: 124))),
        Counters().Height(Ui.TopBar).Anchor(Spot.Top).Margin(8, 0),
        ProfileButton().Anchor(Spot.TopLeft).ByShape(wide: OnBar, tall: UnderBar),
        Switches().Anchor(Spot.TopRight).ByShape(wide: OnBar, tall: UnderBar),
        Modes().With(Motion.Slide(0, -40)).ByShape(
            wide: modes => modes.Anchor(Spot.Right).Width(390).Margin(new Edges(Top: 52, Right: 26)),
            tall: modes => modes.Anchor(Spot.Bottom).Width(426).Margin(new Edges(Bottom: DockHeight + 2 * Edge))),
        Dock().With(Motion.Slide(0, -40, delay: 0.05f)).ByShape(
            wide: dock => dock.Anchor(Spot.BottomLeft).Margin(new Edges(26, Right: 430, Bottom: 20)).Height(108).MaxSize(680),
            tall: dock => dock.Anchor(Spot.Bottom).Margin(Edge).Height(DockHeight).MaxSize(426))))
        .Tagged(Tags.MainMenu);

    static void OnBar(Node node) => node.Margin(new Edges(Edge, 7, Edge));

    /// <summary>
    /// The counters are Ui.TopBar high, so this starts 2 beyond that height, where a tall window
    /// has no room beside them.
    /// </summary>
    static void UnderBar(Node node) => node.Margin(new Edges(Edge, Ui.TopBar + 2, Edge));

    /// <summary>
    /// GrpEnergy is the whole counter, which OnCreate hides while energy is not active. The other
    /// two offer buying by the same test that shows the shop's dock button.
    /// </summary>
    Node Counters() => Ui.Row(8,
        EnergyCount.Counter(ClkEnergy).Prefer(width: 126).As(out GrpEnergy),
        Coins.Counter(buys: Shop.IsSupported()),
        Vireons.Counter(buys: Shop.IsSupported()).Prefer(width: 140));

    Node ProfileButton() => Ui.Button("Profile", Palette.Cream, ClkProfile, Ui.Row(6,
            Ui.Portrait(54).Bind(out ImgAvatar).Margin(new Edges(-18, -8, 0, -8)),
            Ui.LevelStar(42).Bind(out TxtLevel),
            Ui.Bar(Palette.Gold, 16).Width(56).Bind(out SldXp)).Mirrors(false))
        .Height(54).Rimmed();

    Node Switches() => Ui.Row(8,
        Ui.MuteToggle("Voice", Icons.Mic, Icons.MicOff, Palette.Teal, ClkVoice).Rimmed().Bind(out TglVoice),
        Ui.IconButton("Options", Icons.Gear, Palette.Primary, ClkOptions).Rimmed()).Mirrors(false);

    Node Modes()
    {
        var online = Ui.Grid(2,
            Mode("ModeArcade", "ModeArcadeInfo", Icons.ModeArcade, Palette.Primary, ClkArcade),
            Mode("ModeStakes", "ModeStakesInfo", Icons.ModeStakes, Palette.Purple, ClkStakes));
        var challenge = Mode("ModeChallenge", Challenge.KeyLevel, Icons.ModeChallenge, Palette.Accent, ClkChallenge, leads: true);
        var grid = online.Get<GridLayout>();
        // The note, not the title: this takes the last LocText in the tile, and RefreshLevel fills
        // in its variables. A text added after the note would be taken instead.
        LocChallenge = challenge.FindAllBelow<LocText>()[^1];
        // The whole grid goes away in AR, which leaves the challenge as the one mode on show.
        ArUnavailable = [online];
        return Ui.Column(12, challenge, online.ByShape(
            wide: _ => (grid.Columns, grid.Spacing) = (1, new Vector2(12)),
            tall: _ => (grid.Columns, grid.Spacing) = (2, new Vector2(8))));
    }

    /// <param name="leads">The main action: larger, and with a row to itself in a tall window.</param>
    static Node Mode(string key, string noteKey, Sprite picture, Color color, Action click, bool leads = false)
    {
        // The size of 0 is only a start; Fit sets the real one for the window's shape.
        var art = Ui.Icon(picture, 0).Margin(new Edges(-3, -22, 0, -8)).With(leads ? Motion.Breathe(1.05f) : null);
        var words = Ui.Column(leads ? 4 : 0,
            Ui.Heading(key).Outlined().Bind(out Label title),
            Ui.Caption(noteKey).OneLine().Bind(out Label note));
        var beams = Ui.Rays(330, Color.White.WithAlpha(0.4f)).Anchor(new(0.2f, 0.5f), Spot.Centre);
        var tile = Ui.Tile(key, color, click, Ui.Row(4, art, words.Grow()).Mirrors(false)).Rimmed(3.5f).With(
            new Node("Beams", new Clip { Radius = 18 }, beams).IgnoreLayout().Fill().Margin(new Edges(Bottom: 5)));
        // The parent is the clipping node, added after the tile's content. It has to come first
        // among its siblings, or the rays would be drawn over the picture and words.
        beams.Parent!.SiblingIndex = 0;

        return leads
            ? tile.ByShape(wide: Fit(176, artSize: 164, 38, 24), tall: Fit(120, artSize: 140, 42, 22))
            : tile.ByShape(wide: Fit(140, artSize: 132, 33, 20), tall: Fit(104, artSize: 76, 22, 14, wraps: true));

        // Returns the action that ByShape runs for one shape. Wrapping is set each time, so that
        // it is also undone when the shape changes: only the tall pair wraps, as two tiles share a
        // width of 426 there.
        Action<Node> Fit(float height, float artSize, float titleSize, float noteSize, bool wraps = false) => _ =>
        {
            tile.Height(height);
            art.Size(artSize);
            (title.Size, title.Wrap, note.Size) = (titleSize, wraps, noteSize);
        };
    }

    /// <summary>
    /// LocAr is the AR button's heading, whose key SetArGui changes to the exit text. That button
    /// has no badge, so its heading is the only text to bind.
    /// </summary>
    Node Dock() => new Node("Dock",
        DockButton("Inventory", Icons.Bag, ClkInventory, Badge(Ui.Caption("New", 14)).Bind(out LocInvNew)),
        DockButton("Shop", Icons.Shop, ClkShop, Badge(Ui.Caption("ShopOffer", 14)).Bind(out LocShop)).As(out PnlShop),
        DockButton("Gifts", Icons.Gift, ClkGifts, Badge(Ui.Value("", 16, Color.White)).Bind(out TxtGifts)),
        DockButton("Friends", Icons.Pals, ClkFriends),
        DockButton("Promos", Icons.Megaphone, ClkPromo, Badge(Ui.Value("", 16, Color.White)).Bind(out TxtPromo)).Bind(out BtnPromo),
        DockButton("ModeAr", Icons.Tabletop, ClkAR).As(out PnlAr).Bind(out BtnAR).Bind(out LocAr))
        .Row(6, Align.Stretch, even: true);

    static Node DockButton(string key, Sprite icon, Action? click, Node? badge = null)
    {
        var content = Ui.Column(0, new Node("Icon", new Image(icon)).Prefer(64, 64), Ui.Heading(key, 16).OneLine());
        var tile = Ui.Tile(key, Palette.Cream, click, content).Rimmed().With(badge).Prefer(width: 108);
        content.Pad(5, 6);
        return tile;
    }

    /// <summary>
    /// Hidden until a refresh finds something to show. The refreshes switch the badge as the parent
    /// of the text's node, so nothing may be put between the two.
    /// </summary>
    static Node Badge(Node text) => Ui.Badge(text).Shown(false);
}
