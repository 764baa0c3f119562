using System.Runtime.Loader;
using Tolvane.Testing;

// The far end of a DeviceProcess. It reads a data folder and how to start, and then runs errands until its input ends,
// as that also does when the test dies. The errands are the test's own code, which lies beside this program.
AssemblyLoadContext.Default.Resolving += (context, name) =>
    Path.Combine(AppContext.BaseDirectory, name.Name + ".dll") is var path && File.Exists(path)
        ? context.LoadFromAssemblyPath(path)
        : null;

string folder = Console.ReadLine()!;
var device = (TestWorld)Errand.Run(Console.ReadLine()!, folder)!;
while (Console.ReadLine() is { } errand) Console.WriteLine(Errand.Answer(errand, device));
