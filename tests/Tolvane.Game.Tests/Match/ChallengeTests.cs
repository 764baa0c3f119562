namespace Tolvane.Game.Tests;

public class ChallengeTests
{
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
    public void ALevelPrintsAsTheCodeThatMakesIt()
    {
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
