using System.Diagnostics;
using Tolvane.Game;

namespace Tolvane.Desktop.Tests;

/// <summary>The build for Windows, run under Wine. ./test publishes it and prepares Wine, on CI and where Wine is installed.</summary>
public class WindowsBuildTests
{
    const string BuildVariable = "TOLVANE_WINDOWS_BUILD";
    const string PrefixVariable = "TOLVANE_WINE_PREFIX";
    static readonly WindowSize Size = new(640, 480);

    [Fact]
    public void The_Windows_build_draws_the_tutorial_under_Wine_and_ends_in_good_order_when_its_window_is_closed()
    {
        string? build = Environment.GetEnvironmentVariable(BuildVariable);
        string? prefix = Environment.GetEnvironmentVariable(PrefixVariable);
        Assert.SkipWhen(build is null || prefix is null, $"{BuildVariable} and {PrefixVariable} are not set.");
        var hint = Rehearse();

        using var screen = new VirtualScreen(Size);
        screen.StartWindowManager();
        using var wine = new WineServer(prefix!);
        using var game = GameProcess.Of(screen, options => wine.Start(Path.Combine(build!, "tolvane.exe"), options));
        game.WaitUntilRunning();
        screen.WaitForPicture("the tutorial's first hint", picture => hint.IsShownIn(picture));

        // As the close button would: the window manager asks the window to close.
        screen.TellWindow("windowfocus");
        screen.Press("ctrl+alt+Escape");
        int code = game.WaitForExit();
        Assert.True(code == 0, $"The game ended with {code}.\n{game.Transcript()}");
        Assert.EndsWith(DesktopHost.EndedMessage, game.Output.Last());
        Assert.DoesNotContain(game.Output, line => line.Contains(" error: ", StringComparison.Ordinal) && !IsExpected(line));
        wine.WaitForExit();
    }

    // Nothing answers the sign-in, and the first tries for the time may come before the responder is reached.
    static bool IsExpected(string line) =>
        line.Contains("Failed to authenticate", StringComparison.Ordinal) || line.Contains("server time", StringComparison.Ordinal);

    /// <summary>Where the first hint of a first run is, and its colour, from the same run without a window.</summary>
    static Panel Rehearse()
    {
        var (min, max, rgb) = Tester.Ask(new Launch { Scene = "Main", Screen = (Size.Width, Size.Height) }, player =>
        {
            player.WaitFor(TutorialBowl.KeyBowlThrow);
            player.Run(1);
            var panel = player.World.FindAll<ModelessMsgMenu>().Single().TxtBody.Node.Parent!.Parent!;
            var (bounds, color) = (panel.UiRect.ScreenBounds, panel.Find<Box>()!.Color);
            return (bounds.Min, bounds.Max, new Vector3(color.R, color.G, color.B));
        });
        return new(min, max, rgb);
    }

    /// <summary>A part of the screen that is mostly one colour, as a hint's panel is around its text.</summary>
    sealed record Panel(Vector2 Min, Vector2 Max, Vector3 Rgb)
    {
        public bool IsShownIn(Texture picture)
        {
            int inside = 0, alike = 0;
            for (int y = (int)Min.Y + 4; y < (int)Max.Y - 4; y += 2)
                for (int x = (int)Min.X + 4; x < (int)Max.X - 4; x += 2, inside++)
                {
                    var pixel = picture[x, y];
                    if (Vector3.Distance(new Vector3(pixel.R, pixel.G, pixel.B) / 255, Rgb) < 0.1f) alike++;
                }
            return inside > 0 && alike > inside / 2;
        }
    }

    /// <summary>
    /// A server of Wine's for one prefix, started here so that it ends with its last program rather than lingering.
    /// </summary>
    sealed class WineServer : IDisposable
    {
        readonly string prefix;
        readonly Process server;

        public WineServer(string prefix)
        {
            this.prefix = prefix;
            server = Process.Start(new ProcessStartInfo("wineserver", ["--foreground", "--persistent=0"])
            {
                Environment = { ["WINEPREFIX"] = prefix },
            })!;
        }

        public ProcessStartInfo Start(string program, string[] options)
        {
            // Wine shows this machine's root as drive Z.
            string[] arguments = [program, .. options.Select(option => option.StartsWith('/') ? "Z:" + option.Replace('/', '\\') : option)];
            return new ProcessStartInfo("wine", arguments)
            {
                Environment =
                {
                    ["WINEPREFIX"] = prefix,
                    ["WINEDEBUG"] = "-all",

                    // Under Wine the runtime's mapping of code that is written and then run fails in a finaliser, with
                    // "Internal CLR error (0x80131506)", while the same build runs on Linux. A real Windows keeps it.
                    ["DOTNET_EnableWriteXorExecute"] = "0",
                },
            };
        }

        /// <summary>The server ends once the last of its programs has.</summary>
        public void WaitForExit() => Assert.True(server.WaitForExit(TimeSpan.FromSeconds(30)), "Wine's server did not end.");

        public void Dispose()
        {
            if (!server.HasExited) server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
