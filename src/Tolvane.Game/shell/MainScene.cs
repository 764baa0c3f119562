namespace Tolvane.Game;

/// <summary>The scene in which everything after the logo happens: menus and matches alike.</summary>
public static class MainScene
{
    public static readonly Scene Scene = new("Main", Build)
    {
        // The backdrop's avatars are the slowest part of the menu's first frame, so they are sculpted one to a frame
        // behind the loading screen, and the backdrop's copies share their meshes.
        WarmUp = [.. Enumerable.Range(0, MenuStage.Actors).Select(spot => (Action)(() => BgManager.PrepareAvatar(spot)))],
        IsWarm = Scenery.Prepare,
    };

    // The roots wake in this order, and those that come first hear each event first.
    static Node[] Build()
    {
        // Normally done by now, but the scene can also be started by name.
        Settings.Init();
        var (cameras, canvas) = (CameraCrew.Build(out var menuCamera), MainCanvas.Build());
        return
        [
            DebugInput.Build(canvas, cameras),
            Inventory.Build(),
            new Node("Shell", new Stats(), new ChallengeSkip(), new ResourceManager()),
            Shop.Build(),
            new Node("Services", new AdManager(), new Permit(), new Promo(), new Revive()),
            NotifyManager.Build(),
            new Node("Prefabs", new Prefabs()),
            Versus.Build(),
            new Node("Voice", new DebugVoiceSettings()),
            MusicManager.Build(),
            ArManager.Build(),
            cameras,
            MenuStage.Build(menuCamera),
            canvas,
            new Node("Feedback", new FeedbackManager()),
        ];
    }
}
