/*
 * Builds the gift centre, switches and locks its four tabs, and draws the gifts that its daily and
 * match pages give away. The template runs Build, which creates the pages and binds the fields;
 * OnCreate then needs those fields to set the ready marks and hide what is not on offer. The daily
 * and match pages hold a reference to this menu: they call back for gifts and lock the tabs while
 * their routines run.
 */
namespace Tolvane.Game;

public enum GiftsPage { Daily, Quests, Match, Services }

/// <summary>The gift centre: its tabs, and what gifts are drawn from.</summary>
public sealed class GiftsMenu : BackMenu
{
    const int WeeklyVireons = 8;

    public static readonly Template<GiftsMenu> Template = new(() => new GiftsMenu().Build());

    static readonly Sprite SprAchievementsAos = Icons.Controller, SprLeaderboardsAos = Icons.Crown;

    public Toggle TglDaily = null!, TglQuests = null!, TglMatch = null!, TglServices = null!;
    public Label TxtDailyReady = null!, TxtQuestsReady = null!, TxtMatchReady = null!;
    public Node PnlQuest = null!;
    public Button BtnQuest = null!, BtnAchievements = null!, BtnLeaderboards = null!;
    public Image ImgAchievements = null!, ImgLeaderboards = null!;

    readonly ToggleGroup tabGroup = new();

    // No kind is in two tiers, or two of the pairs game's pairs would look alike.
    public ConsumableDef[] DefTier1 { get; init; } = [Catalogue.Growth, Catalogue.Smoke];
    public ConsumableDef[] DefTier2 { get; init; } = [Catalogue.Pull, Catalogue.Push, Catalogue.Xp1];
    public ConsumableDef[] DefTier3 { get; init; } = [Catalogue.Energy1, Catalogue.Energy2, Catalogue.Xp2];
    public ConsumableDef[] DefTier4 { get; init; } = [Catalogue.Magnet, Catalogue.Energy3, Catalogue.Xp3];

    /// <summary>In the order of <see cref="GiftsPage"/>.</summary>
    Toggle[] Tabs => [TglDaily, TglQuests, TglMatch, TglServices];

    public void SetPage(GiftsPage page)
    {
        // Tabs is indexed by the enum's value, so Match, which is 2, turns on TglMatch. A new page
        // needs its toggle at the same place in Tabs.
        if (Enum.IsDefined(page)) Tabs[(int)page].IsOn = true;
        else LogWrap.LogError($"Unhandled page passed to gifts menu: {page}");
    }

    /// <summary>Keeps the player on one page, whose routines would end if it were hidden.</summary>
    public void LockTab(GiftsPage page)
    {
        // The chosen tab is made interactable as well as the others being blocked, so a second
        // call with another page moves the lock.
        foreach (var (i, tab) in Tabs.Index()) tab.Interactable = i == (int)page;
    }

    public void UnlockTabs()
    {
        foreach (var tab in Tabs) tab.Interactable = true;
    }

    public void LockMatchTab(bool on)
    {
        if (on) LockTab(GiftsPage.Match);
        else UnlockTabs();
    }

    public void ClkAchievements() => Ui.Lockout(this, BtnAchievements, SocialManager.ShowAchievementsUI);

    public void ClkLeaderboards() => Ui.Lockout(this, BtnLeaderboards, SocialManager.ShowLeaderboardUI);

    public Gift GetGiftTier1() => new(Rand.Pick(DefTier1), 1);
    public Gift GetGiftTier2() => new(Rand.Pick(DefTier2), 1);
    public Gift GetGiftTier3() => new(Rand.Pick(DefTier3), 1);
    public Gift GetGiftTier4() => new(Rand.Pick(DefTier4), 1);

    /// <summary>
    /// Tier 4 is the only one that gives vireons, 8 of them. Tiers 2 and 3 give two and three times
    /// the player's current coin reward, and any other number gives it once.
    /// </summary>
    public Gift GetGiftCurrency(int tier) => tier == 4
        ? new(Catalogue.Vireon, WeeklyVireons)
        : new(Catalogue.Coin, (tier is 2 or 3 ? tier : 1) * Profile.GetCoinRewCurr());

    /// <summary>
    /// One gift for each pair of the match game, which deals by index, so the length has to equal
    /// its Pairs. The currency gift stands last, and its tier must stay below 4 to give coins.
    /// </summary>
    public Gift[] GetGiftsMatchAndWin() =>
        [GetGiftTier1(), GetGiftTier2(), GetGiftTier3(), GetGiftTier4(), GetGiftCurrency(Rand.Range(1, 4))];

    protected override void OnCreate()
    {
        base.OnCreate();
        // Replaces the icons that ServicesPage has set: the medal by a controller, the podium by a
        // crown.
        if (Device.Platform == Platform.Android)
            (ImgAchievements.Sprite, ImgLeaderboards.Sprite) = (SprAchievementsAos, SprLeaderboardsAos);
        // QuestPage picks its text by the same test, so the player sees either the quest or the
        // offline message. The Quest component is added only where its panel shows.
        PnlQuest.Active = IncentiveTimed.IsValid();
        if (PnlQuest.Active) BtnQuest.Node.Add<Quest>();
        TglServices.Node.Active = SocialManager.IsOffered;
        // The fields hold the labels, but the badge around each is its parent, and that has to
        // vanish as a whole. Asking for the daily gift also loads the calendar if the time is
        // known.
        TxtDailyReady.Node.Parent!.Active = DailyGift.IsAvailable();
        TxtQuestsReady.Node.Parent!.Active = QuestTracker.IsComplete();
        TxtMatchReady.Node.Parent!.Active = MatchAndWin.IsAvailable();
    }

    static Node ReadyMark(out Label mark) => Ui.Badge(Ui.Value("!", 16, Color.White).Bind(out mark));

    static Node Service(string key, Sprite icon, Color color, Action click) =>
        Ui.Tile(key, color, click, Ui.Row(14, Ui.Icon(icon, 110), Ui.Caption(key, 26).Grow())).Grow();

    Node Build()
    {
        // The order must be that of GiftsPage, because Tab looks its page up by the enum's value.
        // The pages have to exist before the tabs, each of which is handed its own, and they start
        // hidden.
        Node[] pages = [GiftsTabDaily.Build(this), QuestPage(), GiftsTabMatch.Build(this), ServicesPage()];
        foreach (var page in pages) page.Fill().Margin(10).Shown(false);
        var tabs = new Node("Tabs",
            Tab(GiftsPage.Daily, Icons.Calendar, Palette.Pink).Bind(out TglDaily).With(ReadyMark(out TxtDailyReady)),
            Tab(GiftsPage.Quests, Icons.Quest, Palette.Amber).Bind(out TglQuests).With(ReadyMark(out TxtQuestsReady)),
            Tab(GiftsPage.Match, Icons.Cards, Palette.Primary).Bind(out TglMatch).With(ReadyMark(out TxtMatchReady)),
            Tab(GiftsPage.Services, Icons.Medal, Palette.Teal).Bind(out TglServices));

        return Ui.Overlay(this, Ui.Safe(Ui.Window(Ui.Title("Gifts"), Palette.Purple, Close,
            tabs.Row(6, Align.Stretch, even: true).NoShrink(),
            new Node("Pages", new Box(Palette.Well, 18)).With(pages).Height(450))
            .With(Ui.Wallet()).Pad(new Edges(Bottom: 8))));

        Node Tab(GiftsPage page, Sprite icon, Color color) =>
            Ui.IconTab($"GiftTab{page}", tabGroup, pages[(int)page], color, icon);
    }

    Node ServicesPage() => Ui.Column(
        Service("Achievements", Icons.Medal, Palette.Purple, ClkAchievements)
            .Bind(out BtnAchievements).Bind(out ImgAchievements),
        Service("Leaderboards", Icons.Podium, Palette.Primary, ClkLeaderboards)
            .Bind(out BtnLeaderboards).Bind(out ImgLeaderboards),
        SignInOut.Build());

    /// <summary>
    /// The text is chosen once, as the page is built. The panel is bound here so that OnCreate can
    /// switch progress and button off together.
    /// </summary>
    Node QuestPage() => Ui.Column(14,
        Ui.Showcase(Palette.Amber, Ui.Icon(Icons.Quest, 150)).Grow(),
        Ui.Text(IncentiveTimed.IsValid() ? "QuestInfo" : "ErrOffline"),
        Ui.Column(QuestProgress.Build(), Incentive.BuildButton().Bind(out BtnQuest)).As(out PnlQuest));
}
