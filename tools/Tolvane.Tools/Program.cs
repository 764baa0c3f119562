using System.CommandLine;

namespace Tolvane.Tools;

static class Program
{
    // The empty window is the floor that launches are measured against, so it must not pay for the parser.
    static int Main(string[] args) => args is [EmptyWindow.Argument] ? EmptyWindow.Show() : Dispatch(args);

    static int Dispatch(string[] args)
    {
        RootCommand root = new("Tolvane's developer tools, run as ./dev. See also: ./dev publish DIR [RUNTIME_ID]");
        foreach (var command in Discovery.All<Command>("Command")) root.Subcommands.Add(command.Create());
        return root.Parse(args).Invoke();
    }
}
