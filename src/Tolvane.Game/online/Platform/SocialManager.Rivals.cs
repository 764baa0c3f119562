using static Tolvane.Protocol.GPGSIds;

namespace Tolvane.Game;

// How the other players are doing.
public static partial class SocialManager
{
    const int NumEitherSide = 2;

    /// <summary>The player's neighbours on the board of the mode just played, if the asker is still there by then.</summary>
    public static void LoadCompetitors(Node uiObj, Action<Score[]> callback)
    {
        if (!IsAuth) return;
        string board = Settings.Mode == GameMode.Challenge ? leaderboard_challenge_mode__season_2 : leaderboard_versus_mode__wins;
        Device.Games.LoadAround(board, 2 * NumEitherSide + 1, (_, scores) =>
        {
            if (scores is [_, ..])
            {
                if (uiObj.IsAlive()) callback(scores);
                Note(string.Join('\n', scores.Select(score => $"{score.Rank}. {score.Value} {score.User.Name}")));
            }
            else if (Device.Platform == Platform.Android)
                Note("Invalid or no data for competitors was returned - user may not have submitted a score yet");
            else if (scores is null) LogWrap.LogError("Failed to load user score");
            else Note($"User {GetUsername()} has not submitted a high score to leaderboard {board}");
        });
    }

    /// <summary>For diagnosis: it only logs them.</summary>
    public static void LoadFriends() => Device.Games.LoadFriends((_, friends) =>
    {
        if (friends is null) LogWrap.LogError("Failed to load friends");
        else Note($"{GetUsername()} has {friends.Length} friends: " + string.Concat(friends.Select(friend => $"{friend.Name} ")));
    });

    /// <summary>For diagnosis: it logs the scores of the player and their friends.</summary>
    public static void LoadLeaders(string leaderboardID) => Device.Games.LoadAmongFriends(leaderboardID, (_, scores) =>
    {
        if (scores is null) LogWrap.LogError("Failed to load leaders");
        else Note($"Leaders of {Loc.Get(LeaderboardsMenu.TitleKey(leaderboardID))} ({leaderboardID}): "
            + string.Concat(scores.Select(score => $"({score.User.Id} {score.Value}) ")));
    });
}
