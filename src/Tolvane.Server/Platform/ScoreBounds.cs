namespace Tolvane.Server;

/// <summary>
/// How far a board can honestly rise. The game's own timings set it, with room to spare, since an honest player
/// refused would never know why.
/// </summary>
static class ScoreBounds
{
    /// <summary>
    /// Under half of the quickest win: an opponent who gives up as play opens, 1.2 s after the match was found
    /// (<c>MatchedMenu</c>) and 1 s into play (<c>TurnManager</c>). A level takes a whole match.
    /// </summary>
    public static readonly TimeSpan FastestWin = TimeSpan.FromSeconds(1);

    /// <summary>No copy of the game is older, so a player's first score on a board counts from here.</summary>
    public static readonly DateTime FirstDay = new(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc);

    // Between two wins the campaign can also pass a milestone, which is a tap.
    const long StepsAWin = 2;

    // A report held up on its way lets the next one come straight after it.
    const long Headroom = 10;

    /// <summary>The most that a board can show; versus wins are counted in an int.</summary>
    public static long Most(string board) =>
        board == GPGSIds.leaderboard_challenge_mode__season_2 ? PlatformLimits.Levels : int.MaxValue;

    /// <summary>How much a score can have risen since the last one, reported at that moment.</summary>
    public static long Rise(DateTime since, DateTime now) =>
        Headroom + StepsAWin * (long)(Math.Max(0, (now - since).Ticks) / FastestWin.Ticks);
}
