namespace Tolvane.Game;

/// <summary>Makes a world into the game. The program, the tools and the tests all start it through here.</summary>
public static class GameSetup
{
    /// <summary>Installs the services, resources and scenes, and makes nothing yet. The device must be open.</summary>
    /// <exception cref="DeviceException">The settings make no sense.</exception>
    public static void Install(World world)
    {
        world.Input.MouseIsFinger = Device.Platform is Platform.Android or Platform.Ios;
        Settings.Amazon = Device.Settings.Store.Edition == Edition.Amazon;
        Settings.Xiaomi = Device.Settings.Store.Edition == Edition.Xiaomi;
        // Read now, when a mistake in the file is one clear line.
        _ = DebugInput.SeasonOf(Device.Settings.Developer);
        FrameworkSetup.Install(world);
        DeviceScreen.Install();
        AvatarModels.Register(world);
        Scenery.Register(world.Resources);
        BowlArt.Register(world.Resources);
        StoreBadges.Register(world.Resources);
        world.Resources.Register(AudioBank.Path, () => new AudioBank());
        world.Resources.Register(SocialManager.RscSaveIcon, SocialManager.PaintSaveIcon);
        Voices.Register(world.Resources);
        MatchProtocol.Register(Device.Rooms);

        // The first is the one that the game starts in.
        world.Scenes.Register(LoadingScene.Scene);
        world.Scenes.Register(MainScene.Scene);
        foreach (var scene in (Scene[])[DebugPrefs.Scene, DebugAnim.Scene, TestBench.Scene, .. DemoScenes.All])
            world.Scenes.Register(scene);
    }

    /// <summary>Has the next frame open the first scene, or the named one.</summary>
    /// <exception cref="DeviceException">There is no such scene; the message lists those that there are.</exception>
    public static void Start(World world, string? scene = null)
    {
        var names = world.Scenes.All.Select(known => known.Name).ToList();
        world.Scenes.Load(
            names.Find(name => scene is null || name.Equals(scene, StringComparison.OrdinalIgnoreCase))
            ?? throw new DeviceException($"There is no scene '{scene}'. The scenes are: {string.Join(", ", names)}."));
    }
}
