using Tolvane.Game;

namespace Tolvane.Desktop;

/// <summary>One run of the game in a window, from taking the data folder to giving it back.</summary>
public static class DesktopHost
{
    /// <summary>Logged once the first frame is on the screen. Whoever starts the program can wait for it.</summary>
    public const string RunningMessage = "Tolvane is running";

    /// <summary>Logged when everything has been saved.</summary>
    public const string EndedMessage = "Tolvane has ended.";

    /// <param name="attach">Lets a tool add to the world before the first frame.</param>
    /// <exception cref="DeviceException">The game cannot start.</exception>
    internal static void Run(LaunchOptions options, Action<World>? attach = null)
    {
        using var log = new RunLog();
        using var world = new World(seed: Environment.TickCount ^ Environment.ProcessId);
        using var signals = new QuitSignals(world.App);
        world.Preparation.Budget = PreparationBudget;

        // Loading the graphics driver is most of the launch, so the game is set up meanwhile.
        var setUp = Task.Run(() => SetUp(world, options, log));
        var warmUp = Task.WhenAll(Task.Run(WarmUpText), Task.Run(WarmUpPictures));
        // Needed once the first frame is up, and not waited for until then.
        _ = Task.Run(static () => FirstDraws.Shipped);
        using var window = OpenWindow(options, setUp);
        var device = setUp.GetAwaiter().GetResult();
        FullscreenSwitch.Restore(window, options);
        warmUp.GetAwaiter().GetResult();
        attach?.Invoke(world);

        using var painter = new FramePainter(window, world);
        using (Device.Server as IDisposable)
        using (device) new GameLoop(window, painter, world).Run(signals.Listen);
        Log.Info(EndedMessage);
    }

    /// <summary>What a frame may spend on making an opening ready, beside its own work, and still keep the pace.</summary>
    internal static readonly TimeSpan PreparationBudget = TimeSpan.FromMilliseconds(6);

    static IDisposable SetUp(World world, LaunchOptions options, RunLog log)
    {
        options.ApplyToDevice();
        var server = options.ChooseServer();
        var device = Device.Open(world, options.DataFolder);
        Device.Server = server.ToLocator(Path.Combine(Device.DataFolder, "server"));
        Device.Microphone = new SdlMicrophone();
        Device.Notifications.Tray = SessionBusTray.Find();
        log.KeepIn(Device.DataFolder);
        GameSetup.Install(world);
        GameSetup.Start(world, options.Scene);
        return device;
    }

    /// <summary>Loads the shaper, the painter and a font, which any first frame needs.</summary>
    static void WarmUpText()
    {
        using var text = new TextLayout { Text = RunningMessage };
        text.Arrange(text.Measure());
    }

    /// <summary>Loads the reader of SVG files for the logo, on a sprite that the game does not share.</summary>
    static void WarmUpPictures() => _ = Sprite.FromSvg(AssetFiles.ReadText("icons/app.svg").Text).Size;

    static GlWindow OpenWindow(LaunchOptions options, Task<IDisposable> setUp)
    {
        try
        {
            return new GlWindow(options.Window);
        }
        catch (DeviceException)
        {
            // What is wrong with the options or the folder is told first, so that scenes can be listed anywhere.
            setUp.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }
}
