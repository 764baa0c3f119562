/*
 * Checks that a coin or Vireon award fired as an event is shown as a shower and reaches the
 * balance in full, once. The shower is run for measured times, with the labels and balances read
 * between. The last test carries the data folder, or a copy taken mid-play, into new launches.
 */
namespace Tolvane.Game.Tests;

public class CurrencyShowerTests
{
    const int BallThatDoublesCoins = 17;

    /// <summary>
    /// The second case doubles both icons and pay. With an iconRep of 0, 30 coins make 3 icons and
    /// 5 make none, yet the 5 are still paid.
    /// </summary>
    [Theory]
    [InlineData(100, 10, false, 10, 100)]
    [InlineData(100, 10, true, 20, 200)]
    [InlineData(30, 0, false, 3, 30)]
    [InlineData(5, 0, false, 0, 5)]
    public void TheWholeAmountLandsOnceTheIconsHaveFlown(int amount, int iconRep, bool useMult, int icons, int paid) =>
        Tester.Play(Saves.Returning(coins: 1), player =>
        {
            // The ball is worn only while the event fires, so the multiplier must be fixed then
            // and not at landing.
            Inventory.Balls.Equip(BallThatDoublesCoins);
            EventManager.FireCoinShower(new(amount, iconRep, useMult));
            Inventory.Balls.Equip(0);
            Assert.Equal(icons, player.World.FindAll<CurrencyIcon>().Count);

            // Ten icons give 0.9 + 1.0 = 1.9 s, when the amount is shown but the balance still
            // reads 1.
            player.Run(0.9 + 0.1 * icons);
            Assert.Equal(($"+{paid}", "1"), (player.TextOf("Amount"), player.TextOf("Coins")));
            player.WaitUntilGone("CurrencyShower");
            Assert.Equal(($"{1 + paid}", "0"), (player.TextOf("Coins"), player.TextOf("Vireons")));
        });

    [Fact]
    public void ShowersStayAboveLaterMenusAndLetThePointerThrough() => Tester.Play(Saves.Returning(), player =>
    {
        EventManager.FireVireonShower(new(40, 1, UseMult: true));
        player.Tap("Options");
        player.Run(1);
        Assert.Same(player.WaitFor<CurrencyShower>().Node, player.World.Gui.Canvases.Last().Node);
        Assert.True(player.CanTap("Survey") && player.CanTap("Stats") && player.CanTap("Credits"));
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1.5, true)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void AnAwardArrivesExactlyOnceWheneverTheGameEnds(double after, bool killed)
    {
        using TempFolder played = new(), atKill = new();
        string copy = atKill.Path;
        Tester.Play(Saves.Returning(coins: 7) with { DataFolder = played.Path }, player =>
        {
            // By 1.5 s the short shower has paid, and the save that follows holds the long one still owed.
            EventManager.FireCoinShower(new(100, 10, UseMult: false));
            EventManager.FireCoinShower(new(3, 10, UseMult: false));
            player.Run(after);
            // The copy follows with no frame between, so the debt must be on disk as soon as the
            // event returns.
            EventManager.FireVireonShower(new(5, 1, UseMult: false));

            // A kill leaves only what has reached the disk.
            File.Copy(Path.Join(Device.DataFolder, "preferences.dat"), Path.Join(copy, "preferences.dat"));
        });

        // 7 + 100 + 3 = 110. Running this check on two launches in a row catches a debt that is
        // paid again.
        static void HasItAll(Tester _) => Assert.Equal((110, 5), (Inventory.Coins.Owned, Inventory.Vireons.Owned));
        Tester.Play(new Launch { Scene = "Main", DataFolder = killed ? copy : played.Path }, HasItAll, HasItAll);
    }
}
