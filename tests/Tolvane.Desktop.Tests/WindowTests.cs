/*
 * Runs the real game process on a virtual X display, works it with real mouse and key input, and
 * judges what it shows by single pixels and by its window's bounds. The two menu tests first play
 * the same launch in this process through Tester.Ask, which yields a map from control name to
 * screen position. They then click and look at those positions in the real window, so both runs
 * have to use the same screen size and data folder. The display test needs no such map. It passes
 * one data folder through several runs in turn, so each run starts from what the one before left
 * there.
 */
using System.Diagnostics;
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
                    // Last throws when no control has the name, so a renamed control fails here
                    // and not later as a missed click.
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
            // Scrolls the list before Link is noted, so its position is the one it has at the end
            // of the credits. The real run turns the wheel by the same -10.
            player.TurnWheel("Link", -10);
            Note("Link");
            return places;
        });
        using var screen = new VirtualScreen(Size);
        using var game = new GameProcess(screen, "--data-dir", folder.Path);
        game.WaitUntilRunning();
        screen.TellWindow("windowfocus");

        // Positions and pictures both count from the lower left, so a position indexes the picture
        // without a flip.
        bool Shows(string place, Func<Color32, bool> looks, Texture picture) =>
            looks(picture[(int)at[place].X, (int)at[place].Y]);
        void WaitFor(string what, string place, Func<Color32, bool> looks) =>
            screen.WaitForPicture(what, picture => Shows(place, looks, picture));

        WaitFor("the main menu", "ModeStakes", IsPurple);
        screen.LetItOpen();
        screen.Click(at["Options"]);
        // The Music position is probed on three screens, whose colour ranges do not overlap: music
        // on has R above 220 and G below 170, the credits have G above 200, music off has both
        // below 190. A wait therefore cannot pass on the screen before it.
        WaitFor("the options", "Music", pixel => pixel is { R: > 220, G: < 170 });
        screen.LetItOpen();
        // Has to come before the clicks below, which turn the music off.
        game.WaitUntil("a sound", () => game.HasSounded);

        // An odd number, so that clicks which came twice would leave the music on.
        for (int i = 0; i < 5; i++) screen.Click(at["Music"]);
        screen.Click(at["Credits"]);
        WaitFor("the credits", "Music", pixel => pixel is { R: > 170, G: > 200 });
        screen.LetItOpen();
        // Turned again should the first turn come while the menu still takes nothing, as on a busy machine; past the
        // end the list goes no further.
        static bool AtTheEnd(Color32 pixel) => pixel is { R: < 130, B: > 220 };
        // Shows only returns false after its five seconds, so three failed turns fall through to
        // the WaitFor below, which fails the test and keeps the picture.
        for (int turn = 0; turn < 3; turn++)
        {
            screen.TurnWheel(-10);
            if (screen.Shows(picture => Shows("Link", AtTheEnd, picture), seconds: 5)) break;
        }
        WaitFor("the end of the credits", "Link", AtTheEnd);

        screen.Press("Escape");
        WaitFor("the music off", "Music", pixel => pixel is { R: < 190, G: < 190 });
        screen.Press("Escape");
        WaitFor("the main menu again", "ModeStakes", IsPurple);
        game.Quit(Signals.Interrupt);

        // Saved is cleared but DataFolder stays, so the answer comes from what the process left in
        // the folder.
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
            // The order follows the menus: each name is noted on the page that is open, and
            // tapping Options or Feedback opens the page for the names after it. FbkSend is noted
            // but not tapped, so the rehearsal sends nothing.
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
            // Waits on both sides of the click: before it, until the menu takes clicks, and after
            // it, so that typing does not start before the click has had its effect.
            screen.LetItOpen();
            screen.Click(at[name]);
            screen.LetItOpen();
        }

        Click("Options");
        Click("Feedback");
        Click("FbkSummary");
        screen.Type("Wobbly jack");
        // The text is typed once and reaches the description only through the clipboard, which is
        // why the report must hold it twice.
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

    [Fact]
    public void F11_and_Alt_Enter_fill_the_display_and_give_the_window_back_on_every_platform_and_the_next_run_opens_as_left()
    {
        using var folder = new TempFolder();
        using var screen = new VirtualScreen(new(1280, 720));
        screen.StartWindowManager();
        var whole = (0, 0, screen.Size.Width, screen.Size.Height);
        // Centred on the screen: (1280 - 640) / 2 = 320 and (720 - 480) / 2 = 120.
        var small = (320, 120, Size.Width, Size.Height);

        void Covers(bool covers)
        {
            // Polls until the bounds match the wanted state, and fails with the last bounds after
            // 30 seconds.
            for (var watch = Stopwatch.StartNew(); (screen.WindowBounds() == whole) != covers; Thread.Sleep(50))
                Assert.True(watch.Elapsed.TotalSeconds < 30, $"The window is at {screen.WindowBounds()}.");

            // The picture follows the window into the corners, which the screen leaves black.
            var (right, top) = (screen.Size.Width - 2, screen.Size.Height - 2);
            // With covers true no corner may be black; with false all four must be.
            screen.WaitForPicture(covers ? "the picture in every corner" : "the screen's corners bare", picture =>
                new[] { picture[1, 1], picture[right, 1], picture[1, top], picture[right, top] }
                    .All(pixel => pixel is { R: 0, G: 0, B: 0 } != covers));
        }

        using (var game = new GameProcess(screen, "--data-dir", folder.Path, "--window", $"{Size}"))
        {
            game.WaitUntilRunning();
            screen.TellWindow("windowfocus");
            Assert.Equal(small, screen.WindowBounds());
            screen.Press("F11");
            Covers(true);
            screen.Press("alt+Return");
            Covers(false);
            Assert.Equal(small, screen.WindowBounds());
            screen.Press("alt+KP_Enter");
            Covers(true);
            // Quits while filling the display, which is the state the next run has to open in.
            game.Quit();
        }

        // The next run without a size fills the display again, and leaves it for the size that fits the screen.
        using (var game = GameProcess.Unsized(screen, "--data-dir", folder.Path, "--platform", "editor"))
        {
            game.WaitUntilRunning();
            Covers(true);
            screen.TellWindow("windowfocus");
            screen.Press("F11");
            Covers(false);
            // Nine tenths of the screen each way, centred: 1280 gives 1152 with 64 on either side,
            // 720 gives 648 with 36.
            Assert.Equal((64, 36, 1152, 648), screen.WindowBounds());
            screen.Press("F11");
            Covers(true);
            game.Quit();
        }

        // A size on the command line asks for a window.
        foreach (string platform in (string[])["desktop", "ios"])
        {
            // The first pass follows a run that quit filling the display, so there the size has to
            // win over the state left behind.
            using var game = new GameProcess(screen, "--data-dir", folder.Path, "--platform", platform, "--window", $"{Size}");
            game.WaitUntilRunning();
            Assert.Equal(small, screen.WindowBounds());
            screen.TellWindow("windowfocus");
            screen.Press("F11");
            Covers(true);
            screen.Press("F11");
            Covers(false);
            game.Quit();
        }
    }

    internal static bool IsPurple(Color32 pixel) => pixel is { R: > 150, G: < 190, B: > 220 };
}
