/*
 * Plays the opening match of a new player and photographs each stage as it comes up. It waits for
 * a turn, a menu or a button where the timing depends on play, and for fixed seconds where an
 * animation runs.
 */
namespace Tolvane.Tools;

/// <summary>A first run, from the curtain to the main menu.</summary>
sealed class TutorialTour : Tour
{
    /// <summary>
    /// Without a returning save, the game starts in its first run.
    /// </summary>
    protected override Launch Launch => new() { Scene = "Main" };

    protected override void Play(Tester player)
    {
        Shoot("01-curtain", afterSeconds: 0.2);
        player.WaitFor<TurnMenu>();
        Shoot("02-turn", afterSeconds: 0.9);
        Shoot("03-finger", afterSeconds: 0.7);
        // Held until Release, so that the drag is still on screen for its picture.
        player.DrawBack(Shot.To(Vector3.Zero));
        Shoot("04-drag", afterSeconds: 0.3);
        player.Release();
        Shoot("05-meter", afterSeconds: 0.5);
        // The default place on the meter is the one that makes a perfect throw.
        player.TapMeter();
        Shoot("06-perfect", afterSeconds: 0.25);
        player.WaitForNextTurn();
        Shoot("07-rival");

        player.WaitForMyTurn();
        Shoot("08-powerup");
        player.TapPowerup(Consume.Growth);
        player.PlayMatch();
        Shoot("09-verdict", afterSeconds: 0.9);
        Shoot("10-coins", afterSeconds: 1);
        player.WaitFor("Continue");
        Shoot("11-experience", afterSeconds: 0.8);
        Shoot("12-level-up", afterSeconds: 1.5);
        player.Tap("Continue");
        Shoot("13-microphone");
    }
}
