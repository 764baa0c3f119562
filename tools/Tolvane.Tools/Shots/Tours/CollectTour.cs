/*
 * Plays a level until no turn is left, then photographs the offer to skip it, the paid skip and
 * what it unlocks.
 */
namespace Tolvane.Tools;

sealed class CollectTour : Tour
{
    protected override Launch Launch => Saves.Returning(
        level: 4.95f, challenge: 6, coins: 310, vireons: 14, more: () => Stored.SetInt(Keys.ChallengeFail, 2));

    protected override void Play(Tester player)
    {
        player.StartLevel(6);
        player.WaitForMyTurn();
        Shoot("1-counters", afterSeconds: 0.1);
        player.Back();
        Shoot("2-pause");
        // The second Back leaves the pause menu, so that the turns can go on.
        player.Back();
        while (player.WaitForMyTurn()) player.Throw(new(25, 1.1f));
        Shoot("3-skip-offer");
        player.Tap("SkipPay");
        Shoot("4-skipped", afterSeconds: 1.9);
        player.WaitFor("Continue");
        Shoot("5-unlocks", afterSeconds: 2.5);
    }
}
