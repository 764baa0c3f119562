namespace Tolvane.Tools;

sealed class LaunchBenchmark : Benchmark
{
    public override void Run()
    {
        using var folder = new TempFolder();
        var floor = EmptyWindow.MeasureLaunch();
        var game = LaunchCost.Of(
            () => ChildProcess.Game("--data-dir", folder.Path, "--window", $"{EmptyWindow.Size}",
                "--time-server", "127.0.0.1:9", "--server", $"built-in:{TestServer.FreePort()}"),
            DesktopHost.RunningMessage);

        Report("launch to first frame", game.Milliseconds, "ms", floor.Milliseconds, atMost: 2);
        Report("resident memory after launch", game.ResidentMiB, "MiB", floor.ResidentMiB);
    }
}
