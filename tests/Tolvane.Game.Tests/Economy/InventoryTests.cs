/*
 * Plays short sessions of the game and checks what the player then holds: stacks and their limits,
 * owned and equipped items, energy that returns with time, and the avatars of a season. Each test
 * hands Tester.Play a launch state and a callback that works on the static Inventory while the
 * session runs; a second callback sees what a restart reads back. Game time moves through calls
 * such as Run and StayAway, so the energy tests depend on their order.
 */
namespace Tolvane.Game.Tests;

public class InventoryTests
{
    [Fact]
    public void StacksSaturateAndRefuseWhatTheyDoNotHold() => Tester.Play(Saves.Returning(coins: 10, vireons: 4), player =>
    {
        // 10 + int.MaxValue would overflow to a negative total, so the stack has to stop at
        // int.MaxValue.
        Inventory.Coins.Add(int.MaxValue);
        Assert.Equal(int.MaxValue, Inventory.Coins.Owned);

        Assert.False(Inventory.Pay(Currency.Vireon, 5));
        // int.MinValue has no positive counterpart in an int, so it must be refused and not slip
        // past the check against the 4 held.
        Assert.False(Inventory.Pay(Currency.Vireon, int.MinValue));
        Inventory.Vireons.Add(-5);
        player.ExpectError("Could not subtract -5 consumables from current total of 4");
        // Pay goes by the size of the amount and not its sign: 4 - 3 leaves 1. The Add(-5) before
        // it failed as a whole and left the 4 alone.
        Assert.True(Inventory.Pay(Currency.Vireon, -3));
        Assert.Equal(1, Inventory.Vireons.GetOwned());

        Inventory.Growths.Add(1);
        // Growth is a powerup, so UseBoost must refuse it without using up the one held, which the
        // next call needs.
        Assert.False(Inventory.UseBoost(Consume.Growth, 1));
        Assert.True(Inventory.UsePowerup(Consume.Growth, 1));
    });

    [Fact]
    public void AFirstRunOwnsTheFirstOfEachListAndAnIndexOffItsListFallsBackToIt() => Tester.Play(
        new Launch { Scene = "Main", Saved = _ => Stored.SetFlag(Keys.TuteBowl, true) },
        player =>
        {
            string[] keys = [Keys.AvatarOwned, Keys.BadgeOwned, Keys.BallOwned, Keys.AvatarEquip, Keys.BadgeEquip, Keys.BallEquip];
            Assert.Equal([true, true, true, false, false, false], keys.Select(Device.Prefs.HasKey));
            Assert.Equal((1, 1, 1), (Inventory.Avatars.OwnedCount, Inventory.Badges.OwnedCount, Inventory.Balls.OwnedCount));
            Assert.True(Inventory.Avatars.IsOwned(0) && Inventory.Badges.IsOwned(0) && Inventory.Balls.IsOwned(0));
            Assert.Equal(
                (10, 0, 0, 0), (Inventory.EnergyStack.Owned, Inventory.Coins.Owned, Inventory.Vireons.Owned, Inventory.Smokes.Owned));

            // Valid indices end at GetTotal() - 1, so this is one past the end, and the -1 below
            // is one before the start. Both go straight to the store, and the next session must
            // read them as 0.
            Stored.SetInt(Keys.BallEquip, Inventory.Balls.GetTotal());
            Stored.SetInt(Keys.BadgeEquip, -1);
        },
        player => Assert.Equal((0, 0), (Inventory.Balls.Equipped, Inventory.Badges.Equipped)));

    [Fact]
    public void MoneyIsGivenThroughAShowerAndAnythingElseAtOnceUpToItsLimit() => Tester.Play(Saves.Returning(), player =>
    {
        Inventory.Smokes.Add(Inventory.Smokes.Def.Max - 2);
        List<string> heard = [];
        EventManager.OnCoinShower.Subscribe(e => heard.Add($"coins {e.Amount}/{e.IconRep} {e.UseMult}"));
        EventManager.OnShieldShower.Subscribe(e => heard.Add($"vireons {e.Amount}/{e.IconRep} {e.UseMult}"));
        EventManager.OnConsumable.Subscribe(e => heard.Add($"{e.Def.Id} {e.Amount} to {Inventory.StackOf(e.Def.Id)?.Owned}"));

        Gift[] gifts =
        [
            new(Inventory.Coins.Def, 25), new(Inventory.Vireons.Def, 3), new(Inventory.Smokes.Def, 3),
            new(Inventory.Smokes.Def, 3), new(Inventory.EnergyStack.Def, 3),
        ];
        foreach (var gift in gifts) Inventory.Add(gift);
        player.ExpectError("Unhandled gift item in inventory: Energy");
        // 997 + 3 is cut to 999, and a gift to the full stack is still announced with its 3. The
        // stack changes before the event, since the handler already reads 999. Energy raises no
        // event, just the error.
        Assert.Equal(["coins 25/2 True", "vireons 3/0 True", "Smoke 3 to 999", "Smoke 3 to 999"], heard);
        // Coins and vireons are credited by their showers, so both are still 0 until
        // WaitForShowers has run.
        Assert.Equal((0, 0, 10), (Inventory.Coins.Owned, Inventory.Vireons.Owned, Inventory.EnergyStack.Owned));

        player.WaitForShowers();
        Assert.Equal((25, 3), (Inventory.Coins.Owned, Inventory.Vireons.Owned));
    });

    [Fact]
    public void NeighboursWrapRoundTheList() => Tester.Play(Saves.Returning(), _ =>
    {
        int last = Inventory.Balls.GetTotal() - 1;
        // The current index sits in the middle, with the given number of neighbours on either
        // side.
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
            // A unit takes 900 s, so 2000 s bring two, 3 + 2 = 5, with 200 s left over towards the
            // next.
            Assert.Equal(5, Inventory.EnergyStack.Owned);
            // 200 + 690 + 2 = 892 s falls short of 900, and the 10 s after that pass it. If
            // loading dropped the 200 s, the sixth unit would come too late.
            player.StayAway(TimeSpan.FromSeconds(690));
            player.Run(2);
            Assert.Equal(5, Inventory.EnergyStack.Owned);
            player.Run(10);
            Assert.Equal(6, Inventory.EnergyStack.Owned);

            Inventory.Energy3.Add(1);
            Inventory.UseBoost(Consume.Energy3, 1);
            Assert.Equal("10/10", EnergyManager.GetCountString());
        });

    [Fact]
    public void BelowLevelTenEnergyStaysFullAndAFullStackStartsItsClockWithAMatch() => Tester.Play(Saves.Returning(level: 9), player =>
    {
        Inventory.EnergyStack.Subtract(8);
        // The subtraction leaves 2; below level 10 the stack is refilled within about a second,
        // and the match that follows costs nothing.
        player.Run(1.1);
        Assert.Equal(10, Inventory.EnergyStack.Owned);
        player.StartLevel(1);
        Assert.Equal(10, Inventory.EnergyStack.Owned);
        player.LeaveMatch();

        // The clock has not been read while energy was not in force, and a full stack leaves it alone.
        Profile.Merge(EnergyManager.ActiveLevel);
        player.Run(2);
        Assert.False(Device.Prefs.HasKey(Keys.LastEnergy));
        player.StartLevel(1);
        Assert.True(Device.Prefs.HasKey(Keys.LastEnergy));
        Assert.Equal((9, " - 0:15:00"), (Inventory.EnergyStack.Owned, player.WaitFor<EnergyManager>().GetTimeString()));
        player.LeaveMatch();

        var energy = player.WaitFor<EnergyManager>();
        // This leaves 5 s on the clock: after 1.5 s the unit is still missing, after 6.5 s it is
        // back, and a full stack shows no time.
        player.StayAway(TimeSpan.FromSeconds(energy.Tmr.CooldownRemaining() - 5));
        player.Run(1.5);
        Assert.Equal(9, Inventory.EnergyStack.Owned);
        player.Run(5);
        Assert.Equal((10, ""), (Inventory.EnergyStack.Owned, energy.GetTimeString()));
    });

    /// <summary>
    /// The February and December pairs are neighbouring days and pin two edges: Oriental starts on
    /// 5 February and Winter ends on 27 December.
    /// </summary>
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
            // Lawn stands for no season, so no event avatar may be unlocked then.
            Assert.Equal(theme == "Lawn" ? [] : [LoginBonus.GetDailyAvatar()], offered);
        });

    // Without trusted time the calendar has no season, so whatever is on comes from the override alone.
    [Theory]
    [InlineData(Season.None, "Lawn", "")]
    [InlineData(Season.Halloween, "Villain", "Halloween")]
    [InlineData(Season.CNY, "Oriental", "CNY")]
    [InlineData(Season.Lawn, "Lawn", "")]
    [InlineData(Season.Default, "Default", "")]
    public void TheDevelopersOverrideDecidesTheSeasonAlone(Season season, string theme, string on) => Tester.Play(
        Saves.Returning() with { Online = false, UtcNow = DateTimeOffset.Parse("2026-10-25T12:00Z").UtcDateTime },
        player =>
        {
            // The failed time request is logged by a worker, so the error has to arrive before it
            // can be expected.
            player.WaitForWorker(() => player.Logged.Any(entry => entry.Level == LogLevel.Error));
            player.ExpectError("Could not retrieve server time");
            DebugInput.SeasonOverride = season;
            (string Name, bool IsOn)[] tests =
                [("CNY", LoginBonus.IsCny()), ("Easter", LoginBonus.IsEaster()), ("Halloween", LoginBonus.IsHalloween()), ("Winter", LoginBonus.IsWinter())];
            Assert.Equal((theme, on, on != ""), (LoginBonus.GetSeasonPostfix(),
                string.Join(' ', tests.Where(test => test.IsOn).Select(test => test.Name)), LoginBonus.IsSeasonal()));
        });
}
