/*
 * Opens the stakes menu and starts matchmaking when the hub asks.
 */
namespace Tolvane.Game;

// The way into an online match.
public sealed partial class MainCanvas
{
    void ListenForMatchmaking()
    {
        Opens(EventManager.OnStakes, StakesMenu.Template);
        EventManager.OnMatchmake.Listen(this, InstanceMatchingMenu);
    }

    void InstanceMatchingMenu(MatchmakeEventArgs e)
    {
        // Set before the menu spawns; only Challenge mode stops time on pause.
        Settings.Mode = GameMode.Arcade;
        MatchingMenu.Template.Spawn(Node).StartMatchmaking(e);
    }
}
