/*
 * Checks the log file's size cap and the rules by which Presence sets App.InBackground and
 * App.AwaitsBrowser. The log is judged by the files it leaves on disk after several runs. Both
 * flags are static, so the second test runs inside Fresh.Run and reads them after each call on
 * Presence.
 */
namespace Tolvane.Desktop.Tests;

public class HostingTests
{
    [Fact]
    public void The_log_keeps_its_newest_lines_within_two_bounded_files()
    {
        using var folder = new TempFolder();
        for (int run = 0; run < 3; run++)
        {
            using var log = new LogFile(folder.PathOf("tolvane.log"), maxBytes: 1000);
            // With one-byte line ends, 70 lines come to 10 × 14 + 60 × 15 = 1040 bytes, so a
            // single run already overflows one file.
            for (int line = 0; line < 70; line++) log.Append($"run {run}, line {line}");
        }

        // The older file comes first, so that joining the two gives the lines in the order they
        // were written.
        string[] files = [folder.PathOf("tolvane.previous.log"), folder.PathOf("tolvane.log")];
        Assert.Equivalent(files, Directory.GetFiles(folder.Path), strict: true);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.Equal(Enumerable.Range(10, 60).Select(line => $"run 2, line {line}"), files.SelectMany(File.ReadLines).TakeLast(60));
    }

    [Fact]
    public void Only_minimising_or_following_a_link_sends_the_game_to_the_background() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var presence = new Presence(test.World);
        bool AwayWhenFocusIsLost()
        {
            presence.SetFocus(false);
            presence.SetMinimised(false);
            bool away = App.InBackground;
            presence.SetFocus(true);
            Assert.False(App.InBackground);
            return away;
        }

        Assert.False(AwayWhenFocusIsLost());
        // A noted link is used up by one loss of focus: the next loss counts as away, the one
        // after it does not.
        presence.NoteLinkOpened();
        Assert.True(AwayWhenFocusIsLost());
        Assert.False(AwayWhenFocusIsLost());

        presence.NoteLinkOpened();
        presence.Update();
        Assert.True(App.AwaitsBrowser);
        test.Run(30);
        presence.Update();
        Assert.False(App.AwaitsBrowser);
        Assert.False(AwayWhenFocusIsLost());

        presence.SetMinimised(true);
        Assert.True(App.InBackground);
    });
}
