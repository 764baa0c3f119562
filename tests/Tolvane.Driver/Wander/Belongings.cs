using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>
/// What a player would miss, by name. It is read from the running game and not from the store wherever the game holds
/// a copy, and what an animation has yet to hand over counts as had.
/// </summary>
static class Belongings
{
    static readonly int MostXp = XpUpTo(Profile.LevelMax);

    /// <summary>Whether the game has loaded them yet.</summary>
    public static bool AreLoaded => Inventory.Smokes is not null;

    /// <summary>Apart from the rest, since it comes back while the game is closed.</summary>
    public static int Energy => Inventory.EnergyStack.Owned;

    /// <summary>What is stored as it changes, and so reaches the disk together with every save.</summary>
    public static Dictionary<string, object> Goods()
    {
        Dictionary<string, object> goods = new()
        {
            [nameof(Consume.Coin)] = Inventory.Coins.Owned + Awards.Owed(Currency.Coin),
            [nameof(Consume.Vireon)] = Inventory.Vireons.Owned + Awards.Owed(Currency.Vireon),
            ["experience"] = Math.Min(XpUpTo(Profile.Level + 1) - Profile.GetXpRemCurr() + Awards.OwedXp, MostXp),
            ["levels beaten"] = Challenge.Id,
            ["failures"] = ChallengeSkip.Fails,
            ["avatars"] = Of(Inventory.Avatars),
            ["badges"] = Of(Inventory.Badges),
            ["balls"] = Of(Inventory.Balls),
            ["starter pack"] = Shop.IsStarterOwned(),
            ["promotions left"] = Promo.GetUnrewardedCount(),
            ["rewards"] = Stats.TotalReward + Stats.TotalRevive + Stats.TotalShare,
            ["last daily gift"] = Device.Prefs.GetString(Keys.LastDaily),
            ["last pairs round"] = Device.Prefs.GetString(Keys.LastMatch),
            ["language"] = $"{Loc.Lang}",
            ["options"] = (Settings.GetMuteMusic(), Settings.GetMuteSfx(), Settings.IsHighQuality, Settings.IsNotify),
        };
        foreach (var kind in Enum.GetValues<Consume>())
            if (Inventory.StackOf(kind) is { } stack) goods[$"{kind}"] = stack.Owned;
        return goods;
    }

    /// <summary>What the game counts in memory during a match, and saves on the way back to the main menu.</summary>
    public static Dictionary<string, object> Tallies() => new()
    {
        ["matches"] = Stats.TotalGames + (FindByTag(Tags.VsResultMenu) is null ? 0 : 1),
        ["victories"] = Stats.TotalVictory,
        ["quest"] = $"{QuestTracker.Goal} {QuestTracker.Status()} for {QuestTracker.RewardAmt}",
    };

    static int XpUpTo(int level) => Enumerable.Range(1, level - 1).Sum(Profile.GetXpReq);

    static (int Owned, int InUse) Of<T>(Equipment<T> kind) where T : EquipmentDef => (kind.OwnedCount, kind.Equipped);
}
