using System.Diagnostics;

namespace Tolvane.Testing;

public static class Programs
{
    /// <summary>Starts one that was built beside the tests, with pipes for all three of its streams.</summary>
    public static Process Start(string name, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, name), arguments)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // A killed runtime would leave its debugger's pipes in the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;

    /// <summary>
    /// The path of a program that the system need not have, such as an NTP server. ./test unpacks those into the build's
    /// folder and puts them on the path, so that installing them cannot change the machine.
    /// </summary>
    /// <param name="package">The Debian package that it comes in, to name when it is missing.</param>
    public static string OnPath(string name, string package) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists) ??
        throw new FileNotFoundException(
            $"{name} is not on the path. ./test unpacks it from the Debian package {package}; elsewhere, put it there.");
}
