using System.CommandLine;

namespace Tolvane.Tools;

/// <summary>
/// Plays what a player first meets, drawing every frame, and fails if the graphics driver is asked for anything new
/// (a program, or a combination of program and state that it would make code for) in a frame that no cover hides.
/// Each part of the walk is a process of its own, since the driver keeps what it made for the process.
/// </summary>
sealed class FirstsCommand : Command
{
    public FirstsCommand() : base("firsts", "Check that nothing is first drawn after a cover has lifted, and name what is")
    {
        Argument<string?> part = new("part") { Description = "One part of the walk", Arity = ArgumentArity.ZeroOrOne };
        Option<bool> all = new("--all") { Description = "With a part, list all that was first done, by frame" };
        Add(part);
        Add(all);
        SetAction(given => given.GetValue(part) is { } one ? FirstsWalk.Play(one, given.GetValue(all)) : PlayAll());
    }

    static int PlayAll()
    {
        var parts = FirstsWalk.Parts;
        var results = new (bool Passed, string Output)[parts.Length];
        Parallel.For(0, parts.Length, new() { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 3, 1) }, i =>
        {
            string output = "";
            bool passed = ChildProcess.Run(ChildProcess.Tools("firsts", parts[i]), text => output = text);
            results[i] = (passed, output);
        });
        foreach (var (_, output) in results) Console.Write(output);
        int failed = results.Count(result => !result.Passed);
        Console.WriteLine(failed == 0 ? "Nothing was first drawn after its cover lifted." : $"{failed} parts drew late.");
        return failed;
    }
}
