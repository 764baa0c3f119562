using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;

namespace Tolvane.Server.Tests;

public class ProgramTests
{
    [Fact]
    public async Task It_serves_rooms_and_health_on_one_port_and_says_goodbye_on_a_signal()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "There are no signals to send.");
        using var folder = new TempFolder();
        using var process = Start("--listen", "127.0.0.1:0", "--max-users", "1", "--data-dir", folder.PathOf("kept"));
        try
        {
            var address = await AddressOf(process);
            using BareClient player = new(address), extra = new(address);
            player.Enter(ClientMessage.Create);

            Assert.Equal(Farewell.Full, extra.Farewell);
            Assert.Equal("""{"status":"ok","users":1,"rooms":1}""",
                await new LoopbackNetwork().Http.GetStringAsync($"http://{address}/health"));
            await AssertRefused("Cannot listen on", "--listen", $"{address}", "--data-dir", folder.Path);

            Signals.Send(process, Signals.Terminate);
            player.WaitUntil(() => player.HasEnded);
            await process.WaitForExitAsync();
            Assert.Equal((Farewell.Stopping, 0), (player.Farewell, process.ExitCode));
            Assert.EndsWith(TolvaneServer.StoppedMessage, (await process.StandardOutput.ReadToEndAsync()).TrimEnd());
        }
        finally
        {
            process.Kill();
        }
    }

    [Fact]
    public async Task What_it_has_acknowledged_survives_a_kill()
    {
        using var folder = new TempFolder();
        await RunAndKill(async client =>
        {
            var save = new SavedGameUpdate(0, [4, 2], TimeSpan.FromHours(1), null, null);
            (await client.PutAsJsonAsync("saves/Game", save)).EnsureSuccessStatusCode();
            (await client.PostAsJsonAsync("feedback", new FeedbackReport("Wobbly jack", "It wobbles.", []))).EnsureSuccessStatusCode();
        });
        await RunAndKill(async client => Assert.Equal([4, 2], (await client.GetFromJsonAsync<byte[]>("saves/Game/data"))!));

        using var listing = Start("feedback", "--data-dir", folder.Path);
        Assert.Contains("Wobbly jack", await listing.StandardOutput.ReadToEndAsync());

        async Task RunAndKill(Func<HttpClient, Task> use)
        {
            using var process = Start("--listen", "127.0.0.1:0", "--data-dir", folder.Path);
            try
            {
                using var client = await PlatformTests.SignIn(new Uri($"http://{await AddressOf(process)}"), 'a');
                await use(client);
            }
            finally
            {
                process.Kill();
                await process.WaitForExitAsync();
            }
        }
    }

    [Theory]
    [InlineData("--listen 127.0.0.1", "--listen takes")]
    [InlineData("--max-users many", "--max-users takes")]
    [InlineData("--listen 127.0.0.1:0 --data-dir tolvane-server.dll", "cannot be used")]
    public Task What_keeps_it_from_starting_is_told_in_one_line(string options, string expected) =>
        AssertRefused(expected, options.Split(' '));

    static async Task<IPEndPoint> AddressOf(Process server) =>
        IPEndPoint.Parse((await server.StandardOutput.ReadLineAsync())!.Split(TolvaneServer.ListeningMessage)[1].Trim());

    static async Task AssertRefused(string expected, params string[] options)
    {
        using var process = Start(options);
        bool ended = process.WaitForExit(30_000);
        process.Kill();
        Assert.True(ended);
        Assert.InRange(process.ExitCode, 1, 2);
        Assert.Contains(expected, Assert.Single((await process.StandardError.ReadToEndAsync()).TrimEnd().Split('\n')));
    }

    static Process Start(params string[] options) =>
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "tolvane-server"), options)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
