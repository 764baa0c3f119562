namespace Tolvane.Game;

/// <summary>The pairs game: every four hours, six turns to find pairs among ten cards, and two offers of two more.</summary>
public sealed class GiftsTabMatch(GiftsMenu giftMenu) : Component
{
    /// <summary>Seconds from the start of one round to the next.</summary>
    public const int Cooldown = 14400;

    public const int VireonCost = 5;

    const int Pairs = 5;
    const int ExtraTurns = 2;
    const float DealGap = 0.1f;

    public readonly MatchItem[] Items = new MatchItem[2 * Pairs];
    public TweenCollection TwnStart = null!, TwnExtraAd = null!, TwnExtraVireon = null!;
    public Label TxtTimer = null!, TxtTurns = null!;

    readonly SoundSource audSrc = AudioBank.UiSource();
    Node btnStart = null!;
    LocText locHint = null!;
    MatchItem? lastPick;
    bool isOfferedAd, isOfferedVireon, countingDown;
    float counter;

    public CanvasGroup GridGrp { get; } = new() { Interactable = false };
    public int TurnsLeft { get; private set; } = 6;

    /// <summary>A pick is being played out, and further ones are ignored.</summary>
    public bool IsPicking { get; private set; }

    static Timer Tmr => field ??= new(Stored.CheckedDate(Keys.LastMatch), Cooldown);

    public static Timer GetTimer() => Tmr;

    public static bool IsAvailable() => Tmr.IsCooldownComplete();

    public static Node Build(GiftsMenu giftMenu) => new GiftsTabMatch(giftMenu).Build();

    public void ClkStart()
    {
        if (IsAvailable()) StartRoutine(CrtStart());
    }

    public void ClkPick(int id)
    {
        if (TurnsLeft > 0 && !IsPicking) StartRoutine(CrtPick(Items[id]));
    }

    public void ClkExtraAd(bool accepted)
    {
        TwnExtraAd.RunTweenOuts();
        if (accepted && AdManager.IsVideoReady(AdManager.VideoMatchId))
        {
            EventManager.OnVideoEnd.Subscribe(OnVideoEnd);
            AdManager.ShowVideo(AdManager.VideoMatchId);
        }
        else
        {
            EndOffer(paid: false);
        }
    }

    public void ClkExtraVireon(bool accepted)
    {
        TwnExtraVireon.RunTweenOuts();
        EndOffer(accepted && Inventory.Pay(Currency.Vireon, VireonCost));
    }

    protected override void OnCreate() => RefreshTimer();

    protected override void OnUpdate()
    {
        if (!countingDown || (counter += Time.Delta) < 1) return;
        counter = 0;
        RefreshTimer();
    }

    protected override void OnDestroy() => EventManager.OnVideoEnd.Unsubscribe(OnVideoEnd);

    /// <summary>Something laid over the cards, which is gone once it has popped out.</summary>
    static Node Sheet(Node content, out TweenCollection motion)
    {
        motion = Motion.Pop();
        motion.OutEvent = () => content.Active = false;
        return content.With(motion).IgnoreLayout();
    }

    static Node ExtraOffer(Node accept, Action decline, out TweenCollection motion) => Sheet(
        Ui.Panel(Ui.Column(Ui.Heading("GiftExtra"), accept.Height(60), Ui.Button("NoThanks", Palette.Neutral, decline))).Width(300),
        out motion).Shown(false);

    Node Build()
    {
        var cards = Ui.Grid(4, [.. Items.Select((_, id) => MatchItem.Build(() => ClkPick(id)).Named($"Card{id}").Bind(out Items[id]).Height(116))]);
        cards.Get<GridLayout>().Justify = Align.Centre;
        return Ui.Column(
            Ui.Value("", 23).Bind(out TxtTurns).Height(44),
            cards.With(GridGrp),
            Sheet(Ui.Column(14,
                Ui.Showcase(Palette.Primary, Ui.Icon(Icons.Cards, 160)).Grow(),
                Ui.Text(null).Bind(out locHint),
                Ui.Value("", 40).Bind(out TxtTimer),
                Ui.Button("GiftStart", Palette.Accent, ClkStart, Icons.Play).Height(64).As(out btnStart)).Fill(), out TwnStart),
            ExtraOffer(Ui.Button("InvWatch", Palette.Purple, () => ClkExtraAd(true), Icons.Video), () => ClkExtraAd(false), out TwnExtraAd),
            ExtraOffer(
                Ui.Button("GiftExtraPay", Palette.Accent, () => ClkExtraVireon(true), Ui.Price(Currency.Vireon, VireonCost, Color.White)),
                () => ClkExtraVireon(false), out TwnExtraVireon))
            .With(this, audSrc);
    }

    void RefreshTimer()
    {
        countingDown = !IsAvailable();
        (btnStart.Active, TxtTimer.Node.Active) = (!countingDown, countingDown && ServerTime.IsValid());
        locHint.SetKey(!ServerTime.IsValid() ? "ErrOffline" : countingDown ? "GiftMatchWait" : "GiftMatchInfo");
        locHint.TxtLoc.Color = ServerTime.IsValid() ? Palette.Ink : Palette.Danger;
        if (TxtTimer.Node.Active) TxtTimer.Text = Util.ConvertToHmsFormatted(Tmr.CooldownRemaining());
    }

    void RefreshTurnsText() => TxtTurns.Text = TurnsLeft > 0 ? Loc.Get("GiftGuess", Loc.Lang, TurnsLeft) : "0";

    IEnumerator<Wait> CrtStart()
    {
        giftMenu.LockTab(GiftsPage.Match);
        Tmr.SetLastActivation();
        EventManager.FireReward(new(AnalyticsManager.RewMatch));
        TwnStart.RunTweenOuts();
        var gifts = giftMenu.GetGiftsMatchAndWin();

        // First a look at what there is to win, pair by pair.
        yield return Wait.For(Deal(card => Items[card].Set(gifts[card / 2].Def.IconHd)));
        yield return Wait.Seconds(1);
        foreach (var item in Items)
        {
            item.Twn.RunTweenOuts();
            AudioWrap.PlayOneShot(AudCat.Sfx, audSrc, Sounds.Flip, 1);
            yield return Wait.Seconds(DealGap);
        }
        yield return Wait.Seconds(Items[0].Twn.GetMaxOutTime());

        var order = Util.GetRandomList(Pairs, Items.Length);
        order.Shuffle();
        yield return Wait.For(Deal(card =>
        {
            Items[card].Hide();
            Items[card].Set(gifts[order[card]]);
        }));
        yield return Wait.Seconds(Items[^1].Twn.GetMaxInTime());
        RefreshTurnsText();
        GridGrp.Interactable = true;
    }

    IEnumerator<Wait> Deal(Action<int> prepare)
    {
        for (int card = 0; card < Items.Length; card++)
        {
            prepare(card);
            Items[card].Twn.RunTweenIns();
            AudioWrap.PlayOneShot(AudCat.Sfx, audSrc, Sounds.Pops[card % Sounds.Pops.Length], 1);
            yield return Wait.Seconds(DealGap);
        }
    }

    IEnumerator<Wait> CrtPick(MatchItem card)
    {
        IsPicking = true;
        TurnsLeft--;
        RefreshTurnsText();
        card.Flip(true);

        var first = lastPick;
        lastPick = first is null ? card : null;
        if (first is not null) yield return Wait.For(Compare([first, card]));
        EndPick();
        IsPicking = false;
    }

    IEnumerator<Wait> Compare(List<MatchItem> pair)
    {
        yield return Wait.Seconds(2 * MatchItem.FlipTime90);
        var gift = pair[1].GiftDetails!;
        bool alike = pair[0].GiftDetails!.Def.Id == gift.Def.Id;
        pair.ForEach(card => card.Twn.RunTweenLoops());
        if (!alike)
        {
            pair.ForEach(card => card.SetColorError());
            AudioWrap.Play(AudCat.Sfx, audSrc, Sounds.Mismatch);
        }
        yield return Wait.Seconds(pair[1].Twn.GetMaxLoopTime());

        if (alike)
        {
            Inventory.Add(gift);
            Settings.Save();
            EventManager.FireGiftWon(new(gift.Def.IconHd));
            yield break;
        }
        pair.ForEach(card => card.SetColorNormal());
        pair.ForEach(card => card.Flip(false));
        yield return Wait.Seconds(2 * MatchItem.FlipTime90);
    }

    void EndPick()
    {
        if (TurnsLeft > 0) return;
        bool anyLeft = Items.Any(card => card.Btn.Interactable);
        if (anyLeft && !isOfferedAd && AdManager.IsVideoReady(AdManager.VideoMatchId))
        {
            isOfferedAd = TwnExtraAd.Node.Active = true;
        }
        else if (anyLeft && !isOfferedVireon && Inventory.CanPay(Currency.Vireon, VireonCost))
        {
            isOfferedVireon = TwnExtraVireon.Node.Active = true;
        }
        else
        {
            GridGrp.Interactable = false;
            TxtTurns.Text = Loc.Get("GiftMatchOver");
            giftMenu.UnlockTabs();
            Notify.I?.Schedule(Cooldown, NotifyManager.KeyMatch, new() { LimitHours = true });
        }
    }

    void OnVideoEnd(VideoEndEventArgs e)
    {
        EventManager.OnVideoEnd.Unsubscribe(OnVideoEnd);
        EndOffer(e.Result == VideoResult.Succeeded);
    }

    /// <summary>An offer that brought no turns, for whatever reason, goes on to the next or ends the round.</summary>
    void EndOffer(bool paid)
    {
        if (paid) TurnsLeft += ExtraTurns;
        RefreshTurnsText();
        EndPick();
    }
}
