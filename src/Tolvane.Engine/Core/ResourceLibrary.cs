namespace Tolvane.Engine;

/// <summary>Everything that is loaded by name. A resource is made on first use and then shared.</summary>
public sealed class ResourceLibrary
{
    readonly SortedDictionary<string, List<Entry>> entries = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>One name can hold one resource of each type; a later one replaces the earlier.</summary>
    public void Register<T>(string name, Func<T> make) where T : class
    {
        if (!entries.TryGetValue(name, out var sameName)) entries[name] = sameName = [];
        sameName.RemoveAll(entry => entry.Type == typeof(T));
        sameName.Add(new Entry(typeof(T), make));
    }

    public T? Load<T>(string name) where T : class
    {
        if (!entries.TryGetValue(name, out var sameName)) return null;
        foreach (var entry in sameName)
            if (entry.Type.IsAssignableTo(typeof(T))) return (T)entry.Load();
        return null;
    }

    /// <summary>The resources of a type that have this name or lie in the folder of this name, in name order.</summary>
    public T[] LoadAll<T>(string path) where T : class =>
    [
        .. Names
            .Where(name => path == "" || name == path || name.StartsWith(path + "/", StringComparison.Ordinal))
            .ToList()
            .Select(Load<T>)
            .OfType<T>(),
    ];

    /// <summary>Lets go of everything. What is still in use stays the same object; the rest is made anew if wanted.</summary>
    public void UnloadUnused()
    {
        foreach (var entry in entries.Values.SelectMany(sameName => sameName)) entry.Release();
    }

    sealed class Entry(Type type, Func<object> make)
    {
        readonly WeakReference released = new(null);
        object? held;

        public Type Type => type;

        public object Load()
        {
            held ??= released.Target;
            if (held is null or Entity { IsDestroyed: true }) released.Target = held = make();
            return held;
        }

        public void Release() => held = null;
    }
}
