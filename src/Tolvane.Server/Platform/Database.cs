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
        string path = Path.Combine(folder, FileName);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Run(Setup + Leaderboards.Schema);
        }
        catch (SqliteException failure)
        {
            connection.Dispose();
            throw new ServerStartException($"The database '{path}' cannot be used: {failure.Message}", failure);
        }
    }

    /// <summary>Held for each statement. Hold it around several that must see one state.</summary>
    public Lock Gate { get; } = new();

    /// <returns>How many rows changed.</returns>
    public int Run(string sql, params object?[] values)
    {
        lock (Gate)
        {
            using var command = Command(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        lock (Gate)
        {
            using var command = Command(sql, values);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read()) rows.Add(read(reader));
            return rows;
        }
    }

    public void Dispose()
    {
        lock (Gate) connection.Dispose();
    }

    SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
