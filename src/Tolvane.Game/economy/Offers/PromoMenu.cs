/*
 * Shows promotions as rows and pays for a visited link. Populate turns ids into defs through
 * GetPromoDef and spawns a PromoItemMenu for each supported one. A click on a row opens its link
 * and starts DelayedReward, which relies on OnBackground to note whether the game left the
 * foreground, and pays once it is back. Promo must have been created first, since the defs come
 * from Promo.Defs.
 */
namespace Tolvane.Game;

/// <summary>A list of promotions: all of them from the main menu, or the one that is offered after a match.</summary>
public sealed class PromoMenu : BackMenu
{
    public static readonly Template<PromoMenu> Template = new(() =>
    {
        var menu = new PromoMenu();
        return Ui.Dialog(menu, "Promos", Palette.Pink,
            Ui.Showcase(Palette.Pink, Ui.Icon(Icons.Coins, 110)),
            Ui.Scroll(Ui.Column(8).As(out menu.PnlItems)));
    });

    public Node PnlItems = null!;

    public Template<PromoItemMenu> PfbPromoItemMenu { get; init; } = PromoItemMenu.Template;

    public void Populate(PromoItem[] items)
    {
        foreach (var def in items.Select(GetPromoDef).Where(def => def.IsSupported()))
            PfbPromoItemMenu.Spawn(PnlItems).Set(def);
        // No promotion was usable on this platform, so an empty list is not left on screen.
        if (PnlItems.Children.Count == 0) Deactivate();
    }

    public static PromoDef GetPromoDef(PromoItem item)
    {
        var def = Array.Find(Promo.Defs, def => def.Id == item);
        if (def is null) LogWrap.LogError($"Unhandled promo item in promo menu: {item}");
        // An unknown id shows the first promotion instead, which needs Defs to be filled.
        return def ?? Promo.Defs[0];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.FireOffer(new(AnalyticsManager.RewPromo));
    }
}

/// <summary>One row. Its link pays only if the game really gave way to the page.</summary>
public sealed class PromoItemMenu : Component
{
    const float TimeToLeave = 0.5f;

    public static readonly Template<PromoItemMenu> Template = new(() =>
    {
        var row = new PromoItemMenu();
        return Ui.Tile("Promo", Color.White, row.Activate, Ui.Row(
            Ui.Icon(null, 52).Bind(out row.ImgIcon),
            Ui.Heading(null, 19).Leading().Bind(out row.LocAction).Grow(),
            Ui.Icon(Icons.Link, 30, Palette.Primary).Bind(out row.ImgLink),
            Ui.Pill(Palette.Accent, Ui.Price(Currency.Coin, 0, Color.White))
                .Bind(out row.TxtReward).As(out row.PnlReward).NoShrink()))
            .Bind(out row.BtnAction).With(row);
    });

    public Image ImgIcon = null!, ImgLink = null!;
    public LocText LocAction = null!;
    public Button BtnAction = null!;
    public Node PnlReward = null!;
    public Label TxtReward = null!;

    public PromoDef Def { get; private set; } = null!;

    /// <summary>The game went to the background while the link was opening.</summary>
    public bool LaunchedApp { get; private set; }

    public bool IsOpening { get; private set; }

    public void Set(PromoDef def)
    {
        (Def, Node.Name) = (def, def.LocKey);
        Refresh();
    }

    public void Refresh()
    {
        // An unpaid 500 shows the pill with 500 and no link icon; a paid, coming or coinless entry
        // gives 0 and shows the link icon instead.
        int reward = Def.GetReward();
        ImgIcon.Sprite = Def.Icon;
        LocAction.SetKey(Def.LocKey);
        (PnlReward.Active, ImgLink.Node.Active, TxtReward.Text) = (reward > 0, reward <= 0, $"{reward}");
        BtnAction.Interactable = !Def.ComingSoon;
    }

    public void Activate()
    {
        // A link that has paid can still be opened, but starts no routine.
        if (!Def.IsRewarded())
        {
            BtnAction.Interactable = false;
            // Started ahead of OpenLink, because OnBackground counts only while IsOpening is set.
            StartRoutine(DelayedReward(TimeToLeave));
        }
        Def.OpenLink();
    }

    protected override void OnEnable() => App.BackgroundChanged += OnBackground;

    protected override void OnDisable() => App.BackgroundChanged -= OnBackground;

    /// <summary>
    /// A change in either direction counts, so inBackground is not read, and once set LaunchedApp
    /// stays set.
    /// </summary>
    void OnBackground(bool inBackground) => LaunchedApp |= IsOpening;

    IEnumerator<Wait> DelayedReward(float waitTime)
    {
        IsOpening = true;
        yield return Wait.Seconds(waitTime);

        // A browser can take seconds to start. The window runs on behind it, and the coins should be seen to fall.
        yield return Wait.Until(() => !App.AwaitsBrowser && !App.InBackground);
        IsOpening = false;
        // The game never gave way during the wait, so nothing is paid.
        if (!LaunchedApp) yield break;
        Device.Prefs.SaveAsOne(() =>
        {
            // GetReward has to be read before SetRewarded, after which it returns 0 instead of,
            // say, 500.
            EventManager.FireCoinShower(new(Def.GetReward(), IconRep: 0, UseMult: true));
            Def.SetRewarded();
        });
    }
}
