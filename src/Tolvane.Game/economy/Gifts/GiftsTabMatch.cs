/*
 * Plays a round of the pairs game, from the start button through the picks to the offers of more
 * turns. CrtStart starts the cooldown, shows the gifts, deals them again in random order and opens
 * the grid. Each tap runs CrtPick, which spends a turn and compares every second card with the one
 * before. EndPick acts when the turns are used up: it makes an offer or closes the round, and the
 * answer to an offer returns to it through EndOffer. The cooldown timer is static, while turns and
 * offers belong to the instance.
 */
namespace Tolvane.Game;

/// <summary>
/// The pairs game: every four hours, six turns to find pairs among ten cards, and two offers of two more.
/// </summary>
public sealed partial class GiftsTabMatch(GiftsMenu giftMenu) : Component
{
    /// <summary>Seconds from the start of one round to the next.</summary>
    public const int Cooldown = 14400;

    public const int VireonCost = 5;

    const int Pairs = 5;
    /// <summary>
    /// One turn is one card, so this and the six at the start must be even, or the turns could run
    /// out with half a pair face up.
    /// </summary>
    const int ExtraTurns = 2;
    const float DealGap = 0.1f;

    float counter;

    public GiftsMenu GiftMenu { get; } = giftMenu;
    public int TurnsLeft { get; private set; } = 6;

    /// <summary>The first card of the pair that is being turned.</summary>
    public MatchItem? LastPick { get; private set; }

    /// <summary>A pick is being played out, and further ones are ignored.</summary>
    public bool IsPicking { get; private set; }

    public bool IsOfferedAd { get; private set; }
    public bool IsOfferedVireon { get; private set; }
    public bool CountingDown { get; private set; }

    /// <summary>
    /// Created on first use from the stored date and then shared, so the static availability check
    /// works with no menu open.
    /// </summary>
    static Timer Tmr => field ??= new(Stored.CheckedDate(Keys.LastMatch), Cooldown);

    public static Timer GetTimer() => Tmr;

    public static bool IsAvailable() => Tmr.IsCooldownComplete();

    public void ClkStart()
    {
        if (IsAvailable()) StartRoutine(CrtStart());
    }

    public void ClkPick(int id)
    {
        // IsPicking keeps a third card from being turned during a comparison, and the turn count
        // blocks picks while an offer is open.
        if (TurnsLeft > 0 && !IsPicking) StartRoutine(CrtPick(Items[id]));
    }

    public void ClkExtraAd(bool accepted)
    {
        TwnExtraAd.RunTweenOuts();
        // Readiness is asked again, since it may have changed while the offer stood open. A video
        // that is no longer ready counts as a refusal.
        if (accepted && AdManager.IsVideoReady(AdManager.VideoMatchId))
        {
            // Subscribed before the video is shown, so that its end cannot come unheard.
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
        // A refusal stops at the first operand and costs nothing; a payment that fails ends the
        // offer unpaid.
        bool paid = accepted && Inventory.Pay(Currency.Vireon, VireonCost);
        if (paid) AudioWrap.PlayOneShot(AudCat.Sfx, audSrc, Sounds.Purchase, 1);
        EndOffer(paid);
    }

    protected override void OnCreate() => RefreshTimer();

    protected override void OnUpdate()
    {
        // Time adds up only during a countdown, as the first operand ends the test otherwise. The
        // text then changes about once a second.
        if (!CountingDown || (counter += Time.Delta) < 1) return;
        counter = 0;
        RefreshTimer();
    }

    protected override void OnDestroy() => EventManager.OnVideoEnd.Unsubscribe(OnVideoEnd);

    void RefreshTimer()
    {
        // When the cooldown runs out, this same refresh stops the countdown and brings back the
        // start button.
        CountingDown = !IsAvailable();
        (btnStart.Active, TxtTimer.Node.Active) = (!CountingDown, CountingDown && ServerTime.IsValid());
        locHint.SetKey(!ServerTime.IsValid() ? "ErrOffline" : CountingDown ? "GiftMatchWait" : "GiftMatchInfo");
        locHint.TxtLoc.Color = ServerTime.IsValid() ? Palette.Ink : Palette.Danger;
        if (TxtTimer.Node.Active) TxtTimer.Text = Util.ConvertToHmsFormatted(Tmr.CooldownRemaining());
    }

    void RefreshTurnsText() => TxtTurns.Text = TurnsLeft > 0 ? Loc.Get("GiftGuess", Loc.Lang, TurnsLeft) : "0";

    IEnumerator<Wait> CrtStart()
    {
        GiftMenu.LockMatchTab(true);
        // The cooldown counts from the start, not the end, so a round that is left halfway is
        // still used up.
        Tmr.SetLastActivation();
        EventManager.FireReward(new(AnalyticsManager.RewMatch));
        TwnStart.RunTweenOuts();
        // Drawn once for both deals, so that the preview shows what can be won. In the preview
        // card / 2 lays gift 0 on cards 0 and 1, and gift 4 on cards 8 and 9.
        var gifts = GiftMenu.GetGiftsMatchAndWin();

        // First a look at what there is to win, pair by pair.
        yield return Wait.For(Deal(card => Items[card].Set(gifts[card / 2].Def.IconHd)));
        yield return Wait.Seconds(1);
        PfbShuffle.Spawn(Node);
        foreach (var item in Items)
        {
            item.TweenOut();
            AudioWrap.PlayOneShot(AudCat.Sfx, audSrc, Sounds.Flip, 1);
            yield return Wait.Seconds(DealGap);
        }
        yield return Wait.Seconds(Items[0].GetTweenOutTime());

        // Maps each card to the index of its gift. The game needs every index from 0 to 4 in it
        // twice.
        var order = Util.GetRandomList(Pairs, Items.Length);
        order.Shuffle();
        yield return Wait.For(Deal(card =>
        {
            Items[card].Hide();
            Items[card].Set(gifts[order[card]]);
        }));
        yield return Wait.Seconds(Items[^1].GetTweenInTime());
        RefreshTurnsText();
        // Comes last because ClkPick does not itself check whether the cards are still being
        // dealt.
        GridGrp.Interactable = true;
    }

    IEnumerator<Wait> Deal(Action<int> prepare)
    {
        for (int card = 0; card < Items.Length; card++)
        {
            prepare(card);
            Items[card].TweenIn();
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

        var first = LastPick;
        // Null means that the next card opens a pair. The first pick is remembered; the second
        // clears it and is compared with the copy in first.
        LastPick = first is null ? card : null;
        if (first is not null) yield return Wait.For(Compare([first, card]));
        EndPick();
        IsPicking = false;
    }

    IEnumerator<Wait> Compare(List<MatchItem> pair)
    {
        yield return Wait.Seconds(MatchItem.FlipTime180);
        var gift = pair[1].GiftDetails!;
        // Compared by kind, which tells the pairs apart only as long as no two of the five gifts
        // share one.
        bool alike = pair[0].GiftDetails!.Def.Id == gift.Def.Id;
        pair.ForEach(card => card.TweenLoop());
        if (!alike)
        {
            pair.ForEach(card => card.SetColorError());
            AudioWrap.Play(AudCat.Sfx, audSrc, Sounds.Mismatch);
        }
        yield return Wait.Seconds(pair[1].GetTweenLoopTime());

        if (alike)
        {
            // The pair holds one gift twice, so it is added once. Leaving here skips the flip
            // back, and found cards stay face up.
            Device.Prefs.SaveAsOne(() => Inventory.Add(gift));
            EventManager.FireGiftWon(new(gift.Def.IconHd));
            yield break;
        }
        pair.ForEach(card => card.SetColorNormal());
        pair.ForEach(card => card.Flip(false));
        yield return Wait.Seconds(MatchItem.FlipTime180);
    }

    void EndPick()
    {
        if (TurnsLeft > 0) return;
        // The advert is offered first, then the vireons, each once: 6 + 2 + 2 makes ten turns at
        // most. The flag is set on offering, so a refusal, which comes back here through EndOffer,
        // moves on to the next case.
        if (!IsOfferedAd && AdManager.IsVideoReady(AdManager.VideoMatchId))
        {
            IsOfferedAd = true;
            TwnExtraAd.Node.Active = true;
        }
        else if (!IsOfferedVireon && Inventory.CanPay(Currency.Vireon, VireonCost))
        {
            IsOfferedVireon = true;
            TwnExtraVireon.Node.Active = true;
        }
        else
        {
            GridGrp.Interactable = false;
            TxtTurns.Text = Loc.Get("GiftMatchOver");
            GiftMenu.LockMatchTab(false);
            // Scheduled at the end of the round, though the cooldown began at its start, so the
            // reminder falls after the next round has opened.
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
        // With new turns EndPick returns at once and play goes on, as the grid was never closed;
        // with none it looks for the next offer.
        EndPick();
    }
}
