namespace Tolvane.Game;

/// <summary>For a scene without menus: Back quits at once.</summary>
public sealed class QuitOnEscapeOrBack : Component
{
    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Escape)) App.Quit();
    }
}
