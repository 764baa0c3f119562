/*
 * Plays the challenge level picker and the offer to skip a level through a simulated player. A
 * test launches the game from a prepared save, sets progress with Challenge.Merge or the save
 * itself, taps its way through the screens, and then compares texts, events and inventory with
 * exact values. The skip tests lose real matches through Lose, and what one launch stores is the
 * starting point of the next.
 */
namespace Tolvane.Game.Tests;

public class PickerTests
{
    static readonly Shot Miss = new(28, 1.05f);

    /// <summary>
    /// A page holds 18 levels, so page 3 runs from 37 to 54, and the last of 28 starts at 27 * 18 +
    /// 1 = 487 and stops short at 500. The last open level is the one after the progress, except at
    /// 500, which has none after it.
    /// </summary>
    [Theory]
    [InlineData(1, "1/28", 1, 18, 2)]
    [InlineData(40, "3/28", 37, 54, 41)]
    [InlineData(500, "28/28", 487, 500, 500)]
    public void ItOpensOnTheNextLevelWithLaterOnesLocked(int progress, string page, int first, int last, int lastOpen) =>
        Tester.Play(Saves.Returning(), player =>
        {
            Challenge.Merge(progress);
            player.Tap("ModeChallenge");
            player.Run(0.5);
            var shown = player.World.FindAll<ChallengeItem>().ConvertAll(item => item.Num);
            Assert.Equal((page, first, last), (player.TextOf("Page"), shown[0], shown[^1]));
            Assert.Equal(shown.Where(num => num <= lastOpen), shown.Where(num => player.CanTap($"{num}", within: "Stone")));
        });

    /// <summary>
    /// The turns build on one another, so their order matters: back from page 1 wraps to 28, on
    /// from 28 wraps to 1, then the drag leads to 2 and the wheel back to 1.
    /// </summary>
    [Fact]
    public void PagesGoRoundByButtonDragAndWheel() => Tester.Play(Saves.Returning(), player =>
    {
        Challenge.Merge(1);
        player.Tap("ModeChallenge");
        (Action Turn, string Page)[] turns =
        [
            (() => player.Tap("Previous"), "28/28"),
            (() => player.Tap("Next"), "1/28"),
            (() => player.Drag("2", new(-200, 0)), "2/28"),
            (() => player.TurnWheel("Map", 1), "1/28"),
        ];
        foreach (var (turn, page) in turns)
        {
            turn();
            Assert.Equal(page, player.TextOf("Page"));
        }
        // The drag starts on the stone of level 2 and must not count as a tap that starts it.
        Assert.False(MainCanvas.IsAction);
    });

    [Theory]
    [InlineData(4, "ErrClaimed")]
    [InlineData(499, "ChEnd")]
    public void AMilestonePaysOnce(int id, string secondTime) => Tester.Play(Saves.Returning(), player =>
    {
        Challenge.Merge(id);
        player.Tap("ModeChallenge");
        player.Tap($"{id + 1}", within: "Map");
        if (id == 499) player.Tap("Ok");
        player.Tap($"{id + 1}", within: "Map");
        player.WaitFor(secondTime);
        player.WaitUntilGone("CurrencyShower");
        // The coins must equal a single payment, so a second one would show as twice the value.
        Assert.Equal((Challenge.Levels[id].MetaVal, id + 1), (Inventory.Coins.Owned, Challenge.Id));
    });

    [Fact]
    public void WithoutEnergyALevelLeadsToTheBoosters() => Tester.Play(Saves.Returning(level: 12), player =>
    {
        List<InventoryEventArgs> asked = [];
        EventManager.OnInventory.Subscribe(asked.Add);
        Inventory.EnergyStack.Subtract(Inventory.EnergyStack.Owned);
        player.Tap("ModeChallenge");
        player.Tap("2", within: "Map");
        Assert.Equal([new(InventoryPage.Boosters, Shrink: false)], asked);
        Assert.False(MainCanvas.IsAction);
    });

    /// <summary>
    /// The three steps share one save. Losing on 5, 1 and 5 counts two failures, since level 1 is
    /// not the highest; the second step adds the third.
    /// </summary>
    [Fact]
    public void TheThirdFailureOnTheHighestLevelOffersToSkipIt() => Tester.Play(
        Saves.Returning(challenge: 5, vireons: 9),
        player =>
        {
            foreach (int level in (int[])[5, 1, 5])
            {
                Lose(player, level);
                Assert.False(player.Sees("SkipTitle"));
                player.LeaveMatch();
            }
        },
        tooPoor =>
        {
            List<ShopItem> offered = [];
            EventManager.OnShop.Subscribe(e => offered.AddRange(e.Items));
            Lose(tooPoor, 5);
            tooPoor.Tap("SkipPay");
            Assert.Equal([ShopItem.vireon0, ShopItem.vireon1_sale], offered);
            while (MainCanvas.IsGameplay) tooPoor.Back();
            Assert.Equal((Spid.Nobody, 3, 9), (tooPoor.Results[0].WinnerId, ChallengeSkip.Fails, Inventory.Vireons.Owned));
            // Nine vireons do not cover the price of 10. With 12 more the next step starts at 21
            // and ends at 11.
            Inventory.Vireons.Add(12);
        },
        player =>
        {
            Lose(player, 5);
            player.Tap("SkipPay");
            // A further click and a press of back right after paying must neither charge again nor
            // add a second result.
            player.Click(Input.MousePosition);
            player.Back();
            player.WaitFor("VsWinCaps");
            Assert.Equal((6, 0, 11, 1), (Challenge.Id, ChallengeSkip.Fails, Inventory.Vireons.Owned, player.Results.Count));
        });

    [Fact]
    public void GivingUpOverTheOfferTakesItAway() => Tester.Play(
        Saves.Returning(challenge: 2, vireons: 10, more: () => Stored.SetInt(Keys.ChallengeFail, 2)), player =>
        {
            // Two failures are stored already, so this one loss brings up the offer.
            Lose(player, 2);
            player.StayAway(TimeSpan.FromSeconds(5));
            player.Tap("PauseQuit");
            player.WaitUntilGone("SkipTitle");
            Assert.Single(player.Results);
        });

    static void Lose(Tester player, int level)
    {
        player.StartLevel(level);
        while (player.WaitForMyTurn()) player.Throw(Miss);
    }
}
