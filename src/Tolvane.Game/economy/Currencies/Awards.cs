namespace Tolvane.Game;

/// <summary>
/// Money or experience that the player has won but that an animation has yet to hand over. The debt is saved with its
/// cause, and whatever a quit or a crash left unpaid is paid at the next start, so an award arrives exactly once.
/// </summary>
public static class Awards
{
    const string XpKey = Keys.ProfileLvl + "owed";

    public static int OwedXp => Stored.GetInt(XpKey);

    public static int Owed(Currency curr) => Stored.GetInt(KeyOf(curr));

    /// <summary>Notes the debt and saves it, with everything else that has been stored so far.</summary>
    public static void Promise(Currency curr, int amount)
    {
        Stored.SetInt(KeyOf(curr), (int)Math.Min((long)Owed(curr) + amount, int.MaxValue));
        Settings.Save();
    }

    /// <summary>Notes both prizes of a match, and saves them in one write.</summary>
    public static void PromiseResult(int coins, int xp)
    {
        Stored.SetInt(XpKey, OwedXp + xp);
        Promise(Currency.Coin, coins);
    }

    /// <summary>Strikes a debt out unpaid, for a caller whose shower is about to promise it anew.</summary>
    public static void Withdraw(Currency curr, int amount) =>
        Stored.SetInt(KeyOf(curr), Math.Max(Owed(curr) - amount, 0));

    /// <summary>Credits an amount that was promised.</summary>
    public static void Settle(Currency curr, int amount)
    {
        // The debt goes first: a listener to the stack may flush, and must find both values changed.
        Withdraw(curr, amount);
        Inventory.StackOf(curr)!.Add(amount);
    }

    /// <summary>Credits all the experience that was promised.</summary>
    public static void SettleXp()
    {
        if (OwedXp is not (> 0 and var xp)) return;
        Device.Prefs.Delete(XpKey);
        Profile.AddXp(xp);
        Profile.Store();
    }

    public static void SettleAll()
    {
        SettleXp();
        foreach (var curr in Enum.GetValues<Currency>())
            if (Owed(curr) is > 0 and var amount) Settle(curr, amount);
    }

    static string KeyOf(Currency curr) => (curr == Currency.Coin ? Keys.Coins : Keys.Vireons) + "owed";
}
