namespace Tolvane.Desktop;

/// <summary>Writes the log to standard output and, once the data folder is ours, to a file there.</summary>
sealed class RunLog : IDisposable
{
    List<string>? beforeFile = [];
    LogFile? file;

    public RunLog()
    {
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    /// <summary>Starts the file with what has been logged so far, which may be news of a damaged save.</summary>
    public void KeepIn(string folder)
    {
        var earlier = Interlocked.Exchange(ref beforeFile, null);
        file = new LogFile(Path.Combine(folder, "tolvane.log"));
        earlier?.ForEach(file.Append);
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        Log.Written -= Write;
        file?.Dispose();
    }

    static void OnCrash(object sender, UnhandledExceptionEventArgs crash) => Log.Error($"Crashed: {crash.ExceptionObject}");

    void Write(LogEntry entry)
    {
        string level = entry.Level switch { LogLevel.Error => "error: ", LogLevel.Warning => "warning: ", _ => "" };
        string line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}{entry}");
        Console.Out.WriteLine(line);
        beforeFile?.Add(line);
        file?.Append(line);
    }
}
