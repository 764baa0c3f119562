/*
 * Splits one throw into its stages, with three aims in a single drag, and then waits for the
 * computer's turn. The pictures are numbered in order of time, so the numbers written into the
 * later names depend on how many Moments there are.
 */
namespace Tolvane.Tools;

/// <summary>One throw from the drag to its rest, frame by frame, and then the computer's answer.</summary>
sealed class ThrowTour : Tour
{
    /// <summary>
    /// Seconds from the swing. These twelve take numbers 06 to 17, and the next picture is named
    /// 18.
    /// </summary>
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
        // Changes the aim without letting go of the drag.
        player.Redraw(new(27, 4));
        Shoot("03-drag-wide", afterSeconds: 1.5);
        player.Redraw(shot);
        Shoot("04-drag", afterSeconds: 2);
        player.Release();
        Shoot("05-swing", afterSeconds: 0.4);

        player.Swing();
        // Shoot waits from the picture before, so the previous moment is taken off: 0.1 waits
        // 0.06. For the first, index -1 gives 0.
        foreach (var (i, moment) in Moments.Index())
            Shoot($"{6 + i:00}-roll", afterSeconds: moment - Moments.ElementAtOrDefault(i - 1));

        // The second ball is the computer's, and it is there before it is thrown.
        player.WaitUntil(() => player.Balls.Count == 2);
        Shoot("18-computer-aims", afterSeconds: 1.3);
        player.WaitUntil(() => player.Balls[^1].IsThrown);
        Shoot("19-computer-rests", afterSeconds: 2.6);
    }
}
