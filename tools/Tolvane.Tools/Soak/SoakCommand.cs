using System.CommandLine;

namespace Tolvane.Tools;

/// <summary>Runs every <see cref="Trial"/> at its full length, or the one that is named.</summary>
sealed class SoakCommand : Command
{
    public SoakCommand() : base("soak", "Play for a long time without a window: every trial, or the one named")
    {
        foreach (var trial in Discovery.All<Trial>("Trial")) Subcommands.Add(trial.Create());
        SetAction(_ => Subcommands.Count(trial => !ChildProcess.Run(ChildProcess.Tools(Name, trial.Name))));
    }
}
