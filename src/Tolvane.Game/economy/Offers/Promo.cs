/*
 * Keeps the list of promotions and a stored bit for each that has paid. OnCreate publishes
 * PromoDefs as the static Defs, which the availability checks and PromoMenu read, so before that
 * there is nothing to offer. PromoDef asks Get for its bit and calls Set after a paid visit, and
 * Set saves at once.
 */
using System.Collections;

namespace Tolvane.Game;

/// <summary>The promotions, and which of them have paid.</summary>
public sealed class Promo : Component
{
    public const int RewardSize = 512;

    /// <summary>
    /// An entry with Coins: 0 counts as rewarded from the start, so it can be listed but is never
    /// among Paying.
    /// </summary>
    public PromoDef[] PromoDefs { get; init; } =
    [
        new(PromoItem.Facebook, "PromoCommunity", Icons.Pals, Device.Settings.Links.Community),
        new(PromoItem.Twitter, "PromoNews", Icons.Megaphone, Device.Settings.Links.News),
        new(PromoItem.Fennrow, "PromoFennrow", Icons.Controller, Device.Settings.Links.Fennrow),
        new(PromoItem.Tolvane, "PromoTolvane", Icons.App, Device.Settings.Links.Game, Coins: 0),
    ];

    public static PromoDef[] Defs { get; private set; } = [];

    /// <summary>
    /// Read from storage at first use. The PromoItem value is the index, so it must stay below 512
    /// and keep its number.
    /// </summary>
    static BitArray Rewards => field ??= Stored.GetBits(Keys.PromoRewards, RewardSize);

    static IEnumerable<PromoDef> Paying => Defs.Where(def => !def.IsRewarded() && def.IsSupported());

    public static bool Get(PromoItem id) => Rewards[(int)id];

    public static void Set(PromoItem id, bool status)
    {
        Rewards[(int)id] = status;
        EventManager.FireReward(new(AnalyticsManager.RewPromo));
        Save();
    }

    public static void Save() => Stored.SetBits(Keys.PromoRewards, Rewards);

    public static bool IsReady() => ServerTime.IsValid() && Stats.TotalGames > 2;

    /// <summary>One is offered after every third match from the sixth on.</summary>
    public static bool IsAvailable() =>
        IsReady() && Stats.TotalGames >= 6 && Stats.TotalGames % 3 == 0 && Paying.Any(def => !def.OnCooldown);

    /// <summary>
    /// Includes those already offered in this run, as OnCooldown is not looked at.
    /// </summary>
    public static int GetUnrewardedCount() => Paying.Count();

    /// <summary>The next one to offer, which is then not offered again in this run.</summary>
    public static PromoItem GetUnrewarded()
    {
        var next = Paying.FirstOrDefault(def => !def.OnCooldown);
        next?.OnCooldown = true;
        // The fallback serves a call that finds no candidate, which IsAvailable would have ruled
        // out.
        return next?.Id ?? PromoItem.Tolvane;
    }

    protected override void OnCreate() => Defs = PromoDefs;
}
