/*
 * Takes the screens of a match in three scripted runs: a first run, an arcade match that is lost
 * by quitting, and a level that is lost on purpose and then skipped. Each tour launches with its
 * own state and takes its pictures in the order of play, so moving a step changes what the later
 * pictures show.
 */
namespace Tolvane.Tools;

/// <summary>A first run, from the curtain to the main menu.</summary>
sealed class TutorialTour : Tour
{
    /// <summary>
    /// Gives no returning save, which is what makes this a first run.
    /// </summary>
    protected override Launch Launch => new() { Scene = "Main" };

    protected override void Play(Tester player)
    {
        Shoot("01-curtain", afterSeconds: 0.2);
        player.WaitFor<TurnMenu>();
        Shoot("02-turn", afterSeconds: 0.9);
        Shoot("03-finger", afterSeconds: 0.7);
        // The drag is held until Release, so it can be photographed in between.
        player.DrawBack(Shot.To(Vector3.Zero));
        Shoot("04-drag", afterSeconds: 0.3);
        player.Release();
        Shoot("05-meter", afterSeconds: 0.5);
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

/// <summary>
/// Covers what lies over an arcade match: emotes, a power-up, the pause, a poor throw and the loss.
/// </summary>
sealed class HudTour : Tour
{
    protected override Launch Launch =>
        Saves.Returning(level: 3, challenge: 6, more: () => Stored.SetInt(Keys.PowMagnet, 12));

    protected override void Play(Tester player)
    {
        Settings.SetMuteVoice(false);
        player.StartArcade();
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
        // Off the default place that the tutorial's perfect throw uses, so this one wobbles.
        player.TapMeter(at: 0.6f);
        Shoot("3-wobbly", afterSeconds: 0.25);
        player.Tap("Pause");
        // Ends the match at once as a loss, which leads to the consolation.
        player.Tap("PauseQuit");
        Shoot("4-lost", afterSeconds: 1.4);
        player.WaitFor("Continue");
        Shoot("5-consolation", afterSeconds: 1.5);
        player.Tap("Continue");
        Shoot("6-game-over", afterSeconds: 1.5);
    }
}

sealed class CollectTour : Tour
{
    /// <summary>
    /// Starts just short of player level 5 and with two failures already stored, ahead of the skip
    /// offer and the unlocks.
    /// </summary>
    protected override Launch Launch => Saves.Returning(
        level: 4.95f, challenge: 6, coins: 310, vireons: 14, more: () => Stored.SetInt(Keys.ChallengeFail, 2));

    protected override void Play(Tester player)
    {
        player.StartLevel(6);
        player.WaitForMyTurn();
        Shoot("1-counters", afterSeconds: 0.1);
        player.Back();
        Shoot("2-pause");
        // Closes the pause that the first Back opened. The loop then repeats one wide throw until
        // WaitForMyTurn returns false, which leaves the level lost.
        player.Back();
        while (player.WaitForMyTurn()) player.Throw(new(25, 1.1f));
        Shoot("3-skip-offer");
        player.Tap("SkipPay");
        Shoot("4-skipped", afterSeconds: 1.9);
        player.WaitFor("Continue");
        Shoot("5-unlocks", afterSeconds: 2.5);
    }
}
