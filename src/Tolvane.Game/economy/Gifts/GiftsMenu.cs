namespace Tolvane.Game;

public enum GiftsPage { Daily, Quests, Match, Services }

/// <summary>The gift centre: its tabs, and what gifts are drawn from.</summary>
public sealed class GiftsMenu : BackMenu
{
    const int WeeklyVireons = 8;

    public static readonly Template<GiftsMenu> Template = new(() => new GiftsMenu().Build());

    public Node PnlQuest = null!;
    public Button BtnQuest = null!;

    readonly Dictionary<GiftsPage, Toggle> tabs = [];
    readonly ToggleGroup tabGroup = new();

    // No kind is in two tiers, or two of the pairs game's pairs would look alike.
    public ConsumableDef[] DefTier1 { get; init; } = [Catalogue.Growth, Catalogue.Smoke];
    public ConsumableDef[] DefTier2 { get; init; } = [Catalogue.Pull, Catalogue.Push, Catalogue.Xp1];
    public ConsumableDef[] DefTier3 { get; init; } = [Catalogue.Energy1, Catalogue.Energy2, Catalogue.Xp2];
    public ConsumableDef[] DefTier4 { get; init; } = [Catalogue.Magnet, Catalogue.Energy3, Catalogue.Xp3];

    public void SetPage(GiftsPage page)
    {
        if (tabs.TryGetValue(page, out var tab)) tab.IsOn = true;
        else LogWrap.LogError($"Unhandled page passed to gifts menu: {page}");
    }

    /// <summary>Keeps the player on one page, whose routines would end if it were hidden.</summary>
    public void LockTab(GiftsPage page)
    {
        foreach (var (other, tab) in tabs) tab.Interactable = other == page;
    }

    public void UnlockTabs()
    {
        foreach (var tab in tabs.Values) tab.Interactable = true;
    }

    public Gift GetGiftTier1() => new(Rand.Pick(DefTier1), 1);
    public Gift GetGiftTier2() => new(Rand.Pick(DefTier2), 1);
    public Gift GetGiftTier3() => new(Rand.Pick(DefTier3), 1);
    public Gift GetGiftTier4() => new(Rand.Pick(DefTier4), 1);

    public Gift GetGiftCurrency(int tier) => tier == 4
        ? new(Catalogue.Vireon, WeeklyVireons)
        : new(Catalogue.Coin, (tier is 2 or 3 ? tier : 1) * Profile.GetCoinRewCurr());

    public Gift[] GetGiftsMatchAndWin() =>
        [GetGiftTier1(), GetGiftTier2(), GetGiftTier3(), GetGiftTier4(), GetGiftCurrency(Rand.Range(1, 4))];

    protected override void OnCreate()
    {
        base.OnCreate();
        PnlQuest.Active = IncentiveTimed.IsValid();
        if (PnlQuest.Active) BtnQuest.Node.Add<Quest>();
    }

    Node Build()
    {
        Node[] pages = [GiftsTabDaily.Build(this), QuestPage(), GiftsTabMatch.Build(this), ServicesPage().Shown(false)];
        return Ui.Overlay(this, Ui.Safe(Ui.Window(Ui.Title("Gifts"), Palette.Purple, Close,
            new Node("Tabs",
                Tab(GiftsPage.Daily, pages[0], Icons.Calendar, Palette.Pink, GiftsTabDaily.IsAvailable()),
                Tab(GiftsPage.Quests, pages[1], Icons.Quest, Palette.Amber, QuestTracker.IsComplete()),
                Tab(GiftsPage.Match, pages[2], Icons.Cards, Palette.Primary, GiftsTabMatch.IsAvailable()),
                SocialManager.IsOffered ? Tab(GiftsPage.Services, pages[3], Icons.Medal, Palette.Teal, ready: false) : null)
                .Row(6, Align.Stretch, even: true).NoShrink(),
            new Node("Pages", new Box(Palette.Well, 18)).With([.. pages.Select(page => page.Fill().Margin(10))]).Height(450))
            .With(Ui.Wallet()).Pad(new Edges(Bottom: 8))));
    }

    Node Tab(GiftsPage page, Node content, Sprite icon, Color color, bool ready)
    {
        var caption = Ui.Heading($"GiftTab{page}", 15).Named("Caption").OneLine().Get<Label>();
        var tab = Ui.Tab($"GiftTab{page}", tabGroup, content, color, Ui.Column(0, Ui.Icon(icon, 36), caption.Node));
        (tabs[page] = tab.Get<Toggle>()).Changed += on => caption.Color = on ? Color.White : Palette.Ink;
        return tab.With(ready ? Ui.Badge(Ui.Value("!", 16, Color.White)) : null);
    }

    Node ServicesPage() => Ui.Column(
        Service("Achievements", Icons.Medal, Palette.Purple, SocialManager.ShowAchievementsUI),
        Service("Leaderboards", Icons.Podium, Palette.Primary, SocialManager.ShowLeaderboardUI),
        SignInOut.Build());

    Node Service(string key, Sprite icon, Color color, Action show)
    {
        Button button = null!;
        return Ui.Tile(key, color, () => Ui.Lockout(this, button, show),
            Ui.Row(14, Ui.Icon(icon, 110), Ui.Caption(key, 26).Grow())).Bind(out button).Grow();
    }

    Node QuestPage() => Ui.Column(14,
        Ui.Showcase(Palette.Amber, Ui.Icon(Icons.Quest, 150)).Grow(),
        Ui.Text(IncentiveTimed.IsValid() ? "QuestInfo" : "ErrOffline"),
        Ui.Column(QuestProgress.Build(), Incentive.BuildButton().Bind(out BtnQuest)).As(out PnlQuest));
}
