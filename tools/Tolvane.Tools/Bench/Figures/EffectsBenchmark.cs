/*
 * Starts a level, switches to low detail, turns a camera to the jack and compares frames with and
 * without each effect there. Each effect runs for its given seconds, then time stops so that it is
 * drawn at that age in every sample.
 */
namespace Tolvane.Tools;

/// <summary>The largest effects at their height and from close by, against the same view without them.</summary>
sealed class EffectsBenchmark : Benchmark
{
    public override void Run()
    {
        using var game = new RenderedGame(Saves.Returning() with { Screen = (EmptyWindow.Size.Width, EmptyWindow.Size.Height) });
        var player = game.Tester;
        player.StartLevel(1);
        player.WaitForMyTurn();
        Settings.SetHighDetail(false);
        var jack = Jack.Find()!.Node;
        EventManager.FireCamera(new(Vcam.Powerup, jack, jack, Enable: true, DisableOthers: true));
        player.Run(3);

        Measure(Vfx.SmokeLanding, seconds: 3);
        Measure(Vfx.SmokeClearing, seconds: 0.1);
        Measure(Vfx.PushLanding, seconds: 0.25);
        Measure(Vfx.MagnetLanding, seconds: 0.5);
        Measure(Vfx.Firework, seconds: 0.6);

        void Measure(Template effect, double seconds)
        {
            var node = effect.Spawn(jack.Position, Quaternion.Identity);
            player.Run(seconds);
            Time.Scale = 0;
            double with = Milliseconds(game.ShowFrame, times: 60);
            node.DestroyNow();
            // The floor is measured while this call's arguments are evaluated: after the effect is
            // destroyed, and with time still stopped.
            Report($"frame with {node.Name}, low detail", with, "ms", floor: Milliseconds(game.ShowFrame, times: 60), atMost: 1.5);
            // Time must run again, or the next effect would not age.
            Time.Scale = 1;
        }
    }
}
