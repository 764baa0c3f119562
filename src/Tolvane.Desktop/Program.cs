/*
 * Parses the command line and runs the game through Play, turning bad usage or a DeviceException
 * into a message on standard error and a nonzero exit code.
 */
namespace Tolvane.Desktop;

static class Program
{
    const int CannotStart = 1;
    const int BadUsage = 2;

    static int Main(string[] args)
    {
        var parsed = LaunchOptions.Command(Play).Parse(args);
        // Only the first parse error is reported, and Play then never runs. With the default
        // handler off, exceptions that Play does not catch leave Main unhandled.
        return parsed.Errors is [var first, ..]
            ? Fail($"{first.Message} See --help.", BadUsage)
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    static int Play(LaunchOptions options)
    {
        try
        {
            DesktopHost.Run(options);
            return 0;
        }
        catch (DeviceException failure)
        {
            return Fail(failure.Message, CannotStart);
        }
    }

    static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"tolvane: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
