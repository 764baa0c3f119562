namespace Tolvane.Tools;

/// <summary>One throw from the drag to its rest, frame by frame, and then the computer's answer.</summary>
sealed class ThrowTour : Tour
{
    static readonly double[] Moments = [0.04, 0.1, 0.2, 0.3, 0.45, 0.6, 0.8, 1.1, 1.5, 2, 2.5, 3];

    protected override Launch Launch => Saves.Returning(level: 5, challenge: 7);

    protected override void Play(Tester player)
    {
        player.StartLevel(7);
        Shoot("00-opening", afterSeconds: 0.75);
        player.WaitForMyTurn();
        Shoot("01-waiting", afterSeconds: 1.5);

        Shot shot = new(0.9f, 2.45f);
        player.DrawBack(new(8, 1.1f));
        Shoot("02-drag-short", afterSeconds: 0.2);
        player.Redraw(new(27, 4));
        Shoot("03-drag-wide", afterSeconds: 1.5);
        player.Redraw(shot);
        Shoot("04-drag", afterSeconds: 2);
        player.Release();
        Shoot("05-swing", afterSeconds: 0.4);

        player.Swing();
        foreach (var (i, moment) in Moments.Index())
            Shoot($"{6 + i:00}-roll", afterSeconds: moment - Moments.ElementAtOrDefault(i - 1));

        player.WaitUntil(() => player.Balls.Count == 2);
        Shoot("18-computer-aims", afterSeconds: 1.3);
        player.WaitUntil(() => player.Balls[^1].IsThrown);
        Shoot("19-computer-rests", afterSeconds: 2.6);
    }
}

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

        player.StartLevel(new CL(ChType.Versus, 50, false, [new(ChRsc.Jack, new(3, 0, 19), Vector3.Zero)]));
        player.Roll(new(6.3f, 4));
        Shoot("5-ditch", afterSeconds: 2.8);
        player.WaitForMyTurn();
        Shoot("6-far-ring", afterSeconds: 1.5);
    }
}
