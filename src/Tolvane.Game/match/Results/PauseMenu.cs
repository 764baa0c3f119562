namespace Tolvane.Game;

/// <summary>Resumes or gives up the match. A challenge stands still behind it, so it runs on real time.</summary>
public sealed class PauseMenu : BackMenu
{
    public static readonly Template<PauseMenu> Template = new(() =>
    {
        var menu = new PauseMenu();
        menu.EvtBack = menu.ClkCancel;
        return Ui.Dialog(menu, "PauseTitle", Palette.Primary,
                Briefing(),
                Ui.Button("PauseResume", Palette.Accent, menu.ClkCancel, Icons.Play).Height(68),
                Ui.Button("PauseQuit", Palette.Danger, menu.ClkQuit, Icons.Exit))
            .Tagged(Tags.PauseMenu);
    });

    public void ClkCancel() => Unpause();

    public void ClkQuit()
    {
        if (Settings.IsGameplay)
        {
            Versus.RaiseResult(Versus.GetOpponentId(Versus.LocalId));
            if (Challenge.IsTutorial) Device.Analytics.TutorialSkip();
            else if (Settings.Mode == GameMode.Challenge) Device.Analytics.LevelQuit(Challenge.Playing);
        }
        Unpause();
    }

    public void Unpause()
    {
        // Offline, giving up brings the result at once, and that has already ended the pause.
        if (!IsClosing) EventManager.FireUnpause(new());
    }

    protected override void OnEnable() => EventManager.OnVsResult.Listen(this, _ => Unpause());

    /// <summary>What is being played, and what it takes to win it.</summary>
    static Node Briefing()
    {
        bool challenge = Settings.Mode == GameMode.Challenge, collect = Challenge.IsPlayingCollect();
        var title = Ui.Heading(challenge ? Challenge.KeyLevel : "ModeArcade", 26).Leading().OneLine();
        if (challenge) title.Get<LocText>().TxtVars = [Challenge.Playing + 1];
        return Ui.Well(Ui.Row(14,
            Ui.Icon(collect ? Icons.Collect : Icons.Versus, 92),
            Ui.Column(2,
                title,
                Ui.Text(collect ? "GoalCollect" : "GoalVersus").Leading(),
                challenge ? null : Ui.Heading("PauseLive", 17, Palette.Danger).Leading()).Grow())).Pad(14);
    }
}
