namespace Tolvane.Protocol;

// What the games platform and its client say to each other, as JSON over HTTP.

/// <param name="Name">For a new account.</param>
/// <param name="Renames">An existing account takes the name too.</param>
public sealed record SignInRequest(string Name, bool Renames);

public sealed record UserProfile(long Id, string Name);

public sealed record Achievement(string Id, double Percent, DateTime LastReported = default)
{
    public const double Complete = 100;

    public bool Completed => Percent >= Complete;
}

public sealed record ProgressReport(double Percent);

public sealed record ScoreReport(long Value);

/// <param name="Rank">From 1. Equal scores share a rank.</param>
public sealed record Score(UserProfile User, int Rank, long Value);

/// <param name="Version">Changes with every write; 0 for a file that does not exist.</param>
public sealed record SavedGame(string Name, long Version, TimeSpan Played, string? Description, bool HasCover);

/// <param name="BaseVersion">The version that the writer opened.</param>
/// <param name="Description">Null keeps the present one, as it does for the cover.</param>
public sealed record SavedGameUpdate(long BaseVersion, byte[] Data, TimeSpan Played, string? Description, byte[]? Cover);

public sealed record FeedbackReport(string Summary, string Description, Dictionary<string, string> Details);

public static class PlatformLimits
{
    public const int SecretBytes = 32;
    public const int Name = 32;
    public const int Summary = 120;
    public const int Description = 4000;
    public const int Details = 16;
    public const int Rows = 25;
    public const int SaveBytes = 16 * 1024;
    public const int CoverBytes = 128 * 1024;
    public const int RequestBytes = 256 * 1024;

    /// <summary>The campaign's levels, and so the most that the season's board can hold.</summary>
    public const int Levels = 500;
}
