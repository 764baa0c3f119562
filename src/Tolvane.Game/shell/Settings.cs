namespace Tolvane.Game;

public enum GameMode { Arcade, Challenge }

/// <summary>The ordered start-up, the player's options and what every area needs to know about the run.</summary>
public static class Settings
{
    public const string VersionMp = "M16.0";
    public const int QualityLow = 0;
    public const int QualityHigh = 1;

    public static bool Initialised { get; private set; }
    public static int Version { get; set; } = 16;
    public static GameMode Mode { get; set; } = GameMode.Arcade;
    public static bool MuteVoice { get; private set; } = true;
    public static bool IsHighQuality { get; private set; } = true;
    public static bool IsNotify { get; private set; }

    /// <summary>For draws that must not disturb the sequence of the match's own.</summary>
    public static Random? SysRand { get; private set; }

    /// <summary>The edition for the Amazon store: no videos and no games platform.</summary>
    public static bool Amazon { get; set; }

    /// <summary>The edition for the Xiaomi store: no purchases and no games platform.</summary>
    public static bool Xiaomi { get; set; }

    public static string VersionStr => $"{Version}.0";
    public static bool IsPaused => MainCanvas.IsPaused;
    public static bool IsGameplay => MainCanvas.IsGameplay;
    public static bool IsAction => MainCanvas.IsAction;

    /// <summary>Runs once. The order matters: services that subscribe here hear every event before any component.</summary>
    public static void Init()
    {
        if (Initialised) return;
        Initialised = true;

        Util.SeedEngine();
        SysRand = Util.SysRand();
        Stats.OnLaunch();
        Challenge.Init();
        EventManager.OnRestart.Subscribe(Save);
        AnalyticsManager.Init();
        Loc.Init();
        Notify.Title = Loc.Get("AppTitle");
        TutorialBowl.Init();
        ReadOptions();
        ServerTime.Init();
        EventManager.OnQuit.Subscribe(OnQuit);
        Profile.Init();
        QuestTracker.Init();
        AudioBank.Init();
        SocialManager.Init();
        App.Quitting += Quit;
        UnsavedNotice.Init();
    }

    public static void Save()
    {
        if (Device.Prefs.Flush()) LogWrap.Log(LogCat.Game, "Saved the preferences to disk");
    }

    /// <summary>Of the links to one page in each store, the one for this platform and edition.</summary>
    public static string PickLink(string aos, string amos, string axos, string ios) =>
        Device.Platform != Platform.Android ? ios : Amazon ? amos : Xiaomi ? axos : aos;

    public static bool IsOldDevice() => Util.OsVersionValid() && Util.OsVersion() < 5;

    public static bool GetHighDetail() => IsHighQuality;
    public static bool GetMuteMusic() => AudioWrap.MuteMusic;
    public static bool GetMuteSfx() => AudioWrap.MuteSfx;
    public static bool GetMuteVoice() => MuteVoice;
    public static bool GetNotify() => IsNotify;

    public static void SetHighDetail(bool on)
    {
        Stored.SetFlag(Keys.HighQuality, IsHighQuality = on);
        World.Current.Stage.Detail = (Detail)(on ? QualityHigh : QualityLow);
        EventManager.FireDetail(new(on));
    }

    public static void SetMuteMusic(bool on)
    {
        Stored.SetFlag(Keys.MuteMusic, AudioWrap.MuteMusic = on);
        EventManager.FireMute(new(AudCat.Music, on));
    }

    public static void SetMuteSfx(bool on)
    {
        Stored.SetFlag(Keys.MuteSfx, AudioWrap.MuteSfx = on);
        EventManager.FireMute(new(AudCat.Sfx, on));
    }

    public static void SetMuteVoice(bool mute)
    {
        Stored.SetFlag(Keys.MuteVoice, MuteVoice = mute);
        EventManager.FireVoice(new(mute));
    }

    public static void SetNotify(bool on)
    {
        Stored.SetFlag(Keys.Notify, IsNotify = on);
        EventManager.FireNotify(new(on));
    }

    static void ReadOptions()
    {
        AudioWrap.MuteMusic = Stored.GetFlag(Keys.MuteMusic);
        AudioWrap.MuteSfx = Stored.GetFlag(Keys.MuteSfx);
        MuteVoice = Stored.GetFlag(Keys.MuteVoice, whenMissing: Permit.IsRequired());
        SetHighDetail(Stored.GetFlag(Keys.HighQuality, whenMissing: !IsOldDevice()));
        IsNotify = Stored.GetFlag(Keys.Notify, whenMissing: true);
    }

    static void OnQuit()
    {
        LogWrap.Log(LogCat.Game, "Shutting down all server time fetch threads");
        ServerTime.Shutdown();
    }

    // Whoever holds progress in memory stores it on OnQuit; the flush comes last, even after a handler that failed.
    static void Quit()
    {
        Log.Guard(EventManager.FireQuit);
        Save();
    }
}
