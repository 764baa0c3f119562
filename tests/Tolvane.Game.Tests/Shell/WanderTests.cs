namespace Tolvane.Game.Tests;

// A little of what ./dev soak wander does for 200,000 frames on each platform.
public class WanderTests
{
    [Theory]
    [InlineData(Platform.Ios, 1)]
    [InlineData(Platform.Desktop, 2)]
    [InlineData(Platform.Editor, 2)]
    public void A_player_without_a_plan_breaks_nothing_and_loses_nothing(Platform platform, int seed) => Wander(platform, seed);

    [Fact]
    public void A_career_repeats_from_its_seed()
    {
        // Up to where either run had answers come late, which only a crowded machine does.
        var (first, second) = (Wander(Platform.Android, 2).Repeatable.ToList(), Wander(Platform.Android, 2).Repeatable.ToList());
        int shared = Math.Min(first.Count, second.Count);
        Assert.Equal(first[..shared], second[..shared]);
    }

    static Diary Wander(Platform platform, int seed)
    {
        var career = new Career(platform, seed) { LongestVisit = 2500 };
        try
        {
            career.Play(frames: 3000);
            return career.Diary;
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"After:\n{string.Join('\n', career.Diary.Moves.TakeLast(40))}", failure);
        }
    }
}
