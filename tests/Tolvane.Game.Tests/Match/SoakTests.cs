namespace Tolvane.Game.Tests;

// A few of the matches that ./dev soak plays by the thousand.
public class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void RandomMatchesEndInOneResultAndLeaveNothingBehind(int seed) => Tester.Play(Soak.LaunchFor(seed), player =>
    {
        var soak = new Soak(player, seed);
        for (int match = 0; match < 4; match++) soak.PlayMatch();
    });
}
