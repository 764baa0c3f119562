/*
 * Holds one shared definition for each currency, the energy supply and the buffs, with its icon,
 * limit and, for a buff, its price. The buffs go through Buff, which derives their text keys from
 * the Consume member, so a new one needs just an id, icon, cost and currency.
 */
namespace Tolvane.Game;

/// <summary>The definitions of everything that the player can own.</summary>
static partial class Catalogue
{
    public static readonly CurrencyDef Coin = new(Consume.Coin, Max: 0, Icons.Coin);
    public static readonly CurrencyDef Vireon = new(Consume.Vireon, Max: 0, Icons.Vireon);
    public static readonly ConsumableDef Energy = new(Consume.Energy, Max: 10, Icons.Energy);

    public static readonly BuffDef Energy1 = Buff(Consume.Energy1, Icons.Energy1, 1, Currency.Vireon);
    public static readonly BuffDef Energy2 = Buff(Consume.Energy2, Icons.Energy2, 2, Currency.Vireon);
    public static readonly BuffDef Energy3 = Buff(Consume.Energy3, Icons.Energy3, 4, Currency.Vireon);
    public static readonly BuffDef Xp1 = Buff(Consume.Xp1, Icons.Xp1, 60, Currency.Coin);
    public static readonly BuffDef Xp2 = Buff(Consume.Xp2, Icons.Xp2, 150, Currency.Coin);
    public static readonly BuffDef Xp3 = Buff(Consume.Xp3, Icons.Xp3, 3, Currency.Vireon);

    public static readonly BuffDef Growth = Buff(Consume.Growth, Icons.Growth, 25, Currency.Coin);
    public static readonly BuffDef Magnet = Buff(Consume.Magnet, Icons.Magnet, 2, Currency.Vireon);
    public static readonly BuffDef Pull = Buff(Consume.Pull, Icons.Pull, 60, Currency.Coin);
    public static readonly BuffDef Push = Buff(Consume.Push, Icons.Push, 60, Currency.Coin);
    public static readonly BuffDef Smoke = Buff(Consume.Smoke, Icons.Smoke, 25, Currency.Coin);

    /// <summary>
    /// The cost is counted in curr, so figures compare only within one currency: Xp3 at 3 Vireon is
    /// not cheaper than Xp1 at 60 Coin.
    /// </summary>
    static BuffDef Buff(Consume id, Sprite icon, int cost, Currency curr)
    {
        // Energy1 gives "ConE1" and "ConE1Info", Xp1 gives "ConXp1". Renaming a Consume member
        // therefore changes its keys.
        string key = $"Con{id}".Replace("Energy", "E", StringComparison.Ordinal);
        return new(id, Max: 999, icon, Name: key, Info: key + "Info", cost, curr);
    }
}
