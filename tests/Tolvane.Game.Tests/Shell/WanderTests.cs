namespace Tolvane.Game.Tests;

public class WanderTests
{
    static readonly string[] WaysOn = ["PauseQuit", "Continue", "GameOverRestart"];

    /// <summary>Taps and Backs at random, often faster than the menus open and close. Nothing may throw.</summary>
    [Theory]
    [InlineData(Platform.Desktop, 1)]
    [InlineData(Platform.Android, 3)]
    public void AnImpatientPlayerCanAlwaysBackOutToTheMainMenu(Platform platform, int seed) => Tester.Play(
        Saves.Returning(level: 12, challenge: 7, coins: 20000, vireons: 200) with { Platform = platform },
        player =>
        {
            var dice = new Random(seed);
            for (int round = 0; round < 20; round++)
            {
                List<string> path = [];
                for (int move = 0; move < 25; move++)
                {
                    var buttons = player.World.FindAll<Button>().FindAll(button => !LeavesTheMenus(button) && player.CanTap(button.Node));
                    var chosen = buttons.Count == 0 || dice.Next(6) == 0 ? null : buttons[dice.Next(buttons.Count)];
                    path.Add(chosen?.Node.Name ?? "Back");
                    if (chosen is null) player.Back();
                    else player.Click(chosen.Node.UiRect.ScreenBounds.Centre);
                    player.Run(dice.Next(3) * 0.15);
                }
                BackOut(player, string.Join(" > ", path));
            }
            foreach (var entry in player.Logged.Where(IsEveryday).ToList()) player.ExpectError(entry.Text);
        });

    // A cancelled purchase or a server out of reach is logged as an error too, but not with a trace through the game.
    static bool IsEveryday(LogEntry entry) => entry.Level == LogLevel.Error && !entry.Text.Contains(" at Tolvane.Game.");

    static bool LeavesTheMenus(Button button) => button.Node.Name is "Yes" or "ModeAr";

    static void BackOut(Tester player, string path)
    {
        for (int press = 0; press < 80 && !(player.CanTap("ModeChallenge") && player.CanTap("Options")); press++)
        {
            if (WaysOn.FirstOrDefault(name => player.CanTap(name)) is { } button) player.Click(player.PositionOf(button));
            else player.Back();
            player.Run(0.5);
        }
        string open = string.Join(", ", player.World.FindAll<Menu>().Select(menu => menu.GetType().Name));
        Assert.True(player.CanTap("ModeChallenge"), $"Stuck with {open} after {path}");
        Assert.Single(player.World.FindAll<MainMenu>());
    }
}
