namespace Tolvane.Game;

/// <summary>Runs the start-up, and when told to, loads the next scene in the background.</summary>
public sealed class LoadingMenu : Component
{
    public string LoadLevel { get; init; } = "Main";
    public bool Loading { get; private set; }

    public void Load()
    {
        if (Loading) return;
        Loading = true;
        Scenes.LoadAsync(LoadLevel);
    }

    protected override void OnStart() => Settings.Init();
}
