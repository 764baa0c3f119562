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
    /// Paints a menu's looks ahead of the frames, a piece of a preparation a frame, so that the painter has made what
    /// the menu needs before it first shows: its parts one at a time if it is large, half faded as it first shows,
    /// whole, and small, as a pop begins, since the painter draws reduced copies of pictures with programs of their own.
    /// </summary>
    public static IEnumerable<bool> PaintAhead(Template menu, bool byParts = true)
    {
        var standIn = BuildStandIn(menu, out var parts);
        var fading = standIn.Add(new CanvasGroup { Alpha = 0.5f });
        if (!byParts)
            foreach (var part in parts) part.Active = true;
        var canvas = new Node($"{standIn.Name}Ahead", new Canvas { PaintedAhead = true }, standIn).Spawn();
        try
        {
            yield return true;
            if (byParts)
                foreach (var part in parts)
                {
                    if (!canvas.IsAlive()) yield break;
                    part.Active = true;
                    yield return true;
                }
            foreach (var (scale, alpha) in PopLooks)
            {
                if (!canvas.IsAlive()) yield break;
                (standIn.LocalScale, fading.Alpha) = (new(scale), alpha);
                yield return true;
            }
        }
        finally
        {
            canvas.Destroy();
        }
    }

    /// <summary>The scales and the fading of a menu, after its parts, that are painted ahead.</summary>
    static readonly (float Scale, float Alpha)[] PopLooks = [(1, 1), (0.3f, 1), (0.3f, 0.5f)];

    /// <summary>Has a menu's looks painted ahead at a stage of the preparation, once in a run.</summary>
    public static void PrepareLooks(PreparationStage stage, Template menu, bool byParts = true) =>
        World.Current.Preparation.AddOnce(stage, menu, () => PaintAhead(menu, byParts));

    /// <summary>
    /// Paints a menu's looks ahead as it pops in, whole, barely there and growing, a piece of a preparation a frame:
    /// the painter draws a faint scrim and the clipped lips of faint panels with programs of their own.
    /// </summary>
    public static IEnumerable<bool> PaintPoppingIn(Template menu)
    {
        var standIn = BuildStandIn(menu, out var parts);
        foreach (var part in parts) part.Active = true;
        var fading = standIn.Add(new CanvasGroup());
        var canvas = new Node($"{standIn.Name}PoppingIn", new Canvas { PaintedAhead = true }, standIn).Spawn();
        try
        {
            foreach (var (scale, alpha) in InLooks)
            {
                if (!canvas.IsAlive()) yield break;
                (standIn.LocalScale, fading.Alpha) = (new(scale), alpha);
                yield return true;
            }
        }
        finally
        {
            canvas.Destroy();
        }
    }

    /// <summary>
    /// The scales and the fading of a menu that pops in, as its first frames show it, and as small as parts of it that
    /// pop within it from further off, which the painter draws in yet other ways.
    /// </summary>
    static readonly (float Scale, float Alpha)[] InLooks =
        [(0.8f, 0.02f), (0.8f, 0.05f), (0.85f, 0.2f), (0.1f, 0.1f), (0.03f, 0.05f)];

    /// <summary>Has a menu's looks as it pops in painted ahead at a stage of the preparation, once in a run.</summary>
    public static void PreparePoppingIn(PreparationStage stage, Template menu) =>
        World.Current.Preparation.AddOnce(stage, (menu, nameof(PaintPoppingIn)), () => PaintPoppingIn(menu));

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
