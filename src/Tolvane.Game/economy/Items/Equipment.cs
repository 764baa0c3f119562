using System.Collections;

namespace Tolvane.Game;

/// <summary>Which items of one list the player owns, and which of them is in use.</summary>
public sealed class Equipment<T> where T : EquipmentDef
{
    public const int OwnedSize = 512;

    // The set has gained items from another device since it was last stored.
    bool merged;

    public Equipment(IReadOnlyList<T> defs, string keyEquipped, string keyOwned, bool firstItemFree)
    {
        (Defs, KeyEquipped, KeyOwned) = (defs, keyEquipped, keyOwned);
        Equipped = GetEquipped();
        Owned = GetOwned();
        RefreshOwned();
        if (firstItemFree && !IsOwned(0)) SetOwned(0);
    }

    public IReadOnlyList<T> Defs { get; }
    public int Equipped { get; private set; }
    public BitArray Owned { get; }
    public int OwnedCount { get; private set; }
    public string KeyEquipped { get; }
    public string KeyOwned { get; }

    public T GetDefinition(int idx) => Defs[idx];
    public T GetActiveDefinition() => Defs[Equipped];
    public int GetTotal() => Defs.Count;

    /// <summary>Puts an item to use, owned or not. Announcing it is the caller's business.</summary>
    public void Equip(int idx)
    {
        if (!IsValidIdx(idx))
        {
            LogWrap.LogError($"Could not set invalid index {idx}");
            return;
        }
        Equipped = idx;
        SaveEquipped();
    }

    public void SaveEquipped() => Stored.SetInt(KeyEquipped, Equipped);
    public int GetEquipped() => ValidateIdx(Stored.GetInt(KeyEquipped));

    public bool IsValidIdx(int idx) => idx >= 0 && idx < Defs.Count;
    public int ValidateIdx(int idx) => IsValidIdx(idx) ? idx : 0;
    public int WrapIdx(int idx) => idx < 0 ? Defs.Count - 1 : ValidateIdx(idx);
    public void IncIdx() => Equipped = WrapIdx(Equipped + 1);
    public void DecIdx() => Equipped = WrapIdx(Equipped - 1);

    /// <summary>The equipped position with so many neighbours on either side, wrapping round the list.</summary>
    public int[] GetIndices(int numAdj)
    {
        if (numAdj >= 0 && numAdj <= Defs.Count)
            return [.. Enumerable.Range(Equipped - numAdj + Defs.Count, 2 * numAdj + 1).Select(i => i % Defs.Count)];

        LogWrap.LogError($"Number of requested adjacent indices is invalid ({numAdj} from list size {Defs.Count}). " +
            "Returning current index only.");
        return [Equipped];
    }

    public void SetOwned(params ReadOnlySpan<int> idxs)
    {
        foreach (int idx in idxs) Owned[idx] = true;
        RefreshOwned();
        SaveOwned();
    }

    public void SaveOwned()
    {
        Stored.SetBits(KeyOwned, Owned);
        merged = false;
    }

    /// <summary>Stores what <see cref="Merge"/> has brought, if anything.</summary>
    public void SaveMerged()
    {
        if (merged) SaveOwned();
    }

    public BitArray GetOwned() => Stored.GetBits(KeyOwned, OwnedSize);

    public bool IsOwned(int idx) => idx >= 0 && idx < Owned.Length && Owned[idx];
    public bool IsOwned(IEnumerable<int> idxs) => idxs.All(IsOwned);
    public IEnumerable<T> NotOwned() => Defs.Where((_, idx) => !IsOwned(idx));

    public void RefreshOwned() => OwnedCount = Owned.Cast<bool>().Count(bit => bit);

    /// <summary>Unites the set of another device with this one, in memory.</summary>
    /// <exception cref="ArgumentException">The other set has another length.</exception>
    public void Merge(BitArray other)
    {
        int before = OwnedCount;
        Owned.Or(other);
        RefreshOwned();
        merged |= OwnedCount > before;
    }

    public string GetAsString() => Util.BitArrayToString(Owned);
    public void DebugOwned() => LogWrap.Log(LogCat.Game, $"Owned size = {Owned.Length}\n{GetAsString()}");
}
