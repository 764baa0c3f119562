using System.CommandLine;

namespace Tolvane.Tools;

/// <summary>One kind of soak, run as <c>./dev soak NAME</c>. There is no list to add it to.</summary>
abstract class Trial(string name, string description) : Command(name, description)
{
    /// <summary>Half of the processors, since a game has worker threads of its own.</summary>
    protected static int Jobs => Math.Max(Environment.ProcessorCount / 2, 1);

    protected Option<T> AddOption<T>(string name, string description, T byDefault)
    {
        Option<T> option = new(name) { Description = description, DefaultValueFactory = _ => byDefault };
        Add(option);
        return option;
    }
}
