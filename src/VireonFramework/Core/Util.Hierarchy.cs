namespace Vireon;

public static partial class Util
{
    public static int GetLayerMask(int layerId) => 1 << layerId;

    public static int GetLayerMask(params ReadOnlySpan<int> layerIds)
    {
        int mask = 0;
        foreach (int id in layerIds) mask |= GetLayerMask(id);
        return mask;
    }

    /// <summary>Inactive descendants keep their layer.</summary>
    public static void SetLayer(Node node, int layerId, bool recurseChildren)
    {
        foreach (var each in recurseChildren ? node.Tree() : [node]) each.Layer = layerId;
    }

    /// <summary>As in Root/Panel/Button.</summary>
    public static string HierarchyPath(Node node) =>
        node.Parent is { } parent ? $"{HierarchyPath(parent)}/{node.Name}" : node.Name;

    /// <summary>As in Panel/Button; empty for a root.</summary>
    public static string ChildPath(Node node) =>
        node.Parent is null ? "" : HierarchyPath(node)[(node.Root.Name.Length + 1)..];

    /// <summary>The last node of that name among the parent and its active descendants. None is an error.</summary>
    public static Node? FindChild(string childName, Node parent)
    {
        var child = parent.Tree().FindLast(node => node.Name == childName);
        if (child is null)
            LogWrap.LogErrorFormat("{0} was not found as a child of the selected parent {1}.", childName, parent.Name);
        return child;
    }

    /// <summary>Destroys them at once on the active descendants, and says how many there were.</summary>
    public static int RemoveComponents<T>(Node parent, bool includeParent) where T : Component
    {
        var doomed = parent.FindAllBelow<T>().FindAll(component => includeParent || component.Node != parent);
        foreach (var component in doomed) component.DestroyNow();
        return doomed.Count;
    }
}
