namespace Tolvane.Game;

public enum InventoryPage { Avatars, Balls, Badges, Boosters, Powerups }

/// <summary>Five pages of everything that can be owned. All their cards are made when it opens.</summary>
public sealed partial class InventoryMenu : BackMenu
{
    public Node TfmHighlightAvatar { get; private set; } = null!;
    public Node TfmHighlightBadge { get; private set; } = null!;
    public Node TfmHighlightBall { get; private set; } = null!;

    public void Init(InventoryEventArgs e)
    {
        SetPage(e.Page);
        ShrinkTop(e.Shrink);
    }

    public void SetPage(InventoryPage page)
    {
        Toggle[] tabs = [TglAvatars, TglBalls, TglBadges, TglBoosters, TglPowerups];
        if (Enum.IsDefined(page)) tabs[(int)page].IsOn = true;
        else LogWrap.LogError($"Unhandled page passed to inventory menu: {page}");
    }

    /// <summary>Shrunk, it leaves the main menu's counters free. Otherwise it covers them and shows its own.</summary>
    public void ShrinkTop(bool shrink)
    {
        RctInventory.Margin = RctInventory.Margin with { Top = shrink ? Ui.TopBar : 0 };
        RctInventoryBlocker.Margin = RctInventoryBlocker.Margin with { Top = shrink ? 0 : -Ui.TopBar };
        RctInventoryBlocker.Node.Get<Box>().Color = shrink ? Palette.Scrim.WithAlpha(0) : Palette.Scrim;
        wallet.Active = !shrink;
        wallet.Parent!.Margin(shrink ? new Edges(12, 0, 12, 12) : new Edges(12, 12, 12, 26))
            .Pad(new Edges(Bottom: shrink ? 0 : 8));
    }

    public void HighlightAvatar(int idx) => Highlight(TfmAvatarItems, TfmHighlightAvatar, RowOf(Inventory.Avatars, idx));
    public void HighlightBadge(int idx) => Highlight(TfmBadgeItems, TfmHighlightBadge, RowOf(Inventory.Badges, idx));
    public void HighlightBall(int idx) => Highlight(TfmBallItems, TfmHighlightBall, RowOf(Inventory.Balls, idx));

    public static void Highlight(Node panel, Node highlight, int row)
    {
        if (row >= panel.Children.Count)
        {
            LogWrap.LogError($"Invalid index cannot be highlighted: {row}");
            return;
        }
        highlight.SetParent(panel.Children[row]);
        highlight.SiblingIndex = 0;
    }

    /// <summary>Takes a price, or opens the store on the currency that is short.</summary>
    public bool Pay(Currency curr, int cost)
    {
        bool paid = Inventory.Pay(curr, cost);
        if (paid) Play(Sounds.Purchase);
        else Shop.Display(curr);
        return paid;
    }

    public void Play(Sound sound) => AudioWrap.PlayOneShot(AudCat.Sfx, audSrc, sound, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var page in ObjPages) page.Active = false;
        Populate();
    }

    // The main menu's top bar stays usable, and leads both to a second inventory and, by the options, to the tutorial.
    protected override void OnEnable()
    {
        EventManager.OnInventory.Listen(this, _ => Deactivate());
        EventManager.OnPrePlay.Listen(this, DeactivateForPlay);
    }

    static bool IsListed(EquipmentDef def) => def.LevelReq <= Profile.LevelMax;

    static int RowOf<T>(Equipment<T> equipment, int idx) where T : EquipmentDef =>
        equipment.Defs.Take(idx).Count(IsListed);

    static int DailyAvatarOr(int target) =>
        LoginBonus.GetDailyAvatar() is not LoginBonus.InvalidAvatarId and var daily ? daily : target;

    void Populate()
    {
        TfmHighlightAvatar =
            Fill(Inventory.Avatars, PfbAvatarItem, TfmAvatarItems, TxtAvatarsNew, ScbAvatars, DailyAvatarOr);
        TfmHighlightBadge = Fill(Inventory.Badges, PfbBadgeItem, TfmBadgeItems, TxtBadgesNew, ScbBadges);
        TfmHighlightBall = Fill(Inventory.Balls, PfbBallItem, TfmBallItems, TxtBallsNew, ScbBalls);

        PfbBoosterStatus.Spawn(TfmBoosterItems.Parent).Node.SiblingIndex = 0;
        FillBuffs(PfbBoosterItem, TfmBoosterItems, ScbBoosters,
            Inventory.Energy1, Inventory.Energy2, Inventory.Energy3, Inventory.Xp1, Inventory.Xp2, Inventory.Xp3);
        FillBuffs(PfbPowerupItem, TfmPowerupItems, ScbPowerups,
            Inventory.Growths, Inventory.Magnets, Inventory.Pulls, Inventory.Pushes, Inventory.Smokes);
    }

    /// <param name="overrule">Given the last new item, the one to open the page at.</param>
    /// <returns>The page's highlight.</returns>
    Node Fill<T>(Equipment<T> equipment, Template card, Node items, Label txtNew, Scrollbar scrollbar,
        Func<int, int>? overrule = null)
        where T : EquipmentDef
    {
        int target = equipment.Equipped;
        foreach (var (idx, def) in equipment.Defs.Index())
            if (IsListed(def) && card.Spawn(items).Get<EquipmentItem<T>>().Set(idx, this)) target = idx;

        bool hasNews = target != equipment.Equipped;
        txtNew.Node.Parent!.Active = hasNews;
        if (hasNews && overrule is not null) target = overrule(target);

        var highlight = PfbHighlight.Spawn(items.Parent);
        Highlight(items, highlight, RowOf(equipment, equipment.Equipped));

        // In a grid the fraction alone can leave the card half under an edge, so the view then makes up the rest.
        scrollbar.Node.Get<ScrollAfterActive>().Val = 1 - target / MathF.Max(equipment.GetTotal() - 1, 1);
        if (items.Children.ElementAtOrDefault(RowOf(equipment, target)) is { } shown)
            items.FindAbove<ScrollView>()!.ScrollIntoView(shown);
        return highlight;
    }

    static void FillBuffs(
        Template<BuffItem> card, Node items, Scrollbar scrollbar, params ReadOnlySpan<Consumable<BuffDef>> stacks)
    {
        foreach (var stack in stacks) card.Spawn(items).Set(stack);
        scrollbar.Node.Get<ScrollAfterActive>().Val = 1;
    }
}
