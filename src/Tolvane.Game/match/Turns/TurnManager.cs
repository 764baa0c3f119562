namespace Tolvane.Game;

/// <summary>On the master, decides whose ball comes next, when the match is over and who has won.</summary>
public sealed class TurnManager : Component
{
    public const int VersusTurns = 6;

    const float OpeningDelay = 1;

    /// <summary>The number of balls in the match.</summary>
    public int TurnLimit { get; private set; }

    /// <summary>
    /// Gives the players a moment to see the green once the curtain over the match's opening has begun to lift, and
    /// then asks for the first ball.
    /// </summary>
    public static IEnumerator<Wait> OpenPlay(World world)
    {
        while (PlayLoad.Covers(world)) yield return Wait.Frame;
        yield return Wait.Seconds(OpeningDelay);
        if (Device.Rooms.IsMaster) Versus.RaiseEvent(NetEvt.NextTurn);
    }

    public void NextTurn()
    {
        if (!Device.Rooms.IsMaster || !MainCanvas.IsGameplay) return;

        int played = FindAllByTag(Tags.Ball).Count;
        if (played < TurnLimit) Node.Get<Rink>().RemoteSpawnBall.Send(ThrowerAfter(played));
        else if (Challenge.IsPlayingCollect()) EndCollect();
        else EndVersus();
    }

    public void ShowResult(int winnerId, int stakes) => MainCanvas.ShowVsResult(winnerId, stakes);

    protected override void OnCreate() =>
        TurnLimit = Challenge.IsPlayingCollect() ? Challenge.GetPlaying().MetaVal : VersusTurns;

    protected override void OnEnable()
    {
        EventManager.OnRevive.Listen(this, OnRevive);
        EventManager.OnChallengeSkip.Listen(this, OnChallengeSkip);
        Device.Rooms.Events.Listen(this, OnNetEvent);
    }

    static int ThrowerAfter(int played) =>
        played % 2 == 0 || Challenge.IsPlayingCollect() ? Versus.LocalId
        : Settings.Mode != GameMode.Challenge && Device.Rooms.Others is [var other, ..] ? other.Actor
        : Spid.AI;

    static void EndVersus()
    {
        int winner = (BallTracker.Find() as LeaderFx)?.GetLeaderId() ?? Spid.Nobody;
        if (!Versus.IsMine(winner) && Challenge.IsPlayingVersus() && ChallengeSkip.IsAvailable())
            EventManager.FireChallengeSkipOffer();
        else
            Versus.RaiseResult(winner);
    }

    static void EndCollect()
    {
        if (BallTracker.Find() is not CollectManager collect) Versus.RaiseResult(Spid.Nobody);
        else if (collect.IsComplete()) Versus.RaiseResult(Versus.LocalId);
        else if (ChallengeSkip.IsAvailable()) EventManager.FireChallengeSkipOffer();
        else if (Revive.IsAvailable()) EventManager.FireReviveOffer();
        else Versus.RaiseResult(Spid.Nobody);
    }

    void OnRevive()
    {
        TurnLimit++;
        NextTurn();
    }

    void OnChallengeSkip() => Versus.RaiseResult(Versus.LocalId);

    void OnNetEvent(byte code, int[] content, int sender)
    {
        if (code == NetEvt.NextTurn) NextTurn();

        // The stakes are the room's, whatever the sender says.
        else if (code == NetEvt.ShowResult) ShowResult(content[0], BowlsRoom.GetStakes());
    }
}
