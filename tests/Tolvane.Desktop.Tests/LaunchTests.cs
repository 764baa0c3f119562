/*
 * Starts the real desktop program as a child process and judges it from outside, by its exit code,
 * output, error lines and files. The refusal tests share AssertRefused, which wants a low non-zero
 * exit code and a single line of error. The others let the game run on a virtual screen, end it
 * with signals, and then read what it printed and saved.
 */
using System.Diagnostics;

namespace Tolvane.Desktop.Tests;

public class LaunchTests
{
    static readonly WindowSize Small = new(320, 480);

    /// <summary>
    /// No screen is given, so the option errors must be found before a display is looked for. The
    /// last case shows the other side: "IOS" is accepted whatever its capitals, and the start gets
    /// as far as the missing display. "2" is refused although it is a number that an enum could
    /// parse.
    /// </summary>
    [Theory]
    [InlineData("--fast", "'--fast'")]
    [InlineData("--window 800", "--window takes")]
    [InlineData("--window 0x0", "--window takes")]
    [InlineData("--platform 2", "android (the default), ios, desktop and editor")]
    [InlineData("--time-server host:port", "--time-server takes")]
    [InlineData("--server ftp://host", "--server takes")]
    [InlineData("--scene", "--scene")]
    [InlineData("--scene Nowhere", "There is no scene 'Nowhere'. The scenes are: ")]
    [InlineData("--platform IOS", "There is no display")]
    public void What_keeps_it_from_starting_is_told_in_one_line(string options, string expected)
    {
        using var game = new GameProcess(screen: null, options.Split(' '));
        AssertRefused(game, expected);
    }

    [Fact]
    public void A_display_without_OpenGL_is_told_in_one_line()
    {
        // The X server is told to leave out GLX, so there is a display but no way to OpenGL.
        using var screen = new VirtualScreen(Small, "-extension", "GLX");
        using var game = new GameProcess(screen);
        AssertRefused(game, "OpenGL 3.3 is needed");
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var game = new GameProcess(screen: null, "--help");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("--time-server <HOST[:PORT]>", StringComparison.Ordinal));
    }

    [Fact]
    public void It_runs_without_sound_keeps_its_folder_to_itself_and_quits_on_a_signal()
    {
        using var screen = new VirtualScreen(Small);
        using var game = GameProcess.WithoutSoundDevice(screen);
        game.WaitForLog("Playing without sound");

        // The first game still holds the folder, so the second must give up and name that folder
        // in its error.
        using (var second = new GameProcess(screen, "--data-dir", game.DataFolder)) AssertRefused(second, game.DataFolder);

        game.Quit(Signals.Terminate);
        Assert.EndsWith(DesktopHost.EndedMessage, game.Output.Last());
        // The log must match the printed output line for line, with nothing added or lost.
        Assert.Equal(game.Output, File.ReadAllLines(Path.Combine(game.DataFolder, "tolvane.log")));
    }

    [Theory]
    [InlineData(Signals.HangUp, Signals.Terminate)]
    [InlineData(Signals.Terminate, Signals.Terminate)]
    [InlineData(Signals.Interrupt, Signals.HangUp)]
    public void A_second_signal_waits_for_the_quit_save(int first, int second)
    {
        using var screen = new VirtualScreen(Small);
        using var game = new GameProcess(screen);
        game.WaitUntilRunning();
        string saved = Path.Combine(game.DataFolder, PreferenceStore.FileName);
        // Taken while the game runs and before any signal, so that a later write time can only
        // come from the quit.
        var before = File.GetLastWriteTimeUtc(saved);

        var watch = Stopwatch.StartNew();
        game.Send(first);
        game.Send(second);
        // Exit code 0 shows that the second signal did not kill the process in the middle of its
        // save.
        Assert.Equal(0, game.WaitForExit());
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, QuitSignals.Patience);
        Assert.EndsWith(DesktopHost.EndedMessage, game.Output.Last());
        Assert.True(File.GetLastWriteTimeUtc(saved) > before, "The preferences were not written at the quit.");
    }

    static void AssertRefused(GameProcess game, string expected)
    {
        // Waiting for the exit comes first, so that the error lines are complete when they are
        // counted.
        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(expected, Assert.Single(game.Errors));
    }
}
