/*
 * Plays three matches in turn and leaves the first two before the next starts: an arcade rink, a
 * level of coins made for one bank shot, and a versus level with a far jack and open ditch.
 */
namespace Tolvane.Tools;

/// <summary>What can lie on the green: a busy arcade rink, a bank shot through coins, and the open ditch.</summary>
sealed class GreenTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 40, challenge: 7);

    protected override void Play(Tester player)
    {
        player.StartArcade();
        player.WaitForMyTurn();
        Shoot("1-arcade", afterSeconds: 1.5);
        player.Roll(new(0, 3.3f));
        Shoot("2-arcade-roll", afterSeconds: 0.4);
        player.LeaveMatch();

        // The first four follow the ball out to the right, up to x = 3.43, and back to 3.1 after
        // the bank; the last lies across the green.
        Vector3[] row = [new(2.74f, 0.25f, -10), new(3.285f, 0.25f, -8), new(3.43f, 0.25f, -3.36f),
            new(3.1f, 0.25f, -2.15f), new(-3.46f, 0.25f, -12)];
        player.StartLevel(
            new CL(ChType.Collect, 3, true, [.. row.Select(place => new CS(ChRsc.Coin, place, Vector3.Zero))]));
        player.DrawBack(new(15.3f, 2.6f));
        Shoot("3-bank-aim", afterSeconds: 1.5);
        player.Release();
        player.Step();
        player.Swing();
        Shoot("4-bank", afterSeconds: 0.56);
        player.LeaveMatch();

        // GuttersOn is false here, which opens the ditch.
        player.StartLevel(new CL(ChType.Versus, 50, false, [new(ChRsc.Jack, new(3, 0, 19), Vector3.Zero)]));
        player.Roll(new(6.3f, 4));
        Shoot("5-ditch", afterSeconds: 2.8);
        player.WaitForMyTurn();
        Shoot("6-far-ring", afterSeconds: 1.5);
    }
}
