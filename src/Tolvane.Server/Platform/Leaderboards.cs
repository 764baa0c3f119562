using Microsoft.Data.Sqlite;

namespace Tolvane.Server;

/// <summary>Each player's best score on each board, and its rank.</summary>
public sealed class Leaderboards(Database db)
{
    // Counting the better scores one by one would take as long as the board is large. So the triggers keep a tally
    // for every hexadecimal prefix of a score, and a rank is the sum of at most 15 tallies for each of its 16 digits.
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS scores (board TEXT, account INTEGER, value INTEGER, reported TEXT,
            PRIMARY KEY (board, account)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS standings ON scores (board, value, account);
        CREATE TABLE IF NOT EXISTS tallies (
            board TEXT, shift INTEGER, prefix INTEGER, players INTEGER, PRIMARY KEY (board, shift, prefix)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS digits (shift INTEGER PRIMARY KEY);
        INSERT OR IGNORE INTO digits VALUES
            (0), (4), (8), (12), (16), (20), (24), (28), (32), (36), (40), (44), (48), (52), (56), (60);
        CREATE TRIGGER IF NOT EXISTS entered AFTER INSERT ON scores BEGIN
            INSERT INTO tallies SELECT new.board, shift, new.value >> shift, 1 FROM digits WHERE true
                ON CONFLICT DO UPDATE SET players = players + 1;
        END;
        CREATE TRIGGER IF NOT EXISTS improved AFTER UPDATE ON scores BEGIN
            INSERT INTO tallies SELECT new.board, shift, new.value >> shift, 1 FROM digits WHERE true
                ON CONFLICT DO UPDATE SET players = players + 1;
            UPDATE tallies SET players = players - 1
                WHERE (board, shift, prefix) IN (SELECT old.board, shift, old.value >> shift FROM digits);
            DELETE FROM tallies WHERE players = 0
                AND (board, shift, prefix) IN (SELECT old.board, shift, old.value >> shift FROM digits);
        END;
        """;

    const string Rows = """
        SELECT account, name, value, 1 + (
            SELECT coalesce(sum(players), 0) FROM digits d CROSS JOIN tallies t
            WHERE t.board = $1 AND t.shift = d.shift
                AND t.prefix > (value >> d.shift) AND t.prefix <= ((value >> d.shift) | 15))
        FROM scores CROSS JOIN accounts ON accounts.id = account WHERE board = $1
        """;

    const string Downwards = " ORDER BY value DESC, account DESC LIMIT $2";

    /// <summary>Keeps the time only of a better score, so that each time kept goes with a score that was true then.</summary>
    public void Report(string board, long account, long value) => db.Run("""
        INSERT INTO scores VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET value = $3, reported = $4 WHERE $3 > value
        """, board, account, value, DateTime.UtcNow);

    /// <summary>The player's best score and when it came, if there is one. Scores from older files have no time.</summary>
    public (long Value, DateTime? Reported)? Best(string board, long account) => db.Query(
        "SELECT value, reported FROM scores WHERE board = $1 AND account = $2",
        row => ((long, DateTime?)?)(row.GetInt64(0), row.IsDBNull(1) ? null : row.GetDateTime(1)), board, account)
        .FirstOrDefault();

    /// <summary>Gives the scores of a file from before they had a time a column for it.</summary>
    internal static void Upgrade(Database db)
    {
        if (db.Query("SELECT count(*) FROM pragma_table_info('scores') WHERE name = 'reported'", row => row.GetInt32(0))[0] == 0)
            db.Run("ALTER TABLE scores ADD COLUMN reported TEXT");
    }

    public List<Score> Top(string board, int rows) => db.Query(Rows + Downwards, Read, board, rows);

    /// <summary>The player in the middle, or higher up near the top of the board. Empty if they have no score.</summary>
    public List<Score> Around(string board, long account, int rows)
    {
        lock (db.Gate)
        {
            if (Of(board, account) is not [var own]) return [];
            var above = db.Query(Rows + " AND (value, account) > ($3, $4) ORDER BY value, account LIMIT $2",
                Read, board, rows / 2, own.Value, account);
            var below = db.Query(Rows + " AND (value, account) < ($3, $4)" + Downwards,
                Read, board, rows - 1 - above.Count, own.Value, account);
            above.Reverse();
            return [.. above, own, .. below];
        }
    }

    /// <summary>Best first, each with its rank on the whole board.</summary>
    public List<Score> Among(string board, long[] accounts) =>
        [.. accounts.Distinct().SelectMany(account => Of(board, account)).OrderBy(score => score.Rank)];

    List<Score> Of(string board, long account) => db.Query(Rows + " AND account = $2", Read, board, account);

    static Score Read(SqliteDataReader row) => new(Accounts.Read(row), row.GetInt32(3), row.GetInt64(2));
}
