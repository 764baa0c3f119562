/*
 * Turns the command line into either a running server or a listing of players' reports, and the
 * outcome into an exit code. Main parses with the tree that Command builds, and stops at the first
 * error before any action runs. Serve then blocks until a signal arrives, while ListFeedback
 * prints and returns. Failures to start come back through Fail, which writes to standard error.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;

namespace Tolvane.Server;

static class Program
{
    const int CannotStart = 1;
    const int BadUsage = 2;

    static int Main(string[] args)
    {
        var parsed = Command().Parse(args);
        // With the library's own handler off, an exception that Serve and ListFeedback do not
        // catch leaves Main unhandled.
        return parsed.Errors is [var first, ..]
            ? Fail($"{first.Message} See --help.", BadUsage)
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    static RootCommand Command()
    {
        ServerOptions defaults = new();
        Option<IPEndPoint?> listen = new("--listen")
        {
            HelpName = "ADDRESS:PORT",
            Description = "Where to listen: UDP for rooms, and HTTP on the same port number. Port 0 picks a free one",
            DefaultValueFactory = _ => defaults.Listen,
            CustomParser = given =>
            {
                string text = given.Tokens[0].Value;
                if (IPEndPoint.TryParse(text, out var point) && text.EndsWith($":{point.Port}", StringComparison.Ordinal))
                    return point;
                // The error makes Main stop before Serve, so the null returned here is never used
                // as an address.
                given.AddError($"--listen takes an IP address and a port, such as {defaults.Listen}, not '{text}'.");
                return null;
            },
        };
        // Recursive, so that the feedback command takes this option as well.
        Option<string> dataFolder = new("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for what the server keeps",
            DefaultValueFactory = _ => defaults.DataFolder,
            Recursive = true,
        };
        Option<int> maxUsers = new("--max-users")
        {
            HelpName = "N",
            Description = "How many players may be connected at once",
            DefaultValueFactory = _ => defaults.MaxUsers,
            CustomParser = given =>
            {
                // Zero is allowed: Relay then finds itself full from the start and lets nobody in.
                if (int.TryParse(given.Tokens[0].Value, out int count) && count >= 0) return count;
                given.AddError($"--max-users takes a whole number from 0 up, not '{given.Tokens[0].Value}'.");
                return 0;
            },
        };

        RootCommand command = new("The server for Tolvane's online play.") { listen, dataFolder, maxUsers };
        command.SetAction(given => Serve(new()
        {
            Listen = given.GetRequiredValue(listen)!,
            DataFolder = given.GetRequiredValue(dataFolder),
            MaxUsers = given.GetRequiredValue(maxUsers),
        }));

        Command feedback = new("feedback", "Lists the reports that players have sent.");
        feedback.SetAction(given => ListFeedback(given.GetRequiredValue(dataFolder)));
        command.Add(feedback);
        return command;
    }

    static int ListFeedback(string folder)
    {
        if (!File.Exists(Path.Combine(folder, Database.FileName))) return Fail($"No server has run in '{folder}'.", CannotStart);
        try
        {
            using var db = new Database(folder);
            Console.WriteLine(string.Join("\n\n", new FeedbackBox(db).List().DefaultIfEmpty("There are no reports.")));
            return 0;
        }
        catch (ServerStartException failure)
        {
            return Fail(failure.Message, CannotStart);
        }
    }

    static int Serve(ServerOptions options)
    {
        using var stop = new ManualResetEventSlim();
        // Both handlers are in place before the server starts, so a signal during the start is
        // remembered in stop and Wait returns at once.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        try
        {
            using var server = TolvaneServer.Start(options, WriteLog);
            using var memory = new MemoryReturn();
            stop.Wait();
            return 0;
        }
        catch (ServerStartException failure)
        {
            return Fail(failure.Message, CannotStart);
        }

        void OnSignal(PosixSignalContext signal)
        {
            // A second signal is left to end the process.
            signal.Cancel = !stop.IsSet;
            // Set only after Cancel has been worked out. The other way round, the first signal
            // would find stop already set and end the process before the server was disposed.
            stop.Set();
        }
    }

    static void WriteLog(string line) =>
        Console.WriteLine(FormattableString.Invariant($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {line}"));

    static int Fail(string message, int exitCode)
    {
        // Line endings become spaces, so that a failure stays on one line.
        Console.Error.WriteLine($"tolvane-server: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
