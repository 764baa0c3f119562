/*
 * Fills a scrolling grid with product cards and sizes the window to suit the screen's shape.
 * Populate spawns a card for each product still open to the player, then registers a wide and a
 * tall layout that both go through Arrange.
 */
namespace Tolvane.Game;

/// <summary>The store: a card for each of some products. Its window is as wide as they need.</summary>
public sealed class ShopMenu : BackMenu
{
    const float CardWidth = 236;

    public static readonly Template<ShopMenu> Template = new(() =>
    {
        var menu = new ShopMenu();
        return Ui.Overlay(menu,
            Ui.Window(Ui.Title("Store"), Palette.Pink, menu.Close,
                Ui.Scroll(menu.PnlShopItems).Bind(out menu.ScbShopItems).Margin(new Edges(Bottom: 8)))
                .With(Ui.Wallet()).Margin(new Edges(12, 8, 12, 26)).As(out menu.window));
    });

    public readonly Node PnlShopItems = new Node("Items").Grid(1, Ui.Gap, Align.Centre);
    public Scrollbar ScbShopItems = null!;
    Node window = null!;

    public Template<ShopItemMenu> PfbShopItemMenu { get; init; } = ShopItemMenu.Template;

    public void Populate(ShopItem[] items)
    {
        foreach (var item in items)
            if (!Shop.IsOneTimeOwned(item) && (item != ShopItem.starter || Shop.IsStarterUnlocked()))
                PfbShopItemMenu.Spawn(PnlShopItems).Set(item);

        // Counts the cards and not the items, since the starter pack may have been left out.
        int count = PnlShopItems.Children.Count;
        // On a wide screen up to four cards share one row; five take three columns and seven take
        // four. A tall one has at most two.
        window.ByShape(
            wide: _ => Arrange(columns: count <= 4 ? count : Math.Min((count + 1) / 2, 4), roomy: count <= 4),
            tall: _ => Arrange(columns: Math.Min(count, 2), roomy: count == 1));
        StartRoutine(Util.ScrollAfter(2, ScbShopItems, 1));
    }

    public override void Deactivate()
    {
        EventManager.FireShopClose();
        base.Deactivate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Opening the store is itself reported as an offer, with the shop as its source.
        EventManager.FireOffer(new(AnalyticsManager.RewShop));
    }

    /// <param name="roomy">There is one row of cards, which leaves the height for larger pictures.</param>
    void Arrange(int columns, bool roomy)
    {
        // With no cards the grid still gets one column, and the window keeps at least a dialog's
        // width.
        PnlShopItems.Get<GridLayout>().Columns = Math.Max(columns, 1);
        window.Prefer(width: MathF.Max(columns * (CardWidth + Ui.Gap) + 22, Ui.DialogWidth));
        foreach (var card in PnlShopItems.Children) card.Get<ShopItemMenu>().ImgItem.Node.Size(roomy ? 190 : 112);
    }
}
