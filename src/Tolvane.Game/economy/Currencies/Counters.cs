namespace Tolvane.Game;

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
