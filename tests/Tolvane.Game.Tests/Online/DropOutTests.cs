namespace Tolvane.Game.Tests;

/// <summary>
/// One side's line goes dead. To the other side that player has been killed, and to that player the server has. The
/// same two games then meet again for the next stage, so whatever a broken match leaves behind shows as well.
/// </summary>
public abstract class DropOutTests(bool masterDrops)
{
    public enum Stage { Aiming, Rolling, Powerup, Result }

    [Fact]
    public void Before_the_start_it_costs_no_stake_and_later_whoever_is_left_wins_the_pot()
    {
        using var match = new OnlineMatch();
        var (dropped, line) = masterDrops ? (match.Master, match.MastersLine) : (match.Guest, match.GuestsLine);
        var survivor = match.OpponentOf(dropped);

        match.Meet();
        line.Loss = 1;
        match.InRealTime(() => match.WaitUntil(player => player.Sees("ErrCon")), slowdown: 50);
        line.Loss = 0;
        match.Pair.Both(player =>
        {
            player.Tap("Ok");
            player.Run(5);
            Assert.Equal((false, false, OnlineMatch.Purse), (Device.Rooms.InRoom, MainCanvas.IsAction, Coins(player)));
        });

        foreach (var stage in Enum.GetValues<Stage>())
        {
            match.Start();
            int winner = survivor.Get(_ => Versus.LocalId);
            var (survivorsCoins, droppedCoins) = (survivor.Get(Coins), dropped.Get(Coins));
            Reach(stage, match, dropped);

            // The time-out takes real time, in which a fast game would play on for minutes.
            line.Loss = 1;
            match.InRealTime(() => match.WaitUntil(_ => !Device.Rooms.InRoom), stage == Stage.Aiming ? 1 : 10);
            line.Loss = 0;

            match.Pair.Both(player =>
            {
                player.TapOnToMainMenu();
                player.Run(5);
                Assert.Equal((int)stage + 1, player.Results.Count);
                Assert.False(MainCanvas.IsAction || Versus.IsPowerupActive || Rink.Find() is not null);
            });
            survivor.Do(player => Assert.Equal(new(winner, OnlineMatch.Stakes), player.Results[^1]));
            dropped.Do(player => Assert.Equal(stage == Stage.Result ? winner : Spid.Discon, player.Results[^1].WinnerId));

            // Pickups add a little.
            Assert.InRange(survivor.Get(Coins) - survivorsCoins, 2 * OnlineMatch.Stakes, 2 * OnlineMatch.Stakes + 500);
            Assert.InRange(dropped.Get(Coins) - droppedCoins, 0, 500);
        }
    }

    static int Coins(Tester player) => Inventory.Coins.Owned;

    static void Reach(Stage stage, OnlineMatch match, FreshDevice<Tester> dropped)
    {
        switch (stage)
        {
            case Stage.Rolling:
                match.Master.Do(player => player.Roll(Shot.To(Jack.Find()!.Node.Position)));
                match.WaitUntil(player => player.Balls[0].IsThrown);
                break;
            case Stage.Powerup:
                match.Guest.Do(player => player.TapPowerup(Consume.Smoke));
                match.WaitUntil(player => player.Hud.IsFrozen);
                match.Pair.Step(25);
                break;
            case Stage.Result:
                dropped.Do(player =>
                {
                    player.Tap("Pause");
                    player.Tap("PauseQuit");
                });
                match.WaitUntil(_ => !MainCanvas.IsGameplay);
                break;
        }
    }

    public sealed class OfTheMaster() : DropOutTests(masterDrops: true);

    public sealed class OfTheGuest() : DropOutTests(masterDrops: false);
}
