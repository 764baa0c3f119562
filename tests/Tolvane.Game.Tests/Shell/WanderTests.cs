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
    public void A_career_repeats_from_its_seed() => Assert.Equal(Wander(Platform.Android, 2), Wander(Platform.Android, 2));

    static IReadOnlyList<string> Wander(Platform platform, int seed)
    {
        var career = new Career(platform, seed) { LongestVisit = 2500 };
        try
        {
            career.Play(frames: 3000);
            return career.Diary.Moves;
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"After:\n{string.Join('\n', career.Diary.Moves.TakeLast(40))}", failure);
        }
    }
}
