namespace Tolvane.Game;

public enum Currency { Coin, Vireon }

/// <summary>The kinds of countable things. The numbers travel between the devices of a match.</summary>
public enum Consume
{
    Coin = 0,
    Vireon = 1,
    Energy1 = 20,
    Energy2 = 21,
    Energy3 = 22,
    Xp1 = 40,
    Xp2 = 41,
    Xp3 = 42,
    Energy = 60,
    Growth = 80,
    Magnet = 90,
    Pull = 94,
    Push = 96,
    Smoke = 100,
}

/// <param name="Max">The most that the player can hold; 0 or less is no limit.</param>
public record ConsumableDef(Consume Id, int Max, Sprite Icon)
{
    /// <summary>For gift cards and messages. Icons are vector pictures, so by default it is the same one.</summary>
    public Sprite IconHd { get; init; } = Icon;

    public bool IsBooster() => IsEnergyBoost() || IsXpBoost();
    public bool IsEnergyBoost() => Id is Consume.Energy1 or Consume.Energy2 or Consume.Energy3;
    public bool IsXpBoost() => Id is Consume.Xp1 or Consume.Xp2 or Consume.Xp3;
    public bool IsPowerup() => Id is Consume.Growth or Consume.Magnet or Consume.Pull or Consume.Push or Consume.Smoke;
}

public sealed record CurrencyDef(Consume Id, int Max, Sprite Icon) : ConsumableDef(Id, Max, Icon);

/// <summary>A booster or a power-up.</summary>
/// <param name="Name">The key of its name in the string table.</param>
/// <param name="Info">The key of its description.</param>
public sealed record BuffDef(
    Consume Id, int Max, Sprite Icon, string Name, string Info, int Cost = 1, Currency Curr = Currency.Coin)
    : ConsumableDef(Id, Max, Icon);

/// <summary>A reward of one countable kind.</summary>
public sealed record Gift(ConsumableDef Def, int Amt);
