/*
 * Finds user interface nodes by name or label text, and judges whether they can be seen and
 * whether a tap on their centre would arrive. Searches start from a list that brings the layout up
 * to date first, while the checks on a single node read its bounds as they stand. Nothing is
 * remembered between calls, so an answer holds only until the world next moves.
 */
namespace Tolvane.Testing;

/// <summary>What a player can see of the user interface, and what a pointer can reach.</summary>
static class Sight
{
    const float FaintestAlpha = 0.05f;

    static Gui Gui => World.Current.Gui;

    /// <summary>
    /// The outer name is searched again for each candidate, and any one of its matches will do.
    /// </summary>
    public static IEnumerable<Node> Called(string name, string? within = null) =>
        Matching(name, whole: true).Where(node => within is null || Called(within).Any(node.IsWithin));

    public static IEnumerable<Node> Mentioning(string name) => Matching(name, whole: false);

    public static Vector2 CentreOf(Node node) => node.UiRect.ScreenBounds.Centre;

    public static IEnumerable<string> Texts(IEnumerable<Node> nodes) =>
        nodes.Where(IsShowing).SelectMany(Labels).Select(label => Wording.Plain(label.Text)).Where(text => text != "");

    public static bool IsShowing(Node node)
    {
        if (!node.IsRunning || node.Find<UiRect>() is not { } rect || node.WorldScale.X == 0) return false;
        var (bounds, alpha) = (rect.ScreenBounds, 1f);
        // Starts at the node itself, so its own group and clip count too. Alphas multiply: two
        // nested groups at 0.2 give 0.04, which is too faint.
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Find<CanvasGroup>() is { IsRunning: true } group) alpha *= group.Alpha;
            if (above.Find<Clip>() is { IsRunning: true } clip && !clip.UiRect.ScreenBounds.Overlaps(bounds)) return false;
        }
        return alpha > FaintestAlpha && bounds.Overlaps(new(Vector2.Zero, Screen.Size));
    }

    /// <summary>Why a tap on the middle of a node would not work; null if it would.</summary>
    public static string? Obstacle(Node node)
    {
        // A node that is partly on screen is showing, but the tap needs its centre there.
        if (!IsShowing(node) || !new Rect(Vector2.Zero, Screen.Size).Contains(CentreOf(node))) return "it is out of sight";

        var hit = Gui.HitTest(CentreOf(node));
        var control = ControlOf(hit);
        // A label inside a button passes because both lead up to the same control. Without the
        // null check, two nodes with no control would count as a match.
        if (control is not null && (control.IsWithin(node) || control == ControlOf(node)))
            return control.Find<Control>() is { IsInteractable: false } ? "it is disabled" : null;
        return hit is null || hit.IsWithin(node) || node.IsWithin(hit) ? "it takes no taps" : $"it is covered by {PathOf(hit)}";
    }

    /// <summary>The steps up the hierarchy to the node that takes its taps.</summary>
    public static int DistanceToControl(Node node) =>
        TakesTaps(node) ? 0 : node.Parent is { } parent ? 1 + DistanceToControl(parent) : 1000;

    /// <summary>Everything that would take a tap at this moment, from back to front.</summary>
    public static List<Node> Controls() => Nodes().FindAll(node => TakesTaps(node) && Obstacle(node) is null);

    /// <summary>For a failure's message.</summary>
    public static string Describe() => $"Showing: {string.Join(" | ", Texts(Nodes()))}\n"
        + $"Can be tapped: {string.Join(" | ", Controls().Select(node => node.Name))}";

    static List<Node> Nodes()
    {
        // Bounds and hit tests read after this depend on the layout being current.
        Gui.UpdateLayout();
        return [.. Gui.Canvases.SelectMany(canvas => canvas.Node.Tree()).Where(node => node.Find<UiRect>() is not null)];
    }

    static IEnumerable<Node> Matching(string name, bool whole)
    {
        var wording = Wording.For(name, whole);
        // The node's name must match exactly even when only part of a label's text has to.
        return Nodes().Where(node => node.Name == name || Labels(node).Any(label => wording.IsMatch(Wording.Plain(label.Text))));
    }

    static IEnumerable<Label> Labels(Node node) => node.Components.OfType<Label>().Where(label => label.IsRunning);

    static bool TakesTaps(Node node) => node.Components.Any(part => part is { IsRunning: true } and (IPressReceiver or IClickReceiver));

    static Node? ControlOf(Node? node) => node is null || TakesTaps(node) ? node : ControlOf(node.Parent);

    static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}
