namespace Tolvane.Game;

/// <summary>A menu that answers the Back key while it is the newest.</summary>
public abstract class BackMenu : Menu
{
    protected BackMenu() => EvtBack = Close;

    /// <summary>What Back does: by default it closes the menu. With none, Back goes to the menus below.</summary>
    public Action? EvtBack { get; set; }

    public void PushBackMenu()
    {
        if (EvtBack is not null) MainCanvas.PushBackMenu(this);
    }

    protected override void OnCreate()
    {
        PushBackMenu();
        UnveilFirst();
    }
}
