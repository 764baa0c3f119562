namespace Tolvane.Game;

/// <summary>A screen under the main canvas. It is built each time it is asked for, and removes itself.</summary>
public abstract class Menu : Component
{
    /// <summary>Brings it on and takes it off; without one it does both at once.</summary>
    public TweenCollection? Twn { get; set; }

    public bool IsClosing { get; private set; }

    /// <summary>Plays the way out, once, and then <see cref="Deactivate"/>.</summary>
    public void Close()
    {
        if (IsClosing) return;
        IsClosing = true;
        if (Twn is { IsRunning: true }) Twn.RunTweenOuts();
        else Deactivate();
    }

    /// <summary>
    /// A menu's looks without its workings, its motion or its figures, for the loading screen to paint under itself
    /// before the menu first shows, so that the painter has made by then what the menu needs. Its parts start hidden,
    /// to be shown one at a time.
    /// </summary>
    public static Node BuildStandIn(Template template, out IReadOnlyList<Node> parts)
    {
        var standIn = template.Build();
        var workings = standIn.Tree(includeInactive: true).SelectMany(node => node.Components)
            .Where(component => component is Menu or StackCounter or TweenCollection).ToList();
        foreach (var component in workings) component.Destroy();
        standIn.Name += "StandIn";

        // Nobody is to take it for the menu.
        foreach (var node in standIn.Tree(includeInactive: true)) node.Tag = Node.Untagged;

        // Below the first node that branches, two levels of it, each before what it holds.
        var trunk = standIn.FindBelow<SafeArea>(includeInactive: true)!.Node;
        while (trunk.Children.Count == 1) trunk = trunk.Children[0];
        var branches = trunk.Children.ToList();
        parts = [.. branches, .. branches.SelectMany(branch => branch.Children)];
        foreach (var part in parts) part.Active = false;
        return standIn;
    }

    /// <summary>
    /// Paints a menu's looks at the back of a canvas under a cover, a piece of a preparation a frame, so that the
    /// painter has made what the menu needs before it first shows: its parts one at a time if it is large, half faded
    /// as it first shows, whole, and small, as a pop begins, since the painter draws reduced copies of pictures with
    /// programs of their own.
    /// </summary>
    public static IEnumerable<bool> PaintAhead(Template menu, Node canvas, bool byParts = true)
    {
        if (!canvas.IsAlive()) yield break;
        var standIn = BuildStandIn(menu, out var parts);
        var fading = standIn.Add(new CanvasGroup { Alpha = 0.5f });
        if (!byParts)
            foreach (var part in parts) part.Active = true;
        standIn.Spawn(canvas).SiblingIndex = 0;
        try
        {
            yield return true;
            if (byParts)
                foreach (var part in parts)
                {
                    part.Active = true;
                    yield return true;
                }
            fading.Alpha = 1;
            yield return true;
            standIn.LocalScale = new(0.3f);
            yield return true;
            fading.Alpha = 0.5f;
            yield return true;
        }
        finally
        {
            standIn.Destroy();
        }
    }

    /// <summary>Removes the menu without ceremony.</summary>
    public virtual void Deactivate()
    {
        IsClosing = true;
        Node.Destroy();
    }

    /// <summary>
    /// Takes the menu out of sight and use at once, and apart a few frames later, behind the curtain of the match that
    /// is opening, so that the frames that make the match need not take apart a large menu too.
    /// </summary>
    protected void DeactivateForPlay()
    {
        IsClosing = true;
        Node.Active = false;
        Node.World!.Preparation.Add(MatchOpening.MenusTakenApart, Node.Destroy);
    }
}
