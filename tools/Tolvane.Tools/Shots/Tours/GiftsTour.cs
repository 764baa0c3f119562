/*
 * Loses a level to reach the revive offer and the incentives after it, returns to the menu, and
 * then goes through the promotions and the tabs of the gifts menu. The stored values in Launch set
 * up the daily gift and the quest beforehand.
 */
namespace Tolvane.Tools;

sealed class GiftsTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 12, challenge: 2, coins: 640, vireons: 14, more: () =>
    {
        Stored.SetInt(Keys.LastDailyId, 3);
        Stored.SetInt(Keys.StatGames, 3);
        IncentiveTimed.SetLastActivation(Keys.LastQuest, Device.UtcNow.AddDays(-1));
    });

    protected override void Play(Tester player)
    {
        player.WaitForWorker(ServerTime.IsValid);
        player.StartLevel(2);
        while (player.WaitForMyTurn()) player.Roll(new(20, 1.2f));
        // Fires the offer by hand if the lost level has not brought one, so that the picture does
        // not depend on it.
        if (!Tester.IsOffered) EventManager.FireReviveOffer();
        Shoot("revive");
        player.Back();
        // A button that is missing or not yet interactable keeps the wait going.
        player.WaitUntil(() => FindByTag(Tags.Skip)?.Find<Button>() is { IsInteractable: true });
        player.Tap("Continue");
        Shoot("incentives", afterSeconds: 1.5);
        QuestTracker.Progress = QuestTracker.Target / 2;
        player.Tap("GameOverRestart");
        player.Run(0.5);
        // Presses Back once a round until no BackMenu is left, and not at all if none is open.
        for (; player.World.FindAll<BackMenu>().Count > 0; player.Run(0.3)) player.Back();
        Shoot("quest-banner");

        player.Tap("Promos");
        Shoot("promotions");
        player.Back();

        player.Tap("Gifts");
        Shoot("pairs-start");
        player.Tap("GiftTabQuests");
        Shoot("quests");
        player.Tap("GiftTabServices");
        Shoot("services");
        player.Tap("GiftTabDaily");
        Shoot("daily");
        player.Tap("Day4");
        Shoot("won");
        player.Tap("GiftTake");
        Shoot("daily-taken", afterSeconds: 2);

        player.Tap("GiftTabMatch");
        player.Tap("GiftStart");
        Shoot("pairs-preview", afterSeconds: 1.5);
        // Counted from the shot before, so about 3.05 s after the start.
        Shoot("pairs-shuffle", afterSeconds: 1.55);
        player.Tap("Card5");
        Shoot("pairs-flip", afterSeconds: 0.75);
        player.PlayPairs(pairs: 0);
        Shoot("pairs-offer");
    }
}
