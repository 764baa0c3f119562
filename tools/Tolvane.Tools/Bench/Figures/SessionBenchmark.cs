using System.Diagnostics;

namespace Tolvane.Tools;

/// <summary>A sitting with every frame drawn, from the logo to a match's result. Each screen is seen for the first time.</summary>
sealed class SessionBenchmark : Benchmark
{
    const double SlowestFrame = 100;
    const int FrameBytes = 1024;

    public override bool MeasuresFirstDrawing => true;

    public override void Run()
    {
        var launch = Saves.Returning(level: 12, challenge: 30, coins: 1480, vireons: 36);
        using var game = new RenderedGame(launch with { Scene = null, Screen = (EmptyWindow.Size.Width, EmptyWindow.Size.Height) },
            budgeted: true);
        var player = game.Tester;
        var meter = new FrameMeter(game);
        player.Run(0.2);

        // Until the player can use it: on a first launch the logo stays while the driver's code is made.
        Opening("the main menu", () => player.WaitUntil(() => player.World.FindAll<MainMenu>().Count > 0 &&
            !player.World.Stage.IsObscured && player.World.Scenes.Current?.Name != LoadingScene.Scene.Name, seconds: 60));
        foreach (string button in (string[])["Options", "Profile", "Shop", "Inventory", "Gifts", "ModeChallenge"])
        {
            // A menu's first showing waits until it has been painted out of sight.
            double waited = 0;
            Opening(button, () =>
            {
                player.Tap(button);
                long tapped = Stopwatch.GetTimestamp();
                player.WaitUntil(() => player.World.Gui.Unveilings == 0, seconds: 30);
                waited = Stopwatch.GetElapsedTime(tapped).TotalMilliseconds;
            });
            Report($"  from the tap until it shows", waited, "ms");
            while (player.World.FindAll<BackMenu>().Count > 0)
            {
                player.Back();
                player.Run(0.5);
            }
        }

        Opening("a match", () =>
        {
            // Inside a frame, as a button would.
            player.World.Post(() =>
            {
                Versus.SetOffline(GameMode.Arcade, 1, 0);
                Versus.Find().StartGame();
            });
            player.WaitUntil(() => player.IsMyTurn, seconds: 60);
        });

        player.DrawBack(new(-10, 1.5f));
        player.Run(1);
        Allocation("aiming", () => player.MoveTo(Input.MousePosition + new Vector2(-30, -60), seconds: 1));
        player.Release();
        player.Swing();
        player.Run(0.3);
        Allocation("rolling", () => player.Run(1));

        Opening("the pause menu", () => player.Tap("Pause"));
        Opening("the result", () => player.Tap("PauseQuit"));

        void Opening(string screen, Action open)
        {
            var frames = meter.During(() =>
            {
                open();
                player.Run(0.7);
            });
            var slowest = frames.MaxBy(frame => frame.Milliseconds);
            Report($"slowest frame on opening {screen}", slowest.Milliseconds, "ms", atMost: SlowestFrame);

            // Whether the time went on making and starting things or on drawing them, and what the frame was for.
            if (slowest.Milliseconds <= SlowestFrame) return;
            Report("  of which stepping the world", slowest.SteppingMilliseconds, "ms");
            Console.WriteLine($"  it was {(slowest.Covered ? "under a cover" : "in sight")}" +
                (slowest.Preparing is { } step ? $", with {step} next to prepare" : ", with nothing to prepare"));
        }

        void Allocation(string doing, Action play) => Report(
            $"allocated in a drawn frame of {doing}", meter.During(play).Average(frame => frame.Bytes), "B", atMost: FrameBytes);
    }
}
