/*
 * Walks through the pages of the inventory without closing it in between, and takes a picture of
 * each. The power-ups page is reached by an event, the others by taps.
 */
namespace Tolvane.Tools;

sealed class InventoryTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 13, coins: 1480, vireons: 36, more: () =>
    {
        Stored.SetInt(Keys.Energy, 4);
        Stored.SetInt(Keys.BoostEnergy2, 3);
        Stored.SetInt(Keys.PowGrowth, 12);
    });

    protected override void Play(Tester player)
    {
        player.Tap("Inventory");
        player.Tap("Ball4");
        player.Tap("Ball5");
        Shoot("balls", afterSeconds: 2);
        player.Tap("InvAvatars");
        player.Tap("AvPanda");
        // Waits one second longer than TipsReel.Seconds, and so follows that constant if it
        // changes.
        player.Run(TipsReel.Seconds + 1);
        Shoot("avatars");
        player.Tap("Info", within: "AvFennGirl");
        Shoot("guest");
        player.Back();
        player.Tap("InvBadges");
        player.Tap("Badge9");
        Shoot("badges");
        player.Tap("InvBoosters");
        Shoot("boosters");

        EventManager.FireInventory(new(InventoryPage.Powerups, Shrink: false));
        Shoot("powerups");
    }
}
