/*
 * Translates the player's counters into achievements and leaderboard scores, which SocialManager
 * sends on. Wins, rewards and shares each have a method that picks the reports they affect, and
 * ReportProgress turns a count and its goal into a share. The reports use the counters as they
 * stand, so a counter has to be raised before its report.
 */
using static Tolvane.Protocol.GPGSIds;

namespace Tolvane.Game;

// What the counters mean to the games platform.
public sealed partial class Stats
{
    public static void UpdateEarner()
    {
        SocialManager.ReportAchievement(achievement_earner);
        ReportProgress(achievement_supreme_earner, Inventory.Avatars.OwnedCount, 10);
    }

    static void ReportWin(int stakes)
    {
        // A challenge win reports only the level reached and returns, so it touches neither the
        // versus leaderboard nor the battle goals.
        if (Settings.Mode == GameMode.Challenge)
        {
            // The result screen has yet to move the progress past the level just won.
            int beaten = Challenge.IsPlayingHighest() ? Challenge.Id + 1 : Challenge.Id;
            SocialManager.ReportLeaderboard(leaderboard_challenge_mode__season_2, beaten);
            return;
        }
        SocialManager.ReportLeaderboard(leaderboard_versus_mode__wins, TotalVsWin);
        if (stakes >= 1) SocialManager.ReportAchievement(achievement_high_stakes);
        SocialManager.ReportGoals(TotalVsWin,
            (1, achievement_battler), (10, achievement_supreme_battler), (100, achievement_ultimate_battler));
    }

    static void ReportReward(string source)
    {
        // A source without a case here still counts towards the fifty rewards below. The avatar
        // case reports one count against several goals: 20 owned is half of 40 and a quarter of
        // 80.
        switch (source)
        {
            case "avatar":
                ReportProgress(achievement_avatar_collector, Inventory.Avatars.OwnedCount, 10);
                ReportProgress(achievement_supreme_avatar_collector, Inventory.Avatars.OwnedCount, 40);
                ReportProgress(achievement_ultimate_avatar_collector, Inventory.Avatars.OwnedCount, 80);
                UpdateEarner();
                break;
            case "winmult":
                UpdateEarner();
                break;
            case "dailygift":
                ReportProgress(achievement_supreme_gifts, TotalDailyGift, 10);
                break;
            case "quest":
                SocialManager.ReportAchievement(achievement_questing);
                ReportProgress(achievement_supreme_questing, TotalQuest, 10);
                break;
        }
        ReportProgress(achievement_supreme_rewards, TotalReward, 50);
    }

    static void OnShare()
    {
        // Count comes first, so that the progress includes this share.
        TotalShare = Count(Keys.StatShare, TotalShare);
        ReportProgress(achievement_supreme_share, TotalShare, 3);
    }

    /// <summary>
    /// The goal is a double to keep the division from dropping the fraction: 3 of 10 gives 0.3, not
    /// 0. A count past its goal gives more than 1 and is passed on like that.
    /// </summary>
    static void ReportProgress(string id, int count, double goal) =>
        SocialManager.ReportAchievement(id, count / goal, convertToPercent: true);
}
