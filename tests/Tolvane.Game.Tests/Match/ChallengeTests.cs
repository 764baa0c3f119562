/*
 * Checks how challenge progress is loaded, won, merged and played, and how a level prints as
 * source text. All tests but the printing one run inside Tester.Play on a save from
 * Saves.Returning, act on the static Challenge class and read its state back. Each error that a
 * step logs is claimed with ExpectError.
 */
namespace Tolvane.Game.Tests;

public class ChallengeTests
{
    /// <summary>
    /// Progress may run from 0 to 500, where 500 means that all levels are beaten. A value already
    /// in range, such as 500, must load without an error.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(500, 500)]
    [InlineData(600, 500)]
    public void StoredProgressIsBroughtWithinTheTable(int stored, int progress) =>
        Tester.Play(Saves.Returning(challenge: stored), player =>
        {
            if (stored != progress) player.ExpectError($"Invalid challenge ID {stored} has been set to {progress}");
            Assert.Equal((progress, progress == 500), (Challenge.Id, Challenge.Completed));
        });

    [Fact]
    public void OnlyTheFirstUnbeatenLevelMovesTheProgressAndTheCloudOnlyRaisesIt() =>
        Tester.Play(Saves.Returning(challenge: 4), player =>
        {
            int announced = 0;
            EventManager.OnChallengeProgress.Subscribe(() => announced++);
            string before = Device.Prefs.GetString(Keys.Challenge);

            // Only the level equal to the current ID counts: with ID 4, a win at 2 changes
            // nothing, the first win at 4 gives 5, and the second is a replay.
            Assert.False(Challenge.LevelCompleted(2));
            Assert.Equal((4, before, 0), (Challenge.Id, Device.Prefs.GetString(Keys.Challenge), announced));
            Assert.True(Challenge.LevelCompleted(4));
            Assert.False(Challenge.LevelCompleted(4));
            Assert.Equal((5, 5, 1), (Challenge.Id, Stored.GetInt(Keys.Challenge), announced));

            // Another device's progress is kept in memory until the next win or the quit.
            Challenge.Merge(3);
            Assert.Equal(5, Challenge.Id);
            Challenge.Merge(40);
            Assert.Equal((40, 5), (Challenge.Id, Stored.GetInt(Keys.Challenge)));
            Challenge.Merge(900);
            player.ExpectError("Invalid challenge ID 900 has been set to 500");
            Assert.Equal((true, 501, 1), (Challenge.Completed, Challenge.Num, announced));
        });

    [Fact]
    public void WhatLiesOutsideTheTableIsClampedOrRefused() => Tester.Play(Saves.Returning(), player =>
    {
        // A level to play must be from 0 to 499, one less at the top than progress, because ID 500
        // has no level.
        foreach (var (asked, played) in ((int, int)[])[(-1, 0), (500, 499), (7, 7)])
        {
            Challenge.SetPlaying(asked);
            if (asked != played) player.ExpectError($"Invalid level ID {asked} set to be played in Challenge Mode - clamped to {played}");
            Assert.Equal(played, Challenge.Playing);
        }
        // IDs count from zero, so ID 4 is the fifth level; IDs outside the table give false.
        Assert.Equal([false, true, false, false], ((int[])[-1, 4, 5, 500]).Select(Challenge.IsMilestone));

        Assert.Equal("Pickups/Coin", Challenge.GetRsc((ChRsc)7));
        player.ExpectError("Unhandled challenge resource type 7");
        Assert.Equal("ObstacleGears", Challenge.GetRsc(ChRsc.ObsGears));

        // The level last played stays set, but in an arcade match it is not being played.
        Challenge.SetPlaying(0);
        foreach (var mode in (GameMode[])[GameMode.Arcade, GameMode.Challenge])
        {
            Settings.Mode = mode;
            bool challenge = mode == GameMode.Challenge;
            Assert.Equal((challenge, challenge), (Challenge.IsTutorial, Challenge.IsPlayingVersus()));
        }
    });

    [Fact]
    public void ALevelPrintsAsTheCodeThatMakesIt()
    {
        // The tiny negative angle must print as 0.000, since plain .NET formatting would keep the
        // sign and give -0.000.
        CS coin = new(ChRsc.Coin, new(0, 0.25f, -15), default), arch = new(ChRsc.ObsArch, default, new(0, 30, -0.0001f));
        Assert.Equal(
            "\t\t\t// Level 3 (ID 2)\n" +
            "\t\t\tnew CL (ChType.Collect, 3, false, new CS[] { \n" +
            "\t\t\t\tnew CS (ChRsc.Coin, new Vector3 (0.000f, 0.250f, -15.000f), new Vector3 (0.000f, 0.000f, 0.000f)), \n" +
            "\t\t\t\tnew CS (ChRsc.ObsArch, new Vector3 (0.000f, 0.000f, 0.000f), new Vector3 (0.000f, 30.000f, 0.000f)) })",
            CL.GetLevelHeader(3, isLogicalId: true) + new CL(ChType.Collect, 3, false, [coin, arch]));
        Assert.Equal("\t\t\tnew CL (ChType.Milestone, 10, true, null)", $"{new CL(ChType.Milestone, 10, true, [])}");
    }
}
