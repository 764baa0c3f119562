/*
 * Checks the player's progress: experience and levels, boosts, unlocks and what storage keeps.
 * Most tests call the static Profile, Inventory, Stats and Settings directly and never touch the
 * screen, so the player argument is often ignored. Where two delegates are passed, the first
 * changes values and the second reads them after a restart, without the test saving anything
 * itself.
 */
namespace Tolvane.Game.Tests;

public class ProfileTests
{
    /// <summary>
    /// Level n takes 1000 + 100n points. From 1.5 half of 1100 is missing, so 600 points leave 50
    /// of the 1200 of level 2. From 99, 20000 pays 10900 and leaves 9100 of 11000. A remainder that
    /// would fill level 100 is dropped whole: 100.9 lacks 1100, so adding 1200 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1100, 2)]
    [InlineData(1.5f, 600, 2 + 50 / 1200f)]
    [InlineData(99, 20000, 100 + 9100 / 11000f)]
    [InlineData(99, 25000, 100)]
    [InlineData(100.9f, 1200, 100.9f)]
    public void ExperienceCarriesOverLevelsUpToTheLast(float from, int xp, float expected) => Tester.Play(Saves.Returning(from), _ =>
    {
        Profile.AddXp(xp);
        Assert.Equal(expected, Profile.LevelReal, 1e-4f);
    });

    [Fact]
    public void NoPointOfExperienceIsLostToRounding() => Tester.Play(Saves.Returning(), _ =>
    {
        while (Profile.Level < Profile.LevelMax)
        {
            // The gain stops one point short of the level, then takes that last point alone. With
            // 100 missing it adds 99, then 1, which is where a rounded fraction would show.
            int missing = Profile.GetXpRemCurr(), gain = Math.Min(187, Math.Max(missing - 1, 1));
            Profile.AddXp(gain);
            Assert.Equal(gain < missing ? missing - gain : Profile.GetXpReqCurr(), Profile.GetXpRemCurr());
        }
    });

    [Fact]
    public void ABoostLastsUntilTheRestart() => Tester.Play(Saves.Returning(), _ =>
    {
        Inventory.Xp2.Add(1);
        // Owning a boost is not enough; it has to be used before it counts.
        Assert.False(Profile.IsXpBoostActive());
        Assert.True(Inventory.UseBoost(Consume.Xp2, 1));
        // 1500 for a win, plus half, is 2250.
        Assert.Equal(("+50%", 2250), (Profile.GetXpBonStr(), Profile.GetXpRewTot(win: true)));

        EventManager.FireRestart();
        Assert.Equal(1500, Profile.GetXpRewTot(win: true));
    });

    [Fact]
    public void EveryLevelUnlocksSomethingAndIdsArePositions() => Tester.Play(Saves.Returning(), _ =>
    {
        // The second argument of Range is a count, so this covers levels 2 to 100.
        Assert.All(Enumerable.Range(2, 99), level => Assert.NotEmpty(Profile.GetUnlocks(level)));
        IEnumerable<EquipmentDef>[] lists = [Inventory.Avatars.Defs, Inventory.Balls.Defs, Inventory.Badges.Defs];
        Assert.All(lists, defs => Assert.Equal(Enumerable.Range(0, defs.Count()), defs.Select(def => def.Id)));
    });

    [Fact]
    public void QuittingAnywhereKeepsLevelStatisticsAndOptions() => Tester.Play(Saves.Returning(),
        _ =>
        {
            Profile.AddXp(1700);
            Stats.MergeVsWins(4);
            Settings.SetMuteMusic(true);
            Settings.SetHighDetail(false);
        },
        player =>
        {
            // 1700 points fill the 1100 of level 1 and leave 600 of 1200, hence 2.5. The launch
            // count of 2 includes this one.
            Assert.Equal((2.5f, 4, 2), (Profile.LevelReal, Stats.TotalVsWin, Stats.TotalLaunch));
            Assert.True(Settings.GetMuteMusic());
            Assert.Equal(Detail.Low, player.World.Stage.Detail);
        });

    [Fact]
    public void QuittingKeepsWhatAnotherDeviceHasBrought() => Tester.Play(Saves.Returning(),
        _ =>
        {
            Challenge.Merge(40);
            Inventory.Balls.Merge(new(Inventory.Balls.Owned.Length) { [3] = true });
        },
        _ => Assert.Equal((40, true), (Challenge.Id, Inventory.Balls.IsOwned(3))));

    [Fact]
    public void DamagedValuesFallBackAndSpareTheRest() => Tester.Play(
        Saves.Returning(level: float.NaN, vireons: 7, more: () =>
        {
            Device.Prefs.SetString(Keys.Coins, "not base 64");
            Device.Prefs.SetString(Keys.StatGames, Convert.ToBase64String(new byte[7]));
            Device.Prefs.SetString(Keys.LastEnergy, Crypto.EncryptString("no date"));
            Stored.SetBits(Keys.BallOwned, new(8) { [3] = true });
            Stored.SetInt(Keys.BallEquip, 4000);
        }),
        player =>
        {
            // Each damaged value must be reported by name; an error not expected here would fail
            // the run.
            foreach (string what in new[] { "stored level", Keys.Coins, Keys.StatGames, Keys.LastEnergy }) player.ExpectError(what);
            Assert.Equal((1, 0, 7), (Profile.Level, Inventory.Coins.Owned, Inventory.Vireons.Owned));
            // Eight stored ownership bits grow to 512 with bit 3 kept, and the equipped ball 4000,
            // beyond that range, falls back to 0.
            Assert.Equal((512, 2, 0), (Inventory.Balls.Owned.Length, Inventory.Balls.OwnedCount, Inventory.Balls.Equipped));
        });
}
