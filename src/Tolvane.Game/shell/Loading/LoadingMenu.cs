namespace Tolvane.Game;

/// <summary>
/// Runs the start-up, and when told to, loads the next scene in the background. Its screen stays over that scene, in
/// which the world is not drawn, until all that the scene prepares is ready: at least the frame that makes the scene,
/// one that rehearses the world's drawing at a few pixels, and one in which the scene's menus are painted for the first
/// time. Each of those takes much of a frame on a slow machine, and together they would hold one up for long.
/// </summary>
public sealed class LoadingMenu : Component
{
    static readonly PreparationStage FirstDrawing = new("the scene's first drawing", 0);

    public string LoadLevel { get; init; } = "Main";
    public bool Loading { get; private set; }

    public void Load()
    {
        if (Loading) return;
        Loading = true;
        Scenes.LoadAsync(LoadLevel);
        StartRoutine(Cover());
    }

    protected override void OnStart() => Settings.Init();

    protected override void OnDisable()
    {
        if (Loading) Node.World!.Stage.IsObscured = false;
    }

    IEnumerator<Wait> Cover()
    {
        Node.SurvivesSceneLoads = true;
        var canvas = Node.Get<Canvas>();
        (canvas.SortOrder, canvas.Covers) = (DeviceScreen.SortOrder - 1, true);
        var stage = Node.World!.Stage;
        stage.IsObscured = true;
        while (Scenes.Current?.Name != LoadLevel) yield return Wait.Frame;

        // The world is rehearsed, and the scene's menus are painted for the first time once all is ready, in a frame
        // of their own under the screen.
        var preparation = Node.World.Preparation;
        preparation.Rehearse(FirstDrawing);
        while (!preparation.IsDone) yield return Wait.Frame;
        yield return Wait.Frame;
        Node.Destroy();
    }
}
