using System.Buffers.Binary;
using System.Diagnostics;

namespace Vireon;

/// <summary>
/// A clock that the player cannot move: the time from a network server, fetched once in a run, plus the uptime since.
/// </summary>
public static class ServerTime
{
    /// <summary>Milliseconds that one attempt may take.</summary>
    public const int Timeout = 5000;

    public const int AttemptLimit = 3;

    /// <summary>Milliseconds after a failed attempt.</summary>
    public const int AttemptSleep = 60000;

    public static readonly DateTime NtpBase = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    static readonly ManualResetEventSlim ShutdownSignal = new();
    static long startupTicks;

    // Kept for the worker, which may still be running when there is no current world any more.
    static Clock? clock;

    /// <summary>The NTP server, as HOST or HOST:PORT.</summary>
    public static string ServerAddr => Device.Settings.Time.Ntp.ToString(TimeSettings.NtpPort);

    /// <summary>The daytime server, as HOST or HOST:PORT.</summary>
    public static string ServerAddrTcp => Device.Settings.Time.Daytime.ToString(TimeSettings.DaytimePort);

    /// <summary>Ask the daytime server in place of the NTP server.</summary>
    public static bool UseTcp { get; set; }

    /// <summary>The server's time when the app started; the minimum date until a fetch succeeds.</summary>
    public static DateTime Startup
    {
        get => new(Volatile.Read(ref startupTicks), DateTimeKind.Utc);
        private set => Volatile.Write(ref startupTicks, value.Ticks);
    }

    /// <summary>In UTC. It means nothing unless <see cref="IsValid()"/>.</summary>
    public static DateTime Current => Startup + Uptime;

    /// <summary>The device's own clock stands in for the server's.</summary>
    public static bool Offline => Device.Platform == Platform.Editor;

    public static bool IsShuttingDown => ShutdownSignal.IsSet;

    internal static TimeSpan Uptime => TimeSpan.FromSeconds((clock ?? Time).Uptime);

    public static bool IsValid() => IsValid(Startup);

    public static bool IsValid(DateTime date) => date != DateTime.MinValue;

    public static void Init()
    {
        if (Offline) Startup = Device.UtcNow - Uptime;
        else Get(SetServerTime, ServerAddr, Timeout, AttemptLimit, AttemptSleep);
    }

    /// <summary>
    /// Fetches the time on a worker thread and calls back on that thread, with the minimum date if every attempt
    /// failed. After <see cref="Shutdown"/> there is no callback. Times are in milliseconds.
    /// </summary>
    public static void Get(Action<DateTime> callback, string serverAddr, int timeout, int attemptLimit, int attemptSleep)
    {
        // The worker must find both of these loaded.
        clock = Time;
        VireonManager.FindSettings();

        Action fetch = UseTcp
            ? () => GetTcp(callback, timeout, attemptLimit, attemptSleep)
            : () => GetNtp(callback, serverAddr, timeout, attemptLimit, attemptSleep);
        new Thread(() => Log.Guard(fetch)) { Name = "Server time", IsBackground = true }.Start();
    }

    /// <summary>What <see cref="Get"/> runs on its worker; it blocks.</summary>
    public static void GetNtp(
        Action<DateTime> callback, string serverAddr, int timeout, int attemptLimit, int attemptSleep) =>
        Fetch(callback, serverAddr, attemptLimit, attemptSleep, report => Sntp.Ask(serverAddr, timeout, report));

    /// <inheritdoc cref="GetNtp"/>
    public static void GetTcp(Action<DateTime> callback, int timeout, int attemptLimit, int attemptSleep) =>
        Fetch(callback, ServerAddrTcp, attemptLimit, attemptSleep, report => Daytime.Ask(ServerAddrTcp, timeout, report));

    public static void SetServerTime(DateTime time)
    {
        if (IsValid(time)) Startup = time - Uptime;
        LogWrap.LogFormat(LogCat.Time, "Server time is {0}: {1}", IsValid() ? "valid" : "invalid", Startup);
    }

    /// <summary>Ends every fetch: a sleeping one at once, one that awaits a reply when that attempt is over.</summary>
    public static void Shutdown() => ShutdownSignal.Set();

    /// <summary>The low 32 bits, with their bytes in the opposite order.</summary>
    public static uint SwapEndianness(ulong value) => BinaryPrimitives.ReverseEndianness((uint)value);

    static void Fetch(
        Action<DateTime> callback, string server, int attemptLimit, int attemptSleep, Func<LogWrap, DateTime> ask)
    {
        var stopwatch = Stopwatch.StartNew();
        var report = new LogWrap(LogCat.Vireon);
        var time = DateTime.MinValue;
        for (int attempt = 1; attempt <= attemptLimit && !IsValid(time) && !IsShuttingDown; attempt++)
        {
            report.AppendFormat("Server time fetch attempt {0}. ", attempt);
            try
            {
                time = ask(report);
            }
            catch (Exception failure)
            {
                // Having no network is an everyday matter: the reason is enough, without a stack trace.
                LogWrap.LogErrorFormat("Could not retrieve server time on attempt {0}.\n{1}", attempt, failure.Message);
            }

            if (IsValid(time) || IsShuttingDown) break;
            report.AppendFormat("Time fetch failed, sleeping for {0}ms...\n", attemptSleep);
            ShutdownSignal.Wait(attemptSleep);
        }
        if (IsShuttingDown) return;

        if (!IsValid(time))
            report.AppendFormat("Failed to get server time from {0}, returning default time of {1}\n", server, time);
        report.AppendFormat("Get server time took {0}ms", stopwatch.ElapsedMilliseconds);
        report.Output();
        callback(time);
    }
}
