namespace Collections.Hybrid.Generic;

/// <summary>A dictionary that keeps its values in the order in which they were last added.</summary>
public sealed class LinkedListDictionary<TKey, TValue> where TKey : notnull
{
    readonly Dictionary<TKey, LLEntry> dictionary = [];
    readonly LinkedList<TValue> list = [];

    public int Count => list.Count;
    public LinkedList<TValue> Values => list;

    public TValue? this[TKey key]
    {
        get => GetValue(key);
        set => Add(key, value!);
    }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    /// <summary>The default of <typeparamref name="TValue"/> for a key that is absent.</summary>
    public TValue? GetValue(TKey key) => dictionary.GetValueOrDefault(key).v;

    /// <summary>A key that is present gets the new value and moves to the end.</summary>
    public void Add(TKey key, TValue value)
    {
        Remove(key);
        dictionary[key] = new LLEntry(value, list.AddLast(value));
    }

    public bool Remove(TKey key)
    {
        if (!dictionary.Remove(key, out var entry)) return false;
        list.Remove(entry.vNode);
        return true;
    }

    public void Clear()
    {
        dictionary.Clear();
        list.Clear();
    }

    readonly record struct LLEntry(TValue v, LinkedListNode<TValue> vNode);
}
