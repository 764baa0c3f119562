using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>Steps and shows a world, frame after frame, until it asks to quit.</summary>
sealed class GameLoop(GlWindow window, FramePainter painter, World world)
{
    const int IconSide = 128;
    const double DefaultRate = 60;

    /// <summary>Enough to keep an online match alive while nothing is drawn.</summary>
    const double MinimisedRate = 10;

    /// <param name="running">Called once the first frame is on the screen.</param>
    public void Run(Action? running = null)
    {
        var presence = new Presence(world);
        var events = new WindowEvents(window, world, presence);
        var services = new WindowServices(window, presence);
        world.App.Window = services;
        services.SetIcon(AppIcons.Picture(IconSide));
        window.Show();
        bool vsync = window.TrySetVsync(true);

        // The sound device can wait until there is a picture, but the scene should preload as if it were listening.
        world.Audio.Mix([]);

        // The first step only opens the scene, and the first frame shows it with nothing prepared behind it: the
        // preparation begins once it is up.
        world.Preparation.Held = static () => true;
        events.Deliver();
        world.Step(0);
        world.Step(0);
        Draw();
        Log.Info($"{DesktopHost.RunningMessage} at {window.PixelSize} on {window.Gl.GetStringS(StringName.Renderer)}.");
        running?.Invoke();

        // Once the first frame is up, and while the logo shows, workers have the driver make the code for what the game
        // first draws.
        using var firstDraws = FirstDrawsReplay.Start(window);
        world.Preparation.Held = () => firstDraws.IsMakingCode;
        painter.Renderer.LinkListedAhead(world.Preparation);

        using var sound = new SoundDevice(world);
        var pacer = new FramePacer();
        var housekeeper = new Housekeeper(world, sound);
        while (!world.App.QuitRequested)
        {
            double shownRate = vsync && window.RefreshRate is > 0 and var refresh ? refresh : DefaultRate;
            double seconds = pacer.WaitForNext(window.IsMinimised ? MinimisedRate : shownRate);
            events.Deliver();
            presence.Update();
            world.Step(seconds);
            sound.Paused = world.App.InBackground;
            if (!window.IsMinimised) Draw();
            housekeeper.AfterFrame();
        }
    }

    void Draw()
    {
        Log.Guard(static painter => painter.Paint(), painter);
        window.Present();
    }
}
