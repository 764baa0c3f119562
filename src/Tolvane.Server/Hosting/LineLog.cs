namespace Tolvane.Server;

/// <summary>Turns what the server and its web host log into plain lines. Any thread may write.</summary>
sealed class LineLog(Action<string> write) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel level, EventId id, TState state, Exception? failure, Func<TState, Exception?, string> format)
    {
        string prefix = level switch { >= LogLevel.Error => "error: ", LogLevel.Warning => "warning: ", _ => "" };
        write($"{prefix}{format(state, failure)}{(failure is null ? "" : $" {failure}")}");
    }

    public void Dispose() { }
}
