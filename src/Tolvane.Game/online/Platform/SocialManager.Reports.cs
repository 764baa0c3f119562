/*
 * Reports achievements and scores to the games platform, working from a cache of achievement
 * records keyed by id. Loading fills the cache and adds the known ids that the platform left out;
 * a report is checked against it and changes it only after the platform confirms. The event
 * handlers at the end turn counts into completed achievements through ReportGoals, and two of them
 * also mark progress for the cloud sync.
 */
using static Tolvane.Protocol.GPGSIds;

namespace Tolvane.Game;

// Reporting achievements and scores.
public static partial class SocialManager
{
    static readonly Dictionary<string, Achievement> Cache = [];

    /// <summary>Empty from a sign-in until the platform has answered; reports made meanwhile are dropped.</summary>
    public static IReadOnlyDictionary<string, Achievement> Achievements => Cache;

    public static void LoadAchievements()
    {
        Cache.Clear();
        Device.Games.LoadAchievements((_, records) =>
        {
            // Cleared again here because two loads may overlap, and their answers must not mix.
            Cache.Clear();
            foreach (var record in records ?? []) Cache[record.Id] = record;
            FillAchievements();
            LogAchievements();
        });
    }

    public static void FillAchievements()
    {
        // TryAdd leaves the platform's own records alone and starts the others at 0 percent. An id
        // without an entry would have its reports dropped.
        foreach (string id in GPGSIds.Achievements) Cache.TryAdd(id, new(id, 0));
    }

    public static void LogAchievements()
    {
        if (Cache.Count == 0) LogWrap.LogError("No achievements found");
        else Note($"Found {Cache.Count} achievements:" + string.Concat(Cache.Values.Select(record =>
            $"\n ID {record.Id}, Completed {record.Completed}, {record.Percent}%, Last Reported Date {record.LastReported}")));
    }

    /// <summary>
    /// An id that is not in the cache is neither incomplete nor complete, so neither test is the
    /// opposite of the other.
    /// </summary>
    public static bool IsIncomplete(string achievementID) => Cache.GetValueOrDefault(achievementID) is { Completed: false };
    public static bool IsComplete(string achievementID) => Cache.GetValueOrDefault(achievementID) is { Completed: true };

    /// <summary>Sends only what raises an unfinished achievement, so a repeated report costs nothing.</summary>
    public static void ReportAchievement(string achievementID, double progress = Achievement.Complete, bool convertToPercent = false)
    {
        double percent = convertToPercent ? progress * 100 : progress;
        // The order matters: IsIncomplete proves that the id is cached before the indexer, which
        // throws on a missing key, is used. With conversion, 0.25 becomes 25 and is sent only if
        // the cached percent is lower.
        if (!IsAuth || !IsIncomplete(achievementID) || percent <= Cache[achievementID].Percent) return;
        Device.Games.ReportProgress(achievementID, percent, (status, _) =>
        {
            if (status == PlatformStatus.Success) UpdateAchievement(achievementID, percent);
            else LogWrap.LogError($"Failed to set achievement ID {achievementID} to progress {percent}% (might be offline)");
        });
    }

    /// <summary>Completes each achievement whose goal the count has reached.</summary>
    public static void ReportGoals(int count, params ReadOnlySpan<(int Goal, string Id)> achievements)
    {
        // Goals are tested one by one, so a count of 300 against 50, 250 and 1000 reports the
        // first two.
        foreach (var (goal, id) in achievements)
            if (count >= goal) ReportAchievement(id);
    }

    public static void UpdateAchievement(string achievementID, double progress)
    {
        // A new load may have emptied the cache before this answer came; then there is no record
        // to change.
        if (!Cache.TryGetValue(achievementID, out var record)) return;
        Cache[achievementID] = record with { Percent = progress };
        Note($"Set achievement ID {achievementID} to progress {progress}% was successful");
    }

    public static void IncrementAchievement(string achievementID, double increment, bool convertToPercent)
    {
        // The step is added to the cached percent: 30 and a converted 0.1 report 40.
        if (IsIncomplete(achievementID))
            ReportAchievement(achievementID, Cache[achievementID].Percent + (convertToPercent ? increment * 100 : increment));
    }

    public static void ReportLeaderboard(string leaderboardID, long score)
    {
        // Scores have no cache to be compared with, so each call made while signed in is sent.
        if (!IsAuth) return;
        Device.Games.ReportScore(leaderboardID, score, (status, _) =>
        {
            if (status == PlatformStatus.Success) LogLeaderboard(leaderboardID, score);
            else LogWrap.LogError($"Failed to send leaderboard ID {leaderboardID} the score {score}");
        });
    }

    public static void LogLeaderboard(string leaderboardID, long score) =>
        Note($"Send leaderboard ID {leaderboardID} the score {score} was successful");

    static void OnChallengeProgress()
    {
        IsProgressMade = true;
        ReportGoals(Challenge.Id,
            (50, achievement_challenger), (250, achievement_supreme_challenger), (1000, achievement_ultimate_challenger));
    }

    static void OnLevelUp(LevelUpEventArgs e)
    {
        IsProgressMade = true;
        ReportGoals(e.Level, (10, achievement_level_10), (50, achievement_level_50), (100, achievement_level_100));
    }

    static void OnStatsTotal() => ReportGoals(Stats.TotalVictory,
        (10, achievement_victor), (150, achievement_supreme_victor), (500, achievement_ultimate_victor));
}
