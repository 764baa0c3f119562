namespace Vireon;

/// <summary>Fetches the trusted time and tests the connection, and tells the log about both.</summary>
public sealed class ServerTimeDemo : Component
{
    /// <summary>A web page that answers if there is a connection.</summary>
    public required string TestConnection { get; init; }

    public bool UseTcp { get; init; }

    /// <summary>The last time that the server gave.</summary>
    public DateTime SVT { get; private set; }

    public void InternetConnectionReport(bool hasInternet) => LogWrap.Log(LogCat.Web, $"Internet available = {hasInternet}");

    public void SetServerTime(DateTime svt)
    {
        SVT = svt;
        Log.Info($"ServerTime (UTC) = {SVT}, IsValid = {ServerTime.IsValid(SVT)}");
    }

    public void LogTimes() => Log.Info($"After {Time.Uptime:F1} s: {SVT:u}, IsValid = {ServerTime.IsValid(SVT)}");

    protected override void OnEnable()
    {
        var app = App;
        app.Quitting += OnQuit;
        WhenDisabled(() => app.Quitting -= OnQuit);
    }

    protected override void OnStart() => StartRoutine(Run());

    static void OnQuit()
    {
        Log.Info("Shutting down all server time fetch threads");
        ServerTime.Shutdown();
    }

    IEnumerator<Wait> Run()
    {
        LogTimes();
        StartRoutine(Util.IsInternetAvailable(TestConnection, InternetConnectionReport));
        ServerTime.UseTcp = UseTcp;
        ServerTime.Get(SetServerTime, ServerTime.ServerAddr, ServerTime.Timeout, ServerTime.AttemptLimit, ServerTime.AttemptSleep);
        LogTimes();
        yield return Wait.Seconds(5);
        LogTimes();
    }
}
