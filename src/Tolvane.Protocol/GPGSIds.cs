/*
 * Names each achievement and leaderboard id as a constant and gathers them into two lists by
 * reflection. The prefix of a constant's name decides its list, so adding a correctly named
 * constant is enough to include it, and renaming one can silently drop it. The lists are built
 * once, when the type is initialised.
 */
namespace Tolvane.Protocol;

/// <summary>The ids under which the games platform knows the game's achievements and leaderboards.</summary>
public static class GPGSIds
{
    public const string achievement_victor = "victor";
    public const string achievement_supreme_victor = "supreme-victor";
    public const string achievement_ultimate_victor = "ultimate-victor";
    public const string achievement_challenger = "challenger";
    public const string achievement_supreme_challenger = "supreme-challenger";
    public const string achievement_ultimate_challenger = "ultimate-challenger";
    public const string achievement_level_10 = "level-10";
    public const string achievement_level_50 = "level-50";
    public const string achievement_level_100 = "level-100";
    public const string achievement_battler = "battler";
    public const string achievement_supreme_battler = "supreme-battler";
    public const string achievement_ultimate_battler = "ultimate-battler";
    public const string achievement_high_stakes = "high-stakes";
    public const string achievement_avatar_collector = "avatar-collector";
    public const string achievement_supreme_avatar_collector = "supreme-avatar-collector";
    public const string achievement_ultimate_avatar_collector = "ultimate-avatar-collector";
    public const string achievement_earner = "earner";
    public const string achievement_supreme_earner = "supreme-earner";
    public const string achievement_supreme_gifts = "supreme-gifts";
    public const string achievement_questing = "questing";
    public const string achievement_supreme_questing = "supreme-questing";
    public const string achievement_supreme_share = "supreme-share";
    public const string achievement_supreme_rewards = "supreme-rewards";

    /// <summary>
    /// The ids are shorter than the names and cannot be derived from them: this one is
    /// "versus-wins", not "versus-mode-wins".
    /// </summary>
    public const string leaderboard_versus_mode__wins = "versus-wins";
    public const string leaderboard_challenge_mode__season_2 = "challenge-2";
    public const string leaderboard_challenge_mode__season_1 = "challenge-1";

    public static IReadOnlyList<string> Achievements { get; } = Named("achievement_");
    public static IReadOnlyList<string> Leaderboards { get; } = Named("leaderboard_");

    /// <summary>
    /// GetFields returns public fields only, which include constants but not the properties'
    /// private backing fields. The prefix is compared with case and then ignored:
    /// achievement_level_10 yields its value, "level-10". A public field with a matching name must
    /// be a string constant, since GetRawConstantValue throws for any other kind of field.
    /// Reflection promises no order, so callers should not rely on that of the declarations.
    /// </summary>
    static string[] Named(string prefix) =>
    [
        .. typeof(GPGSIds).GetFields().Where(constant => constant.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(constant => (string)constant.GetRawConstantValue()!),
    ];
}
