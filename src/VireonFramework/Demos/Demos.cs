namespace Vireon;

/// <summary>Shows a template being spawned under a node.</summary>
public sealed class AGUIDemo : Component
{
    public required Template PfbSpawn { get; init; }

    public void Spawn() => PfbSpawn.Spawn(Node);
}

/// <summary>Shows what the joining and ordering of Arabic letters does for a sentence.</summary>
public sealed class ArabicDemo : Component
{
    const char NonJoiner = '\u200C';

    public required string Arabic { get; init; }
    public required string LocKey { get; init; }
    public Label TxtOut { get; private set; } = null!;

    protected override void OnCreate() => TxtOut = Node.Get<Label>();

    protected override void OnStart() => StartRoutine(Show());

    IEnumerator<Wait> Show()
    {
        // Every label shapes its text, so the wrong display has to be staged: letters apart, from left to right.
        string unshaped = string.Join(NonJoiner, Arabic.Reverse());
        while (true)
        {
            TxtOut.Text = $"This sentence (wrong display):\n{unshaped}\n\nWill appear correctly as:\n{Arabic}"
                + $"\n\nFrom XML:\n{Loc.Get(LocKey, Language.arSA)}";
            yield return Wait.Seconds(1);
        }
    }
}

/// <summary>Saves its camera's view as a numbered picture at the press of a key.</summary>
public sealed class CaptureDemo : Component
{
    public Key KeyCapture { get; init; } = Key.C;
    public string Prefix { get; init; } = "CapDemo";
    public CaptureImg CapImg { get; private set; } = null!;
    public int Index { get; private set; }

    public void Activate()
    {
        CapImg.Activate();
        CapImg.SaveToPng(CapImg.Tex, Index++);
    }

    protected override void OnCreate() => (Capture.Filename, CapImg) = (Prefix, Node.Get<CaptureImg>());

    protected override void OnUpdate()
    {
        if (Input.WentDown(KeyCapture)) Activate();
    }
}

/// <summary>Shows a text with a variable following the language.</summary>
public sealed class LocDemo : Component
{
    public const string KeyLevel = "Level";
    public const string KeyLevelWin = "LevelWin";
    const int LastLevel = 3;

    public required LocText LocLevel { get; init; }
    public int LevelId { get; private set; } = 1;

    public void BtnLang() => ToggleLanguage();

    /// <summary>Steps through every column of the table, the translators' notes among them.</summary>
    public void ToggleLanguage()
    {
        var all = Enum.GetValues<Language>();
        int index = Array.IndexOf(all, Loc.Lang);
        if (index < 0)
        {
            LogWrap.LogError($"Invalid array index {index} for language {Loc.Lang}");
            return;
        }
        Loc.SetLanguage(all[(index + 1) % all.Length]);
        LogWrap.Log(LogCat.Vireon, $"Switched to language {Loc.Lang}");
    }

    public void BtnLevelInc()
    {
        LevelId = (LevelId + 1) % (LastLevel + 1);
        if (LevelId > 0) LocLevel.SetKeyVars(KeyLevel, LevelId);
        else LocLevel.SetKey(KeyLevelWin);
        LocLevel.Refresh();
    }

    protected override void OnCreate()
    {
        LocLevel.SetVars(LevelId);
        LocLevel.Refresh();
    }
}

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

/// <summary>The least that a singleton can be.</summary>
public sealed class SingletonDemo : Singleton<SingletonDemo>;
