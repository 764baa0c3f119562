namespace Tolvane.Game;

/// <summary>The player's stack of one countable kind. Every change is stored and announced at once.</summary>
public sealed class Consumable<T> where T : ConsumableDef
{
    public Consumable(T def, string keyOwned)
    {
        (Def, KeyOwned) = (def, keyOwned);
        Owned = GetOwned();
    }

    public T Def { get; }
    public int Owned { get; private set; }
    public string KeyOwned { get; }

    public T GetDefinition() => Def;

    /// <summary>The count as the preference store has it.</summary>
    public int GetOwned() => Stored.GetInt(KeyOwned);

    public void Save() => Stored.SetInt(KeyOwned, Owned);

    /// <summary>A full stack drops the rest; taking more than there is changes nothing.</summary>
    public void Add(int amt)
    {
        if (amt < 0 && !CanSubtract(amt))
        {
            LogWrap.LogError($"Could not subtract {amt} consumables from current total of {Owned}");
            return;
        }

        Owned = (int)Math.Clamp((long)Owned + amt, 0, Def.Max > 0 ? Def.Max : int.MaxValue);
        Save();
        EventManager.FireConsumable(new(Def, amt));
    }

    /// <summary>Takes the amount whatever its sign.</summary>
    public void Subtract(int amt) => Add(amt > 0 ? -amt : amt);

    public bool CanSubtract(int amt) => Owned >= Math.Abs((long)amt);
}
