/*
 * Builds the inventory window and binds its nodes to the fields that SetPage, ShrinkTop and
 * Populate work on. Build makes the pages, then the tabs that each switch one of them, then the
 * window around both, and last the layer with the dark blocker behind it. The pages start without
 * cards: Populate spawns those into the Items nodes from the Pfb templates.
 */
namespace Tolvane.Game;

// Tabs over a grid of cards. A wide window has more columns, and beside them the player as they now look.
public sealed partial class InventoryMenu
{
    public static readonly Template<InventoryMenu> Template = new(() => new InventoryMenu().Build());

    public Toggle TglAvatars = null!, TglBalls = null!, TglBadges = null!, TglBoosters = null!, TglPowerups = null!;
    /// <summary>
    /// Indexed by the number of an InventoryPage.
    /// </summary>
    public Node[] ObjPages = null!;
    public UiRect RctInventory = null!, RctInventoryBlocker = null!;
    public Node TfmAvatarItems = null!, TfmBallItems = null!, TfmBadgeItems = null!;
    public Node TfmBoosterItems = null!, TfmPowerupItems = null!;
    public Scrollbar ScbAvatars = null!, ScbBalls = null!, ScbBadges = null!, ScbBoosters = null!, ScbPowerups = null!;
    public Label TxtAvatarsNew = null!, TxtBallsNew = null!, TxtBadgesNew = null!;

    /// <summary>
    /// Shared by the five tabs. SetPage only turns one toggle on, and relies on the group to turn
    /// the previous one off.
    /// </summary>
    readonly ToggleGroup tabGroup = new();
    readonly SoundSource audSrc = AudioBank.UiSource();
    Node wallet = null!, outfit = null!;

    public Template PfbHighlight { get; init; } = ItemCard.Highlight;
    public Template<AvatarItem> PfbAvatarItem { get; init; } = AvatarItem.Template;
    public Template<BadgeItem> PfbBadgeItem { get; init; } = BadgeItem.Template;
    public Template<BallItem> PfbBallItem { get; init; } = BallItem.Template;
    public Template<BoosterStatus> PfbBoosterStatus { get; init; } = BoosterStatus.Template;
    public Template<BuffItem> PfbBoosterItem { get; init; } = BuffItem.Template;
    public Template<BuffItem> PfbPowerupItem { get; init; } = BuffItem.Template;

    /// <summary>
    /// A window of 1920 by 1080 has an aspect of about 1.78 and shows the outfit, while 1024 by 768
    /// has 1.33 and does not.
    /// </summary>
    static bool HasRoomForOutfit => Screen.Aspect >= 1.55f;

    /// <summary>
    /// Checked on each update, so the outfit comes and goes as the window changes shape, without a
    /// rebuild.
    /// </summary>
    protected override void OnUpdate() => outfit.Active = HasRoomForOutfit;

    Node Build()
    {
        // The order must match InventoryPage, since Tab picks its page by the enum's number. The
        // pages also have to exist before the tabs, because Tab reads this array at once.
        ObjPages =
        [
            Page(wide: 5, tall: 3, out TfmAvatarItems, out ScbAvatars),
            Page(wide: 5, tall: 3, out TfmBallItems, out ScbBalls),
            Page(wide: 5, tall: 3, out TfmBadgeItems, out ScbBadges),
            Page(wide: 2, tall: 1, out TfmBoosterItems, out ScbBoosters),
            Page(wide: 2, tall: 1, out TfmPowerupItems, out ScbPowerups),
        ];
        // Only the three equipment tabs carry a "New" label, which Fill shows or hides through the
        // parent of the bound text. FillBuffs reports no news, so the last two have none.
        var tabs = new Node("Tabs",
            Tab(InventoryPage.Avatars, Icons.Pals, Palette.Pink, out TglAvatars).With(NewLabel().Bind(out TxtAvatarsNew)),
            Tab(InventoryPage.Balls, Icons.Ball, Palette.Primary, out TglBalls).With(NewLabel().Bind(out TxtBallsNew)),
            Tab(InventoryPage.Badges, Icons.Badge, Palette.Amber, out TglBadges).With(NewLabel().Bind(out TxtBadgesNew)),
            Tab(InventoryPage.Boosters, Icons.BoosterPack, Palette.Accent, out TglBoosters),
            Tab(InventoryPage.Powerups, Icons.Magnet, Palette.Purple, out TglPowerups))
            .Row(6, Align.Stretch, even: true).Height(68);

        var window = Ui.Window(Ui.Title("Inventory"), Palette.Teal, Close,
            new Node("Halves",
                OutfitView.Build().Width(290).As(out outfit).Shown(HasRoomForOutfit),
                Ui.Column(8, tabs, new Node("Pages", new Box(Palette.Well, 18)).With(ObjPages).Grow()).Grow())
                .Row(14, Align.Stretch).Grow());

        // The blocker comes before the window, so it lies beneath it. Negative margins stretch it
        // 200 beyond the panel at the left, right and bottom, while its top is left to ShrinkTop,
        // which decides whether the bar above is covered.
        return Ui.Layer(this, Motion.Fade(0.15f), Ui.Safe(
            new Node("Panel",
                new Node("Blocker", new Box(Palette.Scrim) { BottomColor = Palette.Scrim })
                    .Fill().Margin(new Edges(-200, 0, -200, -200)).Bind(out RctInventoryBlocker),
                window.With(Motion.Pop(from: 0.9f), Ui.Wallet().As(out wallet)).Fill().MaxSize(1160, 1000))
                .Fill().Bind(out RctInventory))).With(audSrc);
    }

    /// <summary>
    /// The tab's text is made from the enum member's name, such as InvBalls for Balls, so renaming
    /// a member changes it too.
    /// </summary>
    Node Tab(InventoryPage page, Sprite icon, Color color, out Toggle toggle) =>
        Ui.IconTab($"Inv{page}", tabGroup, ObjPages[(int)page], color, icon, textSize: 14).Bind(out toggle);

    static Node NewLabel() => Ui.Badge(Ui.Caption("New", 13)).Offset(2, 10);

    static Node Page(int wide, int tall, out Node items, out Scrollbar scrollbar)
    {
        // No column count is given here, as that depends on the window's shape and is set at the
        // end.
        items = new Node("Items").Grid(tall, 8, Align.Centre);
        var grid = items.Get<GridLayout>();
        // Room above the first row for the marker that stands out over a new item's corner.
        var page = Ui.Scroll(Ui.Column(8, items).Pad(new Edges(8, 16, 8, 8))).Named("Page").Fill().Bind(out scrollbar);
        // Fill and FillBuffs fetch this component from the scrollbar's node to set where the page
        // opens, so each page's scrollbar must have it.
        scrollbar.Node.Add(new ScrollAfterActive { Scb = scrollbar, Frames = 0 });
        // Both callbacks hold on to the same grid, so a change of shape alters only the number of
        // columns and keeps the cards. The avatars, for example, go from 5 across when wide to 3
        // when tall.
        return page.ByShape(wide: _ => grid.Columns = wide, tall: _ => grid.Columns = tall);
    }
}
