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
    public static Node BuildStandIn(Template template)
    {
        var standIn = template.Build();
        var workings = standIn.Tree(includeInactive: true).SelectMany(node => node.Components)
            .Where(component => component is Menu or StackCounter or TweenCollection).ToList();
        foreach (var component in workings) component.Destroy();
        standIn.Name += "StandIn";

        // Nobody is to take it for the menu. What its workings would show or fill in, such as a portrait, is shown, a
        // picture standing in, so that its frame and clip are painted too.
        foreach (var node in standIn.Tree(includeInactive: true)) (node.Tag, node.Active) = (Node.Untagged, true);
        foreach (var image in standIn.FindAllBelow<Image>(includeInactive: true))
            image.Sprite ??= PictureStandIn;
        return standIn;
    }

    static readonly Sprite PictureStandIn = Sprite.Painted(96, 96, canvas => canvas.Clear(SKColors.White));

    /// <summary>Has a menu's looks painted ahead at a stage of the preparation, once in a run.</summary>
    public static void PrepareLooks(PreparationStage stage, Template menu) =>
        World.Current.Preparation.PaintAhead(stage, menu, () => BuildStandIn(menu));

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
