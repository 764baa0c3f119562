namespace Tolvane.Game;

/// <summary>
/// The end of a match: the verdict, then the coins, then the experience. All of it is the player's from the verdict on,
/// and saved as owed; the rest is the handing over.
/// </summary>
public sealed partial class VsResultMenu : Menu
{
    public const string VsWin = "VsWinCaps";
    public const string VsDraw = "VsDrawCaps";
    public const string VsLose = "VsLoseCaps";
    public const int CoinRepNorm = 5;
    public const int CoinRepBig = 8;

    const string OfferSource = AnalyticsManager.RewWinMult;

    /// <summary>Seconds that the verdict has the screen to itself.</summary>
    const float VerdictTime = 1;

    MatchPrize prize;
    int coinsOwed;

    public int WinnerId { get; private set; }
    public int Stakes { get; private set; }
    public int CoinReward => prize.Coins;

    /// <summary>How many times over the offered video pays the coins again, 1 to 4.</summary>
    public int Mul { get; private set; }

    public bool NewChallengeCompleted { get; private set; }
    public bool IsHighStakes => Stakes > 0;

    public void DisplayWinner(int winnerId, int stakes)
    {
        (WinnerId, Stakes) = (winnerId, stakes);
        bool won = Versus.IsMine(winnerId);
        ShowVerdict(won);
        AudioWrap.Play(AudCat.Sfx, AudResult, won ? Sounds.Win : Sounds.Lose);

        if (Settings.Mode == GameMode.Challenge)
        {
            MainMenu.WasChallenge = true;
            if (won || Challenge.IsTutorial) NewChallengeCompleted = Challenge.LevelCompleted(Challenge.Playing);
        }
        PromisePrize();
        StartRoutine(FireCoins());
        if (FocusOnDecidingSpot(won) is { } target) ShowVfx(won, target);
    }

    public void DisplayCoins()
    {
        (BtnCloseBg.Interactable, ImgBg.Enabled) = (false, false);
        Awards.Withdraw(Currency.Coin, coinsOwed);
        coinsOwed = 0;
        int icons = IsHighStakes ? CoinRepBig : CoinRepNorm;
        if (CoinReward > 0) EventManager.FireCoinShower(new(CoinReward, CoinReward / icons, UseMult: false));
        StartRoutine(FireXp(prize.CoinTime));
    }

    public void ClkAd()
    {
        BtnOffer.Interactable = false;
        if (AdManager.IsVideoReady(AdManager.VideoMultId)) AdManager.ShowVideo(AdManager.VideoMultId);
    }

    /// <summary>On the developers' platforms, pays and shows the prize once more.</summary>
    public void DebugReplay()
    {
        if (!Util.IsStandaloneEditor) return;
        StopRoutines();
        SettleWhatIsOwed();
        PromisePrize();
        DisplayCoins();
    }

    public override void Deactivate()
    {
        if (IsClosing) return;
        base.Deactivate();
        SettleWhatIsOwed();
        EventManager.FireGameOver();
    }

    protected override void OnEnable()
    {
        EventManager.OnVideoEnd.Listen(this, OnVideoEnd);
        Device.Rooms.Notices.PlayerLeft.Listen(this, GameOverMenu.OnPlayerLeft);
    }

    static Node? FocusOnDecidingSpot(bool won)
    {
        bool collect = Challenge.IsPlayingCollect();

        // The camera is on the ball that took the last pickup already.
        if (collect && won) return BallTracker.Find()?.GetCurrentBall()?.Node;

        var target = FindByTag(collect ? Tags.Pickup : Tags.Jack);
        if (target is not null)
            EventManager.FireCamera(new(Vcam.Jack, target, target, Enable: true, DisableOthers: true));
        return target;
    }

    static IEnumerator<Wait> Scatter(IReadOnlyList<Template> effects, Vector3 around, float gap)
    {
        for (int i = 0; i < 3; i++)
        {
            var offset = new Vector3(Rand.Range(-1f, 1f), Rand.Range(1f, 1.5f), Rand.Range(-3f, 3f));
            Rand.Pick(effects).Spawn(around + offset, Quaternion.Identity);
            yield return Wait.Seconds(gap);
        }
    }

    void PromisePrize()
    {
        prize = MatchPrize.For(WinnerId, Stakes, NewChallengeCompleted);
        Awards.PromiseResult(coinsOwed = prize.Coins, prize.Xp);
    }

    // There is something only if the developers' keys have cut the show short.
    void SettleWhatIsOwed()
    {
        if (coinsOwed > 0) Awards.Settle(Currency.Coin, coinsOwed);
        Awards.SettleXp();
    }

    void ShowVerdict(bool won)
    {
        var (key, color, picture) = won ? (VsWin, Palette.Gold, Icons.Trophy)
            : WinnerId == Spid.Draw ? (VsDraw, Palette.Teal, Icons.Versus)
            : (VsLose, Palette.Neutral, Icons.EmoteCry);
        LocResult.SetKey(key);
        (ImgRibbon.Color, ImgVerdict.Sprite, PnlRays.Active) = (color, picture, won);
    }

    /// <summary>The menu as it shows a loss, whose looks are painted ahead before a result first shows.</summary>
    public static readonly Template ShowingLoss = new(() =>
    {
        var menu = new VsResultMenu { WinnerId = Spid.AI };
        var node = menu.Build();
        menu.ShowVerdict(won: false);
        // With the experience, as a match that was played to its end shows it.
        menu.ImgAvatar.Sprite = Inventory.Avatars.GetActiveDefinition().Icon;
        return node;
    });

    /// <summary>Has the verdicts painted ahead as they pop in at a stage of the preparation, once in a run.</summary>
    public static void PrepareVerdicts(PreparationStage stage) =>
        World.Current.Preparation.AddOnce(stage, (ShowingLoss, nameof(PaintVerdictsAhead)), PaintVerdictsAhead);

    /// <summary>
    /// Paints the verdicts of a loss and of a win ahead as they pop in, with their own motion, a frame a piece of a
    /// preparation: the banner is drawn much reduced and faint, in pieces, with programs that no still look needs.
    /// </summary>
    static IEnumerable<bool> PaintVerdictsAhead()
    {
        List<Node> canvases = [];
        foreach (int winner in (int[])[Spid.AI, Versus.LocalId])
        {
            var menu = new VsResultMenu { WinnerId = winner };
            var verdict = menu.Verdict().Anchor(Spot.Top);
            menu.ShowVerdict(Versus.IsMine(winner));
            canvases.Add(new Node("VerdictAhead", new Canvas { PaintedAhead = true }, verdict).Spawn());
        }
        try
        {
            float lasts = canvases[0].Tree().SelectMany(node => node.Components).OfType<TweenCollection>()
                .Max(motion => motion.GetMaxInTime());
            for (float shown = 0; shown <= lasts; shown += Time.RealDelta)
            {
                if (!canvases.TrueForAll(canvas => canvas.IsAlive())) yield break;
                yield return true;
            }
        }
        finally
        {
            foreach (var canvas in canvases) canvas.Destroy();
        }
    }

    void ShowVfx(bool won, Node target)
    {
        var prefabs = Prefabs.I!;
        if (won)
        {
            StartRoutine(Scatter([prefabs.VfxFireworkSingle], target.Position, 0.25f));
            AudioWrap.Play(AudCat.Sfx, AudFireworks, AudFireworks.Clip);
        }
        StartRoutine(Scatter(won ? prefabs.VfxEmojiWon : prefabs.VfxEmojiLost, target.Position, 0.3f));
    }

    IEnumerator<Wait> FireCoins()
    {
        yield return Wait.Seconds(VerdictTime);
        DisplayCoins();
    }

    IEnumerator<Wait> FireXp(float wait)
    {
        yield return Wait.Seconds(wait);
        PnlWinner.Active = false;
        DisplayXp();
    }

    void OfferMultiplier()
    {
        Mul = Rand.Range(1, 5);
        PnlOffer.Active = prize.Completed && !IsHighStakes && Mul > 1 && AdManager.IsVideoReady(AdManager.VideoMultId);
        if (!PnlOffer.Active) return;
        (TxtMul.Text, TxtCoinOffer.Text) = ($"x{Mul}", $"{Mul * CoinReward}");
        EventManager.FireOffer(new(OfferSource));
    }

    void OnVideoEnd(VideoEndEventArgs e)
    {
        if (e.Result != VideoResult.Succeeded) return;
        int amount = Mul * CoinReward;
        EventManager.FireCoinShower(new(amount, amount / CoinRepBig, UseMult: true));
        EventManager.FireReward(new(OfferSource));
    }
}
