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
        Node.World!.Post(Node.Destroy, frames: 4);
    }
}
