/*
 * Builds a dialog with three tabs over one page area, and asks for the boards' scores while it is
 * being built. Each load is two requests in a row, the best scores and then those around the
 * player, and rows are added only once both have answered. Starting the menu switches on the first
 * tab.
 */
namespace Tolvane.Game;

/// <summary>The leaderboards: on each, the best players and then the player's own neighbourhood.</summary>
public sealed class LeaderboardsMenu : BackMenu
{
    const int TopRows = 5, NearRows = 5;

    public static readonly Template<LeaderboardsMenu> Template = new(() => new LeaderboardsMenu().Build());

    readonly ToggleGroup group = new();
    readonly List<Toggle> tabs = [];

    public static string TitleKey(string board) => board switch
    {
        GPGSIds.leaderboard_versus_mode__wins => "BoardVersus",
        GPGSIds.leaderboard_challenge_mode__season_2 => "BoardSeason2",
        _ => "BoardSeason1",
    };

    /// <summary>
    /// Tab fills the list in the order of its calls in Build, so index 0 is the versus board.
    /// </summary>
    protected override void OnStart() => tabs[0].IsOn = true;

    Node Build()
    {
        var pages = new Node("Pages", new Box(Palette.Well, 18)).Height(400);
        return Ui.Dialog(this, "Leaderboards", Palette.Primary,
            Ui.EvenRow(
                Tab(GPGSIds.leaderboard_versus_mode__wins, "BoardVersusInfo", Icons.Versus, pages),
                Tab(GPGSIds.leaderboard_challenge_mode__season_2, "BoardSeasonInfo", Icons.Flag, pages),
                Tab(GPGSIds.leaderboard_challenge_mode__season_1, "BoardSeasonInfo", Icons.Crown, pages)).NoShrink(),
            pages);
    }

    Node Tab(string board, string infoKey, Sprite icon, Node pages)
    {
        string key = TitleKey(board);
        var page = Ui.Column(6,
            Ui.Heading(infoKey, 17, Palette.Muted).NoShrink(),
            Ui.Column(Ui.Spacer(), Ui.Icon(Icons.Podium, 130), Ui.Heading("Wait", 19).Bind(out LocText note), Ui.Spacer())
                .Grow().As(out var empty),
            Ui.Scroll(Ui.Column(4).As(out var list)));
        pages.With(page.Fill().Margin(10).Shown(false));
        Load(board, list, scores =>
        {
            // The placeholder first says to wait; null then means that the load failed, and an
            // empty array that the board has no scores.
            empty.Active = scores is null or [];
            note.SetKey(scores is null ? "ErrServices" : "BoardEmpty");
        });

        var tab = Ui.Tab(key, group, page, Palette.Gold, Ui.Column(0, Ui.Icon(icon, 36), Ui.Heading(key, 15).Named("Caption").OneLine()));
        tabs.Add(tab.Get<Toggle>());
        return tab;
    }

    void Load(string board, Node list, Action<Score[]?> loaded) =>
        Device.Games.LoadTop(board, TopRows, (_, top) => Device.Games.LoadAround(board, NearRows, (_, near) =>
        {
            if (IsDestroyed) return;
            loaded(top);
            if (top is null) return;
            // Neighbours already listed are left out by user id: with ranks 1 to 5 on top and 4 to
            // 8 nearby, 6 to 8 remain.
            Score[] further = [.. (near ?? []).ExceptBy(top.Select(score => score.User.Id), score => score.User.Id)];
            Show(top);
            // The dots mark a gap in the ranks. Neighbours from rank 6 follow straight on from 5
            // and get none; from rank 9 they do.
            if (further.Length == near?.Length && further is [{ Rank: > TopRows + 1 }, ..])
                new Template(() => Ui.Value("...", 18, Palette.Muted).Height(18)).Spawn(list);
            Show(further);

            void Show(Score[] scores)
            {
                foreach (var score in scores) new Template(() => ScoreRows.Build(score, 38)).Spawn(list);
            }
        }));
}
