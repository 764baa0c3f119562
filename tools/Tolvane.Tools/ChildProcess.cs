using System.Diagnostics;

namespace Tolvane.Tools;

/// <summary>Starts the programs that lie beside this one. The game's static state allows one run to a process.</summary>
static class ChildProcess
{
    public static ProcessStartInfo Tools(params string[] arguments) => Program("Tolvane.Tools", arguments);

    public static ProcessStartInfo Game(params string[] arguments) => Program("tolvane", arguments);

    public static ProcessStartInfo Server(params string[] arguments) => Program("tolvane-server", arguments);

    /// <summary>Runs a program to its end, printing its output in one piece. True if it succeeded.</summary>
    public static bool Run(ProcessStartInfo program) => Run(program, Console.Write);

    /// <summary>The same, for a caller that reads the output.</summary>
    public static bool Run(ProcessStartInfo program, Action<string> output)
    {
        using var process = Process.Start(program)!;
        output(process.StandardOutput.ReadToEnd());
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    static ProcessStartInfo Program(string name, string[] arguments)
    {
        string path = Path.Combine(AppContext.BaseDirectory, name), self = Environment.ProcessPath!;
        ProcessStartInfo program = Path.GetFileNameWithoutExtension(self) == "dotnet"
            ? new(self, [path + ".dll", .. arguments])
            : new(OperatingSystem.IsWindows() ? path + ".exe" : path, arguments);
        program.RedirectStandardOutput = true;
        return program;
    }
}
