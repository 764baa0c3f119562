/*
 * Keeps running totals of matches, wins, play time, rewards and launches in static properties, so
 * reading them needs no instance. GetFromDisk fills most of them when the component is created,
 * the events bound in OnEnable then move them, and OnUpdate runs the match clock. Rewards and
 * launches are written at once through Count, while wins, games and time stay in memory until
 * OnGameOver or OnQuit calls StoreToDisk. A new match total therefore needs a line in both
 * GetFromDisk and StoreToDisk.
 */
namespace Tolvane.Game;

/// <summary>The player's lifetime counters. The component keeps them up to date; anyone may read them.</summary>
public sealed partial class Stats : Component
{
    public static int TotalChWin { get; private set; }
    public static int TotalGames { get; private set; }

    /// <summary>Seconds of play in finished matches.</summary>
    public static float TotalTime { get; private set; }

    public static int TotalVsWin { get; private set; }
    public static int TotalDailyGift { get; private set; }
    public static int TotalPromo { get; private set; }
    public static int TotalQuest { get; private set; }
    public static int TotalRevive { get; private set; }
    public static int TotalVideoAd { get; private set; }
    public static int TotalLaunch { get; private set; }
    public static int TotalShare { get; private set; }

    /// <summary>Seconds of play in the current or last match.</summary>
    public static float LastTime { get; private set; }

    public static bool IsCountingTime { get; private set; }

    /// <summary>Matches finished since the program started.</summary>
    public static int SessionGames { get; private set; }

    public static int TotalVictory => TotalChWin + TotalVsWin;
    /// <summary>
    /// Leaves out TotalRevive, although OnReward counts revives from the same event.
    /// </summary>
    public static int TotalReward => TotalDailyGift + TotalPromo + TotalQuest + TotalVideoAd;

    public static void Init() => OnLaunch();

    /// <summary>
    /// Reads the stored value itself, because GetFromDisk does not load this counter. A missing or
    /// damaged value reads as 0, which makes this launch number 1. Each call adds a launch.
    /// </summary>
    public static void OnLaunch() => TotalLaunch = Count(Keys.StatLaunch, Stored.GetInt(Keys.StatLaunch));

    /// <summary>
    /// Replaces what is in memory, so wins and matches not yet stored would be lost if this ran
    /// during play.
    /// </summary>
    public static void GetFromDisk()
    {
        TotalChWin = Stored.GetInt(Keys.StatChWin);
        TotalGames = Stored.GetInt(Keys.StatGames);
        TotalTime = Stored.GetFloat(Keys.StatTime);
        TotalVsWin = Stored.GetInt(Keys.StatVsWin);
        TotalDailyGift = Stored.GetInt(Keys.StatDailyGift);
        TotalPromo = Stored.GetInt(Keys.StatPromo);
        TotalQuest = Stored.GetInt(Keys.StatQuest);
        TotalRevive = Stored.GetInt(Keys.StatRevive);
        TotalVideoAd = Stored.GetInt(Keys.StatVideoAd);
        TotalShare = Stored.GetInt(Keys.StatShare);
        Log();
    }

    /// <summary>Stores the counters of matches. The others are stored as they change.</summary>
    public static void StoreToDisk()
    {
        Stored.SetInt(Keys.StatChWin, TotalChWin);
        Stored.SetInt(Keys.StatGames, TotalGames);
        Stored.SetFloat(Keys.StatTime, TotalTime);
        Stored.SetInt(Keys.StatVsWin, TotalVsWin);
    }

    public static void Log() => LogWrap.Log(LogCat.Game,
        $"All-time stats: Ch Win {TotalChWin}, Games {TotalGames}, Time {TotalTime}, Victory {TotalVictory}, " +
        $"Vs Win {TotalVsWin}\nLast session: Time {LastTime}");

    /// <summary>
    /// Takes the larger count, so merging the same number twice changes nothing: with 12 held, 9
    /// leaves 12 and 15 gives 15. The result stays in memory until the next StoreToDisk.
    /// </summary>
    public static void MergeVsWins(int vsWins) => TotalVsWin = Math.Max(vsWins, TotalVsWin);

    protected override void OnCreate() => GetFromDisk();

    protected override void OnEnable()
    {
        EventManager.OnPlay.Listen(this, () => LastTime = 0);
        EventManager.OnGame.Listen(this, () => IsCountingTime = true);
        EventManager.OnPause.Listen(this, () => IsCountingTime = false);
        // Can start the clock but not stop it: resuming outside gameplay leaves it as OnPause set
        // it.
        EventManager.OnUnpause.Listen(this, e => IsCountingTime |= e.IsGameplay);
        EventManager.OnRevive.Listen(this, () => IsCountingTime = true);
        EventManager.OnReward.Listen(this, OnReward);
        EventManager.OnVsResult.Listen(this, OnVsResult);
        EventManager.OnGameOver.Listen(this, OnGameOver);
        EventManager.OnShareSocial.Listen(this, OnShare);
        EventManager.OnQuit.Listen(this, OnQuit);
    }

    protected override void OnUpdate()
    {
        if (IsCountingTime) LastTime += Time.Delta;
    }

    static void OnVsResult(VsResultEventArgs e)
    {
        if (!Versus.IsMine(e.WinnerId) || Challenge.IsTutorial) return;
        if (Settings.Mode == GameMode.Challenge) TotalChWin++;
        else TotalVsWin++;
        ReportWin(e.Stakes);
        // Fired after the increment, so that handlers read totals that include this win.
        EventManager.FireVictory();
    }

    static void OnGameOver()
    {
        // Must precede StoreToDisk, or the stored games and time would lack this match.
        CountMatch();
        StoreToDisk();
        Log();
        EventManager.FireStatsTotal();
    }

    static void OnQuit()
    {
        // A match whose result is on screen has been played to its end, and its win is already counted.
        if (Settings.IsAction && !Settings.IsGameplay) CountMatch();
        StoreToDisk();
    }

    /// <summary>
    /// Adds the match's time once, at its end: 300 seconds in total and 45 in LastTime give 345.
    /// LastTime keeps its value for Log until OnPlay resets it, so a second call for one match
    /// would add the 45 again.
    /// </summary>
    static void CountMatch()
    {
        IsCountingTime = false;
        TotalGames++;
        SessionGames++;
        TotalTime += LastTime;
    }

    static void OnReward(RewardEventArgs e)
    {
        // Invariant lowering makes the match independent of case and of the device's language. A
        // source without a case below changes no counter but is still reported.
        string source = e.Source.ToLowerInvariant();
        switch (source)
        {
            case "avatar" or "winmult": TotalVideoAd = Count(Keys.StatVideoAd, TotalVideoAd); break;
            case "dailygift": TotalDailyGift = Count(Keys.StatDailyGift, TotalDailyGift); break;
            case "promo": TotalPromo = Count(Keys.StatPromo, TotalPromo); break;
            case "quest": TotalQuest = Count(Keys.StatQuest, TotalQuest); break;
            case "revive": TotalRevive = Count(Keys.StatRevive, TotalRevive); break;
        }
        ReportReward(source);
    }

    /// <summary>Stores and returns one more.</summary>
    static int Count(string key, int total)
    {
        // Writes only the store; the caller has to assign the result, or the total in memory falls
        // one behind.
        Stored.SetInt(key, total + 1);
        return total + 1;
    }
}
