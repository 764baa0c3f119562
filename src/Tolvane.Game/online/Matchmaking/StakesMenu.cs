namespace Tolvane.Game;

/// <summary>The way into a match for coins, or into the store for a player who has too few.</summary>
public sealed class StakesMenu : BackMenu
{
    public const int Ante = 10_000;

    static readonly Color ColCanPay = Color.White, ColCantPay = Palette.Danger.Lighter(0.25f);

    public static readonly Template<StakesMenu> Template = new(() =>
    {
        var menu = new StakesMenu();
        return Ui.Overlay(menu, Ui.Window(Ui.Title("ModeStakes"), Palette.Purple, menu.Close,
                Ui.Showcase(Palette.Purple, Ui.Column(-8,
                    Ui.Icon(Icons.ModeStakes, 170),
                    Ui.Value($"{2 * Ante}", 48, Palette.Gold).Outlined())).Height(250),
                Ui.Text("StakesInfo", 20),
                Ui.Button("StakesPlay", Palette.Accent, menu.ClkStakes, Ui.Row(
                    Ui.Caption("GiftStart", 26),
                    Ui.Pill(Palette.Ink, Ui.Price(Currency.Coin, Ante, ColCanPay).Bind(out menu.TxtAnte).Bind(out menu.ImgAnte))))
                    .Height(68).Margin(new Edges(Bottom: 10)))
            .With(Ui.Wallet()));
    });

    public Label TxtAnte = null!;
    public Image ImgAnte = null!;

    static bool CanPay => Inventory.CanPay(Currency.Coin, Ante);

    public void ClkStakes()
    {
        RefreshPayText();
        if (CanPay) EventManager.FireMatchmake(new(Ante));
        else EventManager.FireShop(new([ShopItem.coin0]));
    }

    public void RefreshPayText() => ImgAnte.Color = TxtAnte.Color = CanPay ? ColCanPay : ColCantPay;

    protected override void OnEnable()
    {
        EventManager.OnShopClose.Listen(this, RefreshPayText);

        // Bought coins arrive at the end of their shower, which may be after the store has closed.
        EventManager.OnConsumable.Listen(this, _ => RefreshPayText());
        EventManager.OnPrePlay.Listen(this, Deactivate);
    }
}
