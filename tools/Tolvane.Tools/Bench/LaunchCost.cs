/*
 * Starts a program several times, one launch after another, and times each until a line of its
 * output holds the given text, then reads its memory and kills it. The two medians are taken
 * separately, so they may come from different launches.
 */
using System.Diagnostics;

namespace Tolvane.Tools;

/// <param name="Milliseconds">From starting a program until it prints that it is ready.</param>
/// <param name="ResidentMiB">Its memory a moment after that.</param>
readonly record struct LaunchCost(double Milliseconds, double ResidentMiB)
{
    /// <summary>The medians of several launches.</summary>
    public static LaunchCost Of(Func<ProcessStartInfo> program, string readyText, int launches = 5)
    {
        // Gathered into a list, since each of the two medians would otherwise launch everything
        // again: ten processes for five launches.
        var costs = Enumerable.Range(0, launches).Select(_ => Once(program(), readyText)).ToList();
        return new(
            Benchmark.Median(costs.Select(cost => cost.Milliseconds)),
            Benchmark.Median(costs.Select(cost => cost.ResidentMiB)));
    }

    static LaunchCost Once(ProcessStartInfo program, string readyText)
    {
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(program)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains(readyText, StringComparison.Ordinal)) continue;
            double milliseconds = watch.Elapsed.TotalMilliseconds;
            Thread.Sleep(500);
            // Process keeps the figures it has read until it is refreshed.
            process.Refresh();
            double resident = process.WorkingSet64 / (1024.0 * 1024);
            process.Kill();
            process.WaitForExit();
            return new(milliseconds, resident);
        }
        throw new InvalidOperationException($"{program.FileName} ended without printing \"{readyText}\".");
    }
}
