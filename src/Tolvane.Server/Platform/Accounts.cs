using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Tolvane.Server;

/// <summary>The players and their achievements. A secret is random and long, so one plain hash protects it.</summary>
sealed class Accounts(Database db)
{
    public UserProfile? Find(byte[] secret) =>
        db.Query("SELECT id, name FROM accounts WHERE hash = $1", Read, SHA256.HashData(secret)).FirstOrDefault();

    /// <summary>In the order asked, without those who do not exist.</summary>
    public List<UserProfile> Profiles(long[] ids) =>
        [.. ids.Distinct().SelectMany(id => db.Query("SELECT id, name FROM accounts WHERE id = $1", Read, id))];

    public UserProfile SignIn(byte[] secret, SignInRequest request)
    {
        db.Run("INSERT INTO accounts (hash, name) VALUES ($1, $2) ON CONFLICT DO UPDATE SET name = $2 WHERE $3",
            SHA256.HashData(secret), request.Name, request.Renames);
        return Find(secret)!;
    }

    public List<Achievement> Achievements(long account) =>
        db.Query("SELECT id, percent, reported FROM achievements WHERE account = $1",
            row => new Achievement(row.GetString(0), row.GetDouble(1), row.GetDateTime(2)), account);

    /// <summary>Progress only ever rises.</summary>
    public void Report(long account, string id, double percent) => db.Run("""
        INSERT INTO achievements VALUES ($1, $2, $3, $4)
        ON CONFLICT DO UPDATE SET percent = $3, reported = $4 WHERE $3 > percent
        """, account, id, Math.Min(percent, Achievement.Complete), DateTime.UtcNow);

    // Tidied again, for names that were kept before the rule was what it is.
    internal static UserProfile Read(SqliteDataReader row) => new(row.GetInt64(0), DisplayNames.Tidy(row.GetString(1)));
}
