namespace Tolvane.Game;

/// <summary>The quest's button. It draws a quest when one is due, shows it or the wait for it, and pays it.</summary>
public sealed class Quest : IncentiveTimed
{
    /// <summary>Seconds from a claim to the next quest.</summary>
    public const int Cooldown = 10800;

    public const string KeyNextQuest = "QNext";
    public const string KeyLastActivation = Keys.LastQuest;

    const float ElapsedLimit = 1;

    public static bool IsAvailable()
    {
        // The first quest comes one wait after the first start with trusted time.
        if (IsValid() && !Device.Prefs.HasKey(Stored.CheckedDate(KeyLastActivation)))
            SetLastActivation(KeyLastActivation, ServerTime.Startup);
        return IsCooldownComplete(KeyLastActivation, Cooldown) || (IsValid() && QuestTracker.IsComplete());
    }

    public override string GetTextKey() => QuestTracker.TextKey;

    public override bool IsComplete() => QuestTracker.IsComplete();

    public override void Activate()
    {
        // Its button can be on two screens at once: after a match, and in the gift centre opened from there.
        if (!IsComplete()) return;
        Device.Prefs.SaveAsOne(() =>
        {
            SetLastActivation(KeyLastActivation, ServerTime.Current);
            EventManager.FireCoinShower(new(QuestTracker.RewardAmt, QuestTracker.RewardAmt / 5, UseMult: true));
            FireReward();
            QuestTracker.Clear();
        });
        Notify.I?.Schedule(Cooldown, NotifyManager.KeyQuest, new() { LimitHours = true });
        RefreshStatus();
    }

    public void RefreshStatus()
    {
        if (IsCooldownComplete(KeyLastActivation, Cooldown)) QuestTracker.Refresh();
        if (QuestTracker.IsActive())
        {
            LocIncentive.SetKeyVars(QuestTracker.TextKey, QuestTracker.Status());
        }
        else if (CooldownRemaining(GetLastActivation(KeyLastActivation), Cooldown) is > 0 and var left)
        {
            var (hours, minutes, seconds) = Util.ConvertToHms(left);
            LocIncentive.SetKeyVars(KeyNextQuest, hours, minutes, seconds);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Icon.Set(IncentImg.Coin);
        RefreshStatus();
    }

    protected override void OnEnable()
    {
        EventManager.OnReward.Listen(this, OnReward);
        StartRoutine(RefreshDelayed());
        if (IsComplete()) RunHighlight();
    }

    IEnumerator<Wait> RefreshDelayed()
    {
        while (true)
        {
            yield return Wait.Seconds(ElapsedLimit);
            RefreshStatus();
        }
    }

    void OnReward(RewardEventArgs e)
    {
        if (e.Source != AnalyticsManager.RewQuest) return;
        BtnIncentive.Interactable = false;
        StopHighlight();
    }
}
