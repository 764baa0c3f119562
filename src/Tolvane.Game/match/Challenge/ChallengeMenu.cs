/*
 * Runs the paged level map: it fills a fixed set of stones with the levels of one page and answers
 * a tap with a match, a milestone's reward or the boosters. Build makes the stones once, and
 * OnCreate picks the page of the player's current level. Opening, page turns, claimed rewards and
 * cloud saves then all go through RefreshItems, which reads PageId and Challenge and updates first
 * the stones, then the map.
 */
namespace Tolvane.Game;

/// <summary>The campaign as a map, a stretch of eighteen levels to a page.</summary>
public sealed class ChallengeMenu : BackMenu
{
    /// <summary>
    /// ChallengeMap lays its stones in 3 rows of 6 or 6 rows of 3, so a change here needs its grids
    /// changed too.
    /// </summary>
    public const int PageItemsMax = 18;

    public static readonly Template<ChallengeMenu> Template = new(() => new ChallengeMenu().Build());

    public ChallengeMap Map = null!;
    public Label TxtPage = null!;
    public ChallengeItem[] Items = null!;
    public SoundSource AudPage = null!;

    public int PageId { get; private set; }
    public int PageIdMax { get; private set; }

    /// <summary>
    /// Wraps round: with PageIdMax at 2, page 2 leads to 0, and ClkPrev leads from 0 to 2.
    /// </summary>
    public void ClkNext() => TurnTo(PageId == PageIdMax ? 0 : PageId + 1);

    public void ClkPrev() => TurnTo(PageId == 0 ? PageIdMax : PageId - 1);

    public void ClkLevel(int id)
    {
        // Milestones come first because claiming one takes no energy. For the rest, energy is only
        // tested here.
        if (Challenge.IsMilestone(id)) ClkMilestone(id);
        else if (Inventory.EnergyStack.CanSubtract(1)) LaunchGame(id);
        else OpenBoosters();
    }

    public void RefreshItems()
    {
        TxtPage.Text = $"{PageId + 1}/{PageIdMax + 1}";
        int first = PageId * PageItemsMax;
        foreach (var (i, item) in Items.Index())
        {
            // Stones past the last level are hidden and keep their old ID. With 40 levels, page 2
            // starts at 36 and shows 4 stones.
            item.Node.Active = first + i < Challenge.Levels.Length;
            if (item.Node.Active) item.Set(first + i, this);
        }
        // Counts the active stones, so it must follow the loop. Reached is relative to this page:
        // with Challenge.Id at 20 it is 20 on page 0, where the whole road is walked, and -16 on
        // page 2, where none is.
        Map.Show(PageId, stones: Items.Count(item => item.Node.Active), reached: Challenge.Id - first);
    }

    public void LaunchGame(int id)
    {
        LogWrap.Log(LogCat.Game, $"Launching challenge logical level {id + 1} (ID {id})");
        Deactivate();
        Versus.SetOffline(GameMode.Challenge, id, 0);
        Versus.Find().StartGame();
    }

    public void RewardMilestone(int id)
    {
        // The progress first: the shower saves, and a crash must not find the coins owed and the gift still there.
        Challenge.LevelCompleted(id);
        int coins = Challenge.Levels[id].MetaVal;
        // The second figure is a tenth in whole numbers: 250 coins give 25, and fewer than 10 give
        // 0.
        EventManager.FireCoinShower(new(coins, coins / 10, UseMult: false));
        RefreshItems();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subtracting one keeps a full last page from adding an empty one: 36 levels give 35 / 18
        // = 1, so two pages, and 37 give three.
        PageIdMax = (Challenge.Levels.Length - 1) / PageItemsMax;
        // The cap holds the page in range should progress stand past the last level.
        PageId = Math.Min(PageIdMax, Challenge.Id / PageItemsMax);
    }

    protected override void OnEnable()
    {
        RefreshItems();

        // The cloud may bring progress from another device.
        EventManager.OnCloudSave.Listen(this, RefreshItems);
    }

    static void OpenBoosters() => EventManager.FireInventory(new(InventoryPage.Boosters, Shrink: false));

    void ClkMilestone(int id)
    {
        // Locked stones cannot be tapped, so from a stone an ID other than Challenge.Id means a
        // milestone already passed.
        bool unclaimed = id == Challenge.Id;
        // The last level shows the ending at every tap, but pays below only while unclaimed.
        if (id == Challenge.Levels.Length - 1) EventManager.FireModalMsg(new(Localised: true, "ChWin", "ChEnd"));
        else if (!unclaimed) EventManager.FireModalMsg(new(Localised: true, "Err", "ErrClaimed"));
        if (unclaimed) RewardMilestone(id);
    }

    void TurnTo(int pageId)
    {
        PageId = pageId;
        RefreshItems();
        // Runs after RefreshItems, which settles which stones are active on the new page.
        foreach (var item in Items)
            if (item.IsRunning) item.Twn.RunTweenLoops();
        AudioWrap.Play(AudCat.Sfx, AudPage, Sounds.Flip);
    }

    Node Build()
    {
        // Select hands each stone its index as its place. Items, the map's Stones and the levels
        // of a page all rely on this one order.
        Node[] stones = [.. Enumerable.Range(0, PageItemsMax).Select(ChallengeItem.Build)];
        Items = Array.ConvertAll(stones, stone => stone.Get<ChallengeItem>());
        return Ui.Layer(this, Motion.Fade(0.15f),
                new Node("Map", new Image { KeepAspect = false }, new ChallengeMap { Stones = stones }.As(out Map),
                        new PageSwipe(ClkPrev, ClkNext))
                    .With(stones).Fill(),
                Ui.Safe(
                    Ui.Stack(Ui.Ribbon("ModeChallenge", Palette.Primary, 320).As(out var title))
                        .Anchor(Spot.Top).Margin(10)
                        .ByShape(wide: _ => title.Active = true, tall: _ => title.Active = false),
                    Ui.Row(8,
                        EnergyCount.Counter(OpenBoosters).Prefer(width: 126).Shown(EnergyManager.IsActive()),
                        Coins.Counter(buys: false).Prefer(width: 140)).Anchor(Spot.TopLeft).Margin(12),
                    Ui.IconButton("Close", Icons.Close, Palette.Danger, Close).Anchor(Spot.TopRight).Margin(10),
                    Ui.Row(
                        Ui.IconButton("Previous", Icons.Back, Palette.Primary, ClkPrev, 56),
                        Ui.Pill(Palette.Glass, Ui.Value("", 24, Color.White).Bind(out TxtPage))
                            .Named("Page").Size(120, 46),
                        Ui.IconButton("Next", Icons.Next, Palette.Primary, ClkNext, 56))
                        .Mirrors(false).Anchor(Spot.Bottom).Margin(10)))
            .With(AudioBank.UiSource().As(out AudPage));
    }
}
