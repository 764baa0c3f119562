/*
 * Plays one arcade match from a returning save and takes pictures of what lies over it, from the
 * opening and the pause to the loss and the game-over screen. The order matters, since a step acts
 * on the screen that the step before it left open.
 */
namespace Tolvane.Tools;

sealed class HudTour : Tour
{
    protected override Launch Launch =>
        Saves.Returning(level: 3, challenge: 6, more: () => Stored.SetInt(Keys.PowMagnet, 12));

    protected override void Play(Tester player)
    {
        Settings.SetMuteVoice(false);
        player.StartArcade();
        // From the moment that the curtain, which stays while the opening is made, begins to lift.
        player.WaitUntil(() => !PlayLoad.Covers(player.World));
        Film("0-opening", [0.05, 0.2, 0.35, 0.6, 1, 1.4]);
        player.WaitForMyTurn();
        player.Tap("Emotes");
        player.Run(4);
        player.TapPowerup(Consume.Magnet);
        Shoot("1-fans");
        player.Tap("Pause");
        Shoot("2-pause-arcade");
        player.Tap("PauseResume");

        player.WaitUntil(() => player.Hud.Countdown.TimeLeft < 5);
        player.Aim(new(12, 3));
        // Taps at 0.6 instead of the default place, which gives the perfect throw in TutorialTour.
        player.TapMeter(at: 0.6f);
        Shoot("3-wobbly", afterSeconds: 0.25);
        player.Tap("Pause");
        // Quitting from the pause loses the match, so there is no need to play it out.
        player.Tap("PauseQuit");
        Shoot("4-lost", afterSeconds: 1.4);
        player.WaitFor("Continue");
        Shoot("5-consolation", afterSeconds: 1.5);
        player.Tap("Continue");
        Shoot("6-game-over", afterSeconds: 1.5);
    }
}
