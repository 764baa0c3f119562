/*
 * Plays a level through a simulated device whose position and angle the tour sets itself. The
 * table must be placed and the level menu closed before the match can start.
 */
namespace Tolvane.Tools;

/// <summary>Table-top mode from the permission to a result on the table.</summary>
sealed class TabletopTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 5, challenge: 7) with { Platform = Platform.Ios };

    protected override void Play(Tester player)
    {
        var device = player.EnterTabletop();
        Shoot("1-placing", afterSeconds: 1);
        // Keeps the angle, because the device is turned away for the next picture and must face
        // the surface again before the table is placed.
        var (pitch, yaw) = (device.Pitch, device.Yaw);
        (device.Pitch, device.Yaw) = (2, 28);
        Shoot("2-no-surface", afterSeconds: 0.5);
        (device.Pitch, device.Yaw) = (pitch, yaw);
        player.Step(2);
        player.Tap("ArPlace");
        player.WaitFor<ChallengeMenu>().Close();
        Shoot("3-menu", afterSeconds: 1);

        player.StartLevel(7);
        // Takes a throw apart into drag, release and swing, so that the aim can be photographed.
        player.DrawBack(new(3, 2.4f));
        Shoot("4-aiming", afterSeconds: 1);
        player.Release();
        player.Step();
        player.Swing();
        player.WaitForMyTurn();
        // Moves the device and not the table, as a player walking round it would.
        device.WalkTo(new(-1.5f, 1.5f, -1.9f), pitch: 20, yaw: 38);
        Shoot("5-from-the-side", afterSeconds: 2);
        player.PlayMatch();
        Shoot("6-result", afterSeconds: 1.5);
        player.Tap("Continue");
        player.WaitFor<GameOverMenu>();
        player.Tap("Share");
        Shoot("7-share", afterSeconds: 1);
    }
}
