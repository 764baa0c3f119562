/*
 * Keeps saved games as rows of one table, and settles which device wins when two write the same
 * one. A device learns the version from Open, fetches the bytes with Read and names that version
 * as BaseVersion when it calls Commit. Version 0 means that there is no row yet.
 */
namespace Tolvane.Server;

/// <summary>Each player's saved games, by name.</summary>
sealed class SavedGames(Database db)
{
    public const int MostFiles = 4;

    public SavedGame Open(long account, string name) => db.Query(
        "SELECT version, played, description, cover IS NOT NULL FROM saves WHERE account = $1 AND name = $2",
        row => new SavedGame(name, row.GetInt64(0), new(row.GetInt64(1)), row[2] as string, row.GetBoolean(3)),
        account, name).FirstOrDefault() ?? new(name, 0, TimeSpan.Zero, null, false);

    public byte[] Read(long account, string name) =>
        db.Query("SELECT data FROM saves WHERE account = $1 AND name = $2", row => (byte[])row[0], account, name)
            .FirstOrDefault() ?? [];

    /// <summary>If another device has written since this one opened the file, the longer played time wins.</summary>
    public SavedGame Commit(long account, string name, SavedGameUpdate update)
    {
        // One hold covers the checks and the write, so no other Commit can slip in between them.
        lock (db.Gate)
        {
            var present = Open(account, name);
            // A stale base alone is not refused: over 40 stored minutes, 30 are turned away, but
            // 40 or more are written.
            if (present.Version != update.BaseVersion && present.Played > update.Played)
                throw new Refusal(409, "Another device has written a game that was played for longer.");
            // Only a new name is counted, so a full account can still overwrite.
            if (present.Version == 0 && Count(account) >= MostFiles)
                throw new Refusal(400, $"An account holds at most {MostFiles} saved games.");

            // Random, so that a file which was deleted and written again does not repeat a version.
            db.Run("""
                INSERT INTO saves VALUES ($1, $2, $3, $4, $5, $6, $7) ON CONFLICT DO UPDATE SET version = $3,
                    played = $4, description = coalesce($5, description), cover = coalesce($6, cover), data = $7
                """, account, name, Random.Shared.NextInt64(1, long.MaxValue), update.Played.Ticks,
                update.Description, update.Cover, update.Data);
            // Read back, since a null description or cover leaves the stored one in place.
            return Open(account, name);
        }
    }

    public void Delete(long account, string name) => db.Run("DELETE FROM saves WHERE account = $1 AND name = $2", account, name);

    int Count(long account) => db.Query("SELECT count(*) FROM saves WHERE account = $1", row => row.GetInt32(0), account)[0];
}
