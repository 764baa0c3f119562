/*
 * Runs the real server program as a child process and judges it from outside, by its answers,
 * output, exit code and what it leaves on disk. ServerProcess is used where the server should come
 * up, AssertRefused where it should give up by itself. The temporary folder outlives the processes
 * started on it, so a later run meets what an earlier one left.
 */
using System.Diagnostics;
using System.Net.Http.Json;

namespace Tolvane.Server.Tests;

public class ProgramTests
{
    [Fact]
    public async Task It_serves_rooms_and_health_on_one_port_and_says_goodbye_on_a_signal()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "There are no signals to send.");
        using var folder = new TempFolder();
        // Room for one user only: player takes the place, and extra is turned away.
        using var server = new ServerProcess(folder.PathOf("kept"), "--max-users", "1");
        using BareClient player = new(server.EndPoint), extra = new(server.EndPoint);
        player.Enter(ClientMessage.Create);

        Assert.Equal(Farewell.Full, extra.Farewell);
        // The user who was turned away is not counted.
        Assert.Equal("""{"status":"ok","users":1,"rooms":1,"database":"ok"}""",
            await new LoopbackNetwork().Http.GetStringAsync($"{server.Address}health"));
        // The port is already taken by the running server. The data folder is a different one, so
        // that the port is the only clash.
        await AssertRefused("Cannot listen on", "--listen", $"{server.EndPoint}", "--data-dir", folder.Path);

        Signals.Send(server.Process, Signals.Terminate);
        player.WaitUntil(() => player.HasEnded);
        await server.Process.WaitForExitAsync();
        Assert.Equal((Farewell.Stopping, 0), (player.Farewell, server.Process.ExitCode));
        Assert.EndsWith(TolvaneServer.StoppedMessage, server.Log.TrimEnd());
        Assert.Contains($"{TolvaneServer.NewDatabaseMessage} {folder.PathOf("kept")}", server.Log);
    }

    [Fact]
    public async Task It_will_not_start_on_a_damaged_database_and_says_which()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "There are no signals to send.");
        using var folder = new TempFolder();
        // The first run makes the database and says so; the second must find it and stay silent
        // about it.
        for (int run = 0; run < 2; run++)
        {
            // Stopped cleanly, so that all is in the file itself and none of it in the write-ahead log.
            using var server = new ServerProcess(folder.Path);
            Signals.Send(server.Process, Signals.Terminate);
            await server.Process.WaitForExitAsync(TestContext.Current.CancellationToken);
            Assert.Equal(run == 0, server.Log.Contains(TolvaneServer.NewDatabaseMessage, StringComparison.Ordinal));
        }

        // Its format's write version: past what SQLite knows, the file can be read but not written.
        string file = folder.PathOf(Database.FileName);
        byte[] bytes = File.ReadAllBytes(file);
        // SQLite knows the versions 1 and 2 here, and flipping all bits turns them into 254 and
        // 253.
        bytes[18] ^= 0xff;
        File.WriteAllBytes(file, bytes);
        await AssertRefused($"The database '{file}' cannot be used", "--listen", "127.0.0.1:0", "--data-dir", folder.Path);
    }

    [Fact]
    public async Task What_it_has_acknowledged_survives_a_kill()
    {
        using var folder = new TempFolder();
        // The kill follows as soon as the answers are in, so whatever was acknowledged must
        // already be on disk by then.
        await RunAndKill(async client =>
        {
            var save = new SavedGameUpdate(0, [4, 2], TimeSpan.FromHours(1), null, null);
            (await client.PutAsJsonAsync("saves/Game", save)).EnsureSuccessStatusCode();
            (await client.PostAsJsonAsync("feedback", new FeedbackReport("Wobbly jack", "It wobbles.", []))).EnsureSuccessStatusCode();
        });
        await RunAndKill(async client => Assert.Equal([4, 2], (await client.GetFromJsonAsync<byte[]>("saves/Game/data"))!));

        // Started with this word the program prints the feedback it has kept and ends, so reading
        // its output to the end returns.
        using var listing = Start("feedback", "--data-dir", folder.Path);
        Assert.Contains("Wobbly jack", await listing.StandardOutput.ReadToEndAsync());

        // Both runs use the same folder and sign in as the same user, so the second sees the first
        // one's save.
        async Task RunAndKill(Func<HttpClient, Task> use)
        {
            using var server = new ServerProcess(folder.Path);
            using var client = await PlatformTests.SignIn(server.Address, 'a');
            await use(client);
            server.Kill();
        }
    }

    /// <summary>
    /// The options are split at spaces, so no value here can contain one. The last case names a
    /// file where a data folder is needed.
    /// </summary>
    [Theory]
    [InlineData("--listen 127.0.0.1", "--listen takes")]
    [InlineData("--max-users many", "--max-users takes")]
    [InlineData("--listen 127.0.0.1:0 --data-dir tolvane-server.dll", "cannot be used")]
    public Task What_keeps_it_from_starting_is_told_in_one_line(string options, string expected) =>
        AssertRefused(expected, options.Split(' '));

    /// <summary>
    /// Expects the program to end by itself within 30 seconds, with exit code 1 or 2 and exactly
    /// one line of error output that contains the expected text.
    /// </summary>
    static async Task AssertRefused(string expected, params string[] options)
    {
        using var process = Start(options);
        bool ended = process.WaitForExit(30_000);
        // Does nothing to a process that has ended, but stops one that wrongly kept running before
        // the assertion fails.
        process.Kill();
        Assert.True(ended);
        Assert.InRange(process.ExitCode, 1, 2);
        Assert.Contains(expected, Assert.Single((await process.StandardError.ReadToEndAsync()).TrimEnd().Split('\n')));
    }

    static Process Start(params string[] options) => Programs.Start("tolvane-server", options);
}
