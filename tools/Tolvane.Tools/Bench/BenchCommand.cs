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
        return benchmarks.Count(benchmark => !ChildProcess.Run(ChildProcess.Tools("measure", benchmark.Name)));
    }
}

/// <summary>What <see cref="BenchCommand"/> runs in each of its processes.</summary>
sealed class MeasureCommand : Command
{
    public MeasureCommand() : base("measure", "Run one benchmark in this process")
    {
        Argument<string> name = new("NAME");
        Hidden = true;
        Add(name);
        SetAction(given => Discovery.Create<Benchmark>("Benchmark", given.GetRequiredValue(name)).Run());
    }
}
