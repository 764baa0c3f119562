/*
 * Builds a panel with a heading, moves it into the game-over menu on start and asks SocialManager
 * for the nearby scores, whose rows then replace the heading.
 */
namespace Tolvane.Game;

/// <summary>The player's neighbours on the leaderboard, shown on the game-over screen.</summary>
public sealed class CompeteMenu : Component
{
    public static readonly Template<CompeteMenu> Template = new(() =>
    {
        var menu = new CompeteMenu();
        return Ui.Well(Ui.Row(
            Ui.Icon(Icons.Podium, 64),
            Ui.Column(2, Ui.Heading("Competitors", 18).Bind(out menu.LocCompetitors)).As(out menu.PnlCompetitors).Grow()))
            .Pad(8).With(menu, Motion.Pop());
    });

    public LocText LocCompetitors = null!;
    public Node PnlCompetitors = null!;

    /// <summary>
    /// The random draw refuses about half of the calls even for a signed-in player, so two calls
    /// can disagree.
    /// </summary>
    public static bool IsAvailable() => SocialManager.IsSupported && SocialManager.IsAuth && Rand.Range(0f, 1f) < 0.5f;

    protected override void OnStart()
    {
        if (FindByTag(Tags.GameOver) is not { } gameOver)
        {
            LogWrap.LogError("Could not find parent menu for Compete Menu");
            Node.Destroy();
            return;
        }
        Node.SetParent(gameOver.Get<GameOverMenu>().PnlMiddle);
        // The node goes along so that an answer arriving after the panel is gone is dropped.
        // Without scores the callback never runs and the heading stays.
        SocialManager.LoadCompetitors(Node, SetCompetitors);
    }

    void SetCompetitors(Score[] scores)
    {
        LocCompetitors.Node.Destroy();
        foreach (var score in scores) new Template(() => ScoreRows.Build(score, 24)).Spawn(PnlCompetitors);
    }
}
