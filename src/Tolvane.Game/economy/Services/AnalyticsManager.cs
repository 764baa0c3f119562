/*
 * Turns game events and store purchases into records for the device's analytics service. Init
 * subscribes the handlers to EventManager, after which offers, rewards, level-ups, starts and
 * results are reported as they happen, while the store calls Purchase directly. Offers, rewards
 * and purchases are custom events that pass through Send and are then logged; the others use the
 * service's standard calls.
 */
namespace Tolvane.Game;

/// <summary>Reports offers, rewards, purchases and the course of matches.</summary>
public static class AnalyticsManager
{
    /// <summary>
    /// Joined to each custom event's name, so an offer is sent as tl.offer.
    /// </summary>
    public const string Prefix = "tl.";
    public const string EvtOffer = Prefix + "offer";
    public const string EvtReward = Prefix + "reward";
    public const string EvtPurchase = Prefix + "purchase";

    // The sources of offers and rewards.
    public const string RewAvatar = "avatar";
    public const string RewDailyGift = "dailygift";
    public const string RewMatch = "match";
    public const string RewPromo = "promo";
    public const string RewQuest = "quest";
    public const string RewWinMult = "winmult";
    public const string RewRevive = "revive";
    public const string RewShare = "share";
    public const string RewShop = "shop";
    public const string RewSkipLvl = "skiplvl";

    public static bool DebugMode { get; set; }

    static AnalyticsLog Service => Device.Analytics;

    public static void Init()
    {
        // The flag is copied at this point, so DebugMode must be set before Init to have an effect
        // here.
        Service.DebugStandardEvents = DebugMode;
        EventManager.OnLevelUp.Subscribe(OnLevelUp);
        EventManager.OnOffer.Subscribe(OnOffer);
        EventManager.OnPlay.Subscribe(OnPlay);
        EventManager.OnReward.Subscribe(OnReward);
        EventManager.OnVsResult.Subscribe(OnVsResult);
    }

    public static void Purchase(string productId) => Send(EvtPurchase, new()
    {
        ["productid"] = productId,
        ["platform"] = $"{Device.Platform}",
        ["plrlevel"] = Profile.Level,
        ["playtime"] = Stats.TotalTime,
    });

    public static string GetModeString() =>
        Settings.Mode switch { GameMode.Arcade => "arcade", GameMode.Challenge => "challenge", _ => "unknown" };

    static void OnOffer(OfferEventArgs e) => Send(EvtOffer, new() { ["source"] = e.Source });

    static void OnReward(RewardEventArgs e) => Send(EvtReward, new() { ["source"] = e.Source });

    static void OnLevelUp(LevelUpEventArgs e) => Service.LevelUp(e.Level);

    static void OnPlay()
    {
        if (Settings.Mode == GameMode.Challenge) Service.LevelStart(Challenge.Playing);
        Service.GameStart(new() { ["mode"] = GetModeString() });
    }

    static void OnVsResult(VsResultEventArgs e)
    {
        bool won = Versus.IsMine(e.WinnerId);
        // In a challenge anything but the player's own win, a draw included, is reported as a
        // failed level.
        if (Settings.Mode == GameMode.Challenge)
        {
            if (won) Service.LevelComplete(Challenge.Playing);
            else Service.LevelFail(Challenge.Playing);
        }
        string result = won ? "win" : e.WinnerId == Spid.Draw ? "draw" : "lose";
        Service.GameOver(new() { ["mode"] = GetModeString(), ["result"] = result });
    }

    /// <summary>
    /// Service.Custom runs first, as an argument of Log, so the event is sent even when logging is
    /// off.
    /// </summary>
    static void Send(string eventName, EventData eventData) =>
        Log(eventName, eventData, Service.Custom(eventName, eventData));

    static void Log(string eventName, EventData eventData, AnalyticsResult result)
    {
        // Leaves before the data is joined into text that would not be logged.
        if (!LogWrap.CategoryEnabled(LogCat.Game)) return;
        LogWrap.LogFormat(LogCat.Game, "Analytics event {0} result was {1} with data {2}", eventName, result,
            string.Join(", ", eventData.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"))));
    }
}
