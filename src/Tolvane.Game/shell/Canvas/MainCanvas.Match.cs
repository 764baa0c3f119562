namespace Tolvane.Game;

// The screens of a match, and the flags that follow them.
public sealed partial class MainCanvas
{
    void ListenForMatch()
    {
        Opens(EventManager.OnChallenge, ChallengeMenu.Template);
        Opens(EventManager.OnChallengeSkipOffer, ChallengeSkipMenu.Template);
        EventManager.OnPrePlay.Listen(this, InstanceLoadingText);
        EventManager.OnGame.Listen(this, InstanceGameMenu);
        EventManager.OnTurnLocal.Listen(this, InstanceTurnMenu);
        EventManager.OnPause.Listen(this, InstancePauseMenu);
        EventManager.OnUnpause.Listen(this, ClosePauseMenu);
        EventManager.OnRevive.Listen(this, OnRevive);
        EventManager.OnVsResult.Listen(this, InstanceVsResultMenu);
        EventManager.OnGameOver.Listen(this, InstanceGameOverMenu);
    }

    /// <summary>What a first run starts with, once the rest of the scene has had its first frame.</summary>
    static IEnumerator<Wait> StartTutorial()
    {
        yield return Wait.Frame;
        Versus.SetOffline(GameMode.Challenge, Challenge.TuteId, 0);
        Versus.Find().StartGame();
    }

    void InstanceLoadingText()
    {
        IsAction = true;
        PlayLoad.Template.Spawn(Node);
    }

    // Under the curtain, so that no one frame both makes and first paints them all.
    void InstanceGameMenu()
    {
        IsGameplay = true;
        Node.World!.Preparation.Add(MatchOpening.Hud, () =>
        {
            if (IsGameplay && Node.IsAlive()) GameMenu.Template.Spawn(Node);
        });
        if (Challenge.IsPlayingCollect()) Menu.PrepareLooks(MatchOpening.Offers, ReviveMenu.Template);
        // Asked before the match's result counts, so it tells whether losing this match offers a skip.
        if (ChallengeSkip.IsAvailable()) Menu.PrepareLooks(MatchOpening.Offers, ChallengeSkipMenu.Template);

        // Those that pop in later, over the rink with no cover, and the screen that follows the result.
        Menu.PrepareLooks(MatchOpening.Later, PauseMenu.Template);
        Menu.PrepareLooks(MatchOpening.Later, VsResultMenu.ShowingLoss);
        VsResultMenu.PrepareVerdicts(MatchOpening.Later);
        GameOverMenu.PrepareLooks(MatchOpening.Later);
    }

    void InstanceTurnMenu(TurnLocalEventArgs e) => TurnMenu.Template.Spawn(Node).Set(e.PlayerId);

    void InstancePauseMenu()
    {
        if (IsPaused) return;
        MnuPause = PauseMenu.Template.Spawn(Node);
        if (Settings.Mode == GameMode.Challenge) TimeScale.Set(0);
    }

    static void ClosePauseMenu(UnpauseEventArgs e)
    {
        if (!MnuPause.IsAlive()) return;
        MnuPause.Deactivate();
        MnuPause = null;
        TimeScale.Set(1);
    }

    static void OnRevive() => IsGameplay = true;

    void InstanceVsResultMenu(VsResultEventArgs e) =>
        VsResultMenu.Template.Spawn(Node).DisplayWinner(e.WinnerId, e.Stakes);

    void InstanceGameOverMenu()
    {
        IsAction = false;
        GameOverMenu.Template.Spawn(Node);
    }
}
