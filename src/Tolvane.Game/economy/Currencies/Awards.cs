namespace Tolvane.Game;

/// <summary>
/// Money that the player has won but that an animation has yet to hand over. The debt is saved together with its
/// cause, and whatever a quit or a crash left unpaid is paid at the next start, so an award arrives exactly once.
/// </summary>
public static class Awards
{
    /// <summary>Notes the debt and saves it, with everything else that has been stored so far.</summary>
    public static void Promise(Currency curr, int amount)
    {
        Stored.SetInt(KeyOf(curr), (int)Math.Min((long)Owed(curr) + amount, int.MaxValue));
        Settings.Save();
    }

    /// <summary>Credits an amount that was promised.</summary>
    public static void Settle(Currency curr, int amount)
    {
        // The debt goes first: a listener to the stack may flush, and must find both values changed.
        Stored.SetInt(KeyOf(curr), Math.Max(Owed(curr) - amount, 0));
        Inventory.StackOf(curr)!.Add(amount);
    }

    public static void SettleAll()
    {
        foreach (var curr in Enum.GetValues<Currency>())
            if (Owed(curr) is > 0 and var amount) Settle(curr, amount);
    }

    static int Owed(Currency curr) => Stored.GetInt(KeyOf(curr));

    static string KeyOf(Currency curr) => (curr == Currency.Coin ? Keys.Coins : Keys.Vireons) + "owed";
}
