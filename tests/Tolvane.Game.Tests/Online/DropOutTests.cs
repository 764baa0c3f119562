/*
 * Plays a server and two players through a series of broken matches, once for each kind of victim.
 * The single test kills the victim twice before a match starts and then once in each Stage, always
 * on the same OnlineMatch. AssertNoMatchStarts checks that the stake is untouched, and
 * AssertMatchEnds checks who gets the pot. Each nested class at the end only hands its victim to
 * the base constructor.
 */
namespace Tolvane.Game.Tests;

/// <summary>
/// One of the three processes is killed, and the others learn it from the time-out. The survivors then play the next
/// stage with a new one, so whatever a broken match leaves behind shows as well.
/// </summary>
public abstract class DropOutTests(DropOutTests.Victim victim)
{
    const string LostServer = "Disconnected from the server before the match could start";

    public enum Victim { Master, Guest, Server }

    /// <summary>
    /// Played in this order. Aiming has no case in Reach, because a match already stands there once
    /// Start returns.
    /// </summary>
    enum Stage { Aiming, Rolling, Powerup, Result }

    [Fact]
    public void Before_the_start_a_kill_costs_no_stake_and_later_a_player_left_alone_with_the_server_wins_the_pot()
    {
        using var match = new OnlineMatch();
        match.Find();
        AssertNoMatchStarts(match, slowdown: 1);

        // Slowly, so that the time-out comes while the panel still shows.
        match.Meet();
        AssertNoMatchStarts(match, slowdown: 50);

        foreach (var stage in Enum.GetValues<Stage>())
        {
            match.Start();
            AssertMatchEnds(match, stage);
        }
    }

    void AssertNoMatchStarts(OnlineMatch match, int slowdown)
    {
        Kill(match);
        match.InRealTime(() => match.WaitUntil(player => player.Sees("ErrCon")), slowdown);
        match.Pair.Both(player =>
        {
            // This error is not logged in every case, so it is announced as expected only to a
            // player that has it.
            if (player.Logged.Any(entry => entry.Text == LostServer)) player.ExpectError(LostServer);
            player.Tap("Ok");
            player.Run(5);
            Assert.Equal((false, false, OnlineMatch.Purse), (Device.Rooms.InRoom, MainCanvas.IsAction, Inventory.Coins.Owned));
            Assert.Empty(player.Results);
        });
    }

    void AssertMatchEnds(OnlineMatch match, Stage stage)
    {
        // When the server is the victim, the guest stands in as the loser. That matters only at
        // the Result stage, where the loser quits before the server goes.
        var (loser, winner) = victim == Victim.Master ? (match.Master, match.Guest) : (match.Guest, match.Master);
        // The id and the balances are read before the kill, since a dead process cannot be asked
        // and a survivor soon leaves the room.
        int winnerId = winner.Get(_ => Versus.LocalId);
        var before = new[] { winner, loser }
            .ToDictionary(side => side, side => side.Get(player => (Inventory.Coins.Owned, player.Results.Count)));
        Reach(stage, match, loser);

        // A power-up is slowed down, so that the room goes while it is still in the air.
        Kill(match);
        match.InRealTime(() => match.WaitUntil(_ => !Device.Rooms.InRoom), slowdown: stage == Stage.Powerup ? 10 : 1);

        // Without the server nobody can be named the winner, unless the loser had already quit.
        bool isDecided = victim != Victim.Server || stage == Stage.Result;
        // A killed player is skipped. If the server was killed, both players are checked.
        foreach (var (side, (coins, results)) in before.Where(entry => entry.Key.IsRunning))
        {
            // The stake was paid before the balances were read, so the winner gains the whole pot
            // of two stakes. In an undecided match nobody gains anything.
            int prize = isDecided && side == winner ? 2 * OnlineMatch.Stakes : 0;
            side.Do(player =>
            {
                player.TapOnToMainMenu();
                player.Run(5);
                Assert.False(MainCanvas.IsAction || Versus.IsPowerupActive || Rink.Find() is not null);
                // Results of earlier stages are skipped, and this match must have added exactly
                // one.
                Assert.Equal(
                    isDecided ? new(winnerId, OnlineMatch.Stakes) : new(Spid.Discon, 0),
                    Assert.Single(player.Results.Skip(results)));

                // Pickups add a little.
                Assert.InRange(Inventory.Coins.Owned - coins, prize, prize + 500);
            });
        }
    }

    void Kill(OnlineMatch match)
    {
        if (victim == Victim.Server) match.Server.Kill();
        else (victim == Victim.Master ? match.Master : match.Guest).Kill();
    }

    static void Reach(Stage stage, OnlineMatch match, IPuppet<Tester> loser)
    {
        switch (stage)
        {
            case Stage.Rolling:
                match.Master.Do(player => player.Roll(Shot.To(Jack.Find()!.Node.Position)));
                // Waits until both players see the throw, so that the kill finds the ball rolling
                // on each side.
                match.WaitUntil(player => player.Balls[0].IsThrown);
                break;
            case Stage.Powerup:
                match.Guest.Do(player => player.TapPowerup(Consume.Smoke));
                match.WaitUntil(player => player.Hud.IsFrozen);
                // Some steps further in, so that the power-up is well under way when the victim is
                // killed.
                match.Pair.Step(25);
                break;
            case Stage.Result:
                loser.Do(player =>
                {
                    player.Tap("Pause");
                    player.Tap("PauseQuit");
                });
                match.WaitUntil(_ => !MainCanvas.IsGameplay);
                break;
        }
    }

    /// <summary>
    /// The base class is abstract, so xUnit runs its test only through derived classes like this
    /// one.
    /// </summary>
    public sealed class OfTheMaster() : DropOutTests(Victim.Master);

    public sealed class OfTheGuest() : DropOutTests(Victim.Guest);

    public sealed class OfTheServer() : DropOutTests(Victim.Server);
}
