using System.CommandLine;

namespace Tolvane.Tools;

/// <summary>Writes the icon files that publishing puts into each system's build, after a change to the game's icon.</summary>
sealed class IconsCommand : Command
{
    public IconsCommand() : base("icons", "Write the program's icon files from assets/icons/app.svg") => SetAction(_ => Run());

    static void Run()
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Tolvane.slnx"))) root = Path.GetDirectoryName(root)!;
        string folder = Path.Combine(root, "src/Tolvane.Desktop/Packaging");
        foreach (var (name, bytes) in AppIcons.Files())
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
            Console.WriteLine(Path.Combine(folder, name));
        }
    }
}
