namespace Tolvane.Game;

/// <summary>One item that a level unlocks.</summary>
/// <param name="Details">Lines of text: each a key of the string table, followed by its argument if it has one.</param>
/// <param name="Cost">The price, or <see cref="CostAd"/>.</param>
public sealed record UnlockInfo(Sprite Icon, IReadOnlyList<string[]> Details, int Cost, Currency Curr)
{
    /// <summary>The item is earned by watching a video.</summary>
    public const int CostAd = -1;
}

public static partial class Profile
{
    /// <summary>The avatars, balls and badges that ask for exactly this level, owned or not.</summary>
    public static List<UnlockInfo> GetUnlocks(int lvl) =>
    [
        .. Inventory.Avatars.Defs.Where(def => def.LevelReq == lvl)
            .Select(def => new UnlockInfo(def.Icon, [[def.Name]], UnlockInfo.CostAd, Currency.Coin)),
        .. Inventory.Balls.Defs.Where(def => def.LevelReq == lvl)
            .Select(def => new UnlockInfo(def.Icon, def.GetStats(), def.Cost, def.Curr)),
        .. Inventory.Badges.Defs.Where(def => def.LevelReq == lvl)
            .Select(def => new UnlockInfo(def.Icon, [], def.Cost, def.Curr)),
    ];

    public static List<UnlockInfo> GetUnlocksNext() => GetUnlocks(Level + 1);

    /// <summary>How many items of a level, by default the current one, the player does not own yet.</summary>
    public static int GetNewUnlocks(int? lvl = null) =>
        GetNewUnlocksAvatars(lvl) + GetNewUnlocksBadges(lvl) + GetNewUnlocksBalls(lvl);

    /// <summary>Today's seasonal avatar counts as new at any level.</summary>
    public static int GetNewUnlocksAvatars(int? lvl = null) => Inventory.Avatars.NotOwned()
        .Count(def => def.LevelReq == (lvl ?? Level) || (def.IsEventAvatar() && def.IsUnlocked()));

    public static int GetNewUnlocksBadges(int? lvl = null) =>
        Inventory.Badges.NotOwned().Count(def => def.LevelReq == (lvl ?? Level));

    public static int GetNewUnlocksBalls(int? lvl = null) =>
        Inventory.Balls.NotOwned().Count(def => def.LevelReq == (lvl ?? Level));
}
