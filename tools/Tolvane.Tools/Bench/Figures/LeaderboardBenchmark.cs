/*
 * Times reading the rows around random players; the small board is the floor, so the ratio shows
 * how the cost grows with the board.
 */
using Tolvane.Server;

namespace Tolvane.Tools;

/// <summary>The rows around a player, with their ranks, on a huge board and on a small one.</summary>
sealed class LeaderboardBenchmark : Benchmark
{
    public override void Run() =>
        Report("leaderboard window among 1,000,000 scores", Window(1_000_000), "ms", floor: Window(1000), atMost: 5);

    static double Window(int players)
    {
        using var folder = new TempFolder();
        using var db = new Database(folder.Path);
        // 7919 shares no factor with either board size, so no two scores are equal: among 1000
        // players, account 1 gets 919 and account 2 gets 838.
        db.Run("""
            WITH RECURSIVE n(i) AS (VALUES (1) UNION ALL SELECT i + 1 FROM n WHERE i < $1)
                INSERT INTO accounts SELECT i, i, 'Player ' || i FROM n;
            INSERT INTO scores (board, account, value) SELECT 'board', id, id * 7919 % $1 FROM accounts;
            """, players);
        var (boards, random) = (new Leaderboards(db), new Random(1));
        return Milliseconds(() => boards.Around("board", random.Next(players) + 1, 5), times: 1000);
    }
}
