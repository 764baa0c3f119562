/*
 * Builds a level in code, so that one straight throw meets everything in a known order, and films
 * first the roll and then the win.
 */
namespace Tolvane.Tools;

/// <summary>A throw through the three pickups and off the gears, and the celebration that follows.</summary>
sealed class PickupsTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 5, challenge: 7);

    protected override void Play(Tester player)
    {
        // The three pickups lie on the line x = 0 and the gears just beside it at 0.3. The ball
        // and the arch stand clear of it, at -2 and 2.3.
        player.StartLevel(new CL(ChType.Collect, 3, true,
        [
            new(ChRsc.Coin, new(0, 0.25f, -13), default), new(ChRsc.MegaCoin, new(0, 0.25f, -11), default),
            new(ChRsc.Vireon, new(0, 0.25f, -9), default), new(ChRsc.ObsGears, new(0.3f, 0, -7.5f), default),
            new(ChRsc.ObsBall, new(-2, 0, -9), default), new(ChRsc.ObsArch, new(2.3f, 0, -11), default),
        ]));
        player.Throw(new(0, 1.45f));
        Film("throw", [0.04, 0.25, 0.42, 0.56, 0.75, 0.9, 1.05, 1.2, 1.5]);
        player.WaitUntil(() => !MainCanvas.IsGameplay);
        Film("won", [0.2, 0.45, 0.7, 1, 1.4, 2]);
    }
}
