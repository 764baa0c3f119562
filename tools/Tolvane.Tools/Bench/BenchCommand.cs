using System.CommandLine;

namespace Tolvane.Tools;

sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Print the figures of speed and memory, each beside its floor")
    {
        Argument<string?> filter = new("filter") { Description = "Part of a benchmark's name", Arity = ArgumentArity.ZeroOrOne };
        Add(filter);
        SetAction(given => Run(given.GetValue(filter)));
    }

    static int Run(string? filter)
    {
        var benchmarks = Discovery.Matching<Benchmark>("Benchmark", filter);
        if (benchmarks.Count == 0) return 1;

        Console.WriteLine(Benchmark.Heading);
        return benchmarks.Sum(found =>
            found.Create().MeasuresFirstDrawing ? ColdThenWarm(found.Name) : Measure(found.Name));
    }

    /// <returns>The number of runs that failed.</returns>
    static int ColdThenWarm(string name)
    {
        // A folder of its own, so that the cold run finds nothing that the machine compiled before.
        string cache = Directory.CreateTempSubdirectory("tolvane-driver-cache-").FullName;
        try
        {
            return Measure(name, DriverCache.Cold, cache) + Measure(name, DriverCache.Warm, cache);
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
    }

    static int Measure(string name, DriverCache? run = null, string? cache = null)
    {
        string[] arguments = run is null ? ["measure", name] : ["measure", name, "--driver-cache", $"{run}"];
        var program = ChildProcess.Tools(arguments);

        // In the environment, so that the programs that a benchmark starts, such as the game, inherit it.
        if (cache is not null) program.Environment[Benchmark.DriverCacheVariable] = cache;
        return ChildProcess.Run(program) ? 0 : 1;
    }
}

/// <summary>What <see cref="BenchCommand"/> runs in each of its processes.</summary>
sealed class MeasureCommand : Command
{
    public MeasureCommand() : base("measure", "Run one benchmark in this process")
    {
        Argument<string> name = new("NAME");
        Option<DriverCache?> cache = new("--driver-cache") { Description = "Which run of a benchmark this is" };
        Hidden = true;
        Add(name);
        Add(cache);
        SetAction(given =>
        {
            var benchmark = Discovery.Create<Benchmark>("Benchmark", given.GetRequiredValue(name));
            benchmark.Cache = given.GetValue(cache);
            benchmark.Run();
        });
    }
}
