namespace Tolvane.Game;

/// <summary>
/// An offer that stands between a level's last ball and its result. The match waits for it, so however it closes, it
/// gives exactly one answer.
/// </summary>
/// <param name="source">What analytics call it.</param>
/// <param name="vireonPacks">What the store shows a player who is short of the price.</param>
public abstract class LastChanceMenu(string source, ShopItem[] vireonPacks) : BackMenu
{
    bool isPaid;

    public SoundSource AudSrc { get; } = AudioBank.UiSource();
    public required int VireonCost { get; init; }

    /// <summary>The answer has been given.</summary>
    public bool Mutex { get; private set; }

    public void PayVireon()
    {
        if (IsClosing) return;
        if (!Inventory.Pay(Currency.Vireon, VireonCost))
        {
            EventManager.FireShop(new(vireonPacks));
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
        if (isPaid) Deliver();
        else Versus.RaiseResult(Spid.Nobody);
    }

    /// <summary>The player's vireons, for the top of the screen.</summary>
    protected static Node Purse() =>
        Ui.Safe(Vireons.Counter(buys: false).Prefer(width: 140).Anchor(Spot.Top).Margin(10));

    /// <summary>Gives the match what was paid for, once the offer is out of the way.</summary>
    protected abstract void Deliver();

    protected void Grant()
    {
        isPaid = true;
        FireReward();
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FireOffer();
    }

    protected override void OnEnable() => EventManager.OnVsResult.Listen(this, _ => Deactivate());

    void FireOffer() => EventManager.FireOffer(new(source));

    void FireReward() => EventManager.FireReward(new(source));
}
