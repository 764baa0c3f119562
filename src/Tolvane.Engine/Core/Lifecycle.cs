namespace Tolvane.Engine;

/// <summary>Starts and stops whole trees. Any step may change the tree, so each pass works from a snapshot.</summary>
static class Lifecycle
{
    static readonly Stack<List<Component>> SpareLists = [];

    /// <summary>Brings trees in line with their active flags: first every creation step, then every enable or disable.</summary>
    public static void Refresh(params ReadOnlySpan<Node> nodes)
    {
        if (nodes is [{ World: null }]) return;

        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var node in nodes) Mark(node, changed);
        foreach (var component in changed) component.CreateIfDue();
        foreach (var component in changed) component.SyncEnabled();
        changed.Clear();
        SpareLists.Push(changed);
    }

    public static void Destroy(Node node)
    {
        if (node.IsBeingDestroyed) return;
        node.IsBeingDestroyed = true;
        Refresh(node);

        // Destroy steps still see their whole tree; it is taken apart afterwards, leaves first.
        var tree = node.Tree(includeInactive: true);
        foreach (var member in tree) member.IsBeingDestroyed = true;
        foreach (var member in tree)
            foreach (var component in member.Components.ToArray()) component.DestroyNow();
        for (int i = tree.Count - 1; i >= 0; i--) tree[i].Unlink();
    }

    static void Mark(Node node, List<Component> changed)
    {
        bool running = node is { World: not null, Active: true, IsBeingDestroyed: false, Parent: null or { IsRunning: true } };
        if (running == node.IsRunning) return;
        node.IsRunning = running;
        node.World!.NoteStructureChange();
        foreach (var component in node.Components)
        {
            if (!running) component.StopRoutines();
            changed.Add(component);
        }
        foreach (var child in node.Children) Mark(child, changed);
    }
}
