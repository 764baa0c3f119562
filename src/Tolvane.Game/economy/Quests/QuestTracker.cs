namespace Tolvane.Game;

/// <summary>The one quest that the player has at a time: its goal, how far it has come and what it pays.</summary>
public static class QuestTracker
{
    public enum QuestGoal { None = -1, CollectCoins, ThrowBalls, TouchJack, Victory }

    public static QuestGoal Goal { get; private set; } = QuestGoal.None;
    public static int Progress { get; set; } = -1;
    public static int Target { get; set; }

    /// <summary>Coins, before the multiplier. It is fixed when the quest is drawn.</summary>
    public static int RewardAmt { get; set; }

    /// <summary>The key of its text, which takes <see cref="Status"/>.</summary>
    public static string TextKey => Goal switch
    {
        QuestGoal.CollectCoins => "QCollect",
        QuestGoal.ThrowBalls => "QThrow",
        QuestGoal.TouchJack => "QTouch",
        QuestGoal.Victory => "QVictory",
        _ => "Blank",
    };

    public static bool IsActive() => Target > 0;
    public static bool IsComplete() => IsActive() && Progress >= Target;
    public static string Status() => $"{Progress}/{Target}";

    public static void Init()
    {
        GetFromDisk();
        EventManager.OnRestart.Subscribe(StoreToDisk);
        EventManager.OnQuit.Subscribe(StoreToDisk);
        EventManager.OnPickup.Subscribe(OnPickup);
        EventManager.OnVictory.Subscribe(() => IncrementProgress(QuestGoal.Victory));
        Device.Rooms.Events.Subscribe(OnNetEvent);
    }

    public static void GetFromDisk()
    {
        (Goal, Progress) = ((QuestGoal)Stored.GetInt(Keys.QuestGoal, -1), Stored.GetInt(Keys.QuestProgress, -1));
        (Target, RewardAmt) = (Stored.GetInt(Keys.QuestTarget), Stored.GetInt(Keys.QuestReward));

        // With any of the four missing or damaged, it might never be completed.
        bool hasGoal = Goal is >= QuestGoal.CollectCoins and <= QuestGoal.Victory;
        if (hasGoal && Progress >= 0 && Target > 0 && RewardAmt > 0) ClampProgress();
        else Clear();

        // Asking begins the wait for the first quest, if the time is known by now.
        Quest.IsAvailable();
        Log();
    }

    public static void StoreToDisk()
    {
        Stored.SetInt(Keys.QuestGoal, (int)Goal);
        Stored.SetInt(Keys.QuestProgress, Progress);
        Stored.SetInt(Keys.QuestTarget, Target);
        Stored.SetInt(Keys.QuestReward, RewardAmt);
        Device.Prefs.Flush();
    }

    public static void Clear()
    {
        (Goal, Progress, Target, RewardAmt) = (QuestGoal.None, -1, 0, 0);
        StoreToDisk();
    }

    /// <summary>Draws a quest, unless one is running.</summary>
    public static void Refresh()
    {
        if (IsActive()) return;
        (Goal, Progress) = ((QuestGoal)Rand.Range(0, 4), 0);
        SetRandomDetails();
        StoreToDisk();
        Log();
    }

    static void SetRandomDetails()
    {
        Target = Goal switch
        {
            QuestGoal.CollectCoins => Util.RoundUp(Rand.Range(10, 20), 2),
            QuestGoal.ThrowBalls => Util.RoundUp(Rand.Range(9, 15), 3),
            QuestGoal.TouchJack => Rand.Range(3, 6),
            _ => Rand.Range(3, 5),
        };
        RewardAmt = Util.RoundUp(2 * Profile.GetCoinRewTotCurr(), Incentive.CoinRounding);
    }

    static void ClampProgress() => Progress = Math.Min(Progress, Target);

    static void Log() => LogWrap.LogFormat(LogCat.Game,
        "Quest: Goal '{0}', Status {1}, RewardAmt {2}, TextKey '{3}'", Goal, Status(), RewardAmt, TextKey);

    static void OnPickup(PickupEventArgs e)
    {
        if (Versus.IsMine(e.OwnerId) && e.PickupType is PickupRsc.Coin or PickupRsc.MegaCoin)
            IncrementProgress(QuestGoal.CollectCoins);
    }

    static void OnNetEvent(byte code, int[] content, int sender)
    {
        if (code is NetEvt.Throw or NetEvt.TouchJack && content is [var ownerId, ..] && Versus.IsMine(ownerId))
            IncrementProgress(code == NetEvt.Throw ? QuestGoal.ThrowBalls : QuestGoal.TouchJack);
    }

    static void IncrementProgress(QuestGoal achieved)
    {
        if (achieved != Goal || IsComplete()) return;
        Progress++;
        LogWrap.Log(LogCat.Game, $"Quest progress incremented: {Goal} {Status()}");
    }
}
