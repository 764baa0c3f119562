/*
 * Takes the main menu at rest, and then under showers of coins and vireons that are fired as
 * events. A shower is waited out before the next is fired, so that no picture holds two.
 */
namespace Tolvane.Tools;

sealed class MainMenuTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 19.4f, challenge: 7, coins: 12480, vireons: 36);

    protected override void Play(Tester player)
    {
        Shoot("open", afterSeconds: 2);

        EventManager.FireCoinShower(new(150, 10, UseMult: false));
        Shoot("shower", afterSeconds: 1.2);
        // Counts from the picture before, so this is about 2.35 seconds after the shower was
        // fired.
        Shoot("shower-collected", afterSeconds: 1.15);
        player.WaitUntilGone(nameof(CurrencyShower));

        Inventory.Balls.Equip(Inventory.Balls.GetTotal() - 1);
        EventManager.FireCoinShower(new(60, 10, UseMult: true));
        Shoot("shower-multiplied", afterSeconds: 1.2);
        player.WaitUntilGone(nameof(CurrencyShower));

        EventManager.FireVireonShower(new(8, 1, UseMult: true));
        Shoot("shower-vireons", afterSeconds: 1.2);
    }
}
