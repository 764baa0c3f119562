/*
 * Checks how a search for an opponent ends: cancelled, taken over by the computer, stopped for
 * want of coins or a server, or broken off by the other player. Tests that need a server start
 * their own, alone or within an OnlineMatch, and a Pair runs two players against one. Most of them
 * end by comparing the purse, since a stake may be taken only when a match really starts.
 */
namespace Tolvane.Game.Tests;

public class MatchmakingTests
{
    [Fact]
    public void AloneTheSearchCanBeCancelledAndOtherwiseEndsInAMatchWithTheComputer()
    {
        using var server = new TestServer();
        Tester.Play(Saves.Returning(coins: 12_000) with { Server = server.Address }, player =>
        {
            player.Tap("Arcade");
            player.WaitForWorker(() => Device.Rooms.InRoom);
            // Back is pressed only after the menu's delay has passed, as the search cannot be
            // cancelled earlier.
            player.Run(MatchingMenu.CancelDelay);
            player.Back();
            player.WaitUntilGone("VsSearch");
            Assert.False(Device.Rooms.InRoom);

            EventManager.FireStakes();
            player.Tap("StakesPlay");
            player.WaitUntil(() => MainCanvas.IsGameplay, seconds: 41);
            // From 12,000 coins one stake of 10,000 leaves 2,000, so the cancelled search took
            // nothing. The match is played offline although the search began on a server.
            Assert.Equal((true, 2000, 100), (Device.Rooms.IsOffline, Inventory.Coins.Owned, Profile.GetAiLvl()));
            Assert.True(player.WaitForMyTurn());
        });
    }

    [Fact]
    public void WhenTheServerIsKilledDuringTheSearchTheComputerStillStepsIn()
    {
        using var match = new OnlineMatch();
        // Only one player searches, so no opponent can turn up before the server is killed.
        OnlineMatch.Search(match.Master);
        match.Server.Kill();
        match.InRealTime(() => match.WaitUntil(_ => !Device.Rooms.InRoom));
        match.Master.Do(player =>
        {
            player.WaitUntil(() => MainCanvas.IsGameplay, seconds: 41);
            // Losing the server neither returns the stake nor takes it twice: exactly one is gone.
            Assert.Equal((true, OnlineMatch.Purse - OnlineMatch.Stakes), (Device.Rooms.IsOffline, Inventory.Coins.Owned));
            Assert.True(player.WaitForMyTurn());
        });
    }

    [Fact]
    public void OneCoinShortOfTheAnteOpensTheStoreAndMarksThePriceUntilTheCoinsAreThere() =>
        Tester.Play(Saves.Returning(level: 45, coins: StakesMenu.Ante - 1), player =>
        {
            player.Tap("ModeStakes");
            var price = player.WaitFor<StakesMenu>().TxtAnte;
            // Read before the refused tap, as the colour to compare with both while a coin is
            // missing and once it is there.
            var payable = price.Color;
            player.Tap("StakesPlay");
            player.WaitFor<ShopMenu>();
            Assert.NotEqual(payable, price.Color);
            Inventory.Coins.Add(1);
            // No step lies between the coin and this check, so the price is recoloured as soon as
            // the purse changes.
            Assert.Equal(payable, price.Color);
        });

    [Fact]
    public void WithoutAServerThePlayerIsToldAndBackOnTheMenu() => Tester.Play(Saves.Returning(), player =>
    {
        player.Tap("Arcade");
        player.WaitForWorker(() => player.Sees("ErrCon"));
        player.ExpectError("Could not connect");
        player.Tap("Ok");
        // A tap that works shows that the error has closed and the menu takes input again.
        player.Tap("Challenge");
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerWhoLeavesBeforeTheStartCostsTheOtherNothing(bool masterLeaves)
    {
        using var server = new TestServer();
        var launch = Saves.Returning(coins: 10_000) with { Server = server.Address };
        using var pair = new Pair<Tester>(() => new(launch), () => new(launch));
        pair.Both(_ => EventManager.FireMatchmake(new(StakesMenu.Ante)));
        pair.WaitUntil(player => player.Sees("VsFound"));

        // Either player may have become the master, so the test asks instead of assuming the
        // first.
        bool firstIsMaster = pair.First.Get(_ => Device.Rooms.IsMaster);
        // The first player leaves if it is the master and the master should go, or if it is
        // neither. Otherwise the second leaves.
        var (leaver, stayer) = firstIsMaster == masterLeaves ? (pair.First, pair.Second) : (pair.Second, pair.First);
        leaver.Do(_ => Device.Rooms.Leave());
        // Only the one who stays is waited for, since the one who left by choice need not see an
        // error.
        pair.WaitUntil(stayer, player => player.Sees("ErrCon"));
        stayer.Do(player =>
        {
            player.Tap("Ok");
            player.Run(5);
            Assert.Equal((false, false, 10_000), (MainCanvas.IsAction, Device.Rooms.InRoom, Inventory.Coins.Owned));
            Assert.True(player.CanTap("Arcade"));
        });
    }
}
