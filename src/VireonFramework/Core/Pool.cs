namespace Vireon;

/// <summary>Copies of one template. A copy is free while it is inactive, so deactivating it gives it back.</summary>
public sealed class Pool
{
    public Pool(Template prefab, int initSize, Node? parent)
    {
        (Prefab, Parent) = (prefab, parent);
        Objects = new List<Node>(initSize);
        for (int i = 0; i < initSize; i++) Add();
    }

    public Template Prefab { get; }
    public Node? Parent { get; }

    /// <summary>In order of creation. Destroyed ones stay listed until a <see cref="Get"/> comes across them.</summary>
    public List<Node> Objects { get; }

    /// <summary>An inactive copy that the pool does not keep.</summary>
    public Node Spawn()
    {
        var copy = Prefab.Spawn();
        copy.Active = false;
        copy.SetParent(Parent, keepWorldPose: true);
        return copy;
    }

    public Node Add()
    {
        var copy = Spawn();
        Objects.Add(copy);
        return copy;
    }

    /// <summary>The first free copy, or a new one. It stays free until the caller activates it.</summary>
    public Node Get()
    {
        for (int i = 0; i < Objects.Count;)
        {
            if (Objects[i].IsDestroyed) Objects.RemoveAt(i);
            else if (Objects[i].Active) i++;
            else return Objects[i];
        }
        return Add();
    }

    public List<Node> GetAll() => Objects;

    public void DestroyAll()
    {
        foreach (var copy in Objects) copy.Destroy();
    }
}
