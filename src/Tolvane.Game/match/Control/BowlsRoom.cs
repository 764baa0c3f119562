/*
 * Defines the whole numbers that a room and its players publish, and reads them back. Create puts
 * the stakes into a new room's options and SetPlayerProperties publishes the local player's looks
 * and level, while the getters read the room or the opponent and fall back to a default.
 */
namespace Tolvane.Game;

/// <summary>What a match keeps in the properties of its room and its players.</summary>
public static class BowlsRoom
{
    /// <summary>
    /// Both sides look values up by these strings, so peers must agree on them.
    /// </summary>
    public const string KeyStakes = "st";
    public const string KeyPlrBall = "bal";
    public const string KeyPlrBadge = "bdg";
    public const string KeyPlrLevel = "lvl";
    public const int DefaultStakes = 0;

    public static RoomOptions Create(int stakes = DefaultStakes) =>
        new() { MaxPlayers = 2, Properties = { [KeyStakes] = stakes }, Listed = [KeyStakes] };

    public static int GetStakes()
    {
        // No room and a room without the key end alike: an error in the log and stakes of 0.
        if (Device.Rooms.Room is { } room && room.Properties.TryGetValue(KeyStakes, out int stakes)) return stakes;
        LogWrap.LogError("Cannot get stakes - not in a room");
        return DefaultStakes;
    }

    /// <summary>Tells the room about the local player.</summary>
    public static void SetPlayerProperties(int ballIdx, int badgeIdx, int playerLevel) => Device.Rooms.SetPlayerProperties(
        new Dictionary<string, int> { [KeyPlrBall] = ballIdx, [KeyPlrBadge] = badgeIdx, [KeyPlrLevel] = playerLevel });

    /// <summary>
    /// The index comes from the other player, so it goes through ValidateIdx before use, as does
    /// the fallback.
    /// </summary>
    public static int GetOtherPlayerBallId() =>
        Inventory.Balls.ValidateIdx(OfOpponent(KeyPlrBall, "ball definition ID", fallback: 0));

    public static int GetOtherPlayerBadgeId() =>
        Inventory.Badges.ValidateIdx(OfOpponent(KeyPlrBadge, "badge definition ID", fallback: 0));

    public static int GetOtherPlayerLevel() => OfOpponent(KeyPlrLevel, "player level", fallback: 1);

    static int OfOpponent(string key, string what, int fallback)
    {
        // Takes the first of the others, which suffices as Create allows two players. An opponent
        // who lacks the key gives the fallback without a log entry; only an absent opponent is
        // logged.
        if (Device.Rooms.Others is [var opponent, ..]) return opponent.Properties.GetValueOrDefault(key, fallback);
        LogWrap.LogError("Could not retreive opponent " + what);
        return fallback;
    }
}
