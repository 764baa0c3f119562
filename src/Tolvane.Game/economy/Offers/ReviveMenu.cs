namespace Tolvane.Game;

/// <summary>Decides whether a collect level that has run out of balls gets the offer of one more.</summary>
public sealed class Revive : Component
{
    const float Chance = 0.8f;

    /// <summary>Revives granted in this match.</summary>
    public static int Claims { get; private set; }

    public static bool IsAvailable() => Rand.Value <= Chance && Claims <= 0 && Challenge.IsPlayingCollect();

    protected override void OnEnable()
    {
        EventManager.OnRestart.Listen(this, () => Claims = 0);
        EventManager.OnRevive.Listen(this, () => Claims++);
    }
}

/// <summary>Offers one more ball for vireons or a video. Closing it without paying ends the match.</summary>
public sealed class ReviveMenu : BackMenu
{
    public static readonly Template<ReviveMenu> Template = new(() =>
    {
        var menu = new ReviveMenu();
        return Ui.Dialog(menu, "ReviveTitle", Palette.Pink,
                Ui.Showcase(Palette.Pink,
                    Ui.Row(Ui.Icon(Icons.Ball, 100), Ui.Value("+1", 56, Palette.Gold).Outlined()).Mirrors(false)),
                Ui.Text("ReviveBody", 20),
                Ui.EvenRow(
                    Ui.Button("InvWatch", Palette.Purple, menu.PayAd, Icons.Video).Bind(out menu.BtnAd),
                    Ui.Button("RevivePay", Palette.Accent, menu.PayVireon,
                        Ui.Price(Currency.Vireon, menu.VireonCost, Color.White))).Height(62),
                Ui.Button("NoThanks", Palette.Neutral, menu.Close))
            .With(menu.AudSrc, Ui.Safe(Vireons.Counter(buys: false).Prefer(width: 140).Anchor(Spot.Top).Margin(10)))
            .Tagged(Tags.Revive);
    });

    public Button BtnAd = null!;

    public SoundSource AudSrc { get; } = AudioBank.UiSource();
    public int VireonCost { get; init; } = 3;

    /// <summary>The player has paid.</summary>
    public bool DoRevive { get; private set; }

    /// <summary>The answer has been given.</summary>
    public bool Mutex { get; private set; }

    public void PayAd() => PlayAd();

    public void PlayAd()
    {
        BtnAd.Interactable = AdManager.IsVideoReady(AdManager.VideoReviveId);
        if (BtnAd.Interactable) AdManager.ShowVideo(AdManager.VideoReviveId);
        else LogWrap.LogError("Ad could not be played - was not ready");
    }

    public void PayVireon()
    {
        if (IsClosing) return;
        if (!Inventory.Pay(Currency.Vireon, VireonCost))
        {
            EventManager.FireShop(new([ShopItem.vireon0]));
            return;
        }
        AudioWrap.Play(AudCat.Sfx, AudSrc, Sounds.Purchase);
        Grant();
    }

    public override void Deactivate()
    {
        if (Mutex) return;
        Mutex = true;
        base.Deactivate();

        // The match can be given up over the offer, from the pause menu that going to the background opens.
        if (!MainCanvas.IsGameplay) return;
        if (DoRevive) EventManager.FireRevive();
        else Versus.RaiseResult(Spid.Nobody);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BtnAd.Node.Active = AdManager.IsSupported();
        BtnAd.Interactable = AdManager.IsVideoReady(AdManager.VideoReviveId);
        FireOffer();
    }

    protected override void OnEnable()
    {
        EventManager.OnVideoEnd.Listen(this, OnVideoEnd);
        EventManager.OnVsResult.Listen(this, _ => Deactivate());
    }

    static void FireOffer() => EventManager.FireOffer(new(AnalyticsManager.RewRevive));

    static void FireReward() => EventManager.FireReward(new(AnalyticsManager.RewRevive));

    void OnVideoEnd(VideoEndEventArgs e)
    {
        if (e.Result == VideoResult.Succeeded) Grant();
    }

    void Grant()
    {
        DoRevive = true;
        FireReward();
        Close();
    }
}
