namespace Tolvane.Game;

/// <summary>Counts the failures in a row on the first unbeaten level, which bring the offer to skip it.</summary>
public sealed class ChallengeSkip : Component
{
    const int FailsBeforeOffer = 2;

    public static int Fails { get; private set; }

    /// <summary>Asked before the match's own result is counted, so the third failure brings the offer.</summary>
    public static bool IsAvailable() => Fails >= FailsBeforeOffer && Challenge.IsPlayingHighest();

    public static void Save()
    {
        Stored.SetInt(Keys.ChallengeFail, Fails);
        LogFails();
    }

    protected override void OnCreate()
    {
        Fails = Stored.GetInt(Keys.ChallengeFail);
        LogFails();
    }

    protected override void OnEnable()
    {
        EventManager.OnChallengeProgress.Listen(this, OnChallengeProgress);
        EventManager.OnVsResult.Listen(this, OnVsResult);
    }

    static void OnChallengeProgress()
    {
        Fails = 0;
        Save();
    }

    static void OnVsResult(VsResultEventArgs e)
    {
        if (!Challenge.IsPlayingHighest()) return;
        if (!Versus.IsMine(e.WinnerId)) Fails++;
        Save();
    }

    static void LogFails() => LogWrap.Log(LogCat.Game, $"Fails on highest Challenge Mode level = {Fails}");
}
