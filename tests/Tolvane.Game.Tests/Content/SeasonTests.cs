namespace Tolvane.Game.Tests;

/// <summary>
/// Each season names its own scenery, spawners and music, so a name that is missing in one of them shows only on its
/// days. A resource that cannot be found logs an error, which fails the test.
/// </summary>
public sealed class SeasonTests
{
    [Theory]
    [InlineData("2026-06-10", "Lawn")]
    [InlineData("2026-02-05", "Oriental")]
    [InlineData("2026-04-07", "Animal")]
    [InlineData("2026-10-19", "Villain")]
    [InlineData("2026-12-20", "Winter")]
    public void Every_screen_of_a_match_finds_what_it_asks_for_in_its_season(string date, string theme) => Tester.Play(
        Saves.Returning(level: 45) with { UtcNow = DateTimeOffset.Parse($"{date}T12:00Z").UtcDateTime },
        player =>
        {
            player.WaitUntil(() => LoginBonus.GetSeasonPostfix() == theme);

            // An arcade match fills its spawners with the season's pickups and obstacles; a challenge level has its own.
            player.StartArcade();
            player.PlayMatch();
            player.LeaveMatch();
            player.StartLevel(Challenge.Levels.First(level => level.GameType == ChType.Collect && (level.Spawns ?? []).Any(IsObstacle)));
            player.PlayMatch();
            player.LeaveMatch();
            Assert.Equal(2, player.Results.Count);
            Assert.Same(Resources.Load<Template>(Scenery.RinkPath + theme), Prefabs.I!.PrpRink);
        });

    static bool IsObstacle(CS spawn) => spawn.Rsc is ChRsc.ObsArch or ChRsc.ObsBall or ChRsc.ObsGears;
}
