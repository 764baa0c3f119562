/*
 * Runs the daily calendar: seven tiles, of which only that of DayId can be claimed, and only once
 * a day. The progress is static and shared by every instance: Init loads it when server time is
 * valid, IsAvailable calls Init before it answers, and Save moves it on after a claim. OnCreate
 * paints the tiles from that state. A tap goes through ClkDaily to the routine CrtDaily, which
 * draws the gift, stores it and then turns the reward card over.
 */
namespace Tolvane.Game;

/// <summary>A week of gifts, one for each day by trusted time. A missed day starts it again.</summary>
public sealed class GiftsTabDaily(GiftsMenu giftMenu) : Component
{
    public const int Days = 7;

    /// <summary>Seconds from a claim to its reminder.</summary>
    public const int Cooldown = 86400;

    static readonly Sprite SprClaimed = Icons.Check;

    public readonly Button[] BtnDaily = new Button[Days];
    public readonly Image[] ImgDaily = new Image[Days];
    public MatchItem Reward = null!;

    LocText locStatus = null!;

    public GiftsMenu GiftMenu { get; } = giftMenu;

    public static bool IsInit { get; private set; }

    /// <summary>The day of the calendar that the next claim takes.</summary>
    public static int DayId { get; private set; }

    /// <summary>The number of the day of the last claim.</summary>
    public static int LastDay { get; private set; }

    public static Node Build(GiftsMenu giftMenu)
    {
        var tab = new GiftsTabDaily(giftMenu);
        Node[] days = [.. Enumerable.Range(0, Days).Select(tab.BuildDay)];
        // The first six days fill two rows of three; the seventh shares a row with the card that
        // reveals the reward.
        return Ui.Column(
            Ui.Grid(3, days.AsSpan(..^1)),
            Ui.Row(days[^1].Grow(), MatchItem.Build(null).Bind(out tab.Reward).Size(112)),
            Ui.Text(null, 18).Bind(out tab.locStatus).Grow()).With(tab);
    }

    /// <summary>
    /// Server time, but counted in the device's local days, so a new gift comes at local midnight.
    /// LastDay is stored in the same count, and the two may only be compared as such.
    /// </summary>
    public static int GetToday() => Util.GetDayCount(Device.ToLocal(ServerTime.Current));

    /// <summary>Loads the calendar, once. Whether a day was missed can only be judged when the date is known.</summary>
    public static void Init()
    {
        // Without a valid time IsInit stays false, so the next call to IsAvailable tries again.
        if (IsInit || !ServerTime.IsValid()) return;
        // With nothing stored, yesterday counts as the last claim, so a new player has missed no
        // day and can claim at once.
        LastDay = Stored.GetInt(Keys.LastDaily, GetToday() - 1);
        // If today is 100, a last claim on day 99 or 100 keeps the place in the week, while 98 is
        // less than 99 and starts again at 0.
        bool missedADay = LastDay < GetToday() - 1;
        DayId = missedADay ? 0 : Math.Clamp(Stored.GetInt(Keys.LastDailyId), 0, Days - 1);
        // Must be set before the log line, whose call to IsAvailable comes back into Init and
        // would otherwise never end.
        IsInit = true;
        LogWrap.LogFormat(LogCat.Game, "DayId={0}, LastDay={1}, Today={2}, IsAvailable={3}, IsSvt={4}",
            DayId, LastDay, GetToday(), IsAvailable(), ServerTime.IsValid());
    }

    public static bool IsAvailable()
    {
        Init();
        return IsInit && GetToday() > LastDay;
    }

    public static void Save()
    {
        if (!IsInit) return;
        // Wraps after the seventh day: (6 + 1) % 7 is 0. With LastDay set to today, IsAvailable is
        // false until the next day.
        Stored.SetInt(Keys.LastDailyId, DayId = (DayId + 1) % Days);
        Stored.SetInt(Keys.LastDaily, LastDay = GetToday());
    }

    public Gift GetGift(int day)
    {
        if (day is < 0 or >= Days) LogWrap.LogError($"Invalid day for daily gift = {day}");
        // Days count from 0, so the third and fourth tiles give tier 2 and the seventh gives
        // vireons. A day out of range is logged and still yields a tier 1 gift.
        return day switch
        {
            2 or 3 => GiftMenu.GetGiftTier2(),
            4 => GiftMenu.GetGiftTier3(),
            5 => GiftMenu.GetGiftTier4(),
            6 => GiftMenu.GetGiftCurrency(4),
            _ => GiftMenu.GetGiftTier1(),
        };
    }

    public void ClkDaily(int day)
    {
        if (day is < 0 or >= Days)
        {
            LogWrap.LogErrorFormat("Invalid daily gift setup: clicked DayId={0}, BtnLength={1}, ImgLength={2}",
                day, BtnDaily.Length, ImgDaily.Length);
        }
        else if (day == DayId && IsAvailable())
        {
            ShowClaimed(day);
            StartRoutine(CrtDaily(day));
        }
    }

    protected override void OnCreate()
    {
        // Asked first because it loads DayId, which the loop reads.
        bool available = IsAvailable();
        for (int day = 0; day < Days; day++)
        {
            BtnDaily[day].Interactable = available && day == DayId;
            if (day < DayId) ShowClaimed(day);
        }
        if (available) ImgDaily[DayId].Node.Add(Motion.Breathe(1.18f));
        locStatus.Key = available ? "GiftDailyReady" : IsInit ? "GiftDailyWait" : "ErrOffline";
    }

    IEnumerator<Wait> CrtDaily(int day)
    {
        GiftMenu.LockTab(GiftsPage.Daily);
        // Drawn once and kept, since each call picks at random: what is stored and what the card
        // shows must be the same gift.
        var gift = GetGift(day);
        EventManager.FireGiftWon(new(gift.Def.IconHd));
        // The gift and the step to the next day belong in one save; apart, a gift could be stored
        // while its day was still open.
        Device.Prefs.SaveAsOne(() =>
        {
            Inventory.Add(gift);
            Save();
            EventManager.FireReward(new(AnalyticsManager.RewDailyGift));
            Settings.Save();
        });
        Notify.I?.Schedule(Cooldown, NotifyManager.KeyGift, new() { LimitHours = false });
        locStatus.SetKey("GiftDailyWait");

        yield return Wait.Seconds(1);
        Reward.Set(gift);
        Reward.Flip(true);
        yield return Wait.Seconds(1);
        GiftMenu.UnlockTabs();
    }

    void ShowClaimed(int day)
    {
        BtnDaily[day].Interactable = false;
        ImgDaily[day].Node.Find<TweenCollection>()?.StopTweenLoops();
        (ImgDaily[day].Sprite, ImgDaily[day].Color) = (SprClaimed, Palette.Accent);
        // The breathing may have been stopped at any size, so the scale is set back to 1.
        ImgDaily[day].Node.Size(48).LocalScale = Vector3.One;
    }

    Node BuildDay(int day)
    {
        var caption = Ui.Heading("GiftDay", 17).OneLine();
        caption.Get<LocText>().TxtVars = [day + 1];
        // Icons grow through the week from 44 to 44 + 4 * 6 = 68, which is just the height of the
        // stack they stand in.
        var icon = Ui.Icon(day == Days - 1 ? Icons.VireonsSack : Icons.Gift, 44 + 4 * day).Bind(out ImgDaily[day]);
        var tile = Ui.Tile($"Day{day + 1}", Palette.Gold, () => ClkDaily(day),
            Ui.Column(0, caption, Ui.Stack(icon).Height(68)));
        tile.Get<ButtonLook>().DisabledColor = Color.White;
        return tile.Bind(out BtnDaily[day]).Height(112);
    }
}
