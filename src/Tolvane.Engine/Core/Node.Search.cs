namespace Tolvane.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a type or interface on this node.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component without which the template is broken.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this node or a descendant, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
            if ((child.active || includeInactive) && child.FindBelow<T>(includeInactive) is { } match) return match;
        return null;
    }

    /// <summary>Every such component on this node and its descendants, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>This node, then its descendants, depth first.</summary>
    public List<Node> Tree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    internal Node? FindTagged(string tag)
    {
        if (!IsRunning) return null;
        if (Tag == tag) return this;
        foreach (var child in children)
            if (child.FindTagged(tag) is { } match) return match;
        return null;
    }

    void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
            if (child.active || includeInactive) child.Collect(nodes, includeInactive);
    }
}
