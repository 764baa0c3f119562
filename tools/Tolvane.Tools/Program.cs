/*
 * Runs one tool for each launch. Main matches the two measured launches by their arguments alone,
 * and the rest go to Dispatch, which builds the parser's root from discovered commands.
 */
using System.CommandLine;

namespace Tolvane.Tools;

static class Program
{
    // The launches that are measured must not pay for the tools' parser.
    static int Main(string[] args) => args switch
    {
        [EmptyWindow.Argument] => EmptyWindow.Show(),
        [Autoplay.Argument, .. var options] => Autoplay.Run(options),
        _ => Dispatch(args),
    };

    static int Dispatch(string[] args)
    {
        RootCommand root = new("Tolvane's developer tools, run as ./dev. See also: ./dev publish DIR [RUNTIME_ID]");
        // Only direct children of Command are added; one with a class in between is left out.
        foreach (var command in Discovery.All<Command>("Command").Where(found => found.Type.BaseType == typeof(Command)))
            root.Subcommands.Add(command.Create());
        return root.Parse(args).Invoke();
    }
}
