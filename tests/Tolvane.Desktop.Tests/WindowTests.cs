using Tolvane.Game;

namespace Tolvane.Desktop.Tests;

public class WindowTests
{
    static readonly WindowSize Size = new(640, 480);

    [Fact]
    public void The_real_window_leads_from_the_logo_through_the_menus_and_keeps_the_options()
    {
        using var folder = new TempFolder();
        var launch = Saves.Returning() with { DataFolder = folder.Path, Screen = (Size.Width, Size.Height) };
        var at = Tester.Ask(launch, player =>
        {
            Dictionary<string, Vector2> places = [];

            // Near the left edge, where a button has its plain colour.
            void Note(params string[] names)
            {
                player.Run(0.5);
                foreach (string name in names)
                {
                    var bounds = player.World.FindAll<Control>().Last(control => control.Node.Name == name).UiRect.ScreenBounds;
                    places[name] = new(bounds.X + 6, bounds.Centre.Y);
                }
            }

            Settings.SetHighDetail(false);
            Note("Options", "ModeStakes");
            player.Tap("Options");
            Note("Music", "Credits");
            player.Tap("Credits");
            player.Run(0.5);
            player.TurnWheel("Link", -10);
            Note("Link");
            return places;
        });
        using var screen = new VirtualScreen(Size);
        using var game = new GameProcess(screen, "--data-dir", folder.Path);
        game.WaitUntilRunning();
        screen.TellWindow("windowfocus");

        void WaitFor(string what, string place, Func<Color32, bool> looks) =>
            screen.WaitForPicture(what, picture => looks(picture[(int)at[place].X, (int)at[place].Y]));

        WaitFor("the main menu", "ModeStakes", IsPurple);
        LetItOpen(screen);
        screen.Click(at["Options"]);
        WaitFor("the options", "Music", pixel => pixel is { R: > 220, G: < 170 });
        LetItOpen(screen);
        game.WaitUntil("a sound", () => game.HasSounded);

        // An odd number, so that clicks which came twice would leave the music on.
        for (int i = 0; i < 5; i++) screen.Click(at["Music"]);
        screen.Click(at["Credits"]);
        WaitFor("the credits", "Music", pixel => pixel is { R: > 170, G: > 200 });
        LetItOpen(screen);
        screen.TurnWheel(-10);
        WaitFor("the end of the credits", "Link", pixel => pixel is { R: < 130, B: > 220 });

        screen.Press("Escape");
        WaitFor("the music off", "Music", pixel => pixel is { R: < 190, G: < 190 });
        screen.Press("Escape");
        WaitFor("the main menu again", "ModeStakes", IsPurple);
        game.Quit(Signals.Interrupt);

        Assert.True(Tester.Ask(launch with { Saved = null }, _ => Settings.GetMuteMusic()));
    }

    [Fact]
    public void What_is_typed_and_pasted_into_the_feedback_form_reaches_the_server()
    {
        using TempFolder folder = new(), serverFolder = new();
        using var server = new TestServer(options => options with { DataFolder = serverFolder.Path });
        var launch = Saves.Returning() with { DataFolder = folder.Path, Screen = (Size.Width, Size.Height) };
        var at = Tester.Ask(launch, player =>
        {
            Settings.SetHighDetail(false);
            Dictionary<string, Vector2> places = [];
            foreach (string name in (string[])["ModeStakes", "Options", "Feedback", "FbkSummary", "FbkDescription", "FbkSend"])
            {
                player.Run(0.5);
                var bounds = player.World.FindAll<Control>().Last(control => control.Node.Name == name).UiRect.ScreenBounds;
                places[name] = new(bounds.X + 6, bounds.Centre.Y);
                if (name is "Options" or "Feedback") player.Tap(name);
            }
            return places;
        });
        using var screen = new VirtualScreen(Size);
        using var game = new GameProcess(screen, "--data-dir", folder.Path, "--server", $"{server.EndPoint}");
        game.WaitUntilRunning();
        screen.TellWindow("windowfocus");
        screen.WaitForPicture("the main menu", picture => IsPurple(picture[(int)at["ModeStakes"].X, (int)at["ModeStakes"].Y]));

        void Click(string name)
        {
            LetItOpen(screen);
            screen.Click(at[name]);
            LetItOpen(screen);
        }

        Click("Options");
        Click("Feedback");
        Click("FbkSummary");
        screen.Type("Wobbly jack");
        screen.Press("ctrl+a");
        screen.Press("ctrl+c");
        Click("FbkDescription");
        screen.Press("ctrl+v");
        Click("FbkSend");

        using var db = new Server.Database(serverFolder.Path);
        var box = new Server.FeedbackBox(db);
        game.WaitUntil("the report", () => box.List().Count > 0);
        Assert.Contains("Z Wobbly jack\n    Wobbly jack\n", box.List()[0]);
        game.Quit();
    }

    static bool IsPurple(Color32 pixel) => pixel is { R: > 150, G: < 190, B: > 220 };

    /// <summary>A menu takes no clicks for its first quarter of a second, however few frames that holds.</summary>
    static void LetItOpen(VirtualScreen screen)
    {
        Thread.Sleep(400);
        for (int frame = 0; frame < 4; frame++)
        {
            var last = screen.Picture();
            screen.WaitForPicture("another frame", picture => !picture.Pixels.SequenceEqual(last.Pixels));
        }
    }
}
