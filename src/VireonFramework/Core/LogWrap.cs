using System.Globalization;
using System.Text;
using EngineLog = Tolvane.Engine.Log;

namespace Vireon;

/// <summary>Each has a switch in <see cref="VireonSettings"/>.</summary>
public enum LogCat { Audio, Capture, Crypto, Vireon, Editor, Game, Input, PropAnim, Time, Tween, Web }

/// <summary>
/// Logging by category: information and warnings only while the category is on, errors always. Any thread may log.
/// An instance gathers several lines into one entry.
/// </summary>
public sealed class LogWrap(LogCat category)
{
    public StringBuilder Builder { get; } = new();
    public LogCat Category => category;

    public static bool CategoryEnabled(LogCat category) => VireonManager.FindSettings()?.Logs(category) ?? false;

    public static void Log(LogCat category, string text, Entity? context = null)
    {
        if (CategoryEnabled(category)) EngineLog.Info(text, context);
    }

    public static void LogFormat(LogCat category, string format, params ReadOnlySpan<object?> args) =>
        LogFormat(null, category, format, args);

    public static void LogFormat(Entity? context, LogCat category, string format, params ReadOnlySpan<object?> args)
    {
        if (CategoryEnabled(category)) EngineLog.Info(Fill(format, args), context);
    }

    public static void LogWarning(LogCat category, string text, Entity? context = null)
    {
        if (CategoryEnabled(category)) EngineLog.Warning(text, context);
    }

    public static void LogWarningFormat(LogCat category, string format, params ReadOnlySpan<object?> args)
    {
        if (CategoryEnabled(category)) EngineLog.Warning(Fill(format, args));
    }

    public static void LogError(string text, Entity? context = null) => EngineLog.Error(text, context);

    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) =>
        EngineLog.Error(Fill(format, args));

    public static void LogErrorFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
        EngineLog.Error(Fill(format, args), context);

    public void Append(string text)
    {
        if (CategoryEnabled(category)) Builder.Append(text);
    }

    public void AppendFormat(string format, params ReadOnlySpan<object?> args)
    {
        if (CategoryEnabled(category)) Builder.Append(Fill(format, args));
    }

    public void AppendLine(string text = "")
    {
        if (CategoryEnabled(category)) Builder.AppendLine(text);
    }

    public void AppendLineFormat(string format, params ReadOnlySpan<object?> args)
    {
        if (CategoryEnabled(category)) Builder.AppendLine(Fill(format, args));
    }

    public bool IsEmpty() => Builder.Length == 0;

    /// <summary>Writes what has been gathered, and keeps it.</summary>
    public void Output() => Log(category, Builder.ToString());

    // A log reads the same wherever it was written. Some cultures' calendars cannot even print the minimum date.
    static string Fill(string format, ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
