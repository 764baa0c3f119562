/*
 * Checks the campaign's level data, then checks that it can be played. The table tests take sets
 * of fifty from LevelSets and compare their contents with fixed counts, then compare the joined
 * sets with the array that Challenge.Init fills. The winnability test replays the throws stored in
 * Solutions on a PracticeGreen, and the last test plays the end of the campaign as a player would.
 */
namespace Tolvane.Game.Tests;

public class CampaignTests
{
    [Theory]
    [InlineData(50, 24, 128, 25, 10, 7)]
    [InlineData(100, 21, 168, 26, 20, 20)]
    [InlineData(150, 23, 274, 40, 25, 27)]
    [InlineData(200, 26, 309, 39, 22, 19)]
    [InlineData(250, 24, 333, 42, 33, 24)]
    [InlineData(300, 22, 307, 30, 25, 36)]
    [InlineData(350, 22, 317, 31, 36, 24)]
    [InlineData(400, 21, 284, 35, 35, 29)]
    [InlineData(450, 28, 374, 38, 25, 26)]
    [InlineData(500, 22, 320, 29, 33, 35)]
    [InlineData(550, 25, 382, 39, 36, 31)]
    [InlineData(600, 26, 366, 32, 36, 30)]
    [InlineData(650, 23, 363, 50, 28, 32)]
    [InlineData(700, 23, 377, 40, 30, 38)]
    [InlineData(750, 24, 364, 48, 34, 34)]
    public void EachSetHoldsWhatItShould(int last, int collectLevels, int coins, int arches, int balls, int gears)
    {
        var set = LevelSets.EndingWith(last);
        // Milestone levels have null Spawns, so they count as empty lists here.
        int Count(ChRsc kind) => set.SelectMany(level => level.Spawns ?? []).Count(spawn => spawn.Rsc == kind);

        Assert.Equal((50, collectLevels), (set.Count, set.Count(level => level.GameType == ChType.Collect)));
        Assert.Equal((coins, arches, balls, gears), (Count(ChRsc.Coin), Count(ChRsc.ObsArch), Count(ChRsc.ObsBall), Count(ChRsc.ObsGears)));
        Assert.All(set, (level, i) =>
        {
            // The set's last number is known, so its first is 49 lower: for last = 100, i = 0
            // gives 51 and i = 49 gives 100.
            int number = last - 49 + i;
            // The second argument is twice the level number until level 250, where it reaches its
            // cap of 500.
            if (number % Challenge.Milestone == 0) Assert.Equal(new CL(ChType.Milestone, Math.Min(2 * number, 500), true, null), level);
            else Assert.Equal(level.GameType == ChType.Versus ? level.Spawns!.Length - 1 : -1, Array.FindIndex(level.Spawns!, spawn => spawn.Rsc == ChRsc.Jack));
        });
    }

    [Fact]
    public void TheLastFiveSetsAreAllMilestones() => Assert.Equal(
        Enumerable.Repeat(new CL(ChType.Milestone, 500, true, null), 250),
        ((int[])[800, 850, 900, 950, 1000]).SelectMany(LevelSets.EndingWith));

    [Fact]
    public void TheTableHoldsTheTenLoadedSetsInLevelOrder() => Fresh.Run<PracticeGreen>(_ =>
    {
        Challenge.Init();
        var sets = Enumerable.Range(1, 10).SelectMany(set => LevelSets.EndingWith(set * Challenge.LevelSetSize));
        Assert.Equal(sets.Select(level => level.ToString()), Challenge.Levels.Select(level => level.ToString()));

        // The server refuses a season's score above it.
        Assert.Equal(Tolvane.Protocol.PlatformLimits.Levels, Challenge.Levels.Length);
    });

    [Fact]
    public void EveryLevelCanBeWonByThrowsThatADragCanMake() => Fresh.Run<PracticeGreen>(green =>
    {
        Challenge.Init();
        // 233 is the sum of the collect counts of the first ten sets above, 24 + 21 + 23 and so on
        // up to 22.
        Assert.Equal((500, 233), (Challenge.Levels.Length, Challenge.Levels.Count(level => level.GameType == ChType.Collect)));

        foreach (var (number, level) in LevelSets.Playable())
        {
            var (throws, byHand) = Solutions.All[number];
            Assert.All(throws, shot => Assert.True(MathF.Abs(shot.Angle) < 30 && shot.Length is >= 1 and <= 4, $"Level {number}: {shot}"));
            if (level.GameType == ChType.Collect)
            {
                // A solution marked byHand only has to work as written, while the others must
                // still clear the level with errors added to the throws.
                Assert.True(byHand ? green.Clears(level, throws) : green.ClearsDespiteErrors(level, throws), $"Level {number} is not cleared.");
            }
            else if (!byHand)
            {
                // In a versus level only the first stored throw is tried, once the loaded level
                // has come to rest.
                green.Load(level);
                green.Settle();
                Assert.True(green.Throw(throws[0]).DistanceToJack < 1, $"Level {number}'s jack is out of reach.");
            }
        }
    });

    [Fact]
    public void TheLastLevelsLeadToTheEndMessage() =>
        Tester.Play(Saves.Returning(level: 30, challenge: 495), player => new CampaignRun(player).PlayToTheEnd());
}
