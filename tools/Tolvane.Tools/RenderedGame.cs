namespace Tolvane.Tools;

/// <summary>A driven game with the real renderer behind it. Nothing is drawn unless it is asked for.</summary>
sealed class RenderedGame : IDisposable
{
    readonly GlWindow window;
    readonly FirstDrawsReplay.Workers firstDraws;
    FramePainter painter = null!;

    /// <param name="budgeted">
    /// Prepares what is to come within the window's budget each frame, as the game does for a player, where a driven game
    /// otherwise takes a step a frame whatever the machine, so that a seeded run repeats.
    /// </param>
    public RenderedGame(Launch launch, bool budgeted = false)
    {
        window = new GlWindow(new WindowSize(launch.Screen.Width, launch.Screen.Height));
        firstDraws = FirstDrawsReplay.Start(window);
        Tester = new Tester(launch, world =>
        {
            painter = new FramePainter(window, world);
            world.Preparation.Held = () => firstDraws.IsMakingCode;
            if (budgeted) world.Preparation.Budget = DesktopHost.PreparationBudget;
            painter.Renderer.LinkListedAhead(world.Preparation);
        });
        Tester.Stepped += KeepPace;
    }

    public Tester Tester { get; }
    public Silk.NET.OpenGL.GL Gl => window.Gl;

    /// <summary>What the game's own renderer keeps on the graphics card.</summary>
    public int RendererResources => painter.Renderer.LiveResources;

    /// <inheritdoc cref="FramePainter.DropUnused"/>
    public void DropUnused() => painter.DropUnused();

    /// <summary>One whole frame as the program makes it, less the wait for the screen.</summary>
    public void ShowFrame()
    {
        Tester.Step();
        Show();
    }

    /// <summary>Draws the world as it stands into the window.</summary>
    public void Show()
    {
        window.Show();
        window.TrySetVsync(false);
        painter.Paint();
        window.Present();
    }

    /// <summary>
    /// While the driver's code is made for the game elsewhere, and the world waits for it, steps go at the pace of a
    /// screen, as in the game, drawn or not, so that what a tool waits for in the world's time is not given up in a
    /// moment of real time.
    /// </summary>
    void KeepPace()
    {
        if (firstDraws.IsMakingCode)
        {
            var left = HeldFrame - System.Diagnostics.Stopwatch.GetElapsedTime(lastStep);
            if (left > TimeSpan.Zero) Thread.Sleep(left);
        }
        lastStep = System.Diagnostics.Stopwatch.GetTimestamp();
    }

    static readonly TimeSpan HeldFrame = TimeSpan.FromSeconds(1 / 60.0);
    long lastStep;

    public void Dispose()
    {
        using (window)
        using (firstDraws)
        using (painter)
            Tester.Dispose();
    }
}
