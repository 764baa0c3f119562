namespace Tolvane.Engine;

public enum LogLevel { Info, Warning, Error }

/// <param name="Context">The node, component or asset that the entry is about, if any.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, object? Context = null)
{
    public override string ToString() => Context is null ? Text : $"{Text} [{Context}]";
}

/// <summary>The one log. Any thread may write; listeners hear one entry at a time.</summary>
public static class Log
{
    static readonly Lock Gate = new();

    public static event Action<LogEntry>? Written;

    public static void Info(string text, object? context = null) => Write(new(LogLevel.Info, text, context));

    public static void Warning(string text, object? context = null) => Write(new(LogLevel.Warning, text, context));

    public static void Error(string text, object? context = null) => Write(new(LogLevel.Error, text, context));

    public static void Exception(Exception exception, object? context = null) => Error(exception.ToString(), context);

    /// <summary>Calls into game code from the engine: what it throws is logged, and the caller carries on.</summary>
    public static void Guard(Action? action, object? context = null) =>
        Guard(static action => action?.Invoke(), action, context);

    /// <inheritdoc cref="Guard(Action?, object?)"/>
    public static void Guard<T>(Action<T>? action, T argument, object? context = null)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    static void Write(LogEntry entry)
    {
        lock (Gate) Written?.Invoke(entry);
    }
}
