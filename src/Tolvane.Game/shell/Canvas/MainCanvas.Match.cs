namespace Tolvane.Game;

// The screens of a match, and the flags that follow them.
public sealed partial class MainCanvas
{
    void ListenForMatch()
    {
        EventManager.OnPrePlay.Listen(this, InstanceLoadingText);
        EventManager.OnGame.Listen(this, InstanceGameMenu);
        EventManager.OnRevive.Listen(this, OnRevive);
        EventManager.OnGameOver.Listen(this, InstanceGameOverMenu);
    }

    void InstanceLoadingText() => IsAction = true;

    void InstanceGameMenu() => IsGameplay = true;

    static void OnRevive() => IsGameplay = true;

    void InstanceGameOverMenu() => IsAction = false;
}
