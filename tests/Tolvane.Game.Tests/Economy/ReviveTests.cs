/*
 * Loses a match on purpose until the revive offer appears, then checks the ways out of it: a
 * video, a payment in vireons, or a refusal. ReachTheOffer gets each test to the open menu, using
 * MissEveryThrow to lose; the tests differ in the vireons and store edition they launch with.
 */
namespace Tolvane.Game.Tests;

public class ReviveTests
{
    const int CollectLevel = 2;

    static Launch With(int vireons) => Saves.Returning(challenge: CollectLevel + 1, vireons: vireons);

    [Fact]
    public void OnlyAWholeVideoRevivesAndOnlyOnceInAMatch() => Tester.Play(With(vireons: 0), player =>
    {
        ReachTheOffer(player);
        player.Tap("InvWatch");
        player.Tap("ReelSkip");
        player.Tap("InvWatch");
        player.Run(TipsReel.Seconds + 1);
        // Two reels were opened but the skipped one earned nothing, so one claim is counted.
        Assert.Equal((1, 1), (Revive.Claims, Stats.TotalRevive));

        // A revive is worth one throw, and missing it ends the match with no second offer.
        Assert.Equal(1, MissEveryThrow(player));
        Assert.False(Tester.IsOffered);
        Assert.Equal(Spid.Nobody, player.Results[^1].WinnerId);
    });

    [Fact]
    public void APlayerWhoIsShortCanBuyVireonsOverTheOffer() => Tester.Play(With(vireons: 2), player =>
    {
        ReachTheOffer(player);
        player.Tap("RevivePay");
        player.Tap("Buy", within: "vireon0");
        player.Tap("Confirm");
        player.WaitForShowers();
        player.Back();

        player.Tap("RevivePay");
        player.WaitUntil(() => !Tester.IsOffered);
        Assert.True(player.WaitForMyTurn());
        // 2 + 10 from vireon0 - 3 for the revive = 9.
        Assert.Equal(9, Inventory.Vireons.Owned);
    });

    [Fact]
    public void TheAmazonEditionOffersNoVideoAndBackEndsTheMatch() => Tester.Play(
        With(vireons: 3) with { Settings = all => all with { Store = all.Store with { Edition = Edition.Amazon } } },
        player =>
        {
            ReachTheOffer(player);
            Assert.False(player.Sees("InvWatch"));
            player.Back();
            player.WaitFor<VsResultMenu>();
            Assert.Equal((Spid.Nobody, 3), (player.Results[^1].WinnerId, Inventory.Vireons.Owned));
        });

    // One failure in five gets no offer.
    static void ReachTheOffer(Tester player)
    {
        while (true)
        {
            player.StartLevel(CollectLevel);
            MissEveryThrow(player);
            if (Tester.IsOffered) break;
            player.LeaveMatch();
        }
        player.WaitFor<ReviveMenu>();
    }

    /// <returns>How many there were.</returns>
    static int MissEveryThrow(Tester player)
    {
        int throws = 0;
        // The loop ends when no further turn comes, either because the offer is up or because the
        // match is over.
        for (; player.WaitForMyTurn(); throws++) player.Roll(new(20, 1.2f));
        return throws;
    }
}
