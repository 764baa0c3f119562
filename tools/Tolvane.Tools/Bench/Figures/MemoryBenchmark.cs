using System.Diagnostics;

namespace Tolvane.Tools;

/// <summary>The real program in a match, with its sound and the trusted time.</summary>
sealed class MemoryBenchmark : Benchmark
{
    public override void Run()
    {
        double floor = EmptyWindow.MeasureLaunch().ResidentMiB;

        // Signing in is what a game does unasked, and it has the window host the built-in server.
        Report("resident memory in a match", InMatch(signsIn: true), "MiB", floor, atMost: 2.5);
        Report("resident memory in a match, signed out", InMatch(signsIn: false), "MiB", floor, atMost: 2.5);
    }

    static double InMatch(bool signsIn)
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        Tester.Play(
            Saves.Returning(level: 12, challenge: 30) with { DataFolder = path },
            _ => SocialManager.SetAutoSignIn(signsIn));

        using var time = new SntpResponder(TimeProvider.System) { Lead = TestClock.DefaultStart - DateTime.UtcNow };
        return LaunchCost.Of(Program, Autoplay.InMatch, launches: 1).ResidentMiB;

        ProcessStartInfo Program()
        {
            var program = ChildProcess.Tools(
                Autoplay.Argument, "--data-dir", path, "--window", $"{EmptyWindow.Size}",
                "--time-server", $"{time.Address}", "--server", $"built-in:{TestServer.FreePort()}");
            program.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            return program;
        }
    }
}
