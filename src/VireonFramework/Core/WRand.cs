/*
 * Keeps a weight for each distinct item, with Max as their running sum, so that a draw need not
 * add them up first. Each method that changes items has to change Max to match, because GetRand
 * draws a point between 0 and Max and walks the items to find whose stretch it falls in.
 */
namespace Vireon;

/// <summary>Picks items at random, each as often as its weight says.</summary>
public sealed class WRand<T> where T : notnull
{
    readonly Dictionary<T, float> items = [];

    public IReadOnlyDictionary<T, float> Items => items;

    /// <summary>The sum of all weights.</summary>
    public float Max { get; private set; }

    public void Add(T item, float weight)
    {
        if (items.TryAdd(item, weight)) Max += weight;
        else LogWrap.LogErrorFormat("Could not add KVP<{0},{1}> - key already exists", item, weight);
    }

    public void Remove(T item)
    {
        if (items.Remove(item, out float weight)) Max -= weight;
        else LogWrap.LogErrorFormat("Could not remove key {0} - it does not exist", item);
    }

    public void Edit(T item, float weight)
    {
        if (!items.TryGetValue(item, out float old))
        {
            LogWrap.LogErrorFormat("Could not edit key {0} - it does not exist", item);
            return;
        }
        Max += weight - old;
        items[item] = weight;
    }

    public void EditAll(float weight)
    {
        // Overwriting the value of an existing key does not end the enumeration; adding a key
        // would.
        foreach (var item in items.Keys) items[item] = weight;
        Max = items.Count * weight;
    }

    public void Clear()
    {
        items.Clear();
        Max = 0;
    }

    /// <summary>The default of <typeparamref name="T"/> when there are no items.</summary>
    public T? GetRand()
    {
        float drawn = Rand.Range(0f, Max), total = 0;
        // With weights 1 and 3, a draw of 0.5 stops at the first item, and 2.5 passes it and stops
        // at the second.
        foreach (var (item, weight) in items)
            if ((total += weight) >= drawn) return item;
        return default;
    }
}
