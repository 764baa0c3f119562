/*
 * Goes through the store: a purchase, the vireons, a single offer with an error over it, and the
 * store over the inventory. Windows are closed between these parts, so that the next tap finds the
 * screen it needs.
 */
namespace Tolvane.Tools;

sealed class StoreTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 12, coins: 1480, vireons: 36);

    protected override void Play(Tester player)
    {
        player.Tap("Shop");
        Shoot("all");
        player.Tap("Info", within: "starter");
        Shoot("info");
        player.Tap("Ok");
        player.Tap("Buy", within: "coin0");
        Shoot("sheet");
        player.Tap("Confirm");
        Shoot("bought", afterSeconds: 1.2);
        player.Run(3);
        player.Tap("Close");

        player.Tap("Vireons");
        Shoot("vireons");
        player.Tap("Close");

        EventManager.FireShop(new([ShopItem.pow0_sale]));
        Shoot("offer");
        EventManager.FireModalMsg(new(Localised: true, "Err", "ErrStore", Icon: Shop.MsgErrIcon));
        Shoot("error");
        player.Tap("Ok");
        // Ok has dismissed the error, and this closes the offer beneath it.
        player.Tap("Close");

        // Over a window with a wallet of its own, which gives way to the store's.
        player.Tap("Profile");
        player.Tap("Swap");
        // Asks for 100 vireons where the save holds 36, so the payment falls short and brings up
        // the store.
        player.WaitFor<InventoryMenu>().Pay(Currency.Vireon, 100);
        Shoot("over-inventory");
    }
}
