using Microsoft.Data.Sqlite;

namespace Tolvane.Server;

/// <summary>The platform's SQLite file. Statements name their values $1, $2 and so on.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "platform.db";

    // With synchronous = FULL a statement returns only once it is on the disk, and so before it is acknowledged.
    const string Setup = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS accounts (id INTEGER PRIMARY KEY, hash BLOB NOT NULL UNIQUE, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS achievements (
            account INTEGER, id TEXT, percent REAL, reported TEXT, PRIMARY KEY (account, id)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS saves (account INTEGER, name TEXT, version INTEGER, played INTEGER,
            description TEXT, cover BLOB, data BLOB, PRIMARY KEY (account, name));
        CREATE TABLE IF NOT EXISTS feedback (
            id INTEGER PRIMARY KEY, received TEXT, summary TEXT, description TEXT, details TEXT);
        """;

    readonly SqliteConnection connection;

    /// <exception cref="ServerStartException">The file cannot be used.</exception>
    public Database(string folder)
    {
        Path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, FileName));
        IsNew = !File.Exists(Path) || new FileInfo(Path).Length == 0;
        connection = new(new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Run(Setup + Leaderboards.Schema);
            Leaderboards.Upgrade(this);
            Check();
        }
        catch (SqliteException failure)
        {
            connection.Dispose();
            throw new ServerStartException($"The database '{Path}' cannot be used: {failure.Message}", failure);
        }
    }

    public string Path { get; }

    /// <summary>The file was not there, or empty, before this opened it.</summary>
    public bool IsNew { get; }

    /// <summary>Why the last statement failed, until one that writes succeeds; null if none has failed since.</summary>
    public string? Failure { get; private set; }

    /// <summary>Held for each statement. Hold it around several that must see one state.</summary>
    public Lock Gate { get; } = new();

    /// <returns>How many rows changed.</returns>
    public int Run(string sql, params object?[] values)
    {
        lock (Gate)
        {
            using var command = Command(sql, values);
            return Noted(command.ExecuteNonQuery, writes: true);
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        lock (Gate)
        {
            using var command = Command(sql, values);
            return Noted(() =>
            {
                using var reader = command.ExecuteReader();
                List<T> rows = [];
                while (reader.Read()) rows.Add(read(reader));
                return rows;
            }, writes: false);
        }
    }

    /// <summary>Reads every page and writes one, so that a damaged file is found now rather than by a player.</summary>
    /// <exception cref="SqliteException">What is wrong with it.</exception>
    public void Check()
    {
        lock (Gate)
        {
            var problems = Query("PRAGMA quick_check", row => row.GetString(0));
            if (problems is not ["ok"])
                throw new SqliteException($"it is damaged ({string.Join("; ", problems.Take(3))})", 11);

            // A file can be whole and still refuse to be written, as one with a damaged header does.
            Run("BEGIN IMMEDIATE; UPDATE digits SET shift = shift WHERE shift = 0; ROLLBACK;");
        }
    }

    public void Dispose()
    {
        lock (Gate) connection.Dispose();
    }

    T Noted<T>(Func<T> statement, bool writes)
    {
        try
        {
            T result = statement();
            if (writes) Failure = null;
            return result;
        }
        catch (SqliteException failure)
        {
            Failure = failure.Message;
            throw;
        }
    }

    SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
