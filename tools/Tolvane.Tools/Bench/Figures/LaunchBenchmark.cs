using System.Diagnostics;

namespace Tolvane.Tools;

sealed class LaunchBenchmark : Benchmark
{
    public override bool MeasuresFirstDrawing => true;

    public override void Run()
    {
        using var folder = new TempFolder();
        new Tester(Saves.Returning(level: 12, challenge: 30) with { DataFolder = folder.Path }).Dispose();

        var floor = EmptyWindow.MeasureLaunch();
        var game = LaunchCost.Of(() => ReadyToLaunch(ChildProcess.Game(Options())), DesktopHost.RunningMessage);
        Report("launch to first frame", game.Milliseconds, "ms", floor.Milliseconds, atMost: 2);
        Report("resident memory after launch", game.ResidentMiB, "MiB", floor.ResidentMiB);

        var menu = LaunchCost.Of(Autoplayed, Autoplay.AtMainMenu, launches: 3);
        Report("launch to a usable main menu", menu.Milliseconds, "ms", floor.Milliseconds, atMost: 6);

        string[] Options() =>
        [
            "--data-dir", folder.Path, "--window", $"{EmptyWindow.Size}",
            "--time-server", "127.0.0.1:9", "--server", $"built-in:{TestServer.FreePort()}",
        ];

        ProcessStartInfo Autoplayed()
        {
            var program = ChildProcess.Tools([Autoplay.Argument, .. Options()]);

            // A device that takes the mix and plays nothing, so the sounds are made on any machine.
            program.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            return ReadyToLaunch(program);
        }
    }

    /// <summary>Called just before each launch.</summary>
    ProcessStartInfo ReadyToLaunch(ProcessStartInfo program)
    {
        // Each launch of the cold run is a first one, or the median would be of launches that the first had warmed.
        if (Cache == DriverCache.Cold && Environment.GetEnvironmentVariable(DriverCacheVariable) is { } cache)
        {
            Directory.Delete(cache, recursive: true);
            Directory.CreateDirectory(cache);
        }
        return program;
    }
}
