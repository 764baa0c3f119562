namespace Tolvane.Game;

/// <summary>Shows one of the player's stacks on a pill, and pulses when it changes.</summary>
public abstract class StackCounter : Component
{
    public TweenCollection TwnAmt = null!;
    public Label TxtOwned = null!;
    public Image ImgIcon = null!;

    public abstract Consume Kind { get; }

    protected abstract int Owned { get; }

    public void Refresh(bool animate)
    {
        TxtOwned.Text = $"{Owned}";
        if (animate) TwnAmt.RunTweenLoops();
    }

    protected override void OnEnable()
    {
        EventManager.OnConsumable.Listen(this, OnConsumable);
        Refresh(animate: false);
    }

    /// <param name="more">What a tap does; with null the counter only shows.</param>
    protected Node Build(Sprite icon, Action? more)
    {
        var pill = new Box(Palette.Glass, Corners.Pill) { Border = 2, BorderColor = Color.White.WithAlpha(0.3f) };
        var plus = new Box(Palette.Accent.Lighter(0.2f), Corners.Pill) { BottomColor = Palette.Accent, Lip = 2 };
        return new Node(GetType().Name,
            this,
            more is null ? null : new Button(more),
            more is null ? null : new SelectableFx(),
            new Node("Pill", pill).IgnoreLayout().Fill().Margin(new Edges(12, 4, 0, 4)),
            Ui.Icon(icon, 42).Bind(out ImgIcon),
            Ui.Value("", 22, Color.White).With(Motion.Pulse()).Bind(out TxtOwned).Bind(out TwnAmt).Grow(),
            more is null
                ? new Node("End").Size(8)
                : new Node("Plus", plus, Ui.Icon(Icons.Plus, 15)).Size(26, 27)
                    .Pad(new Edges(Bottom: 2)).Margin(new Edges(Right: 6)))
            .Row(3).Height(46).Prefer(width: 160);
    }

    void OnConsumable(ConsumableEventArgs e)
    {
        if (e.Def.Id == Kind) Refresh(animate: true);
    }
}

public sealed class Coins : StackCounter
{
    /// <summary>The coins that a mega coin counts for.</summary>
    public const int Mega = 5;

    /// <summary>What the equipped ball makes of each coin that is picked up or showered.</summary>
    public static int Mult => (int)MathF.Round(Profile.GetCoinMult());

    public override Consume Kind => Consume.Coin;

    protected override int Owned => Inventory.Coins.Owned;

    /// <param name="buys">Whether a tap opens the store.</param>
    public static Node Counter(bool buys = true) => new Coins().Build(Icons.Coin, buys ? ClkBuy : null);

    public static void ClkBuy() => Shop.Display(Currency.Coin);
}

public sealed class Vireons : StackCounter
{
    public static int Mult => 1;

    public override Consume Kind => Consume.Vireon;

    protected override int Owned => Inventory.Vireons.Owned;

    /// <inheritdoc cref="Coins.Counter"/>
    public static Node Counter(bool buys = true) => new Vireons().Build(Icons.Vireon, buys ? ClkBuy : null);

    public static void ClkBuy() => Shop.Display(Currency.Vireon);
}

public sealed class EnergyCount : StackCounter
{
    public override Consume Kind => Consume.Energy;

    protected override int Owned => Inventory.EnergyStack.Owned;

    /// <param name="more">What a tap does, if anything.</param>
    public static Node Counter(Action? more = null) => new EnergyCount().Build(Icons.Energy, more);
}
