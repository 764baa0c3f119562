namespace Tolvane.Tools;

/// <summary>
/// The real program, with its own loop and sound, and a player in a hurry: the logo is clicked away and a match begun.
/// </summary>
sealed class Autoplay : Component
{
    public const string Argument = "autoplay";
    public const string AtMainMenu = "The main menu is on the screen.";
    public const string InMatch = "The match is under way.";

    /// <param name="options">The program's own.</param>
    public static int Run(string[] options) => LaunchOptions.Command(given =>
    {
        DesktopHost.Run(given, _ => new Node("Autoplay", new Autoplay()) { SurvivesSceneLoads = true }.Spawn());
        return 0;
    }).Parse(options).Invoke();

    protected override void OnStart() => StartRoutine(Play());

    static IEnumerator<Wait> Play()
    {
        // The loading screen stays over the menu's first frames.
        while (FindByTag(Tags.MainMenu) is null || World.Current.FindAll<LoadingMenu>().Count > 0)
        {
            World.Current.FindAll<LogosMenu>().ForEach(logos => logos.ClkLogo());
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        Console.WriteLine(AtMainMenu);

        // Long enough, here and in the match, for the music to have been made.
        yield return Wait.Seconds(3);
        Versus.SetOffline(GameMode.Challenge, Challenge.Num - 1, 0);
        Versus.Find().StartGame();
        yield return Wait.Seconds(8);
        Console.WriteLine(InMatch);
    }
}
