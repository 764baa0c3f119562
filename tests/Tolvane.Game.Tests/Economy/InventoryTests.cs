namespace Tolvane.Game.Tests;

public class InventoryTests
{
    [Fact]
    public void StacksSaturateAndRefuseWhatTheyDoNotHold() => Tester.Play(Saves.Returning(coins: 10, vireons: 4), player =>
    {
        Inventory.Coins.Add(int.MaxValue);
        Assert.Equal(int.MaxValue, Inventory.Coins.Owned);

        Assert.False(Inventory.Pay(Currency.Vireon, 5));
        Assert.False(Inventory.Pay(Currency.Vireon, int.MinValue));
        Inventory.Vireons.Add(-5);
        player.ExpectError("Could not subtract -5 consumables from current total of 4");
        Assert.True(Inventory.Pay(Currency.Vireon, -3));
        Assert.Equal(1, Inventory.Vireons.GetOwned());

        Inventory.Growths.Add(1);
        Assert.False(Inventory.UseBoost(Consume.Growth, 1));
        Assert.True(Inventory.UsePowerup(Consume.Growth, 1));
    });

    [Fact]
    public void NeighboursWrapRoundTheList() => Tester.Play(Saves.Returning(), _ =>
    {
        int last = Inventory.Balls.GetTotal() - 1;
        Assert.Equal([last, 0, 1], Inventory.Balls.GetIndices(1));
        Inventory.Balls.DecIdx();
        Assert.Equal([last - 2, last - 1, last, 0, 1], Inventory.Balls.GetIndices(2));
    });

    [Fact]
    public void EnergyComesBackWhileAwayAndKeepsThePartPeriod() => Tester.Play(
        Saves.Returning(level: 12, more: () =>
        {
            Stored.SetInt(Keys.Energy, 3);
            Device.Prefs.SetString(Keys.LastEnergy, Vireon.Timer.EncryptDate(Device.UtcNow.AddSeconds(-2000)));
        }),
        player =>
        {
            Assert.Equal(5, Inventory.EnergyStack.Owned);
            player.StayAway(TimeSpan.FromSeconds(690));
            player.Run(2);
            Assert.Equal(5, Inventory.EnergyStack.Owned);
            player.Run(10);
            Assert.Equal(6, Inventory.EnergyStack.Owned);

            Inventory.Energy3.Add(1);
            Inventory.UseBoost(Consume.Energy3, 1);
            Assert.Equal("10/10", EnergyManager.GetCountString());
        });

    [Theory]
    [InlineData("2026-02-04", "Lawn")]
    [InlineData("2026-02-05", "Oriental")]
    [InlineData("2026-04-07", "Animal")]
    [InlineData("2026-10-19", "Villain")]
    [InlineData("2026-12-27", "Winter")]
    [InlineData("2026-12-28", "Lawn")]
    public void EachDayOfASeasonOffersExactlyOneAvatar(string date, string theme) => Tester.Play(
        Saves.Returning() with { Platform = Platform.Editor, UtcNow = DateTimeOffset.Parse($"{date}T12:00Z").UtcDateTime },
        _ =>
        {
            Assert.Equal(theme, LoginBonus.GetSeasonPostfix());
            var offered = Inventory.Avatars.Defs.Where(def => def.IsEventAvatar() && def.IsUnlocked()).Select(def => def.Id);
            Assert.Equal(theme == "Lawn" ? [] : [LoginBonus.GetDailyAvatar()], offered);
        });
}
