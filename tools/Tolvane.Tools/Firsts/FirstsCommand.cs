using System.Collections.Concurrent;
using System.CommandLine;

namespace Tolvane.Tools;

/// <summary>
/// Plays what a player first meets, drawing every frame, and fails if anything is done for the first time after a
/// cover has lifted (a program linked, a combination of program and state drawn, smaller copies or a first copy made, a
/// picture made), or if the graphics driver is asked for a program or a combination that the list of first draws
/// shipped with the game lacks, so that nothing prepared its code; or, with <c>--record</c>, writes that list. Each
/// part of the walk is a process of its own, since the driver keeps what it made for the process.
/// </summary>
sealed class FirstsCommand : Command
{
    public FirstsCommand() : base("firsts", "Check that nothing is first drawn after a cover has lifted, and name what is")
    {
        Argument<string?> part = new("part") { Description = "One part of the walk", Arity = ArgumentArity.ZeroOrOne };
        Option<bool> all = new("--all") { Description = "With a part, list all that was first done, by frame" };
        Option<FileInfo?> record = new("--record")
        {
            Description = "Write the list of first draws to this file (src/Tolvane.Desktop/Rendering/first-draws.json.gz)",
        };
        Add(part);
        Add(all);
        Add(record);
        SetAction(given => given.GetValue(part) is { } one
            ? FirstsWalk.Play(one, given.GetValue(all), given.GetValue(record))
            : PlayAll(given.GetValue(record)));
    }

    /// <summary>
    /// Each part is checked on an empty driver cache of its own, as on a player's first launch, which is the one that
    /// the list is for: on a full cache the driver finds what earlier runs made, list or not. The launch then holds the
    /// preparation while the workers make the code, so that its frames come in another order than on a full cache.
    /// For the list each part is played both ways, and the lists merged: what a frame first draws can depend on how
    /// long the driver took to make what came before.
    /// </summary>
    static int PlayAll(FileInfo? record)
    {
        (string Part, bool Cold)[] walks = record is null
            ? [.. FirstsWalk.Parts.Select(part => (part, true))]
            : [.. FirstsWalk.Parts.SelectMany(part => (bool[])[true, false], (part, cold) => (part, cold))];
        var results = new (bool Passed, string Output)[walks.Length];
        var folder = Directory.CreateTempSubdirectory("first-draws");
        try
        {
            string Recording(int i) => Path.Combine(folder.FullName, $"{i}-{walks[i].Part.Replace('/', '-')}.json.gz");
            // The longest parts first, and each to the next free worker, lest one be left with several long ones.
            var longestFirst = Enumerable.Range(0, walks.Length)
                .OrderBy(i => walks[i].Part.EndsWith(FirstsWalk.Menus, StringComparison.Ordinal) ? 0 : 1);
            Parallel.ForEach(Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering),
                new() { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 3, 1) }, i =>
            {
                string output = "";
                var (part, cold) = walks[i];
                var program = record is null
                    ? ChildProcess.Tools("firsts", part)
                    : ChildProcess.Tools("firsts", part, "--record", Recording(i));
                var cache = cold ? folder.CreateSubdirectory($"cache-{i}") : null;
                if (cache is not null) program.Environment[Benchmark.DriverCacheVariable] = cache.FullName;
                bool passed = ChildProcess.Run(program, text => output = text);
                cache?.Delete(recursive: true);
                results[i] = (passed, output);
            });
            foreach (var (_, output) in results) Console.Write(output);
            int failed = results.Count(result => !result.Passed);
            if (record is not null)
            {
                if (failed > 0) return failed;
                var lists = Enumerable.Range(0, walks.Length).Select(i =>
                {
                    using var file = File.OpenRead(Recording(i));
                    return FirstDraws.Read(file);
                }).ToArray();
                var merged = FirstDraws.Merge(lists);
                using (var file = File.Create(record.FullName)) merged.Write(file);
                Console.WriteLine($"Wrote {merged.Draws.Length} first draws of {merged.Programs.Length} programs to {record}.");
                return 0;
            }
            Console.WriteLine(failed == 0
                ? "Nothing was first done in sight, and everything that was first drawn is in the list of first draws."
                : $"{failed} parts first did something in sight or drew what the list of first draws lacks; for the " +
                    "list, ./dev firsts --record src/Tolvane.Desktop/Rendering/first-draws.json.gz writes it anew.");
            return failed;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
