using SkiaSharp;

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
    /// A menu's looks without its workings, its motion or its figures, to be painted ahead before the menu first shows,
    /// so that the painter has made by then what the menu needs.
    /// </summary>
    /// <param name="fill">Fills in what the menu first shows, as its workings would, before they are taken away.</param>
    public static Node BuildStandIn(Template template, Action<Menu>? fill = null)
    {
        var standIn = template.Build();
        if (fill is not null && standIn.Tree(includeInactive: true).SelectMany(node => node.Components).OfType<Menu>()
                .FirstOrDefault() is { } menu)
            fill(menu);
        var workings = standIn.Tree(includeInactive: true).SelectMany(node => node.Components)
            .Where(component => component is Menu or StackCounter or TweenCollection).ToList();
        foreach (var component in workings) component.Destroy();
        standIn.Name += "StandIn";

        // Nobody is to take it for the menu. What its workings would show or fill in, such as a portrait, is shown, a
        // picture standing in, so that its frame and clip are painted too.
        foreach (var node in standIn.Tree(includeInactive: true)) (node.Tag, node.Active) = (Node.Untagged, true);
        // Each picture of its own, as each that they stand for is.
        foreach (var image in standIn.FindAllBelow<Image>(includeInactive: true))
            image.Sprite ??= Sprite.Painted(96, 96, canvas => canvas.Clear(SKColors.White));
        return standIn;
    }

    /// <summary>Has a menu's looks painted ahead at a stage of the preparation, once in a run.</summary>
    /// <param name="fill">As for <see cref="BuildStandIn"/>.</param>
    public static void PrepareLooks(PreparationStage stage, Template menu, Action<Menu>? fill = null) =>
        World.Current.Preparation.PaintAhead(stage, menu, () => BuildStandIn(menu, fill));

    static readonly PreparationStage FirstShowing = new("a menu's first showing", 0);

    /// <summary>
    /// Has a kind of menu that opens over the shell show the first time only once it has been painted, out of sight,
    /// over the screen that it opens from: only then does its entrance play. Called as it is made. In a match, what pops
    /// in has been painted under the opening curtain, and shows at once.
    /// </summary>
    protected void UnveilFirst()
    {
        if (MainCanvas.IsGameplay) return;
        if (Twn is { } motion) motion.Enabled = false;
        Node.World!.Preparation.Unveil(FirstShowing, GetType(), Node, () =>
        {
            if (Twn is { } entrance) entrance.Enabled = true;
        });
    }

    /// <summary>
    /// Has a page of a menu that opens over the shell, such as a tab's, show the first time in a run only once it has
    /// been painted out of sight, as a menu does (see <see cref="UnveilFirst"/>); one that shows with its menu's first
    /// showing is painted with it. Meanwhile the rest of the menu stays in sight.
    /// </summary>
    /// <param name="name">Tells the page from the menu's others.</param>
    public static void UnveilPage(Node page, string name)
    {
        if (MainCanvas.IsGameplay || page.World is not { } world || page.FindAbove<Menu>() is not { } menu) return;
        world.Preparation.Unveil(FirstShowing, (menu.GetType(), name), page, static () => { });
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
